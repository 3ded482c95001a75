/*
 * Builds a scene of six weapon stations in two columns and three rows, each an automatic weapon on
 * a lit plate with a caption under it. Build first installs the kit and adds camera and floor,
 * then creates the two drones, because the homing and laser weapons take them as targets. Weapon
 * makes each gun, Build adjusts its arrangement, and Station puts it on its plate at a world
 * position. The captions live on a screen measured in pixels, so Caption converts the same world
 * positions through PixelsPerUnit. After Build returns, the weapons and GalleryDrone components
 * run by themselves.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.WeaponGallery;

/// <summary>
/// A developer's range that shows the weapon kit at work: a fan, a spinning ring, a sweeping pair, homing bolts
/// with trails, a laser on a moving target and bursting shells, over a dark floor.
/// </summary>
public static class WeaponGalleryScene
{
    public const string Name = "WeaponGallery";

    // The camera shows 32 units top to bottom: 80 reference pixels a unit on the 2560-pixel screen.
    private const float ViewHalfHeight = 16;
    /// <summary>
    /// Derived from ViewHalfHeight so that captions stay under their stations when the view
    /// changes: a half-height of 20 would give 64 pixels a unit.
    /// </summary>
    private const float PixelsPerUnit = 2560 / (2 * ViewHalfHeight);

    private static readonly Caption Title = new("WEAPON GALLERY", "무기 전시장");
    private static readonly Caption FanName = new("Fan", "부채꼴");
    private static readonly Caption RingName = new("Ring", "고리");
    private static readonly Caption SweepName = new("Sweep", "휩쓸기");
    private static readonly Caption HomingName = new("Homing", "유도탄");
    private static readonly Caption LaserName = new("Laser", "레이저");
    private static readonly Caption BurstName = new("Burst", "폭발탄");

    public static void Build(Scene scene)
    {
        KitTemplates.Install(scene.World);
        scene.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = ViewHalfHeight, Background = Palette.Background }));
        // At 80 pixels a unit the 1440 by 2560 portrait screen covers 18 by 32 units, exactly the
        // floor's size. Order -10 keeps it under the lights (-5), plates (1) and drones (2).
        scene.Add(new SceneObject("Floor").With(new SpriteRenderer { Sprite = Art("kit_floor"), Size = new(18, 32), Order = -10 }));

        // Shares its centre with the Homing station, so the drone circles the gun that shoots at
        // it, 3.4 units away.
        var homingDrone = Drone("HomingDrone", new GalleryDrone { Center = new(4.5f, -0.5f), Radius = 3.4f, Speed = 1.1f });
        // Sways over x -7.1 to -1.9 and at most 0.4 up or down, about 5.3 units above the Laser
        // station that follows it.
        var laserDrone = Drone("LaserDrone", new GalleryDrone { Center = new(-4.5f, -4.2f), Radius = 2.6f, Speed = 0.9f, Sway = true });
        scene.Add(homingDrone, laserDrone);

        var fan = Weapon(KitTemplates.Bullet, "shot_light", timeBetweenShots: 0.3f, speed: 8, lifeTime: 0.7f);
        fan.BarrelGroupArrangement.NumberOfBarrels = 5;
        fan.BarrelGroupArrangement.LineDistance = 0.08f;
        fan.BarrelGroupArrangement.SpreadingAngle = 64;
        scene.Add(Station("Fan", new(-4.5f, 8.5f), fan));

        var ring = Weapon(KitTemplates.Bolt, "shot_laser", timeBetweenShots: 0.16f, speed: 4, lifeTime: 1);
        ring.WeaponGroupArrangement.NumberOfWeapons = 6;
        ring.WeaponGroupArrangement.ArrangeType = EArrangeType.Circle;
        ring.WeaponGroupArrangement.CircleRadius = 0.6f;
        // One turn takes the group from 0 to 360 degrees and starts over; both ends are the same
        // heading, so the restart shows no jump. The sweeping weapons use Loop_Reverse instead,
        // since jumping from 55 back to -55 would show.
        ring.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 3, 0, 360);
        ring.RandomSpreadingDegreeMax = 0;
        scene.Add(Station("Ring", new(4.5f, 8.5f), ring, gunScale: 0.55f));

        var sweep = Weapon(KitTemplates.Bullet, "shot_light", timeBetweenShots: 0.07f, speed: 11, lifeTime: 0.5f);
        sweep.WeaponGroupArrangement.NumberOfWeapons = 2;
        sweep.WeaponGroupArrangement.LineDistance = 0.7f;
        sweep.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Reverse, 1.1f, -55, 55);
        sweep.WeaponGroupArrangement.GroupRotationAnim.Smoothness = 1;
        scene.Add(Station("Sweep", new(-4.5f, -0.5f), sweep));

        var homing = Weapon(KitTemplates.HomingBolt, "shot_laser", timeBetweenShots: 0.35f, speed: 4.2f, lifeTime: 3);
        homing.BarrelGroupArrangement.NumberOfBarrels = 3;
        homing.BarrelGroupArrangement.LineDistance = 0.14f;
        homing.RandomSpreadingDegreeMin = 60;
        homing.RandomSpreadingDegreeMax = 150;
        // The bolts steer by TrackingTarget while the gun turns by its facing target. These are
        // separate settings, so a change of drone has to be made in both.
        homing.AutoTracking = true;
        homing.TrackingTarget = homingDrone;
        FaceTarget(homing, homingDrone);
        scene.Add(Station("Homing", new(4.5f, -0.5f), homing));

        var laser = Weapon(KitTemplates.Laser, "shot_laser", timeBetweenShots: 0.5f, speed: 0, lifeTime: 0);
        // A beam has no flight, hence the zero speed and lifetime. The type matters to the target
        // as well: GalleryDrone destroys only shots of type Projectile, so a beam that touches it
        // is left alone.
        laser.ProjectileType = EProjectileType.Laser;
        laser.BarrelGroupArrangement.NumberOfBarrels = 3;
        laser.BarrelGroupArrangement.LineDistance = 0.14f;
        laser.BarrelGroupArrangement.SpreadingAngle = 18;
        FaceTarget(laser, laserDrone);
        scene.Add(Station("Laser", new(-4.5f, -9.5f), laser));

        var burst = Weapon(KitTemplates.Shell, "shot_heavy", timeBetweenShots: 0.32f, speed: 6.5f, lifeTime: 0.75f);
        burst.BarrelGroupArrangement.NumberOfBarrels = 2;
        burst.BarrelGroupArrangement.LineDistance = 0.2f;
        burst.RandomSpreadingDegreeMax = 16;
        burst.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Reverse, 1.4f, -35, 35);
        scene.Add(Station("Burst", new(4.5f, -9.5f), burst));

        // The positions repeat those given to Station above. Nothing links the two, so moving a
        // station means changing its caption here too.
        scene.Add(Screen("Captions", 0,
            Text("Title", Title, Metrics.TitleText, new Vector2(1200, 120), Palette.Text, bold: true, source: LanguageSource.System).At(0, 1150),
            Caption("FanName", FanName, new(-4.5f, 8.5f)),
            Caption("RingName", RingName, new(4.5f, 8.5f)),
            Caption("SweepName", SweepName, new(-4.5f, -0.5f)),
            Caption("HomingName", HomingName, new(4.5f, -0.5f)),
            Caption("LaserName", LaserName, new(-4.5f, -9.5f)),
            Caption("BurstName", BurstName, new(4.5f, -9.5f))));
    }

    /// <summary>An automatic weapon pointing up, firing from the shared parent of shots.</summary>
    private static Salvex2D Weapon(Template shot, string sound, float timeBetweenShots, float speed, float lifeTime) =>
        KitTemplates.AutoGun(shot, sound, timeBetweenShots, speed, lifeTime);

    /// <summary>
    /// Turns the weapon group as a whole toward the target, keeping the guns' places relative to
    /// each other. The target is held as an object, so a moving drone is followed.
    /// </summary>
    private static void FaceTarget(Salvex2D weapon, SceneObject target)
    {
        weapon.WeaponAutoFacing = true;
        weapon.WeaponAutoFacingSettings.Target = target;
        weapon.WeaponAutoFacingSettings.Mode = EAutoFacingMode.WeaponGroup;
    }

    /// <summary>A plate with a pool of light, and the weapon standing on it.</summary>
    private static SceneObject Station(string name, Vector2 at, Salvex2D weapon, float gunScale = 1)
    {
        var weaponObject = new SceneObject(name + "Weapon").With(weapon);
        // Scales the weapon object alone; the light and the plate are its siblings and keep their
        // size, as at the Ring station with 0.55.
        weaponObject.LocalScale = new(gunScale, gunScale);
        var station = new SceneObject(name).WithChildren(
            new SceneObject("Light").With(new SpriteRenderer { Sprite = Art("glow"), Size = new(4.2f, 4.2f), Color = Palette.Core.WithAlpha(0.12f), Blend = BlendMode.Additive, Order = -5 }),
            new SceneObject("Plate").With(new SpriteRenderer { Sprite = Art("kit_pad"), Size = new(1.8f, 1.8f), Order = 1 }),
            weaponObject);
        station.LocalPosition = new Vector3(at, 0);
        return station;
    }

    /// <summary>
    /// The trigger collider lets shots overlap the drone without being pushed back, and
    /// GalleryDrone answers that contact. Its radius of 0.45 is just inside the picture's
    /// half-width of 0.475.
    /// </summary>
    private static SceneObject Drone(string name, GalleryDrone mover)
    {
        var o = new SceneObject(name)
            .With(new SpriteRenderer { Sprite = Art("kit_target"), Size = new(0.95f, 0.95f), Order = 2 })
            .With(new CircleCollider { Radius = 0.45f, IsTrigger = true })
            .With(mover);
        // Only a starting place: the mover overwrites the position on every frame, so later
        // changes to it do not last.
        o.LocalPosition = new Vector3(mover.Center, 0);
        return o;
    }

    /// <summary>
    /// Places the text 1.45 units below the station's centre, which clears the plate's lower edge
    /// at 0.9. For the Fan at (-4.5, 8.5) that is x -4.5 * 80 = -360 and y 7.05 * 80 = 564 pixels.
    /// The sum holds while the camera looks at the world's origin.
    /// </summary>
    private static SceneObject Caption(string name, Caption caption, Vector2 station) =>
        Text(name, caption, Metrics.SmallText, new Vector2(400, 60), Palette.QuietText, bold: true, source: LanguageSource.System)
            .At(station.X * PixelsPerUnit, (station.Y - 1.45f) * PixelsPerUnit);
}
