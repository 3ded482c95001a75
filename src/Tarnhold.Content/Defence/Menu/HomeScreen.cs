using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The main menu: the core card under the wallet (always shown), and the home screen with the day's title, the
/// outpost, the start button, the boss and endless lists, settings, how to play and quit.
/// </summary>
public sealed class HomeScreen
{
    private static readonly Caption Core = new("CORE", "코어");
    private static readonly Caption Start = new("START", "시작");
    private static readonly Caption Boss = new("Boss", "보스");
    private static readonly Caption Endless = new("Until the Death", "끝까지");
    private static readonly Caption Settings = new("Settings", "설정");
    private static readonly Caption HowToPlay = new("How to play", "게임 방법");
    private static readonly Caption Quit = new("Quit", "종료");
    private static readonly Caption Rankings = new("Rankings", "순위");

    /// <summary>The row of four small buttons: one caption size for all, the one the longest caption fits at.</summary>
    private static readonly Look SmallRow = Look.Quiet with { FontSize = Metrics.BodyText };

    private HomeScreen() { }

    /// <summary>The core card: level, experience bar and percentage.</summary>
    public required SceneObject PanPlayerInfo1 { get; init; }

    /// <summary>The home screen's own content, hidden with every other panel.</summary>
    public required SceneObject BtnGamePlay { get; init; }

    public required Label TxtCoreLvl { get; init; }
    public required Label TxtCoreExp { get; init; }
    public required Picture ImgCoreExpBar { get; init; }
    public required Label TxtWaveLevel { get; init; }

    public static HomeScreen Build(ClsClickBtn buttons, ClsClickMenu menu)
    {
        var level = Words("TxtCoreLvl", "", Metrics.ButtonText, new Vector2(110, 80), Palette.Text, bold: true);
        var exp = Words("TxtCoreExp", "", Metrics.SmallText, new Vector2(300, 56), Palette.QuietText, align: HAlign.Right);
        var bar = Bar("ImgCoreExpBar", new Vector2(980, 40), Palette.Core, out var fill);
        fill.FillAmount = 0;
        var card = Panel("PanPlayerInfo1", new Vector2(1360, 180),
            Image("Ring", "fx_ring", new Vector2(140, 140), Palette.Core).At(-580, 0),
            level.At(-580, 0),
            Text("Core", Core, Metrics.SmallText, new Vector2(400, 56), Palette.QuietText, align: HAlign.Left).At(-250, 36),
            exp.At(410, 36),
            Words("More", "›", Metrics.TitleText, new Vector2(60, 110), Palette.QuietText, bold: true).At(630, 4),
            bar.At(50, -34));
        // The card opens the core's details and the turret sets.
        var cardButton = new Button { Size = new Vector2(1360, 180), Style = Styles.Cool, Target = card.Require<Picture>() };
        cardButton.Clicked += menu.MenuCoreInfoOpenClick;
        card.Add(cardButton);

        var title = Words("TxtWaveLevel", "", Metrics.TitleText, new Vector2(1300, 120), Palette.Text, bold: true);
        var home = Group("BtnGamePlay",
            title.At(0, 720),
            Outpost().At(0, 220),
            Button("BtnStart", Start, buttons.PlayerSailStart1, Look.Main, new Vector2(820, 210)).At(0, -380),
            Button("BtnBossList", Boss, buttons.BossListOpen, Look.Quiet, new Vector2(620, 160)).At(-330, -620),
            Button("BtnEndList", Endless, buttons.EndListOpen, Look.Quiet, new Vector2(620, 160)).At(330, -620),
            Button("BtnSetting", Settings, menu.MenuSetClick, SmallRow, new Vector2(320, 130)).At(-507, -830),
            Button("BtnLeaderBoard", Rankings, buttons.BtnLeaderBoardClick, SmallRow, new Vector2(320, 130)).At(-169, -830),
            Button("BtnHowToPlay", HowToPlay, buttons.BtnHowTPlayClick, SmallRow, new Vector2(320, 130)).At(169, -830),
            Button("BtnQuit", Quit, buttons.BtnGameQuitClick, SmallRow, new Vector2(320, 130)).At(507, -830));
        return new HomeScreen
        {
            PanPlayerInfo1 = card,
            BtnGamePlay = home,
            TxtCoreLvl = level.Require<Label>(),
            TxtCoreExp = exp.Require<Label>(),
            ImgCoreExpBar = fill,
            TxtWaveLevel = title.Require<Label>(),
        };
    }

    /// <summary>The core on its octagonal pad, lit from below.</summary>
    private static SceneObject Outpost() => Group("Outpost",
        Image("Glow", "glow", new Vector2(1100, 1100), Palette.Core.WithAlpha(0.22f), BlendMode.Additive),
        Image("Pad", "kit_pad", new Vector2(780, 780)),
        Image("Base", "core_base", new Vector2(420, 420)),
        Image("Head", "core_head", new Vector2(300, 300)));
}
