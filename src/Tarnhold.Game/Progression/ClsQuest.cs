using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Progression;

/// <summary>
/// One quest row: its name, the part of its counter that counts towards the level to claim, and its reward. A
/// claim pays once per level and saves the wallet, then the quest.
/// </summary>
public sealed class ClsQuest : Component
{
    /// <summary>The name of the one icon under <see cref="tr_"/>.</summary>
    public const string IconName = "QuestIcon";

    private const string TimerName = "SetRestTime";
    private const float MessageTime = 0.3f;

    private static readonly Vector3 IconPosition = new(-510, 100, -2);
    private static readonly Vector2 IconScale = new(1.5f, 1.5f);

    /// <summary>The name label and icon, and the message when the counter falls short, by kind.</summary>
    private static readonly (int Name, int Icon, int Short)[] Kinds = [(9, 8, 11), (10, 9, 12), (11, 10, 13), (12, 11, 14)];

    /// <summary>The quest's name.</summary>
    public required Label txtLvl { get; init; }

    /// <summary>Progress towards the level to claim.</summary>
    public required Label txtValue { get; init; }

    /// <summary>The reward.</summary>
    public required Label txtCondValue { get; init; }

    public Label? txtValue2 { get; init; }

    public Picture? ImgKind { get; init; }

    /// <summary>Holds the icon.</summary>
    public required SceneObject tr_ { get; init; }

    public int NKind;
    public int NLevel;
    public int NReWardKind = 1;
    public int NReWardValue;
    public float NReWard;

    /// <summary>A claim is under way.</summary>
    public bool isWork;

    private static ClsQuestMgr Mgr => ClsQuestMgr.instance ?? throw new InvalidOperationException("no quest manager is running");

    private static CultureInfo Culture => ClsComFun.Culture;

    /// <summary>Claims the next level when its counter has got there.</summary>
    public void OnClick()
    {
        if (isWork) return;
        isWork = true;
        try
        {
            if (!isCondCheck())
            {
                isWork = false;
                if (NKind is >= 0 and < 4) Message(G_Lang_L![Kinds[NKind].Short]);
                return;
            }
            UpCal();
            Mgr.LstQuest1Data[NKind] = new ClsQuestMgr.struQuest(NKind, NLevel + 1, NReWardKind, NReWardValue, NReWard);
            // What the player receives is written before the level that pays for it, and the level only once the
            // reward is on disk: a stop between the two leaves the player a claim ahead, never one behind.
            if (ClsFile.GameInfoFile.Save()) Mgr.FileSaveQuest1();
            Message(G_Lang_L![15]);
            SetQuest1(NKind);
            isWork = false;
        }
        catch (Exception e)
        {
            isWork = false;
            LogMgr.ShowLog("ClsQuest::OnClick Error=" + e.Message, true, 1);
        }
    }

    /// <summary>Binds the row to record idx: its kind, reward, name and icon.</summary>
    public void SetQuest1Init(int idx) => LogMgr.Try("ClsQuest::SetQuest1Init Error=", () =>
    {
        var q = Mgr.LstQuest1Data[idx];
        (NKind, NReWard, NReWardKind, NReWardValue) = (q.Kind, q.ReWard, q.ReWardKind, q.ReWardValue);
        txtCondValue.Text = "Reward :" + NReWard.ToString(Culture);
        var known = NKind is >= 0 and < 4;
        if (known) txtLvl.Text = G_Lang_S![Kinds[NKind].Name];
        tr_.Find(IconName)?.DestroyNow();
        var icon = World.Spawn(Pictures.GetGOUIcon(known ? Kinds[NKind].Icon : 0), tr_);
        icon.LocalScale = IconScale;
        icon.LocalPosition = IconPosition;
        icon.Name = IconName;
    });

    /// <summary>Takes the level from record idx and shows the progress; play time counts up once a second.</summary>
    public void SetQuest1(int idx) => LogMgr.Try("ClsQuest::SetQuest1 Error=", () =>
    {
        NLevel = Mgr.LstQuest1Data[idx].Level;
        var step = NReWardValue;
        var done = (NLevel - 1) * step;
        switch (NKind)
        {
            case 0:
                // One timer per row: showing the row again restarts it rather than adding another.
                StopRoutine(TimerName);
                StartRoutine(TimerName, SetRestTime());
                break;
            case 1:
                txtValue.Text = (PlayInfo.KillCnt - done).ToString("#,##0", Culture) + " / " + step.ToString("#,##0", Culture);
                break;
            case 2:
                txtValue.Text = (PlayInfo.WaveComplete - done).ToString("#,##0", Culture) + " / " + step.ToString("#,##0", Culture);
                break;
            case 3:
                txtValue.Text = (PlayInfo.AdView - done).ToString(CultureInfo.InvariantCulture) + " / " + step.ToString(CultureInfo.InvariantCulture);
                break;
        }
    });

    /// <summary>True when the counter has reached the level to claim.</summary>
    public bool CanClaim => isCondCheck();

    private bool isCondCheck()
    {
        var need = NLevel * NReWardValue;
        return NKind switch
        {
            0 => PlayInfo.PlayTime >= need,
            1 => PlayInfo.KillCnt >= need,
            2 => PlayInfo.WaveComplete >= need,
            3 => PlayInfo.AdView >= need,
            _ => false,
        };
    }

    private void UpCal()
    {
        if (NReWardKind == 1) GameInfo.Money += NReWard;
        else GameInfo.Dia1 += NReWard;
    }

    private IEnumerable<Wait> SetRestTime()
    {
        while (true)
        {
            var step = NReWardValue;
            txtValue.Text = TimeText.Write(PlayInfo.PlayTime - step * (NLevel - 1), units: 3) + " / " + TimeText.Write(step, units: 3);
            yield return Wait.Seconds(1);
        }
    }

    private static ClsSpr Pictures => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");

    private static void Message(string text) => ClsTHObjMgr.instance?.PopupMessageRun(text, MessageTime);
}
