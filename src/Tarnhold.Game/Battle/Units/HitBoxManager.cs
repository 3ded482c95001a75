using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Salvex2DNameSpace;

/// <summary>
/// A zombie's hit box: a trigger below the zombie's <see cref="LifeManager"/> that takes the turrets' shots. A shot
/// loses the zombie's <see cref="LifeManager.ReducePenetration"/> from its penetration and ends when none is left.
/// </summary>
public sealed class HitBoxManager : Component
{
    public LifeManager? lifeManager;

    protected override void OnFirstFrame() => lifeManager = Object.GetInParent<LifeManager>();

    /// <summary>Damage from outside the shots, as a demo game deals it.</summary>
    public void ForceHit(float damage) => lifeManager?.SumLife(-damage);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != UnitTags.PlayerProjectile) return;
        // A shot without its component, or a hit box without a unit, is passed over in silence.
        if (lifeManager is null || other.Get<SalvexProjectile>() is not { } p) return;
        p.DamageDatas.PenetrationPower -= lifeManager.ReducePenetration;
        if (p.DamageDatas.PenetrationPower <= 0)
        {
            // A spent shot lingers until the frame ends: switching its collider off keeps it from hurting a
            // second zombie that it touches in the same step.
            other.Enabled = false;
            p.Destroy();
        }
        lifeManager.SumLife(-p.DamageDatas.AttackPower);
    }
}
