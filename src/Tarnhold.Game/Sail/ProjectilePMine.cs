using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The ship's mine: it drifts along its up axis for a while, then rests where it is, and hurts the first enemy
/// that touches it. It leaves 10 units from the ship or when play ends. Its drift starts again at every
/// activation, so a mine used again from the pool drifts and leaves like a new one.
/// </summary>
public sealed class ProjectilePMine : Component
{
    public const float Reach = 10;

    /// <summary>Seconds between two drift steps.</summary>
    private const double StepSeconds = 0.05;

    public bool isPooled;
    public double damage;
    public bool IsMove = true;

    /// <summary>The local x and y; writing keeps local z at 0.</summary>
    public Vector2 _LocalPosition
    {
        get => new(Object.LocalPosition.X, Object.LocalPosition.Y);
        set => Object.LocalPosition = new Vector3(value, 0);
    }

    public void SetAttack(double A_) => damage = A_;

    public void Destruction() => SailRules.End(Object, isPooled);

    protected override void OnEnabled()
    {
        IsMove = true;
        StartRoutine(CreatePMine());
    }

    /// <summary>Drift steps: 100 at game speed 1, 40 at speed 3 and 60 otherwise, then it rests.</summary>
    public IEnumerable<Wait> CreatePMine()
    {
        var limit = ClsData.SoundSetting.GameSpeed switch
        {
            1 => 100,
            3 => 40,
            _ => 60,
        };
        var count = 0;
        while (true)
        {
            DriftStep();
            count++;
            if (count > limit) IsMove = false;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>One drift step without counting.</summary>
    public void Updateoo()
    {
        if (!ClsData.G_IsPlay) Destruction();
        Object.Position += new Vector3(Object.Up * (2 * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    public IEnumerable<Wait> moveCoroutine(float x, float y, float pre) => MoveTo(new Vector2(x, y), 0.2f);

    public IEnumerable<Wait> moveCoroutine(float x, float y) => MoveTo(new Vector2(x, y), 0.5f);

    protected override void OnContactEnter(Collider other)
    {
        try
        {
            if (other.Tag is not (SailTags.Enemy or SailTags.EnemyF)) return;
            SailRules.EnemyOf(other)?.GetDamage(damage);
            Destruction();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ProjectilePMine::OnContactEnter Error=" + e.Message, true, 3);
        }
    }

    private void DriftStep()
    {
        if (!ClsData.G_IsPlay) Destruction();
        if (IsMove) Object.Position += new Vector3(Object.Up * (2 * World.Time.Delta), 0);
        if (SailRules.OutOfReach(Object.Position, Reach)) Destruction();
    }

    private IEnumerable<Wait> MoveTo(Vector2 end, float seconds)
    {
        var start = _LocalPosition;
        var began = World.Time.Now;
        while (World.Time.Now - began < seconds)
        {
            _LocalPosition = Vector2.Lerp(start, end, (float)((World.Time.Now - began) / seconds));
            yield return Wait.Frame;
        }
        _LocalPosition = end;
    }
}
