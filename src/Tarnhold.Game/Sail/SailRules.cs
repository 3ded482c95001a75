using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// What the sail mode's shots, enemies and drops do alike: the leash to the ship, the end of a pooled or plain
/// object, taking a copy from the pool, and finding the enemy that a collider belongs to.
/// </summary>
public static class SailRules
{
    /// <summary>
    /// The ship that shots, enemies and drops go by: the sail ship, or else the template ship of a scene that flies
    /// that one alone.
    /// </summary>
    public static SceneObject? Ship() => Player.instance?.Object ?? PlayerMoving.instance?.Object;

    /// <summary>The weapon power of <see cref="Ship"/>: the sail ship's, or else the template shooter's; 1 without either.</summary>
    public static int WeaponPower() => Player.instance is { } ship ? ship.weaponPower : PlayerShooting.instance?.weaponPower ?? 1;

    /// <summary>
    /// True when the point is more than <paramref name="reach"/> from the <see cref="Ship"/> along x, or else along
    /// y (not the straight-line distance); without a ship nothing is out of reach.
    /// </summary>
    public static bool OutOfReach(Vector3 at, float reach)
    {
        if (Ship() is not { } ship) return false;
        var p = ship.Position;
        return MathF.Abs(p.X - at.X) > reach || MathF.Abs(p.Y - at.Y) > reach;
    }

    /// <summary>A pooled object is switched off and waits in the pool; any other is destroyed.</summary>
    public static void End(SceneObject o, bool isPooled)
    {
        if (isPooled) o.SetActive(false);
        else o.Destroy();
    }

    /// <summary>
    /// A free copy of the template from the scene's pool, inactive, for the caller to place and switch on. A copy
    /// that its last user hung under itself (a boss's hit flash) comes back to the pool's object first, so that it
    /// does not follow its old holder in its next use.
    /// </summary>
    public static SceneObject Take(Template template)
    {
        var pool = PoolingController.instance ?? throw new InvalidOperationException("The sail scene has no object pool.");
        var copy = pool.GetPoolingObject(template);
        copy.SetParent(pool.Object);
        return copy;
    }

    /// <summary>
    /// A death's effect at a point: a copy from the pool when the effect's <see cref="VisualEffect"/> is pooled (it
    /// goes back there when it ends), else a new copy that destroys itself. Nothing without an effect.
    /// </summary>
    public static void DeathEffect(World world, Template? effect, Vector3 at)
    {
        if (effect is null) return;
        if (effect.Prototype.Get<VisualEffect>() is { isPooled: true })
        {
            var copy = Take(effect);
            copy.Position = at;
            copy.SetActive(true);
        }
        else
        {
            world.Spawn(effect, null, at);
        }
    }

    /// <summary>The enemy behind a collider: on the collider's object or above it.</summary>
    public static SailEnemy? EnemyOf(Collider c) => c.Object.GetInParent<SailEnemy>();

    /// <summary>Turns an object so that its up axis points along the direction.</summary>
    public static void FaceUp(SceneObject o, Vector2 direction)
    {
        if (direction == Vector2.Zero) return;
        o.Rotation = MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI) - 90f;
    }

    /// <summary>Degrees to radians as the sail code reckons them, with π as a float.</summary>
    public const float DegToRad = 3.1415927f / 180f;

    /// <summary>The unit step of a heading in degrees, whose flight runs 90 degrees behind it.</summary>
    public static Vector2 HeadingStep(float eangle) => new(MathF.Cos((eangle - 90) * DegToRad), MathF.Sin((eangle - 90) * DegToRad));
}
