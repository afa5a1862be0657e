/*
 * Checks how a data service keeps its reactive properties and collections in step with the save
 * file. Making an SSave runs ServiceInitialization, which binds each member to a key with a
 * default; from then on the tests change members and look at the file. Every check reads through a
 * SaveFile opened for it, and deleting the file first makes any later write visible as its return.
 */
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Reactive;
using Wavebreak.Engine.Storage;

namespace Wavebreak.Game.Tests.Framework;

public sealed class SaveBindingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bound_value_loads_the_stored_value_or_its_default_and_writes_it_back(bool stored)
    {
        using var host = EngineHost.CreateHeadless();
        if (stored) OnDisk(host).Save("Coins", 42);

        // SSave is made after the file is prepared, because binding is what reads the stored
        // value.
        var data = Make.Object<SSave>();

        Assert.Equal(stored ? 42 : 5, data.Coins.Value);
        // The fallback -1 differs from both 42 and 5, so a bind that wrote nothing would show up
        // here even when the default was used.
        Assert.Equal(stored ? 42 : 5, OnDisk(host).Load("Coins", -1));
        Assert.Equal(1, OnDisk(host).Load<HeroRecord>("Hero")!.Level);
    }

    [Fact]
    public void A_bound_value_is_written_on_every_change_and_only_on_a_change()
    {
        using var host = EngineHost.CreateHeadless();
        var data = Make.Object<SSave>();
        data.Coins.Value = 10;

        // With the file gone, assigning 10 over 10 must not bring it back, while the step to 11
        // must.
        DeleteFile(host);
        data.Coins.Value = 10;
        Assert.False(File.Exists(SavePath(host)));

        data.Coins.Value = 11;
        Assert.Equal(11, OnDisk(host).Load("Coins", -1));
        data.Coins.Value = 12;
        Assert.Equal(12, OnDisk(host).Load("Coins", -1));
    }

    [Fact]
    public void A_record_is_written_when_a_different_record_object_is_assigned()
    {
        using var host = EngineHost.CreateHeadless();
        var data = Make.Object<SSave>();
        DeleteFile(host);

        // A change inside the record raises nothing, and assigning the same reference back does
        // not count as a change either, so Level 9 stays in memory for now.
        data.Hero.Value.Level = 9;
        data.Hero.Value = data.Hero.Value;
        Assert.False(File.Exists(SavePath(host)));

        // The copy carries Level 9 along with the new Id, so the first write after the deletion
        // saves both changes.
        var copy = data.Hero.Value.Copy();
        copy.Id = "knight";
        data.Hero.Value = copy;
        var saved = OnDisk(host).Load<HeroRecord>("Hero")!;
        Assert.Equal(("knight", 9), (saved.Id, saved.Level));
    }

    [Theory]
    [InlineData("replace")]
    [InlineData("add")]
    [InlineData("remove")]
    [InlineData("clear")]
    [InlineData("move")]
    public void A_bound_collection_is_written_on_each_change_and_not_at_bind(string change)
    {
        using var host = EngineHost.CreateHeadless();
        var data = Make.Object<SSave>();
        Assert.Equal([false, false, true], data.Upgrades);
        // Unlike the single values above, a collection's default is not written when it is bound,
        // so the key is absent until the first change.
        Assert.False(OnDisk(host).KeyExists("Upgrades"));

        // Each case starts from [false, false, true] and ends with different contents: remove
        // leaves [false, true] and move gives [true, false, false]. A missed write therefore
        // cannot pass by chance.
        switch (change)
        {
            case "replace": data.Upgrades[1] = true; break;
            case "add": data.Upgrades.Add(true); break;
            case "remove": data.Upgrades.RemoveAt(0); break;
            case "clear": data.Upgrades.Clear(); break;
            case "move": data.Upgrades.Move(2, 0); break;
        }

        Assert.Equal(data.Upgrades.ToArray(), OnDisk(host).Load<bool[]>("Upgrades"));
    }

    [Fact]
    public void Changes_after_the_service_is_disabled_are_not_written()
    {
        using var host = EngineHost.CreateHeadless();
        var data = Make.Object<SSave>();
        // The file is deleted after the disable, so its absence at the end speaks for the two
        // changes below and nothing earlier.
        data.enabled = false;
        DeleteFile(host);

        data.Coins.Value = 99;
        data.Upgrades.Add(true);

        Assert.False(File.Exists(SavePath(host)));
    }

    [Fact]
    public void An_unreadable_stored_value_falls_back_to_its_default_and_the_file_is_kept()
    {
        using var host = EngineHost.CreateHeadless();
        Directory.CreateDirectory(host.DataFolder);
        // The JSON itself is valid; Coins holds text where a number is bound, while Name is
        // readable and has to survive.
        const string contents = """{ "Coins": "lots", "Name": "Ann" }""";
        File.WriteAllText(SavePath(host), contents);

        var data = Make.Object<SSave>();

        Assert.Same(data, Services.Resolve<SSave>());
        Assert.Equal((5, "Ann"), (data.Coins.Value, data.Name.Value));
        Assert.Equal(5, OnDisk(host).Load("Coins", -1));
        // The live file already holds the default 5 by now, so the old contents are looked for in
        // the numbered copy beside it.
        var kept = SavePath(host) + ".corrupt-1";
        Assert.Equal(contents, File.ReadAllText(kept));
        Assert.Contains(host.Log.Errors, e => e.Contains("\"Coins\"") && e.Contains(kept));
        Assert.DoesNotContain(host.Log.Errors, e => e.Contains("\"Name\""));
    }

    private static string SavePath(EngineHost host) => Path.Combine(host.DataFolder, SaveFile.DefaultFileName);

    private static SaveFile OnDisk(EngineHost host) => new(host.DataFolder);

    private static void DeleteFile(EngineHost host) => File.Delete(SavePath(host));

    private sealed class SSave : DataService<SSave>
    {
        public ReactiveProperty<int> Coins { get; } = new();

        public ReactiveProperty<string> Name { get; } = new("");

        public ReactiveProperty<HeroRecord> Hero { get; } = new(new HeroRecord());

        public ReactiveCollection<bool> Upgrades { get; } = [];

        protected override Task ServiceInitialization()
        {
            // The default 5 differs from the property's initial 0, which lets the tests tell a
            // bound default from an untouched property.
            BindIntRP(Coins, "Coins", 5);
            BindStringRP(Name, "Name", "Bob");
            BindData(Hero, "Hero", new HeroRecord { Level = 1 });
            BindArray(Upgrades, "Upgrades", [false, false, true]);
            return Task.CompletedTask;
        }
    }
}
