using System.Numerics;
using Tarnhold.Desktop;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Pilot.Probe;

/// <summary>
/// The screen as the widget system sees it, and pictures from the game's own renderer. The hidden graphics device
/// is made on the first shot, so a script that takes none starts without it.
/// </summary>
public sealed class WidgetProbe(World world, TextWriter log) : IScreenProbe
{
    private readonly List<ControlInfo> controls = [];
    private readonly List<TextInfo> texts = [];
    private FrameShooter? shooter;

    public void Controls(List<ProbeControl> into)
    {
        controls.Clear();
        world.Ui.Controls(controls);
        foreach (var c in controls) into.Add(new ProbeControl(c.Path, c.Caption, c.Rect));
    }

    public void Texts(List<ProbeText> into)
    {
        texts.Clear();
        world.Ui.Texts(texts);
        foreach (var t in texts) into.Add(new ProbeText(t.Path, t.Text, t.Clipped));
    }

    public Component? HitTest(Vector2 pointInCentreSpace) => world.Ui.HitTest(pointInCentreSpace);

    public void Shoot(string file, (int Width, int Height)? window = null)
    {
        shooter ??= new FrameShooter(world, log);
        shooter.Shoot(file, window);
    }

    public void Dispose()
    {
        shooter?.Dispose();
        shooter = null;
    }
}
