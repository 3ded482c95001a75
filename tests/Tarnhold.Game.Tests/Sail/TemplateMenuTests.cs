/*
 * Checks the start menu's switches, settings button and play button, the services object, the drag
 * element and the click hub without a real window. The menu tests go through Menu, which resets
 * the shared state and loads a small start scene in a new World over the test's own data folder.
 * Because that folder outlives the World, a second call acts as the next run of the game and sees
 * what the first one wrote. The click hub needs no World: it is built bare and judged by its
 * counter and the static play data.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters because Services and
/// ClsData hold static state that parallel tests would overwrite.
/// </summary>
[Collection(GameState.Name)]
public sealed class TemplateMenuTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test has a folder to itself,
    /// while several Menu calls within one test share it.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-prefs").FullName;
    private readonly SpriteRegistry Sprites = new();
    private readonly Sprite musicOn, musicOff, soundOn, soundOff;
    private World world = null!;

    public TemplateMenuTests() =>
        (musicOn, musicOff, soundOn, soundOff) = (Sprites.Register("on", 1, 1), Sprites.Register("off", 1, 1), Sprites.Register("son", 1, 1), Sprites.Register("soff", 1, 1));
    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Builds the menu as a game start would. The stored callback runs before the scene loads, so
    /// the script finds those preferences already in place. The scene callback assigns start, so it
    /// is null until LoadSceneNow has run. The world field is replaced too, and later assertions
    /// read the newest World.
    /// </summary>
    private StartingScript Menu(Action<Preferences>? stored = null)
    {
        GameState.Reset();
        world = new World(new WorldOptions { App = new HeadlessApp { PersistentDataPath = data } });
        stored?.Invoke(world.Prefs);
        StartingScript start = null!;
        world.RegisterScene("Start", scene =>
        {
            start = new StartingScript
            {
                SettingsButton = new Animator(),
                MusicButton = new Picture(),
                SoundButton = new Picture(),
                MusicOnSprite = musicOn,
                MusicOffSprite = musicOff,
                SoundOnSprite = soundOn,
                SoundOffSprite = soundOff,
            };
            scene.Add(new SceneObject("Cog").With(start.SettingsButton), new SceneObject("Music").With(start.MusicButton),
                new SceneObject("Sound").With(start.SoundButton), new SceneObject("Menu").With(start));
        });
        world.RegisterScene("Next", static _ => { });
        // The order gives the scenes their indexes, Start 0 and Next 1, which the play button test
        // and LoadScene(1) rely on.
        world.SetBuildOrder("Start", "Next");
        world.LoadSceneNow("Start");
        world.Step();
        return start;
    }

    [Fact]
    public void With_nothing_stored_the_switches_show_on_and_the_leaderboard_reads_off()
    {
        var start = Menu();
        Assert.Same(musicOn, start.MusicButton!.Sprite);
        Assert.Same(soundOn, start.SoundButton!.Sprite);
        Assert.False(Services.ServicesAreEnable);
    }

    [Fact]
    public void Only_an_exact_off_is_off_and_two_switches_come_back_on()
    {
        // "OFF" differs from "Off" only in case and still counts as on, so the first switch goes
        // to "Off" and not to "On".
        var start = Menu(p => p.SetString("Music", "OFF"));
        Assert.Same(musicOn, start.MusicButton!.Sprite);
        start.SwitchMusic();
        Assert.Equal("Off", world.Prefs.GetString("Music"));
        Assert.Same(musicOff, start.MusicButton.Sprite);
        start.SwitchMusic();
        Assert.Equal("On", world.Prefs.GetString("Music"));
        Assert.Same(musicOn, start.MusicButton.Sprite);

        var fresh = Menu();
        fresh.SwitchSound();
        Assert.Equal("Off", world.Prefs.GetString("Sound"));
        Assert.Same(soundOff, fresh.SoundButton!.Sprite);
    }

    [Fact]
    public void The_switches_last_from_one_run_to_the_next_once_the_game_has_paused_or_quit()
    {
        var start = Menu();
        start.SwitchMusic();
        // The next Menu gets a new World, so the switch can reach it only through the data folder,
        // and quitting comes first to have it written there.
        world.Quit();
        Services.ServicesAreEnable = true;

        var again = Menu();
        Assert.Same(musicOff, again.MusicButton!.Sprite);
        Assert.True(Services.ServicesAreEnable);
        // The file holds one preference a line, with a tab between key and value.
        Assert.Contains("Music\tOff", File.ReadAllText(Path.Combine(data, "Data", "Preferences.txt")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_player_s_switches_from_the_former_preferences_file_are_kept_and_move_to_the_new_one()
    {
        var former = Path.Combine(data, "Data", "PlayerPrefs.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(former)!);
        // Only the old file exists at this point, so whatever the menu shows below must have come
        // from it.
        File.WriteAllText(former, "LeaderboardIsEnable\ttrue\nMusic\tOff\n");

        var start = Menu();
        Assert.Same(musicOff, start.MusicButton!.Sprite);
        Assert.True(Services.ServicesAreEnable);
        world.Quit();

        Assert.False(File.Exists(former));
        Assert.Equal("LeaderboardIsEnable\ttrue\nMusic\tOff\n", File.ReadAllText(Path.Combine(data, "Data", "Preferences.txt")));
        // With the former file gone, this third start can find the setting only in the new one.
        Assert.Same(musicOff, Menu().MusicButton!.Sprite);
    }

    [Fact]
    public void The_settings_button_opens_and_closes_in_turn_and_play_loads_the_next_scene()
    {
        var start = Menu();
        var fired = new List<string>();
        // Subscribed after the menu has loaded, so the list holds just the triggers of the three
        // calls below.
        start.SettingsButton!.Triggered += fired.Add;
        start.OpenSettings();
        start.OpenSettings();
        start.OpenSettings();
        Assert.Equal(["Open", "Close", "Open"], fired);

        var loading = Sprites.Register("loading", 1, 1);
        (start.playButton, start.loadingButtonSprite) = (start.MusicButton, loading);
        // The picture changes within the call, but the scene changes only on the next step, so the
        // sprite is checked before stepping.
        start.LoadMainScene();
        Assert.Same(loading, start.MusicButton!.Sprite);
        world.Step();
        Assert.Equal("Next", world.ActiveScene?.Name);
    }

    [Fact]
    public void A_second_services_object_destroys_itself_and_the_first_lives_across_loads()
    {
        Menu();
        var first = world.Spawn(new SceneObject("S1").With(new Services())).Require<Services>();
        var second = world.Spawn(new SceneObject("S2").With(new Services()));
        // The second object is checked after a step, which gives it the chance to find the first
        // one and remove itself.
        world.Step();
        Assert.False(second.IsAlive);
        Assert.Same(first, Services.instance);
        world.LoadScene(1);
        world.Step();
        Assert.Same(first, Services.instance);
    }

    [Fact]
    public void Each_drag_returns_its_element_to_where_it_began_and_the_start_point_is_shared()
    {
        Menu();
        var a = world.Spawn(new SceneObject("A") { Position = new Vector3(10, 20, 0) }).Add(new WDrop());
        var b = world.Spawn(new SceneObject("B") { Position = new Vector3(-5, 5, 0) }).Add(new WDrop());
        // Begin and end get a default pointer because the return point is the element's own
        // position: a's start stores (10, 20), then b's start replaces it with (-5, 5).
        a.OnBeginDrag(default);
        a.OnDrag(new Vector2(300, 400));
        Assert.Equal(new Vector3(300, 400, 0), a.Object.Position);
        b.OnBeginDrag(default);
        a.OnEndDrag(default);
        // The second drag's start overwrote the shared point.
        Assert.Equal(new Vector3(-5, 5, 0), a.Object.Position);
        b.OnEndDrag(default);
        Assert.Equal(new Vector3(-5, 5, 0), b.Object.Position);
    }
}

[Collection(GameState.Name)]
public sealed class ClickMgrTests
{
    /// <summary>
    /// The counter goes from 0 to 8 and wraps: 8 presses show 8, the ninth shows 0 and the tenth 1.
    /// </summary>
    [Theory]
    [InlineData(8, 8)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    public void The_test_counter_runs_round_nine_values(int presses, int shown)
    {
        var hub = new ClickMgr();
        for (var i = 0; i < presses; i++) hub.TestClick();
        Assert.Equal(shown, hub.TestClickCnt);
    }

    /// <summary>
    /// Both methods take a toggle's new state and ignore false. Each is therefore first called with
    /// false, from the value it would change, to show that nothing happens, and then with true.
    /// </summary>
    [Fact]
    public void The_turning_force_toggles_act_only_when_switched_on_and_save_nothing()
    {
        GameState.Reset();
        var hub = new ClickMgr();
        ClsData.PlaySetting.IsUseTurningFource = false;
        hub.TurningForceUse(false);
        Assert.False(ClsData.PlaySetting.IsUseTurningFource);
        hub.TurningForceUse(true);
        Assert.True(ClsData.PlaySetting.IsUseTurningFource);
        hub.TurningForceNotUse(false);
        Assert.True(ClsData.PlaySetting.IsUseTurningFource);
        hub.TurningForceNotUse(true);
        Assert.False(ClsData.PlaySetting.IsUseTurningFource);
    }

    [Fact]
    public void The_way_back_and_the_endless_lists_do_nothing_during_a_flight()
    {
        GameState.Reset();
        ClsData.G_IsPlay = true;
        var hub = new ClickMgr();
        // No manager is present: each would fail if it went on.
        hub.MenuExchClick();
        hub.OpenEndLessList();
        hub.OpenEndLessList2();
        // With the flag cleared the same call gets as far as the missing manager and throws, which
        // shows that the flag was what stopped it before.
        ClsData.G_IsPlay = false;
        Assert.Throws<NullReferenceException>(hub.OpenEndLessList);
    }
}
