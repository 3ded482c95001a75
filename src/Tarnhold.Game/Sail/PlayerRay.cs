using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>The extra beam layers of the ray, shown one by one as the weapon power grows.</summary>
public sealed class RayVfx
{
    public SceneObject? stage2;
    public SceneObject? stage3;
    public SceneObject? stage4;
}

/// <summary>
/// The ship's continuous ray: every enemy inside it takes a tick of damage at most once per
/// <see cref="frequency"/> seconds (the enemy keeps the time). Its owner switches it on and off.
/// </summary>
public sealed class PlayerRay : Component
{
    public float frequency;
    public double damage;
    public RayVfx rayVfx = new();

    public void SetAttack(double Attack_) => damage = Attack_;

    protected override void OnFirstFrame() => UpdateVfx();

    /// <summary>Power 1 shows the bare beam, each level up to 4 one more layer; any other power changes nothing.</summary>
    public void UpdateVfx()
    {
        var power = SailRules.WeaponPower();
        if (power is < 1 or > 4) return;
        rayVfx.stage2?.SetActive(power >= 2);
        rayVfx.stage3?.SetActive(power >= 3);
        rayVfx.stage4?.SetActive(power >= 4);
    }

    // The first touch counts as well as every later step inside; the enemy's own timer spaces the ticks.
    protected override void OnContactEnter(Collider other) => Burn(other);

    protected override void OnContactStay(Collider other) => Burn(other);

    private void Burn(Collider other)
    {
        if (other.Tag is SailTags.Enemy or SailTags.EnemyF) SailRules.EnemyOf(other)?.GetIndestructibleDamage(frequency, damage);
    }
}
