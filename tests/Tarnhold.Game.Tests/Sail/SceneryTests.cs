/*
 * Runs the background pieces of the sailing view, which are meteors, planets, the wrapping
 * backdrop and the planet groups, in a small live world. A test places a component on an object of
 * its own, steps the world and then reads position, sprite or life. Flight supplies the world and
 * is disposed at the end of the test. Movement is checked against steps of a 60th of a second.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class SceneryTests
{
    /// <summary>
    /// Needs an active scene, because the object is added to it. The object is named after the
    /// component's type and takes its position before it joins.
    /// </summary>
    private static T Place<T>(Flight f, T component, Vector3 at) where T : Component
    {
        f.World.ActiveScene!.Add(new SceneObject(typeof(T).Name) { LocalPosition = at }.With(component));
        return component;
    }

    /// <summary>
    /// Looks the name up first, so asking twice gives the same sprite instead of registering it
    /// again.
    /// </summary>
    private static Sprite Sprite(World world, string name) => world.Sprites.Find(name) ?? world.Sprites.Register(name, 10, 10);

    [Theory]
    [InlineData(true, 20f, true, true)]
    [InlineData(true, 20.01f, false, true)] // a pooled meteor waits in the pool
    [InlineData(false, 20.01f, true, false)] // any other is destroyed
    public void A_meteor_retires_past_twenty_units_from_the_ship(bool pooled, float distance, bool active, bool alive)
    {
        using var f = new Flight();
        var meteor = Place(f, new ClsBGMeteor { isPooled = pooled }, new Vector3(0, -distance, 0));
        // Turned so that it flies along x, keeping its distance along y.
        meteor.Object.LocalRotation = -90;
        f.World.Step();
        f.World.Step();
        Assert.Equal((active, alive), (meteor.Object.ActiveSelf, meteor.Object.IsAlive));
    }

    [Fact]
    public void A_meteor_takes_a_new_look_size_and_speed_each_time_it_is_switched_on()
    {
        // The manager is built inside the scene callback, so ClsPlanetMgr.instance is there before
        // the meteor is placed and looks for its sprite.
        using var f = new Flight(scene => scene.Add(new SceneObject("Planets").With(new ClsPlanetMgr
        {
            PlanetSpr = [.. new[] { "p1", "p2", "p3" }.Select(n => Sprite(scene.World, n))],
            MeteorSpr = [Sprite(scene.World, "m")],
        })));
        var icon = new SpriteRenderer();
        var meteor = Place(f, new ClsBGMeteor { PlanetIcon = icon }, Vector3.Zero);
        // The icon joins the object before the first step, which is when the meteor picks its
        // look.
        meteor.Object.Add(icon);
        f.World.Step();
        // With a single meteor sprite on offer the random pick can only be "m". The speed has
        // several possible values, so it is checked against the set.
        Assert.Equal("m", icon.Sprite?.Name);
        Assert.Contains(meteor.Speed, new[] { 2.5f, 3f, 5f, 2f, 4f });

        var mgr = ClsPlanetMgr.instance!;
        // An index past the end gives the second sprite and does not wrap round: 3 would wrap to
        // p1, yet it gives p2, as 7 does.
        Assert.Equal(["p1", "p2", "p3", "p2", "p2"], new[] { 0, 1, 2, 3, 7 }.Select(i => mgr.GetPlanetSprite(i).Name));
    }

    [Fact]
    public void A_planet_widget_s_three_colours_are_full_blue_green_and_red()
    {
        var planet = new ClsPlanet();
        Assert.Equal([Color.Hex("#0000ff"), Color.Hex("#00ff00"), Color.Hex("#ff0000")], new[] { planet.PColor0, planet.PColor9, planet.PColor5 });
    }

    [Fact]
    public void The_background_wraps_two_widths_right_only_once_past_one_width_left()
    {
        using var f = new Flight();
        var piece = Place(f, new HorRepeatingBackground { horizontalSize = 10 }, new Vector3(-10, 3, 0));
        f.World.Step();
        Assert.Equal(-10f, piece.Object.Position.X);
        // Past the bound it moves by two widths: -10.5 + 20 = 9.5. The height stays and z is set
        // to 0, which is why z starts at 2 here.
        piece.Object.Position = new Vector3(-10.5f, 3, 2);
        f.World.Step();
        Assert.Equal(new Vector3(9.5f, 3, 0), piece.Object.Position);

        // A horizontal mover goes along its own left: turned a quarter, that is down the view.
        var mover = Place(f, new HorDirectMoving { speed = 3 }, Vector3.Zero);
        mover.Object.LocalRotation = 90;
        f.World.Run(1);
        Assert.Equal(0f, mover.Object.Position.X, 3);
        Assert.Equal(-3f, mover.Object.Position.Y, 2);
    }

    [Fact]
    public void A_planet_group_drifts_while_it_has_planets_and_goes_with_its_last()
    {
        using var f = new Flight();
        var group = Place(f, new Planets_Parent { speed = 6 }, Vector3.Zero);
        var planet = new SceneObject("Planet");
        // The planet has to be a child before the first step, since a step destroys a group that
        // has none.
        planet.SetParent(group.Object);
        f.World.Step();
        // Speed 6 over one step of a 60th of a second is 0.1 upwards.
        Assert.Equal(0.1f, group.Object.Position.Y, 4);
        // Destroyed at once, so the next step already finds the group empty.
        planet.DestroyNow();
        f.World.Step();
        Assert.False(group.Object.IsAlive);
    }
}
