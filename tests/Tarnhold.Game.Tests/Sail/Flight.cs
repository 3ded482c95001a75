/*
 * Builds the sail scene that the flight tests share and keeps hold of its parts. The constructor
 * registers a scene callback that makes the pool, the ship and its parts, lets the caller add
 * more, then loads the scene and takes one step. The properties are filled inside that callback,
 * so they are null until the load runs and set by the time the constructor returns. The world
 * belongs to the save folder, which this class owns and disposes.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>A world with a pool and a ship carrying its bars, body, marker, arrow, mini-map camera and nine tiles.</summary>
internal sealed class Flight : IDisposable
{
    public Flight(Action<Scene>? more = null)
    {
        // Must come first, since World is read from the folder.
        Folder = new SaveFolder();
        World.RegisterScene("Sail", scene =>
        {
            // The pool starts with no templates listed; tests have it take on copies as they ask
            // for them.
            scene.Add(new SceneObject("Pool").With(new PoolingController { poolingObjectsClass = [] }));
            var ship = new SceneObject("Player") { Tag = "Player" };
            Body = new SceneObject("Body");
            Marker = new SceneObject("Marker");
            Arrow = new SceneObject("Arrow");
            var camera = new SceneObject("MiniMapCamera").With(new Camera { OrthographicSize = 200 });
            ship.WithChildren(Body, Marker, Arrow, camera);
            var hp = new SceneObject("HP").With(new Picture());
            var shieldBar = new SceneObject("ShieldBar").With(new Picture());
            Shield = new SceneObject("Shield");
            ship.WithChildren(Shield);
            // Names count from 1 and the array from 0, so BG1 is tiles[0].
            var tiles = Enumerable.Range(1, 9).Select(k => new SceneObject("BG" + k)).ToArray();
            scene.Add(tiles);
            // Added after its parts exist, because its fields point at them.
            Ship = ship.Add(new Player
            {
                PlayerBody = Body,
                MiniMapShip_ = Marker,
                MiniMapArrow_ = Arrow,
                MiniMapCamera = camera.Get<Camera>(),
                HPBar = hp.Get<Picture>(),
                shieldBar = shieldBar.Get<Picture>(),
                shield = Shield,
                BG1 = tiles[0],
                BG2 = tiles[1],
                BG3 = tiles[2],
                BG4 = tiles[3],
                BG5 = tiles[4],
                BG6 = tiles[5],
                BG7 = tiles[6],
                BG8 = tiles[7],
                BG9 = tiles[8],
                destructionFX = new Template("Boom", () => new SceneObject("Boom")),
            });
            Tiles = tiles;
            scene.Add(ship, hp, shieldBar);
            // Runs after the ship has joined the scene, so the caller can look it up among the
            // roots.
            more?.Invoke(scene);
        });
        World.LoadSceneNow("Sail");
        World.Step();
    }

    public SaveFolder Folder { get; }

    public World World => Folder.World;

    public Player Ship { get; private set; } = null!;

    public SceneObject Body { get; private set; } = null!;

    public SceneObject Marker { get; private set; } = null!;

    public SceneObject Arrow { get; private set; } = null!;

    public SceneObject Shield { get; private set; } = null!;

    public SceneObject[] Tiles { get; private set; } = [];

    /// <summary>
    /// Read from the ship at each call, so it follows the ship's movement.
    /// </summary>
    public Vector2 At => Ship.Object.Position2;

    public void Dispose() => Folder.Dispose();
}
