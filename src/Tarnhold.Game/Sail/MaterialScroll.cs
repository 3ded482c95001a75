using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// Scenery that moves its picture rather than itself: the relief of a flame or an aurora creeping up, or the picture
/// scrolling across or up, by the game time.
/// </summary>
public sealed class MaterialScroll : Component
{
    public enum AnimationType
    {
        Flames = 0,
        Aurora = 1,
        HScroll = 2,
        VScroll = 3,
    }

    public AnimationType AnimType = AnimationType.Flames;

    public float scrollSpeed = 0.03f;

    /// <summary>The object whose mesh renderer's material moves.</summary>
    public SceneObject? ImageToAnimate;

    public Color mainColor = Color.White;

    public Color specularColor = Color.White;

    private readonly float scaleDir = -1;

    private Material? Material => ImageToAnimate?.Get<MeshRenderer>()?.Material;

    protected override void OnCreated()
    {
        if (Material is not { } m) return;
        m.SetTextureOffset(Material.BumpMap, Vector2.Zero);
        m.SetTextureScale(Material.BumpMap, new Vector2(1, 0.2f));
    }

    protected override void OnFrame()
    {
        if (Material is not { } m) return;
        var t = (float)World.Time.Now;
        var a = -(t * scrollSpeed);
        switch (AnimType)
        {
            case AnimationType.Flames:
                m.SetTextureOffset(Material.BumpMap, new Vector2(0, a));
                break;
            case AnimationType.Aurora:
                m.SetTextureOffset(Material.BumpMap, new Vector2(0, a));
                m.SetTextureScale(Material.BumpMap, new Vector2(1, MathF.Sin(t) * scaleDir * 0.02f));
                break;
            case AnimationType.HScroll:
                m.SetTextureOffset(Material.MainTexture, new Vector2(a, 0));
                break;
            case AnimationType.VScroll:
                m.SetTextureOffset(Material.MainTexture, new Vector2(0, a));
                break;
        }
    }

    public void OnClickTest() => LogMgr.Console.WriteLine("pressed");
}
