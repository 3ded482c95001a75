/*
 * Shows two score boards side by side in one modal card. Open removes a screen left from an
 * earlier call, picks each board's entries by the identifiers in the app's settings, and spawns
 * the new screen. Board turns one entry list into rows, or into a short notice when there is none.
 * The content is fixed when the screen opens, so fresh scores need another call to Open.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content;

/// <summary>
/// The game services' leaderboard screen on the desktop: both boards side by side over everything, the best
/// scores first and the signed-in player's row lit, until its button closes it.
/// </summary>
public static class LeaderboardScreen
{
    /// <summary>Above the menus and the popups, under an advert placard.</summary>
    public const int Order = 250;

    public const string Name = "LeaderboardScreen";

    /// <summary>Rows each board lists.</summary>
    public const int Rows = 10;

    private static readonly Caption Title = new("Leaderboards", "순위표");
    private static readonly Caption BestDay = new("Best day", "최고 생존일");
    private static readonly Caption Kills = new("Endless kills", "끝까지 처치 수");
    private static readonly Caption Empty = new("No score yet", "아직 기록이 없습니다");
    private static readonly Caption Close = new("Close", "닫기");

    /// <summary>
    /// The tables' entries must arrive with the best first, as nothing here sorts them.
    /// </summary>
    public static void Open(World world, IReadOnlyList<LeaderboardTable> tables)
    {
        // Keeps repeated calls from stacking screens. The close button also finds the screen by
        // this name.
        world.Find(Name)?.Destroy();
        var settings = world.App.Settings;
        var me = world.App.GameServices.UserName;
        // The shade blocks the pointer over the whole screen, so the menus beneath get no clicks
        // while the card is open.
        var screen = Screen(Name, Order,
            Box("Shade", new Vector2(world.Screen.Width, world.Screen.Height), new Engine.Graphics.Color(11, 15, 20, 215), blocks: true),
            Panel("Card", new Vector2(1340, 1640),
                Image("Glow", "glow", new Vector2(900, 260), Palette.Core.WithAlpha(0.3f)).At(0, 660),
                Text("Title", Title, Metrics.TitleText * 0.8f, new Vector2(1100, 110), Palette.Text, bold: true).At(0, 660),
                Board("BestDay", BestDay, Find(tables, settings.BestWaveBoard), me).At(-320, 0),
                Board("BestKills", Kills, Find(tables, settings.BestKillsBoard), me).At(320, 0),
                Button("BtnLeaderboardClose", Close, () => world.Find(Name)?.Destroy(), Look.Main, new Vector2(420, 140)).At(0, -690)));
        world.Spawn(screen);
    }

    /// <summary>
    /// A missing table gives an empty list, not null, so Board shows its notice. If two tables
    /// share an identifier, the first one counts.
    /// </summary>
    private static IReadOnlyList<LeaderboardEntry> Find(IReadOnlyList<LeaderboardTable> tables, string board) =>
        tables.FirstOrDefault(t => t.Board == board)?.Entries ?? [];

    private static SceneObject Board(string name, Caption caption, IReadOnlyList<LeaderboardEntry> entries, string me)
    {
        var board = Group(name,
            Box("Backing", new Vector2(600, 1080), Palette.Outline.WithAlpha(0.35f)),
            Text("Heading", caption, Metrics.ButtonText, new Vector2(560, 90), Palette.Core, bold: true).At(0, 470));
        if (entries.Count == 0)
        {
            Text("Empty", Empty, Metrics.BodyText, new Vector2(540, 80), Palette.QuietText).At(0, 200).SetParent(board, keepWorldPosition: false);
            return board;
        }
        // Shorter lists leave the lower rows blank. A player ranked below the first ten entries
        // gets no lit row.
        for (var i = 0; i < Math.Min(Rows, entries.Count); i++)
        {
            var e = entries[i];
            var colour = e.Player == me ? Palette.Text : Palette.QuietText;
            // Rows are 80 high at steps of 88: the first is at 360 and the tenth at 360 - 9 * 88 =
            // -432, inside the backing's lower edge at -540.
            var y = 360 - i * 88;
            // Added before the row's text so that the light lies behind it. The match is by exact
            // name, so every listed entry with that name lights up.
            if (e.Player == me) Box("Mine" + i, new Vector2(580, 80), Palette.Core.WithAlpha(0.18f)).At(0, y).SetParent(board, keepWorldPosition: false);
            Group("Row" + i,
                Words("Rank", e.Rank.ToString(CultureInfo.InvariantCulture), Metrics.BodyText, new Vector2(70, 70), colour, bold: true).At(-250, 0),
                Words("Player", e.Player, Metrics.BodyText, new Vector2(300, 70), colour, align: HAlign.Left).At(-50, 0),
                Words("Score", e.Score.ToString("#,##0", CultureInfo.InvariantCulture), Metrics.BodyText, new Vector2(160, 70), colour, bold: true, align: HAlign.Right).At(200, 0))
                .At(0, y).SetParent(board, keepWorldPosition: false);
        }
        return board;
    }
}
