/*
 * Plays the ground battle demo in a world of its own for each test and checks its rules from
 * outside. A test sets up positions, hit points or weapons, feeds key and wheel input, lets
 * simulated time pass with Step or Run, then reads the scene's components. Input and moves need
 * such steps before their effects can be read. The kind of character in play and the enemy count
 * are read through static members, so they are not tied to one scene object. Several tests end by
 * checking that no failure was recorded.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Demos.GroundBattle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The ground battle's rules in its own scene: the gun bag, boarding, the tracks, the reload display and the bar.</summary>
public sealed class GroundBattleTests : IDisposable
{
    private readonly DemoWorld ground = new(GroundBattleScene.Name);

    public void Dispose() => ground.Dispose();

    /// <summary>
    /// Looked up afresh at each use, as are Soldier and Tank below, so the result follows the scene
    /// as it stands. A test that moves or compares one object over time takes it into a local
    /// first.
    /// </summary>
    private GunBagManager Bag => ground.Find<GunBagManager>();

    private SceneObject Soldier => ground.Named(GroundBattleLibs.PlayerName);

    private SceneObject Tank => ground.Named(GroundBattleLibs.TankName);

    [Fact]
    public void The_wheel_stops_at_the_ends_a_digit_picks_its_gun_and_the_gun_in_hand_is_not_made_again()
    {
        // Taken before the wheel turns, so that Assert.Same can tell the same gun from an equal
        // one made anew.
        var held = Soldier.Find(GroundBattleLibs.GunName);
        ground.Wheel(1);
        Assert.Equal(0, Bag.SelectedGunIndex);
        Assert.Same(held, Soldier.Find(GroundBattleLibs.GunName));

        // Digits count from one and the index from zero: key 3 gives index 2, the last gun, where
        // a downward notch changes nothing.
        ground.Press(Key.Alpha3);
        Assert.Equal(2, Bag.SelectedGunIndex);
        ground.Wheel(-1);
        Assert.Equal(2, Bag.SelectedGunIndex);
        var launcher = Soldier.Find(GroundBattleLibs.GunName)!;
        // Compared with the launcher's template instead of a number, so tuning the projectile
        // speed there does not break the test.
        Assert.Equal(GroundTemplates.Launcher.Prototype.Get<Salvex2D>()!.ProjectileSpeed, launcher.Get<Salvex2D>()!.ProjectileSpeed);

        ground.Press(Key.Alpha3);
        // A notch of +1 lowers the index, here from 2 to 1; at index 0 the same notch had nowhere
        // to go.
        ground.Wheel(1);
        Assert.Equal(1, Bag.SelectedGunIndex);
        ground.World.Step();
        // One gun in hand: the old one went at the end of the frame it was changed.
        Assert.Single(Soldier.Children, c => c.Name == GroundBattleLibs.GunName);
        Assert.Empty(ground.Failures);
    }

    [Fact]
    public void F_boards_only_in_range_always_leaves_and_the_tank_moves_only_while_boarded()
    {
        var soldier = Soldier;
        var tank = Tank;
        // Twelve units is out of boarding range and the 2.5 used further down is within it. The
        // short run after each move lets the scene take in the new position before F is pressed.
        soldier.Position2 = tank.Position2 + new Vector2(12, 0);
        ground.World.Run(0.1);
        ground.Press(Key.F);
        Assert.Equal(EPlayerCharacterType.Soldier, GroundBattleLibs.PlayerCharacterType);

        // The tank must not stir while W is held by a soldier on foot, so the later check is for
        // exact equality. The same value then serves as the start of the boarded drive.
        var parked = tank.Position2;
        ground.World.Input.PostDown(Key.W);
        ground.World.Run(0.5);
        ground.World.Input.PostUp(Key.W);
        ground.World.Step();
        Assert.Equal(parked, tank.Position2);

        soldier.Position2 = tank.Position2 + new Vector2(2.5f, 0);
        ground.World.Run(0.1);
        ground.Press(Key.F);
        Assert.Equal(EPlayerCharacterType.Tank, GroundBattleLibs.PlayerCharacterType);
        Assert.False(soldier.ActiveSelf);
        // Boarding hands the mouse to the tank's gun by changing its shooting type; leaving sets
        // it back to None, which is checked below.
        Assert.Equal(EShootingType.MouseLeftClick, tank.Find(GroundBattleLibs.TankGunName)!.Get<Salvex2D>()!.ShootingType);

        ground.World.Input.PostDown(Key.W);
        ground.World.Run(1);
        ground.World.Input.PostUp(Key.W);
        ground.World.Step();
        // One second of W moves the tank about five units up the Y axis, with half a unit of slack
        // either way.
        Assert.InRange(tank.Position2.Y - parked.Y, 4.5f, 5.5f);

        // Far from where he got in, F still lets him out, beside the tank.
        ground.Press(Key.F);
        Assert.Equal(EPlayerCharacterType.Soldier, GroundBattleLibs.PlayerCharacterType);
        Assert.True(soldier.ActiveSelf);
        Assert.Equal(EShootingType.None, tank.Find(GroundBattleLibs.TankGunName)!.Get<Salvex2D>()!.ShootingType);
        // The soldier is set down 1.5 to 3 units from the tank, close enough to count as in range
        // again. The run gives the range check time to notice him.
        ground.World.Run(0.2);
        Assert.InRange(Vector2.Distance(soldier.Position2, tank.Position2), 1.5f, 3);
        Assert.True(ground.Find<TankTakingRangeManager>().InRange);
    }

    [Fact]
    public void A_new_scene_starts_on_foot_whatever_the_last_one_left()
    {
        // A static value outlives the scene that set it. Writing Tank here stands for a battle
        // left while boarded, and loading the scene has to put it back to Soldier.
        GroundBattleLibs.PlayerCharacterType = EPlayerCharacterType.Tank;

        ground.World.LoadSceneNow(GroundBattleScene.Name);

        Assert.Equal(EPlayerCharacterType.Soldier, GroundBattleLibs.PlayerCharacterType);
    }

    [Fact]
    public void A_raider_under_the_tracks_is_hurt_at_most_once_a_tenth_of_a_second_on_about_half_the_steps_that_may()
    {
        var raider = ground.Named("Enemies").Children.First(c => c.Name == "Raider");
        var life = raider.Get<LifeManager>()!;
        // With a damage of 1, set below, the life lost equals the number of hits, and 1000 points
        // cannot run out in three seconds. The subtraction at the end relies on this setter
        // filling the current life too.
        life.SetMaxLife = 1000;
        // A raider that walked on would leave the tracks and end the count early.
        raider.Get<EnemyMovement>()!.Speed = 0;
        // Alone in the open: the tracks' pause after a hit holds for every raider under them at once.
        raider.Position2 = new(0, 14);
        Tank.Position2 = raider.Position2;
        ground.Find<RoadKill>().RoadkillDamage = 1;

        ground.World.Run(3);

        var hits = 1000 - life.currLife;
        // A hit, then 0.1 s untouchable, then a coin each step: about one hit every seven steps.
        Assert.InRange(hits, 180 / 8.5f, 180 / 6f);
    }

    [Fact]
    public void The_reload_display_reads_the_shots_left_and_the_bar_shows_only_while_reloading()
    {
        ground.Press(Key.Alpha2);
        var gun = Soldier.Find(GroundBattleLibs.GunName)!.Get<Salvex2D>()!;
        // Written directly instead of firing four shots; the display has to pick it up within one
        // step as shots left over the magazine's six.
        gun.chargedShot = 2;
        ground.World.Step();
        var reload = ground.Find<GroundBattleReloadUI>();
        Assert.Equal("2 / 6", reload.ReloadText!.Text);
        Assert.False(reload.SliderObj!.ActiveSelf);

        ground.Press(Key.R);
        // Stops in mid-reload: a bar that fills evenly stands between 0.4 and 0.6 after 0.8 s if
        // the reload takes 1.33 to 2 s.
        ground.World.Run(0.8);
        Assert.True(reload.SliderObj.ActiveSelf);
        Assert.InRange(reload.ProgressSlider!.Value, 0.4f, 0.6f);

        // Changing guns during the reload must clear the text and hide the bar by the end of the
        // key press.
        ground.Press(Key.Alpha1);
        Assert.Equal("", reload.ReloadText.Text);
        Assert.False(reload.SliderObj.ActiveSelf);
    }

    /// <summary>
    /// The share is the part of full life left. At 0.8 the saturation is 1 - 0.8 / 0.8 = 0, still
    /// white, so the boundary belongs to the white side; at 0 it is 1, full red.
    /// </summary>
    [Theory]
    [InlineData(1f, 255, 255, 255)]
    [InlineData(0.8f, 255, 255, 255)]
    // At 40 %: saturation 1 - 0.4 / 0.8 = 0.5 on the red that white turns into.
    [InlineData(0.4f, 255, 128, 128)]
    [InlineData(0f, 255, 0, 0)]
    public void The_bar_is_as_wide_as_the_hit_points_left_and_reddens_below_four_fifths(float share, int r, int g, int b)
    {
        var gauge = ground.Find<PlayerHPGauge>();

        gauge.UpdateHPGauge(share);

        Assert.Equal(gauge.maxGaugeSize * share, gauge.fillImage!.Size.X, 0.01f);
        var c = gauge.fillImage.Color;
        Assert.Equal(new Color((byte)r, (byte)g, (byte)b), c with { A = 255 }, ColorClose);
    }

    [Fact]
    public void The_soldier_is_patched_up_at_every_fall_and_his_bar_shows_it()
    {
        var life = Soldier.Get<LifeManager>()!;
        var gauge = ground.Find<PlayerHPGauge>();
        // Three falls in a row show that the refill is no one-time rescue. Each takes the whole of
        // his life, and one step later both life and bar must be full.
        for (var fall = 0; fall < 3; fall++)
        {
            life.SumLife(-life.MaxLife);
            ground.World.Step();
            Assert.Equal(life.MaxLife, life.currLife);
            Assert.Equal(gauge.maxGaugeSize, gauge.fillImage!.Size.X, 0.01f);
        }
        Assert.True(Soldier.IsAlive);
        Assert.Empty(ground.Failures);
    }

    [Fact]
    public void The_count_keeps_the_dead_a_second_and_the_cleared_banner_comes_once()
    {
        var ui = ground.Find<GroundBattleUIManager>();
        // The children are copied first, so the loop does not depend on the list staying unchanged
        // while enemies are destroyed.
        foreach (var enemy in ground.Named("Enemies").Children.ToArray()) enemy.Destroy();
        ground.World.Step();
        // One step after all twelve are destroyed the counter still reports them, since it lags by
        // up to a second; the 1.1 s run below passes that.
        Assert.Equal(12, EnemyCounter.GetEnemyCount());

        ground.World.Run(1.1);
        Assert.Equal(0, EnemyCounter.GetEnemyCount());
        Assert.Equal("Enemies: 0", ui.NumberOfEnemiesText!.Text);
        ground.World.Run(1);
        // Matched by the start of the name, so a suffix added on spawning does not matter. Finding
        // exactly one after a further second shows the banner is not repeated.
        Assert.Single(ui.Object.Children, c => c.Name.StartsWith("GroundCleared", StringComparison.Ordinal));
        Assert.False(ui.UseClearedText);
    }

    [Fact]
    public void Raiders_that_walk_off_through_the_end_zone_empty_the_field_without_a_word_of_victory()
    {
        var ui = ground.Find<GroundBattleUIManager>();
        var endZone = ground.Named("EndZone").Position2;
        foreach (var enemy in ground.Named("Enemies").Children.ToArray()) enemy.Position2 = endZone;
        // Long enough for the end zone to remove the raiders, for the count to catch up and for
        // the banner to appear.
        ground.World.Run(2.5);

        Assert.Equal(0, EnemyCounter.GetEnemyCount());
        var banner = Assert.Single(ui.Object.Children, c => c.Name.StartsWith("GroundCleared", StringComparison.Ordinal));
        // Nobody fired a shot: the banner may say the field is empty, not that the raiders are down.
        var labels = new List<Label>();
        banner.GetAllInChildren(labels);
        // Single demands exactly one text that mentions the raiders, so a second such label would
        // fail the test as well.
        var note = labels.Select(l => l.Text).Single(t => t.Contains("raider", StringComparison.Ordinal));
        Assert.DoesNotContain("down", note, StringComparison.Ordinal);
        Assert.Empty(ground.Failures);
    }

    /// <summary>
    /// Allows a difference of one in each colour channel and ignores alpha: half of 255 is 127.5
    /// and may round either way. It has no hash function, so it suits comparisons but not hashed
    /// collections.
    /// </summary>
    private static readonly IEqualityComparer<Color> ColorClose = EqualityComparer<Color>.Create(
        static (a, b) => Math.Abs(a.R - b.R) <= 1 && Math.Abs(a.G - b.G) <= 1 && Math.Abs(a.B - b.B) <= 1);
}
