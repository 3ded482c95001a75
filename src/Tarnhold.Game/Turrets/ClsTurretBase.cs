using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// One cell of the catalogue: the type's picture and number, its parts held against those needed, a lock over a
/// type never made and a mark on one whose parts suffice.
/// </summary>
public sealed class ClsTurretBase : Component
{
    public required Picture TBIcon { get; init; }

    /// <summary>Shown over a type never made.</summary>
    public required Picture TBLock { get; init; }

    public required Label PartsCnt_ { get; init; }

    /// <summary>The turret number.</summary>
    public required Label TIdx_ { get; init; }

    /// <summary>The mark of a type not yet made whose parts suffice to create it.</summary>
    public required SceneObject ImgFlag { get; init; }

    /// <summary>The frame round the chosen cell.</summary>
    public required SceneObject ImgSel { get; init; }

    public int TInfoIdx = -1;
    public int TGrade = -1;
    public int TClass = -1;
    public float TAttack = -1;
    public float THP = -1;
    public float TArea = -1;
    public float TFireRate = -1;

    public void SetTurretBaseInit()
    {
        TInfoIdx = TGrade = TClass = -1;
        TAttack = THP = TArea = TFireRate = -1;
        TIdx_.Text = "";
        PartsCnt_.Text = "";
        ImgFlag.SetActive(false);
    }

    public void SetTurretBatch(int n, int grade, int cls, float hp, float attack, float area, float fireRate, int held, int needed)
    {
        TInfoIdx = n;
        var made = ClsData.TurretPart_Info_Cnt[n].TurretFlag_;
        TBLock.Object.SetActive(!made);
        ImgFlag.SetActive(!made && held >= needed);
        (TGrade, TClass, TAttack, THP, TArea, TFireRate) = (grade, cls, attack, hp, area, fireRate);
        TBIcon.Sprite = (ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running")).GetTurretSprite(n);
        TIdx_.Text = n.ToString(CultureInfo.InvariantCulture);
        PartsCnt_.Text = Parts(held) + "/" + needed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Parts held in decimal; from a million on, cut short as the wallet's amounts are, to fit a cell.</summary>
    internal static string Parts(int held) =>
        held < 1_000_000 ? held.ToString(CultureInfo.InvariantCulture) : AmountText.Write(held);

    /// <summary>Bound to the cell's button; an empty cell has nothing to choose.</summary>
    public void OnClick() => LogMgr.Try("ClsTurretBatch::OnClick=", () =>
    {
        if (TInfoIdx < 0) return;
        (ClsTurretMgr.instance ?? throw new InvalidOperationException("no catalogue is running")).SetTurretBaseSelData(TInfoIdx);
    });
}
