using System.Text;

namespace Tarnhold.Pilot.Script;

/// <summary>A command of a script with its line number; words in double quotes may hold spaces.</summary>
public sealed record ScriptLine(int Number, IReadOnlyList<string> Words)
{
    /// <summary>Reads commands as they come, so that a script piped in runs line by line.</summary>
    public static IEnumerable<ScriptLine> Read(TextReader reader)
    {
        var number = 0;
        while (reader.ReadLine() is { } text)
        {
            number++;
            var words = Split(text);
            if (words.Count > 0) yield return new ScriptLine(number, words);
        }
    }

    /// <summary>Splits on blanks; a word that starts with '#' outside quotes starts a comment.</summary>
    public static List<string> Split(string text)
    {
        var words = new List<string>();
        var word = new StringBuilder();
        var quoted = false;
        var inWord = false;
        foreach (var ch in text)
        {
            if (quoted)
            {
                if (ch == '"') quoted = false;
                else word.Append(ch);
            }
            else if (char.IsWhiteSpace(ch))
            {
                if (inWord) words.Add(word.ToString());
                word.Clear();
                inWord = false;
            }
            else if (ch == '#' && !inWord)
            {
                return words;
            }
            else if (ch == '"')
            {
                quoted = inWord = true;
            }
            else
            {
                word.Append(ch);
                inWord = true;
            }
        }
        if (inWord) words.Add(word.ToString());
        return words;
    }
}
