using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Content.Demos.GroundBattle;

/// <summary>
/// Keeps the soldier on his feet through every fall, not only the first. His hit points refill at 0 because they
/// are invincible, but only while no death is marked on them: the mark exists so that a unit's death is counted
/// once, and the soldier's falls count for nothing, so it is wiped as soon as it is made.
/// </summary>
public sealed class PatchedUp : Component
{
    private LifeManager? life;

    protected override void OnCreated() => life = Get<LifeManager>();

    protected override void OnFrame()
    {
        if (life is { isDie: true }) life.isDie = false;
    }
}
