/*
 * Checks when spawners create zombies and bosses, where they put them and with what values. The
 * tests write the wave's slots and boss data into the static Wave_Info_Default, set G_GameMode
 * where it matters, start a spawner with SetState and run the world for a chosen time. They then
 * compare the running count G_ECreateCnt with the live objects on the field. Record and mode have
 * to be set before SetState, and the statics are shared, hence the GameState collection.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle.Units;

[Collection(GameState.Name)]
public sealed class SpawnerTests : IDisposable
{
    private readonly Field field = new();

    public void Dispose() => field.Dispose();

    private SpawnManager Spawner(float x, float y, Vector2 range, float term = 1)
    {
        // The term is the time between two steps in the endless tests, which step once a second by
        // default; the wave tests take their rhythm from SpawnTime_ instead.
        var spawner = new SpawnManager { TfParent = field.Units, RandomSpawnRange = range, SpawnTermEnd = term };
        field.World.Spawn(new SceneObject("Spawner").With(spawner), field.Units, new Vector3(x, y, 0));
        return spawner;
    }

    private static void Slots(params (int Kind, float HP, float Attack, float Speed)[] slots)
    {
        // A ref local, so the assignments land in the static record and not in a copy. Four slots
        // must be passed, because each is indexed; a kind of -1 turns a slot off.
        ref var w = ref ClsData.Wave_Info_Default;
        (w.EKind1_, w.EHP1_, w.EAttack1_, w.ESpeed1_) = slots[0];
        (w.EKind2_, w.EHP2_, w.EAttack2_, w.ESpeed2_) = slots[1];
        (w.EKind3_, w.EHP3_, w.EAttack3_, w.ESpeed3_) = slots[2];
        (w.EKind4_, w.EHP4_, w.EAttack4_, w.ESpeed4_) = slots[3];
    }

    [Fact]
    public void A_wave_spawner_steps_every_spawn_time_and_its_last_step_is_the_first_after_the_rest_time()
    {
        ClsData.G_GameMode = 1;
        ClsData.Wave_Info_Default.SpawnTime_ = 3;
        ClsData.Wave_Info_Default.WRestTime_ = 40;
        Slots((0, 10, 2, 6), (-1, 0, 0, 0), (2, 20, 3, 5), (-1, 0, 0, 0));
        var spawner = Spawner(10, 20, new Vector2(4, 2));
        spawner.SetState();

        field.World.Run(2.9);
        Assert.Equal(0, ClsData.G_ECreateCnt);
        field.World.Run(0.2);
        // Only slots 1 and 3 are on, so the step at 3 s creates two zombies, one of kind 0 and one
        // of kind 2.
        Assert.Equal(2, ClsData.G_ECreateCnt);
        var zombie = Assert.Single(field.Live("Zombie0"));
        Assert.Equal((10f, 2f, 6f), (zombie.Require<LifeManager>().currLife, zombie.Require<LifeManager>().AttackPower, zombie.Require<EnemyMovement>().Speed));
        Assert.Single(field.Live("Zombie2"));
        foreach (var z in field.Live("Zombie0").Concat(field.Live("Zombie2")))
        {
            // The range is a full width and height centred on the spawner: 4 wide around x 10
            // gives 8 to 12, 2 high around y 20 gives 19 to 21.
            Assert.InRange(z.LocalPosition.X, 8, 12);
            Assert.InRange(z.LocalPosition.Y, 19, 21);
        }

        // At 6 s it steps again; the rest time then runs out, so the step at 9 s is the last one.
        field.World.Run(3);
        Assert.Equal(4, ClsData.G_ECreateCnt);
        // Running out of rest time does not stop the spawner at once: the step at 9 s still adds
        // its two zombies, 4 to 6, and the ten seconds after it add none.
        ClsData.Wave_Info_Default.WRestTime_ = 0;
        field.World.Run(3);
        Assert.Equal(6, ClsData.G_ECreateCnt);
        field.World.Run(10);
        Assert.Equal(6, ClsData.G_ECreateCnt);
    }

    [Fact]
    public void A_wave_spawners_boss_comes_every_period_until_the_wave_ends()
    {
        ClsData.G_GameMode = 1;
        ref var w = ref ClsData.Wave_Info_Default;
        (w.SpawnTime_, w.WRestTime_) = (100, 10);
        // With the four slots off, nothing but the boss can appear.
        Slots((-1, 0, 0, 0), (-1, 0, 0, 0), (-1, 0, 0, 0), (-1, 0, 0, 0));
        (w.Boss1Kind_, w.Boss1EHP_, w.Boss1EAttack_, w.Boss1ESpeed_, w.Boss1SpawnTime_) = (1, 300, 20, 3, 4);
        var spawner = Spawner(0, 50, new Vector2(30, 30));
        spawner.SetState();
        spawner.SetStateBoss1();
        field.World.Run(8.5);
        // At once, at 4 and at 8 seconds, each exactly at the spawner.
        var bosses = field.Live("Boss1_1");
        Assert.Equal(3, bosses.Count);
        Assert.All(bosses, b => Assert.Equal(new Vector3(0, 50, 0), b.LocalPosition));
        Assert.Equal(300, bosses[0].Require<LifeManager>().MaxLife);

        // The wave's last step at 100 s ends the boss too.
        w.WRestTime_ = 0;
        // This runs from 8.5 to 108.5 s, past the wave's step at 100 s. The count taken then has
        // to stand still for 20 s, in which five more boss periods would have passed.
        field.World.Run(100);
        var spawned = ClsData.G_ECreateCnt;
        field.World.Run(20);
        Assert.Equal(spawned, ClsData.G_ECreateCnt);
    }

    [Theory]
    [InlineData(6, 11f, 2.14f)]
    [InlineData(12, 12.1f, 2.29f)]
    public void Endless_zombies_grow_after_every_sixth_step_that_spawned(int steps, float hp, float attack)
    {
        ClsData.G_GameMode = 3;
        Slots((0, 10, 2, 6), (1, 10, 2, 6), (-1, 0, 0, 0), (-1, 0, 0, 0));
        var spawner = Spawner(0, 0, Vector2.Zero);
        spawner.SetState();
        // The extra half second ends the run midway between two steps, so small errors in the
        // summed frame times cannot change the number of steps.
        field.World.Run(steps + 0.5);
        Assert.Equal(steps * 2, ClsData.G_ECreateCnt);
        // Hit points grow by 10 %, 10 to 11 to 12.1, and attack by 7 % rounded to two decimals, 2
        // to 2.14 to 2.29 (from 2.2898). Kind and speed stay as they were.
        Assert.Equal(new EnemySlot(0, hp, attack, 6), spawner.OwnSlot(1));
        // The battle's own record is not grown: each spawner grows its copy.
        Assert.Equal(10, ClsData.Wave_Info_Default.EHP1_);
    }

    [Fact]
    public void The_endless_cap_is_tested_once_a_step_before_it_spawns()
    {
        ClsData.G_GameMode = 3;
        Slots((0, 10, 2, 6), (1, 10, 2, 6), (2, 10, 2, 6), (3, 10, 2, 6));
        var spawner = Spawner(0, 0, Vector2.Zero);
        // 149 alive: the step spawns its full set of four and passes the cap.
        (ClsData.G_ECreateCnt, ClsData.G_EKillCnt) = (149, 0);
        spawner.SetState();
        field.World.Run(1.5);
        // Alive means created less killed. One step has passed, so 149 + 4 = 153.
        Assert.Equal(153, ClsData.G_ECreateCnt);
        // Over the cap for five steps: nothing is spawned and the growth count stands still.
        field.World.Run(5);
        Assert.Equal(153, ClsData.G_ECreateCnt);
        // Five more spawning steps make six: the growth comes with the sixth, not with the blocked ones.
        ClsData.G_EKillCnt = 153;
        field.World.Run(4);
        Assert.Equal(10, spawner.EHP1_);
        field.World.Run(1);
        Assert.Equal(11, spawner.EHP1_);
    }

    [Theory]
    [InlineData(1, 3, 3, 3)]
    [InlineData(0, 1, 1, 1)]
    [InlineData(-1, 2, 0, 2)]
    public void A_boss_battle_brings_boss_one_at_once_and_boss_two_after_its_first_period(int kind1, int count, int boss1s, int boss2s)
    {
        ref var w = ref ClsData.Wave_Info_Default;
        (w.Boss1Kind_, w.Boss1Cnt_, w.Boss1SpawnTime_, w.Boss1EHP_) = (kind1, count, 5, 2400);
        (w.Boss2Kind_, w.Boss2Cnt_, w.Boss2SpawnTime_, w.Boss2EHP_) = (0, count, 8, 6000);
        var spawner = new SpawnManagerBoss { TfParent = field.Units, RandomSpawnRange = new Vector2(10, 0) };
        field.World.Spawn(new SceneObject("BossSpawner").With(spawner), field.Units, new Vector3(0, 60, 0));
        spawner.SetState();
        field.Step();
        Assert.Equal(kind1 >= 0 ? 1 : 0, field.Live(kind1 == 0 ? "Boss1_0" : "Boss1_1").Count);
        Assert.Empty(field.Live("Boss2_0"));
        field.World.Run(7.9);
        Assert.Empty(field.Live("Boss2_0"));
        // By about 38 s boss one's period of 5 would allow eight spawns and boss two's period of 8
        // four, so it is the count that limits both. A kind of -1 switches off boss one without
        // holding back boss two.
        field.World.Run(30);
        var ones = kind1 < 0 ? [] : field.Live(kind1 == 0 ? "Boss1_0" : "Boss1_1");
        var twos = field.Live("Boss2_0");
        Assert.Equal((boss1s, boss2s), (ones.Count, twos.Count));
        // Unlike the boss of a wave spawner, these are scattered over the range: 10 wide around x
        // 0.
        Assert.All(ones.Concat(twos), b => Assert.InRange(b.LocalPosition.X, -5, 5));
        Assert.All(twos, b => Assert.Equal(6000, b.Require<LifeManager>().MaxLife));
    }
}
