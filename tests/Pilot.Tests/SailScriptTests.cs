using System.Diagnostics;
using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>The sail scene flown by the pilot as a separate program, tapping and steering only.</summary>
public sealed class SailScriptTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-sail").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_short_sail_run_steers_pauses_and_goes_home_with_no_error_and_no_file_written()
    {
        var a = Answers(RunScript("sail-short.pilot"));

        Assert.Equal("1", a[0]);
        // Pushing the pad to the right turns the nose to the right: -90 degrees.
        Assert.Equal(-90f, float.Parse(a[1], CultureInfo.InvariantCulture), 1f);
        Assert.Equal(["True", "True", "False", "100"], a[2..6]);
        // Home ends the flight: its enemies are gone with it.
        Assert.Equal("0", a[6]);
        // The sail scene reads the settings and writes no file of the game.
        Assert.Empty(Directory.GetFiles(data, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void Ten_minutes_of_the_endless_challenge_leave_the_object_count_flat()
    {
        var a = Answers(RunScript("sail-endless.pilot"));

        var counts = a[..10].Select(v => int.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        // From the third minute on the pool has what it needs: the count stays within a tenth of itself.
        var settled = counts[2..];
        Assert.True(settled.Max() - settled.Min() <= settled.Min() / 10, string.Join(", ", counts));
        Assert.Equal(["True", "0"], a[10..]);
    }

    [Fact]
    public void The_boss_fight_ends_when_the_boss_time_is_up_and_the_boss_goes_with_it()
    {
        Assert.Equal(["1", "True", "0", "100"], Answers(RunScript("sail-boss-time.pilot")));
    }

    [Fact]
    public void A_sail_run_flown_to_its_planet_ends_there_and_the_menu_comes_back()
    {
        Assert.Equal(["Planet reached!", "True", "100", "False"], Answers(RunScript("sail-arrival.pilot")));
    }

    [Fact]
    public void The_saved_steering_side_and_speed_are_what_the_settings_panel_and_a_sail_run_show()
    {
        RunScript("sail-save-settings.pilot");
        var a = Answers(RunScript("sail-saved-settings.pilot"));

        // The right-hand toggle was not already on, so its tap moved the pad from the left to the right.
        Assert.Equal(["1", "470"], a[..2]);
        Assert.Equal(["3", "1", "1.5"], a[2..5]);
        Assert.Equal("Mission Complete.", a[5]);
        Assert.Equal("", a[6]);
    }

    private string RunScript(string name)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "exec", Path.Combine(AppContext.BaseDirectory, "Pilot.dll"), "--scene", "Sail", "--data", data, Path.Combine(AppContext.BaseDirectory, "Scripts", name) })
        {
            start.ArgumentList.Add(a);
        }
        using var pilot = Process.Start(start)!;
        var errors = pilot.StandardError.ReadToEndAsync();
        var answers = pilot.StandardOutput.ReadToEnd();
        Assert.True(pilot.WaitForExit(TimeSpan.FromMinutes(3)), $"{name} did not end");
        Assert.True(pilot.ExitCode == 0, $"{name} ended with {pilot.ExitCode}:\n{errors.Result}");
        return answers;
    }

    private static string[] Answers(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l[(l.IndexOf(" = ", StringComparison.Ordinal) + 3)..].TrimEnd('\r')).ToArray();
}
