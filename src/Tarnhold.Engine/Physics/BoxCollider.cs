/*
 * Builds a world-space box from its size and the object's current transform, caching nothing.
 */
using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>A box of a size, scaled and turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        // NaN throws too, and a throw leaves the old size.
        set => size = new Vector2(NonNegative(value.X, nameof(Size)), NonNegative(value.Y, nameof(Size)));
    }

    internal override Shape ComputeShape()
    {
        var o = Object;
        // Abs keeps extents non-negative when mirrored: size 2 at scale -3 gives half 3.
        var half = Vector2.Abs(size * o.LossyScale) * 0.5f;
        var degrees = o.Rotation;
        var axis = degrees == 0 ? Vector2.UnitX : SinCos(degrees);
        return Shape.Box(WorldCentre(), half, axis);
    }

    private static Vector2 SinCos(float degrees)
    {
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        // The box's x axis: 90 degrees gives about (0, 1).
        return new Vector2(c, s);
    }
}
