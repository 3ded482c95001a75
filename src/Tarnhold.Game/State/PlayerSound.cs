using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State;

/// <summary>
/// The player's sound settings for the scenes outside the defence game that play by them: reading them, and
/// sound effects at the effect volume, or none while effects are switched off.
/// </summary>
public static class PlayerSound
{
    /// <summary>Points the game at its data folder and reads the sound settings; no file is written.</summary>
    public static void ReadSettings(World world)
    {
        ClsFile.UseDataFolder(world);
        ClsFile.SoundSettingFile.Load();
    }

    /// <summary>Loops the music clip of that name on the source at the music volume, unless music is off.</summary>
    public static void PlayMusic(AudioSource source, string clip)
    {
        var setting = ClsData.SoundSetting;
        if (!setting.BgmEffect) return;
        source.Clip = source.World.Audio.Find(clip);
        source.Loop = true;
        source.Volume = Math.Clamp(setting.BgmVolume, 0, 1);
        source.Play();
    }

    /// <summary>Plays the clip of that name once; a name without a clip plays nothing.</summary>
    public static void PlayEffect(World world, string clip)
    {
        var setting = ClsData.SoundSetting;
        if (!setting.SoundEffect || world.Audio.Find(clip) is not { } sound) return;
        // The effects switch stores 100 for full volume; the sliders store 0 to 1.
        world.Audio.Play(sound, Math.Clamp(setting.SoundVolume, 0, 1), loop: false);
    }
}
