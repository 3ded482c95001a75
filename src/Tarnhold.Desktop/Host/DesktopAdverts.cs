using Tarnhold.Content;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// Adverts on the desktop, where there is no advert network: every placement shows the game's own placard, which
/// the player closes at once. One placard at a time; while it is up no placement is ready.
/// </summary>
internal sealed class DesktopAdverts : IAdverts
{
    private bool initialized;
    private bool showing;

    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode) => initialized = true;

    public bool IsReady(string placement) => initialized && !showing;

    public void Show(World world, string placement, Action<AdvertResult> ended)
    {
        showing = true;
        AdvertPlacard.Open(world, placement, () =>
        {
            showing = false;
            world.Post(() => ended(AdvertResult.Finished));
        });
    }
}
