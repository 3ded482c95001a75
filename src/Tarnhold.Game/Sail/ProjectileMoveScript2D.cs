using System.Numerics;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>
/// A particle-effect shot that something else moves: a muzzle flash and a sound when it appears, and at its first
/// solid collision with anything but a bullet a hit effect and sound, its trails let go to fade out, and its end.
/// </summary>
public sealed class ProjectileMoveScript2D : Component
{
    public float speed;
    public float accuracy;
    public float fireRate;
    public Template? muzzlePrefab;
    public Template? hitPrefab;
    public SoundClip? shotSFX;
    public SoundClip? hitSFX;
    public List<SceneObject> trails = [];
    public float speedRandomness;
    public Vector3 offset;
    public bool collided;
    public Body? rb;

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        if (accuracy != 100)
        {
            accuracy = 1 - accuracy / 100;
            offset = new Vector3(0, Scatter(), Scatter());
        }
        if (muzzlePrefab is not null)
        {
            var muzzle = World.Spawn(muzzlePrefab, null, Object.Position);
            // A shot's forward axis on this flat view is its up axis, the way it flies. Of the scatter, the part in
            // the view's plane turns the flash; its depth has nothing to turn.
            SailRules.FaceUp(muzzle, Object.Up + new Vector2(offset.X, offset.Y));
            Expire.After(muzzle, EffectSeconds(muzzle));
        }
        if (shotSFX is not null && Get<AudioSource>() is { } source) source.PlayOneShot(shotSFX);
    }

    protected override void OnCollision(Collision collision)
    {
        if (collided || collision.Other.Tag == SailTags.Bullet) return;
        collided = true;
        if (hitSFX is not null && Get<AudioSource>() is { } source) source.PlayOneShot(hitSFX);
        foreach (var trail in trails)
        {
            if (!trail.IsAlive) continue;
            trail.SetParent(null);
            if (trail.Get<ParticleSystem>() is { } effect)
            {
                effect.Stop();
                Expire.After(trail, effect.Duration + effect.LifetimeMax);
            }
        }
        speed = 0;
        if (rb is not null) rb.IsFixed = true;
        if (hitPrefab is not null)
        {
            // The effect's up axis turns to the normal.
            var hit = World.Spawn(hitPrefab, null, new Vector3(FirstContact(collision.Normal), Object.Position.Z));
            SailRules.FaceUp(hit, collision.Normal);
            Expire.After(hit, EffectSeconds(hit));
        }
        StartRoutine(DestroyParticle(0));
    }

    /// <summary>Shrinks the first child and its children away, unless there are none or no wait, then ends the shot.</summary>
    public IEnumerable<Wait> DestroyParticle(float waitTime)
    {
        if (Object.ChildCount > 0 && waitTime != 0)
        {
            var first = Object.Child(0);
            while (first.LocalScale.X > 0)
            {
                Shrink(first);
                foreach (var child in first.Children) Shrink(child);
                yield return Wait.Seconds(0.01);
            }
        }
        yield return Wait.Seconds(waitTime);
        Object.Destroy();
    }

    /// <summary>
    /// Where the shot met what it hit. The collision tells the way the shot was pushed, not where the shapes met;
    /// once they are parted they touch on a round shot's rim, against the push. A shot of another shape hits at its
    /// centre.
    /// </summary>
    private Vector2 FirstContact(Vector2 normal)
    {
        if (Get<CircleCollider>() is not { } circle) return Object.Position2;
        var centre = Object.TransformPoint(new Vector3(circle.Offset, 0));
        var scale = Object.LossyScale;
        var rim = circle.Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        return new Vector2(centre.X, centre.Y) - normal * rim;
    }

    private static void Shrink(SceneObject o) => o.LocalScale -= new Vector2(0.1f, 0.1f);

    private float Scatter()
    {
        var r = World.Random.Range(-accuracy, accuracy);
        return World.Random.Range(0, 2) == 0 ? r : -r;
    }

    private static float EffectSeconds(SceneObject o) =>
        (o.Get<ParticleSystem>() ?? (o.ChildCount > 0 ? o.Child(0).Get<ParticleSystem>() : null))?.Duration ?? 0;
}

/// <summary>Destroys its object a fixed number of game seconds after it is put on.</summary>
public sealed class Expire : Component
{
    public float seconds;

    public static void After(SceneObject o, float seconds) => o.Add(new Expire { seconds = seconds });

    protected override void OnCreated() => Invoke(Object.Destroy, seconds);
}
