using System.Numerics;

namespace Tarnhold.Game.Sail;

/// <summary>The sail mode's one curve: a Catmull-Rom spline through control points.</summary>
public static class SailSpline
{
    /// <summary>
    /// The points with one more at each end: in front the first pushed away from the second, behind the last pushed
    /// away from the one before it. When the first and last are the same the ends wrap round instead, closing the
    /// loop (A, B, C, A gives C, A, B, C, A, B). Needs at least two points.
    /// </summary>
    public static Vector3[] CreatePoints(Vector3[] path)
    {
        if (path.Length < 2) throw new ArgumentException("A curve needs at least two points.", nameof(path));
        var n = path.Length;
        var pts = new Vector3[n + 2];
        Array.Copy(path, 0, pts, 1, n);
        if (path[0] == path[n - 1])
        {
            pts[0] = path[n - 2];
            pts[n + 1] = path[1];
        }
        else
        {
            pts[0] = path[0] + (path[0] - path[1]);
            pts[n + 1] = path[n - 1] + (path[n - 1] - path[n - 2]);
        }
        return pts;
    }

    /// <summary>The point at t from 0 (the second point) to 1 (the second-last); needs at least four points.</summary>
    public static Vector3 Interpolate(Vector3[] pts, float t)
    {
        if (pts.Length < 4) throw new ArgumentException("Interpolation needs at least four points.", nameof(pts));
        var s = pts.Length - 3;
        var i = Math.Min((int)MathF.Floor(t * s), s - 1);
        var u = t * s - i;
        var (a, b, c, d) = (pts[i], pts[i + 1], pts[i + 2], pts[i + 3]);
        return 0.5f * ((-a + 3f * b - 3f * c + d) * (u * u * u) + (2f * a - 5f * b + 4f * c - d) * (u * u) + (c - a) * u + 2f * b);
    }
}
