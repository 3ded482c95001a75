using System.Globalization;
using System.Text.RegularExpressions;
using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The space demo played by the pilot with keys and pointer only: a game from the start to a lost ship, with a boss
/// killed and every skill bought and used, its rank, a restart, and then in a new run the record on the board and
/// every test weapon fitted and removed on the bench.
/// </summary>
public sealed class SpaceShootingTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-space-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void A_game_kills_a_boss_uses_every_skill_dies_ranks_restarts_and_a_new_run_finds_the_record_and_fits_every_weapon()
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var player = new SpacePlayer(answers);
        RecordManager.RankData.Clear();
        SpaceShooterLibs.RestartGame = false;

        var code = Pilot.Run(new PilotOptions { Scene = SpaceShootingScene.Name, DataDir = data, Seed = 3 }, new Joined(player, AfterDeath), answers, errors);

        Assert.True(code == 0, errors.ToString());
        Assert.True(player.BossKilled, $"no boss fell in {player.Seconds:0} s");
        Assert.True(player.EverySkillUsed, $"not every skill was used in {player.Seconds:0} s");
        // The panel shows the score recorded and its rank; a shot still in flight may add to the score afterwards.
        var panel = Regex.Match(answers.ToString(), @"YOUR SCORE: (\d+)\r?\n<NEW SCORE!! RANK: 1>");
        Assert.True(panel.Success, answers.ToString()[^2000..]);
        var score = int.Parse(panel.Groups[1].Value, CultureInfo.InvariantCulture);
        Assert.True(score > 300, $"a boss is worth 300, the score was {score}");
        // The restart skipped the menu and spawns at once.
        Assert.Equal(["True", "0", "True"], Answers(answers.ToString()).TakeLast(3));

        var again = RunScript("space-record-bench.pilot");
        var board = again.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        var left = board.FindIndex(l => l.StartsWith("Display/Menu/RecordBoard/LeftRank\t", StringComparison.Ordinal));
        Assert.True(left >= 0, again);
        Assert.Equal(score.ToString("n0", CultureInfo.GetCultureInfo("en-US")), board[left].Split('\t')[1]);
        var counts = Answers(again).ToArray();
        // Every weapon on, then every weapon off: no beam left, nothing on the ship, the boss and the spawner at work.
        Assert.Equal(["10", "3", "0", "0", "True"], counts[..5]);
        Assert.True(int.Parse(counts[5], CultureInfo.InvariantCulture) >= 2, again);
    }

    private static readonly string[] AfterDeath =
    [
        "wait 2",
        "texts",
        "tap RestartButton",
        "wait 0.5",
        "get SpaceShooterLibs.IsGameStart",
        "count MenuManager",
        "get EnemySpawnManager.startGame",
    ];

    private string RunScript(string name) => PilotRun.Process(SpaceShootingScene.Name, data, name).Ok(name).Out;

    private static IEnumerable<string> Answers(string output) =>
        output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).Where(l => l.Contains(" = ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf(" = ", StringComparison.Ordinal) + 3)..]);

    /// <summary>The player's commands, then a fixed tail.</summary>
    private sealed class Joined(TextReader first, string[] tail) : TextReader
    {
        private int next;

        public override string? ReadLine() => first.ReadLine() ?? (next < tail.Length ? tail[next++] : null);
    }
}
