using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>The trigger of a background tile: the ship entering it makes it the centre of the grid.</summary>
public sealed class MoveBG : Component
{
    public int BGKind_;
    public int PosKind_;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == SailTags.Player) Player.instance?.SetBG9(BGKind_);
    }
}

/// <summary>A cloud layer that drifts one way and jumps back when it leaves its box.</summary>
public sealed class MoveCloud : Component
{
    public float speed;

    /// <summary>0 up, 1 down, 2 right, 3 left; any other value stands still.</summary>
    public int Arrow;

    protected override void OnFrame() => Drift(World.Time.Delta);

    /// <summary>The drift in steps of a twentieth of a second; while there is no ship it waits a frame and looks again.</summary>
    public IEnumerable<Wait> IEMove()
    {
        while (true)
        {
            if (Player.instance is null)
            {
                yield return Wait.Frame;
                continue;
            }
            yield return Wait.Seconds(0.05);
            Drift(World.Time.Delta);
        }
    }

    private void Drift(float dt)
    {
        var axis = Arrow switch
        {
            0 => Object.Up,
            1 => -Object.Up,
            2 => Object.Right,
            3 => -Object.Right,
            _ => Vector2.Zero,
        };
        if (axis == Vector2.Zero) return;
        Object.Position += new Vector3(axis * (speed * dt), 0);
        var p = Object.LocalPosition;
        var jump = Arrow switch
        {
            0 when p.Y > 35 => new Vector3(0, -35, 0),
            1 when p.Y < -35 => new Vector3(0, 35, 0),
            2 when p.X > 25 => new Vector3(-25, 0, 0),
            3 when p.X < -25 => new Vector3(25, 0, 0),
            _ => (Vector3?)null,
        };
        if (jump is { } to) Object.LocalPosition = to;
    }
}

/// <summary>A drifting meteor: each time it is switched on it takes a new look, size and speed; it retires far from the ship.</summary>
public sealed class ClsBGMeteor : Component
{
    public const float Reach = 20;

    public SpriteRenderer? PlanetIcon;
    public bool isPooled;
    private float speed = 4;

    public float Speed => speed;

    protected override void OnEnabled() => LogMgr.Try("ClsBGMeteor::" + nameof(OnEnabled) + "=", () =>
    {
        if (PlanetIcon is not null && ClsPlanetMgr.instance is { } mgr) PlanetIcon.Sprite = mgr.GetMeteorSprite();
        GetScale(World.DecorRandom.Range(1, 6));
    });

    protected override void OnFrame()
    {
        Object.Position += new Vector3(Object.Up * (speed * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    public void Destruction() => SailRules.End(Object, isPooled);

    public void GetScale(int kind_)
    {
        var (v, s) = kind_ switch
        {
            1 => (2.5f, 0.5f),
            2 => (3f, 0.7f),
            3 => (5f, 1f),
            4 => (2f, 0.8f),
            _ => (4f, 0.65f),
        };
        speed = v;
        Object.LocalScale = new Vector2(s, s);
    }
}

/// <summary>Moves to the left of its own axes.</summary>
public sealed class HorDirectMoving : Component
{
    public float speed;

    protected override void OnFrame() => Object.Position += new Vector3(-Object.Right * (speed * World.Time.Delta), 0);
}

/// <summary>A background piece that jumps two widths to the right once it has scrolled a width off to the left.</summary>
public sealed class HorRepeatingBackground : Component
{
    public float horizontalSize;

    protected override void OnFrame()
    {
        if (Object.Position.X < -horizontalSize) RepositionBackground();
    }

    private void RepositionBackground()
    {
        var p = Object.Position;
        Object.Position = new Vector3(p.X + 2 * horizontalSize, p.Y, 0);
    }
}

/// <summary>A group of background planets that drifts along its up axis and is gone once its last planet is.</summary>
public sealed class Planets_Parent : Component
{
    public float speed;

    protected override void OnFrame()
    {
        Object.Position += new Vector3(Object.Up * (speed * World.Time.Delta), 0);
        if (Object.ChildCount == 0) Object.Destroy();
    }
}

/// <summary>A marker with no behaviour.</summary>
public sealed class EndPlanet : Component
{
}
