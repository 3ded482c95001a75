/*
 * Flies the player's and the enemies' shots, from mines, rockets and swirling pairs to effect
 * shots and bullets, through a world set up by Foes. Shots are taken from a pool or spawned, the
 * world runs for a time or a number of steps, and then health, position and life are read. Foes is
 * made anew for each test and disposed after it. Settings in ClsData are static and steer the
 * shots while they fly, so the class runs in the game state collection. Expected distances come
 * from speed times steps of a 60th of a second.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class ShotTests : IDisposable
{
    /// <summary>
    /// A pooled mine that takes 4 health on a hit. Its collider is a trigger, so it reports contact
    /// without pushing.
    /// </summary>
    private static readonly Template MineShot = new("Mine", static () => new SceneObject("Mine") { Tag = SailTags.Mine }
        .With(new CircleCollider { Radius = 0.3f, IsTrigger = true })
        .With(new ProjectilePMine { isPooled = true, damage = 4 }));

    private readonly Foes foes = new();

    public void Dispose() => foes.Dispose();

    /// <summary>
    /// A mine taken again is the same object as before, so its place and turn are set anew, and
    /// before it is switched on.
    /// </summary>
    private ProjectilePMine Lay(Vector3 at)
    {
        var mine = SailRules.Take(MineShot);
        mine.Position = at;
        mine.Rotation = 0;
        mine.SetActive(true);
        return mine.Require<ProjectilePMine>();
    }

    [Theory]
    [InlineData(1, 101)]
    [InlineData(2, 61)]
    [InlineData(3, 41)]
    public void A_mine_drifts_its_steps_and_one_taken_again_from_the_pool_drifts_and_leaves_like_a_new_one(int gameSpeed, int steps)
    {
        // Set before the mine is laid, because the speed decides how long it drifts: the faster
        // the game, the fewer steps.
        ClsData.SoundSetting.GameSpeed = gameSpeed;
        var mine = Lay(new Vector3(3, 0, 0));
        // Eight seconds are 480 steps, far more than the longest drift of 101, so the mine has
        // stopped by itself.
        foes.World.Run(8);
        Assert.False(mine.IsMove);
        // Two units a second, a 60th of a second per step.
        Assert.Equal(steps * 2f / 60, mine.Object.Position.Y, 3);

        // Hit, it goes back to the pool; taken again it drifts anew.
        var enemy = foes.Place<Enemy>(foes.Flyer("Raider"), 3, mine.Object.Position.Y, 10);
        foes.World.Step();
        // 10 health less the mine's 4 leaves 6, and the mine is switched off but not destroyed.
        Assert.Equal((6d, false), (enemy.health_, mine.Object.ActiveSelf));
        var again = Lay(new Vector3(-3, 9.9f, 0));
        // Getting the very same object back is what makes the next checks count: its movement must
        // have been reset.
        Assert.Same(mine, again);
        Assert.True(again.IsMove);
        // 0.2 seconds at two units a second take it from 9.9 to about 10.3.
        foes.World.Run(0.2);
        // It crossed 10 units from the ship and left by itself.
        Assert.False(again.Object.ActiveSelf);

        var third = Lay(new Vector3(-3, 0, 0));
        // Once play has stopped, a mine still out is switched off as well, wherever it is.
        ClsData.G_IsPlay = false;
        foes.World.Run(0.1);
        Assert.False(third.Object.ActiveSelf);
    }

    [Fact]
    public void An_enemy_bullet_hurts_the_ship_and_destroys_even_a_pooled_mine()
    {
        var mine = Lay(new Vector3(0, 3, 0));
        var bullet = SailRules.Take(Foes.Bullet);
        bullet.Position = new Vector3(0, 3, 0);
        bullet.SetActive(true);
        foes.World.Step();
        foes.World.Step();
        // The mine is gone for good although it is marked as pooled, while the bullet is merely
        // switched off and can be used again below.
        Assert.Equal((false, false), (mine.IsAlive, bullet.ActiveSelf));

        ClsData.G_GameMode = 99;
        bullet.Position = foes.Ship.Object.Position;
        bullet.SetActive(true);
        foes.World.Step();
        // Exactly one explosion shows that the bullet struck the ship once.
        Assert.Single(foes.Copies("Boom"));
    }

    [Fact]
    public void A_rocket_flies_straight_until_an_enemy_is_in_reach_then_bursts_on_it_hurting_all_in_range()
    {
        var rocket = foes.World.Spawn(new SceneObject("Rocket").With(new CircleCollider { Radius = 0.2f, IsTrigger = true })
            .With(new Rocket { startingSpeed = 2, maxSpeed = 8, acceleration = 4, attackRange = 2, damage = 6 }), null, new Vector3(0, 1, 0)).Require<Rocket>();
        foes.World.Run(0.5);
        Assert.Null(rocket.TargetEnemy);
        // From 1 to 2 in half a second is the starting speed of 2, so the rocket does not speed up
        // while it has no target.
        Assert.Equal(2, rocket.Object.Position.Y, 1);

        var near = foes.Place<Enemy>(foes.Flyer("Raider"), 4, 8, 10);
        // This one stands 1.5 units from the first, inside the attack range of 2. One burst
        // therefore hurts both, and 10 less 6 leaves 4 for each.
        var beside = foes.Place<Enemy>(foes.Flyer("Raider"), 5.5f, 8, 10);
        foes.World.Run(0.3);
        Assert.NotNull(rocket.TargetEnemy);
        foes.World.Run(3);
        Assert.False(rocket.IsAlive);
        Assert.Equal((4d, 4d), (near.health_, beside.health_));
    }

    [Fact]
    public void A_swirling_pair_spreads_by_the_weapon_power_and_its_shots_read_their_damage_from_their_names()
    {
        // Set before the pair is spawned, since the power widens the circle: a basic radius of 0.5
        // becomes 1.5 at power 3.
        foes.Ship.weaponPower = 3;
        var first = new SceneObject("x").With(new CircleCollider { Radius = 0.2f, IsTrigger = true }).With(new ProjectileSwirling { destroyedByCollision = true });
        var second = new SceneObject("y").With(new CircleCollider { Radius = 0.2f, IsTrigger = true }).With(new ProjectileSwirling { destroyedByCollision = true });
        var centre = new SwirlingProjectileCenter { speed = 0, basicMaxRadius = 0.5f, expansionSpeed = 3, firstProjectile = first, secondProjectile = second };
        foes.World.Spawn(new SceneObject("Swirl").With(centre).WithChildren(first, second), null, new Vector3(0, -4, 0));
        // The pair's objects start with names that hold no number; after this call a hit takes 12,
        // so 30 falls to 18 below.
        centre.SetAttack(12);
        foes.World.Run(1);
        // At 3 units a second the full radius is reached well within the second. Growth goes by
        // whole steps, so it may overshoot by one step, 3 / 60.
        Assert.InRange(centre.radius, 1.5f, 1.5f + 3f / 60 + 1e-4f);

        var enemy = foes.Place<Enemy>(foes.Flyer("Raider"), first.Position.X, -4, 30);
        foes.World.Step();
        foes.World.Step();
        Assert.Equal(18, enemy.health_);
        // The shot that hit is destroyed, but the centre lives on for the other one.
        Assert.False(first.IsAlive);
        Assert.True(centre.IsAlive);
    }

    private static Template Effect(string name) =>
        new(name, () => new SceneObject(name).With(new ParticleSystem { Duration = 0.3f, Looping = false }));

    [Fact]
    public void An_effect_shot_flashes_when_it_comes_ignores_bullets_and_at_its_first_hit_lets_its_trail_go_and_ends()
    {
        // The trail needs 0.2 seconds for its effect and up to 0.3 for its last particle, 0.5 in
        // all. The checks at the end rely on that sum.
        var trail = new SceneObject("Trail").With(new ParticleSystem { Duration = 0.2f, LifetimeMax = 0.3f });
        var shot = new ProjectileMoveScript2D { accuracy = 60, muzzlePrefab = Effect("Muzzle"), hitPrefab = Effect("HitFx"), trails = [trail] };
        var o = foes.World.Spawn(new SceneObject("EffectShot")
            .With(new CircleCollider { Radius = 0.3f })
            .With(new Body { GravityScale = 0 })
            .With(shot)
            .WithChildren(trail), null, new Vector3(0, 6, 0), rotation: -90);
        foes.World.Step();
        // Accuracy 60 leaves a spread of 0.4 each way.
        Assert.Equal(1 - 0.6f, shot.accuracy, 5);
        Assert.InRange(MathF.Abs(shot.offset.Y), 0, 0.4f);
        Assert.InRange(MathF.Abs(shot.offset.Z), 0, 0.4f);
        // The shot flies along +x; the flash points along that plus the scatter's part in the view.
        var muzzle = Assert.Single(foes.Copies("Muzzle"));
        // With no scatter the angle below would be plain -90 and prove nothing about the scatter.
        Assert.NotEqual(0, shot.offset.Y);
        Assert.Equal(MathF.Atan2(shot.offset.Y, 1) * (180f / MathF.PI) - 90, muzzle.Rotation, 3);

        // Placed 0.3 away with radii of 0.3 each, it overlaps the shot at once, so only its tag
        // can explain the missing hit.
        var bullet = foes.World.Spawn(new SceneObject("OtherBullet") { Tag = SailTags.Bullet }.With(new CircleCollider { Radius = 0.3f }), null, new Vector3(0.3f, 6, 0));
        foes.World.Step();
        foes.World.Step();
        Assert.False(shot.collided);
        // Removed, so that the hit that follows can come only from the rock.
        bullet.DestroyNow();

        var rock = foes.World.Spawn(new SceneObject("Rock").With(new CircleCollider { Radius = 0.3f }).With(new Body { IsFixed = true }), null, o.Position + new Vector3(0.3f, 0, 0));
        foes.World.Step();
        Assert.True(shot.collided);
        // The trail has to leave its parent before the shot ends, or it would be destroyed with
        // it.
        Assert.Null(trail.Parent);
        Assert.Equal((true, false), (o.Require<Body>().IsFixed, trail.Require<ParticleSystem>().IsPlaying));
        // The hit blooms where the two met, on the rock's left edge, not at the shot's centre.
        var hit = Assert.Single(foes.Copies("HitFx"));
        Assert.Equal(rock.Position.X - 0.3f, hit.Position.X, 3);
        Assert.Equal(6, hit.Position.Y, 3);
        foes.World.Step();
        // The shot outlives its hit by one step, stopped in place.
        Assert.False(o.IsAlive);

        // The muzzle flash and the hit go after their effect; the trail after its effect and its longest particle.
        foes.World.Run(0.4);
        Assert.Empty(foes.Copies("Muzzle"));
        Assert.Empty(foes.Copies("HitFx"));
        // After 0.4 seconds the 0.3 second effects are over, but the trail still has part of its
        // 0.5 left; another 0.2 takes it past that.
        Assert.True(trail.IsAlive);
        foes.World.Run(0.2);
        Assert.False(trail.IsAlive);
    }
}
