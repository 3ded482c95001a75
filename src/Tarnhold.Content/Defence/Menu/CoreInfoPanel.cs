/*
 * Builds the core-info content under a given frame and hands its labels and containers to a
 * ClsCoreInfoMgr. Build makes the tabs, the core page and one list page, then attaches all three;
 * the four set tabs share that list, whose cells come from the SetCell template. The labels start
 * empty, and a tab does no more than pass its page number to clicks.CoreInfoSubBtn. The marks take
 * the opposite path: PageMarks reads the page index from ClsCoreInfoMgr.instance each frame and
 * checks the matching tab, so the buttons hold no page state of their own.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The core-info panel: a tab for the core page (the lifetime counters, the core and the seven bonus rates) and one
/// for each grade's six turret sets.
/// </summary>
public static class CoreInfoPanel
{
    private static readonly Caption CoreTab = new("Core", "코어");

    /// <summary>The core page's texts, top to bottom.</summary>
    private static readonly string[] CoreTexts =
    [
        "TxtCoreLvl", "TxtCoreHP", "TxtCoreTrate", "TxtCoreTCnt", "TxtCoreTACnt",
        "TxtAAddTrate", "TxtHAddTrate", "TxtSAddTrate", "TxtMAddTrate", "TxtEATrate", "TxtEHTrate", "TxtESTrate",
    ];

    /// <summary>
    /// Six cells with the list's 15-unit gaps take 6 * 212 + 5 * 15 = 1347 of its 1350 height, so a
    /// taller cell or a wider gap needs a taller list as well.
    /// </summary>
    private static readonly Vector2 SetCellSize = new(1300, 212);

    /// <summary>Fills the frame, moving the lifetime counters onto the core page, and returns its manager.</summary>
    public static ClsCoreInfoMgr Build(SceneObject frame, SceneObject counters, ClsClickBtn clicks)
    {
        var tabs = Group("PageTabs");
        var tabButtons = new Button[5];
        for (var p = 0; p <= 4; p++)
        {
            // The click lambda needs its own copy: a for loop has one shared variable, so
            // capturing p would make every tab send 5, its value after the loop.
            var page = p;
            var caption = p == 0 ? CoreTab : new Caption("Sets " + p.ToString(CultureInfo.InvariantCulture), "세트 " + p.ToString(CultureInfo.InvariantCulture));
            CataloguePanel.GradeTab("BtnPage" + p.ToString(CultureInfo.InvariantCulture), caption, p, new Vector2(240, 120), () => clicks.CoreInfoSubBtn(page), out tabButtons[p])
                .At(-520 + p * 260, 0).SetParent(tabs, keepWorldPosition: false);
        }

        var texts = new Dictionary<string, Label>();
        var core = Group("Sub1");
        counters.SetParent(core, keepWorldPosition: false);
        counters.At(0, -80);
        // The index sets both look and place. The first five texts are plain and the seven rates
        // take the core colour; each line sits 74 below the last, from 130 down to 130 - 11 * 74 =
        // -684, leaving 10 between boxes 64 high.
        for (var i = 0; i < CoreTexts.Length; i++)
        {
            var color = i < 5 ? Palette.Text : Palette.Core;
            var text = Words(CoreTexts[i], "", Metrics.SmallText, new Vector2(1260, 64), color, bold: i == 0, align: HAlign.Left);
            text.At(0, 130 - i * 74).SetParent(core, keepWorldPosition: false);
            texts[CoreTexts[i]] = text.Require<Label>();
        }

        var list = new SceneObject("Pfb_Core2_P").With(new GridLayout { Size = new Vector2(1300, 1350), CellSize = SetCellSize, Spacing = new Vector2(0, 15), Columns = 1 });
        var sets = Group("Sub2", list.At(0, -45));

        tabs.At(0, 690).SetParent(frame, keepWorldPosition: false);
        core.SetParent(frame, keepWorldPosition: false);
        sets.SetParent(frame, keepWorldPosition: false);
        // PageMarks finds the shown tab by array index, so tabButtons must stay in page order,
        // with the core tab at 0.
        frame.Add(new PageMarks { Tabs = tabButtons });

        return new ClsCoreInfoMgr
        {
            Sub1 = core,
            Sub2 = sets.Hidden(),
            Pfb_Core2 = SetCell(),
            Pfb_Core2_P = list,
            TxtCoreLvl = texts["TxtCoreLvl"],
            TxtCoreTrate = texts["TxtCoreTrate"],
            TxtCoreTCnt = texts["TxtCoreTCnt"],
            TxtCoreTACnt = texts["TxtCoreTACnt"],
            TxtCoreHP = texts["TxtCoreHP"],
            TxtAAddTrate = texts["TxtAAddTrate"],
            TxtHAddTrate = texts["TxtHAddTrate"],
            TxtSAddTrate = texts["TxtSAddTrate"],
            TxtMAddTrate = texts["TxtMAddTrate"],
            TxtEATrate = texts["TxtEATrate"],
            TxtEHTrate = texts["TxtEHTrate"],
            TxtESTrate = texts["TxtESTrate"],
        };
    }

    /// <summary>A set cell: the bonus with its icon and state on top, the members with their numbers below.</summary>
    private static Template SetCell() => new("TurretSet", () =>
    {
        var slots = new Picture[6];
        var numbers = new Label[6];
        var members = Group("Members");
        // Slots step by 115 from -360 to 215, so the last one ends at 215 + 42 = 257, just short
        // of the right-hand texts, whose boxes begin at 455 - 180 = 275. A wider step or slot
        // would run into them.
        for (var j = 0; j < slots.Length; j++)
        {
            var number = Words("T1txt" + j, "", Metrics.SmallText - 4, new Vector2(100, 44), Palette.Text, bold: true);
            var (trim, head, _) = TurretLook.Layers(84);
            var slot = Image("T1_" + j, "turret0_base", new Vector2(84, 84)).WithChildren(trim, head, number.At(0, -62));
            slot.At(-360 + j * 115, -20).SetParent(members, keepWorldPosition: false);
            slots[j] = slot.Require<Picture>();
            numbers[j] = number.Require<Label>();
            // The look component holds the same picture and label objects that go into the
            // ClsTurretSet arrays below, so both work on one slot and index j must mean the same
            // member in each.
            slot.Add(new NumberedTurretLook { Mount = slots[j], Trim = trim.Require<Picture>(), Head = head.Require<Picture>(), Number = numbers[j] });
        }
        var reward = Words("txtRewardKind", "", Metrics.BodyText, new Vector2(780, 60), Palette.Text, bold: true, align: HAlign.Left);
        var applied = Words("txtNisReward", "", Metrics.BodyText, new Vector2(360, 60), Palette.Core, bold: true, align: HAlign.Right);
        var made = Words("txtMade", "", Metrics.SmallText, new Vector2(360, 50), Palette.Text, align: HAlign.Right);
        var cond = Words("txtCond", "", Metrics.SmallText - 4, new Vector2(360, 50), Palette.QuietText, align: HAlign.Right);
        var icons = Group("tr_");
        var cell = new ClsTurretSet
        {
            txtNisReward = applied.Require<Label>(),
            txtRewardKind = reward.Require<Label>(),
            txtCond = cond.Require<Label>(),
            txtMade = made.Require<Label>(),
            tr_ = icons,
            T1 = slots,
            T1txt = numbers,
        };
        return new SceneObject("TurretSet").With(new Picture { Sprite = Art("panel"), Size = SetCellSize, Color = Palette.Raised, BlocksPointer = false })
            .With(cell)
            .WithChildren(
                icons,
                reward.At(-50, 62),
                applied.At(455, 62),
                members,
                made.At(455, -20),
                cond.At(455, -72));
    });
}

/// <summary>Marks the tab of the page shown.</summary>
public sealed class PageMarks : Component
{
    public required Button[] Tabs { get; init; }

    protected override void OnFrame()
    {
        // Until a manager instance is set, the marks stay as they are.
        if (ClsCoreInfoMgr.instance is not { } mgr) return;
        // Any page but the core page and sets 2 to 4 shows the first sets.
        var shown = mgr.CoreInfoSubIdx is 0 or 2 or 3 or 4 ? mgr.CoreInfoSubIdx : 1;
        // Writing all the tabs each frame leaves exactly one checked, because shown is always 0 to
        // 4; an index of 7, for example, becomes 1 and marks the first set tab.
        for (var i = 0; i < Tabs.Length; i++) Tabs[i].Checked = i == shown;
    }
}
