using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

// The endless top five: kill counts of all four difficulties in one list, highest first.
public sealed partial class ClsTHObjMgr
{
    /// <summary>
    /// Enters the finished endless run. A count equal to an entry goes below it, and 0 kills are never placed.
    /// True when the run was placed.
    /// </summary>
    public bool SetEndRanking()
    {
        var kills = G_EKillCnt;
        var at = Array.FindIndex(BestKill, e => e.Killcnt_ < kills);
        if (at < 0) return false;
        for (var i = BestKill.Length - 1; i > at; i--) BestKill[i] = BestKill[i - 1];
        BestKill[at] = new BestKillStru(kills, G_GameModeSub, World.Clock.Now);
        return true;
    }

    public void SetEndRankingSub4() => BestKill[4] = BestKill[3];

    public void SetEndRankingSub3() => BestKill[3] = BestKill[2];

    public void SetEndRankingSub2() => BestKill[2] = BestKill[1];

    /// <summary>
    /// One best entry per difficulty: slot 4 − d for difficulty 2, 3 or 4, slot 3 for any other. Kept for the
    /// table it belongs to; the battle's end ranks with <see cref="SetEndRanking"/>.
    /// </summary>
    public bool SetEndRanking2(int ModeSubidx)
    {
        var slot = ModeSubidx is >= 2 and <= 4 ? 4 - ModeSubidx : 3;
        if (BestKill[slot].Killcnt_ >= G_EKillCnt) return false;
        BestKill[slot] = new BestKillStru(G_EKillCnt, G_GameModeSub, World.Clock.Now);
        return true;
    }
}
