using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>
/// The power shot: holding the left button fills a gauge, and the fuller it is the faster the weapon's next shots
/// fly. Letting go empties the gauge; the weapon keeps the speed it last got.
/// </summary>
public sealed class ShootingController : Component
{
    /// <summary>The gauge's full height in reference pixels.</summary>
    private const float GaugeHeight = 1000;

    public float MinPowerGauge = 10;

    public float MaxPowerGauge = 30;

    /// <summary>Gauge per second while the button is held.</summary>
    public float IncreasingPowerGaugeSpeed = 20;

    public Salvex2D? salvex;

    public Widget? powerGaugeRect;

    public float powerGauge;

    protected override void OnFirstFrame()
    {
        salvex = Object.GetInChildren<Salvex2D>(includeInactive: true);
        powerGaugeRect = World.Find("PowerGauge")?.Get<Widget>();
    }

    protected override void OnFrame() => UpdateGauge();

    public void UpdateGauge()
    {
        if (World.Input.IsHeld(Key.Mouse0))
        {
            if (powerGauge >= MaxPowerGauge) return;
            powerGauge = MathF.Min(MaxPowerGauge, powerGauge + World.Time.Delta * IncreasingPowerGaugeSpeed);
            if (salvex is not null) salvex.ProjectileSpeed = powerGauge + MinPowerGauge;
            UpdateGaugeUI();
        }
        else
        {
            powerGauge = 0;
            UpdateGaugeUI();
        }
    }

    public void UpdateGaugeUI()
    {
        if (powerGaugeRect is null) return;
        var height = GaugeHeight / MaxPowerGauge * powerGauge;
        powerGaugeRect.Size = powerGaugeRect.Size with { Y = height };
    }
}
