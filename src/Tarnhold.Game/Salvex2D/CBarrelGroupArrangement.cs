using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The layout of the barrels of one weapon, repeated on every weapon.</summary>
public sealed class CBarrelGroupArrangement(EGroupArrangementType type) : CGroupArrangement(type)
{
    public int NumberOfBarrels = 1;

    public CBarrelGroupArrangement() : this(EGroupArrangementType.Barrels)
    {
    }

    /// <summary>Empty barrel objects, each with a guide line.</summary>
    public List<SceneObject> Create(SceneObject parent)
    {
        NumberOfElements = NumberOfBarrels;
        return Create(parent, null);
    }

    public override void OnValidate()
    {
        base.OnValidate();
        NumberOfBarrels = Math.Clamp(NumberOfBarrels, 1, MaxElements);
    }
}
