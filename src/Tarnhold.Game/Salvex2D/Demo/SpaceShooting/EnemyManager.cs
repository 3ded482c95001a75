/*
 * Takes damage from objects tagged as the player's projectiles and settles what an enemy's death
 * brings. Both contact callbacks lead to Hit, which limits how often one laser hurts, destroys an
 * ordinary shot, and passes the loss to SumLife before ShowDamage spawns the effect. SumLife
 * handles death once: score, destroy effect, next stage for a boss, and life for the player.
 * EnemySpawnManager also writes MaxLife and currLife and reads them for the boss gauge.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>An enemy's hit points: the player's shots and lasers wear them down; at zero it pays its score and goes.</summary>
public sealed class EnemyManager : Component
{
    public float MaxLife = 3;
    public int Score;
    public bool IsBoss;
    public int RecoverPlayerLife;
    public Template? DestroyEffect;

    /// <summary>Must carry a <see cref="DestroyFragment"/>.</summary>
    public Template? DamagedEffect;

    /// <summary>
    /// The time of the last counted hit, by laser object, so that each laser has its own waiting
    /// time.
    /// </summary>
    public Dictionary<SceneObject, float> damagedLaserTimeStamp = [];
    public SpriteRenderer? spriteRenderer;
    /// <summary>
    /// It is 0 until OnFirstFrame, SetMaxLife or the spawner fills it. The spawner drops a listed
    /// boss at 0 or less, so a new boss needs its life before the gauge is next updated.
    /// </summary>
    public float currLife;
    public bool dead;

    private float Now => (float)World.Time.Now;

    protected override void OnFirstFrame()
    {
        damagedLaserTimeStamp.Clear();
        if (Object.Find("Weapon")?.Get<Salvex2D>() is { } weapon)
        {
            weapon.WeaponAutoFacing = true;
            weapon.WeaponAutoFacingSettings.Target = SpaceShooterLibs.GetDefaultValues(World).Player;
        }
        spriteRenderer = Get<SpriteRenderer>();
        currLife = MaxLife;
    }

    protected override void OnContactEnter(Collider other) => Hit(other);

    protected override void OnContactStay(Collider other) => Hit(other);

    private void Hit(Collider other)
    {
        var shotObject = other.Object;
        if (shotObject.Tag != SpaceShooterLibs.PlayerProjectileTag || shotObject.Get<SalvexProjectile>() is not { } shot) return;
        switch (shot.ProjectileType)
        {
            case EProjectileType.Laser:
                var now = Now;
                if (damagedLaserTimeStamp.TryGetValue(shotObject, out var stamp))
                {
                    // An expired stamp is only removed here; the contact after this one does the
                    // damage. With a term of 0.5 and a hit at 1.0, the first contact from 1.5 on
                    // clears the stamp and the next one hurts.
                    if (now >= stamp + shot.LaserDamageTerm) damagedLaserTimeStamp.Remove(shotObject);
                    return;
                }
                damagedLaserTimeStamp[shotObject] = now;
                break;
            case EProjectileType.Projectile:
                shotObject.Destroy();
                break;
            default:
                return;
        }
        SumLife(-shot.DamageDatas.AttackPower);
        ShowDamage(shot.Direction);
    }

    private void ShowDamage(Vector2 direction)
    {
        if (DamagedEffect is null) return;
        var size = spriteRenderer?.Sprite?.Size ?? Vector2.Zero;
        var random = World.Random;
        var at = Object.Position + new Vector3(size.X * (random.Value - 0.5f) * 0.01f, size.Y * (random.Value - 0.5f) * 0.01f, 0);
        var effect = World.Spawn(DamagedEffect, Object.Parent, at);
        // The scale grows with the sprite: 100 by 100 gives s = 1.5, and g is drawn between 1.5
        // and 2.5.
        var s = (size.X + size.Y) * 0.5f / 100 * 0.5f + 1;
        var g = random.Range(s, s + 1);
        effect.Get<DestroyFragment>()?.Set(direction, random.Range(1, 1.5f), g, g);
    }

    public void SumLife(float sum)
    {
        currLife += sum;
        // Further hits may arrive after the fatal one; the flag keeps them from paying the score
        // and the other rewards again.
        if (currLife > 0 || dead) return;
        dead = true;
        Object.Destroy();
        var system = SpaceShooterLibs.GetGameSystem(World);
        system.Require<ScoreManager>().AddScore(Score);
        if (DestroyEffect is not null) World.Spawn(DestroyEffect, Object.Parent, Object.Position);
        if (IsBoss) EnemySpawnManager.Of(World).AddStageLevel();
        if (RecoverPlayerLife != 0) SpaceShooterLibs.GetDefaultValues(World).Player.Require<PlayerManager>().AddLife(RecoverPlayerLife);
    }

    public void SetMaxLife(float life)
    {
        MaxLife = life;
        currLife = life;
    }

    public bool IsDead() => currLife <= 0;

    public float GetLifePercentage() => currLife / MaxLife;
}
