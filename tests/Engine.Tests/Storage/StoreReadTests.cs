/*
 * Pins down what a store does when the data it reads is damaged. TryLoad must tell an absent key
 * from an unreadable one without logging, and KeepCopyAsFound must preserve the file as it was
 * before any write. The last test puts a named pipe where PreferencesStore expects its file.
 * Contents that cannot be used are set aside, and the store carries on.
 */
using System.Text;
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class StoreReadTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string SavePath => _folder.File(SaveFile.DefaultFileName);

    [Theory]
    [InlineData("{\"Gems\": 3, \"Co\u00ffns\": 5}")]
    [InlineData("{\"Gems\": 3, \"Coins\": \"\u00ff\"}")]
    public void A_byte_that_is_not_utf8_makes_the_whole_file_unreadable_with_no_value_half_read(string fixture)
    {
        var original = Encoding.Latin1.GetBytes(fixture);
        File.WriteAllBytes(SavePath, original);
        using var log = new LogCapture();

        var save = new SaveFile(_folder.Path);

        // Gems stands before the bad byte, so it would read as 3 if the store kept what it had
        // parsed up to there.
        Assert.Equal(LoadStatus.Absent, save.TryLoad<int>("Gems").Status);
        Assert.Equal(original, File.ReadAllBytes(SavePath + ".corrupt-1"));
        Assert.Contains("UTF-8", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_read_says_whether_the_key_is_absent_read_or_unreadable_and_logs_nothing()
    {
        File.WriteAllText(SavePath, """{"Coins": 5, "Gems": "many", "Team": null}""");
        using var log = new LogCapture();
        var save = new SaveFile(_folder.Path);

        Assert.Equal(new StoredValue<int>(LoadStatus.Read, 5, null), save.TryLoad<int>("Coins"));
        Assert.Equal(LoadStatus.Absent, save.TryLoad<int>("Level").Status);
        var gems = save.TryLoad<int>("Gems");
        Assert.Equal(LoadStatus.Unreadable, gems.Status);
        Assert.False(string.IsNullOrEmpty(gems.Problem));
        // A JSON null counts as unreadable rather than absent, even for a reference type.
        Assert.Equal(LoadStatus.Unreadable, save.TryLoad<string[]>("Team").Status);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_copy_kept_is_the_file_as_it_was_read_even_after_writes_and_only_one_per_load()
    {
        const string asFound = "{ \"Coins\": \"many\",\n  \"Gems\": 3 }";
        File.WriteAllText(SavePath, asFound);
        var save = new SaveFile(_folder.Path);
        // Both saves rewrite the file before the copy is asked for, so the copy has to come from
        // the text as first read. The uneven spacing in asFound would expose a copy that had been
        // serialised again.
        save.Save("Coins", 0);
        save.Save("Level", 2);

        var copy = save.KeepCopyAsFound();

        Assert.Equal(SavePath + ".corrupt-1", copy);
        Assert.Equal(asFound, File.ReadAllText(copy!));
        // A second request returns the first copy's path and makes no new file.
        Assert.Equal(copy, save.KeepCopyAsFound());
        Assert.False(File.Exists(SavePath + ".corrupt-2"));
    }

    [Fact]
    public void A_pipe_in_place_of_the_preferences_is_set_aside_without_waiting_for_a_writer()
    {
        var path = _folder.File(PreferencesStore.DefaultFileName);
        // Opening a pipe for reading normally blocks until something opens it for writing, so a
        // store that simply tried would hang the test.
        Assert.Equal(0, Fifo.Make(path));
        using var log = new LogCapture();

        var prefs = new PreferencesStore(_folder.Path);
        prefs.SetInt("GameSpeed", 1);

        Assert.Contains("not a regular file", Assert.Single(log.Errors));
        Assert.Equal(1, new PreferencesStore(_folder.Path).GetInt("GameSpeed", -1));
    }
}
