using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.State;

/// <summary>
/// Keeps the nine core records of the global state in their files, one file per record. Each record's save, load
/// and defaults are one row of the table in ClsFile.Files.cs; the operations need no instance.
/// </summary>
public sealed partial class ClsFile : Component
{
    public static ClsFile? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Points every save file at the data folder, "Data" under the platform's persistent folder, and makes it. Any
    /// scene that may be the first one run does this before it reads a file.
    /// </summary>
    public static void UseDataFolder(World world)
    {
        ClsData.G_RootPAthpersistentDataPath = world.App.PersistentDataPath + "/Data";
        Directory.CreateDirectory(ClsData.G_RootPAthpersistentDataPath);
    }

    public static void FileSaveGameInfo() => GameInfoFile.Save();
    public static void FileLoadGameInfo() => GameInfoFile.Load();
    public static void FileInitGameInfo() => GameInfoFile.Init();

    public static void FileSaveCoreInfo() => CoreInfoFile.Save();
    public static void FileLoadCoreInfo() => CoreInfoFile.Load();
    public static void FileInitCoreInfo() => CoreInfoFile.Init();

    public static void FileSaveRaceInfo() => RaceInfoFile.Save();
    public static void FileLoadRaceInfo() => RaceInfoFile.Load();
    public static void FileInitRaceInfo() => RaceInfoFile.Init();

    public static void FileSavePlayInfo() => PlayInfoFile.Save();
    public static void FileLoadPlayInfo() => PlayInfoFile.Load();
    public static void FileInitPlayInfo() => PlayInfoFile.Init();

    public static void FileSavePlaySetting() => PlaySettingFile.Save();
    public static void FileLoadPlaySetting() => PlaySettingFile.Load();
    public static void InitPlaySetting() => PlaySettingFile.Init();

    public static void FileSaveSoundSetting() => SoundSettingFile.Save();
    public static void FileLoadSoundSetting() => SoundSettingFile.Load();
    public static void InitSoundSetting() => SoundSettingFile.Init();

    public static void FileSaveTurret_Info_Batch() => OwnedTurretsFile.Save();
    public static void FileLoadTurret_Info_Batch() => OwnedTurretsFile.Load();
    public static void FileInitTurret_Info_Batch() => OwnedTurretsFile.Init();

    public static void FileSaveTurretPart_Info() => TurretPartsFile.Save();
    public static void FileLoadTurretPart_Info() => TurretPartsFile.Load();
    public static void FileInitTurretPart_Info() => TurretPartsFile.Init();

    public static void FileSaveBestKill() => BestKillFile.Save();
    public static void FileLoadBestKill() => BestKillFile.Load();
    public static void FileInitBestKill() => BestKillFile.Init();

    private static World RunningWorld => World.Current ?? throw new InvalidOperationException("no world is running");

    /// <summary>After a good turret-parts load the turret sets follow the made flags (when their manager is up).</summary>
    private static void TurretPartsLoaded() => Turrets.ClsCoreInfoMgr.instance?.TurrectSetCal();
}
