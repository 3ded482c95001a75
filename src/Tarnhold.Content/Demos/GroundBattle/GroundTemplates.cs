using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.GroundBattle;

/// <summary>
/// The ground battle's objects: the soldier's three guns (a rifle, a shotgun that reloads, a grenade launcher), the
/// tank's cannon, the blasts of the explosive rounds, and the two kinds of raider.
/// </summary>
public static class GroundTemplates
{
    private static readonly Template Blast = BlastTemplate("GroundBlast", radius: 2, damage: 6);

    private static readonly Template BigBlast = BlastTemplate("GroundBigBlast", radius: 2.4f, damage: 5);

    private static readonly Template Grenade = Explosive("GroundGrenade", 0.45f, Blast);

    private static readonly Template Shell = Explosive("GroundShell", 0.6f, BigBlast);

    /// <summary>Holds the left button for a stream of light rounds.</summary>
    public static readonly Template Rifle = new("GroundRifle", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "ground-rifle", timeBetweenShots: 0.12f, speed: 24, lifeTime: 1.1f, attack: 1);
        w.RandomSpreadingDegreeMax = 3;
        return Held("GroundRifle", w);
    });

    /// <summary>Five pellets a shot, six shots a charge; R reloads early.</summary>
    public static readonly Template Shotgun = new("GroundShotgun", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "ground-shotgun", timeBetweenShots: 0.55f, speed: 20, lifeTime: 0.55f, attack: 1);
        w.BarrelGroupArrangement.NumberOfBarrels = 5;
        w.BarrelGroupArrangement.SpreadingAngle = 28;
        w.BarrelGroupArrangement.LineDistance = 0.05f;
        w.RandomSpreadingDegreeMax = 4;
        Reloads(w, shots: 6, seconds: 1.6f);
        return Held("GroundShotgun", w);
    });

    /// <summary>Lobs a grenade that bursts on what it meets, or at the end of its flight.</summary>
    public static readonly Template Launcher = new("GroundLauncher", static () =>
        Held("GroundLauncher", Gun(Grenade, "ground-launcher", timeBetweenShots: 0.9f, speed: 12, lifeTime: 0.75f, attack: 2)));

    /// <summary>The tank's cannon: heavy shells that burst wide; four to a charge, then a reload.</summary>
    public static Salvex2D Cannon()
    {
        var w = Gun(Shell, "ground-cannon", timeBetweenShots: 0.6f, speed: 16, lifeTime: 1.1f, attack: 3);
        w.WeaponTemplate = Turret;
        w.ShootingType = EShootingType.None;
        Reloads(w, shots: 4, seconds: 2);
        w.ReloadingKeyboardInput = false;
        return w;
    }

    private static readonly Template Turret = new("GroundTankTurret", static () =>
        // The turret turns about the middle of its dome, which sits low in the picture.
        new SceneObject("GroundTankTurret").WithChildren(new SceneObject("Art")
            .With(new SpriteRenderer { Sprite = Art("ground-tank-turret"), Size = new(1.9f, 2.97f), Order = 6 })
            .At(0, 0.53f)));


    /// <summary>A raider: quick, six hit points.</summary>
    public static SceneObject Raider(Vector2 goal) => Walker("Raider", "ground-raider", 1.8f, life: 6, speed: 0.45f, goal, shield: false);

    /// <summary>A brute behind a shield that stops shots from the front: flank it, blow it up or run it over.</summary>
    public static SceneObject Brute(Vector2 goal) => Walker("Brute", "ground-brute", 2.5f, life: 14, speed: 0.3f, goal, shield: true);

    private static readonly Template RaiderHit = DemoParts.Flash("GroundHit", 1.2f);

    private static readonly Template RaiderDown = new("GroundRaiderDown", static () => DemoParts.Splat("GroundRaiderDown", 1.8f));

    private static SceneObject Walker(string name, string sprite, float size, float life, float speed, Vector2 goal, bool shield)
    {
        var unit = DemoParts.Enemy(name, size * 0.34f, size * 0.42f,
            new LifeManager { MaxLife = life, AttackPower = 2, DamagedEffect = RaiderHit, DeadEffect = RaiderDown },
            new Body { GravityScale = 0, Mass = shield ? 4 : 1 });
        unit.With(new EnemyMovement { Speed = speed, FaceTarget = true, targetPos = goal, targetPos3 = new(goal, 0) })
            .With(new EnemyCounter())
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art(sprite), Size = new(size, size), Order = 3 })
                .With(new Lurch { Seconds = shield ? 1.4f : 0.9f, Degrees = 5 }));
        if (shield)
        {
            unit.WithChildren(new SceneObject("Shield") { Layer = DemoParts.WallLayer }
                .With(new UnitObstacleManager())
                .With(new BoxCollider { Size = new(size * 0.75f, size * 0.16f), IsTrigger = true })
                .At(0, size * 0.33f));
        }
        return unit;
    }

    private static Salvex2D Gun(Template shot, string sound, float timeBetweenShots, float speed, float lifeTime, float attack) => new()
    {
        ProjectileObject = shot,
        ShootingType = EShootingType.MouseLeftClick,
        ShowShootingDirection = false,
        TimeBetweenShots = timeBetweenShots,
        ProjectileSpeed = speed,
        ProjectileLifeTime = lifeTime,
        AttackPower = attack,
        RandomSpreadingDegreeMax = 1,
        ProjectileZOrder = -1,
        ShootingAudioSetting = KitTemplates.OneShot(sound),
    };

    private static void Reloads(Salvex2D w, int shots, float seconds)
    {
        w.UseReloading = true;
        w.NumberOfShotsInACharge = shots;
        w.TakingReloadingTime = seconds;
        w.ReloadingKeyboardInput = true;
        w.ReloadingInputKeyString = "r";
        w.ReloadingAudioSetting = KitTemplates.OneShot("ground-reload");
    }

    // A gun in the soldier's hands sits at the muzzle end of his picture and fires along his nose.
    private static SceneObject Held(string name, Salvex2D weapon) => new SceneObject(name).With(weapon).At(0.18f, 0.7f);

    private static Template Explosive(string name, float size, Template blast) => new(name, () =>
    {
        var o = new SceneObject(name) { Tag = KitTemplates.ProjectileTag, Layer = KitTemplates.ShotLayer }
            .With(new SpriteRenderer { Sprite = Art("ground-grenade"), Size = new(size, size), Order = 5 })
            .With(new CircleCollider { Radius = size * 0.4f, IsTrigger = true })
            .With(new SalvexProjectile { DestroyEffect = blast });
        o.Require<SalvexProjectile>().DestroyAudio.AudioSourcePrefab = KitTemplates.Sound("bomb");
        return o;
    });

    /// <summary>An explosion: a bloom of light and fragments, and a ring that hurts every raider inside it once.</summary>
    private static Template BlastTemplate(string name, float radius, float damage) =>
        new(name, () =>
            new SceneObject(name) { Layer = DemoParts.BlastLayer }
                .With(new CircleCollider { Radius = radius, IsTrigger = true })
                .With(new ExplosionManager { ExplosionDamage = damage })
                .With(new SpriteRenderer { Sprite = Art("glow"), Size = new(radius * 2.6f, radius * 2.6f), Color = Palette.Main.WithAlpha(0.9f), Blend = BlendMode.Additive, Order = 7 })
                .With(new Fade { Seconds = 0.35f, Grow = 0.5f })
                .WithChildren(new SceneObject("Ring")
                    .With(new SpriteRenderer { Sprite = Art("fx_ring"), Size = new(radius * 2, radius * 2), Color = Palette.Danger.WithAlpha(0.8f), Blend = BlendMode.Additive, Order = 7 })
                    .With(new Fade { Seconds = 0.35f, Grow = 0.4f })));
}
