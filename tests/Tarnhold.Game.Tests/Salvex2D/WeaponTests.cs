/*
 * Runs weapons frame by frame in an empty scene and checks when they fire, which barrels take
 * part, how shots spread and what becomes of lasers. A test sets its weapon up in the callback of
 * KitRange.Weapon, which runs before the weapon joins the scene, then steps the world and reads
 * the live shots, the weapon's lists or the log. Timing tests go through VolleyFrames, which
 * infers volleys from a growing number of live shots and so depends on shots that do not expire.
 * Settings changed later take effect in a following step.
 */
using Salvex2DNameSpace;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Salvex2D;

[Collection(GameState.Name)]
public sealed class WeaponTests : IDisposable
{
    private readonly KitRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>Runs frames and returns those (1-based) in which shots were fired.</summary>
    private List<int> VolleyFrames(int frames, Action<int>? beforeFrame = null)
    {
        var fired = new List<int>();
        // Shots already in the air form the baseline, so they are not taken for a volley in frame
        // 1.
        var shots = range.LiveShots().Count;
        for (var f = 1; f <= frames; f++)
        {
            // Runs before the step, so that input posted for frame f is seen by frame f itself.
            beforeFrame?.Invoke(f);
            range.World.Step();
            var now = range.LiveShots().Count;
            // A frame is listed once however many shots its volley has. If as many shots vanished
            // as were fired, the volley would be missed, which is why the kit's weapon gives shots
            // a life time of 0.
            if (now > shots) fired.Add(f);
            shots = now;
        }
        return fired;
    }

    // Frame f ends at clock f/60. A volley needs clock >= last + interval; the first is in frame 1 (last = -100).
    // 0.49 s: 1/60 + 0.49 = 0.5067 -> frame 31 (0.5167), then 61 (1.0167 >= 1.0067).
    // 0: every frame.
    // Reloading, 3 a charge, 0.49 s, reload 1.99 s: volleys 1, 31, 61 empty the charge; the reload starts in
    //   frame 62 (clock 1.0333) and ends at 3.0233 -> frame 182 (3.0333) fills the charge and fires.
    [Theory]
    [InlineData(0.49f, false, 0, 0f, 90, new[] { 1, 31, 61 })]
    [InlineData(0f, false, 0, 0f, 4, new[] { 1, 2, 3, 4 })]
    [InlineData(0.49f, true, 3, 1.99f, 200, new[] { 1, 31, 61, 182 })]
    public void Volleys_follow_the_interval_and_the_charge(float interval, bool reloading, int charge, float reloadTime, int frames, int[] expected)
    {
        var weapon = range.Weapon(w =>
        {
            w.TimeBetweenShots = interval;
            w.UseReloading = reloading;
            w.NumberOfShotsInACharge = charge;
            w.TakingReloadingTime = reloadTime;
        });
        Assert.Equal(expected, VolleyFrames(frames));
        // The volley in frame 182 takes one shot from the refilled charge, 3 - 1 = 2. The next
        // would be due at 3.0333 + 0.49 = 3.5233, after the run ends at frame 200 (3.3333).
        if (reloading) Assert.Equal(charge - 1, weapon.GetCurrChargedShot());
    }

    [Fact]
    public void A_reload_key_starts_a_reload_and_the_percentage_runs_from_0_to_1()
    {
        var weapon = range.Weapon(w =>
        {
            w.ShootingType = EShootingType.None;
            w.UseReloading = true;
            w.NumberOfShotsInACharge = 3;
            w.TakingReloadingTime = 1;
            w.ReloadingKeyboardInput = true;
            w.ReloadingInputKeyString = "r";
        });
        range.World.Step();
        // One shot of three is left, so the reload cannot come from an empty charge but must come
        // from the key, and the 3 at the end proves a refill.
        weapon.chargedShot = 1;
        range.World.Input.PostDown(Key.R);
        range.World.Run(0.5);
        Assert.True(weapon.IsReloading());
        // 30 frames are half of the one-second reload. The tolerance of 0.02 leaves room for one
        // frame, 0.0167, at the start.
        Assert.Equal(0.5f, weapon.GetReloadingPercentage(), 0.02f);
        // Brings the total to 1.05 seconds, just past the end of the reload.
        range.World.Run(0.55);
        Assert.False(weapon.IsReloading());
        Assert.Equal(3, weapon.GetCurrChargedShot());
    }

    // Which frames fire with the trigger pressed in frame 2 and released in frame 4 (the button is held in 2 and 3).
    [Theory]
    [InlineData(EShootingType.None, EKeyInputType.OnKeyStay, "space", new int[0])]
    [InlineData(EShootingType.Auto, EKeyInputType.KeyUp, "", new[] { 1, 2, 3, 4, 5 })]
    [InlineData(EShootingType.MouseLeftClick, EKeyInputType.OnKeyStay, "", new[] { 2, 3 })]
    [InlineData(EShootingType.MouseLeftClick, EKeyInputType.KeyDown, "", new[] { 2 })]
    [InlineData(EShootingType.MouseLeftClick, EKeyInputType.KeyUp, "", new[] { 4 })]
    [InlineData(EShootingType.MouseRightClick, EKeyInputType.OnKeyStay, "", new[] { 2, 3 })]
    [InlineData(EShootingType.KeyboardInput, EKeyInputType.OnKeyStay, "space", new[] { 2, 3 })]
    [InlineData(EShootingType.KeyboardInput, EKeyInputType.KeyDown, "space", new[] { 2 })]
    [InlineData(EShootingType.KeyboardInput, EKeyInputType.KeyUp, "space", new[] { 4 })]
    [InlineData(EShootingType.KeyboardInput, EKeyInputType.OnKeyStay, "", new int[0])]
    [InlineData(EShootingType.KeyboardInput, (EKeyInputType)7, "space", new[] { 1, 2, 3, 4, 5 })]
    public void The_trigger_table(EShootingType type, EKeyInputType moment, string key, int[] expected)
    {
        // With no interval to wait for, the trigger alone decides which frames fire. The undefined
        // moment 7 holds nothing back: it fires even in frame 1, before any key is down.
        range.Weapon(w =>
        {
            w.ShootingType = type;
            w.KeyInputType = moment;
            w.ShootingInputKeyString = key;
            w.TimeBetweenShots = 0;
        });
        // The types without a button of their own get the space key, which shows that None and
        // Auto pay no heed to it.
        var button = type switch
        {
            EShootingType.MouseLeftClick => Key.Mouse0,
            EShootingType.MouseRightClick => Key.Mouse1,
            _ => Key.Space,
        };
        var fired = VolleyFrames(5, f =>
        {
            if (f == 2) range.World.Input.PostDown(button);
            if (f == 4) range.World.Input.PostUp(button);
        });
        Assert.Equal(expected, fired);
    }

    [Theory]
    [InlineData(EElementVisibility.Enable, 12)]
    [InlineData(EElementVisibility.HideTexture, 12)]
    [InlineData(EElementVisibility.Disable, 6)]
    public void Every_barrel_of_every_weapon_fires_its_shots_unless_disabled(EElementVisibility second, int shots)
    {
        // Two weapons, three barrels each, two shots a barrel: 12; weapon 1 disabled leaves its three barrels quiet.
        var weapon = range.Weapon(w =>
        {
            w.WeaponGroupArrangement.NumberOfWeapons = 2;
            w.BarrelGroupArrangement.NumberOfBarrels = 3;
            w.NumberOfProjectilesInAShot = 2;
        });
        range.World.Step();
        weapon.WeaponGroupArrangement.ElementList[1].Visibility = second;
        // Puts the last volley far in the past, so the next frame fires at once, whatever interval
        // the weapon has.
        weapon.lastShootingTimeStamp = -100;
        var before = range.LiveShots().Count;
        range.World.Step();
        Assert.Equal(12, before);
        // Only the shots of the second volley count: 2 x 3 x 2 = 12 with both weapons active, 1 x
        // 3 x 2 = 6 with one disabled. Hiding the texture does not stop the fire.
        Assert.Equal(shots, range.LiveShots().Count - before);
        // Barrels of a disabled weapon stay in the list, so it holds 2 x 3 in all three cases.
        Assert.Equal(6, weapon.BarrelObjectList.Count);
    }

    [Theory]
    [InlineData(10f, 10f, 5f, 5f)]
    [InlineData(0f, 1f, 0f, 0.5f)]
    public void Random_spread_deviates_by_half_the_settings_to_either_side(float min, float max, float least, float most)
    {
        // The weapon points up (Top, 90 degrees); each shot turns by (max - min) r1 + min, halved, to a random side.
        range.Weapon(w =>
        {
            w.RandomSpreadingDegreeMin = min;
            w.RandomSpreadingDegreeMax = max;
            w.TimeBetweenShots = 0;
        });
        // A volley in each of 60 frames gives enough samples for both sides to turn up. With 10
        // and 10 the turn is fixed at 10 / 2 = 5 degrees; with 0 and 1 it lies between 0 and 0.5.
        range.World.Run(1);
        var sides = new HashSet<int>();
        foreach (var shot in range.LiveShots())
        {
            var deviation = Salvex2DLibs.GetDirectionAngleFromVector(default, shot.Direction) - 90;
            Assert.InRange(MathF.Abs(deviation), least - 0.001f, most + 0.001f);
            // A deviation of exactly 0 adds a 0 to the set, which does no harm, as the checks look
            // for 1 and -1.
            sides.Add(Math.Sign(deviation));
        }
        Assert.Contains(1, sides);
        Assert.Contains(-1, sides);
    }

    [Fact]
    public void Lasers_start_at_the_barrel_and_leave_a_frame_after_the_trigger()
    {
        var weapon = range.Weapon(w =>
        {
            w.ProjectileType = EProjectileType.Laser;
            w.ProjectileObject = range.Laser;
            w.BarrelGroupArrangement.NumberOfBarrels = 2;
            // Without spread the beams point straight up, so the height check below can use the
            // whole half length.
            w.RandomSpreadingDegreeMax = 0;
            w.TimeBetweenShots = 0.25f;
        });
        range.World.Run(0.5);
        var lasers = range.LiveShots();
        // Still one laser per barrel after half a second, although the interval of 0.25 has
        // passed: lasers are kept, not added with each volley. The interval reaches them as their
        // damage term instead.
        Assert.Equal(2, lasers.Count);
        // 400 pixels x scale 1 x 0.005 = 2 units up from the barrel, so the 4-unit beam starts at it.
        var barrel = weapon.BarrelObjectList[0].Position2;
        Assert.Contains(lasers, l => MathF.Abs(l.Object.Position.Y - (barrel.Y + 2)) < 0.001f);
        Assert.All(lasers, l => Assert.Equal(0.25f, l.LaserDamageTerm));

        weapon.ShootingType = EShootingType.None;
        // Two steps, because the lasers need not be gone in the first frame without a trigger,
        // only by the end of the second.
        range.World.Step();
        range.World.Step();
        Assert.Empty(range.LiveShots());
    }

    [Fact]
    public void A_destroyed_weapon_takes_its_lasers_and_leaves_projectiles_flying()
    {
        var laser = range.Weapon(w =>
        {
            w.ProjectileType = EProjectileType.Laser;
            w.ProjectileObject = range.Laser;
            w.BarrelGroupArrangement.NumberOfBarrels = 3;
        });
        // The life time set here replaces the kit's 0 and is long enough for the shot to outlast
        // the test.
        var gun = range.Weapon(w => w.ProjectileLifeTime = 10, x: 5);
        range.World.Run(0.25);
        // Three lasers, one per barrel, and the single projectile the gun has fired so far.
        Assert.Equal(4, range.LiveShots().Count);

        laser.Object.Destroy();
        gun.Object.Destroy();
        range.World.Step();
        range.World.Step();
        var left = range.LiveShots();
        Assert.Single(left);
        Assert.Equal(EProjectileType.Projectile, left[0].ProjectileType);
    }

    [Fact]
    public void A_laser_destroyed_by_other_code_is_reported_until_the_pool_is_rebuilt()
    {
        var weapon = range.Weapon(w =>
        {
            w.ProjectileType = EProjectileType.Laser;
            w.ProjectileObject = range.Laser;
            w.BarrelGroupArrangement.NumberOfBarrels = 2;
        });
        range.World.Step();
        // Destroyed behind the weapon's back, so its place in the pool stays taken. The indices 1
        // and 0 return in the log line.
        weapon.laserList![1, 0]!.DestroyNow();
        // 0.05 seconds are three frames, and each reports the dead laser once.
        range.World.Run(0.05);
        Assert.Equal(["projectile null:1 0", "projectile null:1 0", "projectile null:1 0"], range.LogLines);
        // One frame without shooting makes the weapon give up its pool, and the next frame with
        // Auto fills a new one.
        weapon.ShootingType = EShootingType.None;
        range.World.Step();
        weapon.ShootingType = EShootingType.Auto;
        range.World.Step();
        // Two and not three: the laser that survived from the old pool is gone as well. The log
        // still has its three lines, so the rebuilding reports nothing.
        Assert.Equal(2, range.LiveShots().Count);
        Assert.Equal(3, range.LogLines.Length);
    }

    [Fact]
    public void A_changed_count_rebuilds_the_weapons_and_their_barrels()
    {
        var weapon = range.Weapon(w => w.ShootingType = EShootingType.None);
        range.World.Step();
        Assert.Equal(["weapon0"], weapon.Object.Children.Select(c => c.Name));
        weapon.WeaponGroupArrangement.NumberOfWeapons = 2;
        weapon.BarrelGroupArrangement.NumberOfBarrels = 2;
        range.World.Step();
        // The full list of names is compared, so an old weapon0 left beside the new one would fail
        // here. Two weapons of two barrels give four barrels, and index 3 below is the last.
        Assert.Equal(["weapon0", "weapon1"], weapon.Object.Children.Select(c => c.Name));
        Assert.Equal(["barrel0", "barrel1"], weapon.Object.Child(1).Children.Select(c => c.Name));
        // Each barrel carries its guide line.
        Assert.NotNull(weapon.BarrelObjectList[3].GetInChildren<LineManager>());
    }
}
