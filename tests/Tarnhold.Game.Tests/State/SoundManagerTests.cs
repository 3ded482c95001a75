/*
 * Tests SoundManager through what it does to two audio sources and to the widgets of the settings
 * panel. Load puts a manager and its widgets in a Stage, runs the first frame and discards the
 * clips that frame started; a test then calls the manager and compares the clips started since, or
 * the widget changes collected in heard. Settings live in static ClsData fields, so a test sets
 * them before Load, and the xUnit collection keeps classes that share this state from running in
 * parallel.
 */
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class SoundManagerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly AudioSource music = new();
    private readonly AudioSource effects = new();
    private readonly Slider sliderBgm = new(), sliderFx = new();
    private readonly Toggle langK = new(), langE = new(), speed1 = new(), speed2 = new(), speed3 = new();

    /// <summary>What the widgets' handlers heard, with the save flag at that moment.</summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// The handlers are attached before any manager exists, so changes made during loading are
    /// heard as well. Tests that compare heard clear it first.
    /// </summary>
    public SoundManagerTests()
    {
        Listen(sliderBgm, "SliderBGM");
        Listen(sliderFx, "SliderFX");
        Listen(langK, "LangK");
        Listen(langE, "LangE");
        Listen(speed1, "Speed1");
        Listen(speed2, "Speed2");
        Listen(speed3, "Speed3");
    }

    public void Dispose() => stage.Dispose();

    private void Listen(Slider s, string name) => s.Changed += v => heard.Add($"{name} {v} {ClsData.G_SettingSaveFlag}");

    private void Listen(Toggle t, string name) => t.Changed += on => heard.Add($"{name} {(on ? "on" : "off")} {ClsData.G_SettingSaveFlag}");

    /// <summary>
    /// Builds the manager with every widget and source set and runs it through its first frame.
    /// explosionIdx_ begins at 5 so that a later 0 proves it was rewound. Passing withRocket as
    /// false leaves that one clip null.
    /// </summary>
    private SoundManager Load(SoundClip?[]? explosion = null, bool withRocket = true)
    {
        var manager = new SoundManager
        {
            backgroundMusic = [stage.Clip("music1"), stage.Clip("music2")],
            shortLazer = stage.Clip("shot_light"),
            shortLazer3 = stage.Clip("shot_heavy"),
            rocket = withRocket ? stage.Clip("bomb") : null,
            swirling = stage.Clip("zombie"),
            ray = stage.Clip("shot_laser"),
            coin = stage.Clip("coin"),
            bonus = stage.Clip("pop"),
            explosion = explosion ?? [stage.Clip("hit")],
            audioSourceBgm = music,
            audioSourceEffect = effects,
            SliderBGM = sliderBgm,
            SliderFX = sliderFx,
            LangK = langK,
            LangE = langE,
            Speed1 = speed1,
            Speed2 = speed2,
            Speed3 = speed3,
            explosionIdx_ = 5,
        };
        stage.Load("Menu",
            new SceneObject("Sound").With(manager).WithChildren(new SceneObject("Bgm").With(music), new SceneObject("Fx").With(effects)),
            new SceneObject("Panel").WithChildren(
                new SceneObject("SliderBGM").With(sliderBgm), new SceneObject("SliderFX").With(sliderFx),
                new SceneObject("LangK").With(langK), new SceneObject("LangE").With(langE),
                new SceneObject("Speed1").With(speed1), new SceneObject("Speed2").With(speed2), new SceneObject("Speed3").With(speed3)));
        stage.Step();
        // Empties the audio queue, so a music track begun in the first frame does not turn up in a
        // test's own list of started clips.
        stage.Started();
        return manager;
    }

    [Fact]
    public void The_first_frame_starts_a_random_track_at_the_music_volume_and_rewinds_the_explosions()
    {
        // The arguments are, in order: effects on, music on, effect volume, music volume, game
        // speed.
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, true, 0.3f, 0.6f, 1);
        var manager = Load();
        Assert.Equal(0, manager.explosionIdx_);
        Assert.True(music.IsPlaying);
        Assert.Equal(0.6f, music.Volume);
        Assert.Contains(music.Clip!.Name, new[] { "music1", "music2" });
        Assert.Same(manager, SoundManager.instance);
    }

    [Fact]
    public void Each_start_of_the_music_restarts_a_track_drawn_from_the_worlds_random_stream()
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, true, 0.3f, 0.6f, 1);
        // A twin of the world's random stream. It must make the same draws in the same order as
        // the manager, one for the first frame and one for each StartMusic; any other draw from
        // the world's stream would shift the expected tracks.
        var expected = new Rng(1);
        var first = expected.Range(0, 2); // the first frame's track
        var manager = Load();
        Assert.Equal(first == 0 ? "music1" : "music2", music.Clip!.Name);

        var played = new List<string>();
        for (var i = 0; i < 12; i++)
        {
            // Set before the call because StartMusic applies the volume as it starts the track:
            // for i = 3 the source must then be at 0.15.
            ClsData.SoundSetting.BgmVolume = i / 20f;
            // The argument runs from 0 to 11 though there are two tracks, and the expected list
            // ignores it: the draw alone picks the track.
            manager.StartMusic(i);
            // A restart begins the clip again, even when the same track is drawn.
            Assert.Equal(0, music.Time);
            Assert.Equal(i / 20f, music.Volume);
            played.AddRange(stage.Started());
            // Lets the track play on for 30 frames, so that a time of 0 after the next call can
            // only come from a restart.
            stage.Step(30);
        }
        Assert.Equal([.. Enumerable.Range(0, 12).Select(_ => expected.Range(0, 2) == 0 ? "music1" : "music2")], played);
        // Makes sure the twelve draws include both tracks; otherwise a manager that kept to one
        // track could pass.
        Assert.Equal(["music1", "music2"], played.Distinct().Order());
    }

    [Fact]
    public void With_music_off_start_neither_starts_nor_stops_and_stop_stops()
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, true, 0.3f, 0.6f, 1);
        var manager = Load();
        var track = music.Clip;
        ClsData.SoundSetting.BgmEffect = false;
        // A volume unlike the one in use. The source staying at 0.6 below shows that StartMusic
        // changes nothing at all while music is off.
        ClsData.SoundSetting.BgmVolume = 0.9f;
        stage.Step(30);

        manager.StartMusic(2);
        Assert.Empty(stage.Started());
        Assert.True(music.IsPlaying);
        Assert.Same(track, music.Clip);
        Assert.Equal(0.6f, music.Volume);

        manager.StopMusic();
        Assert.False(music.IsPlaying);
        // Now that the source is stopped, this shows the other half of the rule: with music off,
        // StartMusic does not start it again.
        manager.StartMusic(1);
        Assert.False(music.IsPlaying);
    }

    /// <summary>
    /// Names are matched exactly, including case, and are not the field names throughout: powerUp
    /// plays the clip held in bonus, while bonus itself and Coin play nothing.
    /// </summary>
    [Theory]
    [InlineData("powerUp", "pop")]
    [InlineData("ray", "shot_laser")]
    [InlineData("shortLazer", "shot_light")]
    [InlineData("shortLazer3", "shot_heavy")]
    [InlineData("coin", "coin")]
    [InlineData("swirling", "zombie")]
    [InlineData("explosion", "hit")]
    [InlineData("rocket", null)] // its clip is not set in this scene
    [InlineData("bonus", null)]
    [InlineData("Coin", null)]
    [InlineData("", null)]
    public void An_effect_plays_once_over_the_others_at_the_effect_volume(string name, string? clip)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, false, 0.7f, 0.6f, 1);
        var manager = Load(withRocket: false);
        // Starts another effect first, so the one under test has to sound over it. Its start is
        // drained from the queue so that only the second call is compared.
        manager.PlaySound("coin");
        stage.Started();
        stage.Step(); // the mixer starts one clip once a frame

        manager.PlaySound(name);
        Assert.Equal(clip is null ? [] : [clip], stage.Started());
        Assert.Equal(0.7f, effects.Volume);
    }

    [Fact]
    public void With_effects_off_nothing_plays_and_the_effect_volume_stays()
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(false, false, 0.7f, 0.6f, 1);
        var manager = Load();
        // Differs from the 0.7 in the settings, so a volume written in spite of the switch would
        // show.
        effects.Volume = 0.25f;
        foreach (var name in new[] { "coin", "explosion", "ray" }) manager.PlaySound(name);
        Assert.Empty(stage.Started());
        Assert.Equal(0.25f, effects.Volume);
        Assert.Equal(0, manager.explosionIdx_);
    }

    /// <summary>
    /// The last column is the index left for the next call. Two clips played three times use slots
    /// 0, 1 and 0 and leave 1; with the empty slot, four calls use 0, 1 (silent), 2 and 0, so three
    /// clips are heard and 1 is left.
    /// </summary>
    [Theory]
    [InlineData("e0 e1", 3, "e0 e1 e0", 1)]
    [InlineData("e0 e1", 4, "e0 e1 e0 e1", 0)]
    [InlineData("e0", 2, "e0 e0", 0)]
    // An empty slot is silent but passes its turn.
    [InlineData("e0 - e1", 4, "e0 e1 e0", 1)]
    public void Explosions_play_their_clips_in_turn(string clips, int times, string played, int next)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, false, 0.7f, 0.6f, 1);
        var manager = Load(explosion: [.. clips.Split(' ').Select(c => c == "-" ? null : stage.Clip(c))]);
        var heardClips = new List<string>();
        for (var i = 0; i < times; i++)
        {
            manager.PlaySound("explosion");
            heardClips.AddRange(stage.Started());
            stage.Step(); // one start of a clip a frame is all the mixer lets through
        }
        Assert.Equal(played.Split(' '), heardClips);
        Assert.Equal(next, manager.explosionIdx_);
    }

    /// <summary>
    /// Language 1 selects LangK, and the other values tried (0, 2, -1) select LangE. Speeds 2 and 3
    /// select their own toggle, while 0, 1 and 7 come out as Speed1. The chosen toggle is turned on
    /// before the others go off, and the order is part of what is checked.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "LangK on,LangE off,Speed1 on,Speed2 off,Speed3 off")]
    [InlineData(0, 1, "LangE on,LangK off,Speed1 on,Speed2 off,Speed3 off")]
    [InlineData(2, 2, "LangE on,LangK off,Speed2 on,Speed3 off,Speed1 off")]
    [InlineData(1, 3, "LangK on,LangE off,Speed3 on,Speed2 off,Speed1 off")]
    [InlineData(-1, 7, "LangE on,LangK off,Speed1 on,Speed2 off,Speed3 off")]
    public void Menu_setting_sets_the_panel_from_the_settings_in_order_with_saving_off(int lang, int speed, string toggles)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, false, 0.4f, 0.8f, speed);
        ClsData.PlaySetting.LangSelect = lang;
        var manager = Load();
        // Raised beforehand so that the False in each heard entry proves MenuSetting lowers the
        // flag before it moves the first widget, not merely by the end.
        ClsData.G_SettingSaveFlag = true;
        // Every toggle starts the other way round, so that each one's change is heard.
        var on = toggles.Split(',').Where(t => t.EndsWith(" on", StringComparison.Ordinal)).Select(t => t[..^3]).ToHashSet();
        foreach (var (t, name) in new[] { (langK, "LangK"), (langE, "LangE"), (speed1, "Speed1"), (speed2, "Speed2"), (speed3, "Speed3") }) t.IsOn = !on.Contains(name);
        // Turning the toggles round has itself raised changes, which must not count as the
        // manager's.
        heard.Clear();
        var settings = ClsData.SoundSetting;

        manager.MenuSetting();

        Assert.Equal(["SliderBGM 0.8 False", "SliderFX 0.4 False", .. toggles.Split(',').Select(t => t + " False")], heard);
        Assert.False(ClsData.G_SettingSaveFlag);
        Assert.Equal(settings, ClsData.SoundSetting);
        Assert.Equal(
            [.. new[] { "LangK", "LangE", "Speed1", "Speed2", "Speed3" }.Select(on.Contains)],
            new[] { langK, langE, speed1, speed2, speed3 }.Select(t => t.IsOn));
    }

    /// <summary>
    /// The order in which the others go off is fixed per setter, and for speed 2 it is not the
    /// order MenuSetting uses: here Speed1 goes off before Speed3.
    /// </summary>
    [Theory]
    [InlineData(1, "Speed1 on,Speed2 off,Speed3 off")]
    [InlineData(2, "Speed2 on,Speed1 off,Speed3 off")]
    [InlineData(3, "Speed3 on,Speed2 off,Speed1 off")]
    public void A_speed_setter_turns_its_toggle_on_and_the_others_off_and_touches_no_setting(int speed, string order)
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, false, 0.4f, 0.8f, 1);
        var manager = Load();
        // The setters leave the save flag alone, so each change is heard with the flag still up,
        // unlike those made by MenuSetting.
        manager.Is_G_SettingSaveFlagTrue();
        Toggle[] speeds = [speed1, speed2, speed3];
        for (var i = 0; i < 3; i++) speeds[i].IsOn = i + 1 != speed;
        heard.Clear();

        Action set = speed switch { 1 => manager.Speed1Set, 2 => manager.Speed2Set, _ => manager.Speed3Set };
        set();

        Assert.Equal([.. order.Split(',').Select(t => t + " True")], heard);
        Assert.Equal([speed == 1, speed == 2, speed == 3], speeds.Select(t => t.IsOn));
        // The setting was 1 at the start and stays 1 even when Speed2 or Speed3 is turned on.
        Assert.Equal(1, ClsData.SoundSetting.GameSpeed);
    }

    [Fact]
    public void A_second_manager_stays_and_plays_but_is_not_the_instance()
    {
        ClsData.SoundSetting = new ClsData.SoundSettingStru(true, false, 0.4f, 0.8f, 1);
        var first = Load();
        var otherFx = new AudioSource();
        var second = new SoundManager
        {
            backgroundMusic = [stage.Clip("music1")],
            coin = stage.Clip("coin"),
            explosion = [],
            audioSourceBgm = new AudioSource(),
            audioSourceEffect = otherFx,
            SliderBGM = new Slider(),
            SliderFX = new Slider(),
            LangK = new Toggle(),
            LangE = new Toggle(),
            Speed1 = new Toggle(),
            Speed2 = new Toggle(),
            Speed3 = new Toggle(),
        };
        // The second effect source sits on the spawned object itself, so it belongs to the world
        // and can play.
        stage.World.Spawn(new SceneObject("Sound2").With(second).With(otherFx));
        stage.Step();

        Assert.Same(first, SoundManager.instance);
        Assert.True(second.IsAlive);
        second.PlaySound("coin");
        // Music is off in the settings, so the second manager's first frame starts no track and
        // the coin is the only entry.
        Assert.Equal(["coin"], stage.Started());
    }
}
