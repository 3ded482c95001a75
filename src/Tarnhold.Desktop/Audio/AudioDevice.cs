using System.Buffers.Binary;
using Microsoft.Xna.Framework.Audio;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Audio.Synthesis;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Audio;

/// <summary>
/// Plays what the world's mixer asks for. Every clip is rendered once from its recipe to 16-bit PCM at
/// 44.1 kHz; each voice is a sound instance, and instances are reused once their sound has ended.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    public const int SampleRate = 44100;

    /// <summary>
    /// Every voice's volume is scaled by this, so that a battle's worth of shots, hits and explosions over the
    /// music sums to under full scale instead of clipping.
    /// </summary>
    public const float Headroom = 0.6f;

    private readonly World world;
    private readonly TextWriter log;
    private readonly List<SoundCommand> commands = [];
    private readonly List<Playing> playing = [];
    private byte[][] pcm = [];
    private SoundEffect[] effects = [];
    private Stack<SoundEffectInstance>[] idle = [];

    private AudioDevice(World world, TextWriter log)
    {
        this.world = world;
        this.log = log;
    }

    /// <summary>Opens the sound device and renders every registered clip; null, with one line in the log, when there is none.</summary>
    public static AudioDevice? TryOpen(World world, TextWriter log)
    {
        try
        {
            // The first sound made is what finds out whether there is a device at all.
            using var probe = new SoundEffect(new byte[2], SampleRate, AudioChannels.Mono);
        }
        catch (Exception e)
        {
            log.WriteLine($"No sound device ({e.GetType().Name}: {e.Message}); playing on in silence.");
            return null;
        }
        var device = new AudioDevice(world, log);
        device.Prepare(world.Audio.Clips);
        return device;
    }

    /// <summary>Carries out this frame's commands and takes back the instances of sounds that have ended.</summary>
    public void Update()
    {
        commands.Clear();
        world.Audio.Drain(commands);
        for (var i = 0; i < commands.Count; i++)
        {
            try
            {
                Carry(commands[i]);
            }
            catch (Exception e)
            {
                log.WriteLine($"Sound command {commands[i].Kind} failed: {e.GetType().Name}: {e.Message}");
            }
        }

        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var p = playing[i];
            if (p.Instance.State == SoundState.Stopped) Release(p);
            else playing[kept++] = p;
        }
        playing.RemoveRange(kept, playing.Count - kept);
    }

    public void Dispose()
    {
        foreach (var p in playing) Release(p);
        playing.Clear();
        foreach (var stack in idle)
        {
            while (stack.TryPop(out var instance)) instance.Dispose();
        }
        foreach (var effect in effects) effect.Dispose();
        effects = [];
    }

    private void Carry(SoundCommand c)
    {
        switch (c.Kind)
        {
            case SoundCommandKind.Play:
                Start(c);
                break;
            case SoundCommandKind.Stop:
                var i = IndexOf(c.Voice);
                if (i < 0) return;
                Release(playing[i]);
                playing.RemoveAt(i);
                break;
            case SoundCommandKind.Volume:
                var v = IndexOf(c.Voice);
                if (v >= 0) playing[v].Instance.Volume = c.Volume * Headroom;
                break;
        }
    }

    private void Start(SoundCommand c)
    {
        if (c.Clip >= effects.Length) Prepare(world.Audio.Clips);
        SoundEffect? once = null;
        SoundEffectInstance instance;
        var skip = (int)(c.Offset * SampleRate) * 2;
        if (skip > 0 && !c.Loop)
        {
            // A one-shot that starts part-way in plays a copy of its tail; a loop always starts at its top.
            var tail = pcm[c.Clip].AsSpan(Math.Min(skip, pcm[c.Clip].Length - 2));
            once = new SoundEffect(tail.ToArray(), SampleRate, AudioChannels.Mono);
            instance = once.CreateInstance();
        }
        else
        {
            instance = idle[c.Clip].TryPop(out var reused) ? reused : effects[c.Clip].CreateInstance();
        }
        instance.IsLooped = c.Loop;
        instance.Volume = c.Volume * Headroom;
        instance.Play();
        playing.Add(new Playing(c.Voice, c.Clip, instance, once));
    }

    private void Release(Playing p)
    {
        p.Instance.Stop();
        if (p.Once is { } once)
        {
            p.Instance.Dispose();
            once.Dispose();
        }
        else
        {
            idle[p.Clip].Push(p.Instance);
        }
    }

    private int IndexOf(int voice)
    {
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i].Voice == voice) return i;
        }
        return -1;
    }

    // Renders the clips not yet rendered (all of them at open), side by side, then hands them to the device.
    private void Prepare(IReadOnlyList<SoundClip> clips)
    {
        var from = effects.Length;
        if (clips.Count <= from) return;
        Array.Resize(ref pcm, clips.Count);
        Array.Resize(ref effects, clips.Count);
        Array.Resize(ref idle, clips.Count);
        Parallel.For(from, clips.Count, i => pcm[i] = ToPcm(clips[i]));
        for (var i = from; i < clips.Count; i++)
        {
            effects[i] = new SoundEffect(pcm[i], SampleRate, AudioChannels.Mono);
            idle[i] = new Stack<SoundEffectInstance>();
        }
    }

    /// <summary>A clip's samples as 16-bit little-endian PCM; a clip without a recipe is silence of its length.</summary>
    internal static byte[] ToPcm(SoundClip clip)
    {
        var samples = string.IsNullOrWhiteSpace(clip.Recipe)
            ? new float[Math.Max(1, (int)Math.Round(clip.Length * SampleRate))]
            : Synth.Render(clip.Recipe, SampleRate);
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue));
        }
        return bytes;
    }

    private readonly record struct Playing(int Voice, int Clip, SoundEffectInstance Instance, SoundEffect? Once);
}
