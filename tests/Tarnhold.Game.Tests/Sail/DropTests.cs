/*
 * Checks what a death leaves behind and what happens when the ship picks it up, along with the
 * table of training rates. Foes supplies the drop controller, the templates and a ship at the
 * origin, so a drop spawned near the origin touches the ship's trigger circle and one placed far
 * away does not. Slot order is tested by calling the controller directly, while pick-ups need
 * world steps for the contact to take effect.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class DropTests : IDisposable
{
    private readonly Foes foes = new();

    public void Dispose() => foes.Dispose();

    [Fact]
    public void Deaths_run_through_the_slots_nothing_money_resource_diamond_nothing()
    {
        // Chances of 100 make the drops certain, so the slot order alone decides what appears.
        var drops = foes.Drops;
        (drops.chanceForCoin, drops.chanceForRes1, drops.chanceForDia) = (100, 100, 100);
        // Five slots a round: the sixth death is the next round's empty slot and the seventh drops money again.
        for (var i = 0; i < 7; i++) drops.CreateBonus(new Vector2(i, 2));
        Assert.Equal((2, 1, 1), (foes.Copies(Foes.Coin).Count, foes.Copies(Foes.Res).Count, foes.Copies(Foes.Dia).Count));
        // Death 6 lands in slot 1 again (6 mod 5), so the second coin lies at x = 6.
        Assert.Equal(new Vector3(6, 2, 0), foes.Copies(Foes.Coin)[1].Position);

        (drops.chanceForCoin, drops.chanceForRes1, drops.chanceForDia) = (0, 0, 0);
        // Five deaths visit each slot once wherever the round stands, and a chance of 0 leaves
        // them empty.
        for (var i = 0; i < 5; i++) drops.CreateBonus(Vector2.Zero);
        Assert.Equal(2, foes.Copies(Foes.Coin).Count);
    }

    [Fact]
    public void A_picked_drop_shows_its_value_and_is_destroyed_and_an_unpicked_one_goes_after_20_seconds()
    {
        ClsData.G_GameMode = 1;
        var money = ClsData.GameInfo.Money;
        // The radii of 0.3 and 0.5 overlap at a distance of 0.2; the diamond lies about 5.7 away.
        var picked = foes.World.Spawn(Foes.Coin, null, new Vector3(0.2f, 0, 0));
        var lying = foes.World.Spawn(Foes.Dia, null, new Vector3(4, 4, 0));
        foes.World.Step();
        foes.World.Step();
        Assert.False(picked.IsAlive);
        var label = Assert.Single(foes.Labels.Children);
        Assert.Equal("1", label.Name);
        // The label shows the value, but the pick-up itself leaves the balance alone.
        Assert.Equal(money, ClsData.GameInfo.Money);

        foes.World.Run(3.2);
        Assert.Empty(foes.Labels.Children);
        Assert.True(lying.IsAlive);
        // 3.2 + 17 seconds passes the limit of 20, while the check before it ran at about 3.2.
        foes.World.Run(17);
        Assert.False(lying.IsAlive);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(0)]
    public void Picked_drops_show_nothing_in_training_and_outside_the_sail_modes(int mode)
    {
        ClsData.G_GameMode = mode;
        var picked = foes.World.Spawn(Foes.Res, null, Vector3.Zero);
        foes.World.Step();
        foes.World.Step();
        Assert.False(picked.IsAlive);
        Assert.Empty(foes.Labels.Children);
    }

    [Fact]
    public void A_level_up_raises_the_weapon_power_to_its_maximum_and_is_used_up()
    {
        var pick = new Template("LevelUp", () => new SceneObject("LevelUp")
            .With(new Tarnhold.Engine.Physics.CircleCollider { Radius = 0.3f, IsTrigger = true })
            .With(new Bonus { bonusType = BonusType.levelup }));
        foes.Ship.weaponPower = 3;
        // The first pick raises 3 to 4; the second is used up as well but leaves 4.
        for (var i = 0; i < 2; i++)
        {
            var o = foes.World.Spawn(pick, null, Vector3.Zero);
            foes.World.Step();
            foes.World.Step();
            Assert.False(o.IsAlive);
        }
        Assert.Equal(4, foes.Ship.weaponPower);
    }

    /// <summary>Each block of ten training indexes and its rate, as the table gives it.</summary>
    private static readonly double[] TrainingRates =
    [
        0.30, 0.29, 0.28, 0.27, 0.26, 0.25, 0.24, 0.23, 0.22, 0.21, 0.20, 0.19, 0.18, 0.17, 0.16, 0.15, 0.14,
        0.135, 0.13, 0.125, 0.12, 0.115, 0.11, 0.105, 0.1,
    ];

    [Fact]
    public void The_training_bonus_rate_of_each_block_is_the_tables_value()
    {
        for (var block = 0; block < TrainingRates.Length; block++)
        {
            // Both ends of a block are tried: block 3 covers indexes 30 to 39 at 0.27.
            Assert.Equal(TrainingRates[block], foes.Drops.BonusTriningRate(block * 10));
            Assert.Equal(TrainingRates[block], foes.Drops.BonusTriningRate(block * 10 + 9));
        }
        // Indexes outside the table take the nearest end: the last rate above it, the first below
        // zero.
        Assert.Equal(0.1, foes.Drops.BonusTriningRate(100_000));
        Assert.Equal(0.30, foes.Drops.BonusTriningRate(-5));
    }
}
