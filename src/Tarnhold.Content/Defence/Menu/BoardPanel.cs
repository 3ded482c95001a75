/*
 * Builds the placement board's widgets and returns the ClsBatchMgr that holds them. Build makes
 * the board and the owned list, calls Detail for the selected turret's panel, puts them in the
 * frame, then finds the panel's parts by name to fill the manager. Cells come from two factories
 * handed over in templates, each cell with its own script. The components that read the manager,
 * TurretLook, BoardHint and UpgradeReady, are added after it exists. An object's name and the
 * string that looks it up must change together.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The placement board's screen inside its frame: the 29 slots around the core, the detail panel of the selected
/// turret with what each upgrade costs and gives, the place, remove and turn buttons, and the owned turrets below
/// with the delete button at their far side from the upgrades.
/// </summary>
public static class BoardPanel
{
    /// <summary>The board's slots are laid out 105 apart; the screen draws them this much larger.</summary>
    private const float BoardScale = 1.15f;

    /// <summary>
    /// Nine cells of 136 with eight gaps of 10 take 1304, which just fits the scroll window's 1310.
    /// A larger cell or gap needs a wider window or fewer columns.
    /// </summary>
    private const float HaveCell = 136;

    /// <summary>Wide enough for ten-digit stones over a six-digit cost.</summary>
    private const float CostWidth = 400;

    /// <summary>
    /// With the rows centred at x 190, a row runs from -275 to 655. The panel's right edge is at
    /// 665 and the name column on the left ends at -285, so there are only 10 to spare on either
    /// side.
    /// </summary>
    private const float RowWidth = 930;

    /// <summary>
    /// A caption holds the English text first and the Korean second. Captions are drawn through
    /// Text; labels whose content comes later are made with Words and an empty string.
    /// </summary>
    private static readonly Caption Attack = new("Attack", "공격력");
    private static readonly Caption Life = new("HP", "체력");
    private static readonly Caption WakeTitle = new("Wake", "각성");
    private static readonly Caption Level = new("Lv", "Lv");
    private static readonly Caption Upgrade = new("Upgrade", "강화");
    private static readonly Caption WakeButton = new("Wake", "각성");
    private static readonly Caption Place = new("Place", "배치");
    private static readonly Caption Remove = new("Remove", "회수");
    private static readonly Caption Turn = new("Turn", "회전");
    private static readonly Caption Delete = new("Delete", "삭제");
    private static readonly Caption Owned = new("Owned turrets, not on the board", "보유 터렛 (배치 안 됨)");
    private static readonly Caption ShotEvery = new("Shot every", "발사 간격");
    private static readonly Caption Seconds = new("s", "초");
    private static readonly Caption Range = new("Range", "사거리");
    /// <summary>
    /// Short forms for the wake row, where a stat's name has a box only 72 wide beside its gain.
    /// </summary>
    private static readonly Caption AttackShort = new("ATK", "공격");
    private static readonly Caption LifeShort = new("HP", "체력");

    /// <summary>Fills the frame and answers the board's manager, wired to the screen's parts.</summary>
    public static ClsBatchMgr Build(SceneObject frame, ClsClickTurret clicks)
    {
        var board = Group("ViewContTBatch");
        // Just the slots' parent is scaled, so 105 between slots is drawn as 105 * 1.15 = 120.75.
        // The pad is its sibling and stays 800 by 800.
        board.LocalScale = new Vector2(BoardScale, BoardScale);
        var well = Group("Board",
            Image("Pad", "kit_pad", new Vector2(800, 800), Palette.Raised.WithAlpha(0.6f)),
            board);

        // Fitting the grid to its children lets its height follow the number of owned turrets,
        // which gives the window something to scroll: 20 turrets need three rows, and two show at
        // a time.
        var have = new SceneObject("ViewContTHave").With(new GridLayout
        {
            Size = new Vector2(1300, HaveCell),
            CellSize = new Vector2(HaveCell, HaveCell),
            Spacing = new Vector2(10, 10),
            Columns = 9,
            FitToChildren = true,
        });
        // The window is two rows high: 2 * 136 + 14 = 286, against 282 for two cells and the gap
        // between them.
        var scroll = new ScrollView { Size = new Vector2(1310, 2 * HaveCell + 14), Content = have.Require<GridLayout>() };
        var list = new SceneObject("HaveList").With(new Picture { Size = scroll.Size, Color = Palette.Outline.WithAlpha(0.5f), BlocksPointer = false })
            .With(scroll).WithChildren(have);

        // Detail also makes the place, remove and turn buttons but gives them no parent. They come
        // back in parts, and Build has to place them.
        var detail = Detail(clicks, out var parts);
        // The hint takes the same spot as the detail panel. They can share it because BoardHint
        // shows one exactly when it hides the other.
        var hint = Words("Hint", "", Metrics.BodyText, new Vector2(860, 200), Palette.QuietText).At(0, -250);
        // Under the selected turret's name, and shown by the selection even while the panel waits for a turret.
        var boardButtons = Group("BoardButtons",
            parts.Place.At(-80, 0).Hidden(),
            parts.Remove.At(-80, 0).Hidden(),
            parts.Turn.At(115, 0).Hidden());

        // Delete goes straight into the frame, so it stays when BoardHint hides the panel or the
        // board buttons.
        var btnDelete = Button("BtnDelete", Delete, clicks.TurretDelete, Look.Quiet, new Vector2(300, 116));
        // The danger colour is set on this button's own caption, so the quiet look keeps its
        // colours for the other buttons that use it.
        Named<Label>(btnDelete, "Caption").Color = Palette.Danger;
        frame.WithChildren(
            well.At(0, 400),
            detail.At(0, -250),
            hint,
            boardButtons.At(-475, -390),
            btnDelete.At(-505, -582),
            Text("Owned", Owned, Metrics.SmallText, new Vector2(940, 60), Palette.QuietText, align: HAlign.Left).At(170, -582),
            list.At(0, -790));

        // The manager keeps direct references, so the lookups by name are done once, here. The
        // templates get factories, and each call of one builds a new cell.
        var mgr = new ClsBatchMgr
        {
            ViewContTHave = have,
            m_THave = new Template("THave", () => HaveCellObject()),
            ViewContTBatch = board,
            m_TBatch = new Template("TBatch", () => SlotCellObject()),
            Btn_Batch = parts.Place,
            Btn_Remove = parts.Remove,
            Btn_Turn = parts.Turn,
            Btn_AUP = parts.Wake,
            Btn_AttackUP = parts.AttackUp,
            Btn_HPUP = parts.LifeUp,
            txtTName = L(detail, "txtTName"),
            txtTNameSub = L(detail, "txtTNameSub"),
            txtD = L(detail, "txtD"),
            txtALvl = L(detail, "txtALvl"),
            txtAUPCnt = L(detail, "txtAUPCnt"),
            txtAUPValue = L(detail, "txtAUPValue"),
            imgA = Named<Picture>(detail, "imgA"),
            txtHLvl = L(detail, "txtHLvl"),
            txtHUPCnt = L(detail, "txtHUPCnt"),
            txtHUPValue = L(detail, "txtHUPValue"),
            imgH = Named<Picture>(detail, "imgH"),
            txtWLvl = L(detail, "txtWLvl"),
            txtWUPCnt = L(detail, "txtWUPCnt"),
            txtWUPValue1 = L(detail, "txtWUPValue1"),
            txtWUPValue2 = L(detail, "txtWUPValue2"),
            imgW = Named<Picture>(detail, "imgW"),
            txtHP = L(detail, "txtHP"),
            txtAttack = L(detail, "txtAttack"),
            txtFrate = L(detail, "txtFrate"),
            txtFarea = L(detail, "txtFarea"),
            TurretIconSub = Named<Picture>(detail, "TurretIconSub"),
            Tr_ = Named(detail, "Tr_"),
        };
        // The look can be added only now: it reads the selection from the manager, and the manager
        // needed TurretIconSub first. Trim, Head and Pips are the names that TurretLook.Layers
        // gives its parts.
        var flat = mgr.TurretIconSub.Object;
        flat.Add(new TurretLook
        {
            Mount = mgr.TurretIconSub,
            Trim = Named<Picture>(flat, "Trim"),
            Head = Named<Picture>(flat, "Head"),
            Pips = [.. Named(flat, "Pips").Children],
            Selected = mgr,
        });
        // BoardHint weighs the manager's selection and two of its labels after each frame, then
        // switches these three objects. It sits on the frame, so it does not switch off the object
        // it belongs to.
        frame.Add(new BoardHint
        {
            Board = mgr,
            Hint = hint.Require<Label>(),
            Detail = detail,
            Buttons = boardButtons,
        });
        // A row is the button, its caption and its cost label. The cost label is taken as the
        // button's last child, so a child added after it in CostButton would break this line.
        frame.Add(new UpgradeReady
        {
            Board = mgr,
            Rows = [.. new[] { parts.AttackUp, parts.LifeUp, parts.Wake }.Select(b => (b.Require<Button>(), Named<Label>(b, "Caption"), b.Children[^1].Require<Label>()))],
        });
        return mgr;
    }

    /// <summary>
    /// Lets Detail hand back six buttons through one out parameter: three that still need a parent
    /// and three already inside the upgrade rows.
    /// </summary>
    private sealed record Buttons(SceneObject Place, SceneObject Remove, SceneObject Turn, SceneObject AttackUp, SceneObject LifeUp, SceneObject Wake);

    /// <summary>The selected turret: its picture, name and grade with the board buttons, then its three upgrade rows.</summary>
    private static SceneObject Detail(ClsClickTurret clicks, out Buttons buttons)
    {
        // Build puts Place and Remove on the same spot, at x -80, so showing both at once would
        // cover one with the other. Both start hidden.
        var place = Button("Btn_Batch", Place, clicks.TurretBatch, Look.Main with { FontSize = Metrics.BodyText }, new Vector2(220, 116));
        var remove = Button("Btn_Remove", Remove, clicks.TurretRemove, Look.Quiet with { FontSize = Metrics.BodyText }, new Vector2(220, 116));
        var turn = Button("Btn_Turn", Turn, clicks.TurretDirection, Look.Quiet with { FontSize = Metrics.BodyText }, new Vector2(150, 116));
        // The last two strings name the icon and the cost label inside the button. Build looks up
        // the same strings for the manager's imgA and txtAUPCnt, and likewise for the other two
        // rows.
        var attackUp = CostButton("Btn_AttackUP", Upgrade, clicks.TurretAttackUp, "imgA", "txtAUPCnt");
        var lifeUp = CostButton("Btn_HPUP", Upgrade, clicks.TurretHPUp, "imgH", "txtHUPCnt");
        var wake = CostButton("Btn_AUP", WakeButton, clicks.TurretWake, "imgW", "txtWUPCnt");
        buttons = new Buttons(place, remove, turn, attackUp, lifeUp, wake);

        // Tr_ starts as an empty mount on the spot where FlatPicture also sits. Its scale enlarges
        // whatever is put under it, while the flat picture keeps its own 170.
        var picture = Group("Tr_");
        picture.LocalScale = new Vector2(1.6f, 1.6f);
        // BoardHint takes an empty txtTName as no turret shown, whatever the kind of selection, so
        // clearing this label is enough to bring the hint back.
        var left = Group("Selected",
            Image("Glow", "glow", new Vector2(300, 300), Palette.Core.WithAlpha(0.18f)).At(0, 165),
            picture.At(0, 165),
            FlatPicture().At(0, 165).Hidden(),
            Words("txtTName", "", Metrics.BodyText, new Vector2(380, 92), Palette.Text, bold: true).At(0, 22),
            Words("txtTNameSub", "", Metrics.SmallText, new Vector2(380, 48), Palette.QuietText).At(0, -50));

        // Rows 128 high are set 135 apart, which leaves 7 between them. The wake row passes null
        // for its value, since waking raises two stats and WakeGains shows both.
        var rows = Group("Rows",
            Row("AttackRow", Attack, "txtAttack", "txtALvl", Gain("txtAUPValue"), attackUp).At(0, 135),
            Row("HPRow", Life, "txtHP", "txtHLvl", Gain("txtHUPValue"), lifeUp).At(0, 0),
            Row("WakeRow", WakeTitle, null, "txtWLvl", WakeGains(), wake).At(0, -135),
            Group("Stats",
                Text("ShotEvery", ShotEvery, Metrics.SmallText, new Vector2(200, 50), Palette.QuietText, align: HAlign.Right).At(-320, 0),
                Words("txtFrate", "", Metrics.SmallText, new Vector2(130, 50), Palette.Text, align: HAlign.Right).At(-145, 0),
                Text("Seconds", Seconds, Metrics.SmallText, new Vector2(60, 50), Palette.QuietText, align: HAlign.Left).At(-42, 0),
                Text("Range", Range, Metrics.SmallText, new Vector2(180, 50), Palette.QuietText, align: HAlign.Right).At(150, 0),
                Words("txtFarea", "", Metrics.SmallText, new Vector2(190, 50), Palette.Text, align: HAlign.Left).At(345, 0)).At(0, -232));

        // txtD does more than show text: BoardHint keeps the group of place, remove and turn
        // hidden as long as this label is empty.
        return Group("Detail",
            Box("Well", new Vector2(1330, 560), Palette.Outline.WithAlpha(0.45f)),
            left.At(-475, 0),
            rows.At(190, 20),
            Words("txtD", "", Metrics.SmallText - 4, new Vector2(1290, 44), Palette.Edge).At(0, -258));
    }

    /// <summary>The picture of a selected automatic turret, drawn whole like the cells once the board is known.</summary>
    private static SceneObject FlatPicture()
    {
        // Layers gets the picture's own size, so trim and head match it. The pips are centred at
        // -100, 15 below the picture's lower edge at -85. All are its children, so hiding the
        // picture hides the whole turret.
        var (trim, head, pips) = TurretLook.Layers(170);
        return Image("TurretIconSub", "icon_lock", new Vector2(170, 170)).WithChildren(trim, head, pips.At(0, -100));
    }

    /// <summary>One upgrade row: the stat and its level on the left, the gain beside them, the paying button on the right.</summary>
    private static SceneObject Row(string name, Caption title, string? value, string level, SceneObject gain, SceneObject button)
    {
        // The button's right edge stays 8 inside the row: 465 - 8 - 200 puts its centre at 257, so
        // it covers 57 to 457. Texts to its left must end before 57.
        var row = Panel(name, new Vector2(RowWidth, 128),
            Text("Title", title, Metrics.BodyText, new Vector2(160, 56), Palette.Text, align: HAlign.Left).At(-370, 26),
            Text("Lv", Level, Metrics.SmallText, new Vector2(56, 48), Palette.QuietText, align: HAlign.Left).At(-422, -30),
            Words(level, "", Metrics.SmallText, new Vector2(115, 48), Palette.QuietText, align: HAlign.Left).At(-332, -30),
            gain,
            button.At(RowWidth / 2 - 8 - CostWidth / 2, 0).Hidden());
        // A null value adds no label, so that row has nothing to find by name. Otherwise the box
        // runs from -277.5 to 37.5, clear of the button.
        if (value is not null) Words(value, "", Metrics.BodyText, new Vector2(315, 56), Palette.Text, bold: true, align: HAlign.Left).At(-120, 26).SetParent(row, keepWorldPosition: false);
        return row;
    }

    /// <summary>
    /// The gain shares the level's line at y -30. Its box spans -263 to 37, between the level's
    /// box, which ends at -274.5, and the button.
    /// </summary>
    private static SceneObject Gain(string name) => Words(name, "", Metrics.SmallText, new Vector2(300, 48), Palette.Health, align: HAlign.Left).At(-113, -30);

    /// <summary>Waking grows attack and hit points at once: both gains, each with its stat's short name.</summary>
    private static SceneObject WakeGains() => Group("Gains",
        Text("Atk", AttackShort, Metrics.SmallText - 4, new Vector2(72, 48), Palette.QuietText, align: HAlign.Left).At(-219, 26),
        Words("txtWUPValue1", "", Metrics.SmallText, new Vector2(232, 48), Palette.Health, align: HAlign.Left).At(-64, 26),
        Text("Hp", LifeShort, Metrics.SmallText - 4, new Vector2(72, 48), Palette.QuietText, align: HAlign.Left).At(-219, -30),
        Words("txtWUPValue2", "", Metrics.SmallText, new Vector2(232, 48), Palette.Health, align: HAlign.Left).At(-64, -30));

    /// <summary>An upgrade button that says what it does and what it costs: the stones or parts held over those needed.</summary>
    private static SceneObject CostButton(string name, Caption verb, Action click, string icon, string cost)
    {
        var size = new Vector2(CostWidth, 116);
        var picture = new Picture { Sprite = Art(Look.Main.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Main.Style, Target = picture };
        button.Clicked += click;
        // The cost label must stay the last child, because Build takes it by position for
        // UpgradeReady. The icon starts as a stone and can be changed through the manager, which
        // holds the picture.
        return new SceneObject(name).With(picture).With(button).WithChildren(
            Image(icon, "icon_stone", new Vector2(42, 42)).At(-80, 26),
            Text("Caption", verb, Metrics.SmallText - 4, new Vector2(200, 44), Palette.Outline, bold: true).At(30, 26),
            Words(cost, "", Metrics.SmallText, new Vector2(CostWidth - 30, 48), Palette.Outline, bold: true).At(0, -22));
    }

    /// <summary>A board slot: a well, the turret drawn in layers, its number, the selection mark and the direction arrow.</summary>
    private static SceneObject SlotCellObject()
    {
        // Slots are 105 apart, so cells of 100 leave a gap of 5. The selection mark, 106 wide,
        // reaches 3 past each edge.
        var size = new Vector2(100, 100);
        var icon = new Picture { Sprite = Art("icon_lock"), Size = new Vector2(80, 80), BlocksPointer = false };
        var (trim, head, pips) = TurretLook.Layers(80);
        var plus = Image("Plus", "icon_plus", new Vector2(34, 34), Palette.Edge);
        // The arrow is drawn 40 above the centre of its group, so turning the group swings it
        // round the slot's centre instead of spinning it on the spot.
        var arrow = Group("ImgArrow", Image("Arrow", "board_arrow", new Vector2(34, 24)).At(0, 40));
        var mark = Image("ImgSel", "board_mark", size + new Vector2(6, 6)).Hidden();
        var number = Words("ShipPartsLevel_", "", 32, new Vector2(60, 34), Palette.QuietText, align: HAlign.Left).At(-14, 30);
        // The name label and the flag start hidden, yet both are made because the slot's script is
        // given references to them.
        var name = Words("ShipPartsName_", "", 32, new Vector2(90, 34)).Hidden();
        var flag = Group("ImgFlag").Hidden();
        var picture = new Picture { Sprite = Art("board_slot"), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Styles.Cool, Target = picture };
        var script = new ClsTurretBatch
        {
            ImgArrow = arrow,
            ShipPartsIcon = icon,
            ImgSel = mark,
            ShipPartsName_ = name.Require<Label>(),
            ShipPartsLevel_ = number.Require<Label>(),
            ImgFlag = flag,
        };
        // The handler belongs to this cell's own script, so it needs no argument to tell which
        // slot was tapped.
        button.Clicked += script.OnClick;
        // Trim and head are children of the icon and share its shift of (4, -4), while pips, plus
        // sign and arrow belong to the cell and stay put. The look takes its state from Slot here,
        // where the panel sets Selected.
        return new SceneObject("TBatch").With(picture).With(button).With(script)
            .With(new TurretLook { Mount = icon, Trim = trim.Require<Picture>(), Head = head.Require<Picture>(), Pips = [.. pips.Children], Plus = plus, Slot = script })
            .WithChildren(plus, new SceneObject("ShipPartsIcon").With(icon).WithChildren(trim, head).At(4, -4), pips.At(0, -42), arrow, number, name, flag, mark);
    }

    /// <summary>An owned-list cell: a well, the turret in layers, its number and the selection mark.</summary>
    private static SceneObject HaveCellObject()
    {
        // The mark is 142 wide; with 10 between cells, the marks of two neighbours would still be
        // 4 apart.
        var size = new Vector2(HaveCell, HaveCell);
        var icon = new Picture { Sprite = Art("icon_lock"), Size = new Vector2(108, 108), BlocksPointer = false };
        var (trim, head, pips) = TurretLook.Layers(108);
        var mark = Image("ImgSel", "board_mark", size + new Vector2(6, 6)).Hidden();
        var number = Words("TxtLevel_", "", Metrics.SmallText - 4, new Vector2(80, 40), Palette.QuietText, align: HAlign.Left).At(-20, 44);
        var picture = new Picture { Sprite = Art("board_slot"), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Styles.Cool, Target = picture };
        var script = new ClsTurretHave { ImgIcon = icon, ImgSel = mark, TxtLevel_ = number.Require<Label>() };
        button.Clicked += script.OnClick;
        // The look follows this cell's script through Owned. It gets no Plus, since the cell
        // stands for a turret and not for a slot that may be empty.
        return new SceneObject("THave").With(picture).With(button).With(script)
            .With(new TurretLook { Mount = icon, Trim = trim.Require<Picture>(), Head = head.Require<Picture>(), Pips = [.. pips.Children], Owned = script })
            .WithChildren(new SceneObject("ImgIcon").With(icon).WithChildren(trim, head), pips.At(0, -52), number, mark);
    }

    /// <summary>
    /// The search goes deeper than direct children: txtFrate lies under Rows and Stats. A name
    /// looked up from the panel should therefore be unique in it; Title and Lv repeat in the rows
    /// and cannot be fetched this way.
    /// </summary>
    private static Label L(SceneObject root, string name) => Named<Label>(root, name);
}
