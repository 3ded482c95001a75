/*
 * Binds each core save file to the ClsData field it stores. Every definition joins a file name and
 * a root shape to delegates that read the live field, replace it, or give it its starting value.
 * The delegates look the field up when they are called, so they follow an array or list that has
 * been replaced since. Defaults returns nothing to its caller: it writes straight into the game
 * state, in some entries by replacing the whole value and in others by changing it in place.
 * Nothing in ClsData is touched until a delegate runs.
 */
using Tarnhold.Game.State.Saves;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.State;

// The table of the core save files: name, root shape, live value, defaults, and the messages that a failed load,
// save or defaults logs before the failure's text (some name another method than their own; they stand as given).
public sealed partial class ClsFile
{
    /// <summary>
    /// GameInfo is a struct, so Get hands out a copy, and a change to that copy counts only once it
    /// goes through Set. The defaults replace the whole wallet.
    /// </summary>
    public static readonly SaveFile<GameInfoS> GameInfoFile = new()
    {
        Name = "/GIs3rAwpz39zs.icfg",
        Shape = SaveShape.One(Schemas.GameInfo),
        Get = () => GameInfo,
        Set = v => GameInfo = v,
        Defaults = () => GameInfo = new GameInfoS(Money: 100000, Dia1: 100, Dia2: 0, Res1: 10, Res2: 0, Res3: 0, Res4: 0, Res5: 0),
        LoadFailed = "ClsFile::FileLoadGameInfo=",
        SaveFailed = "ClsFile::FileSaveGameInfo Error=",
        DefaultsFailed = "ClsFile::FileInitGameInfo Error=",
    };

    /// <summary>
    /// The arguments are named because the constructor's order differs from the record's. The
    /// values repeat the initializer of ClsData.CoreInfo, so that the state before loading equals a
    /// new game; change both together.
    /// </summary>
    public static readonly SaveFile<CoreInfoS> CoreInfoFile = new()
    {
        Name = "/CIPs7vwm9arzq.icfg",
        Shape = SaveShape.One(Schemas.CoreInfo),
        Get = () => CoreInfo,
        Set = v => CoreInfo = v,
        Defaults = () => CoreInfo = new CoreInfoS(Level_: 1, CoreHP_: 50, Exp_: 1000, GetExp_: 0, TRate_: 0, Item1Kind_: 1, Item1cnt_: 10000,
            Item2Kind_: 2, Item2cnt_: 2, Item3Kind_: -1, Item3cnt_: 1, TCnt_: 7, TACnt_: 3),
        LoadFailed = "ClsFile::FileLoadCoreInfo=",
        SaveFailed = "ClsFile::FileSaveCoreInfo Error=",
        DefaultsFailed = "ClsFile::FileInitCoreInfo Error=",
    };

    /// <summary>
    /// Positional arguments do no harm here, as all six values are 1, the same as in ClsData's
    /// initializer.
    /// </summary>
    public static readonly SaveFile<RaceInfoStru> RaceInfoFile = new()
    {
        Name = "/RItCx2mYfK5W.icfg",
        Shape = SaveShape.One(Schemas.RaceInfo),
        Get = () => RaceInfo,
        Set = v => RaceInfo = v,
        Defaults = () => RaceInfo = new RaceInfoStru(1, 1, 1, 1, 1, 1),
        LoadFailed = "ClsFile::FileLoadRaceInfo=",
        SaveFailed = "ClsFile::FileSaveRaceInfo Error=",
        DefaultsFailed = "ClsFile::FileInitRaceInfo Error=",
    };

    /// <summary>
    /// A new player's counters all start at 0, which default gives without naming them.
    /// </summary>
    public static readonly SaveFile<PlayInfoStru> PlayInfoFile = new()
    {
        Name = "/PIx2Le4vGnJq8.icfg",
        Shape = SaveShape.One(Schemas.PlayInfo),
        Get = () => PlayInfo,
        Set = v => PlayInfo = v,
        Defaults = () => PlayInfo = default,
        LoadFailed = "ClsFile::FileLoadPlayInfo Error =",
        SaveFailed = "ClsFile::FileSavePlayInfo Error=",
        DefaultsFailed = "ClsFile::FileInitPlayInfo Error=",
    };

    public static readonly SaveFile<PlaySettingStru> PlaySettingFile = new()
    {
        Name = "/PSq6zPce3xiM7dE.icfg",
        Shape = SaveShape.One(Schemas.PlaySetting),
        Get = () => PlaySetting,
        Set = v => PlaySetting = v,
        // The other flags keep what they hold; the language comes last, so a system that cannot say leaves it.
        Defaults = () =>
        {
            // These lines change the static field in place, so TestMode, IsGameCompleted and
            // IsTutorialMode survive; assigning a new record here would clear them.
            PlaySetting.FirstGame = true;
            PlaySetting.IsUseTurningFource = false;
            PlaySetting.JoyPos = 1;
            // Only the language part counts: "ko-KR" gives "ko" and so 1, while "en-US" and
            // "ja-JP" give 0.
            PlaySetting.LangSelect = RunningWorld.App.SystemCulture.TwoLetterISOLanguageName == "ko" ? 1 : 0;
        },
        LoadFailed = "ClsFile::FilePlaySettingLoad=",
        SaveFailed = "ClsFile::FilePlaySettingSave Error=",
        DefaultsFailed = "ClsStart::InitPlaySetting=",
    };

    /// <summary>
    /// These defaults matter even for a silent start: without them the speed would remain 0, the
    /// zero that ClsData.SoundSetting begins with.
    /// </summary>
    public static readonly SaveFile<SoundSettingStru> SoundSettingFile = new()
    {
        Name = "/Ss7Xdq9mEl0aW.icfg",
        Shape = SaveShape.One(Schemas.SoundSetting),
        Get = () => SoundSetting,
        Set = v => SoundSetting = v,
        Defaults = () => SoundSetting = new SoundSettingStru(SoundEffect: true, BgmEffect: true, SoundVolume: 50, BgmVolume: 50, GameSpeed: 1),
        LoadFailed = "ClsFile::FileSoundSettingLoad=",
        SaveFailed = "ClsFile::FileSoundSettingSave Error=",
        DefaultsFailed = "ClsFile::InitSoundSetting=",
    };

    /// <summary>
    /// Get returns the live list itself, not a copy. The defaults add to that list instead of
    /// replacing it, so an empty TIB ends with exactly one turret, and entries already there stay.
    /// </summary>
    public static readonly SaveFile<List<Turret_InfoB>> OwnedTurretsFile = new()
    {
        Name = "/TBmz2erp51Ude.icfg",
        Shape = SaveShape.List(Schemas.OwnedTurret),
        Get = () => TIB,
        Set = v => TIB = v,
        // Turret number 0 on board slot 0: the first turret of a new game.
        Defaults = () => TIB.Add(new Turret_InfoB(TIdx_: 0, WakeLvl_: 1, HLvl_: 1, ALvl_: 1, Pos_: 0, Direct_: 0, RCnt_: 20,
            HPL_: 0, AttackL_: 0, HPW_: 0, AttackW_: 0)),
        LoadFailed = "ClsFile::FileLoadTurret_Info_Batch Error=",
        SaveFailed = "ClsFile::FileSaveTurret_Info_Batch Error=",
        DefaultsFailed = "ClsFile::FileInitTurret_Info_Batch Error=",
    };

    /// <summary>
    /// The length of 60 matches the array in ClsData, whose index is the turret number; change both
    /// together. This is the one definition here with a Loaded step.
    /// </summary>
    public static readonly SaveFile<TurretPart_Info[]> TurretPartsFile = new()
    {
        Name = "/TPCl3xeVnqW9SdhK.icfg",
        Shape = SaveShape.Array(Schemas.TurretPart, length: 60),
        Get = () => TurretPart_Info_Cnt,
        Set = v => TurretPart_Info_Cnt = v,
        // Turret number 0 counts as made.
        Defaults = () =>
        {
            // Clears the existing array, so code that holds a reference to it sees the reset. This
            // must come before the next line, or it would wipe the flag of turret 0.
            Array.Fill(TurretPart_Info_Cnt, default);
            // Goes with the defaults of OwnedTurretsFile, which hand out turret number 0; a
            // different first turret needs a different index here.
            TurretPart_Info_Cnt[0] = new TurretPart_Info(TurretFlag_: true, PartCnt_: 0);
        },
        Loaded = TurretPartsLoaded,
        // The owned turrets' text, as the game has always logged it.
        LoadFailed = "ClsFile::FileLoadTurret_Info_Batch Error=",
        SaveFailed = "ClsFile::FileSaveTurretPart_Info Error=",
        DefaultsFailed = "ClsFile::FileInitTurretPart_Info Error=",
    };

    /// <summary>
    /// The length of 5 matches the array that ClsData creates for the top five.
    /// </summary>
    public static readonly SaveFile<BestKillStru[]> BestKillFile = new()
    {
        Name = "/BK5svhz9Mfe1lo.icfg",
        Shape = SaveShape.Array(Schemas.BestKill, length: 5),
        Get = () => BestKill,
        Set = v => BestKill = v,
        Defaults = () =>
        {
            // Fills the live array in place and reads the clock anew for each entry, so the five
            // times can differ slightly. The clock is reached only when the defaults run, not when
            // this definition is created.
            for (var i = 0; i < BestKill.Length; i++) BestKill[i] = new BestKillStru(0, 0, RunningWorld.Clock.Now);
        },
        LoadFailed = "ClsFile::FileLoadBestKill Error=",
        SaveFailed = "ClsFile::FileSaveBestKill Error=",
        DefaultsFailed = "ClsFile::FileInitBestKill Error=",
    };
}
