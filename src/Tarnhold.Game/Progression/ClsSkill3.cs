using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

/// <summary>
/// One row of the active list: the skill's level, its attack now and after the next level, its duration, cool-down
/// and price; its button buys the next level. The numbers are only shown: no battle runs a skill.
/// </summary>
public sealed class ClsSkill3 : SkillRow
{
    /// <summary>The level line of each kind: random bombs, bombs around the core, a drone's attack.</summary>
    private static readonly string[] LevelPrefix = ["무작위 폭탄투하-", "Core주변 폭탄투하-", "드론 공격-"];

    public required Label txtLvl { get; init; }
    public required Label txtValue { get; init; }
    public required Label txtCondValue { get; init; }
    public required Label txtRestTime { get; init; }
    public required Label txtCooltime { get; init; }

    /// <summary>The skill's picture; the row never changes it.</summary>
    public Picture? ImgKind { get; init; }

    public int NKind;
    public int NLevel;
    public float NAttack_;
    public float NAttack2_;
    public float NRestTime;
    public float NCoolTime;
    public float NCondValue;

    /// <summary>The currency of the price: 1 money, any other diamonds.</summary>
    public int NCondKind = 1;

    /// <summary>The row's button: buys the next level when the wallet holds the price, and saves all it changed.</summary>
    public void OnClick() => Buy("ClsSkill3::OnClick Error=");

    /// <summary>Binds the row to active record <paramref name="idx"/>; <paramref name="Cond_"/> is not read.</summary>
    public void SetSkillInit(int idx, int Cond_) => LogMgr.Try("ClsSkill3::SetSkillInit Error=", () =>
    {
        NKind = idx;
        NCondKind = Mgr.LstSkill3Data[idx].CondKind;
    });

    /// <summary>Refreshes the row from active record <paramref name="idx"/>. Its texts are the same in both languages.</summary>
    public void SetSkil3(int idx) => LogMgr.Try("ClsSkill3::SetSkil3 Error=", () =>
    {
        var s = Mgr.LstSkill3Data[idx];
        (NLevel, NAttack_, NRestTime, NCoolTime, NCondValue) = (s.Level, s.Attack_, s.RestTime, s.CoolTime, s.CondValue);
        NAttack2_ = SkillPrice.Next(NAttack_);
        var culture = ClsComFun.Culture;
        txtValue.Text = "공격력:" + NAttack_.ToString("#,##0", culture) + " -> " + NAttack2_.ToString("#,##0", culture);
        txtCondValue.Text = "조건:" + NCondValue.ToString("#,##0", culture);
        txtRestTime.Text = "지속시간:" + NRestTime.ToString("#,##0", culture);
        txtCooltime.Text = "CoolTime:" + NCoolTime.ToString("#,##0", culture);
        if (NKind is >= 0 and <= 2) txtLvl.Text = LevelPrefix[NKind] + NLevel.ToString(CultureInfo.InvariantCulture);
    });

    protected override ref float Wallet => ref NCondKind == 1 ? ref ClsData.GameInfo.Money : ref ClsData.GameInfo.Dia1;

    protected override float Price => NCondValue;

    /// <summary>"Running out of money" or "Lack of jewelry", both as long.</summary>
    protected override (int Text, float Seconds) Refusal => (NCondKind == 1 ? 6 : 7, 0.3f);

    protected override void Raise()
    {
        NLevel += 1;
        NAttack_ = NAttack2_;
        NCondValue = SkillPrice.Next(NCondValue);
        var mgr = Mgr;
        mgr.LstSkill3Data[NKind] = new ClsSkillMgr.struSkill3(NKind, NLevel, NAttack_, NRestTime, NCoolTime, NCondKind, NCondValue);
        mgr.FileSaveSkill3();
    }

    protected override void Refresh() => SetSkil3(NKind);
}
