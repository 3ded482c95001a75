namespace Tarnhold.Engine.Platform;

/// <summary>How wide text is when drawn: the host's fonts answer, so that labels wrap and shrink as they will look.</summary>
public interface ITextMeasure
{
    /// <summary>Width in reference pixels of one line at a font size in reference pixels.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);

    /// <summary>Distance between baselines, as a multiple of the font size.</summary>
    float LineHeight { get; }
}

/// <summary>A stand-in without fonts: every character half the size wide, Hangul and other wide scripts a whole.</summary>
public sealed class FixedTextMeasure : ITextMeasure
{
    public float LineHeight => 1.25f;

    public float Width(ReadOnlySpan<char> text, float size, bool bold)
    {
        var w = 0f;
        foreach (var ch in text) w += ch >= 0x1100 ? size : ch == ' ' ? size * 0.3f : size * 0.55f;
        return w;
    }
}
