using Tarnhold.Game.State;
using Tarnhold.Pilot;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>
/// The progress bench's player does between battles what the screens offer, through their handlers: a new save's
/// first visit claims the ready tiles, turns their stones into parts, creates the turret the first making brings
/// and places it beside the core; a few days later it has fought only through the start and result buttons.
/// </summary>
public sealed class SimplePlayerTests
{
    [Fact]
    public void A_new_saves_first_visit_claims_the_tiles_makes_parts_and_places_the_new_turret_beside_the_core()
    {
        using var player = new SimplePlayer(seed: 1);

        player.Shop();

        // Every tile was claimed, so each waits out its cool-down.
        Assert.All(Enumerable.Range(0, 6), k => Assert.True(ClsData.ADInfo[k].timeRest_ > 0, $"tile {k} was not claimed"));
        // The first making always brings five parts of turret 1: enough to create it.
        Assert.True(ClsData.TurretPart_Info_Cnt[1].TurretFlag_);
        var made = Assert.Single(ClsData.TIB, e => e.TIdx_ == 1);
        // Slots 1 to 8 ring the core at one distance; the first of them is taken.
        Assert.Equal(1, made.Pos_);
        Assert.Contains(ClsData.TIB, e => e.TIdx_ == 0 && e.Pos_ == 0);
        // What the stones could not buy is left, less than one more purchase.
        Assert.True(ClsData.GameInfo.Res1 < 10, $"{ClsData.GameInfo.Res1} stones left unspent");
        Assert.Empty(player.Campaign.Failures);
        Assert.Empty(player.Campaign.ErrorLog);
    }

    [Fact]
    public void Played_to_day_4_it_counts_each_battle_and_wins_the_gentle_opening()
    {
        using var player = new SimplePlayer(seed: 2);

        var progress = player.PlayTo(day: 4, most: 10);

        Assert.Equal(4, progress.LastDay);
        Assert.Equal([(1, true), (2, true), (3, true)], progress.Battles.Select(b => (b.Day, b.Won)));
        Assert.All(progress.Battles, b => Assert.InRange(b.Seconds, 20, 120));
        Assert.Equal(1, progress.MostAtOneDay);
        Assert.Empty(player.Campaign.Failures);
        Assert.Empty(player.Campaign.ErrorLog);
    }

    [Fact]
    public void Days_lost_count_only_the_survival_days_lost_from_the_day_given()
    {
        var progress = new Progress(1,
        [
            new("day", 14, 14, false, 30), new("day", 15, 15, false, 30), new("day", 15, 15, true, 60),
            new("boss", 7, 40, false, 25), new("day", 38, 40, false, 30), new("day", 40, 40, false, 30),
            new("endless", 1, 60, true, 90), new("day", 60, 60, true, 80),
        ], 5, 90, 60, 61);

        Assert.Equal((4, 3, 1, 0), (progress.DaysLost, progress.DaysLostFrom(15), progress.DaysLostFrom(39), progress.DaysLostFrom(41)));
        Assert.Equal(5, progress.Losses);
    }
}
