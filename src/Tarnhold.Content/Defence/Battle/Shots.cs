using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The turrets' shots, in battle units (a board cell is 5). A shot's trigger is at least as wide as it flies in one
/// step at its template's speed, so that it cannot skip a zombie between two steps. Bombs are wide and go through
/// several zombies before they burst.
/// </summary>
public static class Shots
{
    /// <summary>The fastest shot: 45 units a second is 0.75 a step, under a bullet's width of 0.8.</summary>
    public const float MaxSpeed = 45;

    public static readonly Template Bullet = Shot("BattleBullet", "shot_bullet", new(0.8f, 0.8f), radius: 0.4f, penetration: 1, Palette.Main);

    public static readonly Template Bolt = Shot("BattleBolt", "shot_bolt", new(0.7f, 1.6f), radius: 0.45f, penetration: 1, Palette.Core);

    /// <summary>A rail slug pierces a short line of zombies.</summary>
    public static readonly Template Rail = Shot("BattleRail", "shot_bolt", new(0.6f, 2.4f), radius: 0.45f, penetration: 3, Color.Hex("#c07bff"));

    public static readonly Template Shell = Shot("BattleShell", "shot_shell", new(1f, 1f), radius: 0.5f, penetration: 1, Palette.Main, Spark);

    /// <summary>A bomb: a wide trigger that takes four zombies' worth of penetration before it bursts.</summary>
    public static readonly Template Bomb = Shot("BattleBomb", "shot_bomb", new(1.4f, 1.4f), radius: 1.8f, penetration: 4, Palette.Main, Blast, "bomb");

    /// <summary>A rocket: the same burst from a slimmer body.</summary>
    public static readonly Template Rocket = Shot("BattleRocket", "shot_shell", new(1.1f, 1.6f), radius: 1.5f, penetration: 3, Palette.Danger, Blast, "bomb");

    private static Template Spark => field ??= new("BattleSpark", static () =>
        new SceneObject("BattleSpark").With(new SpriteRenderer { Sprite = Art("fx_spark"), Size = new(1.2f, 1.2f), Color = Palette.Main, Blend = BlendMode.Additive, Order = 6 })
            .With(new Bloom { Seconds = 0.18f, From = 0.8f, To = 2 }));

    /// <summary>A bomb's bloom: as wide as the zombies it can reach.</summary>
    private static Template Blast => field ??= new("BattleBlast", static () =>
        new SceneObject("BattleBlast")
            .With(new SpriteRenderer { Sprite = Art("fx_ring"), Size = new(2, 2), Color = Palette.Main.WithAlpha(0.9f), Blend = BlendMode.Additive, Order = 6 })
            .With(new Bloom { Seconds = 0.45f, From = 1.5f, To = 6 })
            .WithChildren(new SceneObject("Glow")
                .With(new SpriteRenderer { Sprite = Art("glow"), Size = new(5, 5), Color = Palette.Main.WithAlpha(0.6f), Blend = BlendMode.Additive, Order = 5 })
                .With(new Bloom { Seconds = 0.35f, From = 3, To = 7 })));

    private static Template Shot(string name, string sprite, Vector2 size, float radius, float penetration, Color color,
        Template? effect = null, string? burstSound = null) => new(name, () =>
    {
        var shot = new SalvexProjectile { DestroyEffect = effect };
        shot.DamageDatas.PenetrationPower = penetration;
        if (burstSound is not null)
        {
            shot.DestroyAudio.AudioSourcePrefab = KitTemplates.Sound(burstSound);
            shot.DestroyAudio.AudioSourcePlayType = EAudioSourcePlayType.PlayOneShot;
        }
        return new SceneObject(name) { Tag = KitTemplates.ProjectileTag, Layer = KitTemplates.ShotLayer }
            .With(new SpriteRenderer { Sprite = Art(sprite), Size = size, Color = color, Blend = BlendMode.Additive, Order = 4 })
            .With(new CircleCollider { Radius = radius, IsTrigger = true })
            .With(shot);
    });
}
