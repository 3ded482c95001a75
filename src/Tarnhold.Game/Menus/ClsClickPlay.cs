using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Boss;

namespace Tarnhold.Game.Menus;

/// <summary>The battle scene's pause, stop and slider controls.</summary>
public sealed class ClsClickPlay : Component
{
    public void PanPauseShow()
    {
        World.Time.Scale = 0;
        ClsTHObjPlay.instance?.PanPopupPauseSet(true);
    }

    public void PanPauseHide()
    {
        World.Time.Scale = 1;
        ClsTHObjPlay.instance?.PanPopupPauseSet(false);
    }

    /// <summary>Picks the boss stage, as the boss list's slider does; the battle's zoom is not bound here.</summary>
    public void CameraSizeSlider(float SValue_)
    {
        ClsBossMgr.instance?.BossListReSet(SValue_);
    }

    public void PlayStop()
    {
        Menus.Mgr?.StopPlay();
    }
}
