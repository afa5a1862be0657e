/*
 * Covers the everyday behaviour of SaveFile: saving, loading, deleting and defaults for each kind
 * of value the tests store. Most tests save through one instance and check through a second one
 * opened on the same folder, which proves that the value went to disk and back. Every test case
 * has its own temporary folder, removed by Dispose, so no case sees another's keys.
 */
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class SaveFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private SaveFile Open() => new(_folder.Path);

    [Fact]
    public void Every_value_kind_reads_back_unchanged_after_reopening()
    {
        var team = new TeamRecord
        {
            Unlocked = ["knight", "archer"],
            Heroes = [new HeroRecord { ID = "knight", Level = 3, XP = 12.5f }],
            Resumable = true,
        };
        var save = Open();
        save.Save("Coins", 250);
        save.Save("Speed", 0.1f);
        save.Save("TutorialStageComplete", true);
        // The accented letter, quotes, backslash and line break are the characters that encoding
        // or JSON escaping could damage.
        save.Save("Name", "Zoë \"the\" \\ brave\n");
        save.Save("UpgradesUnlock", new[] { true, false, true });
        save.Save("PlayerTeamData", team);
        // The first record leaves XP unset, so the check below expects it back as 0.
        save.Save("CharactersSaveData", new[] { new HeroRecord { ID = "a", Level = 1 }, new HeroRecord { ID = "b", Level = 2, XP = 0.3f } });

        var reopened = Open();
        Assert.Equal(250, reopened.Load("Coins", 0));
        Assert.Equal(0.1f, reopened.Load("Speed", 0f));
        Assert.True(reopened.Load("TutorialStageComplete", false));
        Assert.Equal("Zoë \"the\" \\ brave\n", reopened.Load("Name", ""));
        Assert.Equal([true, false, true], reopened.Load<bool[]>("UpgradesUnlock")!);

        var loadedTeam = reopened.Load<TeamRecord>("PlayerTeamData")!;
        Assert.Equal(["knight", "archer"], loadedTeam.Unlocked);
        Assert.True(loadedTeam.Resumable);
        var hero = Assert.Single(loadedTeam.Heroes);
        Assert.Equal(("knight", 3, 12.5f), (hero.ID, hero.Level, hero.XP));

        var heroes = reopened.Load<HeroRecord[]>("CharactersSaveData")!;
        Assert.Equal([("a", 1, 0f), ("b", 2, 0.3f)], heroes.Select(h => (h.ID, h.Level, h.XP)));
    }

    /// <summary>
    /// The extremes test the number of digits written, and 16777217 is 2^24 + 1, which a float
    /// already rounds to 16777216. NaN and infinity have no JSON number form, so they need a
    /// representation of their own.
    /// </summary>
    [Theory]
    [InlineData(float.MaxValue)]
    [InlineData(float.Epsilon)]
    [InlineData(-0.3333333f)]
    [InlineData(16777217f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_float_keeps_its_exact_bits(float value)
    {
        Open().Save("F", value);

        // Comparing bits shows a loss in the last digit and also works for NaN, which is not equal
        // to itself under ==. The default of 1 is none of the cases, so a value that failed to
        // load cannot pass.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Open().Load("F", 1f)));
    }

    [Fact]
    public void A_missing_key_takes_the_default_and_a_deleted_key_stays_deleted()
    {
        var save = Open();
        Assert.False(save.KeyExists("Gems"));
        Assert.Equal(10, save.Load("Gems", 10));
        // With no default given, a missing key yields the type's own default: 0 for int, null for
        // a class.
        Assert.Equal(0, save.Load<int>("Gems"));
        Assert.Null(save.Load<TeamRecord>("PlayerTeamData"));

        save.Save("Gems", 3);
        save.Save("Coins", 4);
        // No save follows, so the reopened file lacks Gems only if DeleteKey writes to disk
        // itself.
        save.DeleteKey("Gems");

        var reopened = Open();
        Assert.False(reopened.KeyExists("Gems"));
        Assert.Equal(4, reopened.Load("Coins", 0));
    }

    [Fact]
    public void A_saved_record_is_a_snapshot_that_later_saves_of_other_keys_do_not_reserialise()
    {
        var team = new TeamRecord { Unlocked = ["knight"] };
        var save = Open();
        save.Save("PlayerTeamData", team);

        // Changes the caller's object after it was saved. Save must already have taken its
        // contents, or writing Coins would carry these names to disk as well.
        team.Unlocked = ["changed", "behind", "its", "back"];
        save.Save("Coins", 1);

        Assert.Equal(["knight"], save.Load<TeamRecord>("PlayerTeamData")!.Unlocked);
        Assert.Equal(["knight"], Open().Load<TeamRecord>("PlayerTeamData")!.Unlocked);
    }

    [Fact]
    public void Every_save_reaches_the_disk_at_once()
    {
        var save = Open();
        for (var coins = 1; coins <= 3; coins++)
        {
            save.Save("Coins", coins);
            // Reopening inside the loop fails if a write is put off until a later save or until
            // the store is closed.
            Assert.Equal(coins, Open().Load("Coins", 0));
        }

        Assert.False(File.Exists(save.TempPath));
    }

    [Fact]
    public void DeleteFile_removes_the_file_and_every_key()
    {
        var save = Open();
        save.Save("Coins", 5);
        save.Save("PlayerTeamData", new TeamRecord());

        save.DeleteFile();

        Assert.False(File.Exists(save.FilePath));
        Assert.False(save.KeyExists("Coins"));
        Assert.False(save.KeyExists("PlayerTeamData"));
        Assert.False(Open().KeyExists("Coins"));

        // Saving again after the deletion recreates the file. If DeleteFile had cleared only the
        // disk, the old Coins would come back with this write.
        save.Save("Gems", 1);
        var reopened = Open();
        Assert.True(reopened.KeyExists("Gems"));
        Assert.False(reopened.KeyExists("Coins"));
    }

    [Fact]
    public void The_folder_is_created_by_the_first_save()
    {
        var nested = Path.Combine(_folder.Path, "a", "b");
        var save = new SaveFile(nested);
        // Looking up a key in a folder that does not exist answers false and must not create the
        // folder as a side effect.
        Assert.False(save.KeyExists("Coins"));
        Assert.False(Directory.Exists(nested));

        save.Save("Coins", 1);

        Assert.Equal(1, new SaveFile(nested).Load("Coins", 0));
    }
}
