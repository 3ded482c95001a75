using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle.Units;

/// <summary>
/// A bare battle field: zombie and boss templates registered as the battle's, and helpers that put zombies,
/// shots and defenders on it. A zombie is a top object tagged "Enemy" with its hit points, its walk and a solid
/// circle, and a hit-box child that takes shots and touches defenders. A hook that throws fails the test.
/// </summary>
internal sealed class Field : IDisposable
{
    public const float BodyRadius = 1;
    public const float HitRadius = 1.3f;

    public static readonly Template Splat = new("Splat", static () => new SceneObject("Splat") { LocalPosition = new Vector3(50, 50, 3) });

    public static readonly Template Spark = new("Spark", static () => new SceneObject("Spark"));

    public Field()
    {
        GameState.Reset();
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        World.RegisterScene("Field", s =>
        {
            s.Add(new SceneObject("Sprites").With(new ClsSprPlay
            {
                PfbZombi = [Zombie("Zombie0"), Zombie("Zombie1"), Zombie("Zombie2"), Zombie("Zombie3")],
                PfbBoss1 = [Zombie("Boss1_0"), Zombie("Boss1_1")],
                PfbBoss2 = [Zombie("Boss2_0"), Zombie("Boss2_1")],
            }));
            s.Add(Units);
        });
        World.LoadSceneNow("Field");
    }

    public World World { get; } = new();

    /// <summary>The parent of every unit on the field.</summary>
    public SceneObject Units { get; } = new("Units");

    /// <summary>A zombie that stands still unless asked to walk, with a splat to leave and a spark when hit.</summary>
    public static Template Zombie(string name) => new(name, () =>
        new SceneObject(name) { Tag = UnitTags.Enemy }
            .With(new LifeManager { DeadEffect = Splat, DamagedEffect = Spark })
            .With(new EnemyMovement { MovementType = EnemyMovement.EMovementType.None })
            .With(new CircleCollider { Radius = BodyRadius })
            .WithChildren(new SceneObject("HitBox").With(new HitBoxManager()).With(new CircleCollider { Radius = HitRadius, IsTrigger = true })));

    public LifeManager AddZombie(float x, float y, float hp, float attack = 1)
    {
        var o = World.Spawn(Zombie("Zombie"), Units, new Vector3(x, y, 0));
        var life = o.Require<LifeManager>();
        life.SetState(hp, attack);
        return life;
    }

    public SalvexProjectile AddShot(float x, float y, float attack, float penetration)
    {
        var o = World.Spawn(new SceneObject("Shot") { Tag = UnitTags.PlayerProjectile }
            .With(new CircleCollider { Radius = 0.1f, IsTrigger = true })
            .With(new SalvexProjectile()), Units, new Vector3(x, y, 0));
        var shot = o.Require<SalvexProjectile>();
        shot.DamageDatas = new SDamageDatas { AttackPower = attack, PenetrationPower = penetration };
        return shot;
    }

    /// <summary>A defender: its hit points on top, a solid shape, and a hit-box child a little larger.</summary>
    public LifeManager AddDefender(string name, float x, float y, float hp)
    {
        var o = World.Spawn(new SceneObject(name)
            .With(new LifeManager { MaxLife = hp })
            .With(new CircleCollider { Radius = 1 })
            .WithChildren(new SceneObject("Touch").With(new ZombieHitBox()).With(new CircleCollider { Radius = 1.2f, IsTrigger = true })), Units, new Vector3(x, y, 0));
        return o.Require<LifeManager>();
    }

    public SceneObject AddOutline(float x, float y, float width, float height) =>
        World.Spawn(new SceneObject("OutLine").With(new ClsOutLine()).With(new BoxCollider { Size = new(width, height), IsTrigger = true }), Units, new Vector3(x, y, 0));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    public List<SceneObject> Live(string name)
    {
        var found = new List<SceneObject>();
        foreach (var child in Units.Children)
        {
            if (child.IsAlive && child.Name == name + "(Clone)") found.Add(child);
        }
        return found;
    }

    public void Dispose()
    {
        foreach (var scene in World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        GameState.Reset();
    }
}
