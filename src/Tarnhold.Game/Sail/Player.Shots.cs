using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The ship's eight kinds of shot: a laser, a fan of three, a swirling shot, a rocket, a row of three rockets, a
/// mine and a circular burst of 36 lasers, each taken from the pool (the swirling shot is made new), placed and
/// turned by the body angle, with the gun's muzzle flash and the shot's sound.
/// </summary>
public sealed partial class Player
{
    private const int BurstCount = 36;
    private const float BurstStep = 10;

    /// <summary>Fires the shot of a shooting mode (0 to 7) from a gun; the gun kind picks the muzzle flash.</summary>
    public void MakeAShot(int activeShootingMode_, SceneObject Gun_, GunKind gK_)
    {
        var body = ClsData.G_PlayerBodyangle;
        switch (activeShootingMode_)
        {
            case 0:
                Laser(5, Gun_, body, gK_);
                Muzzle(gK_);
                Sound("shortLazer");
                break;
            case 1:
                Laser(5, Gun_, body, gK_);
                Laser(6, Gun_, body - 7, gK_);
                Laser(7, Gun_, body + 7, gK_);
                Muzzle(gK_);
                Sound("shortLazer3");
                break;
            case 2:
                CreateSwirlingShot(Gun_.Position, gK_);
                Sound("swirling");
                break;
            case 3:
                if (Pooled(2) is { } rocket) CreateRocketShot(rocket, Gun_.Position, gK_);
                Sound("rocket");
                break;
            case 4:
                for (var i = -1; i <= 1; i++)
                {
                    if (Pooled(2) is { } r) CreateRocketShot(r, Gun_.Position + i * V1, gK_);
                }
                Sound("rocket");
                break;
            case 6:
                CreateMine(gK_);
                break;
            case 7:
                tkind = gK_;
                StartRoutine(CreateMultiLazerShot());
                break;
        }
    }

    private void Laser(int position, SceneObject gun, float rotation, GunKind gK_)
    {
        if (Pooled(position) is { } laser) CreateLazerShot(laser, gun.Position, new Vector3(0, 0, rotation), gK_);
    }

    public void CreateLazerShot(SceneObject lazer, Vector3 pos, Vector3 rot, GunKind gK_)
    {
        lazer.Position = pos;
        lazer.Rotation = rot.Z;
        lazer.SetActive(true);
    }

    public void CreateRocketShot(SceneObject newRocket, Vector3 pos, GunKind gK_)
    {
        newRocket.Position = pos;
        newRocket.Rotation = ClsData.G_PlayerBodyangle;
        newRocket.SetActive(true);
    }

    public void CreateSwirlingShot(Vector3 pos, GunKind gK_)
    {
        if (Template(1) is not { } template) return;
        var shot = World.Spawn(template, null, pos, ClsData.G_PlayerBodyangle);
        shot.SetActive(true);
    }

    public void CreateRocketShotOLD(Vector3 pos, GunKind gK_)
    {
        if (Template(2) is not { } template) return;
        var rocket = World.Spawn(template, null, pos, ClsData.G_PlayerBodyangle);
        rocket.Position = pos;
        rocket.Rotation = ClsData.G_PlayerBodyangle;
        rocket.SetActive(true);
    }

    public void CreateMine(GunKind gK_)
    {
        if (Pooled(4) is { } mine) CreateMineShot(mine, gK_);
    }

    /// <summary>A mine is left behind the ship, turned anywhere but straight up.</summary>
    public void CreateMineShot(SceneObject newProj, GunKind gK_)
    {
        var r = World.Random.Range(1, 360);
        newProj.SetParent(Object);
        newProj.Position = Object.Position;
        newProj.Rotation = r;
        newProj.SetActive(true);
    }

    /// <summary>36 lasers one after another, 10 degrees apart and a tenth of a second between them.</summary>
    public IEnumerable<Wait> CreateMultiLazerShot()
    {
        var current = SAngle;
        SAngle += BurstStep;
        for (var shot = 0; shot < BurstCount; shot++)
        {
            if (Pooled(6) is { } laser)
            {
                laser.Position = Object.Position;
                laser.Rotation = current;
                SetBurstDamage(laser);
                laser.SetActive(true);
            }
            current += BurstStep;
            yield return Wait.Seconds(0.1);
        }
    }

    /// <summary>The same 36 lasers at once, around the body angle.</summary>
    public void CreateMultiLazerShot(GunKind gK_)
    {
        var body = ClsData.G_PlayerBodyangle;
        for (var i = 0; i < BurstCount; i++)
        {
            if (Pooled(6) is not { } laser) continue;
            laser.Position = Object.Position;
            laser.Rotation = body + i * BurstStep;
            SetBurstDamage(laser);
            laser.SetActive(true);
        }
    }

    private Template? Template(int position) =>
        position < shootingModes.Length ? shootingModes[position].projectileObject : null;

    private SceneObject? Pooled(int position) =>
        Template(position) is { } template && PoolingController.instance is { } pool ? pool.GetPoolingObject(template) : null;

    private void Muzzle(GunKind gK_)
    {
        var flash = gK_ switch
        {
            GunKind.Center_ => guns.centralGunVFX,
            GunKind.Right_ => guns.rightGunVFX,
            GunKind.Left_ => guns.leftGunVFX,
            _ => null,
        };
        flash?.Play();
    }

    private static void SetBurstDamage(SceneObject laser)
    {
        if (laser.Get<Projectile>() is { } projectile) projectile.damage = 1;
    }

    private static void Sound(string name) => SoundManager.instance?.PlaySound(name);
}
