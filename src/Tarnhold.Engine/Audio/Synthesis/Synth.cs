namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>
/// Renders a recipe to mono samples. The same recipe always gives the same samples (the noise is seeded), the
/// clip is scaled so that its peak is the recipe's level (never above 1), and music is rendered as a loop: a
/// note that rings past the end carries on at the start, so the seam cannot click.
/// </summary>
public static class Synth
{
    public static float[] Render(string recipe, int sampleRate) => Render(RecipeParser.Parse(recipe), sampleRate);

    public static float[] Render(SoundRecipe recipe, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(sampleRate, 8000);
        var samples = new float[SampleCount(recipe, sampleRate)];
        if (recipe.Music is { } music) RenderMusic(recipe, music, samples, sampleRate);
        else RenderEffect(recipe, samples, sampleRate);
        Normalise(samples, recipe.Level);
        return samples;
    }

    /// <summary>Samples that a recipe renders to at a rate.</summary>
    public static int SampleCount(SoundRecipe recipe, int sampleRate) => Math.Max(1, (int)Math.Round(recipe.Length * sampleRate));

    private static void RenderEffect(SoundRecipe recipe, float[] into, int rate)
    {
        for (var i = 0; i < recipe.Layers.Count; i++)
        {
            var layer = recipe.Layers[i];
            var gate = Math.Max(0, recipe.EffectLength - layer.At - layer.Envelope.Release);
            var note = new Note(layer, null, gate, 1, NoiseSeed(recipe.Seed, i, 0));
            VoiceRenderer.Render(note, into, (int)Math.Round(layer.At * rate), rate, wrap: false);
        }
    }

    private static void RenderMusic(SoundRecipe recipe, Music music, float[] into, int rate)
    {
        var total = music.TotalSteps;
        for (var t = 0; t < music.Tracks.Count; t++)
        {
            var track = music.Tracks[t];
            var pattern = track.Pattern;
            for (var s = 0; s < total; s++)
            {
                var step = pattern[s % pattern.Count];
                if (step.Kind is StepKind.Rest or StepKind.Hold) continue;
                var held = 1;
                while (held < total && pattern[(s + held) % pattern.Count].Kind == StepKind.Hold) held++;
                var gate = held * music.StepSeconds;
                var start = (int)Math.Round(s * music.StepSeconds * rate);
                var chord = music.Chords.Count > 0 ? music.Chords[s / music.Steps % music.Chords.Count] : null;
                var notes = NotesOf(step, chord, track.Octave);
                var gain = track.Gain / MathF.Sqrt(notes.Length == 0 ? 1 : notes.Length);
                for (var l = 0; l < track.Layers.Count; l++)
                {
                    var layer = track.Layers[l];
                    if (step.Kind == StepKind.Hit)
                    {
                        VoiceRenderer.Render(new Note(layer, null, gate, gain, NoiseSeed(recipe.Seed, t * 16 + l, s)), into, start, rate, wrap: true);
                        continue;
                    }
                    for (var n = 0; n < notes.Length; n++)
                    {
                        var seed = NoiseSeed(recipe.Seed, t * 16 + l, s * 8 + n);
                        VoiceRenderer.Render(new Note(layer, Notes.Frequency(notes[n]), gate, gain, seed), into, start, rate, wrap: true);
                    }
                }
            }
        }
    }

    /// <summary>MIDI notes a step plays against the bar's chord, counted from the chord's root in the track's octave.</summary>
    private static int[] NotesOf(Step step, Chord? chord, int octave)
    {
        switch (step.Kind)
        {
            case StepKind.Note:
                return [step.Value];
            case StepKind.ChordTone:
                var c = chord!;
                var root = (octave + 1) * 12 + c.Root;
                var interval = step.Value switch
                {
                    1 => 0,
                    3 => c.Intervals[1],
                    5 => c.Intervals[2],
                    7 => c.Intervals.Length > 3 ? c.Intervals[3] : 10,
                    _ => 12,
                };
                return [root + interval];
            case StepKind.WholeChord:
                // Each tone is folded into one octave from A below the track's C, so that chords move by the
                // smallest steps instead of jumping with their roots.
                var low = (octave + 1) * 12 - 3;
                var tones = new int[chord!.Intervals.Length];
                for (var i = 0; i < tones.Length; i++) tones[i] = low + ((chord.Root + chord.Intervals[i] - low) % 12 + 12) % 12;
                return tones;
            default:
                return [];
        }
    }

    private static uint NoiseSeed(int seed, int layer, int note)
    {
        var h = (uint)seed * 0x9E3779B1u ^ (uint)layer * 0x85EBCA77u ^ (uint)note * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return h == 0 ? 1 : h;
    }

    private static void Normalise(float[] samples, float level)
    {
        var peak = 0f;
        foreach (var s in samples) peak = Math.Max(peak, Math.Abs(s));
        if (peak <= 0) return;
        var scale = Math.Min(level, 1f) / peak;
        for (var i = 0; i < samples.Length; i++) samples[i] = Math.Clamp(samples[i] * scale, -1f, 1f);
    }
}

/// <summary>One sounding of a layer: its note (null for the layer's own pitch), how long it is held, and its gain.</summary>
internal readonly record struct Note(Layer Layer, double? Frequency, double Gate, float Gain, uint NoiseSeed);
