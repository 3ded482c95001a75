using Tarnhold.Engine.Scenes;

/// <summary>Who the pilot of the ground battle is at the moment: the soldier on foot, or the tank.</summary>
public enum EPlayerCharacterType
{
    Soldier = 0,
    Tank = 1,
}

/// <summary>The ground battle's shared state, on "GameSystem": which character the player drives.</summary>
public sealed class GroundBattleLibs : Component
{
    public const string GameSystemName = "GameSystem";
    public const string PlayerName = "Player";
    public const string TankName = "Tank";
    public const string TankGunName = "TankGun";
    public const string GunName = "Gun";
    public const string MouseCursorName = "MouseCursor";
    public const string TakeTankMessageName = "TakeTankMessage";
    public const string PlayerTag = "Player";
    public const string EnemyTag = "Enemy";
    public const string EnemyHitBoxTag = "EnemyHitBox";
    public const string PlayerProjectileTag = "PlayerProjectile";
    public const string EnemyProjectileTag = "EnemyProjectile";

    public static GroundBattleLibs? Libs;

    public static EPlayerCharacterType PlayerCharacterType = EPlayerCharacterType.Soldier;

    /// <summary>
    /// A scene always starts with the soldier on foot: a type left at Tank by the last run would hand the soldier
    /// the tank's controls.
    /// </summary>
    protected override void OnCreated() => PlayerCharacterType = EPlayerCharacterType.Soldier;

    public static GroundBattleLibs? GetLibs(World world)
    {
        if (Libs?.Object is not { IsAlive: true } o || o.World != world) Libs = world.Find(GameSystemName)?.Get<GroundBattleLibs>();
        return Libs;
    }

    public static void SwitchPlayerCharacter() =>
        PlayerCharacterType = PlayerCharacterType == EPlayerCharacterType.Soldier ? EPlayerCharacterType.Tank : EPlayerCharacterType.Soldier;
}
