using System.Numerics;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Salvex2DNameSpace;

/// <summary>
/// A sound that a weapon or shot carries (shooting, reloading, destruction): played on its own sound object, or
/// on a one-off object at the event's position that removes itself when the clip is over.
/// </summary>
public sealed class CAudioSetting
{
    public EAudioSourcePlayType AudioSourcePlayType = EAudioSourcePlayType.Play;

    /// <summary>Play on a new one-off object at the event's position instead of on <see cref="SoundObject"/>.</summary>
    public bool CreateIndependentObject;

    /// <summary>An object with an audio source and its clip; none is silent.</summary>
    public Template? AudioSourcePrefab;

    public float BeginTime;
    public float DelayedTime;
    public SceneObject? SoundObject;
    public AudioSource? audioSource;
    public SceneObject? ParentObjectOfProjectiles;

    /// <summary>Makes the setting's own sound object; false when there is no source to play on.</summary>
    public bool Create(SceneObject parent, SceneObject? parentObjectOfProjectiles)
    {
        ParentObjectOfProjectiles = parentObjectOfProjectiles;
        SoundObject = CreateAudioInstance(parent);
        audioSource = SoundObject?.Get<AudioSource>();
        return audioSource is not null;
    }

    public SceneObject? CreateAudioInstance(SceneObject parent) =>
        AudioSourcePrefab is null ? null : (parent.World ?? throw new InvalidOperationException($"{parent.Name} is not in a world.")).Spawn(AudioSourcePrefab, parent);

    public bool IsValid() => audioSource is { Clip: not null, IsActiveAndEnabled: true };

    public void Play(Vector3 position)
    {
        if (CreateIndependentObject) PlayAndDestroyAfterFinished(position);
        else PlayDefault(null);
    }

    /// <summary>Plays on a one-off copy of the template at the position; the copy goes when its clip is over.</summary>
    public void PlayAndDestroyAfterFinished(Vector3 position)
    {
        if (AudioSourcePrefab is null) return;
        var world = ParentObjectOfProjectiles?.World ?? SoundObject?.World ?? World.Current;
        if (world is null) return;
        var parent = ParentObjectOfProjectiles is { IsAlive: true } p ? p : null;
        var copy = world.Spawn(AudioSourcePrefab, parent);
        copy.Position = position;
        var manager = copy.Add(new DisposableAudioManager());
        manager.PlayAndDestroyAfterFinished(this, copy.Get<AudioSource>());
    }

    /// <summary>Starts the given source, or the setting's own, by the play type at the player's effect volume.</summary>
    public void PlayDefault(AudioSource? audio)
    {
        if (audio is null && !IsValid()) return;
        var source = audio ?? audioSource!;
        source.StartTime = BeginTime;
        source.Volume = ClsData.SoundSetting.SoundVolume;
        switch (AudioSourcePlayType)
        {
            case EAudioSourcePlayType.Play:
                source.Stop();
                source.Play();
                break;
            case EAudioSourcePlayType.PlayDelayed:
                source.Stop();
                source.PlayDelayed(DelayedTime);
                break;
            case EAudioSourcePlayType.PlayOneShot:
                if (source.Clip is { } clip) source.PlayOneShot(clip);
                break;
        }
    }
}
