using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The item screen: six items that level up by a tap, each with a value, a price and a cool time, kept in the
/// item file. The file is read when the screen is made, before any cell can write it.
/// </summary>
public sealed partial class ClsItemCreate : Component
{
    public static ClsItemCreate? instance { get => Singleton.Live(field); private set; }

    /// <summary>The cell template.</summary>
    public required Template m_Item { get; init; }

    /// <summary>Where the cells go; the screen's own object when unset.</summary>
    public SceneObject? ItemParent { get; init; }

    public List<ClsItem> LstItemScript = [];
    public List<struItemList> LstItemData = [];

    /// <summary>One item; a <see cref="CoolTime"/> of -1 is none.</summary>
    public struct struItemList(int Kind, int Level, double Value, int CondKind, double Cond, int CoolTime)
    {
        public int Kind = Kind;
        public int Level = Level;
        public double Value = Value;
        public int CondKind = CondKind;
        public double Cond = Cond;
        public int CoolTime = CoolTime;
    }

    private static readonly struItemList[] Defaults =
    [
        new(0, 0, 0, 2, 100, -1),
        new(1, 0, 0, 3, 100, -1),
        new(2, 0, 0, 2, 200, -1),
        new(3, 0, 0, 3, 200, 120),
        new(4, 0, 0, 2, 100, 120),
        new(5, 0, 0, 3, 100, 120),
    ];

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        LstItemScript = [];
        LstItemData = [.. Defaults];
        ReadFileItem();
    }

    protected override void OnFirstFrame()
    {
        LstItemScript.Clear();
        InitItem();
    }

    /// <summary>One cell per item; each joins the list on its first frame.</summary>
    public void InitItem()
    {
        try
        {
            foreach (var _ in LstItemData)
            {
                var cell = World.Spawn(m_Item, ItemParent ?? Object, Vector3.Zero);
                cell.LocalPosition = Vector3.Zero;
                cell.LocalScale = Vector2.One;
            }
        }
        catch (Exception)
        {
            // The first failure ends the cells, as it always has; those made stay.
        }
    }

    /// <summary>Adds a cell; once every item has its cell, each shows its item.</summary>
    public void AddItemToList(ClsItem script)
    {
        LstItemScript.Add(script);
        if (LstItemScript.Count == LstItemData.Count) SetItem();
    }

    public void SetItem()
    {
        for (var i = 0; i < LstItemScript.Count && i < LstItemData.Count; i++) LstItemScript[i].SetItem(i);
    }
}
