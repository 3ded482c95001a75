using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.GroundBattle;

/// <summary>
/// The ground battle seen from above: a soldier with three guns and a tank to board hold a walled field against a
/// column of raiders and shield brutes marching on the end zone in its far corner.
/// </summary>
public static class GroundBattleScene
{
    public const string Name = "GroundBattle";

    /// <summary>The walled field, in units, centred on the origin.</summary>
    private static readonly Vector2 Field = new(64, 40);

    private const float Tile = 8;

    /// <summary>Where the raiders are bound: the end zone in the top left corner.</summary>
    private static readonly Vector2 EndZone = new(-27, 14);

    public static void Build(Scene scene)
    {
        var world = scene.World;
        DemoParts.InstallLayers(world);
        world.Physics.Gravity = Vector2.Zero;

        var cursor = DemoParts.Cursor();
        var soldier = Soldier().At(-22, -12);
        var tank = Tank().At(-15, -13);
        var target = new SceneObject("PlayerTarget").With(new PlayerTargetManager { Player = soldier, Tank = tank });
        scene.Add(new SceneObject(GroundBattleLibs.GameSystemName)
            .With(new GroundBattleLibs())
            .With(new EnemyCounter { IsHeadquarter = true })
            .With(new AudioSource())
            .With(new DemoStart { Music = "ground-music" }));
        scene.Add(DemoParts.Camera(10, Palette.Outline)
            .With(new CameraManager
            {
                Player = target,
                Cursor = cursor,
                MaxCameraSize = 10,
                MaxFollowCursorRange = 4,
                CameraSpeed = 4,
                // The wheel changes guns here, not the zoom.
                CameraSizeWheelSpeed = 0,
                UseCameraRange = true,
                // Three units higher at the top than at the bottom: the far wall comes to rest under the strip of the
                // title and count, not behind it.
                CameraRange = new RectF(0, 1.5f, Field.X - 34, Field.Y - 15),
            })
            .At(-20, -10));
        scene.Add(Ground(), EndZoneObject(), Walls(), Enemies(), tank, soldier, target, cursor);
        scene.Add(GroundDisplay.Build());
    }

    private static SceneObject Soldier()
    {
        var guns = new List<GunBagManager.GunData>
        {
            new(Art("ground-gun-rifle"), GroundTemplates.Rifle),
            new(Art("ground-gun-shotgun"), GroundTemplates.Shotgun),
            new(Art("ground-gun-launcher"), GroundTemplates.Launcher),
        };
        return new SceneObject(GroundBattleLibs.PlayerName) { Tag = GroundBattleLibs.PlayerTag, Layer = DemoParts.PlayerBodyLayer }
            .With(new SpriteRenderer { Sprite = Art("ground-soldier"), Size = new(1.7f, 1.7f), Order = 5 })
            .With(new Body { GravityScale = 0 })
            .With(new CircleCollider { Radius = 0.55f })
            .With(new PlayerMovement { MovementSpeed = 6, FaceMouseCursor = true, FacingAngle = -90 })
            .With(new GunBagManager { GunList = guns })
            // The soldier cannot fall: at no hit points left he is patched up where he stands.
            .With(new LifeManager { MaxLife = 20, Invincible = true })
            .WithChildren(new SceneObject("HurtBox") { Layer = DemoParts.PlayerHitLayer }
                .With(new ZombieHitBox { InvincibleTimeAfterHit = 0.8f, UseHitEffect = true })
                .With(new CircleCollider { Radius = 0.75f, IsTrigger = true }));
    }

    private static SceneObject Tank() =>
        new SceneObject(GroundBattleLibs.TankName) { Layer = DemoParts.VehicleLayer }
            .With(new SpriteRenderer { Sprite = Art("ground-tank"), Size = new(3.2f, 4), Order = 4 })
            .With(new Body { GravityScale = 0, Mass = 40 })
            .With(new BoxCollider { Size = new(3, 3.8f) })
            .With(new TankMovement { MovementSpeed = 5, RotationSpeed = 80 })
            .WithChildren(
                new SceneObject(GroundBattleLibs.TankGunName).With(GroundTemplates.Cannon()).At(0, -0.2f),
                new SceneObject("TakingRange") { Layer = DemoParts.PlayerHitLayer }
                    .With(new TankTakingRangeManager())
                    .With(new CircleCollider { Radius = 3.4f, IsTrigger = true }),
                new SceneObject("RoadKill") { Layer = DemoParts.PlayerHitLayer }
                    .With(new RoadKill { RoadkillDamage = 2 })
                    .With(new BoxCollider { Size = new(3.2f, 4.2f), IsTrigger = true }));

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground");
        for (var x = -Field.X / 2 - Tile; x <= Field.X / 2 + Tile; x += Tile)
        {
            for (var y = -Field.Y / 2 - Tile; y <= Field.Y / 2 + Tile; y += Tile)
            {
                ground.WithChildren(new SceneObject("Tile").With(new SpriteRenderer { Sprite = Art("ground-ground"), Size = new(Tile, Tile), Order = -20 }).At(x, y));
            }
        }
        return ground;
    }

    private static SceneObject EndZoneObject() =>
        new SceneObject("EndZone") { Layer = DemoParts.ZoneLayer }
            .With(new SpriteRenderer { Sprite = Art("ground-endzone"), Size = new(8, 8), Order = -10 })
            .With(new BoxCollider { Size = new(6, 6), IsTrigger = true })
            .With(new DefenseEndPoint())
            .At(EndZone.X, EndZone.Y);

    /// <summary>The field's border and the cover inside it; they stop every shot.</summary>
    private static SceneObject Walls()
    {
        var walls = new SceneObject("Obstacles");
        (Vector2 At, Vector2 Size)[] blocks =
        [
            (new(0, Field.Y / 2 + 0.5f), new(Field.X + 2, 1)),
            (new(0, -Field.Y / 2 - 0.5f), new(Field.X + 2, 1)),
            (new(-Field.X / 2 - 0.5f, 0), new(1, Field.Y)),
            (new(Field.X / 2 + 0.5f, 0), new(1, Field.Y)),
            (new(-14, 6), new(7, 1.6f)),
            (new(-4, -6), new(1.6f, 7)),
            (new(6, 8), new(3, 3)),
            (new(14, -4), new(6, 1.6f)),
            (new(-22, 0), new(2.2f, 2.2f)),
            (new(22, 10), new(2.2f, 2.2f)),
        ];
        foreach (var (at, size) in blocks)
        {
            walls.WithChildren(new SceneObject("Obstacle") { Layer = DemoParts.WallLayer }
                .With(new SpriteRenderer { Sprite = Art("ground-crate"), Size = size, Order = 2 })
                .With(new BoxCollider { Size = size })
                .With(new ObstacleManager())
                .At(at.X, at.Y));
        }
        return walls;
    }

    /// <summary>Three groups on the far side of the field, each a brute in the lead.</summary>
    private static SceneObject Enemies()
    {
        var enemies = new SceneObject("Enemies");
        Vector2[] groups = [new(18, 14), new(24, 0), new(16, -14)];
        foreach (var g in groups)
        {
            enemies.WithChildren(
                GroundTemplates.Brute(EndZone).At(g.X - 2, g.Y),
                GroundTemplates.Raider(EndZone).At(g.X, g.Y + 2),
                GroundTemplates.Raider(EndZone).At(g.X + 1, g.Y - 2),
                GroundTemplates.Raider(EndZone).At(g.X + 3, g.Y + 1));
        }
        return enemies;
    }
}
