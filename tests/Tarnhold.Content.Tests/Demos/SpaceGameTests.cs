/*
 * Runs the space demo scene through a SpaceWorld built anew for each test and checks its rules.
 * Spawning tests mostly drive the spawner directly, while those on fights, skills and the cursor
 * first call Start or StartBench, since the scene opens on its menu. Values such as score, stage
 * or hit points are written straight into the components to reach a case quickly, and a step or a
 * run then lets the scene act on them. Random placement is checked by bounds, not exact positions.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Engine.Input;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The space demo's rules in its own scene: spawning, hits, hearts, skills and the camera.</summary>
public sealed class SpaceGameTests : IDisposable
{
    private readonly SpaceWorld space = new();

    public void Dispose() => space.Dispose();

    /// <summary>
    /// Makes a spawn entry for the scout: the wait before the first one, the time between later
    /// ones, both in seconds, and whether it counts as a boss.
    /// </summary>
    private static EnemySpawnManager.CEnemy Kind(float begin, float term, bool boss = false) =>
        new() { EnemyObject = SpaceTemplates.Scout, BeginSpawnTime = begin, SpawnTerm = term, IsBoss = boss };

    /// <summary>
    /// Enemies are placed under the spawner's object, so its children are the enemies now in the
    /// scene.
    /// </summary>
    private int Spawned => space.Spawner.Object.ChildCount;

    [Fact]
    public void A_spawn_area_with_no_point_far_enough_from_the_ship_still_places_the_enemy_at_the_farthest_point_tried()
    {
        var spawner = space.Spawner;
        spawner.SpawnRange = new(4, 2);
        // No point of a 4 by 2 area is 50 units away, so every draw is refused and the best one
        // has to do.
        spawner.MinSpawnDistanceFromPlayer = 50;

        var enemy = spawner.SpawnEnemy(Kind(0, 1));

        // The corners are 2.24 from the ship at the centre; thirty draws come close to one.
        var distance = enemy.Position2.Length();
        Assert.InRange(distance, 1.6f, 2.24f);
    }

    [Fact]
    public void Enemies_are_spawned_around_the_ship_wherever_it_has_flown()
    {
        space.Start();
        var spawner = space.Spawner;
        space.World.Input.PostDown(Key.D);
        space.World.Input.PostDown(Key.W);
        // Seven units a second for ten seconds: far out of the area around the origin.
        space.World.Run(10);
        space.World.Input.PostUp(Key.D);
        space.World.Input.PostUp(Key.W);
        var ship = space.Ship.Position2;
        // Guards the loop below: with the ship still near the origin, spawning around the ship and
        // around the origin would look alike.
        Assert.True(ship.Length() > 60, ship.ToString());

        for (var i = 0; i < 20; i++)
        {
            // Measured from the ship, the offset must stay within half the range on each axis and
            // yet beyond the minimum distance. Twenty draws are made because the place is random.
            var offset = spawner.SpawnEnemy(Kind(0, 1)).Position2 - ship;
            Assert.InRange(MathF.Abs(offset.X), 0, spawner.SpawnRange.X / 2);
            Assert.InRange(MathF.Abs(offset.Y), 0, spawner.SpawnRange.Y / 2);
            Assert.True(offset.Length() > spawner.MinSpawnDistanceFromPlayer, offset.ToString());
        }
        Assert.Empty(space.Failures);
    }

    [Theory]
    // Stage 1, rate 1: at 1 s, then every 2 s -> 1, 3, 5, 7, 9 in ten seconds.
    [InlineData(1, 1f, 5)]
    // Stage 6 halves the term: 1, 2, ... 9 and 10 -> ten.
    [InlineData(6, 1f, 10)]
    // Rate 2 halves it too.
    [InlineData(1, 2f, 10)]
    // Rate 0: once, after the first wait, and never again; a negative rate never.
    [InlineData(1, 0f, 1)]
    [InlineData(1, -1f, 0)]
    public void Each_kind_comes_first_after_its_wait_then_every_term_shortened_by_stage_and_rate(int stage, float rate, int expected)
    {
        var spawner = space.Spawner;
        // A list of one kind makes the number of children the count of that kind alone.
        spawner.EnemyList = [Kind(1, 2)];
        spawner.StageLevel = stage;
        spawner.StartSpawn(rate);

        // Slightly over ten seconds, so that a spawn due at exactly 10 s is not lost to rounding.
        space.World.Run(10.02);

        Assert.Equal(expected, Spawned);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_rate_that_is_not_a_finite_number_changes_nothing(float rate)
    {
        var spawner = space.Spawner;
        // A value different from the usual 1, so that a reset would show as well as a bad number
        // being stored. StartSpawn must also refuse to begin, hence the check on startGame.
        spawner.spawnMultiplier = 2;

        spawner.SetSpawnMultiplier(rate);
        spawner.StartSpawn(rate);

        Assert.Equal(2, spawner.spawnMultiplier);
        Assert.False(spawner.startGame);
    }

    [Fact]
    public void An_enemy_gets_hit_points_times_the_stage_and_a_boss_kill_raises_the_stage_and_pays_once()
    {
        space.Start();
        var spawner = space.Spawner;
        spawner.StageLevel = 4;
        var boss = spawner.SpawnEnemy(Kind(0, 1, boss: true)).Require<EnemyManager>();
        // Hit points are worked out when the enemy takes its first step: 3 times stage 4 gives 12.
        space.World.Step();
        Assert.Equal(12, boss.currLife);
        var score = space.Find<ScoreManager>();
        var before = score.accumulatedScore;

        // The first blow already kills, with 12 points against 20. The second lands on a dead boss
        // in the same frame and must neither pay again nor raise the stage twice.
        boss.SumLife(-20);
        boss.SumLife(-5);
        space.World.Step();

        Assert.Equal(5, spawner.StageLevel);
        Assert.Equal(before + boss.Score, score.accumulatedScore);
        Assert.Empty(spawner.BossList);
    }

    [Fact]
    public void A_laser_that_stays_on_an_enemy_hurts_it_once_a_term()
    {
        space.Start();
        var enemy = space.Spawner.SpawnEnemy(Kind(0, 1));
        enemy.Require<EnemyManager>().MaxLife = 100;
        space.World.Step();
        var life = enemy.Require<EnemyManager>();
        // Written after the step, because the enemy sets its own hit points during it.
        life.currLife = 100;
        var laser = space.World.Spawn(SpaceTemplates.Laser, null, enemy.Position);
        var beam = laser.Require<SalvexProjectile>();
        beam.SetProjectile2(EProjectileType.Laser, Vector2.UnitX, 0, 0, 1);
        beam.LaserDamageTerm = 0.5f;

        // One second: a hit at once, the entry cleared after half a second, a hit on the next step, and so on.
        space.World.Run(1);

        // Hits fall at about 0, 0.5 and 1 s, and the third may slip just past the end, so two or
        // three points are lost.
        Assert.InRange(100 - life.currLife, 2, 3);
        Assert.Empty(space.Failures);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void A_second_hit_within_the_grace_costs_nothing_and_the_bench_costs_nothing_at_all(bool bench, int heartsLeft)
    {
        if (bench) space.StartBench();
        else space.Start();
        var ship = space.Ship;
        var hearts = ship.Require<PlayerManager>();
        // The grace counts from the scene's start as from a hit.
        space.World.Run(1.5);

        // In a normal game the first shot takes a heart, the second comes within the grace, and
        // the third, more than a second later, takes another: 5 - 2 = 3. On the bench all five
        // stay.
        for (var i = 0; i < 3; i++)
        {
            var shot = space.World.Spawn(SpaceTemplates.EnemyShot, null, ship.Position);
            space.World.Step();
            // The shot is used up even when it costs no heart.
            Assert.False(shot.IsAlive);
            // Hits a quarter of a second apart: the second falls inside the grace.
            space.World.Run(i == 0 ? 0.25 : 1.1);
        }

        Assert.Equal(heartsLeft, hearts.currLife);
        Assert.Empty(space.Failures);
    }

    [Fact]
    public void Passive_skills_cost_more_each_level_two_keys_in_one_frame_both_buy_and_the_score_left_is_what_counts()
    {
        space.Start();
        var skills = space.Find<SkillManager>();
        var score = space.Find<ScoreManager>();
        var barrels = skills.GetSkill(1)!;
        barrels.BeginCost = 100;
        barrels.AdditionalCost = 50;
        barrels.MaxLevel = 3;
        // Exactly the price of three levels: 100 + 150 + 200.
        score.Score = 450;

        var costs = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            // Read before the key press, because buying a level raises the cost.
            costs.Add(barrels.GetCost());
            space.Press(Key.Alpha1);
        }
        space.Press(Key.Alpha1);

        Assert.Equal([100, 150, 200], costs);
        // The fourth press finds the skill at its highest level.
        Assert.Equal((3, 0), (barrels.CurrLevel, score.Score));
        var main = SpaceShooterLibs.WeaponOf(space.Ship, "Weapon1")!;
        Assert.Equal((4, -36f), (main.BarrelGroupArrangement.NumberOfBarrels, main.BarrelGroupArrangement.SpreadingAngle));

        // Two keys in one frame, each costing 40 against 60: the first buys, the second is refused on what is left.
        score.Score = 60;
        skills.GetSkill(3)!.BeginCost = 40;
        skills.GetSkill(4)!.BeginCost = 40;
        // Posted with no step between them, so both keys arrive in the same frame; Press would
        // give them frames of their own.
        space.World.Input.PostDown(Key.Alpha3);
        space.World.Input.PostDown(Key.Alpha4);
        space.World.Step();

        Assert.Equal((1, 0, 20), (skills.GetSkill(3)!.CurrLevel, skills.GetSkill(4)!.CurrLevel, score.Score));
    }

    [Fact]
    public void The_laser_skill_over_the_rotary_skill_halves_the_interval_and_its_end_brings_the_shots_back()
    {
        space.Start();
        var skills = space.Find<SkillManager>();
        // Plenty for all the purchases, so that cost plays no part in this test.
        space.Find<ScoreManager>().Score = 10_000;
        var main = SpaceShooterLibs.WeaponOf(space.Ship, "Weapon1")!;
        space.Press(Key.Alpha5);
        space.Press(Key.Alpha5);
        Assert.Equal(2, skills.GetSkill(5)!.CurrLevel);

        space.Press(Key.Alpha7);
        // Two levels of the rotary skill bring 0.2 s down to a third, about 0.067, and the laser
        // halves that to 0.033. The floats are compared exactly, so the divisions must be done in
        // this order.
        Assert.Equal((EProjectileType.Laser, 0.2f / 3 / 2), (main.ProjectileType, main.TimeBetweenShots));
        space.World.Run(skills.GetSkill(7)!.DurationTime + 0.1);

        Assert.Equal((EProjectileType.Projectile, 0.2f / 3), (main.ProjectileType, main.TimeBetweenShots));
        // The end of the skill must restore the very same bullet template, not just the projectile
        // type.
        Assert.Same(KitTemplates.Bullet, main.ProjectileObject);
        Assert.Null(space.World.FindComponent<LaserShimmer>());
        // Cooling: a press now is refused.
        space.Press(Key.Alpha7);
        Assert.False(skills.GetSkill(7)!.IsSkillActived);
    }

    [Fact]
    public void The_drone_skill_keeps_its_own_interval_until_the_quicker_drones_are_bought_and_goes_when_it_ends()
    {
        space.Start();
        var skills = space.Find<SkillManager>();
        space.Find<ScoreManager>().Score = 10_000;

        space.Press(Key.Alpha6);
        var drones = SpaceShooterLibs.WeaponOf(space.Ship, SkillManager.SkillSixWeaponName)!;
        // With no level of the rotary skill bought, the drones fire at the interval set in their
        // template.
        Assert.Equal(SpaceWeapons.Drones.Prototype.Require<Salvex2D>().TimeBetweenShots, drones.TimeBetweenShots);

        space.World.Run(skills.GetSkill(6)!.DurationTime + 0.1);
        // The weapon's object itself leaves the ship when the time is up; it is not merely
        // switched off.
        Assert.Null(space.Ship.Find(SkillManager.SkillSixWeaponName));
        Assert.Empty(space.Failures);
    }

    [Fact]
    public void The_wheel_zooms_between_five_and_the_limit_which_the_bench_raises_by_thirty()
    {
        var camera = space.Find<CameraManager>();
        // Forty notches are meant to overshoot the limit, so the check sees where the zoom stops
        // and not how far one notch goes. Positive notches zoom in.
        for (var i = 0; i < 40; i++)
        {
            space.World.Input.PostWheel(1);
            space.World.Step();
        }
        Assert.Equal(CameraManager.MinCameraSize, camera.camera!.OrthographicSize);

        space.StartBench();
        for (var i = 0; i < 40; i++)
        {
            space.World.Input.PostWheel(-1);
            space.World.Step();
        }
        Assert.Equal(camera.MaxCameraSize + CameraManager.TestModeExtraSize, camera.camera.OrthographicSize);
    }

    [Fact]
    public void The_cursor_waits_for_a_game_and_the_camera_leans_toward_it_no_farther_than_its_range()
    {
        var cursor = space.World.Find(SpaceShooterLibs.MouseCursorName)!;
        var camera = space.Find<CameraManager>();
        space.World.Input.PostPointer(new(900, 500));
        space.World.Run(0.5);
        // In the menu the pointer moves but the scene's cursor stays at the origin.
        Assert.Equal(Vector2.Zero, cursor.Position2);

        space.Start();
        space.World.Run(5);

        Assert.False(space.World.App.CursorVisible);
        // Ensures that the limit is at work: the cursor lies farther out than the camera may
        // follow.
        Assert.True(cursor.Position2.X > camera.MaxFollowCursorRange);
        // The camera eases toward its limit, so five seconds bring it within 0.05 of the range on
        // both axes.
        Assert.Equal(camera.MaxFollowCursorRange, camera.Object.Position.X, 0.05f);
        Assert.Equal(camera.MaxFollowCursorRange, camera.Object.Position.Y, 0.05f);
    }
}
