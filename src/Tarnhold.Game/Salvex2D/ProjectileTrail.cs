using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// A line of evenly spaced points behind a projectile. While the shot flies, the points move up toward it a whole
/// spacing at a time; once it is gone they keep moving at its speed until all have reached its last position,
/// and the trail goes.
/// </summary>
public sealed class ProjectileTrail : Component
{
    public const float DistanceBetweenPoint = 0.2f;

    public float TrailLength = 10;

    /// <summary>Width at the shot's end.</summary>
    public float TrailStartThickness = 0.2f;

    /// <summary>Width at the far end.</summary>
    public float TrailEndThickness = 0.2f;

    public Sprite? TrailMaterial;
    public Gradient? TintColor;
    public LineRenderer? lineRenderer;
    public SceneObject? Projectile;
    public float Speed;
    public Vector3 LastProjectilePosition;
    public Vector3 StartPosition;
    public float zOrder;
    public Vector2 FrontPosition;
    public int subDestroyIndex;
    public float accDistance;
    public bool doOnce = true;

    private Vector3[] points = [];
    private int count;

    /// <summary>The points as they stand, the shot's end last.</summary>
    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void Init(SceneObject projectile, float speed)
    {
        Projectile = projectile;
        Speed = speed;
    }

    /// <summary>Replaces the trail's children with one holding the line.</summary>
    public LineRenderer CreateLineRenderer()
    {
        Salvex2DLibs.DestroyChildren(Object, immediate: true);
        var line = new SceneObject("Line");
        var renderer = line.Add(new LineRenderer());
        World.Spawn(line, Object);
        line.LocalPosition = Vector3.Zero;
        return renderer;
    }

    protected override void OnFirstFrame()
    {
        LastProjectilePosition = Vector3.Zero;
        StartPosition = Projectile?.Position ?? Object.Position;
        zOrder = StartPosition.Z + 1;
        FrontPosition = new Vector2(StartPosition.X, StartPosition.Y);
        lineRenderer = CreateLineRenderer();
        lineRenderer.Sprite = TrailMaterial;
        lineRenderer.ColorGradient = TintColor;
        lineRenderer.EndWidth = TrailStartThickness;
        lineRenderer.StartWidth = TrailEndThickness;
        count = Math.Max(0, (int)(TrailLength / DistanceBetweenPoint));
        points = new Vector3[count];
        Array.Fill(points, StartPosition);
        Push();
        // Too short for a single point: nothing to draw or wind up.
        if (count == 0) Object.Destroy();
    }

    protected override void OnFrame() => MoveTails();

    public void MoveTails()
    {
        if (count == 0) return;
        var alive = Projectile is { IsAlive: true };
        Vector3 p;
        if (alive)
        {
            p = Projectile!.Position;
            LastProjectilePosition = p;
        }
        else
        {
            p = LastProjectilePosition;
            RemoveUnmovedTailsAfterDestroyed();
        }
        var h = count - 1 - subDestroyIndex;
        if (h < 0) return;
        if (alive)
        {
            points[h] = new Vector3(p.X, p.Y, zOrder);
            accDistance = Vector2.Distance(FrontPosition, new Vector2(p.X, p.Y));
        }
        else
        {
            accDistance += Speed * World.Time.Delta;
        }
        if (accDistance >= DistanceBetweenPoint)
        {
            var k = (int)(accDistance / DistanceBetweenPoint);
            accDistance -= k * DistanceBetweenPoint;
            FrontPosition = new Vector2(points[h].X, points[h].Y);
            for (var i = 0; i < h; i++)
            {
                var from = points[Math.Min(i + k, h)];
                points[i] = new Vector3(from.X, from.Y, zOrder);
            }
        }
        Push();
        if (!alive && SameXY(points[0], points[h])) Object.Destroy();
    }

    /// <summary>Once after the shot is gone: drops the leading points that never left the start.</summary>
    public void RemoveUnmovedTailsAfterDestroyed()
    {
        if (!doOnce) return;
        doOnce = false;
        var first = -1;
        for (var i = 0; i < count; i++)
        {
            if (!SameXY(points[i], StartPosition))
            {
                first = i;
                break;
            }
        }
        if (first <= 0) return;
        Array.Copy(points, first, points, 0, count - first);
        count -= first;
    }

    private void Push() => lineRenderer?.SetPositions(points.AsSpan(0, count));

    private static bool SameXY(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y;
}
