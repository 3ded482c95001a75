using System.CommandLine;
using System.Globalization;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// Starts the game from the command line: checks the surroundings, takes the data folder, builds the world and
/// runs the window until the player quits. Every refusal is one line on standard error and a non-zero code.
/// </summary>
internal static class Launcher
{
    public const int Refused = 1;

    public static int Run(string[] args, Action<World> install, string firstScene)
    {
        var sceneOption = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => firstScene };
        var dataOption = new Option<string?>("--data") { Description = "The folder for saves and settings." };
        var root = new RootCommand("Tarnhold") { sceneOption, dataOption };
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine(parsed.Errors[0].Message);
            return Refused;
        }
        // --help and --version answer in place of the game.
        root.SetAction(r => Start(r.GetValue(sceneOption) ?? firstScene, r.GetValue(dataOption), install));
        return parsed.Invoke();
    }

    private static int Start(string scene, string? data, Action<World> install)
    {
        var log = Console.Error;
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            log.WriteLine("no display");
            return Refused;
        }
        var folder = DataFolder.Create(data ?? DataFolder.Default(), out var error);
        if (folder is null)
        {
            log.WriteLine(error);
            return Refused;
        }
        using var held = DataFolder.TryLock(folder, out error, out var unwritable);
        if (error is not null)
        {
            log.WriteLine(error);
            return Refused;
        }
        if (unwritable is not null) log.WriteLine($"cannot write to data folder {folder} ({unwritable}): playing on, but nothing is saved");

        using var fonts = new FontSet();
        var measure = new SkiaTextMeasure(fonts);
        var app = new DesktopApp(folder, CultureInfo.CurrentCulture, ServiceSettings.Load(folder, log));
        var (width, height) = Tarnhold.Content.GameContent.ScreenSize(scene);
        var world = new World(new WorldOptions
        {
            ReferenceWidth = width,
            ReferenceHeight = height,
            Culture = CultureInfo.CurrentCulture,
            Clock = new SystemWallClock(),
            Text = measure,
            App = app,
        });
        install(world);
        if (!world.HasScene(scene))
        {
            log.WriteLine($"unknown scene \"{scene}\"; scenes: {string.Join(", ", world.SceneNames.Order(StringComparer.Ordinal))}");
            return Refused;
        }
        world.LoadSceneNow(scene);

        // Dense screens get a window of real pixels; the renderer draws text and art at that scale.
        Environment.SetEnvironmentVariable("SDL_VIDEO_HIGHDPI_DISABLED", "0");
        using var signals = new QuitSignal();
        using (var game = new DesktopGame(world, app, measure, signals, log))
        {
            game.Run();
        }
        world.Quit();
        log.WriteLine("quit");
        return 0;
    }
}
