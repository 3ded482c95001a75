/*
 * Builds a ClsSkillMgr with the pages, lists, row templates and battle buttons it needs, so that
 * tests can run the skill panel without a real scene. WithSkills hangs the result on an object;
 * Skills fills in the manager, and Passive and Active supply the templates for its rows. The Part
 * helpers create the named child objects that the fields point to.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Progression;

namespace Tarnhold.Game.Tests.Progression;

/// <summary>The skill manager wired to plain objects, its rows to plain labels and pictures.</summary>
internal static class SkillRig
{
    /// <summary>Adds the skill manager, its pages, lists and battle buttons below the same object.</summary>
    public static SceneObject WithSkills(this SceneObject o)
    {
        var mgr = Skills();
        // The lists come along as children of their pages. The row templates are not added, since
        // they only make objects when a row is wanted.
        o.With(mgr).WithChildren(mgr.Sub1, mgr.Sub2, mgr.Sub3, mgr.ActiveSkill1, mgr.ActiveSkill2, mgr.ActiveSkill3, mgr.txtSkillDetail.Object);
        return o;
    }

    private static ClsSkillMgr Skills()
    {
        // Hands back the page and, through the out parameter, the list below it, because the
        // manager needs both: the page to show or hide and the list as parent of the rows.
        SceneObject Page(string name, out SceneObject list)
        {
            var page = new SceneObject(name);
            list = Part(page, name + "_List");
            return page;
        }
        var sub1 = Page("Sub1", out var list1);
        var sub2 = Page("Sub2", out var list2);
        var sub3 = Page("Sub3", out var list3);
        return new ClsSkillMgr
        {
            Sub1 = sub1,
            Sub2 = sub2,
            Sub3 = sub3,
            ActiveSkill1 = new SceneObject("ActiveSkill1"),
            ActiveSkill2 = new SceneObject("ActiveSkill2"),
            ActiveSkill3 = new SceneObject("ActiveSkill3"),
            Pfb_Skill1 = Passive("Skill1"),
            Pfb_Skill2 = Passive("Skill2"),
            Pfb_Skill3 = Active(),
            Pfb_Skill1_P = list1,
            Pfb_Skill2_P = list2,
            Pfb_Skill3_P = list3,
            txtSkillDetail = new SceneObject("txtSkillDetail").Add(new Label()),
        };
    }

    /// <summary>
    /// The function runs for each row made, so every row gets labels and a picture of its own. Both
    /// passive lists use the same component and differ only in the object's name.
    /// </summary>
    private static Template Passive(string name) => new(name, () =>
    {
        var o = new SceneObject(name);
        // tr_ starts without children; the one icon a passive row holds is put below it later.
        return o.With(new ClsSkill1
        {
            txtName = Part<Label>(o, "txtName"),
            txtLvl = Part<Label>(o, "txtLvl"),
            txtValue = Part<Label>(o, "txtValue"),
            txtCondValue = Part<Label>(o, "txtCondValue"),
            ImgCondKind = Part<Picture>(o, "ImgCondKind"),
            tr_ = Part(o, "tr_"),
        });
    });

    /// <summary>
    /// An active row has no name label, picture or icon holder: its name is written into txtLvl
    /// together with the level.
    /// </summary>
    private static Template Active() => new("Skill3", () =>
    {
        var o = new SceneObject("Skill3");
        return o.With(new ClsSkill3
        {
            txtLvl = Part<Label>(o, "txtLvl"),
            txtValue = Part<Label>(o, "txtValue"),
            txtCondValue = Part<Label>(o, "txtCondValue"),
            txtRestTime = Part<Label>(o, "txtRestTime"),
            txtCooltime = Part<Label>(o, "txtCooltime"),
        });
    });

    private static SceneObject Part(SceneObject parent, string name)
    {
        var o = new SceneObject(name);
        // With keepWorldPosition off, the child keeps its local placement and simply follows the
        // parent.
        o.SetParent(parent, keepWorldPosition: false);
        return o;
    }

    /// <summary>
    /// Makes the child and returns the component added to it, so that a field can be filled in one
    /// expression.
    /// </summary>
    private static T Part<T>(SceneObject parent, string name) where T : Component, new() => Part(parent, name).Add(new T());
}
