/*
 * Checks how a boss fires a fan of bullets, how its mover turns round and how it ends, by stepping
 * the small world that Foes builds. xUnit makes a new instance of the class for a test, so the
 * field gives it a fresh world and Dispose takes that world down. Results are read back from the
 * live copies in the scene.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>
/// The play flags in ClsData are static; xUnit runs the tests of one collection one after another,
/// so they don't change them under each other.
/// </summary>
[Collection(GameState.Name)]
public sealed class BossTests : IDisposable
{
    private static readonly Template Orb = new("Orb", static () => new SceneObject("Orb")
        .With(new CircleCollider { Radius = 0.2f, IsTrigger = true })
        .With(new BulletBoss { destroyedByCollision = true }));

    private readonly Foes foes = new();

    public void Dispose() => foes.Dispose();

    private ClsBoss Boss(Vector3 at) =>
        foes.World.Spawn(new SceneObject("Boss") { Tag = SailTags.Boss }.With(new CircleCollider { Radius = 1, IsTrigger = true }).With(new ClsBoss { destructionVFX = Foes.Blast }), null, at).Require<ClsBoss>();

    [Fact]
    public void A_fan_leaves_ten_degrees_apart_and_its_bullets_go_ten_units_out_or_when_play_ends()
    {
        var boss = Boss(new Vector3(0, 5, 0));
        boss.Bullet_Shot(Orb, 7, 0, new Vector3(3, 0, 0), 3);
        var fan = foes.Copies(Orb);
        Assert.Equal(3, fan.Count);
        // The spacing is measured from the first bullet's own angle, so the aim is left open.
        var first = fan[0].Rotation;
        Assert.Equal([first, first + 10, first + 20], fan.Select(o => o.Rotation));
        Assert.All(fan, o => Assert.Equal(7, o.Require<BulletBoss>().damage));
        boss.Bullet_Shot(Orb, 7, 0, Vector3.Zero, 0);
        Assert.Equal(3, foes.Copies(Orb).Count);

        // Exactly 10 still lives and 10.5 is gone.
        fan[0].Position = new Vector3(10, 0, 0);
        fan[1].Position = new Vector3(0, -10.5f, 0);
        foes.World.Step();
        Assert.Equal((true, false, true), (fan[0].IsAlive, fan[1].IsAlive, fan[2].IsAlive));
        ClsData.G_IsPlay = false;
        foes.World.Step();
        Assert.Empty(foes.Copies(Orb));
    }

    [Fact]
    public void The_boss_mover_reverses_after_every_101_steps()
    {
        var mover = foes.World.Spawn(new SceneObject("Mover").With(new BossMove())).Require<BossMove>();
        foes.World.Run(10.05);
        Assert.Equal(1.5f, mover.speed);
        // The turn falls between 10.05 and 10.15 seconds, which fits 101 moves a tenth of a second
        // apart.
        foes.World.Run(0.1);
        Assert.Equal(-1.5f, mover.speed);
        // 101 steps up of 1.5 × a 60th of a second each.
        Assert.InRange(mover.Object.Position.Y, 101 * 1.5f / 60 - 0.03f, 101 * 1.5f / 60 + 0.03f);
    }

    [Fact]
    public void The_boss_ends_once_with_one_explosion_and_no_drop()
    {
        var boss = Boss(new Vector3(0, 5, 0));
        boss.BossEnd();
        // The second call comes before any step, so it must be ignored at once or a second blast
        // would appear.
        boss.BossEnd();
        foes.World.Step();
        Assert.False(boss.IsAlive);
        Assert.Single(foes.Copies(Foes.Blast));
        Assert.Equal(0, foes.Drops.BonusIdx);
    }
}
