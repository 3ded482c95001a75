using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Bench;

/// <summary>
/// A full board's worth of widgets: 400 cells of picture, button and label in a scrolled grid, with the pointer
/// over one. Measures a frame of input, layout and drawing, and a hit test on its own.
/// </summary>
internal sealed class WidgetFrameBench : IBenchmark
{
    // A frame is 16.7 ms; the widgets of one screen should take a small part of it.
    private const double FrameBudgetMs = 1.0;
    private const int Frames = 600;

    public string Name => "widgets";

    public bool Run()
    {
        var world = new World();
        world.RegisterScene("Board", Build);
        world.LoadSceneNow("Board");
        world.Input.PostPointer(new Vector2(10, 10));
        var list = new DrawList();
        FrameCosts.WarmUp(world, list, 60);

        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            world.Step();
            world.Draw(list);
        }
        var frameMs = clock.Elapsed.TotalMilliseconds / Frames;

        clock.Restart();
        const int tests = 10_000;
        var found = 0;
        for (var i = 0; i < tests; i++)
        {
            if (world.Ui.HitTest(new Vector2(i % 1000 - 500, i % 2000 - 1000)) is not null) found++;
        }
        var hitUs = clock.Elapsed.TotalMilliseconds * 1000 / tests;

        var ok = frameMs <= FrameBudgetMs;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"widgets: {frameMs:0.000} ms a frame (budget {FrameBudgetMs} ms), {hitUs:0.0} us a hit test, {list.Count} draw items, {found} hits {(ok ? "ok" : "OVER")}"));
        return ok;
    }

    private static void Build(Scene scene)
    {
        var grid = new GridLayout { Size = new Vector2(1400, 0), CellSize = new Vector2(160, 160), Spacing = new Vector2(10, 10), FitToChildren = true };
        var content = new SceneObject("Content").With(grid);
        for (var i = 0; i < 400; i++)
        {
            var caption = new SceneObject("Caption").With(new Label { Size = new Vector2(150, 60), Text = "Cell " + i, FontSize = 36, ShrinkToFit = true });
            content.WithChildren(new SceneObject("Cell" + i)
                .With(new Picture { Size = new Vector2(160, 160) })
                .With(new Button { Size = new Vector2(160, 160) })
                .WithChildren(caption));
        }
        var view = new ScrollView { Size = new Vector2(1400, 2400), Content = grid };
        scene.Add(new SceneObject("Canvas").With(new ScreenLayer())
            .WithChildren(new SceneObject("Board").With(new Picture { Size = view.Size }).With(view).WithChildren(content)));
    }
}
