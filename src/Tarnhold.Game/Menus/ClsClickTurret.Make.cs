using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Menus;

/// <summary>The turret screens' buttons: here the making panel's page tabs.</summary>
public sealed partial class ClsClickTurret : Component
{
    /// <summary>Opens page 1 (turret parts) or page 4 (stone conversion) of the making panel; other pages show nothing.</summary>
    public void ResMakeSubBtn(int SubIdx_) => ClsMakeMgr.instance?.SubBtnClick(SubIdx_);
}
