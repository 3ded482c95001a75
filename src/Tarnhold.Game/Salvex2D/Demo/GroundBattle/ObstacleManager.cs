using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>A wall or crate: it stops every shot, the player's and the enemies'.</summary>
public sealed class ObstacleManager : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag is GroundBattleLibs.PlayerProjectileTag or GroundBattleLibs.EnemyProjectileTag) other.Get<SalvexProjectile>()?.Destroy();
    }
}

/// <summary>An enemy's shield: it stops the player's shots only.</summary>
public sealed class UnitObstacleManager : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == GroundBattleLibs.PlayerProjectileTag) other.Get<SalvexProjectile>()?.Destroy();
    }
}
