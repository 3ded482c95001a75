/*
 * Exercises the weapon test bench through a SpaceWorld that each test creates and disposes. A test
 * calls StartBench first, then acts with key presses, taps and field entries. It judges the
 * outcome by the ship's live children, the button label and the spawner's fields, so both what the
 * player sees and the state behind it are checked.
 */
using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The weapon test bench: fitting and removing weapons, its spawner controls and its slide.</summary>
public sealed class TestBenchTests : IDisposable
{
    private readonly SpaceWorld space = new();

    public void Dispose() => space.Dispose();

    private TestModeManager Bench => space.Find<TestModeManager>();

    /// <summary>
    /// Evaluated afresh at each use, so the same property serves before and after a key press. The
    /// IsAlive filter keeps a destroyed weapon out of the count even if it is still listed as a
    /// child.
    /// </summary>
    private IEnumerable<string> Fitted => space.Ship.Children.Where(c => c.IsAlive).Select(c => c.Name);

    [Fact]
    public void The_bench_takes_the_ship_s_own_gun_off_fits_the_default_weapon_and_numbers_the_toggles()
    {
        space.StartBench();
        space.World.Step();

        // Comparing the whole list also proves that the ship's own gun is gone.
        Assert.Equal(["TestTwinCannon"], Fitted);
        var labels = Bench.ToggleList.Select(t => t.Object.Find("Label")!.Require<Label>().Text).ToArray();
        Assert.Equal(10, labels.Length);
        Assert.StartsWith("[0] Twin cannon", labels[0], StringComparison.Ordinal);
        Assert.StartsWith("[9] ", labels[9], StringComparison.Ordinal);
        Assert.True(Bench.ToggleList[0].IsOn);
    }

    [Fact]
    public void Every_weapon_is_fitted_and_removed_by_its_digit_and_a_beam_leaves_no_laser_behind()
    {
        space.StartBench();
        // Starts at 1 because the default weapon on digit 0 is already fitted and its key would
        // take it off: 1 + 9 presses give 10.
        for (var k = 1; k < 10; k++) space.Press(Key.Alpha0 + k);
        space.World.Input.PostDown(Key.Space);
        space.World.Run(0.3);
        Assert.Equal(10, Fitted.Count());
        Assert.NotNull(space.World.FindComponent<LaserShimmer>());

        // Starts at 0 this time, since all ten are on. Fire is still held, so the beams are
        // removed while they are firing.
        for (var k = 0; k < 10; k++) space.Press(Key.Alpha0 + k);
        space.World.Input.PostUp(Key.Space);
        space.World.Step();

        Assert.Empty(Fitted);
        Assert.Null(space.World.FindComponent<LaserShimmer>());
        Assert.Empty(space.Failures);
    }

    [Fact]
    public void The_spawn_button_starts_and_stops_the_spawner_and_the_rate_field_changes_the_rate_unless_it_is_no_number()
    {
        space.StartBench();
        var button = space.World.Find("Display")!.Find("SpaceTestBench(Clone)/SpawnEnemyButton")!;
        var label = button.Find("Text")!.Require<Label>();
        var field = space.Find<SpawnRateInput>();
        var spawner = space.Spawner;
        Assert.Equal(("Spawn Enemy Start", false), (label.Text, spawner.startGame));

        field.Enter("2");
        space.Tap(button);
        Assert.Equal(("Stop Spawn Stop", true, 2f), (label.Text, spawner.startGame, spawner.spawnMultiplier));

        field.Enter("4");
        Assert.Equal(4, spawner.spawnMultiplier);
        // "NaN" is a text that float parsing can accept, while "fast" does not parse at all; both
        // must leave the rate at 4.
        field.Enter("NaN");
        field.Enter("fast");
        Assert.Equal(4, spawner.spawnMultiplier);

        space.Tap(button);
        Assert.Equal(("Spawn Enemy Start", false), (label.Text, spawner.startGame));
        // Stopped with a text that is no number: a click leaves the spawner, the flag and the label as they are.
        space.Tap(button);
        Assert.Equal(("Spawn Enemy Start", false, false), (label.Text, spawner.startGame, Bench.SapwnEnemy));
    }

    [Fact]
    public void Tab_slides_the_panel_out_over_a_second_and_back_from_where_it_is()
    {
        space.StartBench();
        var panel = Bench.Object;

        space.Press(Key.Tab);
        space.World.Run(0.5);
        var halfway = panel.LocalScale.X;
        space.Press(Key.Tab);
        space.World.Run(2);

        // Half a second into a one-second slide the scale is near one half. The two seconds after
        // the second press outlast the way back, so the final scale can be compared exactly with
        // 1.
        Assert.InRange(halfway, 0.4f, 0.5f);
        Assert.Equal(1, panel.LocalScale.X);
    }
}
