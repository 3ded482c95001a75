using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Turns its object into a weapon: a group of weapon objects, each with a group of barrels, laid out and turned
/// every frame, firing projectiles or lasers from every active barrel on a trigger rule, with spread, charges and
/// reloading. Shots live under one parent shared by all weapons; a weapon's pooled lasers go with it.
/// </summary>
public sealed partial class Salvex2D : Component
{
    public const string ProjectilesParentName = "ParentObjectOfProjectiles";

    public Template? WeaponTemplate;
    public ETextureDirection WeaponTextureDirection = ETextureDirection.Top;
    public ERotationAttachMode WeaponGroupRotationAttachMode = ERotationAttachMode.AttachToParentObject;
    public bool WeaponAutoFacing;
    public CAutoFacingSettings WeaponAutoFacingSettings = new();
    public bool ShowShootingDirection = true;
    public float AttackPower = 1;
    public CWeaponGroupArrangement WeaponGroupArrangement = new(EGroupArrangementType.Weapons);
    public CBarrelGroupArrangement BarrelGroupArrangement = new(EGroupArrangementType.Barrels);
    public Template? ProjectileObject;
    public SceneObject? ParentObjectOfProjectiles;
    public EProjectileType ProjectileType = EProjectileType.Projectile;
    public float ProjectileSpeed = 20;

    /// <summary>Seconds before a projectile destroys itself; 0 never.</summary>
    public float ProjectileLifeTime = 10;

    public float ProjectileZOrder;
    public bool AutoTracking;
    public SceneObject? TrackingTarget;
    public EShootingType ShootingType = EShootingType.None;
    public string ShootingInputKeyString = "";
    public EKeyInputType KeyInputType = EKeyInputType.OnKeyStay;

    /// <summary>Least seconds between volleys, and how often a laser may hurt one target.</summary>
    public float TimeBetweenShots = 1;

    public int NumberOfProjectilesInAShot = 1;
    public float RandomSpreadingDegreeMin;
    public float RandomSpreadingDegreeMax = 1;
    public CAudioSetting ShootingAudioSetting = new();
    public bool UseReloading;
    public bool AutoReloadingWhenEmpty = true;
    public bool ReloadingKeyboardInput;
    public string ReloadingInputKeyString = "";
    public int NumberOfShotsInACharge;
    public float TakingReloadingTime = 1;
    public CAudioSetting ReloadingAudioSetting = new();

    // A long time ago, so that a new weapon fires and finishes its first reload at once.
    public float lastShootingTimeStamp = -100;
    public List<SceneObject> BarrelObjectList = [];
    public int chargedShot;
    public float beginReloadTimeStamp = -100;
    public bool startReloading = true;

    /// <summary>The laser pool, [barrel index, shot index]; it exists only while a laser weapon's trigger holds.</summary>
    public SceneObject?[,]? laserList;

    public bool isShootingLaser;
    public int currNumberOfWeapons;
    public int currNumberOfbarrels;

    public float SetAttackPower
    {
        set => AttackPower = value;
    }

    private float Clock => (float)World.Time.Now;

    protected override void OnCreated() => GetParentObjectOfProjectiles();

    protected override void OnFirstFrame() => CreateObjects();

    protected override void OnFrame()
    {
        if (!Salvex2DLibs.EditMode) UpdateReloading();
    }

    protected override void OnAfterFrame()
    {
        if (Salvex2DLibs.EditMode)
        {
            CreateObjects();
            return;
        }
        UpdateArrangement();
        Shooting();
    }

    // The pooled lasers hang under the shared parent, not under the weapon: without this they would stay for ever.
    protected override void OnDestroyed() => ResetLaserList(true);

    /// <summary>The shared parent of all shots and one-off sounds, found by name or made once, then remembered.</summary>
    public SceneObject GetParentObjectOfProjectiles()
    {
        if (ParentObjectOfProjectiles is { IsAlive: true } parent) return parent;
        ParentObjectOfProjectiles = World.Find(ProjectilesParentName) ?? World.Spawn(new SceneObject(ProjectilesParentName));
        return ParentObjectOfProjectiles;
    }

    /// <summary>Rebuilds every child: weapons, barrels with their guide lines, and sound objects.</summary>
    public void CreateObjects()
    {
        Salvex2DLibs.DestroyChildren(Object, immediate: true);
        WeaponGroupArrangement.Create(Object, WeaponTemplate);
        BarrelObjectList = WeaponGroupArrangement.CreateBarrels(BarrelGroupArrangement);
        CreateAudioObjects();
        UpdateArrangement();
        if (Salvex2DLibs.EditMode) UpdateArrangement();
    }

    public void CreateAudioObjects()
    {
        var parent = GetParentObjectOfProjectiles();
        ShootingAudioSetting.Create(Object, parent);
        ReloadingAudioSetting.Create(Object, parent);
    }

    /// <summary>Lays out weapons and barrels; a changed count rebuilds everything instead.</summary>
    public void UpdateArrangement()
    {
        if (WeaponGroupArrangement.NumberOfWeapons != currNumberOfWeapons || BarrelGroupArrangement.NumberOfBarrels != currNumberOfbarrels)
        {
            currNumberOfWeapons = WeaponGroupArrangement.NumberOfWeapons;
            currNumberOfbarrels = BarrelGroupArrangement.NumberOfBarrels;
            CreateObjects();
            return;
        }
        var baseAngle = GetDefaultDirectionAngle();
        WeaponGroupArrangement.Update(baseAngle, WeaponGroupRotationAttachMode, GetAutoFacingMode(), GetWeaponFacingTargetPosition(), GetWeaponFacingAngle());
        BarrelGroupArrangement.guideLineVisibility = ShowShootingDirection;
        WeaponGroupArrangement.UpdateBarrels(BarrelGroupArrangement, baseAngle);
    }

    public EAutoFacingInternalMode GetAutoFacingMode() => WeaponAutoFacingSettings.GetAutoFacingModeInternal(WeaponAutoFacing);

    public Vector2 GetWeaponFacingTargetPosition() =>
        GetAutoFacingMode() != EAutoFacingInternalMode.None && WeaponAutoFacingSettings.Target is { } target ? target.Position2 : Vector2.Zero;

    public float GetWeaponFacingAngle() =>
        GetAutoFacingMode() == EAutoFacingInternalMode.None ? 0
        : Salvex2DLibs.GetDirectionAngleFromVector(Object.Position2, GetWeaponFacingTargetPosition()) - GetDefaultDirectionAngle();

    public float GetDefaultDirectionAngle() => (int)WeaponTextureDirection * 90;

    /// <summary>The authoring check of a changed setting: both groups keep their counts in range.</summary>
    public void OnValidate()
    {
        WeaponGroupArrangement.OnValidate();
        BarrelGroupArrangement.OnValidate();
    }
}
