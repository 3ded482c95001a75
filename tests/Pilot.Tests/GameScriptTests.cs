using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real game played by the pilot as a separate program, as a player taps it, then started again on the same data
/// folder: the first days to a lost battle, and the arsenal's screens from making to deleting a turret.
/// </summary>
public sealed class GameScriptTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_new_player_wins_day_one_pauses_gives_up_loses_and_finds_the_progress_after_a_restart()
    {
        var first = RunScript("first-days.pilot").Answers;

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

        var again = RunScript("restart.pilot").Answers;

        Assert.Equal([lost.ToString(CultureInfo.InvariantCulture), (lost - 1).ToString(CultureInfo.InvariantCulture), "False", "False"], again);
    }

    [Fact]
    public void A_new_player_makes_creates_places_upgrades_removes_and_deletes_a_turret_and_a_cut_keeps_it_all()
    {
        var a = RunScript("arsenal.pilot").Answers;

        var stones = float.Parse(a[0], CultureInfo.InvariantCulture);
        // Making: ten stones for five parts of turret 1; creating spends them and adds the turret.
        Assert.Equal([(stones - 10).ToString(CultureInfo.InvariantCulture), "5", "2", "0"], a[1..5]);
        // Placed on slot 1; one upgrade, then a refusal that shows and changes nothing.
        Assert.Equal(["1", "2"], a[5..7]);
        Assert.Equal(["True", "2", a[7]], a[8..11]);
        // Off the board, deleted, and some stones refunded.
        Assert.Equal(["-1", "1"], a[11..13]);
        Assert.True(float.Parse(a[13], CultureInfo.InvariantCulture) > float.Parse(a[7], CultureInfo.InvariantCulture));

        // The script ended without a quit: the files agree with what the player last saw.
        var after = RunScript("arsenal-restart.pilot").Answers;
        Assert.Equal(["1", a[13], "0", "True"], after);
    }

    [Fact]
    public void A_long_played_save_shows_its_scores_and_its_settings_go_to_the_cloud_and_come_back()
    {
        PilotRun.CopyVeteran(data);
        var output = RunScript("services.pilot");
        Assert.Contains("BestDay/Row0/Score\t164", output.Out, StringComparison.Ordinal);
        Assert.Contains("BestKills/Row0/Score\t5,023", output.Out, StringComparison.Ordinal);
        var a = output.Lines.Where(l => l.Contains(" = ", StringComparison.Ordinal)).Select(PilotRun.ValueOf).ToArray();
        Assert.Equal(["Saved the cloud data.", "1", "Loaded the cloud's data.", "0", "클라우드의 자료를 로드하였습니다.", "1"], a);

        // Started again, the game keeps the Korean that the last load brought. A file where the cloud folder goes:
        // the save ends with the failed texts, in Korean.
        Directory.Delete(Path.Combine(data, "Cloud"), recursive: true);
        File.WriteAllText(Path.Combine(data, "Cloud"), "");
        Assert.Equal(["1", "Load Cloud Error", "클라우드에 자료를 저장하던중 오류가 발생했습니다.", "1"], RunScript("services-blocked.pilot").Answers);
    }

    [Theory]
    [InlineData(false, 11)]
    [InlineData(true, 12)]
    public void Random_play_on_a_new_and_a_long_played_save_logs_no_error(bool veteran, int seed)
    {
        if (veteran) PilotRun.CopyVeteran(data);
        RunScript("monkey.pilot", seed);
    }

    /// <summary>Runs a script of this folder through the built pilot; a failed command or an error-log line fails.</summary>
    private PilotRun RunScript(string name, int seed = 1) => PilotRun.Process(null, data, file: name, seed: seed).Ok(name);
}
