using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>The wallet across the top: money and both diamonds, then the power stones of the four grades.</summary>
public static class WalletBar
{
    public const float Height = 220;

    public static SceneObject Build()
    {
        var bar = Box("PanInfo", new Vector2(1440, Height), Palette.Outline.WithAlpha(0.92f), blocks: true);
        Label Cell(string name, string icon, float x, float y, float width)
        {
            var amount = Words(name, "0", Metrics.BodyText, new Vector2(width - 130, 80), Palette.Text, bold: true, align: HAlign.Right);
            Group(name + "Cell",
                Box("Well", new Vector2(width, 84), Palette.Panel),
                Image("Icon", icon, new Vector2(64, 64)).At(-width / 2 + 48, 0),
                amount.At(20, 0)).At(x, y).SetParent(bar, keepWorldPosition: false);
            return amount.Require<Label>();
        }

        // Three cells above, four below; each cell is a dark well with its icon at the left. The stones' icons are
        // drawn in their grade's colour with one to four pips.
        var money = Cell("txtMoney_", "icon_money", -470, 50, 440);
        var dia1 = Cell("txtDia_", "icon_dia1", 0, 50, 440);
        var dia2 = Cell("txtDia2_", "icon_dia2", 470, 50, 440);
        var res = new Label[4];
        for (var g = 0; g < 4; g++) res[g] = Cell("txtRes" + (g + 1) + "_", "icon_stone" + (g + 1), -531 + g * 354, -50, 330);
        bar.Add(new ClsTHInfoPlay
        {
            txtMoney_ = money,
            txtDia_ = dia1,
            txtDia2_ = dia2,
            txtRes1_ = res[0],
            txtRes2_ = res[1],
            txtRes3_ = res[2],
            txtRes4_ = res[3],
        });
        return bar;
    }
}
