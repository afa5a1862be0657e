/*
 * Exercises how SaveFile comes through crashes, damaged contents and failed writes, against a real
 * file in a temporary folder that is new for each test case. A test either writes bad contents to
 * the path itself or throws from the BeforeReplace hook part way through a save. It then opens
 * another SaveFile on the same folder, which stands for the game after a restart and knows only
 * what reached the disk. LogCapture shows what was reported, and is created just before the steps
 * whose messages matter.
 */
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class SaveFileRecoveryTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private string SavePath => _folder.File(SaveFile.DefaultFileName);

    /// <summary>
    /// Makes a new instance over the same folder, so what it loads has to come from the file and
    /// not from the fields of an earlier instance.
    /// </summary>
    private SaveFile Open() => new(_folder.Path);

    [Fact]
    public void A_crash_between_writing_and_replacing_leaves_the_old_contents_readable()
    {
        var save = Open();
        save.Save("Coins", 100);
        // The hook runs once the temporary file is written but before it takes the place of the
        // save, so throwing here leaves both on disk: 100 in the save and 999 only in the
        // temporary file.
        save.BeforeReplace = _ => throw new SimulatedCrash();

        Assert.Throws<SimulatedCrash>(() => save.Save("Coins", 999));

        Assert.True(File.Exists(save.TempPath));
        // Capturing starts after the crash, so the empty error list speaks for the restart alone.
        using var log = new LogCapture();
        var afterRestart = Open();
        Assert.Equal(100, afterRestart.Load("Coins", 0));
        // This save has to get past the leftover temporary file and clear it away, without letting
        // its 999 into Coins.
        afterRestart.Save("Gems", 7);
        Assert.Empty(log.Errors);
        Assert.False(File.Exists(afterRestart.TempPath));
        Assert.Equal((100, 7), (Open().Load("Coins", 0), Open().Load("Gems", 0)));
    }

    [Fact]
    public void A_half_written_temporary_file_left_by_a_crash_is_ignored()
    {
        Open().Save("Coins", 100);
        // JSON cut off in the middle, placed where an interrupted save would leave it.
        File.WriteAllText(SavePath + ".tmp", "{\"Coins\": 9");

        using var log = new LogCapture();
        Assert.Equal(100, Open().Load("Coins", 0));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// The cases are plain text, JSON cut short, two valid JSON documents whose root is not an
    /// object, and an empty file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"Coins\": 100")]
    [InlineData("[1, 2, 3]")]
    [InlineData("42")]
    [InlineData("")]
    public void An_unreadable_file_is_moved_aside_logged_and_read_as_empty(string contents)
    {
        File.WriteAllText(SavePath, contents);
        using var log = new LogCapture();

        var save = Open();

        Assert.False(save.KeyExists("Coins"));
        Assert.False(File.Exists(SavePath));
        // The bad contents are kept under a numbered name, counting from 1, and the log has to
        // name both paths so that a reader can find them.
        var aside = SavePath + ".corrupt-1";
        Assert.Equal(contents, File.ReadAllText(aside));
        var error = Assert.Single(log.Errors);
        Assert.Contains(SavePath, error);
        Assert.Contains(aside, error);
    }

    [Fact]
    public void A_second_corruption_does_not_overwrite_the_first_copy()
    {
        File.WriteAllText(SavePath, "first bad");
        using var log = new LogCapture();
        var save = Open();
        // Puts a good file back at the path, so the next corruption is a separate event that must
        // take number 2 because 1 is in use.
        save.Save("Coins", 5);
        Assert.Equal(5, Open().Load("Coins", 0));

        File.WriteAllText(SavePath, "second bad");
        Assert.False(Open().KeyExists("Coins"));

        Assert.Equal("first bad", File.ReadAllText(SavePath + ".corrupt-1"));
        Assert.Equal("second bad", File.ReadAllText(SavePath + ".corrupt-2"));
        Assert.Equal(2, log.Errors.Count);
    }

    [Fact]
    public void A_byte_order_mark_from_a_hand_edit_is_not_corruption()
    {
        // The mark puts the bytes EF BB BF before the opening brace, and a reader that did not
        // skip them would reject the file.
        File.WriteAllText(SavePath, "{\"Coins\": 12}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var log = new LogCapture();

        Assert.Equal(12, Open().Load("Coins", 0));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Each value is valid JSON yet not an int: 1.5 has a fraction, and 3000000000 is above the int
    /// maximum of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("\"lots\"")]
    [InlineData("1.5")]
    [InlineData("3000000000")]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("{\"Coins\": 1}")]
    public void A_value_of_the_wrong_type_falls_back_alone_and_stays_in_the_file(string rawCoins)
    {
        File.WriteAllText(SavePath, $"{{\"Coins\": {rawCoins}, \"Gems\": 5}}");
        using var log = new LogCapture();
        var save = Open();

        Assert.Equal(7, save.Load("Coins", 7));
        Assert.Equal(5, save.Load("Gems", 0));
        var error = Assert.Single(log.Errors);
        Assert.Contains("\"Coins\"", error);

        // Saving Gems rewrites the file, and the Coins value that could not be read must be
        // carried through as it was. Only saving Coins itself replaces it.
        save.Save("Gems", 6);
        Assert.Contains($"\"Coins\": {rawCoins}", File.ReadAllText(SavePath));

        save.Save("Coins", 8);
        Assert.Equal(8, Open().Load("Coins", 0));
    }

    [Fact]
    public void A_record_with_a_field_of_the_wrong_type_falls_back_to_its_default()
    {
        File.WriteAllText(SavePath, "{\"PlayerTeamData\": {\"Unlocked\": 3}, \"UpgradesUnlock\": [true, 1]}");
        using var log = new LogCapture();
        var save = Open();
        var fallback = new TeamRecord();

        // Same, not Equal: the caller's own default object comes back, not a record filled in as
        // far as the bad field.
        Assert.Same(fallback, save.Load("PlayerTeamData", fallback));
        Assert.Equal([false], save.Load("UpgradesUnlock", new[] { false }));
        Assert.Collection(log.Errors, e => Assert.Contains("\"PlayerTeamData\"", e), e => Assert.Contains("\"UpgradesUnlock\"", e));
    }

    [Fact]
    public void A_failed_write_is_logged_once_keeps_the_change_and_lands_with_the_next_write()
    {
        var save = Open();
        save.Save("Coins", 1);
        using var log = new LogCapture();
        // Unlike SimulatedCrash, an IOException is handled inside Save. The hook stays set, so
        // both saves below fail, yet only one error is logged.
        save.BeforeReplace = _ => throw new IOException("disk full");

        save.Save("Coins", 2);
        save.Save("Gems", 3);

        Assert.Single(log.Errors);
        Assert.False(File.Exists(save.TempPath));
        // Memory has moved on to 2 while the disk still holds 1.
        Assert.Equal(2, save.Load("Coins", 0));
        Assert.Equal(1, Open().Load("Coins", 0));

        save.BeforeReplace = null;
        // A save writes out everything held in memory, so the two changes that failed earlier land
        // together with this unrelated key.
        save.Save("PlayerLevel", 4);
        var reopened = Open();
        Assert.Equal((2, 3, 4), (reopened.Load("Coins", 0), reopened.Load("Gems", 0), reopened.Load("PlayerLevel", 0)));
    }

    [Fact]
    public void A_key_given_twice_in_the_file_keeps_the_last_and_warns()
    {
        File.WriteAllText(SavePath, "{\"Coins\": 1, \"Coins\": 2}");
        using var log = new LogCapture();

        Assert.Equal(2, Open().Load("Coins", 0));
        // A duplicate key is reported as a warning, and the entry must name the key.
        Assert.Contains(log.Sink.Entries, e => e.Level == Logging.LogLevel.Warning && e.Text.Contains("\"Coins\""));
    }
}
