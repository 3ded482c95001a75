using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The ship of a sail flight. It flies at a constant speed toward its body angle while a flight runs, shows its
/// bars and its destruction, points the mini-map arrow at its target and holds the weapon state that the shots and
/// the pick-ups use. Enemies find it through <see cref="instance"/> and report hits through <see cref="GetDamage"/>.
/// </summary>
public sealed partial class Player : Component
{
    // The float π that the movement and the arrow use.
    private const float Pi = 3.1415927f;
    private const float RadToDeg = 57.29578f;

    public enum GunKind
    {
        Center_ = 0,
        Right_ = 1,
        Left_ = 2,
    }

    public sealed class ShipSkins
    {
        public Sprite? short_LazerShip;
        public Sprite? rocketShip;
        public Sprite? swirlingShip;
        public Sprite? rayShip;
    }

    public sealed class HealthIndicators
    {
        public Sprite? health_0;
        public Sprite? health_1;
        public Sprite? health_2;
        public Sprite? health_3;
    }

    public SceneObject? MiniMapShip_;
    public SceneObject? MiniMapArrow_;
    public SceneObject? EPlanet_;
    public SceneObject? Playertransform;
    public Picture? HPBar;
    public Picture? shieldBar;
    public float damageFrequency;
    public GunKind gunKind_;
    public ShipSkins shipSkins = new();
    public HealthIndicators healthIndicatorsSprites = new();
    public SceneObject? shield;
    public Template? destructionFX;
    public float nextDamage;
    public SpriteRenderer? playerSprite;

    /// <summary>The first ship created; a later copy neither replaces it nor is destroyed.</summary>
    public static Player? instance { get => Singleton.Live(field); private set; }

    public SceneObject? BG1;
    public SceneObject? BG2;
    public SceneObject? BG3;
    public SceneObject? BG4;
    public SceneObject? BG5;
    public SceneObject? BG6;
    public SceneObject? BG7;
    public SceneObject? BG8;
    public SceneObject? BG9;
    public Template? mBGUnitPlanet;
    public ClsBGUnit?[] ClsBGUnitScript = [];
    public Template? DamageShowPrefab;
    public SceneObject? ParentShow;
    public float BGPx_ = 27;
    public float BGPy_ = 38.5f;
    public float SAngle;
    public int weaponPower = 1;
    public ShootingMode[] shootingModes = [];
    public Guns guns = new();
    public Template? mPMine;
    public Template? RecoveryShowPrefab;
    public SceneObject? RecoveryShowParent;
    public Picture? ImgPlanet1;
    public Picture? ImgPlanet2;
    public Label? LblPlanet1Name;
    public Label? LblPlanet2Name;

    /// <summary>The ship flies while set.</summary>
    public bool shootingIsActive;

    public float T1NextFire;
    public float T2NextFire;
    public float T3NextFire;
    public int maxweaponPower = 4;
    public Vector3 V1 = new(1, 1, 0);
    public PlayerRay? PlayerRayScript;
    public Camera? mainCamera;
    public bool controlIsActive = true;
    public SceneObject? PlayerBody;
    public Camera? MiniMapCamera;
    public Label? txtMiniMapRate;

    /// <summary>Direction of flight in degrees from +x, counter-clockwise.</summary>
    public float angle;

    public float angleBody = -90;
    public float moveSpeed = 2;
    public Vector3 Epos;
    public Vector3 Bosspos;
    public GunKind tkind;
    public float ShowArrowR = 300;

    /// <summary>
    /// Set once the ship is destroyed in a flight, until the next play start. The bars read it, so a refresh shows
    /// full bars for a living ship and empty ones for a wreck, and a wreck is never destroyed again.
    /// </summary>
    public bool isDestroyed { get; private set; }

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame()
    {
        guns.leftGunVFX = guns.leftGun?.Get<ParticleSystem>();
        guns.rightGunVFX = guns.rightGun?.Get<ParticleSystem>();
        guns.centralGunVFX = guns.centralGun?.Get<ParticleSystem>();
        PlayerRayScript = guns.PlayerRay?.Get<PlayerRay>();
        ClsBGUnitScript = new ClsBGUnit?[27];
        mainCamera = World.FindComponent<Camera>();
    }

    protected override void OnFrame()
    {
        if (!shootingIsActive) return;
        angle = ClsData.G_PlayerBodyangle + 90;
        var step = moveSpeed * World.Time.Delta;
        var rad = angle * Pi / 180;
        var local = new Vector2(MathF.Cos(rad) * step, MathF.Sin(rad) * step);
        // Along the ship's own axes.
        var o = Object;
        o.Position += new Vector3(o.Right * local.X + o.Up * local.Y, 0);
        ShowArrow();
    }

    // ---- flight ------------------------------------------------------------------------------------------------

    public void PlayStart()
    {
        isDestroyed = false;
        PlayerBody?.SetActive(true);
        PlayerInfoSet(false);
        angleBody = -60;
        if (PlayerBody is not null) PlayerBody.LocalRotation = -60;
        ClsData.G_PlayerBodyangle = -60;
        if (MiniMapShip_ is not null) MiniMapShip_.LocalRotation = -60;
        Bosspos = Vector3.Zero;
        SetBG9Init();
        shootingIsActive = true;
    }

    public void PlayEnd() => shootingIsActive = false;

    public void PlayerBossPosSet()
    {
        if (Playertransform is not null) Playertransform.LocalPosition = new Vector3(0, -5, 0);
    }

    public Vector3 GetPlayerPosition() => Object.Position;

    /// <summary>Turns the ship straight at its target: the planet in a sail run, the boss in a boss fight.</summary>
    public void SetPlayerArrow()
    {
        if (!TryTarget(out var target)) return;
        var here = Object.Position;
        var deg = MathF.Atan2(target.Y - here.Y, target.X - here.X) * RadToDeg - 90;
        var a = (float)Math.Round((double)deg, MidpointRounding.ToEven);
        angleBody = a;
        ClsData.G_PlayerBodyangle = a;
        if (PlayerBody is not null) PlayerBody.LocalRotation = a;
        if (MiniMapShip_ is not null) MiniMapShip_.LocalRotation = a;
    }

    private void ShowArrow()
    {
        if (MiniMapShip_ is not null) MiniMapShip_.LocalRotation = ClsData.G_PlayerBodyangle;
        var mode = ClsData.G_GameMode;
        if (!TryTarget(out var target) || MiniMapArrow_ is null) return;
        var here = Object.Position;
        var theta = MathF.Atan2(target.Y - here.Y, target.X - here.X) * RadToDeg;
        MiniMapArrow_.LocalRotation = theta - 90;
        if (mode != 1) return;
        var rad = theta * Pi / 180;
        MiniMapArrow_.LocalPosition = new Vector3(MathF.Cos(rad) * ShowArrowR, MathF.Sin(rad) * ShowArrowR, 0);
    }

    /// <summary>The planet in a sail run; the boss (the origin when there is none) in a boss fight or encounter.</summary>
    private static bool TryTarget(out Vector3 target)
    {
        switch (ClsData.G_GameMode)
        {
            case 1:
                target = instance?.Epos ?? Vector3.Zero;
                return true;
            case 3:
            case 11:
                target = ClsShipMgr.instance?.GetBossPosition() ?? Vector3.Zero;
                return true;
            default:
                target = Vector3.Zero;
                return false;
        }
    }

    // ---- bars and damage ---------------------------------------------------------------------------------------

    public void PlayerInfoSet(bool FistFlag_) => LogMgr.Try("Player::PlayerInfoSet=", () =>
    {
        PlayerInfoSetHP(false, false);
        PlayerInfoSetShield(false, false);
    });

    public void PlayerInfoSetHP(bool FistFlag_, bool LevelUPFlag_) => LogMgr.Try("Player::PlayerInfoSetHP=", SetHPBar);

    public void PlayerInfoSetShield(bool FistFlag_, bool LevelUPFlag_) => LogMgr.Try("Player::PlayerInfoSetShield=", SetShieldBar);

    /// <summary>The ship keeps no hit points: its bar is full while it lives and empty once it is destroyed.</summary>
    public void SetHPBar()
    {
        if (HPBar is not null) HPBar.FillAmount = isDestroyed ? 0 : 1;
    }

    public void SetShieldBar()
    {
        if (shieldBar is not null) shieldBar.FillAmount = isDestroyed ? 0 : 1;
        shield?.SetActive(!isDestroyed);
    }

    /// <summary>
    /// Blows the ship up, once per flight: the explosion, the empty bars and the end of the flight. A pooled
    /// explosion is taken from the pool, as an enemy's is: a plain copy of it would only switch itself off at its
    /// end and stay behind, one for every ship lost.
    /// </summary>
    public void Destruction()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        SailRules.DeathEffect(World, destructionFX, Object.Position);
        PlayerBody?.SetActive(false);
        if (ClsData.G_GameMode == 9) WaveNew.instance?.EndLessDataCheck();
        else if (ClsData.G_GameMode == 99) WaveNew.instance?.EndLess2DataCheck();
        instance?.PlayerInfoSet(true);
        PlayEnd();
        ObjectMgr.instance?.gameEndSet();
    }

    /// <summary>Hits count only in the second endless challenge, where one destroys the ship.</summary>
    public void GetDamage(double damage)
    {
        if (damage > 0 && ClsData.G_GameMode == 99) Destruction();
    }

    public void CreateShowDamage(double damage_) =>
        ShowLabel(DamageShowPrefab, ParentShow, new Vector3(-100, -100, 0), damage_);

    public void HPRecoveryShow(double Getmoney_) =>
        ShowLabel(RecoveryShowPrefab, RecoveryShowParent, Vector3.Zero, Getmoney_);

    private void ShowLabel(Template? prefab, SceneObject? parent, Vector3 local, double value)
    {
        if (prefab is null) return;
        var copy = World.Spawn(prefab, null, Vector3.Zero);
        copy.SetParent(parent);
        copy.LocalPosition = local;
        copy.LocalScale = Vector2.One;
        copy.Name = value.ToString(CultureInfo.InvariantCulture);
        copy.SetActive(true);
    }

    public IEnumerable<Wait> showShield()
    {
        shield?.SetActive(true);
        yield return Wait.Seconds(0.5);
        shield?.SetActive(false);
    }

    public double GetPlayerAttack() => 1;

    // ---- mini-map ----------------------------------------------------------------------------------------------

    public void MiniMapPlusClick()
    {
        if (MiniMapCamera is null || MiniMapCamera.OrthographicSize <= 100) return;
        MiniMapCamera.OrthographicSize -= 100;
        MinaMapsetScale();
    }

    public void MiniMapMinusClick()
    {
        if (MiniMapCamera is null || MiniMapCamera.OrthographicSize >= 1000) return;
        MiniMapCamera.OrthographicSize += 100;
        MinaMapsetScale();
    }

    // Marker and arrow scales by zoom step 1 to 10.
    private static readonly float[] MarkerScale = [30, 60, 90, 120, 160, 180, 210, 240, 280, 320];
    private static readonly float[] ArrowWidth = [40, 80, 120, 160, 200, 240, 280, 320, 370, 420];

    public void MinaMapsetScale()
    {
        if (MiniMapCamera is null) return;
        var size = MiniMapCamera.OrthographicSize;
        var step = size / 100;
        var known = step == MathF.Floor(step) && step >= 1 && step <= 10;
        var i = known ? (int)step - 1 : 1;
        ShowArrowR = known ? 150 * (i + 1) : 300;
        if (MiniMapShip_ is not null) MiniMapShip_.LocalScale = new Vector2(MarkerScale[i], MarkerScale[i]);
        if (MiniMapArrow_ is not null) MiniMapArrow_.LocalScale = new Vector2(ArrowWidth[i], MarkerScale[i]);
        if (known && txtMiniMapRate is not null) txtMiniMapRate.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
    }

    // ---- values ------------------------------------------------------------------------------------------------

    /// <summary>Seconds between two shots of a shooting mode.</summary>
    public float GetAttackRate(int Widx_) => Widx_ switch
    {
        2 => 0.7f,
        3 or 4 or 6 => 5,
        5 => 0.1f,
        7 => 2.5f,
        _ => 0.5f,
    };

    // Operations that a scene or a caller may name and that have no effect.
    public void PlayerStartSet() { }
    public void GunsRayAttactSet() { }
    public void UpdateSkin() { }
    public void PlayerInfoSetSpeed() { }
    public void PlayerInfoSetAttack() { }
    public void PlayerInfoSetMoneyRate() { }
    public void PlayerInfoSetEnergy() { }
    public void PlayerInfoSetAutoRecovery() { }
    public void PlayerInfoSetAttackSpeed() { }
    public void RoadInfoSet() { }
}
