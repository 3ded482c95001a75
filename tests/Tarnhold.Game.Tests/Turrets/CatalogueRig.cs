/*
 * Supplies test rigs with the catalogue and core-info managers and with a picture registry, built
 * from plain scene objects instead of real screens. WithCatalogue and WithSets each create a
 * manager with its widgets, attach it to the object given and return that object, so calls can be
 * chained. Repeated cells come from templates whose factories build a cell and its named parts
 * through the Part helpers. Pictures fills a ClsSpr from the sprites of one world.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>The catalogue and core-info managers wired to plain objects, their cells to plain labels and pictures.</summary>
internal static class CatalogueRig
{
    /// <summary>Adds the catalogue manager, its screen's objects below the same object.</summary>
    public static SceneObject WithCatalogue(this SceneObject o)
    {
        // The manager is created before it is attached because its own properties supply the
        // children. Only the view, Tr_, the make button and the icon's object join the tree, while
        // the text labels stay without a scene object.
        var mgr = Catalogue();
        o.With(mgr).WithChildren(mgr.ViewContTHave, mgr.Tr_, mgr.BtnMake, mgr.TurretIconSub.Object);
        return o;
    }

    /// <summary>Adds the core-info manager, its pages below the same object.</summary>
    public static SceneObject WithSets(this SceneObject o)
    {
        var mgr = Sets();
        o.With(mgr).WithChildren(mgr.Sub1, mgr.Sub2, mgr.Pfb_Core2_P);
        return o;
    }

    private static ClsTurretMgr Catalogue() => new()
    {
        ViewContTHave = new SceneObject("ViewContTHave"),
        m_THave = new Template("TurretBase", () =>
        {
            // The cell object has to exist before its component, because each Part call hangs a
            // child below it while the component's properties are being filled.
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

    /// <summary>
    /// Builds the core-info manager in the same way as the catalogue. Each set cell gets six
    /// pictures and six texts, named T1_0 to T1_5 and T1txt0 to T1txt5, so index j in one array
    /// belongs with index j in the other.
    /// </summary>
    private static ClsCoreInfoMgr Sets() => new()
    {
        Sub1 = new SceneObject("Sub1"),
        Sub2 = new SceneObject("Sub2"),
        Pfb_Core2 = new Template("TurretSet", () =>
        {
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

    /// <summary>A picture registry whose turret images and row icons are empty objects named for their numbers.</summary>
    public static ClsSpr Pictures(World world)
    {
        // Looking a sprite up before registering it lets this run again on the same world without
        // registering a name twice. The same pattern is used for the turret and resource sprites
        // below.
        var sprite = world.Sprites.Find("turret-1") ?? world.Sprites.Register("turret-1", 10, 10);
        // Makes templates whose name and object both carry the number, so "Img" with 60 gives Img0
        // to Img59. A test can tell from an object's name which entry was used.
        Template[] Named(string prefix, int count) => [.. Enumerable.Range(0, count).Select(n => new Template(prefix + n, () => new SceneObject(prefix + n)))];
        // Turret arrays have 60 entries, so turret numbers from 0 to 59 can index them. Sprite
        // names follow the array index, which is how a test can expect "turret0" or "res3".
        return new ClsSpr
        {
            pfbTurretImg = Named("Img", 60),
            pfbTurrets = Named("Turret", 60),
            SprTurret = [.. Enumerable.Range(0, 60).Select(n => world.Sprites.Find("turret" + n) ?? world.Sprites.Register("turret" + n, 10, 10))],
            SprTurretEmpty = sprite,
            SprRes = [.. Enumerable.Range(0, 7).Select(i => world.Sprites.Find("res" + i) ?? world.Sprites.Register("res" + i, 10, 10))],
            GOUIcon = Named("Icon", 12),
        };
    }

    private static SceneObject Part(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        o.SetParent(parent, keepWorldPosition: false);
        return o;
    }

    /// <summary>
    /// Returns the new component, not the object carrying it, because Add hands back what it was
    /// given. The object is still reachable through the component's Object.
    /// </summary>
    private static T Part<T>(SceneObject parent, string name) where T : Component, new() => Part(parent, name).Add(new T());
}
