using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Sail;

// The parts and weapons files, rows of the same kind as the core saves.
public sealed partial class ClsShipMgr
{
    // The level fields read parts up to 6 and weapons up to 7: a shorter list cannot be the player's ship.
    private const int LeastParts = 7, LeastWeapons = 8;

    private SaveFile<List<struShipPartsList>>? partsFile;
    private SaveFile<List<struWeaponList>>? weaponsFile;

    public SaveFile<List<struShipPartsList>> PartsFile => partsFile ??= new()
    {
        Name = "/AewWs2hJt4nM6Lpd82EsxTc.icfg",
        Shape = ListOfAtLeast(Schemas.ShipPart, LeastParts),
        Get = () => LstShipPartsData,
        Set = v => LstShipPartsData = v,
        Defaults = InitLstShipPartsData,
        Loaded = () => (LstShipPartsData2LevelSave, LstShipPartsData3LevelSave, LstShipPartsData4LevelSave, LstShipPartsData5LevelSave,
            LstShipPartsData6LevelSave) = (LstShipPartsData[2].Level, LstShipPartsData[3].Level, LstShipPartsData[4].Level,
            LstShipPartsData[5].Level, LstShipPartsData[6].Level),
        LoadFailed = "ClsShipMgr::FileLstShipPartsDataLoad=",
        SaveFailed = "ClsShipMgr::FileLstShipPartsDataSave=",
        DefaultsFailed = "ClsShipMgr::InitLstShipPartsData=",
    };

    public SaveFile<List<struWeaponList>> WeaponsFile => weaponsFile ??= new()
    {
        Name = "/SaZwe3BQG6KlivMw1fgT9ng.icfg",
        Shape = ListOfAtLeast(Schemas.Weapon, LeastWeapons),
        Get = () => LstWeaponData,
        Set = v => LstWeaponData = v,
        Defaults = InitLstWeaponData,
        Loaded = () => (LstWeaponData1LevelSave, LstWeaponData2LevelSave, LstWeaponData4LevelSave, LstWeaponData6LevelSave,
            LstWeaponData7LevelSave) = (LstWeaponData[1].Level, LstWeaponData[2].Level, LstWeaponData[4].Level, LstWeaponData[6].Level,
            LstWeaponData[7].Level),
        LoadFailed = "ClsShipMgr::FileLstWeaponDataLoad=",
        SaveFailed = "ClsShipMgr::FileLstWeaponDataSave=",
        DefaultsFailed = "ClsShipMgr::InitLstWeaponData=",
    };

    public void FileLstShipPartsDataSave() => PartsFile.Save();

    public void FileLstWeaponDataSave() => WeaponsFile.Save();

    /// <summary>The stored parts, or the defaults when there are none; a list that cannot be read is kept aside.</summary>
    public void FileLstShipPartsDataLoad() => PartsFile.Load();

    public void FileLstWeaponDataLoad() => WeaponsFile.Load();

    private static SaveShape<List<T>> ListOfAtLeast<T>(RecordSchema<T> schema, int least) where T : struct =>
        new(v => SaveWriter.List(schema, v), b =>
        {
            var list = SaveReader.List(schema, b);
            return list.Count >= least ? list : throw new UnreadableSaveException($"the list holds {list.Count} records where {least} belong");
        });
}
