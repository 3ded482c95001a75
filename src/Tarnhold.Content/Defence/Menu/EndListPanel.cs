/*
 * Lays out the endless-mode list under a given frame and returns a ClsPlayEndless that holds its
 * text labels, which start empty. Build makes the best-run card, the mode buttons and the rank
 * rows, places them, and wires each mode button to clicks.EndListStartClick with a mode number
 * from 1 to 4. It also adds an EndListLocks to the frame, which compares the saved best day with
 * ClsPlayEndless.RequiredDay each frame and switches the lock pictures. The same component watches
 * the best-run label, so the placeholder follows whatever text is written there.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The endless list: its call to arms, the best run, the four difficulty buttons with the day each needs, and the
/// top five runs with their dates.
/// </summary>
public static class EndListPanel
{
    private static readonly Caption BestRun = new("Best run", "최고 기록");
    private static readonly Caption TopFive = new("Top five", "상위 5위");
    private static readonly Caption NoRun = new("No run yet", "아직 기록이 없습니다");

    /// <summary>
    /// Order matters: the position plus one is the mode number, so EASY is 1 and HELL is 4. The
    /// names also become part of the button object names.
    /// </summary>
    private static readonly string[] Names = ["EASY", "NORMAL", "HARD", "HELL"];

    private static readonly Vector2 ModeSize = new(620, 150);
    private static readonly Vector2 RowSize = new(1260, 116);

    /// <summary>Fills the frame, whose title the list writes, and returns the list's manager.</summary>
    public static ClsPlayEndless Build(SceneObject frame, ClsClickBtn clicks)
    {
        var msg = Words("txtEndListMsg", "", Metrics.BodyText, new Vector2(1200, 80), Palette.QuietText);
        var best = Words("txtBestKill", "", Metrics.TitleText, new Vector2(1100, 110), Palette.Main, bold: true);
        // Sits on the same spot as the best-run text; EndListLocks keeps it hidden whenever that
        // text is not empty, so the two do not overlap.
        var none = Text("NoRun", NoRun, Metrics.BodyText, new Vector2(1100, 80), Palette.Edge).At(0, -28);
        var bestCard = Panel("BestCard", new Vector2(1260, 210),
            Text("Caption", BestRun, Metrics.SmallText, new Vector2(1100, 56), Palette.QuietText).At(0, 60),
            none,
            best.At(0, -28));
        bestCard.Require<Picture>().Color = Palette.Raised;

        var modes = Group("Modes");
        var locks = new SceneObject[Names.Length];
        for (var i = 0; i < Names.Length; i++)
        {
            var mode = i + 1;
            // The caption and the lock both take the day from RequiredDay, so the number shown and
            // the day that opens the mode stay in step.
            var day = ClsPlayEndless.RequiredDay(mode);
            var need = new Caption("Day " + day.ToString(CultureInfo.InvariantCulture) + "+", day.ToString(CultureInfo.InvariantCulture) + "일 이상");
            locks[i] = Image("Lock", "icon_lock", new Vector2(52, 52)).At(-250, 0);
            var button = Button("BtnEnd" + Names[i], new Caption(Names[i], Names[i]), () => clicks.EndListStartClick(mode), Look.Quiet, ModeSize);
            // The button's own caption is moved up and resized to make room for the day line. At
            // 26 with height 84 it ends at -16, exactly where the day line, centred at -40 with
            // height 48, begins.
            Named(button, "Caption").At(0, 26).Require<Label>().Size = new Vector2(560, 84);
            button.WithChildren(
                Text("Need", need, Metrics.SmallText, new Vector2(400, 48), Palette.QuietText).At(0, -40),
                locks[i]);
            // Fills a two-by-two grid row by row: index 0 goes to (-320, 0) and index 3 to (320,
            // -170). With buttons of 620 by 150, this leaves a gap of 20 both ways.
            button.At(i % 2 == 0 ? -320 : 320, i < 2 ? 0 : -170).SetParent(modes, keepWorldPosition: false);
        }

        var labels = new Dictionary<string, Label>();
        var rows = Group("Ranks");
        for (var p = 1; p <= 5; p++)
        {
            var place = p.ToString(CultureInfo.InvariantCulture);
            var count = Words("txtRank" + place + "Cnt", "", Metrics.BodyText, new Vector2(560, 64), Palette.Text, bold: true, align: HAlign.Left);
            var time = Words("txtRank" + place + "Time", "", Metrics.SmallText, new Vector2(480, 56), Palette.QuietText, align: HAlign.Right);
            var badge = Words("Place", place, Metrics.TitleText * 0.7f, new Vector2(80, 80), p == 1 ? Palette.Main : Palette.QuietText, bold: true);
            var row = Panel("Rank" + place, RowSize, badge.At(-560, 0), count.At(-220, 0), time.At(370, 0));
            row.Require<Picture>().BlocksPointer = false;
            // Rows hang 134 apart, 18 more than their height, so the fifth lies at -536 within the
            // group.
            row.At(0, -(p - 1) * 134).SetParent(rows, keepWorldPosition: false);
            // Keyed by object name, which the lookups at the end of Build repeat letter for
            // letter; renaming a text on one side alone makes the dictionary throw.
            labels[count.Name] = count.Require<Label>();
            labels[time.Name] = time.Require<Label>();
        }

        msg.At(0, 715).SetParent(frame, keepWorldPosition: false);
        bestCard.At(0, 545).SetParent(frame, keepWorldPosition: false);
        modes.At(0, 330).SetParent(frame, keepWorldPosition: false);
        Text("TopFive", TopFive, Metrics.BodyText, new Vector2(1200, 70), Palette.Text, bold: true, align: HAlign.Left)
            .At(0, 40).SetParent(frame, keepWorldPosition: false);
        rows.At(0, -60).SetParent(frame, keepWorldPosition: false);
        frame.Add(new EndListLocks { Locks = locks, Best = best.Require<Label>(), NoRun = none });

        // The title label is not made here: the frame must already contain an object named Title.
        return new ClsPlayEndless
        {
            txtEndListTitle = Named<Label>(frame, "Title"),
            txtEndListMsg = msg.Require<Label>(),
            txtBestKill = best.Require<Label>(),
            txtRank1Cnt = labels["txtRank1Cnt"],
            txtRank1Time = labels["txtRank1Time"],
            txtRank2Cnt = labels["txtRank2Cnt"],
            txtRank2Time = labels["txtRank2Time"],
            txtRank3Cnt = labels["txtRank3Cnt"],
            txtRank3Time = labels["txtRank3Time"],
            txtRank4Cnt = labels["txtRank4Cnt"],
            txtRank4Time = labels["txtRank4Time"],
            txtRank5Cnt = labels["txtRank5Cnt"],
            txtRank5Time = labels["txtRank5Time"],
        };
    }
}

/// <summary>
/// Shows a lock on each difficulty that the best survival day does not open yet, and a quiet line in the best
/// card while no run has been ranked.
/// </summary>
public sealed class EndListLocks : Component
{
    /// <summary>
    /// Index i belongs to mode i + 1, the order in which Build creates the locks.
    /// </summary>
    public required SceneObject[] Locks { get; init; }

    public required Label Best { get; init; }

    public required SceneObject NoRun { get; init; }

    protected override void OnFrame()
    {
        // The label's text is the only sign of a ranked run used here, so writing even a zero or a
        // dash into it would hide the placeholder.
        var empty = Best.Text.Length == 0;
        if (NoRun.ActiveSelf != empty) NoRun.SetActive(empty);
        for (var i = 0; i < Locks.Length; i++)
        {
            // Reaching the day is enough: if a mode required day 30, a best of 29 would show the
            // lock and 30 would hide it. SetActive is called only when the state changes, not on
            // every frame.
            var locked = ClsData.RaceInfo.WaveMax < ClsPlayEndless.RequiredDay(i + 1);
            if (Locks[i].ActiveSelf != locked) Locks[i].SetActive(locked);
        }
    }
}
