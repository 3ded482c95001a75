using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The core-info manager of the menu scene. It keeps the 24 turret sets: fixed groups of turret types that, once
/// every member has been made, grant a bonus that <see cref="BonusSums"/> adds in. Completion follows the saved
/// made flags and is not saved itself; a set once complete stays complete. It also runs the core-info panel: the
/// core page and four pages of six sets.
/// </summary>
public sealed partial class ClsCoreInfoMgr : Component
{
    public static ClsCoreInfoMgr? instance { get => Singleton.Live(field); private set; }

    public struTurretSet[] TurretSetData = new struTurretSet[24];

    /// <summary>The page of the panel: 0 the core page, 1 to 4 the set pages of grades 1 to 4.</summary>
    public int CoreInfoSubIdx = 1;

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        LstTurretSetScript = [];
        InitTurretSetData();
    }

    protected override void OnFirstFrame()
    {
        if (instance == this) InitTurretSet();
    }

    /// <summary>Puts the 24 sets in place, none of them complete.</summary>
    public void InitTurretSetData() => LogMgr.Try("ClsCoreInfoMgr::InitTurretSet Error=", () =>
    {
        for (var i = 0; i < TurretSets.Table.Length; i++)
        {
            var (kind, members, reward, amount) = TurretSets.Table[i];
            TurretSetData[i] = new struTurretSet(kind, members, reward, amount, 0, false);
        }
    });

    /// <summary>
    /// Marks every set whose members have all been made as complete, granting its bonus. Sets already complete are
    /// skipped; a failure skips the sets after it.
    /// </summary>
    public void TurrectSetCal() => LogMgr.Try("ClsCoreInfoMgr::TurrectSetCal Error=", () =>
    {
        for (var i = 0; i < TurretSetData.Length; i++)
        {
            ref var set = ref TurretSetData[i];
            if (set.isReward || !TurrectSetCalSub(set.Tidx)) continue;
            set.Reward = set.RewardStd;
            set.isReward = true;
        }
    });

    /// <summary>True when every turret number in the comma-separated list has been made; a bad list counts as not.</summary>
    public bool TurrectSetCalSub(string Tid)
    {
        try
        {
            foreach (var piece in Tid.Split(','))
            {
                var n = short.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture);
                if (!ClsData.TurretPart_Info_Cnt[n].TurretFlag_) return false;
            }
            return true;
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsCoreInfoMgr::TurrectSetCalSub Error=" + e.Message, true, 1);
            return false;
        }
    }
}
