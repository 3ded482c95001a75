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
    public void The_deck_walker_goes_where_the_left_half_points_and_the_right_half_leaves_it_be()
    {
        var a = Run("SailGround", "sail-ground.pilot").Answers;
        var walked = float.Parse(a[0], CultureInfo.InvariantCulture);
        Assert.InRange(walked, 3.5f, 4.5f);
        Assert.Equal(a[0], a[1]);
        Assert.Equal(["1", "1"], a[2..]);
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
