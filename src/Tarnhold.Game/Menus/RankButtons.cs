/*
 * Handles two ranking buttons: one hides the popup, the other requests a score report and then the
 * leaderboard screen. Both end with a sound, skipped when there is no sound manager instance.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The ranking popup's close button.</summary>
public sealed class ClsRankClose : Component
{
    public required SceneObject PopUPRanking { get; init; }

    public void PopRankingCloseClick()
    {
        PopUPRanking.SetActive(false);
        ClsSoundManager.instance?.PlaySound("AClipClose");
    }
}

/// <summary>The ranking popup's leaderboard button.</summary>
public sealed class ClsRankLeaderBoardOpen : Component
{
    public void LeaderBoardOpenClick()
    {
        GameServicesManager.instance?.ReportLeaderBoard();
        GameServicesManager.instance?.ShowLeaderboardUI();
        ClsSoundManager.instance?.PlaySound("AClipPop");
    }
}
