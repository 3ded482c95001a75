using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// A pilot on foot on a landing deck, seen from above. A touch on the left half of the screen is the joystick:
/// the knob follows it within its ring and the pilot walks from where the touch began towards where it is. On the
/// right, one button sends an effect shot from the fire point, which blooms where it meets the deck's rail, and
/// another sends the one-shot emitter's shot; the pilot's animation timer flashes the visor every few seconds.
/// </summary>
public static class SailGroundScene
{
    public const string Name = "SailGround";

    private const float ViewHalfHeight = 12;

    private static readonly Caption Title = new("LANDING DECK", "착륙 갑판");
    private static readonly Caption Hint = new("Touch the left half to walk", "화면 왼쪽을 눌러 걸어 보세요");
    private static readonly Caption EffectCaption = new("Effect", "효과");
    private static readonly Caption ShotCaption = new("Shot", "발사");

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var camera = new SceneObject(LevelController.MainCameraName).With(new Camera { OrthographicSize = ViewHalfHeight, Background = SailScene.Space });
        var deck = new SceneObject("Deck")
            .With(new SpriteRenderer { Sprite = Art("sail-ground"), Size = new(12, 19), Order = -40 })
            .With(new Ground { Size = new(12, 19) }).At(0, -0.5f);
        var lights = Enumerable.Range(0, 8).Select(static i => new SceneObject("Light" + i)
            .With(new SpriteRenderer { Sprite = Art("sail-deck-light"), Size = new(0.7f, 0.7f), Order = -39 })
            .At(i % 2 == 0 ? -5.3f : 5.3f, -8.5f + i / 2 * 5.3f)).ToArray();

        var visor = new SceneObject("Visor")
            .With(new SpriteRenderer { Sprite = Art("glow"), Size = new(1.4f, 1.4f), Color = Palette.Core.WithAlpha(0), Blend = BlendMode.Additive, Order = 21 })
            .At(0, 0.25f);
        var firePoint = new SceneObject("FirePoint").At(0, 0.9f);
        var animator = new Animator();
        var pilot = new SceneObject("Pilot")
            .With(new SpriteRenderer { Sprite = Art("sail-walker"), Size = new(1.6f, 1.6f), Order = 20 })
            .With(new CharacterController())
            .With(animator)
            .With(new ShootingTImer())
            .With(new VisorFlash { Animator = animator, Visor = visor.Require<SpriteRenderer>() })
            .WithChildren(visor, firePoint)
            .At(0, 1);

        var back = new SceneObject("JoyStickBack").With(new SpriteRenderer { Sprite = Art("sail-joy-base"), Size = new(3.4f, 3.4f), Color = Color.White.WithAlpha(0.8f), Order = 30 }).At(-3.2f, -7.5f);
        var knob = new SceneObject("JoyStickFront").With(new SpriteRenderer { Sprite = Art("sail-joy-knob"), Size = new(1.7f, 1.7f), Order = 31 }).At(-3.2f, -7.5f);
        var controller = new PlayerController
        {
            view_Camera = camera.Require<Camera>(),
            player = pilot,
            chAnimator = animator,
            joyStickBack = back,
            joyStickFront = knob,
            radiusOfJoyStickBack = 1.4f,
        };
        var effects = new GABulletControl { firePoint = firePoint, VFXs = [Flare] };

        scene.Add(SailTemplates.Managers(world, controller, effects, new PlayWhileHere()));
        scene.Add(camera, deck);
        scene.Add(Rails());
        scene.Add(lights);
        scene.Add(pilot, back, knob);
        scene.Add(Screen("SailGroundCanvas", 0,
            Panel("TopBar", new Vector2(1440, 250)).At(0, 1155),
            Text("Title", Title, Metrics.TitleText * 0.8f, new Vector2(900, 110), Palette.Text, bold: true).At(-90, 1170),
            SailTemplates.IconButton("BtnBack", "icon_back", () => world.LoadScene(SailStartScene.Name)).At(610, 1170),
            // Both buttons sit below the deck's rim, which ends about 1030 under the centre, beside the hint.
            Button("BtnEffect", EffectCaption, effects.SpawnVFX, Look.Quiet, new Vector2(300, 150)).At(100, -1175),
            Button("BtnShot", ShotCaption, () => world.Spawn(Emitter, null, firePoint.Position), Look.Main, new Vector2(380, 150)).At(470, -1175),
            Text("Hint", Hint, Metrics.SmallText, new Vector2(600, 70), Palette.QuietText).At(-350, -1200)));
    }

    // The deck's lit rim, inside its 12 by 19 picture: what an effect shot meets.
    private const float RailInnerX = 4.93f, RailInnerTop = 7.35f, RailInnerBottom = -8.35f, RailWidth = 0.8f;

    /// <summary>The rim as four solid strips, each lying just outside the plates it fences.</summary>
    private static SceneObject[] Rails()
    {
        const float w = RailWidth;
        var across = 2 * RailInnerX + 2 * w;
        var along = RailInnerTop - RailInnerBottom;
        var middle = (RailInnerTop + RailInnerBottom) / 2;
        static SceneObject Rail(string name, Vector2 size, float x, float y) =>
            new SceneObject(name).With(new BoxCollider { Size = size }).At(x, y);
        return
        [
            Rail("RailTop", new(across, w), 0, RailInnerTop + w / 2),
            Rail("RailBottom", new(across, w), 0, RailInnerBottom - w / 2),
            Rail("RailLeft", new(w, along), -RailInnerX - w / 2, middle),
            Rail("RailRight", new(w, along), RailInnerX + w / 2, middle),
        ];
    }

    /// <summary>
    /// The effect shot: a bolt of light with a trail, sent off along its up axis. Its flash comes as it leaves the
    /// fire point; at its first hit the trail is let go and the bloom opens at the point of contact.
    /// </summary>
    private static readonly Template Flare = new("SailGroundFlare", static () =>
    {
        var trail = new SceneObject("Trail").With(new ParticleSystem
        {
            Sprite = Art("glow"),
            RateOverTime = 50,
            MaxParticles = 40,
            LifetimeMin = 0.2f,
            LifetimeMax = 0.35f,
            SpeedMin = 0,
            SpeedMax = 0.3f,
            SizeMin = 0.45f,
            SizeMax = 0.7f,
            EndSize = 0.2f,
            StartColor = Palette.Core,
            EndColor = Palette.Core.WithAlpha(0),
            Order = 23,
        });
        return new SceneObject("SailGroundFlare")
            .With(new SpriteRenderer { Sprite = Art("glow"), Size = new(1.1f, 1.1f), Color = Palette.Core, Blend = BlendMode.Additive, Order = 24 })
            .With(new CircleCollider { Radius = 0.2f })
            .With(new Body { GravityScale = 0 })
            .With(new ProjectileMoveScript2D { accuracy = 90, muzzlePrefab = FlareFlash, hitPrefab = FlareHit, trails = [trail] })
            .With(new Launch { Speed = 9 })
            .With(new PlayOnce { Clip = "sail-laser" })
            // A shot that met nothing still goes.
            .With(new Expire { seconds = 4 })
            .WithChildren(trail);
    });

    /// <summary>The shot's flash as it leaves: the guns' burst, kept until its last spark is out.</summary>
    private static readonly Template FlareFlash = new("SailGroundFlareFlash", static () =>
    {
        var flash = SailParts.MuzzleFlash("SailGroundFlareFlash", 0, 0).With(new PlayWhenPlaced());
        // The shot's script ends the flash one duration after it is made.
        var burst = flash.Require<ParticleSystem>();
        burst.Duration = burst.LifetimeMax;
        return flash;
    });

    /// <summary>
    /// Where an effect shot hits: the ring and its sound, and sparks thrown off along the contact's normal. The
    /// shot's script ends it after the sparks' duration.
    /// </summary>
    private static readonly Template FlareHit = new("SailGroundFlareHit", static () =>
        new SceneObject("SailGroundFlareHit")
            .With(new SpriteRenderer { Sprite = Art("fx_ring"), Size = new(1, 1), Color = Palette.Core, Blend = BlendMode.Additive, Order = 25 })
            .With(new SailFlash { Seconds = 0.5f, From = 0.4f, To = 2.4f, Spin = false })
            .With(new ParticleSystem
            {
                Sprite = Art("glow"),
                PlayOnCreated = false,
                Looping = false,
                Duration = 0.55f,
                RateOverTime = 0,
                Burst = 14,
                LifetimeMin = 0.25f,
                LifetimeMax = 0.5f,
                SpeedMin = 2,
                SpeedMax = 5,
                SizeMin = 0.15f,
                SizeMax = 0.3f,
                Drag = 3,
                ConeAngle = 150,
                StartColor = Color.Hex("#e8fdff"),
                EndColor = Palette.Core.WithAlpha(0),
                Order = 26,
            })
            .With(new PlayWhenPlaced())
            .With(new PlayOnce { Clip = "sail-spawn" }));

    /// <summary>The one-shot emitter: it sends a single pooled shot and is gone.</summary>
    private static readonly Template Emitter = new("SailGroundEmitter", static () =>
        new SceneObject("SailGroundEmitter").With(new PlayerMineCreater { count = 6, projectile = EmitterShot }));

    private static readonly Template EmitterShot = new("SailGroundShot", static () =>
        new SceneObject("SailGroundShot") { Tag = SailTags.Bullet }
            .With(new SpriteRenderer { Sprite = Art("sail-lazer"), Size = new(0.3f, 0.9f), Blend = BlendMode.Additive, Order = 24 })
            .With(new Projectile { isPooled = true })
            .With(new DirectMovingBulletE { speed = 2.5f })
            .With(new Lifetime { Seconds = 2.5f })
            .With(new PlayOnce { Clip = "sail-laser" }));
}

/// <summary>Sends its object off along its up axis, at a speed its body keeps until something stops it.</summary>
public sealed class Launch : Component
{
    public float Speed { get; init; }

    protected override void OnFirstFrame()
    {
        if (Get<Body>() is { } body) body.Velocity = Object.Up * Speed;
    }
}

/// <summary>
/// Plays its object's particle effect once the object is placed and turned: on its first frame, after the code
/// that made it, so that the sparks fly the way it was turned.
/// </summary>
public sealed class PlayWhenPlaced : Component
{
    protected override void OnFirstFrame() => Get<ParticleSystem>()?.Play();
}

/// <summary>Lights the pilot's visor for a moment each time the animation timer's trigger comes.</summary>
public sealed class VisorFlash : Component
{
    public required Animator Animator { get; init; }
    public required SpriteRenderer Visor { get; init; }

    private float glow;

    protected override void OnCreated() => Animator.Triggered += _ => glow = 1;

    protected override void OnFrame()
    {
        if (glow <= 0) return;
        glow = MathF.Max(0, glow - World.Time.Delta * 2.5f);
        Visor.Color = Palette.Core.WithAlpha(glow * 0.9f);
    }
}

/// <summary>Plays a sound effect once each time its object comes alive, when effects are switched on.</summary>
public sealed class PlayOnce : Component
{
    public required string Clip { get; init; }

    protected override void OnEnabled() => Tarnhold.Game.State.PlayerSound.PlayEffect(World, Clip);
}

/// <summary>The deck counts as play while it is loaded, so that the shots it sends fly until their time is up.</summary>
public sealed class PlayWhileHere : Component
{
    protected override void OnCreated() => Tarnhold.Game.State.ClsData.G_IsPlay = true;

    protected override void OnDestroyed() => Tarnhold.Game.State.ClsData.G_IsPlay = false;
}
