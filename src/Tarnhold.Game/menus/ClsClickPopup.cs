using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The buttons of the result, pause and level-up popups.</summary>
public sealed class ClsClickPopup : Component
{
    /// <summary>Resumes, having first written what a battle changes most.</summary>
    public void PlayerPauseStartClick()
    {
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveRaceInfo();
        ClsFile.FileSaveCoreInfo();
        // joins ClsTHObjMgr.PauseStartTheGame when the battle flow lands
    }

    public void StopPlay()
    {
        // joins ClsTHObjMgr.StopPlay when the battle flow lands
    }

    public void RewardAds()
    {
        // joins ClsQuestMgr.ADShow when the advert slots land
        // joins ClsTHObjMgr2.RewardAddADS when the results land
    }

    /// <summary>The result popup's continue button: the next wave, or back to the boss or endless list.</summary>
    public void TraningNextWave()
    {
        switch (ClsData.G_GameMode)
        {
            case 1:
                if (ClsData.G_IsPlay) return;
                ClsData.G_IsPlay = true;
                // joins ClsTHObjMgr.SetBattleMode when the battle flow lands
                break;
            case 2:
                // joins ClsTHObjMgr.SetBossList when the battle flow lands
                break;
            case 3:
                // joins ClsTHObjMgr.SetEndList when the battle flow lands
                break;
        }
    }

    public void CoreLvlUPClose()
    {
        // joins ClsTHObjMgr.CoreLvlUPClose when the results land
    }
}
