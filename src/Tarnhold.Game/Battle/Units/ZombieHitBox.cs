using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.Battle;

/// <summary>
/// A defender's hit box (turret, wall or core): a trigger below its <see cref="LifeManager"/> that zombies hurt by
/// touching it, at most once every <see cref="InvincibleTimeAfterHit"/> seconds however many touch it. A zombie
/// touches with the colliders of its top object's direct children, so a zombie held against the defender's solid
/// shape keeps touching it as long as its hit box reaches past its own solid shape.
/// </summary>
public sealed class ZombieHitBox : Component
{
    // The red of the hit picture comes up to this and fades by one each second.
    private const float FlashAlpha = 0.4f;

    public float InvincibleTimeAfterHit = 1;

    /// <summary>The damage of the last touch taken.</summary>
    public float ZombieHitDamage = 5;

    /// <summary>Flash the picture named "HitEffect" at every touch taken.</summary>
    public bool UseHitEffect;

    public float invincibleTimeStamp;

    public LifeManager? lifeManager;

    public Picture? HitEffectImage;

    protected override void OnFirstFrame()
    {
        lifeManager = Object.GetInParent<LifeManager>();
        HitEffectImage = World.Find(UnitTags.HitEffect)?.Get<Picture>();
    }

    protected override void OnContactStay(Collider other)
    {
        // Only a part hanging straight under a zombie touches; a collider without a parent is no zombie's.
        if (other.Object.Parent is not { Tag: UnitTags.Enemy }) return;
        var now = (float)World.Time.Now;
        if (now < invincibleTimeStamp + InvincibleTimeAfterHit) return;
        invincibleTimeStamp = now;
        var attack = other.Object.GetInParent<LifeManager>()?.AttackPower ?? 0;
        ZombieHitDamage = attack;
        lifeManager?.SumLife(-attack);
        if (UseHitEffect && HitEffectImage is { } image) image.Color = image.Color.WithAlpha(FlashAlpha);
    }

    protected override void OnFrame()
    {
        if (!UseHitEffect || HitEffectImage is not { } image || image.Color.A == 0) return;
        var alpha = image.Color.A / 255f - World.Time.Delta;
        image.Color = image.Color.WithAlpha(alpha < 0 ? 0 : alpha);
    }
}
