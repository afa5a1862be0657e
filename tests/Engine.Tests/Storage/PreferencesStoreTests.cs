/*
 * Checks that PreferencesStore keeps typed entries in a file and copes with wrong types, damaged
 * files and failed writes. Each test works in its own temporary folder, and Open builds a new
 * store on that folder. Reading through a second store shows what reached the disk, while reading
 * through the first shows only what it holds in memory.
 */
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private PreferencesStore Open() => new(_folder.Path);

    [Fact]
    public void Entries_read_back_after_reopening_and_absent_keys_take_the_fallback()
    {
        var prefs = Open();
        prefs.SetInt("SoundEnabled", 1);
        prefs.SetInt("GameSpeed", 2);
        prefs.SetFloat("Volume", 0.7f);
        prefs.SetString("Language", "fr");

        var reopened = Open();
        Assert.True(reopened.HasKey("GameSpeed"));
        Assert.Equal(1, reopened.GetInt("SoundEnabled", 0));
        Assert.Equal(2, reopened.GetInt("GameSpeed"));
        Assert.Equal(0.7f, reopened.GetFloat("Volume", 0f));
        Assert.Equal("fr", reopened.GetString("Language", "en"));

        Assert.False(reopened.HasKey("AutoCast"));
        Assert.Equal(5, reopened.GetInt("AutoCast", 5));
        Assert.Equal(0.5f, reopened.GetFloat("AutoCast", 0.5f));
        Assert.Equal("en", reopened.GetString("AutoCast", "en"));
        Assert.Equal(_folder.File(PreferencesStore.DefaultFileName), reopened.FilePath);
    }

    [Fact]
    public void Every_change_is_on_disk_without_a_flush()
    {
        var prefs = Open();

        prefs.SetInt("GameSpeed", 1);
        // A new store is opened while the first is still in use and unflushed, so the value can
        // only have come from the file.
        Assert.Equal(1, Open().GetInt("GameSpeed", -1));

        prefs.SetInt("AutoCast", 0);
        prefs.DeleteKey("GameSpeed");
        Assert.False(Open().HasKey("GameSpeed"));
        Assert.True(Open().HasKey("AutoCast"));

        prefs.DeleteAll();
        Assert.False(Open().HasKey("AutoCast"));
        Assert.False(prefs.HasKey("AutoCast"));
    }

    [Fact]
    public void An_entry_of_another_type_falls_back_and_names_its_key()
    {
        var prefs = Open();
        prefs.SetString("GameSpeed", "fast");
        prefs.SetFloat("Volume", 0.5f);
        prefs.SetInt("Level", 3);
        // The capture starts after the writes, so the log holds only what the reads report.
        using var log = new LogCapture();

        Assert.Equal(4, prefs.GetInt("GameSpeed", 4));
        Assert.Equal(9, prefs.GetInt("Volume", 9));
        Assert.Equal("x", prefs.GetString("Level", "x"));
        // An int entry may be read as a float, so this read returns 3 and logs nothing. The three
        // errors come from the other reads, in call order; a float of 0.5 is not cut down to an
        // int.
        Assert.Equal(3f, prefs.GetFloat("Level", 0f));
        Assert.Collection(
            log.Errors,
            e => Assert.Contains("\"GameSpeed\"", e),
            e => Assert.Contains("\"Volume\"", e),
            e => Assert.Contains("\"Level\"", e));
    }

    [Fact]
    public void An_unreadable_file_is_moved_aside_and_the_store_starts_empty()
    {
        var path = _folder.File(PreferencesStore.DefaultFileName);
        // The JSON breaks off after the key, as a half-written file would. Its text must survive
        // unchanged under the new name, while the next write makes a good file at the usual path.
        File.WriteAllText(path, "{\"GameSpeed\": ");
        using var log = new LogCapture();

        var prefs = Open();
        Assert.False(prefs.HasKey("GameSpeed"));
        prefs.SetInt("GameSpeed", 1);

        Assert.Equal("{\"GameSpeed\": ", File.ReadAllText(path + ".corrupt-1"));
        Assert.Contains(path + ".corrupt-1", Assert.Single(log.Errors));
        Assert.Equal(1, Open().GetInt("GameSpeed", 0));
    }

    [Fact]
    public void Flush_writes_a_change_whose_write_failed()
    {
        var prefs = Open();
        using var log = new LogCapture();
        // The hook makes the write fail before the file is replaced. SetInt does not throw but
        // logs one error, and the value stays in memory, which is what lets Flush write it later.
        prefs.BeforeReplace = _ => throw new IOException("disk full");
        prefs.SetInt("GameSpeed", 2);
        Assert.Single(log.Errors);
        Assert.False(Open().HasKey("GameSpeed"));

        prefs.BeforeReplace = null;
        prefs.Flush();

        Assert.Equal(2, Open().GetInt("GameSpeed", 0));
    }
}
