/*
 * Feeds recipe texts to the parser and checks both ways it can end. A bad recipe must throw a
 * RecipeException with the line and the problem, and a good one must give the expected layers,
 * sweeps, filters, chords and steps. No sound is rendered here.
 */
using Tarnhold.Engine.Audio.Synthesis;

namespace Tarnhold.Engine.Tests.Audio;

public sealed class RecipeParserTests
{
    private const string Track = "tempo 100\nbars 2\nsteps 4\nchords Am\ntrack bass\n  layer sine\n";

    [Theory]
    [InlineData("length 0.1\nlayer sine\n  pich 440", 3, "\"pich\" is not a setting")]
    [InlineData("length 0.1\nlayer sine\n  pitch 440 -> x", 3, "\"x\" is not a number")]
    [InlineData("length 0.1\nlayer sine\n  pitch 440 -> 220 in", 3, "needs seconds after in")]
    [InlineData("length 0.1\nlayer wobble", 2, "\"wobble\" is not a wave")]
    [InlineData("length 0.1\nlayer sine\n  env 0.1 0.1 0.5", 3, "env takes 4 values, not 3")]
    [InlineData("length 0.1\npitch 200\nlayer sine", 2, "pitch belongs to a layer")]
    [InlineData("length 0.1 # a comment is fine\n\nlayer sine #and here\n  lowpass 90000", 4, "90000 is out of range")]
    [InlineData("length 0.1\nlayer sine\n  lowpass 900 q", 3, "only \"q NUMBER\"")]
    [InlineData("length 0.1\ngain 0.5", 2, "gain belongs to a layer or a track")]
    [InlineData("length 0.1", 0, "there is no layer")]
    [InlineData("layer sine", 0, "an effect needs a length")]
    [InlineData("length 0.1\nlayer sine\n  at 0.2", 0, "starts after the sound has ended")]
    [InlineData("tempo 100\nbars 2\nchords Am Q7", 3, "\"Q7\" is not a chord")]
    [InlineData("tempo 100\nbars 2.5", 2, "bars takes a whole number, not 2.5")]
    [InlineData(Track + "  pattern 1 . .", 7, "has 3 steps")]
    [InlineData(Track + "  pattern 1 . . . | 1 . . . | 1 . . .", 7, "go evenly into 2 bars")]
    [InlineData(Track + "  pattern 1 . z .", 7, "\"z\" is not a step")]
    [InlineData(Track + "  pattern - . - .", 7, "holds a note it never plays")]
    [InlineData("tempo 100\nbars 1\nsteps 2\ntrack hum\n  pattern 5 .\n  layer sine", 5, "there are no chords")]
    [InlineData("tempo 100\nbars 1\nlength 2\ntrack hum\n  pattern x\n  layer sine", 3, "remove length")]
    [InlineData("tempo 100\nbars 1\nlayer sine", 3, "every layer belongs to a track")]
    [InlineData("tempo 100\nbars 1\ntrack hum\n  pattern x", 0, "track hum has no layer")]
    [InlineData("bars 1\ntrack hum\n  pattern x\n  layer sine", 0, "music needs a tempo")]
    public void A_bad_recipe_names_its_line_and_what_is_wrong(string recipe, int line, string problem)
    {
        var e = Assert.Throws<RecipeException>(() => RecipeParser.Parse(recipe));
        Assert.Equal(line, e.Line);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        Assert.StartsWith(line > 0 ? $"line {line}: " : "recipe: ", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_recipe_reads_into_layers_sweeps_and_a_loop_whose_length_follows_its_tempo()
    {
        var effect = RecipeParser.Parse("length 0.25\nlevel 0.5\nlayer saw\n  pitch A4 -> 110 in 0.1\n  env 0.01 0.1 0.5 0.05\n  lowpass 4000 -> 800 q 2\n  gain 0.7");
        var layer = Assert.Single(effect.Layers);
        Assert.Equal((0.25, 0.5f, Wave.Saw), (effect.Length, effect.Level, layer.Wave));
        // The note name A4 is turned into 440 at parse time, and the time after "in" becomes the
        // last value.
        Assert.Equal(new Sweep(440, 110, 0.1), layer.Pitch);
        Assert.Equal(new Envelope(0.01, 0.1, 0.5, 0.05), layer.Envelope);
        // A sweep written without "in" keeps 0 as its time.
        Assert.Equal(new Filter(FilterKind.LowPass, new Sweep(4000, 800, 0), 2), Assert.Single(layer.Filters));

        // 8 bars of 4 beats at 120 beats a minute.
        var music = RecipeParser.Parse("tempo 120\nbars 8\nchords Am F C G\ntrack bass\n  octave 2\n  pattern 1 - 5 . 8 . C#3 *\n  layer sine");
        // 32 beats of half a second each make 16 seconds, compared to 9 decimal places.
        Assert.Equal(16, music.Length, 9);
        Assert.Equal(["Am", "F", "C", "G"], music.Music!.Chords.Select(c => c.Name));
        // Bare numbers are chord tones, "-" holds, "." rests and "*" plays the whole chord; steps
        // that need no number carry 0. C#3 is a fixed note, (3 + 1) * 12 + 1 = 49, and the track's
        // octave of 2 does not shift it.
        Assert.Equal(
            [new Step(StepKind.ChordTone, 1), new Step(StepKind.Hold, 0), new Step(StepKind.ChordTone, 5), new Step(StepKind.Rest, 0),
             new Step(StepKind.ChordTone, 8), new Step(StepKind.Rest, 0), new Step(StepKind.Note, 49), new Step(StepKind.WholeChord, 0)],
            music.Music.Tracks[0].Pattern);
    }
}
