using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The boss fight's wiring: the boss appears ahead of the ship with its values, turns toward the ship and fires
/// its fans every few seconds, and the fight ends when the boss time is up.
/// </summary>
public sealed class SailBossFight : Component
{
    private const double FanSeconds = 2.5;
    private const float BulletSpeed = 4;
    private const double BulletAttack = 10;

    public required Template BossTemplate { get; init; }
    public required Template BulletTemplate { get; init; }
    public required ObjectMgr Mgr { get; init; }

    /// <summary>The boss level the fight uses for its speed, fan and time.</summary>
    public int Level { get; set; } = 1;

    public ClsBoss? Boss { get; private set; }

    public void Begin()
    {
        if (Player.instance is not { } ship || ClsShipMgr.instance is not { } ships) return;
        var boss = World.Spawn(BossTemplate, null, ship.Object.Position + new Vector3(0, 9, 0)).Require<ClsBoss>();
        boss.health_ = 1000;
        boss.bossA_ = 1;
        boss.speed = boss.GetBossSpeed(Level);
        Aim(boss, ship);
        boss.StartRoutine(boss.BossMoving());
        ships.BossScript = boss;
        Boss = boss;
        StartRoutine(Fight(boss, Mgr.GetBossPlayTime(Level)));
    }

    private IEnumerable<Wait> Fight(ClsBoss boss, float seconds)
    {
        var ends = World.Time.Now + seconds;
        while (boss.IsAlive && ClsData.G_IsPlay && ClsData.G_GameMode == SailFlow.BossFight)
        {
            if (World.Time.Now >= ends)
            {
                Mgr.gameEndSet();
                yield break;
            }
            if (Player.instance is { } ship)
            {
                Aim(boss, ship);
                boss.Bullet_Shot(BulletTemplate, BulletAttack, BulletSpeed, boss.Object.Position, boss.GetFcnt(Level));
            }
            yield return Wait.Seconds(FanSeconds);
        }
    }

    // The boss drifts 90 degrees behind its heading: a heading of the angle to the ship plus 90 brings it on.
    private static void Aim(ClsBoss boss, Player ship)
    {
        var d = ship.Object.Position2 - boss.Object.Position2;
        boss.Eangle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) + 90;
    }
}
