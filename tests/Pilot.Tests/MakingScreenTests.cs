namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real menu's making panel through the pilot, as a player opens it: both tabs, and the two pages without a
/// tab as the game can build them, in both languages, on a new save, on a long-played one and with ten-digit amounts.
/// </summary>
public sealed class MakingScreenTests
{
    private const string OpenEveryPage = """
        wait 1
        tap TabMake
        wait 0.3
        texts
        tap TabConvert
        wait 0.2
        texts
        call ClsMakeMgr.SetMake2Init
        wait 0.2
        texts
        call ClsMakeMgr.SetMake3Init
        wait 0.2
        texts
        """;

    // Ten digits in every amount the panel shows; a float keeps the first seven.
    private const string TenDigits = """
        set ClsData.GameInfo.Money 9876543210
        set ClsData.GameInfo.Dia1 9876543210
        set ClsData.GameInfo.Res1 1234567890
        set ClsData.GameInfo.Res2 9876543210
        set ClsData.GameInfo.Res3 1234567890
        set ClsData.GameInfo.Res4 9876543210
        """;

    public static TheoryData<string, string> Cases => new()
    {
        { "en-US", "new" }, { "ko-KR", "new" },
        { "en-US", "veteran" }, { "ko-KR", "veteran" },
        { "en-US", "ten digits" }, { "ko-KR", "ten digits" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_page_shows_whole_labels_with_a_row_for_each_grade(string culture, string save)
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-making").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(data, "Data"));
            if (save == "veteran")
            {
                PilotRun.CopyVeteran(data);
            }
            // A new save starts with how to play open over the menu.
            var script = (save == "veteran" ? "" : "wait 1\ntap BtnClose\n") + (save == "ten digits" ? TenDigits + "\n" : "") + OpenEveryPage;

            var run = PilotRun.Game(script, data, culture);

            Assert.True(run.Code == 0, run.Err);
            var making = run.Lines.Where(l => l.StartsWith("Canvas/PanMake/", StringComparison.Ordinal)).ToArray();
            Assert.DoesNotContain(making, l => l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
            Assert.DoesNotContain(run.Lines, l => l.StartsWith("Canvas/PanInfo/", StringComparison.Ordinal) && l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
            foreach (var row in (string[])["PartsGrade1", "PartsGrade4", "ConvertGrade3", "DiamondsGrade4", "MoneyGrade4"])
            {
                Assert.Contains(making, l => l.Contains("/" + row + "/Count\t", StringComparison.Ordinal));
                Assert.Contains(making, l => l.Contains("/" + row + "/Gives\t", StringComparison.Ordinal));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_tap_on_a_row_makes_parts_and_its_count_follows()
    {
        var run = PilotRun.Game("""
            wait 1
            tap BtnClose
            tap TabMake
            wait 0.1
            tap PartsGrade1
            get ClsData.TurretPart_Info_Cnt[1].PartCnt_
            wait 0.5
            texts
            tap PartsGrade1
            texts
            """, data: null, "en-US");

        Assert.True(run.Code == 0, run.Err);
        Assert.Contains("ClsData.TurretPart_Info_Cnt[1].PartCnt_ = 5", run.Lines);
        Assert.Contains("Canvas/PanMake/Sub1/Pfb_Make1_P/PartsGrade1/Count\t0/10", run.Lines);
        Assert.Contains("PopupLayer/PanPopup/PanPopupMessage/Card/PanPopupMessageTxt\tLack of Enhancement Stone", run.Lines);
    }
}
