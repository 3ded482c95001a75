/*
 * Builds the space demo's screen as a tree of named objects and the templates for what appears on
 * it later. Build makes the fixed tree and gives its UIManager the heart sprites and the templates
 * for skill slots, stage banner and game-over panel. TestBenchPanel makes the bench's template,
 * which Build takes and passes through Menu to the MenuManager. Most labels start empty and the
 * menu's buttons get a handler that does nothing, because the game's components supply the text
 * and the actions. Positions count from the middle of the screen with y upward, so the edges lie
 * at x ±960 and y ±540.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.SpaceShooting;

/// <summary>
/// The space demo's screen, 1920 × 1080: hearts top left, score top centre, stage and boss countdown top right, the
/// boss gauge under the score, skill slots along the bottom, the start menu with its record board, the game-over
/// panel and the test bench's panel.
/// </summary>
public static class SpaceDisplay
{
    public const string Name = "Display";

    private static readonly Caption Title = new("SPACE SHOOTING", "우주 사격");
    private static readonly Caption Start = new("Start", "시작");
    private static readonly Caption Records = new("Records", "기록");
    private static readonly Caption TestBench = new("Weapon test bench", "무기 시험장");
    private static readonly Caption Exit = new("Exit", "나가기");
    private static readonly Caption Back = new("Back", "뒤로");
    private static readonly Caption Best = new("BEST SCORES", "최고 점수");
    private static readonly Caption Restart = new("Restart", "다시 하기");
    private static readonly Caption ToMenu = new("Menu", "메뉴");
    private static readonly Caption BenchTitle = new("WEAPON TEST BENCH", "무기 시험장");
    private static readonly Caption Boss = new("Call a boss", "보스 부르기");
    private static readonly Caption Guides = new("Guide lines", "조준선");
    private static readonly Caption GameKeys = new(
        "WASD fly   ·   mouse aims   ·   1 – 7 skills   ·   wheel zooms",
        "WASD 이동   ·   마우스 조준   ·   1 – 7 기술   ·   휠 확대");
    private static readonly Caption MenuKeys = new(
        "Fly with W A S D, aim with the mouse, buy skills with 1 to 7 from your score.",
        "W A S D로 날고 마우스로 조준하며, 점수로 1~7번 기술을 사세요.");
    /// <summary>
    /// The line break is part of each text, so that both languages take two lines at size 30 in
    /// their 440 × 90 box. A new wording has to keep to that.
    /// </summary>
    private static readonly Caption BenchKeys = new(
        "0 – 9 fit or remove · Tab hides\nMouse, Space, E, Q, R fire",
        "0 – 9 장착·해제 · Tab 숨기기\n마우스, Space, E, Q, R 발사");

    /// <summary>
    /// Shared by the localized texts of this display, so that they change language together.
    /// SpaceShootingScene picks the language of the test weapons from LanguageSource.System too; a
    /// different value here could leave the bench in two languages.
    /// </summary>
    private const LanguageSource Language = LanguageSource.System;

    /// <summary>The whole display; the menu and the board start hidden and the display shows the menu itself.</summary>
    public static SceneObject Build(Template testBench)
    {
        // The Life and SkillPanel groups below are built without children. The display holds the
        // sprites and the slot template to fill them, so the number of hearts and skills is not
        // fixed here.
        var display = new UIManager
        {
            FullHeart = Art("space-heart"),
            EmptyHeart = Art("space-heart-empty"),
            SkillSlot = SkillSlot,
            StageClearText = StageBanner,
            GameOverUI = GameOver,
        };
        // Smaller than its 1012 × 36 track, which therefore shows as a rim 6 wide at the sides and
        // 5 high above and below. A change to one size needs the same change to the other.
        var gauge = new Picture { Sprite = Art("bar_fill"), Size = new(1000, 26), Color = Palette.Danger, BlocksPointer = false };
        // The empty labels, the groups and the gauge are not handed to the display, so their names
        // are the only handle this code gives for reaching them. Treat a name as part of the
        // contract with the game's components, not as a free label. The damage overlay covers the
        // whole screen at alpha 0 and so starts invisible.
        return Screen(Name, 0,
                Box("DamagedEffect", new(1920, 1080), Palette.Danger.WithAlpha(0)),
                Group("Life").At(-760, 480),
                Words("Score", "", Metrics.BodyText, new(900, 70), Palette.Main, bold: true).At(0, 490),
                Words("StageText", "", Metrics.BodyText, new(460, 64), Palette.Text, bold: true, align: HAlign.Right).At(690, 490),
                Words("BossTimeText", "", Metrics.SmallText, new(460, 56), Palette.QuietText, align: HAlign.Right).At(690, 432),
                new SceneObject("BossLife").With(new Picture { Sprite = Art("bar_track"), Size = new(1012, 36), BlocksPointer = false })
                    .WithChildren(new SceneObject("BossHPGauge").With(gauge)).At(0, 420).Hidden(),
                // The slots are 230 high: centred here they end just above the line of keys under them.
                Group("SkillPanel").At(0, -372),
                Text("Keys", GameKeys, 36, new(1400, 50), Palette.QuietText, source: Language).With(new HiddenOnBench()).At(0, -522),
                Words("Performance", "", 36, new(420, 90), Palette.QuietText, align: HAlign.Left).With(new PerformanceChecker()).At(-730, 380),
                Menu(testBench).Hidden())
            .With(display);
    }

    /// <summary>
    /// The record board is a child with the panel's own size and no offset, so once shown it lies
    /// over the buttons; its own back button is then the way out. The three lower buttons are 110
    /// high and 125 apart, which leaves gaps of 15.
    /// </summary>
    private static SceneObject Menu(Template testBench) =>
        Panel("Menu", new(760, 820),
                Text("Title", Title, Metrics.TitleText, new(680, 110), Palette.Core, bold: true, source: Language).At(0, 310),
                Text("Help", MenuKeys, 36, new(640, 100), Palette.QuietText, source: Language).At(0, 210),
                Button("StartButton", Start, Nothing, Look.Main, new(520, 120), Language).At(0, 90),
                Button("RecordButton", Records, Nothing, Look.Quiet, new(520, 110), Language).At(0, -40),
                Button("TestModeButton", TestBench, Nothing, Look.Quiet, new(520, 110), Language).At(0, -165),
                Button("ExitButton", Exit, Nothing, Look.Quiet, new(520, 110), Language).At(0, -290),
                RecordBoard().Hidden())
            .With(new MenuManager { TestModeUI = testBench });

    /// <summary>
    /// Two columns of ten: places 1 to 10 on the left, 11 to 20 on the right. A place label is 90
    /// wide and a score label 220, so on the left the places end at -245 and the scores begin at
    /// -230. The right pair keeps the same gap of 15.
    /// </summary>
    private static SceneObject RecordBoard() =>
        Panel("RecordBoard", new(760, 820),
            Text("Title", Best, Metrics.TitleText, new(680, 100), Palette.Main, bold: true, source: Language).At(0, 320),
            Places("LeftPlaces", 1).At(-290, 20),
            Score("LeftRank").At(-120, 20),
            Places("RightPlaces", 11).At(70, 20),
            Score("RightRank").At(240, 20),
            Button("RecordBackButton", Back, Nothing, Look.Quiet, new(360, 110), Language).At(0, -320));

    // The places stand beside the scores, so that the game writes only numbers into the two score columns.
    private static SceneObject Places(string name, int first) =>
        Words(name, string.Concat(Enumerable.Range(first, 10).Select(static i => i.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".\n")),
            36, new(90, 520), Palette.QuietText, align: HAlign.Right);

    /// <summary>
    /// Text size 36 and height 520 are the same as in Places, so that each score stands level with
    /// its place. Change them in both or the rows drift apart.
    /// </summary>
    private static SceneObject Score(string name) => Words(name, "", 36, new(220, 520), Palette.Text, bold: true, align: HAlign.Right);

    /// <summary>
    /// The icon has no sprite here, since one template serves all slots and each skill brings its
    /// own SkillImage. The panel's alpha of 220 out of 255 lets a little of the scene show through.
    /// </summary>
    public static readonly Template SkillSlot = new("SpaceSkillSlot", static () =>
        new SceneObject("SkillSlot").With(new Picture { Sprite = Art("panel"), Size = new(230, 230), Color = new Color(255, 255, 255, 220), BlocksPointer = false })
            .WithChildren(
                new SceneObject("Icon").With(new Picture { Size = new(84, 84), BlocksPointer = false }).At(0, 62),
                Words("Text", "", 32, new(210, 130), Palette.Text).At(0, -42)));

    /// <summary>
    /// The sound is a component of the banner, so each banner plays it once on its first frame and
    /// whoever shows the banner need not ask for it.
    /// </summary>
    public static readonly Template StageBanner = new("SpaceStageBanner", static () =>
        Words("StageBanner", "", Metrics.HeroText * 0.7f, new(1500, 140), Palette.Main, bold: true)
            .With(new StageClearTextTimer())
            .With(new SpaceSound { Clip = "space-stage" })
            .At(0, 200));

    /// <summary>
    /// The shade covers the full screen and blocks the pointer, so that a click beside the two
    /// buttons does not reach what lies beneath. The text's starting height of 900 is above the top
    /// edge at 540; even the lower edge of its 330 high box would be at 735, out of sight.
    /// </summary>
    public static readonly Template GameOver = new("SpaceGameOver", static () =>
        Group("GameOverUI",
            Box("Shade", new(1920, 1080), Palette.Outline.WithAlpha(0.6f), blocks: true),
            Words("GameOverText", "", Metrics.TitleText, new(1200, 330), Palette.Text, bold: true).With(new GameoverTextAnimation { beginPosY = 900 }),
            Button("RestartButton", Restart, Nothing, Look.Main, new(420, 120), Language).At(-240, -300),
            Button("MenuButton", ToMenu, Nothing, Look.Quiet, new(420, 120), Language).At(240, -300)));

    /// <summary>The bench's panel on the left; the weapon toggles go in below its buttons.</summary>
    public static Template TestBenchPanel(IReadOnlyList<TestModeManager.CTestWeapon> weapons) => new("SpaceTestBench", () =>
        Panel("TestModeUI", new(460, 1060),
                Text("Title", BenchTitle, Metrics.BodyText, new(420, 64), Palette.Core, bold: true, source: Language).At(0, 480),
                SmallButton("SpawnEnemyButton", new(300, 84)).At(-60, 395),
                RateField().At(160, 395),
                Button("SpawnBossButton", Boss, Nothing, Look.Quiet, new(420, 84), Language).At(0, 300),
                GuideToggle().At(0, 205),
                Text("Keys", BenchKeys, 30, new(440, 90), Palette.QuietText, source: Language).At(0, -484))
            .With(new TestModeManager
            {
                ToggleButtonPref = WeaponToggle,
                BeginPosYForTestWeapons = 140,
                TestWeaponList = [.. weapons],
                SapwnEnemy = false,
                showProjectileDirection = false,
            })
            .At(-720, 0));

    /// <summary>
    /// One template for all the weapons, so its label stays empty here and TestWeaponList has to
    /// tell the toggles apart.
    /// </summary>
    private static readonly Template WeaponToggle = new("SpaceWeaponToggle", static () => ToggleRow("ToggleButton", "Label", new(420, 60)).At(-10, 0));

    /// <summary>
    /// A toggle drawn by one picture with a left-aligned label inside. The label is 36 narrower and
    /// 12 lower than the row: 420 × 60 gives 384 × 48, a border of 18 at the sides and 6 above and
    /// below.
    /// </summary>
    private static SceneObject ToggleRow(string name, string label, Vector2 size)
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        // A changed copy, so the shared Cool style stays as it is. UpSprite repeats the picture's
        // own sprite, so that a toggle switched off looks as it did at the start.
        var style = Styles.Cool with { Checked = Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = picture.Sprite };
        // The target is the very picture added to the object, so the style's changes are seen;
        // picture and toggle share one size, so the visible row is the area that reacts.
        return new SceneObject(name).With(picture).With(new Toggle { Size = size, Style = style, Target = picture })
            .WithChildren(Words(label, "", 30, size - new Vector2(36, 12), Palette.Text, bold: true, align: HAlign.Left));
    }

    private static SceneObject GuideToggle()
    {
        var row = ToggleRow("ProjectileDirectionToggleButton", "Text", new(420, 84));
        // The name must be the one given to ToggleRow above. The "!" checks nothing: if the label
        // were not found, Localize would fail on a null object.
        Localize(row.Find("Text")!, Guides);
        return row;
    }

    /// <summary>
    /// Unlike the Button helper this takes neither caption nor handler, and the label starts empty
    /// for text that is set while the game runs.
    /// </summary>
    private static SceneObject SmallButton(string name, Vector2 size)
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        return new SceneObject(name).With(picture).With(new Button { Size = size, Style = Look.Quiet.Style, Target = picture })
            .WithChildren(Words("Text", "", 30, size - new Vector2(24, 12), Palette.Text, bold: true));
    }

    /// <summary>
    /// Looks like a button and becomes an input through the SpawnRateInput added to it. At x 160
    /// with a width of 130 it begins at 95, just right of SpawnEnemyButton, which ends at 90.
    /// </summary>
    private static SceneObject RateField()
    {
        var o = SmallButton("SpwanEnemyInputField", new(130, 84));
        o.Add(new SpawnRateInput());
        return o;
    }

    /// <summary>
    /// For labels made with an empty text by Words; the Text and Button helpers take a caption and
    /// source directly.
    /// </summary>
    private static void Localize(SceneObject label, Caption caption) => label.Add(new Localized { Caption = caption, Source = Language });

    // The menu's handlers are bound by the game's components when they start.
    private static void Nothing()
    {
    }
}
