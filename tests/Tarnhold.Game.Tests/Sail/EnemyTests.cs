/*
 * Checks how enemies, followers and bosses fire, take damage, fly and leave the scene. Targets are
 * set up through Foes, shots are placed on top of them, and world steps let the contacts run; some
 * tests call the damage or blast methods directly. Death is read from three traces: whether the
 * object is alive or merely inactive, how many Blast copies exist, and how far the drop slots have
 * moved on. A pooled enemy ends inactive but alive and can be taken again, whereas an unpooled one
 * is destroyed.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class EnemyTests : IDisposable
{
    private readonly Foes foes = new();

    public void Dispose() => foes.Dispose();

    /// <summary>
    /// Spawns a ship's shot directly at a point. It has no mover, so it stays on its target, and it
    /// is not flagged as an enemy bullet.
    /// </summary>
    private SceneObject ShipShot(float x, float y, double damage, bool endsOnHit = true) =>
        foes.World.Spawn(new SceneObject("Lazer")
            .With(new CircleCollider { Radius = 0.1f, IsTrigger = true })
            .With(new Projectile { damage = damage, destroyedByCollision = endsOnHit }), null, new Vector3(x, y, 0));

    /// <summary>
    /// Public because the public theory below takes it as a parameter.
    /// </summary>
    public enum Shot
    {
        PooledBullet,
        PooledHoming,
        PooledScatterer,
        PlainBullet,
    }

    /// <summary>
    /// Each template carries a damage of 2, unlike the enemy's attack of 7, so the damage found on
    /// a fired shot tells which of the two was used.
    /// </summary>
    private static Template ShotOf(Shot kind) => kind switch
    {
        Shot.PooledBullet => new("ShotA", static () => new SceneObject("ShotA").With(new Projectile { isPooled = true, damage = 2 })),
        Shot.PooledHoming => new("ShotB", static () => new SceneObject("ShotB").With(new EnemyHomingProjectile { isPooled = true, damage = 2 })),
        Shot.PooledScatterer => new("ShotC", static () => new SceneObject("ShotC").With(new ScatteringProjectilesCreator { isPooled = true, damage = 2 })),
        _ => new("ShotD", static () => new SceneObject("ShotD").With(new Projectile { damage = 2 })),
    };

    // A pooled bullet (a homing one is a bullet too) or shot maker comes from the pool with the enemy's attack and
    // turn; anything else is a new copy with its own damage. A boss fires no shot maker as such and turns no copy.
    [Theory]
    [InlineData(false, Shot.PooledBullet, true, 7, 30)]
    [InlineData(false, Shot.PooledHoming, true, 7, 30)]
    [InlineData(false, Shot.PooledScatterer, true, 7, 30)]
    [InlineData(false, Shot.PlainBullet, false, 2, 30)]
    [InlineData(true, Shot.PooledBullet, true, 7, 30)]
    [InlineData(true, Shot.PooledScatterer, false, 2, 0)]
    public void An_enemy_fires_at_once_by_the_kind_of_its_shot(bool boss, Shot kind, bool fromPool, double damage, float rotation)
    {
        var shot = ShotOf(kind);
        // A turn of 30 tells a shot that took the enemy's rotation from one left at 0.
        var o = new SceneObject("Shooter") { LocalRotation = 30 };
        StraightEnemy enemy = boss ? new EnemyBoss { Projectile = shot } : new Enemy { Projectile = shot };
        foes.World.Spawn(o.With(enemy));
        // The attack of 7 comes in here, and the shot is looked for without a world step, so it
        // has to leave during this call.
        enemy.SetData(10, 7, 5, 0);

        var fired = Assert.Single(foes.Copies(shot));
        Assert.True(fired.ActiveSelf);
        Assert.Equal(fromPool, foes.Pool.pooledObjectsList.Contains(fired));
        // A shot maker has no Projectile on it, so its damage is read from its own component.
        var dealt = fired.Get<Projectile>()?.damage ?? fired.Require<ScatteringProjectilesCreator>().damage;
        Assert.Equal((damage, rotation), (dealt, fired.Rotation));
    }

    [Fact]
    public void An_enemy_that_is_not_pooled_dies_once_when_two_shots_kill_it_in_one_step()
    {
        var enemy = foes.Place<Enemy>(foes.Flyer("Plain", pooled: false), 3, 0, 10);
        // Either shot alone takes the full 10 hit points, and both lie inside the enemy's radius
        // of 0.5, so the second hit reaches an enemy that is already dead.
        ShipShot(3, 0, 10);
        ShipShot(3.1f, 0, 10);
        foes.World.Step();
        foes.World.Step();

        Assert.False(enemy.IsAlive);
        // One death: one explosion and one turn of the drop slots.
        Assert.Single(foes.Copies(Foes.Blast));
        Assert.Equal(1, foes.Drops.BonusIdx);
    }

    [Fact]
    public void A_pooled_enemy_caught_twice_by_a_rocket_blast_dies_once_and_lives_again_from_the_pool()
    {
        var template = foes.Flyer("Raider");
        var enemy = SailRules.Take(template).Require<Enemy>();
        enemy.Object.Position = new Vector3(2, 0, 0);
        enemy.SetData(5, 1, 5, 0);
        // A second collider on the same object lets one blast find the enemy twice. The 5 hit
        // points equal the rocket's damage, so the first find kills and the second must do
        // nothing.
        enemy.Object.Add(new CircleCollider { Radius = 0.3f, IsTrigger = true, Offset = new(0.2f, 0) });
        var rocket = foes.World.Spawn(new SceneObject("Rocket").With(new Rocket { damage = 5 }), null, new Vector3(2, 0, 0)).Require<Rocket>();
        rocket.ExplosionDamage(3);
        // Inactive rather than destroyed: the object has to survive for the pool to hand it out
        // again.
        Assert.False(enemy.Object.ActiveSelf);
        Assert.Single(foes.Copies(Foes.Blast));
        Assert.Equal(1, foes.Drops.BonusIdx);

        // Taken again, it has fresh hit points and takes damage as a new enemy does.
        var again = SailRules.Take(template).Require<Enemy>();
        // The same component comes back, so any mark of its death must be cleared, or the damage
        // below would be ignored: 20 - 5 = 15.
        Assert.Same(enemy, again);
        again.SetData(20, 1, 5, 0);
        again.GetDamage(5);
        Assert.Equal(15, again.health_);
    }

    [Fact]
    public void Ship_shots_hurt_enemies_and_followers_pass_on_without_ending_when_told_and_only_end_on_a_boss()
    {
        var flyer = foes.Place<Enemy>(foes.Flyer("Raider"), 0, 4, 50);
        var hunter = foes.Place<EnemyFollow>(Foes.Hunter, 0.2f, 4, 50);
        // A disabled follower stays where it is, and the shot still hurts it.
        hunter.Enabled = false;
        // At x = 0.1 the shot overlaps both targets, at 0 and 0.2.
        var piercing = ShipShot(0.1f, 4, 7, endsOnHit: false);
        foes.World.Step();
        foes.World.Step();
        // 50 - 7 = 43 on both: two steps of overlap still count as one hit for each target.
        Assert.Equal((43d, 43d, true), (flyer.health_, hunter.health_, piercing.ActiveSelf));

        var boss = foes.World.Spawn(new SceneObject("Boss") { Tag = SailTags.Boss }.With(new CircleCollider { Radius = 1, IsTrigger = true }).With(new ClsBoss { health_ = 20 }), null, new Vector3(-4, -4, 0));
        var shot = ShipShot(-4, -4, 7);
        foes.World.Step();
        foes.World.Step();
        // The boss keeps its 20 hit points although the shot is used up on it.
        Assert.Equal((20d, false), (boss.Require<ClsBoss>().health_, shot.IsAlive));
    }

    [Fact]
    public void The_ray_takes_hit_points_once_per_its_interval_and_ends_only_by_killing()
    {
        var enemy = foes.Place<Enemy>(foes.Flyer("Raider"), 0, 3, 10);
        foes.World.Spawn(new SceneObject("Ray").With(new BoxCollider { Size = new(1, 10), IsTrigger = true }).With(new PlayerRay { frequency = 0.5f, damage = 1 }), null, new Vector3(0, 3, 0));
        // With an interval of 0.5 the first hit comes at the start and the second at about half a
        // second, so 0.4 seconds shows 9 left and 0.6 shows 8.
        foes.World.Run(0.4);
        Assert.Equal(9, enemy.health_);
        foes.World.Run(0.2);
        Assert.Equal(8, enemy.health_);
        // A hit that is not a kill shows the flash.
        Assert.NotEmpty(foes.Copies(Foes.Spark));
    }

    [Fact]
    public void An_enemy_leaves_quietly_past_15_units_or_when_play_ends_and_rams_the_ship_with_its_hit_points()
    {
        // The limit itself still counts as inside: 15 stays and 15.5 leaves.
        var far = foes.Place<Enemy>(foes.Flyer("Raider"), 15.5f, 0, 10);
        var edge = foes.Place<Enemy>(foes.Flyer("Raider"), 15, 0, 10);
        far.movingIsActive = edge.movingIsActive = true;
        // Speed 0 keeps both at their exact distances although they are set moving.
        far.speed = edge.speed = 0;
        foes.World.Step();
        Assert.Equal((false, true), (far.Object.ActiveSelf, edge.Object.ActiveSelf));
        Assert.Empty(foes.Copies(Foes.Blast));

        // Rammed in the second challenge, the ship takes the enemy's hit points and both explode.
        ClsData.G_GameMode = 99;
        edge.Object.Position = foes.Ship.Object.Position;
        foes.World.Step();
        Assert.False(edge.Object.ActiveSelf);
        Assert.Single(foes.Copies(Foes.Blast));
        // Boom is the ship's own explosion, set up in Flight, and Blast is the enemy's.
        Assert.Single(foes.Copies("Boom"));

        var hunter = foes.Place<EnemyFollow>(Foes.Hunter, 5, 5, 10);
        ClsData.G_IsPlay = false;
        foes.World.Step();
        Assert.False(hunter.Object.ActiveSelf);
        // The earlier blast lasts half a second and is still in use one step later, so another
        // explosion would need a second copy; the count of one shows that the follower left
        // quietly.
        Assert.Single(foes.Copies(Foes.Blast));
    }

    [Fact]
    public void A_straight_flyer_turns_back_at_an_edge_and_a_follower_keeps_its_nose_on_the_ship()
    {
        var enemy = foes.Place<Enemy>(foes.Flyer("Raider"), 0, -6, 10);
        enemy.SetPathNew();
        // The ship is straight above: atan2(6, 0) is 90 degrees, and the added 90 makes 180.
        Assert.Equal(180, enemy.Eangle, 3);
        enemy.Object.Position = new Vector3(3, 6, 0);
        foes.World.Spawn(new SceneObject("Edge") { Tag = SailTags.EnemyEnd }.With(new BoxCollider { Size = new(4, 1), IsTrigger = true }), null, new Vector3(3, 6, 0));
        foes.World.Step();
        foes.World.Step();
        // Turned towards the ship again: flying down and to the left.
        Assert.True(enemy.loop && enemy.rotationByPath);
        // From (3, 6) the way to the ship is (-3, -6): about -116.6 degrees, plus 90, gives about
        // -26.6.
        Assert.Equal(MathF.Atan2(-6, -3) * 57.29578f + 90, enemy.Eangle, 1);

        var hunter = foes.Place<EnemyFollow>(Foes.Hunter, 4, 0, 10);
        hunter.speed = 1;
        foes.World.Step();
        // The ship lies to the left of (4, 0), so the follower's up direction must point along -X.
        Assert.Equal(-Vector2.UnitX.X, hunter.Object.Up.X, 3);
    }

    [Fact]
    public void A_warlord_keeps_its_hit_flash_on_itself_and_the_flash_used_again_follows_no_one()
    {
        // The object carries a boss and a disabled, pooled Enemy; the latter is there for its pool
        // flag, which decides how the boss is removed at the end.
        var warlord = foes.World.Spawn(new SceneObject("Warlord") { Tag = SailTags.Enemy }
            .With(new CircleCollider { Radius = 1, IsTrigger = true })
            .With(new EnemyBoss { hitRayEffect = Foes.Spark, destructionVFX = Foes.Blast })
            .With(new Enemy { isPooled = true, Enabled = false }), null, new Vector3(-3, 3, 0)).Require<EnemyBoss>();
        warlord.health_ = 50;
        warlord.GetDamage(1);
        var flash = Assert.Single(foes.Copies(Foes.Spark));
        Assert.Same(warlord.Object, flash.Parent);

        // 0.3 seconds outlasts the flash's 0.2, so it is back in the pool before the next hit
        // needs one.
        foes.World.Run(0.3);
        var enemy = foes.Place<Enemy>(foes.Flyer("Raider"), 3, 3, 10);
        enemy.GetDamage(1);
        Assert.Same(flash, Assert.Single(foes.Copies(Foes.Spark)));
        // A flash still parented to the warlord would move with it, so using it again must also
        // set its parent back to the pool.
        Assert.Same(foes.Pool.Object, flash.Parent);
        Assert.Equal(new Vector2(3, 3), flash.Position2);

        // Its quiet removal follows the pool flag of the enemy beside it.
        warlord.DestructionE();
        Assert.False(warlord.Object.ActiveSelf);
        Assert.True(warlord.IsAlive);
    }
}
