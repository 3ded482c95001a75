using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>Questions about what is where, answered from the transforms as they stand at the call.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the active colliders on the masked layers that overlap
    /// the circle, and returns how many. Shapes that only touch the circle's edge are left out.
    /// </summary>
    public int OverlapCircle(Vector2 centre, float radius, uint layerMask, List<Collider> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var probe = Shape.Circle(centre, MathF.Max(0, radius));
        for (var i = 0; i < colliderCount; i++)
        {
            var c = colliders[i];
            if (Touches(c, probe, layerMask)) results.Add(c);
        }
        return results.Count;
    }

    /// <summary>The colliders on the masked layers with the point strictly inside; returns how many.</summary>
    public int OverlapPoint(Vector2 point, uint layerMask, List<Collider> results) =>
        OverlapCircle(point, 0, layerMask, results);

    /// <summary>Of the colliders overlapping the circle, the one whose centre is nearest its centre; null if none.</summary>
    public Collider? ClosestInCircle(Vector2 centre, float radius, uint layerMask)
    {
        var probe = Shape.Circle(centre, MathF.Max(0, radius));
        Collider? best = null;
        var bestSq = float.MaxValue;
        for (var i = 0; i < colliderCount; i++)
        {
            var c = colliders[i];
            if (!Touches(c, probe, layerMask, out var shape)) continue;
            var sq = Vector2.DistanceSquared(shape.Centre, centre);
            if (sq < bestSq)
            {
                bestSq = sq;
                best = c;
            }
        }
        return best;
    }

    private static bool Touches(Collider c, in Shape probe, uint layerMask) => Touches(c, probe, layerMask, out _);

    private static bool Touches(Collider c, in Shape probe, uint layerMask, out Shape shape)
    {
        if ((layerMask & (1u << LayerOf(c))) == 0)
        {
            shape = default;
            return false;
        }
        shape = c.ComputeShape();
        return Narrow.Overlap(probe, shape, out _, out _);
    }
}
