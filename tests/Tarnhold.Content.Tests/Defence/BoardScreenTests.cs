/*
 * Drives the turret placement board through its click handlers and reads back the labels on
 * screen, then starts a battle to see what a placed turret does there. Tests enter through Menu or
 * Open, which load the menu scene over the test's own folder, and step the world after a tap
 * before they read any text. The turret list, resources and play flag are static in ClsData and
 * the board is reached through ClsBatchMgr.instance, so the state belongs to the process and not
 * to one world.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using TextInfo = Tarnhold.Engine.Widgets.TextInfo;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>The placement board as the menu scene builds it, and what the battle makes of it.</summary>
public sealed class BoardScreenTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test case, so every culture of a theory
    /// starts on its own empty folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-board").FullName;

    public void Dispose()
    {
        // The flag is static and the battle test ends while its battle is still running, so
        // without this reset the next test would begin with play switched on.
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The menu scene on a fresh folder with the turrets given, its board open.</summary>
    private World Open(string culture, params ClsData.Turret_InfoB[] turrets)
    {
        var world = Menu(culture);
        // The list is replaced only after the menu has opened, because opening fills it from the
        // folder's files and would overwrite turrets set earlier. It must also come before the
        // board opens, which shows the list.
        ClsData.TIB = [.. turrets];
        world.FindComponent<ClsClickMenu>()!.MenuBatchClick();
        world.Step();
        return world;
    }

    private World Menu(string culture) => MenuStart.Open(folder, culture);

    /// <summary>Taps every slot and owned cell in turn and answers the labels of the board that did not fit.</summary>
    private static List<string> ClippedOnEveryTap(World world)
    {
        // Answers one entry for each tap that leaves a label clipped, so the same label can appear
        // several times. The board must be open already, and only paths containing PanBatch count,
        // which leaves out clipped labels elsewhere on the screen.
        var board = ClsBatchMgr.instance!;
        var clipped = new List<string>();
        foreach (var cell in board.LstTurretBatchScript.Select(c => (Action)c.OnClick).Concat(board.LstTurretHaveScript.Select(c => (Action)c.OnClick)))
        {
            cell();
            world.Step();
            clipped.AddRange(Texts(world).Where(t => t.Clipped && t.Path.Contains("PanBatch", StringComparison.Ordinal)).Select(t => t.Path + " " + t.Text));
        }
        return clipped;
    }

    private static List<TextInfo> Texts(World world)
    {
        var texts = new List<TextInfo>();
        world.Ui.Texts(texts);
        return texts;
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void Every_turret_of_a_full_board_and_list_shows_its_panel_without_a_clipped_label(string culture)
    {
        // All 60 types: 29 on the board, one-direction ones turned, the rest in the list.
        var world = Open(culture, [.. Enumerable.Range(0, 60).Select(n => new ClsData.Turret_InfoB(n, 12, 34, 56, n < 29 ? n : -1, n % 8, 999, 1234.5f, 567.25f, 89, 10))]);
        // Ten-digit amounts make the resource labels about as wide as they get in these tests.
        ClsData.GameInfo.Res1 = ClsData.GameInfo.Res4 = 9876543210;
        var board = ClsBatchMgr.instance!;
        var seen = new HashSet<string>();
        for (var n = 0; n < 60; n++)
        {
            // Turrets 0 to 28 sit in the slot of their own number. The others have position -1 and
            // fill the owned list in order, so turret 29 is row 0 and turret 59 is row 30.
            if (n < 29) board.LstTurretBatchScript[n].OnClick();
            else board.LstTurretHaveScript[n - 29].OnClick();
            world.Step();
            Assert.DoesNotContain(Texts(world), t => t.Clipped && t.Path.Contains("PanBatch", StringComparison.Ordinal));
            seen.Add(board.txtTName.Text);
        }
        Assert.Empty(ClippedOnEveryTap(world));
        // The set keeps distinct texts only: the 60 types share five names in this label, and the
        // next check uses one of them to prove that the culture took effect.
        Assert.Equal(5, seen.Count);
        Assert.Contains(culture == "ko-KR" ? "조준발사" : "Aim Fire", seen);
        Assert.Equal(0, world.HookFailureCount);
        Assert.False(File.Exists(Path.Combine(folder, "Data", "ErrorLog.log")));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void A_long_played_game_shows_every_slot_and_owned_turret_without_a_clipped_label(string culture)
    {
        // The veteran's files, but not its play settings: a first start takes the system's language.
        Directory.CreateDirectory(Path.Combine(folder, "Data"));
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran"), "*.icfg"))
        {
            // The name in PlaySettingFile begins with a slash, which GetFileName never returns, so
            // it is trimmed before the comparison. Without that the settings file would be copied
            // along with the rest.
            if (Path.GetFileName(file) != ClsFile.PlaySettingFile.Name.TrimStart('/')) File.Copy(file, Path.Combine(folder, "Data", Path.GetFileName(file)));
        }
        var world = Menu(culture);
        // Proves that the copied files were really read. With an empty list the search for clipped
        // labels would have next to nothing to tap and could pass for the wrong reason.
        Assert.Equal(33, ClsData.TIB.Count);
        world.FindComponent<ClsClickMenu>()!.MenuBatchClick();
        world.Step();
        Assert.Empty(ClippedOnEveryTap(world));
        Assert.Equal(0, world.HookFailureCount);
        Assert.False(File.Exists(Path.Combine(folder, "Data", "ErrorLog.log")));
    }

    [Fact]
    public void Until_something_is_selected_the_board_says_how_to_begin()
    {
        // The fifth argument is the board slot and the sixth the direction, so this is turret 0 in
        // slot 0, facing direction 0, as the detail text read below repeats.
        var world = Open("en-US", new ClsData.Turret_InfoB(0, 1, 1, 1, 0, 0, 20, 0, 0, 0, 0));
        Assert.Contains(Texts(world), t => t.Text == "Tap a slot of the board or an owned turret.");
        Assert.DoesNotContain(Texts(world), t => t.Path.EndsWith("/txtD", StringComparison.Ordinal));
        ClsBatchMgr.instance!.LstTurretBatchScript[0].OnClick();
        world.Step();
        Assert.Contains(Texts(world), t => t.Text == "TIdx=0,Dir=0,Pos=0,THIdx=0");
        Assert.Contains(Texts(world), t => t.Text == "Remove");
        Assert.DoesNotContain(Texts(world), t => t.Text.StartsWith("Tap a slot", StringComparison.Ordinal));

        // Opened again, the board has forgotten its selection: it shows and offers nothing until the next tap.
        world.FindComponent<ClsClickMenu>()!.GoToMenu();
        world.FindComponent<ClsClickMenu>()!.MenuBatchClick();
        world.Step();
        Assert.Contains(Texts(world), t => t.Text == "Tap a slot of the board or an owned turret.");
        Assert.DoesNotContain(Texts(world), t => t.Text == "Remove");
    }

    [Fact]
    public void A_one_direction_turret_turned_on_the_board_faces_and_fires_that_way_in_the_battle()
    {
        // Turret 3 fires by itself in one direction; turned three steps it faces down and to the right.
        var world = Open("en-US", new ClsData.Turret_InfoB(3, 1, 1, 1, 5, 0, 20, 0, 0, 0, 0));
        // Slot 5 rather than 0 matters here: the battle puts the turret of slot 0 under the core
        // and the others under TfTurrets, where this test looks for its gun.
        world.FindComponent<ClsClickMenu>()!.MenuHowToPlayCloseClick();
        // The tap selects the turret that TurretDirection then turns. Each call adds one step, so
        // three calls take Direct_ from 0 to 3.
        ClsBatchMgr.instance!.LstTurretBatchScript[5].OnClick();
        var clicks = world.FindComponent<ClsClickTurret>()!;
        for (var i = 0; i < 3; i++) clicks.TurretDirection();
        Assert.Equal(3, ClsData.TIB[0].Direct_);

        world.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        world.Run(3);
        var battle = world.GetScene(BattleScene.Name)!;
        var gun = battle.Find("TfTurrets")!.Children.Single();
        Assert.Equal(ClsCoreMgr.FacingAngle(3), gun.Rotation);
        // Get answers null for a child that carries no projectile, and OfType drops those nulls.
        var shots = battle.Find(Salvex2D.ProjectilesParentName)!.Children.Select(c => c.Get<SalvexProjectile>()).OfType<SalvexProjectile>().ToList();
        // Must stand before the check of the directions, since Assert.All passes on an empty list.
        Assert.NotEmpty(shots);
        // Down and to the right, within the gun's spread.
        var facing = Vector2.Normalize(new Vector2(1, -1));
        // Both vectors have length 1, so the product is the cosine of the angle between them, and
        // 0.8 allows about 37 degrees. A shot straight right or straight down is 45 degrees off,
        // gives 0.707 and fails.
        Assert.All(shots, s => Assert.True(Vector2.Dot(Vector2.Normalize(s.Direction), facing) > 0.8f, $"shot towards {s.Direction}"));
        Assert.Equal(0, world.HookFailureCount);
    }
}
