using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// The music and the named effects of the menu scene and the sail mode, played under the player's sound
/// settings, and the settings panel's widgets, which it sets from the saved settings at start-up.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The first one created; later copies stay and play, but are not the instance.</summary>
    public static SoundManager? instance { get => Singleton.Live(field); private set; }

    /// <summary>The music tracks, one drawn at random each time; at least one.</summary>
    public required SoundClip[] backgroundMusic { get; init; }

    public SoundClip? shortLazer { get; init; }
    public SoundClip? shortLazer3 { get; init; }
    public SoundClip? rocket { get; init; }
    public SoundClip? swirling { get; init; }
    public SoundClip? ray { get; init; }
    public SoundClip? coin { get; init; }
    public SoundClip? bonus { get; init; }

    /// <summary>Played in turn, one per "explosion".</summary>
    public required SoundClip?[] explosion { get; init; }

    public required AudioSource audioSourceBgm { get; init; }

    /// <summary>Effects play on it as one-shots, so they overlap.</summary>
    public required AudioSource audioSourceEffect { get; init; }

    public required Slider SliderBGM { get; init; }
    public required Slider SliderFX { get; init; }
    public required Toggle LangK { get; init; }
    public required Toggle LangE { get; init; }
    public required Toggle Speed1 { get; init; }
    public required Toggle Speed2 { get; init; }
    public required Toggle Speed3 { get; init; }

    /// <summary>The explosion clip that plays next.</summary>
    public int explosionIdx_;

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame()
    {
        explosionIdx_ = 0;
        StartMusic(1);
    }

    /// <summary>Restarts a random track from its beginning while music is on; the kind is not read.</summary>
    public void StartMusic(int kind_)
    {
        if (!ClsData.SoundSetting.BgmEffect) return;
        var track = backgroundMusic[World.Random.Range(0, backgroundMusic.Length)];
        if (audioSourceBgm.Clip != track) audioSourceBgm.Clip = track;
        audioSourceBgm.Play();
        audioSourceBgm.Volume = ClsData.SoundSetting.BgmVolume;
    }

    public void StopMusic() => audioSourceBgm.Stop();

    /// <summary>Plays the effect of that name once, over whatever plays; unknown names and empty clips play nothing.</summary>
    public void PlaySound(string sound)
    {
        if (!ClsData.SoundSetting.SoundEffect) return;
        audioSourceEffect.Volume = ClsData.SoundSetting.SoundVolume;
        var clip = sound switch
        {
            "explosion" => NextExplosion(),
            "powerUp" => bonus,
            "ray" => ray,
            "shortLazer" => shortLazer,
            "shortLazer3" => shortLazer3,
            "coin" => coin,
            "rocket" => rocket,
            "swirling" => swirling,
            _ => null,
        };
        if (clip is not null) audioSourceEffect.PlayOneShot(clip);
    }

    // An empty slot stays silent but still passes its turn, so one gap in the list cannot mute every later blast.
    private SoundClip? NextExplosion()
    {
        var clip = explosion[explosionIdx_];
        explosionIdx_ = explosionIdx_ + 1 >= explosion.Length ? 0 : explosionIdx_ + 1;
        return clip;
    }

    /// <summary>
    /// Sets the settings panel from the settings with saving switched off: each change of a widget runs the
    /// handler attached to it, which then changes the settings in memory only.
    /// </summary>
    public void MenuSetting()
    {
        ClsData.G_SettingSaveFlag = false;
        SliderBGM.Value = ClsData.SoundSetting.BgmVolume;
        SliderFX.Value = ClsData.SoundSetting.SoundVolume;
        if (ClsData.PlaySetting.LangSelect == 1)
        {
            LangK.IsOn = true;
            LangE.IsOn = false;
        }
        else
        {
            LangE.IsOn = true;
            LangK.IsOn = false;
        }
        // Any speed but 2 and 3 shows speed 1, also 0 before the settings have been read.
        switch (ClsData.SoundSetting.GameSpeed)
        {
            case 2:
                SpeedOn(Speed2, Speed3, Speed1);
                break;
            case 3:
                SpeedOn(Speed3, Speed2, Speed1);
                break;
            default:
                SpeedOn(Speed1, Speed2, Speed3);
                break;
        }
    }

    // The speed setters move only the toggles; the toggles' own handlers change the speed.

    public void Speed1Set() => SpeedOn(Speed1, Speed2, Speed3);

    public void Speed2Set() => SpeedOn(Speed2, Speed1, Speed3);

    public void Speed3Set() => SpeedOn(Speed3, Speed2, Speed1);

    // In this order: the handlers hear the one turned on first, then the two turned off.
    private static void SpeedOn(Toggle on, Toggle firstOff, Toggle secondOff)
    {
        on.IsOn = true;
        firstOff.IsOn = false;
        secondOff.IsOn = false;
    }

    /// <summary>From here on the settings handlers save every change.</summary>
    public void Is_G_SettingSaveFlagTrue() => ClsData.G_SettingSaveFlag = true;
}
