namespace TrigLoom.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it when the process dies.</summary>
public static class DataFolderLock
{
    public const string FileName = ".lock";

    /// <exception cref="StartupException">The folder cannot be written, or is in use.</exception>
    public static IDisposable Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            OwnerOnly.CreateFolder(folder);
            return OwnerOnly.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new StartupException($"Another copy of the game is using the data folder {folder}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be written: {exception.Message}");
        }
    }

    // "Would block" on Linux and on macOS, and "sharing violation" on Windows.
    private static bool IsSharingViolation(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
