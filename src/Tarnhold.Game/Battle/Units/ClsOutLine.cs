using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>The edge of the field: an enemy that crosses it is taken off and counted as killed, for no pay.</summary>
public sealed class ClsOutLine : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != UnitTags.Enemy) return;
        LogMgr.ShowLog("ClsOutLine::OnTriggerEnter2D an enemy crossed the outline", true, 3);
        if (other.Get<LifeManager>() is { } life)
        {
            LogMgr.ShowLog("ClsOutLine::OnTriggerEnter2D it has a LifeManager and leaves the field", true, 3);
            life.EndEnemy();
        }
        else
        {
            LogMgr.ShowLog("ClsOutLine::OnTriggerEnter2D it has no LifeManager and stays", true, 3);
        }
    }
}
