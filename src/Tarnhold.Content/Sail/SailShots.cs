using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The ship's shots: the lazer, the homing rocket, the swirling pair, the mine and the ray. The ship's shooting modes
/// name them by position; the lazers are pooled and fly nose first along their up axis.
/// </summary>
public static class SailShots
{
    public static readonly Template Lazer = new("SailLazer", static () =>
        new SceneObject("SailLazer") { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-lazer"), Size = new(0.26f, 0.75f), Blend = BlendMode.Additive, Order = SailFoes.ShotOrder })
            .With(new CircleCollider { Radius = 0.18f, IsTrigger = true })
            .With(new Projectile { damage = 10, destroyedByCollision = true, isPooled = true })
            .With(new DirectMovingBulletP { speed = 6 }));

    /// <summary>A homing rocket: it waits for an enemy within reach, then closes on it and bursts.</summary>
    public static readonly Template Rocket = new("SailRocket", static () =>
        new SceneObject("SailRocket") { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-rocket"), Size = new(0.36f, 0.8f), Order = SailFoes.ShotOrder })
            .With(new CircleCollider { Radius = 0.22f, IsTrigger = true })
            .With(new Tarnhold.Game.Sail.Rocket { startingSpeed = 3, speed = 3, maxSpeed = 12, acceleration = 6, attackRange = 2, damage = 40, explosionVFX = SailFoes.RocketBlast }));

    /// <summary>A swirling pair: the centre flies on and spreads its two shots, which read their damage from their names.</summary>
    public static readonly Template Swirling = new("SailSwirling", static () =>
    {
        var first = SwirlShot("15");
        var second = SwirlShot("15");
        return new SceneObject("SailSwirling")
            .With(new SwirlingProjectileCenter { speed = 2.5f, basicRotationSpeed = 30, basicMaxRadius = 0.5f, expansionSpeed = 1.5f, firstProjectile = first, secondProjectile = second })
            .WithChildren(first, second);
    });

    /// <summary>A mine: it drifts a little way from where it is laid, then waits for an enemy to touch it.</summary>
    public static readonly Template Mine = new("SailMine", static () =>
        new SceneObject("SailMine") { Tag = SailTags.Mine }
            .With(new SpriteRenderer { Sprite = Art("sail-mine"), Size = new(0.7f, 0.7f), Order = SailFoes.ShotOrder })
            .With(new CircleCollider { Radius = 0.32f, IsTrigger = true })
            .With(new ProjectilePMine { damage = 60, isPooled = true }));

    /// <summary>
    /// The ray, to hang under the ship pointing along its up axis: a beam that burns every enemy inside it, with three
    /// more layers that show as the weapon power grows.
    /// </summary>
    public static SceneObject Ray()
    {
        var stage2 = Beam("Stage2", 0.5f, 0.55f);
        var stage3 = Beam("Stage3", 0.75f, 0.4f);
        var stage4 = Beam("Stage4", 1.05f, 0.3f);
        return new SceneObject("PlayerRay") { LocalPosition = new Vector3(0, RayLength / 2 + 0.5f, 0) }
            .With(new SpriteRenderer { Sprite = Art("sail-ray"), Size = new(0.3f, RayLength), Blend = BlendMode.Additive, Order = SailFoes.ShotOrder })
            .With(new BoxCollider { Size = new(0.5f, RayLength), IsTrigger = true })
            .With(new PlayerRay { frequency = 0.2f, damage = 4, rayVfx = new RayVfx { stage2 = stage2, stage3 = stage3, stage4 = stage4 } })
            .WithChildren(stage2, stage3, stage4);
    }

    private const float RayLength = 9;

    private static SceneObject Beam(string name, float width, float alpha) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Art("sail-ray"), Size = new(width, RayLength), Color = Palette.Core.WithAlpha(alpha), Blend = BlendMode.Additive, Order = SailFoes.ShotOrder });

    private static SceneObject SwirlShot(string damage) =>
        new SceneObject(damage) { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-swirl"), Size = new(0.5f, 0.5f), Blend = BlendMode.Additive, Order = SailFoes.ShotOrder })
            .With(new CircleCollider { Radius = 0.22f, IsTrigger = true })
            .With(new ProjectileSwirling { destroyedByCollision = true });
}
