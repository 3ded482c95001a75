using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.Platformer;

/// <summary>
/// The platformer, one screen seen from the side: girders over a pit at dusk, crawlers dropping in from above and
/// leaping at the hero, who charges his shot by holding the left button and lobs it in an arc on letting go.
/// </summary>
public static class PlatformerScene
{
    public const string Name = "Platformer";

    private const float ViewHalfHeight = 10;

    /// <summary>Half the width the camera shows: the screen is 16 by 9.</summary>
    private const float ViewHalfWidth = ViewHalfHeight * 16 / 9;

    private static readonly Vector2 Gravity = new(0, -28);

    /// <summary>Below the floor and off the screen: the line that takes whatever falls into the pit.</summary>
    private const float DeadLineY = -12;

    /// <summary>
    /// A crawler that fell comes back just under the top of the screen, 7 to 15 units out from the middle: over the
    /// side girders and the floor, never over the pit, whose edges are 3.9 units out.
    /// </summary>
    private const float RespawnY = 9;
    private const float RespawnX = 11;
    private const float RespawnSpread = 8;

    private static readonly Caption Title = new("PLATFORMER", "플랫포머");
    private static readonly Caption Hp = new("HP", "체력");
    private static readonly Caption Power = new("POWER", "파워");
    private static readonly Caption Keys = new(
        "A D or ← → run · Space jumps · hold the left button to charge, let go to fire · mouse aims",
        "A D 또는 ← → 달리기 · Space 점프 · 왼쪽 버튼을 눌러 모으고 떼면 발사 · 마우스 조준");

    /// <summary>Girders: centre and width; the floor's two halves leave a pit in the middle.</summary>
    private static readonly (Vector2 At, float Width)[] Girders =
    [
        (new(-10.9f, -8), 14), (new(10.9f, -8), 14),
        (new(-10, -4.6f), 6), (new(10, -4.6f), 6),
        (new(0, -1.2f), 7),
        (new(-12.5f, 2.2f), 5), (new(12.5f, 2.2f), 5),
    ];

    public static void Build(Scene scene)
    {
        var world = scene.World;
        DemoParts.InstallLayers(world);
        world.Physics.Gravity = Gravity;

        var cursor = DemoParts.Cursor();
        var player = Hero(cursor).At(-12, -6.5f);
        var enemies = new SceneObject("Enemies");
        var spawner = new SpawnManager { TfParent = enemies, RandomSpawnRange = new(26, 0) };
        scene.Add(new SceneObject(GroundBattleLibs.GameSystemName)
            .With(new ClsSprPlay { PfbZombi = [Crawler], PfbBoss1 = [Crawler], PfbBoss2 = [Crawler] })
            .With(new AudioSource())
            .With(new DemoStart { Music = "plat-music", Spawner = spawner, Enemy = new(0, 3, 1, 0), SpawnTime = 4 }));
        scene.Add(DemoParts.Camera(ViewHalfHeight, Palette.Outline));
        scene.Add(new SceneObject("Sky").With(new SpriteRenderer { Sprite = Art("plat-sky"), Size = new(ViewHalfWidth * 2, ViewHalfHeight * 2), Order = -30 }));
        scene.Add(Level(), DeadLine(enemies, -1), DeadLine(enemies, 1), enemies, player, cursor);
        // "TargetSpawn" is the name the kill counter quickens and the game over stops.
        scene.Add(new SceneObject("TargetSpawn").With(spawner).At(0, 9.5f));
        scene.Add(Display());
    }

    private static SceneObject Hero(SceneObject cursor)
    {
        var gun = new Salvex2D
        {
            WeaponTemplate = KitTemplates.Gun,
            ProjectileObject = Orb,
            ShootingType = EShootingType.KeyboardInput,
            ShootingInputKeyString = "mouse0",
            KeyInputType = EKeyInputType.KeyUp,
            WeaponAutoFacing = true,
            ShowShootingDirection = false,
            TimeBetweenShots = 0.2f,
            ProjectileSpeed = 10,
            ProjectileLifeTime = 3,
            AttackPower = 3,
            RandomSpreadingDegreeMax = 0,
            ShootingAudioSetting = KitTemplates.OneShot("plat-shot"),
        };
        gun.WeaponAutoFacingSettings.Target = cursor;
        var weapon = new SceneObject("Gun").With(gun).At(0.1f, 0.05f);
        weapon.LocalScale = new(0.7f, 0.7f);
        return new SceneObject(GroundBattleLibs.PlayerName) { Tag = GroundBattleLibs.PlayerTag, Layer = DemoParts.PlayerBodyLayer }
            .With(new Body())
            .With(new BoxCollider { Size = new(0.9f, 1.5f) })
            .With(new PlatformerMovement { UserType = PlatformerMovement.EUserType.Player, speed = 7, jumpForce = 14 })
            .With(new ShootingController())
            .With(new LifeManager { MaxLife = 10, DeadEffect = DemoGameOver.PlayerDown })
            .With(new JumpSound())
            .WithChildren(
                new SceneObject("Art").With(new SpriteRenderer { Sprite = Art("plat-hero"), Size = new(1.2f, 1.6f), Order = 1 }).With(new FlipToLookAtTarget { Target = cursor }),
                weapon,
                new SceneObject("HurtBox") { Layer = DemoParts.PlayerHitLayer }
                    .With(new ZombieHitBox { InvincibleTimeAfterHit = 0.8f, UseHitEffect = true })
                    .With(new BoxCollider { Size = new(1.1f, 1.7f), IsTrigger = true }));
    }

    /// <summary>The charged shot: an orb that falls as it flies, so that its arc is longer the longer it was charged.</summary>
    private static readonly Template Orb = new("PlatOrb", static () =>
        new SceneObject("PlatOrb") { Tag = KitTemplates.ProjectileTag, Layer = KitTemplates.ShotLayer }
            .With(new SpriteRenderer { Sprite = Art("plat-orb"), Size = new(0.6f, 0.6f), Blend = BlendMode.Additive, Order = 6 })
            .With(new CircleCollider { Radius = 0.26f, IsTrigger = true })
            // A mass of one frame's worth: the kit's one push then starts the orb at exactly its speed.
            .With(new Body { Mass = 1f / 60 })
            .With(new SalvexProjectile { MovementType = EProjectileMovementType.Physics, DestroyEffect = KitTemplates.Burst }));

    /// <summary>A crawler: it runs at the hero and now and then leaps at him.</summary>
    private static readonly Template Crawler = new("PlatCrawler", static () =>
    {
        var unit = DemoParts.Enemy("PlatCrawler", 0.55f, 0.7f,
            new LifeManager { MaxLife = 3, AttackPower = 1, DamagedEffect = Hit, DeadEffect = Down },
            new Body { Mass = 1 });
        return unit
            .With(new PlatformerMovement { UserType = PlatformerMovement.EUserType.Enemy, speed = 2.5f, jumpForce = 9, AutoPlayerTracking = true, AutoJumpToTarget = true, TermOfAutoJumpToTarget = 2.5f })
            .With(new Friction())
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art("plat-crawler"), Size = new(1.4f, 1.2f), Order = 4 })
                .With(new FlipToLookAtTarget { Target = World.Current?.Find(GroundBattleLibs.PlayerName) }));
    });

    private static readonly Template Hit = DemoParts.Flash("PlatHit", 1.2f);

    private static readonly Template Down = DemoGameOver.EnemyDown("PlatCrawlerDown", 1.8f);

    private static SceneObject Level()
    {
        var level = new SceneObject("Level");
        foreach (var (at, width) in Girders)
        {
            var size = new Vector2(width, 0.8f);
            level.WithChildren(new SceneObject("Girder") { Layer = DemoParts.WallLayer }
                .With(new SpriteRenderer { Sprite = Art("plat-platform"), Size = size + new Vector2(0, 0.3f), Order = 2 })
                .With(new BoxCollider { Size = size })
                .With(new ObstacleManager())
                .At(at.X, at.Y));
        }
        // Unseen walls at the screen's edges keep everyone on it.
        foreach (var x in new[] { -ViewHalfWidth - 0.5f, ViewHalfWidth + 0.5f })
        {
            level.WithChildren(new SceneObject("Edge") { Layer = DemoParts.WallLayer }.With(new BoxCollider { Size = new(1, 60) }).At(x, 10));
        }
        return level;
    }

    /// <summary>
    /// Under one half of the pit: a crawler that falls in comes back from the top over the girders on that side, clear
    /// of the pit; the hero does not come back. <paramref name="side"/> is −1 for the left half and 1 for the right.
    /// </summary>
    private static SceneObject DeadLine(SceneObject enemies, int side)
    {
        const float halfWidth = ViewHalfWidth + 2;
        var at = new Vector2(side * halfWidth / 2, DeadLineY);
        // A child of the line, so its place is given from the line's.
        var spawnPoint = new SceneObject("EnemySpawnPoint").At(side * RespawnX - at.X, RespawnY - at.Y);
        return new SceneObject(side < 0 ? "DeadLineLeft" : "DeadLineRight") { Layer = DemoParts.ZoneLayer }
            .With(new BoxCollider { Size = new(halfWidth, 1), IsTrigger = true })
            .With(new PlatformDeadLine { EnemySpawnPoint = spawnPoint, ParentToSpawn = enemies, EnemyObject = Crawler, RandomRangeX = RespawnSpread })
            .With(new Abyss())
            .WithChildren(spawnPoint)
            .At(at.X, at.Y);
    }

    private static SceneObject Display() =>
        Screen("Canvas", 0,
            Box("HitEffect", new(1920, 1080), Palette.Danger.WithAlpha(0)),
            DemoParts.Title(Title).At(0, 500),
            Words("KillCountText", "KILL COUNT: 0", Metrics.ButtonText, new(700, 70), Palette.Main, bold: true).At(0, 440),
            DemoHud.HpGauge(Hp).At(-560, 480),
            DemoHud.PowerGauge(Power).At(-880, -250),
            DemoParts.Keys(Keys));
}
