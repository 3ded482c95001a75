/*
 * Checks when sliders, toggles and toggle groups raise Changed. The tests record the reports in a
 * list and compare the whole list, so a missing, extra or misplaced one fails. Slider and Toggle
 * are set from code without a screen; the group test needs one, since it mixes code changes with
 * taps.
 */
using System.Numerics;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

public sealed class ValueControlTests
{
    [Fact]
    public void Slider_clamps_to_its_range_and_reports_only_changes_from_code()
    {
        var slider = new Slider { Min = 0, Max = 10 };
        var seen = new List<float>();
        slider.Changed += seen.Add;

        slider.Value = 4;
        slider.Value = 4;
        slider.Value = 25;
        slider.Value = 11;
        slider.Value = -3;
        slider.Value = float.NaN;
        // The value is 0 by now and still lies in -1..0, so nothing is reported. Setting Min to
        // -20 then makes the range -20..-1, which pulls 0 down to -1 and reports it.
        slider.Max = -1;
        slider.WholeNumbers = true;
        slider.Min = -20;
        slider.Value = -2.5f;

        // Max below Min makes the range -1..0; -2.5 rounds half to even, to -2.
        Assert.Equal([4f, 10f, 0f, -1f, -2f], seen);
        Assert.Equal(-2f, slider.Value);
    }

    [Fact]
    public void Toggle_reports_only_changes_from_code()
    {
        var toggle = new Toggle();
        var seen = new List<bool>();
        toggle.Changed += seen.Add;
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.IsOn = true;
        toggle.IsOn = false;
        Assert.Equal([true, false], seen);
    }

    [Fact]
    public void Toggle_group_reports_the_old_one_off_before_the_new_one_on_and_keeps_one_on()
    {
        var screen = new ScreenFixture();
        var group = new ToggleGroup();
        screen.Root.Add(group);
        var log = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop, so each handler keeps its own name.
            var name = "t" + i;
            toggles[i] = new Toggle { Size = new Vector2(200, 120), Group = group };
            toggles[i].Changed += on => log.Add($"{name} {(on ? "on" : "off")}");
            screen.Add(name, -300 + 300 * i, 0, null, toggles[i]);
        }
        screen.Step();

        toggles[0].IsOn = true;
        screen.Tap(300, 0);
        screen.Tap(300, 0);
        toggles[2].IsOn = false;
        toggles[1].IsOn = true;

        // Clicking the one that is on, or switching it off from code, leaves it on.
        Assert.Equal(["t0 on", "t0 off", "t2 on", "t2 off", "t1 on"], log);
        Assert.Same(toggles[1], group.On);

        // With this set, a tap on t1, centred at x 0, may turn off the last one that is on.
        group.AllowSwitchOff = true;
        screen.Tap(0, 0);
        Assert.Null(group.On);
    }
}
