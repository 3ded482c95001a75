using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle.Units;

[Collection(GameState.Name)]
public sealed class HitPointTests : IDisposable
{
    private readonly Field field = new();

    public void Dispose() => field.Dispose();

    [Fact]
    public void A_shot_passes_on_with_what_penetration_it_has_left_and_ends_when_none_is_left()
    {
        // Attack 4, penetration 2: the first zombie keeps 6 and the shot flies on with 1; the second uses it up.
        var first = field.AddZombie(0, 0, 10);
        var second = field.AddZombie(20, 0, 10);
        var shot = field.AddShot(0, 0, 4, 2);
        field.Step(2);
        Assert.Equal(6, first.currLife);
        Assert.Equal(1, shot.DamageDatas.PenetrationPower);
        Assert.True(shot.IsAlive);

        shot.Object.Position = new Vector3(20, 0, 0);
        field.Step(2);
        Assert.Equal(6, second.currLife);
        Assert.False(shot.IsAlive);
        Assert.Equal(0, ClsData.G_EKillCnt);
    }

    [Fact]
    public void A_spent_shot_hurts_one_of_two_zombies_it_touches_in_one_step()
    {
        var a = field.AddZombie(0, 0, 10);
        var b = field.AddZombie(0.5f, 0, 10);
        field.AddShot(0.25f, 0, 4, 1);
        field.Step(2);
        Assert.Equal(16, a.currLife + b.currLife);
    }

    [Fact]
    public void Two_shots_killing_one_zombie_in_one_step_count_one_kill_and_its_splat_lies_where_it_fell()
    {
        var zombie = field.AddZombie(3, -2, 5);
        field.AddShot(3, -2, 5, 1);
        field.AddShot(3.2f, -2, 5, 1);
        field.Step(2);

        Assert.False(zombie.IsAlive);
        Assert.True(zombie.isDie);
        Assert.Equal(1, ClsData.G_EKillCnt);
        Assert.Equal(1, ClsData.PlayInfo.KillCnt);
        Assert.Equal(1, ClsData.CoreInfo.GetExp_);
        Assert.Equal(ClsData.WaveGetMoney, ClsData.GameInfo.Money);
        var splat = Assert.Single(field.Live("Splat"));
        // At the zombie's place, in front of it by the template's own depth.
        Assert.Equal(new Vector3(3, -2, 3), splat.LocalPosition);
        // Each hit shows a spark somewhere on the zombie's circle.
        var sparks = field.Live("Spark");
        Assert.Equal(2, sparks.Count);
        Assert.All(sparks, s => Assert.InRange(Vector2.Distance(s.Position2, new Vector2(3, -2)), 0, Field.BodyRadius));
    }

    [Fact]
    public void A_zombie_leaving_the_field_counts_as_killed_once_and_pays_nothing()
    {
        field.AddOutline(0, 30, 40, 4);
        var leaving = field.AddZombie(0, 30, 5);
        field.Step(2);
        Assert.False(leaving.IsAlive);
        Assert.Equal((1, 1f, 0f, 0f), (ClsData.G_EKillCnt, ClsData.PlayInfo.KillCnt, ClsData.CoreInfo.GetExp_, ClsData.GameInfo.Money));

        // Shot in the very step it crosses the outline: one kill; whichever came first, it is paid at most once.
        var shot = field.AddZombie(10, 30, 5);
        field.AddShot(10, 30, 5, 1);
        field.Step(2);
        Assert.False(shot.IsAlive);
        Assert.Equal((2, 2f), (ClsData.G_EKillCnt, ClsData.PlayInfo.KillCnt));
        Assert.InRange(ClsData.CoreInfo.GetExp_, 0, 1);
        Assert.Equal(ClsData.CoreInfo.GetExp_ * ClsData.WaveGetMoney, ClsData.GameInfo.Money);
    }

    [Fact]
    public void Healing_stops_at_the_maximum_and_shows_nothing()
    {
        var zombie = field.AddZombie(0, 0, 10);
        field.Step();
        zombie.SumLife(-4);
        zombie.SumLife(100);
        Assert.Equal(10, zombie.currLife);
        Assert.Single(field.Live("Spark"));
        Assert.Equal(1, zombie.CurrentHPPercentage());
    }

    [Fact]
    public void The_core_at_no_hit_points_shows_empty_and_is_gone_and_an_invincible_unit_is_refilled_for_good()
    {
        var core = field.AddDefender("CoreTurret", 0, 0, 50);
        field.Step();
        core.SumLife(-20);
        Assert.Equal(30, ClsData.Wave_Info_Default.CoreHP_);
        core.SumLife(-80);
        field.Step();
        Assert.Equal(0, ClsData.Wave_Info_Default.CoreHP_);
        Assert.False(core.IsAlive);

        var boss = field.AddZombie(10, 0, 5);
        boss.Invincible = true;
        boss.SumLife(-5);
        boss.SumLife(-5);
        field.Step();
        Assert.True(boss.IsAlive);
        Assert.Equal(5, boss.currLife);
        Assert.Equal(1, ClsData.G_EKillCnt);
        // It stands up again at every later fall, and none of them is counted.
        boss.SumLife(-5);
        Assert.Equal(5, boss.currLife);
        Assert.Equal(1, ClsData.G_EKillCnt);
    }

    [Fact]
    public void Zombies_crowding_a_defender_hurt_it_once_a_second_by_the_first_ones_attack_and_flash_the_screen()
    {
        ClsData.Wave_Info_Default.CoreHP_ = -1;
        var flash = field.World.Spawn(new SceneObject("HitEffect").With(new Picture { Color = new Color(255, 0, 0, 0) })).Require<Picture>();
        var wall = field.AddDefender("Wall5", 0, 0, 100);
        wall.Object.Child(0).Require<ZombieHitBox>().UseHitEffect = true;
        // Hit boxes reach 1.3 from each zombie, the wall's touch 1.2: five zombies 2 away all touch it.
        field.AddZombie(2, 0, 10, attack: 7);
        field.AddZombie(-2, 0, 10, attack: 3);
        field.AddZombie(0, 2, 10, attack: 3);
        field.AddZombie(0, -2, 10, attack: 3);
        field.AddZombie(1.4f, 1.4f, 10, attack: 3);
        field.World.Run(2.5);
        // The stamp starts at 0, so the first touch counts at 1 second of game time and the next at 2; the
        // zombie created first is the one found first.
        Assert.Equal(100 - 2 * 7, wall.currLife);
        Assert.Equal(-1, ClsData.Wave_Info_Default.CoreHP_);
        Assert.Equal(0, flash.Color.A);
        // Flashed to 0.4 at 3 s and faded by one a second since: a tenth later 0.3 is left, in the same red.
        field.World.Run(0.6);
        Assert.Equal(0.3f, flash.Color.Alpha, 0.01f);
        Assert.Equal((255, 0, 0), (flash.Color.R, flash.Color.G, flash.Color.B));
        field.World.Run(0.4);
        Assert.Equal(0, flash.Color.A);
    }
}
