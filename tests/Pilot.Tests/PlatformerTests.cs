using Salvex2DNameSpace;
using Tarnhold.Content.Demos.Platformer;

namespace Tarnhold.Pilot.Tests;

/// <summary>The platformer played with keys and pointer: a landing that holds, a walk off the edge, and a kill by the charged shot.</summary>
public sealed class PlatformerTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-plat-pilot").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void The_hero_lands_on_a_girder_walks_off_it_and_kills_with_a_charged_shot_in_an_arc()
    {
        var answers = new StringWriter();
        var errors = new StringWriter();
        var player = new PlatformPlayer(answers);
        EnemyKillCounting.KillCount = 0;

        var code = Pilot.Run(new PilotOptions { Scene = PlatformerScene.Name, DataDir = data, Seed = 2 }, player, answers, errors);

        var text = answers.ToString();
        var log = errors + "\n" + text[^Math.Min(3000, text.Length)..];
        Assert.True(code == 0, log);
        // On the girder a second after the jump and still there later: it neither sank nor stuck on the way up.
        Assert.Equal(PlatformPlayer.GirderStand, player.Heights[0], 0.02f);
        Assert.Equal(PlatformPlayer.GirderStand, player.Heights[1], 0.02f);
        // Off its end and down on the floor: nothing held him to the girder.
        Assert.Equal(PlatformPlayer.FloorStand, player.Heights[2], 0.02f);
        // The release fired at the gauge's speed and emptied the gauge without lowering that speed.
        Assert.Equal(25, player.SpeedAfterRelease, 0.5f);
        Assert.Equal(0, player.GaugeAfterRelease);
        // The orb's path bends down: each step drops more than the one before.
        var p = player.ShotPath;
        Assert.True(p.Count == 3 && (p[2].Y - p[1].Y) < (p[1].Y - p[0].Y) - 0.1f, string.Join(" ", p));
        Assert.True(player.Kills >= 1, $"no crawler killed in {player.Seconds:0} s\n{log}");
        Assert.Empty(Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories));
    }
}
