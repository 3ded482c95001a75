using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Sail;

/// <summary>
/// Decoration for the sail mode's pooled effects: each activation the sprite blooms from one size to another and
/// fades, and the sparks below burst again. It never ends its object; the effect's own timer does.
/// </summary>
public sealed class SailFlash : Component
{
    private SpriteRenderer? sprite;
    private float alpha;
    private float age;

    public float Seconds { get; init; } = 0.3f;

    public float From { get; init; } = 1;

    public float To { get; init; } = 2;

    /// <summary>Turned at random each time, so that no two blasts look alike.</summary>
    public bool Spin { get; init; }

    protected override void OnCreated()
    {
        sprite = Get<SpriteRenderer>();
        alpha = sprite?.Color.Alpha ?? 0;
    }

    protected override void OnEnabled()
    {
        age = 0;
        Apply(0);
        if (Spin) Object.LocalRotation = World.DecorRandom.Range(0f, 360f);
        foreach (var child in Object.Children)
        {
            if (child.Get<ParticleSystem>() is { } sparks)
            {
                sparks.Clear();
                sparks.Play();
            }
        }
    }

    protected override void OnFrame()
    {
        age += World.Time.Delta;
        Apply(Math.Clamp(age / Seconds, 0, 1));
    }

    private void Apply(float t)
    {
        if (sprite is null) return;
        sprite.Color = sprite.Color.WithAlpha(alpha * (1 - t * t));
        var size = From + (To - From) * t;
        sprite.Size = new Vector2(size, size);
    }
}

/// <summary>Decoration: a drop bobs and turns slowly where it lies, on the decoration stream only.</summary>
public sealed class SailBob : Component
{
    private float phase;
    private Vector3 home;

    protected override void OnCreated()
    {
        phase = World.DecorRandom.Range(0f, MathF.Tau);
        home = Object.LocalPosition;
    }

    protected override void OnFrame()
    {
        phase += World.Time.Delta * 2.4f;
        Object.LocalPosition = home + new Vector3(0, 0.08f * MathF.Sin(phase), 0);
        Object.LocalRotation = 10 * MathF.Sin(phase * 0.5f);
    }
}
