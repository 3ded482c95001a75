using System.Globalization;
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// The turrets that the battle places, one template per turret number 0 to 59: the kind's mount, its trim in the
/// grade's colour with one to four pips, a solid footprint, and for every kind but the walls a weapon whose head
/// turns and fires the kind's own shot with its own sound. Sizes are battle units; a board cell is 5 across.
/// </summary>
public static class Turrets
{
    /// <summary>The physics layer of defenders' bodies: shots fly over them.</summary>
    public const int DefenceLayer = 10;

    /// <summary>
    /// The layer of defenders' touch boxes: they hear the zombies' hit boxes only, never bodies, shots or sensors.
    /// </summary>
    public const int TouchLayer = 13;

    /// <summary>The damage overlay over a hurt turret, hidden while it is whole.</summary>
    public const string DamageName = "Damage";

    /// <summary>A turret fills most of its cell, leaving a gap that shows the board between neighbours.</summary>
    public const float Size = 4.6f;

    /// <summary>How a kind fires: its shot, its sound, its barrels and, for the guns that fire by themselves, its sweep.</summary>
    /// <param name="Kind">The catalogue's name of the kind whose row this is.</param>
    /// <param name="Sweep">Seconds for a sweep of an automatic gun, 0 for a gun that keeps its facing.</param>
    /// <param name="Reach">How far an automatic gun's shots fly; an aimed gun's shots fly to its range and a little on.</param>
    private sealed record Weapon(string Kind, Template Shot, string Sound, int Barrels, float Gap, float Spread, float Speed,
        float Sweep = 0, float Reach = 0, EArrangeType Arrange = EArrangeType.Linear, float Jitter = 1);

    // By kind; walls (5 and 11) have none. Classes: 1 aimed, 2 automatic sweep, 4 one direction, 5 and 6 aimed bombs.
    private static readonly Weapon?[] Weapons =
    [
        new(Kind: "light gun", Shots.Bullet, "shot_light", 1, 0, 0, 42),
        new(Kind: "twin gun", Shots.Bullet, "shot_twin", 3, 0.8f, 0, 40),
        new(Kind: "bolt gun", Shots.Bolt, "shot_laser", 2, 0.7f, 0, 44),
        new(Kind: "quad gun", Shots.Bullet, "shot_pulse", 4, 0.8f, 0, 40, Reach: 22),
        new(Kind: "sweep gun", Shots.Bullet, "shot_rapid", 3, 1.6f, 0, 38, Sweep: 3.2f, Reach: 20, Arrange: EArrangeType.Circle, Jitter: 4),
        null,
        new(Kind: "mortar", Shots.Bomb, "shot_mortar", 1, 0, 0, 24),
        new(Kind: "railgun", Shots.Rail, "shot_rail", 2, 0.8f, 0, 45),
        new(Kind: "heavy gun", Shots.Shell, "shot_heavy", 2, 1f, 0, 36),
        new(Kind: "twin cannon", Shots.Shell, "shot_cannon", 2, 1.2f, 6, 34),
        new(Kind: "rocket pod", Shots.Rocket, "shot_rocket", 1, 0, 0, 26),
        null,
        new(Kind: "flak gun", Shots.Bomb, "shot_flak", 1, 0, 0, 26, Jitter: 6),
        new(Kind: "spread gun", Shots.Bolt, "shot_beam", 5, 0, 40, 42, Reach: 22),
        new(Kind: "storm gun", Shots.Bolt, "shot_storm", 4, 1.5f, 0, 40, Sweep: 4.5f, Reach: 20, Arrange: EArrangeType.Circle, Jitter: 3),
    ];

    /// <summary>Templates by turret number: grade n / 15 + 1, kind n % 15.</summary>
    public static readonly Template[] All = [.. Enumerable.Range(0, 4 * TurretCatalogue.KindsPerGrade).Select(Make)];

    /// <summary>Whether a kind turns a head: the walls do not.</summary>
    public static bool HasWeapon(int kind) => Weapons[kind] is not null;

    private static Template Make(int n)
    {
        var name = "Turret" + n.ToString(CultureInfo.InvariantCulture);
        return new Template(name, () => Build(name, n % TurretCatalogue.KindsPerGrade, n / TurretCatalogue.KindsPerGrade + 1));
    }

    private static SceneObject Build(string name, int kind, int grade)
    {
        var k = kind.ToString(CultureInfo.InvariantCulture);
        var damage = Sprite(DamageName, "turret_damage", Size, Color.White, 6).Hidden();
        // Solid without a body, so that zombies are held up by it; the touch box reaches past the solid square, so
        // that a zombie held against it keeps touching it.
        var turret = new SceneObject(name) { Layer = DefenceLayer }
            .With(new LifeManager())
            .With(new BoxCollider { Size = new Vector2(Size * 0.92f) })
            .With(new DamageOverlay { Overlay = damage })
            .WithChildren(
                Touch(new BoxCollider { Size = new Vector2(Size), IsTrigger = true }),
                Sprite("Shadow", "glow", Size * 1.3f, Palette.Outline.WithAlpha(0.7f), -1),
                Sprite("Base", $"turret{k}_base", Size, Color.White, 1),
                Sprite("Trim", $"turret{k}_trim", Size, Palette.Grades[grade - 1], 2),
                Pips(grade),
                damage);
        var row = TurretCatalogue.Kinds[kind];
        if (Weapons[kind] is { } w)
        {
            // A row out of its kind's place would arm every turret after it with its neighbour's gun.
            if (w.Kind != row.Name) throw new InvalidOperationException($"The weapon of kind {k} is the {w.Kind}'s, not the {row.Name}'s.");
            turret.WithChildren(Gun(kind, k, w));
        }
        if (row.Class is 1 or 5 or 6)
        {
            // Aimed guns and bombs hold fire until their range sensor names a target; the set-up widens it to the
            // catalogue's range.
            turret.With(new TurretManager()).WithChildren(new SceneObject("Raider") { Layer = Zombies.SensorLayer }
                .With(new TurretRaider())
                .With(new CircleCollider { Radius = row.FArea, IsTrigger = true }));
        }
        return turret;
    }

    /// <summary>A defender's touch box: zombies pressed against it hurt it.</summary>
    public static SceneObject Touch(Collider trigger) =>
        new SceneObject("Touch") { Layer = TouchLayer }.With(new ZombieHitBox()).With(trigger);

    private static SceneObject Gun(int kind, string k, Weapon w)
    {
        var head = new Template("TurretHead" + k, () => Sprite("Head", $"turret{k}_head", Size, Color.White, 3).WithChildren(
            Muzzle(w.Arrange == EArrangeType.Circle ? 0 : Size * 0.5f)));
        var row = TurretCatalogue.Kinds[kind];
        var reach = row.Class is 1 or 5 or 6 ? row.FArea + 3 : w.Reach;
        // A row faster than the limit is slowed to it, and its shots live longer, so that they still fly their reach.
        var speed = Math.Min(w.Speed, Shots.MaxSpeed);
        var weapon = new Salvex2D
        {
            WeaponTemplate = head,
            ProjectileObject = w.Shot,
            ShootingType = row.Class is 2 or 4 ? EShootingType.Auto : EShootingType.None,
            ShowShootingDirection = false,
            TimeBetweenShots = row.FRate,
            AttackPower = row.Attack,
            ProjectileSpeed = speed,
            ProjectileLifeTime = reach / speed,
            ProjectileZOrder = -1,
            RandomSpreadingDegreeMin = 0,
            RandomSpreadingDegreeMax = w.Jitter,
            ShootingAudioSetting = new CAudioSetting { AudioSourcePrefab = KitTemplates.Sound(w.Sound), AudioSourcePlayType = EAudioSourcePlayType.PlayOneShot },
        };
        var barrels = weapon.BarrelGroupArrangement;
        barrels.NumberOfBarrels = w.Barrels;
        barrels.ArrangeType = w.Arrange;
        barrels.LineDistance = w.Gap;
        barrels.CircleRadius = w.Gap;
        barrels.SpreadingAngle = w.Spread;
        barrels.GroupOffset = w.Arrange == EArrangeType.Circle ? Vector2.Zero : new Vector2(0, Size * 0.45f);
        if (w.Sweep > 0) weapon.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, w.Sweep, 0, 360);
        return new SceneObject("Weapon").With(weapon).With(new MuzzleFlash());
    }

    /// <summary>The flash at the head's mouth, unseen until the gun fires.</summary>
    private static SceneObject Muzzle(float y)
    {
        var muzzle = Sprite(MuzzleFlash.MuzzleName, "fx_muzzle", Size * 0.45f, Palette.Main.WithAlpha(0), 5);
        muzzle.Get<SpriteRenderer>()!.Blend = BlendMode.Additive;
        muzzle.LocalPosition = new Vector3(0, y, 0);
        return muzzle;
    }

    private static SceneObject Sprite(string name, string art, float size, Color color, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = Art(art), Size = new Vector2(size), Color = color, Order = order });

    /// <summary>The grade told by count as well as colour, along the turret's lower edge.</summary>
    private static SceneObject Pips(int grade)
    {
        var row = new SceneObject("Pips") { LocalPosition = new Vector3(0, -Size * 0.42f, 0) };
        const float pip = 0.8f;
        for (var i = 0; i < grade; i++)
        {
            var p = Sprite("Pip" + i.ToString(CultureInfo.InvariantCulture), "pip", pip, Palette.Grades[grade - 1], 4);
            p.LocalPosition = new Vector3((i - (grade - 1) / 2f) * pip * 0.95f, 0, 0);
            p.SetParent(row, keepWorldPosition: false);
        }
        return row;
    }
}
