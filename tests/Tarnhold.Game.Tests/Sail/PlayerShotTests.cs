/*
 * Checks which projectiles each tested shooting mode sends out, and where and at what angle they
 * start. Armed gives the ship of a Flight eight numbered templates, Gun places the object a shot
 * leaves from, and MakeAShot is then called directly. The results are read from the pool's list,
 * where the copy's name tells the template and its order tells the firing order. The body angle is
 * static, so tests whose angles depend on it set it before firing.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class PlayerShotTests
{
    // Each position of the shooting modes names its own template, so the pool's copies tell which one a shot used.
    private static Flight Armed()
    {
        var f = new Flight();
        f.Ship.shootingModes = [.. Enumerable.Range(0, 8).Select(i => new ShootingMode
        {
            projectileObject = new Template("Shot" + i, () => new SceneObject("Shot" + i).With(new Projectile())),
        })];
        return f;
    }

    /// <summary>
    /// Added at the scene's root, so the local position given here is also its world position.
    /// </summary>
    private static SceneObject Gun(Flight f, Vector3 at)
    {
        var gun = new SceneObject("Gun") { LocalPosition = at };
        f.World.ActiveScene!.Add(gun);
        return gun;
    }

    /// <summary>
    /// The pool keeps switched-off copies in the same list, so the active ones are those in flight.
    /// </summary>
    private static List<SceneObject> Fired() => [.. PoolingController.instance!.pooledObjectsList.Where(o => o.ActiveSelf)];

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_mode_outside_the_kinds_or_the_empty_mode_fires_nothing(int mode)
    {
        using var f = Armed();
        f.Ship.MakeAShot(mode, Gun(f, Vector3.Zero), Player.GunKind.Center_);
        // Half a second gives a mode that fires with a delay time to show itself before the list
        // is checked.
        f.World.Run(0.5);
        Assert.Empty(PoolingController.instance!.pooledObjectsList);
    }

    [Fact]
    public void The_fan_fires_three_lasers_from_the_gun_at_the_body_angle_and_seven_degrees_either_side()
    {
        using var f = Armed();
        ClsData.G_PlayerBodyangle = 0;
        f.Ship.MakeAShot(1, Gun(f, new Vector3(2, 3, 0)), Player.GunKind.Center_);
        var shots = Fired();
        // Mode 1 does not use the template at index 1: its three lasers come from positions 5, 6
        // and 7, centre first.
        Assert.Equal(["Shot5(Clone)", "Shot6(Clone)", "Shot7(Clone)"], shots.Select(s => s.Name));
        Assert.Equal([0f, -7f, 7f], shots.Select(s => s.Rotation));
        Assert.All(shots, s => Assert.Equal(new Vector3(2, 3, 0), s.Position));
    }

    [Fact]
    public void Three_rockets_stand_in_a_diagonal_row_through_the_gun()
    {
        using var f = Armed();
        ClsData.G_PlayerBodyangle = -60;
        f.Ship.MakeAShot(4, Gun(f, new Vector3(10, 10, 0)), Player.GunKind.Left_);
        var shots = Fired();
        // The rockets are offset by (-1, -1), nothing and (1, 1) from the gun, whatever the body
        // angle is.
        Assert.Equal([new Vector3(9, 9, 0), new Vector3(10, 10, 0), new Vector3(11, 11, 0)], shots.Select(s => s.Position));
        Assert.All(shots, s => Assert.Equal(-60f, s.Rotation));
    }

    [Fact]
    public void Bursts_fire_36_lasers_a_tenth_of_a_second_apart_each_starting_ten_degrees_on()
    {
        using var f = Armed();
        f.Ship.MakeAShot(7, Gun(f, Vector3.Zero), Player.GunKind.Right_);
        f.Ship.MakeAShot(7, Gun(f, Vector3.Zero), Player.GunKind.Right_);
        // Each call moves the ship's start angle on by 10 as soon as it is made, before the burst
        // has run its course.
        Assert.Equal(20f, f.Ship.SAngle);
        // Lasers stay out: nothing flies them back to the pool here, so every one is a new copy.
        f.World.Run(4);
        var shots = PoolingController.instance!.pooledObjectsList;
        Assert.Equal(72, shots.Count);
        // The two bursts run together and take turns in the list, so even positions belong to the
        // first and odd ones to the second. The first goes from 0 to 35 × 10 = 350, and the second
        // starts at 10.
        var first = shots.Where((_, i) => i % 2 == 0).Select(s => s.Rotation).ToArray();
        var second = shots.Where((_, i) => i % 2 == 1).Select(s => s.Rotation).ToArray();
        Assert.Equal((0f, 350f, 10f), (first[0], first[^1], second[0]));
        Assert.All(shots, s => Assert.Equal(1, s.Require<Projectile>().damage));
    }

    [Fact]
    public void A_mine_is_left_under_the_ship_turned_anywhere_but_straight_up()
    {
        using var f = Armed();
        // The angle varies from mine to mine, so 200 of them are laid to give a forbidden 0 a fair
        // chance to turn up.
        for (var i = 0; i < 200; i++) f.Ship.MakeAShot(6, Gun(f, Vector3.Zero), Player.GunKind.Center_);
        var mines = Fired();
        Assert.Equal(200, mines.Count);
        Assert.All(mines, m => Assert.InRange(m.Rotation, 1f, 359f));
        Assert.All(mines, m => Assert.Same(f.Ship.Object, m.Parent));
    }
}
