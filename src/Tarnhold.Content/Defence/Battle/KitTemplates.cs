using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The weapon kit's object templates: the guide line, a gun, shots (bullet, bolt, homing bolt, laser, shell),
/// the trail, the burst with its fragment, and one sound object per shot clip. Sprites and clips are taken from
/// the world being built in.
/// </summary>
public static class KitTemplates
{
    public const string ProjectileTag = "PlayerProjectile";

    /// <summary>The physics layer of flying shots: scenes keep shots from meeting each other on it.</summary>
    public const int ShotLayer = 9;

    public static readonly Template GuideLine = new("ProjectileDirectionPoint", static () =>
        new SceneObject("ProjectileDirectionPoint")
            .With(new LineRenderer { StartWidth = 0.03f, EndWidth = 0.03f, Order = 5 })
            .With(new LineManager())
            .WithChildren(new SceneObject("Arrow").With(new SpriteRenderer { Sprite = Art("kit_arrow"), Size = new(0.18f, 0.18f), Order = 5 })));

    public static readonly Template Gun = new("KitGun", static () =>
        new SceneObject("KitGun").With(new SpriteRenderer { Sprite = Art("kit_barrel"), Size = new(0.94f, 1.3f), Order = 2 }));

    public static readonly Template Fragment = new("KitFragment", static () =>
        new SceneObject("KitFragment")
            .With(new SpriteRenderer { Order = 4, Blend = BlendMode.Additive })
            .With(new DestroyFragment()));

    public static readonly Template Burst = new("KitBurst", static () =>
        new SceneObject("KitBurst")
            .With(new SpriteRenderer { Sprite = Art("glow"), Size = new(1.2f, 1.2f), Color = Palette.Main.WithAlpha(0.55f), Blend = BlendMode.Additive, Order = 3 })
            .With(new DestroyEffector
            {
                FragmentSprite = Art("kit_fragment"),
                DestroyFragment = Fragment,
                NumOfFragnent = 12,
                SpeedMin = 2,
                SpeedMax = 3.5f,
                ScaleMin = 0.7f,
                ScaleMax = 1.3f,
                ReduceScaleSpeed = 1.8f,
            })
            .With(new FadeOut { Seconds = 0.35f }));

    /// <summary>A cyan trail that fades toward its far end.</summary>
    public static readonly Template Trail = new("KitTrail", static () =>
        new SceneObject("KitTrail").With(new ProjectileTrail
        {
            TrailLength = 3.6f,
            TrailStartThickness = 0.14f,
            TrailEndThickness = 0.02f,
            TrailMaterial = Art("kit_trail"),
            TintColor = new Gradient((0, Palette.Core.WithAlpha(0)), (0.6f, Palette.Core.WithAlpha(0.5f)), (1, new Color(220, 250, 255, 230))),
        }));

    public static readonly Template Bullet = Shot("KitBullet", "kit_bullet", null);

    public static readonly Template Bolt = Shot("KitBolt", "kit_bolt", null);

    /// <summary>Cyan sparks where a bolt strikes.</summary>
    public static readonly Template Spark = new("KitSpark", static () =>
        new SceneObject("KitSpark").With(new ParticleSystem
        {
            Sprite = Art("glow"),
            Looping = false,
            Duration = 0.05f,
            RateOverTime = 0,
            Burst = 14,
            LifetimeMin = 0.2f,
            LifetimeMax = 0.4f,
            SpeedMin = 2,
            SpeedMax = 5,
            SizeMin = 0.12f,
            SizeMax = 0.3f,
            Drag = 3,
            StartColor = new Color(200, 250, 255),
            EndColor = Palette.Core.WithAlpha(0),
            DestroyWhenDone = true,
            Order = 4,
        }));

    public static readonly Template HomingBolt = new("KitHomingBolt", static () =>
    {
        var o = ShotObject("KitHomingBolt", "kit_bolt", Trail);
        o.Require<SalvexProjectile>().DestroyEffect = Spark;
        return o;
    });

    /// <summary>A heavy round that bursts into fragments where it ends.</summary>
    public static readonly Template Shell = new("KitShell", static () =>
    {
        var o = ShotObject("KitShell", "kit_bullet", null);
        o.LocalScale = new(1.5f, 1.5f);
        var shot = o.Require<SalvexProjectile>();
        shot.DestroyEffect = Burst;
        shot.DestroyAudio.AudioSourcePrefab = Sound("bomb");
        return o;
    });

    public static readonly Template Laser = new("KitLaser", static () =>
        new SceneObject("KitLaser") { Tag = ProjectileTag }
            .With(new SpriteRenderer { Sprite = Art("kit_laser"), Blend = BlendMode.Additive, Order = 3 })
            .With(new SalvexProjectile()));

    private static readonly Dictionary<string, Template> SoundTemplates = new(StringComparer.Ordinal);

    /// <summary>Makes the guide line loadable by the kit and keeps shots from touching shots; repeating it is harmless.</summary>
    public static void Install(World world)
    {
        Salvex2DLibs.RegisterResource(Salvex2DLibs.DirectionObjectPath, GuideLine);
        world.Physics.SetLayerCollision(ShotLayer, ShotLayer, false);
    }

    /// <summary>An object whose audio source carries the clip of that name.</summary>
    public static Template Sound(string clip)
    {
        if (!SoundTemplates.TryGetValue(clip, out var template))
        {
            template = new Template("KitSound_" + clip, () =>
                new SceneObject("KitSound").With(new AudioSource { Clip = World.Current?.Audio.Find(clip) }));
            SoundTemplates[clip] = template;
        }
        return template;
    }

    /// <summary>A weapon's sound: the clip of that name, played once at each shot or reload.</summary>
    public static CAudioSetting OneShot(string clip) => new() { AudioSourcePrefab = Sound(clip), AudioSourcePlayType = EAudioSourcePlayType.PlayOneShot };

    /// <summary>
    /// A gun that fires on its own at a fixed interval, from the kit's barrel picture, its shots drawn under it and
    /// its direction line hidden: the demos' show weapons.
    /// </summary>
    public static Salvex2D AutoGun(Template shot, string sound, float timeBetweenShots, float speed, float lifeTime) => new()
    {
        WeaponTemplate = Gun,
        ProjectileObject = shot,
        ShootingType = EShootingType.Auto,
        ShowShootingDirection = false,
        TimeBetweenShots = timeBetweenShots,
        ProjectileSpeed = speed,
        ProjectileLifeTime = lifeTime,
        ProjectileZOrder = -1,
        ShootingAudioSetting = OneShot(sound),
    };

    private static Template Shot(string name, string sprite, Template? trail) => new(name, () => ShotObject(name, sprite, trail));

    // Every flying shot has a small trigger, so that targets notice it.
    private static SceneObject ShotObject(string name, string sprite, Template? trail)
    {
        var o = new SceneObject(name) { Tag = ProjectileTag, Layer = ShotLayer }
            .With(new SpriteRenderer { Sprite = Art(sprite), Blend = BlendMode.Additive, Order = 3 })
            .With(new CircleCollider { Radius = 0.12f, IsTrigger = true })
            .With(new SalvexProjectile { TrailPrefab = trail });
        return o;
    }

    private static Sprite Art(string name) => Ui.Art(name);
}
