/*
 * Starts a real host on a data folder, plays until an offer picture is stored, then walks the
 * whole tree and checks the Unix permission bits of what it finds. The folder is either missing
 * beforehand or already there with rights for others, so the one theory covers both making the
 * folder and writing into a stranger's. On Windows the test returns at once, as these bits do not
 * exist there.
 */
using TrigLoom.Host;

namespace TrigLoom.Sdk.Tests;

/// <summary>On a machine shared with other accounts, what the game keeps is nobody else's to read.</summary>
public sealed class DataFolderModeTests
{
    private const UnixFileMode Shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    private const UnixFileMode OthersMask = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>
    /// Must all turn up, at whatever depth, or the permission check could pass on a folder that
    /// holds next to nothing.
    /// </summary>
    private static readonly string[] Written =
        [".lock", "game.log", "key-values.json", "service.db", "service.db-wal", "settings.json", "USER_DB_ID", "OfferAssets"];

    [Theory]
    [InlineData(false, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute)]
    [InlineData(true, Shared)]
    public void A_new_data_folder_and_every_file_written_in_any_folder_are_the_owners_alone(
        bool isThere, UnixFileMode folderMode)
    {
        if (OperatingSystem.IsWindows()) return;

        using var parent = new TemporaryFolder();
        var folder = parent["player"];
        // A folder that was there before keeps its own mode, as the second row expects; what is
        // written inside it must still be closed to others.
        if (isThere) Directory.CreateDirectory(folder, Shared);
        using var host = new GameHost(new HostOptions(new AppOptions(folder)));
        host.App.Start();
        var driver = new AppDriver(host.App);
        driver.RunUntil(() => Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Any(IsOfferPicture));
        driver.LeaveFor(TimeSpan.FromSeconds(1));

        var entries = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories);
        var readable = entries.Where(path => !OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & OthersMask) != 0);

        Assert.Equal(folderMode, File.GetUnixFileMode(folder));
        Assert.Empty(readable);
        Assert.Empty(Written.Except(entries.Select(Path.GetFileName)));
    }

    /// <summary>
    /// Looks at the name of the parent, so a file counts once it lies directly in OfferAssets,
    /// while the folder itself does not.
    /// </summary>
    private static bool IsOfferPicture(string path) => Path.GetFileName(Path.GetDirectoryName(path)) == "OfferAssets";
}
