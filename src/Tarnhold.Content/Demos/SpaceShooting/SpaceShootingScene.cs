/*
 * Composes the space demo from components, templates and tuning values; the play itself happens in
 * the components once the scene runs. Build first sets up the world's templates and collision
 * layers, then creates the ship and cursor, and then adds the game system, camera, background,
 * enemy spawner, ship, cursor and display. The same ship object is handed to the default values,
 * the camera and the stars, so they all follow one player. Skills and Enemies are plain tables,
 * read by the SkillManager and the EnemySpawnManager.
 */
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.SpaceShooting;

/// <summary>
/// The weapon kit's shop window: a ship over deep space fights waves of raiders and a boss per stage, buys seven
/// skills with its score, and on the test bench carries any of ten test weapons.
/// </summary>
public static class SpaceShootingScene
{
    public const string Name = "SpaceShooting";

    /// <summary>Half the height the camera shows at first: 54 reference pixels a unit.</summary>
    private const float ViewHalfHeight = 10;

    /// <summary>
    /// Both the size of a star tile and the step between tiles, so that neighbours meet without gap
    /// or overlap.
    /// </summary>
    private const float StarTile = 24;

    /// <summary>Enough for a first skill at once, so that the keys teach themselves.</summary>
    private const int StartingScore = 100;

    public static void Build(Scene scene)
    {
        KitTemplates.Install(scene.World);
        // Switches off pairs of layers, among them enemy against ship, so flying into an enemy is
        // no contact. It leaves the ship's shots against enemies and the enemies' shots against
        // the ship untouched. The settings belong to the world's physics, not to this scene.
        SpaceTemplates.Install(scene.World);

        // Made before the system, camera and stars because each of them takes a reference to it,
        // though it joins the scene only further down.
        var player = Ship();
        // Order 20 draws the cursor over the ship at 5 and the shots at 3.
        var cursor = new SceneObject(SpaceShooterLibs.MouseCursorName)
            .With(new SpriteRenderer { Sprite = Art("space-cursor"), Size = new(0.9f, 0.9f), Order = 20 })
            .With(new MouseCursorManager { AutoStart = false });
        var skills = new SkillManager { Skills = Skills() };
        // SpaceMusic looks for an AudioSource on its own object and stays silent without one, so
        // the two must remain together here.
        var system = new SceneObject(SpaceShooterLibs.GameSystemName)
            .With(new SpaceShooterLibs())
            .With(new DefaultValues { Player = player, PlayerProjectile = KitTemplates.Bullet, PlayerProjectileLaser = SpaceTemplates.Laser })
            .With(new ScoreManager { Score = StartingScore })
            .With(skills)
            .With(new RecordManager())
            .With(new AudioSource())
            .With(new SpaceMusic { Clip = "space-music" });

        scene.Add(system);
        // An orthographic size is half the visible height: 10 shows 20 units at first, and
        // MaxCameraSize 12 would show 24, about 43 across on a 16:9 screen. The star field and the
        // grid have to be larger than that.
        scene.Add(new SceneObject(SpaceShooterLibs.MainCameraName)
            .With(new Camera { OrthographicSize = ViewHalfHeight, Background = Palette.Outline })
            .With(new CameraManager { Player = player, Cursor = cursor, MaxCameraSize = 12, MaxFollowCursorRange = 3, CameraSpeed = 4 }));
        scene.Add(Stars(player), Grid());
        scene.Add(new SceneObject(SpaceShooterLibs.EnemyLayerName).With(new EnemySpawnManager
        {
            SpawnRange = new(36, 24),
            MinSpawnDistanceFromPlayer = 7,
            ColorRange1 = new Color(150, 230, 120),
            ColorRange2 = new Color(255, 160, 150),
            EnemyList = Enemies(),
        }));
        scene.Add(player, cursor);
        // Decided once, while the scene is built, and from the same language source as the
        // display's captions.
        var korean = Localized.IsKorean(scene.World, LanguageSource.System);
        scene.Add(SpaceDisplay.Build(SpaceDisplay.TestBenchPanel(SpaceWeapons.TestWeapons(korean))));
    }

    private static SceneObject Ship()
    {
        // The collider is 0.9 across while the sprite is 1.6, so a shot can cross the ship's outer
        // parts without a hit. DamageSound reads the PlayerManager on this same object and does
        // nothing without it.
        var ship = new SceneObject(SpaceShooterLibs.PlayerName) { Layer = SpaceTemplates.ShipLayer }
            .With(new SpriteRenderer { Sprite = Art("space-ship"), Size = new(1.6f, 1.6f), Order = 5 })
            .With(new CircleCollider { Radius = 0.45f, IsTrigger = true })
            .With(new PlayerManager { MaxLife = 5, InvincibleTimeAfterDamaged = 1, DestroyEffect = SpaceTemplates.Explosion })
            .With(new PlayerMovement { MovementSpeed = 7, FaceMouseCursor = true, FacingAngle = -90 })
            .With(new DamageSound());
        // The weapon is a child of the ship, so it moves and turns with it.
        return ship.WithChildren(SpaceWeapons.MainWeapon());
    }

    /// <summary>The skills in slot and key order: five bought by level, two that run for a while.</summary>
    private static List<CSkill> Skills() =>
    [
        new() { Id = 1, SkillType = ESKillType.Passive, Hotkey = "1", BeginCost = 60, AdditionalCost = 60, MaxLevel = 4, SkillImage = Art("space-skill-1") },
        new() { Id = 2, SkillType = ESKillType.Passive, Hotkey = "2", BeginCost = 80, AdditionalCost = 60, MaxLevel = 4, SkillImage = Art("space-skill-2"), SkillObject = SpaceWeapons.SideGuns },
        new() { Id = 3, SkillType = ESKillType.Passive, Hotkey = "3", BeginCost = 40, AdditionalCost = 40, MaxLevel = 5, SkillImage = Art("space-skill-3") },
        new() { Id = 4, SkillType = ESKillType.Passive, Hotkey = "4", BeginCost = 50, AdditionalCost = 50, MaxLevel = 3, SkillImage = Art("space-skill-4") },
        new() { Id = 5, SkillType = ESKillType.Passive, Hotkey = "5", BeginCost = 100, AdditionalCost = 80, MaxLevel = 4, SkillImage = Art("space-skill-5") },
        new() { Id = 6, SkillType = ESKillType.Active, Hotkey = "6", CoolTime = 20, DurationTime = 8, SkillImage = Art("space-skill-6"), SkillObject = SpaceWeapons.Drones },
        new() { Id = 7, SkillType = ESKillType.Active, Hotkey = "7", CoolTime = 15, DurationTime = 5, SkillImage = Art("space-skill-7") },
    ];

    /// <summary>
    /// The start times rise down the list, 1, 8, 16, 20 and 30, so the kinds join the fight one
    /// after another, and the later kinds also have longer terms. Only the scout uses the spawner's
    /// colour range.
    /// </summary>
    private static List<EnemySpawnManager.CEnemy> Enemies() =>
    [
        new() { EnemyObject = SpaceTemplates.Scout, BeginSpawnTime = 1, SpawnTerm = 3.5f, UseRandomColor = true },
        new() { EnemyObject = SpaceTemplates.Gunship, BeginSpawnTime = 8, SpawnTerm = 9 },
        new() { EnemyObject = SpaceTemplates.Spinner, BeginSpawnTime = 16, SpawnTerm = 12 },
        new() { EnemyObject = SpaceTemplates.Medic, BeginSpawnTime = 20, SpawnTerm = 15 },
        new() { EnemyObject = SpaceTemplates.Boss, BeginSpawnTime = 30, SpawnTerm = 45, IsBoss = true },
    ];

    /// <summary>Tiles of stars that drift against the ship at half its motion.</summary>
    private static SceneObject Stars(SceneObject player)
    {
        var stars = new SceneObject("Stars").With(new DynamicBacgroundManager { CenterObject = player, MovementRatio = 0.5f });
        // Five by five tiles with centres from -48 to 48 cover -60 to 60 both ways. They are
        // children of one object, so moving that object moves the whole sky.
        for (var x = -2; x <= 2; x++)
        {
            for (var y = -2; y <= 2; y++)
            {
                stars.WithChildren(new SceneObject("Tile")
                    .With(new SpriteRenderer { Sprite = Art("space-stars"), Size = new(StarTile, StarTile), Order = -20 })
                    .At(x * StarTile, y * StarTile));
            }
        }
        return stars;
    }

    /// <summary>
    /// A 60 × 60 area in blocks of 5 makes 12 blocks each way, well beyond the 36 × 24 spawn range.
    /// </summary>
    private static SceneObject Grid() => new SceneObject("Grid").With(new BackgroundGrid { Line = GridLine, GridSize = new(60, 60), BlockSize = 5 });

    /// <summary>
    /// A width of 0.04 units is about 2 reference pixels at the first zoom of 54 a unit. Order -10
    /// puts the lines over the stars at -20 and under everything that flies.
    /// </summary>
    private static readonly Template GridLine = new("SpaceGridLine", static () =>
        new SceneObject("GridLine").With(new LineRenderer
        {
            StartWidth = 0.04f,
            EndWidth = 0.04f,
            StartColor = Palette.Core.WithAlpha(0.12f),
            EndColor = Palette.Core.WithAlpha(0.12f),
            Order = -10,
        }));
}
