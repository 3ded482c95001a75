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
/// How one boss battle ended: its game seconds from the start button to the result, the bosses killed and brought,
/// the share of the core's hit points left, and the tickets it took.
/// </summary>
public readonly record struct BossResult(int Stage, bool Won, double Seconds, int Kills, int Bosses, float CoreLeft, int TicketsSpent);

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

    /// <summary>A boss battle brings every boss within about 80 s; one still running after this is stuck.</summary>
    private const double LongestBossSeconds = 400;

    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-campaign-").FullName;
    private bool started;
    private bool lastLost;
    private bool atHome;

    /// <param name="saves">A data folder whose files the game starts from; none starts a new game.</param>
    public Campaign(int seed, string? saves = null)
    {
        Seed = seed;
        if (saves is not null)
        {
            var data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
            foreach (var file in Directory.GetFiles(saves)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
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
        World.Audio.Unheard = true;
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
    /// Plays the next day to its result: the first, and one after a lost day, by the home screen's start button,
    /// every later one by the wait after a won day.
    /// </summary>
    public DayResult PlayDay()
    {
        var day = Day;
        if (!started || lastLost || atHome)
        {
            started = true;
            lastLost = false;
            atHome = false;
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
        lastLost = !won;
        return new DayResult(day, won, World.Time.Now - start, ClsData.G_EKillCnt, left, ClsData.CoreInfo.Level_);
    }

    /// <summary>
    /// Plays days, a lost one again, until <paramref name="day"/> is the next to play; false when
    /// <paramref name="tries"/> days were played without getting there.
    /// </summary>
    public bool PlayToDay(int day, int tries)
    {
        for (var i = 0; i < tries && Day < day; i++) PlayDay();
        return Day >= day;
    }

    /// <summary>
    /// Plays boss stage <paramref name="stage"/> by the boss list's buttons, with the free tickets full and the stage
    /// unlocked. A won day's next day, which would start by itself, does not.
    /// </summary>
    public BossResult PlayBoss(int stage)
    {
        ClsData.BossPlayTime.Cnt_ = 2;
        ClsData.BossPlayTime.AdCnt_ = 0;
        if (ClsData.RaceInfo.Boss1Max < stage) ClsData.RaceInfo.Boss1Max = stage;
        var buttons = World.FindComponent<ClsClickBtn>()!;
        buttons.BossListOpen();
        buttons.BistListResetSlider(stage);
        if (ClsData.RaceInfo.Boss1 != stage) throw new InvalidOperationException($"the boss list did not select stage {stage}");
        var tickets = ClsData.BossPlayTime.Cnt_ + ClsData.BossPlayTime.AdCnt_;
        buttons.BistListStartClick();
        if (!ClsData.G_IsPlay) throw new InvalidOperationException($"boss stage {stage} did not start");
        var start = World.Time.Now;
        // The battle scene loads a second after the start; its core holds the battle's hit points from then on.
        if (!RunUntil(() => !ClsData.G_IsPlay, LongestBossSeconds)) throw new InvalidOperationException($"boss stage {stage} was still running after {LongestBossSeconds} s");
        var won = ClsData.RaceInfo.Boss1 > stage || (stage == ClsData.WaveBossPlay.Length && tickets > ClsData.BossPlayTime.Cnt_ + ClsData.BossPlayTime.AdCnt_);
        var wave = ClsData.Wave_Info_Default;
        var left = wave.CoreHPStd_ > 0 ? Math.Max(0, wave.CoreHP_) / wave.CoreHPStd_ : 0;
        var spent = tickets - (ClsData.BossPlayTime.Cnt_ + ClsData.BossPlayTime.AdCnt_);
        return new BossResult(stage, won, World.Time.Now - start, ClsData.G_EKillCnt, ClsData.G_ECreateCnt, left, spent);
    }

    /// <summary>
    /// The result popup's home button: back to the main menu, which stops the next day from starting by itself;
    /// the next <see cref="PlayDay"/> presses start.
    /// </summary>
    public void GoHome()
    {
        ClsTHObjMgr.instance!.MenuExchClick();
        World.Step();
        atHome = true;
    }

    /// <summary>Runs the world until the battle under way has ended, or for at most that many game seconds.</summary>
    public bool RunUntilEnded(double seconds) => RunUntil(() => !ClsData.G_IsPlay, seconds);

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
