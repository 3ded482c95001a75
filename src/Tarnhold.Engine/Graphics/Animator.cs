using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// Named triggers for an object's animations. The game only fires them; what a trigger plays is the scene's
/// business, which listens to <see cref="Triggered"/>.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The trigger most recently fired, or "" before the first.</summary>
    public string LastTrigger { get; private set; } = "";

    /// <summary>How many triggers have been fired.</summary>
    public int TriggerCount { get; private set; }

    public event Action<string>? Triggered;

    public void SetTrigger(string name)
    {
        LastTrigger = name;
        TriggerCount++;
        Triggered?.Invoke(name);
    }
}
