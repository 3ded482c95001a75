using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.ArtGallery;

/// <summary>
/// Developer scenes that show every picture we draw, so that one look finds what a player would frown at:
/// the turrets on the first page, the zombies, bosses, shots, effects, ground and icons on the second.
/// </summary>
public static class Gallery
{
    public const int TurretKinds = 15;

    public static void Install(World world)
    {
        world.RegisterScene(TurretPage.Name, TurretPage.Build);
        world.RegisterScene(UnitPage.Name, UnitPage.Build);
    }

    /// <summary>The page behind everything: outline-dark, so that the panels on it read as panels.</summary>
    internal static SceneObject Backdrop() => Box("Backdrop", new Vector2(1440, 2560), Palette.Outline);

    /// <summary>A dark panel that a group of pictures sits on.</summary>
    internal static SceneObject Section(string name, float x, float y, float width, float height, params ReadOnlySpan<SceneObject> pictures) =>
        Box(name, new Vector2(width, height), Palette.Background).At(x, y).WithChildren(pictures);

    /// <summary>A picture at its drawn size times a scale.</summary>
    internal static SceneObject Natural(string sprite, float scale = 1, Color? color = null, BlendMode blend = BlendMode.Normal)
    {
        var art = Art(sprite);
        return Image(sprite, sprite, new Vector2(art.Width, art.Height) * scale, color, blend);
    }

    /// <summary>The walls have a mount and a trim but nothing that turns.</summary>
    internal static bool HasHead(int kind) => kind is not (5 or 11);

    /// <summary>
    /// One turret stacked as the battle and the board stack it: the mount, the trim in the grade's colour, the
    /// turning head, the damage over it if hurt, and one pip per grade below.
    /// </summary>
    internal static SceneObject Turret(int kind, int grade, float size, float headAngle = 0, bool damaged = false, bool pips = true)
    {
        var turret = Group($"Turret{kind}G{grade}",
            Image("Base", $"turret{kind}_base", new Vector2(size)),
            Image("Trim", $"turret{kind}_trim", new Vector2(size), Palette.Grades[grade - 1]));
        if (HasHead(kind))
        {
            var head = Image("Head", $"turret{kind}_head", new Vector2(size));
            head.LocalRotation = headAngle;
            head.SetParent(turret, keepWorldPosition: false);
        }
        if (damaged) Image("Damage", "turret_damage", new Vector2(size)).SetParent(turret, keepWorldPosition: false);
        if (pips) Pips(grade, size * 0.2f).At(0, -size * 0.58f).SetParent(turret, keepWorldPosition: false);
        return turret;
    }

    /// <summary>A grade told by count as well as by colour: one to four pips in a row.</summary>
    internal static SceneObject Pips(int grade, float size)
    {
        var row = Group("Pips");
        var step = size * 0.95f;
        for (var i = 0; i < grade; i++)
            Image("Pip" + i, "pip", new Vector2(size), Palette.Grades[grade - 1]).At((i - (grade - 1) / 2f) * step, 0).SetParent(row, keepWorldPosition: false);
        return row;
    }
}
