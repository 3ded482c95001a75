namespace Salvex2DNameSpace;

/// <summary>What a shot does to what it hits; copied by value.</summary>
public struct SDamageDatas
{
    /// <summary>Written by the weapon when it fires.</summary>
    public float AttackPower;

    /// <summary>How much the shot can pass through; lowered by what it hits.</summary>
    public float PenetrationPower;

    /// <summary>Free for games; the kit never reads them.</summary>
    public float CustomData0;

    public float CustomData1;
}
