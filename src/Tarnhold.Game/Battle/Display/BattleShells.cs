using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>The core's marker in the battle scene; nothing sets or reads its instance.</summary>
public sealed class ClsCore : Component
{
    public static ClsCore? instance { get; set; }
}

/// <summary>A battle helper kept for a sample wave; nothing calls it.</summary>
public sealed class ClsTarnholdFun : Component
{
    public static ClsTarnholdFun? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>A sample wave of 40 seconds.</summary>
    public void SetWaveData() => LogMgr.Try("ClsCoreMgr::SampleWave Error=", () => ClsData.Wave_Info_Default.WRestTime_ = 40);
}

/// <summary>An older rest-time display; it does nothing.</summary>
public sealed class ClsTarnholdInfo : Component
{
    public required Label TxtWaveRestTime { get; init; }

    // Operations that do nothing.

    public void StartBattleInfo()
    {
    }

    public void StopBattleInfo()
    {
    }
}

/// <summary>A test stand for the core; it does nothing.</summary>
public sealed class ClsCoreTest : Component
{
}
