using System.Globalization;
using System.Reflection;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Pilot.Expressions;
using Tarnhold.Pilot.Probe;

namespace Tarnhold.Pilot;

/// <summary>
/// One windowless run of the game: a world with its seed, culture, data folder and a wall clock that starts now
/// and moves with the frames. It keeps every hook failure and knows where the error log stood at the start.
/// </summary>
public sealed class PilotSession : IDisposable
{
    /// <summary>Frames run before the first command: creation, first-frame hooks and one ordinary frame.</summary>
    public const int FirstFrames = 3;

    private readonly bool ownsDataDir;
    private readonly int errorLogStart;
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;
    private readonly CultureInfo previousUiCulture = CultureInfo.CurrentUICulture;
    private readonly HeadlessApp app;
    private readonly WindowText text;

    /// <param name="log">Where the run's own notes go: a missing font and the renderer's messages.</param>
    public PilotSession(PilotOptions options, Action<World> install, IEnumerable<Assembly> assemblies,
        TextWriter log, Func<World, IScreenProbe>? probe = null)
    {
        Options = options;
        var culture = CultureInfo.GetCultureInfo(options.Culture);
        ownsDataDir = options.DataDir is null;
        DataDir = Path.GetFullPath(options.DataDir ?? Directory.CreateTempSubdirectory("tarnhold-pilot-").FullName);
        Directory.CreateDirectory(Path.Combine(DataDir, "Data"));
        ErrorLogPath = Path.Combine(DataDir, "Data", "ErrorLog.log");
        errorLogStart = ErrorLogLines().Length;

        // Whatever the game formats without asking the world reads as it would on a player's machine of that culture.
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
        Clock = new PilotClock(options.Start ?? DateTime.Now);
        app = new HeadlessApp { PersistentDataPath = DataDir, SystemCulture = culture, LeaderboardScreen = Tarnhold.Content.LeaderboardScreen.Open };
        text = new WindowText(log);
        var (width, height) = Tarnhold.Content.GameContent.ScreenSize(options.Scene);
        World = new World(new WorldOptions
        {
            ReferenceWidth = width,
            ReferenceHeight = height,
            Seed = options.Seed,
            Culture = culture,
            Clock = Clock,
            App = app,
            Text = text.Measure,
        });
        Clock.Frames = World.Time;
        // The pilot has no sound device: what the game would play is decided and forgotten.
        World.Audio.Unheard = true;
        World.HookFailed += HookFailures.Add;
        Probe = probe?.Invoke(World) ?? new WidgetProbe(World, log);
        Evaluator = new Evaluator(World, new TypeFinder(assemblies));

        try
        {
            install(World);
            if (!World.HasScene(options.Scene))
                throw new ArgumentException($"no scene is called \"{options.Scene}\"; the scenes are {string.Join(", ", World.SceneNames.Order(StringComparer.Ordinal))}");
            World.LoadSceneNow(options.Scene);
            Step(FirstFrames);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public PilotOptions Options { get; }

    public World World { get; }

    /// <summary>The world's wall clock, which a script may move.</summary>
    public PilotClock Clock { get; }

    public HeadlessAdverts Adverts => app.Adverts;

    public IScreenProbe Probe { get; }

    public Evaluator Evaluator { get; }

    public string DataDir { get; }

    /// <summary>The game's own log of the errors it caught.</summary>
    public string ErrorLogPath { get; }

    public List<HookFailure> HookFailures { get; } = [];

    /// <summary>True once the game has quit; nothing more runs.</summary>
    public bool Closed { get; private set; }

    /// <summary>True between <see cref="Minimise"/> and <see cref="Restore"/>.</summary>
    public bool Minimised { get; private set; }

    /// <summary>
    /// Runs frames, as the window does at 60 a second. While minimised none runs: the window steps nothing then,
    /// and the wall clock alone moves on by the time those frames would have taken.
    /// </summary>
    public void Step(int frames)
    {
        if (Minimised)
        {
            if (frames > 0) Clock.Move(frames * FrameClock.FrameSeconds);
            return;
        }
        for (var i = 0; i < frames && !Closed; i++)
        {
            World.Step();
            // The game asked to close: the host runs the quit hooks after this frame, as the window would.
            if (app.QuitAsked || World.QuitRequested) Quit();
        }
    }

    /// <summary>As the window's minimise button: the pause hooks run, then frames stop until <see cref="Restore"/>.</summary>
    public void Minimise()
    {
        if (Minimised) return;
        Minimised = true;
        World.SetPaused(true);
    }

    /// <summary>As the window coming back: the resume hooks run, and the next frame steps from where the game stood.</summary>
    public void Restore()
    {
        if (!Minimised) return;
        Minimised = false;
        World.SetPaused(false);
    }

    /// <summary>Quits as the window's close button does: the quit hooks run once and the run ends.</summary>
    public void Quit()
    {
        World.Quit();
        Closed = true;
    }

    /// <summary>The lines the error log gained since the run started.</summary>
    public IEnumerable<string> NewErrorLogLines() => ErrorLogLines().Skip(errorLogStart);

    public void Dispose()
    {
        // The renderer draws with the measure's fonts: it goes first.
        Probe.Dispose();
        text.Dispose();
        CultureInfo.CurrentCulture = previousCulture;
        CultureInfo.CurrentUICulture = previousUiCulture;
        if (ownsDataDir)
        {
            try
            {
                Directory.Delete(DataDir, recursive: true);
            }
            catch (IOException)
            {
                // A file the game still holds open: the temporary folder is left for the system to clear.
            }
        }
    }

    private string[] ErrorLogLines()
    {
        if (!File.Exists(ErrorLogPath)) return [];
        // The game may still hold the log open for appending.
        using var stream = new FileStream(ErrorLogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
    }
}
