using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The skill panel: a tab each for the skills bought with money, those bought with diamonds and the active skills,
/// a help line, and a row per skill with its buy button. Also the battle's buttons of the active skills.
/// </summary>
public static class SkillPanel
{
    /// <summary>Above the battle's world and its hit flash, below its display and pause popup.</summary>
    public const int ButtonsOrder = Battle.BattleDisplay.Order - 1;

    private static readonly Caption MoneyTab = new("Money", "골드");
    private static readonly Caption DiamondTab = new("Diamonds", "보석");
    private static readonly Caption ActiveTab = new("Active", "액티브");
    private static readonly Caption Level = new("Lv", "Lv");

    /// <summary>The pictures of the three active skills: random bombs, bombs around the core, a drone.</summary>
    internal static readonly string[] ActiveArt = ["skill_bombs", "skill_core_bombs", "skill_drone"];

    private static readonly Vector2 PassiveRow = new(1300, 180);
    private static readonly Vector2 ActiveRow = new(1300, 330);
    private static readonly Vector2 BuySize = new(330, 140);

    /// <summary>Fills the frame and returns the skill manager, which also holds the battle's skill buttons.</summary>
    public static ClsSkillMgr Build(SceneObject frame, ClsClickBtn clicks, SkillButtons battle)
    {
        var tabs = Group("SkillTabs");
        var tabButtons = new Button[3];
        Caption[] captions = [MoneyTab, DiamondTab, ActiveTab];
        for (var t = 0; t < captions.Length; t++)
        {
            var sub = t + 1;
            CataloguePanel.GradeTab("BtnSkillSub" + sub, captions[t], 0, new Vector2(400, 120), () => clicks.SkillSubBtn(sub), out tabButtons[t])
                .At(-420 + t * 420, 0).SetParent(tabs, keepWorldPosition: false);
        }
        var detail = Words("txtSkillDetail", "", Metrics.SmallText, new Vector2(1260, 64), Palette.QuietText);

        var pages = new SceneObject[3];
        var lists = new SceneObject[3];
        for (var p = 0; p < pages.Length; p++)
        {
            var active = p == 2;
            var cell = active ? ActiveRow : PassiveRow;
            var rows = active ? 3 : 7;
            var spacing = active ? 30f : 14f;
            var height = rows * cell.Y + (rows - 1) * spacing;
            lists[p] = new SceneObject("Pfb_Skill" + (p + 1) + "_P")
                .With(new GridLayout { Size = new Vector2(cell.X, height), CellSize = cell, Spacing = new Vector2(0, spacing), Columns = 1 });
            // The lists hang from under the help line.
            pages[p] = Group("Sub" + (p + 1), lists[p].At(0, 530 - height / 2)).Hidden();
        }

        tabs.At(0, 690).SetParent(frame, keepWorldPosition: false);
        detail.At(0, 590).SetParent(frame, keepWorldPosition: false);
        foreach (var page in pages) page.SetParent(frame, keepWorldPosition: false);
        frame.Add(new SkillTabMarks { Tabs = tabButtons, Detail = detail, ActivePage = pages[2] });

        return new ClsSkillMgr
        {
            Sub1 = pages[0],
            Sub2 = pages[1],
            Sub3 = pages[2],
            Pfb_Skill1 = PassiveRowTemplate("Skill1"),
            Pfb_Skill2 = PassiveRowTemplate("Skill2"),
            Pfb_Skill3 = ActiveRowTemplate(),
            Pfb_Skill1_P = lists[0],
            Pfb_Skill2_P = lists[1],
            Pfb_Skill3_P = lists[2],
            txtSkillDetail = detail.Require<Label>(),
            ActiveSkill1 = battle.Buttons[0],
            ActiveSkill2 = battle.Buttons[1],
            ActiveSkill3 = battle.Buttons[2],
        };
    }

    /// <summary>The three battle buttons of the active skills, down the right edge above the battle's bottom bar.</summary>
    public static SkillButtons BattleButtons(ClsClickMenu menu)
    {
        var group = Group("ActiveSkills");
        var buttons = new SceneObject[ActiveArt.Length];
        for (var k = 0; k < buttons.Length; k++)
        {
            var kind = k;
            var size = new Vector2(170, 170);
            var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
            var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
            button.Clicked += () => menu.MenuActiveSkilRun(kind);
            buttons[k] = new SceneObject("ActiveSkill" + (k + 1)).With(picture).With(button)
                .WithChildren(Image("Icon", ActiveArt[k], new Vector2(120, 120)).At(0, 4))
                .At(620, -420 - k * 190).Hidden();
            buttons[k].SetParent(group, keepWorldPosition: false);
        }
        var layer = Screen("SkillButtons", ButtonsOrder, group);
        layer.Add(new BattleShows { Target = group });
        return new SkillButtons(layer, buttons);
    }

    /// <summary>A passive row: the kind's icon, name and bonus, its level, and the buy button with the price.</summary>
    private static Template PassiveRowTemplate(string name) => new(name, () =>
    {
        var txtName = Words("txtName", "", Metrics.BodyText, new Vector2(560, 64), Palette.Text, bold: true, align: HAlign.Left);
        var txtValue = Words("txtValue", "", Metrics.BodyText, new Vector2(560, 60), Palette.Core, align: HAlign.Left);
        var txtLvl = Words("txtLvl", "", Metrics.ButtonText, new Vector2(130, 70), Palette.Main, bold: true, align: HAlign.Left);
        var buy = BuyButton(out var price, out var currency);
        // The kind's icon stands at a fixed place below this holder, which puts it at the row's left.
        var icons = Group("tr_").At(0, -100);
        var row = new ClsSkill1
        {
            txtName = txtName.Require<Label>(),
            txtLvl = txtLvl.Require<Label>(),
            txtValue = txtValue.Require<Label>(),
            txtCondValue = price,
            ImgCondKind = currency,
            tr_ = icons,
        };
        buy.Require<Button>().Clicked += row.OnClick;
        return new SceneObject(name)
            .With(new Picture { Sprite = Art("panel"), Size = PassiveRow, Color = Palette.Raised, BlocksPointer = false })
            .With(row)
            .WithChildren(
                Image("IconWell", "panel", new Vector2(140, 140), Palette.Outline.WithAlpha(0.6f)).At(-510, 0),
                icons,
                txtName.At(-130, 38),
                txtValue.At(-130, -38),
                Text("LvCaption", Level, Metrics.SmallText, new Vector2(70, 56), Palette.QuietText, align: HAlign.Right).At(195, 0),
                txtLvl.At(300, 0),
                buy.At(470, 0));
    });

    /// <summary>An active row: the skill's picture and level, its attack, duration and cool-down, and the buy button.</summary>
    private static Template ActiveRowTemplate() => new("Skill3", () =>
    {
        var image = new Picture { Sprite = Art(ActiveArt[0]), Size = new Vector2(170, 170), BlocksPointer = false };
        var txtLvl = Words("txtLvl", "", Metrics.ButtonText, new Vector2(800, 70), Palette.Text, bold: true, align: HAlign.Left);
        var txtValue = Words("txtValue", "", Metrics.BodyText, new Vector2(800, 60), Palette.Core, align: HAlign.Left);
        var txtRest = Words("txtRestTime", "", Metrics.SmallText, new Vector2(390, 56), Palette.QuietText, align: HAlign.Left);
        var txtCool = Words("txtCooltime", "", Metrics.SmallText, new Vector2(390, 56), Palette.QuietText, align: HAlign.Left);
        var buy = BuyButton(out var price, out var currency, new Vector2(560, 130));
        var row = new ClsSkill3
        {
            txtLvl = txtLvl.Require<Label>(),
            txtValue = txtValue.Require<Label>(),
            txtCondValue = price,
            txtRestTime = txtRest.Require<Label>(),
            txtCooltime = txtCool.Require<Label>(),
            ImgKind = image,
        };
        buy.Require<Button>().Clicked += row.OnClick;
        return new SceneObject("Skill3")
            .With(new Picture { Sprite = Art("panel"), Size = ActiveRow, Color = Palette.Raised, BlocksPointer = false })
            .With(row)
            .With(new ActiveRowLook
            {
                Row = row,
                Currency = currency,
                Kinds = [.. ActiveArt.Select(Art)],
                Money = Art("icon_money"),
                Diamonds = Art("icon_dia1"),
            })
            .WithChildren(
                Image("IconWell", "panel", new Vector2(210, 210), Palette.Outline.WithAlpha(0.6f)).At(-515, 40),
                new SceneObject("ImgKind").With(image).At(-515, 40),
                txtLvl.At(-10, 120),
                txtValue.At(-10, 55),
                txtRest.At(-215, -5),
                txtCool.At(195, -5),
                buy.At(330, -105));
    });

    /// <summary>The main-coloured buy button: the currency's picture and the price beside it.</summary>
    private static SceneObject BuyButton(out Label price, out Picture currency, Vector2? size = null)
    {
        var s = size ?? BuySize;
        var picture = new Picture { Sprite = Art(Look.Main.Sprite), Size = s, BlocksPointer = true };
        var button = new Button { Size = s, Style = Look.Main.Style, Target = picture };
        currency = new Picture { Sprite = Art("icon_money"), Size = new Vector2(64, 64), BlocksPointer = false };
        var text = Words("txtCondValue", "", Metrics.BodyText, new Vector2(s.X - 120, 64), Palette.Outline, bold: true);
        price = text.Require<Label>();
        return new SceneObject("BtnBuy").With(picture).With(button).WithChildren(
            new SceneObject("ImgCondKind").With(currency).At(-s.X / 2 + 55, 6),
            text.At(40, 6));
    }
}

/// <summary>The battle's skill buttons: their screen layer, and the three buttons in kind order.</summary>
public sealed record SkillButtons(SceneObject Layer, SceneObject[] Buttons);

/// <summary>Marks the open tab of the skill panel; the help line speaks of the passive skills, so the active tab hides it.</summary>
public sealed class SkillTabMarks : Component
{
    public required Button[] Tabs { get; init; }
    public required SceneObject Detail { get; init; }
    public required SceneObject ActivePage { get; init; }

    protected override void OnFrame()
    {
        if (ClsSkillMgr.instance is not { } mgr) return;
        // Tab 4 shows the money list.
        var open = mgr.SkillSubIdx == 4 ? 1 : mgr.SkillSubIdx;
        for (var i = 0; i < Tabs.Length; i++) Tabs[i].Checked = i + 1 == open;
        if (Detail.ActiveSelf == ActivePage.ActiveSelf) Detail.SetActive(!ActivePage.ActiveSelf);
    }
}

/// <summary>Shows an active row's own picture and the picture of its price's currency.</summary>
public sealed class ActiveRowLook : Component
{
    public required ClsSkill3 Row { get; init; }
    public required Picture Currency { get; init; }

    /// <summary>The pictures of the active kinds, in kind order.</summary>
    public required Sprite[] Kinds { get; init; }

    public required Sprite Money { get; init; }
    public required Sprite Diamonds { get; init; }

    protected override void OnFrame()
    {
        if (Row.ImgKind is { } image && (uint)Row.NKind < (uint)Kinds.Length) image.Sprite = Kinds[Row.NKind];
        // The price is in money for currency 1 and in diamonds for any other, as the row pays it.
        Currency.Sprite = Row.NCondKind == 1 ? Money : Diamonds;
    }
}

/// <summary>Shows its target only while a battle runs.</summary>
public sealed class BattleShows : Component
{
    public required SceneObject Target { get; init; }

    protected override void OnFrame()
    {
        if (Target.ActiveSelf != ClsData.G_IsPlay) Target.SetActive(ClsData.G_IsPlay);
    }
}
