using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>A collider's shape in world space for one step: a circle, or a box with its +x axis, and its bounds.</summary>
internal readonly struct Shape
{
    private Shape(bool isBox, Vector2 centre, float radius, Vector2 half, Vector2 axis, Vector2 extent)
    {
        IsBox = isBox;
        Centre = centre;
        Radius = radius;
        Half = half;
        Axis = axis;
        Min = centre - extent;
        Max = centre + extent;
    }

    public bool IsBox { get; }

    public Vector2 Centre { get; }

    public float Radius { get; }

    /// <summary>A box's half size along its own axes.</summary>
    public Vector2 Half { get; }

    /// <summary>A box's +x axis in the world: cosine and sine of its turn.</summary>
    public Vector2 Axis { get; }

    /// <summary>A box's +y axis in the world.</summary>
    public Vector2 AxisY => new(-Axis.Y, Axis.X);

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    public static Shape Circle(Vector2 centre, float radius) =>
        new(false, centre, radius, default, Vector2.UnitX, new Vector2(radius));

    public static Shape Box(Vector2 centre, Vector2 half, Vector2 axis)
    {
        var c = MathF.Abs(axis.X);
        var s = MathF.Abs(axis.Y);
        var extent = new Vector2(c * half.X + s * half.Y, s * half.X + c * half.Y);
        return new Shape(true, centre, 0, half, axis, extent);
    }

    public Shape Moved(Vector2 by) =>
        by == Vector2.Zero ? this : new Shape(IsBox, Centre + by, Radius, Half, Axis, (Max - Min) * 0.5f);

    public bool BoundsOverlap(in Shape other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;
}
