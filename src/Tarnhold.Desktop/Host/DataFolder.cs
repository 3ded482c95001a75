namespace Tarnhold.Desktop.Host;

/// <summary>Where the game keeps the player's files, and the lock that keeps a second copy off them.</summary>
internal static class DataFolder
{
    public const string LockName = "tarnhold.lock";

    /// <summary>The operating system's usual place for an application's own data.</summary>
    public static string Default()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Tarnhold");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "Tarnhold");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // The XDG rules say a relative value is to be ignored.
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "Tarnhold");
    }

    /// <summary>
    /// A lock held by another process: Windows reports a sharing violation; Linux and macOS report the errno of
    /// a refused flock, EWOULDBLOCK (11 and 35).
    /// </summary>
    private static bool IsHeldElsewhere(IOException e) =>
        e.HResult == unchecked((int)0x80070020) || (OperatingSystem.IsLinux() && e.HResult == 11) || (OperatingSystem.IsMacOS() && e.HResult == 35);

    /// <summary>Makes the folder; null and a reason when it cannot be made.</summary>
    public static string? Create(string folder, out string? error)
    {
        try
        {
            var full = Path.GetFullPath(folder);
            Directory.CreateDirectory(full);
            error = null;
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot use data folder {folder}: {e.Message}";
            return null;
        }
    }

    /// <summary>
    /// Holds the folder's lock file open with no sharing for as long as the process lives; the kernel drops it
    /// when the process dies, however it dies. Null with an error when another process holds it.
    /// </summary>
    /// <param name="unwritable">
    /// Why the folder cannot be written to, when it cannot: the game still plays from it, and each save that fails
    /// says so. The lock is then taken on the lock file read-only if one is there, and none is held if not.
    /// </param>
    public static FileStream? TryLock(string folder, out string? error, out string? unwritable)
    {
        error = null;
        unwritable = null;
        var path = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            error = "Tarnhold is already running on this data folder";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            unwritable = e.Message;
        }
        try
        {
            return File.Exists(path) ? new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None) : null;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            error = "Tarnhold is already running on this data folder";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
