using Tarnhold.Content;
using Tarnhold.Desktop.Host;

namespace Tarnhold.Desktop.Tests;

/// <summary>
/// The game's own launcher with the test scenes added: the end-to-end tests start this assembly as the program
/// until the game's menus exist to click through.
/// </summary>
public static class TestHost
{
    public static int Main(string[] args) => Launcher.Run(args, world =>
    {
        GameContent.Install(world);
        TestScenes.Install(world);
    }, TestScenes.Start);
}
