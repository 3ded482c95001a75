using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>
/// The online game services as the game uses them: activated with saved games, signed in a second after start,
/// the best day and the best endless kill count reported at sign-in and from the leaderboard buttons, and the
/// services' leaderboard screen. One instance lives from the first scene that holds it until the game ends.
/// </summary>
public sealed class GameServicesManager : Component
{
    public static GameServicesManager? instance { get => Singleton.Live(field); private set; }

    public int tmpitemidx;

    public bool GAuthented;

    private IGameServices Services => World.App.GameServices;

    private HostSettings Settings => World.App.Settings;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        World.KeepAcrossLoads(Object);
        activePlayGame();
        Invoke(servicesLogin, 1);
    }

    public void activePlayGame() => LogMgr.Try("GameServicesManager::activePlayGame Error=", () => Services.Activate(savedGames: true, debugLog: true));

    public void servicesLogin() => Services.Authenticate(World, (success, _) =>
    {
        if (success)
        {
            ClsData.G_UserID = Services.UserName;
            ReportLeaderBoard();
        }
        else
        {
            ClsData.G_UserID = "Not UserID";
        }
    });

    public void ReportLeaderBoard()
    {
        if (!Services.IsAuthenticated)
        {
            servicesLogin();
            return;
        }
        ReportLeaderBoardScore();
        ReportLeaderBoardTopNumber();
    }

    public void ShowLeaderboardUI()
    {
        if (Services.IsAuthenticated)
        {
            Services.ShowLeaderboards(World);
            return;
        }
        Services.Authenticate(World, (success, _) =>
        {
            if (!success) return;
            ReportLeaderBoard();
            Services.ShowLeaderboards(World);
        });
    }

    public void SignOut()
    {
        Services.SignOut();
        ClsData.G_UserID = "Not UserID";
        GAuthented = false;
    }

    public void checkLogon()
    {
        if (!Services.IsAuthenticated) servicesLogin();
    }

    public void LoadLeaderBoard()
    {
    }

    public void LoadLeaderBoardScore()
    {
    }

    public void LoadLeaderBoardTopNumber()
    {
    }

    private void ReportLeaderBoardScore()
    {
        if (ClsData.G_TestMode) return;
        long score = ClsData.RaceInfo.WaveMax;
        ClsData.G_msg = "";
        if (Services.IsAuthenticated) Services.ReportScore(World, score, Settings.BestWaveBoard, static _ => { });
    }

    private void ReportLeaderBoardTopNumber()
    {
        long count = ClsData.BestKill[0].Killcnt_;
        if (count <= 0 || !Services.IsAuthenticated) return;
        Services.ReportScore(World, count, Settings.BestKillsBoard, static _ => { });
    }
}
