/*
 * Turns recipe text into a SoundRecipe and throws a RecipeException at the first thing it cannot
 * read. Parse cuts each line into words and hands them to a ParseState, whose Apply checks them
 * and writes them into the recipe. The track and layer opened last decide where a setting lands,
 * so the order of lines matters. Finish must run after the last line, as it checks what only the
 * whole text can show, such as a missing length or a pattern that does not fit the bars.
 */
using System.Globalization;

namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>
/// Reads a sound recipe: one setting a line, a word starting with "#" begins a comment, indentation is only for
/// the eye. "layer WAVE" opens a layer and "track NAME" a music track; settings after them belong to them.
/// </summary>
/// <remarks>
/// <para>The clip: <c>level</c> (its peak, 0 to 1), <c>seed</c> (the noise), and either <c>length</c> in seconds
/// for an effect, or for music <c>tempo</c> (beats a minute), <c>bars</c>, <c>beats</c> (a bar, 4),
/// <c>steps</c> (a bar, 8) and <c>chords</c> (one a bar, repeated; "|" may separate them).</para>
/// <para>A layer: <c>layer sine|square|saw|triangle|noise</c>, then <c>pitch HZ [-> HZ [in SECONDS]]</c> (a
/// note name such as A4 may stand for hertz), <c>ratio</c> and <c>detune CENTS</c> (against the note a track
/// plays), <c>vibrato RATE CENTS</c>, <c>at SECONDS</c> (its start in an effect), <c>env ATTACK DECAY SUSTAIN
/// RELEASE</c>, <c>lowpass|highpass HZ [-> HZ [in SECONDS]] [q Q]</c> and <c>gain</c>.</para>
/// <para>A track: <c>track NAME</c>, then <c>octave</c>, <c>gain</c>, its layers, and <c>pattern</c> lines of
/// steps, whole bars that go evenly into the loop: <c>.</c> rest, <c>-</c> hold, <c>x</c> the layers' own pitch,
/// <c>1 3 5 7 8</c> a tone of the bar's chord counted from its root in the track's octave, <c>*</c> the whole
/// chord, or a note such as <c>E2</c>.</para>
/// </remarks>
/// <example>
/// <code>
/// length 0.08
/// layer square
///   pitch 1200 -> 600 in 0.05
///   env 0.001 0.03 0 0.02
///   lowpass 5000
/// </code>
/// </example>
public static class RecipeParser
{
    public static SoundRecipe Parse(string text)
    {
        var state = new ParseState();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // "\r" counts as a separator, so that Windows line ends do not stick to the last word.
            var words = WithoutComment(lines[i]).Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            state.Line = i + 1;
            state.Apply(words);
        }
        state.Finish();
        return state.Recipe;
    }

    // A comment is a "#" that starts a word, so that sharps such as F#m and C#4 stay notes.
    private static string WithoutComment(string line)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        }
        return line;
    }

    private sealed class ParseState
    {
        public SoundRecipe Recipe { get; } = new();

        public int Line { get; set; }

        /// <summary>
        /// What the next setting belongs to. A new track clears the layer, but nothing closes a
        /// track except the next one, so once a track has been opened every later layer goes into a
        /// track.
        /// </summary>
        private Track? track;
        private Layer? layer;
        /// <summary>
        /// 0 means not seen yet, which works because real lines start at 1. Finish tests for that,
        /// and points some of its errors at the stored line.
        /// </summary>
        private int lengthLine, tempoLine, firstLayerLine;

        /// <summary>
        /// Keys must match exactly, in lower case. A single-valued setting given twice keeps the
        /// later value, while tracks, layers, filters, chords and pattern steps add up.
        /// </summary>
        public void Apply(string[] w)
        {
            var key = w[0];
            switch (key)
            {
                case "level": Recipe.Level = (float)One(w, 0.001, 1); break;
                case "seed": Recipe.Seed = Whole(w, 0, int.MaxValue); break;
                case "length":
                    Recipe.EffectLength = One(w, 0.001, 30);
                    lengthLine = Line;
                    break;
                case "tempo":
                    Music.Tempo = One(w, 40, 300);
                    tempoLine = Line;
                    break;
                case "bars": Music.Bars = Whole(w, 1, 64); break;
                case "beats": Music.Beats = Whole(w, 1, 16); break;
                case "steps": Music.Steps = Whole(w, 1, 32); break;
                case "chords": Chords(w); break;
                case "track":
                    Count(w, 1);
                    track = new Track(w[1]);
                    // Without this, a pitch or gain written before the new track's first layer
                    // would change the last layer of the track before.
                    layer = null;
                    Music.Tracks.Add(track);
                    break;
                case "pattern": Pattern(w); break;
                case "octave": InTrack(key).Octave = Whole(w, 0, 8); break;
                case "layer": OpenLayer(w); break;
                case "gain":
                    var gain = (float)One(w, 0, 4);
                    // The innermost open thing takes the gain, so a track's own gain has to stand
                    // between its "track" line and its first layer.
                    if (layer is not null) layer.Gain = gain;
                    else if (track is not null) track.Gain = gain;
                    else throw Error("gain belongs to a layer or a track; the clip's own peak is its level");
                    break;
                case "pitch": InLayer(key).Pitch = PitchSweep(w); break;
                case "ratio": InLayer(key).Ratio = One(w, 0.01, 16); break;
                case "detune": InLayer(key).Detune = One(w, -1200, 1200); break;
                case "vibrato":
                    Count(w, 2);
                    InLayer(key).VibratoRate = Number(w[1], 0, 40);
                    // InLayer has thrown by now if no layer is open, so layer is not null here.
                    layer!.VibratoCents = Number(w[2], 0, 1200);
                    break;
                case "at": InLayer(key).At = One(w, 0, 30); break;
                case "env":
                    Count(w, 4);
                    InLayer(key).Envelope = new Envelope(Number(w[1], 0, 30), Number(w[2], 0, 30), Number(w[3], 0, 1), Number(w[4], 0, 30));
                    break;
                case "lowpass": InLayer(key).Filters.Add(FilterOf(FilterKind.LowPass, w)); break;
                case "highpass": InLayer(key).Filters.Add(FilterOf(FilterKind.HighPass, w)); break;
                default: throw Error($"\"{key}\" is not a setting");
            }
        }

        public void Finish()
        {
            // Reads Recipe.Music, not the Music property below, which would create the music and
            // turn every effect into a piece without a tempo.
            if (Recipe.Music is not { } m)
            {
                if (lengthLine == 0) throw new RecipeException(0, "an effect needs a length (or a tempo, for music)");
                if (Recipe.Layers.Count == 0) throw new RecipeException(0, "there is no layer to hear");
                // A start exactly at the end counts as too late: "at 0.08" fails with "length
                // 0.08".
                if (Recipe.Layers.Exists(l => l.At >= Recipe.EffectLength)) throw new RecipeException(0, "a layer starts after the sound has ended");
                return;
            }
            if (lengthLine > 0) throw new RecipeException(lengthLine, "music takes its length from tempo and bars; remove length");
            if (tempoLine == 0) throw new RecipeException(0, "music needs a tempo");
            if (m.Bars == 0) throw new RecipeException(0, "music needs a number of bars");
            if (Recipe.Layers.Count > 0) throw new RecipeException(firstLayerLine, "in music every layer belongs to a track");
            if (m.Tracks.Count == 0) throw new RecipeException(0, "music needs at least one track");
            foreach (var t in m.Tracks)
            {
                if (t.Layers.Count == 0) throw new RecipeException(0, $"track {t.Name} has no layer");
                var n = t.Pattern.Count;
                if (n == 0) throw new RecipeException(0, $"track {t.Name} has no pattern");
                // With 8 steps a bar, 16 steps are 2 bars, which go into 4 bars but not into 3,
                // and 12 steps are no whole number of bars. The first test also protects the
                // second from dividing by zero: 4 steps would give 4 / 8 = 0 bars, but 4 % 8 has
                // already failed.
                if (n % m.Steps != 0 || m.Bars % (n / m.Steps) != 0)
                {
                    throw new RecipeException(t.PatternLine, $"track {t.Name}'s pattern has {n} steps; it needs whole bars of {m.Steps} steps that go evenly into {m.Bars} bars");
                }
                // A pattern of rests alone is allowed; it is turned away only when it has holds
                // and no step that starts a sound.
                if (t.Pattern.TrueForAll(s => s.Kind is StepKind.Hold or StepKind.Rest) && t.Pattern.Exists(s => s.Kind == StepKind.Hold))
                {
                    throw new RecipeException(t.PatternLine, $"track {t.Name} holds a note it never plays");
                }
                var wantsChords = t.Pattern.Exists(s => s.Kind is StepKind.ChordTone or StepKind.WholeChord);
                if (wantsChords && m.Chords.Count == 0) throw new RecipeException(t.PatternLine, $"track {t.Name} plays chord tones but there are no chords");
            }
        }

        /// <summary>
        /// Creates the music on first use, so any one of its settings, even "beats 3" alone, makes
        /// the recipe music and subject to the music checks in Finish.
        /// </summary>
        private Music Music
        {
            get
            {
                Recipe.Music ??= new Music();
                return Recipe.Music;
            }
        }

        private void Chords(string[] w)
        {
            if (w.Length < 2) throw Error("chords needs at least one chord, such as \"chords Am F C G\"");
            foreach (var name in w.AsSpan(1))
            {
                if (name == "|") continue;
                if (!Notes.TryParseChord(name, out var chord)) throw Error($"\"{name}\" is not a chord (such as C, Am, G7, Dm7, Fmaj7, Esus4, Bdim)");
                Music.Chords.Add(chord);
            }
        }

        private void Pattern(string[] w)
        {
            var t = InTrack("pattern");
            // Several pattern lines join into one pattern, and Finish reports its faults at the
            // first of them.
            if (t.PatternLine == 0) t.PatternLine = Line;
            foreach (var token in w.AsSpan(1))
            {
                if (token == "|") continue;
                // The step's number is the chord tone as written, or the MIDI note: E2 is (2 + 1)
                // * 12 + 4 = 40. The other kinds carry 0. Note names start with a letter, so they
                // cannot clash with the chord tones.
                t.Pattern.Add(token switch
                {
                    "." => new Step(StepKind.Rest, 0),
                    "-" => new Step(StepKind.Hold, 0),
                    "x" => new Step(StepKind.Hit, 0),
                    "*" => new Step(StepKind.WholeChord, 0),
                    "1" or "3" or "5" or "7" or "8" => new Step(StepKind.ChordTone, token[0] - '0'),
                    _ when Notes.TryParseNote(token, out var midi) => new Step(StepKind.Note, midi),
                    _ => throw Error($"\"{token}\" is not a step: use . (rest), - (hold), x (hit), 1 3 5 7 8 (chord tones), * (whole chord) or a note such as A2"),
                });
            }
        }

        private void OpenLayer(string[] w)
        {
            Count(w, 1);
            Wave wave = w[1] switch
            {
                "sine" => Wave.Sine,
                "square" => Wave.Square,
                "saw" => Wave.Saw,
                "triangle" => Wave.Triangle,
                "noise" => Wave.Noise,
                _ => throw Error($"\"{w[1]}\" is not a wave: use sine, square, saw, triangle or noise"),
            };
            layer = new Layer(wave);
            if (track is not null) track.Layers.Add(layer);
            else
            {
                if (firstLayerLine == 0) firstLayerLine = Line;
                Recipe.Layers.Add(layer);
            }
        }

        /// <summary>
        /// On the left of an assignment this runs before the value is read, so "octave 99" outside
        /// a track complains of the missing track, not of the range.
        /// </summary>
        private Track InTrack(string key) => track ?? throw Error($"{key} belongs to a track; open one with \"track NAME\"");

        private Layer InLayer(string key) => layer ?? throw Error($"{key} belongs to a layer; open one with \"layer WAVE\"");

        // pitch 800 | pitch 800 -> 200 | pitch 800 -> 200 in 0.1; a note name may stand for the hertz.
        private Sweep PitchSweep(string[] w) => SweepOf(w, 1, 20, 20000, out _, allowNotes: true);

        // lowpass 4000 [-> 300] [in 0.2] [q 2]
        private Filter FilterOf(FilterKind kind, string[] w)
        {
            // The floor of 20 keeps both ends above zero, which FilterState needs to sweep by the
            // ratio To / From.
            var sweep = SweepOf(w, 1, 20, 20000, out var next, allowNotes: false);
            var q = 0.707;
            if (next < w.Length)
            {
                // Also makes sure that a word follows "q" and is the last: in "lowpass 4000 -> 300
                // in 0.2 q 2" next is 6, and 6 + 2 is the 8 words there are.
                if (w[next] != "q" || next + 2 != w.Length) throw Error($"after the cutoff, {w[0]} takes only \"q NUMBER\"");
                q = Number(w[next + 1], 0.3, 20);
            }
            return new Filter(kind, sweep, q);
        }

        /// <summary>
        /// Reads FROM, then optionally "-&gt; TO", then optionally "in SECONDS", starting at word
        /// at; next comes back as the first word not read. Without an arrow both ends are equal.
        /// </summary>
        private Sweep SweepOf(string[] w, int at, double min, double max, out int next, bool allowNotes)
        {
            if (w.Length <= at) throw Error($"{w[0]} needs a number");
            var from = Value(w[at], min, max, allowNotes);
            var to = from;
            // Stays 0 when no "in" is given, which FilterState takes to mean the whole length of
            // the voice.
            var seconds = 0.0;
            next = at + 1;
            if (next < w.Length && w[next] == "->")
            {
                if (next + 1 >= w.Length) throw Error($"{w[0]} needs a number after ->");
                to = Value(w[next + 1], min, max, allowNotes);
                next += 2;
                if (next < w.Length && w[next] == "in")
                {
                    if (next + 1 >= w.Length) throw Error($"{w[0]} needs seconds after in");
                    seconds = Number(w[next + 1], 0.001, 30);
                    next += 2;
                }
            }
            // Only pitch allows notes, and nothing may follow its sweep. A filter's leftover words
            // are left for FilterOf, which looks for "q" there.
            if (allowNotes && next < w.Length) throw Error($"\"{w[next]}\" is left over; {w[0]} reads \"{w[0]} FROM -> TO in SECONDS\"");
            return new Sweep(from, to, seconds);
        }

        private double Value(string text, double min, double max, bool allowNotes) =>
            allowNotes && Notes.TryParseNote(text, out var midi) ? Notes.Frequency(midi) : Number(text, min, max);

        private double One(string[] w, double min, double max)
        {
            Count(w, 1);
            return Number(w[1], min, max);
        }

        private int Whole(string[] w, int min, int max)
        {
            // The range is checked before the cast, so the value fits an int. Only the value has
            // to be whole, not its spelling: "4.0" and "1e2" pass as 4 and 100.
            var v = One(w, min, max);
            if (v != Math.Floor(v)) throw Error($"{w[0]} takes a whole number, not {w[1]}");
            return (int)v;
        }

        private void Count(string[] w, int n)
        {
            // The key itself is w[0], so it is not counted. Callers index w[1] to w[n] only after
            // this has passed.
            if (w.Length - 1 != n) throw Error($"{w[0]} takes {n} value{(n == 1 ? "" : "s")}, not {w.Length - 1}");
        }

        private double Number(string text, double min, double max)
        {
            // The invariant culture keeps "0.5" readable where the system writes a decimal comma.
            // NaN has to be caught here, because both range comparisons below are false for it.
            if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
            {
                throw Error($"\"{text}\" is not a number");
            }
            if (v < min || v > max) throw Error($"{text} is out of range ({min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)})");
            return v;
        }

        /// <summary>
        /// Returns the exception instead of throwing it, so that callers can write "throw
        /// Error(...)" inside a ?? or a switch arm.
        /// </summary>
        private RecipeException Error(string problem) => new(Line, problem);
    }
}
