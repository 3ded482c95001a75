/*
 * Builds the rewards panel of the sail scene, a grid of clickable tiles with one ClsAD script
 * each. AdvertScreen makes the tiles in slot order, registers each script with the manager and
 * places the tile. AdvertTile creates the labels, hands them to the script and joins its click
 * handler to the button, so the script has what it writes to before it is attached to the tile.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption AdvertsTitle = new("REWARDS", "보상");
    private static readonly Caption TimeLeft = new("Ready in", "남은 시간");

    // Slot 0 comes once a day, slot 1 every ten hours, the others after an advert every twenty minutes.
    private static readonly Caption[] SlotNames =
    [
        new("Daily", "일일"), new("Every 10 hours", "10시간마다"), new("Advert 1", "광고 1"), new("Advert 2", "광고 2"),
        new("Advert 3", "광고 3"), new("Advert 4", "광고 4"),
    ];

    /// <summary>The advert panel: a tile per slot 0 to 5, with its time left and what it offers.</summary>
    private static SceneObject AdvertScreen(ClsADMgr ads, Action<Action<SailPanels>> act)
    {
        var tiles = new List<SceneObject>();
        for (var k = 0; k < SlotNames.Length; k++)
        {
            var tile = AdvertTile(k, out var script);
            // Scripts are appended in slot order, so a script's place equals its slot only if the
            // list was empty before. Building the panel again with the same manager would add six
            // more.
            ads.LstADScript.Add(script);
            // Two columns, with whole-number division giving the row: slot 3 has row 1 and lands
            // at (310, 380 - 420 = -40). Tiles of 590 by 400 leave gaps of 30 across and 20 down.
            tiles.Add(tile.At(k % 2 == 0 ? -310 : 310, 380 - k / 2 * 420));
        }
        // Cut to its six tiles, with the same margin below them as above the title.
        return Panel("PanAD", new Vector2(1360, 1560),
            Text("Title", AdvertsTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-240, 670),
            CloseButton(act).At(480, 670)).WithChildren([.. tiles]).At(0, 100);
    }

    private static SceneObject AdvertTile(int k, out ClsAD script)
    {
        var size = new Vector2(590, 400);
        // The whole tile is the button: the picture has its full size, catches the pointer and is
        // the target the button's style acts on.
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
        // Returns the object for placing and passes out its label for the script. Both belong to
        // the same text, so what the script writes appears in the tile.
        SceneObject Amount(string name, out Label label)
        {
            var o = Words(name, "0", Metrics.BodyText, new Vector2(150, 60), Palette.Text, bold: true, align: HAlign.Left);
            label = o.Require<Label>();
            return o;
        }
        var rest = Words("txttimeRest_", "0", Metrics.ButtonText, new Vector2(520, 80), Palette.Core, bold: true);
        script = new ClsAD
        {
            Kind_ = k,
            txttimeRest_ = rest.Require<Label>(),
        };
        // The click goes to the same instance that the caller registers and that is attached to
        // the tile below, so all three share one state.
        var tile = script;
        button.Clicked += tile.OnClick;
        var money = Amount("txtMoney_", out var moneyLabel);
        var stones = Amount("txtRes1_", out var stoneLabel);
        var dia = Amount("txtDia_", out var diaLabel);
        (script.txtMoney_, script.txtRes1_, script.txtDia_) = (moneyLabel, stoneLabel, diaLabel);
        return new SceneObject("AD" + k.ToString(CultureInfo.InvariantCulture)).With(picture).With(button).With(script).WithChildren(
            Text("Name", SlotNames[k], Metrics.ButtonText, new Vector2(540, 80), Palette.Main, bold: true).At(0, 130),
            Text("TimeTitle", TimeLeft, Metrics.SmallText, new Vector2(520, 56), Palette.QuietText).At(0, 55),
            rest.At(0, -5),
            Image("MoneyIcon", "icon_money", new Vector2(60, 60)).At(-240, -110), money.At(-125, -110),
            Image("StoneIcon", "icon_stone1", new Vector2(60, 60)).At(-50, -110), stones.At(65, -110),
            Image("DiaIcon", "icon_dia1", new Vector2(60, 60)).At(125, -110), dia.At(240, -110));
    }
}
