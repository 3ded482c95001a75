using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The sail scene's buttons: the intro ends at the start button, the start button opens the sail menu, the play
/// buttons set the game mode and start a flight, and the home button (or the end of a flight) brings the menu back.
/// It adds no rule of its own: the ship, the spawner, the boss and the manager do the flying.
/// </summary>
public sealed class SailFlow : Component
{
    // Game modes as the sail code reads them.
    public const int SailRun = 1, Training = 2, BossFight = 3, Challenge = 9, Challenge2 = 99;

    private const double MenuAfterEnd = 2.5;


    /// <summary>Where a sail run's planet lies from the ship's start: far enough for a long flight.</summary>
    public static readonly Vector3 PlanetOffset = new(-70, 130, 0);

    private static readonly Caption FlightOver = new("Flight over", "비행 종료");
    private static readonly Caption ShipLost = new("Ship destroyed", "우주선 파괴");
    private static readonly Caption PlanetReached = new("Planet reached!", "행성 도착!");
    private static readonly Caption BossOver = new("The boss withdraws", "보스가 물러갑니다");

    public required ObjectMgr Mgr { get; init; }
    public required Player Ship { get; init; }
    public required SailGunner Gunner { get; init; }
    public required SceneObject Menu { get; init; }
    public required SceneObject Hud { get; init; }
    public required SceneObject IntroSkip { get; init; }
    public SailBossFight? Boss { get; init; }
    public SailTarget? Target { get; init; }

    /// <summary>The clock's mission line, which only a sail run writes.</summary>
    public Label? MissionLine { get; init; }

    /// <summary>True from a play button until the flight's end has been seen.</summary>
    public bool InFlight { get; private set; }

    private bool planetsMade;
    private bool introSeen;

    protected override void OnFrame()
    {
        // The intro's story ends at the start button.
        if (!introSeen && Mgr.txtIntro is { } intro && intro.Object.ActiveInHierarchy && !Mgr.IsRoutineRunning(nameof(ObjectMgr.movetxtIntrotxt)))
        {
            EndIntro();
        }
        IntroSkip.SetActive(!introSeen && Mgr.txtIntro is { } t && t.Object.ActiveInHierarchy);
        if (InFlight && !ClsData.G_IsPlay) FlightEnded();
    }

    /// <summary>A tap on the story skips it.</summary>
    public void EndIntro()
    {
        introSeen = true;
        Mgr.StopRoutine(nameof(ObjectMgr.movetxtIntrotxt));
        Mgr.txtIntro?.Object.SetActive(false);
        Mgr.BtnGameStart?.SetActive(true);
        Mgr.IntroClickMsg?.SetActive(true);
    }

    /// <summary>The start button: the opening gives way to the sail menu.</summary>
    public void GameStart()
    {
        introSeen = true;
        foreach (var o in new[] { Mgr.PanLogo, Mgr.PanStart, Mgr.BtnGameStart, Mgr.IntroClickMsg, Mgr.GOPlanet, Mgr.GOBoss, Mgr.PanMap })
        {
            o?.SetActive(false);
        }
        ShowMenu();
    }

    public void PlaySail() => Play(SailRun);

    public void PlayTraining() => Play(Training);

    /// <summary>Opens the training list when the scene has one; without it the menu's button flies at once.</summary>
    public Action? ShowTrainingList { get; set; }

    public void ShowTraining()
    {
        if (ShowTrainingList is { } open) open();
        else PlayTraining();
    }

    public void PlayBoss() => Play(BossFight);

    public void PlayChallenge() => Play(Challenge);

    public void PlayChallenge2() => Play(Challenge2);

    /// <summary>Sets the game mode and starts the ship, its guns and the spawner's routine for that mode.</summary>
    public void Play(int mode)
    {
        if (InFlight) return;
        ClsData.G_GameMode = mode;
        ClsData.G_IsPlay = true;
        InFlight = true;
        Menu.SetActive(false);
        Mgr.PanEndLessList?.SetActive(false);
        Mgr.PanSetting?.SetActive(false);
        Mgr.PanPopupMessage?.SetActive(false);
        Hud.SetActive(true);
        foreach (var o in new[] { Mgr.BtnPlayPause, Mgr.BtnSpeedUp, Mgr.BtnGoHome, Mgr.PanMiniMap })
        {
            o?.SetActive(true);
        }
        Mgr.PanPopUpPause?.SetActive(false);
        if (Mgr.TxtTraningtitle is { } title) title.Text = "";
        MissionLine?.Text = "";
        Mgr.GetJoyPosValue();

        Ship.Epos = Ship.Object.Position + PlanetOffset;
        Target?.Shown = mode == SailRun;
        Ship.PlayStart();
        Ship.MinaMapsetScale();
        if (!planetsMade)
        {
            Ship.InitBGPlanet();
            planetsMade = true;
        }
        Gunner.Reset();
        if (LevelController.instance is { } level) level.isTrue = true;
        Mgr.PauseStartTheGame();
        ShowSavedSpeed();

        var waves = WaveNew.instance;
        switch (mode)
        {
            case SailRun:
                if (waves is not null) SailFoes.SailRunValues(waves);
                waves?.PlaySailStart();
                break;
            case Training:
                // Training keeps the spawner's own training routine, which releases no enemy, and the scenery.
                if (waves is not null)
                {
                    waves.StartRoutine(waves.CreateEnemyWaveTraning());
                    waves.StartRoutine(waves.CreateBGUnit());
                }
                break;
            case BossFight:
                Boss?.Begin();
                break;
            case Challenge:
                waves?.EndLessStart();
                break;
            case Challenge2:
                waves?.EndLess2Start();
                break;
        }
    }

    /// <summary>
    /// The speed button's face shows the saved speed from the flight's start, as a tap on it would have set it; a
    /// speed outside 1 to 3 keeps the face and the time scale that the resume left.
    /// </summary>
    private void ShowSavedSpeed()
    {
        switch (ClsData.SoundSetting.GameSpeed)
        {
            case 1: Mgr.SpeedUP1(); break;
            case 2: Mgr.SpeedUP2(); break;
            case 3: Mgr.SpeedUP3(); break;
        }
    }

    /// <summary>The home button: ends a running flight and goes back to the menu.</summary>
    public void GoHome()
    {
        if (ClsData.G_IsPlay) Mgr.gameEndSet();
        InFlight = false;
        ShowMenu();
    }

    public void Pause()
    {
        World.Time.Scale = 0;
        Mgr.PanPopUpPause?.SetActive(true);
        Mgr.BtnPlayPause?.SetActive(false);
        Mgr.BtnSpeedUp?.SetActive(false);
    }

    /// <summary>The sail run ends at its planet.</summary>
    public void ReachPlanet()
    {
        if (!InFlight || !ClsData.G_IsPlay) return;
        Mgr.gameEndSet();
        Mgr.PopupMessageRun(Say(PlanetReached), (float)MenuAfterEnd);
        InFlight = false;
        StartRoutine(MenuSoon());
    }

    public void ShowSettings()
    {
        SoundManager.instance?.MenuSetting();
        ClsData.G_SettingSaveFlag = false;
        Mgr.MenuSettingClick();
        Menu.SetActive(Mgr.PanSetting?.ActiveSelf != true);
    }

    public void ShowChallenges()
    {
        Mgr.OpenEndLessList();
        // The list's switch-off takes the second challenge's button with the menu's: it belongs to the list.
        Mgr.BtnPlayChannenge2?.SetActive(true);
        Menu.SetActive(false);
    }

    /// <summary>Every panel's close button: the panel goes and the menu's buttons come back.</summary>
    public void ClosePanels()
    {
        Mgr.PanSetting?.SetActive(false);
        Mgr.PanEndLessList?.SetActive(false);
        ShowMenu();
    }

    private void FlightEnded()
    {
        InFlight = false;
        var caption = Ship.isDestroyed ? ShipLost : ClsData.G_GameMode == BossFight ? BossOver : FlightOver;
        Mgr.PopupMessageRun(Say(caption), (float)MenuAfterEnd);
        StartRoutine(MenuSoon());
    }

    private void ShowMenu()
    {
        if (InFlight) return;
        StopRoutine(nameof(MenuSoon));
        Hud.SetActive(false);
        Target?.Shown = false;
        Mgr.PanPopUpPause?.SetActive(false);
        Mgr.PanMiniMap?.SetActive(false);
        Menu.SetActive(true);
        foreach (var o in new[] { Mgr.BtnPlayStart, Mgr.BtnPlayTraning, Mgr.BtnPlayBoss, Mgr.BtnSetting, Mgr.BtnMap })
        {
            o?.SetActive(true);
        }
        ClsData.G_LevelMode = 100;
        World.Time.Scale = 1;
    }

    // Real seconds: the message reads the same at every game speed.
    private IEnumerable<Wait> MenuSoon()
    {
        yield return Wait.RealSeconds(MenuAfterEnd);
        ShowMenu();
    }

    private static string Say(Caption caption) => caption.In(ClsData.PlaySetting.LangSelect == 1);
}
