using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Plays a one-off sound and removes its object once the clip's length of game time has passed.</summary>
public sealed class DisposableAudioManager : Component
{
    public CAudioSetting? AudioSetting;
    public AudioSource? audioSource;

    public void PlayAndDestroyAfterFinished(CAudioSetting audioSetting, AudioSource? audio)
    {
        AudioSetting = audioSetting;
        audioSource = audio;
        StartRoutine(PlayThenGo());
    }

    private IEnumerable<Wait> PlayThenGo()
    {
        if (audioSource is { } source) AudioSetting?.PlayDefault(source);
        yield return Wait.Seconds(audioSource?.Clip?.Length ?? 0);
        Object.Destroy();
    }
}
