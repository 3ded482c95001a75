/*
 * Builds the widget tree of the sail scene in one constructor and keeps references to the pieces
 * that other code must reach later. Construction happens before the flow, the manager and the ship
 * are known, so click handlers look those three up when a click arrives. The expected order is
 * therefore construct, call Manager to get an ObjectMgr that points at these same widgets, then
 * call the three-argument Bind. Until Bind has run, buttons that go through those fields do
 * nothing. The settings handlers take another road: they reach the static ObjectMgr.instance or
 * write straight into ClsData.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    /// <summary>
    /// The sail scene's widgets: the opening, the menu and its panels, the flight's bars and buttons, the steering
    /// pad and the mini-map frame, and the popups. Buttons are bound to the flow once it exists.
    /// </summary>
    private sealed class Screens
    {
        /// <summary>
        /// Menu entries sit 220 apart, so a height of 180 leaves a gap of 40 between neighbours.
        /// Changing it means checking the five positions in the menu and the card drawn behind
        /// them.
        /// </summary>
        private static readonly Vector2 MenuButton = new(760, 180);
        /// <summary>
        /// The flight's icon buttons are 180 apart, which leaves 30 between them. The last one,
        /// centred at 610, ends at 685, inside the top bar's half width of 720.
        /// </summary>
        private static readonly Vector2 IconButton = new(150, 150);

        private readonly List<(Button Button, Action<SailFlow, ObjectMgr, Player> Bind)> bindings = [];

        /// <summary>
        /// The older hub, the scene's one: it carries the mini-map's zoom buttons, the sector map's zoom and the
        /// exchange's slider and button.
        /// </summary>
        public ClickMgr Hub { get; } = new();

        /// <summary>
        /// The order of building matters: a group takes finished children, so labels, buttons and
        /// panels are assigned before the group that holds them, and the two screens come after
        /// their contents. Lambdas given to buttons may use the flow freely, since they run at
        /// click time only.
        /// </summary>
        public Screens()
        {
            // ---- opening ----
            PanLogo = Group("PanLogo",
                Text("Title", Sail, Metrics.HeroText * 1.5f, new Vector2(1200, 260), Palette.Core, bold: true).At(0, 260),
                Text("SubTitle", SubTitle, Metrics.TitleText * 0.8f, new Vector2(1200, 120), Palette.Text).At(0, 90));
            // Kept as a label of its own, not made through Text, because the manager receives the
            // label itself as txtIntro. Top alignment with wrapping makes a longer text grow
            // downwards from a fixed first line.
            TxtIntro = new Label
            {
                Text = "",
                FontSize = 76,
                Size = new Vector2(1180, 2000),
                Color = Palette.Text,
                Wrap = true,
                VAlign = VAlign.Top,
                Align = HAlign.Center,
            };
            // The one-argument Bind called here runs the action on the current flow; it does not
            // store anything. A click before the flow is set is dropped.
            IntroSkip = Button("IntroSkip", SkipHint, () => Bind(f => f.EndIntro()), Look.Quiet, new Vector2(420, 130)).At(470, 1170);
            PanStart = Group("PanStart",
                Box("Shade", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.62f)),
                new SceneObject("txtIntro").With(TxtIntro));
            BtnGameStart = Button("BtnGameStart", Start, () => Bind(f => f.GameStart()), Look.Main, new Vector2(760, 220)).At(0, -640);
            IntroClickMsg = Text("IntroClickMsg", ClickToStart, Metrics.BodyText, new Vector2(1100, 80), Palette.QuietText).At(0, -820);

            // ---- menu ----
            BtnPlayStart = MenuEntry("BtnPlayStart", PlaySailCaption, f => f.PlaySail(), Look.Main);
            BtnPlayTraning = MenuEntry("BtnPlayTraning", TrainingCaption, f => f.ShowTraining(), Look.Quiet);
            BtnPlayBoss = MenuEntry("BtnPlayBoss", BossCaption, f => f.PlayBoss(), Look.Quiet);
            BtnMap = MenuEntry("BtnChallenges", ChallengeCaption, f => f.ShowChallenges(), Look.Quiet);
            // Unlike the other entries this one does two things, and both run inside the flow
            // callback, so neither happens while the flow is still null.
            BtnSetting = MenuEntry("BtnSetting", SettingsCaption, f =>
            {
                // Done before the panel is shown, so that it opens with the saved side already
                // marked.
                ShowSteeringSide();
                f.ShowSettings();
            }, Look.Quiet);
            // The entries run from 380 down to -500 in steps of 220. With half a button added they
            // cover 470 to -590, and the card, 1200 high around -60, covers 540 to -660, which
            // leaves a margin of 70 at both ends. A sixth entry needs a taller card and a lower
            // hint.
            Menu = Group("SailMenu",
                Text("Title", Sail, Metrics.HeroText, new Vector2(1200, 200), Palette.Core, bold: true).At(0, 820),
                Text("SubTitle", SubTitle, Metrics.BodyText, new Vector2(1200, 80), Palette.QuietText).At(0, 680),
                // A card behind the entries, so that the ship waiting below does not show between them.
                Panel("Card", new Vector2(920, 1200)).At(0, -60),
                BtnPlayStart.At(0, 380), BtnPlayTraning.At(0, 160), BtnPlayBoss.At(0, -60), BtnMap.At(0, -280), BtnSetting.At(0, -500),
                Text("Hint", MenuHint, Metrics.SmallText, new Vector2(1200, 130), Palette.QuietText).At(0, -720)).Hidden();

            // ---- the challenge list ----
            EndLessHeader = new Label { Text = "", FontSize = Metrics.BodyText, Size = new Vector2(1000, 70), Color = Palette.QuietText, Wrap = true, ShrinkToFit = true };
            // Held in a property because the manager is given this button; the first challenge's
            // button is built in place below and is reachable only through the panel.
            BtnPlayChannenge2 = MenuEntry("BtnPlayChannenge2", Challenge2Caption, f => f.PlayChallenge2(), Look.Quiet);
            PanEndLessList = Panel("PanEndLessList", new Vector2(1240, 1060),
                Text("Title", ChallengeList, Metrics.TitleText * 0.8f, new Vector2(800, 110), Palette.Text, bold: true).At(-170, 420),
                Close().At(430, 420),
                new SceneObject("Header").With(EndLessHeader).At(0, 300),
                MenuEntry("BtnPlayChannenge", ChallengeCaption, f => f.PlayChallenge(), Look.Main).At(0, 150),
                Text("Note1", ChallengeNote, Metrics.SmallText, new Vector2(1100, 60), Palette.QuietText).At(0, 20),
                BtnPlayChannenge2.At(0, -170),
                Text("Note2", Challenge2Note, Metrics.SmallText, new Vector2(1100, 60), Palette.QuietText).At(0, -300)).At(0, 100);

            // ---- settings ----
            var speeds = new ToggleGroup();
            // Speed, side and language have separate groups, so a choice in one row leaves the
            // other rows as they are.
            var sides = new ToggleGroup();
            var languages = new ToggleGroup();
            var choice = new Vector2(300, 130);
            var x1 = Choice("Speed1", new Caption("x1", "x1"), speeds, choice, out var speed1);
            var x2 = Choice("Speed2", new Caption("x2", "x2"), speeds, choice, out var speed2);
            var x3 = Choice("Speed3", new Caption("x3", "x3"), speeds, choice, out var speed3);
            var left = Choice("JoyLeft", Left, sides, new Vector2(400, 130), out var joyLeft);
            var right = Choice("JoyRight", Right, sides, new Vector2(400, 130), out var joyRight);
            var music = Slider("SliderBGM", new Vector2(760, 120), out var sliderBgm);
            var effects = Slider("SliderFX", new Vector2(760, 120), out var sliderFx);
            // The language is chosen in the main menus; the sound manager still keeps its two toggles here, unseen.
            var korean = Choice("LangK", new Caption("한국어", "한국어"), languages, choice, out var langK).Hidden();
            var english = Choice("LangE", new Caption("English", "English"), languages, choice, out var langE).Hidden();
            (Speed1, Speed2, Speed3, LangK, LangE, SliderBGM, SliderFX) = (speed1, speed2, speed3, langK, langE, sliderBgm, sliderFx);
            // The two hidden language toggles are still added as children, so they belong to the
            // panel and live as long as it does, though no row is laid out for them.
            PanSetting = Panel("PanSetting", new Vector2(1300, 1220),
                Text("Title", SettingsCaption, Metrics.TitleText * 0.8f, new Vector2(800, 110), Palette.Text, bold: true).At(-170, 500),
                Close().At(460, 500),
                Text("SpeedTitle", Speed, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 360),
                Group("Speeds", x1.At(-330, 0), x2.At(0, 0), x3.At(330, 0)).At(0, 250),
                Text("SteeringTitle", Steering, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 110),
                Group("Sides", left.At(-220, 0), right.At(220, 0)).At(0, 0),
                Text("MusicTitle", Music, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, -150),
                music.At(0, -240),
                Text("EffectsTitle", Effects, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, -370),
                effects.At(0, -460),
                korean, english).At(0, 100);
            // The toggles were given their groups when they were made; here the groups become part
            // of the panel's object, which did not exist until now.
            PanSetting.Add(speeds);
            PanSetting.Add(sides);
            PanSetting.Add(languages);
            // Changed reports switching off as well as on. Going from x1 to x2 tells x1 false and
            // x2 true, and the test lets only x2 through, so the speed is set once. With no
            // manager instance the choice has no effect on the speed.
            speed1.Changed += on => { if (on) ObjectMgr.instance?.SpeedUP1(); };
            speed2.Changed += on => { if (on) ObjectMgr.instance?.SpeedUP2(); };
            speed3.Changed += on => { if (on) ObjectMgr.instance?.SpeedUP3(); };
            var joy = new ClsJoyPos();
            PanSetting.Add(joy);
            // Both values are passed on here, unlike the speeds, because JoyPosLeft takes the
            // state as its argument.
            joyLeft.Changed += on =>
            {
                // The new side goes to joy first and the manager places the pad second. The other
                // way round, the manager would act before the choice had been handed over.
                joy.JoyPosLeft(on);
                ObjectMgr.instance?.SetJoysticPosition();
            };
            joyRight.Changed += on =>
            {
                joy.JoyPosRight(on);
                ObjectMgr.instance?.SetJoysticPosition();
            };
            (JoyLeft, JoyRight) = (joyLeft, joyRight);
            // The sliders write their value into the sound settings at each change and need
            // neither flow nor manager, so they work even before Bind.
            sliderBgm.Changed += v => ClsData.SoundSetting.BgmVolume = v;
            sliderFx.Changed += v => ClsData.SoundSetting.SoundVolume = v;

            // ---- flight ----
            var hp = Bar("HPBar", new Vector2(440, 44), Palette.Health, out var hpFill);
            // Bar returns the whole widget for the layout and hands out its fill picture
            // separately; only the fill is kept, as that is the part to change when the shield
            // does.
            var shield = Bar("ShieldBar", new Vector2(440, 44), Palette.Core, out var shieldFill);
            (HpFill, ShieldFill) = (hpFill, shieldFill);
            TxtTitle = new Label { Text = "", FontSize = Metrics.ButtonText, Size = new Vector2(700, 90), Color = Palette.Main, Bold = true, ShrinkToFit = true };
            // The clock's mission line: written in a sail run only, and emptied by every flight's start.
            RoadKillCount = new Label { Text = "", FontSize = Metrics.BodyText, Size = new Vector2(900, 70), Color = Palette.Text, ShrinkToFit = true };
            SpeedUpTxt = new Label { Text = "1", FontSize = Metrics.ButtonText, Size = new Vector2(110, 80), Color = Palette.Text, Bold = true };
            // Horizontal fill at 0.5 shows half of the 100 wide strip. It lies on top of the
            // button, so it must not block the pointer, or it would swallow clicks meant for the
            // button.
            SpeedUpIcon = new Picture { Sprite = Art("bar_fill"), Size = new Vector2(100, 16), Color = Palette.Main, FillMethod = FillMethod.Horizontal, FillAmount = 0.5f, BlocksPointer = false };
            // No sprite name is given: the number and the strip below it serve as the button's
            // face instead.
            BtnSpeedUp = Icon("BtnSpeedUp", null, m => m.SpeedUP(),
                new SceneObject("SpeedUpTxt").With(SpeedUpTxt).At(0, 14), new SceneObject("SpeedUpIcon").With(SpeedUpIcon).At(0, -44));
            // Pausing goes through the flow, while the resume button in the pause popup goes to
            // the manager. Keep both ends in mind when changing how a pause works.
            BtnPlayPause = Icon("BtnPlayPause", "icon_pause", null, flow: f => f.Pause());
            BtnGoHome = Icon("BtnGoHome", "icon_back", null, flow: f => f.GoHome());
            var knob = Image("Knob", "sail-joy-knob", new Vector2(160, 160));
            // The pad holds a reference to the knob, and the same knob object is added as a child
            // below, so the two must stay one object for the picture to follow the pad.
            var pad = new SailJoystick { Size = new Vector2(320, 320), Knob = knob };
            Joystick = new SceneObject("Joystick").With(new Picture { Sprite = Art("sail-joy-base"), Size = new Vector2(320, 320), BlocksPointer = true })
                .With(pad).WithChildren(knob);
            ZoomLabel = new Label { Text = "2", FontSize = Metrics.ButtonText, Size = new Vector2(120, 80), Color = Palette.Text, Bold = true };
            MiniMapFrame = new Picture { Sprite = Art("sail-minimap"), Size = new Vector2(400, 400), BlocksPointer = false };
            // The zoom buttons call the hub and ignore the player they are handed, yet Small still
            // requires a ship, so they stay dead until Bind. At height 272 with half size 60 they
            // start at 212, just clear of the frame's edge at 200.
            PanMiniMap = Group("PanMiniMap",
                new SceneObject("Frame").With(MiniMapFrame),
                Small("BtnZoomOut", "−", _ => Hub.MiniMapMinusClick()).At(-140, 272),
                new SceneObject("txtMiniMapRate").With(ZoomLabel).At(0, 272),
                Small("BtnZoomIn", "+", _ => Hub.MiniMapPlusClick()).At(140, 272)).Hidden();
            // Two empty groups that draw nothing and only mark positions. The manager receives
            // them as tfBL and tfBR.
            TfBL = Group("tfBL").At(-540, -1090);
            TfBR = Group("tfBR").At(800, -1070);
            // The bar, 250 high around 1155, reaches 1280, which is half of the 2560 screen
            // height. Titles span -690 to -510 and the bars -510 to -70, so they meet exactly;
            // widening either makes them overlap. The joystick is given no position here.
            Hud = Group("Hud",
                Panel("TopBar", new Vector2(1440, 250)).At(0, 1155),
                Text("HpTitle", Hp, Metrics.SmallText, new Vector2(180, 50), Palette.QuietText, bold: true, align: HAlign.Left).At(-600, 1215),
                hp.At(-290, 1215),
                Text("ShieldTitle", ShieldCaption, Metrics.SmallText, new Vector2(180, 50), Palette.QuietText, bold: true, align: HAlign.Left).At(-600, 1140),
                shield.At(-290, 1140),
                new SceneObject("TxtTraningtitle").With(TxtTitle).At(0, 960),
                new SceneObject("LblRoadKillCount").With(RoadKillCount).At(0, 870),
                BtnSpeedUp.At(250, 1170),
                BtnPlayPause.At(430, 1170),
                BtnGoHome.At(610, 1170),
                Joystick).Hidden();

            // Starts empty and is exposed so that labels can be added under the canvas later.
            Labels = Group("Labels");
            // Whatever is missing from this list has no parent in the scene. Hidden is applied to
            // the objects already stored in the properties, so the pieces start out of sight and
            // can be shown through the same references.
            Canvas = Screen("SailCanvas", 0, PanLogo, PanStart, BtnGameStart.Hidden(), IntroClickMsg.Hidden(), IntroSkip.Hidden(), Menu,
                PanEndLessList, PanSetting, Hud, PanMiniMap, TfBL, TfBR, Labels);

            // ---- popups ----
            MessageText = new Label { Text = "", FontSize = Metrics.TitleText * 0.8f, Size = new Vector2(1000, 200), Color = Palette.Text, Bold = true, Wrap = true, ShrinkToFit = true };
            PanPopupMessage = Panel("PanPopupMessage", new Vector2(1100, 300), new SceneObject("PanPopupMessageTxt").With(MessageText).At(0, 10)).At(0, 300);
            // Resume acts on the manager and home on the flow, so each button passes just one of
            // the two callbacks.
            PanPopUpPause = Panel("PanPopUpPause", new Vector2(1000, 760),
                Text("Title", PausedCaption, Metrics.TitleText, new Vector2(800, 120), Palette.Text, bold: true).At(0, 240),
                Wide("BtnResume", ResumeCaption, Look.Main, m: m => m.PauseStartTheGame()).At(0, 40),
                Wide("BtnHome", HomeCaption, Look.Quiet, flow: f => f.GoHome()).At(0, -180));
            NextTitle = new Label { Text = "", FontSize = Metrics.TitleText, Size = new Vector2(900, 120), Color = Palette.Text, Bold = true };
            NextMsg = new Label { Text = "", FontSize = Metrics.BodyText, Size = new Vector2(900, 80), Color = Palette.QuietText };
            PanPopupNextWave = Panel("PanPopupNextWave", new Vector2(1000, 500),
                new SceneObject("Title").With(NextTitle).At(0, 80), new SceneObject("Msg").With(NextMsg).At(0, -60));
            PanPopup = Group("PanPopup", PanPopUpPause, PanPopupNextWave, PanPopupMessage);
            // Built as a second screen with order 10 against the canvas's 0, so the popups lie
            // above the menu and the flight.
            PopupLayer = Screen("SailPopups", 10, PanPopup);
        }

        public SceneObject Canvas { get; }
        public SceneObject PopupLayer { get; }
        public SceneObject PanLogo { get; }
        public SceneObject PanStart { get; }
        public Label TxtIntro { get; }
        public SceneObject IntroSkip { get; }
        public SceneObject BtnGameStart { get; }
        public SceneObject IntroClickMsg { get; }
        public SceneObject Menu { get; }
        public SceneObject BtnPlayStart { get; }
        public SceneObject BtnPlayTraning { get; }
        public SceneObject BtnPlayBoss { get; }
        public SceneObject BtnMap { get; }
        public SceneObject BtnSetting { get; }
        public SceneObject BtnPlayChannenge2 { get; }
        public SceneObject PanEndLessList { get; }
        public Label EndLessHeader { get; }
        public SceneObject PanSetting { get; }
        public Toggle Speed1 { get; }
        public Toggle Speed2 { get; }
        public Toggle Speed3 { get; }
        public Toggle JoyLeft { get; }
        public Toggle JoyRight { get; }
        public Toggle LangK { get; }
        public Toggle LangE { get; }
        public Slider SliderBGM { get; }
        public Slider SliderFX { get; }
        public Picture HpFill { get; }
        public Picture ShieldFill { get; }
        public Label TxtTitle { get; }
        public Label RoadKillCount { get; }
        public Label SpeedUpTxt { get; }
        public Picture SpeedUpIcon { get; }
        public SceneObject BtnSpeedUp { get; }
        public SceneObject BtnPlayPause { get; }
        public SceneObject BtnGoHome { get; }
        public SceneObject Joystick { get; }
        public Label ZoomLabel { get; }
        public Picture MiniMapFrame { get; }
        public SceneObject PanMiniMap { get; }
        public SceneObject TfBL { get; }
        public SceneObject TfBR { get; }
        public SceneObject Hud { get; }
        public SceneObject Labels { get; }
        public Label MessageText { get; }
        public SceneObject PanPopupMessage { get; }
        public SceneObject PanPopUpPause { get; }
        public Label NextTitle { get; }
        public Label NextMsg { get; }
        public SceneObject PanPopupNextWave { get; }
        public SceneObject PanPopup { get; }

        /// <summary>
        /// These three stay null until Bind sets them. Handlers read the fields at the click and
        /// capture no value, so a later Bind redirects existing buttons without rewiring them.
        /// </summary>
        private SailFlow? flow;
        private ObjectMgr? mgr;
        private Player? ship;

        /// <summary>
        /// Runs the call at once on the current flow, or skips it silently when there is none. It
        /// shares its name with the public overload that stores the targets.
        /// </summary>
        private void Bind(Action<SailFlow> call)
        {
            if (flow is not null) call(flow);
        }

        /// <summary>
        /// Sets the three together, so handlers do not see a flow from one binding and a manager
        /// from another.
        /// </summary>
        public void Bind(SailFlow f, ObjectMgr m, Player p) => (flow, mgr, ship) = (f, m, p);

        /// <summary>
        /// Makes a new manager on each call and shares this object's widgets with it. Some names
        /// differ on the two sides, such as TxtTitle for TxtTraningtitle and NextTitle for
        /// PanPopupNextWaveTitle. The result is not stored here: the caller must pass it to Bind
        /// before the manager's buttons respond.
        /// </summary>
        public ObjectMgr Manager() => new()
        {
            PanLogo = PanLogo,
            PanStart = PanStart,
            PanSetting = PanSetting,
            PanPopup = PanPopup,
            PanEndLessList = PanEndLessList,
            PanMiniMap = PanMiniMap,
            PanPopUpPause = PanPopUpPause,
            PanPopupNextWave = PanPopupNextWave,
            PanPopupNextWaveTitle = NextTitle,
            PanPopupNextWaveMsg = NextMsg,
            PanPopupMessage = PanPopupMessage,
            PanPopupMessageTxt = MessageText,
            BtnGameStart = BtnGameStart,
            BtnPlayStart = BtnPlayStart,
            BtnPlayTraning = BtnPlayTraning,
            BtnPlayBoss = BtnPlayBoss,
            BtnPlayChannenge2 = BtnPlayChannenge2,
            BtnPlayPause = BtnPlayPause,
            BtnSpeedUp = BtnSpeedUp,
            BtnGoHome = BtnGoHome,
            BtnSetting = BtnSetting,
            BtnMap = BtnMap,
            SpeedUpTxt = SpeedUpTxt,
            SpeedUpIcon = SpeedUpIcon,
            TxtTraningtitle = TxtTitle,
            txtIntro = TxtIntro,
            IntroClickMsg = IntroClickMsg,
            tfBL = TfBL,
            tfBR = TfBR,
        };

        /// <summary>
        /// The side toggles show the saved side each time the panel opens: the scene is built before the play
        /// settings are read, so a side set at building time would always be the default one.
        /// </summary>
        private void ShowSteeringSide()
        {
            // A saved value of 2 means left and any other value counts as right, so with 1 the
            // right toggle is on. The setting is read once, before either toggle is touched, so
            // both rest on the same answer and come out opposite.
            var left = ClsData.PlaySetting.JoyPos == 2;
            JoyLeft.IsOn = left;
            JoyRight.IsOn = !left;
        }

        /// <summary>
        /// Wraps the call so that the flow is looked up at the click, which lets the constructor
        /// describe entries before a flow exists.
        /// </summary>
        private SceneObject MenuEntry(string name, Caption caption, Action<SailFlow> call, Look look) =>
            Button(name, caption, () => Bind(call), look, MenuButton);

        /// <summary>
        /// Returns a new button per call, because the challenge list and the settings each need one
        /// of their own in their tree.
        /// </summary>
        private SceneObject Close() => Button("BtnClose", CloseCaption, () => Bind(f => f.ClosePanels()), Look.Quiet, new Vector2(300, 130));

        private SceneObject Wide(string name, Caption caption, Look look, Action<ObjectMgr>? m = null, Action<SailFlow>? flow = null) =>
            Button(name, caption, () => Act(m, flow), look, new Vector2(640, 170));

        /// <summary>
        /// Lets a caller list face objects straight after the manager's action; it forwards with no
        /// flow action.
        /// </summary>
        private SceneObject Icon(string name, string? sprite, Action<ObjectMgr>? m, params SceneObject[] face) => Icon(name, sprite, m, null, face);

        /// <summary>
        /// Builds the button by hand from a picture and a Button, since its face is a sprite or
        /// child objects where Button takes a caption. Either action may be null, and Act sorts
        /// that out at the click.
        /// </summary>
        private SceneObject Icon(string name, string? sprite, Action<ObjectMgr>? m, Action<SailFlow>? flow, params SceneObject[] face)
        {
            var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = IconButton, BlocksPointer = true };
            var button = new Button { Size = IconButton, Style = Look.Quiet.Style, Target = picture };
            // Here flow is the parameter, which hides the field of the same name; the field is
            // read later, inside Act.
            button.Clicked += () => Act(m, flow);
            var o = new SceneObject(name).With(picture).With(button);
            // With a null sprite no icon child is made, and the face objects added next are the
            // only content.
            if (sprite is not null) o.WithChildren(Image("Icon", sprite, new Vector2(84, 84)).At(0, 4));
            o.WithChildren(face);
            return o;
        }

        /// <summary>
        /// The mini-map's counterpart of Icon: it takes plain text for its caption and depends on
        /// the ship, not on the manager or flow.
        /// </summary>
        private SceneObject Small(string name, string caption, Action<Player> call)
        {
            var size = new Vector2(120, 120);
            var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
            var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
            button.Clicked += () =>
            {
                if (ship is not null) call(ship);
            };
            // The caption gets the button's size less 20 each way, so 100 by 100, which keeps the
            // sign off the border.
            return new SceneObject(name).With(picture).With(button)
                .WithChildren(Words("Caption", caption, Metrics.TitleText, size - new Vector2(20, 20), Palette.Text, bold: true).At(0, 6));
        }

        /// <summary>
        /// Each action runs only if it was given and its target is bound; the two tests are
        /// independent. If both were passed, the manager's would run first and the flow would see
        /// its result.
        /// </summary>
        private void Act(Action<ObjectMgr>? m, Action<SailFlow>? f)
        {
            if (m is not null && mgr is not null) m(mgr);
            if (f is not null && flow is not null) f(flow);
        }
    }
}
