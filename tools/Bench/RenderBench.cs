/*
 * Measures drawing speed and start-up time, each against a budget that decides what the
 * benchmark's Run returns. The render benchmark fills a scene, then alternates timed frames of the
 * full renderer with a plain sprite batch loop over a copy of the same draw items, and judges the
 * ratio of the two medians. The start-up benchmark launches the game as a separate process five
 * times and takes the time from a line the child writes to standard error. Its X display comes
 * from the class at the end, which stops a server on disposal only if it started one.
 */
using System.Diagnostics;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tarnhold.Content;
using Tarnhold.Desktop;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Tarnhold.Bench;

/// <summary>
/// 3,000 sprites through the world's draw list and our renderer, against a bare sprite batch drawing the same
/// quads from the same atlas. Each frame reads one pixel back, so the GL work is inside the time.
/// </summary>
internal sealed class RenderBench : IBenchmark
{
    private const int Sprites = 3000;
    private const int Frames = 120;
    /// <summary>
    /// The largest allowed ratio of our median to the bare one: against a bare frame of 2.0 ms,
    /// ours may take up to 2.6 ms.
    /// </summary>
    private const double Budget = 1.3;

    public string Name => "render";

    public bool Run()
    {
        var world = new World();
        GameContent.Install(world);
        var art = world.Sprites.All;
        world.RegisterScene("Bench", scene => Populate(scene, art));
        world.LoadSceneNow("Bench");
        world.Step();

        using var shooter = new FrameShooter(world, TextWriter.Null);
        var device = shooter.Device;
        var list = new DrawList();
        var pixel = new XnaColor[1];

        world.Draw(list);
        // The first frames may draw the atlas again larger, for sprites shown above their size.
        for (var i = 0; i < 3; i++) shooter.Render(list);
        using var target = new RenderTarget2D(device, shooter.Width, shooter.Height);
        using var batch = new SpriteBatch(device);
        world.Draw(list);

        // Collecting the draw list is inside this time, while the bare frame starts from items
        // already collected, so the ratio also charges us for walking the world.
        double Ours()
        {
            var t = Stopwatch.GetTimestamp();
            world.Draw(list);
            shooter.Render(list);
            shooter.ReadPixel(pixel);
            return Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }

        // A copy, because our frames go on drawing into the list between the bare ones.
        var items = list.Items.ToArray();
        var scale = shooter.Width / world.Screen.Width;
        double Bare()
        {
            var t = Stopwatch.GetTimestamp();
            // Looked up each frame, so the regions and pages are those the renderer holds at that
            // moment. It needs an earlier Render call, or the lookup throws.
            var atlas = RendererAtlas(shooter);
            device.SetRenderTarget(target);
            device.Clear(XnaColor.Black);
            batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
            foreach (ref readonly var d in items.AsSpan())
            {
                // A negative sprite index has no region of its own and is drawn from the atlas's
                // white one.
                var region = d.Sprite < 0 ? atlas.White : atlas[d.Sprite];
                var src = region.Source;
                // With the origin at half the source, the position is the quad's centre. The scale
                // is wanted pixels over source pixels: a 0.4 unit side at 50 pixels a unit is 20
                // pixels, so a 40 pixel region is drawn at 0.5.
                batch.Draw(atlas.Page(region.Page), new XnaVector2(d.Position.X * scale, d.Position.Y * scale), src, XnaColor.White,
                    d.Rotation, new XnaVector2(src.Width / 2f, src.Height / 2f), new XnaVector2(d.Size.X * scale / src.Width, d.Size.Y * scale / src.Height),
                    SpriteEffects.None, 0);
            }
            batch.End();
            // The target must come off the device before its pixels can be read.
            device.SetRenderTarget(null);
            target.GetData(0, new Microsoft.Xna.Framework.Rectangle(0, 0, 1, 1), pixel, 0, 1);
            return Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }

        double Collect()
        {
            var t = Stopwatch.GetTimestamp();
            world.Draw(list);
            return Stopwatch.GetElapsedTime(t).TotalMilliseconds;
        }

        var (ours, bare) = Medians(Ours, Bare);
        // Only world.Draw is timed here, for the report; it has no part in the verdict. The helper
        // wants two functions, so the same one goes in twice and the second median is dropped.
        var (collect, _) = Medians(Collect, Collect);
        var ratio = ours / bare;
        Console.WriteLine($"render: {Sprites} sprites ({list.Count} items), ours {ours:0.00} ms, bare sprite batch {bare:0.00} ms, ratio {ratio:0.00} (budget {Budget}); of ours, world.Draw {collect:0.00} ms");
        return ratio <= Budget;
    }

    private static SpriteAtlas RendererAtlas(FrameShooter shooter) =>
        shooter.Atlas ?? throw new InvalidOperationException("the renderer built no atlas");

    /// <summary>Times two kinds of frame in turn after a warm-up, so that both see the same machine.</summary>
    private static (double A, double B) Medians(Func<double> a, Func<double> b)
    {
        for (var i = 0; i < 20; i++)
        {
            a();
            b();
        }
        var ta = new double[Frames];
        var tb = new double[Frames];
        // Each array is sorted on its own afterwards, so the two medians may come from different
        // rounds. With 120 frames, index 60 is the upper of the two middle values.
        for (var i = 0; i < Frames; i++)
        {
            ta[i] = a();
            tb[i] = b();
        }
        Array.Sort(ta);
        Array.Sort(tb);
        return (ta[Frames / 2], tb[Frames / 2]);
    }

    private static void Populate(Scene scene, IReadOnlyList<Sprite> art)
    {
        var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = 12.8f });
        scene.Add(camera);
        // A fixed seed gives the same layout on every run, which keeps results comparable.
        var random = new Rng(7);
        for (var i = 0; i < Sprites; i++)
        {
            var o = new SceneObject("Sprite")
            {
                Position = new Vector3(random.Range(-7f, 7f), random.Range(-12.5f, 12.5f), 0),
                Rotation = random.Range(0f, 360f),
            };
            // The art is dealt out in turn: with 50 sprites, each appears 60 times. The count
            // check also avoids a remainder by zero when there is no art.
            o.Add(new SpriteRenderer { Sprite = art.Count > 0 ? art[i % art.Count] : null, Size = new Vector2(0.4f, 0.4f) });
            scene.Add(o);
        }
    }
}

/// <summary>
/// Starts the built game under a virtual display and times its "first frame" line, from the process's start.
/// </summary>
internal sealed class FirstFrameBench : IBenchmark
{
    private const double BudgetMs = 1500;

    public string Name => "first-frame";

    public bool Run()
    {
        // This world is never stepped; it only tells which scene to ask the child for, the
        // preferred one or else the first registered.
        var probe = new World();
        GameContent.Install(probe);
        var scene = probe.HasScene(GameContent.FirstScene) ? GameContent.FirstScene : probe.SceneNames.FirstOrDefault();
        if (scene is null)
        {
            Console.WriteLine("first-frame: skipped, the game has no scene to start in yet");
            // A skipped run counts as a pass.
            return true;
        }
        var program = Path.Combine(AppContext.BaseDirectory, "Tarnhold.dll");
        var times = new List<double>();
        using var display = VirtualDisplay.Start();
        for (var run = 0; run < 5; run++)
        {
            // A new data folder for each start, so that no run finds what an earlier one saved.
            var data = Directory.CreateTempSubdirectory("tarnhold-bench-");
            try
            {
                times.Add(TimeOneStart(program, scene, data.FullName, display.Name));
            }
            finally
            {
                // The child has exited by now, since TimeOneStart waits for it even when it
                // throws, so nothing is still writing here.
                data.Delete(true);
            }
        }
        times.Sort();
        var median = times[times.Count / 2];
        Console.WriteLine($"first-frame: median {median:0} ms over {times.Count} starts of scene {scene} (budget {BudgetMs:0} ms)");
        return median <= BudgetMs;
    }

    private static double TimeOneStart(string program, string scene, string data, string display)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "exec", program, "--scene", scene, "--data", data }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        try
        {
            // ReadLine blocks until the child writes a line and gives null once the stream closes,
            // which leads to the exception below.
            while (process.StandardError.ReadLine() is { } line)
            {
                const string Mark = "first frame after ";
                // The number is the game's own measurement, not a clock kept here: "first frame
                // after 812 ms" yields 812.
                if (line.StartsWith(Mark, StringComparison.Ordinal)) return double.Parse(line[Mark.Length..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
            }
            throw new InvalidOperationException("the game ended before its first frame");
        }
        finally
        {
            // The game is still running after its first frame, so it is ended here on success as
            // well as on failure.
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
    }
}

/// <summary>The X display to use: the one set, or a fresh Xvfb that goes away with this object.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>
    /// Null when the display was already there, which tells Dispose to leave it alone.
    /// </summary>
    private readonly Process? server;

    private VirtualDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public string Name { get; }

    public static VirtualDisplay Start()
    {
        // An empty DISPLAY counts as unset.
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } set) return new VirtualDisplay(set, null);
        return StartOwn(1280, 1024);
    }

    /// <summary>A fresh Xvfb of that size, even where a display is set: what opens on it is measured at a known size.</summary>
    public static VirtualDisplay StartOwn(int width, int height)
    {
        // -displayfd makes Xvfb pick a free display number and write it once it is ready.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // The 1 after -displayfd is the server's standard output, redirected above, so the chosen
        // number arrives at the ReadLine below.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", FormattableString.Invariant($"{width}x{height}x24"), "-nolisten", "tcp" }) start.ArgumentList.Add(a);
        var server = Process.Start(start)!;
        // The messages are dropped, but they must be read: a full error pipe would stall the
        // server.
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        // Waits for the server to be ready; null means it closed its output without giving a
        // number.
        var number = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start");
        return new VirtualDisplay(":" + number.Trim(), server);
    }

    public void Dispose()
    {
        if (server is null) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
