using System.Text;

namespace Tarnhold.Engine.Platform;

/// <summary>
/// Small string settings by key, kept in one text file: a line per key, the key and its value separated by a tab,
/// with tabs, line breaks and backslashes escaped. The file is read on first use and written whole, atomically, by
/// <see cref="Save"/>; the world saves changed preferences when the game pauses or quits. A file that cannot be read
/// is moved aside and the preferences start empty.
/// </summary>
public sealed class PlayerPrefs(string path)
{
    private Dictionary<string, string>? values;
    private bool changed;

    public string FilePath { get; } = path;

    /// <summary>Set when the last read or save failed; the message says why.</summary>
    public string? LastError { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        if (Values.TryGetValue(key, out var old) && old == value) return;
        Values[key] = value;
        changed = true;
    }

    /// <summary>Writes the preferences if anything changed since the last read or save; true when the file is current.</summary>
    public bool Save()
    {
        if (!changed) return true;
        try
        {
            var text = new StringBuilder();
            foreach (var (k, v) in Values.OrderBy(static p => p.Key, StringComparer.Ordinal))
            {
                text.Append(Escape(k)).Append('\t').Append(Escape(v)).Append('\n');
            }
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            FileWrite.Atomically(FilePath, Encoding.UTF8.GetBytes(text.ToString()));
            changed = false;
            LastError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastError = "Preferences not saved: " + e.Message;
            return false;
        }
    }

    private Dictionary<string, string> Values => values ??= Read();

    private Dictionary<string, string> Read()
    {
        var read = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(FilePath)) return read;
        try
        {
            foreach (var line in File.ReadAllLines(FilePath, Encoding.UTF8))
            {
                if (line.Length == 0) continue;
                var tab = line.IndexOf('\t');
                if (tab < 0) throw new InvalidDataException("A line has no value.");
                read[Unescape(line[..tab])] = Unescape(line[(tab + 1)..]);
            }
            return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LastError = "Preferences unreadable, kept aside: " + e.Message;
            try
            {
                File.Move(FilePath, FilePath + ".unreadable", overwrite: true);
            }
            catch (Exception m) when (m is IOException or UnauthorizedAccessException)
            {
            }
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    private static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\n", "\\n").Replace("\r", "\\r");

    private static string Unescape(string s)
    {
        if (!s.Contains('\\')) return s;
        var b = new StringBuilder(s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] != '\\' || i + 1 == s.Length)
            {
                b.Append(s[i]);
                continue;
            }
            b.Append(s[++i] switch
            {
                't' => '\t',
                'n' => '\n',
                'r' => '\r',
                var c => c,
            });
        }
        return b.ToString();
    }
}
