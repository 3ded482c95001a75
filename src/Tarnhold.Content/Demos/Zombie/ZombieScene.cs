/*
 * Lays out a side-view shooting scene in which walkers come from beyond the right edge toward a
 * survivor at the left. Build sets up layers and gravity, then creates the cursor, the walkers'
 * parent and the spawner before anything else, since other objects hold references to them: the
 * gun aims at the cursor, and DemoStart gets the spawner. Player assembles the survivor, his gun,
 * the solid barricade and the trigger that takes hits. Walker is the template handed to the game
 * system, and its LifeManager names Hit and Down as the effects for damage and death.
 */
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

namespace Tarnhold.Content.Demos.Zombie;

/// <summary>
/// The zombie demo, a night street seen from the side: a survivor behind a barricade at the left shoots the dead
/// shambling in from the right. Every kill makes the spawner "TargetSpawn" send them faster; when the barricade
/// falls the game is over, and the restart begins the count again at 0.
/// </summary>
public static class ZombieScene
{
    public const string Name = "Zombie";

    private const float ViewHalfHeight = 10;

    /// <summary>
    /// Half the width of a 16:9 view, 10 * 16 / 9 = 17.78 units. The street picture and the spawn
    /// point both follow from it.
    /// </summary>
    private const float ViewHalfWidth = ViewHalfHeight * 16 / 9;

    /// <summary>The street's surface: the feet of everyone on it.</summary>
    private const float Street = -5.2f;

    /// <summary>
    /// The centre of a picture 2 units tall, so one unit above the street puts the feet on its
    /// surface. Walkers use this point as their goal.
    /// </summary>
    private static readonly Vector2 Survivor = new(-14, Street + 1);

    private static readonly Caption Title = new("ZOMBIE", "좀비");
    private static readonly Caption Hp = new("HP", "체력");
    private static readonly Caption Keys = new(
        "Mouse aims · left button fires · R reloads · hold them off the barricade",
        "마우스 조준 · 왼쪽 버튼 사격 · R 재장전 · 바리케이드를 지키세요");

    public static void Build(Scene scene)
    {
        var world = scene.World;
        DemoParts.InstallLayers(world);
        // Nothing holds the figures up: the street is only a picture without a collider. With
        // gravity on, a body that obeys it would fall through, so heights come from the positions
        // given here.
        world.Physics.Gravity = Vector2.Zero;

        var cursor = DemoParts.Cursor();
        var zombies = new SceneObject("Zombies");
        // This one instance is given to DemoStart and attached to the TargetSpawn object below; a
        // second SpawnManager in either place would split the two.
        var spawner = new SpawnManager { TfParent = zombies, RandomSpawnRange = new(0, 1.4f) };
        // All three lists hold the walker, so whichever list a spawn draws from, a walker is what
        // appears.
        scene.Add(new SceneObject(GroundBattleLibs.GameSystemName)
            .With(new ClsSprPlay { PfbZombi = [Walker], PfbBoss1 = [Walker], PfbBoss2 = [Walker] })
            .With(new AudioSource())
            .With(new DemoStart { Music = "zombie-demo-music", Spawner = spawner, Enemy = new(0, 3, 2, 1.5f) }));
        scene.Add(DemoParts.Camera(ViewHalfHeight, Palette.Outline));
        scene.Add(new SceneObject("Street").With(new SpriteRenderer { Sprite = Art("zombie-demo-street"), Size = new(ViewHalfWidth * 2, ViewHalfHeight * 2), Order = -30 }));
        scene.Add(zombies, Player(cursor), cursor);
        // At x 17.78 + 1.5 = 19.28, a walker 1.5 wide has its left edge at 18.53, still out of
        // view when it appears.
        scene.Add(new SceneObject("TargetSpawn").With(spawner).At(ViewHalfWidth + 1.5f, Street + 1.2f));
        // HitEffect covers the whole 1920 by 1080 screen but starts at alpha 0, so nothing of it
        // shows at first.
        scene.Add(Screen("Canvas", 0,
            Box("HitEffect", new(1920, 1080), Palette.Danger.WithAlpha(0)),
            DemoParts.Title(Title).At(0, 500),
            Words("KillCountText", "KILL COUNT: 0", Metrics.ButtonText, new(700, 70), Palette.Main, bold: true).At(0, 440),
            DemoHud.HpGauge(Hp).At(-560, 480),
            DemoHud.Reload().At(700, 480),
            DemoParts.Keys(Keys)));
    }

    /// <summary>The survivor and the barricade that takes the zombies' blows for him; his hit points are its.</summary>
    private static SceneObject Player(SceneObject cursor)
    {
        // A charge of 12 shots at 0.2 seconds apart lasts about 2.2 seconds of steady fire, then
        // 1.3 seconds go to reloading. Speed 26 over a life of 1.5 carries a bullet 39 units, past
        // the 31.8 between the survivor and the right edge.
        var gun = new Salvex2D
        {
            WeaponTemplate = KitTemplates.Gun,
            ProjectileObject = KitTemplates.Bullet,
            ShootingType = EShootingType.MouseLeftClick,
            WeaponAutoFacing = true,
            ShowShootingDirection = false,
            TimeBetweenShots = 0.2f,
            ProjectileSpeed = 26,
            ProjectileLifeTime = 1.5f,
            AttackPower = 1,
            RandomSpreadingDegreeMax = 2,
            UseReloading = true,
            NumberOfShotsInACharge = 12,
            TakingReloadingTime = 1.3f,
            ReloadingKeyboardInput = true,
            ReloadingInputKeyString = "r",
            ShootingAudioSetting = KitTemplates.OneShot("zombie-demo-shot"),
            ReloadingAudioSetting = KitTemplates.OneShot("ground-reload"),
        };
        gun.WeaponAutoFacingSettings.Target = cursor;
        var weapon = new SceneObject("Gun").With(gun).At(0.3f, 0.2f);
        weapon.LocalScale = new(0.45f, 0.45f);
        // Measured from the survivor, so the barricade stands at x -11.4. Its solid box ends at
        // -10.8 on the right, while the HurtBox trigger, 0.4 further out and wider, reaches -10.1.
        // A walker therefore enters the trigger before the wall can stop it; shrinking or moving
        // the trigger behind the wall's face would keep blows from landing.
        var barricade = new Vector2(2.6f, 0);
        return new SceneObject(GroundBattleLibs.PlayerName) { Tag = GroundBattleLibs.PlayerTag, Layer = DemoParts.PlayerBodyLayer }
            .With(new LifeManager { MaxLife = 12, DeadEffect = DemoGameOver.PlayerDown })
            .WithChildren(
                new SceneObject("Art").With(new SpriteRenderer { Sprite = Art("zombie-demo-survivor"), Size = new(1.5f, 2), Order = 5 }),
                weapon,
                new SceneObject("Barricade") { Layer = DemoParts.WallLayer }
                    .With(new SpriteRenderer { Sprite = Art("zombie-demo-barricade"), Size = new(1.5f, 2), Order = 6 })
                    .With(new BoxCollider { Size = new(1.2f, 6) })
                    .At(barricade.X, barricade.Y),
                new SceneObject("HurtBox") { Layer = DemoParts.PlayerHitLayer }
                    .With(new ZombieHitBox { InvincibleTimeAfterHit = 0.8f, UseHitEffect = true })
                    .With(new BoxCollider { Size = new(1.8f, 6), IsTrigger = true })
                    .At(barricade.X + 0.4f, barricade.Y))
            .At(Survivor.X, Survivor.Y);
    }

    /// <summary>A walker: it shambles straight at the survivor and claws at the barricade.</summary>
    private static readonly Template Walker = new("ZombieWalker", static () =>
    {
        // Hit and Down are declared below and get their values after Walker does. The factory
        // reads them only when it runs, so it must not run while this class is still initialising.
        var unit = DemoParts.Enemy("ZombieWalker", 0.5f, 0.75f,
            new LifeManager { MaxLife = 3, AttackPower = 2, DamagedEffect = Hit, DeadEffect = Down },
            new Body { GravityScale = 0 });
        // Lurch sits on the Art child, so the rocking tilts the picture and leaves the unit itself
        // upright.
        return unit
            .With(new EnemyMovement { targetPos = Survivor, targetPos3 = new(Survivor, 0) })
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art("zombie-demo-zombie"), Size = new(1.5f, 2), Order = 4 })
                .With(new Lurch { Seconds = 1.1f, Degrees = 6 }));
    });

    private static readonly Template Hit = DemoParts.Flash("ZombieDemoHit", 1.3f);

    private static readonly Template Down = DemoGameOver.EnemyDown("ZombieDemoDown", 2);
}
