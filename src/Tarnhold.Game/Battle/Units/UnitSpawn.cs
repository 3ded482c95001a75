using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>One enemy slot of a wave: kind (-1 off), hit points, touch attack and speed.</summary>
public readonly record struct EnemySlot(int Kind, float HP, float Attack, float Speed);

/// <summary>What both spawners do alike: put one unit on the field and count it.</summary>
internal static class UnitSpawn
{
    /// <summary>The battle's zombie and boss templates; a field without them is wired wrong and says so.</summary>
    public static ClsSprPlay Art => ClsSprPlay.instance ?? throw new InvalidOperationException("No ClsSprPlay holds the zombie and boss templates.");

    /// <summary>Slot 1 to 4 of the battle's wave record, read at the moment of use.</summary>
    public static EnemySlot WaveSlot(int k)
    {
        ref readonly var w = ref ClsData.Wave_Info_Default;
        return k switch
        {
            1 => new(w.EKind1_, w.EHP1_, w.EAttack1_, w.ESpeed1_),
            2 => new(w.EKind2_, w.EHP2_, w.EAttack2_, w.ESpeed2_),
            3 => new(w.EKind3_, w.EHP3_, w.EAttack3_, w.ESpeed3_),
            _ => new(w.EKind4_, w.EHP4_, w.EAttack4_, w.ESpeed4_),
        };
    }

    /// <summary>A point of the rectangle of that width and height centred on the spawner, in its parent's space.</summary>
    public static Vector3 Around(SceneObject spawner, Vector2 range, World world)
    {
        var r1 = world.Random.Value;
        var r2 = world.Random.Value;
        return spawner.LocalPosition + new Vector3((r1 - 0.5f) * range.X, (r2 - 0.5f) * range.Y, 0);
    }

    /// <summary>A copy of the template under the parent, with its hit points, attack and speed, counted as created.</summary>
    public static SceneObject Spawn(World world, Template template, SceneObject parent, Vector3 localPosition, float hp, float attack, float speed)
    {
        // Placed before it joins the world, so that its colliders never stand for a step where the template left them.
        var o = template.Build();
        o.Name = template.Name + "(Clone)";
        o.LocalPosition = localPosition;
        world.Spawn(o, parent);
        o.GetInParent<LifeManager>()?.SetState(hp, attack);
        if (o.GetInParent<EnemyMovement>() is { } movement) movement.Speed = speed;
        ClsData.G_ECreateCnt += 1;
        return o;
    }
}
