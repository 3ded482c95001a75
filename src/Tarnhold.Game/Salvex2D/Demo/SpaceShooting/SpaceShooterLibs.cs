using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Salvex2DNameSpace;

/// <summary>
/// The demo's shared state: whether a game or the test bench runs, the restart wish that outlives a reload, and
/// the caches of the objects everything else looks up by name.
/// </summary>
public sealed class SpaceShooterLibs : Component
{
    public const string GameSystemName = "GameSystem";
    public const string PlayerName = "Player";
    public const string EnemyLayerName = "EnemyLayer";
    public const string MouseCursorName = "MouseCursor";
    public const string MainCameraName = "Main Camera";
    public const string PlayerProjectileTag = "PlayerProjectile";
    public const string EnemyProjectileTag = "EnemyProjectile";

    public static bool RestartGame;
    public static bool IsTestMode;
    public static bool IsGameStart;
    public static SceneObject? TargetForEnemy;
    public static SceneObject? GameSystem;

    /// <summary>The game's own display shows only in a game, never on the test bench.</summary>
    public static bool ShowGameUI => IsGameStart && !IsTestMode;

    public static DefaultValues GetDefaultValues(World world) => GetGameSystem(world).Require<DefaultValues>();

    public static SceneObject GetGameSystem(World world)
    {
        if (GameSystem is not { IsAlive: true } found || found.World != world)
        {
            found = world.Find(GameSystemName) ?? throw new InvalidOperationException("The scene has no " + GameSystemName + ".");
            GameSystem = found;
        }
        return found;
    }

    public static SceneObject? GetTargetForEnemy(World world)
    {
        if (TargetForEnemy is not { IsAlive: true } found || found.World != world) TargetForEnemy = world.Find(PlayerName);
        return TargetForEnemy;
    }

    /// <summary>The weapon kit's component on a direct child of the object, by the child's name.</summary>
    public static Salvex2D? WeaponOf(SceneObject owner, string childName) => owner.Find(childName)?.Get<Salvex2D>();

    protected override void OnCreated()
    {
        IsTestMode = false;
        IsGameStart = false;
        // The demo reads the player's sound settings and writes nothing of the defence game.
        PlayerSound.ReadSettings(World);
    }
}
