namespace Tarnhold.Engine.Platform;

/// <summary>The files shipped with the game, by their path under the assets folder.</summary>
public interface IPackagedAssets
{
    /// <summary>The file's bytes, or null when nothing is shipped under that path.</summary>
    byte[]? Read(string path);
}

/// <summary>A read of a shipped file; it completes on a later frame, as reading from a package does.</summary>
public sealed class AssetRequest
{
    internal AssetRequest(string address) => Address = address;

    public string Address { get; }

    public bool IsDone { get; internal set; }

    /// <summary>The bytes as shipped, byte-order mark included; null if the read failed.</summary>
    public byte[]? Bytes { get; internal set; }

    public string? Error { get; internal set; }

    /// <summary>
    /// The file's path under the assets folder: an address such as "jar:file://…!/assets/TarnholdBoss.xml" names
    /// its path after "!/assets/"; any other address is taken as the path itself.
    /// </summary>
    public static string PathOf(string address)
    {
        const string marker = "!/assets/";
        var at = address.IndexOf(marker, StringComparison.Ordinal);
        return at < 0 ? address : address[(at + marker.Length)..];
    }
}

/// <summary>No shipped files: every read fails.</summary>
public sealed class NoAssets : IPackagedAssets
{
    public byte[]? Read(string path) => null;
}
