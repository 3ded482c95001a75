/*
 * Assembles the whole menu scene in code: first the click handlers, then the panels wired to them,
 * then the screens that layer those panels, and last the managers and sound players. Most builders
 * return a manager or named parts, which go into the managers' fields or onto the "Managers"
 * object, so objects are shared by reference between the visible tree and the logic. PauseKey
 * joins the same click handlers and turns the back key into a pause during a battle.
 */
using System.Numerics;
using Tarnhold.Content.Defence.Menu;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>
/// The main menu: the wallet, the core card, the home screen, the tab bar, the panels that open over it and the
/// popups; its managers and sound. It stays loaded under every battle.
/// </summary>
public static class MenuScene
{
    public const string Name = "TarnholdMenu";

    /// <summary>Popups draw above the battle scene's own screens, which stay under this order.</summary>
    public const int PopupOrder = 100;

    private static readonly Caption Board = new("Board", "배치");
    private static readonly Caption Turrets = new("Turrets", "터렛");
    private static readonly Caption Make = new("Make", "제작");
    private static readonly Caption Skills = new("Skills", "스킬");
    private static readonly Caption Quests = new("Quests", "퀘스트");
    private static readonly Caption CoreInfo = new("Core", "코어");
    private static readonly Caption BossList = new("Boss battles", "보스전");
    private static readonly Caption EndList = new("Until the Death", "죽을때까지");

    /// <summary>
    /// The order of the steps follows the references: a handler, panel or audio source must exist
    /// before the initialiser or builder that takes it. Nothing here is looked up later to fill a
    /// gap, so moving a step up past what it uses breaks the build.
    /// </summary>
    public static void Build(Scene scene)
    {
        var world = scene.World;
        // These instances are both passed to the builders, which wire buttons to their methods,
        // and added to the "Clicks" object near the end. Making a second instance for either use
        // would separate the buttons from the component that lives in the scene.
        var buttons = new ClsClickBtn();
        var menu = new ClsClickMenu();
        var popupClicks = new ClsClickPopup();
        var hub = new ClickMgr();
        var turretClicks = new ClsClickTurret();

        var ground = LogoScene.Ground();
        var home = HomeScreen.Build(buttons, menu);
        // The cloud manager comes before the settings panel, which takes it. Its popup is kept
        // apart and goes on the popup layer, not under the settings.
        var cloud = CloudPopup.Build(out var cloudPopup);
        var settings = SettingsPanel.Build(buttons, menu, cloud);
        var waves = MenuPanels.WaveSelector(buttons, menu, out _);
        var howToPlay = MenuPanels.HowToPlayPanel(menu);
        // A frame is the titled, empty panel. A builder then fills it and returns the manager that
        // runs its content, which is why each frame is made before its fill call.
        var batch = MenuPanels.Frame("PanBatch", Board);
        var boardMgr = BoardPanel.Build(batch, turretClicks);
        var turret = MenuPanels.Frame("PanTurret", Turrets);
        var make = MenuPanels.Frame("PanMake", Make);
        var making = MakePanel.Fill(make, turretClicks);
        var skill = MenuPanels.Frame("PanSkill", Skills);
        // The battle buttons come before the skill panel, because the skill manager that the panel
        // returns holds references to all three of them.
        var skillButtons = SkillPanel.BattleButtons(menu);
        var skillMgr = SkillPanel.Build(skill, buttons, skillButtons);
        var quest = MenuPanels.Frame("PanQuest", Quests);
        var quests = QuestPanel.Fill(quest, buttons);
        // This frame and the boss and endless frames are given a close handler of their own. They
        // have no tab in the bar, unlike the five frames made without one.
        var coreInfo = MenuPanels.Frame("PanCoreInfo", CoreInfo, menu.MenuCoreInfoCloseClick);
        var bossList = MenuPanels.Frame("PanBossList", BossList, menu.MenuBossListCloseClick);
        var bossMgr = BossListPanel.Build(bossList, buttons);
        var endList = MenuPanels.Frame("PanEndList", EndList, menu.MenuEndListCloseClick);
        var endless = EndListPanel.Build(endList, buttons);
        // The panels stand in the tab bar's own order: home, board, turrets, make, skills, quests.
        // The home tab has no frame, so the showing of the play button marks it.
        var tabs = TabBar.Build(menu, [home.BtnGamePlay, batch, turret, make, skill, quest]);
        var wallet = WalletBar.Build();
        var popups = Popups.Build(popupClicks, buttons, hub);
        // The popups share one parent, which the object manager holds as PanPopup beside the
        // separate popups. The message alone is raised, by 220.
        var panPopup = Group("PanPopup", popups.PanPopupNextWave, popups.PanPopupLvlUPMsg, popups.PanPopupGameEnd,
            popups.PanPopupPause, popups.PanPopupMessage.At(0, 220));
        // The counters are used twice: the core panel takes them for its content, and ClsThInfo
        // finds its labels in them by name further down.
        var stats = MenuPanels.LifetimeCounters();
        // The turret frame is filled only now, after the tab bar has taken it. That is harmless,
        // since the bar keeps the frame object itself and reads only whether it shows.
        var catalogue = CataloguePanel.Build(turret, turretClicks);
        var coreInfoMgr = CoreInfoPanel.Build(coreInfo, stats, buttons);

        // The wallet's centre is 1280 - 220 / 2 = 1170 and the tab bar's is -1280 + 230 / 2 =
        // -1165, so their outer edges meet the heights 1280 and -1280. The core card's centre is
        // 1280 - 220 - 110 = 950, which is 110 under the wallet's lower edge. Changing either
        // Height constant moves these with it.
        var canvas = Screen("Canvas", 0,
            ground,
            home.BtnGamePlay,
            batch, turret, make, skill, quest, coreInfo, bossList, endList,
            settings.Root, waves, howToPlay,
            home.PanPlayerInfo1.At(0, 1280 - WalletBar.Height - 110),
            wallet.At(0, 1280 - WalletBar.Height / 2),
            tabs.At(0, -1280 + TabBar.Height / 2));
        canvas.Add(new BattleHides { Targets = [ground, home.PanPlayerInfo1] });
        scene.Add(canvas);
        // The skill buttons have a screen of their own because they need an order tied to the
        // battle's display, not the canvas's order of 0.
        scene.Add(skillButtons.Layer);
        scene.Add(Screen("PopupLayer", PopupOrder, panPopup, cloudPopup));

        // An unknown sound name stops the build with that name in the message, so a manager is not
        // given a null clip that would only show up when played.
        SoundClip Clip(string name) => world.Audio.Find(name) ?? throw new InvalidOperationException($"No sound is called \"{name}\".");
        // There are two pairs of players, each with a looping source for music and a single-shot
        // one for effects. The first pair belongs to SoundManager and the interface pair to
        // ClsSoundManager; each pair also hangs under its manager's object.
        var music = new SceneObject("Music").With(new AudioSource { Loop = true });
        var effects = new SceneObject("Effects").With(new AudioSource());
        var uiMusic = new SceneObject("InterfaceMusic").With(new AudioSource { Loop = true });
        var uiEffects = new SceneObject("InterfaceEffects").With(new AudioSource());

        // The start-up loads the play settings before the text tables choose their language, and sets the
        // settings panel from the loaded settings through the sound manager. The menu manager sets its panels up
        // before the start-up's first frame, which may open the how-to-play panel over them.
        scene.Add(new SceneObject("Managers")
            .With(new LogMgr())
            .With(new ClsFile())
            .With(new SoundManager
            {
                backgroundMusic = [Clip("music1")],
                coin = Clip("coin"),
                bonus = Clip("pop"),
                explosion = [Clip("bomb")],
                shortLazer = Clip("shot_laser"),
                shortLazer3 = Clip("shot_light"),
                rocket = Clip("shot_heavy"),
                ray = Clip("shot_laser"),
                audioSourceBgm = music.Require<AudioSource>(),
                audioSourceEffect = effects.Require<AudioSource>(),
                SliderBGM = settings.SliderBGM,
                SliderFX = settings.SliderFX,
                LangK = settings.LangK,
                LangE = settings.LangE,
                Speed1 = settings.Speed1,
                Speed2 = settings.Speed2,
                Speed3 = settings.Speed3,
            })
            .With(new ClsTHObjMgr
            {
                PanBG = ground,
                PanIsFirst = howToPlay,
                PanInfo = wallet,
                PanPlayerInfo1 = home.PanPlayerInfo1,
                PanCoreInfo = coreInfo,
                PanWaveInfo = waves,
                PanMenu = tabs,
                PanBatch = batch,
                PanTurret = turret,
                PanMake = make,
                PanSkill = skill,
                PanQuest = quest,
                PanBossList = bossList,
                PanEndList = endList,
                PanSetting = settings.Root,
                PanPopup = panPopup,
                PanPopupMessage = popups.PanPopupMessage,
                PanPopupMessageTxt = popups.PanPopupMessageTxt,
                PanPopupLvlUPMsg = popups.PanPopupLvlUPMsg,
                PanPopupNextWave = popups.PanPopupNextWave,
                PanPopupGameEnd = popups.PanPopupGameEnd,
                BtnGamePlay = home.BtnGamePlay,
                PanPopupPause = popups.PanPopupPause,
                PanPopUpPauseTitle = popups.PanPopUpPauseTitle,
                PanPopUpBtnRestart = popups.PanPopUpBtnRestart,
                PanPopUpBtnResume = popups.PanPopUpBtnResume,
            })
            .With(new ClsStart())
            .With(new ClsLang())
            .With(skillMgr)
            .With(quests)
            .With(new PromoAD())
            .With(cloud)
            .With(catalogue)
            .With(coreInfoMgr)
            .With(making)
            .With(boardMgr)
            .With(endless)
            .With(bossMgr)
            .With(new ClsWaveDataSet())
            .With(Results(home, waves, popups))
            .With(new ClsThInfo
            {
                txtMoney_ = Named<Label>(wallet, "txtMoney_"),
                txtDia_ = Named<Label>(wallet, "txtDia_"),
                txtDia2_ = Named<Label>(wallet, "txtDia2_"),
                txtRes1_ = Named<Label>(wallet, "txtRes1_"),
                txtRes2_ = Named<Label>(wallet, "txtRes2_"),
                txtRes3_ = Named<Label>(wallet, "txtRes3_"),
                txtRes4_ = Named<Label>(wallet, "txtRes4_"),
                txtPlayTime_ = Named<Label>(stats, "txtPlayTime_"),
                txtKillcnt_ = Named<Label>(stats, "txtKillcnt_"),
                txtWaveComplete_ = Named<Label>(stats, "txtWaveComplete_"),
                txtAdViewCnt_ = Named<Label>(stats, "txtAdViewCnt_"),
            })
            .With(new ClsComFun())
            .With(MenuArt.Registry())
            .WithChildren(music, effects));

        // The services' manager lives on from the first scene that holds one; started here, this one is it.
        scene.Add(new SceneObject("GameServices").With(new GameServicesManager()));
        // The handlers become components here, and PauseKey gets the same ClsClickBtn that the
        // on-screen buttons call.
        scene.Add(new SceneObject("Clicks").With(buttons).With(menu).With(popupClicks).With(hub).With(turretClicks)
            .With(new PauseKey { Buttons = buttons }));

        // ClickSound reaches this manager through its static instance, not through a reference
        // kept here.
        scene.Add(new SceneObject("InterfaceSound")
            .With(new ClsSoundManager
            {
                backgroundMusic = [Clip("music1"), Clip("music1")],
                playMusic = [Clip("music2"), Clip("music2")],
                AClipBtn = Clip("click"),
                AClipClose = Clip("close"),
                AClipPop = Clip("pop"),
                AClipLose = Clip("error"),
                audioSourceBgm = uiMusic.Require<AudioSource>(),
                audioSourceEffect = uiEffects.Require<AudioSource>(),
            })
            .WithChildren(uiMusic, uiEffects));

        // Every button of the menus clicks through the interface player, under the effect setting.
        world.Ui.ButtonClicked -= ClickSound;
        // The handler is a static method and is removed just before it is added. Removing one that
        // is not subscribed does nothing, so the first build works too, and building the scene
        // again leaves one subscription instead of two clicks per tap.
        world.Ui.ButtonClicked += ClickSound;
    }

    /// <summary>The results manager with the home screen's core card, the wave selector and the result popups.</summary>
    private static ClsTHObjMgr2 Results(HomeScreen home, SceneObject waves, Popups popups)
    {
        // Finds a popup part by its object name. A name that no part bears throws here, while the
        // scene is built; if two parts shared a name, the first in the list would be taken.
        // Renaming a part in the popups therefore needs the same change below.
        SceneObject P(string name) => popups.Named.First(o => o.Name == name);
        return new ClsTHObjMgr2
        {
            TxtWaveLevel = home.TxtWaveLevel,
            TxtCoreLvl = home.TxtCoreLvl,
            TxtCoreExp = home.TxtCoreExp,
            ImgCoreExpBar = home.ImgCoreExpBar,
            NextWaveTitle = P("NextWaveTitle").Require<Label>(),
            NextWaveTitleImgS = P("NextWaveTitleImgS").Require<Picture>(),
            NextWaveTitleImgF = P("NextWaveTitleImgF").Require<Picture>(),
            NextWaveRewardImg = P("NextWaveRewardImg"),
            NextWaveMsg = P("NextWaveMsg").Require<Label>(),
            NextWaveImg1 = P("NextWaveImg1").Require<Picture>(),
            NextWaveImg2 = P("NextWaveImg2").Require<Picture>(),
            NextWaveImg3 = P("NextWaveImg3").Require<Picture>(),
            NextWaveTxt1 = P("NextWaveTxt1").Require<Label>(),
            NextWaveTxt2 = P("NextWaveTxt2").Require<Label>(),
            NextWaveTxt3 = P("NextWaveTxt3").Require<Label>(),
            NextWaveResultMsg = P("NextWaveResultMsg").Require<Label>(),
            NextWaveAdMsg = P("NextWaveAdMsg").Require<Label>(),
            NextWaveRAd = P("NextWaveRAd"),
            CLvlTitle = P("CLvlTitle").Require<Label>(),
            CLvlMsg = P("CLvlMsg").Require<Label>(),
            CLvlImg1 = P("CLvlImg1").Require<Picture>(),
            CLvlImg2 = P("CLvlImg2").Require<Picture>(),
            CLvlImg3 = P("CLvlImg3").Require<Picture>(),
            CLvlTxt1 = P("CLvlTxt1").Require<Label>(),
            CLvlTxt2 = P("CLvlTxt2").Require<Label>(),
            CLvlTxt3 = P("CLvlTxt3").Require<Label>(),
            txtWaveReData = Named<Label>(waves, "txtWaveReData"),
            WaveInfo = Named<Label>(waves, "WaveInfo"),
            WaveMax = Named<Label>(waves, "WaveMax"),
            WaveSlider = Named<Slider>(waves, "WaveSlider"),
            WaveMsg = Named<Label>(waves, "WaveMsg"),
        };
    }

    /// <summary>
    /// The pressed widget is ignored, so all buttons sound alike. While no interface sound manager
    /// exists, the click is silent.
    /// </summary>
    private static void ClickSound(Engine.Widgets.Pressable _) => ClsSoundManager.instance?.PlaySound("AClipBtn");
}

/// <summary>The back key during a running battle is the menu's pause button.</summary>
public sealed class PauseKey : Component
{
    public required ClsClickBtn Buttons { get; init; }

    protected override void OnFrame()
    {
        // A running battle needs three things: the play flag, time that moves and a loaded battle
        // scene. At a time scale of 2 the key pauses; at 0 it does nothing, so a second press
        // while time stands still does not call the pause again. WentDown reports the press
        // itself, so holding the key does not repeat it.
        if (ClsData.G_IsPlay && World.Time.Scale > 0 && World.GetScene(Battle.BattleScene.Name) is not null && World.Input.WentDown(Engine.Input.Key.Escape))
        {
            Buttons.PlayerPauseClick();
        }
    }
}
