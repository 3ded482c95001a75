using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// An enemy that flies straight at a target point, fires its projectile template at a fixed interval, turns back
/// towards the point at an "EnemyEnd" area, and leaves quietly when play ends (and, unless it is a boss, 15 units
/// from the ship). <see cref="Enemy"/>, <see cref="EnemyBoss"/> (through <see cref="ReturningEnemy"/>) and
/// <see cref="ClsMonster"/> are this body with their own target and small differences.
/// </summary>
public abstract class StraightEnemy : SailEnemy
{
    public const float Reach = 15;

    public float speed = 10;
    public bool rotationByPath;
    public bool loop;
    public float currentPathPercent;
    public bool movingIsActive;

    /// <summary>Seconds between two shots.</summary>
    public float fireRate_ = 5;

    /// <summary>Heading in degrees, the object's rotation; the flight runs along <see cref="Eangle"/> − 90.</summary>
    public float Eangle;

    public float Bangle;

    /// <summary>What it fires: a template with a pooled <see cref="Sail.Projectile"/> or shot maker, or anything else.</summary>
    public Template? Projectile;

    public int shotChance;
    public float shotTimeMin;
    public float shotTimeMax;

    /// <summary>The point it aims at.</summary>
    protected abstract SceneObject? AimPoint { get; }

    protected virtual bool LeashedToShip => true;

    /// <summary>A boss's plain copies fly unturned.</summary>
    protected virtual bool TurnsPlainShots => true;

    protected override double RamDamage => health_;

    public void SetData(double H_, double A_, float FireRate_, float Speed_)
    {
        health_ = H_;
        attack_ = A_;
        fireRate_ = FireRate_;
        speed = Speed_;
        Object.SetActive(true);
        StartRoutine(ActivateShooting());
    }

    /// <summary>Aims at the target point and starts moving; the heading holds until the next aim.</summary>
    public void SetPathNew()
    {
        var target = AimPoint ?? throw new InvalidOperationException(GetType().Name + " has no point to aim at.");
        var d = target.Position - Object.Position;
        Bangle = MathF.Atan2(d.Y, d.X) * 57.29578f;
        Eangle = Bangle + 90;
        Object.LocalRotation = Eangle;
        movingIsActive = true;
    }

    protected override void OnFrame()
    {
        if (movingIsActive)
        {
            Object.Position += new Vector3(SailRules.HeadingStep(Eangle) * (speed * World.Time.Delta), 0);
            if (LeashedToShip && SailRules.OutOfReach(Object.Position, Reach)) DestructionEnd();
        }
        if (!ClsData.G_IsPlay) DestructionEnd();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopRoutine(nameof(ActivateShooting));
    }

    /// <summary>Fires at once, then every <see cref="fireRate_"/> seconds until stopped.</summary>
    public IEnumerable<Wait> ActivateShooting()
    {
        while (Projectile is { } template)
        {
            Fire(template);
            yield return Wait.Seconds(fireRate_);
        }
    }

    public override void DestructionEnd()
    {
        StopRoutine(nameof(ActivateShooting));
        base.DestructionEnd();
    }

    /// <summary>Puts a bullet at the point with the damage and switches it on.</summary>
    public void CreateShotKind1(SceneObject Bullet1_, Vector3 pos, double Attack_)
    {
        Bullet1_.Position = pos;
        Bullet1_.Require<Projectile>().damage = Attack_;
        Bullet1_.SetActive(true);
    }

    /// <summary>The curve's point at <see cref="currentPathPercent"/>; the percent given is not read.</summary>
    public Vector3 NewPositionByPath(Vector3[] pathPos, float percent) => Interpolate(CreatePoints(pathPos), currentPathPercent);

    public Vector3[] CreatePoints(Vector3[] path) => SailSpline.CreatePoints(path);

    public Vector3 Interpolate(Vector3[] path, float t) => SailSpline.Interpolate(path, t);

    protected override void TurnBack()
    {
        rotationByPath = true;
        loop = true;
        SetPathNew();
    }

    private void Fire(Template template)
    {
        var shape = template.Prototype;
        if (shape.Get<Projectile>() is { isPooled: true })
        {
            var shot = Place(SailRules.Take(template));
            shot.Require<Projectile>().damage = attack_;
            shot.SetActive(true);
        }
        else if (ShootsScatterers && shape.Get<ScatteringProjectilesCreator>() is { isPooled: true })
        {
            var shot = Place(SailRules.Take(template));
            shot.Require<ScatteringProjectilesCreator>().damage = attack_;
            shot.SetActive(true);
        }
        else
        {
            World.Spawn(template, null, Object.Position, TurnsPlainShots ? Object.Rotation : 0);
        }
    }

    /// <summary>Whether a pooled shot maker is fired as such; a boss fires only bullets and plain copies.</summary>
    protected virtual bool ShootsScatterers => true;

    private SceneObject Place(SceneObject shot)
    {
        shot.Position = Object.Position;
        shot.Rotation = Object.Rotation;
        return shot;
    }
}

/// <summary>
/// A straight enemy that flies at <see cref="WavePos0"/> and, at the field's edge, turns back to it along the path
/// from where it is. <see cref="Enemy"/> and <see cref="EnemyBoss"/> are this body.
/// </summary>
public abstract class ReturningEnemy : StraightEnemy
{
    public SceneObject[]? path;
    public Vector3[]? pathPositions;
    public SceneObject? WavePos0;

    /// <summary>The turn-back path: its own transform and <see cref="WavePos0"/>.</summary>
    public SceneObject?[] pathPoints = new SceneObject?[2];

    protected override SceneObject? AimPoint => WavePos0;

    protected override void TurnBack()
    {
        pathPoints[0] = Object;
        pathPoints[1] = WavePos0;
        path = [.. pathPoints.OfType<SceneObject>()];
        base.TurnBack();
    }
}

/// <summary>The common sail enemy: it flies at <see cref="ReturningEnemy.WavePos0"/> and turns back to it at the field's edge.</summary>
public sealed class Enemy : ReturningEnemy;

/// <summary>
/// A heavier enemy without the distance limit, whose hit flashes stick to it. Its quiet removal follows the pool
/// flag of the <see cref="Enemy"/> beside it; no spawner places it.
/// </summary>
public sealed class EnemyBoss : ReturningEnemy
{
    public int scoreReward;

    protected override bool LeashedToShip => false;

    protected override bool TurnsPlainShots => false;

    protected override bool ShootsScatterers => false;

    protected override bool HitEffectFollows => true;

    /// <summary>Rams with its bullet's damage when it fires bullets, else with what hit points it has left.</summary>
    protected override double RamDamage => Projectile?.Prototype.Get<Projectile>()?.damage ?? health_;

    protected override bool PooledOnRemoval => Get<Enemy>()?.isPooled ?? isPooled;

    public void DestructionE() => DestructionEnd();
}

/// <summary>An enemy that heads for the fixed point <see cref="CorePos"/>; it keeps no path.</summary>
public sealed class ClsMonster : StraightEnemy
{
    public SceneObject? CorePos;

    protected override SceneObject? AimPoint => CorePos;
}
