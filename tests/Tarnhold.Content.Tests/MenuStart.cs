using System.Globalization;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests;

/// <summary>The menu scene on a data folder, as a start of the game finds it.</summary>
internal static class MenuStart
{
    /// <summary>
    /// A world in the menu, its first quarter second run. A run of the game starts with no battle and no turret held
    /// before its saves are loaded; a test run would carry the last test's.
    /// </summary>
    public static World Open(string folder, string culture = "en-US")
    {
        ClsData.TIB = [];
        ClsData.G_IsPlay = false;
        var world = new World(new WorldOptions
        {
            App = new HeadlessApp { PersistentDataPath = folder, SystemCulture = CultureInfo.GetCultureInfo(culture) },
        });
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        world.Run(0.25);
        return world;
    }
}
