/*
 * Checks the clock component that counts play time, recharges boss tickets, runs advert countdowns
 * down and writes the loaded records on pause or quit. The rules of a single tick are tested by
 * calling the static Tick directly on ClsData; timing, pause and quit go through Clock, which
 * loads a menu scene holding the component into the folder's world. Expected values come from
 * ClsData, the labels and the files in the folder.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.Progression;

[Collection(GameState.Name)]
public sealed class ClsThInfoTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose()
    {
        // Scenes and roots are copied first because destroying a root changes the collection being
        // walked. The objects go before the folder, whose world they live in.
        foreach (var scene in folder.World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        folder.Dispose();
    }

    /// <summary>
    /// Builds the component with each label on an object of its own, collected in a list so that
    /// all of them can become its children. Loading the scene brings the component to life, but no
    /// frame has run when this returns.
    /// </summary>
    private ClsThInfo Clock()
    {
        var labels = new List<SceneObject>();
        Label L(string name)
        {
            var o = new SceneObject(name);
            labels.Add(o);
            return o.Add(new Label());
        }
        var clock = new ClsThInfo
        {
            txtMoney_ = L("money"),
            txtDia_ = L("dia"),
            txtDia2_ = L("dia2"),
            txtRes1_ = L("res1"),
            txtRes2_ = L("res2"),
            txtRes3_ = L("res3"),
            txtRes4_ = L("res4"),
            txtPlayTime_ = L("time"),
            txtKillcnt_ = L("kills"),
            txtWaveComplete_ = L("waves"),
            txtAdViewCnt_ = L("ads"),
        };
        // Turns an error reported from a component's hook into an exception, so that it can't pass
        // unnoticed.
        folder.World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        folder.World.RegisterScene("TarnholdMenu", s => s.Add(new SceneObject("info").With(clock).WithChildren([.. labels])));
        folder.World.LoadSceneNow("TarnholdMenu");
        return clock;
    }

    /// <summary>
    /// Two tickets are the full stock. From 1 ticket and 1 s left, the tick reaches 0, gives the
    /// second ticket and leaves the countdown at 0; from 0 tickets it gives the first and starts
    /// again at timeStd_, 600.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, 2, 0f)] // full: no countdown
    [InlineData(2, 50f, 2, 0f)]
    [InlineData(1, 0f, 1, 600f)] // just spent: the countdown restarts, no ticket yet
    [InlineData(1, 1f, 2, 0f)] // the last second: the second ticket, and the countdown stops
    [InlineData(0, 1f, 1, 600f)] // the first ticket, and the next countdown
    [InlineData(0, 30f, 0, 29f)]
    public void A_tick_recharges_the_timed_boss_tickets(int tickets, float rest, int ticketsAfter, float restAfter)
    {
        (BossPlayTime.Cnt_, BossPlayTime.timeRest_, BossPlayTime.timeStd_) = (tickets, rest, 600);
        ClsThInfo.Tick();
        Assert.Equal((ticketsAfter, restAfter, 1f), (BossPlayTime.Cnt_, BossPlayTime.timeRest_, PlayInfo.PlayTime));
    }

    /// <summary>
    /// The countdown stops at 0 and never goes below: 0.5 becomes 0, not -0.5. Reaching 0 adds no
    /// ticket here, so the count stays as it was.
    /// </summary>
    [Theory]
    [InlineData(1, 10f, 10f)] // an advert ticket held: its countdown stands
    [InlineData(0, 10f, 9f)]
    [InlineData(0, 0.5f, 0f)]
    [InlineData(0, -3f, 0f)]
    [InlineData(0, 0f, 0f)]
    public void A_tick_runs_the_advert_ticket_countdown_down_to_0_only(int adTickets, float rest, float after)
    {
        (BossPlayTime.AdCnt_, BossPlayTime.timeRestAD_) = (adTickets, rest);
        ClsThInfo.Tick();
        Assert.Equal((adTickets, after), (BossPlayTime.AdCnt_, BossPlayTime.timeRestAD_));
    }

    [Fact]
    public void The_clock_ticks_each_second_of_game_time_and_stands_still_in_a_pause()
    {
        var clock = Clock();
        ADInfo[6].timeRest_ = 10;
        PlayInfo.WaveComplete = 1234;
        // The clock starts on its first frame, a 60th of a second in; the labels follow within 0.2 s.
        folder.World.Run(3.25);
        Assert.Equal((3f, 7f), (PlayInfo.PlayTime, ADInfo[6].timeRest_));
        Assert.Equal(("PlayTime=3S", "Wave Complate=1,234"), (clock.txtPlayTime_.Text, clock.txtWaveComplete_.Text));

        folder.World.Time.Scale = 0;
        folder.World.Run(5);
        Assert.Equal(3f, PlayInfo.PlayTime);
    }

    [Fact]
    public void A_resume_takes_the_time_away_off_the_first_six_advert_slots()
    {
        Clock();
        folder.World.Step();
        folder.World.SetPaused(true);
        folder.World.Time.Scale = 0; // a paused application runs no ticks
        folder.World.Run(30);
        float[] rest = [100, 0, 20, 30, 31, 5, 50];
        // The rests are set after the 30 seconds have run, so only the resume can shorten them.
        for (var i = 0; i < 7; i++) ADInfo[i].timeRest_ = rest[i];

        folder.World.SetPaused(false);

        // 30 s come off and the result stops at 0: 100 gives 70, 31 gives 1, 20 gives 0. The
        // seventh slot keeps its 50, though the running clock does count it down.
        Assert.Equal([70f, 0f, 0f, 0f, 1f, 0f, 50f], ADInfo.Select(a => a.timeRest_));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pause_and_quit_write_only_the_records_already_loaded(bool quit)
    {
        folder.PutVeteran(ClsFile.GameInfoFile.Name);
        folder.PutVeteran(ClsFile.RaceInfoFile.Name);
        // The bytes are kept to show later that a wallet not yet loaded didn't overwrite the file.
        var veteran = folder.Read(ClsFile.GameInfoFile.Name);
        Clock();
        // The play info is loaded at the menu's creation, the wallet only on its first frame: a quit comes between.
        ClsFile.FileLoadPlayInfo();
        ClsFile.FileLoadRaceInfo();
        // 77 exists only in memory, so reading it back after the reload proves that the pause or
        // quit wrote it.
        RaceInfo.Wave = 77;

        if (quit) folder.World.Quit();
        else folder.World.SetPaused(true);

        Assert.Equal(veteran, folder.Read(ClsFile.GameInfoFile.Name));
        // The core record was never loaded, so no file may appear for it; the play record was
        // loaded from no file and does get one.
        Assert.False(File.Exists(folder.PathOf(ClsFile.CoreInfoFile.Name)));
        Assert.True(File.Exists(folder.PathOf(ClsFile.PlayInfoFile.Name)));
        ClsFile.FileLoadRaceInfo();
        Assert.Equal(77, RaceInfo.Wave);
        Assert.Empty(folder.Logged);
    }
}
