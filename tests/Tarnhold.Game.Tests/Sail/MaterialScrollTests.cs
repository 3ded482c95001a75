/*
 * Checks that MaterialScroll slides the right texture along the right axis at its set speed. Each
 * row names a type, the texture it moves and the offset expected after ten seconds; the world is
 * built bare, without a ship or managers. The bump map's scale is checked straight after loading,
 * before time runs.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class MaterialScrollTests
{
    [Theory]
    [InlineData(MaterialScroll.AnimationType.HScroll, Material.MainTexture, -0.3f, 0f)]
    [InlineData(MaterialScroll.AnimationType.VScroll, Material.MainTexture, 0f, -0.3f)]
    [InlineData(MaterialScroll.AnimationType.Flames, Material.BumpMap, 0f, -0.3f)]
    [InlineData(MaterialScroll.AnimationType.Aurora, Material.BumpMap, 0f, -0.3f)]
    public void Ten_seconds_move_the_texture_by_the_speed(MaterialScroll.AnimationType type, string texture, float x, float y)
    {
        var world = new World();
        var mesh = new MeshRenderer();
        var o = new SceneObject("Image").With(mesh);
        o.Add(new MaterialScroll { AnimType = type, scrollSpeed = 0.03f, ImageToAnimate = o });
        world.RegisterScene("S", s => s.Add(o));
        world.LoadSceneNow("S");
        Assert.Equal(new Vector2(1, 0.2f), mesh.Material.GetTextureScale(Material.BumpMap));
        world.Run(10);
        var offset = mesh.Material.GetTextureOffset(texture);
        // 0.03 × 10 seconds = 0.3, in the negative direction; the tolerance allows for about four
        // frames.
        Assert.Equal(x, offset.X, 0.002f);
        Assert.Equal(y, offset.Y, 0.002f);
        if (type == MaterialScroll.AnimationType.Aurora)
        {
            // Aurora also makes the bump map's height scale swing with time: near 10 seconds,
            // sin(10) × -0.02 is about 0.011.
            Assert.Equal(MathF.Sin((float)world.Time.Now) * -0.02f, mesh.Material.GetTextureScale(Material.BumpMap).Y, 0.0001f);
        }
        // Copied to an array first, because destroying a root changes the lists being walked.
        foreach (var root in world.Scenes.SelectMany(s => s.Roots).ToArray()) root.DestroyNow();
    }
}
