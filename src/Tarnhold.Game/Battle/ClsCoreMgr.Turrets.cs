using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Battle;

/// <summary>The board's turrets placed as live objects, with attack, shot interval and hit points grown by the bonuses.</summary>
public sealed partial class ClsCoreMgr
{
    /// <summary>A shot interval is never cut below half the catalogue's.</summary>
    private const float MaxShotCut = 0.5f;

    /// <summary>The three bonus rates of the turrets, as fractions.</summary>
    public readonly record struct TurretRates(float Attack, float Life, float ShotCut);

    /// <summary>Turret attack and hit points grow by a percent a core level, skills and complete sets; shots come faster by skills and a twentieth of the level.</summary>
    public static TurretRates GetTurretRates()
    {
        var t = ClsData.CoreInfo.TRate_;
        // Each share is taken by 0.01 on its own, as the battle has always grown them.
        var attack = 0.01f * t + 0.01f * ClsSkillMgr.SkillValue(0) + 0.01f * BonusSums.SetBonus(TurretSets.TurretAttack);
        var life = 0.01f * t + 0.01f * ClsSkillMgr.SkillValue(1) + 0.01f * BonusSums.SetBonus(TurretSets.TurretLife);
        var cut = Math.Min(0.5f * (0.001f * t + 0.01f * ClsSkillMgr.SkillValue(6)), MaxShotCut);
        return new(attack, life, cut);
    }

    /// <summary>The turret's facing by its direction 0 to 7, in degrees; anything else faces up the screen.</summary>
    public static float FacingAngle(int Direct_) => Direct_ switch
    {
        1 => -45,
        2 => -90,
        3 => -135,
        4 => 180,
        5 => 135,
        6 => 90,
        7 => 45,
        _ => 0,
    };

    /// <summary>Places every turret of the board; one that fails leaves the rest unplaced.</summary>
    public void SetTurret() => LogMgr.Try("ClsCoreMgr::SetTurret Error=", () =>
    {
        var rates = GetTurretRates();
        var templates = (ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running")).pfbTurrets;
        foreach (var e in ClsData.TIB)
        {
            if (e.TIdx_ < 0 || e.Pos_ < 0) continue;
            var parent = e.Pos_ == 0 ? TfCore : TfTurrets;
            var turret = World.Spawn(templates[e.TIdx_], parent);
            var row = ClsData.Turret_Info_Default[e.TIdx_];
            if (row.Class_ == 3)
            {
                turret.Name = "Wall" + e.TIdx_.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            else
            {
                var weapon = turret.GetInChildren<Salvex2D>(includeInactive: true)
                    ?? throw new InvalidOperationException(turret.Name + " has no weapon");
                weapon.AttackPower = TurretAttack(row, e, rates);
                weapon.TimeBetweenShots = ShotInterval(row.FRate_, rates);
                turret.Name = "Gun" + e.TIdx_.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // Aimed guns and bombs look for their targets as far as the catalogue's range.
                if (row.Class_ is 1 or 5 or 6) turret.GetInChildren<TurretRaider>(includeInactive: true)?.SetRArea(row.FArea_);
            }
            if (row.Class_ == 4 && ClsData.G_GameMode is 1 or 3) turret.LocalRotation = FacingAngle(e.Direct_);
            var life = turret.Get<LifeManager>() ?? throw new InvalidOperationException(turret.Name + " has no hit points");
            life.SetMaxLife = TurretLife(row, e, rates);
            turret.LocalPosition = Turretpos_[e.Pos_].Position;
        }
    });

    /// <summary>An owned turret's attack in battle: its type's, its wake and its levels, grown by the attack rate.</summary>
    public static float TurretAttack(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e, TurretRates rates) =>
        Grown(TurretAttackUngrown(row, e), rates.Attack);

    /// <summary>An owned turret's hit points in battle, grown by the life rate.</summary>
    public static float TurretLife(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e, TurretRates rates) =>
        Grown(TurretLifeUngrown(row, e), rates.Life);

    /// <summary>Wake, levels and the type's attack, summed in this order in single precision before the rate grows them.</summary>
    public static float TurretAttackUngrown(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e) => e.AttackW_ + e.AttackL_ + row.Attack_;

    public static float TurretLifeUngrown(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e) => e.HPW_ + e.HPL_ + row.HP_;

    /// <summary>Seconds between shots in battle: the type's interval less the cut, to three decimals.</summary>
    public static float ShotInterval(float fRate, TurretRates rates) => Rounding.HalfEven(fRate - rates.ShotCut * fRate, 3);

    /// <summary>A base value grown by a rate, base + base × rate in single precision, to two decimals half to even.</summary>
    public static float Grown(float value, float rate) => Rounding.HalfEven(value + value * rate, 2);
}
