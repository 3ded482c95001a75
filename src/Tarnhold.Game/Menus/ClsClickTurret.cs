using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Menus;

/// <summary>
/// The buttons of the turret screens: the making panel, the catalogue and the placement board. Each forwards to its
/// screen's manager, which holds the selection and checks it; a failure that escapes the manager is logged under
/// the button's own name. This part holds the board's buttons.
/// </summary>
public sealed partial class ClsClickTurret : Component
{
    public void TurretWake() => Board("ClsClickTurret::TurretWake=", static b => b.TurretWake());

    public void TurretBatch() => Board("ClsClickTurret::TurretBatch=", static b => b.TurretBatch());

    public void TurretRemove() => Board("ClsClickTurret::TurretRemove=", static b => b.TurretRemove());

    public void TurretDelete() => Board("ClsClickTurret::TurretDelete=", static b => b.TurretDelete());

    public void TurretDirection() => Board("ClsClickTurret::TurretDirection=", static b => b.TurretDirection());

    public void TurretChange() => Board("ClsClickTurret::TurretChange=", static b => b.TurretChange());

    public void TurretHPUp() => Board("ClsClickTurret::TurretHPUp Error=", static b => b.TurretHPUp());

    public void TurretAttackUp() => Board("ClsClickTurret::TurretAttackUp Error=", static b => b.TurretAttackUp());

    private static void Board(string prefix, Action<ClsBatchMgr> action) => LogMgr.Try(prefix, () =>
    {
        var board = ClsBatchMgr.instance ?? throw new InvalidOperationException("no placement board is running");
        action(board);
    });
}
