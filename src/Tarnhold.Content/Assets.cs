using System.Reflection;

namespace Tarnhold.Content;

/// <summary>The shipped files as the world reads them.</summary>
public sealed class ShippedAssets : Tarnhold.Engine.Platform.IPackagedAssets
{
    public byte[]? Read(string path) => Assets.ReadBytes(path);
}

/// <summary>The files shipped inside the game: art, sound recipes and tables, by their path under assets/.</summary>
public static class Assets
{
    private static readonly Assembly Home = typeof(Assets).Assembly;

    /// <summary>Every shipped path, such as "art/logo.svg".</summary>
    public static IEnumerable<string> All =>
        Home.GetManifestResourceNames().Where(n => n.StartsWith("assets/", StringComparison.Ordinal)).Select(n => n["assets/".Length..]);

    public static bool Exists(string path) => Home.GetManifestResourceInfo("assets/" + path) is not null;

    public static Stream Open(string path) =>
        Home.GetManifestResourceStream("assets/" + path) ?? throw new FileNotFoundException($"No asset is called \"{path}\".", path);

    public static byte[]? ReadBytes(string path)
    {
        using var stream = Home.GetManifestResourceStream("assets/" + path);
        if (stream is null) return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
