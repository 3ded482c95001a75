/*
 * Wires the start menu's buttons on the first frame and turns a click, or a pending restart, into
 * a running game. StartGame sets the shared flags in SpaceShooterLibs, readies the game system,
 * ship and cursor, then destroys the menu. The record board is a child of the menu, refilled from
 * RecordManager at each opening.
 */
using System.Globalization;
using System.Text;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>The start menu: start, the record board, the test bench and quitting. A restart skips it.</summary>
public sealed class MenuManager : Component
{
    public required Template TestModeUI { get; init; }

    public static void LoadRankRecord(SceneObject board)
    {
        // The player's culture, as the world knows it: "1,500" in English.
        var culture = board.World?.Culture ?? CultureInfo.CurrentCulture;
        var left = new StringBuilder();
        var right = new StringBuilder();
        for (var i = 0; i < RecordManager.MAX_RECORD; i++)
        {
            // Places without a record show 0, so the board has MAX_RECORD lines even with an empty
            // table. With 20 places, indices 0 to 9 go left and 10 to 19 right.
            var value = i < RecordManager.RankData.Count ? RecordManager.RankData[i] : 0;
            (i < RecordManager.MAX_RECORD / 2 ? left : right).Append(string.Format(culture, "{0:n0}", value)).Append('\n');
        }
        board.Find("LeftRank")!.Require<Label>().Text = left.ToString();
        board.Find("RightRank")!.Require<Label>().Text = right.ToString();
    }

    protected override void OnFirstFrame()
    {
        if (SpaceShooterLibs.RestartGame)
        {
            StartGame();
            return;
        }
        AddOnClickListener();
    }

    public void AddOnClickListener()
    {
        var board = Object.Find("RecordBoard")!;
        Click("StartButton", StartGame);
        Click("RecordButton", () =>
        {
            LoadRankRecord(board);
            board.SetActive(true);
        });
        Click("RecordBoard/RecordBackButton", () => board.SetActive(false));
        Click("TestModeButton", () =>
        {
            // The flag must be set before StartGame, which reads it to leave out the enemy stages.
            // The parent is taken first too, because StartGame destroys this menu and the bench is
            // spawned beside it.
            SpaceShooterLibs.IsTestMode = true;
            var parent = Object.Parent;
            StartGame();
            World.Spawn(TestModeUI, parent);
        });
        Click("ExitButton", World.App.Quit);
    }

    public void StartGame()
    {
        SpaceShooterLibs.IsGameStart = true;
        var system = SpaceShooterLibs.GetGameSystem(World);
        system.Require<ScoreManager>().UpdateScore();
        system.Require<SkillManager>().CreateSkillSlotUI();
        SpaceShooterLibs.GetDefaultValues(World).Player.Require<PlayerManager>().StartGame();
        World.Find(SpaceShooterLibs.MouseCursorName)?.Get<MouseCursorManager>()?.StartGame();
        if (!SpaceShooterLibs.IsTestMode) EnemySpawnManager.Of(World).StartGameStage();
        Object.Destroy();
    }

    private void Click(string path, Action handler) => Object.Find(path)!.Require<Button>().Clicked += handler;
}
