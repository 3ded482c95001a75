/*
 * Builds the sail scene in code: the ship with its cameras, the nine star tiles round it, the
 * target planet, the screens and the managers that run the flight. Build drives it all and joins
 * objects by handing the same instances round, so its order counts: Ship yields the parts that the
 * target, the gunner and the mini-map need, the screens come before the player's bars and the flow
 * that use them, and AddPanels follows once the managers exist. The static templates describe
 * objects that are made later, in flight, each call building a fresh copy.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The sail mode: deep blue space around the ship, its logo and story, the sail menu with its five flights, the
/// flight's bars, pause, speed, steering pad and mini-map.
/// </summary>
public static partial class SailScene
{
    public const string Name = "Sail";

    /// <summary>Objects on this layer are seen by the mini-map camera only.</summary>
    public const int MiniMapLayer = 8;

    // The main camera shows 24 units top to bottom; the ship sits a little below the middle.
    private const float ViewHalfHeight = 12;
    /// <summary>
    /// The camera hangs on the ship this far above it. With 12 units shown each way, the ship has
    /// 14.5 units of view ahead of it and 9.5 behind.
    /// </summary>
    private const float CameraLead = 2.5f;
    /// <summary>
    /// The spacing of the star tiles as well as their size, so neighbours meet without a gap: three
    /// by three they cover 81 by 115.5 units.
    /// </summary>
    private const float TileWidth = 27, TileHeight = 38.5f;

    /// <summary>
    /// Shared with the template ship's scene, whose camera clears to the same colour.
    /// </summary>
    public static readonly Color Space = Color.Hex("#0a1230");

    /// <summary>
    /// A caption holds the English words first and the Korean second, and the language setting
    /// picks between them when it is shown, so a change to one needs the other changed too.
    /// </summary>
    private static readonly Caption Sail = new("SAIL", "항해");
    private static readonly Caption SubTitle = new("Voyage to Andromeda", "안드로메다로의 항해");
    private static readonly Caption Start = new("START", "시작");
    private static readonly Caption ClickToStart = new("Tap START to set sail", "시작을 눌러 출항하세요");
    private static readonly Caption SkipHint = new("Tap to skip", "눌러서 건너뛰기");
    private static readonly Caption PlaySailCaption = new("Sail", "항해");
    private static readonly Caption TrainingCaption = new("Training", "훈련");
    private static readonly Caption BossCaption = new("Boss", "보스");
    private static readonly Caption ChallengeCaption = new("Challenge", "도전");
    private static readonly Caption Challenge2Caption = new("Challenge 2", "도전 2");
    private static readonly Caption SettingsCaption = new("Settings", "설정");
    private static readonly Caption CloseCaption = new("Close", "닫기");
    private static readonly Caption ResumeCaption = new("Resume", "계속");
    private static readonly Caption HomeCaption = new("Home", "홈");
    private static readonly Caption PausedCaption = new("Paused", "일시 정지");
    private static readonly Caption ChallengeList = new("Challenges", "도전 과제");
    private static readonly Caption ChallengeNote = new("Waves grow stronger without end.", "끝없이 강해지는 적을 상대하세요.");
    private static readonly Caption Challenge2Note = new("One hit ends the flight.", "한 번 맞으면 비행이 끝납니다.");
    private static readonly Caption Speed = new("Game speed", "게임 속도");
    private static readonly Caption Steering = new("Steering pad", "조종 패드");
    private static readonly Caption Left = new("Left", "왼쪽");
    private static readonly Caption Right = new("Right", "오른쪽");
    private static readonly Caption Music = new("Music", "배경음");
    private static readonly Caption Effects = new("Effects", "효과음");
    private static readonly Caption Hp = new("HP", "HP");
    private static readonly Caption ShieldCaption = new("Shield", "보호막");
    private static readonly Caption MenuHint = new("Steer with the pad or the arrow keys. The guns fire by themselves.",
        "패드나 방향키로 조종하세요. 무기는 자동으로 발사됩니다.");

    public static void Build(Scene scene)
    {
        var world = scene.World;

        // ---- the ship ----
        var ship = Ship(out var parts);
        // Tiles are numbered from 1 but the array counts from 0, so tiles[k - 1] holds the object
        // BG k.
        var tiles = Enumerable.Range(1, 9).Select(Tile).ToArray();
        var target = new SceneObject("TargetPlanet").With(new SpriteRenderer { Sprite = Art("sail-planet2"), Size = new(9, 9), Order = -20 });
        // The mark is the goal made by Ship, so the ship has to be built before the target.
        target.Add(new SailTarget { MiniMapMark = parts.Goal });
        // The run's end planet carries the scenery's marker; the planet manager keeps it as its end planet.
        target.Add(new EndPlanet());
        var logoPlanet = new SceneObject("GOPlanet").With(new SpriteRenderer { Sprite = Art("sail-planet4"), Size = new(14, 14), Order = -20 });
        // Above the title, so that neither the planet nor its ring runs through the words.
        logoPlanet.LocalPosition = new Vector3(4.5f, 11.5f, 0);
        // One step nearer than the planet's draw order of -20, so the boss stays in front where
        // the two overlap.
        var logoBoss = new SceneObject("GOBoss").With(new SpriteRenderer { Sprite = Art("sail-boss"), Size = new(5, 5), Order = -19 });
        logoBoss.LocalPosition = new Vector3(-4.2f, 10, 0);
        scene.Add(tiles);
        // The goal mark is listed on its own because Ship has taken it off the ship; adding the
        // ship alone would leave it out of the scene.
        scene.Add(target, logoPlanet, logoBoss, ship, parts.Goal, SailGlow.Aurora());

        // ---- the screens ----
        var ui = new Screens();
        scene.Add(ui.Canvas);
        scene.Add(ui.PopupLayer);

        // Both objects need their AudioSource before SailParts.Sounds runs, as it looks the
        // component up on each of them.
        var music = new SceneObject("Music").With(new AudioSource { Loop = true });
        var effects = new SceneObject("Effects").With(new AudioSource());
        // One manager instance serves the boss fight, the flow, the bindings, the sector map and
        // the panels; a second call here would split their state.
        var mgr = ui.Manager();
        mgr.GOPlanet = logoPlanet;
        mgr.GOBoss = logoBoss;
        var player = parts.Player;
        // Ship leaves the player's bars, tiles and label parents empty, since the screens and
        // tiles are not known to it; they are filled in from here on.
        player.HPBar = ui.HpFill;
        player.shieldBar = ui.ShieldFill;
        player.txtMiniMapRate = ui.ZoomLabel;
        // Each number must match the tile's own BGKind_: tiles[0] was made with 1 and goes to BG1,
        // tiles[8] with 9 and goes to BG9.
        player.BG1 = tiles[0];
        player.BG2 = tiles[1];
        player.BG3 = tiles[2];
        player.BG4 = tiles[3];
        player.BG5 = tiles[4];
        player.BG6 = tiles[5];
        player.BG7 = tiles[6];
        player.BG8 = tiles[7];
        player.BG9 = tiles[8];
        player.ParentShow = ui.Labels;
        player.RecoveryShowParent = ui.Labels;

        // The mounts use the very gun objects that the player's Guns holds, so the object and the
        // gun kind in each line have to name the same side.
        var gunner = new SailGunner
        {
            Ship = player,
            Mounts =
            [
                new Mount(1, parts.CentralGun, Player.GunKind.Center_),
                new Mount(3, parts.LeftGun, Player.GunKind.Left_),
                new Mount(3, parts.RightGun, Player.GunKind.Right_),
            ],
        };
        ship.Add(gunner);
        ship.Add(new MiniMapView { MapCamera = parts.MapCamera, Frame = ui.MiniMapFrame, Backdrop = parts.MapBackdrop });

        // Made before the flow, which holds it, and attached to the Managers object further down.
        var boss = new SailBossFight { BossTemplate = BossTemplate, BulletTemplate = BossBulletTemplate, Mgr = mgr };
        var flow = new SailFlow
        {
            Mgr = mgr,
            Ship = player,
            Gunner = gunner,
            Menu = ui.Menu,
            Hud = ui.Hud,
            IntroSkip = ui.IntroSkip,
            Boss = boss,
            Target = target.Require<SailTarget>(),
            MissionLine = ui.RoadKillCount,
        };
        // Reaching the target is an event of the planet; this line is what joins it to the flow.
        target.Require<SailTarget>().Arrived += flow.ReachPlanet;
        // The screens are made before the flow and the player's bars, yet their controls need the
        // flow and the player, so they are joined in this second step.
        ui.Bind(flow, mgr, player);
        AddSectorMap(scene, ui, mgr, flow);

        // Kept in a variable because AddPanels needs this same instance for the ship and training
        // screens.
        var shipMgr = new ClsShipMgr();
        // A missing sound stops the build here with an exception naming it, except for the
        // explosion clips, which are looked up without that check.
        scene.Add(new SceneObject("Managers")
            .With(new LogMgr())
            .With(new SailSettings())
            .With(new ClsLang())
            .With(new PoolingController { poolingObjectsClass = [] })
            .With(SailParts.Sounds(world, music, effects, ui.SliderBGM, ui.SliderFX, ui.LangK, ui.LangE, ui.Speed1, ui.Speed2, ui.Speed3))
            .With(mgr)
            .With(new ClsEndLess { Msg_ = ui.EndLessHeader })
            .With(ui.Hub)
            .With(shipMgr)
            .With(new LevelController())
            .With(new ClsPlanetMgr
            {
                PlanetSpr = [Art("sail-planet1"), Art("sail-planet2"), Art("sail-planet3"), Art("sail-planet4")],
                MeteorSpr = [Art("sail-meteor1"), Art("sail-meteor2")],
                m_Planet = PlanetWidget,
                ScrollViewCont = ui.Labels,
                End_Planet = target,
            })
            .With(flow)
            .With(boss)
            .WithChildren(music, effects));
        // Adds the lower bar and its screens to the menu and canvas already made, fills in the
        // manager's panel fields, and gives the flow its way to open the training list.
        AddPanels(scene, ui, mgr, shipMgr, flow);
        // The spawner's ring travels with the ship.
        var ring = SailFoes.SpawnRing();
        foreach (var point in ring.Children)
        {
            // Meteors leave the points turned like them: across the view, not along the ring.
            var p = point.LocalPosition;
            // Atan2 gives the direction from the point back to the centre, -90 turns an angle
            // measured from the x axis into one measured from the y axis, and 25 tilts the path
            // off the centre. A point at (0, 10) gives -90 - 90 + 25 = -155 degrees. A point at
            // the centre has no such direction and keeps its rotation.
            if (p != Vector3.Zero) point.LocalRotation = MathF.Atan2(-p.Y, -p.X) * (180f / MathF.PI) - 90 + 25;
        }
        // Without keeping the world position, the ring's offsets count from the ship, so it is
        // centred there wherever the ship stands.
        ring.SetParent(ship, keepWorldPosition: false);
        var foes = new SailFoes(ship);
        scene.Add(foes.Spawner(ship, ring, Meteor));
        scene.Add(SailFoes.Controller(ui.Labels));
    }


    /// <summary>The projectile of each shooting mode by position: 1 swirling, 2 rockets, 4 mine, 5 to 7 lasers.</summary>
    private static ShootingMode[] ShootingModes()
    {
        // The two arrays are paired by index and must grow together: a shot without a name would
        // run past the end of the names. Index 6, for example, is a laser shot called "fan"; modes
        // may share a projectile and still be separate entries.
        Template[] shots = [SailShots.Lazer, SailShots.Swirling, SailShots.Rocket, SailShots.Rocket, SailShots.Mine, SailShots.Lazer, SailShots.Lazer, SailShots.Lazer];
        string[] names = ["laser", "swirling", "rocket", "rockets", "mine", "laser", "fan", "burst"];
        return [.. shots.Select((t, i) => new ShootingMode { name = names[i], projectileObject = t })];
    }

    /// <summary>
    /// The same template as the boss's destruction effect, so a change to it shows in both.
    /// </summary>
    private static readonly Template ShipExplosion = SailFoes.BigExplosion;

    private static readonly Template BossBulletTemplate = SailFoes.BossBullet;

    /// <summary>The boss of a boss fight: it drifts at the ship and fires fans; shots burst on it without harm.</summary>
    public static readonly Template BossTemplate = new("SailBossShip", static () =>
        new SceneObject("SailBossShip") { Tag = SailTags.Enemy }
            .With(new SpriteRenderer { Sprite = Art("sail-boss"), Size = new(4.6f, 4.6f), Order = SailFoes.FoeOrder })
            .With(new CircleCollider { Radius = 1.9f, IsTrigger = true })
            .With(new ClsBoss { destructionVFX = SailFoes.BigExplosion, hitRayEffect = SailFoes.Hit })
            .WithChildren(new SceneObject("MiniMapMark") { Layer = MiniMapLayer, LocalScale = new(40, 40) }
                .With(new SpriteRenderer { Sprite = Art("sail-goal"), Size = Vector2.One, Color = Palette.Danger, Order = 4 })));

    /// <summary>
    /// Starts hidden. Ship hangs it under the body, and passes the same object to the guns as
    /// PlayerRay.
    /// </summary>
    private static SceneObject RayObject() => SailShots.Ray().Hidden();

    /// <summary>The parts of the ship that the scene's other objects hold.</summary>
    private sealed record ShipParts(Player Player, SceneObject CentralGun, SceneObject LeftGun, SceneObject RightGun, Camera MapCamera,
        SpriteRenderer MapBackdrop, SceneObject Goal);

    /// <summary>
    /// Builds the ship as a root with a separate body. Guns, ray and exhaust sit under the body and
    /// turn with it, while the camera, clouds, shield and mini-map rig sit on the root, so turning
    /// the body alone leaves the view level.
    /// </summary>
    private static SceneObject Ship(out ShipParts parts)
    {
        static SceneObject Gun(string name, float x, float y) => SailParts.MuzzleFlash(name, x, y);

        var central = Gun("CentralGun", 0, 1.05f);
        var left = Gun("LeftGun", -0.55f, 0.2f);
        var right = Gun("RightGun", 0.55f, 0.2f);
        var ray = RayObject();
        var body = new SceneObject("Body")
            .With(new SpriteRenderer { Sprite = Art("sail-ship"), Size = new(1.7f, 2.04f), Order = 10 })
            .WithChildren(central, left, right, ray, SailGlow.Exhaust());
        // Drawn over the body at 10 and under the muzzle flashes at 12.
        var shield = new SceneObject("Shield").With(new SpriteRenderer { Sprite = Art("sail-shield"), Size = new(2.9f, 2.9f), Order = 11, Blend = BlendMode.Additive });

        var marker = new SceneObject("MiniMapShip") { Layer = MiniMapLayer }.With(new SpriteRenderer { Sprite = Art("sail-marker"), Size = new(2, 2), Order = 5 });
        var arrow = new SceneObject("MiniMapArrow") { Layer = MiniMapLayer }.With(new SpriteRenderer { Sprite = Art("sail-arrow"), Size = new(2, 1.5f), Order = 6 });
        var rig = new SceneObject("MiniMapRig") { LocalScale = new(0.5f, 0.5f) }.WithChildren(marker, arrow);
        // The map camera does not clear its background, so this sheet supplies it. It is a child
        // of that camera and travels with it, and at the starting size of 200 it fills the map's
        // 400 units from top to bottom.
        var backdrop = new SpriteRenderer { Sprite = Art("pixel"), Size = new(400, 400), Color = Color.Hex("#0b1a3a"), Order = -100 };
        // The mask has the single bit of layer 8 set, so an object meant for the map must be given
        // MiniMapLayer itself, the backdrop included.
        var mapCamera = new Camera { OrthographicSize = 200, Depth = 1, CullingMask = 1u << MiniMapLayer, ClearsBackground = false };
        var mapCameraObject = new SceneObject("MiniMapCamera").With(mapCamera)
            .WithChildren(new SceneObject("Backdrop") { Layer = MiniMapLayer }.With(backdrop));
        // A picture of one unit scaled by 40 is a tenth of the map's height at the starting size,
        // large enough to be seen there.
        var goal = new SceneObject("MiniMapGoal") { Layer = MiniMapLayer, LocalScale = new(40, 40) }
            .With(new SpriteRenderer { Sprite = Art("sail-goal"), Size = Vector2.One, Order = 4 });

        // The exact opposite of the map camera's mask: without it the huge backdrop and marks
        // would show in the main view.
        var camera = new SceneObject("MainCamera")
            .With(new Camera { OrthographicSize = ViewHalfHeight, Background = Space, CullingMask = ~(1u << MiniMapLayer) });
        camera.LocalPosition = new Vector3(0, CameraLead, 0);

        var player = new Player
        {
            PlayerBody = body,
            MiniMapShip_ = marker,
            MiniMapArrow_ = arrow,
            MiniMapCamera = mapCamera,
            shield = shield,
            destructionFX = ShipExplosion,
            mBGUnitPlanet = BackgroundUnit,
            shootingModes = ShootingModes(),
            guns = new Guns { centralGun = central, leftGun = left, rightGun = right, PlayerRay = ray },
        };
        // Pick-ups know the ship by this tag. The trigger circle is 1.2 units across against a
        // picture 1.7 wide, so the wing tips can pass through things untouched.
        var ship = new SceneObject("Player") { Tag = SailTags.Player }
            .With(new CircleCollider { Radius = 0.6f, IsTrigger = true })
            .With(player)
            .WithChildren(camera, Clouds(), body, shield, rig, mapCameraObject, goal);
        // The goal mark lives in the world, not on the ship; it is placed every frame.
        goal.SetParent(null);
        parts = new ShipParts(player, central, left, right, mapCamera, backdrop, goal);
        return ship;
    }

    /// <summary>
    /// The clouds are children of the ship and so stay near it, drifting by MoveCloud. At -35 they
    /// lie over the tiles and background planets and behind the meteors and the target.
    /// </summary>
    private static SceneObject Clouds()
    {
        SceneObject Cloud(string name, int arrow, float speed, Vector2 at, float size, float alpha)
        {
            var cloud = new SceneObject(name)
                .With(new SpriteRenderer { Sprite = Art("sail-nebula"), Size = new(size, size), Color = Color.White.WithAlpha(alpha), Order = -35 })
                .With(new MoveCloud { Arrow = arrow, speed = speed });
            cloud.LocalPosition = new Vector3(at, 0);
            return cloud;
        }

        return new SceneObject("Clouds").WithChildren(
            Cloud("Cloud1", 1, 0.6f, new(-3, 8), 22, 0.55f),
            Cloud("Cloud2", 3, 0.35f, new(8, -10), 18, 0.4f));
    }

    private static SceneObject Tile(int k)
    {
        // Sprite and collider are one unit in size and the scale stretches both to the tile.
        // Whatever is hung on a tile inherits that uneven stretch.
        var tile = new SceneObject("BG" + k) { LocalScale = new(TileWidth, TileHeight) }
            .With(new SpriteRenderer { Sprite = Art("sail-stars"), Size = Vector2.One, Order = -50 })
            .With(new BoxCollider { Size = Vector2.One, IsTrigger = true })
            .With(new MoveBG { BGKind_ = k });
        // Tiles run left to right from the top row. Number 1 gives row -1, column -1 and lands at
        // (-27, 38.5); 5 lands at the centre; 6 gives row 0, column 1 and lands at (27, 0). The
        // row is negated because y grows upwards.
        var row = (k - 1) / 3 - 1;
        var col = (k - 1) % 3 - 1;
        tile.LocalPosition = new Vector3(col * TileWidth, -row * TileHeight, 0);
        return tile;
    }

    /// <summary>A planet on a background tile; the tile's stretch is undone by the unit's own scale.</summary>
    public static readonly Template BackgroundUnit = new("SailBGUnit", static () =>
    {
        // Made inside the template, so each copy has its own renderer, and the unit holds the one
        // that is drawn. At -40 it lies over the stars at -50.
        var icon = new SpriteRenderer { Sprite = Art("sail-planet1"), Size = new(2.2f, 2.2f), Order = -40, Color = new Color(200, 210, 235) };
        return new SceneObject("SailBGUnit").With(icon).With(new ClsBGUnit { PlanetIcon = icon });
    });

    /// <summary>A meteor that the spawner sends across the view from its spawn points.</summary>
    public static readonly Template Meteor = new("SailMeteor", static () =>
    {
        // Has no collider here, so it passes as scenery. At -30 it flies in front of the clouds
        // and behind the target planet.
        var icon = new SpriteRenderer { Sprite = Art("sail-meteor1"), Size = new(1.4f, 1.4f), Order = -30 };
        return new SceneObject("SailMeteor").With(icon).With(new ClsBGMeteor { PlanetIcon = icon, isPooled = true });
    });

    /// <summary>One of the twelve hidden planet widgets that the planet manager keeps.</summary>
    public static readonly Template PlanetWidget = new("SailPlanetWidget", static () =>
    {
        // As with the units above, the component and the object must share this one renderer, or
        // the component would hold a picture that is not drawn.
        var icon = new SpriteRenderer { Sprite = Art("sail-planet3"), Size = new(3, 3), Order = -40 };
        return new SceneObject("SailPlanetWidget").With(icon).With(new ClsPlanet { PlanetIcon = icon });
    });
}
