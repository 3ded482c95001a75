using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Menus;

/// <summary>
/// The buttons of the turret screens: the making panel, the catalogue and the placement board. Each forwards to its
/// screen's manager, which holds the selection and checks it; a failure that escapes the manager is logged under
/// the buttons' older name, "ClickMgr" (removing and deleting share one line). This part holds the board's
/// buttons.
/// </summary>
public sealed partial class ClsClickTurret : Component
{
    public void TurretWake() => Board("ClickMgr::TurretWake=", static b => b.TurretWake());

    public void TurretBatch() => Board("ClickMgr::TurretBatch=", static b => b.TurretBatch());

    public void TurretRemove() => Board("ClickMgr::TurretRemove=", static b => b.TurretRemove());

    public void TurretDelete() => Board("ClickMgr::TurretRemove=", static b => b.TurretDelete());

    public void TurretDirection() => Board("ClickMgr::TurretDirection=", static b => b.TurretDirection());

    public void TurretChange() => Board("ClickMgr::TurretChange=", static b => b.TurretChange());

    public void TurretHPUp() => Board("ClickMgr::TurretHPUp Error=", static b => b.TurretHPUp());

    public void TurretAttackUp() => Board("ClickMgr::TurretAttackUp Error=", static b => b.TurretAttackUp());

    private static void Board(string prefix, Action<ClsBatchMgr> action) => LogMgr.Try(prefix, () =>
    {
        var board = ClsBatchMgr.instance ?? throw new InvalidOperationException("no placement board is running");
        action(board);
    });
}
