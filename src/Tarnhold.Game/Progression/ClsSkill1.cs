using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

/// <summary>
/// One row of a passive list: the kind's name and icon, its level, the bonus now and after the next level, and the
/// price; its button buys the next level. There is no highest level.
/// </summary>
public sealed class ClsSkill1 : SkillRow
{
    /// <summary>The row icon of each passive kind (<see cref="ClsSpr.GetGOUIcon"/>); a kind outside 1 to 6 takes icon 0.</summary>
    private static readonly int[] Icons = [0, 1, 4, 5, 6, 7, 2];

    /// <summary>How each kind writes its bonus: the steps of 1 as whole numbers, those of 0.1 with one decimal.</summary>
    private static readonly string[] Formats = ["#,##0", "#,##0", "#,##0.0", "#,##0.0", "#0.0", "#,##0", "#0.0"];

    private static readonly Vector3 IconPosition = new(-510, 100, -2);
    private static readonly Vector2 IconScale = new(1.5f, 1.5f);

    public required Label txtName { get; init; }
    public required Label txtLvl { get; init; }
    public required Label txtValue { get; init; }
    public required Label txtCondValue { get; init; }

    /// <summary>The currency's picture.</summary>
    public required Picture ImgCondKind { get; init; }

    /// <summary>Holds the kind's icon.</summary>
    public required SceneObject tr_ { get; init; }

    public int NKind;
    public int NLevel;
    public float NValue;
    public float NValue2;
    public float NCondValue;

    /// <summary>The row's list: 1 the money list, any other the diamond list.</summary>
    public int NCond = 1;

    /// <summary>The row's button: buys the next level when the wallet holds the price, and saves all it changed.</summary>
    public void OnClick() => Buy("ClsSkill1::OnClick Error=");

    /// <summary>Binds the row to record <paramref name="idx"/> of list <paramref name="Cond_"/>, with its currency and icon.</summary>
    public void SetSkillInit(int idx, int Cond_) => LogMgr.Try("ClsSkill1::SetSkillInit Error=", () =>
    {
        NCond = Cond_;
        NKind = List[idx].Kind;
        ImgCondKind.Sprite = Pictures.GetResSprite(NCond);
        var icon = World.Spawn(Pictures.GetGOUIcon(Icon(NKind)), tr_);
        icon.LocalScale = IconScale;
        icon.LocalPosition = IconPosition;
    });

    /// <summary>Refreshes the row from record <paramref name="idx"/>; only the seven known kinds get their texts.</summary>
    public void SetSkill(int idx) => LogMgr.Try("ClsSkill1::SetSkill Error=", () =>
    {
        var s = List[idx];
        (NLevel, NValue, NValue2, NCondValue) = (s.Level, s.Value, s.Value2, s.Cond);
        if (NKind is < 0 or > 6) return;
        var culture = ClsComFun.Culture;
        var format = Formats[NKind];
        txtName.Text = ClsData.G_Lang_S![1 + NKind];
        txtLvl.Text = NLevel.ToString(CultureInfo.InvariantCulture);
        txtValue.Text = NValue.ToString(format, culture) + "% -> " + NValue2.ToString(format, culture) + "%";
        txtCondValue.Text = NCondValue.ToString("#,##0", culture);
    });

    /// <summary>The bonus a level adds: the kind's own step for kinds 0 to 5, and 0.1 for attack speed or any other kind.</summary>
    private static float Step(int kind) => kind is >= 0 and <= 5 ? ClsSkillMgr.PassiveKinds[kind].Step : 0.1f;

    private static int Icon(int kind) => kind is >= 1 and <= 6 ? Icons[kind] : 0;

    protected override ref float Wallet => ref NCond == 1 ? ref ClsData.GameInfo.Money : ref ClsData.GameInfo.Dia1;

    protected override float Price => NCondValue;

    /// <summary>"Running out of money" for the money list, "Lack of jewelry", a little longer, for the diamond list.</summary>
    protected override (int Text, float Seconds) Refusal => NCond == 1 ? (6, 0.3f) : (7, 0.5f);

    protected override void Raise()
    {
        NLevel += 1;
        NValue = NValue2;
        NValue2 += Step(NKind);
        NCondValue = SkillPrice.Next(NCondValue);
        var record = new ClsSkillMgr.struSkill1(NKind, NLevel, NValue, NValue2, NCondValue);
        var mgr = Mgr;
        if (NCond == 1)
        {
            mgr.LstSkill1Data[NKind] = record;
            mgr.FileSaveSkill1();
        }
        else
        {
            mgr.LstSkill2Data[NKind] = record;
            mgr.FileSaveSkill2();
        }
    }

    protected override void Refresh() => SetSkill(NKind);

    private List<ClsSkillMgr.struSkill1> List => NCond == 1 ? Mgr.LstSkill1Data : Mgr.LstSkill2Data;

    private static ClsSpr Pictures => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");
}
