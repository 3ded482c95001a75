using System.Numerics;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Text in the widget's box: aligned, wrapped at words, and shrunk down to <see cref="MinFontSize"/> to fit when
/// asked. <see cref="IsClipped"/> tells when it still does not fit. The layout is redone only when the text, the
/// font size or the box changes, so that a steady frame allocates nothing. A zero width or height sets no limit.
/// </summary>
public sealed class Label : Widget
{
    private readonly TextLayout layout = new();
    private readonly List<string> lineTexts = [];
    private string text = "";
    private float fontSize = 48;
    private float minFontSize = 36;
    private bool bold;
    private bool wrap;
    private bool shrinkToFit;
    private bool dirty = true;
    private float fitted;
    private bool clipped;
    private int shownLines;

    public string Text
    {
        get => text;
        set => Change(ref text, value ?? "");
    }

    /// <summary>In reference pixels; nothing in the game is under 36.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Change(ref fontSize, value);
    }

    public float MinFontSize
    {
        get => minFontSize;
        set => Change(ref minFontSize, value);
    }

    public bool Bold
    {
        get => bold;
        set => Change(ref bold, value);
    }

    public bool Wrap
    {
        get => wrap;
        set => Change(ref wrap, value);
    }

    public bool ShrinkToFit
    {
        get => shrinkToFit;
        set => Change(ref shrinkToFit, value);
    }

    public Color Color { get; set; } = Color.White;

    public HAlign Align { get; set; } = HAlign.Center;

    public VAlign VAlign { get; set; } = VAlign.Middle;

    /// <summary>The text does not fit its box even at the smallest size allowed.</summary>
    public bool IsClipped
    {
        get
        {
            Refresh();
            return clipped;
        }
    }

    /// <summary>The font size the text is drawn at, after shrinking.</summary>
    public float FittedFontSize
    {
        get
        {
            Refresh();
            return fitted;
        }
    }

    /// <summary>The lines as laid out; when clipped, more than are drawn.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Refresh();
            return lineTexts;
        }
    }

    protected override void OnSizeChanged() => dirty = true;

    protected internal override void Draw(DrawList list, in View view)
    {
        Refresh();
        if (Color.A == 0 || text.Length == 0) return;
        var scale = MathF.Abs(Object.LossyScale.Y) * view.PixelsPerUnit;
        var xScale = MathF.Abs(Object.LossyScale.X) * view.PixelsPerUnit;
        var centre = view.ToScreen(Object.Position);
        var box = Size * new Vector2(xScale, scale);
        var step = fitted * World.Text.LineHeight * scale;
        var blockHeight = fitted * scale + (shownLines - 1) * step;
        var top = VAlign switch
        {
            VAlign.Top => centre.Y - box.Y / 2,
            VAlign.Bottom => centre.Y + box.Y / 2 - blockHeight,
            _ => centre.Y - blockHeight / 2,
        };
        for (var i = 0; i < shownLines; i++)
        {
            var width = layout[i].Width * xScale;
            var x = Align switch
            {
                HAlign.Left => centre.X - box.X / 2,
                HAlign.Right => centre.X + box.X / 2 - width,
                _ => centre.X - width / 2,
            };
            list.AddText(lineTexts[i], new Vector2(x, top + i * step), fitted * scale, Color, bold);
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        dirty = true;
    }

    private void Refresh()
    {
        if (!dirty) return;
        dirty = false;
        var measure = Object?.World?.Text ?? FallbackMeasure;
        var maxWidth = Size.X > 0 ? Size.X : float.PositiveInfinity;
        var maxHeight = Size.Y > 0 ? Size.Y : float.PositiveInfinity;
        var lineHeight = measure.LineHeight;

        bool Fits(float size)
        {
            layout.Run(measure, text, size, bold, maxWidth, wrap);
            return layout.WidestLine <= maxWidth + 0.01f && BlockHeight(size, layout.Count, lineHeight) <= maxHeight + 0.01f;
        }

        fitted = fontSize;
        clipped = !Fits(fontSize);
        if (clipped && shrinkToFit && minFontSize < fontSize)
        {
            // The largest whole size that fits, by halving; fitting is assumed to grow no worse as the size falls.
            var lo = MathF.Max(1, MathF.Ceiling(minFontSize));
            var hi = MathF.Ceiling(fontSize) - 1;
            var best = -1f;
            while (lo <= hi)
            {
                var mid = MathF.Floor((lo + hi) / 2);
                if (Fits(mid))
                {
                    best = mid;
                    lo = mid + 1;
                }
                else
                {
                    hi = mid - 1;
                }
            }
            fitted = best > 0 ? best : minFontSize;
            clipped = best <= 0;
            Fits(fitted);
        }

        lineTexts.Clear();
        for (var i = 0; i < layout.Count; i++)
        {
            var (start, length, _) = layout[i];
            lineTexts.Add(start == 0 && length == text.Length ? text : text.Substring(start, length));
        }
        // Lines below the box are not drawn over what lies beneath it; the first always is.
        shownLines = layout.Count;
        while (shownLines > 1 && BlockHeight(fitted, shownLines, lineHeight) > maxHeight + 0.01f) shownLines--;
    }

    private static float BlockHeight(float size, int lines, float lineHeight) => size + (lines - 1) * size * lineHeight;

    private static readonly Platform.FixedTextMeasure FallbackMeasure = new();
}
