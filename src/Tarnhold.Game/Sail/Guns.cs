using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>The ship's three gun points and its ray, and the muzzle flashes taken from the guns.</summary>
public sealed class Guns
{
    public SceneObject? rightGun;
    public SceneObject? leftGun;
    public SceneObject? centralGun;
    public SceneObject? PlayerRay;

    public ParticleSystem? leftGunVFX;
    public ParticleSystem? rightGunVFX;
    public ParticleSystem? centralGunVFX;
}
