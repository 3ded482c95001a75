/*
 * Builds the boss list's widgets and returns a ClsBossMgr with references to those that change.
 * Build makes three blocks, the stage picker, the rewards and the tickets, then puts them and the
 * start button in the frame. Taps and slider moves go to ClsClickBtn. The manager's labels start
 * empty and the slider starts with a single stage, so the screen has real values only once they
 * are set through the manager.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Boss;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The boss list: the stage picked with a slider and the down and up buttons, the stage's three rewards, the
/// tickets held with the time to the next one, and the start button.
/// </summary>
public static class BossListPanel
{
    private static readonly Caption Stage = new("Stage", "스테이지");
    private static readonly Caption Rewards = new("Rewards of a victory", "승리 보상");
    private static readonly Caption Tickets = new("Boss tickets", "보스 입장권");
    private static readonly Caption NextTicket = new("Next ticket", "다음 입장권");
    private static readonly Caption NextAdTicket = new("Advert ticket", "광고 입장권");
    private static readonly Caption WatchAdvert = new("Watch", "광고 보기");
    private static readonly Caption TicketRule = new("A ticket is used only when the boss falls.", "입장권은 보스를 쓰러뜨렸을 때만 사용됩니다.");
    private static readonly Caption Start = new("Fight", "도전");
    private static readonly Caption Parts = new("Parts", "부품");

    /// <summary>
    /// Tiles of 360 set 400 apart leave 40 between them and together span -580 to 580.
    /// </summary>
    private static readonly Vector2 TileSize = new(360, 330);

    /// <summary>Fills the frame and returns its manager.</summary>
    public static ClsBossMgr Build(SceneObject frame, ClsClickBtn clicks)
    {
        var slider = Slider("SdrBList", new Vector2(860, 120), out var sdr);
        // Min and Max are both 1, so the slider can only stand at stage 1 until a higher Max is
        // set through the manager's SdrBList.
        sdr.Min = 1;
        sdr.Max = 1;
        sdr.WholeNumbers = true;
        // The handler is added after the range is set, so the assignments above cannot call it
        // while the manager does not yet exist.
        sdr.Changed += clicks.BistListResetSlider;

        var title = Words("txtBossListTitle", "", Metrics.TitleText * 0.75f, new Vector2(1200, 100), Palette.Main, bold: true);
        // The slider covers -430 to 430. The buttons, 130 wide and centred at 560 to either side,
        // begin at 495, which leaves 65 clear.
        var picker = Group("Picker",
            Text("StageTitle", Stage, Metrics.SmallText, new Vector2(600, 60), Palette.QuietText).At(0, 110),
            title.At(0, 30),
            Button("BtnDoen", new Caption("−", "−"), clicks.BossListDown, Look.Quiet, new Vector2(130, 130)).At(-560, -120),
            slider.At(0, -120),
            Button("BtnUp", new Caption("+", "+"), clicks.BossListUp, Look.Quiet, new Vector2(130, 130)).At(560, -120));

        // Filled by the loop and read by index at the end: tiles[0] goes to imgitem1kind and
        // txtitem1Cnt.
        var tiles = new (Picture Image, Label Count)[3];
        var rewards = Group("Rewards",
            Text("RewardsTitle", Rewards, Metrics.BodyText, new Vector2(1200, 70), Palette.Text, bold: true).At(0, 230));
        // Set in the third pass of the loop. The partIndex! below relies on that pass, so a loop
        // with fewer tiles would give the manager a null.
        Label? partIndex = null;
        for (var k = 0; k < 3; k++)
        {
            // Names count from 1 while k counts from 0: k = 0 makes imgitem1kind and txtitem1Cnt.
            var n = (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var image = Image("imgitem" + n + "kind", "icon_money", new Vector2(170, 170));
            var count = Words("txtitem" + n + "Cnt", "", Metrics.BodyText, new Vector2(330, 70), Palette.Text, bold: true);
            var tile = Panel("Reward" + n, TileSize, image.At(0, 40), count.At(0, -110));
            tile.Require<Picture>().Color = Palette.Raised;
            // The third reward is turret parts, so this tile alone gets a number and the layers
            // that draw a turret.
            if (k == 2)
            {
                var index = Words("txtitem3Idx", "", Metrics.SmallText, new Vector2(120, 56), Palette.Core, bold: true, align: HAlign.Right);
                index.At(100, 115).SetParent(tile, keepWorldPosition: false);
                Text("PartsTitle", Parts, Metrics.SmallText - 4, new Vector2(180, 56), Palette.QuietText, align: HAlign.Left).At(-70, 115).SetParent(tile, keepWorldPosition: false);
                partIndex = index.Require<Label>();
                // The parts' turret drawn whole over its mount.
                var (trim, head, _) = TurretLook.Layers(170);
                // The look is given the index label itself, the same one the manager holds, so the
                // turret can follow the number written there. The pips that Layers returns are not
                // used.
                image.WithChildren(trim, head).Add(new NumberedTurretLook { Mount = image.Require<Picture>(), Trim = trim.Require<Picture>(), Head = head.Require<Picture>(), Number = partIndex });
            }
            // The centres fall at -400, 0 and 400. With keepWorldPosition false they count from
            // the group, wherever it is put later.
            tile.At(-400 + k * 400, 10).SetParent(rewards, keepWorldPosition: false);
            tiles[k] = (image.Require<Picture>(), count.Require<Label>());
        }

        var ticketCount = Words("txtBossPlayCnt", "", Metrics.TitleText * 0.7f, new Vector2(400, 90), Palette.Core, bold: true, align: HAlign.Right);
        var restTime = Words("txtBossPlayRestTime", "", Metrics.BodyText, new Vector2(400, 70), Palette.Text, align: HAlign.Right);
        // The advert row has a button from -105 to 145 between title and time, so its title's box
        // is 470 wide where the row above has 700.
        var restTimeAd = Words("txtBossPlayRestTimeAd", "", Metrics.BodyText, new Vector2(400, 70), Palette.Text, align: HAlign.Right);
        // ClsBossPlayInfo is attached here without references; the count and the two times reach
        // ClsBossMgr instead.
        var tickets = Panel("PanBossPlayInfo", new Vector2(1240, 400),
            Text("TicketsTitle", Tickets, Metrics.BodyText, new Vector2(700, 80), Palette.Text, bold: true, align: HAlign.Left).At(-250, 120),
            ticketCount.At(380, 120),
            Text("NextTitle", NextTicket, Metrics.BodyText, new Vector2(700, 70), Palette.QuietText, align: HAlign.Left).At(-250, 20),
            restTime.At(380, 20),
            Text("NextAdTitle", NextAdTicket, Metrics.BodyText, new Vector2(470, 70), Palette.QuietText, align: HAlign.Left).At(-365, -70),
            Button("BtnBossAdView", WatchAdvert, clicks.BossAdView, Look.Quiet, new Vector2(250, Metrics.MinControl)).At(20, -70),
            restTimeAd.At(380, -70),
            Text("Rule", TicketRule, Metrics.SmallText - 4, new Vector2(1160, 56), Palette.QuietText).At(0, -155))
            .With(new ClsBossPlayInfo());
        // Panel puts a Picture on its own object, which allows the background to be recoloured
        // after it is built.
        tickets.Require<Picture>().Color = Palette.Raised;

        picker.At(0, 560).SetParent(frame, keepWorldPosition: false);
        rewards.At(0, 110).SetParent(frame, keepWorldPosition: false);
        tickets.At(0, -370).SetParent(frame, keepWorldPosition: false);
        Button("BtnStart", Start, clicks.BistListStartClick, Look.Main, new Vector2(620, 170)).At(0, -660).SetParent(frame, keepWorldPosition: false);

        // The manager is handed back without being attached to an object here.
        return new ClsBossMgr
        {
            SdrBList = sdr,
            txtBossListTitle = title.Require<Label>(),
            imgitem1kind = tiles[0].Image,
            imgitem2kind = tiles[1].Image,
            imgitem3kind = tiles[2].Image,
            txtitem1Cnt = tiles[0].Count,
            txtitem2Cnt = tiles[1].Count,
            txtitem3Cnt = tiles[2].Count,
            txtitem3Idx = partIndex!,
            txtBossPlayCnt = ticketCount.Require<Label>(),
            txtBossPlayRestTime = restTime.Require<Label>(),
            txtBossPlayRestTimeAd = restTimeAd.Require<Label>(),
        };
    }
}
