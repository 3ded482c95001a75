using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The tank's tracks: an enemy under them is hurt, at most once every <see cref="InvincibleTimeAfterHit"/> seconds.</summary>
public sealed class RoadKill : Component
{
    public float InvincibleTimeAfterHit = 0.1f;

    public float RoadkillDamage = 1;

    public float invincibleTimeStamp;

    protected override void OnContactStay(Collider other)
    {
        if (other.Object.Parent is not { Tag: GroundBattleLibs.EnemyTag }) return;
        // A coin per step: the tracks catch an enemy on about half the steps it spends under them.
        if (World.Random.Value < 0.5f) return;
        var now = (float)World.Time.Now;
        if (now < invincibleTimeStamp + InvincibleTimeAfterHit) return;
        invincibleTimeStamp = now;
        other.Get<HitBoxManager>()?.ForceHit(RoadkillDamage);
    }
}
