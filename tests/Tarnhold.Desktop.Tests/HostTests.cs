/*
 * Runs the built program as a child process, moves and clicks the mouse in its window through the
 * display's tool, and judges it by its standard error, its exit code and the files it leaves. Each
 * test has its own temporary data folder, which every launch is given except the case that
 * supplies a bad one. A test waits for the first frame before it looks for the window or starts a
 * rival copy, and for the process to end before it reads the last line.
 */
using System.Globalization;
using Tarnhold.Desktop.Rendering;

namespace Tarnhold.Desktop.Tests;

/// <summary>The built program in a real window: clicking through, quitting, and refusing bad surroundings.</summary>
[Collection(WindowCollection.Name)]
public sealed class HostTests(XDisplay display) : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tarnhold-test-");

    /// <summary>
    /// Runs after the test method, whose using declarations have by then disposed of the child
    /// processes that worked in this folder.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void The_game_opens_on_its_logo_and_a_plain_click_on_start_brings_the_menu()
    {
        using var game = GameProcess.Start(GameProcess.GameDll, display.Name, "--data", data.FullName);
        game.WaitFor("first frame after");
        // The tool prints one window id per line and the first is taken; the anchored pattern
        // keeps out windows that merely contain the name.
        var window = display.XDoTool("search", "--sync", "--name", "^Tarnhold$").Split('\n')[0];

        // The logo shows for a second before the start panel; the start button sits 600 pixels below the centre.
        Thread.Sleep(1600);
        var (x, y) = WindowPoint(window, new System.Numerics.Vector2(0, -600));
        display.XDoTool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        display.XDoTool("click", "1");
        game.WaitFor("scene TarnholdMenu");

        // Once the menu has loaded its saves, the quit hooks keep the wallet: nothing else writes it on a first start.
        var wallet = Path.Combine(data.FullName, "Data", "GIs3rAwpz39zs.icfg");
        // Gives the menu time to load its saves. The wallet must still be missing here, or finding
        // it after the signal would not show that quitting wrote it.
        Thread.Sleep(800);
        Assert.False(File.Exists(wallet));
        game.Signal(15);
        Assert.Equal(0, game.WaitForExit());
        // The last line is known only after WaitForExit, which drains the remaining output into
        // Seen.
        Assert.Equal("quit", game.Seen[^1]);
        Assert.True(File.Exists(wallet));
    }

    [Theory]
    [InlineData(15)] // SIGTERM, as a system shutting down sends
    [InlineData(2)]  // SIGINT, Ctrl-C in the terminal
    public void A_click_on_start_opens_the_menu_and_a_signal_quits_through_the_hooks(int signal)
    {
        using var game = GameProcess.Start(GameProcess.TestHostDll, display.Name, "--data", data.FullName);
        game.WaitFor("first frame after");
        var window = display.XDoTool("search", "--sync", "--name", "^Tarnhold$").Split('\n')[0];

        var (x, y) = WindowPoint(window, TestScenes.ButtonCentre);
        display.XDoTool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        display.XDoTool("click", "1");
        game.WaitFor("scene " + TestScenes.Menu);

        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit());
        // The count has to be checked as well as the order: IndexOf gives -1 for a missing line,
        // which would pass the comparison below.
        Assert.Equal(1, game.Seen.Count(l => l == "quit hook"));
        Assert.Equal("quit", game.Seen[^1]);
        Assert.True(game.Seen.ToList().IndexOf("quit hook") < game.Seen.Count - 1);
    }

    [Fact]
    public void A_second_copy_on_one_data_folder_says_so_and_the_first_runs_on()
    {
        using var first = GameProcess.Start(GameProcess.TestHostDll, display.Name, "--data", data.FullName);
        // The first copy must be up before the second starts, so that it is the second that finds
        // the folder taken.
        first.WaitFor("first frame after");

        var (code, errors) = GameProcess.RunToEnd(GameProcess.GameDll, display.Name, "--data", data.FullName);

        Assert.NotEqual(0, code);
        Assert.Contains("Tarnhold is already running on this data folder", errors, StringComparison.Ordinal);
        // Checked before the signal, since afterwards an exit would say nothing about whether the
        // first copy survived the second.
        Assert.False(first.HasExited);
        first.Signal(15);
        Assert.Equal(0, first.WaitForExit());
    }

    /// <summary>
    /// Attribute arguments must be constants, so {file} stands in the case for a path known only
    /// when the test runs.
    /// </summary>
    [Theory]
    [InlineData("no display", false, "no display")]
    [InlineData("unknown option", true, "--nonsense", "--nonsense")]
    [InlineData("unknown scene", true, "NoSuchScene", "--scene", "NoSuchScene")]
    [InlineData("data under a file", true, "cannot use data folder", "--data", "{file}/save")]
    public void Bad_surroundings_end_at_once_with_one_clear_line(string why, bool withDisplay, string said, params string[] args)
    {
        var file = Path.Combine(data.FullName, "a-file");
        File.WriteAllText(file, "");
        // Cases without their own --data get the test's folder; "no display", with no arguments at
        // all, becomes just --data and that folder.
        var withData = args.Contains("--data") ? args : [.. args, "--data", data.FullName];
        var (code, errors) = GameProcess.RunToEnd(GameProcess.GameDll, withDisplay ? display.Name : null,
            [.. withData.Select(a => a.Replace("{file}", file, StringComparison.Ordinal))]);

        Assert.True(code != 0, why);
        Assert.Contains(said, errors, StringComparison.Ordinal);
        // The program must give up before it draws, not open a window and fail later.
        Assert.DoesNotContain("first frame", errors, StringComparison.Ordinal);
    }

    /// <summary>A point of the reference screen (from its centre, y up) in the window's own pixels.</summary>
    private (int X, int Y) WindowPoint(string window, System.Numerics.Vector2 pointer)
    {
        // Each line of the tool's answer has to read NAME=integer, as every value is parsed, not
        // just the width and height used below.
        var geometry = display.XDoTool("getwindowgeometry", "--shell", window)
            .Split('\n').Select(l => l.Split('=')).ToDictionary(p => p[0], p => int.Parse(p[1], CultureInfo.InvariantCulture));
        var box = Letterbox.Fit(geometry["WIDTH"], geometry["HEIGHT"], 1440, 2560);
        var at = box.FromPointer(pointer);
        return ((int)at.X, (int)at.Y);
    }
}
