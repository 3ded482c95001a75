/*
 * Tests what the host draws from outside the game: the version answer fetched over HTTP and the
 * settings file. For the version check, Logo builds a world around the real HTTP client and loads
 * the first scene, and the test then steps that world until an answer has reached the game.
 * Meanwhile Serve and Answer run on pool threads and choose the reply by the first part of the
 * path. The version kind and the log console are static, so they are reset around each test. The
 * settings tests write a file into a temporary folder and compare the loaded values and the log.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarnhold.Content;
using Tarnhold.Desktop.Host;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Desktop.Tests;

/// <summary>
/// The version check of the logo scene against a real HTTP server on loopback, whose answers come as the cases
/// say: a version, a 404, rubbish, too much, or nothing at all until the test ends.
/// </summary>
public sealed class VersionCheckTests : IDisposable
{
    private readonly HttpListener server = new();
    /// <summary>
    /// Holds the "silent" request open until Dispose. With asynchronous continuations, completing
    /// it does not run the waiting handler inside Dispose.
    /// </summary>
    private readonly TaskCompletionSource release = new(TaskCreationOptions.RunContinuationsAsynchronously);
    /// <summary>
    /// Completed by the server once a "silent" request has come in, so the test knows that the wait
    /// has really begun.
    /// </summary>
    private readonly TaskCompletionSource heldRequest = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly string prefix;
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-version").FullName;
    private readonly StringWriter console = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this keeps the console that was set
    /// before the test's own replaces it.
    /// </summary>
    private readonly TextWriter previousConsole = LogMgr.Console;

    public VersionCheckTests()
    {
        // HttpListener demands a prefix that ends in a slash, which also lets a test simply append
        // its route name.
        prefix = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(prefix);
        server.Start();
        // Must follow Start: Serve loops while the server is listening and would otherwise return
        // at once.
        _ = Task.Run(Serve);
        LogMgr.Console = console;
    }

    public void Dispose()
    {
        // Lets a held handler go on before the server closes; closing then makes the pending
        // GetContextAsync throw, which ends Serve.
        release.TrySetResult();
        server.Close();
        LogMgr.Console = previousConsole;
        ClsData.VerKind = 0;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The app calls itself 1.0.0, so 2.0.0 is a major step, 1.1.0 a minor one and 1.0.9 only a
    /// patch, which is logged without a panel. An equal version and every unusable answer leave no
    /// trace at all.
    /// </summary>
    [Theory]
    [InlineData("major", 2, "There is a new version.Please upgrade.", "")]
    [InlineData("minor", 1, "There is a new version.Do you want to upgrade?", "")]
    [InlineData("patch", 0, null, "VersionCheckRecv New Version Ignore Update")]
    [InlineData("older", 0, null, "VersionCheckRecv No New Version")]
    [InlineData("same", 0, null, "")]
    [InlineData("missing", 0, null, "")]
    [InlineData("rubbish", 0, null, "")]
    [InlineData("huge", 0, null, "")]
    [InlineData("short", 0, null, "")]
    public void Each_answer_does_what_it_should(string route, int verKind, string? panelText, string consoleLine)
    {
        var world = Logo(prefix + route);
        // The counter rises only after the game's callback has returned, so the panel and the
        // version kind are settled once it is above zero.
        RunUntil(world, () => answers > 0, seconds: 5);
        var logo = ClsLogo.instance!;
        Assert.Equal(verKind, ClsData.VerKind);
        Assert.Equal(panelText is not null, logo.PanVersion.ActiveSelf);
        if (panelText is not null) Assert.Equal(panelText, logo.VersionDesc.Text);
        Assert.Equal(consoleLine, console.ToString().Trim());
        Assert.Equal(0, world.HookFailureCount);
    }

    [Fact]
    public void A_server_that_never_answers_holds_no_frame_and_ends_in_silence()
    {
        // The short time-out lets the request expire within the test; Logo otherwise allows three
        // seconds.
        var world = Logo(prefix + "silent", timeout: TimeSpan.FromSeconds(1));
        RunUntil(world, () => heldRequest.Task.IsCompleted, seconds: 5);
        // The server holds the request; the game goes on meanwhile, frame after frame.
        var frame = world.Time.Frame;
        world.Run(1.5);
        // Ninety frames in 1.5 seconds is 60 a second, the pace of a game that is not waiting for
        // the server.
        Assert.True(world.Time.Frame - frame >= 90);
        RunUntil(world, () => answers > 0, seconds: 3); // the time-out answers "no value"
        Assert.Equal(1, answers);
        Assert.Equal(0, ClsData.VerKind);
        Assert.False(ClsLogo.instance!.PanVersion.ActiveSelf);
        Assert.Equal("", console.ToString().Trim());
    }

    [Fact]
    public void With_no_address_nothing_is_asked_and_only_web_addresses_are()
    {
        // Neither an empty address nor a file address may lead to a request; both worlds run for
        // half a second to give one the chance to appear.
        Logo("").Run(0.5);
        Logo("file:///etc/passwd").Run(0.5);
        Assert.Empty(requests);
        Assert.True(HttpRemoteDatabase.TryAddress("https://db.example/root/", "ZELVersion", out var uri));
        // The slash that ends the address is not doubled when the key is joined on.
        Assert.Equal("https://db.example/root/ZELVersion", uri.AbsoluteUri);
        Assert.False(HttpRemoteDatabase.TryAddress("ftp://db.example", "ZELVersion", out _));
    }

    private readonly System.Collections.Concurrent.ConcurrentBag<string> requests = [];

    // Answers that reached the game; read on the main thread only, where they run.
    private int answers;

    /// <summary>
    /// Starts from a clean slate, so one test can call it repeatedly: the static version kind and
    /// the captured log are cleared before the new world loads the logo scene. The culture is fixed
    /// because the expected panel texts are English.
    /// </summary>
    private World Logo(string database, TimeSpan? timeout = null)
    {
        ClsData.VerKind = 0;
        console.GetStringBuilder().Clear();
        // The real client is wrapped only to count its answers; requests and time-outs take their
        // usual course.
        var app = new TestApp(folder, new HostSettings { RemoteDatabase = database }, new Counted(new HttpRemoteDatabase(timeout ?? TimeSpan.FromSeconds(3), HttpRemoteDatabase.DefaultMaxBytes), () => answers++));
        var world = new World(new WorldOptions { App = app, Culture = CultureInfo.GetCultureInfo("en-US") });
        GameContent.Install(world);
        world.LoadSceneNow(GameContent.FirstScene);
        world.Step();
        return world;
    }

    /// <summary>
    /// Goes by the wall clock, since the server answers in real time, and steps the world so that
    /// answers can reach the game. It returns quietly at the deadline, so a time-out shows only in
    /// what the caller asserts.
    /// </summary>
    private static void RunUntil(World world, Func<bool> done, double seconds)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!done() && DateTime.UtcNow < until)
        {
            world.Step();
            Thread.Sleep(2);
        }
    }

    private async Task Serve()
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await server.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            // Each request gets its own task, so one that is held does not keep the loop from
            // accepting the next.
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var path = context.Request.Url!.AbsolutePath.Trim('/');
        var route = path.Split('/')[0];
        try
        {
            // Only route/key is accepted: a request for the bare route, a deeper path or another
            // key gets a 400 and no version.
            if (path != route + "/" + ClsLogo.VersionKey)
            {
                context.Response.StatusCode = 400;
                return;
            }
            // The quotes of "minor" and the line break of "patch" belong to answers that must
            // still be understood. "huge" starts with a newer version and pads it to 10,005 bytes,
            // so accepting it would show up as a major upgrade.
            string? body = route switch
            {
                "major" => "2.0.0",
                "minor" => "\"1.1.0\"",
                "patch" => "1.0.9\n",
                "older" => "0.9.0",
                "same" => "1.0.0",
                "rubbish" => "<html>\u0001 not a version</html>",
                "huge" => "2.0.0" + new string(' ', 10_000),
                "short" => "2.0",
                _ => null,
            };
            // Has to come before the null check, because "silent" has no body either and would be
            // answered with a 404.
            if (route == "silent")
            {
                heldRequest.TrySetResult();
                await release.Task;
                return;
            }
            if (body is null)
            {
                context.Response.StatusCode = 404;
                return;
            }
            var bytes = Encoding.UTF8.GetBytes(body);
            await context.Response.OutputStream.WriteAsync(bytes);
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
        {
        }
        finally
        {
            // Reached from every return above, so refused requests are recorded too; a held one is
            // recorded only after its release.
            requests.Add(route);
            try
            {
                // Closing sends the reply, and may throw if the client has gone or the server has
                // closed, which is no failure of the test.
                context.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException)
            {
            }
        }
    }

    private static int FreePort()
    {
        // Port 0 makes the system pick a free one; the probe is disposed on return, which gives
        // the port up for the listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private sealed class Counted(IRemoteDatabase inner, Action counted) : IRemoteDatabase
    {
        public void Get(World world, string address, string key, Action<string?> answered) =>
            inner.Get(world, address, key, v =>
            {
                // The game's callback goes first: tests take a raised count to mean that the
                // answer has been dealt with.
                answered(v);
                counted();
            });
    }

    /// <summary>The headless host at version 1.0.0, with the real database client.</summary>
    private sealed class TestApp(string folder, HostSettings settings, IRemoteDatabase database) : IAppHost
    {
        /// <summary>
        /// Shares the folder and settings with the members below, so what is passed on to it agrees
        /// with what this class answers itself.
        /// </summary>
        private readonly HeadlessApp headless = new() { PersistentDataPath = folder, Settings = settings };

        /// <summary>
        /// The yardstick for the server's routes: changing it changes which of their versions count
        /// as newer.
        /// </summary>
        public string Version => "1.0.0";

        public CultureInfo SystemCulture => headless.SystemCulture;

        public string PersistentDataPath => folder;

        public string DataPath => headless.DataPath;

        public IAdverts Adverts => headless.Adverts;

        public HostSettings Settings => settings;

        public IRemoteDatabase RemoteDatabase => database;

        public IGameServices GameServices => headless.GameServices;

        public bool CursorVisible { get; set; } = true;

        public void OpenUrl(string url) => headless.OpenUrl(url);

        public void Quit() => headless.Quit();
    }
}

/// <summary>The host's settings file.</summary>
public sealed class ServiceSettingsTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-settings").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_file_sets_what_it_names_and_the_rest_keeps_its_defaults()
    {
        // The comment and the comma after the last entry are deliberate parts of the case: the
        // loader must accept both.
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), """
            { // the version check and the synced slots
              "remoteDatabase": "https://db.example/tarnhold",
              "cloudFolder": "/home/ana/Sync/Tarnhold",
            }
            """);
        var log = new StringWriter();
        var s = ServiceSettings.Load(folder, log);
        Assert.Equal(("https://db.example/tarnhold", "/home/ana/Sync/Tarnhold", new HostSettings().BestWaveBoard, ""), (s.RemoteDatabase, s.CloudFolder, s.BestWaveBoard, s.StorePage));
        Assert.Equal("", log.ToString());
        // A folder without a settings file is an ordinary start, giving the defaults with nothing
        // logged. The comparison with a new instance needs HostSettings to be equal by value.
        Assert.Equal(new HostSettings(), ServiceSettings.Load(Path.Combine(folder, "none"), log));
        Assert.Equal("", log.ToString());
    }

    /// <summary>
    /// One case for each kind of mistake: text that breaks off, a root that is not an object, a
    /// misspelt name, and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("{ \"remoteDatabase\": ", "not valid JSON")]
    [InlineData("[\"https://db.example\"]", "it is not a JSON object")]
    [InlineData("{ \"remoteDatabse\": \"https://db.example\" }", "\"remoteDatabse\" is not a setting")]
    [InlineData("{ \"storePage\": 5 }", "\"storePage\" must be a text in quotes")]
    public void A_malformed_file_gives_one_line_and_the_defaults(string text, string reason)
    {
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), text);
        var log = new StringWriter();
        Assert.Equal(new HostSettings(), ServiceSettings.Load(folder, log));
        // The log ends with a line break, so the empty piece after it is dropped before counting;
        // exactly one line must remain.
        var line = Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(reason, line);
        Assert.EndsWith("using the default settings", line.TrimEnd());
    }
}
