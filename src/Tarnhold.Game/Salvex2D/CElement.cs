using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The settings of one element of a group: whether it shows and fires, and its own turn and shift.</summary>
public sealed class CElement
{
    private static readonly Color LineStart = Color.White;
    private static readonly Color LineEnd = new(255, 0, 0);

    public EElementVisibility Visibility = EElementVisibility.Enable;

    public float AngleOffset;
    public AnimFloat AngleOffsetAnim = new();

    public Vector2 PositionOffset;
    public AnimFloat OffsetAnimX = new();
    public AnimFloat OffsetAnimY = new();

    public SpriteRenderer? spriteRenderer;

    public void SetSpriteRenderer(SpriteRenderer? sr) => spriteRenderer = sr;

    public void SetActiveSprite(bool active)
    {
        if (spriteRenderer is { } sr) sr.Enabled = active;
    }

    /// <summary>Advances the element's own animated offsets (the name keeps its old spelling).</summary>
    public void UpdateAnimFlosts(float deltaTime)
    {
        AngleOffsetAnim.UpdateValue(AngleOffset, deltaTime);
        OffsetAnimX.UpdateValue(PositionOffset.X, deltaTime);
        OffsetAnimY.UpdateValue(PositionOffset.Y, deltaTime);
    }

    /// <summary>Puts a copy of the guide-line template under the element's object.</summary>
    public void CreateLine(SceneObject obj)
    {
        var world = obj.World ?? throw new InvalidOperationException($"{obj.Name} is not in a world.");
        if (Salvex2DLibs.GetRuntimeData(world).ProjectileDirectionObject is not { } template)
        {
            KitLog.Error("Cannot find ProjectileDirectionObject");
            return;
        }
        world.Spawn(template, obj);
    }

    /// <summary>Draws the guide line one unit along the object's direction plus <paramref name="angle"/>.</summary>
    public void UpdateLine(SceneObject obj, float angle, bool visible)
    {
        if (obj.GetInChildren<LineManager>(includeInactive: true) is not { } manager) return;
        var start = obj.Position2;
        var end = start + Salvex2DLibs.DegreeToVector2(obj.Rotation + angle);
        manager.UpdateLineRenderer(start, end, LineStart, LineEnd, visible);
    }
}
