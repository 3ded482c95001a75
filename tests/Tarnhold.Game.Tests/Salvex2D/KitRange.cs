using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Salvex2D;

/// <summary>
/// An empty scene to try weapons in, with plain templates: a guide line, a shot and a laser whose sprite is 400
/// pixels wide. The kit keeps a little static state (its holder object, edit mode, its log), reset here.
/// </summary>
internal sealed class KitRange : IDisposable
{
    public static readonly Template GuideLine = new("GuideLine", static () =>
        new SceneObject("GuideLine").With(new LineRenderer()).With(new LineManager()).WithChildren(new SceneObject("Arrow")));

    public static readonly Template Shot = new("Shot", static () => new SceneObject("Shot").With(new SalvexProjectile()));

    public KitRange()
    {
        GameState.Reset();
        Salvex2DLibs.EditMode = false;
        Salvex2DLibs.Salvex2DObject = null;
        Salvex2DLibs.RegisterResource(Salvex2DLibs.DirectionObjectPath, GuideLine);
        KitLog.Output = Log;
        World = new World();
        LaserSprite = World.Sprites.Register("laser", 400, 20);
        World.RegisterScene("Range", static _ => { });
        Scene = World.LoadSceneNow("Range");
        Laser = new Template("Laser", () => new SceneObject("Laser").With(new SpriteRenderer { Sprite = LaserSprite }).With(new SalvexProjectile()));
    }

    public World World { get; }

    public Scene Scene { get; }

    public Sprite LaserSprite { get; }

    public Template Laser { get; }

    public StringWriter Log { get; } = new();

    public string[] LogLines => Log.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public SceneObject Add(SceneObject o, float x = 0, float y = 0)
    {
        o.LocalPosition = new Vector3(x, y, 0);
        return Scene.Add(o);
    }

    /// <summary>A weapon firing shots that never expire, so that every shot fired stays to be counted.</summary>
    public Salvex2DNameSpace.Salvex2D Weapon(Action<Salvex2DNameSpace.Salvex2D> setup, float x = 0, float y = 0)
    {
        var weapon = new Salvex2DNameSpace.Salvex2D { ProjectileObject = Shot, ProjectileLifeTime = 0, ShootingType = EShootingType.Auto };
        setup(weapon);
        Add(new SceneObject("Weapon").With(weapon), x, y);
        return weapon;
    }

    public List<SalvexProjectile> LiveShots()
    {
        var shots = new List<SalvexProjectile>();
        foreach (var c in World.Lifecycle.Live)
        {
            if (c is SalvexProjectile { IsAlive: true } s) shots.Add(s);
        }
        return shots;
    }

    public void Dispose()
    {
        KitLog.Output = null;
        Salvex2DLibs.Salvex2DObject = null;
        Salvex2DLibs.EditMode = false;
        GameState.Reset();
    }
}
