using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

/// <summary>
/// The quest panel's manager: four repeatable quests on the lifetime counters in its first tab, the timed reward
/// tiles in its second, and the advert call that every advert reward of the defence menu goes through. It loads the
/// boss tickets, the quests and the advert slots on its first frame.
/// </summary>
public sealed partial class ClsQuestMgr : Component
{
    public static ClsQuestMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The quest list's page.</summary>
    public required SceneObject Sub1 { get; init; }

    /// <summary>The reward tiles' page.</summary>
    public required SceneObject Sub2 { get; init; }

    public SceneObject? Sub3 { get; init; }

    public SceneObject? Sub4 { get; init; }

    public required Template Pfb_Quest1 { get; init; }

    public required SceneObject Pfb_Quest1_P { get; init; }

    /// <summary>The reward tiles, each with its slot set.</summary>
    public required List<ClsAds> LstADScript { get; init; }

    public required Label txtQuestDetail { get; init; }

    public List<ClsQuest> LstQuest1Script = [];

    public List<struQuest> LstQuest1Data = [];

    /// <summary>Counts the adverts of this run; odd shows the plain video, even the rewarded one.</summary>
    public int PromoADcount = 1;

    /// <summary>The open tab: 1 quests, 2 reward tiles; 3 and 4 show the quests too.</summary>
    public int QuestSubIdx = 1;

    private static string[] L => ClsData.G_Lang_L ?? throw new InvalidOperationException("no text table is loaded");

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        LstQuest1Script = [];
    }

    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        FileLoadBossTime();
        FileLoadQuest1();
        FileLoadADs();
        LstQuest1Script.Clear();
        InitQuest1();
    }

    public void SubBtnClick(int SubIdx_)
    {
        QuestSubIdx = SubIdx_;
        SetSkill();
    }

    public void SubBtnClick()
    {
        if (QuestSubIdx < 0) QuestSubIdx = 0;
        SetSkill();
    }

    /// <summary>Shows the open tab.</summary>
    public void SetSkill() => LogMgr.Try("ClsQuestMgr::SetSkill Error=", () =>
    {
        switch (QuestSubIdx)
        {
            case 1:
                txtQuestDetail.Text = L[21];
                SetQuest1();
                break;
            case 2:
                txtQuestDetail.Text = L[20];
                SetAD();
                break;
            case 3 or 4:
                SetQuest1();
                break;
        }
    });

    public void SetQuest1() => LogMgr.Try("ClsQuestMgr::SetQuest1 Error=", () =>
    {
        AllDisable();
        Sub1.SetActive(true);
        for (var i = 0; i < LstQuest1Script.Count; i++) LstQuest1Script[i].SetQuest1(i);
    });

    public void AllDisable()
    {
        Sub1.SetActive(false);
        Sub2.SetActive(false);
    }

    /// <summary>One row per quest record, in list order.</summary>
    public void InitQuest1() => LogMgr.Try("ClsQuestMgr::InitQuest1 Error=", () =>
    {
        for (var i = 0; i < LstQuest1Data.Count; i++)
        {
            var row = World.Spawn(Pfb_Quest1, Pfb_Quest1_P);
            row.LocalPosition = System.Numerics.Vector3.Zero;
            row.LocalScale = System.Numerics.Vector2.One;
            var quest = row.GetInChildren<ClsQuest>(includeInactive: true) ?? throw new InvalidOperationException("the quest row has no ClsQuest");
            quest.SetQuest1Init(i);
            LstQuest1Script.Add(quest);
        }
    });
}
