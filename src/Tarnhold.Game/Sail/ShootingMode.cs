using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>One shooting mode of a ship's weapons: its name, its rate and the projectile it fires.</summary>
public sealed class ShootingMode
{
    public string name = "";
    public float fireRate;
    public Template? projectileObject;
    public float nextFire;
}
