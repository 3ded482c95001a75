/*
 * Checks what a player's first start loads, by opening the menu on an empty folder and reading the
 * static ClsData afterwards. Because that state is shared by the whole process, the assembly
 * attribute here stops all tests of this assembly from running in parallel.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnhold.Content.Tests;

/// <summary>The menu scene's start-up on a fresh data folder and on the next start, as a player meets it.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-start").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private World Start(string culture = "en-US") => MenuStart.Open(folder, culture);

    private string ErrorLog => Path.Combine(folder, "Data", "ErrorLog.log");

    [Fact]
    public void A_first_start_loads_defaults_reads_the_boss_table_and_clears_the_first_start_flag()
    {
        // Blank rows, so that values found later must come from this start and not from an earlier
        // test.
        ClsData.WaveBossPlay = new ClsData.WaveBoss_Info[140];
        var world = Start();
        Assert.Equal(0, world.HookFailureCount);
        Assert.Equal((100000f, 100f, 10f), (ClsData.GameInfo.Money, ClsData.GameInfo.Dia1, ClsData.GameInfo.Res1));
        Assert.Equal(0, ClsData.TIB.Single().Pos_);
        Assert.Equal(100, ClsData.G_LevelMode);
        Assert.False(ClsData.PlaySetting.FirstGame);
        Assert.Equal((1, 40f), (ClsData.WaveBossPlay[0].Wave_, ClsData.WaveBossPlay[0].WTime_));
        // Index 139 is the last of the 140 rows, so the table was read to its end.
        Assert.True(ClsData.WaveBossPlay[139].Boss1EHP_ > 0);
        Assert.Equal("Turret Attack Increase", ClsData.G_Lang_S![1]);
        Assert.False(File.Exists(ErrorLog));

        // Raised again by hand to give the second start, on the same folder, something to clear.
        ClsData.PlaySetting.FirstGame = true;
        Start();
        Assert.False(ClsData.PlaySetting.FirstGame);
    }

    [Fact]
    public void A_korean_system_starts_in_korean()
    {
        Start("ko-KR");
        Assert.Equal(1, ClsData.PlaySetting.LangSelect);
        // U+AC00 is the first Hangul syllable in Unicode; the entry is the one checked in English
        // above.
        Assert.Contains(ClsData.G_Lang_S![1], c => c >= '\uAC00');
    }
}
