/*
 * Builds a menu that result and battle-flow tests can drive without the real user interface. The
 * constructor creates the managers with bare named widgets, registers a menu scene and a battle
 * scene, loads the menu, fills the shared records from an empty save folder and steps the world
 * once. Tests then call the managers directly, use Start to bring in the battle scene, and advance
 * time with Run. Most results land in static ClsData records, so a test reads them there or from
 * the widgets. Dispose empties the scenes before the folder goes.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using Tarnhold.Game.Tests.Progression;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Tests.Turrets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Battle.Flow;

/// <summary>
/// A menu scene with the battle's managers, the result and level-up popups and the wave selector, on a fresh data
/// folder; "TarnholdPlay" is a battle scene holding only the core manager. Game time runs through <see cref="Run"/>.
/// Waves above 100 are grown from the base record, so no shipped table is needed.
/// </summary>
internal sealed class FlowMenu : IDisposable
{
    /// <summary>
    /// Filled as a side effect of Panel, Text, Image and Slider while the manager initialisers run,
    /// then hung under one "ui" object.
    /// </summary>
    private readonly List<SceneObject> widgets = [];

    public FlowMenu()
    {
        // Has to come first: World is read through Folder, and the sprite, scene and hook
        // registrations below all need it.
        Folder = new SaveFolder();
        // Turns an exception the engine reports from a hook into one that fails the test, so a
        // broken callback can't pass unnoticed.
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        // Sixty sprites, one for each turret index 0 to 59, which is the range that part codes 501
        // to 560 reach.
        var sprites = Enumerable.Range(0, 60).Select(i => World.Sprites.Register("turret" + i, 8, 8)).ToArray();
        Spr = new ClsSpr
        {
            pfbTurretImg = [],
            pfbTurrets = [],
            SprTurret = sprites,
            SprTurretEmpty = World.Sprites.Register("empty", 8, 8),
            SprRes = [.. Enumerable.Range(0, 7).Select(i => World.Sprites.Register("res" + i, 8, 8))],
            GOUIcon = [new Template("icon", () => new SceneObject("icon"))],
        };
        // Plain objects are enough where tests only look at whether a panel is active. The two
        // members that carry text are built with Text, so they hold a Label.
        Mgr = new ClsTHObjMgr
        {
            PanPlayerInfo1 = Panel("PanPlayerInfo1"),
            PanMenu = Panel("PanMenu"),
            PanBossList = Panel("PanBossList"),
            PanEndList = Panel("PanEndList"),
            PanPopupNextWave = Panel("PanPopupNextWave"),
            PanPopupLvlUPMsg = Panel("PanPopupLvlUPMsg"),
            PanPopUpPauseTitle = Text("PanPopUpPauseTitle"),
            PanPopUpBtnRestart = Panel("PanPopUpBtnRestart"),
            PanPopUpBtnResume = Panel("PanPopUpBtnResume"),
            PanBG = Panel("PanBG"),
            PanIsFirst = Panel("PanIsFirst"),
            PanInfo = Panel("PanInfo"),
            PanCoreInfo = Panel("PanCoreInfo"),
            PanWaveInfo = Panel("PanWaveInfo"),
            PanBatch = Panel("PanBatch"),
            PanTurret = Panel("PanTurret"),
            PanMake = Panel("PanMake"),
            PanSkill = Panel("PanSkill"),
            PanQuest = Panel("PanQuest"),
            PanSetting = Panel("PanSetting"),
            PanPopup = Panel("PanPopup"),
            PanPopupMessage = Panel("PanPopupMessage"),
            PanPopupMessageTxt = Text("PanPopupMessageTxt"),
            PanPopupGameEnd = Panel("PanPopupGameEnd"),
            BtnGamePlay = Panel("BtnGamePlay"),
        };
        // These widgets hold real Label, Picture and Slider components, because tests read back
        // their text, sprite, fill and value after a manager call.
        Mgr2 = new ClsTHObjMgr2
        {
            TxtWaveLevel = Text("TxtWaveLevel"),
            TxtCoreLvl = Text("TxtCoreLvl"),
            TxtCoreExp = Text("TxtCoreExp"),
            ImgCoreExpBar = Image("ImgCoreExpBar"),
            NextWaveTitle = Text("NextWaveTitle"),
            NextWaveTitleImgS = Image("NextWaveTitleImgS"),
            NextWaveTitleImgF = Image("NextWaveTitleImgF"),
            NextWaveRewardImg = Panel("NextWaveRewardImg"),
            NextWaveMsg = Text("NextWaveMsg"),
            NextWaveImg1 = Image("NextWaveImg1"),
            NextWaveImg2 = Image("NextWaveImg2"),
            NextWaveImg3 = Image("NextWaveImg3"),
            NextWaveTxt1 = Text("NextWaveTxt1"),
            NextWaveTxt2 = Text("NextWaveTxt2"),
            NextWaveTxt3 = Text("NextWaveTxt3"),
            NextWaveResultMsg = Text("NextWaveResultMsg"),
            NextWaveAdMsg = Text("NextWaveAdMsg"),
            NextWaveRAd = Panel("NextWaveRAd"),
            CLvlTitle = Text("CLvlTitle"),
            CLvlMsg = Text("CLvlMsg"),
            CLvlImg1 = Image("CLvlImg1"),
            CLvlImg2 = Image("CLvlImg2"),
            CLvlImg3 = Image("CLvlImg3"),
            CLvlTxt1 = Text("CLvlTxt1"),
            CLvlTxt2 = Text("CLvlTxt2"),
            CLvlTxt3 = Text("CLvlTxt3"),
            txtWaveReData = Text("txtWaveReData"),
            WaveInfo = Text("WaveInfo"),
            WaveMax = Text("WaveMax"),
            WaveSlider = Slider("WaveSlider"),
            WaveMsg = Text("WaveMsg"),
        };
        // The spread copies the list at this moment, so it must follow both manager initialisers.
        // A widget created later would stay outside the scene.
        var ui = new SceneObject("ui").WithChildren([.. widgets]);
        // The data managers go in ahead of the two object managers and the widgets. Mgr, Mgr2 and
        // Spr are the instances built above, so the properties and the scene share the same
        // objects.
        World.RegisterScene("TarnholdMenu", s => s.Add(
            new SceneObject("managers").With(new ClsLang()).WithSkills().WithSets()
                .WithCatalogue().With(new ClsWaveDataSet()).With(Spr),
            new SceneObject("ClsTHObjMgr").With(Mgr), new SceneObject("ClsTHObjMgr2").With(Mgr2), ui));
        // Registered only, not loaded: BattleLoaded stays false until a manager asks for this
        // scene by name.
        World.RegisterScene(ClsTHObjMgr.PlaySceneName, s => s.Add(new SceneObject("core").With(Tarnhold.Game.Tests.Battle.Display.BattleRig.CurveOnly())));
        World.LoadSceneNow("TarnholdMenu");
        // As the menu's start-up does: every file is missing, so every record takes its defaults.
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadRaceInfo();
        ClsFile.FileLoadCoreInfo();
        ClsFile.FileLoadPlayInfo();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadBestKill();
        // One frame after the records have their defaults, so a test begins with a world that has
        // already been stepped.
        World.Step();
    }

    public SaveFolder Folder { get; }

    public World World => Folder.World;

    public ClsSpr Spr { get; }

    public ClsTHObjMgr Mgr { get; }

    public ClsTHObjMgr2 Mgr2 { get; }

    /// <summary>
    /// A scene that isn't loaded comes back as null, which is how Start tells that the battle has
    /// arrived.
    /// </summary>
    public bool BattleLoaded => World.GetScene(ClsTHObjMgr.PlaySceneName) is not null;

    public void Run(double seconds) => World.Run(seconds);

    /// <summary>Starts a battle of the mode as a start button would, and runs until its scene has loaded.</summary>
    public void Start(int mode)
    {
        // SetBattleMode takes no argument, so the mode reaches it through this static field and
        // must be set before the call.
        ClsData.G_GameMode = mode;
        Mgr.SetBattleMode();
        // The load isn't immediate. It has to finish within 1.05 seconds of game time, or the
        // assertion below stops the test before it checks anything else.
        Run(1.05);
        Assert.True(BattleLoaded);
    }

    /// <summary>A record read back from its file, the live value left as it was.</summary>
    public static T Saved<T>(SaveFile<T> file)
    {
        // Load replaces what Get returns, so the live value is held here and put back after the
        // saved one has been taken. Without that, later assertions would read the file's state
        // instead of the game's.
        var live = file.Get();
        file.Load();
        var saved = file.Get();
        file.Set(live);
        return saved;
    }

    public void Dispose()
    {
        // Both lists are copied before the walk, because destroying a root can change the
        // collection being enumerated.
        foreach (var scene in World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        // Last, because World belongs to the folder and the loop above still uses it.
        Folder.Dispose();
    }

    private SceneObject Panel(string name)
    {
        // The object has no parent yet; the constructor attaches every recorded widget at once.
        var o = new SceneObject(name);
        widgets.Add(o);
        return o;
    }

    private Label Text(string name) => Panel(name).Add(new Label());

    private Picture Image(string name) => Panel(name).Add(new Picture());

    /// <summary>
    /// Days start at 1 and are whole, so a value such as 2.5 can't stay on the slider. The upper
    /// end is left to PlayWaveInfoClick, which sets it to the best day.
    /// </summary>
    private Slider Slider(string name) => Panel(name).Add(new Slider { Min = 1, WholeNumbers = true });
}
