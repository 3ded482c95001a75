using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>A part's cell on the ship screen: its icon, title and level. It knows its part by its object's name.</summary>
public sealed class ClsShip : Component
{
    public Picture? ShipPartsBG, ShipPartsIcon, ShipPartsLock;
    public Label? ShipPartsName_, ShipPartsLevel_;

    /// <summary>The part number; -1 until the name or the screen gives it one.</summary>
    public int Kind = -1;

    public int Level;
    public bool isWork;

    private static ClsShipMgr Mgr => ClsShipMgr.instance ?? throw new InvalidOperationException("no ship manager is running");

    protected override void OnFirstFrame() => Kind = CellNumber(Object.Name, "SP", 10);

    public void SetShipInit()
    {
        var mgr = Mgr;
        if (ShipPartsIcon is not null) ShipPartsIcon.Sprite = mgr.GetShipPartSprite(Kind);
        if (ShipPartsName_ is not null) ShipPartsName_.Text = mgr.GetShipPartsTitle(Kind);
        if (ShipPartsLevel_ is not null) ShipPartsLevel_.Text = mgr.GetShipPartsLevel(Kind).ToString(CultureInfo.InvariantCulture);
    }

    public void SetShipParts(int Kind_)
    {
        Kind = Kind_;
        SetShipInit();
    }

    public void SetShipPartsPosition(int Kind_, float x_, float y_)
    {
        Kind = Kind_;
        Object.LocalPosition = new Vector3(x_, y_, 1);
        SetShipInit();
    }

    /// <summary>Opens the detail panel; only on the ship screen itself, not while the weapon list covers it.</summary>
    public void OnClick() => LogMgr.Try("ClsShip::OnClick=", () =>
    {
        if (ClsData.G_LevelMode == 200) Mgr.SetShipPartsDetail(Kind);
    });

    public void SetShipPartsLevel(int Lidx_) => LogMgr.Try("ClsShip::SetShipPartsLevel=", () =>
    {
        if (ShipPartsLevel_ is not null) ShipPartsLevel_.Text = Lidx_.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>"SP3" is part 3 and "W5" weapon 5; any other name is no cell's.</summary>
    public static int CellNumber(string name, string prefix, int last) =>
        name.StartsWith(prefix, StringComparison.Ordinal)
        && int.TryParse(name.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= last
        && name.Length == prefix.Length + n.ToString(CultureInfo.InvariantCulture).Length
            ? n
            : -1;
}

/// <summary>A weapon's cell on the ship screen's weapon list.</summary>
public sealed class ClsWeapon : Component
{
    public Picture? WeaponBG, WeaponIcon, WeaponLock;
    public Label? WeaponName_, WeaponLevel_;

    public int Kind = -1;
    public int Level;
    public bool isWork;

    private static ClsShipMgr Mgr => ClsShipMgr.instance ?? throw new InvalidOperationException("no ship manager is running");

    protected override void OnFirstFrame() => Kind = ClsShip.CellNumber(Object.Name, "W", 7);

    public void SetWeaponInit()
    {
        var mgr = Mgr;
        if (WeaponIcon is not null) WeaponIcon.Sprite = mgr.GetWeaponSprite(Kind);
        if (WeaponName_ is not null) WeaponName_.Text = mgr.GetWeaponTitle(Kind);
        if (WeaponLevel_ is not null) WeaponLevel_.Text = mgr.GetWeaponLevel(Kind).ToString(CultureInfo.InvariantCulture);
    }

    public void SetWeaponPosition(int kind_, float x_, float y_)
    {
        Kind = kind_;
        Object.LocalPosition = new Vector3(x_, y_, 1);
        SetWeaponInit();
    }

    public void SetWeaponLevel(int Lidx_) => LogMgr.Try("ClsWeapon::SetWeaponLevel=", () =>
    {
        if (WeaponLevel_ is not null) WeaponLevel_.Text = Lidx_.ToString(CultureInfo.InvariantCulture);
    });

    public void SetWeaponLevel() => LogMgr.Try("ClsWeapon::SetWeaponLevel=", () =>
    {
        if (WeaponLevel_ is not null) WeaponLevel_.Text = Mgr.GetWeaponLevel(Kind).ToString(CultureInfo.InvariantCulture);
    });

    // ---- operations with no effect ----

    /// <summary>The weapon list only shows the weapons.</summary>
    public void OnClick() { }
}
