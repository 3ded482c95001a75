/*
 * Extends a Flight with the managers and templates that the enemy, drop and boss tests need. The
 * constructor adds them through Flight's callback, then gives the ship a collider, switches play
 * on and takes a step, so a test starts with a running flight. Tests spawn from the templates,
 * step the world and count results with Copies or Active. The managers are reached through their
 * static instances, so one such world is meant to be in use at a time.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>
/// A flight with the foes' managers: the ship at the origin with a trigger circle, the drop controller, the spawner
/// with its ring of points, and bare templates (colliders and components, no pictures) for every kind. A hook that
/// throws fails the test; so does a line in the error log, unless the test reads it.
/// </summary>
internal sealed class Foes : IDisposable
{
    /// <summary>
    /// Being pooled, a finished blast can be used again: a count of copies equals a count of
    /// explosions only while earlier ones still play.
    /// </summary>
    public static readonly Template Blast = new("Blast", static () => new SceneObject("Blast").With(new VisualEffect { destructionTime = 0.5f, isPooled = true }));

    public static readonly Template Spark = new("Spark", static () => new SceneObject("Spark").With(new VisualEffect { destructionTime = 0.2f, isPooled = true }));

    public static readonly Template Bullet = new("Bullet", static () => new SceneObject("Bullet")
        .With(new CircleCollider { Radius = 0.1f, IsTrigger = true })
        .With(new Projectile { enemyBullet = true, destroyedByCollision = true, isPooled = true, damage = 3 })
        .With(new DirectMovingBulletE { speed = 1 }));

    /// <summary>
    /// The kinds 1, 2 and 3 go to the coin, resource and diamond fields of the controller below.
    /// </summary>
    public static readonly Template Coin = Drop("Coin", 1);
    public static readonly Template Res = Drop("Res", 2);
    public static readonly Template Dia = Drop("Dia", 3);

    public static readonly Template Label = new("Label", static () => new SceneObject("Label").With(new BonusEffect { Kind_ = 1 }));

    public static readonly Template Hunter = new("Hunter", static () => new SceneObject("Hunter") { Tag = SailTags.EnemyF }
        .With(new CircleCollider { Radius = 0.5f, IsTrigger = true })
        .With(new EnemyFollow { isPooled = true, destructionVFX = Blast, hitRayEffect = Spark }));

    private readonly Flight flight;

    public Foes()
    {
        // The callback runs inside Flight's constructor, before the flight field is set, so World
        // and Ship can't be used in it.
        flight = new Flight(scene =>
        {
            Labels = new SceneObject("Labels");
            Ring = new SceneObject("Ring");
            // Point 0 is the centre; the others stand 45 degrees apart on a circle of 16: point 1
            // at (16, 0), point 2 at about (11.3, 11.3), point 3 at (0, 16).
            for (var i = 0; i < 9; i++)
            {
                var a = (i - 1) * MathF.PI / 4;
                new SceneObject("SPos" + i) { LocalPosition = i == 0 ? Vector3.Zero : new Vector3(MathF.Cos(a) * 16, MathF.Sin(a) * 16, 0) }.SetParent(Ring, false);
            }
            scene.Add(Labels, Ring);
            scene.Add(new SceneObject("GameController").With(new GameController { coinPrefab = Coin, Res1Prefab = Res, DiaPrefab = Dia, ShowPrefab = Label, ParentShow = Labels }));
            // The ship is found by name because the Ship property isn't usable yet. Calling Flyer
            // here is fine, since it reads Ship when a copy is made, not when the template is.
            scene.Add(new SceneObject("WaveNew").With(new WaveNew { TransPlayer = scene.Roots.First(o => o.Name == "Player"), enemy = [Flyer("Raider"), Flyer("Gunship"), Flyer("Dart"), Hunter], SPos = [.. Ring.Children] }));
        });
        // Attached once Flight is built, so it covers the steps from here on.
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        // Flight leaves the ship without a collider; foes and drops need one to touch it.
        Ship.Object.Add(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        // Set before the step, because foes and boss bullets leave as soon as play is off, and the
        // static flag may still be false from an earlier test.
        ClsData.G_IsPlay = true;
        World.Step();
    }

    public World World => flight.World;

    public Player Ship => flight.Ship;

    public SceneObject Labels { get; private set; } = null!;

    public SceneObject Ring { get; private set; } = null!;

    public GameController Drops => GameController.instance!;

    public WaveNew Spawner => WaveNew.instance!;

    public PoolingController Pool => PoolingController.instance!;

    public string[] Logged => flight.Folder.Logged;

    /// <summary>A straight flyer aiming at the ship that fires the bullet every 5 seconds.</summary>
    public Template Flyer(string name, bool pooled = true) => new(name, () => new SceneObject(name) { Tag = SailTags.Enemy }
        .With(new CircleCollider { Radius = 0.5f, IsTrigger = true })
        .With(new Enemy { WavePos0 = Ship.Object, Projectile = Bullet, destructionVFX = Blast, hitRayEffect = Spark, isPooled = pooled }));

    /// <summary>An enemy standing still at the point, with its hit points.</summary>
    public T Place<T>(Template template, float x, float y, double health) where T : SailEnemy
    {
        var o = World.Spawn(template, null, new Vector3(x, y, 0));
        var enemy = o.Require<T>();
        enemy.health_ = health;
        return enemy;
    }

    /// <summary>The live copies of a template in the scene, active or not.</summary>
    public List<SceneObject> Copies(Template template) => Copies(template.Name);

    /// <summary>
    /// Matches the name that spawning gives a copy, such as "Blast(Clone)", so objects built by
    /// hand are not counted.
    /// </summary>
    public List<SceneObject> Copies(string templateName)
    {
        var found = new List<SceneObject>();
        foreach (var scene in World.Scenes) Collect(scene.Roots, templateName + "(Clone)", found);
        return found;
    }

    /// <summary>
    /// Leaves out copies resting in the pool, which Copies includes.
    /// </summary>
    public int Active(Template template) => Copies(template).Count(o => o.ActiveInHierarchy);

    public void Dispose() => flight.Dispose();

    private static void Collect(IEnumerable<SceneObject> objects, string name, List<SceneObject> found)
    {
        foreach (var o in objects)
        {
            // A destroyed object is skipped together with its children.
            if (!o.IsAlive) continue;
            if (o.Name == name) found.Add(o);
            // Children are searched too, since a copy may hang under the pool or under the enemy
            // it was made for.
            Collect(o.Children, name, found);
        }
    }

    private static Template Drop(string name, int kind) => new(name, () => new SceneObject(name)
        .With(new CircleCollider { Radius = 0.3f, IsTrigger = true })
        .With(new BonusCoin { BKind = kind }));
}
