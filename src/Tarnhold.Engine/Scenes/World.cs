using System.Collections.Concurrent;
using System.Globalization;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// Everything one run of the game lives in: scenes, time, input, physics, sound and the draw list. It has no
/// window; a host feeds it input and steps it a frame at a time.
/// </summary>
public sealed partial class World
{
    private readonly Dictionary<string, Action<Scene>> sceneBuilders = new(StringComparer.Ordinal);
    private readonly List<Scene> scenes = [];
    private readonly ConcurrentQueue<Action> answers = new();
    private readonly List<(string Name, LoadMode Mode, SceneLoading? Loading)> sceneRequests = [];
    private readonly List<string> unloadRequests = [];
    private readonly List<SceneLoading> steppedLoads = [];

    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Random = new Rng(options.Seed);
        DecorRandom = new Rng(unchecked(options.Seed * 7919 + 17));
        Clock = options.Clock ?? new FrameWallClock(options.StartTime ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local), Time);
        Culture = options.Culture ?? CultureInfo.InvariantCulture;
        Screen = new ScreenInfo(options.ReferenceWidth, options.ReferenceHeight);
        Physics = new PhysicsWorld(this);
        Ui = new WidgetSystem(this);
        Audio = new AudioMixer(this);
        Sprites = new SpriteRegistry();
        Text = options.Text ?? new FixedTextMeasure();
        App = options.App ?? new Platform.HeadlessApp();
        Kept = new Scene(this, "KeepAcrossLoads") { IsLoaded = true };
        Current = this;
    }

    /// <summary>The world most recently made: the game's static state reaches its clock and culture through it.</summary>
    public static World? Current { get; private set; }

    public FrameClock Time { get; } = new();

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public InputState Input { get; } = new();

    public PhysicsWorld Physics { get; }

    public WidgetSystem Ui { get; }

    public AudioMixer Audio { get; }

    public SpriteRegistry Sprites { get; }

    public ITextMeasure Text { get; }

    public Platform.IAppHost App { get; }

    /// <summary>The files shipped with the game; the content sets them when it installs.</summary>
    public IPackagedAssets Assets { get; set; } = new NoAssets();

    /// <summary>Rule randomness: one seed and one input give one run.</summary>
    public Rng Random { get; }

    /// <summary>Decoration's own stream, so that looks never change an outcome.</summary>
    public Rng DecorRandom { get; }

    public IWallClock Clock { get; }

    public CultureInfo Culture { get; set; }

    public ScreenInfo Screen { get; }

    /// <summary>Objects kept across single loads live here.</summary>
    public Scene Kept { get; }

    public IReadOnlyList<Scene> Scenes => scenes;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; private set; }

    /// <summary>Raised for every exception that a hook, routine or delayed call threw.</summary>
    public event Action<HookFailure>? HookFailed;

    public int HookFailureCount { get; private set; }

    // ---- scenes ------------------------------------------------------------------------------------------------

    public void RegisterScene(string name, Action<Scene> build) => sceneBuilders[name] = build;

    private string[] buildOrder = [];

    /// <summary>Numbers scenes for the code that loads them by build index, from 0.</summary>
    public void SetBuildOrder(params string[] names) => buildOrder = names;

    /// <summary>Loads the scene of a build index; an index with no scene throws.</summary>
    public void LoadScene(int buildIndex, LoadMode mode = LoadMode.Single) =>
        LoadScene(buildIndex >= 0 && buildIndex < buildOrder.Length ? buildOrder[buildIndex]
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene has build index {buildIndex}."), mode);

    /// <summary>
    /// The player's small settings, kept in Data/Preferences.txt of the game's data folder and saved when the game
    /// pauses or quits. Earlier versions kept them in Data/PlayerPrefs.txt, which is read while the new file is missing.
    /// </summary>
    public Platform.Preferences Prefs => field ??= new Platform.Preferences(
        System.IO.Path.Combine(App.PersistentDataPath, "Data", "Preferences.txt"),
        formerPath: System.IO.Path.Combine(App.PersistentDataPath, "Data", "PlayerPrefs.txt"));

    public bool HasScene(string name) => sceneBuilders.ContainsKey(name);

    public IEnumerable<string> SceneNames => sceneBuilders.Keys;

    /// <summary>Loads at the end of this frame.</summary>
    public void LoadScene(string name, LoadMode mode = LoadMode.Single)
    {
        EnsureScene(name);
        sceneRequests.Add((name, mode, null));
    }

    /// <summary>Builds over a few frames, reporting progress; it joins once <see cref="SceneLoading.AllowActivation"/>.</summary>
    public SceneLoading LoadSceneInSteps(string name, LoadMode mode = LoadMode.Single)
    {
        EnsureScene(name);
        var loading = new SceneLoading(name, mode) { FramesLeft = 3 };
        steppedLoads.Add(loading);
        return loading;
    }

    public void UnloadScene(string name) => unloadRequests.Add(name);

    /// <summary>Builds and wakes a scene now: for the first scene of a run, and for tests.</summary>
    public Scene LoadSceneNow(string name, LoadMode mode = LoadMode.Single)
    {
        EnsureScene(name);
        if (mode == LoadMode.Single) UnloadAll();
        return BuildScene(name);
    }

    public Scene? GetScene(string name)
    {
        foreach (var s in scenes)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    /// <summary>Moves a root object into the scene that single loads leave alone.</summary>
    public void KeepAcrossLoads(SceneObject o)
    {
        var root = o;
        while (root.Parent is not null) root = root.Parent;
        Lifecycle.AddRoot(Kept, root);
    }

    /// <summary>The first active object with the name in any loaded scene.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var s in scenes)
        {
            if (s.Find(name) is { } found) return found;
        }
        return Kept.Find(name);
    }

    /// <summary>The first live, active component of a type, in creation order.</summary>
    public T? FindComponent<T>() where T : class
    {
        foreach (var c in Lifecycle.Live)
        {
            if (c is T t && c.IsActiveAndEnabled) return t;
        }
        return null;
    }

    private void EnsureScene(string name)
    {
        if (!sceneBuilders.ContainsKey(name)) throw new ArgumentException($"No scene is called \"{name}\".", nameof(name));
    }

    private Scene BuildScene(string name)
    {
        var scene = new Scene(this, name);
        scenes.Add(scene);
        using (new SceneBuildScope(this, scene))
        {
            sceneBuilders[name](scene);
        }
        scene.IsLoaded = true;
        foreach (var root in scene.RootList.ToArray()) Lifecycle.RefreshActive(root);
        return scene;
    }

    private void UnloadAll()
    {
        foreach (var s in scenes.ToArray()) Unload(s);
    }

    private void Unload(Scene s)
    {
        foreach (var root in s.RootList.ToArray()) Lifecycle.DestroyImmediately(root);
        s.IsLoaded = false;
        scenes.Remove(s);
    }

    private readonly struct SceneBuildScope : IDisposable
    {
        private readonly World world;

        public SceneBuildScope(World world, Scene scene)
        {
            this.world = world;
            world.building.Push(scene);
        }

        public void Dispose() => world.building.Pop();
    }

    private readonly Stack<Scene> building = new();

    // ---- spawning ----------------------------------------------------------------------------------------------

    /// <summary>Builds a template's copy, "Name(Clone)"; its creation hooks have run when this returns.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null, System.Numerics.Vector3? position = null, float rotation = 0)
    {
        var o = template.Build();
        o.Name = template.Name + "(Clone)";
        return Spawn(o, parent, position, rotation);
    }

    /// <summary>Adds a freshly built object; without a parent it joins the scene of the code that spawns it.</summary>
    public SceneObject Spawn(SceneObject o, SceneObject? parent = null, System.Numerics.Vector3? position = null, float rotation = 0)
    {
        // Placed before it joins the world, so that its creation hooks already see where it stands.
        if (parent is not null)
        {
            if (parent.World != this) throw new InvalidOperationException($"{parent.Name} is not in this world.");
            if (position is { } local) o.LocalPosition = parent.InverseTransformPoint(local);
            if (rotation != 0) o.LocalRotation = rotation - parent.Rotation;
            o.SetParent(parent, keepWorldPosition: false);
            return o;
        }
        if (position is { } p) o.Position = p;
        if (rotation != 0) o.Rotation = rotation;
        SpawnScene.Add(o);
        return o;
    }

    private Scene SpawnScene =>
        (building.Count > 0 ? building.Peek() : null) ?? Lifecycle.CurrentScene ?? ActiveScene
        ?? throw new InvalidOperationException("No scene is loaded to spawn into.");

    /// <summary>The scene loaded first among those loaded now.</summary>
    public Scene? ActiveScene => scenes.Count > 0 ? scenes[0] : null;

    // ---- services and the application --------------------------------------------------------------------------

    /// <summary>Queues a service's answer; it runs at the start of the next frame on the main thread.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    /// <summary>Starts reading a shipped file by its address; the request is done from the next frame on.</summary>
    public AssetRequest ReadAsset(string address)
    {
        var request = new AssetRequest(address);
        Post(() =>
        {
            try
            {
                request.Bytes = Assets.Read(AssetRequest.PathOf(address));
                if (request.Bytes is null) request.Error = $"nothing is shipped as \"{address}\"";
            }
            catch (IOException e)
            {
                request.Error = e.Message;
            }
            request.IsDone = true;
        });
        return request;
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Broadcast(c => c.OnAppPaused(paused), nameof(Component.OnAppPaused));
        if (paused) SavePrefs();
    }

    public void SetFocus(bool focused) =>
        Lifecycle.Broadcast(c => c.OnAppFocus(focused), nameof(Component.OnAppFocus));

    /// <summary>Runs the quit hooks once; the host then closes.</summary>
    public void Quit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Lifecycle.Broadcast(static c => c.OnAppQuit(), nameof(Component.OnAppQuit));
        SavePrefs();
    }

    private void SavePrefs()
    {
        if (!Prefs.Save()) Console.Error.WriteLine(Prefs.LastError);
    }

    internal void Report(Component? c, string where, Exception e)
    {
        HookFailureCount++;
        var failure = new HookFailure(c?.GetType().Name ?? "?", c?.Object?.Name ?? "?", where, e);
        if (HookFailed is { } handler) handler(failure);
        else Console.Error.WriteLine(failure);
    }
}

/// <summary>An exception that a hook, routine or delayed call let escape.</summary>
public sealed record HookFailure(string Component, string ObjectName, string Hook, Exception Error)
{
    public override string ToString() => $"{Component}.{Hook} on {ObjectName} threw {Error.GetType().Name}: {Error.Message}\n{Error.StackTrace}";
}

public sealed class WorldOptions
{
    public int Seed { get; init; } = 1;

    public DateTime? StartTime { get; init; }

    public IWallClock? Clock { get; init; }

    public CultureInfo? Culture { get; init; }

    public float ReferenceWidth { get; init; } = 1440;

    public float ReferenceHeight { get; init; } = 2560;

    public ITextMeasure? Text { get; init; }

    public Platform.IAppHost? App { get; init; }
}

/// <summary>The screen as the game sees it: always its reference size, whatever the window.</summary>
public sealed class ScreenInfo(float width, float height)
{
    public float Width { get; } = width;

    public float Height { get; } = height;

    /// <summary>Window pixels per reference pixel, for sharp text on dense screens.</summary>
    public float PixelScale { get; set; } = 1;
}
