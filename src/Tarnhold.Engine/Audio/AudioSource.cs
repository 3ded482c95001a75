using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Audio;

/// <summary>Plays clips from an object: one voice of its own, and any number of one-shots.</summary>
public sealed class AudioSource : Component
{
    private int voice;
    private double startedAt;
    private float volume = 1;

    public SoundClip? Clip { get; set; }

    /// <summary>0 to 1; larger values play at full volume.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            if (voice != 0) World.Audio.SetVolume(voice, Mute ? 0 : value);
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnCreated { get; set; }

    /// <summary>Seconds into the clip at which <see cref="Play"/> starts.</summary>
    public double StartTime { get; set; }

    public bool IsPlaying => voice != 0 && World.Audio.IsPlaying(voice);

    /// <summary>Seconds into the clip that is playing.</summary>
    public double Time => IsPlaying ? World.Time.RealNow - startedAt + StartTime : 0;

    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;
        Stop();
        if (Mute) return;
        voice = World.Audio.Play(Clip, volume, Loop, StartTime);
        startedAt = World.Time.RealNow;
    }

    /// <summary>Starts the clip after a delay in game seconds.</summary>
    public void PlayDelayed(double seconds) => Invoke(Play, seconds);

    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled || Mute) return;
        World.Audio.Play(clip, volume * volumeScale, loop: false);
    }

    public void Stop()
    {
        if (voice == 0) return;
        World.Audio.Stop(voice);
        voice = 0;
    }

    protected internal override void OnCreated()
    {
        if (PlayOnCreated) Play();
    }

    protected internal override void OnDisabled() => Stop();
}
