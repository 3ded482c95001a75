/*
 * Checks the making panel for tab state, row layout and stone pictures. The constructor opens the
 * panel before each test, and the tests then reach it through the static ClsMakeMgr.instance.
 * Pages 2 and 3 get their rows from their own Init calls, so a test that needs those rows makes
 * the calls first and steps the world before it measures. The layout test compares screen
 * rectangles, which Parts collects for a row and Overlap and Inside judge.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>The making panel as the menu scene wires it: its tabs, its rows' layout and their pictures.</summary>
public sealed class MakePanelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-make").FullName;
    private readonly World world;

    /// <summary>
    /// Runs before each test, so each one starts with the panel open on page 1 in a world of its
    /// own.
    /// </summary>
    public MakePanelTests()
    {
        world = MenuStart.Open(folder);
        world.FindComponent<ClsClickMenu>()!.MenuHowToPlayCloseClick();
        world.FindComponent<ClsClickMenu>()!.MenuMakeClick();
        world.Step();
    }

    public void Dispose()
    {
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }

    private static ClsMakeMgr Mgr => ClsMakeMgr.instance!;

    [Fact]
    public void The_tabs_open_pages_1_and_4_and_mark_the_one_open_and_the_panel_reopens_on_it()
    {
        // The tabs are siblings of the pages and are found by name. There are two for four pages:
        // index 0 belongs to page 1 and index 1 to page 4.
        var tabs = Mgr.Sub1.Parent!.Children.Where(c => c.Name.StartsWith("Tab", StringComparison.Ordinal)).Select(c => c.Require<Button>()).ToArray();
        Assert.Equal((true, true, false), (Mgr.Sub1.ActiveSelf, tabs[0].Checked, tabs[1].Checked));

        world.FindComponent<ClsClickTurret>()!.ResMakeSubBtn(4);
        world.Step();
        Assert.Equal((true, false, true), (Mgr.Sub4.ActiveSelf, tabs[0].Checked, tabs[1].Checked));
        // The unmarked tab is drawn as a plain button again, not a dimmed chosen one.
        Assert.Equal("btn_quiet", tabs[0].Target!.Sprite!.Name);

        world.FindComponent<ClsClickMenu>()!.GoToMenu();
        world.FindComponent<ClsClickMenu>()!.MenuMakeClick();
        world.Step();
        // ActiveInHierarchy also needs the parents to be active, so this proves that the panel
        // itself is open again and not only that page 4 kept its own flag.
        Assert.True(Mgr.Sub4.ActiveInHierarchy);
        Assert.Equal(0, world.HookFailureCount);
    }

    [Fact]
    public void On_every_page_each_rows_labels_and_pictures_stay_inside_it_and_apart()
    {
        Mgr.SetMake2Init();
        Mgr.SetMake3Init();
        world.Step();
        // Rows of all the pages are gathered once, 15 in total. Inside the loop ActiveInHierarchy
        // narrows them to the page that is switched on.
        var rows = new[] { Mgr.Pfb_Make1_P, Mgr.Pfb_Make2_P, Mgr.Pfb_Make3_P, Mgr.Pfb_Make4_P }.SelectMany(p => p.Children).ToArray();
        Assert.Equal(4 + 4 + 4 + 3, rows.Length);
        foreach (var page in new[] { Mgr.Sub1, Mgr.Sub2, Mgr.Sub3, Mgr.Sub4 })
        {
            // All pages go off before one goes on, otherwise rows of two pages would count as
            // shown together and be compared with each other.
            Mgr.AllDisable();
            page.SetActive(true);
            world.Step();
            var shown = rows.Where(r => r.ActiveInHierarchy).ToArray();
            // Only neighbours are compared, which relies on the children standing in the order in
            // which they are laid out.
            for (var i = 1; i < shown.Length; i++) Assert.False(Overlap(Rect(shown[i - 1]), Rect(shown[i])), $"{shown[i].Name} overlaps the row above");
            foreach (var row in shown)
            {
                var parts = Parts(row).ToArray();
                Assert.All(parts, p => Assert.True(Inside(p.Rect, Rect(row)), $"{row.Name}/{p.Name} sticks out"));
                for (var a = 0; a < parts.Length; a++)
                {
                    // Starting at a + 1 takes each pair once and never a part with itself: three
                    // parts give 0-1, 0-2 and 1-2.
                    for (var b = a + 1; b < parts.Length; b++)
                    {
                        Assert.False(Overlap(parts[a].Rect, parts[b].Rect), $"{row.Name}: {parts[a].Name} overlaps {parts[b].Name}");
                    }
                }
            }
        }
    }

    [Fact]
    public void The_stones_show_in_their_grades_picture_wherever_a_row_shows_them()
    {
        Mgr.SetMake2Init();
        string Sprite(List<ClsMake1> rows, int i) => rows[i].Icon1.Sprite!.Name;
        Assert.Equal(["icon_stone1", "icon_stone2", "icon_stone3", "icon_stone4"], Enumerable.Range(0, 4).Select(i => Sprite(Mgr.LstMake1Spt, i)));
        // Page 4 has three rows and its second icon begins one grade up, so row 0 shows stone 2
        // and row 2 shows stone 4.
        Assert.Equal(["icon_stone2", "icon_stone3", "icon_stone4"], Mgr.LstMake4Spt.Select(r => r.Icon2.Sprite!.Name));
        world.Step();
        Assert.Equal(["icon_stone1", "icon_stone2", "icon_stone3", "icon_stone4"], Mgr.LstMake2Spt.Select(r => r.Icon2.Sprite!.Name));
        Assert.Equal("icon_stone3", ClsSpr.instance!.GetResSprite(43).Name);
    }

    private static RectF Rect(SceneObject o) => o.Require<Picture>().ScreenRect;

    // The pictures and labels a row shows, as the boxes they may draw in; the verb's caption lies on its chip.
    private static IEnumerable<(string Name, RectF Rect)> Parts(SceneObject row)
    {
        foreach (var child in row.Children)
        {
            // The chip stands for the whole verb. Listing its caption as well would report an
            // overlap, since the one lies on the other.
            if (child.Name == "Verb") yield return (child.Name, child.Children[0].Require<Picture>().ScreenRect);
            else if (child.Get<Widget>() is { } w) yield return (child.Name, w.ScreenRect);
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: one ending at 10 and
    /// one starting at 10 pass.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    /// <summary>
    /// Edges count as inside, so a part may lie flush with the border of its row.
    /// </summary>
    private static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Bottom <= outer.Bottom;
}
