using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// A shot: a projectile that flies straight or homes on a target and ends after its life time, or a laser that
/// its weapon places anew every frame and that neither moves nor ages. It may leave a trail, a destroy effect
/// and a destroy sound.
/// </summary>
public sealed class SalvexProjectile : Component
{
    public EProjectileMovementType MovementType = EProjectileMovementType.NoPhysics;
    public Vector2 direction;
    public float Speed = 10;

    /// <summary>Seconds until the shot destroys itself; 0 or less never.</summary>
    public float LifeTime;

    public EProjectileType projectileType = EProjectileType.Projectile;
    public SDamageDatas DamageDatas;

    /// <summary>For lasers: how often one may hurt one target, the weapon's interval between shots.</summary>
    public float LaserDamageTerm = 0.1f;

    /// <summary>A template carrying a <see cref="ProjectileTrail"/>.</summary>
    public Template? TrailPrefab;

    public bool UnlimitedLifeTime;
    public Template? DestroyEffect;
    public CAudioSetting DestroyAudio = new();
    public bool UseAutoTracking;
    public SceneObject? AutoTrackingTarget;
    public float currLifeTime;
    public ProjectileTrail? TrailEffect;

    // The effect comes out a little in front of the shot.
    private const float EffectZ = -2;

    public Vector2 Direction => direction;

    public EProjectileType ProjectileType => projectileType;

    public void SetProjectile2(EProjectileType type, Vector2 direction, float speed, float lifeTime, float attackpower)
    {
        DamageDatas.AttackPower = attackpower;
        SetProjectile(type, direction, speed, lifeTime);
    }

    /// <summary>Sets the flight and makes the trail, if the shot has one.</summary>
    public void SetProjectile(EProjectileType type, Vector2 direction, float speed, float lifeTime)
    {
        Speed = speed;
        LifeTime = lifeTime;
        this.direction = direction;
        projectileType = type;
        if (TrailPrefab is null) return;
        var trail = World.Spawn(TrailPrefab, Object.Parent);
        TrailEffect = trail.Get<ProjectileTrail>();
        if (TrailEffect is null) KitLog.Error("Trail Prefab needs a ProjectileTrail script as a compnent.");
        else TrailEffect.Init(Object, speed);
    }

    public void SetAutoTracking(bool use, SceneObject? target)
    {
        UseAutoTracking = use;
        AutoTrackingTarget = target;
    }

    public void ResetLifeTime() => currLifeTime = 0;

    /// <summary>For a physics shot: one push along its direction; its body does the rest.</summary>
    public void ForceProjectile()
    {
        if (MovementType != EProjectileMovementType.Physics) return;
        if (Get<Body>() is { } body) body.AddForce(direction * Speed);
        else KitLog.Error("SalvexProjectile needs a Body to be moved by physics.");
    }

    /// <summary>Ends the shot, leaving its effect and sound where it was; its trail winds itself up.</summary>
    public void Destroy()
    {
        if (DestroyEffect is not null)
        {
            var position = Object.Position;
            var parent = Object.Parent;
            // Placed before it joins the world, so that an effect that starts on creation starts here.
            var effect = DestroyEffect.Build();
            effect.Name = DestroyEffect.Name + "(Clone)";
            var at = position + new Vector3(0, 0, EffectZ);
            effect.LocalPosition = parent is null ? at : parent.InverseTransformPoint(at);
            effect.LocalScale = DestroyEffect.Prototype.LocalScale;
            World.Spawn(effect, parent);
            DestroyAudio.Play(position);
        }
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        if (UnlimitedLifeTime) LifeTime = 0;
        DestroyAudio.Create(Object, Object.Parent);
        // A destroy sound on the shot's own object would end with the shot.
        DestroyAudio.CreateIndependentObject = true;
        ForceProjectile();
    }

    protected override void OnFrame()
    {
        var dt = World.Time.Delta;
        if (MovementType == EProjectileMovementType.NoPhysics) Move(dt);
        if (LifeTime > 0)
        {
            currLifeTime += dt;
            if (currLifeTime >= LifeTime) Destroy();
        }
    }

    private void Move(float dt)
    {
        var step = Speed * dt;
        if (UseAutoTracking && AutoTrackingTarget is { IsAlive: true } target)
        {
            var from = Object.Position;
            var to = target.Position;
            var toward = to - from;
            // The unit vector in three dimensions: a difference in depth shortens the step across the plane.
            if (toward != Vector3.Zero)
            {
                var unit = Vector3.Normalize(toward);
                direction = new Vector2(unit.X, unit.Y);
            }
            var from2 = new Vector2(from.X, from.Y);
            var to2 = new Vector2(to.X, to.Y);
            step = MathF.Min(step, Vector2.Distance(from2, to2));
            Object.Rotation = Salvex2DLibs.GetRotationFromVector(from2, to2);
        }
        Object.LocalPosition += new Vector3(direction * step, 0);
    }
}
