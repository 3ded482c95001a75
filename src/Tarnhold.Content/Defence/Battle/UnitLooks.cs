using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>Decoration: a unit's picture rocks and heaves as it shambles. It draws on the decoration stream only.</summary>
public sealed class Lurch : Component
{
    private float phase;

    /// <summary>One rock from side to side and back.</summary>
    public float Seconds { get; init; } = 1;

    public float Degrees { get; init; } = 6;

    protected override void OnCreated() => phase = World.DecorRandom.Range(0f, MathF.Tau);

    protected override void OnFrame()
    {
        phase += World.Time.Delta * MathF.Tau / Seconds;
        var (s, c) = MathF.SinCos(phase);
        Object.LocalRotation = s * Degrees;
        // A heave at twice the rock: each step lifts the shoulders.
        var heave = 1 + 0.035f * c * c;
        Object.LocalScale = new System.Numerics.Vector2(heave, heave);
    }
}

/// <summary>
/// Decoration: a sprite that lies for a while, then fades (and may grow) and takes its object with it. A splat is
/// turned at random so that no two look alike.
/// </summary>
public sealed class Fade : Component
{
    private SpriteRenderer? sprite;
    private float alpha;
    private float age;
    private System.Numerics.Vector2 size;

    /// <summary>Seconds at full strength before the fade.</summary>
    public float Hold { get; init; }

    public float Seconds { get; init; } = 0.3f;

    /// <summary>How much larger, as a share of its size, it is when gone.</summary>
    public float Grow { get; init; }

    public bool Spin { get; init; }

    protected override void OnCreated()
    {
        sprite = Get<SpriteRenderer>();
        alpha = sprite?.Color.Alpha ?? 0;
        size = sprite?.Size ?? default;
        if (Spin) Object.LocalRotation = World.DecorRandom.Range(0f, 360f);
    }

    protected override void OnFrame()
    {
        age += World.Time.Delta;
        var t = Math.Clamp((age - Hold) / Seconds, 0, 1);
        if (sprite is { } s)
        {
            s.Color = s.Color.WithAlpha(alpha * (1 - t));
            s.Size = size * (1 + Grow * t);
        }
        if (t >= 1) Object.Destroy();
    }
}

/// <summary>Plays a clip once as its effect appears, at the player's effect volume, unless effects are off.</summary>
public sealed class EffectSound : Component
{
    public required string Clip { get; init; }

    protected override void OnCreated() => PlayerSound.PlayEffect(World, Clip);
}
