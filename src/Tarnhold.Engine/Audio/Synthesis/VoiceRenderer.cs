namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>Adds one note of one layer into a buffer: oscillator, envelope, filters and gain.</summary>
internal static class VoiceRenderer
{
    // Shortest attack and release, in seconds: a sound that starts or stops at full level clicks.
    private const double MinAttack = 0.001;
    private const double MinRelease = 0.003;

    public static void Render(Note note, float[] into, int start, int rate, bool wrap)
    {
        var layer = note.Layer;
        var env = layer.Envelope;
        var attack = Math.Max(env.Attack, MinAttack);
        var release = Math.Max(env.Release, MinRelease);
        var seconds = note.Gate + release;
        var count = (int)Math.Min(Math.Ceiling(seconds * rate), wrap ? into.Length : into.Length - start);
        if (count <= 0) return;

        var baseHz = (note.Frequency ?? layer.Pitch.From) * (note.Frequency is null ? 1 : layer.Ratio) * Math.Pow(2, layer.Detune / 1200);
        var pitchSpan = layer.Pitch.Seconds > 0 ? layer.Pitch.Seconds : seconds;
        var pitchRatio = layer.Pitch.To / layer.Pitch.From;
        var filters = new FilterState[layer.Filters.Count];
        for (var f = 0; f < filters.Length; f++) filters[f] = new FilterState(layer.Filters[f], seconds, rate);
        var releaseFrom = Adsr(note.Gate, attack, env.Decay, env.Sustain);
        var noise = note.NoiseSeed;
        var phase = 0.0;
        var gain = layer.Gain * note.Gain;

        for (var i = 0; i < count; i++)
        {
            var t = (double)i / rate;
            var level = t < note.Gate ? Adsr(t, attack, env.Decay, env.Sustain) : releaseFrom * Fall((t - note.Gate) / release);
            var hz = baseHz;
            if (pitchRatio != 1) hz *= Math.Pow(pitchRatio, Math.Min(t / pitchSpan, 1));
            if (layer.VibratoCents > 0) hz *= Math.Pow(2, layer.VibratoCents / 1200 * Math.Sin(2 * Math.PI * layer.VibratoRate * t));
            var dt = Math.Min(hz / rate, 0.5);
            var s = Oscillator(layer.Wave, phase, dt, ref noise);
            phase += dt;
            if (phase >= 1) phase -= 1;
            for (var f = 0; f < filters.Length; f++) s = filters[f].Process(s, t);

            var at = start + i;
            if (wrap) at %= into.Length;
            into[at] += (float)(s * level * gain);
        }
    }

    /// <summary>Level while the note is held: up through the attack, down through the decay to the sustain.</summary>
    private static double Adsr(double t, double attack, double decay, double sustain)
    {
        if (t < attack) return t / attack;
        if (decay <= 0) return sustain;
        t -= attack;
        return t >= decay ? sustain : sustain + (1 - sustain) * Fall(t / decay);
    }

    // A curve from 1 down to 0 over x = 0..1 that drops fast and settles slowly, as struck things do.
    private static double Fall(double x) => x >= 1 ? 0 : (1 - x) * (1 - x);

    private static double Oscillator(Wave wave, double t, double dt, ref uint noise)
    {
        switch (wave)
        {
            case Wave.Sine:
                return Math.Sin(2 * Math.PI * t);
            case Wave.Square:
                return (t < 0.5 ? 1 : -1) + Blep(t, dt) - Blep((t + 0.5) % 1, dt);
            case Wave.Saw:
                return 2 * t - 1 - Blep(t, dt);
            case Wave.Triangle:
                return 4 * Math.Abs(t - 0.5) - 1;
            default:
                noise ^= noise << 13;
                noise ^= noise >> 17;
                noise ^= noise << 5;
                return noise / (double)uint.MaxValue * 2 - 1;
        }
    }

    // Smooths the jump of a saw or square over one sample on each side, which keeps their highs from folding
    // back as harsh, unrelated tones.
    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            var x = t / dt;
            return x + x - x * x - 1;
        }
        if (t > 1 - dt)
        {
            var x = (t - 1) / dt;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
