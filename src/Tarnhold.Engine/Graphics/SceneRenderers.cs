/*
 * Rebuilds the frame's draw list from the active objects of the kept scene and the loaded ones.
 * Gather fills buffers that are reused between frames: cameras, screen layers, and world drawables
 * with their sort keys. Collect then goes through the sorted drawables once for each camera and
 * adds the layers last, after the world in the list. What sits under a layer is not gathered;
 * DrawTree walks it in hierarchy order.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Graphics;

/// <summary>Gathers what every camera and screen layer shows into the frame's draw list, without allocating.</summary>
internal sealed class SceneRenderers
{
    private DrawKey[] keys = new DrawKey[512];
    private Drawable[] drawables = new Drawable[512];
    /// <summary>
    /// Entries in use, shared by keys and drawables; slots past it hold leftovers or nothing.
    /// </summary>
    private int count;
    private readonly List<Camera> cameras = [];
    private readonly List<ScreenLayer> layers = [];

    public void Collect(World world, DrawList list)
    {
        list.Clear();
        // Last frame's drawables go: a stale one would keep an unloaded scene alive.
        Array.Clear(drawables, 0, count);
        count = 0;
        cameras.Clear();
        layers.Clear();
        Gather(world.Kept);
        // By index: a foreach over the read-only list would box its enumerator every frame.
        var scenes = world.Scenes;
        for (var i = 0; i < scenes.Count; i++) Gather(scenes[i]);

        // The keys alone are sorted, each carrying its drawable's index: a sort of plain structs compares inline.
        Array.Sort(keys, 0, count);
        // This sort is not stable: cameras of equal depth may come out in either order, and the
        // first one also decides the background.
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        list.Background = cameras.Count > 0 ? cameras[0].Background : Color.Black;
        foreach (var camera in cameras)
        {
            var view = camera.ViewOn(world.Screen);
            var mask = camera.CullingMask;
            // A camera that draws into part of the screen draws nothing outside it.
            var vp = camera.Viewport;
            var clipped = vp != RectF.Unit;
            if (clipped) list.PushClip(new RectF(vp.X * world.Screen.Width, vp.Y * world.Screen.Height, vp.Width * world.Screen.Width, vp.Height * world.Screen.Height));
            for (var i = 0; i < count; i++)
            {
                // The drawables stay in gather order, so the key's Sequence still points at the
                // right one after the sort.
                var d = drawables[keys[i].Sequence];
                // The layer number wraps at 32, so layer 33 tests the same mask bit as layer 1.
                if ((mask & (1u << (d.Object.Layer & 31))) == 0) continue;
                d.Draw(list, view);
            }
            if (clipped) list.PopClip();
        }

        layers.Sort(static (a, b) => a.SortOrder.CompareTo(b.SortOrder));
        var screenView = ScreenLayer.ViewOf(world.Screen);
        foreach (var layer in layers) DrawTree(layer.Object, list, screenView);
    }

    private void Gather(Scene scene)
    {
        var roots = scene.RootList;
        for (var i = 0; i < roots.Count; i++) Gather(roots[i]);
    }

    private void Gather(SceneObject o)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.Destroyed) continue;
            // Layers are looked for before anything is added, so a layer listed after a drawable
            // still keeps its object and children out of the world pass. A layer nested below is
            // not listed on its own; it draws as part of the outer one.
            if (c is ScreenLayer layer)
            {
                layers.Add(layer);
                return;
            }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (!c.Enabled || c.Destroyed) continue;
            if (c is Camera camera) cameras.Add(camera);
            else if (c is Drawable d) AddWorld(d);
        }
        var kids = o.ChildList;
        for (var i = 0; i < kids.Count; i++) Gather(kids[i]);
    }

    private void AddWorld(Drawable d)
    {
        if (count == keys.Length)
        {
            // Both arrays grow together, since one index serves both.
            Array.Resize(ref keys, count * 2);
            Array.Resize(ref drawables, count * 2);
        }
        // Negated so that larger z sorts first and is painted over: z 5 gives -5, ahead of -1 for
        // z 1.
        keys[count] = new DrawKey(d.Order, -d.Object.Position.Z, count);
        drawables[count++] = d;
    }

    private static void DrawTree(SceneObject o, DrawList list, in View view)
    {
        if (!o.ActiveInHierarchy) return;
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Drawable { Enabled: true, Destroyed: false } d) d.Draw(list, view);
        }
        var kids = o.ChildList;
        for (var i = 0; i < kids.Count; i++) DrawTree(kids[i], list, view);
        // Backwards, so that with two clips on one object the last one opened ends first.
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Drawable { Enabled: true, Destroyed: false } d) d.DrawAfterChildren(list, view);
        }
    }

    /// <summary>
    /// Array.Sort is not stable; Sequence breaks ties, so drawables of equal order and depth keep
    /// their gather order and don't swap between frames.
    /// </summary>
    private readonly record struct DrawKey(int Order, float Depth, int Sequence) : IComparable<DrawKey>
    {
        public int CompareTo(DrawKey other)
        {
            var c = Order.CompareTo(other.Order);
            if (c != 0) return c;
            c = Depth.CompareTo(other.Depth);
            return c != 0 ? c : Sequence.CompareTo(other.Sequence);
        }
    }
}
