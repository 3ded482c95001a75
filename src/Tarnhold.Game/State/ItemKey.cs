using System.Security.Cryptography;
using System.Text;

namespace Tarnhold.Game.State;

/// <summary>
/// Where the item-file cipher's key text comes from: the environment setting if present, else the key file in the
/// data folder, else a new random key that is written there once and kept. Item files written under one key can
/// only be read under the same key, so an existing key file is never replaced.
/// </summary>
public static class ItemKey
{
    public const string EnvironmentName = "TARNHOLD_ITEM_KEY";
    public const string FileName = "ItemKey.txt";

    /// <summary>16 ASCII characters, whose bytes are the AES-128 key.</summary>
    public const int Length = 16;

    // Letters and digits only, so a made key can be copied into the setting without quoting (about 95 bits).
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// The game's key: the environment's setting, else the host's, else the data folder's key file, made there if
    /// missing.
    /// </summary>
    public static string Resolve()
    {
        var setting = Environment.GetEnvironmentVariable(EnvironmentName);
        if (string.IsNullOrEmpty(setting)) setting = Engine.Scenes.World.Current?.App.Settings.ItemKey;
        return Resolve(setting, ClsData.G_RootPAthpersistentDataPath);
    }

    /// <summary>The key from a setting (null or empty when unset), else from the key file in the folder.</summary>
    public static string Resolve(string? setting, string dataFolder)
    {
        if (!string.IsNullOrEmpty(setting)) return Checked(setting, "The setting " + EnvironmentName);
        if (dataFolder.Length == 0) throw new InvalidOperationException("The data folder is not set, so the item key has nowhere to be kept.");
        var path = Path.Combine(dataFolder, FileName);
        // A hand-edited file may end in a line break; anything else that is not a key is refused, not replaced.
        if (File.Exists(path)) return Checked(File.ReadAllText(path, Encoding.ASCII).TrimEnd('\r', '\n'), path);
        return Create(dataFolder, path);
    }

    private static string Checked(string key, string source) =>
        key.Length == Length && Ascii.IsValid(key)
            ? key
            : throw new InvalidDataException(source + " must hold " + Length + " ASCII characters.");

    // Written to a temporary file that only its owner can read, flushed to the disk, then moved into place, so the
    // key file is never seen half-written.
    private static string Create(string dataFolder, string path)
    {
        var key = RandomNumberGenerator.GetString(Alphabet, Length);
        Directory.CreateDirectory(dataFolder);
        var temp = path + ".tmp";
        File.Delete(temp);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(temp, options))
        {
            file.Write(Encoding.ASCII.GetBytes(key));
            file.Flush(flushToDisk: true);
        }
        // The creation mode passes through the umask; set it outright as well.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(temp, OwnerOnly);
        File.Move(temp, path, overwrite: false);
        return key;
    }

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
}
