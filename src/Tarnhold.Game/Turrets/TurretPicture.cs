using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The large picture of the turret a detail panel shows, on the board and in the catalogue alike: an automatic
/// turret (class 2), which has no head to draw, shows its flat picture; any other a copy of its full image, one at a
/// time under the panel's holder.
/// </summary>
public static class TurretPicture
{
    /// <summary>Removes the copy named <paramref name="name"/> from the holder, if there is one.</summary>
    public static void Drop(SceneObject holder, string name) => holder.Find(name)?.DestroyNow();

    /// <summary>Shows turret number TIdx_: the flat picture, or a copy of its image under the holder at this scale.</summary>
    public static void Show(int TIdx_, Picture flat, SceneObject holder, float scale, string name)
    {
        var sprites = ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");
        if (ClsData.Turret_Info_Default[TIdx_].Class_ == 2)
        {
            flat.Sprite = sprites.GetTurretSprite(TIdx_);
            flat.Object.SetActive(true);
            return;
        }
        flat.Object.SetActive(false);
        var world = holder.World ?? throw new InvalidOperationException(holder.Name + " is not in a world");
        var picture = world.Spawn(sprites.pfbTurretImg[TIdx_], holder);
        picture.LocalPosition = new Vector3(0, 0, -10);
        picture.LocalScale = new Vector2(scale, scale);
        picture.Name = name;
    }
}
