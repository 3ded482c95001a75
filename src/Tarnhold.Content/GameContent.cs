using System.Globalization;
using System.Xml;
using Tarnhold.Content.Demos.GroundBattle;
using Tarnhold.Content.Demos.Platformer;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Content.Demos.Zombie;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content;

/// <summary>Puts the game's scenes, art and sounds into a world.</summary>
public static class GameContent
{
    public const string FirstScene = "TarnholdLogo";

    /// <summary>The demos are laid out on a landscape screen; the game itself on its portrait one.</summary>
    public static readonly IReadOnlySet<string> LandscapeScenes = new HashSet<string>(StringComparer.Ordinal)
    {
        SpaceShootingScene.Name,
        GroundBattleScene.Name,
        PlatformerScene.Name,
        ZombieScene.Name,
    };

    /// <summary>The reference screen a world needs when it starts in this scene.</summary>
    public static (float Width, float Height) ScreenSize(string scene) => LandscapeScenes.Contains(scene) ? (1920, 1080) : (1440, 2560);

    /// <summary>Registers every sprite (one per SVG under art/), sound and scene.</summary>
    public static void Install(World world)
    {
        world.Assets = new ShippedAssets();
        foreach (var path in Assets.All.Where(p => p.StartsWith("art/", StringComparison.Ordinal) && p.EndsWith(".svg", StringComparison.Ordinal)).Order(StringComparer.Ordinal))
        {
            var name = path["art/".Length..^".svg".Length];
            var (w, h, border) = ReadSize(path);
            world.Sprites.Register(name, w, h, border);
        }
        Sounds.Install(world);
        Scenes.Install(world);
    }

    /// <summary>The SVG path that draws a sprite.</summary>
    public static string ArtPath(string spriteName) => "art/" + spriteName + ".svg";

    /// <summary>
    /// An SVG's width and height in reference pixels; a nine-slice picture says its fixed edges in a
    /// data-border="left bottom right top" attribute on the root.
    /// </summary>
    private static (float Width, float Height, Insets Border) ReadSize(string path)
    {
        using var stream = Assets.Open(path);
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
        reader.MoveToContent();
        var w = Number(reader.GetAttribute("width"), path);
        var h = Number(reader.GetAttribute("height"), path);
        var border = default(Insets);
        if (reader.GetAttribute("data-border") is { } b)
        {
            var v = b.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(s => Number(s, path)).ToArray();
            border = new Insets(v[0], v[1], v[2], v[3]);
        }
        return (w, h, border);
    }

    private static float Number(string? text, string path) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new FormatException($"{path}: width and height must be plain numbers.");
}
