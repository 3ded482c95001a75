/*
 * Shows the desktop's placard adverts over a running menu scene and checks their whole life: ready
 * after Initialize, shown by Show, ended by Dismiss or by time. The result arrives through the
 * callback given to Show, and the world must be stepped for the placard to appear and to go.
 */
using Tarnhold.Content;
using Tarnhold.Desktop.Host;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Tests;

/// <summary>The desktop's adverts: the game's own placard over the menu, closed by its button or by itself.</summary>
public sealed class AdvertTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-adverts").FullName;
    private readonly World world;

    public AdvertTests()
    {
        world = new World(new WorldOptions { App = new HeadlessApp { PersistentDataPath = folder } });
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        world.Run(0.25);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_placement_shows_the_placard_above_everything_until_it_is_closed_and_nothing_else_is_ready_meanwhile()
    {
        var adverts = new DesktopAdverts();
        Assert.False(adverts.IsReady("video"));
        adverts.Initialize("tarnhold", testMode: true);
        Assert.True(adverts.IsReady("video"));

        var ended = new List<AdvertResult>();
        adverts.Show(world, "video", ended.Add);
        world.Step();
        var placard = world.FindComponent<PlacardClose>()!;
        // Looks through all scenes, not just the menu's, so the placard is proved to lie above
        // everything loaded.
        var layers = world.Scenes.SelectMany(s => s.Roots).Select(r => r.Get<Engine.Widgets.ScreenLayer>()).OfType<Engine.Widgets.ScreenLayer>().ToList();
        Assert.Equal(AdvertPlacard.Order, layers.Max(l => l.SortOrder));
        // A different placement is asked for: one open placard blocks them all.
        Assert.False(adverts.IsReady("rewardedVideo"));

        placard.Dismiss();
        // A second close, as from a double click, must not report a second result.
        placard.Dismiss();
        world.Step();
        world.Step();
        Assert.Equal([AdvertResult.Finished], ended);
        Assert.Null(world.FindComponent<PlacardClose>());
        Assert.True(adverts.IsReady("rewardedVideo"));

        // Left alone, it goes by itself.
        adverts.Show(world, "rewardedVideo", ended.Add);
        // A tenth of a second past the limit leaves room for the closing frames.
        world.Run(AdvertPlacard.ShownFor + 0.1);
        Assert.Equal([AdvertResult.Finished, AdvertResult.Finished], ended);
        Assert.Null(world.FindComponent<PlacardClose>());
        Assert.Equal(0, world.HookFailureCount);
    }
}
