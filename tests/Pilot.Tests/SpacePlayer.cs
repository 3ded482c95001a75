using System.Globalization;
using System.Numerics;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// A pilot script for the space demo that looks before it moves, as a player does: it reads where the ship, its
/// target and the camera are, then steers with W, A, S and D and aims with the pointer. It fights until a boss
/// falls, buys and uses every skill, then flies into the enemy's fire until the ship is lost.
/// </summary>
public sealed class SpacePlayer : TextReader
{
    private const int Width = 1920;
    private const int Height = 1080;

    // Game seconds after which the player gives up on an aim: a run that gets no further fails its test.
    private const double MostSeconds = 400;

    private static readonly string[] Passives = ["1", "2", "3", "4", "5"];

    private readonly StringWriter answers;
    private readonly IEnumerator<string> commands;
    private readonly HashSet<string> held = [];

    public SpacePlayer(StringWriter answers)
    {
        this.answers = answers;
        commands = Play().GetEnumerator();
    }

    /// <summary>Seconds of game played, as the script counted its waits.</summary>
    public double Seconds { get; private set; }

    public bool BossKilled { get; private set; }

    public bool EverySkillUsed { get; private set; }

    public override string? ReadLine() => commands.MoveNext() ? commands.Current : null;

    private IEnumerable<string> Play()
    {
        yield return "tap StartButton";
        yield return "wait 0.5";
        var stage = 1;
        while (Seconds < MostSeconds)
        {
            foreach (var c in Fight(closeIn: false)) yield return c;
            // The rotary gun first, as the cheapest all-round fire; the drones cost nothing. The laser waits: it is short.
            foreach (var key in new[] { "5", "1", "6" }) foreach (var c in Press(key)) yield return c;
            yield return "get EnemySpawnManager.StageLevel";
            stage = Int(Answer());
            if (stage >= 2) break;
        }
        BossKilled = stage >= 2;

        while (Seconds < MostSeconds && !EverySkillUsed)
        {
            foreach (var c in Fight(closeIn: false)) yield return c;
            foreach (var key in Passives.Append("6").Append("7")) foreach (var c in Press(key)) yield return c;
            var bought = 0;
            foreach (var i in Enumerable.Range(0, 5))
            {
                yield return $"get SkillManager.Skills[{i}].CurrLevel";
                if (Int(Answer()) > 0) bought++;
            }
            var used = 0;
            foreach (var i in new[] { 5, 6 })
            {
                yield return $"get SkillManager.Skills[{i}].RemainedCoolTime";
                if (Float(Answer()) > 0) used++;
            }
            EverySkillUsed = bought == 5 && used == 2;
        }

        // Now into the thick of it, until the last heart goes.
        while (Seconds < MostSeconds)
        {
            yield return "get DefaultValues.Player.ActiveSelf";
            if (Answer() == "False") break;
            foreach (var c in Fight(closeIn: true)) yield return c;
        }
        foreach (var key in held.ToArray())
        {
            held.Remove(key);
            yield return "up " + key;
        }
    }

    /// <summary>One look and one move: aim at the boss or the oldest enemy, and keep a fighting distance or close in.</summary>
    private IEnumerable<string> Fight(bool closeIn)
    {
        yield return "get DefaultValues.Player.Position";
        var ship = Vector(Answer());
        Vector2? target = null;
        var boss = false;
        yield return "get EnemySpawnManager.BossList.Count";
        if (Int(Answer()) > 0)
        {
            boss = true;
            yield return "get EnemySpawnManager.BossList[0].Object.Position";
            target = Vector(Answer());
        }
        else
        {
            yield return "count EnemyManager";
            if (Int(Answer()) > 0)
            {
                yield return "get EnemyManager.Object.Position";
                target = Vector(Answer());
            }
        }
        yield return "get CameraManager.Object.Position";
        var camera = Vector(Answer());
        yield return "get CameraManager.camera.OrthographicSize";
        var pixelsPerUnit = Height / (2 * Float(Answer()));

        var aim = target ?? ship + new Vector2(5, 0);
        var pointer = new Vector2(Width / 2f + (aim.X - camera.X) * pixelsPerUnit, Height / 2f - (aim.Y - camera.Y) * pixelsPerUnit);
        pointer = Vector2.Clamp(pointer, Vector2.Zero, new Vector2(Width - 1, Height - 1));
        yield return $"point {Num(pointer.X)} {Num(pointer.Y)}";

        var to = aim - ship;
        var distance = to.Length();
        var along = distance > 0 ? to / distance : Vector2.UnitX;
        // Circle the target where the guns reach and the bolts take time to arrive; farther from a boss's fans.
        var side = new Vector2(-along.Y, along.X);
        var (near, far) = boss ? (10, 13) : (7, 10);
        var move = closeIn ? along : side + along * (distance > far ? 1 : distance < near ? -1 : 0);
        foreach (var c in Steer(move)) yield return c;
        yield return "wait 0.2";
        Seconds += 0.2;
    }

    private IEnumerable<string> Steer(Vector2 move)
    {
        var want = new HashSet<string>();
        if (move.X > 0.3f) want.Add("d");
        if (move.X < -0.3f) want.Add("a");
        if (move.Y > 0.3f) want.Add("w");
        if (move.Y < -0.3f) want.Add("s");
        foreach (var key in held.Except(want).ToArray())
        {
            held.Remove(key);
            yield return "up " + key;
        }
        foreach (var key in want.Except(held).ToArray())
        {
            held.Add(key);
            yield return "down " + key;
        }
    }

    private static IEnumerable<string> Press(string key)
    {
        yield return "down " + key;
        yield return "up " + key;
    }

    /// <summary>The value of the last answer the pilot printed.</summary>
    private string Answer()
    {
        // Read back from the end: the answers of a long game run to megabytes.
        var all = answers.GetStringBuilder();
        var end = all.Length;
        while (end > 0 && (all[end - 1] == '\n' || all[end - 1] == '\r')) end--;
        var start = end;
        while (start > 0 && all[start - 1] != '\n') start--;
        var line = all.ToString(start, end - start);
        return line[(line.IndexOf(" = ", StringComparison.Ordinal) + 3)..];
    }

    private static Vector2 Vector(string text)
    {
        var v = text.Trim('<', '>').Split(',').Select(s => float.Parse(s.Trim(), CultureInfo.InvariantCulture)).ToArray();
        return new Vector2(v[0], v[1]);
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static string Num(float v) => v.ToString("0", CultureInfo.InvariantCulture);
}
