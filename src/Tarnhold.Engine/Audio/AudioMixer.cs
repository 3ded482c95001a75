using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Audio;

/// <summary>
/// Decides which sounds the device plays. It caps the voices and how often one clip may start, so that a board
/// of turrets firing together neither clips nor drones.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Voices sounding at once; the oldest short sound gives way to a new one.</summary>
    public const int MaxVoices = 24;

    /// <summary>Starts of one clip allowed within <see cref="RepeatWindow"/> seconds.</summary>
    public const int MaxRepeats = 3;

    public const double RepeatWindow = 0.1;

    private readonly World world;
    private readonly List<SoundClip> clips = [];
    private readonly Dictionary<string, SoundClip> byName = new(StringComparer.Ordinal);
    private readonly List<Voice> voices = [];
    private readonly List<SoundCommand> commands = [];
    private readonly Dictionary<int, RepeatCount> repeats = [];
    private int nextVoice = 1;

    internal AudioMixer(World world) => this.world = world;

    public IReadOnlyList<SoundClip> Clips => clips;

    public int VoiceCount => voices.Count;

    public SoundClip Register(string name, double length, string recipe = "")
    {
        if (byName.ContainsKey(name)) throw new ArgumentException($"A sound is already called \"{name}\".", nameof(name));
        var clip = new SoundClip(clips.Count, name, length, recipe);
        clips.Add(clip);
        byName[name] = clip;
        return clip;
    }

    public SoundClip? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Starts a clip; 0 when the caps turn it away.</summary>
    public int Play(SoundClip clip, float volume, bool loop, double offset = 0)
    {
        var now = world.Time.RealNow;
        ref var r = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(repeats, clip.Id, out _);
        if (now - r.WindowStart > RepeatWindow)
        {
            r.WindowStart = now;
            r.Count = 0;
        }
        if (r.Count >= MaxRepeats) return 0;
        r.Count++;

        Expire(now);
        if (voices.Count >= MaxVoices && !StealOldest()) return 0;
        var id = nextVoice++;
        var ends = loop ? double.PositiveInfinity : now + clip.Length - offset;
        voices.Add(new Voice(id, clip.Id, ends, loop));
        commands.Add(new SoundCommand(SoundCommandKind.Play, id, clip.Id, Math.Clamp(volume, 0, 1), loop, offset));
        return id;
    }

    public void Stop(int voice)
    {
        var i = voices.FindIndex(v => v.Id == voice);
        if (i < 0) return;
        voices.RemoveAt(i);
        commands.Add(new SoundCommand(SoundCommandKind.Stop, voice, 0, 0, false, 0));
    }

    public void SetVolume(int voice, float volume)
    {
        if (IsPlaying(voice)) commands.Add(new SoundCommand(SoundCommandKind.Volume, voice, 0, Math.Clamp(volume, 0, 1), false, 0));
    }

    public bool IsPlaying(int voice)
    {
        if (voice == 0) return false;
        var now = world.Time.RealNow;
        foreach (var v in voices)
        {
            if (v.Id == voice) return v.Ends > now;
        }
        return false;
    }

    /// <summary>Hands the device this frame's commands.</summary>
    public void Drain(List<SoundCommand> into)
    {
        into.AddRange(commands);
        commands.Clear();
    }

    internal void EndFrame() => Expire(world.Time.RealNow);

    // A plain loop: a lambda here would capture the time and allocate every frame.
    private void Expire(double now)
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Ends > now) voices[kept++] = voices[i];
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    private bool StealOldest()
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Loop) continue;
            commands.Add(new SoundCommand(SoundCommandKind.Stop, voices[i].Id, 0, 0, false, 0));
            voices.RemoveAt(i);
            return true;
        }
        return false;
    }

    private readonly record struct Voice(int Id, int Clip, double Ends, bool Loop);

    private struct RepeatCount
    {
        public double WindowStart;
        public int Count;
    }
}
