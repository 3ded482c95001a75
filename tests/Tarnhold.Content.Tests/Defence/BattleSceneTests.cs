/*
 * Checks the battle scene as the game stacks it, additively over the menu and a scene of rule
 * managers, and checks the turret templates by themselves. Battle builds that stack and runs it
 * until weapons have fired; the first two tests start from it, while the last reads prototypes
 * without loading a scene. ClsData is static and outlives each world, so values set there must be
 * reset by whoever depends on them.
 */
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Defence.Menu;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>The battle scene over the menu with a full board, and the turret templates it places.</summary>
public sealed class BattleSceneTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own save folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-battle").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The menu, the rule managers and a picture registry of the battle's templates, then the battle on top.</summary>
    private World Battle(int mode)
    {
        // Clears the board an earlier world may have left in static state before the menu loads.
        ClsData.TIB = [];
        var world = new World(new WorldOptions { App = new HeadlessApp { PersistentDataPath = folder } });
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        var art = world.Sprites["pip"];
        world.RegisterScene("Rules", s => s.Add(
            new SceneObject("Skills").With(SkillPanel.Build(new SceneObject("PanSkill"), new ClsClickBtn(), SkillPanel.BattleButtons(new ClsClickMenu()))),
            new SceneObject("Sets").With(CoreInfoPanel.Build(new SceneObject("PanCoreInfo"), new SceneObject("Counters"), new ClsClickBtn())),
            new SceneObject("Catalogue").With(CataloguePanel.Build(new SceneObject("PanTurret"), new ClsClickTurret())),
            new SceneObject("Pictures").With(new ClsSpr
            {
                pfbTurretImg = Turrets.All,
                pfbTurrets = Turrets.All,
                SprTurret = [.. Enumerable.Repeat(art, 60)],
                SprTurretEmpty = art,
                SprRes = [.. Enumerable.Repeat(art, 7)],
                GOUIcon = [Turrets.All[0]],
            })));
        // Additive, so the menu stays loaded beneath; a later check relies on it outliving the
        // battle.
        world.LoadSceneNow("Rules", LoadMode.Additive);
        world.Run(0.25);
        // Every slot filled, every kind and grade on the board, turned every way.
        ClsData.TIB = [.. Enumerable.Range(0, 29).Select(p => new ClsData.Turret_InfoB((p * 17) % 60, 1, 1, 1, p, p % 8, 0, 0, 0, 0, 0))];
        ClsData.G_GameMode = mode;
        (ClsData.Wave_Info_Default.WTime_, ClsData.Wave_Info_Default.WRestTime_) = (40, 40);
        (ClsData.Wave_Info_Default.Boss1Kind_, ClsData.Wave_Info_Default.Boss2Kind_) = (-1, -1);
        // The board, mode and wave values are set before this load so that the battle finds them
        // when it starts.
        world.LoadSceneNow(BattleScene.Name, LoadMode.Additive);
        // Long enough for weapons to fire: the first test expects a shot in flight at this point.
        world.Run(3);
        return world;
    }

    [Fact]
    public void A_full_board_is_placed_fires_and_leaves_no_shot_behind_when_the_battle_goes()
    {
        var world = Battle(1);
        var battle = world.GetScene(BattleScene.Name)!;
        Assert.Equal(0, world.HookFailureCount);
        // Errors that are caught and logged do not count as hook failures, so the log is checked
        // as well.
        Assert.False(File.Exists(Path.Combine(folder, "Data", "ErrorLog.log")));
        // The 29 entries split into one under TfCore and 28 under TfTurrets. Their numbers all
        // differ because 17 and 60 share no factor: entry 4, for example, gets 68 % 60 = 8.
        Assert.Equal(1, battle.Find("TfCore")!.ChildCount);
        Assert.Equal(28, battle.Find("TfTurrets")!.ChildCount);
        var shots = battle.Find(Salvex2D.ProjectilesParentName)!;
        Assert.Contains(shots.Children, c => c.Get<SalvexProjectile>() is not null);

        world.UnloadScene(BattleScene.Name);
        world.Step();
        // Searches the whole world, so a shot that had escaped the battle's own scene would be
        // found too.
        Assert.Null(world.FindComponent<SalvexProjectile>());
        Assert.NotNull(world.GetScene("TarnholdMenu"));
    }

    [Fact]
    public void The_zoom_slider_moves_the_camera_and_is_kept_for_the_next_battle()
    {
        var world = Battle(1);
        ClsTHObjPlay.instance!.CSlider.Value = 75;
        var camera = ClsCoreMgr.instance!.Playcamera;
        Assert.Equal((75f, 75f), (camera.OrthographicSize, ClsData.G_PlayCameraSize));
        // Static, so 75 would otherwise carry over into later tests.
        ClsData.G_PlayCameraSize = 60;
        Assert.Equal(0, world.HookFailureCount);
    }

    [Fact]
    public void Every_kind_fires_its_own_sound_and_no_shot_outruns_its_own_width_in_a_step()
    {
        var world = new World(new WorldOptions { App = new HeadlessApp { PersistentDataPath = folder } });
        GameContent.Install(world);
        var sounds = new List<SoundClip?>();
        for (var kind = 0; kind < TurretCatalogue.KindsPerGrade; kind++)
        {
            var turret = Turrets.All[kind].Prototype;
            // Inactive children are included, or a weapon on one would make its kind look unarmed.
            var weapon = turret.GetInChildren<Salvex2D>(includeInactive: true);
            var row = TurretCatalogue.Kinds[kind];
            // Class 3 is the unarmed class, and the rest of the loop applies to armed kinds only.
            Assert.Equal(row.Class == 3, weapon is null);
            Assert.NotNull(turret.Get<BoxCollider>());
            if (weapon is null) continue;
            Assert.Equal(row.Class is 2 or 4, weapon.ShootingType == EShootingType.Auto);
            sounds.Add(weapon.ShootingAudioSetting.AudioSourcePrefab!.Prototype.Get<AudioSource>()!.Clip);
            var shot = weapon.ProjectileObject!.Prototype.Require<CircleCollider>();
            // Distance covered in a step of 1/60 s against the shot's diameter, so successive
            // positions leave no gap. A radius of 0.5 allows a speed of up to 60.
            Assert.True(weapon.ProjectileSpeed / 60 <= 2 * shot.Radius, $"kind {kind}");
            Assert.Equal(KitTemplates.ShotLayer, weapon.ProjectileObject.Prototype.Layer);
        }
        Assert.Equal(13, sounds.Count);
        // Needed beside the distinct count, where a single missing clip would pass as one more
        // different value.
        Assert.DoesNotContain(null, sounds);
        Assert.Equal(13, sounds.Distinct().Count());
    }
}
