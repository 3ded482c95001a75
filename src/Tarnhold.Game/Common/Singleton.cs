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
        if (current is null || !current.IsAlive || current == candidate) return true;
        candidate.Object.Destroy();
        return false;
    }

    /// <summary>The instance if its object still lives, else null: a destroyed instance counts as empty.</summary>
    public static T? Live<T>(T? instance) where T : Component => instance is { IsAlive: true } ? instance : null;
}
