/*
 * Checks the static helpers in p_fun and the start values and globals in p_var. Those globals
 * outlive a test, so a test sets what it needs, calls the helper, and has the values put back by
 * Dispose or by its own finally block. The collection attribute keeps these tests from running
 * beside others that share the same state. Log output is caught by swapping LogMgr.Console for a
 * string writer, and the work time checks read a file written to a temporary save folder.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class SailStaticsTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly StringWriter console = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the constructor swaps in the string writer.
    /// </summary>
    private readonly TextWriter previous = LogMgr.Console;

    public SailStaticsTests() => LogMgr.Console = console;

    public void Dispose()
    {
        // The writer goes back first, then the four globals return to the values the tests start
        // from. Money and the mission counters are not reset here; the tests that change them do
        // it in finally.
        LogMgr.Console = previous;
        (p_var.IsShowDebug, p_var.IsShowMsg, p_var.label_errtext, p_var.TotWorkTime) = (true, true, "", 0);
        folder.Dispose();
    }

    [Fact]
    public void The_old_log_keeps_and_prints_by_its_two_switches_unless_told_to_show()
    {
        (p_var.IsShowDebug, p_var.IsShowMsg) = (false, true);
        // With debug off and messages on, the text is kept in label_errtext but nothing reaches
        // the console.
        p_fun.ShowLog("quiet", false);
        Assert.Equal("", console.ToString());
        Assert.Equal("quiet", p_var.label_errtext);

        p_var.IsShowMsg = false;
        p_fun.ShowLog("shown", true);
        Assert.Equal("shown" + Environment.NewLine, console.ToString());
        Assert.Equal("shown", p_var.label_errtext);
        // With both switches off and no order to show, the label still holds the text of the call
        // before.
        p_fun.ShowLog("dropped", false);
        Assert.Equal("shown", p_var.label_errtext);
    }

    /// <summary>
    /// The limit is the number after a leading "00000". In the fourth row "12345 3" is passed over
    /// and 7 is the limit, so 6.9 fails; in the last row no line has that key, so even zero passes.
    /// A time equal to the limit passes, as 12.5 does.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true)]
    [InlineData("0000012.5", 12, false)]
    [InlineData("0000012.5", 12.5, true)]
    [InlineData("12345 3\n00000 7", 6.9, false)]
    [InlineData("12345 3\n54321 9", 0, true)]
    public void The_work_time_check_reads_the_first_line_of_the_key(string? file, double workTime, bool passes)
    {
        var path = Path.Combine(folder.Root, "worktime.txt");
        // The null row writes nothing, so it covers a missing file, which passes.
        if (file is not null) File.WriteAllText(path, file);
        p_var.TotWorkTime = workTime;
        Assert.Equal(passes, p_fun.ReadFileTotWorkTime(path));
    }

    [Fact]
    public void A_short_line_or_a_value_that_is_no_number_fails_the_work_time_check_and_is_logged()
    {
        var path = Path.Combine(folder.Root, "worktime.txt");
        // The first text is one character shorter than the five of the key, and the second has the
        // key but no number after it. Both must come back as false with a logged message rather
        // than as an exception.
        foreach (var bad in new[] { "0000", "00000abc" })
        {
            File.WriteAllText(path, bad);
            Assert.False(p_fun.ReadFileTotWorkTime(path));
            Assert.StartsWith("p_fun::ReadFileTotWorkTime=", p_var.label_errtext, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The last two arguments decide these rows. With the counters set to 2 and 1, level 2 passes
    /// under code 97 and fails under 98, while 99 fails even at level 0 and code 3 passes.
    /// </summary>
    [Theory]
    [InlineData(96, 0, true)]
    [InlineData(96, 1, false)]
    [InlineData(99, 0, false)]
    [InlineData(97, 2, true)]
    [InlineData(98, 2, false)]
    [InlineData(3, 0, true)]
    public void The_mission_check_ends_on_its_condition_code(double code, double level, bool passes)
    {
        p_var.ExcellUseCnt = 2;
        p_var.EventGetCnt = 1;
        try
        {
            // The first nine arguments are the same for every row and are met, so a false result
            // can come only from the code and level.
            Assert.Equal(passes, p_fun.Mission_checkSub(0, 0, 0, 0, 100, 1, 100, 0, 0, code, level));
        }
        finally
        {
            (p_var.ExcellUseCnt, p_var.EventGetCnt) = (0, 0);
        }
    }

    [Fact]
    public void The_mission_and_level_checks_want_enough_money_and_items_with_equal_bounds_passing()
    {
        p_var.Curr_Money = 10;
        try
        {
            // Money of exactly 10 meets a price of 10. The next two calls raise one bound each, to
            // 10.5 and to 501, so each failure has a single cause.
            Assert.True(p_fun.con_levelp_check(0, 10, 0, 500, 1, 200, 2, 0));
            Assert.False(p_fun.con_levelp_check(0, 10.5, 0, 500, 1, 200, 2, 0));
            Assert.False(p_fun.con_levelp_check(0, 10, 0, 501, 1, 200, 2, 0));
            p_var.TotWorkTime = 5;
            // The other amounts are zero here, so the first argument alone is weighed against the
            // work time of 5: 6 fails and 5 passes.
            Assert.False(p_fun.Mission_checkSub(6, 0, 0, 0, 0, 0, 0, 0, 0, 96, 0));
            Assert.True(p_fun.Mission_checkSub(5, 0, 0, 0, 0, 0, 0, 0, 0, 96, 0));
        }
        finally
        {
            p_var.Curr_Money = 0;
        }
    }

    [Fact]
    public void The_start_tables_hold_twenty_five_items_and_seven_hundred_ordinary_ones()
    {
        Assert.Equal(25, p_var.item_a.Length);
        Assert.Equal("현금아이템 ", p_var.item_a[20].item_nm);
        Assert.Equal(10_000_000, p_var.item_a[20].item_price);
        Assert.Equal(300_000f, p_var.item_a[0].insen19_k);
        Assert.Equal(0.0013f, p_var.item_a[0].insen19_val);
        Assert.Equal(0.04f, p_var.item_a[17].insen19_val);
        Assert.All(p_var.item_a, static i => Assert.Equal("", i.label_item_text));
        Assert.All(p_var.event_a, static e => Assert.Equal(-1, e.idx));
        Assert.Equal(12, p_var.con_s.Length);
        // The count is worked out by this call and left in curritemcnt, so it has to run before
        // the value is read.
        p_fun.get_totitemcnt();
        Assert.Equal(700, p_var.curritemcnt);
        // The constructor argument sizes the money array; the name stays null until someone sets
        // it.
        var con = new p_var.con_i(3);
        Assert.Equal(3, con.money.Length);
        Assert.Null(con.con_nm);
    }

    /// <summary>
    /// The grown value is rounded, and if that gives no gain the value goes up by 1. So 3 at 50 %
    /// is 4.5, rounds to 4; 5 at 50 % is 7.5, rounds to 8; 10 at 5 % rounds back to 10 and becomes
    /// 11. 15 at 10 % gives 17, not 16, which fits 1.1 in single precision being about 1.10000002.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 11)]
    [InlineData(100, 10, 110)]
    [InlineData(3, 50, 4)]
    [InlineData(5, 50, 8)]
    [InlineData(15, 10, 17)]
    [InlineData(10, 5, 11)]
    public void The_growth_step_rounds_half_to_even_and_never_stands_still(double value, float rate, double grown)
    {
        Assert.Equal(grown, new p_fun().GetValueRate(value, rate));
    }

    [Fact]
    public void The_random_range_includes_both_ends()
    {
        Assert.Equal(3, p_fun.RandomRange(3, 3));
        // The draw is random, so the test takes 200 samples; with even odds, missing one of two
        // values that often is practically impossible.
        var seen = Enumerable.Range(0, 200).Select(static _ => p_fun.RandomRange(1, 2)).Distinct().Order().ToArray();
        Assert.Equal([1, 2], seen);
    }

    [Fact]
    public void The_child_search_looks_through_active_children_only()
    {
        var root = new SceneObject("Root");
        var hidden = new SceneObject("Hidden").WithChildren(new SceneObject("Deep"));
        hidden.SetActive(false);
        root.WithChildren(new SceneObject("A").WithChildren(new SceneObject("Target")), hidden);
        Assert.Equal("Target", p_fun.GetChildObj(root, "Target")?.Name);
        // "Deep" is itself active, but its parent is switched off, so the search does not go down
        // to it.
        Assert.Null(p_fun.GetChildObj(root, "Deep"));
        Assert.Same(root, p_fun.GetChildObj(root, "Root"));
    }
}
