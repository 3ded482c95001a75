using Tarnhold.Engine.Platform;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Breaks text into lines that fit a width: at spaces, and inside a word only when the word alone is too wide
/// (so long Hangul runs break between syllables). Lines are kept as ranges of the text; nothing is allocated
/// once the range list has grown.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<(int Start, int Length, float Width)> lines = [];

    public int Count => lines.Count;

    public (int Start, int Length, float Width) this[int index] => lines[index];

    public float WidestLine { get; private set; }

    /// <summary>Lays the text out at one font size; a width of infinity never wraps.</summary>
    public void Run(ITextMeasure measure, string text, float fontSize, bool bold, float maxWidth, bool wrap)
    {
        lines.Clear();
        WidestLine = 0;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            if (end < 0) end = text.Length;
            var paragraph = text.AsSpan(start, end - start);
            if (wrap && !float.IsPositiveInfinity(maxWidth)) Wrap(measure, paragraph, start, fontSize, bold, maxWidth);
            else Add(start, paragraph.TrimEnd(' ').Length, measure.Width(paragraph.TrimEnd(' '), fontSize, bold));
            if (end >= text.Length) break;
            start = end + 1;
        }
    }

    private void Wrap(ITextMeasure measure, ReadOnlySpan<char> p, int offset, float size, bool bold, float maxWidth)
    {
        var lineStart = 0;
        var empty = true;
        while (true)
        {
            while (lineStart < p.Length && p[lineStart] == ' ') lineStart++;
            if (lineStart >= p.Length)
            {
                // A blank paragraph still takes a line, as an empty line between two does.
                if (empty) Add(offset, 0, 0);
                return;
            }
            empty = false;
            // Take words while the line still fits.
            var lineEnd = lineStart;
            var width = 0f;
            var scan = lineStart;
            while (scan < p.Length)
            {
                var wordEnd = scan;
                while (wordEnd < p.Length && p[wordEnd] == ' ') wordEnd++;
                if (wordEnd >= p.Length) break;
                while (wordEnd < p.Length && p[wordEnd] != ' ') wordEnd++;
                var w = measure.Width(p[lineStart..wordEnd], size, bold);
                if (w > maxWidth && lineEnd > lineStart) break;
                lineEnd = wordEnd;
                width = w;
                scan = wordEnd;
                if (w > maxWidth) break;
            }
            if (width > maxWidth) (lineEnd, width) = BreakWord(measure, p, lineStart, lineEnd, size, bold, maxWidth);
            Add(offset + lineStart, lineEnd - lineStart, width);
            lineStart = lineEnd;
        }
    }

    /// <summary>The longest start of a too-wide word that fits, at least one character.</summary>
    private static (int End, float Width) BreakWord(ITextMeasure measure, ReadOnlySpan<char> p, int start, int end, float size,
        bool bold, float maxWidth)
    {
        var fit = start + 1;
        var width = measure.Width(p[start..fit], size, bold);
        for (var i = fit + 1; i <= end; i++)
        {
            var w = measure.Width(p[start..i], size, bold);
            if (w > maxWidth) break;
            fit = i;
            width = w;
        }
        return (fit, width);
    }

    private void Add(int start, int length, float width)
    {
        lines.Add((start, length, width));
        WidestLine = Math.Max(WidestLine, width);
    }
}
