using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>The computer's own clock: on the desktop the game sees the real date and time.</summary>
internal sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
}
