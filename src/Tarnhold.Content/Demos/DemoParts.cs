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

namespace Tarnhold.Content.Demos;

/// <summary>
/// What the ground-battle, platformer and zombie demos share: their physics layers, the camera and cursor, the line
/// of keys along the bottom, the battle-unit parts of an enemy, and the start that reads the player's sound settings.
/// </summary>
public static class DemoParts
{
    /// <summary>Physics layers. Shots fly on the kit's layer; everything else of these demos has its own.</summary>
    public const int WallLayer = 20;
    public const int EnemyBodyLayer = 21;
    public const int EnemyHitLayer = 22;
    public const int PlayerHitLayer = 23;
    public const int ZoneLayer = 24;
    public const int BlastLayer = 25;
    public const int VehicleLayer = 26;
    public const int PlayerBodyLayer = 27;

    public const string MainCameraName = "Main Camera";

    private const LanguageSource Language = LanguageSource.System;

    private static readonly (int A, int B)[] Meeting =
    [
        (KitTemplates.ShotLayer, WallLayer),
        (KitTemplates.ShotLayer, EnemyHitLayer),
        (WallLayer, EnemyBodyLayer),
        (WallLayer, PlayerBodyLayer),
        (WallLayer, VehicleLayer),
        (EnemyBodyLayer, EnemyBodyLayer),
        (EnemyBodyLayer, PlayerBodyLayer),
        (EnemyBodyLayer, ZoneLayer),
        (PlayerBodyLayer, VehicleLayer),
        (PlayerBodyLayer, PlayerHitLayer),
        (PlayerBodyLayer, ZoneLayer),
        (EnemyHitLayer, PlayerHitLayer),
        (EnemyHitLayer, BlastLayer),
    ];

    /// <summary>
    /// Sets every pair of the demos' own layers outright, so that only the pairs listed meet; the other scenes' layers
    /// are left as those scenes set them. The tanks ride over enemies rather than shoving them.
    /// </summary>
    public static void InstallLayers(World world)
    {
        KitTemplates.Install(world);
        var physics = world.Physics;
        int[] ours = [WallLayer, EnemyBodyLayer, EnemyHitLayer, PlayerHitLayer, ZoneLayer, BlastLayer, VehicleLayer, PlayerBodyLayer];
        foreach (var a in ours)
        {
            for (var b = 0; b < 32; b++) physics.SetLayerCollision(a, b, false);
        }
        foreach (var (a, b) in Meeting) physics.SetLayerCollision(a, b, true);
    }

    public static SceneObject Camera(float halfHeight, Color background) =>
        new SceneObject(MainCameraName).With(new Camera { OrthographicSize = halfHeight, Background = background });

    /// <summary>The demo's own cursor, which the weapons aim at.</summary>
    public static SceneObject Cursor() =>
        new SceneObject("MouseCursor")
            .With(new SpriteRenderer { Sprite = Art("space-cursor"), Size = new(0.9f, 0.9f), Order = 30 })
            .With(new MouseCursorManager { AutoStart = true });

    /// <summary>The keys, in a dark strip along the bottom of the screen.</summary>
    public static SceneObject Keys(Caption keys) =>
        Group("KeysStrip",
                Box("Shade", new(1920, 70), Palette.Outline.WithAlpha(0.7f)),
                Text("Keys", keys, 36, new(1860, 56), Palette.QuietText, source: Language))
            .At(0, -505);

    public static SceneObject Title(Caption title) =>
        Text("Title", title, Metrics.BodyText, new(700, 64), Palette.Core, bold: true, source: Language);

    public static SceneObject Localized(SceneObject label, Caption caption)
    {
        label.Add(new Localized { Caption = caption, Source = Language });
        return label;
    }

    /// <summary>A caption button in the system's language.</summary>
    public static SceneObject Button(string name, Caption caption, Action onClick, Look look, Vector2 size) =>
        Ui.Button(name, caption, onClick, look, size, Language);

    /// <summary>
    /// The battle-unit parts of an enemy: a top object tagged "Enemy" with its hit points and solid circle, and a
    /// hit box a little wider that takes the player's shots.
    /// </summary>
    public static SceneObject Enemy(string name, float bodyRadius, float hitRadius, LifeManager life, Body body)
    {
        return new SceneObject(name) { Tag = GroundBattleLibs.EnemyTag, Layer = EnemyBodyLayer }
            .With(life)
            .With(body)
            .With(new CircleCollider { Radius = bodyRadius })
            .WithChildren(new SceneObject("HitBox") { Tag = GroundBattleLibs.EnemyHitBoxTag, Layer = EnemyHitLayer }
                .With(new HitBoxManager())
                .With(new CircleCollider { Radius = hitRadius, IsTrigger = true }));
    }

    /// <summary>A flash where a shot struck, the same as on the battle's zombies.</summary>
    public static Template Flash(string name, float size) => new(name, () =>
        new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Art("glow"), Size = new Vector2(size), Color = Color.Hex("#e8ffd0").WithAlpha(0.85f), Blend = BlendMode.Additive, Order = 8 })
            .With(new Fade { Seconds = 0.16f, Grow = 0.4f })
            .With(new EffectSound { Clip = "hit" }));

    /// <summary>What an enemy leaves where it fell: a green splat and a groan, and whatever else rides along.</summary>
    public static SceneObject Splat(string name, float size, params ReadOnlySpan<Component> extra)
    {
        var o = new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Art("fx_splat"), Size = new Vector2(size), Order = 1 })
            .With(new Fade { Hold = 1.5f, Seconds = 1.2f, Spin = true })
            .With(new EffectSound { Clip = "zombie" });
        foreach (var c in extra) o.Add(c);
        return o;
    }
}

/// <summary>
/// The start of a demo scene: reads the player's sound settings (and writes nothing), plays the music, and for
/// the scenes with a spawner fills the wave record it reads and starts it.
/// </summary>
public sealed class DemoStart : Component
{
    public required string Music { get; init; }

    /// <summary>The zombie spawner to start, with the wave's one enemy kind, or none.</summary>
    public SpawnManager? Spawner { get; init; }

    public EnemySlot Enemy { get; init; }

    /// <summary>Seconds between two spawns before the first kill.</summary>
    public float SpawnTime { get; init; } = 2.2f;

    protected override void OnCreated() => PlayerSound.ReadSettings(World);

    protected override void OnFirstFrame()
    {
        if (Get<AudioSource>() is { } source) PlayerSound.PlayMusic(source, Music);
        if (Spawner is null) return;
        ref var w = ref ClsData.Wave_Info_Default;
        w.SpawnTime_ = SpawnTime;
        // The demo has no wave clock: its spawner runs until the player falls.
        w.WRestTime_ = float.MaxValue;
        (w.EKind1_, w.EHP1_, w.EAttack1_, w.ESpeed1_) = (Enemy.Kind, Enemy.HP, Enemy.Attack, Enemy.Speed);
        w.EKind2_ = w.EKind3_ = w.EKind4_ = -1;
        Spawner.SetState(Enemy.Kind, Enemy.Attack, Enemy.HP, Enemy.Speed, SpawnTime);
    }
}
