using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;

namespace Salvex2DNameSpace;

/// <summary>
/// One kill: an object carrying it appears where an enemy died, counts the kill, shows the count and makes the
/// zombie spawner "TargetSpawn" busier, then goes.
/// </summary>
public sealed class EnemyKillCounting : Component
{
    public static int KillCount;

    public static Label? KillCountText;

    public static SpawnManager? Spawn;

    protected override void OnFirstFrame()
    {
        KillCount += 1;
        if (KillCountText is not { Object: { IsAlive: true } label } || label.World != World)
        {
            KillCountText = World.Find("KillCountText")?.Get<Label>();
        }
        if (KillCountText is null) return;
        KillCountText.Text = "KILL COUNT: " + KillCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (Spawn is not { Object: { IsAlive: true } spawner } || spawner.World != World)
        {
            Spawn = World.Find("TargetSpawn")?.Get<SpawnManager>();
        }
        if (Spawn is not null)
        {
            Spawn.MaxSpawnCount = (KillCount + 2) / 3 + 1;
            Spawn.SpawnTerm = 2f / (Spawn.MaxSpawnCount * 0.1f + 1) + 0.2f;
        }
        Object.Destroy();
    }
}
