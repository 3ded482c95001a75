namespace Salvex2DNameSpace;

/// <summary>
/// The weapon kit's own debug log: standard error, not the game's error log, so that a misbuilt weapon never
/// writes into the player's files.
/// </summary>
public static class KitLog
{
    /// <summary>Where the lines go; null means standard error. Tests point it at a buffer.</summary>
    public static TextWriter? Output { get; set; }

    public static void Error(string message) => (Output ?? Console.Error).WriteLine(message);
}
