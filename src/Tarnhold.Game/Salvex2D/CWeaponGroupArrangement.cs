using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The layout of a weapon's weapons; it also builds and lays out the barrels of each.</summary>
public sealed class CWeaponGroupArrangement(EGroupArrangementType type) : CGroupArrangement(type)
{
    public int NumberOfWeapons = 1;

    // The barrel objects of each weapon, by weapon index: the barrel group lays out one weapon's set at a time.
    private SceneObject?[]?[] barrelsOfWeapon = [];

    public CWeaponGroupArrangement() : this(EGroupArrangementType.Weapons)
    {
    }

    public new List<SceneObject> Create(SceneObject parent, Template? weaponObject)
    {
        NumberOfElements = NumberOfWeapons;
        return base.Create(parent, weaponObject);
    }

    /// <summary>Builds the barrels under every weapon: those of weapon 0 first, then weapon 1, and so on.</summary>
    public List<SceneObject> CreateBarrels(CBarrelGroupArrangement groupArrangement)
    {
        var all = new List<SceneObject>();
        barrelsOfWeapon = new SceneObject?[]?[ElementList.Count];
        for (var i = 0; i < ElementList.Count; i++)
        {
            if (GetElementObject(i) is not { } weapon) continue;
            groupArrangement.NumberOfElements = groupArrangement.NumberOfBarrels;
            all.AddRange(groupArrangement.Create(weapon));
            barrelsOfWeapon[i] = groupArrangement.elementObjects;
        }
        return all;
    }

    public void UpdateBarrels(CBarrelGroupArrangement groupArrangement, float baseAngle)
    {
        for (var i = 0; i < ElementList.Count; i++)
        {
            if (GetElementObject(i) is not { } weapon) continue;
            groupArrangement.Parent = weapon;
            groupArrangement.elementObjects = i < barrelsOfWeapon.Length ? barrelsOfWeapon[i] ?? [] : [];
            groupArrangement.Update(baseAngle, ERotationAttachMode.AttachToParentObject, EAutoFacingInternalMode.None, default, 0);
        }
    }

    public override void OnValidate()
    {
        base.OnValidate();
        NumberOfWeapons = Math.Clamp(NumberOfWeapons, 1, MaxElements);
    }
}
