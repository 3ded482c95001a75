using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.Sail;

/// <summary>The path-wave controller of the sail scene; a flight's end clears its play flag.</summary>
public sealed class LevelController : Component
{
    public static LevelController? instance { get => Singleton.Live(field); private set; }

    /// <summary>The wave routines may run while set.</summary>
    public bool isTrue;

    protected override void OnCreated() => instance ??= this;
}
