using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>The space shooter's template scenes and the sector map, played by the pilot as a separate program.</summary>
public sealed class SailTemplateScriptTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-templates").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_start_menu_switches_are_there_after_a_restart_and_play_opens_the_sail()
    {
        Assert.Equal(["sail-icon-music", "False", "True", "sail-icon-music-off", "False"], Run("SailStart", "sail-start.pilot").Answers);
        Assert.Equal(["sail-icon-music-off", "True", "1", "1"], Run("SailStart", "sail-start-again.pilot").Answers);
    }

    [Fact]
    public void The_template_ship_turns_to_the_pointer_meets_its_path_waves_and_leaves_its_flags_as_found()
    {
        var a = Run("SailPaths", "sail-paths.pilot").Answers;
        Assert.Equal("-90", a[0]);
        // The pointer straight above the ship turns its nose up.
        Assert.Equal(0f, float.Parse(a[1], CultureInfo.InvariantCulture), 1f);
        Assert.Equal("True", a[2]);
        Assert.True(int.Parse(a[3], CultureInfo.InvariantCulture) > 0, "no enemy follows a path");
        Assert.True(int.Parse(a[4], CultureInfo.InvariantCulture) > 0, "no path enemy fires");
        Assert.Equal(["1", "False", "True"], a[5..]);
    }

    [Fact]
    public void The_template_ship_s_power_grows_its_ray_and_swirl_and_its_pick_ups_come_in_from_above_the_view()
    {
        var a = Run("SailPaths", null, """
            wait 1
            set PlayerShooting.instance.weaponPower 4
            set PlayerShooting.instance.activeShootingMode Ray
            wait 6.1
            get PlayerRay.rayVfx.stage4.ActiveSelf
            get TemplatePickUp.Object.Position.Y
            get LevelController.instance.mainCamera.Object.Position.Y
            set PlayerShooting.instance.weaponPower 3
            set PlayerShooting.instance.activeShootingMode Swirling
            wait 1
            get SwirlingProjectileCenter.maxRadius
            """).Answers;
        Assert.Equal("True", a[0]);
        // The first weapon pick-up starts its art's half height (0.55) above the view's top edge (12 above the
        // camera) and has drifted down a few frames since.
        var aboveCamera = float.Parse(a[1], CultureInfo.InvariantCulture) - float.Parse(a[2], CultureInfo.InvariantCulture);
        Assert.InRange(aboveCamera, 12.3f, 12.55f);
        // Power 3 spreads the pair to three times its basic half distance of 0.5.
        Assert.Equal(1.5f, float.Parse(a[3], CultureInfo.InvariantCulture), 0.001f);
    }

    [Fact]
    public void The_deck_walker_goes_where_the_left_half_points_and_the_right_half_leaves_it_be()
    {
        var a = Run("SailGround", "sail-ground.pilot").Answers;
        var walked = float.Parse(a[0], CultureInfo.InvariantCulture);
        Assert.InRange(walked, 3.5f, 4.5f);
        Assert.Equal(a[0], a[1]);
        Assert.Equal(["1", "1", "0"], a[2..5]);
        Assert.Equal(7.35f, float.Parse(a[5], CultureInfo.InvariantCulture), 0.01f);
        Assert.Equal("1", a[6]);
    }

    [Fact]
    public void The_drop_controller_s_way_back_opens_the_sail_start_menu_at_normal_speed()
    {
        var a = Run("Sail", null, """
            wait 1
            set ObjectMgr.instance.World.Time.Scale 0.5
            call GameController.OpenStartScreen
            wait 0.5
            count StartingScript
            count ObjectMgr
            get StartingScript.World.Time.Scale
            """).Answers;
        Assert.Equal(["1", "0", "1"], a);
    }

    [Fact]
    public void The_sector_map_opens_from_the_sail_menu_zooms_scrolls_and_closes()
    {
        Assert.Equal(["300", "6", "100", "100", "False"], Run("Sail", "sail-map.pilot").Answers);
    }

    [Theory]
    [InlineData("SailStart")]
    [InlineData("SailPaths")]
    [InlineData("SailGround")]
    public void Random_play_in_a_template_scene_leaves_the_error_log_empty(string scene)
    {
        // The pilot fails with its own code when the error log gains a line or a hook throws.
        Run(scene, null, "wait 1\nmonkey 400\n");
    }

    private PilotRun Run(string scene, string? script, string? text = null) => PilotRun.Process(scene, data, script, text).Ok(script ?? scene);
}
