using System.Diagnostics;
using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Pilot.Expressions;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// One pilot run and what it printed: on the test scene or on the game's own scenes in process, or through the
/// built pilot as a separate program.
/// </summary>
public sealed record PilotRun(int Code, string Out, string Err)
{
    /// <summary>The long-played save the game's own tests keep, copied beside the tests.</summary>
    public static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    public string[] Lines => Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();

    /// <summary>What each line answers: the part after "EXPR = ".</summary>
    public string[] Answers => Lines.Select(ValueOf).ToArray();

    public static string ValueOf(string line) => line[(line.IndexOf(" = ", StringComparison.Ordinal) + 3)..];

    /// <summary>Puts the long-played save's files into a data folder's Data, over any there.</summary>
    public static void CopyVeteran(string dataDir)
    {
        var saves = Directory.CreateDirectory(Path.Combine(dataDir, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(saves, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>A script of the tests' Scripts folder.</summary>
    public static string ScriptFile(string name) => Path.Combine(AppContext.BaseDirectory, "Scripts", name);

    /// <summary>Runs on the test scene with fresh static state.</summary>
    public static PilotRun Of(string script, string? dataDir = null, int seed = 1, DateTime? start = null)
    {
        TestState.Reset();
        return Capture(
            new PilotOptions { Scene = TestScene.Name, DataDir = dataDir, Seed = seed, Start = start },
            world => world.RegisterScene(TestScene.Name, TestScene.Build),
            TypeFinder.GameAssemblies().Append(typeof(TestScene).Assembly),
            script);
    }

    /// <summary>Runs on the game's own scenes in this process, starting in the menu unless told otherwise.</summary>
    public static PilotRun Game(string script, string? data = null, string culture = "en-US", string scene = "TarnholdMenu",
        int seed = 1, DateTime? start = null)
    {
        // A run in this process starts as the game does, with no battle, whatever the run before left; and with no
        // turret held, as the owned-turrets file adds to the list held.
        ClsData.TIB = [];
        ClsData.G_IsPlay = false;
        return Capture(
            new PilotOptions { Scene = scene, DataDir = data, Culture = culture, Seed = seed, Start = start },
            GameContent.Install, TypeFinder.GameAssemblies(), script);
    }

    /// <summary>
    /// Runs the built pilot as a separate program: the script is a file of the Scripts folder or, when
    /// <paramref name="file"/> is null, <paramref name="input"/> on its standard input.
    /// </summary>
    public static PilotRun Process(string? scene, string data, string? file = null, string? input = null, int? seed = null)
    {
        List<string> arguments = scene is null ? [] : ["--scene", scene];
        arguments.AddRange(["--data", data]);
        if (seed is { } n) arguments.AddRange(["--seed", n.ToString(CultureInfo.InvariantCulture)]);
        if (file is not null) arguments.Add(ScriptFile(file));
        return Launch(arguments, input, file ?? scene);
    }

    /// <summary>Runs the built pilot with these arguments, and with <paramref name="input"/> on its standard input if given.</summary>
    public static PilotRun Launch(IEnumerable<string> arguments, string? input = null, string? what = null)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = input is not null,
            UseShellExecute = false,
        };
        foreach (var a in arguments.Prepend(Path.Combine(AppContext.BaseDirectory, "Pilot.dll")).Prepend("exec")) start.ArgumentList.Add(a);
        using var pilot = System.Diagnostics.Process.Start(start)!;
        if (input is not null)
        {
            pilot.StandardInput.Write(input);
            pilot.StandardInput.Close();
        }
        var errors = pilot.StandardError.ReadToEndAsync();
        var answers = pilot.StandardOutput.ReadToEnd();
        Assert.True(pilot.WaitForExit(TimeSpan.FromMinutes(3)), $"{what ?? "the pilot"} did not end");
        return new PilotRun(pilot.ExitCode, answers, errors.GetAwaiter().GetResult());
    }

    /// <summary>Fails the test unless the run ended with 0; <paramref name="what"/> names it in the message.</summary>
    public PilotRun Ok(string what)
    {
        Assert.True(Code == 0, $"{what} ended with {Code}:\n{Err}");
        return this;
    }

    private static PilotRun Capture(PilotOptions options, Action<World> install, IEnumerable<System.Reflection.Assembly> assemblies, string script)
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var code = Pilot.Run(options, install, assemblies, new StringReader(script), answers, errors);
        return new PilotRun(code, answers.ToString(), errors.ToString());
    }

    /// <summary>One pilot run in process on the real game, from its menu scene unless another is named.</summary>
    public static PilotRun OfGame(string script, string? dataDir, string culture = "en-US", string scene = "TarnholdMenu")
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var code = Pilot.Run(new PilotOptions { Scene = scene, DataDir = dataDir, Culture = culture }, new StringReader(script), answers, errors);
        return new PilotRun(code, answers.ToString(), errors.ToString());
    }
}
