/*
 * Runs short pilot scripts against a small test scene and checks the exit code, the printed lines
 * and the error text together. Most tests pass a script to PilotRun.Of, which returns Code, Lines
 * and Err once the script has ended; several then read the static members of TestState, which the
 * script's commands changed. The expected codes are 0 for a clean run, 2 for a command that could
 * not be carried out and 3 for a hook failure or error log line during the run.
 */
namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The frame counts expected below rest on two numbers: 3 frames have run before the first command,
/// and each second waited adds 60. A change to either shifts the literals in several tests.
/// </summary>
public sealed class ScriptTests
{
    [Fact]
    public void Script_waits_reads_writes_calls_and_counts()
    {
        var run = PilotRun.Of("""
            # the scene has run its first frames already
            get Counter.Frames
            wait 1
            get Counter.frames     # private, and the first live component's
            set TestState.Score 41
            call TestState.Bump
            call TestState.Bump 10
            get TestState.Score
            call Counter.Add 2 0.5
            call Counter.Feel angry
            get TestState.Mood
            until Counter.Frames 100 1
            get Counter.Frames
            get TestState.Ratio
            get TestState.Flag
            get TestState.Missing
            get TestState.When
            get TestState.Cells.Count
            get TestState.Secret
            count Counter
            count Button
            count objects
            """);

        Assert.Equal(0, run.Code);
        // Only get, count and a call that returns a value print a line; set, wait, until and the
        // Bump and Feel calls print nothing. Score goes 41, then 42 by the plain Bump, then 52 by
        // Bump 10. The until stops on the frame where its value is met, so the next read gives
        // exactly 100.
        Assert.Equal(
        [
            "Counter.Frames = 3",
            "Counter.frames = 63",
            "TestState.Score = 52",
            "Counter.Add = 2.5",
            "TestState.Mood = Angry",
            "Counter.Frames = 100",
            "TestState.Ratio = 0.1",
            "TestState.Flag = True",
            "TestState.Missing = null",
            "TestState.When = 2026-03-04T05:06:07",
            "TestState.Cells.Count = 3",
            "TestState.Secret = 0",
            "Counter = 1",
            "Button = 4",
            "objects = 15",
        ], run.Lines);
        Assert.Equal("", run.Err);
    }

    [Theory]
    [InlineData("TestState.Cells[1].Pos_", "7")]
    [InlineData("TestState.Cells[2].Weight", "0.3")]
    [InlineData("TestState.Grid[1].Pos_", "-4")]
    [InlineData("TestState.Holder.Inner.Weight", "1.5")]
    [InlineData("TestState.Score", "12")]
    public void Set_writes_through_structs_in_lists_arrays_and_fields(string expr, string value)
    {
        // The get walks the path again from TestState, so a set that changed only a copy of a
        // struct element would print the old value here.
        var run = PilotRun.Of($"set {expr} {value}\nget {expr}");

        Assert.Equal(0, run.Code);
        Assert.Equal([$"{expr} = {value}"], run.Lines);
    }

    [Theory]
    [InlineData("wait 0.1\ntap Covered", 2, "tap: \"Screen/Menu/Covered\" is covered by \"Screen/Blocker\"")]
    [InlineData("tap Close", 1, "tap: \"Close\" is hidden")]
    [InlineData("tap Popup/Close", 1, "tap: \"Popup/Close\" is hidden")]
    [InlineData("tap Nothing", 1, "tap: no control matches \"Nothing\"")]
    [InlineData("get Nope.Value", 1, "get: no class is called \"Nope\"")]
    [InlineData("get Counter.Nope", 1, "get: Counter has no field or property Nope")]
    [InlineData("get TestState.Cells[9].Pos_", 1, "get: [9] is out of range")]
    [InlineData("set TestState.Score many", 1, "set: \"many\" is not a Int32")]
    [InlineData("set TestState.Secret 3", 1, "set: Secret cannot be written")]
    [InlineData("wait 0.1\n\nuntil Counter.Frames 1000 0.5", 3, "until: Counter.Frames is 39, not 1000, after 0.5 s")]
    [InlineData("down nokey", 1, "down: no key is called \"nokey\"")]
    [InlineData("call TestState.Bump 1 2 3", 1, "call: TestState has no method Bump taking 3 argument(s)")]
    [InlineData("count TestState", 1, "count: TestState is not a component")]
    [InlineData("wait", 1, "wait: takes 1 argument")]
    [InlineData("jump", 1, "jump: no such command")]
    [InlineData("controls all", 1, "controls: takes 0 arguments")]
    [InlineData("monkey", 1, "monkey: takes 1 or 2 arguments")]
    [InlineData("shot a.png 400", 1, "shot: takes 1 or 3 arguments")]
    [InlineData("set TestState.Score", 1, "set: takes at least 2 arguments")]
    [InlineData("minimise\ntap Start", 2, "tap: the game is minimised: restore it first")]
    [InlineData("minimise\nmonkey 5", 2, "monkey: the game is minimised: restore it first")]
    public void Failed_command_stops_at_once_with_2_and_its_line(string script, int line, string message)
    {
        // The added set is a tripwire: if the script went on after the failed command, Score would
        // end at 99 instead of 0.
        var run = PilotRun.Of(script + "\nset TestState.Score 99");

        Assert.Equal(2, run.Code);
        // Only the first line of the error text is compared, so further lines may follow it
        // without failing the test.
        Assert.Equal($"line {line}: {message}", run.Err.Split('\n')[0].TrimEnd('\r'));
        Assert.Empty(TestState.Pressed);
        Assert.Equal(0, TestState.Score);
    }

    /// <summary>
    /// Unlike a failed command, these failures let the script run on: the get added at the end
    /// still answers, and the code 3 comes out when the run is over.
    /// </summary>
    [Theory]
    [InlineData("set TestState.ThrowInFrame True\nwait 0.1", "hook failed: Counter.Frame on Game threw InvalidOperationException: the counter broke")]
    [InlineData("call TestState.LogError \"the save broke\"", "error log: the save broke")]
    public void Hook_failure_or_error_log_line_ends_with_3_and_is_printed(string script, string printed)
    {
        var run = PilotRun.Of(script + "\nget TestState.Score");

        Assert.Equal(3, run.Code);
        Assert.Equal(["TestState.Score = 0"], run.Lines);
        Assert.Contains(printed, run.Err, StringComparison.Ordinal);
    }

    [Fact]
    public void Error_log_counts_only_lines_gained_and_lives_in_the_data_folder()
    {
        var dir = Directory.CreateTempSubdirectory("pilot-test-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(dir, "Data"));
            // The old line must be in the log before the first run, since that run has to end with
            // 0 despite it.
            File.WriteAllText(Path.Combine(dir, "Data", "ErrorLog.log"), "an old error\n");

            var clean = PilotRun.Of("get World.Current.App.PersistentDataPath", dir);
            Assert.Equal(0, clean.Code);
            Assert.Equal([$"World.Current.App.PersistentDataPath = {dir}"], clean.Lines);

            // This run uses the same folder, so the log holds the old line when the new one is
            // added. Only the new one may change the code and be printed.
            var dirty = PilotRun.Of("call TestState.LogError new", dir);
            Assert.Equal(3, dirty.Code);
            Assert.DoesNotContain("an old error", dirty.Err, StringComparison.Ordinal);
        }
        finally
        {
            // In the finally block so that a failed assertion also removes the folder, with the
            // log in it.
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The set after quit must not run, hence score 0 with one quit hook call. Without quit the
    /// script reaches its set, hence 5, and no quit hook is called.
    /// </summary>
    [Theory]
    [InlineData("quit\nset TestState.Score 5", 1, 0)]
    [InlineData("wait 0.1\nset TestState.Score 5", 0, 5)]
    public void Quit_runs_the_quit_hooks_and_ends_while_a_plain_end_runs_none(string script, int quits, int score)
    {
        var run = PilotRun.Of(script);

        Assert.Equal(0, run.Code);
        Assert.Equal((quits, score), (TestState.Quits, TestState.Score));
    }

    /// <summary>
    /// The start time is fixed so that the clock can be compared as text. After restore, one second
    /// of waiting moves both again: 60 frames, from 3 to 63, and the clock from 12:00:30 to
    /// 12:00:31.
    /// </summary>
    [Fact]
    public void Minimise_stops_the_frames_while_the_wall_clock_moves_on_and_restore_resumes()
    {
        var run = PilotRun.Of("""
            get World.Current.Clock.Now
            minimise
            wait 30
            get Counter.Frames
            get World.Current.Clock.Now
            get TestState.Pauses.Count
            restore
            wait 1
            get Counter.Frames
            get World.Current.Clock.Now
            """, start: new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local));

        Assert.True(run.Code == 0, run.Err);
        // Thirty seconds away counted once, on the wall clock: the world stepped no frame of them.
        Assert.Equal(
        [
            "World.Current.Clock.Now = 2026-03-01T12:00:00",
            "Counter.Frames = 3",
            "World.Current.Clock.Now = 2026-03-01T12:00:30",
            "TestState.Pauses.Count = 1",
            "Counter.Frames = 63",
            "World.Current.Clock.Now = 2026-03-01T12:00:31",
        ], run.Lines);
        // True is recorded on minimise and false on restore; the script's own count of 1 was read
        // between the two.
        Assert.Equal([true, false], TestState.Pauses);
    }

    [Fact]
    public void Help_lists_every_command_and_the_runner_knows_each_one_it_lists()
    {
        var run = PilotRun.Of("help");

        Assert.True(run.Code == 0, run.Err);
        var names = run.Lines.Select(l => l.TrimStart().Split(' ')[0]).ToArray();
        // The order counts as well as the names, so a new command must be added here at the place
        // where help prints it.
        Assert.Equal(
            ["wait", "until", "controls", "texts", "tap", "point", "down", "up", "wheel", "get", "set", "call", "count", "monkey", "shot",
             "clock", "minimise", "restore", "quit", "help"],
            names);
        // Each line is two spaces, the usage, a gap of at least two spaces, then the description.
        Assert.All(run.Lines, l => Assert.Matches(@"^  \S.*\S {2,}\S", l));
        // Given a wrong count of arguments, each listed command says so rather than that it does not exist.
        foreach (var name in names)
        {
            var wrong = PilotRun.Of($"{name} 1 2 3 4 5 6 7 8 9");
            // Rules out one message instead of demanding another, because set takes two or more
            // arguments and nine is no wrong count for it.
            Assert.DoesNotContain("no such command", wrong.Err, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void The_command_line_help_lists_the_options_and_every_script_command_on_standard_output()
    {
        var listed = PilotRun.Of("help").Lines;
        var run = PilotRun.Launch(["--help"]);
        // Carriage returns are trimmed so that an empty line has length 0, which ends the command
        // list in the last check.
        var help = run.Out.Split('\n').Select(l => l.TrimEnd('\r')).ToArray();

        Assert.Equal(0, run.Code);
        Assert.Equal("", run.Err);
        foreach (var option in new[] { "--scene <NAME>", "--data <DIR>", "--seed <N>", "--culture <NAME>", "--start <TIME>" })
            Assert.Contains(help, l => l.TrimStart().StartsWith(option, StringComparison.Ordinal));
        // Takes the lines between the "Script commands" heading and the next empty line. They must
        // equal the script's own help, so the two listings cannot drift apart.
        Assert.Equal(listed, help.SkipWhile(l => !l.StartsWith("Script commands", StringComparison.Ordinal)).Skip(1).TakeWhile(l => l.Length > 0));
    }

    [Fact]
    public void An_unknown_first_scene_fails_and_names_the_scenes_there_are()
    {
        var errors = new StringWriter();
        // Calls Pilot.Run directly in order to register two scenes of its own. Other is registered
        // last but named first in the message, so the names are expected in sorted order.
        var code = Pilot.Run(
            new PilotOptions { Scene = "Nowhere" },
            world =>
            {
                world.RegisterScene(TestScene.Name, TestScene.Build);
                world.RegisterScene("Other", TestScene.Build);
            },
            Expressions.TypeFinder.GameAssemblies(), new StringReader("wait 1"), TextWriter.Null, errors);

        Assert.Equal(2, code);
        Assert.Equal("pilot: no scene is called \"Nowhere\"; the scenes are Other, Test", errors.ToString().TrimEnd());
    }
}
