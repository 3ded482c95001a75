using Tarnhold.Engine.Platform;

namespace Tarnhold.Game.State.Saves;

/// <summary>
/// Writes files whole without ever leaving a half-written one: the bytes go to a temporary file in the same
/// folder, reach the disk, and then take the old file's place in one step. A failure leaves the old file as it was.
/// </summary>
public static class SafeFile
{
    public static void WriteAll(string path, byte[] bytes) => FileWrite.Atomically(path, bytes);

    public static void WriteAll(string path, Action<Stream> write) => FileWrite.Atomically(path, write);

    /// <summary>
    /// Keeps the bytes of a file that could not be read beside it as NAME.damaged, so that the next save does not
    /// lose them for good. An earlier copy is never replaced: it is the oldest, and likely the most worth having.
    /// </summary>
    /// <returns>True when this call kept them.</returns>
    public static bool KeepDamaged(string path, byte[] bytes)
    {
        var kept = DamagedPath(path);
        if (File.Exists(kept)) return false;
        var tmp = kept + ".tmp";
        try
        {
            using (var file = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(tmp, kept, overwrite: false);
            return true;
        }
        catch (IOException) when (File.Exists(kept))
        {
            FileWrite.TryDelete(tmp);
            return false;
        }
        catch
        {
            FileWrite.TryDelete(tmp);
            throw;
        }
    }

    public static string DamagedPath(string path) => path + ".damaged";
}
