/*
 * Builds the item panel and the template for one item cell. ItemScreen sets out the title, hint
 * and an empty two-column grid, then gives the template and the grid to a ClsItemCreate, which it
 * returns with the panel; no cell is made here. ItemCell builds a button whose labels belong to a
 * ClsItem on the same object, so each cell handles its own tap.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption ItemsTitle = new("ITEMS", "아이템");
    private static readonly Caption ItemHint = new("Tap an item to raise its level", "아이템을 눌러 레벨을 올리세요");
    private static readonly Caption CoolCaption = new("Cool time", "쿨타임");

    private static readonly Caption[] ItemNames =
    [
        new("Hull plating", "선체 장갑"), new("Shield cell", "보호막 전지"), new("Gun coolant", "총열 냉각제"),
        new("Repair drone", "수리 드론"), new("Salvage magnet", "회수 자석"), new("Star chart", "성도"),
    ];

    /// <summary>
    /// Shared by the grid and the cell's picture and button, so the tap area fills its grid slot.
    /// Two columns and the 40 gap take 2 * 600 + 40 = 1240 of the panel's 1360 width.
    /// </summary>
    private static readonly Vector2 ItemCellSize = new(600, 380);

    /// <summary>The item screen: a cell per item in a grid, made by the item manager from one template.</summary>
    private static (SceneObject Panel, ClsItemCreate Manager) ItemScreen(Action<Action<SailPanels>> act)
    {
        var grid = new SceneObject("ItemGrid").With(new GridLayout { CellSize = ItemCellSize, Spacing = new Vector2(40, 40), Columns = 2 });
        var items = new ClsItemCreate { m_Item = ItemCell, ItemParent = grid };
        var panel = Panel("PanItem", new Vector2(1360, 1600),
            Text("Title", ItemsTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-240, 690),
            CloseButton(act).At(480, 690),
            Text("Hint", ItemHint, Metrics.BodyText, new Vector2(1200, 70), Palette.QuietText).At(0, 580),
            grid.At(0, 500)).At(0, 100);
        return (panel, items);
    }

    /// <summary>
    /// The lambda makes new widgets on each run, so no two cells share a label or a ClsItem.
    /// </summary>
    private static readonly Template ItemCell = new("ItemCell", () =>
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = ItemCellSize, BlocksPointer = true };
        var button = new Button { Size = ItemCellSize, Style = Look.Quiet.Style, Target = picture };
        Label Line(out SceneObject o, string name, float size, Vector2 box, Tarnhold.Engine.Graphics.Color color, HAlign align = HAlign.Center)
        {
            o = Words(name, "", size, box, color, bold: true, align: align);
            return o.Require<Label>();
        }
        // The out variables declared in this initializer are the label objects placed as children
        // below; a label left out there would be written but not shown.
        var cell = new ClsItem
        {
            txtLevel_ = Line(out var level, "Level", Metrics.ButtonText, new Vector2(220, 80), Palette.Main, HAlign.Right),
            txtValue_ = Line(out var value, "Value", Metrics.TitleText * 0.8f, new Vector2(400, 100), Palette.Text),
            txtCond_ = Line(out var cond, "Cond", Metrics.BodyText, new Vector2(200, 70), Palette.Main, HAlign.Left),
            txtCoolTime_ = Line(out var cool, "CoolTime", Metrics.BodyText, new Vector2(160, 70), Palette.Core, HAlign.Left),
        };
        button.Clicked += cell.OnClick;
        // The Name label starts blank and is not given to the ClsItem, so code that fills it has
        // to reach it through the cell's children.
        return new SceneObject("ItemCell").With(picture).With(button).With(cell).WithChildren(
            Words("Name", "", Metrics.ButtonText, new Vector2(340, 80), Palette.Text, bold: true, align: HAlign.Left).At(-110, 130),
            level.At(170, 130),
            value.At(0, 20),
            Image("CondIcon", "icon_dia1", new Vector2(64, 64)).At(-240, -110), cond.At(-100, -110),
            Text("CoolTitle", CoolCaption, Metrics.SmallText, new Vector2(200, 56), Palette.QuietText, align: HAlign.Right).At(50, -110),
            cool.At(250, -110));
    });
}
