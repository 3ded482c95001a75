using System.Diagnostics;
using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real game played by the pilot as a separate program, as a player taps it: a first start through the early
/// days to a lost battle, then a second start on the same data folder.
/// </summary>
public sealed class GameScriptTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_new_player_wins_day_one_pauses_gives_up_loses_and_finds_the_progress_after_a_restart()
    {
        var first = Answers(RunScript("first-days.pilot"));

        Assert.Equal(("2", "1"), (first[0], first[1]));
        // The day 2 clock: as it stood when paused, unchanged three seconds later, three seconds on after the resume.
        var clock = first[2..5].Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(clock[0], clock[1]);
        Assert.Equal(clock[1] - 3, clock[2]);
        // Giving up on day 2 keeps day 2.
        Assert.Equal(("False", "2"), (first[5], first[6]));
        // The lost day does not start again by itself.
        var lost = int.Parse(first[8], CultureInfo.InvariantCulture);
        Assert.Equal("False", first[7]);
        Assert.InRange(lost, 3, 100);

        var again = Answers(RunScript("restart.pilot"));

        Assert.Equal([lost.ToString(CultureInfo.InvariantCulture), (lost - 1).ToString(CultureInfo.InvariantCulture), "False", "False"], again);
    }

    /// <summary>Runs a script of this folder through the built pilot; a failed command or an error-log line fails.</summary>
    private string RunScript(string name)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "exec", Path.Combine(AppContext.BaseDirectory, "Pilot.dll"), "--data", data, Path.Combine(AppContext.BaseDirectory, "Scripts", name) })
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
