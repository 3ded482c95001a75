using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

/// <summary>
/// The endless list "Until the Death": four difficulties, each open from a best survival day, and the top five
/// endless runs of all of them, as the end of each endless battle keeps them.
/// </summary>
public sealed class ClsPlayEndless : Component
{
    public static ClsPlayEndless? instance { get => Singleton.Live(field); private set; }

    /// <summary>Name and best day required of each difficulty 1 to 4; any other shows no name and needs day 10.</summary>
    private static readonly (string Name, int Day)[] Modes = [("EASY", 10), ("NORMAL", 150), ("HARD", 350), ("HELL", 600)];

    public required Label txtEndListTitle { get; init; }
    public required Label txtEndListMsg { get; init; }
    public required Label txtBestKill { get; init; }
    public required Label txtRank1Cnt { get; init; }
    public required Label txtRank1Time { get; init; }
    public required Label txtRank2Cnt { get; init; }
    public required Label txtRank2Time { get; init; }
    public required Label txtRank3Cnt { get; init; }
    public required Label txtRank3Time { get; init; }
    public required Label txtRank4Cnt { get; init; }
    public required Label txtRank4Time { get; init; }
    public required Label txtRank5Cnt { get; init; }
    public required Label txtRank5Time { get; init; }

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public SceneObject? BtnEndStart { get; init; }

    private Label[] counts = [];
    private Label[] times = [];

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        counts = [txtRank1Cnt, txtRank2Cnt, txtRank3Cnt, txtRank4Cnt, txtRank5Cnt];
        times = [txtRank1Time, txtRank2Time, txtRank3Time, txtRank4Time, txtRank5Time];
    }

    protected override void OnFirstFrame()
    {
        if (instance == this) SetInitEndList();
    }

    /// <summary>The best survival day that opens difficulty <paramref name="m"/>.</summary>
    public static int RequiredDay(int m) => m is >= 1 and <= 4 ? Modes[m - 1].Day : Modes[0].Day;

    public string GetModeStr(int m) => m is >= 1 and <= 4 ? Modes[m - 1].Name : "";

    public void SetInitEndList() => LogMgr.Try("ClsPlayEndless::SetInitEndList Error=", () =>
    {
        txtEndListTitle.Text = G_Lang_S![38];
        txtEndListMsg.Text = G_Lang_L![28];
        initText();
    });

    /// <summary>
    /// Shows the top five in its stored order (the battle's end keeps it sorted); places without kills stay empty.
    /// A failure leaves the places filled so far.
    /// </summary>
    public void SetEndList() => LogMgr.Try("ClsPlayEndless::SetEndList Error=", () =>
    {
        initText();
        var culture = ClsComFun.Culture;
        for (var p = 0; p < BestKill.Length; p++)
        {
            var e = BestKill[p];
            if (e.Killcnt_ <= 0) continue;
            var count = e.Killcnt_.ToString("#,##0", culture) + " - " + GetModeStr(e.Mode_);
            if (p == 0) txtBestKill.Text = count;
            counts[p].Text = count;
            // The culture's short date, then its long time.
            times[p].Text = e.Rtime_.ToString("G", culture);
        }
    });

    /// <summary>
    /// Starts an endless battle at difficulty <see cref="G_GameModeSub"/> when the best day opens it. The day is
    /// tested first, so its message shows during a battle too; a battle already running is left as it is.
    /// </summary>
    public void EndListStartClick() => LogMgr.Try("ClsBossMgr::BistListStartClick Error=", () =>
    {
        var day = RequiredDay(G_GameModeSub);
        if (RaceInfo.WaveMax < day)
        {
            Mgr.PopupMessageRun(G_Lang_L![30].Replace("###", day.ToString(ClsComFun.Culture), StringComparison.Ordinal), 0.3f);
            return;
        }
        if (G_IsPlay) return;
        G_IsPlay = true;
        G_GameMode = 3;
        Mgr.SetBattleMode();
    });

    /// <summary>Empties the best count and the ten place labels.</summary>
    public void initText()
    {
        txtBestKill.Text = "";
        foreach (var label in counts) label.Text = "";
        foreach (var label in times) label.Text = "";
    }

    private static ClsTHObjMgr Mgr => ClsTHObjMgr.instance ?? throw new InvalidOperationException("no menu manager is running");
}
