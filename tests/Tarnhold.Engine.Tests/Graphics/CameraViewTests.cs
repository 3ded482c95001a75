/*
 * Loads a scene with a full-screen camera and a small map camera, draws it once and reads the draw
 * list. The culling masks decide which object each camera shows, and the clip pair keeps the map
 * inside its viewport.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Graphics;

public sealed class CameraViewTests
{
    [Fact]
    public void A_second_camera_draws_its_own_layer_inside_its_viewport_only()
    {
        var world = new World();
        world.RegisterScene("S", s =>
        {
            s.Add(new SceneObject("Main").With(new Camera { OrthographicSize = 5, CullingMask = 1 }));
            // The viewport is in fractions of a 1440 x 2560 screen: 0.5 * 1440 = 720 and 0.75 *
            // 2560 = 1920 give the clip's corner.
            s.Add(new SceneObject("Map").With(new Camera { OrthographicSize = 50, Depth = 1, CullingMask = 1u << 8, Viewport = new RectF(0.5f, 0.75f, 0.25f, 0.125f) }));
            s.Add(new SceneObject("Ship").With(new SpriteRenderer { Size = Vector2.One }));
            s.Add(new SceneObject("Marker") { Layer = 8 }.With(new SpriteRenderer { Size = new Vector2(10, 10) }));
        });
        world.LoadSceneNow("S");
        var list = new DrawList();
        world.Draw(list);

        var items = list.Items.ToArray();
        // The ship comes first and unclipped, since the map camera has the higher depth.
        Assert.Equal([DrawKind.Sprite, DrawKind.ClipPush, DrawKind.Sprite, DrawKind.ClipPop], items.Select(i => i.Kind));
        Assert.Equal(new RectF(720, 1920, 360, 320), items[1].Clip);
        // The map's 320 pixels show 100 units: its marker of 10 units is 32 pixels, at the viewport's centre.
        Assert.Equal((new Vector2(900, 2080), 32f), (items[2].Position, items[2].Size.X));
    }
}
