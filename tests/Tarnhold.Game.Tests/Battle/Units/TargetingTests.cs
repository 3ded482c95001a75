/*
 * Checks how a turret finds, keeps and loses its target. The Turret helper builds a manager with a
 * weapon and a range sensor below it; the tests then add zombies around it and let the world run.
 * The sensor's TurretRaider lists the enemies in reach, the TurretManager takes its Target from
 * them, and the weapon is switched between Auto and None accordingly. Salvex2DLibs holds static
 * state besides that of the game, so it is cleared before and after each test.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Battle.Units;

[Collection(GameState.Name)]
public sealed class TargetingTests : IDisposable
{
    private static readonly Template GuideLine = new("GuideLine", static () =>
        new SceneObject("GuideLine").With(new Tarnhold.Engine.Graphics.LineRenderer()).With(new LineManager()).WithChildren(new SceneObject("Arrow")));

    private static readonly Template Shot = new("Shot", static () => new SceneObject("Shot").With(new SalvexProjectile()));

    private readonly Field field = new();

    public TargetingTests()
    {
        Salvex2DLibs.Salvex2DObject = null;
        // The guide line is looked up by its path, so the template has to be registered before a
        // turret is built.
        Salvex2DLibs.RegisterResource(Salvex2DLibs.DirectionObjectPath, GuideLine);
    }

    public void Dispose()
    {
        Salvex2DLibs.Salvex2DObject = null;
        field.Dispose();
    }

    /// <summary>An aimed turret at the origin: its manager on top, the weapon and a range sensor of radius 10 below.</summary>
    private (TurretManager Manager, TurretRaider Raider, Salvex2DNameSpace.Salvex2D Weapon) Turret(bool alwaysNearest = false)
    {
        var weapon = new Salvex2DNameSpace.Salvex2D { ProjectileObject = Shot, ShootingType = EShootingType.Auto };
        // The weapon starts out turning and set to Auto, so that a test can see both being
        // changed: no target sets the shooting type to None, and a target ends the rotation.
        weapon.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 4, 0, 360);
        var raider = new TurretRaider { AlwaysNearestAtTheMoment = alwaysNearest };
        var turret = field.World.Spawn(new SceneObject("Gun0").With(new TurretManager()).WithChildren(
            new SceneObject("Weapon").With(weapon),
            new SceneObject("Sensor").With(raider).With(new CircleCollider { Radius = 10, IsTrigger = true })), field.Units);
        return (turret.Require<TurretManager>(), raider, weapon);
    }

    [Fact]
    public void A_turret_holds_fire_until_its_sensor_names_a_target_and_then_tracks_it()
    {
        var (manager, _, weapon) = Turret();
        // No zombie exists yet, so the weapon's initial Auto must have been taken away by the
        // turret itself.
        field.Step(2);
        Assert.Equal(EShootingType.None, weapon.ShootingType);

        var zombie = field.AddZombie(6, 0, 5).Object;
        field.World.Run(0.2);
        Assert.Same(zombie, manager.Target);
        Assert.Equal((EShootingType.Auto, true, true), (weapon.ShootingType, weapon.AutoTracking, weapon.WeaponAutoFacing));
        // The target must reach both places, the projectile tracking and the facing of the weapon.
        Assert.Same(zombie, weapon.TrackingTarget);
        Assert.Same(zombie, weapon.WeaponAutoFacingSettings.Target);
        Assert.Equal(EAnimationType.None, weapon.WeaponGroupArrangement.GroupRotationAnim.AnimationType);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_nearer_enemy_takes_over_only_from_a_turret_that_always_wants_the_nearest(bool alwaysNearest, int expected)
    {
        var (manager, raider, _) = Turret(alwaysNearest);
        var far = field.AddZombie(8, 0, 5).Object;
        field.World.Run(0.3);
        var near = field.AddZombie(0, 3, 5).Object;
        field.World.Run(0.3);
        // The list is in order of entry, not of distance: the zombie at 8 stays ahead of the one
        // at 3. AlwaysNearest changes which of them is chosen and leaves the list alone.
        Assert.Equal([far, near], raider.TargetList);
        Assert.Same(expected == 0 ? far : near, manager.Target);
    }

    [Fact]
    public void On_equal_distances_the_later_entry_wins()
    {
        var (manager, _, _) = Turret(alwaysNearest: true);
        field.AddZombie(5, 0, 5);
        field.World.Run(0.3);
        var later = field.AddZombie(-5, 0, 5).Object;
        field.World.Run(0.3);
        // Both zombies are 5 away. A tie goes to the newcomer, so the comparison of distances must
        // let an equal one replace the current choice.
        Assert.Same(later, manager.Target);
    }

    [Fact]
    public void When_the_target_dies_the_turret_stops_at_the_next_frame_and_picks_the_next_within_a_tenth()
    {
        var (manager, raider, weapon) = Turret();
        var first = field.AddZombie(3, 0, 5);
        var second = field.AddZombie(0, -7, 5).Object;
        field.World.Run(0.3);
        Assert.Same(first.Object, manager.Target);

        // Exactly its 5 hit points, so the first zombie dies here.
        first.SumLife(-5);
        // Holding fire and choosing anew are separate: after two steps the weapon has stopped, and
        // the next target may take up to a tenth of a second longer.
        field.Step(2);
        Assert.Equal(EShootingType.None, weapon.ShootingType);
        field.World.Run(0.1);
        Assert.Same(second, manager.Target);
        Assert.Same(second, raider.NearestTarget);
        Assert.Equal(EShootingType.Auto, weapon.ShootingType);
        // The dead zombie has to leave the list too, or it could be chosen again.
        Assert.Equal([second], raider.TargetList);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.5f, 10)]
    [InlineData(3.5f, 3.5f)]
    public void The_catalogue_range_replaces_the_sensors_only_above_one(float area, float radius)
    {
        var (_, raider, _) = Turret();
        // The test is strict: an area of exactly 1 keeps the sensor's own 10, as 0.5 does, while
        // 3.5 is taken as the new radius.
        raider.SetRArea(area);
        Assert.Equal(radius, raider.Object.Require<CircleCollider>().Radius);
    }
}
