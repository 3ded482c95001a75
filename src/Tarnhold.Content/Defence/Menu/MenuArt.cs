using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The menu's picture registry: the battle's turret templates, a picture and an image template per turret number,
/// the resource pictures and the row icons.
/// </summary>
public static class MenuArt
{
    private const int TurretCount = 4 * TurretCatalogue.KindsPerGrade;

    public static ClsSpr Registry() => new()
    {
        pfbTurrets = Turrets.All,
        pfbTurretImg = [.. Enumerable.Range(0, TurretCount).Select(TurretImage)],
        SprTurret = [.. Enumerable.Range(0, TurretCount).Select(n => Art(Kind(n) + "_base"))],
        SprTurretEmpty = Art("icon_lock"),
        // Money, the two diamonds, then the power stones of grades 1 to 4.
        SprRes = [Art("icon_money"), Art("icon_dia1"), Art("icon_dia2"), Art("icon_stone1"), Art("icon_stone2"), Art("icon_stone3"), Art("icon_stone4")],
        GOUIcon = [.. RowIcons.Select(i => Icon(i.Art, i.Tint))],
    };

    private static string Kind(int n) => "turret" + (n % TurretCatalogue.KindsPerGrade).ToString(CultureInfo.InvariantCulture);

    /// <summary>A turret drawn one pixel across, for the screens that scale it to their cells: mount, trim and head.</summary>
    private static Template TurretImage(int n) => new("TurretImg" + n.ToString(CultureInfo.InvariantCulture), () =>
    {
        var kind = Kind(n);
        var grade = Palette.Grades[n / TurretCatalogue.KindsPerGrade];
        var image = Group("TurretImg",
            Image("Base", kind + "_base", Vector2.One),
            Image("Trim", kind + "_trim", Vector2.One, grade));
        if (Turrets.HasWeapon(n % TurretCatalogue.KindsPerGrade)) image.WithChildren(Image("Head", kind + "_head", Vector2.One));
        return image;
    });

    /// <summary>
    /// The icons of the skill, quest and set rows by icon number: turret attack, turret hit points, attack speed, a
    /// power stone, less zombie attack, hit points and speed, money, then the quests' play time, kills, days and
    /// adverts. Rows show them at one and a half times this size.
    /// </summary>
    private static readonly (string Art, Color Tint)[] RowIcons =
    [
        ("bonus_attack", Color.White), ("bonus_life", Color.White), ("bonus_speed", Color.White), ("icon_stone", Color.White),
        ("bonus_zombie_attack", Color.White), ("bonus_zombie_life", Color.White), ("bonus_zombie_speed", Color.White), ("icon_money", Color.White),
        ("fx_ring", Palette.Core), ("zombie_walker", Color.White), ("tab_home", Color.White), ("tab_quests", Color.White),
    ];

    private static readonly Vector2 RowIconSize = new(72, 72);

    private static Template Icon(string art, Color tint) => new(art, () => Image(art, art, RowIconSize, tint));
}
