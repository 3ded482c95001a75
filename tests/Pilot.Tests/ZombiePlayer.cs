/*
 * Plays one run as a lazy sequence of pilot commands: each yield hands a command over, and the
 * code after it resumes once Answer() can read the reply. An Answer() therefore belongs directly
 * after its own query. The properties are filled in as the sequence advances, so they mean
 * something only after the run has ended.
 */
using System.Numerics;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The zombie demo played with keys and pointer: the survivor shoots the nearest zombie until four are down, then
/// lets them come until the game is over, and restarts.
/// </summary>
public sealed class ZombiePlayer(StringWriter answers) : DemoPlayer(answers)
{
    /// <summary>
    /// One budget for both loops: time spent shooting is taken from the wait for the fall. Running
    /// out ends a loop, not the sequence, so the later queries still run.
    /// </summary>
    private const double MostSeconds = 200;

    public const int Kills = 4;

    public float MoneyBefore { get; private set; }

    public float MoneyAfter { get; private set; }

    public int KillsCounted { get; private set; }

    public int MaxSpawnCount { get; private set; }

    public float SpawnTerm { get; private set; }

    public bool GameOver { get; private set; }

    public string[] AfterRestart { get; private set; } = [];

    protected override IEnumerable<string> Play()
    {
        yield return "get ClsData.GameInfo.Money";
        MoneyBefore = Float(Answer());
        while (Seconds < MostSeconds)
        {
            yield return "get EnemyKillCounting.KillCount";
            KillsCounted = Int(Answer());
            if (KillsCounted >= Kills) break;
            yield return "count HitBoxManager";
            // With no live HitBoxManager there is no position to ask for, so the trigger is
            // released and the kill count is read again after a short wait.
            if (Int(Answer()) == 0)
            {
                yield return "up mouse0";
                foreach (var c in Wait(0.3)) yield return c;
                continue;
            }
            yield return "get HitBoxManager.lifeManager.Object.Position";
            yield return PointAt(Vector(Answer()) + new Vector2(0, 0.3f), Vector2.Zero, 10);
            yield return "down mouse0";
            foreach (var c in Wait(0.25)) yield return c;
        }
        // The break above can leave the button held from the last shot.
        yield return "up mouse0";
        yield return "get ClsData.GameInfo.Money";
        MoneyAfter = Float(Answer());
        yield return "get SpawnManager.MaxSpawnCount";
        MaxSpawnCount = Int(Answer());
        yield return "get SpawnManager.SpawnTerm";
        SpawnTerm = Float(Answer());

        // Hands off the gun: the dead break through.
        while (Seconds < MostSeconds)
        {
            yield return "count RestartScene";
            if (Int(Answer()) > 0) break;
            foreach (var c in Wait(1)) yield return c;
        }
        yield return "count SpawnManager";
        // The fall is judged by the spawner being gone, not by the restart button that ended the
        // wait.
        GameOver = Int(Answer()) == 0;
        foreach (var c in Wait(1.5)) yield return c;
        // Puts the game-over panel's text into the transcript before the tap removes it.
        yield return "texts";
        yield return "tap RestartButton";
        foreach (var c in Wait(0.5)) yield return c;
        var after = new List<string>();
        foreach (var probe in new[] { "get EnemyKillCounting.KillCount", "count SpawnManager", "count ZombieHitBox", "count RestartScene" })
        {
            yield return probe;
            after.Add(Answer());
        }
        // The test takes the last kill count line of the transcript, which has to come from after
        // the restart.
        yield return "texts";
        AfterRestart = [.. after];
    }
}
