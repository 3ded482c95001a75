using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The restart button's handler: the scene starts again and the kill count from 0.</summary>
public sealed class RestartScene : Component
{
    public void RestartCurrentScene()
    {
        if (World.ActiveScene is { } scene) World.LoadScene(scene.Name);
        EnemyKillCounting.KillCount = 0;
    }
}
