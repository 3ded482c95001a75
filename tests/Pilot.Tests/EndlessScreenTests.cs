/*
 * Drives the endless list with pilot scripts and judges it by the lines they print. Each test has
 * a data folder of its own, left without a save for a new player or filled with the veteran's
 * files before the first run. Run plays a script on that folder, and Answers groups the printed
 * "name = value" lines by name. Because the folder outlives a single run, the last test can start
 * the game again and look for the rank it earned.
 */
using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real menu's endless list through the pilot, as a player taps it: the list in both languages on a new and a
/// long-played save, and an endless run started, given up, rewarded and ranked, and still ranked after a restart.
/// </summary>
public sealed class EndlessScreenTests : IDisposable
{
    /// <summary>The kill counts of the veteran save's top five.</summary>
    private static readonly int[] VeteranTopFive = [5023, 4160, 3278, 2363, 1423];

    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-endless").FullName;

    /// <summary>
    /// The Data folder exists in each case, so a new player differs from the veteran only by its
    /// having no files before the run.
    /// </summary>
    public EndlessScreenTests() => Directory.CreateDirectory(Path.Combine(data, "Data"));

    public void Dispose() => Directory.Delete(data, recursive: true);

    public static TheoryData<string, bool> Cases => new() { { "en-US", false }, { "ko-KR", false }, { "en-US", true }, { "ko-KR", true } };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_list_shows_whole_labels_and_locks_the_days_not_reached(string culture, bool veteran)
    {
        if (veteran) PilotRun.CopyVeteran(data);
        // A new save has to tap BtnClose before the list can be used. The prefix ends in a line
        // break so that the script's own first command starts on a new line.
        var run = Run((veteran ? "" : "wait 1\ntap BtnClose\n") + """
            wait 1
            tap BtnEndList
            wait 0.2
            texts
            get EndListLocks.Locks[0].ActiveSelf
            get EndListLocks.Locks[1].ActiveSelf
            get EndListLocks.Locks[2].ActiveSelf
            get EndListLocks.Locks[3].ActiveSelf
            """, culture);

        // The exit code comes first, so a script that failed reports its error text rather than a
        // missing line further down.
        Assert.True(run.Code == 0, run.Err);
        var list = run.Lines.Where(l => l.StartsWith("Canvas/PanEndList/", StringComparison.Ordinal)).ToArray();
        Assert.DoesNotContain(list, l => l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
        // The veteran's best day, 164, opens EASY and NORMAL; a new player's opens none.
        var locked = run.Lines.Where(l => l.StartsWith("EndListLocks.", StringComparison.Ordinal)).Select(l => l.EndsWith("True", StringComparison.Ordinal));
        // True means the lock object is active and the difficulty closed. The four values follow
        // the order of the get commands.
        Assert.Equal(veteran ? [false, false, true, true] : [true, true, true, true], locked);
        // The veteran chose English; a new player's language follows the device.
        Assert.Contains(culture == "en-US" || veteran ? "Canvas/PanEndList/Title\tUntil the Death" : "Canvas/PanEndList/Title\t죽을때까지", list);
        if (veteran)
        {
            Assert.Contains("Canvas/PanEndList/BestCard/txtBestKill\t5,023 - EASY", list);
            Assert.Contains("Canvas/PanEndList/Ranks/Rank3/txtRank3Cnt\t3,278 - NORMAL", list);
        }
        else
        {
            // With no runs yet there must be no rank rows at all, and the NoRun label stands in
            // the best card.
            Assert.DoesNotContain(list, l => l.Contains("/txtRank", StringComparison.Ordinal));
            Assert.Contains(list, l => l.StartsWith("Canvas/PanEndList/BestCard/NoRun\t", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_new_player_is_told_the_day_a_difficulty_needs_and_no_battle_starts()
    {
        var run = Run("""
            wait 1
            tap BtnClose
            tap BtnEndList
            tap BtnEndEASY
            get ClsData.G_IsPlay
            texts
            wait 0.5
            get ClsData.G_IsPlay
            """, "en-US");

        Assert.True(run.Code == 0, run.Err);
        // The flag is read right after the tap and again half a second later, so a battle that
        // starts with a delay is caught too.
        Assert.Equal(["ClsData.G_IsPlay = False", "ClsData.G_IsPlay = False"], run.Lines.Where(l => l.StartsWith("ClsData.G_IsPlay", StringComparison.Ordinal)));
        Assert.Contains("PopupLayer/PanPopup/PanPopupMessage/Card/PanPopupMessageTxt\tSurvival days must be 10 or higher to challenge.", run.Lines);
    }

    [Fact]
    public void An_endless_run_given_up_is_rewarded_ranked_and_still_ranked_after_a_restart()
    {
        PilotRun.CopyVeteran(data);
        var run = Run("""
            wait 1
            tap BtnEndList
            tap BtnEndEASY
            wait 0.5
            get ClsData.G_GameMode
            get ClsData.G_GameModeSub
            wait 240
            tap BtnPause
            wait 0.2
            get ClsData.GameInfo.Money
            tap BtnStop
            wait 0.5
            get ClsData.G_EKillCnt
            get ClsData.GameInfo.Money
            get ClsData.G_IsPlay
            tap BtnNext
            wait 0.2
            texts
            """, "en-US");

        Assert.True(run.Code == 0, run.Err);
        // Money is asked for twice under one name: entry 0 is the amount before BtnStop and entry
        // 1 the amount after the reward.
        var answers = Answers(run);
        Assert.Equal(("3", "1"), (answers["ClsData.G_GameMode"][0], answers["ClsData.G_GameModeSub"][0]));
        var kills = int.Parse(answers["ClsData.G_EKillCnt"][0], CultureInfo.InvariantCulture);
        var money = answers["ClsData.GameInfo.Money"].Select(v => double.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal("False", answers["ClsData.G_IsPlay"][0]);
        // EASY pays 50 money a kill.
        Assert.Equal(50.0 * kills, money[1] - money[0]);
        // The list runs from high to low, so the first count below the new one gives the place:
        // 3,000 kills pass 2,363 at index 3 and rank 4th. An equal count isn't passed. If none is
        // lower, FindIndex gives -1, place becomes 0 and the next assertion fails.
        var place = Array.FindIndex(VeteranTopFive, k => k < kills) + 1;
        Assert.True(place >= 1, $"{kills} kills place nowhere in the veteran's top five");
        var line = $"Canvas/PanEndList/Ranks/Rank{place}/txtRank{place}Cnt\t{kills.ToString("#,##0", CultureInfo.GetCultureInfo("en-US"))} - EASY";
        Assert.Contains(line, run.Lines);

        // This second run starts the game afresh on the same folder, so the rank line can only
        // come from what the first run saved.
        var again = Run("""
            wait 1
            tap BtnEndList
            wait 0.2
            texts
            """, "en-US");

        Assert.True(again.Code == 0, again.Err);
        Assert.Contains(line, again.Lines);
    }

    /// <summary>
    /// Splitting into at most two parts keeps a value whole even if it contains " = " itself.
    /// GroupBy keeps the printed order within a name, which the indexes used by the tests depend
    /// on.
    /// </summary>
    private static Dictionary<string, string[]> Answers(PilotRun run) =>
        run.Lines.Where(l => l.Contains(" = ", StringComparison.Ordinal))
            .Select(l => l.Split(" = ", 2))
            .GroupBy(p => p[0], p => p[1])
            .ToDictionary(g => g.Key, g => g.ToArray());

    /// <summary>A run in the menu on this test's data folder.</summary>
    private PilotRun Run(string script, string culture) => PilotRun.Game(script, data, culture);
}
