using System.Numerics;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The platformer played with keys and pointer: the hero runs to the edge, jumps onto the first girder and stands
/// there, walks off it, then charges his shot and lobs it at the crawlers, leading for the fall, until one dies.
/// </summary>
public sealed class PlatformPlayer(StringWriter answers) : DemoPlayer(answers)
{
    private const double MostSeconds = 90;

    /// <summary>The hero's height above the girder's top when he stands on it: half his box.</summary>
    public const float GirderStand = -4.2f + 0.75f;

    public const float FloorStand = -7.6f + 0.75f;

    /// <summary>Seconds the button is held: a gauge of 15, so shots at 25 units a second.</summary>
    private const float Charge = 0.75f;

    private const float ShotSpeed = 25;

    private const float Gravity = 28;

    public List<float> Heights { get; } = [];

    public List<Vector2> ShotPath { get; } = [];

    public float SpeedAfterRelease { get; private set; }

    public float GaugeAfterRelease { get; private set; } = -1;

    public int Kills { get; private set; }

    protected override IEnumerable<string> Play()
    {
        foreach (var c in Step("a", 0.35)) yield return c;
        yield return "down space";
        yield return "up space";
        foreach (var c in Step("d", 0.5)) yield return c;
        foreach (var c in Wait(1)) yield return c;
        foreach (var c in StandingHeight()) yield return c;
        foreach (var c in Wait(1.5)) yield return c;
        foreach (var c in StandingHeight()) yield return c;
        foreach (var c in Step("d", 0.9)) yield return c;
        foreach (var c in Wait(1)) yield return c;
        foreach (var c in StandingHeight()) yield return c;

        // A first shot into the open, to watch it fly.
        yield return PointAt(new Vector2(0, -2.8f), Vector2.Zero, 10);
        yield return "down mouse0";
        foreach (var c in Wait(Charge)) yield return c;
        yield return "up mouse0";
        yield return "get ShootingController.salvex.ProjectileSpeed";
        SpeedAfterRelease = Float(Answer());
        yield return "get ShootingController.powerGauge";
        GaugeAfterRelease = Float(Answer());
        for (var i = 0; i < 3; i++)
        {
            foreach (var c in Wait(0.1)) yield return c;
            yield return "get SalvexProjectile.Object.Position";
            ShotPath.Add(Vector(Answer()));
        }

        while (Seconds < MostSeconds)
        {
            yield return "get EnemyKillCounting.KillCount";
            Kills = Int(Answer());
            if (Kills > 0) break;
            yield return "count HitBoxManager";
            if (Int(Answer()) == 0)
            {
                foreach (var c in Wait(0.5)) yield return c;
                continue;
            }
            yield return "get ShootingController.Object.Position";
            var hero = Vector(Answer());
            yield return "get HitBoxManager.lifeManager.Object.Position";
            var target = Vector(Answer());
            var t = Vector2.Distance(hero, target) / ShotSpeed;
            // Lead for the drop: the orb falls half g t² on its way.
            var aim = target + new Vector2(0, 0.5f * Gravity * t * t);
            yield return PointAt(aim, Vector2.Zero, 10);
            yield return "down mouse0";
            foreach (var c in Wait(Charge)) yield return c;
            yield return "up mouse0";
            foreach (var c in Wait(0.4)) yield return c;
        }
    }

    private IEnumerable<string> Step(string key, double seconds)
    {
        yield return "down " + key;
        foreach (var c in Wait(seconds)) yield return c;
        yield return "up " + key;
    }

    private IEnumerable<string> StandingHeight()
    {
        yield return "get ShootingController.Object.Position";
        Heights.Add(Vector(Answer()).Y);
    }
}
