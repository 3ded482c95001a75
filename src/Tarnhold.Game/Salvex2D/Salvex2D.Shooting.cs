/*
 * Turns a held trigger into shots: Shooting checks reload, trigger and interval, ShootProjectiles
 * walks the enabled barrels, and ShootProjectile places and sets up each shot. Flying projectiles
 * are spawned anew for every shot, while lasers come from laserList, a pool indexed by barrel and
 * shot that is moved along with the barrels on every firing frame. isShootingLaser carries over
 * from one frame to the next and decides whether that pool survives.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Salvex2DNameSpace;

public sealed partial class Salvex2D
{
    // A laser sprite's pixels times this give half its length at 100 pixels a unit: the beam starts at the barrel.
    private const float LaserHalfLengthPerPixel = 0.005f;

    /// <summary>
    /// Keeps the parsed key between frames, so the name is not parsed on every trigger check.
    /// </summary>
    private readonly KeyByName shootingKey = new();

    /// <summary>Once a frame: drops lasers the trigger let go of, then fires if charge, trigger and interval allow.</summary>
    public void Shooting()
    {
        // The flag still holds last frame's result here, so beams go at the start of the frame
        // after the first one that did not fire.
        if (!isShootingLaser || ProjectileType != EProjectileType.Laser) ResetLaserList(true);
        isShootingLaser = false;
        // An empty charge or a running reload stops lasers as well as projectiles.
        if (UseReloading && (IsReloading() || chargedShot < 1)) return;
        if (!TriggerHeld()) return;
        // Runs before the interval test so that a beam follows its barrel on every firing frame.
        // ShootProjectiles returns at once for a type the weapon does not use, so at most one of
        // the two calls here shoots.
        ShootProjectiles(EProjectileType.Laser);
        isShootingLaser = true;
        var clock = Clock;
        // With 0.2 between shots and the last one at 1.0, nothing more is fired before 1.2. A
        // laser passes here at the same pace, which is when it spends charge and plays its sound.
        if (clock < lastShootingTimeStamp + TimeBetweenShots) return;
        lastShootingTimeStamp = clock;
        if (UseReloading) chargedShot--;
        ShootProjectiles(EProjectileType.Projectile);
        OnShooting();
    }

    /// <summary>Fires one shot set of the given type from every barrel whose weapon and barrel are not disabled.</summary>
    public void ShootProjectiles(EProjectileType projectileType)
    {
        if (projectileType != ProjectileType) return;
        if (projectileType == EProjectileType.Laser
            && (laserList is null || laserList.GetLength(0) != BarrelObjectList.Count || laserList.GetLength(1) != NumberOfProjectilesInAShot))
        {
            // The pool must match barrels times shots, so a change in either count rebuilds it
            // before it is indexed.
            ResetLaserList(false);
        }
        // At least 1, because it divides the barrel index below.
        var perWeapon = Math.Max(1, BarrelGroupArrangement.NumberOfBarrels);
        var barrels = BarrelGroupArrangement.ElementList;
        var weapons = WeaponGroupArrangement.ElementList;
        var baseAngle = GetDefaultDirectionAngle();
        for (var k = 0; k < BarrelObjectList.Count; k++)
        {
            // Barrels are listed weapon by weapon: with 3 per weapon, barrel 5 is element 2 of
            // weapon 1.
            if (IsDisabled(barrels, k % perWeapon) || IsDisabled(weapons, k / perWeapon)) continue;
            var barrel = BarrelObjectList[k];
            var origin = barrel.Position2;
            // A point ahead of the barrel, not a vector; ShootProjectile works the angle out from
            // the two points.
            var direction = origin + Salvex2DLibs.DegreeToVector2(barrel.Rotation + baseAngle);
            for (var s = 0; s < NumberOfProjectilesInAShot; s++) ShootProjectile(origin, direction, k, s);
        }
    }

    /// <summary>One shot from a point toward another, turned by a random spread to a random side.</summary>
    public void ShootProjectile(Vector2 originPos, Vector2 directionPos, int barrelIndex, int shotIndex)
    {
        // Both values are drawn before the shot is looked up, so each call takes two from
        // World.Random even when no shot comes of it.
        var r1 = World.Random.Value;
        var r2 = World.Random.Value;
        var angle = Salvex2DLibs.GetDirectionAngleFromVector(originPos, directionPos);
        if (GetProjectile(barrelIndex, shotIndex) is not { } shot)
        {
            KitLog.Error("projectile null:" + barrelIndex.ToString(CultureInfo.InvariantCulture) + " " + shotIndex.ToString(CultureInfo.InvariantCulture));
            return;
        }
        shot.LocalPosition = new Vector3(originPos, 0);
        var side = r2 < 0.5f ? -1 : 1;
        // The range is a full cone, hence the half: with 10 to 30 degrees and r1 at 0.5, the shot
        // turns 10 degrees to one side.
        angle += ((RandomSpreadingDegreeMax - RandomSpreadingDegreeMin) * r1 + RandomSpreadingDegreeMin) * 0.5f * side;
        shot.LocalRotation = angle;
        var p = shot.Position;
        // Depth is set in world space from the weapon's own depth, after the local position has
        // put the shot at the barrel.
        shot.Position = new Vector3(p.X, p.Y, Object.Position.Z + ProjectileZOrder);
        var d = Salvex2DLibs.DegreeToVector2(angle);
        if (shot.Get<SalvexProjectile>() is not { } projectile) return;
        if (ProjectileType == EProjectileType.Projectile)
        {
            projectile.SetProjectile2(EProjectileType.Projectile, d, ProjectileSpeed, ProjectileLifeTime, AttackPower);
            projectile.AutoTrackingTarget = TrackingTarget;
            projectile.UseAutoTracking = AutoTracking;
        }
        else if (ProjectileType == EProjectileType.Laser)
        {
            // Pushes the beam's centre out by half its length so that its near end sits at the
            // barrel. The position was reset above, so the push does not add up over frames.
            shot.LocalPosition += new Vector3(d * LaserHalfLength(), 0);
            projectile.SetProjectile2(EProjectileType.Laser, d, 0, 0, AttackPower);
            projectile.LaserDamageTerm = TimeBetweenShots;
            // Set back on every firing frame, so a held beam does not age.
            projectile.currLifeTime = 0;
        }
    }

    /// <summary>A laser from the pool, or a new projectile under the shared parent.</summary>
    public SceneObject? GetProjectile(int barrelIndex, int shotIndex) => ProjectileType switch
    {
        EProjectileType.Laser => laserList is { } pool && barrelIndex < pool.GetLength(0) && shotIndex < pool.GetLength(1)
            && pool[barrelIndex, shotIndex] is { IsAlive: true } laser ? laser : null,
        EProjectileType.Projectile => ProjectileObject is null ? null : World.Spawn(ProjectileObject, GetParentObjectOfProjectiles()),
        _ => null,
    };

    /// <summary>Destroys the pool; unless asked only to destroy, fills a new one, barrel by barrel.</summary>
    public void ResetLaserList(bool DestroyOnly)
    {
        if (laserList is { } old)
        {
            for (var b = 0; b < old.GetLength(0); b++)
            {
                for (var s = 0; s < old.GetLength(1); s++) old[b, s]?.Destroy();
            }
            laserList = null;
        }
        if (DestroyOnly) return;
        // Without a ProjectileObject the entries stay null, and GetProjectile then reports no
        // shot.
        var pool = new SceneObject?[BarrelObjectList.Count, Math.Max(0, NumberOfProjectilesInAShot)];
        var parent = GetParentObjectOfProjectiles();
        for (var b = 0; b < pool.GetLength(0); b++)
        {
            for (var s = 0; s < pool.GetLength(1); s++) pool[b, s] = ProjectileObject is null ? null : World.Spawn(ProjectileObject, parent);
        }
        laserList = pool;
    }

    /// <summary>
    /// Unlike ResetLaserList, does nothing for a weapon that is not set to lasers.
    /// </summary>
    public void DestroyLasers()
    {
        if (ProjectileType == EProjectileType.Laser) ResetLaserList(true);
    }

    public void OnShooting()
    {
        if (ClsData.SoundSetting.SoundEffect) ShootingAudioSetting.Play(Object.Position);
    }

    /// <summary>
    /// An empty key name or a shooting type of None never fires.
    /// </summary>
    private bool TriggerHeld() => ShootingType switch
    {
        EShootingType.Auto => true,
        EShootingType.MouseLeftClick => KeyMoment(Key.Mouse0),
        EShootingType.MouseRightClick => KeyMoment(Key.Mouse1),
        EShootingType.KeyboardInput => !string.IsNullOrEmpty(ShootingInputKeyString) && KeyMoment(shootingKey.Resolve(ShootingInputKeyString)),
        _ => false,
    };

    private bool KeyMoment(Key key) => KeyInputType switch
    {
        EKeyInputType.OnKeyStay => World.Input.IsHeld(key),
        EKeyInputType.KeyDown => World.Input.WentDown(key),
        EKeyInputType.KeyUp => World.Input.WentUp(key),
        _ => true,
    };

    /// <summary>
    /// An index past the end of the list counts as enabled.
    /// </summary>
    private static bool IsDisabled(List<CElement> elements, int index) =>
        index < elements.Count && elements[index].Visibility == EElementVisibility.Disable;

    /// <summary>
    /// Needs a ProjectileObject, which holds once a pooled laser has been spawned from it. A sprite
    /// 400 pixels wide at scale 1 gives 2 units; without a sprite the beam stays centred on the
    /// barrel.
    /// </summary>
    private float LaserHalfLength()
    {
        var template = ProjectileObject!.Prototype;
        return template.Get<SpriteRenderer>() is { Sprite: { } sprite }
            ? sprite.Width * template.LocalScale.X * LaserHalfLengthPerPixel
            : 0;
    }
}
