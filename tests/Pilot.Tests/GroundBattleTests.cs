using Tarnhold.Content.Demos.GroundBattle;

namespace Tarnhold.Pilot.Tests;

/// <summary>The ground battle played to a clear field with keys and pointer only.</summary>
public sealed class GroundBattleTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-ground-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_pilot_changes_guns_reloads_boards_runs_over_and_clears_the_field()
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var player = new GroundPlayer(answers);
        // The last run in this process may have left the pilot in the tank: the scene still starts on foot.
        GroundBattleLibs.PlayerCharacterType = EPlayerCharacterType.Tank;

        var code = Pilot.Run(new PilotOptions { Scene = GroundBattleScene.Name, DataDir = data, Seed = 5 }, player, answers, errors);

        var log = errors + "\n" + answers.ToString()[^Math.Min(3000, answers.ToString().Length)..];
        Assert.True(code == 0, log);
        Assert.Equal([1, 2, 0], player.GunsChosen);
        Assert.True(player.ChargeAfterFiring < 6, log);
        Assert.Equal(6, player.ChargeAfterReload);
        Assert.Equal("Tank", player.Boarded);
        Assert.True(player.RanOver, $"no raider was run over in {player.Seconds:0} s\n{log}");
        Assert.True(player.EnemiesLeft == 0, $"{player.EnemiesLeft} raiders left after {player.Seconds:0} s");
        Assert.Contains("Display/GroundCleared(Clone)/Title\tFIELD CLEARED", answers.ToString());
        Assert.Equal("True", player.LeftTank);
        // Kills pay into the wallet in memory only: the demo writes no save file.
        Assert.Empty(Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories));
    }
}
