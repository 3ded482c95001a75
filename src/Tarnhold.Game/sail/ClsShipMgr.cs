using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail menu's ship manager. Of it the flight uses only the two boss hooks: where the current boss is, for the
/// ship's arrow, and the end of a boss fight.
/// </summary>
public sealed class ClsShipMgr : Component
{
    public static ClsShipMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The current boss of the scene; the scene hands it over, no code of the game sets it.</summary>
    public ClsBoss? BossScript;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>Asks a live boss to end; without one nothing happens.</summary>
    public void PlayBossEnd() => LogMgr.Try("ClsShipMgr::PlayBossEnd Error=", () =>
    {
        if (BossScript is { IsAlive: true } boss) boss.BossEnd();
    });

    /// <summary>The boss's world position, or the origin when there is none.</summary>
    public Vector3 GetBossPosition() => BossScript is { IsAlive: true } boss ? boss.GetBossPosition() : Vector3.Zero;

    /// <summary>The training cell calls it; it has no effect.</summary>
    public void StartTraning(int Level_, bool Firstflag) { }
}
