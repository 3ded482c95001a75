/*
 * Builds a small battle for the display and set-up tests. The constructor loads a menu scene with
 * the managers, lets the caller change the static game data, then loads the battle scene on top
 * and steps the world once. Tests then read the results from the objects the rig keeps, such as
 * Turrets, CoreSlot and Camera, or from the display's static instance. Because that instance and
 * the game data are static, dispose one rig before building the next.
 */
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Progression;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Tests.Turrets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Battle.Display;

/// <summary>
/// A battle scene in miniature: the rule managers of the menu with a picture registry whose turret templates are a
/// bare weapon, and the battle's display and set-up wired to plain objects. Anchor n sits at (n, 2n).
/// </summary>
internal sealed class BattleRig : IDisposable
{
    /// <summary>
    /// The order matters. The folder comes first because World is read from it, and the game mode
    /// is set before either scene loads. The callback runs after the menu's managers exist, so it
    /// can reach their instances, but before the battle loads, so its values are there when the
    /// battle sets itself up.
    /// </summary>
    public BattleRig(int gameMode, Action? beforeBattle = null)
    {
        Folder = new SaveFolder();
        ClsData.G_GameMode = gameMode;
        // Rows 36 and 38 hold the titles the display tests look for; the ### in row 36 is where
        // the day number goes.
        ClsData.G_Lang_S = [.. Enumerable.Range(0, 40).Select(i => i switch { 36 => "Day ### of Survival", 38 => "Until the Death", _ => "" })];
        World.RegisterScene("Menu", s => s.Add(new SceneObject("managers")
            .WithSkills().WithSets().WithCatalogue().With(Registry(World))));
        World.LoadSceneNow("Menu");
        // The wave brings no zombies nor bosses: the tests set the counters by hand.
        ref var wave = ref ClsData.Wave_Info_Default;
        // A kind of -1 means none. The callback runs later, so a test can still put a boss kind
        // back.
        wave.EKind1_ = wave.EKind2_ = wave.EKind3_ = wave.EKind4_ = wave.Boss1Kind_ = wave.Boss2Kind_ = -1;
        wave.SpawnTime_ = 1;
        beforeBattle?.Invoke();
        World.RegisterScene("Battle", Build);
        // Additive loading keeps the menu scene, whose managers and picture registry the battle
        // relies on.
        World.LoadSceneNow("Battle", LoadMode.Additive);
        World.Step();
    }

    public SaveFolder Folder { get; }

    /// <summary>
    /// Usable once Folder is assigned, which is why the constructor does that first.
    /// </summary>
    public World World => Folder.World;

    /// <summary>
    /// Created with the rig and not inside Build, so a test can look at the children that the
    /// battle's set-up adds to it.
    /// </summary>
    public SceneObject Turrets { get; } = new("TfTurrets");

    public SceneObject CoreSlot { get; } = new("TfCore");

    /// <summary>
    /// Starts at 5, well below the slider's minimum of 40, so a size of 60 or 70 seen by a test was
    /// set by the battle.
    /// </summary>
    public Camera Camera { get; } = new() { OrthographicSize = 5 };

    /// <summary>The core, with its hit points on "CoreTurret".</summary>
    public SceneObject Core { get; } = new SceneObject("Core").WithChildren(new SceneObject(UnitTags.CoreTurret).With(new LifeManager()));

    /// <summary>
    /// Reads the static instance, so it is meaningful while a rig with a loaded battle is alive.
    /// </summary>
    public static ClsTHObjPlay Display => ClsTHObjPlay.instance!;

    /// <summary>A core manager for the level curve alone: nothing placed, as outside a battle.</summary>
    public static ClsCoreMgr CurveOnly() => new()
    {
        Core = new SceneObject("Core").WithChildren(new SceneObject(UnitTags.CoreTurret).With(new LifeManager())),
        TfCore = new SceneObject("TfCore"),
        TfTurrets = new SceneObject("TfTurrets"),
        Turretpos_ = [],
        Playcamera = new SceneObject("Camera").Add(new Camera()),
        ScriptSpawnManager = [],
        ScriptSpawnManagerBoss = new SceneObject("Boss").Add(new SpawnManagerBoss { TfParent = new SceneObject("Units") }),
    };

    public void Dispose() => Folder.Dispose();

    /// <summary>
    /// Runs when the battle scene is loaded, not when it is registered, so it sees what the
    /// callback has changed. The objects held by the rig are placed in the scene here and also
    /// handed to the scripts that use them.
    /// </summary>
    private void Build(Scene scene)
    {
        // There are 29 anchors, numbered 0 to 28. As y is twice x, a position tells which slot a
        // turret was put on: slot 7 is (7, 14).
        var anchors = Enumerable.Range(0, 29).Select(n => new SceneObject("Pos" + n) { LocalPosition = new(n, 2 * n, 0) }).ToArray();
        var cameraObject = new SceneObject("Playcamera").With(Camera);
        // These limits are what the zoom tests meet: a size of 100 is shown as 80, and 20 as 40.
        var slider = new Slider { Min = 40, Max = 80 };
        // The four spawners and the boss spawner share this one parent.
        var units = new SceneObject("Units");
        SpawnManager[] spawners = [.. Enumerable.Range(0, 4).Select(i => new SceneObject("Spawner" + i).Add(new SpawnManager { TfParent = units }))];
        var boss = new SceneObject("SpawnerBoss").Add(new SpawnManagerBoss { TfParent = units });
        var zombie = new Template("Z", () => new SceneObject("Z").With(new LifeManager()));
        scene.Add(
            new SceneObject("Field").With(new ClsSprPlay { PfbZombi = [zombie], PfbBoss1 = [zombie], PfbBoss2 = [zombie] })
                .WithChildren([units, boss.Object, .. spawners.Select(s => s.Object)]),
            new SceneObject("Display").With(new ClsTHObjPlay
            {
                PanInfo = new SceneObject("PanInfo"),
                PanInfoBattle = new SceneObject("PanInfoBattle"),
                PanPlayerInfo1 = new SceneObject("PanPlayerInfo1"),
                PanPlaybuttom = new SceneObject("PanPlaybuttom"),
                PanPopupPause = new SceneObject("PanPopupPause"),
                TxtWaveRestTime = new Label(),
                TxtWaveLevel = new Label(),
                TxtCoreHP = new Label(),
                TxtECCnt = new Label(),
                TxtETCnt = new Label(),
                TxtEKillCnt = new Label(),
                TxtCoreLvl = new Label(),
                TxtCoreExp = new Label(),
                ImgCoreExpBar = new Picture(),
                ImgWaveRestBar = new Picture(),
                ImgWaveRestBarZIcon = new SceneObject("Marker"),
                ImgCoreHPBar = new Picture(),
                CSlider = slider,
                GoKill = new SceneObject("GoKill"),
            }).WithChildren(new SceneObject("Slider").With(slider)),
            new SceneObject("Board").WithChildren([CoreSlot, Turrets, .. anchors]),
            cameraObject,
            new SceneObject("CoreMgr").With(new ClsCoreMgr
            {
                Core = Core,
                TfCore = CoreSlot,
                TfTurrets = Turrets,
                Turretpos_ = anchors,
                Playcamera = Camera,
                ScriptSpawnManager = spawners,
                ScriptSpawnManagerBoss = boss,
            }));
    }

    /// <summary>Turret n's template: an object named for its number with a weapon below it.</summary>
    private static ClsSpr Registry(World world)
    {
        // Looks the sprite up first, so a name already known to the world is not registered a
        // second time.
        var sprite = world.Sprites.Find("x") ?? world.Sprites.Register("x", 10, 10);
        // The lambda's own n is captured, so template 12 builds an object named T12 whenever it is
        // used. The weapon does not shoot by itself, yet still carries the attack and interval
        // that the set-up tests read.
        Template[] turrets = [.. Enumerable.Range(0, 60).Select(n => new Template("T" + n, () =>
            new SceneObject("T" + n).With(new LifeManager()).WithChildren(new SceneObject("Weapon").With(new Salvex2DNameSpace.Salvex2D { ShootingType = EShootingType.None }))))];
        return new ClsSpr
        {
            pfbTurretImg = turrets,
            pfbTurrets = turrets,
            SprTurret = [.. Enumerable.Repeat(sprite, 60)],
            SprTurretEmpty = sprite,
            SprRes = [.. Enumerable.Repeat(sprite, 7)],
            GOUIcon = [turrets[0]],
        };
    }
}
