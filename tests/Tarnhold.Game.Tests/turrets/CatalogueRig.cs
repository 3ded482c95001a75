/*
 * Builds the two managers in memory, so tests can use them without a real scene. Catalogue and
 * Sets each return a new manager with its labels and objects filled in, and give it a Template
 * whose factory builds one cell. Both factories use the Part helpers to hang named children under
 * the cell's root and hand them to the cell's component.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>The catalogue and core-info managers wired to plain objects, their cells to plain labels and pictures.</summary>
internal static class CatalogueRig
{
    public static ClsTurretMgr Catalogue() => new()
    {
        ViewContTHave = new SceneObject("ViewContTHave"),
        m_THave = new Template("TurretBase", () =>
        {
            // The root is created inside the factory, so each run gives a cell with its own
            // children; created outside, cells would share one object.
            var o = new SceneObject("TurretBase");
            return o.With(new ClsTurretBase
            {
                TBIcon = Part<Picture>(o, "TBIcon"),
                TBLock = Part<Picture>(o, "TBLock"),
                PartsCnt_ = Part<Label>(o, "PartsCnt_"),
                TIdx_ = Part<Label>(o, "TIdx_"),
                ImgFlag = Part(o, "ImgFlag"),
                ImgSel = Part(o, "ImgSel"),
            });
        }),
        Tr_ = new SceneObject("Tr_"),
        BtnMake = new SceneObject("BtnMake"),
        txtTName = new Label(),
        txtTName2 = new Label(),
        txtTName3 = new Label(),
        txtAttack = new Label(),
        txtHP = new Label(),
        txtFrate = new Label(),
        txtFArea = new Label(),
        txtMakeCost = new Label(),
        TurretIconSub = new SceneObject("TurretIconSub").Add(new Picture()),
        txtGrade = new Label(),
    };

    public static ClsCoreInfoMgr Sets() => new()
    {
        Sub1 = new SceneObject("Sub1"),
        Sub2 = new SceneObject("Sub2"),
        Pfb_Core2 = new Template("TurretSet", () =>
        {
            // The root must exist before the component's initializer runs, because each Part call
            // parents to it. T1 and T1txt hold six entries each, index j of one pairing with index
            // j of the other, as in T1_0 and T1txt0.
            var o = new SceneObject("TurretSet");
            return o.With(new ClsTurretSet
            {
                txtNisReward = Part<Label>(o, "txtNisReward"),
                txtRewardKind = Part<Label>(o, "txtRewardKind"),
                txtCond = Part<Label>(o, "txtCond"),
                txtMade = Part<Label>(o, "txtMade"),
                tr_ = Part(o, "tr_"),
                T1 = [.. Enumerable.Range(0, 6).Select(j => Part<Picture>(o, "T1_" + j))],
                T1txt = [.. Enumerable.Range(0, 6).Select(j => Part<Label>(o, "T1txt" + j))],
            });
        }),
        Pfb_Core2_P = new SceneObject("Pfb_Core2_P"),
        TxtCoreLvl = new Label(),
        TxtCoreTrate = new Label(),
        TxtCoreTCnt = new Label(),
        TxtCoreTACnt = new Label(),
        TxtCoreHP = new Label(),
        TxtAAddTrate = new Label(),
        TxtHAddTrate = new Label(),
        TxtSAddTrate = new Label(),
        TxtMAddTrate = new Label(),
        TxtEATrate = new Label(),
        TxtEHTrate = new Label(),
        TxtESTrate = new Label(),
    };

    /// <summary>
    /// Passing keepWorldPosition as false places the child relative to its parent instead of
    /// preserving its world position.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.SetParent(parent, keepWorldPosition: false);
        return o;
    }

    /// <summary>
    /// Attaches a fresh component to a new child and returns the component, not the object, so the
    /// result fits a typed field directly.
    /// </summary>
    private static T Part<T>(SceneObject parent, string name) where T : Component, new() => Part(parent, name).Add(new T());
}
