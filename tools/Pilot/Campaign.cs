using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Pilot;

/// <summary>
/// How one survival day ended: how long it took in game seconds from its start to its result, the zombies killed,
/// the share of the core's hit points left, and the core's level afterwards.
/// </summary>
public readonly record struct DayResult(int Day, bool Won, double Seconds, int Kills, float CoreLeft, int CoreLevel);

/// <summary>
/// A new save played day after day by a player who only taps start: the board stays as a new game has it (the one
/// turret at the core), nothing is bought, made or upgraded, rewards pile up in the wallet, and a won day starts the
/// next by itself after the result popup's wait. Core level-ups come from kills, as they do for every player.
/// The game's state is static, so only one campaign may run in a process at a time.
/// </summary>
public sealed class Campaign : IDisposable
{
    /// <summary>No day of the table lasts this long; a battle still running then is stuck.</summary>
    private const double LongestDaySeconds = 600;

    /// <summary>The result popup waits 15 s before the next day; a few more and the next day did not come.</summary>
    private const double LongestPauseSeconds = 20;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-campaign-").FullName;
    private bool started;

    public Campaign(int seed)
    {
        Seed = seed;
        // A new game's board is the owned-turrets file's defaults, which add to the list held.
        ClsData.TIB = [];
        ClsData.G_IsPlay = false;
        World = new World(new WorldOptions
        {
            Seed = seed,
            Culture = CultureInfo.GetCultureInfo("en-US"),
            App = new HeadlessApp { PersistentDataPath = folder, SystemCulture = CultureInfo.GetCultureInfo("en-US") },
        });
        World.HookFailed += Failures.Add;
        GameContent.Install(World);
        World.LoadSceneNow("TarnholdMenu");
        World.Run(0.25);
        // The first start shows how to play; the player closes it.
        World.FindComponent<ClsClickMenu>()!.MenuHowToPlayCloseClick();
        World.Step();
    }

    public int Seed { get; }

    public World World { get; }

    public List<HookFailure> Failures { get; } = [];

    /// <summary>The day the next battle plays.</summary>
    public static int Day => ClsData.RaceInfo.Wave;

    /// <summary>The game's log of the errors it caught, as lines.</summary>
    public IReadOnlyList<string> ErrorLog
    {
        get
        {
            var path = Path.Combine(folder, "Data", "ErrorLog.log");
            if (!File.Exists(path)) return [];
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }
    }

    /// <summary>
    /// Plays the next day to its result: the first by the home screen's start button, every later one by the wait
    /// after a won day. A lost day ends the campaign, as the player would stop there.
    /// </summary>
    public DayResult PlayDay()
    {
        var day = Day;
        if (!started)
        {
            started = true;
            World.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        }
        else
        {
            if (!RunUntil(() => ClsData.G_IsPlay, LongestPauseSeconds)) throw new InvalidOperationException($"day {day} did not start by itself after the won day before");
        }
        var start = World.Time.Now;
        if (!RunUntil(() => !ClsData.G_IsPlay, LongestDaySeconds)) throw new InvalidOperationException($"day {day} was still running after {LongestDaySeconds} s");
        var won = Day > day;
        var popup = ClsTHObjMgr.instance!.PanPopupNextWave.ActiveInHierarchy;
        if (!popup) throw new InvalidOperationException($"day {day} ended without its result popup");
        var wave = ClsData.Wave_Info_Default;
        var left = wave.CoreHPStd_ > 0 ? Math.Max(0, wave.CoreHP_) / wave.CoreHPStd_ : 0;
        return new DayResult(day, won, World.Time.Now - start, ClsData.G_EKillCnt, left, ClsData.CoreInfo.Level_);
    }

    /// <summary>Plays day after day until the first lost one, or until <paramref name="lastDay"/> is won.</summary>
    public IReadOnlyList<DayResult> PlayUntilLost(int lastDay)
    {
        var days = new List<DayResult>();
        while (true)
        {
            var result = PlayDay();
            days.Add(result);
            if (!result.Won || result.Day >= lastDay) return days;
        }
    }

    public void Dispose()
    {
        ClsData.G_IsPlay = false;
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // The game may still hold its log open; the temporary folder is left for the system to clear.
        }
    }

    private bool RunUntil(Func<bool> done, double seconds)
    {
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (done()) return true;
            World.Step();
        }
        return done();
    }
}
