using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>Creating a turret from its parts: each type once, for the parts its grade needs.</summary>
public sealed partial class ClsTurretMgr
{
    /// <summary>How long a message of the catalogue shows, in seconds.</summary>
    private const float MessageTime = 0.3f;

    /// <summary>Parts that creating a type of a grade takes.</summary>
    public int GetMakeTcnt(int Gidx) => Gidx switch
    {
        2 => 10,
        3 => 15,
        4 => 25,
        _ => 5,
    };

    /// <summary>
    /// Creates the chosen type: a new owned turret off the board, paid for with its parts. A refusal shows why and
    /// changes nothing. The owned turrets are written before the parts, so a stop between the two writes leaves the
    /// turret owned and the parts unspent rather than the parts gone and no turret.
    /// </summary>
    public void MakeTurret() => LogMgr.Try("ClsMakeMgr::MakeTurret Error=", () =>
    {
        var l = ClsData.G_Lang_L ?? throw new InvalidOperationException("no text table is loaded");
        var s = SelBTurretIdx;
        if (s < 0)
        {
            Message(l[0]);
            return;
        }
        ref var parts = ref ClsData.TurretPart_Info_Cnt[s];
        if (parts.TurretFlag_)
        {
            Message(l[16]);
            return;
        }
        var row = ClsData.Turret_Info_Default[s];
        var need = GetMakeTcnt(row.Grade_);
        if (parts.PartCnt_ < need)
        {
            Message(l[3]);
            return;
        }

        ClsData.TIB.Add(TurretKinds.NewTurret(row, need));
        parts.PartCnt_ -= need;
        parts.TurretFlag_ = true;
        ClsCoreInfoMgr.instance?.TurrectSetCal();
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveTurretPart_Info();
        ClsData.PlayInfo.MakeTCnt += 1;
        ClsFile.FileSavePlayInfo();
        Message(l[4]);
        SetTurretBase();
        SetTurretBaseDetail(s);
    });

    private static void Message(string text) => ClsTHObjMgr.instance?.PopupMessageRun(text, MessageTime);
}
