/*
 * Runs the level's spawning routines, the path followers and the spline in a simulated world and
 * checks what appears, when and where. Level builds a scene around a LevelController whose
 * templates make Marker objects, and the Note on a marker writes its name into released, so a test
 * reads that list as the order of releases. Follower puts an enemy on a path in the same kind of
 * scene. The play flag is static state in ClsData, so a test that depends on it sets it before
 * starting a routine or follower. Time moves when a test calls World.Run or World.Step.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>
/// xUnit does not run tests of one collection side by side, which matters here because ClsData and
/// PlayerMoving.instance are static.
/// </summary>
[Collection(GameState.Name)]
public sealed class PathWaveTests : IDisposable
{
    private readonly SaveFolder folder = new();
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty; a test that measures a
    /// second phase clears it itself.
    /// </summary>
    private readonly List<string> released = [];

    private World World => folder.World;

    public void Dispose() => folder.Dispose();

    /// <summary>A scene with a pool, a template ship and a main camera, and a level controller whose waves say their name when made.</summary>
    private LevelController Level(int waves = 3, Action<LevelController>? setup = null)
    {
        // Filled in by the scene callback, which has run by the time LoadSceneNow returns, so
        // callers do not see the null.
        LevelController level = null!;
        World.RegisterScene("Paths", scene =>
        {
            scene.Add(new SceneObject("Pool").With(new PoolingController { poolingObjectsClass = [] }));
            scene.Add(new SceneObject("Ship").With(new PlayerMoving { moveSpeed = 0 }));
            scene.Add(new SceneObject(LevelController.MainCameraName).With(new Camera { OrthographicSize = 12 }));
            // Wave i makes a marker named "Wave" + i, so the names in released translate straight
            // to positions in the list.
            level = new LevelController
            {
                enemyWaves = [.. Enumerable.Range(0, waves).Select(i => new EnemyWaves { wave = new Template("Wave" + i, () => Marker("Wave" + i)) })],
            };
            // Runs before the level joins the scene, so bonuses and planets are in place when the
            // controller comes alive.
            setup?.Invoke(level);
            scene.Add(new SceneObject("Level").With(level));
        });
        World.LoadSceneNow("Paths");
        World.Step();
        return level;
    }

    // Noted when it comes alive: a template's dormant prototype does not count.
    private SceneObject Marker(string name) => new SceneObject(name).With(new Note { Into = released });

    private sealed class Note : Component
    {
        public required List<string> Into { get; init; }

        /// <summary>
        /// Copies made from a template carry a "(Clone)" suffix; cutting it lets a test compare
        /// with the template's own name.
        /// </summary>
        protected override void OnCreated() => Into.Add(Object.Name.Replace("(Clone)", "", StringComparison.Ordinal));
    }

    [Fact]
    public void The_wave_routines_release_from_the_second_wave_round_and_round_at_their_own_pace()
    {
        ClsData.G_IsPlay = true;
        var level = Level();
        level.PlayStart();
        level.StartRoutine(level.CreateEnemyWaveNew());
        // The releases start at index 1 and wrap to 0 after the last, and a fourth must not fit
        // into 5.9 seconds.
        World.Run(5.9);
        Assert.Equal(["Wave1", "Wave2", "Wave0"], released);

        // Both levels write to the same list, so the first one's names must go before the second
        // starts.
        released.Clear();
        var second = Level();
        second.PlayStart();
        second.StartRoutine(second.CreateEnemyPos());
        // CreateEnemyPos waits before its first release: nothing by 0.9 seconds, three by 3.9.
        World.Run(0.9);
        Assert.Empty(released);
        World.Run(3);
        Assert.Equal(["Wave1", "Wave2", "Wave0"], released);
    }

    [Theory]
    // The manager's end of a run clears both: the first routine stops at once, the second releases one more.
    [InlineData(true, 0, 1)]
    // Only the play flag: the first releases in the cycle that sees it, the second in that one and the next.
    [InlineData(false, 1, 2)]
    public void The_end_of_play_stops_the_wave_routines_one_cycle_apart(bool clearFlagToo, int fromNew, int fromPos)
    {
        ClsData.G_IsPlay = true;
        var level = Level();
        level.PlayStart();
        level.StartRoutine(level.CreateEnemyWaveNew());
        World.Run(1);
        // Drops what came out in the first second, so the count covers the releases after play
        // ended and no earlier ones.
        released.Clear();
        ClsData.G_IsPlay = false;
        if (clearFlagToo) level.isTrue = false;
        // Ten seconds is far longer than the pause between two waves, so a routine that kept going
        // would show up as extra releases.
        World.Run(10);
        Assert.Equal(fromNew, released.Count);

        ClsData.G_IsPlay = true;
        var other = Level();
        other.PlayStart();
        other.StartRoutine(other.CreateEnemyPos());
        World.Run(0.5);
        released.Clear();
        ClsData.G_IsPlay = false;
        if (clearFlagToo) other.isTrue = false;
        World.Run(10);
        Assert.Equal(fromPos, released.Count);
    }

    [Fact]
    public void Every_weapon_pick_up_falls_once_in_each_round_of_the_list()
    {
        var level = Level(setup: l => l.bonuses = new Bonuses
        {
            weaponBonus = [.. Enumerable.Range(0, 4).Select(i => new Template("Pick" + i, () => Marker("Pick" + i)))],
            timeForNewWeapon = 1,
        });
        level.StartRoutine(level.NewWeaponBonusCreation());
        // One fall a second gives 12 in 12.5 seconds; the spare half second keeps the count clear
        // of the frame on which a pick-up falls.
        World.Run(12.5);
        Assert.Equal(12, released.Count);
        // Four distinct names in a block of four mean a full round without a repeat; the order
        // inside a round is left open.
        for (var round = 0; round < 3; round++)
        {
            Assert.Equal(4, released.Skip(round * 4).Take(4).Distinct().Count());
        }
    }

    [Fact]
    public void Power_ups_fall_in_above_the_view_within_the_borders_and_planets_each_come_once_a_round()
    {
        var level = Level(setup: l =>
        {
            l.bonuses = new Bonuses
            {
                levelUp = new Template("Up", () => Marker("Up").With(new SpriteRenderer { Size = new(1, 2) })),
                timeForNewPowerup = 2,
            };
            l.backgroundPlanets = new BackgroundPlanets
            {
                planets = [.. Enumerable.Range(0, 3).Select(i => new Template("Planet" + i, () => Marker("Planet" + i).With(new Planets_Parent()).WithChildren(new SceneObject("Rock"))))],
                speed = 0.7f,
                timeBetween = 1,
            };
        });
        // Read after Level, because the instance belongs to the ship in the scene just loaded.
        var borders = PlayerMoving.instance!.borders;
        (borders.minX, borders.maxX) = (-3, 4);
        level.StartRoutine(level.PowerupBonusCreation());
        level.StartRoutine(level.BackgroundPlanetsCreation());
        // At one every 2 seconds, the falls at about 2, 4, 6 and 8 fit into 9.9 seconds and the
        // one at 10 does not.
        World.Run(9.9);
        var ups = World.Lifecycle.Live.OfType<Note>().Select(static n => n.Object).Where(static o => o.Name == "Up(Clone)").ToList();
        Assert.Equal(4, ups.Count);
        // The top of a 24-unit view is 12; half the pick-up's height above it.
        Assert.All(ups, static u => Assert.Equal(13f, u.Position.Y));
        Assert.All(ups, static u => Assert.InRange(u.Position.X, -3f, 4f));
        Assert.DoesNotContain(released, static r => r.StartsWith("Planet", StringComparison.Ordinal));
        // Planets hold back for the first 9.9 seconds; these 6 seconds at one a second then bring
        // two full rounds of three.
        World.Run(6);
        var planets = released.Where(static r => r.StartsWith("Planet", StringComparison.Ordinal)).ToList();
        Assert.Equal(6, planets.Count);
        Assert.Equal(3, planets.Take(3).Distinct().Count());
        Assert.Equal(3, planets.Skip(3).Distinct().Count());
        Assert.All(World.Lifecycle.Live.OfType<Planets_Parent>(), static p => Assert.Equal(0.7f, p.speed));
    }

    [Fact]
    public void A_follower_covers_its_path_in_ten_seconds_at_speed_ten_and_keeps_going_past_the_end()
    {
        ClsData.G_IsPlay = true;
        var (follower, _) = Follower([new(0, 0), new(4, 2), new(8, 0)], rotation: false);
        Assert.True(follower.Object.Position.Length() < 0.1f);
        // Follower has already stepped one frame of 1/60 second, so this brings the travel time to
        // ten seconds.
        World.Run(10 - 1 / 60.0);
        Assert.Equal(1f, follower.currentPathPercent, 3);
        Assert.Equal(8f, follower.Object.Position.X, 1);
        World.Run(1);
        Assert.True(follower.Object.Position.X > 8.2f);
        // Without the turn along the path it keeps no rotation at all.
        Assert.Equal(0f, follower.Object.Rotation);
    }

    [Fact]
    public void Two_points_make_a_straight_line_and_a_closed_path_runs_smoothly_through_its_joint()
    {
        ClsData.G_IsPlay = true;
        var (straight, _) = Follower([new(0, 0), new(10, 5)], rotation: true);
        // Thirty runs of half a second reach 15 seconds, so the later checks fall past the end of
        // the path, where the line must stay straight too.
        for (var i = 0; i < 30; i++)
        {
            World.Run(0.5);
            var p = straight.Object.Position;
            Assert.Equal(p.X / 2, p.Y, 3);
        }
        // Travelling right and up, its up axis points back against the travel.
        Assert.True(Vector2.Dot(straight.Object.Up, new Vector2(2, 1)) < 0);

        // Equal first and last points close the path. The short chord just before the end and the
        // one just after the start must point the same way, or a follower would jerk at the joint.
        var closed = SailSpline.CreatePoints([new(0, 0, 0), new(5, 5, 0), new(10, 0, 0), new(5, -5, 0), new(0, 0, 0)]);
        var before = SailSpline.Interpolate(closed, 0.999f) - SailSpline.Interpolate(closed, 0.998f);
        var after = SailSpline.Interpolate(closed, 0.001f) - SailSpline.Interpolate(closed, 0f);
        Assert.True(Vector3.Distance(Vector3.Normalize(before), Vector3.Normalize(after)) < 0.05f);
    }

    [Fact]
    public void A_follower_leaves_when_play_ends_and_a_pooled_enemy_waits_in_the_pool()
    {
        ClsData.G_IsPlay = true;
        var (follower, enemy) = Follower([new(0, 0), new(1, 0)], rotation: false);
        ClsData.G_IsPlay = false;
        World.Step();
        // With isPooled set the object is switched off rather than destroyed, so it is alive but
        // inactive.
        Assert.True(enemy.Object.IsAlive);
        Assert.False(enemy.Object.ActiveSelf);
        Assert.False(follower.IsActiveAndEnabled);
    }

    [Fact]
    public void A_path_wave_releases_its_enemies_one_by_one_then_goes()
    {
        ClsData.G_IsPlay = true;
        Level(waves: 1);
        var foe = new Template("Foe", () => new SceneObject("Foe").With(new Enemy { isPooled = true }).With(new FollowThePath()));
        var path = new[] { new SceneObject("A"), new SceneObject("B").At(3, 0) };
        var waveObject = new SceneObject("PathWave").WithChildren(path)
            .With(new Wave { enemy = foe, count = 3, speed = 10, timeBetween = 1, pathPoints = path, shooting = new Shooting { shotChance = 40 } });
        World.Spawn(waveObject);
        World.Step();
        // The first enemy comes out on the first step and the others about one and two seconds
        // later, so the next 2.1 seconds complete the count of 3.
        Assert.Equal(1, Count<Enemy>());
        World.Run(2.1);
        Assert.Equal(3, Count<Enemy>());
        Assert.All(Live<Enemy>(), e => Assert.Equal(40, e.shotChance));
        World.Run(1);
        Assert.False(waveObject.IsAlive);
    }

    /// <summary>
    /// Callers set G_IsPlay before this, because a follower that steps while play is off leaves at
    /// once.
    /// </summary>
    private (FollowThePath, Enemy) Follower(Vector2[] points, bool rotation)
    {
        Level(waves: 1);
        var path = points.Select((p, i) => new SceneObject("P" + i).At(p.X, p.Y)).ToArray();
        World.Spawn(new SceneObject("Path").WithChildren(path));
        var enemy = new Enemy { isPooled = true };
        var follower = new FollowThePath { path = path, rotationByPath = rotation };
        var o = World.Spawn(new SceneObject("Follower").With(enemy).With(follower));
        // A rotation of 33 beforehand means that a zero afterwards was set by the follower itself.
        o.Rotation = 33;
        follower.SetPath();
        World.Step();
        return (follower, enemy);
    }

    private int Count<T>() where T : Component => Live<T>().Count();

    /// <summary>
    /// Switched-off pool copies can still be live in the world, so the active filter is what makes
    /// Count mean enemies in play.
    /// </summary>
    private IEnumerable<T> Live<T>() where T : Component => World.Lifecycle.Live.OfType<T>().Where(static c => c.IsActiveAndEnabled);
}

internal static class TestPlacing
{
    /// <summary>
    /// Sets the position relative to the parent with z at 0 and returns the same object, so the
    /// call can end a chain.
    /// </summary>
    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }
}
