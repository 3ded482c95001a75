/*
 * Drives the turret catalogue screen on a menu rig and checks its texts, marks, pictures and saved
 * files. A test calls Open, writes parts, owned turrets, skills or core rate into the static
 * ClsData, and then sets a grade page or selects a type on ClsTurretMgr, which fills the labels
 * from that data. Data must therefore be in place before the page or selection call. As ClsData
 * and the manager instance are static, the class belongs to the GameState collection, whose tests
 * do not run in parallel with one another.
 */
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Battle;
using Tarnhold.Game.Tests.Menus;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

[Collection(GameState.Name)]
public sealed class CatalogueScreenTests
{
    private static MenuPanels Open() => new((world, managers) =>
        managers.WithCatalogue().With(new ClsClickTurret()));

    /// <summary>
    /// Looked up again at each use, so it may only be used after Open has spawned a manager.
    /// </summary>
    private static ClsTurretMgr Mgr => ClsTurretMgr.instance!;

    /// <summary>
    /// The record takes the amounts from levels before those from waking, the reverse of the
    /// parameters here. All four are floats, so a swap would still compile.
    /// </summary>
    private static void Own(int n, float hpw = 0, float hpl = 0, float attackW = 0, float attackL = 0) =>
        ClsData.TIB.Add(new ClsData.Turret_InfoB(n, 1, 1, 1, -1, 0, 0, hpl, attackL, hpw, attackW));

    /// <summary>
    /// Writes only the count in place, so a made flag set earlier on the same type stays set.
    /// </summary>
    private static void Parts(int n, int held) => ClsData.TurretPart_Info_Cnt[n].PartCnt_ = held;

    [Fact]
    public void A_grade_page_shows_its_15_types_in_order_with_parts_lock_and_ready_mark()
    {
        using var menu = Open();
        Parts(15, 10); // ready: enough parts, never made
        Parts(16, 9);
        Parts(17, 30);
        Menu.Made(17);
        Own(18); // owned but not yet flagged: the page marks it made

        // Grade 2 starts at 15 × (2 - 1) = 15, so the first four cells are the types 15 to 18
        // prepared above.
        menu.World.FindComponent<ClsClickTurret>()!.TurretBaseGradeSet(2);

        var cells = Mgr.LstTurretBaseScript;
        Assert.Equal(Enumerable.Range(15, 15), cells.Select(c => c.TInfoIdx));
        Assert.Equal(["10/10", "9/10", "30/10", "0/10"], cells.Take(4).Select(c => c.PartsCnt_.Text));
        // Only 15 is ready: 16 is one part short, 17 has 30 parts but is already made, and 18 has
        // none.
        Assert.Equal([true, false, false, false], cells.Take(4).Select(c => c.ImgFlag.ActiveSelf));
        Assert.Equal([true, true, false, false], cells.Take(4).Select(c => c.TBLock.Object.ActiveSelf));
        Assert.True(ClsData.TurretPart_Info_Cnt[18].TurretFlag_);
        Assert.Equal("2Grade Turret", Mgr.txtGrade.Text);

        // Grade 5 would start at 60, past the last type, so the cells must be emptied to -1
        // instead of keeping grade 2.
        Mgr.TurretBaseGradeSet(5);
        Assert.All(cells, c => Assert.Equal((-1, ""), (c.TInfoIdx, c.TIdx_.Text)));
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// Each row leaves one reason to refuse: 99 parts rule out a shortage where the made flag is
    /// tested, and 9 is one under the price of 10 for a grade-2 type.
    /// </summary>
    public static TheoryData<string, int, int, bool, string> Refusals => new()
    {
        // case, selection, parts held, made before, message
        { "nothing chosen", -1, 99, false, "Select  turret !!" },
        { "made before, all its turrets since deleted", 3, 99, true, "This turret has already been created.!!" },
        { "one part short", 20, 9, false, "Not enough Turret Parts!!" },
        { "no parts", 50, 0, false, "Not enough Turret Parts!!" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_creation_shows_why_and_changes_and_writes_nothing(string why, int chosen, int held, bool made, string message)
    {
        using var menu = Open();
        // With -1 nothing is selected, and held and made go unused, since -1 is no index into the
        // parts array.
        if (chosen >= 0)
        {
            Parts(chosen, held);
            if (made) Menu.Made(chosen);
            Mgr.SetTurretBaseSelData(chosen);
        }
        var before = (ClsData.TIB.Count, ClsData.PlayInfo.MakeTCnt);
        // Copied, because the live array is changed in place and would otherwise be compared with
        // itself.
        var parts = ClsData.TurretPart_Info_Cnt.ToArray();
        var saved = menu.Saved;

        // Taps through the button handler, so its forwarding to the manager is tested along with
        // the refusal.
        menu.World.FindComponent<ClsClickTurret>()!.MakeTurret();

        Assert.True(menu.Mgr.PanPopupMessage.ActiveSelf, why);
        Assert.Equal(message, menu.Mgr.PanPopupMessageTxt.Text);
        Assert.Equal(before, (ClsData.TIB.Count, ClsData.PlayInfo.MakeTCnt));
        Assert.Equal(parts, ClsData.TurretPart_Info_Cnt);
        Assert.Equal(saved, menu.Saved);
        // Nobody closes the popup here; it must be gone by itself after 20 frames.
        menu.Step(20);
        Assert.False(menu.Mgr.PanPopupMessage.ActiveSelf);
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void Creating_spends_exactly_the_parts_adds_an_unplaced_turret_completes_sets_and_saves_what_agrees()
    {
        using var menu = Open();
        Menu.Made(5);
        // Five parts are the whole price of a grade-1 type, so the count must end at exactly 0.
        Parts(11, 5);
        Mgr.TurretBaseGradeSet(1);
        Mgr.SetTurretBaseSelData(11);
        Assert.True(Mgr.LstTurretBaseScript[11].ImgFlag.ActiveSelf);
        Assert.True(Mgr.BtnMake.ActiveSelf);
        var made = ClsData.PlayInfo.MakeTCnt;

        Mgr.MakeTurret();

        Assert.Equal("Create Turret", menu.Mgr.PanPopupMessageTxt.Text);
        var turret = Assert.Single(ClsData.TIB, t => t.TIdx_ == 11);
        // The -1 is the position of a turret on no board cell, and the four closing zeros are the
        // amounts from levels and waking, none of which a new turret has.
        Assert.Equal(new ClsData.Turret_InfoB(11, 1, 1, 1, -1, 0, 5, 0, 0, 0, 0), turret);
        Assert.Equal(new ClsData.TurretPart_Info(true, 0), ClsData.TurretPart_Info_Cnt[11]);
        Assert.True(Menu.Sets.TurretSetData[3].isReward); // 5 and 11 complete the grade-1 wall set
        Assert.Equal((made + 1, "Created", false), (ClsData.PlayInfo.MakeTCnt, Mgr.txtTName3.Text, Mgr.BtnMake.ActiveSelf));
        Assert.False(Mgr.LstTurretBaseScript[11].TBLock.Object.ActiveSelf);

        // What the disk holds after the tap is what memory holds: a power cut now loses nothing and gains nothing.
        var (owned, parts, count) = (ClsData.TIB.ToList(), ClsData.TurretPart_Info_Cnt.ToArray(), ClsData.PlayInfo.MakeTCnt);
        // Memory is emptied first, so the values compared below can only have come from the files.
        ClsData.TIB = [];
        ClsData.TurretPart_Info_Cnt = new ClsData.TurretPart_Info[60];
        ClsData.PlayInfo = default;
        ClsFile.FileLoadTurret_Info_Batch();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadPlayInfo();
        Assert.Equal(owned, ClsData.TIB);
        Assert.Equal(parts, ClsData.TurretPart_Info_Cnt);
        Assert.Equal(count, ClsData.PlayInfo.MakeTCnt);

        // The same type cannot be created twice, even with parts enough again.
        Parts(11, 50);
        // With 50 parts held, only the made flag can stop this second creation.
        Mgr.MakeTurret();
        Assert.Equal("This turret has already been created.!!", menu.Mgr.PanPopupMessageTxt.Text);
        Assert.Single(ClsData.TIB, t => t.TIdx_ == 11);
        Assert.Empty(menu.Folder.Logged);
    }

    [Theory]
    // Core rate, attack-speed skill, the interval text of an owned kind-0 turret (0.22 s).
    [InlineData(0f, 0f, "0.220 (0.220 - 0.000)")]
    [InlineData(33f, 1.8f, "0.214 (0.220 - 0.006)")]
    [InlineData(0f, 100f, "0.110 (0.220 - 0.110)")]
    [InlineData(0f, 250f, "0.110 (0.220 - 0.110)")] // the cut stops at half
    public void The_interval_shown_is_the_one_the_battle_uses(float tRate, float speedSkill, string text)
    {
        using var menu = Open();
        ClsData.CoreInfo.TRate_ = tRate;
        Menu.Skill(6, speedSkill);
        Own(0);
        Mgr.SetTurretBaseSelData(0);
        // The text reads result (base - cut) to three decimals, for example 0.220 - 0.006 = 0.214.
        // Rate and skill are set before the selection, which is when the text is written.
        Assert.Equal(text, Mgr.txtFrate.Text);
        Assert.Equal("Created", Mgr.txtTName3.Text);
    }

    [Fact]
    public void Hit_points_and_attack_show_the_battle_figure_and_what_it_is_made_of()
    {
        using var menu = Open();
        ClsData.CoreInfo.TRate_ = 10;
        Own(15, hpw: 300, hpl: 330, attackW: 7.5f, attackL: 4.5f);
        Mgr.SetTurretBaseSelData(15);
        // 420 + 300 + 330 = 1,050, grown by 10 %; attack 56 + 12 = 68, grown by 10 %.
        Assert.Equal("1,155 (420 + 300 + 330 + 105)", Mgr.txtHP.Text);
        // Whole, as the board shows it; the pieces keep their decimals and add up to 74.8.
        Assert.Equal("75 (56 + 7.5 + 4.5 + 6.8)", Mgr.txtAttack.Text);
        Assert.Equal(("Aim Fire", "2Grade", "18"), (Mgr.txtTName.Text, Mgr.txtTName2.Text, Mgr.txtFArea.Text));

        // A type not owned shows what a new turret of it would have, and the make button with its parts.
        Parts(19, 3);
        Mgr.SetTurretBaseSelData(19);
        // The make button shows with 3 of 10 parts too; a shortage is refused only at the tap.
        Assert.Equal(("Not created", true, "Turret Parts 3/10"), (Mgr.txtTName3.Text, Mgr.BtnMake.ActiveSelf, Mgr.txtMakeCost.Text));
        Assert.Equal("-", Mgr.txtFArea.Text); // automatic: its own reach in battle, none from the catalogue
        // Turning to another grade hides the make button but keeps type 19 selected, so the
        // selection need not be on the page that shows.
        Mgr.TurretBaseGradeSet(3);
        Assert.False(Mgr.BtnMake.ActiveSelf);
        Assert.Equal(19, Mgr.SelBTurretIdx);
    }

    [Theory]
    // Core rate, then the hit points of an owned kind-0 turret (60) with 0.49 from waking and 5.53 from levels.
    [InlineData(0f, "66 (60 + 0.49 + 5.53 + 0)")] // no bonus is 0, not the "-0" that 66.02 less its pieces leaves
    [InlineData(33f, "88 (60 + 0.49 + 5.53 + 21.79)")] // 66.02 × 0.33 = 21.7866; 87.81 in battle
    public void The_bonus_piece_is_what_the_rate_adds(float tRate, string text)
    {
        using var menu = Open();
        ClsData.CoreInfo.TRate_ = tRate;
        Own(0, hpw: 0.49f, hpl: 5.53f);
        Mgr.SetTurretBaseSelData(0);
        // The total is rounded to a whole number and the pieces to two decimals: 60 + 0.49 + 5.53
        // = 66.02 shows as 66, and 66.02 × 1.33 = 87.81 as 88.
        Assert.Equal(text, Mgr.txtHP.Text);
    }

    [Fact]
    public void An_automatic_type_shows_its_flat_picture_and_any_other_one_large_picture()
    {
        using var menu = Open();
        Mgr.TurretBaseGradeSet(1);
        Mgr.SetTurretBaseSelData(0);
        // Selecting twice in a row checks that the second large picture replaces the first; a
        // leftover would make two children of that name.
        Mgr.SetTurretBaseSelData(7);
        var image = Assert.Single(Mgr.Tr_.Children, c => c.Name == ClsTurretMgr.LargeImageName);
        Assert.Equal((new System.Numerics.Vector3(0, 0, -10), new System.Numerics.Vector2(120, 120)), (image.LocalPosition, image.LocalScale));
        Assert.False(Mgr.TurretIconSub.Object.ActiveSelf);

        Mgr.SetTurretBaseSelData(4); // kind 4 is automatic
        Assert.DoesNotContain(Mgr.Tr_.Children, c => c.Name == ClsTurretMgr.LargeImageName);
        Assert.True(Mgr.TurretIconSub.Object.ActiveSelf);
        Assert.Same(ClsSpr.instance!.SprTurret[4], Mgr.TurretIconSub.Sprite);
        Assert.True(Mgr.LstTurretBaseScript[4].ImgSel.ActiveSelf);
        // Cell 4 is known to be marked, so a single mark proves that 0 and 7 lost theirs.
        Assert.Single(Mgr.LstTurretBaseScript, c => c.ImgSel.ActiveSelf);
    }
}
