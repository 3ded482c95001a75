using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// One cell of a set page: the set's bonus with its icon, whether it applies, and its members, each bright once
/// made and dim while still missing.
/// </summary>
public sealed class ClsTurretSet : Component
{
    /// <summary>The name of the one bonus icon under <see cref="tr_"/>.</summary>
    public const string IconName = "TurretSet777";

    /// <summary>A member still to be made shows at half intensity.</summary>
    public static readonly Color Missing = new(128, 128, 128);

    public required Label txtNisReward { get; init; }
    public required Label txtRewardKind { get; init; }

    /// <summary>The member list as the set names it.</summary>
    public required Label txtCond { get; init; }

    /// <summary>How many members have been made, of how many.</summary>
    public required Label txtMade { get; init; }

    /// <summary>Holds the bonus icon.</summary>
    public required SceneObject tr_ { get; init; }

    /// <summary>One picture per member slot, at least six.</summary>
    public required Picture[] T1 { get; init; }

    /// <summary>The turret number under each member picture.</summary>
    public required Label[] T1txt { get; init; }

    public int NKind;
    public string NTidx = "";
    public int NRewardKind;
    public float NRewardStd;
    public float NReward;

    private Color? appliedColor;

    private static readonly Vector3 IconPosition = new(-510, 50, -2);
    private static readonly Vector2 IconScale = new(1.5f, 1.5f);

    private static string[] S => ClsData.G_Lang_S ?? throw new InvalidOperationException("no text table is loaded");

    /// <summary>Shows set idx: its bonus, icon, state and members.</summary>
    public void SetTurretSetInit(int idx) => LogMgr.Try("ClsTurretSet::SetTurretSetInit Error=", () =>
    {
        var set = Sets.TurretSetData[idx];
        (NKind, NTidx, NRewardKind, NRewardStd, NReward) = (set.Kind, set.Tidx, set.RewardKind, set.RewardStd, set.Reward);
        txtCond.Text = NTidx;
        if (Label(NRewardKind) is { } label) txtRewardKind.Text = label + "(" + NRewardStd.ToString("#,##0", ClsComFun.Culture) + "%)";

        tr_.Find(IconName)?.DestroyNow();
        var icon = World.Spawn(Pictures.GetGOUIcon(Icon(NRewardKind)), tr_);
        icon.LocalScale = IconScale;
        icon.LocalPosition = IconPosition;
        icon.Name = IconName;

        ShowApplied(set.isReward);

        foreach (var slot in T1) slot.Object.SetActive(false);
        var members = NTidx.Split(',');
        var made = 0;
        for (var j = 0; j < members.Length && j < T1.Length; j++)
        {
            var n = int.Parse(members[j], NumberStyles.Integer, CultureInfo.InvariantCulture);
            var isMade = ClsData.TurretPart_Info_Cnt[n].TurretFlag_;
            if (isMade) made++;
            var tint = isMade ? Color.White : Missing;
            T1[j].Object.SetActive(true);
            T1txt[j].Text = members[j];
            T1[j].Sprite = Pictures.GetTurretSprite(n);
            T1[j].Color = tint;
            T1txt[j].Color = tint;
        }
        txtMade.Text = S[33] + " " + made.ToString(CultureInfo.InvariantCulture) + "/" + members.Length.ToString(CultureInfo.InvariantCulture);
    });

    /// <summary>Sets only the applied text of set idx; nothing in the game calls it.</summary>
    public void SetTurretSet(int idx) => LogMgr.Try("ClsTurretSet::SetTurretSet Error=", () =>
        ShowApplied(Sets.TurretSetData[idx].isReward));

    /// <summary>"Applied" in the cell's own colour, "Not applied" dimmed like a missing member.</summary>
    private void ShowApplied(bool applied)
    {
        appliedColor ??= txtNisReward.Color;
        txtNisReward.Text = applied ? S[13] : S[14];
        txtNisReward.Color = applied ? appliedColor.Value : Missing;
    }

    /// <summary>The label of a bonus kind: attack, hit points, money, then less zombie attack, hit points, speed.</summary>
    private static string? Label(int rewardKind) => rewardKind switch
    {
        1 => S[1],
        2 => S[2],
        3 => S[6],
        4 => S[3],
        5 => S[4],
        6 => S[5],
        _ => null,
    };

    /// <summary>The row icon of a bonus kind; the icon numbers are those the skill rows use for the same bonus.</summary>
    private static int Icon(int rewardKind) => rewardKind switch
    {
        2 => 1,
        3 => 7,
        4 => 4,
        5 => 5,
        6 => 6,
        _ => 0,
    };

    private static ClsCoreInfoMgr Sets => ClsCoreInfoMgr.instance ?? throw new InvalidOperationException("no core-info manager is running");

    private static ClsSpr Pictures => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");
}
