namespace Tarnhold.Engine.Platform;

/// <summary>
/// Writes files whole without ever leaving a half-written one: the bytes go to a temporary file in the same
/// folder, reach the disk, and then take the old file's place in one step. A failure leaves the old file as it was.
/// </summary>
public static class FileWrite
{
    public static void Atomically(string path, byte[] bytes) => Atomically(path, s => s.Write(bytes));

    public static void Atomically(string path, Action<Stream> write)
    {
        var tmp = path + ".tmp";
        try
        {
            using (var file = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            TryDelete(tmp);
            throw;
        }
    }

    /// <summary>Deletes a file if it can; a failure here is never the one worth reporting.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
