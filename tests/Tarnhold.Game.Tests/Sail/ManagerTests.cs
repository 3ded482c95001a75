/*
 * Checks the object manager's panels, speed button, mini-map, screen fit, flight end, recovery and
 * intro, and the drifting clouds. Each test builds its own Flight and disposes it at the end of
 * its scope, and most add an ObjectMgr through the Manager helper. Settings and flags live in
 * static ClsData, so a test writes the values it depends on before it calls the manager. Timed
 * behaviour is checked by running the world for a number of seconds or frames.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class ManagerTests
{
    /// <summary>
    /// Adds a manager with the parts these tests touch, and a LevelController beside it so that its
    /// static instance exists. The panel is closed before the first step, so a test's first toggle
    /// opens it.
    /// </summary>
    private static ObjectMgr Manager(Flight f, out SceneObject panel)
    {
        panel = new SceneObject("PanSetting");
        var mgr = new ObjectMgr
        {
            PanSetting = panel,
            BtnPlayStart = new SceneObject("BtnPlayStart"),
            PanMiniMap = new SceneObject("PanMiniMap"),
            tfBL = new SceneObject("tfBL") { LocalPosition = new Vector3(-500, -1000, 0) },
            tfBR = new SceneObject("tfBR") { LocalPosition = new Vector3(800, -1000, 0) },
            TxtTraningtitle = new SceneObject("Title").Add(new Label()),
        };
        f.World.ActiveScene!.Add(new SceneObject("Mgr").With(mgr).With(new LevelController()).WithChildren(panel, mgr.BtnPlayStart, mgr.PanMiniMap));
        panel.SetActive(false);
        f.World.Step();
        return mgr;
    }

    [Fact]
    public void A_panel_toggle_opens_and_sets_the_code_then_closes_and_keeps_it_and_the_buttons_stay_off()
    {
        using var f = new Flight();
        var mgr = Manager(f, out var panel);
        ClsData.G_LevelMode = 100;
        mgr.MenuSettingClick();
        Assert.Equal((true, 500, false), (panel.ActiveSelf, ClsData.G_LevelMode, mgr.BtnPlayStart!.ActiveSelf));
        // A new value is written while the panel is open, to show that closing leaves the code
        // alone where opening replaced 100 with 500.
        ClsData.G_LevelMode = 7;
        mgr.MenuSettingClick();
        Assert.Equal((false, 7, false), (panel.ActiveSelf, ClsData.G_LevelMode, mgr.BtnPlayStart.ActiveSelf));
    }

    /// <summary>
    /// The time scale is half the speed number, and an unset speed of 0 goes to 1 just as 3 does.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1f)]
    [InlineData(2, 3, 1.5f)]
    [InlineData(3, 1, 0.5f)]
    [InlineData(0, 1, 0.5f)]
    public void The_speed_button_steps_one_two_three_and_back(int from, int to, float scale)
    {
        using var f = new Flight();
        var mgr = Manager(f, out _);
        // Made up front because the sound manager's fields and the child objects must share the
        // same three toggles.
        var toggles = Enumerable.Range(1, 3).Select(_ => new Toggle()).ToArray();
        f.World.ActiveScene!.Add(new SceneObject("Sound").With(new SoundManager
        {
            backgroundMusic = [null!],
            explosion = [],
            audioSourceBgm = new Tarnhold.Engine.Audio.AudioSource(),
            audioSourceEffect = new Tarnhold.Engine.Audio.AudioSource(),
            SliderBGM = new Slider(),
            SliderFX = new Slider(),
            LangK = new Toggle(),
            LangE = new Toggle(),
            Speed1 = toggles[0],
            Speed2 = toggles[1],
            Speed3 = toggles[2],
        }).WithChildren([.. toggles.Select((t, i) => new SceneObject("Speed" + i).With(t))]));
        // Wires the toggles to the manager as event handlers. The event also reports a toggle
        // going off, which has to be ignored or the old speed would be set again.
        toggles[0].Changed += on => { if (on) mgr.SpeedUP1(); };
        toggles[1].Changed += on => { if (on) mgr.SpeedUP2(); };
        toggles[2].Changed += on => { if (on) mgr.SpeedUP3(); };
        ClsData.SoundSetting.GameSpeed = from;
        mgr.SpeedUP();
        Assert.Equal((to, scale), (ClsData.SoundSetting.GameSpeed, f.World.Time.Scale));
    }

    [Fact]
    public void The_mini_map_sits_opposite_the_joystick_and_an_unset_side_counts_as_left()
    {
        using var f = new Flight();
        var mgr = Manager(f, out _);
        ClsData.PlaySetting.JoyPos = 1;
        mgr.GetJoyPosValue();
        // Left corner plus (70, 90): -500 + 70 = -430 and -1000 + 90 = -910.
        Assert.Equal(new Vector3(-430, -910, 0), mgr.PanMiniMap!.LocalPosition);
        ClsData.PlaySetting.JoyPos = 0;
        mgr.SetJoysticPosition();
        // Right corner plus (-330, 70): 800 - 330 = 470 and -1000 + 70 = -930.
        Assert.Equal(new Vector3(470, -930, 0), mgr.PanMiniMap.LocalPosition);
    }

    [Theory]
    [InlineData(1.849f, 1f)]
    [InlineData(1.85f, 0.91f)]
    [InlineData(2.06f, 0.91f)] // the float 2.06 is a little below the double 2.06
    [InlineData(2.12f, 0.89f)]
    [InlineData(2.5f, 0.88f)]
    public void Tall_screens_narrow_the_panels(float ratio, float width)
    {
        using var f = new Flight();
        var mgr = Manager(f, out var panel);
        // The rows sit close to the steps: 1.849 keeps the full width and 1.85 is already
        // narrowed. The height stays at 1.
        mgr.ScreenSet(ratio);
        Assert.Equal(new Vector2(width, 1), panel.LocalScale);
    }

    [Fact]
    public void A_flight_end_stops_the_ship_and_the_waves_and_the_endless_titles_count()
    {
        using var f = new Flight();
        var mgr = Manager(f, out _);
        f.Ship.PlayStart();
        // Both flags are raised by hand first, so finding them false afterwards shows that the
        // call cleared them.
        LevelController.instance!.isTrue = true;
        ClsData.G_IsPlay = true;
        ClsData.G_GameMode = 11;
        mgr.gameEndSet();
        Assert.Equal((false, false, false), (ClsData.G_IsPlay, f.Ship.shootingIsActive, LevelController.instance.isTrue));

        mgr.SetEndLessTitle(7);
        Assert.Equal("Challenge 7", mgr.TxtTraningtitle!.Text);
        mgr.SetEndLess2Title(12);
        // Both titles go to the same label, so the later call replaces the earlier text.
        Assert.Equal("Challenge2 12", mgr.TxtTraningtitle.Text);
    }

    [Fact]
    public void A_destroyed_ship_ends_the_flight_through_the_manager()
    {
        using var f = new Flight();
        // The result isn't needed, but the manager has to be in the world for the ship's end to
        // reach it.
        Manager(f, out _);
        f.Ship.PlayStart();
        ClsData.G_IsPlay = true;
        ClsData.G_GameMode = 99;
        // In mode 99 a single point of damage is enough to end the flight.
        f.Ship.GetDamage(1);
        Assert.Equal((false, false), (ClsData.G_IsPlay, f.Ship.shootingIsActive));
    }

    [Fact]
    public void Recovery_starts_one_routine_and_the_intro_scrolls_up_in_seven_seconds()
    {
        using var f = new Flight();
        // Set before Manager steps the world, so the manager's first step already sees it.
        ClsData.PlaySetting.FirstGame = false;
        var mgr = Manager(f, out _);
        mgr.StartRecovery();
        // The second call must leave the routine running, not stop it or fail.
        mgr.StartRecovery();
        Assert.True(mgr.IsRoutineRunning(nameof(ObjectMgr.CheckRecovery)));
        mgr.StopRecovery();
        Assert.False(ClsData.G_RecoveryStartFlag);

        mgr.txtIntro = new SceneObject("Intro").Add(new Label());
        f.World.ActiveScene!.Add(mgr.txtIntro.Object);
        ClsData.PlaySetting.LangSelect = 0;
        mgr.IntroAction();
        Assert.Equal(ObjectMgr.EnglishIntro, mgr.txtIntro.Text);
        f.World.Run(3.5);
        // An even scroll that passes about -750 at half time and rests at 200 covers 950 units in
        // each half.
        Assert.InRange(mgr.txtIntro.Object.LocalPosition.Y, -800, -700);
        // Brings the total to 7.5 seconds, past the end of the scroll, so the resting place can be
        // compared exactly.
        f.World.Run(4);
        Assert.Equal(new Vector3(0, 200, 0), mgr.txtIntro.Object.LocalPosition);
    }

    [Fact]
    public void A_cloud_routine_waits_a_frame_while_there_is_no_ship_and_a_cloud_jumps_only_past_its_edge()
    {
        using var f = new Flight();
        var cloud = new MoveCloud { Arrow = 0, speed = 60 };
        f.World.ActiveScene!.Add(new SceneObject("Cloud") { LocalPosition = new Vector3(0, 33, 0) }.With(cloud));
        f.Ship.Object.Destroy();
        f.World.Step();
        // The routine is stepped by hand beside the world's own run; if it looped without
        // yielding, MoveNext would not return.
        var steps = cloud.IEMove().GetEnumerator();
        // Without a ship every step hands the frame back, so the game goes on.
        for (var i = 0; i < 3; i++) Assert.True(steps.MoveNext());

        // A frame of 60 units a second moves one unit: to 35 exactly stays, past it jumps.
        f.World.Step();
        // The cloud began at 33 and has had two frames since, one before the loop and one after
        // it.
        Assert.Equal(35f, cloud.Object.LocalPosition.Y, 3);
        f.World.Step();
        Assert.Equal(new Vector3(0, -35, 0), cloud.Object.LocalPosition);
    }
}
