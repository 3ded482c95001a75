using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

/// <summary>The end zone: an enemy that reaches it leaves the field.</summary>
public sealed class DefenseEndPoint : Component
{
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == GroundBattleLibs.EnemyTag) other.Object.Destroy();
    }
}
