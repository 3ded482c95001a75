using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The space demo loaded in a world of its own screen size, over a fresh data folder, with every failure kept.</summary>
public sealed class SpaceWorld : IDisposable
{
    /// <param name="before">Runs on the data folder before the scene loads, to leave files there as a player's would be.</param>
    public SpaceWorld(int seed = 1, Action<string>? before = null)
    {
        SpaceShooterLibs.RestartGame = false;
        RecordManager.RankData.Clear();
        Folder = Directory.CreateTempSubdirectory("tarnhold-space").FullName;
        Directory.CreateDirectory(Path.Combine(Folder, "Data"));
        before?.Invoke(Folder);
        var (w, h) = GameContent.ScreenSize(SpaceShootingScene.Name);
        World = new World(new WorldOptions { Seed = seed, ReferenceWidth = w, ReferenceHeight = h, App = new HeadlessApp { PersistentDataPath = Folder } });
        World.HookFailed += Failures.Add;
        GameContent.Install(World);
        World.LoadSceneNow(SpaceShootingScene.Name);
        World.Step();
        World.Step();
    }

    public World World { get; }

    public string Folder { get; }

    public List<HookFailure> Failures { get; } = [];

    public string ErrorLog => Path.Combine(Folder, "Data", "ErrorLog.log");

    public SceneObject Ship => World.FindComponent<DefaultValues>()!.Player;

    public EnemySpawnManager Spawner => EnemySpawnManager.Of(World);

    public T Find<T>() where T : class => World.FindComponent<T>() ?? throw new InvalidOperationException("no live " + typeof(T).Name);

    public void Start() => Find<MenuManager>().StartGame();

    public void StartBench()
    {
        SpaceShooterLibs.IsTestMode = true;
        var menu = Find<MenuManager>();
        var parent = menu.Object.Parent;
        menu.StartGame();
        World.Spawn(menu.TestModeUI, parent);
        World.Step();
    }

    /// <summary>A key pressed and let go over two frames.</summary>
    public void Press(Key key)
    {
        World.Input.PostDown(key);
        World.Step();
        World.Input.PostUp(key);
        World.Step();
    }

    /// <summary>A press and release at a control's centre, through the widgets' own hit testing.</summary>
    public void Tap(SceneObject control)
    {
        World.Input.PostPointer(control.Position2);
        World.Step();
        Press(Key.Mouse0);
    }

    public void Dispose()
    {
        World.Quit();
        SpaceShooterLibs.RestartGame = false;
        RecordManager.RankData.Clear();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
