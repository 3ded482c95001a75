/*
 * Builds the logo scene's object tree and, on its first frame, starts the version check. Build
 * makes the panels, buttons and labels first, then hands the same instances to the components on
 * one "Managers" object, which work on them from there. VersionCheckAtStart is among those
 * components: it settles the language, refreshes the version panel's captions in it, and only then
 * calls VersionCheck on ClsLogo. The remaining methods compose the decorative pieces, of which
 * Ground is also open to other callers.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>The first scene: the logo for a second, then the start panel over the lit crossroads.</summary>
public static class LogoScene
{
    public const string Name = "TarnholdLogo";

    /// <summary>
    /// The logo, start and loading texts follow the system's language, so they need nothing from
    /// the play settings, whose language is set only on the first frame, after Build has run.
    /// </summary>
    private const LanguageSource Lang = LanguageSource.System;

    private static readonly Caption Tagline = new("Hold the light. Hold the core.", "빛을 지켜라. 코어를 지켜라.");
    private static readonly Caption Start = new("START", "시작");
    private static readonly Caption TapToStart = new("Tap START to defend the outpost", "시작을 눌러 전초기지를 지키세요");
    private static readonly Caption Loading = new("Loading…", "불러오는 중…");
    private static readonly Caption NewVersion = new("A new version is ready", "새 버전이 나왔습니다");
    private static readonly Caption Upgrade = new("Upgrade", "업데이트");
    private static readonly Caption Later = new("Later", "나중에");

    public static void Build(Scene scene)
    {
        // Made before the buttons, which take its methods as their handlers, and added to
        // "Managers" below. It has to be one instance, or the buttons would call a component that
        // is not in the scene.
        var clicks = new ClsLogoClick();
        var panLogo = Group("PanLogo", Emblem(820).At(0, 180), Wordmark().At(0, -420));
        var startButton = Button("BtnStart", Start, clicks.GameStartClick, Look.Main, new Vector2(760, 220), Lang);
        // The offset sits on the group and the button stays at its centre; ClsLogo is given the
        // group, not the button.
        var imgStart2 = Group("ImgStart2", startButton).At(0, -600);
        var txtStartClick = Text("txtStartClick", TapToStart, Metrics.BodyText, new Vector2(1100, 80), Palette.QuietText, source: Lang).At(0, -790);
        var panStart = Group("PanStart",
            Emblem(700).At(0, 480),
            Wordmark().At(0, -60),
            Text("Tagline", Tagline, Metrics.BodyText, new Vector2(1100, 80), Palette.QuietText, source: Lang).At(0, -190),
            imgStart2,
            txtStartClick,
            Words("Version", "v" + scene.World.App.Version, Metrics.SmallText, new Vector2(600, 60), Palette.Edge).At(0, -1200));

        // The bar hands out its fill image, which goes to LoadingSceneManager below; it starts
        // empty.
        var bar = Bar("Progress", new Vector2(820, 56), Palette.Core, out var fill);
        fill.FillAmount = 0;
        // The card sits where the start button was; the dim covers the whole screen around it.
        var imgLoading = Group("ImgLoading",
            Box("Dim", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.72f), blocks: true).At(0, 600),
            Panel("Card", new Vector2(1000, 320),
                Text("Caption", Loading, Metrics.ButtonText, new Vector2(860, 90), Palette.Text, bold: true, source: Lang).At(0, 60),
                bar.At(0, -60))).At(0, -600);

        // Starts blank and is shared by ClsLogo and StoreVersion. Wrapping and shrinking keep a
        // long text within its 900 by 300 box.
        var versionDesc = new Label { Text = "", FontSize = Metrics.BodyText, Size = new Vector2(900, 300), Color = Palette.QuietText, Wrap = true, ShrinkToFit = true };
        // The upgrade panel speaks the play settings' language, which its check reads before it asks.
        var btnVersionCancel = Button("btnVersionCancel", Later, clicks.PopUpCloseClick, Look.Quiet, new Vector2(380, 150), LanguageSource.Settings).At(-220, -250);
        // The two buttons are 380 wide with centres 440 apart, which leaves a gap of 60 between
        // them.
        var panVersion = Group("PanVersion",
            Box("Dim", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.8f), blocks: true),
            Panel("Card", new Vector2(1100, 820),
                Text("Title", NewVersion, Metrics.TitleText * 0.8f, new Vector2(960, 110), Palette.Text, bold: true, source: LanguageSource.Settings).At(0, 300),
                new SceneObject("VersionDesc").With(versionDesc).At(0, 40),
                btnVersionCancel,
                Button("btnVersionOk", Upgrade, clicks.PopUpVersionClick, Look.Main, new Vector2(380, 150), LanguageSource.Settings).At(220, -250)));

        // Listed from back to front: the version panel comes last because its dim has to cover the
        // start panel.
        scene.Add(Screen("Canvas", 0,
            Ground(),
            Walkers(scene.World),
            panLogo,
            panStart,
            imgLoading,
            panVersion));

        scene.Add(new SceneObject("Managers")
            .With(new LogMgr())
            .With(new ClsLogo
            {
                PanLogo = panLogo,
                PanStart = panStart,
                ImgStart2 = imgStart2,
                ImgLoading = imgLoading,
                PanVersion = panVersion,
                btnVersionCancel = btnVersionCancel,
                txtStartClick = txtStartClick,
                VersionDesc = versionDesc,
            })
            .With(new StoreVersion { PanVersion = panVersion, VersionDesc = versionDesc, btnVersionCancel = btnVersionCancel })
            .With(new LoadingSceneManager { progressBar = fill })
            .With(clicks)
            .With(new VersionCheckAtStart { PanVersion = panVersion }));
        scene.Add(new SceneObject("GameServices").With(new GameServicesManager()));
    }

    /// <summary>The dark crossroads with the outpost's light pooled in the middle.</summary>
    public static SceneObject Ground() => Group("Ground",
        Image("Earth", "bg_ground", new Vector2(1440, 2560)),
        Image("Light", "glow", new Vector2(1500, 1500), Palette.Core.WithAlpha(0.16f), BlendMode.Additive).At(0, 300));

    /// <summary>
    /// The halo is half as large again as the picture: 1230 across for an emblem of 820.
    /// </summary>
    private static SceneObject Emblem(float size) => Group("Emblem",
        Image("Halo", "glow", new Vector2(size * 1.5f, size * 1.5f), Palette.Core.WithAlpha(0.35f), BlendMode.Additive),
        Image("Outpost", "logo_emblem", new Vector2(size, size)));

    /// <summary>
    /// The shadow is the same word 8 units lower, listed first so that the title lies over it.
    /// </summary>
    private static SceneObject Wordmark() => Group("Wordmark",
        Words("Shadow", "TARNHOLD", Metrics.HeroText, new Vector2(1300, 190), Palette.Outline, bold: true).At(0, -8),
        Words("Title", "TARNHOLD", Metrics.HeroText, new Vector2(1300, 190), Palette.Text, bold: true));

    /// <summary>A few of them at the edge of the light.</summary>
    private static SceneObject Walkers(World world)
    {
        var walkers = Group("Walkers");
        // Measured from the centre of a 1440 by 2560 screen. A walker 210 wide at x = -650 reaches
        // -755, a little past the edge at -720.
        Vector2[] spots = [new(-600, 1050), new(560, 900), new(-650, -350), new(640, -520), new(-420, -1150), new(480, -1120), new(40, 1220)];
        for (var i = 0; i < spots.Length; i++)
        {
            var size = world.DecorRandom.Range(170f, 210f);
            // Every third walker is tinted faintly red: of the seven, those at index 2 and 5.
            var tint = i % 3 == 2 ? new Color(255, 214, 214) : Color.White;
            // Without keeping the world position, the spot counts as an offset within the group.
            Image("Walker" + i, "zombie_walker", new Vector2(size, size), tint).At(spots[i].X, spots[i].Y).With(new Shamble()).SetParent(walkers, keepWorldPosition: false);
        }
        return walkers;
    }
}

/// <summary>
/// The logo scene asks for the newest version once, as it opens. Its panel speaks the player's language: the play
/// settings' choice when their file reads, else the system's, as a first start would pick.
/// </summary>
public sealed class VersionCheckAtStart : Component
{
    public required SceneObject PanVersion { get; init; }

    /// <summary>
    /// The order matters: captions refreshed before the language is set would show the earlier
    /// choice.
    /// </summary>
    protected override void OnFirstFrame()
    {
        // Only the language is taken from the saved file. When it cannot be read, a system culture
        // of "ko" gives 1 and any other, such as "de", gives 0.
        ClsData.PlaySetting.LangSelect = ClsFile.PlaySettingFile.TryPeek(out var saved)
            ? saved.LangSelect
            : World.App.SystemCulture.TwoLetterISOLanguageName == "ko" ? 1 : 0;
        // Inactive objects are included, so that captions are refreshed even while the panel is
        // hidden.
        var captions = new List<Localized>();
        PanVersion.GetAllInChildren(captions, includeInactive: true);
        foreach (var caption in captions) caption.Refresh();
        // With no ClsLogo instance the check is skipped.
        ClsLogo.instance?.VersionCheck();
    }
}
