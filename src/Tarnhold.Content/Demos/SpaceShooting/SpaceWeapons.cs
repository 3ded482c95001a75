using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Demos.SpaceShooting;

/// <summary>
/// The ship's guns: the main gun, the two that skills add, and the bench's ten test weapons, which between them
/// show every arrangement, animation, facing mode, trigger, trail, laser and reload of the kit.
/// </summary>
public static class SpaceWeapons
{
    public const string MainWeaponName = "Weapon1";

    /// <summary>The object the aiming weapons turn toward; the scene names its cursor so.</summary>
    private static SceneObject? Cursor => World.Current?.Find(SpaceShooterLibs.MouseCursorName);

    /// <summary>The main gun: one barrel along the ship's nose, firing by itself.</summary>
    public static SceneObject MainWeapon() => new SceneObject(MainWeaponName).With(Gun(KitTemplates.Bullet, "shot_light", 0.2f, speed: 16, lifeTime: 1.6f, gunSprite: false));

    /// <summary>Two guns beside the ship that each turn toward the cursor (skill 2).</summary>
    public static readonly Template SideGuns = new("SpaceSideGuns", static () =>
    {
        var w = Gun(KitTemplates.Bolt, "shot_laser", 0.4f, speed: 14, lifeTime: 1.5f);
        w.WeaponGroupArrangement.NumberOfWeapons = 2;
        w.WeaponGroupArrangement.LineDistance = 1.7f;
        return Weapon("SpaceSideGuns", w, scale: 0.5f);
    });

    /// <summary>Six drones that circle the ship and fire outward while the skill runs (skill 6).</summary>
    public static readonly Template Drones = new("SpaceDrones", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "shot_rapid", 0.1f, speed: 12, lifeTime: 1.3f);
        w.WeaponGroupArrangement.NumberOfWeapons = 6;
        w.WeaponGroupArrangement.ArrangeType = EArrangeType.Circle;
        w.WeaponGroupArrangement.CircleRadius = 3.2f;
        w.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 2.5f, 0, 360);
        return Weapon("SpaceDrones", w, scale: 0.5f);
    });

    /// <summary>The bench's weapons in toggle order, named in the player's language.</summary>
    public static IReadOnlyList<TestModeManager.CTestWeapon> TestWeapons(bool korean) =>
    [
        Test(TwinCannon, new("Twin cannon", "쌍포"), korean, on: true),
        Test(Fan, new("Fan · left button", "부채꼴 · 왼쪽 버튼"), korean),
        Test(Ring, new("Spinning ring", "회전 고리"), korean),
        Test(Sweeper, new("Sweeper", "휩쓸기"), korean),
        Test(Homing, new("Homing · right button", "유도탄 · 오른쪽 버튼"), korean),
        Test(Beam, new("Beam · hold Space", "광선 · Space 누르기"), korean),
        Test(Mortar, new("Mortar · E, reloads", "박격포 · E, 재장전"), korean),
        Test(Repeater, new("Repeater · R reloads", "연사포 · R 재장전"), korean),
        Test(Pods, new("Aiming pods", "조준 포드"), korean),
        Test(Nova, new("Nova · release Q", "신성 · Q 떼기"), korean),
    ];

    private static TestModeManager.CTestWeapon Test(Template weapon, Caption name, bool korean, bool on = false) =>
        new() { WeaponObj = weapon, Name = name.In(korean), IsDefaultOn = on };

    /// <summary>Two guns abreast that turn together toward the cursor.</summary>
    public static readonly Template TwinCannon = new("TestTwinCannon", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "shot_twin", 0.18f, speed: 15, lifeTime: 1.4f);
        w.WeaponGroupArrangement.NumberOfWeapons = 2;
        w.WeaponGroupArrangement.LineDistance = 0.9f;
        Aim(w, EAutoFacingMode.WeaponGroup);
        return Weapon("TestTwinCannon", w, scale: 0.5f);
    });

    /// <summary>Seven barrels in a fan, while the left button is held.</summary>
    public static readonly Template Fan = new("TestFan", static () =>
    {
        var w = Gun(KitTemplates.Bolt, "shot_light", 0.25f, speed: 11, lifeTime: 1.1f);
        w.ShootingType = EShootingType.MouseLeftClick;
        w.BarrelGroupArrangement.NumberOfBarrels = 7;
        w.BarrelGroupArrangement.SpreadingAngle = 70;
        w.BarrelGroupArrangement.LineDistance = 0.08f;
        return Weapon("TestFan", w, scale: 0.5f);
    });

    /// <summary>Eight guns on a circle that turns round and round.</summary>
    public static readonly Template Ring = new("TestRing", static () =>
    {
        var w = Gun(KitTemplates.Bolt, "shot_pulse", 0.3f, speed: 7, lifeTime: 1.4f);
        w.WeaponGroupArrangement.NumberOfWeapons = 8;
        w.WeaponGroupArrangement.ArrangeType = EArrangeType.Circle;
        w.WeaponGroupArrangement.CircleRadius = 1.5f;
        w.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 3, 0, 360);
        w.RandomSpreadingDegreeMax = 0;
        return Weapon("TestRing", w, scale: 0.35f);
    });

    /// <summary>A pair that sweeps smoothly from side to side.</summary>
    public static readonly Template Sweeper = new("TestSweeper", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "shot_rapid", 0.08f, speed: 13, lifeTime: 0.9f);
        w.WeaponGroupArrangement.NumberOfWeapons = 2;
        w.WeaponGroupArrangement.LineDistance = 0.6f;
        w.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Reverse, 1.2f, -60, 60);
        w.WeaponGroupArrangement.GroupRotationAnim.Smoothness = 1;
        return Weapon("TestSweeper", w, scale: 0.45f);
    });

    /// <summary>Bolts with trails that home on the cursor, while the right button is held.</summary>
    public static readonly Template Homing = new("TestHoming", static () =>
    {
        var w = Gun(KitTemplates.HomingBolt, "shot_laser", 0.3f, speed: 6, lifeTime: 2.5f);
        w.ShootingType = EShootingType.MouseRightClick;
        w.BarrelGroupArrangement.NumberOfBarrels = 3;
        w.BarrelGroupArrangement.LineDistance = 0.2f;
        w.RandomSpreadingDegreeMin = 40;
        w.RandomSpreadingDegreeMax = 140;
        w.AutoTracking = true;
        w.TrackingTarget = Cursor;
        return Weapon("TestHoming", w, scale: 0.45f);
    });

    /// <summary>Three beams in a narrow fan, while Space is held.</summary>
    public static readonly Template Beam = new("TestBeam", static () =>
    {
        var w = Gun(SpaceTemplates.Laser, "shot_beam", 0.1f, speed: 0, lifeTime: 0);
        w.ProjectileType = EProjectileType.Laser;
        w.ShootingType = EShootingType.KeyboardInput;
        w.ShootingInputKeyString = "space";
        w.BarrelGroupArrangement.NumberOfBarrels = 3;
        w.BarrelGroupArrangement.SpreadingAngle = 24;
        w.BarrelGroupArrangement.LineDistance = 0.15f;
        return Weapon("TestBeam", w, scale: 0.55f);
    });

    /// <summary>Heavy shells that burst, one a press of E; three to a charge, then a reload.</summary>
    public static readonly Template Mortar = new("TestMortar", static () =>
    {
        var w = Gun(KitTemplates.Shell, "shot_mortar", 0.25f, speed: 8, lifeTime: 0.9f);
        w.ShootingType = EShootingType.KeyboardInput;
        w.ShootingInputKeyString = "e";
        w.KeyInputType = EKeyInputType.KeyDown;
        w.BarrelGroupArrangement.NumberOfBarrels = 2;
        w.BarrelGroupArrangement.LineDistance = 0.3f;
        w.UseReloading = true;
        w.NumberOfShotsInACharge = 3;
        w.TakingReloadingTime = 1.5f;
        w.ReloadingAudioSetting = KitTemplates.OneShot("click");
        return Weapon("TestMortar", w, scale: 0.6f);
    });

    /// <summary>A fast gun of twelve shots a charge that reloads by itself when empty, or early with R.</summary>
    public static readonly Template Repeater = new("TestRepeater", static () =>
    {
        var w = Gun(KitTemplates.Bullet, "shot_rail", 0.07f, speed: 18, lifeTime: 1);
        w.UseReloading = true;
        w.NumberOfShotsInACharge = 12;
        w.TakingReloadingTime = 1.2f;
        w.ReloadingKeyboardInput = true;
        w.ReloadingInputKeyString = "r";
        w.RandomSpreadingDegreeMax = 8;
        w.ReloadingAudioSetting = KitTemplates.OneShot("click");
        return Weapon("TestRepeater", w, scale: 0.45f);
    });

    /// <summary>Three pods round the ship; the ring turns toward the cursor and each pod aims at it too.</summary>
    public static readonly Template Pods = new("TestPods", static () =>
    {
        var w = Gun(KitTemplates.Bolt, "shot_flak", 0.35f, speed: 12, lifeTime: 1.2f);
        w.WeaponGroupArrangement.NumberOfWeapons = 3;
        w.WeaponGroupArrangement.ArrangeType = EArrangeType.Circle;
        w.WeaponGroupArrangement.CircleRadius = 2.2f;
        Aim(w, EAutoFacingMode.BothGroupAndEach);
        return Weapon("TestPods", w, scale: 0.4f);
    });

    /// <summary>Twelve barrels on a circle that stays still while the ship turns; a burst of two each when Q is let go.</summary>
    public static readonly Template Nova = new("TestNova", static () =>
    {
        var w = Gun(KitTemplates.Bolt, "shot_storm", 0.2f, speed: 9, lifeTime: 1);
        w.ShootingType = EShootingType.KeyboardInput;
        w.ShootingInputKeyString = "q";
        w.KeyInputType = EKeyInputType.KeyUp;
        w.WeaponGroupRotationAttachMode = ERotationAttachMode.Detach;
        w.BarrelGroupArrangement.NumberOfBarrels = 12;
        w.BarrelGroupArrangement.ArrangeType = EArrangeType.Circle;
        w.BarrelGroupArrangement.CircleRadius = 0.5f;
        w.NumberOfProjectilesInAShot = 2;
        w.RandomSpreadingDegreeMax = 10;
        return Weapon("TestNova", w, scale: 0.5f);
    });

    private static void Aim(Salvex2D weapon, EAutoFacingMode mode)
    {
        weapon.WeaponAutoFacing = true;
        weapon.WeaponAutoFacingSettings.Target = Cursor;
        weapon.WeaponAutoFacingSettings.Mode = mode;
    }

    private static Salvex2D Gun(Template shot, string sound, float timeBetweenShots, float speed, float lifeTime, bool gunSprite = true)
    {
        var gun = KitTemplates.AutoGun(shot, sound, timeBetweenShots, speed, lifeTime);
        if (!gunSprite) gun.WeaponTemplate = null;
        return gun;
    }

    private static SceneObject Weapon(string name, Salvex2D weapon, float scale)
    {
        var o = new SceneObject(name).With(weapon);
        o.LocalScale = new(scale, scale);
        return o;
    }
}
