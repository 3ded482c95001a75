using System.Xml;
using Tarnhold.Engine.Routines;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

// Wave battles: waves 1 to 100 from the shipped wave table, those above grown from the base record.
public sealed partial class ClsWaveDataSet
{
    private const string TableFailed = "ClsWaveDataSet::XmlLoadWaveData Error=";

    /// <summary>
    /// Sets up a wave battle. A table wave is filled a frame or more later, when the table has been read; the battle
    /// scene reads the record a second after the start.
    /// </summary>
    public void SetWaveDefaultDataSet()
    {
        WaveRateSet();
        var w = ClsData.RaceInfo.Wave;
        if (w <= 100) StartRoutine(IESetWaveData());
        else SetWaveDataT();
        SetMoney(w);
    }

    /// <summary>Reads the shipped wave table and fills the record from it.</summary>
    public IEnumerable<Wait> IESetWaveData()
    {
        var read = World.ReadAsset(ClsData.G_RootPAthdataPath + "TarnholdWave.xml");
        yield return Wait.Until(() => read.IsDone);
        if (read.Bytes is null)
        {
            LogMgr.ShowLog(TableFailed + read.Error, true, 1);
            yield break;
        }
        XmlLoadWaveData(BossTable.Decode(read.Bytes));
    }

    /// <summary>
    /// Fills the record from the row of the current wave; its text's first character (the byte-order mark it is
    /// shipped with) is dropped. The last row of the wave wins. Without a row, the record is left as it was; a row
    /// that fails leaves what was written before the failure. Either way, one line goes to the error log.
    /// </summary>
    public void XmlLoadWaveData(string _strSource) => LogMgr.Try(TableFailed, () =>
    {
        var rows = WaveTable.Rows(_strSource);
        var wave = ClsData.RaceInfo.Wave;
        var key = wave.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var h = BonusSums.HpGrowthRate() * 0.01f;
        var found = false;
        foreach (var node in rows)
        {
            var row = WaveTable.Element(node);
            if (WaveTable.Text(row, "WAVE") != key) continue;
            FillFromRow(row, wave, h);
            found = true;
        }
        if (!found) LogMgr.ShowLog(TableFailed + "the wave table has no row for wave " + key, true, 1);
    });

    private void FillFromRow(XmlElement row, int wave, float h)
    {
        ref var w = ref ClsData.Wave_Info_Default;
        w = default;
        w.Wave_ = wave;
        var m = GetEkindidx();
        w.CoreHP_ = CoreHP(h);
        w.CoreHPStd_ = w.CoreHP_;

        w.WTime_ = w.WRestTime_ = WaveTable.Float(row, "TIME");
        w.SpawnCnt_ = WaveTable.Int(row, "SC");
        w.SpawnTime_ = WaveTable.Float(row, "ST1");
        w.SpawnTime1_ = WaveTable.Float(row, "ST2");
        w.SpawnTime2_ = WaveTable.Float(row, "ST3");
        w.Boss1Kind_ = WaveTable.Int(row, "B1K");
        w.Boss2Kind_ = WaveTable.Int(row, "B2K");
        // The table has one start time, and both bosses take it.
        w.Boss1Time_ = WaveTable.Float(row, "B1T");
        w.Boss2Time_ = WaveTable.Float(row, "B1T");
        w.Boss1SpawnTime_ = WaveTable.Float(row, "B1ST");
        w.Boss2SpawnTime_ = WaveTable.Float(row, "B2ST");
        w.BossOnly = false;

        w.Boss1EAttack_ = Lowered2(WaveTable.Float(row, "B1A"), rateEAttack);
        w.Boss1EHP_ = Lowered2(WaveTable.Float(row, "B1HP"), rateEHP);
        w.Boss1ESpeed_ = Lowered2(WaveTable.Float(row, "B1S"), rateESpeed);
        w.Boss2EAttack_ = Lowered2(WaveTable.Float(row, "B2A"), rateEAttack);
        w.Boss2EHP_ = Lowered2(WaveTable.Float(row, "B2HP"), rateEHP);
        w.Boss2ESpeed_ = Lowered2(WaveTable.Float(row, "B2S"), rateESpeed);

        // Slot 1 is always on; a slot of the table with a kind of 0 or more takes the next kind of the rotation.
        w.EKind1_ = m;
        w.EAttack1_ = Lowered2(WaveTable.Float(row, "E1A"), rateEAttack);
        w.EHP1_ = Lowered2(WaveTable.Float(row, "E1HP"), rateEHP);
        w.ESpeed1_ = GetEKind1SpeedDataT(wave, rateESpeed);
        w.EKind2_ = SlotKind(WaveTable.Int(row, "E2K"), GetEkindidxNext(m));
        w.EAttack2_ = Lowered2(WaveTable.Float(row, "E2A"), rateEAttack);
        w.EHP2_ = Lowered2(WaveTable.Float(row, "E2HP"), rateEHP);
        w.ESpeed2_ = GetEKind2SpeedDataT(wave, rateESpeed);
        w.EKind3_ = SlotKind(WaveTable.Int(row, "E3K"), GetEkindidxNext(GetEkindidxNext(m)));
        w.EAttack3_ = Lowered2(WaveTable.Float(row, "E3A"), rateEAttack);
        w.EHP3_ = Lowered2(WaveTable.Float(row, "E3HP"), rateEHP);
        w.ESpeed3_ = GetEKind3SpeedDataT(wave, rateESpeed);
        w.EKind4_ = SlotKind(WaveTable.Int(row, "E4K"), GetEkindidxNext(GetEkindidxNext(GetEkindidxNext(m))));
        w.EAttack4_ = Lowered2(WaveTable.Float(row, "E4A"), rateEAttack);
        w.EHP4_ = Lowered2(WaveTable.Float(row, "E4HP"), rateEHP);
        w.ESpeed4_ = GetEKind4SpeedDataT(wave, rateESpeed);

        // The table's reward attributes are read but the wave's own rule decides.
        w.Item1Kind_ = 1;
        WaveTable.Int(row, "I1K");
        w.Item1cnt_ = GetItem1Cnt(wave);
        WaveTable.Int(row, "I1C");
        w.Item2Kind_ = GetItem2Kind(wave);
        w.Item2cnt_ = GetItem2Cnt(wave);
        w.Item3Kind_ = GetItem3Kind(wave);
        w.Item3cnt_ = GetItem3Cnt(wave);
    }

    private static int SlotKind(int table, int rotation) => table < 0 ? table : rotation;
}
