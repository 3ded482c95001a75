using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Salvex2DNameSpace;

/// <summary>
/// A turret's range sensor: a circle trigger that keeps the enemies inside it, in order of entry, and names the
/// nearest to the <see cref="TurretManager"/> above it at most every <see cref="UpdateTerm"/> seconds. The current
/// target is kept while it stays in range, unless <see cref="AlwaysNearestAtTheMoment"/>.
/// </summary>
public sealed class TurretRaider : Component
{
    /// <summary>An enemy farther than this is never chosen.</summary>
    public const float FarthestTarget = 9999;

    public float UpdateTerm = 0.1f;

    public bool AlwaysNearestAtTheMoment;

    public float updateTimeStamp;

    public List<SceneObject> TargetList = [];

    public SceneObject? NearestTarget;

    /// <summary>
    /// The range from the catalogue, in world units whatever the turret's parent scales it by (the core's own turret
    /// is drawn twice the size); 1 or less leaves the template's range.
    /// </summary>
    public void SetRArea(float Area_)
    {
        if (Area_ <= 1) return;
        if (Object.GetInChildren<CircleCollider>() is { } circle) circle.WorldRadius = Area_;
    }

    public bool IsEnemy(SceneObject o) => o.Tag == UnitTags.Enemy;

    protected override void OnFirstFrame() => TargetList = [];

    protected override void OnFrame() => UpdateNearestTarget();

    protected override void OnContactEnter(Collider other)
    {
        if (!IsEnemy(other.Object)) return;
        TargetList.Add(other.Object);
        UpdateNearestTarget();
    }

    protected override void OnContactExit(Collider other)
    {
        if (!IsEnemy(other.Object)) return;
        TargetList.Remove(other.Object);
        UpdateNearestTarget();
    }

    public void UpdateNearestTarget()
    {
        var now = (float)World.Time.Now;
        if (now < updateTimeStamp + UpdateTerm) return;
        updateTimeStamp = now;
        if (!AlwaysNearestAtTheMoment && NearestTarget is { IsAlive: true } current && TargetList.Contains(current)) return;
        var force = false;
        for (var i = TargetList.Count - 1; i >= 0; i--)
        {
            if (TargetList[i].IsAlive) continue;
            TargetList.RemoveAt(i);
            force = true;
        }
        var here = Object.Position2;
        var best = FarthestTarget;
        SceneObject? nearest = null;
        foreach (var entry in TargetList)
        {
            var d = Vector2.Distance(here, entry.Position2);
            // On equal distances the later entry wins.
            if (best >= d)
            {
                best = d;
                nearest = entry;
            }
        }
        SetTarget(nearest, force);
    }

    public void SetTarget(SceneObject? target, bool force)
    {
        if (target == NearestTarget && !force) return;
        NearestTarget = target;
        Object.GetInParent<TurretManager>()?.SetTarget(target);
    }
}
