using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The template ship on its own: it always flies forward and a held pointer turns it; it fires the weapon it last
/// picked up. The level controller sends path waves round it, drops weapon-power and weapon pick-ups from the top
/// of the view and lets planets drift past behind.
/// </summary>
public static class SailPathsScene
{
    public const string Name = "SailPaths";

    private const float ViewHalfHeight = 12;

    private static readonly Caption Hint = new("Hold anywhere to steer", "아무 곳이나 누르고 있으면 방향을 바꿉니다");

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var ship = Ship(out var moving, out var shooting);
        var camera = Named(ship, LevelController.MainCameraName);
        var level = new LevelController
        {
            enemyWaves = [.. Waves.Select(static w => new EnemyWaves { wave = w })],
            bonuses = new Bonuses
            {
                levelUp = PickUp("SailPathsLevelUp", "sail-pick-levelup", -1),
                weaponBonus =
                [
                    PickUp("SailPathsLazer", "sail-pick-lazer", (int)ActiveShootingMode.Short_Lazer),
                    PickUp("SailPathsSwirling", "sail-pick-swirling", (int)ActiveShootingMode.Swirling),
                    PickUp("SailPathsRocket", "sail-pick-rocket", (int)ActiveShootingMode.Rocket),
                    PickUp("SailPathsRay", "sail-pick-ray", (int)ActiveShootingMode.Ray),
                ],
                timeForNewPowerup = 11,
                timeForNewWeapon = 7,
            },
            backgroundPlanets = new BackgroundPlanets { planets = [Planet("sail-planet1", -5), Planet("sail-planet3", 4), Planet("sail-planet2", 0)], speed = 0.6f, timeBetween = 9 },
        };
        var weapon = Words("Weapon", "", Metrics.ButtonText, new Vector2(900, 90), Palette.Main, bold: true);
        var flow = new SailPathsFlow { Level = level, Shooting = shooting, Moving = moving, WeaponLabel = weapon.Require<Label>() };
        scene.Add(SailTemplates.Managers(world, level, flow, new CorutineTest()));
        scene.Add(SailTemplates.StarField(camera, 30));
        scene.Add(ship);
        scene.Add(Screen("SailPathsCanvas", 0,
            Panel("TopBar", new Vector2(1440, 250)).At(0, 1155),
            weapon.At(-90, 1170),
            SailTemplates.IconButton("BtnBack", "icon_back", () => world.LoadScene(SailStartScene.Name)).At(610, 1170),
            Text("Hint", Hint, Metrics.SmallText, new Vector2(1200, 70), Palette.QuietText).At(0, -1190)));
    }

    private static SceneObject Ship(out PlayerMoving moving, out PlayerShooting shooting)
    {
        static SceneObject Gun(string name, float x, float y) => SailParts.MuzzleFlash(name, x, y);

        var central = Gun("CentralGun", 0, 1.05f);
        var left = Gun("LeftGun", -0.55f, 0.2f);
        var right = Gun("RightGun", 0.55f, 0.2f);
        var ray = SailShots.Ray().Hidden();
        var body = new SceneObject("Body")
            .With(new SpriteRenderer { Sprite = Art("sail-ship"), Size = new(1.7f, 2.04f), Order = 10 })
            .WithChildren(central, left, right, ray);
        moving = new PlayerMoving { PlayerBody = body };
        shooting = new PlayerShooting
        {
            shootingModes =
            [
                new ShootingMode { name = "laser", fireRate = 4, projectileObject = SailShots.Lazer },
                new ShootingMode { name = "swirling", fireRate = 1.5f, projectileObject = SailShots.Swirling },
                new ShootingMode { name = "rocket", fireRate = 1, projectileObject = SailShots.Rocket },
                new ShootingMode { name = "ray" },
            ],
            guns = new Guns { centralGun = central, leftGun = left, rightGun = right, PlayerRay = ray },
            shootingIsActive = true,
        };
        var camera = new SceneObject(LevelController.MainCameraName).With(new Camera { OrthographicSize = ViewHalfHeight, Background = SailScene.Space });
        return new SceneObject("Player") { Tag = SailTags.Player }
            .With(new CircleCollider { Radius = 0.6f, IsTrigger = true })
            .With(moving)
            .With(shooting)
            .WithChildren(camera, body);
    }

    // Three path waves round the ship: a sweep from the left, one from the right, and a loop that closes on itself.
    private static readonly Template[] Waves =
    [
        Wave("SailPathsWaveA", "sail-enemy0", rotation: true, [new(-11, 9), new(-4, 4), new(3, 8), new(11, 3)]),
        Wave("SailPathsWaveB", "sail-enemy2", rotation: true, [new(11, 10), new(4, 5), new(-3, 9), new(-11, 4)]),
        Wave("SailPathsWaveC", "sail-enemy1", rotation: false, [new(7, 2), new(0, 9), new(-7, 2), new(0, -5), new(7, 2)]),
    ];

    private static Template Wave(string name, string art, bool rotation, Vector2[] points)
    {
        var enemy = new Template(name + "Foe", () =>
            new SceneObject(name + "Foe") { Tag = SailTags.Enemy }
                .With(new SpriteRenderer { Sprite = Art(art), Size = new Vector2(1.4f), Order = SailFoes.FoeOrder })
                .With(new CircleCollider { Radius = 0.56f, IsTrigger = true })
                .With(new Enemy
                {
                    health_ = 20,
                    Projectile = SailFoes.EnemyBullet,
                    fireRate_ = 1.8f,
                    destructionVFX = SailFoes.Explosion,
                    hitRayEffect = SailFoes.Hit,
                    isPooled = true,
                })
                .With(new FollowThePath())
                .With(new PathGunner())
                .With(new PathLeash()));
        return new Template(name, () =>
        {
            var path = points.Select((p, i) => new SceneObject("Point" + i).At(p.X, p.Y)).ToArray();
            return new SceneObject(name)
                .With(new Tarnhold.Game.Sail.Wave { enemy = enemy, count = 5, speed = 9, timeBetween = 0.45f, pathPoints = path, rotationByPath = rotation })
                .WithChildren(path);
        });
    }

    /// <summary>A pick-up that drifts down through the view; a kind of -1 raises the weapon power, any other is the weapon.</summary>
    private static Template PickUp(string name, string art, int kind) => new(name, () =>
        new SceneObject(name)
            .With(new CircleCollider { Radius = 0.55f, IsTrigger = true })
            .With(new TemplatePickUp { Kind = kind })
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art(art), Size = new(1.1f, 1.1f), Order = SailFoes.DropOrder })
                .With(new SailBob())));

    /// <summary>A planet group that comes in above the view and drifts down past the ship.</summary>
    private static Template Planet(string art, float x) => new("SailPathsPlanet" + art, () =>
        new SceneObject("SailPathsPlanet" + art) { LocalRotation = 180 }
            .With(new Planets_Parent())
            .With(new AppearAhead { X = x })
            .WithChildren(new SceneObject("Planet")
                .With(new SpriteRenderer { Sprite = Art(art), Size = new(6, 6), Color = new Color(190, 200, 230), Order = -30 })
                .With(new PathLeash { Reach = 26 })));
}

/// <summary>
/// Starts the template scene's play: the pointer steers (the steering pad is off here), the ship fires, and the
/// level controller's waves, pick-ups and planets begin. Leaving the scene puts the flags back.
/// </summary>
public sealed class SailPathsFlow : Component
{
    private static readonly string[] WeaponNames = ["LASER", "SWIRL", "ROCKET", "RAY"];
    private static readonly string[] WeaponNamesKo = ["레이저", "회오리", "로켓", "광선"];

    public required LevelController Level { get; init; }
    public required PlayerShooting Shooting { get; init; }
    public required PlayerMoving Moving { get; init; }
    public required Label WeaponLabel { get; init; }

    private int shownMode = -1, shownPower = -1;

    protected override void OnFirstFrame()
    {
        ClsData.G_IsPlay = true;
        ClsData.G_JoyStickflag = false;
        World.Time.Scale = 1;
        Level.PlayStart();
        Level.StartRoutine(Level.CreateEnemyWaveNew());
        Level.StartRoutine(Level.PowerupBonusCreation());
        Level.StartRoutine(Level.NewWeaponBonusCreation());
        Level.StartRoutine(Level.BackgroundPlanetsCreation());
    }

    protected override void OnFrame()
    {
        // The pick-ups land inside the view, wherever the ship has flown.
        Moving.ResizeBorders();
        var mode = (int)Shooting.activeShootingMode;
        if (mode == shownMode && Shooting.weaponPower == shownPower) return;
        (shownMode, shownPower) = (mode, Shooting.weaponPower);
        var korean = ClsData.PlaySetting.LangSelect == 1;
        var name = (korean ? WeaponNamesKo : WeaponNames)[Math.Clamp(mode, 0, 3)];
        WeaponLabel.Text = name + (korean ? "  ·  파워 " : "  ·  POWER ") + shownPower + " / " + Shooting.maxweaponPower;
    }

    protected override void OnDestroyed()
    {
        ClsData.G_IsPlay = false;
        ClsData.G_JoyStickflag = true;
    }
}

/// <summary>A pick-up of the template ship: it raises the weapon power or hands over a weapon, and drifts down until then.</summary>
public sealed class TemplatePickUp : Component
{
    public int Kind { get; init; }

    protected override void OnFrame()
    {
        Object.Position += new Vector3(0, -1.6f * World.Time.Delta, 0);
        if (SailRules.OutOfReach(Object.Position, 20)) Object.Destroy();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != SailTags.Player || PlayerShooting.instance is not { } gun) return;
        if (Kind < 0)
        {
            gun.weaponPower = Math.Min(gun.weaponPower + 1, gun.maxweaponPower);
            gun.guns.PlayerRay?.Get<PlayerRay>()?.UpdateVfx();
        }
        else
        {
            gun.activeShootingMode = (ActiveShootingMode)Kind;
        }
        SoundManager.instance?.PlaySound(Kind == (int)ActiveShootingMode.Ray ? "ray" : "powerUp");
        Object.Destroy();
    }
}

/// <summary>
/// Starts a path enemy's gun a moment after the wave sends it out: a path wave gives its enemies no stats, so
/// nothing else would start it. The moment's wait also keeps a copy that the pool makes, and at once puts away,
/// from firing where it was made.
/// </summary>
public sealed class PathGunner : Component
{
    public float FirstShotAfter { get; init; } = 0.8f;

    protected override void OnEnabled() => StartRoutine(Arm());

    private IEnumerable<Wait> Arm()
    {
        yield return Wait.Seconds(FirstShotAfter);
        if (Get<Enemy>() is { Projectile: not null } foe) foe.StartRoutine(foe.ActivateShooting());
    }
}

/// <summary>Removes a path enemy, or a planet, once the ship has left it far behind.</summary>
public sealed class PathLeash : Component
{
    public float Reach { get; init; } = StraightEnemy.Reach;

    protected override void OnFrame()
    {
        if (!SailRules.OutOfReach(Object.Position, Reach)) return;
        if (Get<SailEnemy>() is { } foe) foe.DestructionEnd();
        else Object.Destroy();
    }
}

/// <summary>Puts a newly made object above the top of the view, at its own offset across.</summary>
public sealed class AppearAhead : Component
{
    public float X { get; init; }

    protected override void OnCreated()
    {
        if (World.Find(LevelController.MainCameraName) is { } camera) Object.Position = camera.Position + new Vector3(X, 16, 0);
    }
}
