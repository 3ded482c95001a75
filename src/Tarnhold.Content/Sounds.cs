using Tarnhold.Engine.Audio.Synthesis;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content;

/// <summary>The game's sounds, one recipe each under sounds/, registered under the file's name ("sounds/coin.txt" is "coin").</summary>
public static class Sounds
{
    private const string Folder = "sounds/";
    private const string Extension = ".txt";

    public static void Install(World world)
    {
        foreach (var path in RecipePaths)
        {
            var text = Assets.ReadText(path);
            SoundRecipe recipe;
            try
            {
                recipe = RecipeParser.Parse(text);
            }
            catch (RecipeException e)
            {
                throw new FormatException($"{path}: {e.Message}", e);
            }
            world.Audio.Register(path[Folder.Length..^Extension.Length], recipe.Length, text);
        }
    }

    /// <summary>Every shipped recipe, in name order.</summary>
    public static IEnumerable<string> RecipePaths =>
        Assets.All.Where(p => p.StartsWith(Folder, StringComparison.Ordinal) && p.EndsWith(Extension, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
}
