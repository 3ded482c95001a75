using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Left where the player fell: the game-over panel comes up and the zombie spawner stops.</summary>
public sealed class PlatformerPlayerDeadEffect : Component
{
    public Template? GameOverPrefab;

    protected override void OnFirstFrame()
    {
        if (GameOverPrefab is not null)
        {
            var panel = World.Spawn(GameOverPrefab, World.Find("Canvas"));
            panel.Name = GameOverPrefab.Name + "(Clone)";
        }
        World.Find("TargetSpawn")?.SetActive(false);
    }
}
