using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// The interface clips (button, close, popup, lose) and a second music player, on an object that survives scene
/// loads so that its sounds play on into the next scene.
/// </summary>
public sealed class ClsSoundManager : Component
{
    /// <summary>The first one created; later copies stay, but are not the instance.</summary>
    public static ClsSoundManager? instance { get => Singleton.Live(field); private set; }

    /// <summary>The menu's tracks; at least two.</summary>
    public required SoundClip[] backgroundMusic { get; init; }

    /// <summary>The battle's tracks; at least two.</summary>
    public required SoundClip[] playMusic { get; init; }

    public SoundClip? AClipBtn { get; init; }
    public SoundClip? AClipClose { get; init; }
    public SoundClip? AClipPop { get; init; }
    public SoundClip? AClipLose { get; init; }

    public required AudioSource audioSourceBgm { get; init; }
    public required AudioSource audioSourceEffect { get; init; }

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame() => World.KeepAcrossLoads(Object);

    /// <summary>
    /// While music is on: kind 1 plays one of the first two menu tracks, kind 2 one of the first two battle
    /// tracks, kind 3 only puts a menu track on a source that has none, without playing it. Other kinds do nothing.
    /// </summary>
    public void StartMusic(int kind_)
    {
        if (!ClsData.SoundSetting.BgmEffect) return;
        var i = World.Random.Range(0, 2);
        switch (kind_)
        {
            case 1:
                Play(backgroundMusic[i]);
                break;
            case 2:
                Play(playMusic[i]);
                break;
            case 3:
                audioSourceBgm.Clip ??= backgroundMusic[i];
                break;
            default:
                return;
        }
        audioSourceBgm.Volume = ClsData.SoundSetting.BgmVolume;
    }

    public void StopMusic() => audioSourceBgm.Stop();

    /// <summary>Plays an interface clip once while effects are on; other names and empty clips play nothing.</summary>
    public void PlaySound(string sound)
    {
        if (!ClsData.SoundSetting.SoundEffect) return;
        audioSourceEffect.Volume = ClsData.SoundSetting.SoundVolume;
        var clip = sound switch
        {
            "AClipBtn" => AClipBtn,
            "AClipClose" => AClipClose,
            "AClipPop" => AClipPop,
            "AClipLose" => AClipLose,
            _ => null,
        };
        if (clip is not null) audioSourceEffect.PlayOneShot(clip);
    }

    private void Play(SoundClip track)
    {
        if (audioSourceBgm.Clip != track) audioSourceBgm.Clip = track;
        audioSourceBgm.Play();
    }
}
