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
        Menus.Mgr?.PauseStartTheGame();
    }

    public void StopPlay()
    {
        Menus.Mgr?.StopPlay();
    }

    public void RewardAds()
    {
        Progression.ClsQuestMgr.instance?.ADShow();
        Menus.Results?.RewardAddADS();
    }

    /// <summary>The result popup's continue button: the next wave, or back to the boss or endless list.</summary>
    public void TraningNextWave()
    {
        switch (ClsData.G_GameMode)
        {
            case 1:
                if (ClsData.G_IsPlay) return;
                ClsData.G_IsPlay = true;
                Menus.Mgr?.SetBattleMode();
                break;
            case 2:
                Menus.Mgr?.SetBossList();
                break;
            case 3:
                Menus.Mgr?.SetEndList();
                break;
        }
    }

    public void CoreLvlUPClose()
    {
        Menus.Mgr?.CoreLvlUPClose();
    }
}
