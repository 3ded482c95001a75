using System.Globalization;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>What the catalogue and the board share about turret types: their class names, a new turret of a type,
/// and the rule that owning a turret marks its type as made.</summary>
public static class TurretKinds
{
    /// <summary>The name of a class: aimed, automatic, wall, automatic in one direction, aimed bomb.</summary>
    public static string GetTurretName(int cls)
    {
        var s = ClsData.G_Lang_S ?? throw new InvalidOperationException("no text table is loaded");
        return cls switch
        {
            1 => s[26],
            2 => s[27],
            3 => s[28],
            4 => s[27] + "-" + s[29],
            5 or 6 => s[26] + "-" + s[30],
            _ => "Base Turret",
        };
    }

    /// <summary>A turret just created from a type: the type's starting levels, off the board, with no level gains.</summary>
    public static ClsData.Turret_InfoB NewTurret(in ClsData.Turret_Info row, int partsSpent) =>
        new(TIdx_: row.TIdx_, WakeLvl_: row.WakeLvl_, HLvl_: row.HLvl_, ALvl_: row.ALvl_, Pos_: row.Pos_, Direct_: row.Direct_,
            RCnt_: partsSpent, HPL_: 0, AttackL_: 0, HPW_: 0, AttackW_: 0);

    /// <summary>Marks every owned type as made, and saves the parts file once if a flag changed. Flags never clear.</summary>
    public static void CheckTIB_TurretPart_Info_Cnt()
    {
        var changed = false;
        foreach (var e in ClsData.TIB)
        {
            var k = e.TIdx_;
            if (ClsData.TurretPart_Info_Cnt[k].TurretFlag_) continue;
            ClsData.TurretPart_Info_Cnt[k].TurretFlag_ = true;
            LogMgr.ShowLog("ClsCoreInfoMgr::CheckTIB_TurretPart_Info_Cnt TurretPart_Info_Cnt[" + k.ToString(CultureInfo.InvariantCulture) + "]=True", true, 3);
            changed = true;
        }
        if (changed) ClsFile.FileSaveTurretPart_Info();
    }
}
