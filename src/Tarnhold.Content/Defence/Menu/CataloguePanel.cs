/*
 * Builds the turret catalogue's widgets and returns the ClsTurretMgr that holds them. Build makes
 * the grade tabs, an empty grid and the detail panel, and gives the manager a template whose
 * factory makes one cell with its own script. A tap on a tab or on the create button goes to
 * ClsClickTurret, a tap on a cell to that cell's script. CatalogueMarks then reads the manager
 * each frame and brings the tabs, the hint and the detail in line with it, so nothing has to
 * notify it of a change.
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
/// The catalogue: grade tabs, the grade's 15 types as cells, and the chosen type's detail with its picture, its
/// figures in battle, its parts against the parts needed and the create button.
/// </summary>
public static class CataloguePanel
{
    private static readonly Caption Create = new("Create", "생성");
    private static readonly Caption Ready = new("Ready", "가능");
    private static readonly Caption Hp = new("HP", "HP");
    private static readonly Caption Attack = new("Attack", "공격력");
    private static readonly Caption Interval = new("Shot every (s)", "발사 간격(초)");
    private static readonly Caption Range = new("Range", "사거리");
    private static readonly Caption Legend = new("In battle = base + wake + levels + bonus", "전투 수치 = 기본 + 각성 + 레벨 + 보너스");
    private static readonly Caption Hint = new("Tap a turret to see it. A locked one is created here from its parts, once.",
        "터렛을 눌러 보세요. 잠긴 터렛은 조각을 모아 여기서 한 번 생성합니다.");
    private static readonly Caption Joins = new("A created turret waits in the board's list.", "생성한 터렛은 배치 목록에 들어갑니다.");

    /// <summary>
    /// Five cells and four gaps of 15 make 5 * 248 + 60 = 1300, and three rows with two gaps of 12
    /// make 744, exactly the grid's size. The 15 types of a grade therefore fill it without
    /// scrolling.
    /// </summary>
    private static readonly Vector2 CellSize = new(248, 240);

    /// <summary>Fills the frame and returns its manager.</summary>
    public static ClsTurretMgr Build(SceneObject frame, ClsClickTurret clicks)
    {
        var tabs = Group("GradeTabs");
        // Kept in grade order, with grade 1 at index 0; CatalogueMarks relies on that order.
        var tabButtons = new Button[4];
        for (var g = 1; g <= 4; g++)
        {
            // The copy is needed because the click handler captures the variable and the loop has
            // one g for all passes. Capturing g would make each tab ask for grade 5, its value
            // after the loop.
            var grade = g;
            var digit = g.ToString(CultureInfo.InvariantCulture);
            var tab = GradeTab("BtnGrade" + digit, new Caption("Grade " + digit, digit + "등급"), g, new Vector2(300, 120),
                () => clicks.TurretBaseGradeSet(grade), out tabButtons[g - 1]);
            // The centres fall at -480, -160, 160 and 480, so tabs 300 wide have 20 between them.
            tab.At(-480 + (g - 1) * 320, 0).SetParent(tabs, keepWorldPosition: false);
        }
        var grid = new SceneObject("ViewContTHave").With(new GridLayout { Size = new Vector2(1300, 744), CellSize = CellSize, Spacing = new Vector2(15, 12), Columns = 5 });

        var image = Group("Tr_");
        // The scale applies to whatever is put under Tr_; the 120 picture below is drawn at 120 *
        // 1.35 = 162.
        image.LocalScale = new Vector2(1.35f, 1.35f);
        var iconSub = Image("TurretIconSub", "turret4_base", new Vector2(120, 120)).Hidden();
        iconSub.SetParent(image, keepWorldPosition: false);

        // Each figure is needed twice: the object, to be placed in the layout, and its label, for
        // the manager. The object comes back through o and the label as the result.
        Label Value(string name, out SceneObject o, float size, Vector2 box, HAlign align = HAlign.Left, bool bold = false, Color? color = null)
        {
            // A null colour stands for Palette.Text, since a default parameter value has to be a
            // constant.
            o = Words(name, "", size, box, color ?? Palette.Text, bold: bold, align: align);
            return o.Require<Label>();
        }

        var figure = new Vector2(920, 84);
        var name = Value("txtTName", out var nameObj, Metrics.ButtonText, new Vector2(620, 70), bold: true);
        var owned = Value("txtTName3", out var ownedObj, Metrics.BodyText, new Vector2(380, 62), color: Palette.Core);
        // Right-aligned in a box that ends at x 160, on the same line as the ownership text, which
        // starts at -440 and ends at -60.
        var grade2 = Value("txtTName2", out var gradeObj, Metrics.BodyText, new Vector2(220, 62), HAlign.Right, color: Palette.QuietText);
        var hp = Value("txtHP", out var hpObj, Metrics.BodyText, figure);
        var attack = Value("txtAttack", out var attackObj, Metrics.BodyText, figure);
        var rate = Value("txtFrate", out var rateObj, Metrics.BodyText, figure);
        var area = Value("txtFArea", out var areaObj, Metrics.BodyText, new Vector2(920, 62));
        var cost = Value("txtMakeCost", out var costObj, Metrics.SmallText, new Vector2(420, 84), HAlign.Center, color: Palette.Main);
        var make = Button("BtnMake", Create, clicks.MakeTurret, Look.Main, new Vector2(360, 120));
        var gradeTitle = Words("txtGrade", "", Metrics.BodyText, new Vector2(1200, 66), Palette.QuietText);

        // The chosen type's name, state and picture across the top, its figures in battle below.
        var stats = Group("Stats",
            nameObj.At(-130, 265),
            ownedObj.At(-250, 195),
            gradeObj.At(50, 195),
            StatRow("HpRow", Hp, hpObj).At(0, 80),
            StatRow("AttackRow", Attack, attackObj).At(0, -10),
            StatRow("IntervalRow", Interval, rateObj).At(0, -100),
            StatRow("RangeRow", Range, areaObj).At(0, -175),
            Text("Legend", Legend, Metrics.SmallText, new Vector2(1160, 52), Palette.QuietText, align: HAlign.Left).At(0, -232),
            Text("Joins", Joins, Metrics.SmallText, new Vector2(1160, 52), Palette.QuietText, align: HAlign.Left).At(0, -284));
        // The hint shares the panel with the stats, the cost and the picture; CatalogueMarks shows
        // either the hint or those three. The create button is in neither set and is left to the
        // manager, which holds it as BtnMake.
        var detail = Panel("Detail", new Vector2(1300, 640),
            image.At(-540, 225),
            stats,
            costObj.At(430, 272),
            make.At(430, 170),
            Text("Hint", Hint, Metrics.BodyText, new Vector2(1160, 200), Palette.QuietText));

        // From the top down, the tabs end at 630, the grade's title covers 628 to 562, the grid
        // 530 to -214 and the detail -275 to -915. A change to one height has to keep these apart.
        tabs.At(0, 690).SetParent(frame, keepWorldPosition: false);
        gradeTitle.At(0, 595).SetParent(frame, keepWorldPosition: false);
        grid.At(0, 158).SetParent(frame, keepWorldPosition: false);
        detail.At(0, -595).SetParent(frame, keepWorldPosition: false);

        // The grid is handed over empty, together with the template that makes its cells.
        var mgr = new ClsTurretMgr
        {
            ViewContTHave = grid,
            m_THave = Cell(),
            Tr_ = image,
            BtnMake = make,
            txtTName = name,
            txtTName2 = grade2,
            txtTName3 = owned,
            txtAttack = attack,
            txtHP = hp,
            txtFrate = rate,
            txtFArea = area,
            txtMakeCost = cost,
            TurretIconSub = iconSub.Require<Picture>(),
            txtGrade = gradeTitle.Require<Label>(),
        };
        // Chosen lists what appears with a selection. A new part of the detail that should wait
        // for one belongs here too, or it will show behind the hint.
        frame.Add(new CatalogueMarks
        {
            Tabs = tabButtons,
            Hint = Named(detail, "Hint"),
            Chosen = [stats, costObj, image],
        });
        return mgr;
    }

    /// <summary>
    /// A tab with its caption and, for a grade, that grade's one to four pips in its colour, as on the turrets' trim;
    /// it shows amber while checked.
    /// </summary>
    internal static SceneObject GradeTab(string name, Caption caption, int grade, Vector2 size, Action click, out Button button)
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        // The checked state swaps the sprite as well as the colour, so the style also names
        // UpSprite, the one to return to when the tab is no longer checked.
        var style = Styles.Cool with { Checked = Color.White, UpSprite = Art(Look.Quiet.Sprite), CheckedSprite = Art("btn_chosen") };
        button = new Button { Size = size, Style = style, Target = picture };
        button.Clicked += click;
        var tab = new SceneObject(name).With(picture).With(button);
        var text = new Vector2(size.X - 40, 56);
        // A grade outside 1 to 4 gives a plain tab: the caption alone, nearer the middle at 6
        // instead of 14, and no lookup in Palette.Grades, which would have no matching entry for
        // 0.
        if (grade is < 1 or > 4) return tab.WithChildren(Text("Caption", caption, Metrics.SmallText, text, Palette.Text, bold: true).At(0, 6));
        var pips = Group("Pips");
        for (var i = 0; i < grade; i++)
        {
            // The row of pips is centred: grade 4 gives -42, -14, 14 and 42, grade 1 gives 0. The
            // 2f matters, because whole-number division would put grade 2's pips at 0 and 28
            // instead of -14 and 14.
            Image("Pip" + i, "pip", new Vector2(22, 22), Palette.Grades[grade - 1]).At((i - (grade - 1) / 2f) * 28, 0)
                .SetParent(pips, keepWorldPosition: false);
        }
        return tab.WithChildren(Text("Caption", caption, Metrics.SmallText, text, Palette.Text, bold: true).At(0, 14), pips.At(0, -32));
    }

    /// <summary>
    /// The title's box ends at -320 and a value 920 wide, centred at 150, starts at -310, so a
    /// wider value would run into the title.
    /// </summary>
    private static SceneObject StatRow(string name, Caption caption, SceneObject value) => Group(name,
        Text("Title", caption, Metrics.SmallText, new Vector2(260, 60), Palette.QuietText, align: HAlign.Left).At(-450, 0),
        value.At(150, 0));

    /// <summary>A catalogue cell: a button with the type's picture, number, parts, the lock and the ready mark.</summary>
    private static Template Cell() => new("TurretBase", () =>
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = CellSize, BlocksPointer = true };
        var button = new Button { Size = CellSize, Style = Styles.Cool, Target = picture };
        // Drawn whole, as on the board; the grade tab above says the grade, so the cell shows no pips.
        var (trim, head, _) = TurretLook.Layers(140);
        // The icon has the same 140 as its layers, and trim and head are its children, so they
        // move with it.
        var icon = Image("TBIcon", "turret0_base", new Vector2(140, 140)).WithChildren(trim, head);
        var lockImage = Image("TBLock", "icon_lock", new Vector2(84, 84));
        var number = Words("TIdx_", "", Metrics.SmallText, new Vector2(90, 50), Palette.QuietText, bold: true, align: HAlign.Left);
        var parts = Words("PartsCnt_", "", Metrics.SmallText, new Vector2(236, 50), Palette.Text);
        // The badge and its word sit in one group, so the cell's script can switch both through
        // ImgFlag.
        var ready = Group("ImgFlag",
            Image("Badge", "bar_fill", new Vector2(150, 56), Palette.Health),
            Text("Caption", Ready, Metrics.SmallText - 4, new Vector2(140, 52), Palette.Outline, bold: true));
        // As large as the cell, so it covers the whole button picture when shown. It starts
        // hidden.
        var chosen = Image("ImgSel", "btn_chosen", CellSize).Hidden();
        var cell = new ClsTurretBase
        {
            TBIcon = icon.Require<Picture>(),
            TBLock = lockImage.Require<Picture>(),
            PartsCnt_ = parts.Require<Label>(),
            TIdx_ = number.Require<Label>(),
            ImgFlag = ready,
            ImgSel = chosen,
        };
        button.Clicked += cell.OnClick;
        // The look sits on the icon, not on the cell, and takes its state from the script through
        // Type. The empty Pips list matches the pips left out above.
        icon.Add(new TurretLook { Mount = cell.TBIcon, Trim = trim.Require<Picture>(), Head = head.Require<Picture>(), Pips = [], Type = cell });
        return new SceneObject("TurretBase").With(picture).With(button).With(cell).WithChildren(
            chosen,
            icon.At(0, 10),
            lockImage.At(0, 10),
            number.At(-72, 92),
            ready.At(42, 86),
            parts.At(0, -92));
    });
}

/// <summary>Marks the open grade tab, and shows the hint until a type is chosen and the detail after.</summary>
public sealed class CatalogueMarks : Component
{
    /// <summary>
    /// Tabs[i] stands for grade i + 1.
    /// </summary>
    public required Button[] Tabs { get; init; }

    public required SceneObject Hint { get; init; }

    public required SceneObject[] Chosen { get; init; }

    /// <summary>
    /// The state is polled, so a change made anywhere in the manager shows here by the next frame
    /// in which this runs.
    /// </summary>
    protected override void OnFrame()
    {
        // Without a manager, tabs, hint and detail keep the state they have.
        if (ClsTurretMgr.instance is not { } mgr) return;
        // Each tab is set on its own comparison, so at most one is checked; a grade outside 1 to 4
        // leaves them all unchecked.
        for (var i = 0; i < Tabs.Length; i++) Tabs[i].Checked = mgr.intTurretGrade == i + 1;
        // Index 0 is a real choice; a negative index means that no type is chosen.
        var chosen = mgr.SelBTurretIdx >= 0;
        // The hint must be the opposite of chosen, so being equal means it is out of step.
        // SetActive is called only then, not on each frame.
        if (Hint.ActiveSelf == chosen) Hint.SetActive(!chosen);
        foreach (var o in Chosen)
        {
            if (o.ActiveSelf != chosen) o.SetActive(chosen);
        }
    }
}
