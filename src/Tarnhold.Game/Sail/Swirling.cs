using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// One of the two shots of a swirling pair. The ship's shot reads its damage from its own object name, which the
/// pair's centre writes; it has no rule for bosses or mines.
/// </summary>
public sealed class ProjectileSwirling : SailShot
{
    protected override void OnContactEnter(Collider other)
    {
        try
        {
            var tag = other.Tag;
            if (enemyBullet)
            {
                if (tag != SailTags.Player) return;
                Player.instance?.GetDamage(damage);
            }
            else
            {
                if (tag is not (SailTags.Enemy or SailTags.EnemyF)) return;
                var fromName = double.Parse(Object.Name, NumberStyles.Float, ClsComFun.Culture);
                SailRules.EnemyOf(other)?.GetDamage(fromName);
            }
            if (destroyedByCollision) Destruction();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ProjectileSwirling::OnContactEnter Error=" + e.Message, true, 3);
        }
    }
}

/// <summary>
/// The moving centre of a swirling pair: it flies straight along its up axis and spreads its two shots apart to a
/// radius that grows with the ship's weapon power; it goes when both shots are gone, 15 units from the ship, or
/// when play ends.
/// </summary>
public sealed class SwirlingProjectileCenter : Component
{
    public const float Reach = 15;

    public float speed;
    public float basicRotationSpeed;
    public float basicMaxRadius;
    public float expansionSpeed;
    public float rotationSpeed;
    public float maxRadius;
    public float radius;
    public SceneObject? firstProjectile;
    public SceneObject? secondProjectile;

    /// <summary>Both shots are named with the damage, which they read back when they hit.</summary>
    public void SetAttack(double A_)
    {
        try
        {
            var text = A_.ToString(ClsComFun.Culture);
            firstProjectile!.Name = text;
            secondProjectile!.Name = text;
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("SwirlingProjectileCenter::SetAttack Error=" + e.Message, true, 3);
        }
    }

    protected override void OnFirstFrame()
    {
        var power = SailRules.WeaponPower();
        rotationSpeed = basicRotationSpeed * power;
        maxRadius = basicMaxRadius * power;
        radius = 0;
        speed *= ClsData.G_AccRate;
    }

    protected override void OnFrame()
    {
        if (!ClsData.G_IsPlay) Object.Destroy();
        // An inactive shot still counts as a child; a destroyed one has gone.
        if (LiveChildren() > 0)
        {
            if (maxRadius > radius)
            {
                radius += expansionSpeed * World.Time.Delta;
                Spread();
            }
        }
        else
        {
            Object.Destroy();
        }
        Object.Position += new Vector3(Object.Up * (speed * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Object.Destroy();
    }

    /// <summary>The older step, which turns the pair as it flies and moves it twice: along its own and the world's up.</summary>
    public void Update_OLD()
    {
        var dt = World.Time.Delta;
        Object.LocalRotation += rotationSpeed * 10 * dt;
        if (maxRadius > radius)
        {
            radius += expansionSpeed * dt;
            Spread();
        }
        Object.Position += new Vector3(Object.Up * (speed * dt), 0);
        Object.Position += new Vector3(0, speed * dt, 0);
    }

    private void Spread()
    {
        if (firstProjectile is { IsAlive: true } a) a.LocalPosition = new Vector3(-radius, 0, 0);
        if (secondProjectile is { IsAlive: true } b) b.LocalPosition = new Vector3(radius, 0, 0);
    }

    private int LiveChildren()
    {
        var n = 0;
        foreach (var child in Object.Children)
        {
            if (child.IsAlive) n++;
        }
        return n;
    }
}
