namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>
/// A parsed sound: either an effect (layers over a fixed length) or a music loop (tracks playing a pattern
/// over a chord progression). <see cref="RecipeParser"/> makes one from text and <see cref="Synth"/> renders it.
/// </summary>
public sealed class SoundRecipe
{
    /// <summary>Peak of the rendered clip, 0 to 1.</summary>
    public float Level { get; set; } = 0.8f;

    /// <summary>Seeds the noise, so that one recipe always renders the same samples.</summary>
    public int Seed { get; set; } = 1;

    /// <summary>Seconds, for an effect; a music loop's length follows from its tempo and bars.</summary>
    public double EffectLength { get; set; }

    public List<Layer> Layers { get; } = [];

    public Music? Music { get; set; }

    /// <summary>Seconds the rendered clip lasts.</summary>
    public double Length => Music is { } m ? m.Bars * m.Beats * 60.0 / m.Tempo : EffectLength;
}

/// <summary>Timing, chords and tracks of a music loop.</summary>
public sealed class Music
{
    public double Tempo { get; set; }

    public int Bars { get; set; }

    /// <summary>Beats in a bar.</summary>
    public int Beats { get; set; } = 4;

    /// <summary>Pattern steps in a bar.</summary>
    public int Steps { get; set; } = 8;

    /// <summary>One chord a bar; a shorter progression repeats.</summary>
    public List<Chord> Chords { get; } = [];

    public List<Track> Tracks { get; } = [];

    public double StepSeconds => Beats * 60.0 / Tempo / Steps;

    public int TotalSteps => Bars * Steps;
}

/// <summary>A chord: its root as a pitch class (0 is C) and its intervals in semitones above the root.</summary>
public sealed record Chord(string Name, int Root, int[] Intervals);

/// <summary>An instrument, its layers, and the steps it plays.</summary>
public sealed class Track(string name)
{
    public string Name { get; } = name;

    /// <summary>Octave of the chord root that chord tones count from.</summary>
    public int Octave { get; set; } = 3;

    public float Gain { get; set; } = 1;

    public List<Layer> Layers { get; } = [];

    /// <summary>Whole bars of steps, repeated to fill the loop.</summary>
    public List<Step> Pattern { get; } = [];

    /// <summary>The line of the first pattern, for errors found once the whole track is read.</summary>
    public int PatternLine { get; set; }
}

/// <summary>What one step of a pattern does.</summary>
public enum StepKind : byte
{
    Rest,
    Hold,

    /// <summary>The layers' own pitch: a drum.</summary>
    Hit,

    /// <summary>A fixed note.</summary>
    Note,

    /// <summary>A tone of the bar's chord, counted as 1 (root), 3, 5, 7 or 8 (root an octave up).</summary>
    ChordTone,

    /// <summary>Every tone of the bar's chord at once.</summary>
    WholeChord,
}

/// <summary>One step of a pattern; <see cref="Value"/> is a MIDI note or a chord degree.</summary>
public readonly record struct Step(StepKind Kind, int Value);

/// <summary>The shape of a layer's oscillator, or noise.</summary>
public enum Wave : byte
{
    Sine,
    Square,
    Saw,
    Triangle,
    Noise,
}

/// <summary>Which side of its cutoff a filter keeps.</summary>
public enum FilterKind : byte
{
    None,
    LowPass,
    HighPass,
}

/// <summary>A value that glides exponentially from one number to another over some seconds (0: the whole sound).</summary>
public readonly record struct Sweep(double From, double To, double Seconds)
{
    public static Sweep Fixed(double value) => new(value, value, 0);

    public bool Moves => From != To;
}

/// <summary>Attack, decay and release in seconds; sustain as a level from 0 to 1.</summary>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public static Envelope Default => new(0.005, 0.1, 0.6, 0.05);
}

/// <summary>A filter on a layer, its cutoff in hertz, and its resonance (0.707 is flat).</summary>
public readonly record struct Filter(FilterKind Kind, Sweep Cutoff, double Q);

/// <summary>One oscillator or noise source with its pitch, envelope, filters and gain.</summary>
public sealed class Layer(Wave wave)
{
    public Wave Wave { get; } = wave;

    /// <summary>Hertz; a note played by a track takes its place, keeping the sweep's ratio.</summary>
    public Sweep Pitch { get; set; } = Sweep.Fixed(440);

    /// <summary>Multiplies the note a track plays, such as 2 for an octave up.</summary>
    public double Ratio { get; set; } = 1;

    /// <summary>Cents added to the pitch, to thicken two layers against each other.</summary>
    public double Detune { get; set; }

    /// <summary>Wobble of the pitch: rate in hertz and depth in cents.</summary>
    public double VibratoRate { get; set; }

    public double VibratoCents { get; set; }

    /// <summary>Seconds into an effect that the layer starts.</summary>
    public double At { get; set; }

    public Envelope Envelope { get; set; } = Envelope.Default;

    public List<Filter> Filters { get; } = [];

    public float Gain { get; set; } = 1;
}
