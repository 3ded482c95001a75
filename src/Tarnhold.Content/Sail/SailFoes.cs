using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The sail mode's opponents and what they leave: the four kinds the spawner sends (raider, gunship, dart and the
/// hunter that rams), the monster and the warlord, their bullets, explosions and hit flashes, the three drops, the
/// value label and the weapon pick-ups. The straight flyers head for the point they are given, the ship.
/// </summary>
public sealed class SailFoes
{
    /// <summary>Draw orders: drops under the flyers, shots over them, effects over all.</summary>
    public const int DropOrder = 4;
    public const int FoeOrder = 5;
    public const int ShotOrder = 6;
    public const int EffectOrder = 8;

    /// <summary>The spawn ring's radius; the spawner puts enemies at half of it from the ship.</summary>
    public const float RingRadius = 16;

    public SailFoes(SceneObject aim)
    {
        Aim = aim;
        Raider = Flyer("SailRaider", "sail-enemy0", 1.3f, EnemyBullet, fireRate: 5);
        Gunship = Flyer("SailGunship", "sail-enemy1", 1.7f, EnemyBullet, fireRate: 5);
        Dart = Flyer("SailDart", "sail-enemy2", 1.2f, EnemyBullet, fireRate: 5);
        Monster = new Template("SailMonster", () => Body("SailMonster", "sail-monster", 1.7f, SailTags.Enemy)
            .With(new ClsMonster { CorePos = Aim, Projectile = EnemyBullet, destructionVFX = Explosion, hitRayEffect = Hit, isPooled = true }));
        Warlord = new Template("SailWarlord", () => Body("SailWarlord", "sail-enemyboss", 2.6f, SailTags.Enemy)
            .With(new EnemyBoss { WavePos0 = Aim, Projectile = EnemyBullet, fireRate_ = 2, speed = 2, destructionVFX = BigExplosion, hitRayEffect = Hit, isPooled = true })
            // The enemy beside it only carries the pool flag that the warlord's quiet removal follows.
            .With(new Enemy { isPooled = true, Enabled = false }));
    }

    /// <summary>The point the straight flyers aim at.</summary>
    public SceneObject Aim { get; }

    public Template Raider { get; }

    public Template Gunship { get; }

    public Template Dart { get; }

    public Template Monster { get; }

    public Template Warlord { get; }

    /// <summary>The spawner's templates by index: three straight flyers, then the hunter.</summary>
    public Template[] SpawnerKinds => [Raider, Gunship, Dart, Hunter];

    public static readonly Template Hunter = new("SailHunter", static () => Body("SailHunter", "sail-follower", 1.15f, SailTags.EnemyF)
        .With(new EnemyFollow { isPooled = true, destructionVFX = Explosion, hitRayEffect = Hit }));

    /// <summary>An enemy's bullet: pooled, it ends on what it hits and flies nose first along its down axis.</summary>
    public static readonly Template EnemyBullet = new("SailEnemyBullet", static () =>
        new SceneObject("SailEnemyBullet") { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-bullet-enemy"), Size = new(0.32f, 0.52f), Order = ShotOrder })
            .With(new CircleCollider { Radius = 0.16f, IsTrigger = true })
            .With(new Projectile { enemyBullet = true, destroyedByCollision = true, isPooled = true })
            .With(new DirectMovingBulletE { speed = 2.5f }));

    /// <summary>The boss's bullet: a slow red orb, made new for each fan and gone on a hit.</summary>
    public static readonly Template BossBullet = new("SailBossBullet", static () =>
        new SceneObject("SailBossBullet") { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-bullet-boss"), Size = new(0.5f, 0.5f), Order = ShotOrder })
            .With(new CircleCollider { Radius = 0.22f, IsTrigger = true })
            .With(new BulletBoss { speed = 3, damage = 10, destroyedByCollision = true }));

    public static readonly Template Explosion = Blast("SailExplosion", 2.4f, 0.7f, sparks: 14);

    public static readonly Template BigExplosion = Blast("SailBigExplosion", 5.5f, 1.1f, sparks: 28);

    /// <summary>A rocket's burst: made new where it explodes, it goes by itself.</summary>
    public static readonly Template RocketBlast = new("SailRocketBlast", static () =>
    {
        var o = Blast("SailRocketBlast", 3.2f, 0.6f, sparks: 18).Build();
        o.Require<VisualEffect>().isPooled = false;
        return o;
    });

    /// <summary>The pale flash where a shot strikes an enemy.</summary>
    public static readonly Template Hit = new("SailHit", static () =>
        new SceneObject("SailHit")
            .With(new SpriteRenderer { Sprite = Art("sail-spark"), Size = new(0.9f, 0.9f), Color = Color.White, Blend = BlendMode.Additive, Order = EffectOrder })
            .With(new SailFlash { Seconds = 0.18f, From = 0.5f, To = 1.1f, Spin = true })
            .With(new VisualEffect { destructionTime = 0.2f, isPooled = true }));

    public static readonly Template CoinDrop = Drop("SailCoin", "sail-drop-coin", 1);

    public static readonly Template Res1Drop = Drop("SailRes1", "sail-drop-res", 2);

    public static readonly Template DiaDrop = Drop("SailDia", "sail-drop-dia", 3);

    /// <summary>A picked drop's value, risen from the middle of the screen layer.</summary>
    public static readonly Template ValueLabel = new("SailValue", static () =>
    {
        var label = Words("Value", "", Metrics.TitleText, new Vector2(600, 120), Palette.Main, bold: true);
        return new SceneObject("SailValue")
            .With(new BonusEffect { lblscore = label.Require<Tarnhold.Engine.Widgets.Label>(), Kind_ = 1 })
            .WithChildren(label);
    });

    /// <summary>The weapon pick-ups by kind: level up, lazers, rockets, swirling shots, the ray.</summary>
    public static readonly Template[] PickUps =
    [
        PickUp("SailPickLevelUp", "sail-pick-levelup", BonusType.levelup),
        PickUp("SailPickLazer", "sail-pick-lazer", BonusType.short_Lazer),
        PickUp("SailPickRocket", "sail-pick-rocket", BonusType.rocket),
        PickUp("SailPickSwirling", "sail-pick-swirling", BonusType.swirling),
        PickUp("SailPickRay", "sail-pick-ray", BonusType.ray),
    ];

    /// <summary>The sound clips of the enemies' deaths and the pick-ups, by the names the sail's sound player knows.</summary>
    public static readonly string[] ExplosionClips = ["sail-explosion1", "sail-explosion2"];

    public const string CoinClip = "sail-coin";

    public const string PowerUpClip = "sail-powerup";

    /// <summary>
    /// The spawner's points: the centre and eight round it. The scene puts them under the ship, so that the background
    /// units they place come up around it wherever it flies.
    /// </summary>
    public static SceneObject SpawnRing()
    {
        var ring = new SceneObject("SpawnRing");
        new SceneObject("SPos0").SetParent(ring, keepWorldPosition: false);
        for (var i = 1; i <= 8; i++)
        {
            var a = (i - 1) * 45f * SailRules.DegToRad;
            new SceneObject("SPos" + i.ToString(CultureInfo.InvariantCulture)) { LocalPosition = new Vector3(MathF.Cos(a) * RingRadius, MathF.Sin(a) * RingRadius, 0) }
                .SetParent(ring, keepWorldPosition: false);
        }
        return ring;
    }

    /// <summary>The spawner, given the ship, its spawn ring and the background unit it places.</summary>
    public SceneObject Spawner(SceneObject ship, SceneObject ring, Template? backgroundUnit) =>
        new SceneObject("WaveNew").With(new WaveNew
        {
            TransPlayer = ship,
            mBGUnit = backgroundUnit,
            enemy = SpawnerKinds,
            SPos = [.. ring.Children],
            timeBetween = 1,
            shootingNew = new ShootingNew(),
        });

    /// <summary>
    /// The sail run's enemies, set before each run: four a step every three seconds, so that each step sends one of
    /// every kind; three lazer hits bring one down.
    /// </summary>
    public static void SailRunValues(WaveNew spawner)
    {
        spawner.ESpeed = 3;
        spawner.EAttack_ = 10;
        spawner.EHP_ = 30;
        spawner.EFireRate_ = 2.5f;
        spawner.EResponTime_ = 3;
        spawner.EResponCnt_ = 4;
    }

    /// <summary>The drop controller, with its labels shown on the given screen layer.</summary>
    public static SceneObject Controller(SceneObject labels) =>
        new SceneObject("GameController").With(new GameController
        {
            coinPrefab = CoinDrop,
            Res1Prefab = Res1Drop,
            DiaPrefab = DiaDrop,
            ShowPrefab = ValueLabel,
            ParentShow = labels,
        });

    private Template Flyer(string name, string art, float size, Template shot, float fireRate) => new(name, () =>
        Body(name, art, size, SailTags.Enemy)
            .With(new Enemy { WavePos0 = Aim, Projectile = shot, fireRate_ = fireRate, destructionVFX = Explosion, hitRayEffect = Hit, isPooled = true }));

    /// <summary>A foe's object: its tag, its picture and the trigger circle that shots and the ship meet.</summary>
    private static SceneObject Body(string name, string art, float size, string tag) =>
        new SceneObject(name) { Tag = tag }
            .With(new SpriteRenderer { Sprite = Art(art), Size = new Vector2(size), Order = FoeOrder })
            .With(new CircleCollider { Radius = size * 0.4f, IsTrigger = true });

    private static Template Blast(string name, float size, float seconds, int sparks) => new(name, () =>
        new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Art("sail-blast"), Size = new Vector2(size * 0.4f), Blend = BlendMode.Additive, Order = EffectOrder })
            .With(new SailFlash { Seconds = seconds, From = size * 0.35f, To = size, Spin = true })
            .With(new VisualEffect { destructionTime = seconds + 0.15f, isPooled = true })
            .WithChildren(new SceneObject("Sparks").With(new ParticleSystem
            {
                Sprite = Art("glow"),
                Looping = false,
                Duration = 0.05f,
                RateOverTime = 0,
                Burst = sparks,
                LifetimeMin = seconds * 0.4f,
                LifetimeMax = seconds,
                SpeedMin = size * 0.8f,
                SpeedMax = size * 2.2f,
                SizeMin = size * 0.04f,
                SizeMax = size * 0.1f,
                Drag = 3,
                StartColor = Color.Hex("#fff2c8"),
                EndColor = Palette.Danger.WithAlpha(0),
                Order = EffectOrder,
            })));

    private static Template Drop(string name, string art, int kind) => new(name, () =>
        new SceneObject(name)
            .With(new CircleCollider { Radius = 0.45f, IsTrigger = true })
            .With(new BonusCoin { BKind = kind })
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art(art), Size = new(0.9f, 0.9f), Order = DropOrder })
                .With(new SailBob())));

    private static Template PickUp(string name, string art, BonusType kind) => new(name, () =>
        new SceneObject(name)
            .With(new CircleCollider { Radius = 0.5f, IsTrigger = true })
            .With(new Bonus { bonusType = kind })
            .WithChildren(new SceneObject("Art")
                .With(new SpriteRenderer { Sprite = Art(art), Size = new(1f, 1f), Order = DropOrder })
                .With(new SailBob())));
}
