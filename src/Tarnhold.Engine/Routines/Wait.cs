namespace Tarnhold.Engine.Routines;

/// <summary>What a routine waits for before its next step. A zero wait, or the default, is the next frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, double seconds, Func<bool>? condition, Scenes.SceneLoading? loading)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
        Loading = loading;
    }

    internal WaitKind Kind { get; }

    internal double Duration { get; }

    internal Func<bool>? Condition { get; }

    internal Scenes.SceneLoading? Loading { get; }

    /// <summary>The next frame.</summary>
    public static Wait Frame => default;

    /// <summary>Game seconds: they stand still while the time scale is 0.</summary>
    public static Wait Seconds(double seconds) => new(WaitKind.GameTime, seconds, null, null);

    /// <summary>Real seconds, which pass at any time scale.</summary>
    public static Wait RealSeconds(double seconds) => new(WaitKind.RealTime, seconds, null, null);

    /// <summary>Until the condition holds, tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, 0, condition, null);

    /// <summary>Until a stepped scene load is done.</summary>
    public static Wait For(Scenes.SceneLoading loading) => new(WaitKind.Loading, 0, null, loading);
}

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    Condition,
    Loading,
}
