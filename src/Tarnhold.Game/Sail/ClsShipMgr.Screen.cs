using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

// The ship screen: the part and weapon cells, the detail panel of the tapped part, and the level-up buttons.
public sealed partial class ClsShipMgr
{
    /// <summary>The weapon icons' index of an empty slot.</summary>
    public const int EmptySlotIcon = 9;

    /// <summary>Part icons by part number 3 to 10.</summary>
    public Sprite?[] SprshipParts = [];

    /// <summary>Weapon icons by weapon number 0 to 7; <see cref="EmptySlotIcon"/> is an empty slot.</summary>
    public Sprite?[] SprWeapon = [];

    /// <summary>The price icons by resource kind − 1.</summary>
    public Sprite?[] SprRes = [];

    public Picture? ImgDetailPartsIcon, ImgDetailCondIcon1, ImgDetailCondIcon2;
    public Label? txtDetailTitle, txtDetailLevel, txtDetailValue1, txtDetailValue2, txtDetailCond1, txtDetailCond2;

    /// <summary>The level-up button and its two looks: [0] normal, [1] at the end of the useful range.</summary>
    public Picture? BtnLevelUP;
    public Sprite?[] SprLevelUp = [];

    public Label? LblBossPlayRestTime;

    /// <summary>The cells by part and weapon number; they come with the scene.</summary>
    public List<ClsShip> LstShipPartsScript = [];
    public List<ClsWeapon> LstWeaponScript = [];

    // Scene references that the screen carries and no operation reads.
    public SceneObject? ScrollViewCont, m_ShipParts, ViewContWeapon, m_weapon, ViewContBoss, m_Boss;
    public Picture? BossHPBar;
    public Label? txtShipLevel, txtAttack, txtHP, txtShield, txtSpeed, txtAttackSpeed, txtGetMoney, txtRecovery, txtEnergy, txtDetailMsg;

    /// <summary>The part titles' entries of the short text table, by part number 3 to 10.</summary>
    private static readonly int[] PartTitles = [2, 0, 1, 3, 13, 4, 6, 5];

    /// <summary>The parts whose values are percentages.</summary>
    private static bool IsPercent(int kind) => kind is 3 or 4 or 5 or 6 or 8 or 9 or 10;

    /// <summary>Places every part's cell at its stored position and fills it; part 11 has no cell.</summary>
    public void CreateShipParts() => LogMgr.Try("ClsShipMgr::CreateShipParts=", () =>
    {
        foreach (var p in LstShipPartsData)
        {
            if (p.Kind == 11) continue;
            LstShipPartsScript[p.Kind].SetShipPartsPosition(p.Kind, p.PosX, p.PosY);
        }
    });

    public void CreateWeapon() => LogMgr.Try("ClsShipMgr::CreateWeapon=", () =>
    {
        foreach (var w in LstWeaponData) LstWeaponScript[w.Kind].SetWeaponPosition(w.Kind, w.PosX, w.PosY);
    });

    public void SetShipParts() => LogMgr.Try("ClsShipMgr::SetShipParts=", () =>
    {
        foreach (var cell in LstShipPartsScript) _ = cell.Kind;
    });

    /// <summary>A slot shows its weapon, or the empty-slot icon; other parts their own icon.</summary>
    public Sprite? GetShipPartSprite(int Kind_)
    {
        if (Kind_ is >= 0 and < Slots)
        {
            var w = LstShipPartsData[Kind_].WeaponIdx;
            return SprWeapon[w >= 0 ? w : EmptySlotIcon];
        }
        return Kind_ is >= 3 and <= 10 ? SprshipParts[Kind_] : SprWeapon[EmptySlotIcon];
    }

    public string GetShipPartsTitle(int Kind_)
    {
        if (Kind_ is >= 0 and < Slots)
        {
            var w = LstShipPartsData[Kind_].WeaponIdx;
            return w >= 0 ? GetWeaponTitle(w) : "";
        }
        return Kind_ is >= 3 and <= 10 ? ObjectMgr.ShortLabel(PartTitles[Kind_ - 3]) : "";
    }

    public string GetWeaponTitle(int Kind_) => Kind_ is >= 0 and <= 7 ? ObjectMgr.ShortLabel(14 + Kind_) : "";

    public Sprite? GetWeaponSprite(int Kind_) => SprWeapon[Kind_ is >= 0 and <= 7 ? Kind_ : EmptySlotIcon];

    public Sprite? GetResourceSprite(int MKind_) => MKind_ is >= 1 and <= 3 ? SprRes[MKind_ - 1] : null;

    /// <summary>Selects a part and fills the detail panel: icon, title, level, both values and both prices.</summary>
    public void SetShipPartsDetail(int kind_)
    {
        IntShipPartsIdx = kind_;
        var culture = ClsComFun.Culture;
        if (ImgDetailPartsIcon is not null) ImgDetailPartsIcon.Sprite = GetShipPartSprite(kind_);
        if (txtDetailTitle is not null) txtDetailTitle.Text = GetShipPartsTitle(kind_);
        if (txtDetailLevel is not null) txtDetailLevel.Text = GetShipPartsLevel(kind_).ToString(CultureInfo.InvariantCulture);
        var (v1, v2) = (GetShipPartsValue1(kind_), GetShipPartsValue2(kind_));
        var (t1, t2) = IsPercent(kind_)
            ? (v1.ToString(culture) + " %", v2.ToString(culture) + " %")
            : (v1.ToString("#,##0", culture), v2.ToString("#,##0", culture));
        if (txtDetailValue1 is not null) txtDetailValue1.Text = t1;
        if (txtDetailValue2 is not null) txtDetailValue2.Text = t2;
        if (txtDetailCond1 is not null) txtDetailCond1.Text = AmountText.Write(GetShipPartsCond1(kind_));
        if (txtDetailCond2 is not null) txtDetailCond2.Text = AmountText.Write(GetShipPartsCond2(kind_));
        if (ImgDetailCondIcon1 is not null) ImgDetailCondIcon1.Sprite = GetResourceSprite(GetResource1Idx(kind_));
        if (ImgDetailCondIcon2 is not null) ImgDetailCondIcon2.Sprite = GetResourceSprite(GetResource2Idx(kind_));
        if (BtnLevelUP is not null && SprLevelUp.Length > 1) BtnLevelUP.Sprite = SprLevelUp[AtEndOfRange(kind_) ? 1 : 0];
    }

    // Past these the part's value stops mattering: a look only, the level-up still runs.
    private bool AtEndOfRange(int kind) => kind switch
    {
        8 => LstShipPartsData[8].Value1 >= 8,
        9 => LstShipPartsData[9].Value1 >= 100,
        10 => LstShipPartsData[10].Value1 >= 0.25,
        _ => false,
    };

    /// <summary>The detail panel's level-up: of the parts only the energy part levels here.</summary>
    public void ShipPartsLevelUP()
    {
        if (IntShipPartsIdx != EnergyPart) return;
        ShipPartsLevelUPSub2(EnergyPart);
        Player.instance?.PlayerInfoSetEnergy();
    }

    /// <summary>Levels the weapon mounted in a slot; an empty slot does nothing.</summary>
    public void ShipPartsLevelUPSub1(int PartsIdx_)
    {
        var weapon = GetWeaponIdx(PartsIdx_);
        if (weapon < 0 || !WeaponLevelUPSub1_DataCheck(weapon)) return;
        WeaponLevelUPSub1_DataChange(weapon);
        FileLstWeaponDataSave();
        SetShipPartsDetail(PartsIdx_);
        LstShipPartsScript[PartsIdx_].SetShipPartsLevel(GetWeaponLevel(weapon));
    }

    public void ShipPartsLevelUPSub2(int PartsIdx_)
    {
        if (!ShipPartsLevelUPSub2_DataCheck(PartsIdx_)) return;
        ShipPartsLevelUPSub2_DataChange(PartsIdx_);
        FileLstShipPartsDataSave();
        SetShipPartsDetail(PartsIdx_);
        LstShipPartsScript[PartsIdx_].SetShipPartsLevel(LstShipPartsData[PartsIdx_].Level);
    }

    public void SetBossPlayRestTimeColor(Color color_)
    {
        if (LblBossPlayRestTime is not null) LblBossPlayRestTime.Color = color_;
    }

    // ---- operations with no effect ----

    public void AddShipToList(ClsShip script) { }

    public void AddWeaponToList(ClsWeapon script) { }

    public void SetShipInfo() { }
}
