/*
 * Renders whole recipes to samples and checks properties of the sound instead of stored waveforms:
 * length, peak, repeatability, silence before a late layer, and a loop whose end meets its start.
 * The recipes are constants shared by the tests, and each render starts from the text.
 */
using Tarnhold.Engine.Audio.Synthesis;

namespace Tarnhold.Engine.Tests.Audio;

public sealed class SynthTests
{
    private const int Rate = 44100;

    /// <summary>
    /// The gain of 3 pushes the mix well past the level, so the peak check means something.
    /// </summary>
    private const string Burst = """
        length 0.3
        level 0.6
        layer noise
          env 0.001 0.1 0.2 0.05
          lowpass 5000 -> 300
        layer square
          pitch 900 -> 200 in 0.2
          at 0.05
          gain 3
        """;

    // A pad held to the very end of the loop with a long release: cut off at the end, it would click.
    private const string Pad = """
        tempo 100
        bars 2
        steps 4
        level 0.9
        seed 4
        chords Am F
        track pad
          octave 3
          pattern * - - -
          layer triangle
            env 0.2 0.3 0.8 0.6
        track bass
          octave 2
          pattern 1 - 5 -
          layer saw
            env 0.1 0.2 0.7 0.3
            lowpass 600
        """;

    /// <summary>
    /// The empty first line supplies the line break between the last line of Pad and the new track.
    /// </summary>
    private const string PadAndHats = Pad + """

        track hat
          pattern . x . x
          layer noise
            env 0.001 0.03 0 0.02
            highpass 5000
        """;

    [Theory]
    [InlineData(Burst, 0.3, 0.6f)]
    [InlineData(PadAndHats, 4.8, 0.9f)]
    public void Rendering_is_repeatable_bounded_by_the_level_and_as_long_as_the_recipe(string recipe, double seconds, float level)
    {
        var a = Synth.Render(recipe, Rate);
        var b = Synth.Render(recipe, Rate);
        // The music lasts 2 bars * 4 beats * 60 / 100 = 4.8 seconds, which is 211680 samples.
        Assert.Equal((int)Math.Round(seconds * Rate), a.Length);
        Assert.Equal(a, b);
        // The peak has to reach the level, not just stay under it.
        Assert.Equal(level, a.Max(Math.Abs), 4);

        // Both recipes have a noise layer. The added seed must change the samples even where the
        // recipe already set one.
        var reseeded = Synth.Render(recipe + "\nseed 99", Rate);
        Assert.NotEqual(a, reseeded);
    }

    [Fact]
    public void A_layer_sounds_from_its_start_and_fades_out_by_the_end_of_the_effect()
    {
        var s = Synth.Render("length 0.2\nlayer sine\n  pitch 300\n  at 0.1\n  env 0.005 0 1 0.02", Rate);
        // The layer starts at 0.1 seconds, sample 4410; everything before it must be exactly zero.
        Assert.Equal(0f, s.AsSpan(0, Rate / 10).ToArray().Max(Math.Abs));
        // The recipe sets no level, so this is the peak of the default, 0.8.
        Assert.Equal(0.8f, s.AsSpan(Rate / 10).ToArray().Max(Math.Abs), 4);
        Assert.True(Math.Abs(s[^1]) < 0.01f, $"the last sample is {s[^1]}");
    }

    [Fact]
    public void A_music_loop_ends_where_it_begins()
    {
        var s = Synth.Render(Pad, Rate);
        // The largest step between neighbours is the yardstick for a click at the seam. Pad is
        // used without the hats because noise jumps so much that it would hide one.
        var largest = 0f;
        for (var i = 1; i < s.Length; i++) largest = Math.Max(largest, Math.Abs(s[i] - s[i - 1]));
        var seam = Math.Abs(s[0] - s[^1]);
        Assert.True(seam <= largest, $"the seam jumps {seam}, more than anywhere inside the loop ({largest})");
        // The chord rings on across the seam instead of starting from silence.
        Assert.True(Rms(s.AsSpan(0, Rate / 100)) > 0.05, "the loop starts silent: the last chord's release did not carry over");
    }

    /// <summary>
    /// Averages over the first 441 samples, as one sample of a loud wave can be zero. An empty span
    /// would give NaN.
    /// </summary>
    private static double Rms(ReadOnlySpan<float> s)
    {
        var sum = 0.0;
        foreach (var x in s) sum += x * x;
        return Math.Sqrt(sum / s.Length);
    }
}
