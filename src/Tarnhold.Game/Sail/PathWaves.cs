using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// A path wave: it releases its enemies one after another along a curve through its points, then goes. It starts
/// itself, and leaves early if play has ended a second after it came.
/// </summary>
public sealed class Wave : Component
{
    public Template? enemy;
    public int count;
    public float speed;
    public float timeBetween;
    public SceneObject[] pathPoints = [];
    public bool rotationByPath;
    public bool Loop;
    public Color pathColor = new(255, 235, 4);
    public Shooting shooting = new();
    public bool testMode;

    protected override void OnFirstFrame()
    {
        StartRoutine(CreateEnemyWave());
        StartRoutine(CheckPlay());
    }

    public IEnumerable<Wait> CreateEnemyWave()
    {
        var template = enemy ?? throw new InvalidOperationException("The wave has no enemy.");
        for (var i = 0; i < count; i++)
        {
            var shape = template.Prototype;
            var copy = shape.Get<Enemy>() is { isPooled: true } ? SailRules.Take(template) : World.Spawn(template, null, shape.Position);
            var follower = copy.Require<FollowThePath>();
            follower.path = pathPoints;
            follower.speed = speed;
            follower.rotationByPath = rotationByPath;
            follower.loop = Loop;
            follower.SetPath();
            if (copy.Get<Enemy>() is { } foe)
            {
                foe.shotChance = shooting.shotChance;
                foe.shotTimeMin = shooting.shotTimeMin;
                foe.shotTimeMax = shooting.shotTimeMax;
            }
            copy.SetActive(true);
            yield return Wait.Seconds(timeBetween);
        }
        Object.Destroy();
    }

    public IEnumerable<Wait> CheckPlay()
    {
        yield return Wait.Seconds(1);
        if (!ClsData.G_IsPlay) Object.Destroy();
    }
}

/// <summary>
/// Moves its object along a Catmull-Rom curve through the path's points, a hundredth of <see cref="speed"/> of
/// the curve a second, and on past the last point along the last segment. It leaves when play ends.
/// </summary>
public sealed class FollowThePath : Component
{
    public SceneObject[] path = [];
    public float speed = 10;
    public bool rotationByPath;
    public bool loop;
    public float currentPathPercent;
    public Vector3[] pathPositions = [];
    public bool movingIsActive;

    // The padded control points, built once from the positions taken when the path was set.
    private Vector3[] points = [];

    /// <summary>Takes the path's positions as they are now and starts from its first point.</summary>
    public void SetPath()
    {
        currentPathPercent = 0;
        pathPositions = [.. path.Select(static p => p.Position)];
        points = CreatePoints(pathPositions);
        Object.Position = Interpolate(points, 0);
        if (!rotationByPath) Object.Rotation = 0;
        movingIsActive = true;
    }

    protected override void OnFrame()
    {
        if (movingIsActive)
        {
            currentPathPercent += speed / 100 * World.Time.Delta;
            var at = Interpolate(points, currentPathPercent);
            Object.Position = at;
            if (rotationByPath)
            {
                // The right axis points along the travel; the quarter turn leaves the up axis facing back.
                var ahead = Interpolate(points, currentPathPercent + 0.01f) - at;
                if (ahead.X != 0 || ahead.Y != 0) Object.Rotation = MathF.Atan2(ahead.Y, ahead.X) * (180f / MathF.PI) + 90f;
            }
        }
        if (!ClsData.G_IsPlay) Destruction();
    }

    public Vector3[] CreatePoints(Vector3[] path) => SailSpline.CreatePoints(path);

    public Vector3 Interpolate(Vector3[] path, float t) => SailSpline.Interpolate(path, t);

    /// <summary>The curve's point at <see cref="currentPathPercent"/>; the percent given is not read.</summary>
    public Vector3 NewPositionByPath(Vector3[] pathPos, float percent) => Interpolate(CreatePoints(pathPos), currentPathPercent);

    /// <summary>A pooled enemy waits in the pool; anything else is destroyed.</summary>
    public void Destruction() => SailRules.End(Object, Get<Enemy>()?.isPooled ?? false);
}
