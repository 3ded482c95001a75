/*
 * Tests ClsShipMgr, which holds two lists, ship parts and weapons, and raises, reads, saves and
 * loads them. Ship() loads a scene with the manager and fills both lists with their defaults, so
 * the expected numbers follow from a known start. Upgrades change one list entry per call; the
 * slot getters go from a slot to the weapon fitted in it and then to the weapon's own entry. Files
 * go to a temporary SaveFolder, whose Logged list shows whether a load complained. ClsShip cells
 * take their number from their object's name and pass clicks on to the manager.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class ShipMgrTests
{
    /// <summary>
    /// The lists are filled after the scene has loaded, so a test starts from the defaults whatever
    /// the load itself did.
    /// </summary>
    private static ClsShipMgr Ship(SaveFolder folder)
    {
        var ship = new ClsShipMgr();
        folder.World.RegisterScene("Ship", s => s.Add(new SceneObject("Ship").With(ship)));
        folder.World.LoadSceneNow("Ship");
        ship.InitLstShipPartsData();
        ship.InitLstWeaponData();
        return ship;
    }

    /// <summary>
    /// One call raises the part by one level, so the count is levels gained and not the level to
    /// reach.
    /// </summary>
    private static void Level(ClsShipMgr ship, int part, int times)
    {
        for (var i = 0; i < times; i++) ship.PartsDataChange4(part);
    }

    [Fact]
    public void The_energy_part_grows_its_value_and_first_price_and_takes_a_second_price_at_level_six()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        Level(ship, 7, 1);
        var p = ship.LstShipPartsData[7];
        // The values move up as a pair: the default 15 and 25 become 25 and 35, so the old Value2
        // is now Value1.
        Assert.Equal((2, 25.0, 35.0, 18750.0, 0.0), (p.Level, p.Value1, p.Value2, p.Cond1, p.Cond2));
        Level(ship, 7, 4);
        p = ship.LstShipPartsData[7];
        // Level 1 plus 1 plus 4 makes 6, the level at which the second price first appears, with
        // kind 3 and the fixed amount 50.
        Assert.Equal((6, 3, 50.0), (p.Level, p.CondKind2, p.Cond2));
        Level(ship, 7, 1);
        // From level 7 the second price grows by 20 % like the first.
        Assert.Equal(60.0, ship.LstShipPartsData[7].Cond2);
    }

    [Fact]
    public void Part_eight_steps_by_a_tenth_without_drift_and_part_four_adds_less_as_it_climbs()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        var seen = new List<double>();
        for (var i = 0; i < 5; i++)
        {
            ship.PartsDataChange4(8);
            seen.Add(ship.LstShipPartsData[8].Value2);
        }
        // The doubles are compared exactly. Adding 0.1 over and over would give
        // 0.30000000000000004 at the second step and fail, so the stored value has to be rounded
        // as it grows.
        Assert.Equal([0.2, 0.3, 0.4, 0.5, 0.6], seen);
        Assert.Equal(3, ship.LstShipPartsData[8].CondKind2);

        // Part 4 starts at level 0, so nine levels bring it to just before the tenth, whose step
        // adds 4. After 29 more, the step to level 40 adds only 1.
        Level(ship, 4, 9);
        var before = ship.LstShipPartsData[4].Value2;
        Level(ship, 4, 1);
        Assert.Equal(before + 4, ship.LstShipPartsData[4].Value2);
        Level(ship, 4, 29);
        before = ship.LstShipPartsData[4].Value2;
        Level(ship, 4, 1);
        Assert.Equal((40, before + 1), (ship.LstShipPartsData[4].Level, ship.LstShipPartsData[4].Value2));
    }

    [Fact]
    public void Weapon_zero_grows_by_its_rates_and_asks_for_a_second_price_from_level_ten()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        ship.WeaponDataChange4(0);
        var w = ship.LstWeaponData[0];
        // As with parts, the old Value2 of 21 becomes Value1, and Value2 grows to 26. There is no
        // second price yet.
        Assert.Equal((2, 21.0, 26.0, 1250.0, 0.0), (w.Level, w.Value1, w.Value2, w.Cond1, w.Cond2));
        // The first upgrade made it level 2, so eight more reach level 10, where the second price
        // starts at 10.
        for (var i = 0; i < 8; i++) ship.WeaponDataChange4(0);
        w = ship.LstWeaponData[0];
        Assert.Equal((10, 2, 10.0), (w.Level, w.CondKind2, w.Cond2));
        ship.WeaponDataChange4(0);
        // 15 % in single precision is 1.14999998, so 10 grows to 11, not to the 11.5 that would round to 12.
        Assert.Equal(11.0, ship.LstWeaponData[0].Cond2);
    }

    [Fact]
    public void Slots_read_through_their_weapon_and_the_defaults_use_one_energy()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        Assert.Equal(1, ship.GetUseEnergy());
        // Slot 0 holds weapon 0 by default, so these are that weapon's values and not the part's
        // own.
        Assert.Equal((1, 20.0, 21.0, 1), (ship.GetShipPartsLevel(0), ship.GetShipPartsValue1(0), ship.GetShipPartsValue2(0), ship.GetResource1Idx(0)));
        // Slot 1 has no weapon, and its getters then give zeros instead of failing.
        Assert.Equal((0, 0.0, 0), (ship.GetShipPartsLevel(1), ship.GetShipPartsCond1(1), ship.GetResource1Idx(1)));
        // Slot 7 is no weapon slot; its level and value come straight from the part list.
        Assert.Equal((1, 15.0), (ship.GetShipPartsLevel(7), ship.GetShipPartsValue1(7)));

        // Weapon 5 only into slot 0, and no weapon twice.
        ship.IntShipPartsIdx = 1;
        // With slot 1 chosen, weapon 5 is refused because of the slot, weapon 0 because slot 0
        // already holds it, and weapon 3 is free. Once it is fitted below, weapon 3 is refused
        // too.
        Assert.Equal((false, false, true), (ship.CheckShipLevel(5), ship.CheckShipLevel(0), ship.CheckShipLevel(3)));
        ship.PartsDataChangeWeaponIdx(1, 3);
        Assert.Equal((3, false, 0), (ship.GetWeaponIdx(1), ship.CheckShipLevel(3), ship.GetUseEnergyW(1)));
        // A chosen slot outside the list only makes the check answer false, whereas asking for a
        // weapon outside the list throws.
        ship.IntShipPartsIdx = 99;
        Assert.False(ship.CheckShipLevel(2));
        Assert.Throws<ArgumentOutOfRangeException>(() => ship.GetWeaponLevel(8));
    }

    /// <summary>
    /// The step is at least 1: no percentage of 0 would ever move it, and 1 would round back to
    /// itself at a modest rate.
    /// </summary>
    [Theory]
    [InlineData(0, 1.0)]
    [InlineData(1, 2.0)]
    [InlineData(21, 26.0)]
    public void Growth_never_stands_still(double from, double to)
    {
        using var folder = new SaveFolder();
        Assert.Equal(to, Ship(folder).GetWeaponValueAdd(2, from));
    }

    [Fact]
    public void The_files_save_and_load_the_lists_and_a_missing_file_gives_the_defaults_quietly()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        // No file has been written yet, so both loads must fall back on the defaults. The empty
        // log at the end also covers these two calls.
        ship.FileLstShipPartsDataLoad();
        ship.FileLstWeaponDataLoad();
        Assert.Equal(12, ship.LstShipPartsData.Count);
        // One entry in each list is changed, so that a load that merely gave the defaults could
        // not pass.
        ship.PartsDataChange4(3);
        ship.WeaponDataChange4(2);
        ship.FileLstShipPartsDataSave();
        ship.FileLstWeaponDataSave();
        // Copied with ToList, because the lists are filled again before the comparison.
        var (parts, weapons) = (ship.LstShipPartsData.ToList(), ship.LstWeaponData.ToList());
        ship.InitLstShipPartsData();
        ship.InitLstWeaponData();
        ship.FileLstShipPartsDataLoad();
        ship.FileLstWeaponDataLoad();
        Assert.Equal(parts, ship.LstShipPartsData);
        Assert.Equal(weapons, ship.LstWeaponData);
        // Part 3 and weapon 2 each went up once from level 0, and these separate level fields must
        // follow.
        Assert.Equal((1, 1), (ship.LstShipPartsData3LevelSave, ship.LstWeaponData2LevelSave));
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void A_list_of_five_parts_loads_the_defaults_logs_once_and_is_kept_aside()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        var five = ship.LstShipPartsData.Take(5).ToList();
        // The file itself is well formed and merely too short, so this reaches the length check
        // and not a parse error.
        folder.Put(ship.PartsFile.Name, SaveWriter.List(Schemas.ShipPart, five));
        // Emptied first, so that the twelve entries can only come from the load.
        ship.LstShipPartsData.Clear();
        ship.FileLstShipPartsDataLoad();
        Assert.Equal(12, ship.LstShipPartsData.Count);
        var line = Assert.Single(folder.Logged);
        Assert.StartsWith("ClsShipMgr::FileLstShipPartsDataLoad=", line, StringComparison.Ordinal);
        Assert.True(File.Exists(SafeFile.DamagedPath(ship.PartsFile.Path)));
    }

    [Fact]
    public void The_veteran_ship_files_load_to_their_values_and_save_back_as_they_read()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        folder.PutVeteran(ship.PartsFile.Name);
        folder.PutVeteran(ship.WeaponsFile.Name);
        ship.FileLstShipPartsDataLoad();
        ship.FileLstWeaponDataLoad();
        Assert.Empty(folder.Logged);
        Veteran.Expect("ClsShipMgr.instance.LstShipPartsData", ship.LstShipPartsData);
        Veteran.Expect("ClsShipMgr.instance.LstWeaponData", ship.LstWeaponData);
        ship.FileLstWeaponDataSave();
        // The saved file is read back through the same schema and compared as a list, so the test
        // does not depend on how the file is laid out.
        Assert.Equal(ship.LstWeaponData, SaveReader.List(Schemas.Weapon, folder.Read(ship.WeaponsFile.Name)));
    }

    [Fact]
    public void Without_a_boss_the_hooks_give_the_origin_and_change_nothing()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        ship.PlayBossEnd();
        Assert.Equal(System.Numerics.Vector3.Zero, ship.GetBossPosition());
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void The_detail_panel_shows_percentages_for_bonus_parts_and_whole_numbers_for_the_rest()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        Label L() => new();
        (ship.txtDetailValue1, ship.txtDetailValue2, ship.txtDetailLevel, ship.txtDetailCond1, ship.txtDetailCond2) = (L(), L(), L(), L(), L());
        ship.SetShipPartsDetail(3);
        // Part 3 starts at level 0 with a bonus of 0 %, the next being 30 %. Prices are written
        // with a thousands separator.
        Assert.Equal(("0 %", "30 %", "0", "5,000"), (ship.txtDetailValue1.Text, ship.txtDetailValue2.Text, ship.txtDetailLevel.Text, ship.txtDetailCond1.Text));
        ship.SetShipPartsDetail(7);
        Assert.Equal(("15", "25"), (ship.txtDetailValue1.Text, ship.txtDetailValue2.Text));
        // Only the energy part levels from the detail panel.
        ship.SetShipPartsDetail(8);
        ship.ShipPartsLevelUP();
        Assert.Equal(0, ship.LstShipPartsData[8].Level);
    }

    [Fact]
    public void A_part_cell_opens_the_detail_only_on_the_ship_screen_and_a_level_up_refreshes_it_and_saves()
    {
        using var folder = new SaveFolder();
        var ship = Ship(folder);
        var cell = new ClsShip { ShipPartsLevel_ = new Label(), ShipPartsName_ = new Label() };
        // Only place 7 holds the cell under test; the other ten are filler so that the list can be
        // indexed by part number.
        ship.LstShipPartsScript = [.. Enumerable.Range(0, 11).Select(k => k == 7 ? cell : new ClsShip())];
        folder.World.ActiveScene!.Add(new SceneObject("SP7").With(cell));
        // The cell reads its number from the name "SP7" during this step; a click before it would
        // not yet know its part.
        folder.World.Step();
        Assert.Equal(7, cell.Kind);
        // In mode 210 the click is ignored and the chosen part stays -1. In mode 200 the same
        // click chooses part 7.
        ClsData.G_LevelMode = 210;
        cell.OnClick();
        Assert.Equal(-1, ship.IntShipPartsIdx);
        ClsData.G_LevelMode = 200;
        cell.OnClick();
        ship.ShipPartsLevelUP();
        Assert.Equal((7, "2"), (ship.IntShipPartsIdx, cell.ShipPartsLevel_.Text));
        // Nothing here calls save, so level 2 in the file shows that the level up writes it.
        Assert.Equal(2, SaveReader.List(Schemas.ShipPart, folder.Read(ship.PartsFile.Name))[7].Level);
        Assert.Empty(folder.Logged);
    }

    /// <summary>
    /// The last number is included, so SP10 is valid and SP11 gives -1. A leading zero or a missing
    /// prefix also gives -1.
    /// </summary>
    [Theory]
    [InlineData("SP0", "SP", 10, 0)]
    [InlineData("SP10", "SP", 10, 10)]
    [InlineData("SP11", "SP", 10, -1)]
    [InlineData("SP01", "SP", 10, -1)]
    [InlineData("W7", "W", 7, 7)]
    [InlineData("Cell", "W", 7, -1)]
    public void A_cell_takes_its_number_from_its_name(string name, string prefix, int last, int number) =>
        Assert.Equal(number, ClsShip.CellNumber(name, prefix, last));
}
