/*
 * Builds a complete menu scene without a screen, so that tests can press handlers and read which
 * panels show. The constructor creates the save folder and its world, fills a ClsTHObjMgr with
 * bare named objects, registers and loads a scene around it, and runs one frame. Callers then use
 * the handlers in Btn, Menu, Popup and Hub, advance time with Step, and compare Shown with a list
 * of names. Dispose has to be called, since the rig owns the world and the folder.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Progression;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Tests.Turrets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Menus;

/// <summary>
/// The menu manager over plain panels, with the button handlers on one object, on a fresh data folder. The first
/// frame has run: the main menu shows.
/// </summary>
internal sealed class MenuPanels : IDisposable
{
    /// <param name="more">Adds further managers to the managers' object, once the world exists.</param>
    /// <param name="morePanels">Panels the scene adds to the manager's fixed set; they come last in <see cref="Panels"/>.</param>
    public MenuPanels(Action<World, SceneObject>? more = null, SceneObject[]? morePanels = null)
    {
        // Turned into an empty array so that it can be handed to the manager and spread into
        // Panels without a null check.
        morePanels ??= [];
        Folder = new SaveFolder();
        // A failing component hook is rethrown here, so that it breaks the test instead of passing
        // unnoticed.
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        SceneObject P(string name) => new(name);
        Mgr = new ClsTHObjMgr
        {
            PanBG = P("PanBG"),
            PanIsFirst = P("PanIsFirst"),
            PanInfo = P("PanInfo"),
            PanPlayerInfo1 = P("PanPlayerInfo1"),
            PanCoreInfo = P("PanCoreInfo"),
            PanWaveInfo = P("PanWaveInfo"),
            PanMenu = P("PanMenu"),
            PanBatch = P("PanBatch"),
            PanTurret = P("PanTurret"),
            PanMake = P("PanMake"),
            PanSkill = P("PanSkill"),
            PanQuest = P("PanQuest"),
            PanBossList = P("PanBossList"),
            PanEndList = P("PanEndList"),
            PanSetting = P("PanSetting"),
            PanPopup = P("PanPopup"),
            PanPopupMessage = P("PanPopupMessage"),
            PanPopupMessageTxt = new Label(),
            PanPopupLvlUPMsg = P("PanPopupLvlUPMsg"),
            PanPopupNextWave = P("PanPopupNextWave"),
            PanPopupGameEnd = P("PanPopupGameEnd"),
            BtnGamePlay = P("BtnGamePlay"),
            PanPopUpPauseTitle = new Label(),
            PanPopUpBtnRestart = P("PanPopUpBtnRestart"),
            PanPopUpBtnResume = P("PanPopUpBtnResume"),
            MorePanels = morePanels,
        };
        // The order matters: Shown lists names in this order and tests compare the joined string.
        // The pause title and its two buttons are absent here, so they are neither placed in the
        // scene nor reported.
        Panels = [Mgr.PanBG, Mgr.PanIsFirst, Mgr.PanInfo, Mgr.PanPlayerInfo1, Mgr.PanCoreInfo, Mgr.PanWaveInfo, Mgr.PanMenu,
            Mgr.PanBatch, Mgr.PanTurret, Mgr.PanMake, Mgr.PanSkill, Mgr.PanQuest, Mgr.PanBossList, Mgr.PanEndList, Mgr.PanSetting,
            Mgr.PanPopup, Mgr.PanPopupMessage, Mgr.PanPopupLvlUPMsg, Mgr.PanPopupNextWave, Mgr.PanPopupGameEnd, Mgr.BtnGamePlay, .. morePanels];
        var message = new SceneObject("Message").With(Mgr.PanPopupMessageTxt);
        // The builder runs when the scene is loaded below, by which time Mgr and Panels must be
        // filled.
        World.RegisterScene("Menu", s =>
        {
            var managers = new SceneObject("Managers")
                .With(new ClsLang())
                .WithSkills()
                .WithSets()
                .With(new ClsWaveDataSet())
                .With(Mgr)
                .WithChildren([.. Panels, message]);
            managers.With(CatalogueRig.Pictures(World));
            // Runs after the manager, its panels and the pictures are attached but before the
            // object joins the scene, so added components are present from the first frame.
            more?.Invoke(World, managers);
            s.Add(managers);
            // The four handlers come from property initialisers, which C# runs before the
            // constructor body, so they exist here.
            s.Add(new SceneObject("Clicks").With(Btn).With(Menu).With(Popup).With(Hub));
        });
        World.LoadSceneNow("Menu");
        // This first frame lets the manager hide all but the main menu's panels.
        Step();
    }

    public SaveFolder Folder { get; }

    public World World => Folder.World;

    public ClsTHObjMgr Mgr { get; }

    public SceneObject[] Panels { get; }

    public ClsClickBtn Btn { get; } = new();

    public ClsClickMenu Menu { get; } = new();

    public ClsClickPopup Popup { get; } = new();

    public ClickMgr Hub { get; } = new();

    /// <summary>The names of the panels that show, in the manager's field order.</summary>
    public string Shown => string.Join(" ", Panels.Where(p => p.ActiveSelf).Select(p => p.Name));

    /// <summary>The files written into the data folder so far.</summary>
    public string[] Saved => [.. Directory.GetFiles(Folder.Root).Select(Path.GetFileName).Where(n => n != "ErrorLog.log").Order()!];

    /// <summary>
    /// Each frame is one World.Step; zero or a negative count does nothing.
    /// </summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    public void Dispose()
    {
        // Both lists are copied because destroying a root can change them during the walk. The
        // objects go before the folder, which owns their world.
        foreach (var scene in World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        Folder.Dispose();
    }
}
