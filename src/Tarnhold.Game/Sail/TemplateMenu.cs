using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>The template menu's switches, kept in the player preferences rather than the save files.</summary>
public static class TemplatePrefs
{
    public const string Leaderboard = "LeaderboardIsEnable", Music = "Music", Sound = "Sound";
    public const string On = "On", Off = "Off";

    /// <summary>A switch is off only when its value is exactly "Off"; a missing one is on.</summary>
    public static bool IsOn(World world, string key) => world.Prefs.GetString(key, On) != Off;
}

/// <summary>
/// The template start menu: the play button loads the scene after this one, the settings button opens and closes
/// its panel, and the music and sound buttons switch their preference and show it.
/// </summary>
public sealed class StartingScript : Component
{
    public Picture? playButton;
    public Sprite? loadingButtonSprite;
    public Animator? SettingsButton;
    public Picture? MusicButton, SoundButton;
    public Sprite? MusicOnSprite, MusicOffSprite, SoundOnSprite, SoundOffSprite;
    private bool settingsAreOpen;

    public bool SettingsAreOpen => settingsAreOpen;

    protected override void OnFirstFrame()
    {
        Show(MusicButton, TemplatePrefs.IsOn(World, TemplatePrefs.Music), MusicOnSprite, MusicOffSprite);
        Show(SoundButton, TemplatePrefs.IsOn(World, TemplatePrefs.Sound), SoundOnSprite, SoundOffSprite);
    }

    public void LoadMainScene()
    {
        playButton?.Sprite = loadingButtonSprite;
        World.LoadScene(1);
    }

    public void OpenSettings()
    {
        SettingsButton?.SetTrigger(settingsAreOpen ? "Close" : "Open");
        settingsAreOpen = !settingsAreOpen;
    }

    public void SwitchMusic() => Switch(TemplatePrefs.Music, MusicButton, MusicOnSprite, MusicOffSprite);

    public void SwitchSound() => Switch(TemplatePrefs.Sound, SoundButton, SoundOnSprite, SoundOffSprite);

    private void Switch(string key, Picture? button, Sprite? on, Sprite? off)
    {
        var nowOn = !TemplatePrefs.IsOn(World, key);
        World.Prefs.SetString(key, nowOn ? TemplatePrefs.On : TemplatePrefs.Off);
        Show(button, nowOn, on, off);
    }

    private static void Show(Picture? button, bool on, Sprite? onSprite, Sprite? offSprite) => button?.Sprite = on ? onSprite : offSprite;
}

/// <summary>The template's services object: it lives across scene loads and keeps the leaderboard switch.</summary>
public sealed class Services : Component
{
    public string leaderboardID = "";

    public static Services? instance { get => Singleton.Live(field); private set; }

    /// <summary>On only when the preference reads exactly "true"; setting it saves the preferences at once.</summary>
    public static bool ServicesAreEnable
    {
        get => Prefs.GetString(TemplatePrefs.Leaderboard, "") == "true";
        set
        {
            Prefs.SetString(TemplatePrefs.Leaderboard, value ? "true" : "false");
            if (!Prefs.Save()) LogMgr.ShowLog("Services::ServicesAreEnable=" + Prefs.LastError, true, 1);
        }
    }

    private static Engine.Platform.Preferences Prefs => (World.Current ?? throw new InvalidOperationException("No world to keep preferences in.")).Prefs;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
        World.KeepAcrossLoads(Object);
    }

    public void ShowLeaderboard() => LogMgr.Console.WriteLine("Services are not enabled");

    // Operations with no effect.
    public void ReportToLeaderboard(int score)
    {
    }
}

/// <summary>The template's settings object; a second copy stays, unregistered. Its handlers do nothing.</summary>
public sealed class Settings : Component
{
    public SceneObject? musicIcon, soundIcon;

    public static Settings? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated() => instance ??= this;

    // Operations with no effect.
    public void SoundButtonPush()
    {
    }

    public void MusicButtonPush()
    {
    }

    public void SwitchMusicOn()
    {
    }

    public void SwitchMusicOff()
    {
    }

    public void SwitchSoundOn()
    {
    }

    public void SwitchSoundOff()
    {
    }
}

/// <summary>An element that follows a drag and returns to where the drag began when let go.</summary>
public sealed class WDrop : Component
{
    /// <summary>Where the last drag began, shared by every element.</summary>
    public static Vector2 defaultposition;

    public void OnBeginDrag(Vector2 pointer) => defaultposition = Object.Position2;

    public void OnDrag(Vector2 pointer) => Object.Position = new Vector3(pointer, 0);

    public void OnEndDrag(Vector2 pointer) => Object.Position = new Vector3(defaultposition, 0);

    // Operations with no effect.
    public void OnPointerEnter()
    {
    }

    public void OnPointerExit()
    {
    }
}

/// <summary>A component with no behaviour.</summary>
public sealed class MainMenuScript : Component
{
}
