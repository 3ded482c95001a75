/*
 * Checks the core information panel, which shows either the core page (Sub1) or one of four pages
 * of turret sets (Sub2). ClsCoreInfoMgr.SubBtnClick chooses the page and fills it from the static
 * ClsData, so tests set core values, skills and made flags first and click afterwards. Six set
 * cells are reused for the 24 sets, so a test that changes flags clicks the page again before it
 * reads a cell.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Battle;
using Tarnhold.Game.Tests.Menus;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

[Collection(GameState.Name)]
public sealed class CoreInfoPanelTests
{
    private static ClsCoreInfoMgr Mgr => ClsCoreInfoMgr.instance!;

    /// <summary>
    /// Lists the member texts of the cells in screen order, so a comparison with the table checks
    /// the order as well as the choice.
    /// </summary>
    private static string[] Shown(ClsCoreInfoMgr m) => [.. m.LstTurretSetScript.Select(c => c.NTidx)];

    [Fact]
    public void The_panel_first_opens_on_the_first_sets_and_then_on_the_page_last_chosen()
    {
        using var menu = new MenuPanels();
        menu.Menu.MenuCoreInfoOpenClick();
        Assert.Equal((true, false), (Mgr.Sub2.ActiveSelf, Mgr.Sub1.ActiveSelf));
        Assert.Equal(TurretSets.Table.Take(6).Select(s => s.Tidx), Shown(Mgr));

        menu.Btn.CoreInfoSubBtn(0);
        Assert.Equal((false, true), (Mgr.Sub2.ActiveSelf, Mgr.Sub1.ActiveSelf));
        // Closing and reopening must keep the core page; the sets come first only at the first
        // opening.
        menu.Menu.MenuCoreInfoCloseClick();
        menu.Menu.MenuCoreInfoOpenClick();
        Assert.Equal((false, true), (Mgr.Sub2.ActiveSelf, Mgr.Sub1.ActiveSelf));
        Assert.Contains("PanCoreInfo", menu.Shown);
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// Pages 1 to 4 start at set (page - 1) × 6, so page 4 shows sets 18 to 23.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 6)]
    [InlineData(3, 12)]
    [InlineData(4, 18)]
    [InlineData(5, 0)] // anything but the core page and 2 to 4 shows the first sets
    [InlineData(-1, 0)]
    public void A_set_page_shows_its_six_sets(int page, int first)
    {
        using var menu = new MenuPanels();
        Mgr.SubBtnClick(page);
        Assert.Equal(TurretSets.Table.Skip(first).Take(6).Select(s => s.Tidx), Shown(Mgr));
        Assert.Equal((true, false), (Mgr.Sub2.ActiveSelf, Mgr.Sub1.ActiveSelf));
    }

    [Fact]
    public void A_set_cell_shows_the_bonus_its_icon_and_which_members_are_still_missing()
    {
        using var menu = new MenuPanels();
        Menu.Made(45, 48, 54);
        Mgr.SubBtnClick(4);
        // Cell 5 on page 4 is set 18 + 5 = 23, counted from 0.
        var cell = Mgr.LstTurretSetScript[5];
        Assert.Equal(("Turret Attack Increase(600%)", "Not applied", "Created 3/6", "45,48,51,54,57,59"),
            (cell.txtRewardKind.Text, cell.txtNisReward.Text, cell.txtMade.Text, cell.txtCond.Text));
        // White marks a member already made, in the order of the condition text: 45, 48 and 54 are
        // made, while 51, 57 and 59 are missing.
        Assert.Equal([true, true, false, true, false, false], cell.T1.Select(p => p.Color == Color.White));
        Assert.Equal(["45", "48", "51", "54", "57", "59"], cell.T1txt.Select(t => t.Text));
        var icon = Assert.Single(cell.tr_.Children);
        Assert.Equal((ClsTurretSet.IconName, new System.Numerics.Vector3(-510, 50, -2)), (icon.Name, icon.LocalPosition));

        // Set 22 ("50,56", zombie hit points): its icon is the one the skill rows use, two slots of six shown.
        var pair = Mgr.LstTurretSetScript[4];
        Assert.Equal([true, true, false, false, false, false], pair.T1.Select(p => p.Object.ActiveSelf));
        Assert.Equal("Zombie HP Decrease(8%)", pair.txtRewardKind.Text);

        // Adds to the three made above, which completes all six. The cell changes only when the
        // page is clicked again.
        Menu.Made(51, 57, 59);
        Mgr.SubBtnClick(4);
        Assert.Equal(("Applied", "Created 6/6"), (cell.txtNisReward.Text, cell.txtMade.Text));
        // Filling the cell a second time must not leave the first icon beside the new one.
        Assert.Single(cell.tr_.Children);
        Assert.Equal(600f, BonusSums.AttackGrowthRate());
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void The_core_page_breaks_every_rate_into_its_parts()
    {
        using var menu = new MenuPanels();
        // Replaces only the named core values and keeps the rest as the rig set them.
        ClsData.CoreInfo = ClsData.CoreInfo with { TRate_ = 5, CoreHP_ = 1000, Level_ = 1234, TCnt_ = 12, TACnt_ = 4 };
        Menu.Skill(0, 2);
        Menu.Skill(6, 0.5f);
        Menu.Skill(4, 1.25f);
        Menu.Made(0, 1, 2, 3, 4, 5, 7, 10, 12, 14);
        // Runs after the flags are set and before the page is filled, so the sums below include
        // the completed sets.
        Mgr.TurrectSetCal();
        Mgr.SubBtnClick(0);

        // The pieces are the core rate, the skill and the sets: 5 + 2 + 60 = 67.
        Assert.Equal("Attack Growth Rate : 67%(5 + 2 + 60)", Mgr.TxtAAddTrate.Text);
        Assert.Equal("HP Growth Rate : 5%(5 + 0 + 0)", Mgr.TxtHAddTrate.Text);
        Assert.Equal("Attack Speed Growth Rate : 1%(0.5 + 0.5)", Mgr.TxtSAddTrate.Text);
        Assert.Equal("Zombie Speed Decrease Rate : 1.25%(1.25 + 0)", Mgr.TxtESTrate.Text);
        Assert.Equal("Zombie Attack Decrease Rate : 0%(0 + 0)", Mgr.TxtEATrate.Text);
        // The core's own hit points grow by the 5% rate: 1,000 × 0.05 = 50.
        Assert.Equal("CORE HP : 1,050(1,000 + 50)", Mgr.TxtCoreHP.Text);
        Assert.Equal(("CORE Level : 1,234", "Core Growth Rate : 5%", "Turret Install Count : 12", "AutoTurret Install Count of possible : 4"),
            (Mgr.TxtCoreLvl.Text, Mgr.TxtCoreTrate.Text, Mgr.TxtCoreTCnt.Text, Mgr.TxtCoreTACnt.Text));
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void With_no_rate_skill_or_set_the_core_page_shows_zeros_and_the_plain_core()
    {
        using var menu = new MenuPanels();
        ClsData.CoreInfo = ClsData.CoreInfo with { TRate_ = 0, CoreHP_ = 50 };
        Mgr.SubBtnClick(0);
        // Pieces that are zero are still written out, so the line keeps its form for a new player.
        Assert.Equal("Attack Growth Rate : 0%(0 + 0 + 0)", Mgr.TxtAAddTrate.Text);
        Assert.Equal("CORE HP : 50(50 + 0)", Mgr.TxtCoreHP.Text);
    }
}
