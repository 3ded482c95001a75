using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State;

/// <summary>
/// The game's global state: static fields that every class reads and writes directly. Scenes may place it as a
/// component, but nothing depends on an instance. Loading or unloading a scene resets nothing.
/// </summary>
public sealed partial class ClsData : Component
{
    // Flow and modes.
    public static int G_GameMode;
    public static int G_GameModeSub;
    public static int G_LevelMode;
    public static bool G_IsPlay;
    public static bool G_SettingSaveFlag;

    // Battle values.
    public static int G_EKillCnt;
    public static int G_ECreateCnt;
    public static float WaveGetMoney = 60;
    public static float G_PlayCameraSize = 60;
    public static Wave_Info Wave_Info_Default;

    // Screen and paths.
    public static float G_ScreenW = 1440;
    public static float G_ScreenH = 2560;
    public static string G_RootPAthpersistentDataPath = "";
    public static string G_RootPAthdataPath = "";

    // Text tables, null until they are built.
    public static string[]? G_Lang_S;
    public static string[]? G_Lang_L;
    public static string[]? G_Lang_H;

    // Log, cipher and version check.
    public static int G_LogLevel = 3;
    public static bool IsShowDebug = true;
    public static bool G_EncryptFlag = true;
    public static bool VerFlag = true;
    public static int VerKind;

    // Online services.
    public static string G_UserID = "";
    public static bool G_TestMode;
    public static string G_msg = "";
    public static int G_CloudFlag;
    public static int G_CloudFlagSub;
    public static bool G_PopUpFlag1;
    public static bool G_PopUpFlag2;
    public static bool G_PopUpFlag3;

    // Sail mode.
    public static float G_AccRate = 2;
    public static float G_AccRate2 = 0.5f;
    public static bool G_RecoveryStartFlag;
    public static float G_PlayerBodyangle;
    public static double G_TotalKillCount;
    public static float G_GameTotPlayTime;
    public static float G_GameCurrPlayTime;

    // Menu.
    public static int G_MenuLevel;

    // Saved records; the menu scene replaces them with their files or the files' defaults.
    public static SoundSettingStru SoundSetting;
    public static PlaySettingStru PlaySetting = new() { FirstGame = true };
    public static PlayInfoStru PlayInfo;
    public static GameInfoS GameInfo;
    public static RaceInfoStru RaceInfo = new(1, 1, 1, 1, 1, 1);
    public static CoreInfoS CoreInfo = new(1, 50, 1000, 0, 0, 1, 10000, 2, 2, -1, 1, 7, 3);
    public static List<Turret_InfoB> TIB = [];
    public static TurretPart_Info[] TurretPart_Info_Cnt = new TurretPart_Info[60];
    public static BossPlayStru BossPlayTime;
    public static ADInfoStru[] ADInfo = new ADInfoStru[7];
    public static BestKillStru[] BestKill = new BestKillStru[5];

    // Tables that are not saved.
    public static Turret_Info[] Turret_Info_Default = new Turret_Info[60];
    public static WaveBoss_Info[] WaveBossPlay = new WaveBoss_Info[140];

    // Kept with their first values; nothing reads them.
    public static string G_PlayMsg = "";
    public static bool G_GameStartFlag;
    public static double G_LB_KillCount;
    public static int G_IsGameCompletedCount;
    public static bool G_IsBossPlay;
    public static double G_IdleIncome;
    public static double G_IdleIncome2;
    public static int G_ZoomFlag = 1;
    public static bool G_JoyStickflag = true;
    public static int G_ADStageStd = 7;
    public static int G_ADStageCnt;
    public static double G_ADMoney = 100000;
    public static double G_ADRedDia = 100;
    public static double G_ADFrag = 100;
    public static double G_ADMoneyStd = 100000;
    public static double G_ADRedDiaStd = 100;
    public static double G_ADFragStd = 100;
}
