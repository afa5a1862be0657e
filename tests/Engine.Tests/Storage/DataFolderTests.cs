/*
 * Checks where the data folder lies and when it is made. UnixPath takes the variable and the home
 * folder as arguments, so the cases need no change to the process's environment.
 */
using Wavebreak.Engine.Storage;

namespace Wavebreak.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    /// <summary>
    /// Only an absolute XDG path is used; null, empty and relative values all fall back to
    /// .local/share in the home folder.
    /// </summary>
    [Theory]
    [InlineData("/data/me", "/home/me", "/data/me/wavebreak")]
    [InlineData(null, "/home/me", "/home/me/.local/share/wavebreak")]
    [InlineData("", "/home/me", "/home/me/.local/share/wavebreak")]
    [InlineData("relative/data", "/home/me", "/home/me/.local/share/wavebreak")]
    public void The_user_folder_follows_xdg_data_home_or_falls_back_to_the_home_folder(string? xdgDataHome, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.UnixPath(xdgDataHome, home));
    }

    [Fact]
    public void Without_a_home_folder_the_failure_names_what_is_missing()
    {
        var error = Assert.Throws<InvalidOperationException>(() => DataFolder.UnixPath(null, ""));
        Assert.Contains("HOME", error.Message);
    }

    [Fact]
    public void Create_makes_the_folder_on_demand()
    {
        using var temp = new TempFolder();
        var folder = new DataFolder(Path.Combine(temp.Path, "nested", DataFolder.AppFolderName));
        // Constructing a DataFolder touches no disk; Create also makes the missing parent.
        Assert.False(Directory.Exists(folder.Path));

        Assert.Equal(folder.Path, folder.Create());
        Assert.True(Directory.Exists(folder.Path));
    }
}
