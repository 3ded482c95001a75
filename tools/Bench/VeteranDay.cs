using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// A long-played game's data folder, copied fresh, and its day started the way the player starts it: the menu
/// loads the saves, the start button puts the battle over the menu.
/// </summary>
internal sealed class VeteranDay : IDisposable
{
    /// <summary>The long-played save's files, copied beside the bench.</summary>
    public static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "veteran");

    private readonly string folder;

    private VeteranDay(string folder, World world)
    {
        this.folder = folder;
        World = world;
    }

    public World World { get; }

    /// <summary>Whether the day is still being fought.</summary>
    public static bool Playing => ClsData.G_IsPlay;

    /// <summary>A world at the menu with the veteran's saves loaded and nothing started yet.</summary>
    public static VeteranDay AtMenu(int seed = 1)
    {
        var folder = CopyData();
        ClsData.G_IsPlay = false;
        var world = new World(new WorldOptions
        {
            Seed = seed,
            App = new HeadlessApp { PersistentDataPath = folder, SystemCulture = CultureInfo.GetCultureInfo("en-US") },
            Culture = CultureInfo.GetCultureInfo("en-US"),
        });
        world.Audio.Unheard = true;
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        world.Run(0.25);
        return new VeteranDay(folder, world);
    }

    /// <summary>A new temporary data folder holding a copy of the veteran's saves.</summary>
    public static string CopyData()
    {
        var folder = Directory.CreateTempSubdirectory("tarnhold-bench-veteran-").FullName;
        var data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Fixture, "*.icfg")) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>A world with the veteran's day under way: the battle scene loaded and its first frames run.</summary>
    public static VeteranDay Started(int seed = 1)
    {
        var day = AtMenu(seed);
        day.Start();
        return day;
    }

    /// <summary>Presses the home screen's start and runs until the battle stands.</summary>
    public void Start()
    {
        World.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        for (var i = 0; i < 600 && World.GetScene(BattleScene.Name) is null; i++) World.Step();
        if (World.GetScene(BattleScene.Name) is null) throw new InvalidOperationException("the day did not start");
    }

    public void Dispose()
    {
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }
}
