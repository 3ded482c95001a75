using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The ten zombie kinds and the two kinds of each boss, with the flash of a hit and the splat they leave. A unit's
/// top object is tagged "Enemy" and carries its hit points, its walk, a body and the solid circle that walls,
/// turrets, the core and other zombies hold up; the turrets' range sensors see that circle. Its hit box, a direct
/// child a little wider than the body, takes the shots and touches the defenders while it is held against them.
/// </summary>
public static class Zombies
{
    public const int Kinds = 10;

    /// <summary>
    /// Drawn across, in world units, at scale 1: about a board cell (five units), so that at the battle's default
    /// zoom a zombie is some hundred reference pixels wide and known by its outline even in a small window.
    /// </summary>
    public const float ZombieSize = 5f;

    public const float BossSize = 11f;

    /// <summary>The unit's solid circle, and the hit box's reach beyond it, as shares of the drawn size.</summary>
    public const float BodyShare = 0.36f;

    public const float HitShare = 0.48f;

    /// <summary>Physics layers: bodies meet bodies and the defenders; hit boxes meet shots and the defenders.</summary>
    public const int BodyLayer = 10;

    public const int HitLayer = 11;

    /// <summary>The layer for turrets' range sensors: they look for bodies only, never at hit boxes, shots or each other.</summary>
    public const int SensorLayer = 12;

    // Draw orders: the splat on the ground, the unit over it and under the shots, the hit flash over all.
    private const int SplatOrder = 1;
    private const int UnitOrder = 2;
    private const int FlashOrder = 6;

    /// <summary>How each kind looks and takes shots: size, the rhythm and swing of its lurch, penetration it eats.</summary>
    private readonly record struct Kind(string Art, float Scale, float LurchSeconds, float LurchDegrees, float ReducePenetration);

    private static readonly Kind[] WalkerKinds =
    [
        new("zombie0", 1.0f, 1.1f, 7, 1),    // walker
        new("zombie1", 0.95f, 0.6f, 5, 1),   // runner
        new("zombie2", 1.2f, 1.5f, 5, 1.5f), // brute
        new("zombie3", 1.05f, 0.8f, 10, 1),  // crawler
        new("zombie4", 1.0f, 1.2f, 6, 1),    // spitter
        new("zombie5", 1.25f, 1.8f, 4, 1.5f), // bloated
        new("zombie6", 1.1f, 1.2f, 5, 2),    // armoured: its plates stop a piercing shot sooner
        new("zombie7", 1.0f, 0.45f, 4, 1),   // hound
        new("zombie8", 1.1f, 1.3f, 9, 1),    // stalker
        new("zombie9", 1.1f, 1.0f, 6, 1.5f), // spiked
    ];

    /// <summary>Ten zombies by kind, 0 to 9.</summary>
    public static readonly Template[] Walkers = [.. WalkerKinds.Select((k, i) => Unit("Zombie" + i, k, ZombieSize, boss: false))];

    /// <summary>The first boss of a wave or stage: the butcher and the brood.</summary>
    public static readonly Template[] Boss1 =
    [
        Unit("Boss1_0", new("boss1_0", 1, 1.6f, 4, 3), BossSize, boss: true),
        Unit("Boss1_1", new("boss1_1", 0.95f, 2.0f, 3, 3), BossSize, boss: true),
    ];

    /// <summary>The second boss: the colossus and the widow.</summary>
    public static readonly Template[] Boss2 =
    [
        Unit("Boss2_0", new("boss2_0", 1.05f, 1.8f, 3, 4), BossSize, boss: true),
        Unit("Boss2_1", new("boss2_1", 1, 0.9f, 5, 4), BossSize, boss: true),
    ];

    /// <summary>The battle's registry of these templates.</summary>
    public static ClsSprPlay Registry() => new() { PfbZombi = Walkers, PfbBoss1 = Boss1, PfbBoss2 = Boss2 };

    /// <summary>
    /// Keeps hit boxes off bodies and off each other, bodies off the shots, and range sensors on bodies alone: a
    /// sensor that also heard every hit box and shot in range would double its contacts. Repeating it is harmless.
    /// </summary>
    public static void Install(World world)
    {
        var physics = world.Physics;
        physics.SetLayerCollision(HitLayer, HitLayer, false);
        physics.SetLayerCollision(HitLayer, BodyLayer, false);
        physics.SetLayerCollision(BodyLayer, KitTemplates.ShotLayer, false);
        for (var layer = 0; layer < 32; layer++) physics.SetLayerCollision(SensorLayer, layer, layer == BodyLayer);
    }

    private static Template Unit(string name, Kind kind, float size, bool boss) => new(name, () =>
    {
        var drawn = size * kind.Scale;
        var effects = boss ? BossEffects : ZombieEffects;
        return new SceneObject(name) { Tag = UnitTags.Enemy, Layer = BodyLayer }
            .With(new LifeManager { ReducePenetration = kind.ReducePenetration, DamagedEffect = effects.Hit, DeadEffect = effects.Death })
            .With(new EnemyMovement { MovementType = EnemyMovement.EMovementType.Move, FaceTarget = true })
            // Bosses shoulder zombies aside rather than being held up by them.
            .With(new Body { GravityScale = 0, Mass = boss ? 25 : 1 })
            .With(new CircleCollider { Radius = drawn * BodyShare })
            .WithChildren(
                new SceneObject("HitBox") { Layer = HitLayer }
                    .With(new HitBoxManager())
                    .With(new CircleCollider { Radius = drawn * HitShare, IsTrigger = true }),
                new SceneObject("Art")
                    .With(new SpriteRenderer { Sprite = Ui.Art(kind.Art), Size = new Vector2(drawn), Order = UnitOrder })
                    .With(new Lurch { Seconds = kind.LurchSeconds, Degrees = kind.LurchDegrees }));
    });

    private readonly record struct Effects(Template Hit, Template Death);

    private static readonly Effects ZombieEffects = new(Flash("ZombieHit", 3f), Splat("ZombieSplat", ZombieSize * 1.1f, ring: false));

    private static readonly Effects BossEffects = new(Flash("BossHit", 5.2f), Splat("BossSplat", BossSize * 1.2f, ring: true));

    // A pale flash on the unit where the shot struck.
    private static Template Flash(string name, float size) => new(name, () =>
        new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Ui.Art("glow"), Size = new Vector2(size), Color = Color.Hex("#e8ffd0").WithAlpha(0.85f), Blend = BlendMode.Additive, Order = FlashOrder })
            .With(new Fade { Seconds = 0.16f, Grow = 0.4f })
            .With(new EffectSound { Clip = "hit" }));

    // What a unit leaves where it fell: a splat that lies a while and fades, a spray of drops, a groan; a boss
    // also sends out a red shock ring.
    private static Template Splat(string name, float size, bool ring) => new(name, () =>
    {
        var splat = new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Ui.Art("fx_splat"), Size = new Vector2(size), Order = SplatOrder })
            .With(new Fade { Hold = 2, Seconds = 1.5f, Spin = true })
            .With(new EffectSound { Clip = ring ? "bomb" : "zombie" })
            .WithChildren(new SceneObject("Drops").With(new ParticleSystem
            {
                Sprite = Ui.Art("glow"),
                Looping = false,
                Duration = 0.05f,
                RateOverTime = 0,
                Burst = ring ? 24 : 10,
                LifetimeMin = 0.25f,
                LifetimeMax = 0.5f,
                SpeedMin = size * 0.8f,
                SpeedMax = size * 2,
                SizeMin = size * 0.08f,
                SizeMax = size * 0.16f,
                Drag = 5,
                StartColor = Color.Hex("#9be05a"),
                EndColor = Color.Hex("#3f6b22").WithAlpha(0),
                Order = FlashOrder,
            }));
        if (ring)
        {
            new SceneObject("Ring")
                .With(new SpriteRenderer { Sprite = Ui.Art("fx_ring"), Size = new Vector2(size * 0.6f), Color = Palette.Danger.WithAlpha(0.8f), Blend = BlendMode.Additive, Order = FlashOrder })
                .With(new Fade { Seconds = 0.5f, Grow = 1.6f })
                .SetParent(splat, keepWorldPosition: false);
        }
        return splat;
    });
}
