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
/// The quest panel inside its frame: a tab of four quest rows (icon, name, progress, reward and a claim button) and
/// a tab of six reward tiles (what each pays, when it is ready again, and its claim button), over the help line.
/// </summary>
public static class QuestPanel
{
    public const float RowWidth = 1240;
    public const float RowHeight = 290;
    private const float RowGap = 24;
    private const float RowsTop = 580;
    private const float HelpY = -790;

    private static readonly Vector2 TileSize = new(600, 400);

    private static readonly Caption QuestsTab = new("Achievements", "업적");
    private static readonly Caption RewardsTab = new("Rewards", "보상");
    private static readonly Caption Claim = new("Claim", "받기");
    private static readonly Caption Watch = new("Watch ad", "광고 보기");
    private static readonly Caption Ready = new("Ready", "받을 수 있음");

    /// <summary>The tiles' titles by slot: two gifts on a timer, then four after an advert.</summary>
    /// <summary>The claim buttons: the main look with a caption that fits a row.</summary>
    private static readonly Look ClaimLook = Look.Main with { FontSize = Metrics.ButtonText };

    private static readonly Caption[] TileTitles =
    [
        new("Daily gift", "일일 선물"),
        new("Every 10 hours", "10시간 선물"),
        new("Advert gift", "광고 선물"),
        new("Advert: money", "광고: 돈"),
        new("Advert: stones", "광고: 강화석"),
        new("Advert: diamonds", "광고: 보석"),
    ];

    /// <summary>Fills the frame and returns the panel's manager, for the menu's manager object to carry.</summary>
    public static ClsQuestMgr Fill(SceneObject frame, ClsClickBtn clicks)
    {
        var height = 4 * RowHeight + 3 * RowGap;
        var rows = new SceneObject("Pfb_Quest1_P")
            .With(new Column { Size = new Vector2(RowWidth, height), Spacing = RowGap })
            .At(0, RowsTop - height / 2);
        var quests = Group("Sub1", rows);

        var tiles = new List<ClsAds>();
        var grid = Group("Tiles");
        for (var k = 0; k < ClsQuestMgr.TileSlots; k++)
        {
            var tile = Tile(k, out var ads);
            tile.At(-310 + (k % 2) * 620, 365 - (k / 2) * 420).SetParent(grid, keepWorldPosition: false);
            tiles.Add(ads);
        }
        var rewards = Group("Sub2", grid).Hidden();

        var tabStyle = Styles.Cool with { Checked = Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = Art(Look.Quiet.Sprite) };
        var tabLook = Look.Quiet with { Style = tabStyle };
        var questsTab = Button("TabQuestList", QuestsTab, () => clicks.QuestSubBtn(1), tabLook, new Vector2(600, 130)).At(-310, 690);
        var rewardsTab = Button("TabRewards", RewardsTab, () => clicks.QuestSubBtn(2), tabLook, new Vector2(600, 130)).At(310, 690);
        var help = Words("txtQuestDetail", "", Metrics.SmallText, new Vector2(1220, 110), Palette.QuietText);

        frame.WithChildren(questsTab, rewardsTab, quests, rewards, help.At(0, HelpY));
        frame.Add(new OpenTab { Tabs = [(quests, questsTab.Require<Button>()), (rewards, rewardsTab.Require<Button>())] });

        return new ClsQuestMgr
        {
            Sub1 = quests,
            Sub2 = rewards,
            Pfb_Quest1 = new Template("QuestRow", Row),
            Pfb_Quest1_P = rows,
            LstADScript = tiles,
            txtQuestDetail = help.Require<Label>(),
        };
    }

    /// <summary>One quest row: the icon at the left, name, progress and reward in the middle, the claim at the right.</summary>
    private static SceneObject Row()
    {
        var name = Words("txtLvl", "", Metrics.BodyText, new Vector2(680, 64), Palette.Text, bold: true, align: HAlign.Left);
        var progress = Words("txtValue", "", Metrics.BodyText, new Vector2(680, 64), Palette.Core, bold: true, align: HAlign.Left);
        progress.Require<Label>().Wrap = false;
        var reward = Words("txtCondValue", "", Metrics.SmallText, new Vector2(600, 56), Palette.QuietText, align: HAlign.Left);
        // The game places the icon at (-510, 100) in this holder: at the row's left, halfway up.
        var icons = Group("tr_").At(0, -100);
        var quest = new ClsQuest
        {
            txtLvl = name.Require<Label>(),
            txtValue = progress.Require<Label>(),
            txtCondValue = reward.Require<Label>(),
            tr_ = icons,
        };
        var claim = Button("BtnClaim", Claim, quest.OnClick, ClaimLook, new Vector2(280, 150));
        return new SceneObject("QuestRow")
            .With(new Picture { Sprite = Art("panel"), Size = new Vector2(RowWidth, RowHeight), Color = Palette.Raised, BlocksPointer = false })
            .With(quest)
            .With(new QuestRowLook { Quest = quest, Claim = claim.Require<Button>() })
            .WithChildren(
                Image("IconWell", "panel", new Vector2(170, 170), Palette.Outline).At(-510, 0),
                icons,
                name.At(-50, 80),
                progress.At(-50, 0),
                Group("Reward", Image("Diamond", "icon_dia1", new Vector2(56, 56)).At(-360, 0), reward.At(-10, 0)).At(0, -80),
                claim.At(460, 0));
    }

    /// <summary>A reward tile: its title, the three amounts with their pictures, its time and its claim.</summary>
    private static SceneObject Tile(int slot, out ClsAds ads)
    {
        SceneObject Amount(string name, string picture, out Label label)
        {
            var text = Words(name, "", Metrics.BodyText, new Vector2(300, 52), Palette.Text, bold: true, align: HAlign.Left);
            label = text.Require<Label>();
            label.Wrap = false;
            return Group(name + "Line", Image(name + "Img", picture, new Vector2(52, 52)).At(-120, 0), text.At(80, 0));
        }
        var money = Amount("txtMoney_", "icon_money", out var moneyText);
        var stones = Amount("txtRes1_", "icon_stone1", out var stoneText);
        var diamonds = Amount("txtDia_", "icon_dia1", out var diamondText);
        var time = Words("txttimeRest_", "", Metrics.SmallText, new Vector2(520, 48), Palette.QuietText);
        var ready = Text("Ready", Ready, Metrics.SmallText, new Vector2(520, 48), Palette.Health, bold: true).Hidden();
        ads = new ClsAds
        {
            Kind_ = slot,
            txtMoney_ = moneyText,
            txtRes1_ = stoneText,
            txtDia_ = diamondText,
            txttimeRest_ = time.Require<Label>(),
            imgRes = Named<Picture>(stones, "txtRes1_Img"),
        };
        var claim = Button("BtnClaim", slot < 2 ? Claim : Watch, ads.OnClick, ClaimLook, new Vector2(480, 110));
        return new SceneObject("Tile" + slot)
            .With(new Picture { Sprite = Art("panel"), Size = TileSize, Color = Palette.Raised, BlocksPointer = false })
            .With(ads)
            .With(new TileLook { Tile = ads, Lines = [money, stones, diamonds], Time = time, Ready = ready, Claim = claim.Require<Button>() })
            .WithChildren(
                Text("Title", TileTitles[slot], Metrics.BodyText, new Vector2(560, 64), Palette.Text, bold: true).At(0, 160),
                money, stones, diamonds,
                time.At(0, -66), ready.At(0, -66),
                claim.At(0, -143));
    }
}

/// <summary>
/// A quest row's name after its kind, once the panel has bound it, so that each row can be told apart; and its claim
/// button bright only while the counter is there.
/// </summary>
public sealed class QuestRowLook : Component
{
    public required ClsQuest Quest { get; init; }

    public required Button Claim { get; init; }

    protected override void OnFirstFrame() => Object.Name = "Quest" + Quest.NKind.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnFrame()
    {
        var style = Quest.CanClaim ? Styles.Warm : TileLook.Waiting;
        if (!ReferenceEquals(Claim.Style, style)) Claim.Style = style;
    }
}

/// <summary>
/// What a reward tile shows of itself: only the amounts it pays, stacked from the top, and "Ready" with a bright
/// claim button once its slot's time has run out.
/// </summary>
public sealed class TileLook : Component
{
    public required ClsAds Tile { get; init; }

    /// <summary>The money, stone and diamond lines.</summary>
    public required SceneObject[] Lines { get; init; }

    public required SceneObject Time { get; init; }

    public required SceneObject Ready { get; init; }

    public required Button Claim { get; init; }

    /// <summary>A claim that cannot be made yet keeps its button, dimmed: a tap tells why.</summary>
    public static readonly ButtonStyle Waiting = Styles.Warm with { Up = new Color(130, 130, 130), Over = new Color(150, 150, 150) };

    protected override void OnFrame()
    {
        var y = 102f;
        for (var i = 0; i < Lines.Length; i++)
        {
            var shown = Amount(i) > 0;
            if (Lines[i].ActiveSelf != shown) Lines[i].SetActive(shown);
            if (!shown) continue;
            if (Lines[i].LocalPosition.Y != y) Lines[i].LocalPosition = new Vector3(0, y, 0);
            y -= 54;
        }
        var ready = Tile.Kind_ is >= 0 and < 7 && ClsData.ADInfo[Tile.Kind_].timeRest_ <= 0;
        if (Ready.ActiveSelf != ready) Ready.SetActive(ready);
        if (Time.ActiveSelf == ready) Time.SetActive(!ready);
        var style = ready ? Styles.Warm : Waiting;
        if (!ReferenceEquals(Claim.Style, style)) Claim.Style = style;
    }

    private float Amount(int line) => line switch { 0 => Tile.Money_, 1 => Tile.Res1_, _ => Tile.Dia_ };
}
