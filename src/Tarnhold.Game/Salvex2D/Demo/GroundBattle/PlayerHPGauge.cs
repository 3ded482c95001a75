/*
 * Shows a LifeManager's share of hit points as the width, place and colour of a fill picture. The
 * first frame looks up the player, its manager, the fill and the bar's full width. OnFrame then
 * passes the current share to UpdateHPGauge while the manager's object is alive. Below the colour
 * threshold the fill's own colour goes through ToHsv and FromHsv, which changes its saturation and
 * keeps hue, value and alpha.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;

/// <summary>The player's hit-point bar: its fill as wide as the share of hit points left, white above 80 % and reddening below.</summary>
public sealed class PlayerHPGauge : Component
{
    public SceneObject? Player;

    public LifeManager? lifeManager;

    public Picture? fillImage;

    public float maxGaugeSize;

    protected override void OnFirstFrame()
    {
        Player ??= World.Find(GroundBattleLibs.PlayerName);
        lifeManager = Player?.GetInChildren<LifeManager>(includeInactive: true);
        fillImage = Object.Find("FillHPGauge")?.Get<Picture>();
        maxGaugeSize = Widget.SizeOf(Object)?.X ?? 0;
    }

    protected override void OnFrame()
    {
        if (lifeManager is { Object.IsAlive: true }) UpdateHPGauge(lifeManager.CurrentHPPercentage());
    }

    public void UpdateHPGauge(float percentage)
    {
        if (fillImage is null) return;
        var width = maxGaugeSize * percentage;
        fillImage.Size = fillImage.Size with { X = width };
        // Widgets stand on their centres: the fill moves over as it shrinks, so that it keeps the bar's left end.
        var at = fillImage.Object.LocalPosition;
        // With a full width of 200 and a share of 0.5, width is 100 and X is -50, so the left end
        // stays at -100.
        fillImage.Object.LocalPosition = at with { X = (width - maxGaugeSize) / 2 };
        if (percentage >= 0.8f)
        {
            fillImage.Color = Color.White;
            return;
        }
        var (h, _, v) = ToHsv(fillImage.Color);
        // Saturation runs from 0 at a share of 0.8 to 1 at 0; 0.4 gives 0.5. A white fill has hue
        // 0, so it turns red.
        fillImage.Color = FromHsv(h, 1 - percentage / 0.8f, v, fillImage.Color.Alpha);
    }

    private static (float H, float S, float V) ToHsv(Color c)
    {
        float r = c.R / 255f, g = c.G / 255f, b = c.B / 255f;
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var d = max - min;
        // Hue is counted in sixths of the circle. Magenta gives -1 here, which the next line lifts
        // to 5.
        var h = d == 0 ? 0 : max == r ? (g - b) / d % 6 : max == g ? (b - r) / d + 2 : (r - g) / d + 4;
        h = h < 0 ? h + 6 : h;
        return (h / 6, max == 0 ? 0 : d / max, max);
    }

    private static Color FromHsv(float h, float s, float v, float alpha)
    {
        var sector = h * 6;
        var i = (int)MathF.Floor(sector) % 6;
        var f = sector - MathF.Floor(sector);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        var (r, g, b) = i switch
        {
            0 => (v, t, p),
            1 => (q, v, p),
            2 => (p, v, t),
            3 => (p, q, v),
            4 => (t, p, v),
            _ => (v, p, q),
        };
        return Color.FromFloats(r, g, b, alpha);
    }
}
