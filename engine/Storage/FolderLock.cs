namespace Engine.Storage;

/// <summary>
/// Holds a data folder for one app at a time, for as long as it runs. The system lets go of the lock when the process
/// ends, however it ends, so a kill leaves nothing stale behind.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    public const string FileName = "prefs.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file, bool isHeldElsewhere, string? fault)
    {
        this.file = file;
        IsHeldElsewhere = isHeldElsewhere;
        Fault = fault;
    }

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsHeldElsewhere { get; }

    /// <summary>Why the folder could not be held for any other reason, or null if it is held.</summary>
    public string? Fault { get; }

    /// <summary>Makes the folder if it is missing, and holds it.</summary>
    public static FolderLock Take(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (new FileInfo(path).LinkTarget is not null)
                return new(null, false, $"{path} is a link, where the game keeps a file of its own");

            // Opened to read and write, even a pipe put in its place does not wait for the other end.
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false, null);
        }
        catch (IOException exception) when (IsHeldElsewhereCode(exception.HResult))
        {
            return new(null, true, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new(null, false, exception.Message);
        }
    }

    public void Dispose() => file?.Dispose();

    // A file opened to share nothing is locked against every other opening of it: in another process, or in this one.
    // What is refused says so by the system's own code for a file in use.
    private static bool IsHeldElsewhereCode(int code) =>
        OperatingSystem.IsWindows() ? code is unchecked((int)0x80070020) or unchecked((int)0x80070021)
        : OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? code == 35
        : code == 11;
}
