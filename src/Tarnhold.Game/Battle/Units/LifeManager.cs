using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The hit points of one battle unit: a zombie or boss (tagged "Enemy"), a turret, a wall or the core
/// ("CoreTurret"). A zombie's death pays money and experience once; the core's death loses the battle.
/// </summary>
public sealed class LifeManager : Component
{
    // Effects sit a little in front of the unit they belong to.
    private const float EffectZ = -1;

    public float MaxLife = 1;

    /// <summary>What this unit does to a defender by touching it.</summary>
    public float AttackPower = 1;

    /// <summary>How much of a shot's penetration this unit uses up.</summary>
    public float ReducePenetration = 1;

    /// <summary>Shown beside the unit at every damage.</summary>
    public Template? DamagedEffect;

    /// <summary>Shown where the unit died.</summary>
    public Template? DeadEffect;

    /// <summary>Refilled at 0 instead of destroyed.</summary>
    public bool Invincible;

    /// <summary>The death has been counted: nothing counts it again.</summary>
    public bool isDie;

    public float currLife;

    public float SetMaxLife
    {
        set
        {
            MaxLife = value;
            currLife = value;
        }
    }

    public float SetCurrLife
    {
        get => currLife;
        set => currLife = value;
    }

    protected override void OnFirstFrame() => currLife = MaxLife;

    /// <summary>Full hit points and the touch attack, as a spawner gives them.</summary>
    public void SetState(float MaxLife_, float AttackPower_)
    {
        currLife = MaxLife = MaxLife_;
        AttackPower = AttackPower_;
    }

    public float CurrentHPPercentage() => currLife / MaxLife;

    /// <summary>Adds hit points (negative for damage), never above the maximum nor below 0, and handles the death.</summary>
    public void SumLife(float sum)
    {
        var life = currLife + sum;
        currLife = life > MaxLife ? MaxLife : life < 0 ? 0 : life;
        var isCore = Object.Name == UnitTags.CoreTurret;
        if (isCore) ClsData.Wave_Info_Default.CoreHP_ = currLife;
        if (sum < 0) CreateEffect(DamagedEffect, false);
        if (currLife > 0) return;
        if (isDie)
        {
            // An invincible unit is counted at its first death only, but stands up again at every one.
            if (Invincible) currLife = MaxLife;
            return;
        }
        isDie = true;
        if (isCore)
        {
            ClsData.Wave_Info_Default.CoreHP_ = 0;
            ClsTHObjMgr.instance?.BattleFailOver();
        }
        if (Object.Tag == UnitTags.Enemy)
        {
            ClsData.G_EKillCnt += 1;
            ClsData.PlayInfo.KillCnt += 1;
            ClsData.CoreInfo.GetExp_ += 1;
            ClsData.GameInfo.Money += ClsData.WaveGetMoney;
        }
        if (Invincible)
        {
            currLife = MaxLife;
            return;
        }
        Object.Destroy();
        CreateEffect(DeadEffect, true);
        DeadEffect = null;
    }

    /// <summary>An enemy that left the field: it counts as killed for the wave, but pays nothing.</summary>
    public void EndEnemy()
    {
        // Killed by a shot in the very step it crossed the outline: that death has been counted.
        if (isDie) return;
        isDie = true;
        ClsData.G_EKillCnt += 1;
        ClsData.PlayInfo.KillCnt += 1;
        Object.Destroy();
    }

    /// <summary>
    /// Shows an effect under the unit's parent: at the unit's own place with <paramref name="center"/>, otherwise
    /// at a random point of the unit's circle.
    /// </summary>
    public void CreateEffect(Template? effect, bool center)
    {
        if (effect is null) return;
        var unit = Object;
        var at = unit.LocalPosition;
        var o = effect.Build();
        o.Name = effect.Name + "(Clone)";
        if (center)
        {
            o.LocalPosition = new Vector3(at.X, at.Y, o.LocalPosition.Z);
        }
        else if (unit.GetInChildren<CircleCollider>() is { } circle)
        {
            // Where on the unit a hit shows is looks only: it draws on the decoration stream.
            var r = circle.Radius;
            var random = World.DecorRandom;
            var r1 = random.Value;
            var r2 = random.Value;
            o.LocalPosition = at + new Vector3(r * (r1 - 0.5f), r * (r2 - 0.5f), EffectZ);
        }
        else
        {
            o.LocalPosition = at;
        }
        World.Spawn(o, unit.Parent);
    }
}
