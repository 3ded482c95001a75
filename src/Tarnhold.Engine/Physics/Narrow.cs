using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Exact overlap of two shapes, with the direction and depth that would part them. Shapes that only touch do not
/// overlap. The normal points from the first shape toward the second.
/// </summary>
internal static class Narrow
{
    public static bool Overlap(in Shape a, in Shape b, out Vector2 normal, out float depth)
    {
        if (!a.BoundsOverlap(b))
        {
            normal = default;
            depth = 0;
            return false;
        }
        if (!a.IsBox && !b.IsBox) return Circles(a, b, out normal, out depth);
        if (a.IsBox && b.IsBox) return Boxes(a, b, out normal, out depth);
        if (!a.IsBox) return CircleBox(a, b, out normal, out depth);
        var hit = CircleBox(b, a, out normal, out depth);
        normal = -normal;
        return hit;
    }

    private static bool Circles(in Shape a, in Shape b, out Vector2 normal, out float depth)
    {
        var d = b.Centre - a.Centre;
        var reach = a.Radius + b.Radius;
        var distSq = d.LengthSquared();
        if (distSq >= reach * reach)
        {
            normal = default;
            depth = 0;
            return false;
        }
        var dist = MathF.Sqrt(distSq);
        // Centres that coincide have no direction between them: part them along +y.
        normal = dist > 0 ? d / dist : Vector2.UnitY;
        depth = reach - dist;
        return true;
    }

    /// <summary>The normal points from the circle toward the box.</summary>
    private static bool CircleBox(in Shape circle, in Shape box, out Vector2 normal, out float depth)
    {
        var ax = box.Axis;
        var ay = box.AxisY;
        var rel = circle.Centre - box.Centre;
        var local = new Vector2(Vector2.Dot(rel, ax), Vector2.Dot(rel, ay));
        var h = box.Half;
        var nearest = Vector2.Clamp(local, -h, h);
        var r = circle.Radius;
        if (nearest != local)
        {
            var away = local - nearest;
            var distSq = away.LengthSquared();
            if (distSq >= r * r)
            {
                normal = default;
                depth = 0;
                return false;
            }
            var dist = MathF.Sqrt(distSq);
            var outward = away / dist;
            normal = -(outward.X * ax + outward.Y * ay);
            depth = r - dist;
            return true;
        }
        // The centre is inside the box: leave by the nearer side.
        var gapX = h.X - MathF.Abs(local.X);
        var gapY = h.Y - MathF.Abs(local.Y);
        if (gapX <= gapY)
        {
            normal = -(local.X < 0 ? -ax : ax);
            depth = r + gapX;
        }
        else
        {
            normal = -(local.Y < 0 ? -ay : ay);
            depth = r + gapY;
        }
        return depth > 0;
    }

    /// <summary>Separating axes: the two axes of each box.</summary>
    private static bool Boxes(in Shape a, in Shape b, out Vector2 normal, out float depth)
    {
        var d = b.Centre - a.Centre;
        normal = default;
        depth = float.MaxValue;
        return Axis(a.Axis, a, b, d, ref normal, ref depth)
            && Axis(a.AxisY, a, b, d, ref normal, ref depth)
            && Axis(b.Axis, a, b, d, ref normal, ref depth)
            && Axis(b.AxisY, a, b, d, ref normal, ref depth);
    }

    private static bool Axis(Vector2 n, in Shape a, in Shape b, Vector2 d, ref Vector2 normal, ref float depth)
    {
        var along = Vector2.Dot(d, n);
        var overlap = Reach(a, n) + Reach(b, n) - MathF.Abs(along);
        if (overlap <= 0) return false;
        if (overlap < depth)
        {
            depth = overlap;
            normal = along < 0 ? -n : n;
        }
        return true;
    }

    /// <summary>Half the box's width measured along a direction.</summary>
    private static float Reach(in Shape box, Vector2 n) =>
        box.Half.X * MathF.Abs(Vector2.Dot(box.Axis, n)) + box.Half.Y * MathF.Abs(Vector2.Dot(box.AxisY, n));
}
