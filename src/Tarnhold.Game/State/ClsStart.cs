using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// Brings the menu scene up: data paths, every core save in a set order, the boss table, the very first start,
/// then the main menu.
/// </summary>
public sealed partial class ClsStart : Component
{
    public static ClsStart? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated()
    {
        // A second copy destroys its object but still loads, as the first one would.
        if (Singleton.Claim(instance, this)) instance = this;
        World.Time.TargetFrameRate = 60;
        ClsFile.UseDataFolder(World);
        ClsData.G_RootPAthdataPath = "jar:file://" + World.App.DataPath + "!/assets/";
        ClsFile.FileLoadPlaySetting();
        ClsFile.FileLoadSoundSetting();
        SoundManager.instance?.MenuSetting();
        ClsFile.FileLoadPlayInfo();
    }

    protected override void OnFirstFrame() => LogMgr.Try("ClsStart::Start Error=", () =>
    {
        StartRoutine(IESetWaveBossData());
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadRaceInfo();
        ClsFile.FileLoadCoreInfo();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadTurret_Info_Batch();
        ClsFile.FileLoadBestKill();
        if (ClsData.PlaySetting.FirstGame)
        {
            ClsTHObjMgr.instance?.MenuIsFirstClick();
            ClsData.PlaySetting.FirstGame = false;
            ClsFile.FileSavePlaySetting();
        }
        ClsTHObjMgr2.instance?.SetCoreLevel();
        ClsData.G_LevelMode = 100;
    });

    /// <summary>The logo button's handler; nothing reads what it sets.</summary>
    public void GameLogoClick() => ClsData.G_MenuLevel = 100;

    /// <summary>Reads the shipped boss table once, a frame or more after the saves above were loaded.</summary>
    private IEnumerable<Wait> IESetWaveBossData()
    {
        var read = World.ReadAsset(ClsData.G_RootPAthdataPath + "TarnholdBoss.xml");
        yield return Wait.Until(() => read.IsDone);
        if (read.Bytes is null)
        {
            LogMgr.ShowLog("ClsStart::XmlLoadWaveBossData Error=" + read.Error, true, 1);
            yield break;
        }
        XmlLoadWaveBossData(BossTable.Decode(read.Bytes));
    }

    /// <summary>
    /// Fills the boss rows from the table's text, whose first character (the byte-order mark it is shipped with)
    /// is dropped. The first failure ends the reading: rows read before it keep their values.
    /// </summary>
    public void XmlLoadWaveBossData(string strSource)
    {
        try
        {
            BossTable.Read(strSource, ClsData.WaveBossPlay, ClsData.RaceInfo.Wave);
        }
        catch (Exception e) when (e is FormatException or OverflowException or System.Xml.XmlException or IndexOutOfRangeException or ArgumentException)
        {
            // The table is shipped with the game: a broken one is a fault worth one line in the error log.
            LogMgr.ShowLog("ClsStart::XmlLoadWaveBossData Error=" + e.Message, true, 1);
        }
    }
}
