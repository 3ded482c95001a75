/*
 * Sets up a demo scene for a test without a window and offers helpers to find its objects and feed
 * it input. The constructor installs the content, loads the scene and runs two frames, so a test
 * begins with a live scene, and Dispose quits the world before removing its folder.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>One of the side demos loaded in a world of its screen size, over a fresh data folder, with every failure kept.</summary>
public sealed class DemoWorld : IDisposable
{
    public DemoWorld(string scene, int seed = 1)
    {
        Folder = Directory.CreateTempSubdirectory("tarnhold-demo").FullName;
        var (w, h) = GameContent.ScreenSize(scene);
        World = new World(new WorldOptions { Seed = seed, ReferenceWidth = w, ReferenceHeight = h, App = new HeadlessApp { PersistentDataPath = Folder } });
        // Subscribed before the content is installed and the scene loaded, so failures during the
        // start are kept too.
        World.HookFailed += Failures.Add;
        GameContent.Install(World);
        World.LoadSceneNow(scene);
        World.Step();
        World.Step();
    }

    public World World { get; }

    public string Folder { get; }

    public List<HookFailure> Failures { get; } = [];

    public T Find<T>() where T : class => World.FindComponent<T>() ?? throw new InvalidOperationException("no live " + typeof(T).Name);

    public SceneObject Named(string name) => World.Find(name) ?? throw new InvalidOperationException("no " + name);

    /// <summary>A key pressed and let go over two frames.</summary>
    public void Press(Key key)
    {
        // Down and up are posted in separate frames, so the scene sees the key held for one whole
        // step.
        World.Input.PostDown(key);
        World.Step();
        World.Input.PostUp(key);
        World.Step();
    }

    public void Wheel(float notches)
    {
        World.Input.PostWheel(notches);
        World.Step();
    }

    public void Dispose()
    {
        World.Quit();
        try
        {
            // A folder that cannot be deleted because of an IOException is left behind and does
            // not fail the test.
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
