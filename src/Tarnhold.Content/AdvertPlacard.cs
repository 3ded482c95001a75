using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content;

/// <summary>
/// What an advert placement shows where there is no advert network: a short placard over everything, in the game's
/// own look, that a tap on its button closes at once. It closes by itself after a few seconds of play.
/// </summary>
public static class AdvertPlacard
{
    /// <summary>Above the menus, the battle and the popups.</summary>
    public const int Order = 300;

    public const string Name = "AdvertPlacard";

    /// <summary>Seconds of play after which the placard closes by itself.</summary>
    public const double ShownFor = 4;

    private static readonly Caption Title = new("Outpost bulletin", "전초기지 소식");
    private static readonly Caption Body = new(
        "Hold the line, commander. Your reward is already in the vault.",
        "사령관님, 방어선을 지켜 주세요. 보상은 이미 금고에 들어갔습니다.");
    private static readonly Caption Close = new("Close", "닫기");

    /// <summary>Shows the placard in the world that runs now; for the developer's own scripts.</summary>
    public static void Open(string placement) =>
        Open(World.Current ?? throw new InvalidOperationException("no world is running"), placement, static () => { });

    /// <summary>Shows the placard; <paramref name="closed"/> runs once, when it goes.</summary>
    public static void Open(World world, string placement, Action closed)
    {
        var placard = new PlacardClose { Closed = closed };
        var card = Panel("Card", new Vector2(1100, 760),
            Image("Glow", "fx_ring", new Vector2(220, 220), Palette.Core).At(0, 210),
            Image("Core", "icon_dia1", new Vector2(110, 110)).At(0, 210),
            Text("Title", Title, Metrics.TitleText * 0.8f, new Vector2(960, 100), Palette.Text, bold: true).At(0, 50),
            Text("Body", Body, Metrics.BodyText, new Vector2(940, 170), Palette.QuietText).At(0, -90),
            Button("BtnPlacardClose", Close, placard.Dismiss, Look.Main, new Vector2(420, 140)).At(0, -270));
        var screen = Screen(Name, Order,
            Box("Shade", new Vector2(world.Screen.Width, world.Screen.Height), new Engine.Graphics.Color(11, 15, 20, 200), blocks: true),
            card);
        screen.Add(placard);
        screen.Name = Name + ":" + placement;
        world.Spawn(screen);
    }
}

/// <summary>Closes the placard on its button or after its time, and tells the advert service once.</summary>
public sealed class PlacardClose : Component
{
    public required Action Closed { get; init; }

    private bool done;

    protected override void OnFirstFrame() => StartRoutine(CloseLater());

    public void Dismiss()
    {
        if (done) return;
        done = true;
        Object.Destroy();
        Closed();
    }

    /// <summary>A placard taken down with its scene still frees the service.</summary>
    protected override void OnDestroyed()
    {
        if (done) return;
        done = true;
        Closed();
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(AdvertPlacard.ShownFor);
        Dismiss();
    }
}
