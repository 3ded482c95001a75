using System.Globalization;
using System.Text.RegularExpressions;
using Tarnhold.Pilot.Expressions;

namespace Tarnhold.Pilot.Script;

/// <summary>
/// Runs a script's commands against a session. Answers go to one writer and failures to the other. Exit code:
/// 0; 2 at once when a command fails; 3 at the end when a hook threw or the error log gained a line. Beside the
/// player's commands, <c>clock SECONDS</c> moves the wall clock on (or back, when negative) at once, and
/// <c>minimise</c> and <c>restore</c> pause and resume the application as the window's minimise button does:
/// in between no frame runs, waiting moves the wall clock alone, and what a player would press cannot be given.
/// </summary>
public sealed partial class ScriptRunner(PilotSession session, TextWriter answers, TextWriter errors)
{
    public const int Failed = 2;
    public const int GameErrors = 3;

    // Fields rather than the constructor's parameters: the command table's actions reach them through the runner.
    private readonly PilotSession session = session;
    private readonly TextWriter answers = answers;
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

    /// <summary>
    /// Every command a script may give, in the order the help lists them. The runner looks commands up here and
    /// the help prints this same table, so the two cannot drift apart.
    /// </summary>
    public static readonly IReadOnlyList<ScriptCommand> Commands =
    [
        new("wait", "SECONDS", "runs 60 frames for each second; while minimised, only the wall clock moves", [1], false,
            static (r, w) => r.session.Step(Frames(Number(w[1])))),
        new("until", "EXPR VALUE SECONDS", "runs until get EXPR would print VALUE; fails when the time is up", [3], true,
            static (r, w) => r.Until(w[1], string.Join(' ', w.Skip(2).SkipLast(1)), Number(w[^1]))),
        new("controls", "", "lists what a player could operate now: PATH<tab>CAPTION<tab>X,Y,W,H", [0], false,
            static (r, _) => r.Controls()),
        new("texts", "", "lists the visible labels: PATH<tab>TEXT, then <tab>CLIPPED where the text does not fit", [0], false,
            static (r, _) => r.Texts()),
        new("tap", "PATH", "presses and releases at that control's centre; the end of a path is enough", [1], false,
            static (r, w) => r.Tap(w[1])),
        new("point", "X Y", "moves the pointer to X, Y in reference pixels from the top left", [2], false,
            static (r, w) => r.Point(Number(w[1]), Number(w[2]))),
        new("down", "NAME", "presses a key (w, space, escape) or a mouse button (mouse0, mouse1)", [1], false,
            static (r, w) => r.KeyEvent(w[1], down: true)),
        new("up", "NAME", "releases that key or mouse button", [1], false,
            static (r, w) => r.KeyEvent(w[1], down: false)),
        new("wheel", "N", "turns the mouse wheel N notches", [1], false,
            static (r, w) => r.Wheel(Number(w[1]))),
        new("get", "EXPR", "prints EXPR = VALUE; EXPR starts at a class, as in ClsData.TIB[2].Pos_", [1], false,
            static (r, w) => r.answers.WriteLine($"{w[1]} = {ValueText.Format(r.session.Evaluator.Get(w[1]))}")),
        new("set", "EXPR VALUE", "writes VALUE there, also into a record inside a list or an array", [2], true,
            static (r, w) => r.session.Evaluator.Set(w[1], string.Join(' ', w.Skip(2)))),
        new("call", "Class.Method ARG...", "calls it and prints Class.Method = VALUE unless it returns nothing", [1], true,
            static (r, w) => r.Call(w[1], w.Skip(2).ToArray())),
        new("count", "CLASS", "prints CLASS = N, the active components of that class; count objects counts every object", [1], false,
            static (r, w) => r.answers.WriteLine($"{w[1]} = {(w[1] == "objects" ? SceneCensus.LiveObjects(r.session.World) : r.session.Evaluator.Count(w[1]))}")),
        new("monkey", "N [PATTERN]", "N random taps, drags, keys and waits; never a quit, nor a control PATTERN matches", [1, 2], false,
            static (r, w) => r.Monkey((int)Number(w[1]), w.Count > 2 ? new Regex(w[2], RegexOptions.IgnoreCase | RegexOptions.CultureInvariant) : null)),
        new("shot", "FILE [W H]", "writes a PNG of the frame at half the reference size, or as a W x H window shows it", [1, 3], false,
            static (r, w) => r.session.Probe.Shoot(w[1], w.Count == 4 ? (WindowSide(w[2]), WindowSide(w[3])) : null)),
        new("clock", "SECONDS", "moves the wall clock on at once, or back when negative", [1], false,
            static (r, w) => r.session.Clock.Move(Number(w[1]))),
        new("minimise", "", "pauses the game as the window's minimise does: no frames run, the wall clock moves on", [0], false,
            static (r, _) => r.session.Minimise()),
        new("restore", "", "resumes the game after minimise", [0], false,
            static (r, _) => r.session.Restore()),
        new("quit", "", "quits as the window's close button does; a script that just ends runs no quit hook", [0], false,
            static (r, _) => r.session.Quit()),
        // Run only once the table stands, so it is never null there.
        new("help", "", "lists these commands", [0], false,
            static (r, _) => ScriptCommand.WriteList(Commands!, r.answers)),
    ];

    private static readonly Dictionary<string, ScriptCommand> ByName = Commands.ToDictionary(c => c.Name, StringComparer.Ordinal);

    private void Execute(IReadOnlyList<string> w)
    {
        if (!ByName.TryGetValue(w[0], out var command)) throw new CommandFailedException("no such command");
        if (command.CheckCount(w) is { } wrong) throw new CommandFailedException(wrong);
        command.Run(this, w);
    }

    private void Call(string method, string[] arguments)
    {
        var (returns, value) = session.Evaluator.Call(method, arguments);
        if (returns) answers.WriteLine($"{method} = {ValueText.Format(value)}");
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
}
