using Tarnhold.Pilot.Expressions;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tarnhold.Pilot.Tests;

/// <summary>One pilot run in process on the test scene, with fresh static state.</summary>
public sealed record PilotRun(int Code, string Out, string Err)
{
    public string[] Lines => Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();

    public static PilotRun Of(string script, string? dataDir = null, int seed = 1)
    {
        TestState.Reset();
        var answers = new StringWriter();
        var errors = new StringWriter();
        var code = Pilot.Run(
            new PilotOptions { Scene = TestScene.Name, DataDir = dataDir, Seed = seed },
            world => world.RegisterScene(TestScene.Name, TestScene.Build),
            TypeFinder.GameAssemblies().Append(typeof(TestScene).Assembly),
            new StringReader(script), answers, errors);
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
