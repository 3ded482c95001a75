namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real menu's boss list through the pilot, as a player taps it on a new save: the stage picked with the
/// buttons, a battle refused without a ticket, stage 1 won on the advert ticket, stage 10 lost with the free ticket kept.
/// </summary>
public sealed class BossListScreenTests
{
    [Fact]
    public void A_stage_won_takes_a_ticket_and_a_stage_lost_takes_none()
    {
        var run = PilotRun.Game("""
            wait 1
            tap BtnClose
            set ClsData.BossPlayTime.Cnt_ 0
            set ClsData.BossPlayTime.AdCnt_ 0
            set ClsData.BossPlayTime.timeStd_ 600
            set ClsData.BossPlayTime.timeRest_ 0
            set ClsData.BossPlayTime.timeRestAD_ 120
            tap BtnBossList
            wait 0.2
            tap BtnStart
            get ClsData.G_IsPlay
            get ClsData.BossPlayTime.timeRest_
            get ClsData.BossPlayTime.timeRestAD_
            texts
            wait 1
            set ClsData.BossPlayTime.Cnt_ 1
            set ClsData.BossPlayTime.AdCnt_ 1
            wait 1.1
            texts
            tap BtnStart
            get ClsData.G_GameMode
            until ClsData.G_IsPlay False 150
            get ClsData.RaceInfo.Boss1
            get ClsData.RaceInfo.Boss1Max
            get ClsData.BossPlayTime.Cnt_
            get ClsData.BossPlayTime.AdCnt_
            set ClsData.RaceInfo.Boss1Max 10
            tap BtnNext
            wait 0.2
            texts
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            tap BtnUp
            get ClsData.RaceInfo.Boss1
            tap BtnStart
            until ClsData.G_IsPlay False 150
            get ClsData.RaceInfo.Boss1
            get ClsData.BossPlayTime.Cnt_
            get ClsData.BossPlayTime.AdCnt_
            """);

        Assert.True(run.Code == 0, run.Err);
        var lines = run.Lines;
        // No ticket: the message, no battle, and the timer that stood at zero starts again; the running one is left.
        Assert.Equal("ClsData.G_IsPlay = False", lines.First(l => l.StartsWith("ClsData.G_IsPlay", StringComparison.Ordinal)));
        Assert.Contains("ClsData.BossPlayTime.timeRest_ = 600", lines);
        Assert.Contains("ClsData.BossPlayTime.timeRestAD_ = 120", lines);
        Assert.Contains("PopupLayer/PanPopup/PanPopupMessage/Card/PanPopupMessageTxt\tInsufficient number of boss battles.", lines);
        Assert.Contains("Canvas/PanBossList/PanBossPlayInfo/txtBossPlayCnt\t1+1", lines);
        Assert.Contains("Canvas/PanBossList/Picker/txtBossListTitle\tBoss :1 Start", lines);
        // Stage 1 won on the advert ticket, which goes first; the next stage opens and the list comes back on it.
        Assert.Contains("ClsData.G_GameMode = 2", lines);
        var won = Array.IndexOf(lines, "ClsData.RaceInfo.Boss1 = 2");
        Assert.True(won >= 0, run.Out);
        Assert.Equal(["ClsData.RaceInfo.Boss1Max = 2", "ClsData.BossPlayTime.Cnt_ = 1", "ClsData.BossPlayTime.AdCnt_ = 0"], lines[(won + 1)..(won + 4)]);
        Assert.Contains("Canvas/PanBossList/Picker/txtBossListTitle\tBoss :2 Start", lines);
        // Up stops at the highest stage unlocked. Stage 10 is far beyond a new board: lost, the stage stays and the
        // free ticket is kept.
        Assert.Equal("ClsData.RaceInfo.Boss1 = 10", lines[^4]);
        Assert.Equal(["ClsData.RaceInfo.Boss1 = 10", "ClsData.BossPlayTime.Cnt_ = 1", "ClsData.BossPlayTime.AdCnt_ = 0"], lines[^3..]);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void The_list_shows_whole_labels_on_the_veteran_save(string culture)
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-boss").FullName;
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(data, "Data")).FullName;
            foreach (var file in Directory.GetFiles(PilotRun.Veteran)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

            var run = PilotRun.Game("""
                wait 1
                tap BtnBossList
                wait 0.2
                tap BtnUp
                tap BtnUp
                get ClsData.RaceInfo.Boss1
                get ClsBossMgr.instance.SdrBList.Value
                get ClsBossMgr.instance.SdrBList.Max
                texts
                """, data, culture);

            Assert.True(run.Code == 0, run.Err);
            // The veteran stands at stage 7 of 8: up stops at the highest stage unlocked.
            Assert.Contains("ClsData.RaceInfo.Boss1 = 8", run.Lines);
            Assert.Contains("ClsBossMgr.instance.SdrBList.Value = 8", run.Lines);
            Assert.Contains("ClsBossMgr.instance.SdrBList.Max = 8", run.Lines);
            var list = run.Lines.Where(l => l.StartsWith("Canvas/PanBossList/", StringComparison.Ordinal)).ToArray();
            Assert.Contains(list, l => l.StartsWith("Canvas/PanBossList/Rewards/Reward3/txtitem3Idx\t", StringComparison.Ordinal));
            Assert.DoesNotContain(list, l => l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
