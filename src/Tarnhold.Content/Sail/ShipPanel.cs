/*
 * Builds the ship screen and the weapon list of the sail scene, and ties their widgets to the
 * ClsShipMgr that fills them. ShipScreen gives the manager its sprite arrays, then creates the
 * part cells through PartCell, the detail box and the weapon cells through WeaponCell, storing
 * each cell's script and each detail label in the manager's fields. Most texts start blank or as
 * placeholders. Screen buttons send their action through the act callback, which supplies the
 * SailPanels to work on. The caller gets back a ShipScreenParts with the pieces it must place or
 * switch.
 */
using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption ShipTitle = new("SHIP", "우주선");
    private static readonly Caption WeaponsCaption = new("Weapons", "무기");
    /// <summary>
    /// Heads the list that WeaponsCaption's button opens; the Korean is the same and only the
    /// English changes to capitals.
    /// </summary>
    private static readonly Caption WeaponsTitle = new("WEAPONS", "무기");
    private static readonly Caption LevelUpCaption = new("LEVEL UP", "레벨 업");
    private static readonly Caption NowCaption = new("Now", "현재");
    private static readonly Caption NextCaption = new("Next", "다음");
    private static readonly Caption PriceCaption = new("Price", "가격");
    private static readonly Caption PartHint = new("Tap a part of the ship", "우주선의 부품을 누르세요");

    /// <summary>
    /// What the caller needs after building. WeaponList is a panel of its own, not a child of
    /// Panel, so it has to be placed separately. Detail and Hint share one box and are given apart
    /// so that one can be shown in place of the other.
    /// </summary>
    private sealed record ShipScreenParts(SceneObject Panel, SceneObject WeaponList, SceneObject Detail, SceneObject Hint, Button LevelUp);

    // The cells sit at the positions the ship's lists store, spread wider by the view's scale; each cell undoes the
    // scale, so that it has the room its words need at their own size.
    private const float ShipViewScale = 1.3f;

    // Part icons by part number (3 to 10) after the bonus each borrows its title from; weapon icons by weapon number.
    private static readonly string[] PartArt = ["", "", "", "bonus_life", "icon_part", "bonus_attack", "bonus_zombie_attack",
        "sail-pick-levelup", "bonus_zombie_life", "icon_money", "bonus_zombie_speed"];

    /// <summary>
    /// The position is the weapon number, so entries must not be reordered. There are ten icons,
    /// while the weapon list builds eight cells.
    /// </summary>
    private static readonly string[] WeaponArt = ["sail-pick-lazer", "sail-pick-rocket", "sail-pick-swirling", "sail-mine",
        "sail-pick-ray", "sail-ray", "sail-rocket", "sail-swirl", "icon_plus", "icon_plus"];

    /// <summary>The ship screen: its part cells over the ship, the detail of the tapped part, and the weapon list.</summary>
    private static ShipScreenParts ShipScreen(ClsShipMgr ship, ObjectMgr mgr, Action<Action<SailPanels>> act)
    {
        // Blank names become null instead of being dropped, so that the index stays the part
        // number: entry 3 is still bonus_life. Readers of the array must expect null at 0, 1 and
        // 2.
        ship.SprshipParts = [.. PartArt.Select(a => a.Length == 0 ? null : Art(a))];
        ship.SprWeapon = [.. WeaponArt.Select(Art)];
        // Only the position tells these sprites apart once they are in the manager's arrays, so
        // keep the order here and in SprLevelUp.
        ship.SprRes = [Art("icon_money"), Art("icon_dia1"), Art("icon_dia2")];
        ship.SprLevelUp = [Art("btn_main"), Art("btn_quiet")];

        var cells = new List<SceneObject>();
        // A fresh list on each build, so that scripts of an earlier screen do not stay in front of
        // the new ones and shift the indexes.
        ship.LstShipPartsScript = [];
        // Eleven cells, 0 to 10, one for each entry of PartArt. The list index, the number in the
        // cell's name and k are the same.
        for (var k = 0; k <= 10; k++)
        {
            var cell = PartCell(k, out var script);
            ship.LstShipPartsScript.Add(script);
            cells.Add(cell);
        }
        var view = Group("ShipView",
            Image("Hull", "sail-ship", new Vector2(620, 744), Color.White.WithAlpha(0.22f)).At(0, -60))
            .WithChildren([.. cells]).At(0, 330);
        // Scales the hull and the distances between cells alike: the hull is drawn 806 wide (620 *
        // 1.3), and a cell stored at x = 200 lands 260 from the view's centre.
        view.LocalScale = new Vector2(ShipViewScale, ShipViewScale);

        // ---- the detail of the tapped part ----
        Label Line(out SceneObject o, string name, float size, Vector2 box, Color color, bool bold = false, HAlign align = HAlign.Center)
        {
            // One widget, two holders: the object goes out to be placed in the detail group, and
            // its Label is returned for the manager to write to.
            o = Words(name, "", size, box, color, bold, align);
            return o.Require<Label>();
        }
        ship.txtDetailTitle = Line(out var title, "txtDetailTitle", Metrics.ButtonText, new Vector2(760, 80), Palette.Text, bold: true, align: HAlign.Left);
        ship.txtDetailLevel = Line(out var level, "txtDetailLevel", Metrics.BodyText, new Vector2(220, 70), Palette.Main, bold: true, align: HAlign.Left);
        ship.txtDetailValue1 = Line(out var value1, "txtDetailValue1", Metrics.ButtonText, new Vector2(300, 80), Palette.Text, bold: true);
        ship.txtDetailValue2 = Line(out var value2, "txtDetailValue2", Metrics.ButtonText, new Vector2(300, 80), Palette.Health, bold: true);
        ship.txtDetailCond1 = Line(out var cond1, "txtDetailCond1", Metrics.BodyText, new Vector2(260, 70), Palette.Main, align: HAlign.Left);
        ship.txtDetailCond2 = Line(out var cond2, "txtDetailCond2", Metrics.BodyText, new Vector2(260, 70), Palette.Main, align: HAlign.Left);
        // The three icons start with stand-by art; the manager holds their Picture components and
        // can swap the sprites.
        var icon = Image("ImgDetailPartsIcon", "icon_plus", new Vector2(170, 170));
        var condIcon1 = Image("ImgDetailCondIcon1", "icon_money", new Vector2(70, 70));
        var condIcon2 = Image("ImgDetailCondIcon2", "icon_money", new Vector2(70, 70));
        (ship.ImgDetailPartsIcon, ship.ImgDetailCondIcon1, ship.ImgDetailCondIcon2) =
            (icon.Require<Picture>(), condIcon1.Require<Picture>(), condIcon2.Require<Picture>());
        // The lambda runs at the click, so the SailPanels need not exist yet while the screen is
        // being built.
        var levelUp = Button("BtnLevelUP", LevelUpCaption, () => act(p => p.LevelUpChosen()), Look.Main, new Vector2(420, 170));
        // The manager gets the button's Picture, while the record returned below carries the
        // Button component of the same object.
        ship.BtnLevelUP = levelUp.Require<Picture>();
        // Positions count from the centre of the 1320 wide DetailBox, so content must stay within
        // 660 either side: the icon begins at -585 and the level-up button ends at 610.
        var detail = Group("Detail",
            icon.At(-500, 150),
            title.At(-10, 200),
            Words("Lv", "Lv", Metrics.BodyText, new Vector2(90, 70), Palette.QuietText, bold: true, align: HAlign.Left).At(-330, 120),
            level.At(-170, 120),
            Text("Now", NowCaption, Metrics.SmallText, new Vector2(300, 56), Palette.QuietText).At(-300, 40),
            value1.At(-300, -20),
            Words("Arrow", "→", Metrics.ButtonText, new Vector2(80, 80), Palette.QuietText).At(-100, -20),
            Text("Next", NextCaption, Metrics.SmallText, new Vector2(300, 56), Palette.QuietText).At(100, 40),
            value2.At(100, -20),
            Text("Price", PriceCaption, Metrics.SmallText, new Vector2(200, 56), Palette.QuietText, align: HAlign.Left).At(-500, -130),
            condIcon1.At(-330, -130), cond1.At(-160, -130),
            condIcon2.At(30, -130), cond2.At(200, -130),
            levelUp.At(400, -10));
        var hint = Text("Hint", PartHint, Metrics.BodyText, new Vector2(1100, 80), Palette.QuietText);

        var panel = Panel("PanShip", new Vector2(1400, 2360),
            Text("Title", ShipTitle, Metrics.TitleText * 0.8f, new Vector2(600, 110), Palette.Text, bold: true).At(-380, 1060),
            Button("BtnWeapons", WeaponsCaption, () => act(p => p.OpenWeapons()), Look.Quiet, new Vector2(330, 130)).At(150, 1060),
            CloseButton(act).At(500, 1060),
            view,
            Panel("DetailBox", new Vector2(1320, 560), detail, hint).At(0, -840));

        // ---- the weapon list ----
        var weaponCells = new List<SceneObject>();
        // Filled in step with the cells, as the part list is: script k belongs to the object named
        // W followed by k.
        ship.LstWeaponScript = [];
        for (var k = 0; k <= 7; k++)
        {
            weaponCells.Add(WeaponCell(k, out var script));
            ship.LstWeaponScript.Add(script);
        }
        // Takes the same scale as the ship view, because WeaponCell undoes exactly that factor on
        // each cell.
        var list = Group("WeaponCells").WithChildren([.. weaponCells]).At(0, -90);
        list.LocalScale = new Vector2(ShipViewScale, ShipViewScale);
        // Its Close button calls the ObjectMgr directly, not through act as the ship panel's
        // buttons do.
        var weaponList = Panel("PanWeaponList", new Vector2(1140, 1460),
            Text("Title", WeaponsTitle, Metrics.TitleText * 0.8f, new Vector2(560, 110), Palette.Text, bold: true).At(-200, 620),
            Button("BtnClose", CloseWord, () => mgr.CloseWeaponList(), Look.Quiet, new Vector2(300, 130)).At(360, 620),
            list).At(0, 250);
        // The detail already sits in DetailBox, so hiding it here leaves only the hint in view
        // until a part is chosen.
        return new ShipScreenParts(panel, weaponList, detail.Hidden(), hint, levelUp.Require<Button>());
    }

    /// <summary>
    /// Makes one tappable part cell. The script gets the very pictures and labels that are shown,
    /// so what it writes appears at once; name and level hold placeholders until then.
    /// </summary>
    private static SceneObject PartCell(int k, out ClsShip script)
    {
        var size = new Vector2(260, 330);
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
        var icon = Image("Icon", "icon_plus", new Vector2(110, 110));
        // The name box leaves 6 units free on each side of the 260 wide cell, and at y = -84 it
        // ends at -159, inside the cell's lower edge at -165.
        var name = Words("Name", "", Metrics.SmallText, new Vector2(248, 150), Palette.Text, bold: true);
        var level = Words("Level", "0", Metrics.BodyText, new Vector2(160, 56), Palette.Main, bold: true);
        script = new ClsShip
        {
            ShipPartsBG = picture,
            ShipPartsIcon = icon.Require<Picture>(),
            ShipPartsName_ = name.Require<Label>(),
            ShipPartsLevel_ = level.Require<Label>(),
        };
        var cell = script;
        // Bound to this cell's own script, so a tap reaches the right part without passing a
        // number.
        button.Clicked += cell.OnClick;
        var o = new SceneObject("SP" + k.ToString(CultureInfo.InvariantCulture)).With(picture).With(button).With(script)
            .WithChildren(icon.At(0, 90), level.At(0, 10), name.At(0, -84));
        // Cancels the view's scale, 1 / 1.3 * 1.3 = 1, so a 260 wide cell keeps its size while the
        // gaps grow. Change the factor only through ShipViewScale.
        o.LocalScale = new Vector2(1 / ShipViewScale, 1 / ShipViewScale);
        return o;
    }

    /// <summary>
    /// Laid out like a part cell but only for display: it has no Button, and its background lets
    /// the pointer through.
    /// </summary>
    private static SceneObject WeaponCell(int k, out ClsWeapon script)
    {
        var size = new Vector2(280, 330);
        var icon = Image("Icon", "icon_plus", new Vector2(110, 110));
        var name = Words("Name", "", Metrics.SmallText, new Vector2(266, 150), Palette.Text, bold: true);
        var level = Words("Level", "0", Metrics.BodyText, new Vector2(160, 56), Palette.Main, bold: true);
        script = new ClsWeapon { WeaponIcon = icon.Require<Picture>(), WeaponName_ = name.Require<Label>(), WeaponLevel_ = level.Require<Label>() };
        var o = new SceneObject("W" + k.ToString(CultureInfo.InvariantCulture))
            .With(new Picture { Sprite = Art("panel"), Size = size, Color = Palette.Raised, BlocksPointer = false })
            .With(script)
            .WithChildren(icon.At(0, 90), level.At(0, 10), name.At(0, -84));
        // Must match the scale set on WeaponCells, or the words would be drawn larger or smaller
        // than their set size.
        o.LocalScale = new Vector2(1 / ShipViewScale, 1 / ShipViewScale);
        return o;
    }
}
