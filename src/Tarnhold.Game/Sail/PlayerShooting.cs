using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

public enum ActiveShootingMode
{
    Short_Lazer = 0,
    Swirling = 1,
    Rocket = 2,
    Ray = 3,
}

/// <summary>
/// The template ship's four weapons: a short laser that fans out with the weapon power, a swirling shot, rockets
/// that come faster with the power, and the ray. Each weapon keeps its own next allowed shot.
/// </summary>
public sealed class PlayerShooting : Component
{
    public static PlayerShooting? instance { get => Common.Singleton.Live(field); private set; }

    public ActiveShootingMode activeShootingMode = ActiveShootingMode.Short_Lazer;

    /// <summary>1 to <see cref="maxweaponPower"/>.</summary>
    public int weaponPower = 1;

    /// <summary>Per weapon, by its mode number; the rate is shots a second.</summary>
    public ShootingMode[] shootingModes = [];

    public Guns guns = new();
    public bool shootingIsActive;
    public int maxweaponPower = 4;

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame()
    {
        guns.leftGunVFX = guns.leftGun?.Get<ParticleSystem>();
        guns.rightGunVFX = guns.rightGun?.Get<ParticleSystem>();
        guns.centralGunVFX = guns.centralGun?.Get<ParticleSystem>();
    }

    protected override void OnFrame()
    {
        if (!shootingIsActive) return;
        var m = (int)activeShootingMode;
        var now = (float)World.Time.Now;
        switch (m)
        {
            case 2:
                if (now > shootingModes[2].nextFire)
                {
                    MakeAShot();
                    shootingModes[2].nextFire = now + 1 / shootingModes[2].fireRate / weaponPower;
                }
                break;
            case 3:
                MakeAShot();
                break;
            default:
                if (m < shootingModes.Length && now > shootingModes[m].nextFire)
                {
                    MakeAShot();
                    shootingModes[m].nextFire = now + 1 / shootingModes[m].fireRate;
                }
                break;
        }
    }

    /// <summary>One volley of the weapon in use; the ray goes off first for any other weapon.</summary>
    public void MakeAShot()
    {
        var m = (int)activeShootingMode;
        if (m >= 4) return;
        if (m < 3 && guns.PlayerRay is { ActiveSelf: true } ray) ray.SetActive(false);
        var a = ClsData.G_PlayerBodyangle;
        switch (m)
        {
            case 0:
                switch (weaponPower)
                {
                    case 1:
                        Shot(guns.centralGun, a);
                        guns.centralGunVFX?.Play();
                        break;
                    case 2:
                        Shot(guns.rightGun, a);
                        guns.leftGunVFX?.Play();
                        Shot(guns.leftGun, a);
                        guns.rightGunVFX?.Play();
                        break;
                    case 3 or 4:
                        Shot(guns.centralGun, a);
                        Shot(guns.rightGun, a - 5);
                        guns.leftGunVFX?.Play();
                        Shot(guns.leftGun, a + 5);
                        guns.rightGunVFX?.Play();
                        if (weaponPower == 4)
                        {
                            Shot(guns.leftGun, a + 15);
                            Shot(guns.rightGun, a - 15);
                        }
                        break;
                }
                Sound("shortLazer");
                break;
            case 1:
                if (shootingModes[1].projectileObject is { } swirl && guns.centralGun is { } gun)
                {
                    World.Spawn(swirl, null, gun.Position, gun.Rotation).SetActive(true);
                }
                Sound("swirling");
                break;
            case 2:
                if (Pooled(2) is { } rocket)
                {
                    rocket.Position = Object.Position;
                    rocket.SetActive(true);
                }
                Sound("rocket");
                break;
            case 3:
                if (guns.PlayerRay is { ActiveSelf: false } beam && PlayerMoving.instance is { controlIsActive: true }) beam.SetActive(true);
                break;
        }
    }

    /// <summary>Places a shot at a point, turned by the Euler angles (only the turn about z counts here), and starts it.</summary>
    public void CreateLazerShot(SceneObject lazer, Vector3 pos, Vector3 rot)
    {
        lazer.Position = pos;
        lazer.Rotation = rot.Z;
        lazer.SetActive(true);
    }

    private void Shot(SceneObject? gun, float angle)
    {
        if (gun is null || Pooled((int)activeShootingMode) is not { } shot) return;
        CreateLazerShot(shot, gun.Position, new Vector3(0, 0, angle));
    }

    private SceneObject? Pooled(int m) =>
        m < shootingModes.Length && shootingModes[m].projectileObject is { } template ? SailRules.Take(template) : null;

    private static void Sound(string name) => SoundManager.instance?.PlaySound(name);
}

/// <summary>
/// Sends one shot from where it stands, pointing down, and is gone: the step it works out for a ring of
/// <see cref="count"/> shots only advances its angle.
/// </summary>
public sealed class PlayerMineCreater : Component
{
    public int count;
    public float speed;
    public Template? projectile;
    public float angle;
    public bool isPooled;

    protected override void OnFirstFrame()
    {
        LogMgr.ShowLog("PlayerMineCreater::" + nameof(OnFirstFrame) + " count=" + count, true, 3);
        var step = 360 / count;
        angle = 270;
        var shot = SailRules.Take(projectile ?? throw new InvalidOperationException("The emitter has no projectile."));
        shot.Position = Object.Position;
        shot.Rotation = angle;
        shot.Require<DirectMovingBulletE>().speed = ClsData.G_AccRate * 1.2f;
        shot.SetActive(true);
        angle += step;
        Object.Destroy();
    }

    public void SetAttack(double Attack_) => LogMgr.ShowLog("PlayerMineCreater::SetAttack S", true, 3);
}

/// <summary>Tells its animator to stop the shooting pose, first after <see cref="FireStartAt"/> and then every <see cref="FireRate"/> seconds.</summary>
public sealed class ShootingTImer : Component
{
    public float FireStartAt = 4;
    public float FireRate = 4;

    protected override void OnFirstFrame() => InvokeRepeating(Fire, FireStartAt, FireRate);

    public void Fire() => Get<Animator>()?.SetTrigger("StopShooting");
}

/// <summary>Spawns the first of its effects at the fire point, turned as the fire point is.</summary>
public sealed class GABulletControl : Component
{
    public SceneObject? firePoint;
    public List<Template> VFXs = [];
    public int count;
    public float timeToFire;
    public Template? effectToSpawn;

    public void SpawnVFX()
    {
        effectToSpawn = VFXs[0];
        var point = firePoint ?? throw new InvalidOperationException("The effect spawner has no fire point.");
        var effect = World.Spawn(effectToSpawn, null, point.Position);
        // Of the Euler angles (100, 90, 0) only the turn about z shows on a flat view.
        point.Rotation = 0;
        effect.LocalRotation = point.Rotation;
    }
}

/// <summary>The weapon icons of a menu and their coloured and white pictures; nothing reads them.</summary>
public sealed class MenuIcons
{
    public SceneObject? short_lazerMenuIcon, rocketMenuIcon, swirlingMenuIcon, rayMenuIcon;
    public Sprite? short_lazerMenuIconColor, rocketMenuIconColor, swirlingMenuIconColor, rayMenuIconColor;
    public Sprite? short_lazerMenuIconWhite, rocketMenuIconWhite, swirlingMenuIconWhite, rayMenuIconWhite;
}

/// <summary>A component with no behaviour.</summary>
public sealed class CorutineTest : Component
{
}
