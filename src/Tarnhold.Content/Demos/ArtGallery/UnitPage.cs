using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using static Tarnhold.Content.Demos.ArtGallery.Gallery;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.ArtGallery;

/// <summary>
/// The second gallery page: the ten zombies (also at the size a far battle shows them), the four bosses, shots
/// and effects, the battle's ground and every icon.
/// </summary>
public static class UnitPage
{
    public const string Name = "ArtGallery2";

    private const int ZombieKinds = 10;

    public static void Build(Scene scene)
    {
        scene.Add(Screen("Canvas", 0, Backdrop(), Zombies(), Bosses(), ShotsAndEffects(), Together(), Ground(), Icons()));
    }

    private static SceneObject Zombies()
    {
        var panel = Section("Zombies", 0, 1100, 1420, 320);
        for (var k = 0; k < ZombieKinds; k++)
        {
            var x = (k - 4.5f) * 140;
            Natural($"zombie{k}").At(x, 50).SetParent(panel, keepWorldPosition: false);
            // about 24 pixels in a 540-wide window: the size at which each must still be known
            Natural($"zombie{k}", 0.62f).At(x, -95).SetParent(panel, keepWorldPosition: false);
        }
        return panel;
    }

    private static SceneObject Bosses() => Section("Bosses", 0, 760, 1420, 320,
        Natural("boss1_0").At(-525, 0), Natural("boss1_1").At(-175, 0), Natural("boss2_0").At(175, 0), Natural("boss2_1").At(525, 0));

    /// <summary>Shots twice their size to judge the shape; the white effects tinted and added as the battle draws them.</summary>
    private static SceneObject ShotsAndEffects() => Section("ShotsAndEffects", 0, 440, 1420, 280,
        Natural("shot_bullet", 2).At(-620, 0),
        Natural("shot_shell", 2).At(-470, 0),
        Natural("shot_bolt", 2).At(-320, 0),
        Natural("shot_bomb", 2).At(-170, 0),
        Natural("fx_splat", 1.6f).At(0, 0),
        Natural("fx_spark", 2, Palette.Main, BlendMode.Additive).At(170, 0),
        Natural("fx_ring", 1.5f, Palette.Core, BlendMode.Additive).At(350, 0),
        Natural("fx_muzzle", 2, Color.Hex("#ffd07a"), BlendMode.Additive).At(560, 0));

    /// <summary>A corner of a battle: defenders firing, zombies coming, one fallen, a bomb blooming.</summary>
    private static SceneObject Together() => Section("Together", 0, 110, 1420, 340,
        Image("Earth", "battle_ground", new Vector2(1420, 340)),
        Turret(9, 3, 120, 0, pips: false).At(-560, -60),
        Natural("fx_muzzle", 1.2f, Color.Hex("#ffd07a"), BlendMode.Additive).At(-577, 20),
        Natural("fx_muzzle", 1.2f, Color.Hex("#ffd07a"), BlendMode.Additive).At(-543, 20),
        Natural("shot_shell").At(-560, 90),
        Turret(11, 2, 120, pips: false).At(-420, -60),
        Turret(7, 4, 120, -20, damaged: true, pips: false).At(-280, -60),
        Rotated(Natural("shot_bolt"), -20).At(-235, 60),
        Natural("fx_splat").At(-40, -20),
        Rotated(Natural("zombie0", 0.8f), 170).At(-150, 110),
        Rotated(Natural("zombie3", 0.8f), 200).At(60, 90),
        Rotated(Natural("zombie5", 0.8f), 185).At(200, 60),
        Natural("fx_ring", 1.3f, Palette.Main, BlendMode.Additive).At(330, 40),
        Natural("fx_spark", 1.4f, Palette.Main, BlendMode.Additive).At(300, 70),
        Rotated(Natural("zombie8", 0.8f), 160).At(370, 0),
        Rotated(Natural("boss1_0", 0.9f), 190).At(580, 20));

    private static SceneObject Rotated(SceneObject o, float degrees)
    {
        o.LocalRotation = degrees;
        return o;
    }

    private static SceneObject Ground() => Section("Ground", -400, -620, 600, 1040,
        Image("battle_ground", "battle_ground", new Vector2(540, 960)));

    /// <summary>Money, diamonds, parts and stones in every grade; the tab bar with its open tab; the small controls.</summary>
    private static SceneObject Icons()
    {
        var panel = Section("Icons", 310, -620, 800, 1040);
        var items = new List<SceneObject>
        {
            Natural("icon_money"), Natural("icon_dia1"), Natural("icon_dia2"), Natural("icon_part"),
        };
        for (var g = 0; g < 4; g++) items.Add(Natural("icon_stone" + (g + 1)));
        string[] tabs = ["tab_home", "tab_board", "tab_turrets", "tab_make", "tab_skills", "tab_quests"];
        for (var t = 0; t < tabs.Length; t++) items.Add(Natural(tabs[t], 1, t == 0 ? Palette.Main : Palette.QuietText));
        foreach (var control in (string[])["icon_pause", "icon_plus", "icon_close", "icon_lock", "icon_back"]) items.Add(Natural(control, 1, Palette.Text));
        for (var i = 0; i < items.Count; i++)
            items[i].At((i % 4 - 1.5f) * 180, 400 - i / 4 * 190).SetParent(panel, keepWorldPosition: false);
        return panel;
    }
}
