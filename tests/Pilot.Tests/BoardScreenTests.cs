namespace Tarnhold.Pilot.Tests;

/// <summary>The real menu's board through the pilot, as a player taps it on a long-played save.</summary>
public sealed class BoardScreenTests : IDisposable
{
    private static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-board").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void Leaving_the_board_forgets_the_selection_so_nothing_acts_on_a_turret_the_screen_does_not_mark()
    {
        var folder = Directory.CreateDirectory(Path.Combine(data, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        var run = PilotRun.OfGame("""
            wait 1
            tap TabBoard
            tap THave0
            get ClsBatchMgr.instance.SelKind
            tap TabHome
            tap TabBoard
            tap BtnDelete
            get ClsData.TIB.Count
            get ClsData.GameInfo.Res1
            controls
            texts
            tap TBatch1
            tap TabHome
            tap TabBoard
            controls
            tap THave0
            tap BtnDelete
            get ClsData.TIB.Count
            """, data);

        Assert.True(run.Code == 0, run.Err);
        var answers = run.Lines.Where(l => l.Contains(" = ", StringComparison.Ordinal)).ToArray();
        // Chosen, then shown no more: Delete takes nothing and refunds nothing.
        Assert.Equal(["ClsBatchMgr.instance.SelKind = 2", "ClsData.TIB.Count = 33", "ClsData.GameInfo.Res1 = 109"], answers[..3]);
        Assert.Contains("Canvas/PanBatch/Hint\tTap a slot of the board or an owned turret.", run.Lines);
        // Neither the owned turret nor, later, the board turret leaves a button that would act on it.
        foreach (var button in (string[])["Btn_HPUP", "Btn_AttackUP", "Btn_AUP", "Btn_Remove", "Btn_Turn", "Btn_Batch"])
        {
            Assert.DoesNotContain(run.Lines, l => l.Split('\t')[0].EndsWith("/" + button, StringComparison.Ordinal));
        }
        // Tapped again, the turret is shown and Delete takes it.
        Assert.Equal("ClsData.TIB.Count = 32", answers[^1]);
    }
}
