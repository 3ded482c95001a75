using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>An enemy without a gun: it homes on the ship, nose first, and rams it; it never turns back.</summary>
public sealed class EnemyFollow : SailEnemy
{
    public const float Reach = 15;

    /// <summary>Not read: a follower rams with its attack.</summary>
    public double damage;

    public float speed;
    public SceneObject? TargetEnemy;

    /// <summary>The unit vector from the follower to the ship, renewed every frame.</summary>
    public Vector3 disvec;

    public bool IsFind;

    protected override double RamDamage => attack_;

    public void SetData(double H_, double A_, float Speed_)
    {
        health_ = H_;
        attack_ = A_;
        speed = Speed_;
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (!ClsData.G_IsPlay) DestructionEnd();
        if (Player.instance is not { } ship) return;
        var to = ship.Object.Position - Object.Position;
        to.Z = 0;
        disvec = to == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(to);
        Object.Position += disvec * (World.Time.Delta * speed);
        SailRules.FaceUp(Object, new Vector2(disvec.X, disvec.Y));
        if (SailRules.OutOfReach(Object.Position, Reach)) DestructionEnd();
    }
}

/// <summary>How often a path wave's enemy fires: copied into each enemy that the wave creates.</summary>
public sealed class Shooting
{
    public int shotChance;
    public float shotTimeMin;
    public float shotTimeMax;
}
