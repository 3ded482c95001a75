using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The making panel inside its frame: two page tabs, the four pages of rows and the help line. Every row is one
/// button that reads, left to right, what is spent and what the player holds of it, what is made, in words what one
/// tap costs and gives, and the tap's verb. Pages 2 and 3 (stones for diamonds or money) have no tab.
/// </summary>
public static class MakePanel
{
    public const float RowWidth = 1240;
    public const float RowHeight = 300;
    private const float RowGap = 20;

    // The rows hang from just under the tabs; the help line sits under the longest page.
    private const float RowsTop = 570;
    private const float HelpY = -790;

    private static readonly Caption PartsTab = new("Turret parts", "터렛조각");
    private static readonly Caption ConvertTab = new("Convert stones", "강화석 변환");
    private static readonly Caption Make = new("Make", "제작");
    private static readonly Caption Buy = new("Buy", "구매");
    private static readonly Caption Convert = new("Convert", "변환");
    private static readonly Caption DiamondsTitle = new("Diamonds -> PowerStone", "보석 -> 강화석");
    private static readonly Caption MoneyTitle = new("Money -> PowerStone", "돈 -> 강화석");

    /// <summary>Fills the frame and returns the panel's manager, for the menu's manager object to carry.</summary>
    public static ClsMakeMgr Fill(SceneObject frame, ClsClickTurret clicks)
    {
        var pages = new SceneObject[4];
        var parents = new SceneObject[4];
        for (var p = 0; p < 4; p++)
        {
            parents[p] = RowParent("Pfb_Make" + (p + 1) + "_P");
            pages[p] = Group("Sub" + (p + 1), parents[p]);
        }

        // The up sprite brings the plain picture back when the other tab takes the mark.
        var tabStyle = Styles.Cool with { Checked = Engine.Graphics.Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = Art(Look.Quiet.Sprite) };
        var tabLook = Look.Quiet with { Style = tabStyle };
        var partsTab = Button("TabParts", PartsTab, () => clicks.ResMakeSubBtn(1), tabLook, new Vector2(600, 130)).At(-310, 690);
        var convertTab = Button("TabConvert", ConvertTab, () => clicks.ResMakeSubBtn(4), tabLook, new Vector2(600, 130)).At(310, 690);
        var help = Words("txtMakeDetail", "", Metrics.SmallText, new Vector2(1220, 110), Palette.QuietText);

        frame.WithChildren(partsTab, convertTab, pages[0], pages[1], pages[2], pages[3], help.At(0, HelpY));
        frame.Add(new OpenTab { Tabs = [(pages[0], partsTab.Require<Button>()), (pages[3], convertTab.Require<Button>())] });

        return new ClsMakeMgr
        {
            Sub1 = pages[0],
            Sub2 = pages[1],
            Sub3 = pages[2],
            Sub4 = pages[3],
            Pfb_Make11 = new Template("PartsRow", () => Row(Page.Parts)),
            Pfb_Make21 = new Template("DiamondRow", () => Row(Page.Diamonds)),
            Pfb_Make31 = new Template("MoneyRow", () => Row(Page.Money)),
            Pfb_Make41 = new Template("ConvertRow", () => Row(Page.Convert)),
            Pfb_Make1_P = parents[0],
            Pfb_Make2_P = parents[1],
            Pfb_Make3_P = parents[2],
            Pfb_Make4_P = parents[3],
            txtMakeDetail = help.Require<Label>(),
        };
    }

    /// <summary>What a page's rows spend, as the row look names them.</summary>
    public enum Page { Parts, Diamonds, Money, Convert }

    /// <summary>A page's rows, top to bottom from under the tabs.</summary>
    private static SceneObject RowParent(string name)
    {
        var height = 4 * RowHeight + 3 * RowGap;
        return new SceneObject(name)
            .With(new Column { Size = new Vector2(RowWidth, height), Spacing = RowGap })
            .At(0, RowsTop - height / 2);
    }

    /// <summary>
    /// One row: the verb at the right, the title across the top, what is spent over the player's count, an arrow,
    /// what is made over its amount, and the line that says it in words.
    /// </summary>
    private static SceneObject Row(Page page)
    {
        var picture = new Picture { Sprite = Art("btn_quiet"), Size = new Vector2(RowWidth, RowHeight), BlocksPointer = true };
        var button = new Button { Size = picture.Size, Style = Styles.Cool, Target = picture };
        var verb = page switch { Page.Parts => Make, Page.Convert => Convert, _ => Buy };
        var (spent, made) = page switch
        {
            Page.Diamonds => ("icon_dia1", "icon_stone1"),
            Page.Money => ("icon_money", "icon_stone1"),
            Page.Parts => ("icon_stone1", "icon_part"),
            _ => ("icon_stone1", "icon_stone2"),
        };

        var icon1 = Image("Icon1", spent, new Vector2(100, 100));
        var icon2 = Image("Icon2", made, new Vector2(100, 100));
        // Pages 2 and 3 name what they do in the template; the others take their titles from the game's texts.
        var titleBox = new Vector2(910, 64);
        var title = page switch
        {
            Page.Diamonds => Text("Title", DiamondsTitle, Metrics.BodyText, titleBox, Palette.Text, bold: true, align: HAlign.Left),
            Page.Money => Text("Title", MoneyTitle, Metrics.BodyText, titleBox, Palette.Text, bold: true, align: HAlign.Left),
            _ => Words("Title", "", Metrics.BodyText, titleBox, Palette.Text, bold: true, align: HAlign.Left),
        };
        // A long count shrinks on one line rather than break inside a number.
        var count = Words("Count", "", Metrics.SmallText, new Vector2(470, 64), Palette.Text, bold: true);
        count.Require<Label>().Wrap = false;
        var gain = Words("Gain", "", Metrics.SmallText, new Vector2(140, 64), Palette.Health, bold: true, align: HAlign.Left);
        var gives = Words("Gives", "", Metrics.SmallText, new Vector2(500, 190), Palette.QuietText, align: HAlign.Left);
        // One word that shrinks rather than breaks.
        var verbCaption = Text("Caption", verb, Metrics.BodyText, new Vector2(200, 110), Palette.Outline, bold: true);
        verbCaption.Require<Label>().Wrap = false;

        var o = new SceneObject("Row").With(picture).With(button).WithChildren(
            Group("Verb", Image("Chip", "btn_main", new Vector2(240, 140)), verbCaption.At(0, 4)).At(490, -10),
            title.At(-105, 108),
            icon1.At(-540, 18),
            Words("Arrow", "→", Metrics.TitleText, new Vector2(90, 100), Palette.QuietText, bold: true).At(-445, 18),
            icon2.At(-350, 18),
            gain.At(-220, 18),
            count.At(-380, -92),
            gives.At(110, -36));

        var (spentPicture, madePicture) = (icon1.Require<Picture>(), icon2.Require<Picture>());
        var (titleLabel, countLabel) = (title.Require<Label>(), count.Require<Label>());
        ClsMakeRow row = page switch
        {
            Page.Parts => new ClsMake1 { Icon1 = spentPicture, Icon2 = madePicture, Title = titleLabel, ResCnt = countLabel },
            Page.Diamonds => new ClsMake2 { Icon1 = spentPicture, Icon2 = madePicture, Title = titleLabel, DiaCnt = countLabel },
            Page.Money => new ClsMake3 { Icon1 = spentPicture, Icon2 = madePicture, Title = titleLabel, MoneyCnt = countLabel },
            _ => new ClsMake4 { Icon1 = spentPicture, Icon2 = madePicture, Title = titleLabel, RestCnt = countLabel },
        };
        button.Clicked += row.OnClick;
        return o.With(row).With(new MakeRowLook
        {
            Page = page,
            Row = row,
            Gain = gain.Require<Label>(),
            Gives = gives.Require<Label>(),
            Count = countLabel,
        });
    }
}

/// <summary>
/// The parts of a making row that hang on its number, which the row learns only when the panel sets it up: its name
/// (so that each row can be told apart), the amount made, the line in words, the stone made on the buying pages,
/// and the count in red while the player holds too little for one tap.
/// </summary>
public sealed class MakeRowLook : Component
{
    public required MakePanel.Page Page { get; init; }

    public required ClsMakeRow Row { get; init; }

    public required Label Gain { get; init; }

    public required Label Gives { get; init; }

    public required Label Count { get; init; }

    // The parts one grade's making gives, as the rules draw them.
    private static readonly string[] PartRanges = ["3–5", "3–6", "4–8", "5–10"];

    protected override void OnFirstFrame()
    {
        var g = Row.KIdx;
        if (g is < 1 or > 4) return;
        var korean = Localized.IsKorean(World, LanguageSource.Settings);
        var culture = World.Culture;
        var cost = Row.DCnt.ToString("#,##0", culture);
        var grade = g.ToString(CultureInfo.InvariantCulture);
        var next = (g + 1).ToString(CultureInfo.InvariantCulture);
        Object.Name = Page switch
        {
            MakePanel.Page.Parts => "PartsGrade",
            MakePanel.Page.Diamonds => "DiamondsGrade",
            MakePanel.Page.Money => "MoneyGrade",
            _ => "ConvertGrade",
        } + grade;
        Gain.Text = Page == MakePanel.Page.Parts ? "+" + PartRanges[g - 1] : "+1";
        Gives.Text = Page switch
        {
            MakePanel.Page.Parts => korean
                ? $"{grade}등급 강화석 {cost}개로 무작위 {grade}등급 터렛 하나의 조각 {PartRanges[g - 1].Replace('–', '~')}개를 얻습니다."
                : $"Spend {cost} grade-{grade} stones: get {PartRanges[g - 1]} parts of one random grade-{grade} turret.",
            MakePanel.Page.Diamonds => korean
                ? $"보석 {cost}개로 {grade}등급 강화석 1개를 얻습니다."
                : $"Spend {cost} diamonds: get 1 grade-{grade} stone.",
            MakePanel.Page.Money => korean
                ? $"돈 {cost}으로 {grade}등급 강화석 1개를 얻습니다."
                : $"Spend {cost} money: get 1 grade-{grade} stone.",
            _ => korean
                ? $"{grade}등급 강화석 {cost}개로 {next}등급 강화석 1개를 얻습니다."
                : $"Spend {cost} grade-{grade} stones: get 1 grade-{next} stone.",
        };
        if (Page is MakePanel.Page.Diamonds or MakePanel.Page.Money && ClsSpr.instance is { } sprites) Row.Icon2.Sprite = sprites.GetResSprite(40 + g);
    }

    protected override void OnFrame()
    {
        var g = ClsData.GameInfo;
        var held = Page switch
        {
            MakePanel.Page.Diamonds => g.Dia1,
            MakePanel.Page.Money => g.Money,
            _ => Row.KIdx switch { 1 => g.Res1, 2 => g.Res2, 3 => g.Res3, 4 => g.Res4, _ => 0 },
        };
        Count.Color = held < Row.DCnt ? Palette.Danger : Palette.Text;
    }
}
