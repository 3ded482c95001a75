/*
 * Keys are sorted by time once, on construction, so Evaluate can walk them in order and blend
 * between the two around t; beyond the first and last key their colours hold.
 */
namespace Tarnhold.Engine.Graphics;

/// <summary>Colours along 0 to 1, blended between keys.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        // The sort is stable, so two keys at one time make a hard step: the first given applies up
        // to that time, the second just after it.
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    public static Gradient Solid(Color color) => new((0, color));

    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time) return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            var (time, color) = keys[i];
            if (t > time) continue;
            var (before, from) = keys[i - 1];
            var span = time - before;
            // With keys at 0.2 and 0.6, a t of 0.3 lies 0.1 / 0.4, a quarter of the way, between
            // them.
            return span <= 0 ? color : Color.Lerp(from, color, (t - before) / span);
        }
        return keys[^1].Color;
    }
}
