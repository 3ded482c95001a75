using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A new turret of a type, as the catalogue creates it, and the rules that follow from a type's class.</summary>
public static class TurretKinds
{
    /// <summary>A turret just created from a type: the type's starting levels, off the board, with no level gains.</summary>
    public static ClsData.Turret_InfoB NewTurret(in ClsData.Turret_Info row, int partsSpent) =>
        new(TIdx_: row.TIdx_, WakeLvl_: row.WakeLvl_, HLvl_: row.HLvl_, ALvl_: row.ALvl_, Pos_: row.Pos_, Direct_: row.Direct_,
            RCnt_: partsSpent, HPL_: 0, AttackL_: 0, HPW_: 0, AttackW_: 0);

    /// <summary>Aimed turrets (class 1) and bombs (5 and 6) look for targets as far as the catalogue's range; the
    /// others fire by their own reach, or not at all.</summary>
    public static bool TakesCatalogueRange(int Class_) => Class_ is 1 or 5 or 6;
}
