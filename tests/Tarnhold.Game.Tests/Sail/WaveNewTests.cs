/*
 * Checks how the spawner sends enemies in its two endless challenges and in the sail run, and how
 * bonus rates fall by index. A test starts a mode on the Foes spawner, lets its World run, then
 * counts the copies of each template and reads the values given to them. Starting a mode runs its
 * first step at once, so the first results can be read without waiting.
 */
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class WaveNewTests : IDisposable
{
    private readonly Foes foes = new();

    public void Dispose() => foes.Dispose();

    [Fact]
    public void The_endless_challenge_starts_at_wave_3_and_its_first_step_is_wave_4_with_its_values_and_bonus_amounts()
    {
        var w = foes.Spawner;
        w.EndLessStart();
        // The first step runs at once: wave 3 is seen only through its growth into wave 4.
        Assert.Equal((4, 42d, 208d, 208d), (w.EndLessWave, w.EAttack_, w.EHP_, w.EndLessGetMoney));
        Assert.Equal((62d, 10d, 2d, 0d), (w.GetBonusEndLess(1), w.GetBonusEndLess(2), w.GetBonusEndLess(3), w.GetBonusEndLess(4)));
        // These values feed the enemies below: three slots a step, base speed 4, fire rate 1 and
        // one second between steps.
        Assert.Equal((3, 4f, 1f, 1f), (w.EResponCnt_, w.ESpeed, w.EFireRate_, w.EResponTime_));
        // Slots 0, 1 and 2: templates 0 to 2 spawn; template 0 flies one unit a second slower, template 1 fires half as often.
        var raider = Assert.Single(foes.Copies(w.enemy[0])).Require<Enemy>();
        var gunship = Assert.Single(foes.Copies(w.enemy[1])).Require<Enemy>();
        // From those base values the raider gets 4 - 1 = 3 and keeps 1, while the gunship keeps 4
        // and gets 2. The fire rate is a time between shots, so a larger number means slower fire.
        Assert.Equal((3f, 1f, 4f, 2f), (raider.speed, raider.fireRate_, gunship.speed, gunship.fireRate_));

        // The next step fills slots 3 (the follower, never spawned here), 0 and 1.
        foes.World.Run(1);
        Assert.Equal(5, w.EndLessWave);
        Assert.Empty(foes.Copies(w.enemy[3]));
        // The slot position carries over between steps: 0, 1, 2 and then 3, 0, 1, so template 2
        // has one copy and the first two have two.
        Assert.Equal((2, 2, 1), (foes.Copies(w.enemy[0]).Count, foes.Copies(w.enemy[1]).Count, foes.Copies(w.enemy[2]).Count));
        w.EndLessEnd();
        // Three seconds would be enough for three more steps, so an unchanged wave shows that the
        // end call stopped them.
        foes.World.Run(3);
        Assert.Equal(5, w.EndLessWave);
    }

    [Fact]
    public void The_second_challenge_grows_money_only_and_cycles_the_first_three_templates()
    {
        var w = foes.Spawner;
        w.EndLess2Start();
        Assert.Equal((1, 10d, 10d, 120d), (w.EndLess2Wave, w.EAttack_, w.EHP_, w.EndLess2GetMoney));
        Assert.Equal((60d, 12d, 2d), (w.GetBonusEndLess2(1), w.GetBonusEndLess2(2), w.GetBonusEndLess2(3)));
        foes.World.Run(1);
        // Two steps of three slots, one at the start and one after a second, give each of the
        // first three templates two copies; the follower takes no slot here.
        Assert.Equal((2, 2, 2, 0), (foes.Copies(w.enemy[0]).Count, foes.Copies(w.enemy[1]).Count, foes.Copies(w.enemy[2]).Count, foes.Copies(w.enemy[3]).Count));
    }

    [Fact]
    public void The_sail_run_sends_the_follower_too_and_skips_a_template_that_is_not_pooled_while_its_slot_counts()
    {
        var w = foes.Spawner;
        // Must be replaced before the run starts, since the first step already uses it. Its slot
        // is spent without a spawn, so four slots bring three enemies.
        w.enemy[1] = foes.Flyer("Plain", pooled: false);
        (w.EHP_, w.EAttack_, w.EFireRate_, w.ESpeed, w.EResponTime_, w.EResponCnt_) = (30, 5, 3, 2, 2, 4);
        w.PlaySailStart();
        Assert.Equal((1, 0, 1, 1), (foes.Active(w.enemy[0]), foes.Copies(w.enemy[1]).Count, foes.Active(w.enemy[2]), foes.Active(w.enemy[3])));
        var hunter = Assert.Single(foes.Copies(w.enemy[3])).Require<EnemyFollow>();
        // Health is the 30 set above, while attack is twice the 5.
        Assert.Equal((30d, 10d, 2.7f), (hunter.health_, hunter.attack_, hunter.speed));
        // Spawned at half a ring point's offset from the ship: 8 units out.
        Assert.Equal(8, (hunter.Object.Position2 - foes.Ship.Object.Position2).Length(), 3);
        w.PlaySailEnd();
    }

    [Fact]
    public void Rates_by_index_fall_in_steps_of_ten()
    {
        var w = foes.Spawner;
        // Indexes share a rate in tens. -5 gets the same first rate as 9, while 239 ends one ten
        // and 240 begins the next, 0.005 lower.
        Assert.Equal((0.4, 0.4, 0.16, 0.155), (w.BonusEndLessRate(-5), w.BonusEndLessRate(9), w.BonusEndLessRate(239), w.BonusEndLessRate(240)));
    }
}
