using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>
/// The older button hub, from when the menu led into the sail mode: the turning-force toggles, the exchange's
/// slider and amount buttons, the music's start, the leaderboard, the way back to the main menu, the sector map's
/// zoom, the ship's mini-map and arrow, the sail endless lists and a test counter. Each scene binds the handlers
/// whose managers it holds.
/// </summary>
public sealed class ClickMgr : Component
{
    /// <summary>Counts 0 to 8 and round again.</summary>
    public int TestClickCnt;

    public void TurningForceUse(bool Flag_)
    {
        if (Flag_) ClsData.PlaySetting.IsUseTurningFource = true;
    }

    public void TurningForceNotUse(bool Flag_)
    {
        if (Flag_) ClsData.PlaySetting.IsUseTurningFource = false;
    }

    public void ExchangeChange(float volume_) =>
        LogMgr.Try("ClickMgr::ExchangeValueChange=", () => ClsExchMgr.instance!.ExchangeValueChange(volume_));

    public void GameStartClick() => LogMgr.Try("ClickMgr::GameStartClick=", static () => SoundManager.instance!.StartMusic(1));

    public void PlayRestart() => Player.instance!.PlayerInfoSet(true);

    /// <summary>The leaderboards, without reporting the scores first.</summary>
    public void ShowLeaderboardUI() => GameServicesManager.instance!.ShowLeaderboardUI();

    /// <summary>
    /// Back to the main menu, when no battle runs. The result popup showed the day just played; the home title now
    /// names the day that the start button plays, one further after a won day.
    /// </summary>
    public void MenuExchClick()
    {
        if (ClsData.G_IsPlay || Menus.Mgr is not { } mgr) return;
        mgr.MenuExchClick();
        Battle.Flow.ClsTHObjMgr2.instance?.SetWaveTxt();
    }

    public void SetPlayerArrow() => Player.instance!.SetPlayerArrow();

    public void OpenEndLessList()
    {
        if (ClsData.G_IsPlay) return;
        ClsEndLess.instance!.SetEndLessData();
    }

    public void OpenEndLessList2()
    {
        if (ClsData.G_IsPlay) return;
        ClsEndLess.instance!.SetEndLessData2();
    }

    public void ExchBtn1Click() => ClsExchMgr.instance!.BtnClick();

    public void ExchBtn10Click() => ClsExchMgr.instance!.BtnClick(10);

    public void ExchBtn100Click() => ClsExchMgr.instance!.BtnClick(100);

    public void ExchBtn1000Click() => ClsExchMgr.instance!.BtnClick(1000);

    public void MapScaleUp() => ClsMapMgr.instance!.MapScaleUp();

    public void MapScaleDown() => ClsMapMgr.instance!.MapScaleDown();

    public void MiniMapPlusClick() => Player.instance!.MiniMapPlusClick();

    public void MiniMapMinusClick() => Player.instance!.MiniMapMinusClick();

    public void TestClick()
    {
        TestClickCnt++;
        if (TestClickCnt > 8) TestClickCnt = 0;
    }

    // Handlers with no effect; scene bindings name them.
    public void SailMissionShow()
    {
    }

    public void PlayerSailStart2()
    {
    }

    public void GoToVersionUP()
    {
    }

    public void GoToVersionUPCancel()
    {
    }

    public void MenuSettingClick()
    {
    }

    public void MenuAdClick()
    {
    }

    public void PopupMessageCloseClick()
    {
    }

    public void SpeedUP()
    {
    }

    public void ShipPartsLevelUP()
    {
    }

    public void OpenWeaponList()
    {
    }

    public void CloseWeaponList()
    {
    }

    public void OpenTraningList()
    {
    }

    public void OpenBossList()
    {
    }

    public void CloseTraningList()
    {
    }

    public void SactorPrev()
    {
    }

    public void SactorNext()
    {
    }

    public void Test2Click()
    {
    }
}
