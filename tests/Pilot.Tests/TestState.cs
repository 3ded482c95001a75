namespace Tarnhold.Pilot.Tests;

/// <summary>A cell of a board: a struct, so writing into one inside a list must write the copy back.</summary>
public record struct Cell(int Pos_, float Weight);

/// <summary>A struct holding a struct, for writes two copies deep.</summary>
public struct Holder
{
    public Cell Inner;
}

public enum Mood
{
    Calm,
    Angry,
}

/// <summary>Static game state of the test scene, reset before every run as the game's own is.</summary>
public static class TestState
{
    public static int Score;
    public static float Ratio;
    public static bool Flag;
    public static string? Missing;
    public static DateTime When;
    public static Mood Mood;
    public static List<Cell> Cells = [];
    public static Cell[] Grid = [];
    public static Holder Holder;
    public static readonly int Fixed = 5;
    public static bool ThrowInFrame;
    public static int Quits;
    public static List<bool> Pauses = [];
    public static List<string> Pressed = [];
    public static string PointerOver = "";

    private static int secret;

    public static void Reset()
    {
        Score = 0;
        Ratio = 0.1f;
        Flag = true;
        Missing = null;
        When = new DateTime(2026, 3, 4, 5, 6, 7);
        Mood = Mood.Calm;
        Cells = [new Cell(1, 1), new Cell(2, 2), new Cell(3, 3)];
        Grid = [new Cell(10, 0.5f), new Cell(20, 0.25f)];
        Holder = default;
        ThrowInFrame = false;
        Quits = 0;
        Pauses = [];
        Pressed = [];
        PointerOver = "";
        secret = 0;
    }

    public static void Bump() => Score++;

    public static void Bump(int by) => Score += by;

    public static int Secret => secret;

    /// <summary>Writes to the game's error log as the game's catch-and-log does.</summary>
    public static void LogError(string message)
    {
        var data = Path.Combine(Engine.Scenes.World.Current!.App.PersistentDataPath, "Data");
        File.AppendAllText(Path.Combine(data, "ErrorLog.log"), message + Environment.NewLine);
    }
}
