using System.Diagnostics;
using System.Text;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

/// <summary>An overlay of the live projectiles and the frame rate.</summary>
public sealed class PerformanceChecker : Component
{
    public const string PlayerProjectileLayerName = "PlayerProjectileLayer";

    private readonly StringBuilder line = new();
    private int shownCount = -1;
    private int shownFps = -1;
    private double smoothed = 1.0 / 60;
    private long lastTicks;

    public SceneObject? playerProjectiles;
    public SceneObject? defaultProjectiles;
    public Label? text;

    protected override void OnFirstFrame()
    {
        playerProjectiles = World.Find(PlayerProjectileLayerName);
        defaultProjectiles = World.Find(Salvex2DNameSpace.Salvex2D.ProjectilesParentName);
        text = Get<Label>();
    }

    protected override void OnFrame()
    {
        if (text is null) return;
        // The parent of shots is made by the first weapon that fires, perhaps after this overlay started.
        if (defaultProjectiles is not { IsAlive: true } && World.Time.Frame % 30 == 0) defaultProjectiles = World.Find(Salvex2DNameSpace.Salvex2D.ProjectilesParentName);
        var count = (playerProjectiles?.ChildCount ?? 0) + (defaultProjectiles is { IsAlive: true } d ? d.ChildCount : 0);
        // The real time between frames, smoothed, as a frame-rate meter shows it; only this label reads it.
        var ticks = Stopwatch.GetTimestamp();
        if (lastTicks != 0) smoothed += ((ticks - lastTicks) / (double)Stopwatch.Frequency - smoothed) * 0.1;
        lastTicks = ticks;
        var fps = (int)(1 / smoothed);
        // Twice a second is as often as a reader can follow.
        if ((count == shownCount && fps == shownFps) || World.Time.Frame % 30 != 0) return;
        (shownCount, shownFps) = (count, fps);
        line.Clear().Append("NumOfProjectiles: ").Append(count).Append("\nFps: ").Append(fps);
        text.Text = line.ToString();
    }
}
