using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>Decoration: the flash of a burst fades and grows over a moment, then only its fragments remain.</summary>
public sealed class FadeOut : Component
{
    private SpriteRenderer? sprite;
    private float alpha;
    private float age;

    public float Seconds { get; init; } = 0.3f;

    protected override void OnCreated()
    {
        sprite = Get<SpriteRenderer>();
        alpha = sprite?.Color.Alpha ?? 0;
    }

    protected override void OnFrame()
    {
        if (sprite is null || !sprite.Enabled) return;
        age += World.Time.Delta;
        var t = Math.Clamp(age / Seconds, 0, 1);
        sprite.Color = sprite.Color.WithAlpha(alpha * (1 - t));
        sprite.Size = new(1.2f + t, 1.2f + t);
        if (t >= 1) sprite.Enabled = false;
    }
}
