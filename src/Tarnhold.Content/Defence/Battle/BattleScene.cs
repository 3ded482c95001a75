using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Menus;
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
        Zombies.Install(world);
        world.Physics.SetLayerCollision(KitTemplates.ShotLayer, Turrets.DefenceLayer, false);
        for (var layer = 0; layer < 32; layer++) world.Physics.SetLayerCollision(Turrets.TouchLayer, layer, layer == Zombies.HitLayer);

        var camera = new Camera { OrthographicSize = 60, Background = Palette.Background };
        var cameraObject = new SceneObject("Playcamera") { LocalPosition = new Vector3(0, 0, -20) }.With(camera);
        var anchors = Enumerable.Range(0, Slots.Length)
            .Select(n => new SceneObject("Turretpos" + n.ToString(System.Globalization.CultureInfo.InvariantCulture)) { LocalPosition = new Vector3(Anchor(n), 0) })
            .ToArray();
        // The core's own turret stands in a cell twice the size of the others, as on the board screen.
        var tfCore = new SceneObject("TfCore") { LocalScale = new Vector2(2, 2) };
        var tfTurrets = new SceneObject("TfTurrets");
        var core = Core();

        var field = ZombieField.Build();
        field.Root.Add(new SpawnersAtViewEdge { Camera = camera, Spawners = field.Spawners });

        var zoom = new ClsCamaraResize();
        var clicks = new ClsClickPlay();
        var (screen, display) = BattleDisplay.Build(zoom, clicks);

        scene.Add(
            cameraObject,
            Ground(),
            new SceneObject(Salvex2D.ProjectilesParentName),
            core,
            new SceneObject("Board").WithChildren([tfCore, tfTurrets, .. anchors]),
            field.Root,
            // The red flash over the battle while the core is being hurt; it lets the pointer through.
            Screen("HitLayer", BattleDisplay.Order - 1, Box(UnitTags.HitEffect, new Vector2(1440, 2560), Palette.Danger.WithAlpha(0))),
            screen,
            // The display starts before the set-up: a boss battle's set-up hides the bottom panel the display shows.
            new SceneObject("BattleDisplay").With(display).With(zoom).With(clicks).With(new ClsStartPlay()).With(Zombies.Registry()),
            new SceneObject("BattleManager").With(new ClsCoreMgr
            {
                Core = core,
                TfCore = tfCore,
                TfTurrets = tfTurrets,
                Turretpos_ = anchors,
                Playcamera = camera,
                ScriptSpawnManager = field.Spawners,
                ScriptSpawnManagerBoss = field.BossSpawner,
            }),
            // The scene's older helpers, kept with it though none of them does anything in a battle.
            new SceneObject("BattleHelpers").With(new ClsTarnholdFun()).With(new ClsTarnholdInfo { TxtWaveRestTime = display.TxtWaveRestTime })
                .With(new ClsCoreTest()));
    }

    /// <summary>The roads and the dirt, lit at the crossroads.</summary>
    private static SceneObject Ground() => new SceneObject("Ground").WithChildren(
        new SceneObject("Dirt").With(new SpriteRenderer { Sprite = Art("battle_ground"), Size = GroundSize, Order = -20 }),
        new SceneObject("Light").With(new SpriteRenderer { Sprite = Art("glow"), Size = new(70, 70), Color = Palette.Core.WithAlpha(0.10f), Blend = BlendMode.Additive, Order = -19 }));

    /// <summary>
    /// The core under the centre slot: solid, and carrying the core's hit points on "CoreTurret", with a touch box a
    /// little wider than its solid circle that flashes the screen red.
    /// </summary>
    private static SceneObject Core()
    {
        var touch = Turrets.Touch(new CircleCollider { Radius = CoreSize * 0.5f, IsTrigger = true });
        touch.Require<ZombieHitBox>().UseHitEffect = true;
        return new SceneObject("Core") { Layer = Turrets.DefenceLayer }.With(new ClsCore()).WithChildren(
            new SceneObject("Platform").With(new SpriteRenderer { Sprite = Art("core_base"), Size = new(CoreSize, CoreSize), Order = 0 }),
            new SceneObject(UnitTags.CoreTurret) { Layer = Turrets.DefenceLayer }
                .With(new LifeManager())
                .With(new CircleCollider { Radius = CoreSize * 0.42f })
                .WithChildren(touch));
    }
}
