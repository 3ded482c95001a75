using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The homing rocket: it flies straight while it searches for an enemy within 8 units, then turns towards it and
/// speeds up, and explodes on the first enemy it touches, hurting every enemy within its attack range. A boss ends
/// it unhurt. Rockets are always destroyed, never pooled.
/// </summary>
public sealed class Rocket : Component
{
    public const float Reach = 15;
    public const float SearchRadius = 8;

    private static readonly List<Collider> Found = [];

    public bool isPooled;
    public float acceleration;
    public float startingSpeed;
    public float maxSpeed;
    public float attackRange;
    public double damage;
    public Template? explosionVFX;
    public float speed;
    public SceneObject? TargetEnemy;
    public Vector3 disvec;
    public bool IsFind;

    public void SetAttack(double A_, float Speed_)
    {
        damage = A_;
        startingSpeed = Speed_ + Speed_ * -0.3f;
        speed = startingSpeed;
        maxSpeed = 4 * Speed_;
    }

    public void Destruction() => Object.Destroy();

    protected override void OnEnabled()
    {
        IsFind = false;
        speed = startingSpeed;
        TargetEnemy = null;
    }

    protected override void OnFrame()
    {
        if (!ClsData.G_IsPlay) Destruction();
        var dt = World.Time.Delta;
        if (TargetEnemy is null)
        {
            if (!IsFind)
            {
                IsFind = true;
                StartRoutine(FindE());
            }
            Object.Position += new Vector3(Object.Up * (speed * dt), 0);
        }
        else if (TargetEnemy.ActiveInHierarchy)
        {
            var to = TargetEnemy.Position - Object.Position;
            to.Z = 0;
            disvec = to == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(to);
            Object.Position += disvec * (dt * speed);
            SailRules.FaceUp(Object, new Vector2(disvec.X, disvec.Y));
            if (maxSpeed > speed) speed += acceleration * dt;
        }
        else
        {
            // The target went back to its pool: stand still this frame and search again from the next.
            TargetEnemy = null;
        }
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    /// <summary>Looks for an enemy every 0.2 seconds; of several, the last one the query lists becomes the target.</summary>
    public IEnumerable<Wait> FindE()
    {
        while (IsFind)
        {
            World.Physics.OverlapCircle(Object.Position2, SearchRadius, uint.MaxValue, Found);
            foreach (var c in Found)
            {
                if (c.Tag is SailTags.Enemy or SailTags.EnemyF)
                {
                    TargetEnemy = c.Object;
                    IsFind = false;
                }
            }
            Found.Clear();
            if (!IsFind) yield break;
            yield return Wait.Seconds(0.2);
        }
    }

    /// <summary>The first enemy within 5 units becomes the target.</summary>
    public void FindTarget()
    {
        World.Physics.OverlapCircle(Object.Position2, 5, uint.MaxValue, Found);
        foreach (var c in Found)
        {
            if (c.Tag is SailTags.Enemy or SailTags.EnemyF)
            {
                TargetEnemy = c.Object;
                break;
            }
        }
        Found.Clear();
    }

    /// <summary>Every enemy collider within the radius takes the damage, once per collider; then the rocket bursts.</summary>
    public void ExplosionDamage(float radius)
    {
        World.Physics.OverlapCircle(Object.Position2, radius, uint.MaxValue, Found);
        var hit = Found.ToArray();
        Found.Clear();
        foreach (var c in hit)
        {
            if (c.Tag is SailTags.Enemy or SailTags.EnemyF) SailRules.EnemyOf(c)?.GetDamage(damage);
        }
        if (explosionVFX is not null) World.Spawn(explosionVFX, null, Object.Position, Object.Rotation);
        Destruction();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag is SailTags.Enemy or SailTags.EnemyF) ExplosionDamage(attackRange);
        else if (other.Tag == SailTags.Boss) Destruction();
    }
}
