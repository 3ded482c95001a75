using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The battle, loaded over the menu: the ground at the crossroads, the core with the board's 29 anchors around it,
/// the camera, the shots' own parent, the display, and the set-up that places the turrets.
/// </summary>
public static class BattleScene
{
    public const string Name = "TarnholdPlay";

    /// <summary>The board screen's cells are 110 pixels apart; in battle a cell is 5 units, so its positions ÷ 22.</summary>
    public const float BoardPixelsPerUnit = 22;

    /// <summary>The ground reaches past what the widest zoom shows, 90 by 160 units, also from a boss battle's raised camera.</summary>
    private static readonly Vector2 GroundSize = new(135, 240);

    private const float CoreSize = 11;

    // Slot n's cell on the board screen, in pixels; slot 0 is the core.
    private static readonly Vector2[] Slots =
    [
        new(0, 0), new(160, 55), new(160, -55), new(55, -160), new(-55, -160), new(-160, -55), new(-160, 55), new(-55, 160),
        new(55, 160), new(160, 160), new(265, 55), new(265, -55), new(160, -160), new(55, -265), new(-55, -265), new(-160, -160),
        new(-265, -55), new(-265, 55), new(-160, 160), new(-55, 265), new(55, 265), new(160, 265), new(265, 160), new(265, -160),
        new(160, -265), new(-160, -265), new(-265, -160), new(-265, 160), new(-160, 265),
    ];

    /// <summary>Where anchor n stands in battle units.</summary>
    public static Vector2 Anchor(int slot) => Slots[slot] / BoardPixelsPerUnit;

    public static void Build(Scene scene)
    {
        var world = scene.World;
        KitTemplates.Install(world);
        world.Physics.SetLayerCollision(KitTemplates.ShotLayer, Turrets.DefenceLayer, false);

        var camera = new Camera { OrthographicSize = 60, Background = Palette.Background };
        var cameraObject = new SceneObject("Playcamera") { LocalPosition = new Vector3(0, 0, -20) }.With(camera);
        var anchors = Enumerable.Range(0, Slots.Length)
            .Select(n => new SceneObject("Turretpos" + n.ToString(System.Globalization.CultureInfo.InvariantCulture)) { LocalPosition = new Vector3(Anchor(n), 0) })
            .ToArray();
        // The core's own turret stands in a cell twice the size of the others, as on the board screen.
        var tfCore = new SceneObject("TfCore") { LocalScale = new Vector2(2, 2) };
        var tfTurrets = new SceneObject("TfTurrets");
        var core = Core();

        var zoom = new ClsCamaraResize();
        var (screen, display) = BattleDisplay.Build(zoom);

        scene.Add(
            cameraObject,
            Ground(),
            new SceneObject(Salvex2D.ProjectilesParentName),
            core,
            new SceneObject("Board").WithChildren([tfCore, tfTurrets, .. anchors]),
            screen,
            // The display starts before the set-up: a boss battle's set-up hides the bottom panel the display shows.
            new SceneObject("BattleDisplay").With(display).With(zoom).With(new ClsStartPlay()),
            new SceneObject("BattleManager").With(new ClsCoreMgr
            {
                Core = core,
                TfCore = tfCore,
                TfTurrets = tfTurrets,
                Turretpos_ = anchors,
                Playcamera = camera,
            }));
        scene.Add(Spawners());
    }

    /// <summary>
    /// Where the zombies come from: the four road ends, beyond what the widest zoom shows (45 by 80 units either
    /// side of the centre), and the bosses' stage further up the north road, beyond the boss camera's top at 120.
    /// </summary>
    private static SceneObject Spawners()
    {
        static SceneObject At(string name, float x, float y) => new(name) { LocalPosition = new Vector3(x, y, 0) };
        // The zombie and boss templates (ClsSprPlay), a SpawnManager on each of Spawner0 to Spawner3 (0 and 1 also
        // carry the bosses; TfParent "Enemies", RandomSpawnRange 30 by 6 on the north and south roads, 6 by 30 on the
        // east and west), a SpawnManagerBoss on "SpawnerBoss" (40 by 6), and the field's outline trigger join here
        // when the battle units land.
        return new SceneObject("Spawners").WithChildren(
            new SceneObject("Enemies"),
            At("Spawner0", 0, 92),
            At("Spawner1", 0, -92),
            At("Spawner2", -58, 0),
            At("Spawner3", 58, 0),
            At("SpawnerBoss", 0, 132));
    }

    /// <summary>The roads and the dirt, lit at the crossroads.</summary>
    private static SceneObject Ground() => new SceneObject("Ground").WithChildren(
        new SceneObject("Dirt").With(new SpriteRenderer { Sprite = Art("battle_ground"), Size = GroundSize, Order = -20 }),
        new SceneObject("Light").With(new SpriteRenderer { Sprite = Art("glow"), Size = new(70, 70), Color = Palette.Core.WithAlpha(0.10f), Blend = BlendMode.Additive, Order = -19 }));

    /// <summary>The core under the centre slot: solid, and carrying the core's hit points on "CoreTurret".</summary>
    private static SceneObject Core() => new SceneObject("Core") { Layer = Turrets.DefenceLayer }.WithChildren(
        new SceneObject("Platform").With(new SpriteRenderer { Sprite = Art("core_base"), Size = new(CoreSize, CoreSize), Order = 0 }),
        // The core's LifeManager and defender hit box join this object when the battle units land.
        new SceneObject("CoreTurret") { Layer = Turrets.DefenceLayer }.With(new CircleCollider { Radius = CoreSize * 0.42f }));
}
