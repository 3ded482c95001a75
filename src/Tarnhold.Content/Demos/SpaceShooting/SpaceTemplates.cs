using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Demos.SpaceShooting;

/// <summary>
/// The space demo's objects: the laser of the ship's main gun, the enemies' bolt, the burst and debris of a hit or
/// a kill, and the five enemy kinds with their weapons.
/// </summary>
public static class SpaceTemplates
{
    /// <summary>Physics layers: enemies, the ship, and the enemies' bolts (the ship's shots use the kit's layer).</summary>
    public const int EnemyLayer = 10;
    public const int ShipLayer = 11;
    public const int EnemyShotLayer = 12;

    public const string EnemyTag = "Enemy";

    /// <summary>A beam six units long with a box that takes hits all along it.</summary>
    public static readonly Template Laser = new("SpaceLaser", static () =>
        new SceneObject("SpaceLaser") { Tag = SpaceShooterLibs.PlayerProjectileTag, Layer = KitTemplates.ShotLayer }
            .With(new SpriteRenderer { Sprite = Ui.Art("kit_laser"), Blend = BlendMode.Additive, Order = 3 })
            .With(new BoxCollider { Size = new(6, 0.3f), IsTrigger = true })
            .With(new SalvexProjectile())
            .With(new LaserShimmer()));

    public static readonly Template EnemyShot = new("SpaceEnemyShot", static () =>
        new SceneObject("SpaceEnemyShot") { Tag = SpaceShooterLibs.EnemyProjectileTag, Layer = EnemyShotLayer }
            .With(new SpriteRenderer { Sprite = Ui.Art("space-enemy-shot"), Size = new(0.55f, 0.3f), Blend = BlendMode.Additive, Order = 3 })
            .With(new CircleCollider { Radius = 0.16f, IsTrigger = true })
            .With(new SalvexProjectile()));

    /// <summary>A spark of debris thrown off by a hit.</summary>
    public static readonly Template Debris = new("SpaceDebris", static () =>
        new SceneObject("SpaceDebris")
            .With(new SpriteRenderer { Sprite = Ui.Art("kit_fragment"), Size = new(0.22f, 0.16f), Color = Palette.Main, Blend = BlendMode.Additive, Order = 4 })
            .With(new DestroyFragment()));

    /// <summary>A ship breaking up: a flash, flying fragments and the explosion's sound.</summary>
    public static readonly Template Explosion = new("SpaceExplosion", static () =>
        new SceneObject("SpaceExplosion")
            .With(new SpriteRenderer { Sprite = Ui.Art("glow"), Size = new(2.4f, 2.4f), Color = Palette.Main.WithAlpha(0.8f), Blend = BlendMode.Additive, Order = 4 })
            .With(new DestroyEffector
            {
                FragmentSprite = Ui.Art("kit_fragment"),
                DestroyFragment = KitTemplates.Fragment,
                NumOfFragnent = 14,
                SpeedMin = 2,
                SpeedMax = 5,
                ScaleMin = 0.8f,
                ScaleMax = 1.6f,
                ReduceScaleSpeed = 1.6f,
            })
            .With(new FadeOut { Seconds = 0.45f })
            .With(new SpaceSound { Clip = "space-explosion" }));

    public static readonly Template Scout = new("SpaceScout", static () => Enemy("SpaceScout", "space-scout", 1.1f, 0.5f,
        new EnemyManager { MaxLife = 3, Score = 10 },
        EnemyGun(timeBetweenShots: 2.6f, speed: 4)));

    /// <summary>Fires a fan of three.</summary>
    public static readonly Template Gunship = new("SpaceGunship", static () =>
    {
        var gun = EnemyGun(timeBetweenShots: 3.2f, speed: 3.8f);
        gun.BarrelGroupArrangement.NumberOfBarrels = 3;
        gun.BarrelGroupArrangement.SpreadingAngle = 36;
        gun.BarrelGroupArrangement.LineDistance = 0.2f;
        return Enemy("SpaceGunship", "space-gunship", 1.5f, 0.68f, new EnemyManager { MaxLife = 6, Score = 25 }, gun);
    });

    /// <summary>Sprays six shots all round from a turning ring.</summary>
    public static readonly Template Spinner = new("SpaceSpinner", static () =>
    {
        var gun = EnemyGun(timeBetweenShots: 2.4f, speed: 3);
        gun.WeaponGroupArrangement.NumberOfWeapons = 6;
        gun.WeaponGroupArrangement.ArrangeType = EArrangeType.Circle;
        gun.WeaponGroupArrangement.CircleRadius = 0.4f;
        gun.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 4, 0, 360);
        return Enemy("SpaceSpinner", "space-spinner", 1.3f, 0.6f, new EnemyManager { MaxLife = 5, Score = 30 }, gun, facesShip: false);
    });

    /// <summary>Unarmed; shooting it down gives a heart back.</summary>
    public static readonly Template Medic = new("SpaceMedic", static () =>
        Enemy("SpaceMedic", "space-medic", 1.1f, 0.5f, new EnemyManager { MaxLife = 4, Score = 15, RecoverPlayerLife = 1 }, null));

    /// <summary>Three guns abreast, each a fan of three that breathes open and shut.</summary>
    public static readonly Template Boss = new("SpaceBoss", static () =>
    {
        var gun = EnemyGun(timeBetweenShots: 2.4f, speed: 3);
        gun.WeaponGroupArrangement.NumberOfWeapons = 3;
        gun.WeaponGroupArrangement.LineDistance = 1.6f;
        gun.BarrelGroupArrangement.NumberOfBarrels = 3;
        gun.BarrelGroupArrangement.SpreadingAngle = 40;
        gun.BarrelGroupArrangement.SpreadingAngleAnim.SetAnimation(EAnimationType.Loop_Reverse, 1.5f, -30, 30);
        return Enemy("SpaceBoss", "space-boss", 4, 1.8f, new EnemyManager { MaxLife = 40, Score = 300 }, gun);
    });

    private static Salvex2D EnemyGun(float timeBetweenShots, float speed) => new()
    {
        ProjectileObject = EnemyShot,
        ShootingType = EShootingType.Auto,
        ShowShootingDirection = false,
        TimeBetweenShots = timeBetweenShots,
        ProjectileSpeed = speed,
        ProjectileLifeTime = 4,
        RandomSpreadingDegreeMax = 6,
        ShootingAudioSetting = KitTemplates.OneShot("space-enemy-shot"),
    };

    private static SceneObject Enemy(string name, string sprite, float size, float radius, EnemyManager life, Salvex2D? gun, bool facesShip = true)
    {
        life.DestroyEffect = Explosion;
        life.DamagedEffect = Debris;
        var o = new SceneObject(name) { Tag = EnemyTag, Layer = EnemyLayer }
            .With(new SpriteRenderer { Sprite = Ui.Art(sprite), Size = new(size, size), Order = 2 })
            .With(new CircleCollider { Radius = radius, IsTrigger = true })
            .With(life);
        // The spawner turns every gun on a direct child toward the ship; a ring that sprays all round sits one deeper.
        if (gun is not null) o.WithChildren(facesShip ? new SceneObject("Weapon").With(gun) : new SceneObject("Hull").WithChildren(new SceneObject("Ring").With(gun)));
        return o;
    }

    /// <summary>Keeps shots off shots and off their own side, so that contacts are only the hits that count.</summary>
    public static void Install(World world)
    {
        var physics = world.Physics;
        physics.SetLayerCollision(EnemyLayer, EnemyLayer, false);
        physics.SetLayerCollision(EnemyShotLayer, EnemyShotLayer, false);
        physics.SetLayerCollision(EnemyShotLayer, EnemyLayer, false);
        physics.SetLayerCollision(EnemyShotLayer, KitTemplates.ShotLayer, false);
        physics.SetLayerCollision(KitTemplates.ShotLayer, ShipLayer, false);
        physics.SetLayerCollision(EnemyLayer, ShipLayer, false);
        physics.SetLayerCollision(EnemyShotLayer, 0, false);
        physics.SetLayerCollision(KitTemplates.ShotLayer, 0, false);
    }
}
