using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>The sail menu's screens operated by the pilot as a separate program, and what they keep across a restart.</summary>
public sealed class SailPanelScriptTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-sail-panels").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void Every_screen_opens_works_and_closes_and_what_was_levelled_is_there_after_a_restart()
    {
        var a = Run(File.ReadAllText(PilotRun.ScriptFile("sail-panels.pilot"))).Answers;
        Assert.Equal(["200", "30 %", "210", "100", "600", "1200", "400", "99", "1", "True", "2", "100"], a);

        var again = Run(File.ReadAllText(PilotRun.ScriptFile("sail-panels-restart.pilot"))).Answers;
        Assert.Equal(["2", "2", "1"], again[..3]);
        // The quit saved the cool-down; the restart took the time between the two runs off it.
        Assert.InRange(float.Parse(again[3], CultureInfo.InvariantCulture), 1_100f, 1_250f);
        Assert.False(File.Exists(Path.Combine(data, "Data", "ErrorLog.log")));
    }

    [Fact]
    public void The_veteran_ship_files_load_to_what_they_hold_and_its_screen_shows_them()
    {
        Directory.CreateDirectory(Path.Combine(data, "Data"));
        foreach (var name in new[] { "AewWs2hJt4nM6Lpd82EsxTc.icfg", "SaZwe3BQG6KlivMw1fgT9ng.icfg", "PSq6zPce3xiM7dE.icfg" })
        {
            File.Copy(Path.Combine(PilotRun.Veteran, name), Path.Combine(data, "Data", name));
        }
        var a = Run("""
            wait 12
            tap BtnGameStart
            get ClsShipMgr.instance.LstShipPartsData[1].WeaponIdx
            get ClsShipMgr.instance.LstWeaponData[1].Level
            get ClsShipMgr.instance.LstShipPartsData[9].Level
            get ClsShipMgr.instance.LstShipPartsData6LevelSave
            tap BtnShip
            get ClsShip.ShipPartsLevel_.Text
            tap SP1
            get ClsShipMgr.instance.txtDetailLevel.Text
            get ClsShipMgr.instance.txtDetailCond1.Text
            """).Answers;
        // Slot 1 carries weapon 1 at level 9; the first cell, slot 0, shows weapon 0's level 2.
        Assert.Equal(["1", "9", "4", "4", "2", "9", "71,362"], a);
    }

    [Fact]
    public void An_empty_slot_shows_no_price_and_a_fitted_one_shows_its_price_with_its_icon()
    {
        var a = Run("""
            wait 12
            tap BtnGameStart
            tap BtnShip
            tap SP1
            get ClsShipMgr.instance.ImgDetailCondIcon1.Enabled
            get ClsShipMgr.instance.txtDetailCond1.Enabled
            tap SP0
            get ClsShipMgr.instance.ImgDetailCondIcon1.Enabled
            get ClsShipMgr.instance.txtDetailCond1.Text
            """).Answers;
        // A picture with no sprite would draw as a white box where the empty slot's price icon stands.
        Assert.Equal(["False", "False", "True", "1,000"], a);
    }

    [Fact]
    public void Random_play_over_the_sail_menu_leaves_the_error_log_empty()
    {
        Run("""
            wait 12
            tap BtnGameStart
            monkey 600
            """);
        Assert.False(File.Exists(Path.Combine(data, "Data", "ErrorLog.log")));
    }

    [Fact]
    public void The_monkey_closes_the_sector_map_it_opened_as_any_other_panel()
    {
        // The map's close button is "BtnExitMap": taken for a way out of the game, it kept a monkey on the map.
        var script = "wait 12\ntap BtnGameStart\ntap BtnMapT1\n" + string.Concat(Enumerable.Repeat("monkey 20\nget ObjectMgr.instance.PanMap.ActiveSelf\n", 10));
        Assert.Contains("False", Run(script).Answers);
    }

    private PilotRun Run(string script) => PilotRun.Process("Sail", data, input: script).Ok("the sail menu");
}
