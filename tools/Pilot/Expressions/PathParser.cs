/*
 * Cuts an expression into names and index texts in one pass from left to right, checking only its
 * form; what a name or an index means is left to the callers.
 */
namespace Tarnhold.Pilot.Expressions;

/// <summary>One part of an expression: a name, followed by any number of indexes, as in "TIB[2]".</summary>
public sealed record PathPart(string Name, IReadOnlyList<string> Indexes);

/// <summary>Splits "ClsData.TIB[2].Pos_" into its parts.</summary>
public static class PathParser
{
    public static List<PathPart> Parse(string text)
    {
        var parts = new List<PathPart>();
        var i = 0;
        while (true)
        {
            var start = i;
            while (i < text.Length && (char.IsLetterOrDigit(text[i]) || text[i] == '_')) i++;
            // Empty text, a leading or trailing dot and two dots in a row all end here.
            if (i == start) throw new ExpressionException($"a name is missing at {start + 1} in \"{text}\"");
            var name = text[start..i];
            var indexes = new List<string>();
            while (i < text.Length && text[i] == '[')
            {
                var close = text.IndexOf(']', i);
                if (close < 0) throw new ExpressionException($"\"[\" without \"]\" in \"{text}\"");
                // The first "]" closes the index, even between quotes. Spaces and then quotes are
                // trimmed, so [ "a" ] gives a.
                indexes.Add(text[(i + 1)..close].Trim().Trim('"'));
                i = close + 1;
            }
            parts.Add(new PathPart(name, indexes));
            if (i == text.Length) return parts;
            if (text[i] != '.') throw new ExpressionException($"unexpected \"{text[i]}\" at {i + 1} in \"{text}\"");
            i++;
        }
    }
}
