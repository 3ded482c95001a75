using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

/// <summary>The blast of an explosive shot: every enemy hit box it reaches loses <see cref="ExplosionDamage"/>, once.</summary>
public sealed class ExplosionManager : Component
{
    public float ExplosionDamage = 10;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != GroundBattleLibs.EnemyHitBoxTag) return;
        other.Object.Parent?.Get<LifeManager>()?.SumLife(-ExplosionDamage);
    }
}
