/*
 * Checks the two ways of deleting a SaveFile, one that ends all writing and one that allows a new
 * start. Results are read through a second SaveFile on the same folder, so they reflect the disk.
 */
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class SaveFileDeletionTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_file_deleted_for_good_stays_deleted_whatever_is_saved_after()
    {
        var save = new SaveFile(_folder.Path);
        save.Save("Coins", 500);
        save.Save("TutorialStep", 9);

        save.DeleteFileAndStopWriting();
        // Later saves and key deletions must neither throw nor bring the file back.
        save.Save("TutorialStep", 3);
        save.Save("HasStageProgress", true);
        save.DeleteKey("Coins");

        Assert.False(File.Exists(save.FilePath));
        var fresh = new SaveFile(_folder.Path);
        Assert.False(fresh.KeyExists("TutorialStep"));
        Assert.Equal(100, fresh.Load("Coins", 100));
    }

    [Fact]
    public void A_plain_delete_lets_the_next_save_write_a_new_file()
    {
        var save = new SaveFile(_folder.Path);
        save.Save("Coins", 500);

        save.DeleteFile();
        save.Save("Gems", 4);

        var fresh = new SaveFile(_folder.Path);
        // Coins reads as 0 because the delete also drops the entries in memory; otherwise saving
        // Gems would have written 500 back.
        Assert.Equal((0, 4), (fresh.Load("Coins", 0), fresh.Load("Gems", 0)));
    }
}
