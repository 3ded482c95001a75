using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests.Defence.Battle;

/// <summary>The shipped zombies and bosses on a small field: held up by a wall, crowding, and out of sight when they appear.</summary>
public sealed class ZombieTests
{
    private readonly World world = new(new WorldOptions { App = new HeadlessApp { PersistentDataPath = Directory.CreateTempSubdirectory("tarnhold-zombies").FullName } });
    private readonly List<HookFailure> failures = [];
    private readonly SceneObject units = new("Zombies");
    private readonly ZombieField field = ZombieField.Build();

    public ZombieTests()
    {
        GameContent.Install(world);
        world.HookFailed += failures.Add;
        world.RegisterScene("ZombieTest", s =>
        {
            s.Add(new SceneObject("Sprites").With(Zombies.Registry()));
            s.Add(units);
        });
        world.LoadSceneNow("ZombieTest");
        Zombies.Install(world);
    }

    public static TheoryData<string> Units() => [.. Zombies.Walkers.Concat(Zombies.Boss1).Concat(Zombies.Boss2).Select(t => t.Name)];

    private static Template Named(string name) => Zombies.Walkers.Concat(Zombies.Boss1).Concat(Zombies.Boss2).Single(t => t.Name == name);

    [Theory]
    [MemberData(nameof(Units))]
    public void A_unit_is_an_enemy_with_a_solid_body_and_a_wider_hit_box_below_it(string name)
    {
        var o = world.Spawn(Named(name), units);
        Assert.Equal(UnitTags.Enemy, o.Tag);
        Assert.NotNull(o.Get<LifeManager>()?.DeadEffect);
        Assert.Equal(EnemyMovement.EMovementType.Move, o.Require<EnemyMovement>().MovementType);
        Assert.NotNull(o.Get<Body>());
        var body = o.Require<CircleCollider>();
        Assert.False(body.IsTrigger);
        var hitBox = Assert.Single(o.Children, c => c.Get<HitBoxManager>() is not null);
        var reach = hitBox.Require<CircleCollider>();
        Assert.True(reach.IsTrigger);
        Assert.True(reach.Radius > body.Radius, "a unit held against a defender must still touch it");
        world.Run(0.1);
        Assert.Empty(failures);
    }

    [Fact]
    public void Zombies_are_held_up_by_a_wall_crowd_without_stacking_and_keep_hurting_it()
    {
        var wall = world.Spawn(new SceneObject("Wall5")
            .With(new LifeManager { MaxLife = 10000 })
            .With(new CircleCollider { Radius = 3 })
            .WithChildren(new SceneObject("Touch").With(new ZombieHitBox()).With(new CircleCollider { Radius = 3, IsTrigger = true })), units);
        var zombies = new List<SceneObject>();
        for (var i = 0; i < 12; i++)
        {
            var z = world.Spawn(Zombies.Walkers[i % Zombies.Kinds], units, new Vector3((i % 4 - 1.5f) * 4, 14 + i / 4 * 4, 0));
            z.Require<LifeManager>().SetState(50, 2);
            z.Require<EnemyMovement>().Speed = 6;
            zombies.Add(z);
        }
        world.Run(6);
        var life = wall.Require<LifeManager>();
        var before = life.currLife;
        var hurt = 0;
        for (var s = 0; s < 4; s++)
        {
            var was = life.currLife;
            world.Run(1);
            if (life.currLife < was) hurt++;
        }

        Assert.Empty(failures);
        Assert.Equal(4, hurt);
        Assert.Equal(before - 4 * 2, life.currLife);
        foreach (var z in zombies)
        {
            var body = z.Require<CircleCollider>().Radius;
            Assert.True(z.Position2.Length() >= 3 + body - 0.2f, $"{z.Name} walked into the wall");
            foreach (var other in zombies)
            {
                if (other == z) continue;
                var gap = Vector2.Distance(z.Position2, other.Position2);
                Assert.True(gap >= (body + other.Require<CircleCollider>().Radius) * 0.8f, $"{z.Name} stands on {other.Name}");
            }
        }
    }

    [Theory]
    [InlineData(40, 0)]
    [InlineData(60, 0)]
    [InlineData(80, 0)]
    [InlineData(55, 12)]
    public void Wave_units_appear_just_out_of_sight_at_any_camera_size(float size, float cameraY)
    {
        var camera = new Camera { OrthographicSize = size };
        var scene = world.GetScene("ZombieTest")!;
        scene.Add(new SceneObject("Camera") { LocalPosition = new Vector3(0, cameraY, -20) }.With(camera));
        scene.Add(field.Root.With(new SpawnersAtViewEdge { Camera = camera, Spawners = field.Spawners }));
        world.Step();

        var places = field.Spawners.Select(s => (s.Object.LocalPosition, s.RandomSpawnRange)).ToArray();
        AssertOutOfSight(places, size, cameraY, Zombies.BossSize / 2);
        // Just beyond the edge: a zombie walks into view within a few steps, not after seconds off screen.
        foreach (var (at, _) in places)
        {
            var edge = at.X == 0 ? Math.Abs(at.Y - cameraY) - size : Math.Abs(at.X) - size * 9 / 16;
            Assert.InRange(edge, 0, ZombieField.StripDepth / 2 + Zombies.BossSize);
        }
    }

    [Fact]
    public void Bosses_appear_hidden_under_the_wave_panel_and_come_out_from_under_it_at_once()
    {
        // A boss battle keeps its camera at size 60, 40 units up (its zoom slider is hidden): 2560 reference pixels
        // over 120 units. The wallet bar and the wave panel hide the top of the screen across the panel's width.
        const float PixelsPerUnit = 2560f / 120;
        var coverBottom = 100 - BattleDisplay.CoverDepth / PixelsPerUnit;
        var coverLeft = (BattleDisplay.PanelX - BattleDisplay.PanelWidth / 2) / PixelsPerUnit;
        var coverRight = (BattleDisplay.PanelX + BattleDisplay.PanelWidth / 2) / PixelsPerUnit;
        var boss = field.BossSpawner;
        var (at, range) = (boss.Object.LocalPosition, boss.RandomSpawnRange);
        var half = Zombies.BossSize * 1.05f / 2;

        // Every place the strip can give keeps the whole boss under the cover...
        Assert.True(at.X - range.X / 2 - half >= coverLeft && at.X + range.X / 2 + half <= coverRight, "a boss shows beside the panel");
        Assert.True(at.Y - range.Y / 2 - half >= coverBottom, "a boss shows under the panel as it appears");
        Assert.True(at.Y + range.Y / 2 + half <= 100, "a boss stands above the view");
        // ...and it comes out from under it within a step or two of walking down.
        Assert.InRange(at.Y - range.Y / 2 - half - coverBottom, 0, 1);
    }

    private static void AssertOutOfSight((Vector3 At, Vector2 Range)[] places, float size, float cameraY, float biggest)
    {
        // The battle screen is 9:16; a camera of size s shows s up and down and 9/16 of s to each side.
        var halfHeight = size;
        var halfWidth = size * 9 / 16;
        foreach (var (at, range) in places)
        {
            // The nearest point of the spawn rectangle to the camera's centre, then the unit's half-size toward it.
            var near = new Vector2(
                Nearest(at.X - range.X / 2, at.X + range.X / 2, 0),
                Nearest(at.Y - range.Y / 2, at.Y + range.Y / 2, cameraY));
            var outside = MathF.Abs(near.X) - biggest > halfWidth || MathF.Abs(near.Y - cameraY) - biggest > halfHeight;
            Assert.True(outside, $"a unit from {at} shows at camera size {size}");
        }
    }

    private static float Nearest(float min, float max, float to) => Math.Clamp(to, min, max);
}
