using SkiaSharp;
using Tarnhold.Engine.Platform;

namespace Tarnhold.Desktop.Rendering;

/// <summary>
/// Text widths from the same faces the renderer draws with. Advances are kept per character at a size of one,
/// unhinted, so a width scales exactly with the font size and matches where the renderer places each glyph.
/// </summary>
internal sealed class SkiaTextMeasure(FontSet fonts) : ITextMeasure
{
    private readonly Dictionary<(int Codepoint, bool Bold), float> advances = [];
    private readonly Lock gate = new();

    public float LineHeight => fonts.LineHeight;

    public FontSet Fonts => fonts;

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var em = 0f;
        foreach (var rune in text.EnumerateRunes()) em += Advance(rune.Value, bold);
        return em * size;
    }

    /// <summary>A character's advance as a multiple of the font size.</summary>
    public float Advance(int codepoint, bool bold)
    {
        lock (gate)
        {
            if (advances.TryGetValue((codepoint, bold), out var a)) return a;
            a = MeasureOne(codepoint, bold);
            advances[(codepoint, bold)] = a;
            return a;
        }
    }

    private float MeasureOne(int codepoint, bool bold)
    {
        // Control characters draw nothing and take no room.
        if (codepoint < 0x20) return 0;
        var face = fonts.FaceFor(codepoint, bold);
        // Skia measures at a size of 1 poorly; 64 is large enough to be exact and the result is divided back.
        using var font = Unhinted(face, 64, FontSet.NeedsEmbolden(face, bold));
        var glyph = font.GetGlyph(codepoint);
        Span<ushort> glyphs = [glyph];
        Span<float> widths = stackalloc float[1];
        font.GetGlyphWidths(glyphs, widths, [], null);
        return widths[0] / 64f;
    }

    /// <summary>A font set up for layout that scales linearly: no hinting, fractional positions.</summary>
    public static SKFont Unhinted(SKTypeface face, float size, bool embolden) => new(face, size)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
        Embolden = embolden,
    };
}
