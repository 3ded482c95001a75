using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Bench;

/// <summary>
/// A day held still and a crowd of zombies set walking in from all round, for the benches that measure a board
/// under a crowd: the field's bounds are where a zombie may stand inside the outline.
/// </summary>
internal static class Crowd
{
    private const float HalfWidth = 62;
    private const float Bottom = -100;
    private const float Top = 146;

    /// <summary>Stops the day from bringing anyone or losing a defender: no spawns, no bosses, no fallen turret or core.</summary>
    public static void HoldDay(World world)
    {
        var manager = ClsCoreMgr.instance!;
        manager.CancelInvoke();
        manager.SetWaveDisable();
        var defenders = new List<LifeManager>();
        world.Find("Board")!.GetAllInChildren(defenders);
        manager.Core.GetAllInChildren(defenders);
        foreach (var life in defenders) life.Invincible = true;
    }

    /// <summary>
    /// Sets <paramref name="count"/> walkers, the kinds in turn, on rings from <paramref name="inner"/> units out,
    /// nearest first, with the hit points, attack and speed given; returns their lives.
    /// </summary>
    public static List<LifeManager> WalkIn(World world, int count, float inner, float life, float attack, float speed, bool invincible = false)
    {
        var units = world.Find(ZombieField.UnitsName)!;
        var kinds = Zombies.Walkers;
        var lives = new List<LifeManager>();
        foreach (var at in Places(inner))
        {
            if (lives.Count == count) break;
            var z = kinds[lives.Count % kinds.Length].Build();
            z.LocalPosition = new Vector3(at, 0);
            var l = z.Require<LifeManager>();
            l.SetState(life, attack);
            l.Invincible = invincible;
            z.Require<EnemyMovement>().Speed = speed;
            world.Spawn(z, units);
            lives.Add(l);
        }
        return lives;
    }

    /// <summary>Rings out from the board, 2.8 units apart, kept to the field, nearest first.</summary>
    private static IEnumerable<Vector2> Places(float inner)
    {
        const float spacing = 2.8f;
        for (var r = inner; r < 200; r += spacing)
        {
            var count = (int)(MathF.Tau * r / spacing);
            for (var k = 0; k < count; k++)
            {
                var p = Salvex2DLibs.DegreeToVector2(360f * k / count + r * 7) * r;
                if (MathF.Abs(p.X) <= HalfWidth && p.Y >= Bottom && p.Y <= Top) yield return p;
            }
        }
    }
}
