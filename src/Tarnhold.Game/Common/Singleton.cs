using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Common;

/// <summary>How every manager claims its static instance.</summary>
public static class Singleton
{
    /// <summary>
    /// True when the candidate may become the instance: the slot is empty or holds a destroyed one. Otherwise the
    /// candidate's object is destroyed (at the frame's end) and most managers then stop their creation step.
    /// </summary>
    public static bool Claim<T>(T? current, T candidate) where T : Component
    {
        if (Live(current) is null || current == candidate) return true;
        candidate.Object.Destroy();
        return false;
    }

    /// <summary>
    /// The instance if its object still lives in the current world, else null: a destroyed instance, or one left in
    /// a world that a new run replaced, counts as empty.
    /// </summary>
    public static T? Live<T>(T? instance) where T : Component =>
        instance is { IsAlive: true } && instance.Object.World == World.Current ? instance : null;
}
