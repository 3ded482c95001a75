using SkiaSharp;

namespace Tarnhold.Desktop.Rendering;

/// <summary>
/// The game's fonts: the first installed face of one preference list, and for any character it lacks, a face
/// the system picks for that character. Measuring and drawing both ask here, so they agree.
/// </summary>
internal sealed class FontSet : IDisposable
{
    /// <summary>Faces that draw both Hangul and Latin well, in the order we like them.</summary>
    public static readonly string[] Preferred = ["NanumBarunGothic", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"];

    private readonly SKTypeface regular;
    private readonly SKTypeface bold;
    private readonly SKFont regularProbe;
    private readonly SKFont boldProbe;
    private readonly Dictionary<int, SKTypeface> regularFallbacks = [];
    private readonly Dictionary<int, SKTypeface> boldFallbacks = [];
    private readonly List<SKTypeface> owned = [];

    public FontSet()
    {
        regular = Pick(SKFontStyle.Normal);
        bold = Pick(SKFontStyle.Bold);
        regularProbe = new SKFont(regular, 1);
        boldProbe = new SKFont(bold, 1);
        using var font = new SKFont(regular, 1);
        font.GetFontMetrics(out var m);
        Ascent = -m.Ascent;
        Descent = m.Descent;
        LineHeight = Math.Max(1.15f, -m.Ascent + m.Descent + m.Leading);
    }

    public string FamilyName => regular.FamilyName;

    /// <summary>Above the baseline, as a multiple of the font size.</summary>
    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    /// <summary>The face that draws a character: ours when it has it, else the system's choice, else ours (a box).</summary>
    public SKTypeface FaceFor(int codepoint, bool isBold)
    {
        var face = isBold ? bold : regular;
        if (codepoint < 0x80 || (isBold ? boldProbe : regularProbe).ContainsGlyph(codepoint)) return face;
        var cache = isBold ? boldFallbacks : regularFallbacks;
        if (cache.TryGetValue(codepoint, out var found)) return found;
        var match = SKFontManager.Default.MatchCharacter(face.FamilyName, isBold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint);
        if (match is not null) owned.Add(match);
        found = match ?? face;
        cache[codepoint] = found;
        return found;
    }

    /// <summary>True when the face is lighter than asked, so the glyph is thickened to look bold.</summary>
    public static bool NeedsEmbolden(SKTypeface face, bool isBold) => isBold && face.FontWeight < (int)SKFontStyleWeight.SemiBold;

    public void Dispose()
    {
        foreach (var t in owned) t.Dispose();
        regularProbe.Dispose();
        boldProbe.Dispose();
        regular.Dispose();
        bold.Dispose();
    }

    private static SKTypeface Pick(SKFontStyle style)
    {
        foreach (var family in Preferred)
        {
            var face = SKTypeface.FromFamilyName(family, style);
            if (face is not null && string.Equals(face.FamilyName, family, StringComparison.OrdinalIgnoreCase)) return face;
            face?.Dispose();
        }
        return SKTypeface.FromFamilyName(null, style) ?? SKTypeface.Default;
    }
}
