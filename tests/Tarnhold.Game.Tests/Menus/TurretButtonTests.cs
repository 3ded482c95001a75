/*
 * Presses the turret board's buttons where they have nothing to work on. With a board but no
 * selection, the turrets, the saved files, the message and the log must stay as they were; with no
 * board at all, the failure must end as a log line and not as an exception.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Tests.Turrets;

namespace Tarnhold.Game.Tests.Menus;

[Collection(GameState.Name)]
public sealed class TurretButtonTests
{
    /// <summary>
    /// The presses take the component as an argument, so the list can be static while the test
    /// supplies its own ClsClickTurret.
    /// </summary>
    private static readonly Action<ClsClickTurret>[] BoardButtons =
    [
        c => c.TurretWake(), c => c.TurretBatch(), c => c.TurretRemove(), c => c.TurretDelete(), c => c.TurretDirection(),
        c => c.TurretChange(), c => c.TurretHPUp(), c => c.TurretAttackUp(),
    ];

    [Fact]
    public void Every_board_button_with_nothing_selected_changes_nothing_and_writes_no_file()
    {
        using var board = new Board();
        board.Own(Board.T(0, pos: 0), Board.T(1));
        var clicks = new ClsClickTurret();
        board.World.Spawn(new SceneObject("Clicks").With(clicks));
        // Write times also catch a save that puts back the same bytes; a new file would make the
        // second sequence longer.
        var files = board.Menu.Saved.Select(n => File.GetLastWriteTimeUtc(board.Menu.Folder.PathOf("/" + n))).ToArray();
        var before = board.InMemory();
        foreach (var press in BoardButtons) press(clicks);
        board.Menu.Step();
        Assert.Equal(before.Turrets, board.InMemory().Turrets);
        Assert.Equal(files, board.Menu.Saved.Select(n => File.GetLastWriteTimeUtc(board.Menu.Folder.PathOf("/" + n))));
        Assert.Null(board.Message);
        Assert.Empty(board.Menu.Folder.Logged);
    }

    [Fact]
    public void A_failure_outside_the_board_is_logged_under_the_button_pressed()
    {
        // A menu without a board: the button itself fails to reach one.
        using var menu = new MenuPanels();
        var clicks = new ClsClickTurret();
        menu.World.Spawn(new SceneObject("Clicks").With(clicks));
        // The log keeps the order of the presses. TurretDelete reports under the name TurretRemove
        // and without the word Error, so the expected lines can't be built from the method names.
        clicks.TurretDelete();
        clicks.TurretHPUp();
        Assert.Equal(["ClickMgr::TurretRemove=no placement board is running", "ClickMgr::TurretHPUp Error=no placement board is running"],
            menu.Folder.Logged);
    }
}
