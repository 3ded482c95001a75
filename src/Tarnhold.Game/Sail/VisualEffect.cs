using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>An explosion or hit flash that lives <see cref="destructionTime"/> game seconds from each activation.</summary>
public sealed class VisualEffect : Component
{
    public float destructionTime;
    public bool isPooled;

    protected override void OnEnabled() => StartRoutine(Destruction());

    public IEnumerable<Wait> Destruction()
    {
        yield return Wait.Seconds(destructionTime);
        SailRules.End(Object, isPooled);
    }
}

/// <summary>A shot maker that only holds its settings; enemies read its pool flag and write its damage.</summary>
public sealed class ScatteringProjectilesCreator : Component
{
    public int count;
    public float speed;
    public Template? projectile;
    public float angle;
    public double damage;
    public bool isPooled;

    public void SetAttack(double A_) => damage = A_;
}
