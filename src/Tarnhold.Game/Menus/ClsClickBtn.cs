using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Boss;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The main menu's start, list, quit and how-to-play buttons and the settings panel's controls.</summary>
public sealed class ClsClickBtn : Component
{
    /// <summary>A volume slider below this counts as that sound switched off.</summary>
    public const double VolumeOff = 0.05;

    /// <summary>Starts the wave battle at the selected wave; a second press finds the battle running.</summary>
    public void PlayerSailStart1()
    {
        if (ClsData.G_IsPlay) return;
        ClsData.G_IsPlay = true;
        ClsData.G_GameMode = 1;
        Menus.Mgr?.SetBattleMode();
    }

    /// <summary>A page tab of the core-info panel: 0 the core page, any other the turret sets.</summary>
    public void CoreInfoSubBtn(int SubIdx_)
    {
        if (Turrets.ClsCoreInfoMgr.instance is not { } mgr) return;
        mgr.CoreInfoSubIdx = SubIdx_;
        mgr.SetCoreInfo();
    }

    /// <summary>The menu's pause: the time stops under the menu's pause popup.</summary>
    public void PlayerPauseClick() => Menus.Mgr?.PauseTheGame();

    /// <summary>A tab of the skill panel: 1 money skills, 2 diamond skills, 3 active skills.</summary>
    public void SkillSubBtn(int SubIdx_) => Progression.ClsSkillMgr.instance?.SubBtnClick(SubIdx_);

    /// <summary>A tab of the quest panel: 1 the quests, 2 the reward tiles.</summary>
    public void QuestSubBtn(int SubIdx_)
    {
        Progression.ClsQuestMgr.instance?.SubBtnClick(SubIdx_);
    }

    /// <summary>
    /// The boss list's advert ticket: once its countdown has run out, an advert and one ticket at once, whatever
    /// becomes of the advert; the countdown starts again and the tickets are saved.
    /// </summary>
    public void BossAdView()
    {
        ref var tickets = ref ClsData.BossPlayTime;
        if (tickets.timeRestAD_ > 0)
        {
            Menus.Mgr?.PopupMessageRun(ClsData.G_Lang_L![18], 0.3f);
            return;
        }
        var quests = Progression.ClsQuestMgr.instance;
        quests?.ADShow();
        tickets.AdCnt_ = Math.Min(tickets.AdCnt_ + 1, 1);
        tickets.timeRestAD_ = tickets.timeStd_;
        quests?.FileSaveBossTime();
    }

    public void BossListOpen()
    {
        ClsData.G_LevelMode = 120;
        ClsBossMgr.instance?.SetSliderInit();
        Menus.Mgr?.BossListOpen();
        ClsBossMgr.instance?.BossListPlay(1);
    }

    public void BistListResetSlider(float SValue_) => ClsBossMgr.instance?.BossListReSet(SValue_);

    public void BistListStartClick() => ClsBossMgr.instance?.BistListStartClick();

    public void BossListDown() => ClsBossMgr.instance?.BossListDown();

    public void BossListUp() => ClsBossMgr.instance?.BossListUp();

    public void EndListOpen()
    {
        ClsData.G_LevelMode = 120;
        Battle.Flow.ClsPlayEndless.instance?.SetEndList();
        Menus.Mgr?.EndListOpen();
    }

    /// <summary>
    /// A difficulty button of the endless list. While a battle starts or runs it changes nothing: the difficulty
    /// chosen would otherwise become that battle's, and its rewards and ranking with it.
    /// </summary>
    public void EndListStartClick(int idx_)
    {
        if (ClsData.G_IsPlay) return;
        ClsData.G_GameModeSub = idx_;
        Battle.Flow.ClsPlayEndless.instance?.EndListStartClick();
    }

    public void WaveListDown()
    {
        Menus.Results?.WaveListDown();
    }

    public void WaveListUp()
    {
        Menus.Results?.WaveListUp();
    }

    public void WaveResetSlider(float WIdx_)
    {
        Menus.Results?.WaveReSet(WIdx_);
    }

    public void WaveResetOK()
    {
        Menus.Results?.WaveReSetOK();
    }

    /// <summary>Reports both scores, then opens the leaderboard screen; each signs in first when nobody is signed in.</summary>
    public void BtnLeaderBoardClick()
    {
        GameServicesManager.instance?.ReportLeaderBoard();
        GameServicesManager.instance?.ShowLeaderboardUI();
    }

    public void BtnGameQuitClick() => Menus.Mgr?.showGameEnd(true);

    public void showGameEnd(bool flag_) => Menus.Mgr?.showGameEnd(flag_);

    public void BtnHowTPlayClick() => Menus.Mgr?.panHowToPlayActive(true);

    public void GameEnd() => World.App.Quit();

    /// <summary>Only the switch-on of the toggle acts; the texts change from the next start.</summary>
    public void LangChangeK(bool Flag_) => Language(Flag_, 1);

    public void LangChangeE(bool Flag_) => Language(Flag_, 0);

    public void SoundChange(float volume_)
    {
        ClsData.SoundSetting.SoundVolume = volume_;
        ClsData.SoundSetting.SoundEffect = !(volume_ < VolumeOff);
        LogMgr.Try("ClsClickBtn::SoundChange Error=", static () =>
        {
            if (ClsData.G_SettingSaveFlag) ClsFile.FileSaveSoundSetting();
        });
    }

    /// <summary>Every change above the threshold starts a track again, at the new volume.</summary>
    public void BgmChange(float volume_)
    {
        ClsData.SoundSetting.BgmVolume = volume_;
        LogMgr.Try("ClsClickBtn::BgmChange Error=", () =>
        {
            if (volume_ < VolumeOff)
            {
                ClsData.SoundSetting.BgmEffect = false;
                SoundManager.instance?.StopMusic();
            }
            else
            {
                ClsData.SoundSetting.BgmEffect = true;
                SoundManager.instance?.StartMusic(2);
            }
            if (ClsData.G_SettingSaveFlag) ClsFile.FileSaveSoundSetting();
        });
    }

    /// <summary>The argument is not read: a toggle's switch-off acts as well, if it names another speed.</summary>
    public void SpeedUP1(bool Flag_) => Speed(1);

    public void SpeedUP2(bool Flag_) => Speed(2);

    public void SpeedUP3(bool Flag_) => Speed(3);

    private static void Language(bool on, int lang)
    {
        if (!on) return;
        ClsData.PlaySetting.LangSelect = lang;
        if (ClsData.G_SettingSaveFlag) ClsFile.FileSavePlaySetting();
    }

    private static void Speed(int speed)
    {
        if (ClsData.SoundSetting.GameSpeed == speed) return;
        ClsData.SoundSetting.GameSpeed = speed;
        if (ClsData.G_SettingSaveFlag) ClsFile.FileSaveSoundSetting();
    }

    // Operations that do nothing.

    public void PlayerInfoDetailClick() { }

    public void BtnGameQuitOK() { }

    public void BtnGameQuitNo() { }
}
