using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// A strip through a list of points, its width and colour running from the first point to the last. Each
/// segment is one stretched quad of its sprite (or a plain one), so a beam or a trail costs a draw item a point.
/// </summary>
public sealed class LineRenderer : Drawable
{
    private Vector3[] points = new Vector3[2];
    private int count;

    public int PositionCount
    {
        get => count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > points.Length) Array.Resize(ref points, Math.Max(value, points.Length * 2));
            for (var i = count; i < value; i++) points[i] = default;
            count = value;
        }
    }

    /// <summary>Points are world positions; otherwise they are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>When set it colours the line instead of the start and end colours.</summary>
    public Gradient? ColorGradient { get; set; }

    /// <summary>The strip's picture, stretched along each segment; null draws it plain.</summary>
    public Sprite? Sprite { get; set; }

    public Vector3 GetPosition(int index) => points[CheckIndex(index)];

    public void SetPosition(int index, Vector3 position) => points[CheckIndex(index)] = position;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    public float WidthAt(float t) => StartWidth + (EndWidth - StartWidth) * t;

    public Color ColorAt(float t) => ColorGradient?.Evaluate(t) ?? Color.Lerp(StartColor, EndColor, t);

    protected internal override void Draw(DrawList list, in View view)
    {
        if (count < 2) return;
        var o = Object;
        var scale = UseWorldSpace ? 1 : MathF.Max(MathF.Abs(o.LossyScale.X), MathF.Abs(o.LossyScale.Y));
        var previous = view.ToScreen(WorldPoint(0));
        var last = count - 1;
        for (var i = 1; i < count; i++)
        {
            var next = view.ToScreen(WorldPoint(i));
            var delta = next - previous;
            var length = delta.Length();
            if (length > 0)
            {
                var t = (i - 0.5f) / last;
                ref var d = ref list.Add();
                d.Kind = DrawKind.Sprite;
                d.Sprite = Sprite?.Id ?? -1;
                d.Position = (previous + next) / 2;
                // Segments overlap by a pixel so a bent line shows no gaps at its joints.
                d.Size = new Vector2(length + 1, WidthAt(t) * scale * view.PixelsPerUnit);
                d.Rotation = MathF.Atan2(delta.Y, delta.X);
                d.Color = ColorAt(t);
                d.Blend = Blend;
            }
            previous = next;
        }
    }

    private Vector3 WorldPoint(int i) => UseWorldSpace ? points[i] : Object.TransformPoint(points[i]);

    private int CheckIndex(int index) =>
        (uint)index < (uint)count ? index : throw new ArgumentOutOfRangeException(nameof(index), index, $"The line has {count} points.");
}
