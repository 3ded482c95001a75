using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Audio;

/// <summary>
/// Decides which sounds the device plays, and how loud. It caps the voices, how many of one clip sound at once and
/// how often one clip may start, and ducks sounds that start together, so that a board of turrets firing together
/// neither clips nor drones.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Voices sounding at once; past it the oldest one-shot gives way to a new sound. Loops never do.</summary>
    public const int MaxVoices = 24;

    /// <summary>
    /// Starts of one clip allowed within any <see cref="RepeatWindow"/> seconds; more are turned away. At most one
    /// of them in a frame: two copies started together only add up to one louder copy.
    /// </summary>
    public const int MaxRepeats = 3;

    public const double RepeatWindow = 0.1;

    /// <summary>Voices of one clip sounding at once; past it that clip's oldest one-shot gives way.</summary>
    public const int MaxPerClip = 4;

    /// <summary>
    /// How much quieter a clip starts for each copy of it already sounding (0.5: the second copy at 2/3, the
    /// fourth at 2/5), so that a volley of one gun grows less than copy by copy.
    /// </summary>
    public const float DuckPerVoice = 0.5f;

    /// <summary>
    /// How much quieter a one-shot starts for each other one-shot started within <see cref="OnsetWindow"/> seconds
    /// before it, whatever its clip, by the same rule as copies of one clip: attacks that land together stack
    /// their peaks, and a board of different guns firing in one frame summed well past full scale. A gun heard
    /// alone still starts at its full volume.
    /// </summary>
    public const float DuckPerOnset = 0.5f;

    /// <summary>Seconds: this frame and the one before, about as close as two attacks can fall and still be heard apart.</summary>
    public const double OnsetWindow = 0.02;

    // Frames are a 60th of a second of summed doubles: a start exactly one window later must count as outside it.
    private const double Slack = 1e-9;

    private const int AnyClip = -1;

    private readonly World world;
    private readonly List<SoundClip> clips = [];
    private readonly Dictionary<string, SoundClip> byName = new(StringComparer.Ordinal);
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly List<SoundCommand> commands = [];

    // The last MaxRepeats start times of each clip, a ring per clip; recentNext[clip] is the oldest slot.
    private double[] recentStarts = [];
    private int[] recentNext = [];
    private int nextVoice = 1;

    internal AudioMixer(World world) => this.world = world;

    public IReadOnlyList<SoundClip> Clips => clips;

    public int VoiceCount => voices.Count;

    /// <summary>
    /// Whether no device listens (no sound card, a headless run): the voices and caps are kept as ever, but no
    /// command waits for a <see cref="Drain"/> that never comes, so a long silent run does not pile them up.
    /// </summary>
    public bool Unheard { get; set; }

    public SoundClip Register(string name, double length, string recipe = "")
    {
        if (byName.ContainsKey(name)) throw new ArgumentException($"A sound is already called \"{name}\".", nameof(name));
        var clip = new SoundClip(clips.Count, name, length, recipe);
        clips.Add(clip);
        byName[name] = clip;
        Array.Resize(ref recentNext, clips.Count);
        Array.Resize(ref recentStarts, clips.Count * MaxRepeats);
        recentStarts.AsSpan(clip.Id * MaxRepeats, MaxRepeats).Fill(double.NegativeInfinity);
        return clip;
    }

    public SoundClip? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>Starts a clip; 0 when the caps turn it away.</summary>
    public int Play(SoundClip clip, float volume, bool loop, double offset = 0)
    {
        var now = world.Time.RealNow;
        var ring = clip.Id * MaxRepeats;
        var oldest = ring + recentNext[clip.Id];
        var newest = ring + (recentNext[clip.Id] + MaxRepeats - 1) % MaxRepeats;
        if (now - recentStarts[oldest] < RepeatWindow - Slack || recentStarts[newest] == now) return 0;

        Expire(now);
        var sounding = CountOf(clip.Id);
        if (sounding >= MaxPerClip && !StealOldestOneShot(clip.Id)) return 0;
        var duck = 1 / (1 + DuckPerVoice * Math.Min(sounding, MaxPerClip - 1));
        if (!loop) duck /= 1 + DuckPerOnset * OneShotsStartedSince(now - OnsetWindow);
        if (voices.Count >= MaxVoices && !StealOldestOneShot(AnyClip)) return 0;

        recentStarts[oldest] = now;
        recentNext[clip.Id] = (recentNext[clip.Id] + 1) % MaxRepeats;
        var id = nextVoice++;
        var ends = loop ? double.PositiveInfinity : now + clip.Length - offset;
        voices.Add(new Voice(id, clip.Id, now, ends, loop, duck));
        // A volume past 1 plays at full volume, and is ducked from there: clamped after the duck, it would drown it.
        commands.Add(new SoundCommand(SoundCommandKind.Play, id, clip.Id, Math.Clamp(volume, 0, 1) * duck, loop, offset));
        return id;
    }

    public void Stop(int voice)
    {
        var i = IndexOf(voice);
        if (i < 0) return;
        voices.RemoveAt(i);
        commands.Add(new SoundCommand(SoundCommandKind.Stop, voice, 0, 0, false, 0));
    }

    /// <summary>Sets a sounding voice's volume; it keeps the duck it started with.</summary>
    public void SetVolume(int voice, float volume)
    {
        if (!IsPlaying(voice)) return;
        var duck = voices[IndexOf(voice)].Duck;
        commands.Add(new SoundCommand(SoundCommandKind.Volume, voice, 0, Math.Clamp(volume, 0, 1) * duck, false, 0));
    }

    public bool IsPlaying(int voice)
    {
        var i = voice == 0 ? -1 : IndexOf(voice);
        return i >= 0 && voices[i].Ends > world.Time.RealNow;
    }

    /// <summary>Hands the device this frame's commands.</summary>
    public void Drain(List<SoundCommand> into)
    {
        into.AddRange(commands);
        commands.Clear();
    }

    internal void EndFrame()
    {
        Expire(world.Time.RealNow);
        if (Unheard) commands.Clear();
    }

    private int IndexOf(int voice)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Id == voice) return i;
        }
        return -1;
    }

    // One-shots that have played out leave in place, keeping the rest oldest first.
    private void Expire(double now)
    {
        var kept = 0;
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Ends > now) voices[kept++] = voices[i];
        }
        voices.RemoveRange(kept, voices.Count - kept);
    }

    private int CountOf(int clip)
    {
        var n = 0;
        foreach (var v in voices)
        {
            if (v.Clip == clip) n++;
        }
        return n;
    }

    private int OneShotsStartedSince(double since)
    {
        var n = 0;
        foreach (var v in voices)
        {
            if (!v.Loop && v.Started > since - Slack) n++;
        }
        return n;
    }

    private bool StealOldestOneShot(int clip)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (voices[i].Loop || (clip != AnyClip && voices[i].Clip != clip)) continue;
            commands.Add(new SoundCommand(SoundCommandKind.Stop, voices[i].Id, 0, 0, false, 0));
            voices.RemoveAt(i);
            return true;
        }
        return false;
    }

    private readonly record struct Voice(int Id, int Clip, double Started, double Ends, bool Loop, float Duck);
}
