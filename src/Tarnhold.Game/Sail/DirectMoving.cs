using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The straight movers: an object flies along one of its own axes at <see cref="speed"/> units a second and is
/// removed 10 units from the ship. The kinds differ only in their axis, whether the end of play removes them,
/// whether their speed is scaled once by the sail speed factor, and how they are removed.
/// </summary>
public abstract class StraightMover : Component
{
    public const float Reach = 10;

    public float speed;

    /// <summary>Down instead of up: an enemy's bullet drawn nose first.</summary>
    protected virtual bool FliesDown => false;

    protected virtual bool LeavesWhenPlayEnds => false;

    /// <summary>Scaled once per object, so a bullet used again from the pool keeps the scaled speed.</summary>
    protected virtual bool ScalesSpeed => false;

    protected override void OnFirstFrame()
    {
        if (ScalesSpeed) speed *= ClsData.G_AccRate;
    }

    protected override void OnFrame()
    {
        if (LeavesWhenPlayEnds && !ClsData.G_IsPlay) Destruction();
        var axis = Object.Up;
        if (FliesDown) axis = -axis;
        Object.Position += new Vector3(axis * (speed * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    public abstract void Destruction();
}

/// <summary>A plain mover; its removal does nothing, so neither distance nor the end of play ever removes it.</summary>
public sealed class DirectMoving : StraightMover
{
    public bool isPooled;

    public override void Destruction()
    {
    }
}

/// <summary>Carries a pick-up; destroyed when it strays from the ship.</summary>
public sealed class DirectMovingBonus : StraightMover
{
    public override void Destruction() => Object.Destroy();
}

/// <summary>The movers of a bullet, which go back to the pool when the bullet beside them is pooled.</summary>
public abstract class BulletMover : StraightMover
{
    protected override bool LeavesWhenPlayEnds => true;

    public override void Destruction() => SailRules.End(Object, Get<Projectile>()?.isPooled ?? false);
}

public sealed class DirectMovingBullet : BulletMover;

public sealed class DirectMovingBulletE : BulletMover
{
    protected override bool FliesDown => true;

    protected override bool ScalesSpeed => true;
}

public sealed class DirectMovingBulletP : BulletMover
{
    public bool isPooled;

    protected override bool ScalesSpeed => true;
}
