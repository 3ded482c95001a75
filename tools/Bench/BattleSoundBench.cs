using System.Buffers.Binary;
using Tarnhold.Desktop.Audio;
using Tarnhold.Engine.Audio;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's battle as the speakers hear it: every frame's sound commands carried out on the clips as the
/// device renders them, at the device's volumes, summed sample by sample the way the sound library sums its voices.
/// The mix must never pass full scale, must never fall silent while the battle runs, and each looping piece of
/// music must pass from its last sample to its first no harder than it steps anywhere inside. The mix is written
/// to out/sound/battle.wav for listening.
/// </summary>
internal sealed class BattleSoundBench : IBenchmark
{
    private const int Rate = AudioDevice.SampleRate;

    /// <summary>Battle seconds heard; the veteran's day runs longer, so the mix is the thick of it.</summary>
    private const double Seconds = 90;

    /// <summary>−60 dBFS: below this the mix counts as silence.</summary>
    private const double SilenceLevel = 0.001;

    /// <summary>The longest silence the battle may leave, in seconds.</summary>
    private const double SilenceBudget = 0.25;

    /// <summary>The seam's step against the 99.9th percentile of the steps inside the loop.</summary>
    private const double SeamBudget = 1;

    public string Name => "sound";

    public bool Run()
    {
        using var day = VeteranDay.Started();
        var world = day.World;
        var pcm = world.Audio.Clips.Select(ToSamples).ToArray();
        var mix = new List<float>((int)(Seconds * Rate));
        var voices = new List<Voice>();
        var commands = new List<SoundCommand>();
        var perFrame = Rate / 60;
        var most = 0;
        var frames = 0;
        for (; frames < Seconds * 60 && VeteranDay.Playing; frames++)
        {
            world.Step();
            commands.Clear();
            world.Audio.Drain(commands);
            foreach (var c in commands) Carry(c, voices);
            most = Math.Max(most, voices.Count);
            for (var s = 0; s < perFrame; s++)
            {
                float sum = 0;
                for (var v = voices.Count - 1; v >= 0; v--)
                {
                    var voice = voices[v];
                    var samples = pcm[voice.Clip];
                    if (voice.At >= samples.Length)
                    {
                        if (!voice.Loop)
                        {
                            voices.RemoveAt(v);
                            continue;
                        }
                        voice.At = 0;
                    }
                    sum += samples[voice.At++] * voice.Volume;
                }
                mix.Add(sum);
            }
        }
        var kills = ClsData.G_EKillCnt;

        var peak = 0.0;
        var clipped = 0;
        var quiet = 0;
        var longestQuiet = 0;
        foreach (var x in mix)
        {
            var a = Math.Abs(x);
            peak = Math.Max(peak, a);
            if (a > 1) clipped++;
            quiet = a < SilenceLevel ? quiet + 1 : 0;
            longestQuiet = Math.Max(longestQuiet, quiet);
        }
        var rms = Math.Sqrt(mix.Average(x => (double)x * x));
        var silence = longestQuiet / (double)Rate;
        var ok = clipped == 0 && silence <= SilenceBudget;
        Console.WriteLine($"{Name}: the veteran's battle, {frames / 60.0:F0} s heard ({kills} kills), at most {most} voices");
        Console.WriteLine($"  peak {peak:F3} ({20 * Math.Log10(peak):F1} dBFS), {clipped} samples past full scale, RMS {20 * Math.Log10(rms):F1} dBFS");
        Console.WriteLine($"  longest run below -60 dBFS: {silence * 1000:F0} ms (budget {SilenceBudget * 1000:F0} ms)");

        foreach (var clip in world.Audio.Clips.Where(c => c.Name.Contains("music", StringComparison.Ordinal)))
        {
            var s = pcm[clip.Id];
            var steps = new double[s.Length - 1];
            for (var i = 1; i < s.Length; i++) steps[i - 1] = Math.Abs(s[i] - s[i - 1]);
            Array.Sort(steps);
            var typical = steps[steps.Length / 2];
            var high = steps[(int)(steps.Length * 0.999)];
            var seam = Math.Abs(s[0] - s[^1]);
            var smooth = seam <= high * SeamBudget;
            ok &= smooth;
            Console.WriteLine($"  {clip.Name,-18} loop seam: last {s[^1],7:F4} first {s[0],7:F4} step {seam:F4}; " +
                $"steps inside: median {typical:F4}, 99.9% {high:F4}{(smooth ? "" : "  CLICKS")}");
        }

        var file = Path.Combine("out", "sound", "battle.wav");
        WriteWav(file, mix);
        Console.WriteLine($"  mix written to {file}; {(ok ? "ok" : "OUT OF BUDGET")}");
        return ok;
    }

    private static void Carry(SoundCommand c, List<Voice> voices)
    {
        var i = voices.FindIndex(v => v.Id == c.Voice);
        switch (c.Kind)
        {
            case SoundCommandKind.Play:
                voices.Add(new Voice(c.Voice, c.Clip, c.Loop) { Volume = c.Volume * AudioDevice.Headroom, At = c.Loop ? 0 : (int)(c.Offset * Rate) });
                break;
            case SoundCommandKind.Stop when i >= 0:
                voices.RemoveAt(i);
                break;
            case SoundCommandKind.Volume when i >= 0:
                voices[i].Volume = c.Volume * AudioDevice.Headroom;
                break;
        }
    }

    /// <summary>A clip as the device hears it: its 16-bit samples, back to floats.</summary>
    private static float[] ToSamples(SoundClip clip)
    {
        var bytes = AudioDevice.ToPcm(clip);
        var samples = new float[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2)) / 32768f;
        return samples;
    }

    private static void WriteWav(string path, List<float> mix)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + mix.Count * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(mix.Count * 2);
        foreach (var x in mix) w.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue));
    }

    private sealed class Voice(int id, int clip, bool loop)
    {
        public int Id { get; } = id;

        public int Clip { get; } = clip;

        public bool Loop { get; } = loop;

        public float Volume { get; set; }

        public int At { get; set; }
    }
}
