using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail boss: it drifts along a fixed heading, hurts the ship it touches by an amount that depends on the play
/// mode (and stays), can fire fans of <see cref="BulletBoss"/> bullets, and explodes when the boss run ends. The
/// ship's shots do not hurt it.
/// </summary>
public sealed class ClsBoss : Component
{
    public Sprite? BossSpr_;
    public SceneObject? TransPlayer;
    public Template[] enemyShip = [];
    public Template[] enemyBullet = [];
    public SceneObject[] SPos = [];

    /// <summary>Three reference points, read on the first frame.</summary>
    public SceneObject?[] TPos = new SceneObject?[3];

    public Vector3 TPos0;
    public Vector3 TPos1;
    public Vector3 TPos2;
    public Template? destructionVFX;
    public Template? hitRayEffect;
    public int Level_;
    public double health_;
    public bool movingIsActive;

    /// <summary>Heading in degrees; the flight runs along <see cref="Eangle"/> − 90.</summary>
    public float Eangle;

    public float Bangle;
    public float speed = 3;

    /// <summary>What the ship takes on contact in a boss run (play mode 3).</summary>
    public double bossA_;

    /// <summary>What the ship takes on contact when the boss meets it inside a sail run (play mode 11).</summary>
    public double bossSailA_;

    public double PlayerA_;

    private bool destroyed;

    protected override void OnFirstFrame()
    {
        var at = Object.Position;
        TPos0 = at + (TPos.Length > 0 && TPos[0] is { } a ? a.Position : Vector3.Zero);
        TPos1 = at + (TPos.Length > 1 && TPos[1] is { } b ? b.Position : Vector3.Zero);
        TPos2 = at + (TPos.Length > 2 && TPos[2] is { } c ? c.Position : Vector3.Zero);
    }

    protected override void OnFrame()
    {
        if (movingIsActive) Object.Position += new Vector3(SailRules.HeadingStep(Eangle) * (speed * World.Time.Delta), 0);
    }

    /// <summary>Turns to its heading and starts moving; the heading itself stays as it is.</summary>
    public void SetPathPlayer()
    {
        Object.LocalRotation = Eangle;
        movingIsActive = true;
    }

    public void GetDamage(double damage)
    {
        health_ -= damage;
        if (health_ <= 0)
        {
            Destruction();
            return;
        }
        if (hitRayEffect is null) return;
        var effect = SailRules.Take(hitRayEffect);
        effect.Position = Object.Position;
        effect.SetParent(Object);
        effect.SetActive(true);
    }

    public void HitEffect(Vector3 HitPos)
    {
        if (hitRayEffect is null) return;
        var effect = SailRules.Take(hitRayEffect);
        effect.Position = HitPos;
        effect.SetActive(true);
    }

    /// <summary>Explodes once, with no drop, and is gone.</summary>
    public void Destruction()
    {
        if (destroyed) return;
        destroyed = true;
        SailRules.DeathEffect(World, destructionVFX, Object.Position);
        SoundManager.instance?.PlaySound("explosion");
        Object.Destroy();
    }

    public void BossEnd()
    {
        LogMgr.ShowLog("ClsBoss::BossEnd Start", true, 3);
        Destruction();
    }

    public Vector3 GetBossPosition() => Object.Position;

    /// <summary>A fan of bullets from the point, ten degrees apart, the first ten degrees past a random angle.</summary>
    public void Bullet_Shot(Template BUllet_, double Attack_, float Speed_, Vector3 FirePos, int FireCnt)
    {
        var a = World.Random.Range(0, 360);
        for (var k = 1; k <= FireCnt; k++)
        {
            var copy = World.Spawn(BUllet_);
            CreateShotKind1(copy, FirePos, new Vector3(0, 0, a + 10 * k), Attack_, Speed_);
        }
    }

    public void CreateShotKind1(SceneObject BossBullet1_, Vector3 pos, Vector3 rot, double Attack_, float Speed_)
    {
        BossBullet1_.Position = pos;
        BossBullet1_.Rotation = rot.Z;
        BossBullet1_.Require<BulletBoss>().SetAttack(Attack_, Speed_);
        BossBullet1_.SetActive(true);
    }

    public void Enemy_Shot(Template BUllet_)
    {
        for (var i = 0; i < 3; i++) World.Spawn(BUllet_, null, Vector3.Zero);
    }

    public float GetBossSpeed(int lvl_) => lvl_ switch
    {
        < 10 => 1.6f,
        < 20 => 1.8f,
        < 40 => 2f,
        < 60 => 2.5f,
        < 80 => 3f,
        < 100 => 3.5f,
        _ => 4f,
    };

    public int GetFcnt(int Lvl_) => Lvl_ switch
    {
        < 5 => 3,
        < 10 => 4,
        < 20 => 5,
        < 30 => 6,
        _ => 7,
    };

    /// <summary>Turns to its heading every 5 seconds.</summary>
    public IEnumerable<Wait> BossMoving()
    {
        while (true)
        {
            SetPathPlayer();
            yield return Wait.Seconds(5);
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        try
        {
            if (other.Tag == SailTags.Player)
            {
                if (ClsData.G_GameMode == 3) Player.instance?.GetDamage(bossA_);
                else if (ClsData.G_GameMode == 11) Player.instance?.GetDamage(bossSailA_);
            }
            else if (other.Tag == SailTags.EnemyEnd)
            {
                SetPathPlayer();
            }
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsBoss::OnContactEnter=" + e.Message, true, 1);
        }
    }

    // ---- operations with no effect -----------------------------------------------------------------------------

    public void GetAttackBoss(int lvl_)
    {
    }
}

/// <summary>Moves its object a small step along its up axis ten times a second, reversing every 101 steps.</summary>
public sealed class BossMove : Component
{
    /// <summary>Units a second; its sign is the direction.</summary>
    public float speed = 1.5f;

    /// <summary>Steps since the last reversal.</summary>
    public int cnt;

    protected override void OnFirstFrame() => StartRoutine(BosMoveing());

    public IEnumerable<Wait> BosMoveing()
    {
        Updateqqqqqqqqqqqqqqqq();
        yield return Wait.Seconds(0.1);
        while (true)
        {
            cnt++;
            if (cnt > 100)
            {
                cnt = 0;
                speed = -speed;
            }
            Updateqqqqqqqqqqqqqqqq();
            yield return Wait.Seconds(0.1);
        }
    }

    /// <summary>One move, without counting.</summary>
    public void Updateqqqqqqqqqqqqqqqq() => Object.Position += new Vector3(Object.Up * (speed * World.Time.Delta), 0);
}

/// <summary>The boss's bullet: it flies along its up axis, hurts the ship or removes a mine, and goes 10 units out.</summary>
public sealed class BulletBoss : Component
{
    public const float Reach = 10;

    public float speed;
    public double damage;
    public bool enemyBullet;
    public bool destroyedByCollision;
    public bool isPooled;

    public void SetAttack(double A_, float Speed_)
    {
        Object.SetActive(true);
        speed = Speed_;
        damage = A_;
    }

    public void Destruction() => SailRules.End(Object, isPooled);

    protected override void OnFrame()
    {
        if (!ClsData.G_IsPlay) Destruction();
        Object.Position += new Vector3(Object.Up * (speed * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    protected override void OnContactEnter(Collider other)
    {
        try
        {
            if (other.Tag == SailTags.Player) Player.instance?.GetDamage(damage);
            else if (other.Tag == SailTags.Mine) other.Object.Destroy();
            else return;
            if (destroyedByCollision) Destruction();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("BulletBoss::OnContactEnter Error=" + e.Message, true, 3);
        }
    }
}
