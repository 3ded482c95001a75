using Salvex2DNameSpace;
using Tarnhold.Content.Demos.Zombie;
using Tarnhold.Game.State;

namespace Tarnhold.Pilot.Tests;

/// <summary>The zombie demo played with keys and pointer: kills that quicken the spawner, a fall, and a restart from 0.</summary>
public sealed class ZombieTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-zombie-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void Kills_quicken_the_spawner_the_survivor_falls_and_the_restart_counts_from_zero()
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var player = new ZombiePlayer(answers);
        // A count left by an earlier run in this process carries into the scene, as a reload does.
        EnemyKillCounting.KillCount = 0;

        var code = Pilot.Run(new PilotOptions { Scene = ZombieScene.Name, DataDir = data, Seed = 4 }, player, answers, errors);

        var text = answers.ToString();
        var log = errors + "\n" + text[^Math.Min(3000, text.Length)..];
        Assert.True(code == 0, log);
        Assert.True(player.KillsCounted >= ZombiePlayer.Kills, $"{player.KillsCounted} kills in {player.Seconds:0} s\n{log}");
        // Kill k sets the spawner to (k + 2) / 3 + 1 zombies and 2 / (that × 0.1 + 1) + 0.2 seconds.
        var count = (player.KillsCounted + 2) / 3 + 1;
        Assert.Equal(count, player.MaxSpawnCount);
        Assert.Equal(2f / (count * 0.1f + 1) + 0.2f, player.SpawnTerm, 0.001f);
        Assert.Equal(player.MoneyBefore + player.KillsCounted * ClsData.WaveGetMoney, player.MoneyAfter, 0.01f);
        Assert.True(player.GameOver, log);
        Assert.Contains("Canvas/DemoGameOver(Clone)/TitleDrop/GameOverText\tGAME OVER", text);
        // After the restart: no kills, the spawner back at work, the survivor up, the panel gone.
        Assert.Equal(["0", "1", "1", "0"], player.AfterRestart);
        Assert.Equal("Canvas/KillCountText\tKILL COUNT: 0", text.Split('\n').Select(l => l.TrimEnd('\r')).Last(l => l.StartsWith("Canvas/KillCountText\t", StringComparison.Ordinal)));
        // The wallet changed in memory only: no save file was written.
        Assert.Empty(Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories));
    }
}
