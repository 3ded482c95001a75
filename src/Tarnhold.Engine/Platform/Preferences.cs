using System.Text;

namespace Tarnhold.Engine.Platform;

/// <summary>
/// Small string settings by key, kept in one text file: a line per key, the key and its value separated by a tab,
/// with tabs, line breaks and backslashes escaped. The file is read on first use and written whole, atomically, by
/// <see cref="Save"/>; the world saves changed preferences when the game pauses or quits. A file that cannot be read
/// is moved aside and the preferences start empty.
/// </summary>
/// <remarks>
/// When the file is missing, the one at <c>formerPath</c> (where an earlier version kept them) is read instead; the
/// next save writes them under the new name and then removes the former file.
/// </remarks>
public sealed class Preferences(string path, string? formerPath = null)
{
    private Dictionary<string, string>? values;
    private bool changed;

    /// <summary>The file the values were read from, when it was the former one.</summary>
    private string? readFormer;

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
            if (readFormer is { } former)
            {
                FileWrite.TryDelete(former);
                readFormer = null;
            }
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
        var from = File.Exists(FilePath) ? FilePath : formerPath is not null && File.Exists(formerPath) ? formerPath : null;
        if (from is null) return read;
        try
        {
            foreach (var line in File.ReadAllLines(from, Encoding.UTF8))
            {
                if (line.Length == 0) continue;
                var tab = line.IndexOf('\t');
                if (tab < 0) throw new InvalidDataException("A line has no value.");
                read[Unescape(line[..tab])] = Unescape(line[(tab + 1)..]);
            }
            if (from != FilePath)
            {
                // Found under the former name: the next save moves them to the new one.
                readFormer = from;
                changed = true;
            }
            return read;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            LastError = "Preferences unreadable, kept aside: " + e.Message;
            try
            {
                File.Move(from, from + ".unreadable", overwrite: true);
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
