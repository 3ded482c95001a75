using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>Scenery whose picture moves: the ship's exhaust flame and the aurora over the opening.</summary>
public static class SailGlow
{
    /// <summary>The flame under the ship's tail, its light creeping away from the nozzle.</summary>
    public static SceneObject Exhaust()
    {
        var flame = new MeshRenderer { Size = new Vector2(0.55f, 1.05f), Order = 9, Blend = BlendMode.Additive, BumpColor = new Color(255, 240, 200, 150) };
        flame.Material.SetTexture(Material.MainTexture, Art("sail-flame"));
        flame.Material.SetTexture(Material.BumpMap, Art("sail-flame-noise"));
        var o = new SceneObject("Exhaust").With(flame);
        o.Add(new MaterialScroll { AnimType = MaterialScroll.AnimationType.Flames, scrollSpeed = -1.6f, ImageToAnimate = o });
        o.LocalPosition = new Vector3(0, -1.45f, 0);
        return o;
    }

    /// <summary>A curtain of light high over the start, swaying as its streaks climb.</summary>
    public static SceneObject Aurora()
    {
        var curtain = new MeshRenderer { Size = new Vector2(34, 10), Order = -30, Blend = BlendMode.Additive, Color = Color.White.WithAlpha(0.45f), BumpColor = new Color(190, 255, 230, 60) };
        curtain.Material.SetTexture(Material.MainTexture, Art("sail-aurora"));
        curtain.Material.SetTexture(Material.BumpMap, Art("sail-flame-noise"));
        curtain.Material.SetTextureScale(Material.MainTexture, new Vector2(1, 1));
        var o = new SceneObject("Aurora").With(curtain);
        o.Add(new MaterialScroll { AnimType = MaterialScroll.AnimationType.Aurora, scrollSpeed = 0.08f, ImageToAnimate = o });
        o.LocalPosition = new Vector3(0, 14, 0);
        return o;
    }
}
