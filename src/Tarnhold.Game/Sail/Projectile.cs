using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// What a bullet and a swirling shot keep alike: the damage of a hit, whose side fired it, whether a hit ends it,
/// and whether it ends in the pool. What a hit does is each one's own.
/// </summary>
public abstract class SailShot : Component
{
    public double damage;

    /// <summary>True: fired by an enemy, it hurts the ship; false: fired by the ship, it hurts enemies.</summary>
    public bool enemyBullet;

    public bool destroyedByCollision;

    public bool isPooled;

    public void SetAttack(double A_) => damage = A_;

    public void Destruction() => SailRules.End(Object, isPooled);
}

/// <summary>
/// A bullet: the ship's lazer shots and the enemies' bullets. An enemy's bullet hurts the ship and destroys a mine;
/// the ship's bullet hurts the enemies and ends on a boss without hurting it. A straight mover on the same object
/// flies it.
/// </summary>
public class Projectile : SailShot
{
    protected override void OnContactEnter(Collider other)
    {
        try
        {
            var tag = other.Tag;
            if (enemyBullet)
            {
                if (tag == SailTags.Player) Player.instance?.GetDamage(damage);
                else if (tag == SailTags.Mine) other.Object.Destroy();
                else return;
            }
            else if (tag is SailTags.Enemy or SailTags.EnemyF) SailRules.EnemyOf(other)?.GetDamage(damage);
            else if (tag != SailTags.Boss) return;
            if (destroyedByCollision) Destruction();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("Projectile::OnContactEnter Error=" + e.Message, true, 1);
        }
    }
}

/// <summary>A homing kind of bullet that was never given its homing: it flies and hits as a bullet; its speed is not read.</summary>
public sealed class EnemyHomingProjectile : Projectile
{
    public float speed;
}

/// <summary>The object tags by which the sail mode's objects tell each other apart.</summary>
public static class SailTags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string EnemyF = "EnemyF";
    public const string EnemyEnd = "EnemyEnd";
    public const string Boss = "Boss";
    public const string Mine = "Mine";
    public const string Bullet = "Bullet";
}
