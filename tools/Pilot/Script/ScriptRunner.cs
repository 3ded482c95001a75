using System.Globalization;
using System.Text.RegularExpressions;
using Tarnhold.Pilot.Expressions;

namespace Tarnhold.Pilot.Script;

/// <summary>
/// Runs a script's commands against a session. Answers go to one writer and failures to the other. Exit code:
/// 0; 2 at once when a command fails; 3 at the end when a hook threw or the error log gained a line. Beside the
/// player's commands, <c>clock SECONDS</c> moves the wall clock on (or back, when negative) at once, and
/// <c>minimise</c> and <c>restore</c> pause and resume the application as the window's minimise button does.
/// </summary>
public sealed partial class ScriptRunner(PilotSession session, TextWriter answers, TextWriter errors)
{
    public const int Failed = 2;
    public const int GameErrors = 3;

    private readonly Random monkeyRandom = new(session.Options.Seed);

    public int Run(IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            try
            {
                Execute(line.Words);
            }
            catch (Exception e) when (e is CommandFailedException or ExpressionException)
            {
                errors.WriteLine($"line {line.Number}: {line.Words[0]}: {e.Message}");
                ReportGameErrors();
                return Failed;
            }
            catch (Exception e)
            {
                errors.WriteLine($"line {line.Number}: {line.Words[0]}: {e.GetType().Name}: {e.Message}");
                ReportGameErrors();
                return Failed;
            }
            if (session.Closed) break;
        }
        return ReportGameErrors() ? GameErrors : 0;
    }

    private void Execute(IReadOnlyList<string> w)
    {
        switch (w[0])
        {
            case "wait":
                Need(w, 2);
                session.Step(Frames(Number(w[1])));
                break;
            case "until":
                Need(w, 4, more: true);
                Until(w[1], string.Join(' ', w.Skip(2).SkipLast(1)), Number(w[^1]));
                break;
            case "controls":
                Controls();
                break;
            case "texts":
                Texts();
                break;
            case "tap":
                Need(w, 2);
                Tap(w[1]);
                break;
            case "point":
                Need(w, 3);
                Point(Number(w[1]), Number(w[2]));
                break;
            case "down" or "up":
                Need(w, 2);
                KeyEvent(w[1], down: w[0] == "down");
                break;
            case "wheel":
                Need(w, 2);
                Wheel(Number(w[1]));
                break;
            case "get":
                Need(w, 2);
                answers.WriteLine($"{w[1]} = {ValueText.Format(session.Evaluator.Get(w[1]))}");
                break;
            case "set":
                Need(w, 3, more: true);
                session.Evaluator.Set(w[1], string.Join(' ', w.Skip(2)));
                break;
            case "call":
                Need(w, 2, more: true);
                var (returns, value) = session.Evaluator.Call(w[1], w.Skip(2).ToArray());
                if (returns) answers.WriteLine($"{w[1]} = {ValueText.Format(value)}");
                break;
            case "count":
                Need(w, 2);
                answers.WriteLine($"{w[1]} = {(w[1] == "objects" ? CountObjects() : session.Evaluator.Count(w[1]))}");
                break;
            case "monkey":
                if (w.Count != 3) Need(w, 2);
                Monkey((int)Number(w[1]), w.Count > 2 ? new Regex(w[2], RegexOptions.IgnoreCase | RegexOptions.CultureInvariant) : null);
                break;
            case "shot":
                if (w.Count != 4) Need(w, 2);
                session.Probe.Shoot(w[1], w.Count == 4 ? (WindowSide(w[2]), WindowSide(w[3])) : null);
                break;
            case "clock":
                Need(w, 2);
                session.Clock.Move(Number(w[1]));
                break;
            case "minimise":
                session.World.SetPaused(true);
                break;
            case "restore":
                session.World.SetPaused(false);
                break;
            case "quit":
                session.Quit();
                break;
            default:
                throw new CommandFailedException("no such command");
        }
    }

    private void Until(string expr, string expected, double seconds)
    {
        var frames = Frames(seconds);
        var last = "";
        for (var f = 0; ; f++)
        {
            try
            {
                last = ValueText.Format(session.Evaluator.Get(expr));
                if (last == expected) return;
            }
            catch (ExpressionException e) when (e.MayChange)
            {
                // Not there yet (a component still to come, a null on the way): keep waiting.
                last = e.Message;
            }
            if (f == frames || session.Closed) throw new CommandFailedException($"{expr} is {last}, not {expected}, after {seconds.ToString(CultureInfo.InvariantCulture)} s");
            session.Step(1);
        }
    }

    private int CountObjects()
    {
        var n = 0;
        foreach (var scene in session.World.Scenes.Prepend(session.World.Kept))
        {
            foreach (var root in scene.Roots) n += CountTree(root);
        }
        return n;
    }

    private static int CountTree(Engine.Scenes.SceneObject o)
    {
        if (!o.IsAlive) return 0;
        var n = 1;
        foreach (var child in o.Children) n += CountTree(child);
        return n;
    }

    /// <summary>Prints what the error log gained and every hook failure; true if there was any.</summary>
    private bool ReportGameErrors()
    {
        var any = false;
        foreach (var failure in session.HookFailures)
        {
            errors.WriteLine($"hook failed: {failure}");
            any = true;
        }
        foreach (var line in session.NewErrorLogLines())
        {
            errors.WriteLine($"error log: {line}");
            any = true;
        }
        return any;
    }

    /// <summary>60 frames a second of game time.</summary>
    private static int Frames(double seconds) => (int)Math.Round(seconds * 60);

    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v)
            ? v
            : throw new CommandFailedException($"\"{text}\" is not a number");

    private static int WindowSide(string word)
    {
        var n = Number(word);
        if (n is < 16 or > 8192 || n != Math.Floor(n)) throw new CommandFailedException($"a window side is a whole number of pixels from 16 to 8192, not {word}");
        return (int)n;
    }

    private static void Need(IReadOnlyList<string> w, int count, bool more = false)
    {
        if (w.Count == count || (more && w.Count > count)) return;
        var n = count - 1;
        throw new CommandFailedException($"takes {(more ? "at least " : "")}{n} argument{(n == 1 ? "" : "s")}");
    }
}
