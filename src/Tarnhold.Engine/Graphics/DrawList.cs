using System.Numerics;

namespace Tarnhold.Engine.Graphics;

public enum DrawKind : byte
{
    Sprite,
    Text,
    ClipPush,
    ClipPop,
}

public enum BlendMode : byte
{
    Normal,
    Additive,
}

/// <summary>A rectangle: position of its top-left corner and its size, in whatever space the context says.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public static readonly RectF Unit = new(0, 0, 1, 1);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    public RectF Intersect(RectF o)
    {
        var x = Math.Max(X, o.X);
        var y = Math.Max(Y, o.Y);
        var r = Math.Min(Right, o.Right);
        var b = Math.Min(Bottom, o.Bottom);
        return new RectF(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }
}

/// <summary>
/// One thing to draw, in screen reference pixels with the origin at the top-left and y down. A sprite item maps
/// its source rectangle onto a box of <see cref="Size"/> whose point <see cref="Origin"/> (0 to 1 across the box)
/// sits at <see cref="Position"/>, turned clockwise by <see cref="Rotation"/> radians.
/// </summary>
public struct DrawItem
{
    public DrawKind Kind;
    public BlendMode Blend;
    public bool FlipX;
    public bool FlipY;
    public bool Bold;

    /// <summary>The sprite's id, or -1 for a plain white box.</summary>
    public int Sprite;

    public Vector2 Position;
    public Vector2 Size;
    public Vector2 Origin;
    public float Rotation;
    public Color Color;

    /// <summary>Part of the sprite to draw, 0 to 1 across it, top-left origin.</summary>
    public RectF Source;

    /// <summary>A text run: one line, its box's top-left at Position, FontSize tall in reference pixels.</summary>
    public string? Text;
    public float FontSize;

    /// <summary>For ClipPush: the screen rectangle outside which nothing shows until the matching pop.</summary>
    public RectF Clip;
}

/// <summary>What a frame shows, in order. It reuses its storage, so a steady frame allocates nothing.</summary>
public sealed class DrawList
{
    private DrawItem[] items = new DrawItem[1024];

    public int Count { get; private set; }

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<DrawItem> Items => items.AsSpan(0, Count);

    public ref DrawItem this[int index] => ref items[index];

    public void Clear() => Count = 0;

    public ref DrawItem Add()
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[Count++];
        item = default;
        item.Source = RectF.Unit;
        item.Origin = new Vector2(0.5f, 0.5f);
        return ref item;
    }

    public void AddSprite(int sprite, Vector2 position, Vector2 size, float rotation, Color color,
        BlendMode blend = BlendMode.Normal, Vector2? origin = null, RectF? source = null)
    {
        ref var d = ref Add();
        d.Kind = DrawKind.Sprite;
        d.Sprite = sprite;
        d.Position = position;
        d.Size = size;
        d.Rotation = rotation;
        d.Color = color;
        d.Blend = blend;
        if (origin is { } o) d.Origin = o;
        if (source is { } s) d.Source = s;
    }

    public void AddText(string text, Vector2 topLeft, float fontSize, Color color, bool bold)
    {
        ref var d = ref Add();
        d.Kind = DrawKind.Text;
        d.Text = text;
        d.Position = topLeft;
        d.FontSize = fontSize;
        d.Color = color;
        d.Bold = bold;
        d.Origin = Vector2.Zero;
    }

    public void PushClip(RectF rect)
    {
        ref var d = ref Add();
        d.Kind = DrawKind.ClipPush;
        d.Clip = rect;
    }

    public void PopClip() => Add().Kind = DrawKind.ClipPop;

    /// <summary>Whether this list shows just what the other does: a host need not draw the same picture twice.</summary>
    public bool SameAs(DrawList other)
    {
        if (Count != other.Count || Background != other.Background) return false;
        for (var i = 0; i < Count; i++)
        {
            if (!Same(in items[i], in other.items[i])) return false;
        }
        return true;
    }

    /// <summary>Makes this list a copy of the other, reusing its storage.</summary>
    public void CopyFrom(DrawList other)
    {
        if (items.Length < other.Count) items = new DrawItem[other.items.Length];
        other.items.AsSpan(0, other.Count).CopyTo(items);
        Count = other.Count;
        Background = other.Background;
    }

    private static bool Same(in DrawItem a, in DrawItem b) =>
        a.Kind == b.Kind && a.Blend == b.Blend && a.FlipX == b.FlipX && a.FlipY == b.FlipY && a.Bold == b.Bold
        && a.Sprite == b.Sprite && a.Position == b.Position && a.Size == b.Size && a.Origin == b.Origin
        && a.Rotation == b.Rotation && a.Color == b.Color && a.Source == b.Source && a.FontSize == b.FontSize
        && a.Clip == b.Clip && string.Equals(a.Text, b.Text, StringComparison.Ordinal);
}
