using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

// The skill panel: three tab pages of rows made from templates, and the battle's buttons of the active skills.
public sealed partial class ClsSkillMgr
{
    /// <summary>The pages: the money list, the diamond list and the active skills. <see cref="Sub4"/> is not used.</summary>
    public required SceneObject Sub1 { get; init; }
    public required SceneObject Sub2 { get; init; }
    public required SceneObject Sub3 { get; init; }
    public SceneObject? Sub4 { get; init; }

    /// <summary>The battle's buttons of the three active skills, shown for the skills owned.</summary>
    public required SceneObject ActiveSkill1 { get; init; }
    public required SceneObject ActiveSkill2 { get; init; }
    public required SceneObject ActiveSkill3 { get; init; }

    /// <summary>Row templates of the money, diamond and active lists, and the objects that lay the rows out.</summary>
    public required Template Pfb_Skill1 { get; init; }
    public required Template Pfb_Skill2 { get; init; }
    public required Template Pfb_Skill3 { get; init; }
    public required SceneObject Pfb_Skill1_P { get; init; }
    public required SceneObject Pfb_Skill2_P { get; init; }
    public required SceneObject Pfb_Skill3_P { get; init; }

    /// <summary>The panel's help line.</summary>
    public required Label txtSkillDetail { get; init; }

    public List<ClsSkill1> LstSkill1Script = [];
    public List<ClsSkill1> LstSkill2Script = [];
    public List<ClsSkill3> LstSkill3Script = [];

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        LstSkill1Script = [];
        LstSkill2Script = [];
        LstSkill3Script = [];
        InitSkill1();
        InitSkill2();
        InitSkill3();
    }

    /// <summary>A tab button: opens that page.</summary>
    public void SubBtnClick(int SubIdx_)
    {
        SkillSubIdx = SubIdx_;
        SetSkill();
    }

    /// <summary>Fills and shows the open tab's page; tab 4 shows the money list and leaves the help line.</summary>
    public void SetSkill() => LogMgr.Try("ClsSkillMgr::SetSkill Error=", () =>
    {
        switch (SkillSubIdx)
        {
            case 1:
                SetSkill1();
                txtSkillDetail.Text = ClsData.G_Lang_L![22];
                break;
            case 2:
                SetSkill2();
                txtSkillDetail.Text = ClsData.G_Lang_L![22];
                break;
            case 3:
                SetSkill3();
                break;
            case 4:
                SetSkill1();
                break;
        }
    });

    public void SetSkill1() => LogMgr.Try("ClsSkillMgr::SetSkill1 Error=", () =>
    {
        for (var i = 0; i < LstSkill1Script.Count; i++) LstSkill1Script[i].SetSkill(i);
        ShowPage(Sub1);
    });

    public void SetSkill2() => LogMgr.Try("ClsSkillMgr::SetSkill2 Error=", () =>
    {
        for (var i = 0; i < LstSkill2Script.Count; i++) LstSkill2Script[i].SetSkill(i);
        ShowPage(Sub2);
    });

    public void SetSkill3() => LogMgr.Try("ClsSkillMgr::SetSkill3 Error=", () =>
    {
        for (var i = 0; i < LstSkill3Script.Count; i++) LstSkill3Script[i].SetSkil3(i);
        ShowPage(Sub3);
    });

    public void AllDisable()
    {
        Sub1.SetActive(false);
        Sub2.SetActive(false);
        Sub3.SetActive(false);
    }

    /// <summary>As a battle is set up: a button for each active skill owned, none for the others.</summary>
    public void SetActiveSkillIcon() => LogMgr.Try("ClsSkillMgr::SetActiveSkillIcon Error=", () =>
    {
        ActiveSkill1.SetActive(LstSkill3Data[0].Level > 0);
        ActiveSkill2.SetActive(LstSkill3Data[1].Level > 0);
        ActiveSkill3.SetActive(LstSkill3Data[2].Level > 0);
    });

    /// <summary>
    /// An active skill's battle button. The skills are bought, levelled and shown, but running one only notes it
    /// on the console: the battle is the same with or without it.
    /// </summary>
    public void ActiveSkilRun(int kind_)
    {
        if (!ClsData.G_IsPlay) return;
        LogMgr.ShowLog("ClsSkillMgr::ActiveSkilRun kind_=" + kind_.ToString(System.Globalization.CultureInfo.InvariantCulture), true, 3);
    }

    public void InitSkill1() => LogMgr.Try("ClsSkillMgr::InitSkill1 Error=", () =>
    {
        for (var i = 0; i < LstSkill1Data.Count; i++) LstSkill1Script.Add(Row<ClsSkill1>(Pfb_Skill1, Pfb_Skill1_P, i, r => r.SetSkillInit(i, 1)));
    });

    public void InitSkill2() => LogMgr.Try("ClsSkillMgr::InitSkill2 Error=", () =>
    {
        for (var i = 0; i < LstSkill2Data.Count; i++) LstSkill2Script.Add(Row<ClsSkill1>(Pfb_Skill2, Pfb_Skill2_P, i, r => r.SetSkillInit(i, 2)));
    });

    public void InitSkill3() => LogMgr.Try("ClsSkillMgr::InitSkill3 Error=", () =>
    {
        for (var i = 0; i < LstSkill3Data.Count; i++) LstSkill3Script.Add(Row<ClsSkill3>(Pfb_Skill3, Pfb_Skill3_P, i, r => r.SetSkillInit(i, 3)));
    });

    /// <summary>One row from its template under its list, bound to record <paramref name="i"/>.</summary>
    private T Row<T>(Template template, SceneObject parent, int i, Action<T> bind) where T : Component
    {
        var row = World.Spawn(template, parent, Vector3.Zero);
        row.LocalPosition = Vector3.Zero;
        row.LocalScale = Vector2.One;
        row.Name = template.Name + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var script = row.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException(row.Name + " has no skill row");
        bind(script);
        return script;
    }

    private void ShowPage(SceneObject page)
    {
        AllDisable();
        page.SetActive(true);
    }
}
