using System.Numerics;
using Salvex2DNameSpace;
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
        EnemyKillCounting.KillCount = kill - 1;

        var counter = zombie.World.Spawn(new SceneObject("Kill").With(new EnemyKillCounting()));
        zombie.World.Step();

        var spawner = zombie.Named("TargetSpawn").Get<SpawnManager>()!;
        Assert.Equal(kill, EnemyKillCounting.KillCount);
        Assert.Equal(count, spawner.MaxSpawnCount);
        Assert.Equal(term, spawner.SpawnTerm, 0.001f);
        Assert.Equal("KILL COUNT: " + kill, zombie.Named("KillCountText").Get<Tarnhold.Engine.Widgets.Label>()!.Text);
        Assert.False(counter.IsAlive);
        EnemyKillCounting.KillCount = 0;
    }

    [Fact]
    public void Without_the_kill_label_kills_are_counted_but_the_spawner_is_left_and_the_counters_stay()
    {
        using var zombie = new DemoWorld(ZombieScene.Name);
        EnemyKillCounting.KillCount = 0;
        zombie.Named("KillCountText").Destroy();
        zombie.World.Step();
        var spawner = zombie.Named("TargetSpawn").Get<SpawnManager>()!;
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
        Assert.Equal(25, shooting.salvex!.ProjectileSpeed, 0.4f);
        plat.World.Run(1);
        Assert.Equal(40, shooting.salvex.ProjectileSpeed);
        Assert.Equal(1000, shooting.powerGaugeRect!.Size.Y, 0.01f);
        plat.World.Input.PostUp(Key.Mouse0);
        plat.World.Step();

        Assert.Equal(0, shooting.powerGauge);
        Assert.Equal(0, shooting.powerGaugeRect.Size.Y);
        Assert.Equal(40, shooting.salvex.ProjectileSpeed);
    }

    [Fact]
    public void A_crawler_that_falls_past_the_dead_line_comes_back_from_the_top_and_the_hero_does_not()
    {
        using var plat = new DemoWorld(PlatformerScene.Name);
        var enemies = plat.Named("Enemies");
        var line = plat.Named("DeadLine");
        var crawler = plat.World.Spawn(plat.Find<Tarnhold.Game.State.ClsSprPlay>().GetZombiPfb(0), enemies, new Vector3(0, -9, 0));
        // It leaps at the hero first, then falls.
        plat.World.Run(1.5);

        Assert.False(crawler.IsAlive);
        var back = Assert.Single(enemies.Children, c => c.IsAlive);
        Assert.Equal("PlatCrawler(Clone)", back.Name);

        var hero = plat.Named("Player");
        hero.Position2 = line.Position2 + new Vector2(0, 2);
        plat.World.Run(1);
        Assert.False(hero.IsAlive);
        Assert.NotNull(plat.World.Find("DemoGameOver(Clone)"));
    }
}
