namespace Tarnhold.Game.Battle;

/// <summary>The tags and names by which the battle's units know each other.</summary>
public static class UnitTags
{
    /// <summary>Zombies and bosses: the tag of a unit's top object.</summary>
    public const string Enemy = "Enemy";

    /// <summary>The turrets' shots.</summary>
    public const string PlayerProjectile = "PlayerProjectile";

    /// <summary>The object that holds the core's hit points: its death loses the battle.</summary>
    public const string CoreTurret = "CoreTurret";

    /// <summary>The picture that flashes red when a defender is touched.</summary>
    public const string HitEffect = "HitEffect";
}
