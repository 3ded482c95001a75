namespace Tarnhold.Pilot.Script;

/// <summary>
/// One command a script may give: its name, what its arguments are called, what it does, how many arguments it
/// takes (one of <see cref="Counts"/>, or more than the last when <see cref="More"/>) and how it runs.
/// </summary>
public sealed record ScriptCommand(
    string Name, string Arguments, string Does, int[] Counts, bool More, Action<ScriptRunner, IReadOnlyList<string>> Run)
{
    /// <summary>The name with its arguments, as the help shows it.</summary>
    public string Usage => Arguments.Length == 0 ? Name : $"{Name} {Arguments}";

    /// <summary>Null when a command given these words has a right number of arguments, else what is wrong.</summary>
    public string? CheckCount(IReadOnlyList<string> words)
    {
        var n = words.Count - 1;
        if (Array.IndexOf(Counts, n) >= 0 || (More && n > Counts[^1])) return null;
        var counts = Counts.Length == 1 ? $"{Counts[0]}" : $"{string.Join(", ", Counts[..^1])} or {Counts[^1]}";
        return $"takes {(More ? "at least " : "")}{counts} argument{(Counts is [1] ? "" : "s")}";
    }

    /// <summary>Writes every command, one a line: the usage, then what it does, in two columns.</summary>
    public static void WriteList(IReadOnlyList<ScriptCommand> commands, TextWriter to)
    {
        var width = commands.Max(c => c.Usage.Length) + 2;
        foreach (var c in commands) to.WriteLine($"  {c.Usage.PadRight(width)}{c.Does}");
    }
}
