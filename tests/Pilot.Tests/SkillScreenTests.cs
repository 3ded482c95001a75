using System.Globalization;
using System.Text;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real menu's skill panel through the pilot: every kind bought by taps on its row, then a battle started, whose
/// values take the bonuses in; and the panel's labels whole in both languages on a new and a long-played save.
/// </summary>
public sealed class SkillScreenTests
{
    /// <summary>What the battle shows of each passive kind, read once it runs.</summary>
    private static readonly string[] BattleValues =
    [
        "Salvex2D.AttackPower", // turret attack
        "ClsData.Wave_Info_Default.CoreHP_", // hit points
        "ClsData.Wave_Info_Default.EAttack1_", // less zombie attack
        "ClsData.Wave_Info_Default.EHP1_", // less zombie hit points
        "ClsData.Wave_Info_Default.ESpeed1_", // less zombie speed
        "ClsData.WaveGetMoney", // more money per kill
        "Salvex2D.TimeBetweenShots", // attack speed
    ];

    [Fact]
    public void Each_kind_bought_by_taps_is_felt_in_the_next_battle()
    {
        var plain = Battle(buy: false);
        var bought = Battle(buy: true);

        // Three levels of each kind in each list: 3 + 3 percent for the whole steps, 0.3 + 0.3 for the tenths.
        Assert.True(bought["Salvex2D.AttackPower"] > plain["Salvex2D.AttackPower"]);
        Assert.True(bought["ClsData.Wave_Info_Default.CoreHP_"] > plain["ClsData.Wave_Info_Default.CoreHP_"]);
        Assert.True(bought["ClsData.Wave_Info_Default.EAttack1_"] < plain["ClsData.Wave_Info_Default.EAttack1_"]);
        Assert.True(bought["ClsData.Wave_Info_Default.EHP1_"] < plain["ClsData.Wave_Info_Default.EHP1_"]);
        Assert.True(bought["ClsData.Wave_Info_Default.ESpeed1_"] < plain["ClsData.Wave_Info_Default.ESpeed1_"]);
        Assert.Equal(plain["ClsData.WaveGetMoney"] + 3, bought["ClsData.WaveGetMoney"]);
        Assert.True(bought["Salvex2D.TimeBetweenShots"] < plain["Salvex2D.TimeBetweenShots"]);
        Assert.Equal(bought["ClsData.Wave_Info_Default.ESpeed1_"], bought["EnemyMovement.Speed"]);
        Assert.True(bought["EnemyMovement.Speed"] < plain["EnemyMovement.Speed"]);

        // Paid: three levels of six kinds at 1,000,000 and of attack speed at 2,000,000, growing 5 % a level, plus
        // three random-bomb and three drone levels; in diamonds the same at 200 and 400, plus three core-bomb levels.
        // A float wallet near a hundred million is exact to 8 only, and there are 15 payments.
        const double money = 100_000_000 - (6 * 3_152_500 + 6_305_000 + 31_525_000 + 6_305_000);
        Assert.InRange(bought["ClsData.GameInfo.Money"], money - 15 * 8, money + 15 * 8);
        Assert.Equal(100_000 - (6 * 630 + 1_261 + 3_152), bought["ClsData.GameInfo.Dia1"]);
        // The active skills owned have their battle buttons.
        Assert.Equal(3, bought["ActiveButtons"]);
        Assert.Equal(0, plain["ActiveButtons"]);
    }

    [Theory]
    [InlineData("en-US", false)]
    [InlineData("ko-KR", false)]
    [InlineData("en-US", true)]
    [InlineData("ko-KR", true)]
    public void Every_tab_shows_whole_labels_with_a_row_for_each_skill(string culture, bool veteran)
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-skills").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(data, "Data"));
            if (veteran)
            {
                PilotRun.CopyVeteran(data);
            }
            var run = PilotRun.Game((veteran ? "" : "wait 1\ntap BtnClose\n") + """
                wait 1
                tap TabSkills
                wait 0.2
                texts
                tap BtnSkillSub2
                texts
                tap BtnSkillSub3
                texts
                """, data, culture);

            Assert.True(run.Code == 0, run.Err);
            var panel = run.Lines.Where(l => l.StartsWith("Canvas/PanSkill/", StringComparison.Ordinal)).ToArray();
            Assert.DoesNotContain(panel, l => l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
            for (var k = 0; k < 7; k++)
            {
                Assert.Contains(panel, l => l.Contains("/Skill1" + k + "/txtValue\t", StringComparison.Ordinal));
                Assert.Contains(panel, l => l.Contains("/Skill2" + k + "/txtValue\t", StringComparison.Ordinal));
            }
            // The long-played save: 20 levels of turret attack for money, 10 for diamonds, and two drone levels.
            if (veteran)
            {
                Assert.Contains("Canvas/PanSkill/Sub1/Pfb_Skill1_P/Skill10/txtValue\t20% -> 21%", panel);
                Assert.Contains("Canvas/PanSkill/Sub1/Pfb_Skill1_P/Skill10/BtnBuy/txtCondValue\t2,653,295", panel);
                Assert.Contains("Canvas/PanSkill/Sub2/Pfb_Skill2_P/Skill20/txtLvl\t10", panel);
                Assert.Contains("Canvas/PanSkill/Sub3/Pfb_Skill3_P/Skill32/txtLvl\t드론 공격-2", panel);
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_purchase_cut_off_by_a_power_cut_comes_back_with_its_price_paid()
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-skills").FullName;
        try
        {
            // The script just ends after the tap: no quit hook saves anything.
            var buy = PilotRun.Game("""
                wait 1
                tap BtnClose
                set ClsData.GameInfo.Money 5000000
                tap TabSkills
                tap BtnSkillSub3
                tap Skill32/BtnBuy
                """, data, "en-US");
            var restart = PilotRun.Game("""
                wait 1
                get ClsData.GameInfo.Money
                get ClsSkillMgr.instance.LstSkill3Data[2].Level
                """, data, "en-US");

            Assert.True(buy.Code == 0, buy.Err);
            Assert.True(restart.Code == 0, restart.Err);
            Assert.Equal(["ClsData.GameInfo.Money = 3000000", "ClsSkillMgr.instance.LstSkill3Data[2].Level = 1"], restart.Lines);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_taps_over_the_panel_with_a_full_wallet_log_no_error(int seed)
    {
        var data = Directory.CreateTempSubdirectory("tarnhold-skills").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(data, "Data"));
            PilotRun.CopyVeteran(data);
            var run = PilotRun.Game("""
                wait 1
                set ClsData.GameInfo.Money 900000000
                set ClsData.GameInfo.Dia1 900000
                tap TabSkills
                monkey 600
                get ClsSkillMgr.instance.LstSkill3Data[0].Level
                """, data, "en-US", seed: seed);

            Assert.True(run.Code == 0, run.Err);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>A new save with a full wallet, three taps on every row when buying, then day 50 started.</summary>
    private static Dictionary<string, double> Battle(bool buy)
    {
        var script = new StringBuilder("""
            wait 1
            tap BtnClose
            set ClsData.GameInfo.Money 100000000
            set ClsData.GameInfo.Dia1 100000
            set ClsData.RaceInfo.Wave 50
            tap TabSkills
            wait 0.2

            """);
        if (buy)
        {
            foreach (var (tab, rows) in (ReadOnlySpan<(int, int)>)[(1, 7), (2, 7), (3, 3)])
            {
                script.Append(CultureInfo.InvariantCulture, $"tap BtnSkillSub{tab}\n");
                for (var r = 0; r < rows; r++)
                {
                    // Each purchase's message covers the upper rows for a moment.
                    for (var i = 0; i < 3; i++) script.Append(CultureInfo.InvariantCulture, $"tap Skill{tab}{r}/BtnBuy\nwait 0.4\n");
                }
            }
        }
        script.Append("tap TabHome\nwait 0.1\ntap BtnStart\nwait 2.5\n");
        foreach (var value in BattleValues) script.Append("get ").Append(value).Append('\n');
        script.Append("get ClsData.GameInfo.Money\nget ClsData.GameInfo.Dia1\ncontrols\n");
        // The first zombies walk at the slowed speed.
        script.Append("wait 3\nget EnemyMovement.Speed\n");

        var run = PilotRun.Game(script.ToString(), data: null, "en-US");

        Assert.True(run.Code == 0, run.Err);
        var values = run.Lines.Where(l => l.Contains(" = ", StringComparison.Ordinal)).Select(l => l.Split(" = "))
            .ToDictionary(p => p[0], p => double.Parse(p[1], CultureInfo.InvariantCulture));
        values["ActiveButtons"] = run.Lines.Count(l => l.StartsWith("SkillButtons/ActiveSkills/ActiveSkill", StringComparison.Ordinal));
        return values;
    }
}
