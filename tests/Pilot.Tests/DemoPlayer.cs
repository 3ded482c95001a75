using System.Globalization;
using System.Numerics;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// What the demo players share: a pilot script that reads the game's answers before it moves, holding keys as a
/// player does and turning world points into pointer positions through the camera.
/// </summary>
public abstract class DemoPlayer : TextReader
{
    protected const int Width = 1920;
    protected const int Height = 1080;

    private readonly StringWriter answers;
    private readonly IEnumerator<string> commands;
    private readonly HashSet<string> held = [];

    protected DemoPlayer(StringWriter answers)
    {
        this.answers = answers;
        commands = Play().GetEnumerator();
    }

    /// <summary>Seconds of game played, as the script counted its waits.</summary>
    public double Seconds { get; private set; }

    /// <summary>What the player saw and did, for a failing test to print.</summary>
    public List<string> Notes { get; } = [];

    public override string? ReadLine() => commands.MoveNext() ? commands.Current : null;

    protected abstract IEnumerable<string> Play();

    protected IEnumerable<string> Wait(double seconds)
    {
        Seconds += seconds;
        yield return "wait " + seconds.ToString("0.###", CultureInfo.InvariantCulture);
    }

    /// <summary>Holds exactly the keys wanted among those named, letting go of the rest.</summary>
    protected IEnumerable<string> Hold(IEnumerable<string> among, params string[] want)
    {
        foreach (var key in among)
        {
            var on = want.Contains(key);
            if (on && held.Add(key)) yield return "down " + key;
            else if (!on && held.Remove(key)) yield return "up " + key;
        }
    }

    protected IEnumerable<string> ReleaseAll()
    {
        foreach (var key in held.ToArray())
        {
            held.Remove(key);
            yield return "up " + key;
        }
    }

    protected static IEnumerable<string> Press(string key)
    {
        yield return "down " + key;
        yield return "up " + key;
    }

    /// <summary>Points at a world point through a camera at that place and half height.</summary>
    protected static string PointAt(Vector2 world, Vector2 camera, float halfHeight)
    {
        var pixelsPerUnit = Height / (2 * halfHeight);
        var p = new Vector2(Width / 2f + (world.X - camera.X) * pixelsPerUnit, Height / 2f - (world.Y - camera.Y) * pixelsPerUnit);
        p = Vector2.Clamp(p, Vector2.One, new Vector2(Width - 2, Height - 2));
        return $"point {p.X.ToString("0", CultureInfo.InvariantCulture)} {p.Y.ToString("0", CultureInfo.InvariantCulture)}";
    }

    /// <summary>The value of the last answer the pilot printed.</summary>
    protected string Answer()
    {
        var text = answers.ToString();
        var end = text.TrimEnd().Length;
        var start = text.LastIndexOf('\n', Math.Max(0, end - 1)) + 1;
        var line = text[start..end];
        return line[(line.IndexOf(" = ", StringComparison.Ordinal) + 3)..];
    }

    /// <summary>The text of a label in the last listing of texts.</summary>
    protected string Shown(string path)
    {
        var lines = answers.ToString().Split('\n');
        var line = lines.Last(l => l.StartsWith(path + "\t", StringComparison.Ordinal));
        return line.Split('\t')[1].TrimEnd('\r');
    }

    protected static Vector2 Vector(string text)
    {
        var v = text.Trim('<', '>').Split(',').Select(s => float.Parse(s.Trim(), CultureInfo.InvariantCulture)).ToArray();
        return new Vector2(v[0], v[1]);
    }

    protected static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    protected static float Float(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
