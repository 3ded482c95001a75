/*
 * Checks the rules of the zombie and platformer demos, each test in a DemoWorld that it builds and
 * disposes itself. The zombie tests spawn a kill counter or change the spawner and read the
 * spawner's settings and the crowd it makes; the platformer tests hold the fire button, drop
 * characters into the pit or end the game. The kill count is static and outlives a world, so tests
 * that touch it set it first and put it back to zero at the end.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Demos.Platformer;
using Tarnhold.Content.Demos.Zombie;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The side-view demos' rules: the kill counter and the spawner it drives, the power shot and the dead line.</summary>
public sealed class SideDemoTests
{
    [Theory]
    [InlineData(1, 2, 1.8667f)]
    [InlineData(4, 3, 1.7385f)]
    [InlineData(10, 5, 1.5333f)]
    public void Each_kill_sets_the_zombie_spawners_count_and_term(int kill, int count, float term)
    {
        using var zombie = new DemoWorld(ZombieScene.Name);
        // One short of the wanted number, because the counter spawned below adds the last kill
        // itself.
        EnemyKillCounting.KillCount = kill - 1;

        var counter = zombie.World.Spawn(new SceneObject("Kill").With(new EnemyKillCounting()));
        zombie.World.Step();

        var spawner = zombie.Named("TargetSpawn").Get<SpawnManager>()!;
        Assert.Equal(kill, EnemyKillCounting.KillCount);
        Assert.Equal(count, spawner.MaxSpawnCount);
        // The expected terms are rounded to four decimals, hence the tolerance.
        Assert.Equal(term, spawner.SpawnTerm, 0.001f);
        Assert.Equal("KILL COUNT: " + kill, zombie.Named("KillCountText").Get<Tarnhold.Engine.Widgets.Label>()!.Text);
        // The counter removes its own object once label and spawner are updated; without the label
        // it stays, as the next test shows.
        Assert.False(counter.IsAlive);
        EnemyKillCounting.KillCount = 0;
    }

    [Fact]
    public void Without_the_kill_label_kills_are_counted_but_the_spawner_is_left_and_the_counters_stay()
    {
        using var zombie = new DemoWorld(ZombieScene.Name);
        EnemyKillCounting.KillCount = 0;
        zombie.Named("KillCountText").Destroy();
        // The step lets the label's removal take effect before the counter goes looking for it.
        zombie.World.Step();
        var spawner = zombie.Named("TargetSpawn").Get<SpawnManager>()!;
        // Fifty is the scene's own limit; seeing it unchanged later proves that the spawner was
        // left alone.
        Assert.Equal(50, spawner.MaxSpawnCount);

        var counter = zombie.World.Spawn(new SceneObject("Kill").With(new EnemyKillCounting()));
        zombie.World.Step();

        Assert.Equal(1, EnemyKillCounting.KillCount);
        Assert.Equal(50, spawner.MaxSpawnCount);
        Assert.True(counter.IsAlive);
        EnemyKillCounting.KillCount = 0;
    }

    [Fact]
    public void A_term_written_from_outside_sets_the_spawners_pace()
    {
        using var zombie = new DemoWorld(ZombieScene.Name);
        var spawner = zombie.Named("TargetSpawn").Get<SpawnManager>()!;
        var zombies = zombie.Named("Zombies");
        // The wave gave its spawn time: the first zombie after 2.2 s.
        Assert.Equal(2.2f, spawner.SpawnTerm);
        zombie.World.Run(2.3);
        Assert.Equal(1, zombies.ChildCount);

        // Set 0.1 s into the second wait, which still runs its full 2.2 s. The clock then goes
        // from 2.3 to 6.5 s, with zombies at 4.4, 4.9, 5.4, 5.9 and 6.4 s.
        spawner.SpawnTerm = 0.5f;
        zombie.World.Run(4.2);

        // The wait under way ends at 4.4 s; then one every half second up to 6.5 s: five more.
        Assert.Equal(6, zombies.ChildCount);
        Assert.Empty(zombie.Failures);
    }

    [Fact]
    public void Holding_the_button_speeds_the_shot_to_forty_in_a_second_and_a_half_and_letting_go_keeps_that_speed()
    {
        using var plat = new DemoWorld(PlatformerScene.Name);
        var shooting = plat.Find<ShootingController>();

        plat.World.Input.PostDown(Key.Mouse0);
        plat.World.Run(0.75);
        // Half of the full charging time. A straight climb that reaches 40 at 1.5 s and passes 25
        // here starts from 10.
        Assert.Equal(25, shooting.salvex!.ProjectileSpeed, 0.4f);
        // Runs on to 1.75 s, past full charge, so the exact 40 shows that the speed is capped.
        plat.World.Run(1);
        Assert.Equal(40, shooting.salvex.ProjectileSpeed);
        Assert.Equal(1000, shooting.powerGaugeRect!.Size.Y, 0.01f);
        plat.World.Input.PostUp(Key.Mouse0);
        plat.World.Step();

        // Letting go empties the gauge at once, while the speed stays for the shot.
        Assert.Equal(0, shooting.powerGauge);
        Assert.Equal(0, shooting.powerGaugeRect.Size.Y);
        Assert.Equal(40, shooting.salvex.ProjectileSpeed);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_crawler_that_falls_into_the_pit_comes_back_from_the_top_clear_of_the_pit_and_the_hero_does_not(int side)
    {
        using var plat = new DemoWorld(PlatformerScene.Name);
        var enemies = plat.Named("Enemies");
        // Starts 1.5 units off the middle, well inside the pit's edges, on the left or the right
        // by the sign of side.
        var crawler = plat.World.Spawn(plat.Find<Tarnhold.Game.State.ClsSprPlay>().GetZombiPfb(0), enemies, new Vector3(side * 1.5f, -9, 0));
        // It leaps at the hero first, then falls; its replacement is looked at as it appears.
        for (var frame = 0; frame < 90 && crawler.IsAlive; frame++) plat.World.Step();

        Assert.False(crawler.IsAlive);
        // Filtered by IsAlive so that the fallen crawler does not count if it is still listed.
        var back = Assert.Single(enemies.Children, c => c.IsAlive);
        Assert.Equal("PlatCrawler(Clone)", back.Name);
        // Dropped in at the top of the screen over the side girders of the half it fell in; the pit's edges are 3.9 out.
        Assert.InRange(back.Position.Y, 7, 10);
        Assert.InRange(MathF.Abs(back.Position.X), 6.5f, 15.5f);

        var hero = plat.Named("Player");
        // The hero drops in at the same place but gets no replacement: he dies and the game over
        // panel appears.
        hero.Position2 = new Vector2(side * 1.5f, -10);
        plat.World.Run(1);
        Assert.False(hero.IsAlive);
        Assert.NotNull(plat.World.Find("DemoGameOver(Clone)"));
        Assert.Empty(plat.Failures);
    }

    [Fact]
    public void The_game_over_stops_the_crawlers_coming()
    {
        using var plat = new DemoWorld(PlatformerScene.Name);
        var enemies = plat.Named("Enemies");
        plat.World.Run(9);
        // Proves that nine seconds are enough to bring crawlers, without which the quiet
        // afterwards would mean nothing.
        Assert.NotEmpty(enemies.Children);

        plat.Named("Player").Get<LifeManager>()!.SumLife(-100);
        plat.World.Run(1);
        var left = enemies.Children.Count(c => c.IsAlive);
        plat.World.Run(30);

        Assert.NotNull(plat.World.Find("DemoGameOver(Clone)"));
        // The number may fall as crawlers die but must not rise in thirty seconds, over three
        // times the span that brought the first ones.
        Assert.InRange(enemies.Children.Count(c => c.IsAlive), 0, left);
        Assert.Empty(plat.Failures);
    }
}
