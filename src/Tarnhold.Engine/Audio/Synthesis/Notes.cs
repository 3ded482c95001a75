namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>Note and chord names: "A4", "C#3", "Bb2"; "Am", "F", "G7", "Dm7", "Cmaj7", "Esus4".</summary>
public static class Notes
{
    // Semitones above C of the seven letters.
    private static readonly int[] Letters = [9, 11, 0, 2, 4, 5, 7];

    /// <summary>Hertz of a MIDI note (69 is A4, 440 Hz).</summary>
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>The MIDI note of a name such as "C#4"; false when it is not one.</summary>
    public static bool TryParseNote(string text, out int midi)
    {
        midi = 0;
        var i = 0;
        if (!TryPitchClass(text, ref i, out var pc) || i >= text.Length) return false;
        var negative = text[i] == '-';
        if (negative) i++;
        if (i != text.Length - 1 || !char.IsAsciiDigit(text[i])) return false;
        var octave = (text[i] - '0') * (negative ? -1 : 1);
        midi = (octave + 1) * 12 + pc;
        return midi is >= 0 and <= 127;
    }

    /// <summary>A chord from its name; false when it is not one.</summary>
    public static bool TryParseChord(string text, out Chord chord)
    {
        chord = null!;
        var i = 0;
        if (!TryPitchClass(text, ref i, out var root)) return false;
        int[]? intervals = text[i..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => null,
        };
        if (intervals is null) return false;
        chord = new Chord(text, root, intervals);
        return true;
    }

    private static bool TryPitchClass(string text, ref int i, out int pc)
    {
        pc = 0;
        if (text.Length == 0) return false;
        var letter = char.ToUpperInvariant(text[0]);
        if (letter is < 'A' or > 'G') return false;
        pc = Letters[letter - 'A'];
        i = 1;
        if (i < text.Length && text[i] == '#') { pc++; i++; }
        else if (i < text.Length && text[i] == 'b') { pc--; i++; }
        pc = (pc + 12) % 12;
        return true;
    }
}
