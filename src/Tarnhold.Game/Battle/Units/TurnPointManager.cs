using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Salvex2DNameSpace;

/// <summary>A chain of turn points: each child but the last leads on to the next one.</summary>
public sealed class TurnPointManager : Component
{
    protected override void OnFirstFrame() => SetNextPoints();

    public void SetNextPoints()
    {
        var o = Object;
        for (var i = 0; i + 1 < o.ChildCount; i++)
        {
            var point = o.Child(i);
            var next = point.Get<MoveToNextPoint>() ?? point.Add(new MoveToNextPoint());
            next.NextPoint = o.Child(i + 1);
        }
    }
}

/// <summary>A turn point: a zombie that walks into it turns to face the core from then on.</summary>
public sealed class MoveToNextPoint : Component
{
    public SceneObject? NextPoint;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != UnitTags.Enemy) return;
        if (other.Get<EnemyMovement>() is { } movement) movement.FaceTarget = true;
    }
}
