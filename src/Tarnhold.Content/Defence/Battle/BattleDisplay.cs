using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The battle's screen: the wave panel under the menu's wallet bar (title, time bar with its zombie marker, rest
/// time, core level and experience, the counters), the pause button beside it, the bottom panel with the core's
/// life and the zoom, and the pause popup over everything.
/// </summary>
public static class BattleDisplay
{
    /// <summary>Above the menu's screen, so that the battle's panels show; the menu's popups go higher still.</summary>
    public const int Order = 5;

    private static readonly Caption Zoom = new("Zoom", "확대");
    private static readonly Caption Paused = new("PAUSED", "일시 정지");
    private static readonly Caption Resume = new("Resume", "계속하기");
    private static readonly Caption GiveUp = new("Give up", "포기하기");
    private static readonly Caption Core = new("CORE", "코어");
    private static readonly Caption Endless = new("Hold out as long as you can", "최대한 오래 버티세요");

    public const float PanelWidth = 1160;
    private const float PanelHeight = 440;

    /// <summary>The wave panel's centre across, in reference pixels from the screen's centre.</summary>
    public const float PanelX = -70;

    // The wave panel hangs just under the menu's wallet bar, which stays in view during a battle.
    private const float TopY = 1280 - Menu.WalletBar.Height - 20 - PanelHeight / 2;

    /// <summary>How far down from the screen's top edge the wallet bar and the wave panel under it hide the battle.</summary>
    public const float CoverDepth = 1280 - (TopY - PanelHeight / 2);

    /// <summary>The screen object and the display component that drives it.</summary>
    public static (SceneObject Screen, ClsTHObjPlay Display) Build(ClsCamaraResize zoom, ClsClickPlay clicks)
    {
        var title = Words("TxtWaveLevel", "", Metrics.TitleText - 20, new Vector2(PanelWidth - 80, 90), bold: true);
        var rest = Words("TxtWaveRestTime", "", Metrics.SmallText, new Vector2(380, 60), Palette.QuietText, align: HAlign.Right);
        var timeBar = Bar("ImgWaveRestBar", new Vector2(600, 40), Palette.Main, out var timeFill);
        var marker = Image("ImgWaveRestBarZIcon", "zombie0", new Vector2(76));
        marker.SetParent(timeBar, keepWorldPosition: false);
        var level = Words("TxtCoreLvl", "", Metrics.BodyText, new Vector2(96, 70), Palette.Core, bold: true);
        var expText = Words("TxtCoreExp", "", Metrics.SmallText, new Vector2(170, 60), Palette.QuietText, align: HAlign.Right);
        var expBar = Bar("ImgCoreExpBar", new Vector2(520, 30), Palette.Core, out var expFill);
        var total = Words("TxtETCnt", "", Metrics.SmallText, new Vector2(340, 60), Palette.QuietText);
        var kills = Words("TxtEKillCnt", "", Metrics.SmallText, new Vector2(340, 60));
        var alive = Words("TxtECCnt", "", Metrics.SmallText, new Vector2(340, 60), Palette.Danger);

        var playerInfo = Group("PanPlayerInfo1",
            Image("LevelRing", "fx_ring", new Vector2(110), Palette.Core).At(-470, 0),
            level.At(-470, 2),
            Text("CoreCaption", Core, Metrics.SmallText, new Vector2(200, 56), Palette.QuietText, bold: true, align: HAlign.Left).At(-300, 0),
            expBar.At(55, 0),
            expText.At(430, 0),
            Words("Percent", "%", Metrics.SmallText, new Vector2(50, 60), Palette.QuietText).At(530, 0)).At(0, -70);
        var battleInfo = Group("PanInfoBattle", total.At(-370, 0), kills.At(0, 0), alive.At(370, 0)).At(0, -165);
        // An endless battle has no time to run out: its banner covers the time bar's row.
        var goKill = Box("GoKill", new Vector2(PanelWidth - 60, 80), Palette.Panel).At(0, 50).WithChildren(
            Text("Caption", Endless, Metrics.SmallText, new Vector2(PanelWidth - 100, 60), Palette.Danger, bold: true));
        var info = Panel("PanInfo", new Vector2(PanelWidth, PanelHeight),
            title.At(0, 150),
            timeBar.At(-150, 50),
            rest.At(370, 50),
            goKill,
            playerInfo,
            battleInfo).At(PanelX, TopY);

        var pause = IconButton("BtnPause", "icon_pause", clicks.PanPauseShow).At(630, TopY + 145);

        var lifeCaption = Words("TxtCoreHP", "", Metrics.SmallText, new Vector2(700, 60), Palette.QuietText, bold: true, align: HAlign.Left);
        var lifeBar = Bar("ImgCoreHPBar", new Vector2(1220, 56), Palette.Health, out var lifeFill);
        var slider = Slider("CSlider", new Vector2(1000, 120), out var cSlider);
        cSlider.Min = 40;
        cSlider.Max = 80;
        cSlider.Changed += zoom.CamaraResize;
        var bottom = Panel("PanPlaybuttom", new Vector2(1340, 330),
            lifeCaption.At(-250, 105),
            lifeBar.At(0, 35),
            Text("ZoomCaption", Zoom, Metrics.SmallText, new Vector2(200, 60), Palette.QuietText, bold: true, align: HAlign.Left).At(-520, -85),
            slider.At(90, -85)).At(0, -1080);

        var popup = PausePopup(clicks);
        var screen = Screen("BattleCanvas", Order, info, pause, bottom, popup);
        var display = new ClsTHObjPlay
        {
            PanInfo = info,
            PanInfoBattle = battleInfo,
            PanPlayerInfo1 = playerInfo,
            PanPlaybuttom = bottom,
            PanPopupPause = popup,
            TxtWaveRestTime = rest.Require<Label>(),
            TxtWaveLevel = title.Require<Label>(),
            TxtCoreHP = lifeCaption.Require<Label>(),
            TxtECCnt = alive.Require<Label>(),
            TxtETCnt = total.Require<Label>(),
            TxtEKillCnt = kills.Require<Label>(),
            TxtCoreLvl = level.Require<Label>(),
            TxtCoreExp = expText.Require<Label>(),
            ImgCoreExpBar = expFill,
            ImgWaveRestBar = timeFill,
            ImgWaveRestBarZIcon = marker,
            ImgCoreHPBar = lifeFill,
            CSlider = cSlider,
            GoKill = goKill,
        };
        return (screen, display);
    }

    /// <summary>A dimmed battle under a small panel: resume, or give the battle up.</summary>
    private static SceneObject PausePopup(ClsClickPlay clicks) => Group("PanPopupPause",
        Box("Dim", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.72f), blocks: true),
        Panel("Panel", new Vector2(900, 700),
            Text("Title", Paused, Metrics.TitleText, new Vector2(800, 110), bold: true).At(0, 210),
            Button("BtnResume", Resume, clicks.PanPauseHide, Look.Main, new Vector2(640, 170)).At(0, 20),
            Button("BtnStop", GiveUp, clicks.PlayStop, Look.Quiet, new Vector2(640, 150)).At(0, -185)));

    /// <summary>A square steel button with a picture in place of words.</summary>
    private static SceneObject IconButton(string name, string icon, Action onClick)
    {
        var size = new Vector2(150, 150);
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
        button.Clicked += onClick;
        return new SceneObject(name).With(picture).With(button).WithChildren(Image("Icon", icon, new Vector2(76)).At(0, 4));
    }
}
