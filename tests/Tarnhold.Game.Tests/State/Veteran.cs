/*
 * Gives tests the bytes of a stored set of save files and compares decoded objects with the values
 * listed for them in values.txt. Expect picks the lines under a prefix, follows the rest of each
 * path through the object with Resolve, and compares the result as text made by Format.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Tarnhold.Game.Tests.State;

/// <summary>A long-played game's save files, and values.txt: what each holds, one "path = value" a line.</summary>
internal static class Veteran
{
    /// <summary>
    /// Must stay above Values: static initializers run in textual order, and Values reads from this
    /// folder.
    /// </summary>
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    /// <summary>
    /// The leading slash has to go, because Path.Combine drops the folder when the second part is
    /// rooted.
    /// </summary>
    public static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(Folder, name.TrimStart('/')));

    /// <summary>
    /// Splits at the first " =". A line with nothing after it gets an empty value, which matches
    /// null or an empty text.
    /// </summary>
    private static readonly (string Path, string Value)[] Values =
    [
        .. File.ReadAllLines(Path.Combine(Folder, "values.txt"))
            .Where(l => l.Contains(" =", StringComparison.Ordinal))
            .Select(l => (l[..l.IndexOf(" =", StringComparison.Ordinal)], l[(l.IndexOf(" =", StringComparison.Ordinal) + 2)..].Trim())),
    ];

    /// <summary>Checks every line under the prefix against the object it names, and that there was at least one.</summary>
    public static void Expect(string prefix, object? root)
    {
        // The prefix must be followed by a dot or a bracket, so a longer name that merely begins
        // with it is not picked up.
        var lines = Values.Where(v => v.Path.StartsWith(prefix + ".", StringComparison.Ordinal) || v.Path.StartsWith(prefix + "[", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(lines);
        foreach (var (path, expected) in lines)
        {
            Assert.True(expected == Format(Resolve(root, path[prefix.Length..])), $"{path}: expected {expected}, got {Format(Resolve(root, path[prefix.Length..]))}");
        }
    }

    /// <summary>
    /// Counts distinct indices, not lines: "P[3].A" and "P[3].B" are both cut to "P[3" and count
    /// once.
    /// </summary>
    public static int Count(string prefix) =>
        Values.Where(v => v.Path.StartsWith(prefix + "[", StringComparison.Ordinal))
            .Select(v => v.Path[..v.Path.IndexOf(']', prefix.Length)]).Distinct().Count();

    // ".Field", "[3].Field" and so on, read by reflection: only the tests look at records this way.
    private static object? Resolve(object? at, string path)
    {
        foreach (var part in path.Split('.', StringSplitOptions.RemoveEmptyEntries))
        {
            var name = part;
            var index = -1;
            if (part.StartsWith('['))
            {
                index = int.Parse(part[1..part.IndexOf(']', StringComparison.Ordinal)], CultureInfo.InvariantCulture);
                name = part[(part.IndexOf(']', StringComparison.Ordinal) + 1)..];
            }
            if (index >= 0) at = ((IList)at!)[index];
            // Finds public instance fields only. A path naming a property or a missing field ends
            // in a null reference exception.
            if (name.Length > 0) at = at!.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(at);
        }
        return at;
    }

    /// <summary>
    /// Formats in the invariant culture so that the text matches values.txt on any machine. The "s"
    /// format stops at whole seconds.
    /// </summary>
    private static string Format(object? value) => value switch
    {
        null => "",
        float f => f.ToString(CultureInfo.InvariantCulture),
        double d => d.ToString(CultureInfo.InvariantCulture),
        DateTime t => t.ToString("s", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
