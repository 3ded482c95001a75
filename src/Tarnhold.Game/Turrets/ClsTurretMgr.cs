using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The turret manager of the menu scene. It builds the catalogue, the 60 turret types, 15 kinds in each of 4 grades
/// from the kind table and the grade multipliers of <see cref="TurretCatalogue"/>, and runs the catalogue screen
/// where a type is chosen and created from its parts.
/// </summary>
public sealed partial class ClsTurretMgr : Component
{
    public static ClsTurretMgr? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        InitTxt();
        SetTurretBaseInit();
        SetTurretBaseData();
    }

    /// <summary>
    /// Fills every row of <see cref="ClsData.Turret_Info_Default"/>, grade by grade and kind by kind. A failure stops
    /// the filling; rows not yet written keep what they held.
    /// </summary>
    public void SetTurretBaseData() => LogMgr.Try("ClsMakeMgr::SetTurretData Error=", () =>
    {
        for (var g = 1; g <= TurretCatalogue.GradeMultiplier.Length; g++)
        {
            var multiplier = TurretCatalogue.GradeMultiplier[g - 1];
            for (var k = 0; k < TurretCatalogue.Kinds.Length; k++)
            {
                var n = TurretCatalogue.KindsPerGrade * (g - 1) + k;
                ClsData.Turret_Info_Default[n] = TurretCatalogue.Row(n, g, TurretCatalogue.Kinds[k], multiplier);
            }
        }
    });
}
