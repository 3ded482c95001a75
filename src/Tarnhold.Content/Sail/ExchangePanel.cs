/*
 * Builds the exchange panel and ties its widgets to a ClsExchMgr. ExchangeScreen makes each label,
 * the icon and the slider once and uses it twice: the widget goes into a manager field, and its
 * scene object is placed in the panel. Slider moves and the action button go to the ClickMgr
 * passed in, while each trade tile answers through its own ClsExch, which carries the trade's
 * kind. The caller gets back the panel, the manager and the tile buttons paired with their kinds.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption ExchangeTitle = new("EXCHANGE", "교환소");
    private static readonly Caption PreviewNote = new("A preview of the going rate", "현재 시세 미리보기");
    private static readonly Caption UnitsCaption = new("Units", "수량");
    private static readonly Caption PriceWord = new("Price", "가격");

    /// <summary>The largest amount a trade previews.</summary>
    public const double ExchangeMaximum = 100_000;

    /// <summary>
    /// The order here sets the grid: entries 0 and 1 fill the top row, 2 and 3 the row below, so
    /// the sells stand over the buys. Kind ties a tile to its trade, both in its ClsExch and in the
    /// returned pairs.
    /// </summary>
    private static readonly (int Kind, Caption Caption, string Art)[] Trades =
    [
        (ClsExchMgr.SellStone, new("Sell stones", "강화석 판매"), "icon_stone1"),
        (ClsExchMgr.SellDia, new("Sell diamonds", "보석 판매"), "icon_dia1"),
        (ClsExchMgr.BuyStone, new("Buy stones", "강화석 구매"), "icon_stone1"),
        (ClsExchMgr.BuyDia, new("Buy diamonds", "보석 구매"), "icon_dia1"),
    ];

    /// <summary>The exchange panel: the four trades, the chosen one's slider, and its preview.</summary>
    private static (SceneObject Panel, ClsExchMgr Manager, (int Kind, Button Button)[] Tiles) ExchangeScreen(Action<Action<SailPanels>> act, System.Globalization.CultureInfo culture, ClickMgr hub)
    {
        var exch = new ClsExchMgr();
        exch.resSkins.Res1 = Art("icon_stone1");
        exch.resSkins.Dia = Art("icon_dia1");
        // Hands back both halves of a bold label: the Label for a manager field and, through o,
        // the object to place in the panel. An object left out of the panel would leave the
        // manager writing to a label nobody sees.
        Label Line(out SceneObject o, string name, string text, float size, Vector2 box, Tarnhold.Engine.Graphics.Color? color = null)
        {
            o = Words(name, text, size, box, color, bold: true);
            return o.Require<Label>();
        }
        exch.TxtKindName_ = Line(out var kindName, "TxtKindName_", "SELL", Metrics.TitleText, new Vector2(400, 110), Palette.Main);
        exch.TxtResCount_ = Line(out var count, "TxtResCount_", "0", Metrics.TitleText * 0.8f, new Vector2(500, 100));
        exch.TxtResPrice_ = Line(out var price, "TxtResPrice_", "0", Metrics.TitleText * 0.8f, new Vector2(500, 100), Palette.Main);
        exch.TxtMinCount_ = Line(out var min, "TxtMinCount_", "0", Metrics.BodyText, new Vector2(260, 70), Palette.QuietText);
        // The maximum is the panel's own figure, in the player's number format, read back by the preview.
        exch.TxtMaxCount_ = Line(out var max, "TxtMaxCount_", ExchangeMaximum.ToString("#,##0", culture), Metrics.BodyText,
            new Vector2(260, 70), Palette.QuietText);
        var icon = Image("ImgResIcon1", "icon_stone1", new Vector2(150, 150));
        exch.ImgResIcon1 = icon.Require<Picture>();
        var sliderObject = Slider("SliderExch", new Vector2(1000, 120), out var slider);
        exch.SliderExch = slider;
        // The older hub carries the exchange's slider and its button, as it does for the defence menu's.
        slider.Changed += hub.ExchangeChange;
        // The trade's own word is the caption, written by the manager.
        var actionSize = new Vector2(460, 170);
        var actionPicture = new Picture { Sprite = Art(Look.Main.Sprite), Size = actionSize, BlocksPointer = true };
        var actionButton = new Button { Size = actionSize, Style = Look.Main.Style, Target = actionPicture };
        actionButton.Clicked += hub.ExchBtn1Click;
        // The text box is the button less 48 by 24, so 412 by 146, which keeps the word inside the
        // button's edge.
        exch.TxtBtnKindName_ = Line(out var actionWord, "Caption", "SELL", Look.Main.FontSize, actionSize - new Vector2(48, 24), Look.Main.TextColor);
        var action = new SceneObject("BtnExchange").With(actionPicture).With(actionButton).WithChildren(actionWord.At(0, 6));

        var tiles = new List<SceneObject>();
        var marks = new (int Kind, Button Button)[Trades.Length];
        // The with expression makes a copy, so other buttons that use the quiet look keep their
        // style; only the trade tiles get the chosen sprite for their checked state.
        var chosen = Look.Quiet.Style with { Checked = Tarnhold.Engine.Graphics.Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = Art(Look.Quiet.Sprite) };
        for (var i = 0; i < Trades.Length; i++)
        {
            var (kind, caption, art) = Trades[i];
            var tile = new ClsExch { Kind = kind };
            // The object's name uses the invariant culture, unlike the maximum above, so it reads
            // the same whatever number format the player has.
            var o = Button("Trade" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), caption, tile.OnClick, Look.Quiet,
                new Vector2(600, 170));
            // The click handler above belongs to this same ClsExch, so the component on the object
            // and the one that answers the tap share one Kind.
            o.Add(tile);
            var button = o.Require<Button>();
            button.Style = chosen;
            marks[i] = (kind, button);
            o.WithChildren(Image("Icon", art, new Vector2(80, 80)).At(-240, 6));
            // Two columns, with integer division giving the row: i = 3 lands at x 310, y 560 - 1 *
            // 200 = 360. A fifth trade would land at y 160, on top of the resource icon's row at
            // 170.
            tiles.Add(o.At(i % 2 == 0 ? -310 : 310, 560 - i / 2 * 200));
        }
        var panel = Panel("PanExch", new Vector2(1360, 1600),
            Text("Title", ExchangeTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-240, 690),
            CloseButton(act).At(480, 690),
            icon.At(-420, 170), kindName.At(-150, 170),
            Text("UnitsTitle", UnitsCaption, Metrics.SmallText, new Vector2(300, 56), Palette.QuietText).At(300, 230),
            count.At(300, 160),
            sliderObject.At(0, -20),
            min.At(-420, -110), max.At(420, -110),
            Text("PriceTitle", PriceWord, Metrics.SmallText, new Vector2(300, 56), Palette.QuietText).At(0, -220),
            Image("MoneyIcon", "icon_money", new Vector2(80, 80)).At(-300, -290), price.At(0, -290),
            action.At(0, -500),
            Text("Note", PreviewNote, Metrics.SmallText, new Vector2(1100, 60), Palette.QuietText).At(0, -660)).WithChildren([.. tiles]).At(0, 100);
        return (panel, exch, marks);
    }
}
