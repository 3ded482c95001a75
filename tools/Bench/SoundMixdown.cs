using System.Buffers.Binary;
using Tarnhold.Desktop.Audio;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// What the speakers would hear from a world: each frame's sound commands carried out as the audio device carries
/// them, on the clips as the device renders them (16-bit, at its rate), at the device's gain, and every voice
/// summed sample by sample into one mono buffer the way the sound library sums its sources. The sum is kept
/// unclamped, so that what would pass full scale can be counted; the library clamps it at ±1.
/// </summary>
internal sealed class SoundMixdown
{
    public const int Rate = AudioDevice.SampleRate;

    private const int SamplesPerFrame = Rate / 60;

    private readonly World world;
    private readonly float[][] pcm;
    private readonly List<Voice> voices = [];
    private readonly List<SoundCommand> commands = [];

    public SoundMixdown(World world)
    {
        this.world = world;
        pcm = new float[world.Audio.Clips.Count][];
        Parallel.For(0, pcm.Length, i => pcm[i] = Samples(world.Audio.Clips[i]));
        Starts = new int[pcm.Length];
    }

    /// <summary>The summed samples so far, before the clamp.</summary>
    public List<float> Mix { get; } = [];

    /// <summary>Voices that started, by clip id.</summary>
    public int[] Starts { get; }

    /// <summary>The most voices that sounded in one frame.</summary>
    public int MostVoices { get; private set; }

    /// <summary>The largest sum so far, before the clamp, and the voices that made it: each clip's name, gain and age.</summary>
    public float Peak { get; private set; }

    public string PeakVoices { get; private set; } = "";

    /// <summary>Steps the world one frame and mixes the 60th of a second that the device plays after it.</summary>
    public void Step()
    {
        world.Step();
        commands.Clear();
        world.Audio.Drain(commands);
        foreach (var c in commands) Carry(c);
        MostVoices = Math.Max(MostVoices, voices.Count);
        for (var s = 0; s < SamplesPerFrame; s++)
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
                sum += samples[voice.At++] * voice.Gain;
            }
            Mix.Add(sum);
            if (Math.Abs(sum) > Peak) NotePeak(Math.Abs(sum));
        }
    }

    private void NotePeak(float level)
    {
        Peak = level;
        PeakVoices = string.Join(", ", voices.Select(v => $"{world.Audio.Clips[v.Clip].Name} {v.Gain:F2} ({v.At * 1000 / Rate} ms in)"));
    }

    /// <summary>A clip as the device hears it: its 16-bit samples, back to floats.</summary>
    public static float[] Samples(SoundClip clip)
    {
        var bytes = AudioDevice.ToPcm(clip);
        var samples = new float[bytes.Length / 2];
        for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(i * 2)) / 32768f;
        return samples;
    }

    /// <summary>Writes the mix as a mono 16-bit WAV file, clamped at full scale as the device's output is.</summary>
    public void WriteWav(string path)
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder) Directory.CreateDirectory(folder);
        using var w = new BinaryWriter(File.Create(path));
        w.Write("RIFF"u8);
        w.Write(36 + Mix.Count * 2);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(Mix.Count * 2);
        foreach (var x in Mix) w.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue));
    }

    // As the device: a loop always starts at its top, a one-shot may start part-way in.
    private void Carry(SoundCommand c)
    {
        var i = voices.FindIndex(v => v.Id == c.Voice);
        switch (c.Kind)
        {
            case SoundCommandKind.Play:
                voices.Add(new Voice(c.Voice, c.Clip, c.Loop) { Gain = c.Volume * AudioDevice.Headroom, At = c.Loop ? 0 : (int)(c.Offset * Rate) });
                Starts[c.Clip]++;
                break;
            case SoundCommandKind.Stop when i >= 0:
                voices.RemoveAt(i);
                break;
            case SoundCommandKind.Volume when i >= 0:
                voices[i].Gain = c.Volume * AudioDevice.Headroom;
                break;
        }
    }

    private sealed class Voice(int id, int clip, bool loop)
    {
        public int Id { get; } = id;

        public int Clip { get; } = clip;

        public bool Loop { get; } = loop;

        public float Gain { get; set; }

        public int At { get; set; }
    }
}
