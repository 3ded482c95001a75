using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Bench;

/// <summary>
/// A crowd at the gate: 200 shipped zombies walk in from every side and crowd a core ringed by eight turrets' range
/// sensors, held up and pushing each other, touching the core every second. Once they stand crowded a frame may cost
/// 1 ms, and allocates nothing.
/// </summary>
internal sealed class ZombieBench : IBenchmark
{
    private const int Zombies = 200;
    private const int Sensors = 8;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 600;
    private const double FrameBudgetMs = 1.0;

    public string Name => "zombies";

    public bool Run()
    {
        var world = new World(new WorldOptions { App = new Engine.Platform.HeadlessApp { PersistentDataPath = Path.GetTempPath() } });
        GameContent.Install(world);
        world.RegisterScene("Gate", Build);
        world.LoadSceneNow("Gate");
        var list = new DrawList();
        FrameCosts.WarmUp(world, list, WarmUpFrames);

        var core = world.Find(UnitTags.CoreTurret)!.Require<LifeManager>();
        var lifeBefore = core.currLife;
        // Only the step is timed; the bytes count its draw list as well.
        var costs = FrameCosts.Measure(world, list, MeasuredFrames, timeDraw: false);
        var times = costs.Ms;
        var total = costs.TotalBytes;
        var worst = costs.WorstBytes;
        Array.Sort(times);
        var mean = times.Average();
        var fast = mean <= FrameBudgetMs;
        var quiet = total == 0;
        var targets = world.FindComponent<TurretRaider>()?.TargetList.Count;
        Console.WriteLine($"{Name}: {Zombies} zombies, {world.Physics.ContactCount} contacts open, {targets} in one sensor's list, core lost {lifeBefore - core.currLife} while measured");
        Console.WriteLine($"  {mean:F3} ms a frame on average, median {times[times.Length / 2]:F3} ms (budget {FrameBudgetMs:F1}) -> {(fast ? "ok" : "OVER BUDGET")}");
        Console.WriteLine($"  {total} bytes over {MeasuredFrames} frames, worst frame {worst} bytes (budget 0) -> {(quiet ? "ok" : "OVER BUDGET")}");
        return fast && quiet;
    }

    private static void Build(Scene scene)
    {
        var world = scene.World;
        Tarnhold.Content.Defence.Battle.Zombies.Install(world);
        scene.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 60 }));
        var units = new SceneObject("Zombies");
        scene.Add(units);
        scene.Add(new SceneObject(UnitTags.CoreTurret)
            .With(new LifeManager { MaxLife = 1e6f })
            .With(new CircleCollider { Radius = 5 })
            .WithChildren(new SceneObject("Touch").With(new ZombieHitBox()).With(new CircleCollider { Radius = 5, IsTrigger = true })));
        for (var i = 0; i < Sensors; i++)
        {
            var at = Salvex2DLibs.DegreeToVector2(i * 45) * 9;
            scene.Add(new SceneObject("Gun" + i) { LocalPosition = new Vector3(at, 0) }
                .With(new TurretManager())
                .WithChildren(new SceneObject("Sensor") { Layer = Tarnhold.Content.Defence.Battle.Zombies.SensorLayer }.With(new TurretRaider()).With(new CircleCollider { Radius = 18, IsTrigger = true })));
        }
        var kinds = Tarnhold.Content.Defence.Battle.Zombies.Walkers;
        for (var i = 0; i < Zombies; i++)
        {
            // Rings of 40 from 40 to 72 units out, so that they arrive in waves and pack.
            var at = Salvex2DLibs.DegreeToVector2(i * 9 + i / 40 * 4.5f) * (40 + i / 40 * 8);
            var z = kinds[i % kinds.Length].Build();
            z.LocalPosition = new Vector3(at, 0);
            z.Require<LifeManager>().SetState(1e6f, 1);
            z.Require<EnemyMovement>().Speed = 6;
            units.WithChildren(z);
        }
    }
}
