/*
 * Drives the player's ship through a Flight and checks movement, damage, aiming, the mini map, the
 * firing rates and the wrapping of the background tiles. The tests call the ship's methods
 * directly and read the results from the scene objects that the Flight exposes and from the static
 * ClsData. G_GameMode decides whether a hit counts and whether the ship turns, so tests of those
 * set it first, and PlayStart must come before anything that needs a ship in flight.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class PlayerTests
{
    [Fact]
    public void The_ship_flies_only_between_play_start_and_play_end_along_its_body_angle()
    {
        using var f = new Flight();
        // A second without PlayStart must leave the ship where it is.
        f.World.Run(1);
        Assert.Equal(Vector2.Zero, f.At);

        f.Ship.PlayStart();
        Assert.Equal((-60f, -60f, -60f), (ClsData.G_PlayerBodyangle, f.Body.LocalRotation, f.Marker.LocalRotation));
        f.World.Run(1);
        // Body -60 flies along 30 degrees: (√3, 1) at speed 2.
        Assert.Equal(1.732f, f.At.X, 0.01f);
        Assert.Equal(1f, f.At.Y, 0.01f);

        f.Ship.PlayEnd();
        var stopped = f.At;
        f.World.Run(1);
        Assert.Equal(stopped, f.At);
    }

    [Fact]
    public void A_refresh_shows_full_bars_and_a_hit_destroys_the_ship_once_and_only_in_the_second_challenge()
    {
        using var f = new Flight();
        f.Ship.PlayStart();
        Assert.Equal((1f, 1f, true), (f.Ship.HPBar!.FillAmount, f.Ship.shieldBar!.FillAmount, f.Shield.ActiveSelf));
        Assert.True(f.Ship.shootingIsActive);

        // Neither of the next two hits may count: the first comes in mode 1, the second in mode 99
        // but with no damage. Full bars after the refresh show that nothing was taken.
        ClsData.G_GameMode = 1;
        f.Ship.GetDamage(5);
        ClsData.G_GameMode = 99;
        f.Ship.GetDamage(0);
        f.Ship.PlayerInfoSet(true);
        Assert.False(f.Ship.isDestroyed);
        Assert.Equal(1f, f.Ship.HPBar.FillAmount);

        // The second hit lands on a ship that is already destroyed, so a single explosion below
        // proves that the loss is handled once.
        f.Ship.GetDamage(5);
        f.Ship.GetDamage(5);
        f.World.Step();
        Assert.True(f.Ship.isDestroyed);
        Assert.False(f.Ship.shootingIsActive);
        Assert.Equal((0f, 0f, false), (f.Ship.HPBar.FillAmount, f.Ship.shieldBar.FillAmount, f.Shield.ActiveSelf));
        Assert.Single(f.World.ActiveScene!.Roots, o => o.Name == "Boom(Clone)");

        // A new start fills the bars again after a loss.
        f.Ship.PlayStart();
        Assert.Equal(1f, f.Ship.HPBar.FillAmount);
        Assert.Empty(f.Folder.Logged);
    }

    [Fact]
    public void A_pooled_explosion_comes_from_the_pool_so_lost_ships_leave_nothing_behind()
    {
        using var f = new Flight();
        f.Ship.destructionFX = new Template("Blast", () => new SceneObject("Blast").With(new VisualEffect { destructionTime = 0.5f, isPooled = true }));
        ClsData.G_GameMode = 99;
        for (var flight = 0; flight < 3; flight++)
        {
            f.Ship.PlayStart();
            f.Ship.GetDamage(5);
            // One second outlasts the half-second effect, so the copy is back in the pool before
            // the next loss asks for it.
            f.World.Run(1);
        }

        // One copy served all three losses and waits, switched off, in the pool.
        Assert.DoesNotContain(f.World.ActiveScene!.Roots, o => o.Name == "Blast(Clone)");
        var blast = Assert.Single(PoolingController.instance!.pooledObjectsList, o => o.Name == "Blast(Clone)");
        Assert.False(blast.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, 10f, 0f)] // straight above
    [InlineData(10f, 0f, -90f)] // straight to the right
    [InlineData(-10f, 10f, 45f)]
    public void Turning_to_the_planet_aims_the_body_and_the_marker(float x, float y, float body)
    {
        using var f = new Flight();
        ClsData.G_GameMode = 1;
        f.Ship.Epos = new Vector3(x, y, 0);
        f.Ship.SetPlayerArrow();
        // The angle is 0 for straight up and grows anticlockwise: up and to the left by equal
        // amounts gives 45, to the right gives -90. Body and marker must both follow the static
        // angle.
        Assert.Equal((body, body, body), (ClsData.G_PlayerBodyangle, f.Body.LocalRotation, f.Marker.LocalRotation));
    }

    [Fact]
    public void Turning_outside_a_sail_run_or_boss_fight_changes_nothing_and_the_arrow_circles_the_marker()
    {
        using var f = new Flight();
        // In mode 2 the call must leave the angle at the 0 it started from, although the target
        // lies to the right.
        ClsData.G_GameMode = 2;
        f.Ship.Epos = new Vector3(10, 0, 0);
        f.Ship.SetPlayerArrow();
        Assert.Equal(0f, ClsData.G_PlayerBodyangle);

        ClsData.G_GameMode = 1;
        f.Ship.PlayStart();
        f.World.Step();
        // The target is still to the right, so the arrow turns to -90 and sits 300 out along x.
        // The tolerance allows for the ship having moved during the step.
        Assert.Equal(-90f, f.Arrow.LocalRotation, 0.5f);
        Assert.Equal(300f, f.Arrow.LocalPosition.X, 0.5f);
    }

    [Theory]
    [InlineData(100f, true, 100f, "-", 300f)] // no closer than step 1: nothing changes
    [InlineData(200f, true, 100f, "1", 150f)]
    [InlineData(1000f, false, 1000f, "-", 300f)] // no further than step 10
    [InlineData(900f, false, 1000f, "10", 1500f)]
    public void The_mini_map_zooms_in_steps_of_a_hundred_between_one_and_ten(float size, bool plus, float after, string label, float radius)
    {
        using var f = new Flight();
        // The label starts as "-", so the rows where nothing may change can tell an untouched
        // label from a rewritten one.
        f.Ship.txtMiniMapRate = new Tarnhold.Engine.Scenes.SceneObject("Rate").Add(new Tarnhold.Engine.Widgets.Label { Text = "-" });
        f.Ship.MiniMapCamera!.OrthographicSize = size;
        if (plus) f.Ship.MiniMapPlusClick();
        else f.Ship.MiniMapMinusClick();
        Assert.Equal(after, f.Ship.MiniMapCamera.OrthographicSize);
        Assert.Equal(label, f.Ship.txtMiniMapRate.Text);
        // On a step the radius is one and a half times the camera size, so 200 zoomed in to 100
        // gives 150. The refused clicks leave the initial 300.
        Assert.Equal(radius, f.Ship.ShowArrowR);
    }

    [Fact]
    public void A_zoom_off_the_steps_resets_the_arrow_circle_and_keeps_the_label()
    {
        using var f = new Flight();
        // 500 is a valid step and gives 500 × 1.5 = 750; 150 lies between two steps and falls back
        // to a radius of 300 and a marker scale of 60.
        f.Ship.MiniMapCamera!.OrthographicSize = 500;
        f.Ship.MinaMapsetScale();
        Assert.Equal((750f, new Vector2(160, 160), new Vector2(200, 160)), (f.Ship.ShowArrowR, f.Marker.LocalScale, f.Arrow.LocalScale));
        f.Ship.MiniMapCamera.OrthographicSize = 150;
        f.Ship.MinaMapsetScale();
        Assert.Equal((300f, new Vector2(60, 60)), (f.Ship.ShowArrowR, f.Marker.LocalScale));
    }

    [Theory]
    [InlineData(-1, 0.5f)]
    [InlineData(0, 0.5f)]
    [InlineData(2, 0.7f)]
    [InlineData(4, 5f)]
    [InlineData(5, 0.1f)]
    [InlineData(7, 2.5f)]
    [InlineData(8, 0.5f)]
    public void Each_shooting_mode_has_its_rate(int mode, float rate)
    {
        using var f = new Flight();
        // Modes outside the list, such as -1 and 8, get the same 0.5 as mode 0.
        Assert.Equal(rate, f.Ship.GetAttackRate(mode));
    }

    [Fact]
    public void Entering_a_corner_tile_wraps_the_far_tiles_around_it()
    {
        using var f = new Flight();
        f.Ship.PlayStart();
        var t = f.Tiles;
        // The tiles form a grid of three by three, 27 wide and 38.5 high per tile, with index i
        // holding tile i + 1. Tile 9 starts at the lower right.
        Assert.Equal(new Vector3(27, -38.5f, 0), t[8].Position);

        // Entering tile 1 at the upper left sends tile 9 from 27 to 27 - 81 = -54 and from -38.5
        // to -38.5 + 115.5 = 77, so it lies beyond tile 1.
        f.Ship.SetBG9(1);
        // Tile 9 jumps three spacings each way; 2, 4 and 5 stay.
        Assert.Equal(new Vector3(-54, 77, 0), t[8].Position);
        Assert.Equal((new Vector3(0, 38.5f, 0), new Vector3(-27, 0, 0), Vector3.Zero), (t[1].Position, t[3].Position, t[4].Position));

        // Copied out before the calls, because the tiles themselves would show their new places.
        // The numbers 0 and 10 lie just outside 1 to 9 and must move nothing.
        var before = t.Select(o => o.Position).ToArray();
        f.Ship.SetBG9(0);
        f.Ship.SetBG9(10);
        Assert.Equal(before, t.Select(o => o.Position));
    }
}
