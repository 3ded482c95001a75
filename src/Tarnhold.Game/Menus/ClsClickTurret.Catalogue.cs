using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Menus;

/// <summary>The catalogue's buttons: create the chosen type, and the grade tabs.</summary>
public sealed partial class ClsClickTurret : Component
{
    public void MakeTurret() => LogMgr.Try("ClickMgr::MakeTurret=", () => ClsTurretMgr.instance?.MakeTurret());

    public void TurretBaseGradeSet(int grade_) => ClsTurretMgr.instance?.TurretBaseGradeSet(grade_);
}
