using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// What every sail enemy shares: hit points, damage from shots and from the ray, death (an explosion, a possible
/// drop and the sound "explosion"), quiet removal (nothing shown), and what it does when it touches the ship. An
/// enemy dies once: after its death it takes no more damage until it is used again from the pool.
/// </summary>
public abstract class SailEnemy : Component
{
    public double health_;

    public double attack_;

    /// <summary>Engine time before which ray damage is ignored.</summary>
    public float nextRayDamage;

    public Template? destructionVFX;

    public Template? hitRayEffect;

    /// <summary>Deactivated instead of destroyed; on a template it also tells the spawner the template may be spawned.</summary>
    public bool isPooled;

    // Set by the death or the removal of this life; a second shot, ram or blast in the same step finds it gone.
    private bool gone;

    /// <summary>True once this life has ended by death or removal.</summary>
    public bool IsGone => gone;

    /// <summary>A boss keeps its hit flashes on itself, so that they move with it.</summary>
    protected virtual bool HitEffectFollows => false;

    /// <summary>What the ship takes when this enemy rams it.</summary>
    protected abstract double RamDamage { get; }

    protected override void OnEnabled() => gone = false;

    public void GetDamage(double damage)
    {
        if (gone) return;
        health_ -= damage;
        if (health_ <= 0) Destruction();
        else ShowHit();
    }

    public void GetIndestructibleDamage(float frequency, double damage)
    {
        if (gone || World.Time.Now <= nextRayDamage) return;
        health_ -= damage;
        if (health_ <= 0)
        {
            Destruction();
            return;
        }
        ShowHit();
        nextRayDamage = (float)World.Time.Now + frequency;
    }

    public void Destruction()
    {
        if (gone) return;
        gone = true;
        var at = Object.Position;
        SailRules.DeathEffect(World, destructionVFX, at);
        GameController.instance?.CreateBonus(new Vector2(at.X, at.Y));
        SoundManager.instance?.PlaySound("explosion");
        SailRules.End(Object, isPooled);
    }

    /// <summary>Leaves without an explosion, a drop or a sound.</summary>
    public virtual void DestructionEnd()
    {
        gone = true;
        SailRules.End(Object, PooledOnRemoval);
    }

    /// <summary>The pool flag that quiet removal follows.</summary>
    protected virtual bool PooledOnRemoval => isPooled;

    protected override void OnContactEnter(Collider other)
    {
        try
        {
            switch (other.Tag)
            {
                case SailTags.Player:
                    Player.instance?.GetDamage(RamDamage);
                    Destruction();
                    break;
                case SailTags.EnemyEnd:
                    TurnBack();
                    break;
            }
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(GetType().Name + "::OnContactEnter=" + e.Message, true, 1);
        }
    }

    /// <summary>Met a trigger area tagged "EnemyEnd"; a follower takes no notice.</summary>
    protected virtual void TurnBack()
    {
    }

    private void ShowHit()
    {
        if (hitRayEffect is null) return;
        var effect = SailRules.Take(hitRayEffect);
        effect.Position = Object.Position;
        if (HitEffectFollows) effect.SetParent(Object);
        effect.SetActive(true);
    }
}
