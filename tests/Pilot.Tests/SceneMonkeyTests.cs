using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// Every scene the game registers is started by the built pilot as its first and played at random for a while;
/// the pilot fails with its own code when the error log gains a line or a hook throws. A new scene is played here
/// without a line added.
/// </summary>
public sealed class SceneMonkeyTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-scene-monkey").FullName;

    public static TheoryData<string> EveryScene()
    {
        var world = new World();
        GameContent.Install(world);
        // The battle is loaded over the menu, never on its own.
        return [.. world.SceneNames.Where(n => n != BattleScene.Name).Order(StringComparer.Ordinal)];
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void Random_play_from_each_scene_leaves_the_error_log_empty(string scene) =>
        Run(scene, seed: 5, "wait 1\nmonkey 500\n");

    [Fact]
    public void Random_play_that_never_gives_up_fights_battles_to_their_results_and_logs_no_error()
    {
        // The first start's how-to-play is closed; then the monkey finds the start button and each battle runs out.
        var answers = Run("TarnholdMenu", seed: 2, "wait 1\ntap BtnClose\nwait 1\nmonkey 3000 BtnStop\nget ClsData.RaceInfo.WaveMax\n");
        var best = int.Parse(answers.Split(" = ")[1], CultureInfo.InvariantCulture);
        Assert.True(best > 1, $"no battle was won: {answers}");
    }

    private string Run(string scene, int seed, string script) => PilotRun.Process(scene, data, input: script, seed: seed).Ok(scene).Out.Trim();
}
