using System.Text.Json;
using Tarnhold.Engine.Platform;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// The optional settings file of the desktop host, "services.json" in the data folder: one JSON object whose
/// members are texts. A missing file means the defaults; a file that is not such an object, or names a member
/// that is not a setting, gives one line on the log and the defaults.
/// </summary>
internal static class ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>Larger than any hand-written settings file.</summary>
    private const int MaxBytes = 64 * 1024;

    private static readonly string[] Names = ["remoteDatabase", "storePage", "bestDayBoard", "bestKillsBoard", "advertGameId", "cloudFolder", "itemKey"];

    public static HostSettings Load(string dataFolder, TextWriter log)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path)) return new HostSettings();
            if (new FileInfo(path).Length > MaxBytes) throw new InvalidDataException($"it is larger than {MaxBytes / 1024} KB");
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            log.WriteLine($"{path}: {Reason(e)}; using the default settings");
            return new HostSettings();
        }
    }

    public static HostSettings Parse(byte[] json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("it is not a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var member in doc.RootElement.EnumerateObject())
        {
            if (!Names.Contains(member.Name, StringComparer.Ordinal))
            {
                throw new InvalidDataException($"\"{member.Name}\" is not a setting (settings: {string.Join(", ", Names)})");
            }
            if (member.Value.ValueKind != JsonValueKind.String) throw new InvalidDataException($"\"{member.Name}\" must be a text in quotes");
            values[member.Name] = member.Value.GetString()!;
        }
        var d = new HostSettings();
        string Get(string name, string fallback) => values.GetValueOrDefault(name, fallback);
        return new HostSettings
        {
            RemoteDatabase = Get("remoteDatabase", d.RemoteDatabase),
            StorePage = Get("storePage", d.StorePage),
            BestWaveBoard = Get("bestDayBoard", d.BestWaveBoard),
            BestKillsBoard = Get("bestKillsBoard", d.BestKillsBoard),
            AdvertGameId = Get("advertGameId", d.AdvertGameId),
            CloudFolder = Get("cloudFolder", d.CloudFolder),
            ItemKey = Get("itemKey", d.ItemKey),
        };
    }

    private static string Reason(Exception e) => e switch
    {
        JsonException j => "not valid JSON" + (j.LineNumber is { } line ? $" (line {line + 1})" : ""),
        _ => e.Message,
    };
}
