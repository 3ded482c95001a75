/*
 * Drives its own object's sprite from elapsed world time, growing and fading it together, and
 * destroys the whole object once Seconds have passed.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>Decoration: a flash that grows from one size to another while it fades, then goes.</summary>
public sealed class Bloom : Component
{
    private SpriteRenderer? sprite;
    private float alpha;
    private float age;

    public float Seconds { get; init; } = 0.3f;

    public float From { get; init; } = 1;

    public float To { get; init; } = 2;

    protected override void OnCreated()
    {
        sprite = Get<SpriteRenderer>();
        // The alpha set on the sprite at creation is the peak that the fade scales down.
        alpha = sprite?.Color.Alpha ?? 0;
    }

    protected override void OnFrame()
    {
        if (sprite is null) return;
        age += World.Time.Delta;
        var t = Math.Clamp(age / Seconds, 0, 1);
        // Squaring t holds the brightness early: halfway through, 75% of the alpha is left.
        sprite.Color = sprite.Color.WithAlpha(alpha * (1 - t * t));
        var size = From + (To - From) * t;
        sprite.Size = new Vector2(size, size);
        if (t >= 1) Object.Destroy();
    }
}
