/*
 * Runs the sail scene's interface by switching scene objects on and off and writing codes into the
 * shared ClsData state. The opening goes from OnFirstFrame to the logo, then by a delayed call to
 * either the start button or the scrolling story. Menu clicks pass through one toggle that records
 * the open screen in G_LevelMode, and speed changes store GameSpeed so that a resume can restore
 * the time scale. gameEndSet clears G_IsPlay before it stops the ship, the level and the routines
 * of the game mode. The endless-list header takes its texts from ObjectMgr, and the joystick
 * toggles have it place the mini-map again.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail scene's manager: the opening (logo, the intro story on a first game, the start button), the menu
/// panels and the screen-state code, the game speed, the popups, the mini-map's side, and the end of a flight.
/// </summary>
public sealed partial class ObjectMgr : Component
{
    public const string EnglishIntro = "In 2099, the earth was no longer a place for humankind to live on as a result of the nuclear war.Human beings begin endless space travel in search of a planet in an environment similar to Earth... .Human beings are attacked by aliens that prevent navigation.Humans can safely go to Andromeda, a planet where humans can live safely.The journey begins now.";
    public const string KoreanIntro = "2099년 지구는 핵전쟁의 잿더미로 더 이상 인류가 살기 힘든 곳이되었다.. 인류는 지구와 비슷한 환경의 행성을 찾아 끝없는 우주여행을 시작하게된다….인류는 항해를 막는 외계인들의 공격을 받게된다.인류는 무사히 인간이 살 수있는 행성이 있는 안드로메다에 무사히 찾아 갈수 있는지..  지금부터 그 여정이 시작된다..";

    /// <summary>
    /// Both the end test and the divisor of the scroll in movetxtIntrotxt, so changing it keeps the
    /// speed and the length in step.
    /// </summary>
    private const double IntroSeconds = 7;

    /// <summary>
    /// Can be null, so callers reach it with ?. or a pattern test. OnCreated alone assigns it, and
    /// only when Singleton.Claim accepts this object.
    /// </summary>
    public static ObjectMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>
    /// The scene objects, labels and pictures from here on may be missing: the methods below test
    /// each for null before use, so an unset one drops its own step and no more.
    /// </summary>
    public SceneObject? PanTest;
    public Label? LblPlayerMsg, LblRoadMsg;
    /// <summary>
    /// tfBL and tfBR are the corners from which SetJoysticPosition measures; a missing one counts
    /// as the zero position.
    /// </summary>
    public SceneObject? tfTL, tfTR, tfBL, tfBR;
    public SceneObject? GOPlanet, GOBoss;
    public SceneObject? PanLogo, PanStart, PanMenu, PanInfo, PanInfo2, PanInfo3, PanMap, PanShip, PanExch, PanSetting, PanAD,
        PanPopup, PanPlayerInfo, PanPlayerInfo1, PanPlayerInfo2;
    public Picture? ImgShipExpBar;
    public Label? TxtShipLevel, TxtShipExp, TxtSatcortitle, TxtTraningtitle, TxtBosstitle;
    public SceneObject? PanRoadInfo, PanTraningInfo, PanChallengeBest;
    public Label? TxtChallengeBest;
    public SceneObject? PanBossInfo;
    public SceneObject? BtnGameStart, BtnPlayStart, BtnPlayTraning, BtnPlayBoss, BtnPlayChannenge2, BtnPlayPause, BtnPlayPauseStart,
        BtnGoHome, BtnSpeedUp, BtnSetting, BtnAD, BtnMap, BtnExch, BtnShip;
    public SceneObject? PanSPlanet, PanEPlanet;
    public SceneObject? PanWeaponList, PanTraningList, PanEndLessList;
    public Label? PanTraningListTitle;
    public SceneObject? PanMiniMap;
    public SceneObject? PanPopUpPause;
    public Label? PanPopUpPauseTitle;
    public SceneObject? PanPopUpBtnRestart, PanPopUpBtnResume;
    /// <summary>
    /// One popup serves both the boss wave and the end of a sail. Its title and message keep their
    /// last texts until one of the two setters writes them again.
    /// </summary>
    public SceneObject? PanPopupNextWave;
    public Label? PanPopupNextWaveTitle, PanPopupNextWaveMsg;
    public SceneObject? PanPopupNextWaveImg1, PanPopupNextWaveTxt1, PanPopupNextWaveImg2, PanPopupNextWaveTxt2, PanPopupNextWaveImg3, PanPopupNextWaveTxt3;
    public SceneObject? PanPopupSailStart;
    public Label? PanPopupSailStartTitle, PanPopupSailStartM1, PanPopupSailStartM2, PanPopupSailStartM3;
    public SceneObject? BtnPanPopupSailStart;
    public SceneObject? PanPopupMessage;
    public Label? PanPopupMessageTxt;
    public SceneObject? PanPopupGameEnd, PanPopupVersionUP1, PanPopupVersionUP2, PanPopupGameComplete;
    public Label? SpeedUpTxt;
    public Picture? SpeedUpIcon;
    public Label? txtIntro;
    public SceneObject? IntroClickMsg;
    public Label? LblP1Pos, LblP2Pos, LblCompleteCount;
    public bool SoundSetFlag;
    /// <summary>
    /// Offsets filled by GetJoyPosValue. The MR pair is added to the bottom left corner and the ML
    /// pair to the bottom right one.
    /// </summary>
    public float JRx, JRy, MRx, MRy, JLx, JLy, MLx, MLy;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        // The map list has no loader in this mode, so the opening starts with the logo.
        GameStartLogoSet();
    }

    // ---- opening -----------------------------------------------------------------------------------------------

    public void GameStartLogoSet() => LogMgr.Try("ObjectMgr::GameStartSet=", () =>
    {
        // Must come before the Show below, which turns most of the same objects off again. In the
        // reverse order the menus would stay open over the logo. What remains on from that call is
        // PanLogo, GOPlanet, GOBoss, PanMap, PanWeaponList and PanPopup.
        GameStartLogoBeforeSet();
        Show(false, PanStart, PanInfo, PanInfo2, PanInfo3, PanSetting, PanAD, PanShip, PanExch, PanPlayerInfo, PanRoadInfo,
            PanTraningInfo, PanBossInfo, BtnPlayStart, BtnPlayPause, BtnSpeedUp, BtnPlayPauseStart, PanTraningList,
            PanEndLessList, PanMiniMap);
        World.Time.Scale = 1;
        Invoke(GameLogoClickBef, 2);
    });

    public void GameStartLogoBeforeSet() => LogMgr.Try("ObjectMgr::GameStartSet=", () =>
    {
        Show(true, PanLogo, PanStart, GOPlanet, GOBoss, PanInfo, PanInfo2, PanInfo3, PanMap, PanSetting, PanAD, PanShip, PanExch,
            PanPlayerInfo, PanRoadInfo, PanTraningInfo, PanBossInfo, BtnPlayStart, BtnPlayPause, BtnSpeedUp, BtnPlayPauseStart,
            PanWeaponList, PanTraningList, PanEndLessList, PanPopup);
        Show(false, PanPopupNextWave, PanPopupSailStart, PanPopupMessage, PanPopupGameEnd, PanPopupVersionUP1, PanPopupVersionUP2,
            PanPopupGameComplete, PanPopUpPause);
    });

    /// <summary>
    /// Splits the opening by FirstGame: a first game hides the start button and click message and
    /// plays the story, while a later one shows both and hides the story text. The flag is only
    /// read here.
    /// </summary>
    public void GameLogoClickBef()
    {
        var first = ClsData.PlaySetting.FirstGame;
        BtnGameStart?.SetActive(!first);
        txtIntro?.Object.SetActive(first);
        IntroClickMsg?.SetActive(!first);
        if (first) GameIntroStart();
    }

    public void GameIntroStart()
    {
        // The scroll is timed in game seconds, so a scale left at 0.5 would stretch the seven
        // seconds to fourteen real ones.
        World.Time.Scale = 1;
        Show(false, PanMap, GOPlanet, GOBoss, PanLogo);
        PanStart?.SetActive(true);
        IntroAction();
        // The intro's end has no handler of its own here: the scene's wiring brings the start button back.
    }

    public void IntroAction()
    {
        // Language 1 gives the Korean story; every other value falls back to English.
        if (txtIntro is not null) txtIntro.Text = ClsData.PlaySetting.LangSelect == 1 ? KoreanIntro : EnglishIntro;
        StartRoutine(movetxtIntrotxt());
    }

    /// <summary>Scrolls the story up from (0, -1700) to (0, 200) over seven game seconds.</summary>
    public IEnumerable<Wait> movetxtIntrotxt()
    {
        if (txtIntro is null) yield break;
        var label = txtIntro.Object;
        label.LocalPosition = new Vector3(0, -1700, 0);
        var start = new Vector2(label.LocalPosition.X, label.LocalPosition.Y);
        var end = new Vector2(0, 200);
        // Progress is measured from this moment rather than summed frame by frame, so the frame
        // rate does not change the length. At 3.5 seconds the fraction is 0.5 and the height is
        // -1700 + 0.5 * 1900 = -750.
        var begun = World.Time.Now;
        while (true)
        {
            var elapsed = World.Time.Now - begun;
            if (elapsed > IntroSeconds) break;
            label.LocalPosition = new Vector3(Vector2.Lerp(start, end, (float)(elapsed / IntroSeconds)), 0);
            yield return Wait.Frame;
        }
        // The loop leaves on the first frame past seven seconds without moving the label, so the
        // exact end position is set here.
        label.LocalPosition = new Vector3(end, 0);
    }

    // ---- menu panels -------------------------------------------------------------------------------------------

    public void MenuExchClick() => Toggle(PanExch, 400, before: () => ClsExchMgr.instance?.ExchSelectShowFirst(), after: null);

    public void MenuSettingClick() => Toggle(PanSetting, 500, before: null, after: null);

    /// <summary>
    /// SetAD runs after the panel is active, whereas the exchange panel's callback runs before its
    /// panel is shown.
    /// </summary>
    public void MenuAdClick() => Toggle(PanAD, 600, before: null, after: () => ClsADMgr.instance?.SetAD());

    public void MenuMapClick() => Toggle(PanMap, 300, before: null, after: null);

    /// <summary>
    /// Opens a closed panel or closes an open one. The menu buttons and player panel are hidden in
    /// both directions, and even when the panel is missing, so bringing them back is left to other
    /// code. The callbacks and the new level mode apply only on opening.
    /// </summary>
    private void Toggle(SceneObject? panel, int levelMode, Action? before, Action? after)
    {
        BtnDisable();
        PanPlayerInfo?.SetActive(false);
        if (panel is null) return;
        if (panel.ActiveSelf)
        {
            // Closing returns before G_LevelMode is touched, so the code of the panel just closed
            // stays, such as 500 after the settings.
            panel.SetActive(false);
            return;
        }
        before?.Invoke();
        panel.SetActive(true);
        after?.Invoke();
        ClsData.G_LevelMode = levelMode;
    }

    /// <summary>
    /// Hides more than buttons: the pause popup and two player info panels go as well.
    /// </summary>
    public void BtnDisable() => Show(false, BtnPlayStart, BtnPlayTraning, BtnPlayBoss, BtnPlayChannenge2, BtnPlayPause, BtnSpeedUp,
        BtnPlayPauseStart, BtnGoHome, PanPopUpPause, BtnSetting, BtnAD, BtnMap, BtnExch, BtnShip, PanPlayerInfo1, PanPlayerInfo2);

    public void OpenWeaponList()
    {
        PanWeaponList?.SetActive(true);
        // 210 marks the weapon list as open; CloseWeaponList puts 200 back.
        ClsData.G_LevelMode = 210;
    }

    public void CloseWeaponList()
    {
        PanWeaponList?.SetActive(false);
        ClsData.G_LevelMode = 200;
    }

    public void CloseTraningList()
    {
        PanTraningList?.SetActive(false);
        ClsData.G_LevelMode = 100;
    }

    /// <summary>
    /// Unlike the weapon list, this leaves G_LevelMode as it was.
    /// </summary>
    public void OpenEndLessList()
    {
        BtnDisable();
        PanEndLessList?.SetActive(true);
    }

    // ---- game speed --------------------------------------------------------------------------------------------

    public void SpeedUP()
    {
        if (SoundManager.instance is not { } sound) return;
        // Cycles 1 to 2 to 3 and back to 1. The default branch also catches a stored value outside
        // that range and brings it to speed 1.
        switch (ClsData.SoundSetting.GameSpeed)
        {
            case 1: sound.Speed2Set(); break;
            case 2: sound.Speed3Set(); break;
            default: sound.Speed1Set(); break;
        }
    }

    public void SpeedUP1() => SetSpeed(1, 0.5f, 0.5f);

    /// <summary>
    /// Speed 2 is the normal time scale; speed 1 runs at half and speed 3 at one and a half.
    /// </summary>
    public void SpeedUP2() => SetSpeed(2, 1, 0.75f);

    public void SpeedUP3() => SetSpeed(3, 1.5f, 1);

    /// <summary>
    /// Stores the speed first, since PauseStartTheGame reads it to restore the scale. The label and
    /// icon are optional and do not hold up the change.
    /// </summary>
    private void SetSpeed(int speed, float scale, float fill)
    {
        ClsData.SoundSetting.GameSpeed = speed;
        World.Time.Scale = scale;
        if (SpeedUpTxt is not null) SpeedUpTxt.Text = speed.ToString(CultureInfo.InvariantCulture);
        if (SpeedUpIcon is not null) SpeedUpIcon.FillAmount = fill;
    }

    /// <summary>Resumes at the chosen speed, hides the pause popup and brings the pause and speed buttons back.</summary>
    public void PauseStartTheGame()
    {
        // These scales repeat the ones in SpeedUP1 to SpeedUP3 and must be changed together with
        // them, or a resume would run at another pace than the one chosen. A speed outside 1 to 3
        // leaves the scale as it stands.
        switch (ClsData.SoundSetting.GameSpeed)
        {
            case 1: World.Time.Scale = 0.5f; break;
            case 2: World.Time.Scale = 1; break;
            case 3: World.Time.Scale = 1.5f; break;
        }
        PanPopUpPause?.SetActive(false);
        Show(true, BtnPlayPause, BtnSpeedUp);
    }

    // ---- popups ------------------------------------------------------------------------------------------------

    public void PopupMessageRun(string Msg_, float DTime_)
    {
        if (PanPopupMessageTxt is not null) PanPopupMessageTxt.Text = Msg_;
        PanPopupMessage?.SetActive(true);
        // The delayed close uses the same method as a click, and hiding an already hidden popup
        // does no harm.
        Invoke(PopupMessageCloseClick, DTime_);
    }

    public void PopupMessageCloseClick() => PanPopupMessage?.SetActive(false);

    public void SetPanPopupMessage(bool Flag_) => PanPopupMessage?.SetActive(Flag_);

    public void SetPanPopupNextWave(bool Flag_) => PanPopupNextWave?.SetActive(Flag_);

    public void SetPanPopUpPause(bool Flag_) => PanPopUpPause?.SetActive(Flag_);

    public void SetPanPopupNextBoss(bool Flag_)
    {
        if (Flag_)
        {
            if (PanPopupNextWaveTitle is not null) PanPopupNextWaveTitle.Text = "WAVE COMPLETED";
            if (PanPopupNextWaveMsg is not null) PanPopupNextWaveMsg.Text = "Click Next Wave";
            // Puts the clock at normal pace while GameSpeed keeps the player's choice. Hiding the
            // popup changes neither the texts nor the scale.
            World.Time.Scale = 1;
        }
        PanPopupNextWave?.SetActive(Flag_);
    }

    /// <summary>
    /// With Flag_ false the second flag is ignored and the popup is just hidden. For a next sactor
    /// only the message changes and the title keeps its present text; otherwise both are written.
    /// </summary>
    public void SetPanPopupNextSail(bool Flag_, bool NextSactorFlag_)
    {
        if (Flag_ && NextSactorFlag_)
        {
            if (PanPopupNextWaveMsg is not null) PanPopupNextWaveMsg.Text = "Click Next Sactor";
        }
        else if (Flag_)
        {
            if (PanPopupNextWaveTitle is not null) PanPopupNextWaveTitle.Text = "SAIL COMPLETED";
            if (PanPopupNextWaveMsg is not null) PanPopupNextWaveMsg.Text = "Click Next Sail";
        }
        PanPopupNextWave?.SetActive(Flag_);
    }

    public void SailMissionDisShow()
    {
        BtnPanPopupSailStart?.SetActive(true);
        PanPopupSailStart?.SetActive(false);
    }

    public void GoToVersionUP1() => PanPopupVersionUP1?.SetActive(true);

    public void GoToVersionUP2() => PanPopupVersionUP2?.SetActive(true);

    /// <summary>
    /// Hides both version popups whichever was open, exactly as CancelVersionUP does.
    /// </summary>
    public void RunVersionUP() => Show(false, PanPopupVersionUP1, PanPopupVersionUP2);

    public void CancelVersionUP() => Show(false, PanPopupVersionUP1, PanPopupVersionUP2);

    public void PlanetArrivedSet2() => PopupMessageRun(ShortLabel(22), 3);

    /// <summary>
    /// Clears both message labels; the index is not read.
    /// </summary>
    public void ShowAttactInfo(int idx_)
    {
        if (LblPlayerMsg is not null) LblPlayerMsg.Text = "";
        if (LblRoadMsg is not null) LblRoadMsg.Text = "";
    }

    // ---- placement ---------------------------------------------------------------------------------------------

    public void GetJoyPosValue()
    {
        (JRx, JRy) = (-330, 70);
        (MRx, MRy) = (70, 90);
        (JLx, JLy) = (70, 90);
        (MLx, MLy) = (-330, 70);
        // Comes last because it reads the offsets just set; with zero offsets the map would sit on
        // the corner itself.
        SetJoysticPosition();
    }

    /// <summary>The mini-map goes to the corner opposite the joystick: bottom left when it is on the right.</summary>
    public void SetJoysticPosition()
    {
        if (PanMiniMap is null) return;
        // With JoyPos 1 the map goes to tfBL plus (70, 90), and with any other value to tfBR plus
        // (-330, 70). A corner at (900, -500) on the right gives (570, -430). Local positions are
        // added directly, so the corners and the map need the same parent space.
        PanMiniMap.LocalPosition = ClsData.PlaySetting.JoyPos == 1
            ? (tfBL?.LocalPosition ?? Vector3.Zero) + new Vector3(MRx, MRy, 0)
            : (tfBR?.LocalPosition ?? Vector3.Zero) + new Vector3(MLx, MLy, 0);
    }

    /// <summary>Narrows the wide panels on tall screens, by the height-to-width ratio.</summary>
    public void ScreenSet(float wh)
    {
        var ratio = (double)wh;
        // A ratio below 1.85 returns without resetting the scale, so panels narrowed by an earlier
        // call stay narrow.
        if (ratio < 1.85) return;
        // A ratio of 2.0 gives 0.91, 2.1 gives 0.89 and 2.2 gives 0.88. The comparison is made in
        // double, where a float 2.06 is slightly under the limit and so still gets 0.91.
        var factor = ratio < 2.06 ? 0.91f : ratio < 2.12 ? 0.89f : 0.88f;
        foreach (var panel in new[] { PanLogo, PanStart, PanShip, PanMap, PanSetting, PanAD, PanExch })
        {
            // The scale is assigned, not multiplied, so repeated calls do not shrink a panel
            // further.
            if (panel is not null) panel.LocalScale = new Vector2(factor, 1);
        }
    }

    // ---- flight end --------------------------------------------------------------------------------------------

    /// <summary>Stops the ship and the path waves, then the routines of the flight's game mode.</summary>
    public void gameEndSet()
    {
        // Cleared before the early returns, so it holds even without a ship or level. Path
        // followers read it each frame and leave, and a new wave checks it after one second.
        ClsData.G_IsPlay = false;
        // Without a ship the level and the mode's routines are not reached either; the same goes
        // for the routines when the level is missing.
        if (Player.instance is not { } ship) return;
        ship.shootingIsActive = false;
        if (LevelController.instance is not { } level) return;
        level.isTrue = false;
        EndFlightRoutines(ClsData.G_GameMode);
    }

    /// <summary>
    /// Mode 3 is ended by the ship manager and the other listed modes by WaveNew. An unlisted mode
    /// ends nothing.
    /// </summary>
    private static void EndFlightRoutines(int mode)
    {
        switch (mode)
        {
            case 1: WaveNew.instance?.PlaySailEnd(); break;
            case 2: WaveNew.instance?.TraningEnd(); break;
            case 3: ClsShipMgr.instance?.PlayBossEnd(); break;
            case 9: WaveNew.instance?.EndLessEnd(); break;
            case 99: WaveNew.instance?.EndLess2End(); break;
        }
    }

    public void SetEndLessTitle(int Idx_)
    {
        if (TxtTraningtitle is not null) TxtTraningtitle.Text = "Challenge " + Idx_.ToString(CultureInfo.InvariantCulture);
    }

    public void SetEndLess2Title(int Idx_)
    {
        if (TxtTraningtitle is not null) TxtTraningtitle.Text = "Challenge2 " + Idx_.ToString(CultureInfo.InvariantCulture);
    }

    // ---- recovery timer ----------------------------------------------------------------------------------------

    public void StartRecovery()
    {
        // The flag lets one recovery routine run at a time; a second start returns here.
        if (ClsData.G_RecoveryStartFlag) return;
        ClsData.G_RecoveryStartFlag = true;
        StartRoutine(CheckRecovery());
    }

    public void StopRecovery()
    {
        // Cleared together with the stop, or the next StartRecovery would return at its guard. The
        // routine is stopped by its method name, which nameof keeps right through a rename.
        ClsData.G_RecoveryStartFlag = false;
        StopRoutine(nameof(CheckRecovery));
    }

    public IEnumerable<Wait> CheckRecovery()
    {
        while (true) yield return Wait.Seconds(30);
    }

    public int GetCurrRoadIdx() => -1;

    // Operations that the scene's bindings or other classes may name and that have no effect.
    public void RoadInfoTextSet() { }
    public void RoadCurrInfoSet() { }
    public void PauseTheGame() { }
    public void SetSoundSpr() { }
    public void StartShowText() { }
    public void StopShowText() { }
    public void InitMapRoadInfo() { }
    public void GetCurrRoadInfo() { }
    public void FileSetEndLessLoad() { }
    public void FileSetEndLess2Load() { }
    public void SetEndLessInfo() { }
    public void SetEndLess2Info() { }
    public void MenuWeaponClick() { }
    public void SactorPrev() { }
    public void SactorNext() { }
    public void SpeedUPInit() { }
    public void RewordTraning(int RKind_, double RReword_) { }
    public void SailMissionShow() { }
    public void SetPanPopupSailStart(bool Flag_) { }
    public void SetSactorTitle() { }
    public void SetTraningTitle() { }
    public void SetCityLang() { }
    public void ChangeLang() { }
    public void PlanetArrived() { }

    // ---- helpers -----------------------------------------------------------------------------------------------

    internal static string ShortLabel(int index) =>
        ClsData.G_Lang_S is { } labels && index < labels.Length ? labels[index] : "";

    /// <summary>
    /// Null entries are skipped, so callers can list optional scene fields without testing them.
    /// </summary>
    private static void Show(bool active, params ReadOnlySpan<SceneObject?> objects)
    {
        foreach (var o in objects) o?.SetActive(active);
    }
}

/// <summary>The header of the endless ("Challenge") list.</summary>
public sealed class ClsEndLess : Component
{
    public static ClsEndLess? instance { get => Singleton.Live(field); private set; }

    public Label? Msg_;
    public Label?[] Wave_ = [];
    public Label?[] Rank_ = [];
    public Label?[] RankDate_ = [];
    /// <summary>
    /// Stays 0 until one of the two setters below picks kind 1 or 2.
    /// </summary>
    public int EndLessKind;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Kind 1 takes label 35 and kind 2 label 34, so the label numbers run against the kinds. A
    /// missing label table or a table too short gives an empty header.
    /// </summary>
    public void SetEndLessData()
    {
        EndLessKind = 1;
        if (Msg_ is not null) Msg_.Text = ObjectMgr.ShortLabel(35);
    }

    public void SetEndLessData2()
    {
        EndLessKind = 2;
        if (Msg_ is not null) Msg_.Text = ObjectMgr.ShortLabel(34);
    }

    public void OnClick() { }
}

/// <summary>The settings panel's two joystick-side toggles.</summary>
public sealed class ClsJoyPos : Component
{
    public void JoyPosRight(bool Flag_) => Set(Flag_, 1);

    public void JoyPosLeft(bool Flag_) => Set(Flag_, 2);

    private static void Set(bool on, int side)
    {
        // A call with false is dropped, so a toggle being switched off cannot store its own side
        // over the other's.
        if (!on) return;
        ClsData.PlaySetting.JoyPos = side;
        // The side is stored either way, but the map moves at once only while G_SettingSaveFlag is
        // set. Otherwise it stays put until the next SetJoysticPosition.
        if (ClsData.G_SettingSaveFlag) ObjectMgr.instance?.SetJoysticPosition();
    }
}
