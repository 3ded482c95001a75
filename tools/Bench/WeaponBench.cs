/*
 * Times a board of 29 weapons in two separate worlds and passes only if both runs keep their
 * budget: mean step time while firing, allocated bytes while idle. Run calls MeasureFiring and
 * then MeasureIdle, and each gets its own world from NewWorld, which registers Build as the scene
 * and loads it. The firing flag handed down to Build is the only difference between the two
 * boards. Both runs step through the warm-up frames before anything is counted.
 */
using System.Diagnostics;
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Demos.WeaponGallery;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// A full board of weapons: 29 of them around a core, turning toward moving targets with animated groups,
/// keeping about 1,000 shots (sprite, trigger, movement) in flight; a frame may cost 1 ms. Then the same 29 with
/// their triggers off, guide lines drawn, still turning: a frame of them allocates nothing.
/// </summary>
internal sealed class WeaponBench : IBenchmark
{
    private const int Weapons = 29;
    private const int BarrelsPerWeapon = 2;
    private const float ShotLifeTime = 2;

    // 29 weapons x 2 barrels x 2 s of flight / 0.116 s between volleys = 1,000 shots in flight.
    private const float TimeBetweenShots = Weapons * BarrelsPerWeapon * ShotLifeTime / 1000f;

    /// <summary>
    /// Has to outlast ShotLifeTime: at 60 steps a second 240 frames are 4 s, twice a shot's 2 s, so
    /// old shots already expire as new ones appear when measuring starts.
    /// </summary>
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 600;
    private const double FrameBudgetMs = 1.0;

    public string Name => "weapons";

    public bool Run()
    {
        var (firingMs, medianMs, inFlight) = MeasureFiring();
        var (bytes, worst) = MeasureIdle();
        // The mean alone decides; the median is only printed, to show whether a few slow frames
        // pulled the mean up.
        var fast = firingMs <= FrameBudgetMs;
        var quiet = bytes == 0;
        Console.WriteLine($"{Name}: {Weapons} weapons, {inFlight} shots in flight on average while measured");
        Console.WriteLine($"  firing: {firingMs:F3} ms a frame on average, median {medianMs:F3} ms (budget {FrameBudgetMs:F1}) -> {(fast ? "ok" : "OVER BUDGET")}");
        Console.WriteLine($"  not firing: {bytes} bytes over {MeasuredFrames} frames, worst frame {worst} bytes (budget 0) -> {(quiet ? "ok" : "OVER BUDGET")}");
        return fast && quiet;
    }

    /// <summary>
    /// Times World.Step alone, with no drawing.
    /// </summary>
    private static (double MeanMs, double MedianMs, int InFlight) MeasureFiring()
    {
        var world = NewWorld(firing: true);
        for (var i = 0; i < WarmUpFrames; i++) world.Step();
        var times = new double[MeasuredFrames];
        long shots = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step();
            times[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // Counted after the frame's time is taken, so the lookup does not add to it.
            shots += ShotCount(world);
        }
        // The median needs sorted times: with 600 of them it reads index 300, the upper of the two
        // middle values.
        Array.Sort(times);
        return (times.Average(), times[times.Length / 2], (int)(shots / MeasuredFrames));
    }

    private static (long Bytes, long Worst) MeasureIdle()
    {
        var world = NewWorld(firing: false);
        // One list serves warm-up and measuring, so what it grows by while warming up is not
        // charged to the measured frames.
        var list = new DrawList();
        FrameCosts.WarmUp(world, list, WarmUpFrames);
        var costs = FrameCosts.Measure(world, list, MeasuredFrames);
        return (costs.TotalBytes, costs.WorstBytes);
    }

    /// <summary>
    /// Shots are the direct children of the projectiles' parent object; while no such object exists
    /// the count is 0.
    /// </summary>
    private static int ShotCount(World world) => world.Find(Salvex2DNameSpace.Salvex2D.ProjectilesParentName)?.ChildCount ?? 0;

    private static World NewWorld(bool firing)
    {
        var world = new World(new WorldOptions { App = new Engine.Platform.HeadlessApp { PersistentDataPath = Path.GetTempPath() } });
        GameContent.Install(world);
        world.RegisterScene("Board", scene => Build(scene, firing));
        world.LoadSceneNow("Board");
        return world;
    }

    private static void Build(Scene scene, bool firing)
    {
        KitTemplates.Install(scene.World);
        scene.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 16 }));
        var targets = new SceneObject[4];
        for (var t = 0; t < targets.Length; t++)
        {
            targets[t] = scene.Add(new SceneObject("Target" + t)
                .With(new SpriteRenderer { Sprite = Ui("kit_target") })
                .With(new GalleryDrone { Center = Vector2.Zero, Radius = 9 + t, Speed = 0.3f + 0.1f * t }));
        }
        for (var i = 0; i < Weapons; i++)
        {
            // The board's 29 slots: a core and rings of 8, 8 and 12 around it.
            var ring = i == 0 ? 0 : i <= 8 ? 1 : i <= 16 ? 2 : 3;
            // Position within the ring, from 0. Weapon 12 is in ring 2 at index 3 of 8, so it
            // stands at 135 degrees, 3.2 units out.
            var index = i == 0 ? 0 : i <= 8 ? i - 1 : i <= 16 ? i - 9 : i - 17;
            var count = ring == 3 ? 12 : 8;
            var at = ring == 0 ? Vector2.Zero : Salvex2DLibs.PolarToCartesianDegree(360f / count * index, ring * 1.6f);
            var weapon = new Salvex2DNameSpace.Salvex2D
            {
                WeaponTemplate = KitTemplates.Gun,
                ProjectileObject = KitTemplates.Bullet,
                ShootingType = firing ? EShootingType.Auto : EShootingType.None,
                ShowShootingDirection = !firing,
                TimeBetweenShots = TimeBetweenShots,
                ProjectileSpeed = 8,
                ProjectileLifeTime = ShotLifeTime,
                RandomSpreadingDegreeMax = 6,
                WeaponAutoFacing = true,
            };
            weapon.BarrelGroupArrangement.NumberOfBarrels = BarrelsPerWeapon;
            weapon.BarrelGroupArrangement.LineDistance = 0.2f;
            // Weapons share the four targets in turn: weapon 5 follows target 1.
            weapon.WeaponAutoFacingSettings.Target = targets[i % targets.Length];
            weapon.WeaponGroupArrangement.ElementRotationAnim.SetAnimation(EAnimationType.Loop_Reverse, 0.5f, -5, 5);
            var turret = new SceneObject("Gun" + i).With(weapon);
            turret.LocalPosition = new Vector3(at, 0);
            scene.Add(turret);
        }
    }

    private static Sprite Ui(string name) => Content.Theme.Ui.Art(name);
}
