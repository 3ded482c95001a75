using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>
/// A number that shows where it is put, rises for a moment and parks itself, hidden and empty, far off screen.
/// A new number during a rise starts one more rise; the first to run out parks the label.
/// </summary>
public abstract class RisingNumber : Component
{
    public static readonly Vector3 Parked = new(5000, 5000, 0);

    public required Label txtvalue_ { get; init; }

    public bool IsActived => Object.ActiveSelf;

    protected abstract double Duration { get; }

    protected abstract float Speed { get; }

    protected override void OnCreated() => Park();

    protected void Park()
    {
        Object.LocalPosition = Parked;
        txtvalue_.Text = "";
        Object.SetActive(false);
    }

    protected void Rise(int value_, Vector2 Startpos_)
    {
        Object.LocalPosition = new Vector3(Startpos_, 0);
        txtvalue_.Text = value_.ToString(CultureInfo.InvariantCulture);
        Object.SetActive(true);
        StartRoutine(IERise());
    }

    private IEnumerable<Wait> IERise()
    {
        var start = World.Time.Now;
        while (true)
        {
            if (World.Time.Now - start > Duration)
            {
                Park();
                yield break;
            }
            Object.LocalPosition += new Vector3(0, Speed * World.Time.Delta, 0);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Money gained, shown rising for 1.1 seconds.</summary>
public sealed class AddMoney : RisingNumber
{
    protected override double Duration => 1.1;

    protected override float Speed => 70.2f;

    public void AddMoneyInit() => LogMgr.Try("AddMoney::AddMoneyInit error=", Park);

    public void SetAddMoney(int value_, Vector2 Startpos_) => LogMgr.Try("AddMoney::SetAddMoney error=", () => Rise(value_, Startpos_));
}

/// <summary>Score gained, shown rising for a second.</summary>
public sealed class AddScore : RisingNumber
{
    protected override double Duration => 1.0;

    protected override float Speed => 60;

    public void AddScoreInit() => LogMgr.Try("AddScore::AddScoreInit error=", Park);

    public void SetAddScore(int value_, Vector2 Startpos_) => LogMgr.Try("AddScore::SetAddScore error=", () => Rise(value_, Startpos_));
}
