/*
 * Runs ClsSoundManager and ClsSoundMgr in a test Stage and checks them through the audio sources,
 * the slider, the pictures and ClsData.SoundSetting. LoadPlayer builds the scene with the player
 * and its two audio sources; LoadSwitch builds the one with the slider and its pictures. Each test
 * stores its SoundSetting before it loads a scene, since the components work from that shared
 * record, and the switch also writes its result back to it.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>The interface clips' player that outlives its scene, and the effects on/off switch.</summary>
[Collection(GameState.Name)]
public sealed class InterfaceSoundTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly AudioSource music = new();
    private readonly AudioSource effects = new();

    public void Dispose() => stage.Dispose();

    private ClsSoundManager LoadPlayer(SoundClip? clip = null)
    {
        var player = new ClsSoundManager
        {
            backgroundMusic = [stage.Clip("music1"), stage.Clip("music2"), stage.Clip("menu3")],
            playMusic = [stage.Clip("battle1"), stage.Clip("battle2"), stage.Clip("battle3")],
            AClipBtn = stage.Clip("click"),
            AClipClose = stage.Clip("close"),
            AClipPop = stage.Clip("pop"),
            audioSourceBgm = music,
            audioSourceEffect = effects,
        };
        // Set before the scene loads, so a case can begin with a music source that already holds a
        // clip.
        music.Clip = clip;
        stage.World.RegisterScene("Other", s => s.Add(new SceneObject("Nothing")));
        // Both sources sit on children of the player's object, so they go with it when it outlives
        // the scene.
        stage.Load("Logo", new SceneObject("Sound").With(player).WithChildren(new SceneObject("Bgm").With(music), new SceneObject("Fx").With(effects)));
        stage.Step();
        return player;
    }

    [Theory]
    [InlineData(true, 1, false, "music1 music2", true)]
    [InlineData(true, 2, false, "battle1 battle2", true)]
    [InlineData(true, 3, false, "music1 music2", false)]
    // Kind 3 leaves a clip that is already there, and only sets the volume.
    [InlineData(true, 3, true, "error", false)]
    [InlineData(true, 0, true, "error", false)]
    [InlineData(true, 4, false, "", false)]
    [InlineData(false, 1, false, "", false)]
    public void Start_music_plays_or_prepares_one_of_the_first_two_tracks_of_its_list(bool bgmOn, int kind, bool hasClip, string clips, bool plays)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, bgmOn, 0.5f, 0.3f, 1);
        var player = LoadPlayer(hasClip ? stage.Clip("error") : null);
        // 0.9 matches neither stored volume, so it shows whether StartMusic touched the volume at
        // all.
        music.Volume = 0.9f;
        // Kind 3 sets the volume even when it keeps the clip; kinds 0 and 4, or music switched
        // off, leave it alone.
        var volumeSet = bgmOn && kind is >= 1 and <= 3;
        var expected = clips.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // 40 draws from two tracks: both show, and never the third one of the list.
        var seen = new HashSet<string>();
        // If both tracks are equally likely, 40 draws miss one of them about once in 550 billion
        // runs.
        for (var i = 0; i < 40; i++)
        {
            // Kind 3 picks a track only for an empty source, so the source is emptied to get a new
            // draw each round.
            if (kind == 3 && !hasClip) music.Clip = null;
            player.StartMusic(kind);
            Assert.Equal(plays, music.IsPlaying);
            if (music.Clip is { } c) seen.Add(c.Name);
            stage.Step(20);
        }

        // The names seen are sorted, so the expected clips of a case must be listed in
        // alphabetical order.
        Assert.Equal(expected, seen.Order());
        Assert.Equal(volumeSet ? 0.3f : 0.9f, music.Volume);
    }

    [Fact]
    public void The_player_and_its_music_survive_a_scene_load_and_stop_music_stops()
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, true, 0.5f, 0.3f, 1);
        var player = LoadPlayer();
        player.StartMusic(1);
        // The music is already playing when the scene changes, so the check covers the running
        // source as well as the component.
        stage.World.LoadSceneNow("Other");
        stage.Step();

        Assert.True(player.IsAlive);
        Assert.Same(player, ClsSoundManager.instance);
        Assert.True(music.IsPlaying);
        player.StopMusic();
        Assert.False(music.IsPlaying);
    }

    [Theory]
    [InlineData(true, "AClipBtn", "click")]
    [InlineData(true, "AClipClose", "close")]
    [InlineData(true, "AClipPop", "pop")]
    [InlineData(true, "AClipLose", null)] // not set in this scene
    [InlineData(true, "click", null)]
    [InlineData(false, "AClipBtn", null)]
    public void Play_sound_plays_an_interface_clip_once_while_effects_are_on(bool effectsOn, string name, string? clip)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(effectsOn, false, 0.5f, 0.3f, 1);
        var player = LoadPlayer();
        effects.Volume = 0.9f;
        // The result is dropped on purpose: clips started during the load must not be counted as
        // the work of PlaySound.
        stage.Started();

        // The name is that of the player's field, not of the clip: AClipBtn plays the clip called
        // click, while the name click plays nothing.
        player.PlaySound(name);

        Assert.Equal(clip is null ? [] : [clip], stage.Started());
        // With effects on, the volume is set even when the name finds no clip; with effects off it
        // is left as it was.
        Assert.Equal(effectsOn ? 0.5f : 0.9f, effects.Volume);
    }

    private (ClsSoundMgr Switch, Slider Slider, Picture Btn, Picture BG) LoadSwitch()
    {
        var slider = new Slider();
        var sw = new ClsSoundMgr
        {
            BtnEnabled = stage.Sprite("btn_on"),
            BtnDisabled = stage.Sprite("btn_off"),
            BGEnabled = stage.Sprite("bg_on"),
            BGDisabled = stage.Sprite("bg_off"),
            Btn = new Picture(),
            BG = new Picture(),
        };
        // What the scene does: the slider's change runs the switch.
        slider.Changed += _ => sw.SwitchSound();
        // The slider and the switch share one object, and the slider is not handed over, so the
        // switch has to find it by itself.
        stage.Load("Menu", new SceneObject("SoundSwitch").With(slider).With(sw)
            .WithChildren(new SceneObject("Btn").With(sw.Btn), new SceneObject("BG").With(sw.BG)));
        stage.Step();
        return (sw, slider, sw.Btn, sw.BG);
    }

    [Theory]
    [InlineData(true, 1f, 100f, "btn_on", "bg_on")]
    [InlineData(false, 0f, 0f, "btn_off", "bg_off")]
    public void The_switch_shows_the_effects_setting_from_its_first_frame(bool effectsOn, float value, float volume, string btn, string bg)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(effectsOn, true, 0.5f, 0.3f, 1);
        var (sw, slider, btnPic, bgPic) = LoadSwitch();

        Assert.Same(slider, sw.m_soundSlider);
        // The stored volume starts as a fraction and ends as 100 or 0, so starting the switch
        // overwrites it along with the slider and the pictures.
        Assert.Equal((effectsOn, value, volume, btn, bg), (ClsData.SoundSetting.SoundEffect, slider.Value, ClsData.SoundSetting.SoundVolume, btnPic.Sprite!.Name, bgPic.Sprite!.Name));
    }

    [Theory]
    [InlineData(true, 0.5f, false)]
    [InlineData(true, 0.999f, false)]
    [InlineData(true, 0f, false)]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0.5f, false)]
    public void Only_a_slider_value_of_exactly_one_switches_effects_on(bool startOn, float value, bool on)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(startOn, true, 0.5f, 0.3f, 1);
        var (_, slider, btnPic, bgPic) = LoadSwitch();

        // Assigning the value raises Changed, which runs SwitchSound. Anything but 1 switches
        // effects off and moves the slider to 0, so 0.999 does not stay where it was put.
        slider.Value = value;

        Assert.Equal(
            (on, on ? 1f : 0f, on ? 100f : 0f, on ? "btn_on" : "btn_off", on ? "bg_on" : "bg_off"),
            (ClsData.SoundSetting.SoundEffect, slider.Value, ClsData.SoundSetting.SoundVolume, btnPic.Sprite!.Name, bgPic.Sprite!.Name));
    }
}
