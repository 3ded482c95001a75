using System.Globalization;
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Demos.ArtGallery.Gallery;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.ArtGallery;

/// <summary>
/// The first gallery page: every turret kind in all four grades with its name, each layer on its own, damaged
/// turrets and the core, and every head turned on its mount.
/// </summary>
public static class TurretPage
{
    public const string Name = "ArtGallery";

    private const float Cell = 175;

    public static void Build(Scene scene)
    {
        scene.Add(Screen("Canvas", 0, Backdrop(), Grades(), Layers(), DamageAndCore(), Turned()));
    }

    /// <summary>Two kinds to a row, grades 1 to 4 left to right, under the kind's number and name.</summary>
    private static SceneObject Grades()
    {
        var panel = Section("Grades", 0, 540, 1420, 1440);
        for (var kind = 0; kind < TurretKinds; kind++)
        {
            var row = kind / 2;
            var y = 630 - row * 180 + 4;
            var name = kind.ToString(CultureInfo.InvariantCulture) + "  " + Game.Turrets.TurretCatalogue.Kinds[kind].Name;
            Words("Kind" + kind.ToString(CultureInfo.InvariantCulture), name, Metrics.SmallText - 4, new Vector2(4 * Cell - 20, 40), Palette.QuietText)
                .At((kind % 2 * 4 - 2f) * Cell, y + 64).SetParent(panel, keepWorldPosition: false);
            for (var g = 1; g <= 4; g++)
            {
                var column = kind % 2 * 4 + g - 1;
                Turret(kind, g, 110).At((column - 3.5f) * Cell, y - 14).SetParent(panel, keepWorldPosition: false);
            }
        }
        return panel;
    }

    /// <summary>Mount, trim as drawn and head of every kind, one column each.</summary>
    private static SceneObject Layers()
    {
        var panel = Section("Layers", 0, -365, 1420, 330);
        for (var kind = 0; kind < TurretKinds; kind++)
        {
            var x = (kind - 7) * 93f;
            Image($"Base{kind}", $"turret{kind}_base", new(88)).At(x, 105).SetParent(panel, keepWorldPosition: false);
            Image($"Trim{kind}", $"turret{kind}_trim", new(88)).At(x, 0).SetParent(panel, keepWorldPosition: false);
            if (HasHead(kind)) Image($"Head{kind}", $"turret{kind}_head", new(88)).At(x, -105).SetParent(panel, keepWorldPosition: false);
        }
        return panel;
    }

    private static SceneObject DamageAndCore() => Section("DamageAndCore", 0, -770, 1420, 440,
        Turret(0, 2, 150, 20, damaged: true).At(-610, 20),
        Turret(4, 3, 150, -35, damaged: true).At(-440, 20),
        Turret(5, 1, 150, damaged: true).At(-270, 20),
        Turret(10, 4, 150, 60, damaged: true).At(-100, 20),
        Group("Core", Natural("core_base"), Rotated(Natural("core_head"), 28)).At(140, 0),
        Natural("core_base", 0.8f).At(380, 0),
        Natural("core_head", 0.8f).At(580, 0));

    /// <summary>Each head turned a different way, to see that it turns about its mount's centre.</summary>
    private static SceneObject Turned()
    {
        var panel = Section("Turned", 0, -1135, 1420, 250);
        var i = 0;
        for (var kind = 0; kind < TurretKinds; kind++)
        {
            if (!HasHead(kind)) continue;
            Turret(kind, kind % 4 + 1, 100, 40 + i * 47, pips: false).At((i - 6) * 106f, 0).SetParent(panel, keepWorldPosition: false);
            i++;
        }
        return panel;
    }

    private static SceneObject Rotated(SceneObject o, float degrees)
    {
        o.LocalRotation = degrees;
        return o;
    }
}
