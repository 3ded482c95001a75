/*
 * Checks what the battle display writes and when. Panel scaling is tested as a plain function; the
 * rest builds a BattleRig, sets the static wave, kill and core values, and runs the world's clock
 * past the display's ticks. The first tick comes two seconds in and the next ones a second apart,
 * so the run times are chosen to stop just before or after a tick.
 */
using System.Numerics;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle.Display;

[Collection(GameState.Name)]
public sealed class DisplayTests
{
    private static ref ClsData.Wave_Info Wave => ref ClsData.Wave_Info_Default;

    [Theory]
    [InlineData(1440, 2560, 1f)]
    [InlineData(1080, 1920, 0.76f)] // q about 1.78
    [InlineData(720, 1280, 0.55f)]
    [InlineData(1200, 1.6f, 0.84f)]
    [InlineData(1200, 1.7f, 0.76f)] // 1.7 in single precision lies just above 1.7
    [InlineData(1200, 2.0f, 0.76f)]
    [InlineData(1200, 2.5f, 0.84f)]
    [InlineData(900, 1.85f, 0.59f)]
    [InlineData(900, 1.6f, 0.5f)]
    [InlineData(900, 1.4f, 0.55f)]
    public void Panels_scale_by_the_screens_width_and_shape(float w, float hOrRatio, float s)
    {
        // The second argument does double duty: above 10 it is a height and is divided by the
        // width, otherwise it is the ratio itself. So 1080 and 1920 give about 1.78, while 1200
        // and 1.6 pass 1.6 through.
        var ratio = hOrRatio > 10 ? hOrRatio / w : hOrRatio;
        Assert.Equal(new Vector3(s, s, 1), ClsTHObjPlay.GetScreenWH(w, ratio));
    }

    [Theory]
    [InlineData(1, "Day 172 of Survival", false)]
    [InlineData(2, "Boss:7", false)]
    [InlineData(3, "Until the Death", true)]
    [InlineData(0, "", false)]
    public void The_title_and_the_kill_board_follow_the_mode(int mode, string title, bool kill)
    {
        // The day and stage are set in the callback because the title is written while the battle
        // starts.
        using var rig = new BattleRig(mode, () => ClsData.RaceInfo = ClsData.RaceInfo with { Wave = 172, Boss1 = 7 });
        Assert.Equal((title, kill), (BattleRig.Display.TxtWaveLevel.Text, BattleRig.Display.GoKill.ActiveSelf));
        Assert.Equal("CORE BASE LIFE", BattleRig.Display.TxtCoreHP.Text);
    }

    [Fact]
    public void The_ticker_counts_down_from_two_seconds_in_and_waits_for_the_last_zombie()
    {
        using var rig = new BattleRig(1, () =>
        {
            (Wave.WTime_, Wave.WRestTime_, Wave.CoreHP_, Wave.CoreHPStd_) = (40, 40, 30, 120);
            ClsData.G_ECreateCnt = 5;
            ClsData.G_EKillCnt = 2;
            ClsData.CoreInfo.GetExp_ = 55;
        });
        var display = BattleRig.Display;
        // Written at the start, before any tick: 55 of the 1000 needed at level 1 is 5.5 percent,
        // padded to two digits.
        Assert.Equal("05.50", display.TxtCoreExp.Text);
        // Stops just short of the first tick, so the rest time is still the full 40.
        rig.World.Run(1.9);
        Assert.Equal(40f, Wave.WRestTime_);
        rig.World.Run(0.2);
        Assert.Equal(("RestTime : 39 / 40", "Total : 5", "Kill : 2", "Curr : 3"),
            (display.TxtWaveRestTime.Text, display.TxtETCnt.Text, display.TxtEKillCnt.Text, display.TxtECCnt.Text));
        // One of 40 seconds has passed, which fills 1/40 = 0.025, and the core has 30 of 120 hit
        // points.
        Assert.Equal((0.025f, 0.25f), (display.ImgWaveRestBar.FillAmount, display.ImgCoreHPBar.FillAmount));
        // The marker goes from -300 to 300 with the bar: -300 + 600 × 0.025 = -285.
        Assert.Equal(-285f, display.ImgWaveRestBarZIcon.LocalPosition.X, 3);

        // The time is up with zombies alive: the ticker runs on, the bar stays full and the rest time goes negative.
        Wave.WRestTime_ = 1;
        rig.World.Run(3); // ticks at 3, 4 and 5 seconds
        Assert.Equal(-2f, Wave.WRestTime_);
        Assert.Equal((1f, 300f), (display.ImgWaveRestBar.FillAmount, display.ImgWaveRestBarZIcon.LocalPosition.X));
        Assert.True(display.IsRoutineRunning("BattleInfo1"));

        // With all 5 created zombies killed and the time already up, the next tick ends the
        // routine.
        ClsData.G_EKillCnt = 5;
        rig.World.Run(1);
        Assert.False(display.IsRoutineRunning("BattleInfo1"));
        Assert.Empty(rig.Folder.Logged);
    }

    [Fact]
    public void The_ticker_raises_the_core_one_level_a_second_and_shows_a_full_bar_until_then()
    {
        using var rig = new BattleRig(3, () =>
        {
            (Wave.WTime_, Wave.WRestTime_) = (40, 40);
            ClsData.CoreInfo.GetExp_ = 1000;
        });
        var display = BattleRig.Display;
        // 1000 is exactly what level 1 needs, so the bar is full although the level has not been
        // raised yet.
        Assert.Equal(("100.00", 1f), (display.TxtCoreExp.Text, display.ImgCoreExpBar.FillAmount));
        ClsData.CoreInfo.GetExp_ = 3000; // enough for two levels, taken one a tick
        // The tick at two seconds takes 1000 for level 2 and leaves 2000. The one at three takes
        // 1780 for level 3 and leaves 220.
        rig.World.Run(2.05);
        Assert.Equal(2, ClsData.CoreInfo.Level_);
        rig.World.Run(1);
        // The texts are written before the level-up of the same tick: they show it a second later.
        Assert.Equal((3, "2"), (ClsData.CoreInfo.Level_, display.TxtCoreLvl.Text));
        Assert.True(display.IsRoutineRunning("BattleInfo3"));
        Assert.Equal("", display.TxtWaveRestTime.Text);
    }

    [Fact]
    public void A_core_at_nothing_shows_an_empty_bar_even_without_a_starting_value()
    {
        // Dividing zero by zero in floating point gives NaN, so this case needs a result of its
        // own.
        using var rig = new BattleRig(1, () => (Wave.CoreHP_, Wave.CoreHPStd_) = (0, 0));
        Assert.Equal(0f, BattleRig.Display.ImgCoreHPBar.FillAmount);
    }
}
