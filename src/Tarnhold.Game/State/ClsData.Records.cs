/*
 * Holds the plain value records that make up the game's state: settings, counters, wallet,
 * progress, core, turrets, battle parameters, boss rows, advert slots and best kills. The static
 * fields of ClsData hold them singly, in arrays or in a list, ClsFile's save definitions read and
 * replace several of them whole, and BossTable.Read fills the boss rows field by field. As structs
 * they are copied on assignment, so a change made to a local copy reaches the game state only when
 * it is written back to the field or element. Each constructor only stores its arguments, without
 * any check, while default and new array elements skip it and hold zeros, false and null.
 */
namespace Tarnhold.Game.State;

// The saved records' field names, order and widths are the save files' format: do not rename, reorder or retype.
public sealed partial class ClsData
{
    /// <summary>Sound switches, volumes on the settings controls' own scales, and the game speed.</summary>
    [Serializable]
    public struct SoundSettingStru
    {
        /// <summary>
        /// ClsData gives SoundSetting no first value, so until a load or the defaults run both
        /// switches are false, both volumes 0 and the speed 0.
        /// </summary>
        public bool SoundEffect;
        public bool BgmEffect;
        /// <summary>
        /// The defaults put both volumes at 50, so these are not fractions from 0 to 1; code that
        /// needs a fraction has to convert.
        /// </summary>
        public float SoundVolume;
        public float BgmVolume;
        public int GameSpeed;

        /// <summary>
        /// The parameters carry the fields' names, so "this." is what makes each line reach the
        /// field; without it the parameter would be assigned to itself and the field would stay
        /// zero. The same holds for the other constructors here.
        /// </summary>
        public SoundSettingStru(bool SoundEffect, bool BgmEffect, float SoundVolume, float BgmVolume, int GameSpeed)
        {
            this.SoundEffect = SoundEffect;
            this.BgmEffect = BgmEffect;
            this.SoundVolume = SoundVolume;
            this.BgmVolume = BgmVolume;
            this.GameSpeed = GameSpeed;
        }
    }

    /// <summary>The player's settings: first start, language (1 Korean, 0 English), joystick side, turning force.</summary>
    [Serializable]
    public struct PlaySettingStru
    {
        /// <summary>
        /// True in the first value that ClsData gives PlaySetting and again after the defaults, but
        /// false in a plain default record, so a record built from scratch must set it.
        /// </summary>
        public bool FirstGame;
        public bool TestMode;
        public bool IsGameCompleted;
        public bool IsTutorialMode;
        public bool IsUseTurningFource;
        /// <summary>
        /// The defaults derive this from the system culture's two-letter language name: "ko" gives
        /// 1 and every other name gives 0.
        /// </summary>
        public int LangSelect;
        public int JoyPos;

        /// <summary>
        /// Five bools and then two ints stand side by side, so swapped arguments of one type still
        /// compile; named arguments guard against that.
        /// </summary>
        public PlaySettingStru(bool FirstGame, bool TestMode, bool IsGameCompleted, bool IsTutorialMode, bool IsUseTurningFource, int LangSelect, int JoyPos)
        {
            this.FirstGame = FirstGame;
            this.TestMode = TestMode;
            this.IsGameCompleted = IsGameCompleted;
            this.IsTutorialMode = IsTutorialMode;
            this.IsUseTurningFource = IsUseTurningFource;
            this.LangSelect = LangSelect;
            this.JoyPos = JoyPos;
        }
    }

    /// <summary>Lifetime counters that the quests read.</summary>
    [Serializable]
    public struct PlayInfoStru
    {
        /// <summary>
        /// Kept as a float although it counts: single precision holds every whole number exactly
        /// only up to 16,777,216, and above that adding 1 may leave the value as it was.
        /// </summary>
        public float KillCnt;
        public float MakeTCnt;
        public int AdView;
        public int makeStone;
        public float PlayTime;
        public int WaveComplete;

        /// <summary>
        /// A fresh record needs no call to this: the defaults of PlayInfoFile use default, which
        /// starts every counter at 0.
        /// </summary>
        public PlayInfoStru(float KillCnt, float MakeTCnt, int AdView, int makeStone, float PlayTime, int WaveComplete)
        {
            this.KillCnt = KillCnt;
            this.MakeTCnt = MakeTCnt;
            this.AdView = AdView;
            this.makeStone = makeStone;
            this.PlayTime = PlayTime;
            this.WaveComplete = WaveComplete;
        }
    }

    /// <summary>The wallet: money, two diamonds and power stones of four grades.</summary>
    [Serializable]
    public struct GameInfoS
    {
        /// <summary>
        /// A new game starts with 100000 here, 100 in Dia1 and 10 in Res1, set by the defaults of
        /// GameInfoFile; before a load or those defaults the whole wallet is zero.
        /// </summary>
        public float Money;
        public float Dia1;
        public float Dia2;
        public float Res1;
        public float Res2;
        public float Res3;
        public float Res4;
        public float Res5;

        /// <summary>
        /// All parameters are floats, so the compiler cannot notice two amounts in the wrong order;
        /// the defaults of GameInfoFile name each argument for that reason's sake.
        /// </summary>
        public GameInfoS(float Money, float Dia1, float Dia2, float Res1, float Res2, float Res3, float Res4, float Res5)
        {
            this.Money = Money;
            this.Dia1 = Dia1;
            this.Dia2 = Dia2;
            this.Res1 = Res1;
            this.Res2 = Res2;
            this.Res3 = Res3;
            this.Res4 = Res4;
            this.Res5 = Res5;
        }
    }

    /// <summary>The chosen and highest wave and boss stage.</summary>
    [Serializable]
    public struct RaceInfoStru
    {
        /// <summary>
        /// The chosen values and their maxima start at 1, both in ClsData and in the file's
        /// defaults, whereas a default record would hold 0 in all of them.
        /// </summary>
        public int Wave;
        public int WaveMax;
        public int Boss1;
        public int Boss1Max;
        public int Boss2;
        public int Boss2Max;

        /// <summary>
        /// The arguments go in pairs, chosen value and then its maximum, for the wave, boss 1 and
        /// boss 2; new RaceInfoStru(3, 8, 1, 2, 1, 1) means wave 3 of at most 8 and boss stage 1 of
        /// at most 2.
        /// </summary>
        public RaceInfoStru(int Wave, int WaveMax, int Boss1, int Boss1Max, int Boss2, int Boss2Max)
        {
            this.Wave = Wave;
            this.WaveMax = WaveMax;
            this.Boss1 = Boss1;
            this.Boss1Max = Boss1Max;
            this.Boss2 = Boss2;
            this.Boss2Max = Boss2Max;
        }
    }

    /// <summary>The core's level, hit points, experience, bonus rate, turret limits and next level-up rewards.</summary>
    [Serializable]
    public struct CoreInfoS
    {
        /// <summary>
        /// The starting record is level 1 with 50 hit points and 1000 in Exp_. These values stand
        /// both in ClsData's initializer and in the defaults of CoreInfoFile, so a change to one
        /// needs the same change in the other.
        /// </summary>
        public int Level_;
        public float CoreHP_;
        public float Exp_;
        public float GetExp_;
        public float TRate_;
        /// <summary>
        /// TCnt_ and TACnt_ stand here in the middle of the record but come last in the
        /// constructor; the starting values are 7 and 3.
        /// </summary>
        public int TCnt_;
        public int TACnt_;
        public int Item1Kind_;
        public float Item1cnt_;
        public int Item2Kind_;
        public float Item2cnt_;
        /// <summary>
        /// The starting record holds -1 here with a count of 1, so code that uses a kind as an
        /// index must deal with a negative value first.
        /// </summary>
        public int Item3Kind_;
        public float Item3cnt_;

        /// <summary>
        /// The parameter order differs from the field order: the item pairs come before TCnt_ and
        /// TACnt_. In ClsData's positional call, "1, 10000, 2, 2, -1, 1, 7, 3" therefore ends with
        /// the two turret limits, not with an item.
        /// </summary>
        public CoreInfoS(int Level_, float CoreHP_, float Exp_, float GetExp_, float TRate_, int Item1Kind_, float Item1cnt_, int Item2Kind_, float Item2cnt_, int Item3Kind_, float Item3cnt_, int TCnt_, int TACnt_)
        {
            this.Level_ = Level_;
            this.CoreHP_ = CoreHP_;
            this.Exp_ = Exp_;
            this.GetExp_ = GetExp_;
            this.TRate_ = TRate_;
            this.Item1Kind_ = Item1Kind_;
            this.Item1cnt_ = Item1cnt_;
            this.Item2Kind_ = Item2Kind_;
            this.Item2cnt_ = Item2cnt_;
            this.Item3Kind_ = Item3Kind_;
            this.Item3cnt_ = Item3cnt_;
            this.TCnt_ = TCnt_;
            this.TACnt_ = TACnt_;
        }
    }

    /// <summary>One row of the turret catalogue, indexed by turret number 0 to 59.</summary>
    [Serializable]
    public struct Turret_Info
    {
        /// <summary>
        /// ClsData.Turret_Info_Default has 60 elements for these rows; until they are filled each
        /// one is all zeros, and so shows turret number 0 whatever its index.
        /// </summary>
        public int TIdx_;
        public int Class_;
        public int Grade_;
        public int WakeLvl_;
        public int HLvl_;
        public int ALvl_;
        public int Pos_;
        public float HP_;
        public float Attack_;
        public float FRate_;
        public float FArea_;
        public int FCnt_;
        public int Direct_;
        public int RCnt_;

        /// <summary>
        /// The parameters follow the field order. Ints convert to float silently, so an int given
        /// where HP_ or Attack_ belongs compiles without a warning.
        /// </summary>
        public Turret_Info(int TIdx_, int Class_, int Grade_, int WakeLvl_, int HLvl_, int ALvl_, int Pos_, float HP_, float Attack_, float FRate_, float FArea_, int FCnt_, int Direct_, int RCnt_)
        {
            this.TIdx_ = TIdx_;
            this.Class_ = Class_;
            this.Grade_ = Grade_;
            this.WakeLvl_ = WakeLvl_;
            this.HLvl_ = HLvl_;
            this.ALvl_ = ALvl_;
            this.Pos_ = Pos_;
            this.HP_ = HP_;
            this.Attack_ = Attack_;
            this.FRate_ = FRate_;
            this.FArea_ = FArea_;
            this.FCnt_ = FCnt_;
            this.Direct_ = Direct_;
            this.RCnt_ = RCnt_;
        }
    }

    /// <summary>An owned turret; Pos_ is its board slot, -1 when it is not on the board.</summary>
    [Serializable]
    public struct Turret_InfoB
    {
        /// <summary>
        /// The turret's number in the catalogue. Owned turrets live in the list TIB, whose
        /// positions are not turret numbers, so look the number up here.
        /// </summary>
        public int TIdx_;
        public int WakeLvl_;
        public int HLvl_;
        public int ALvl_;
        /// <summary>
        /// Slot 0 is a real slot, so a default record counts as placed on it; a turret that is off
        /// the board needs -1 set explicitly.
        /// </summary>
        public int Pos_;
        public float HPL_;
        public float AttackL_;
        public float HPW_;
        public float AttackW_;
        public int Direct_;
        public int RCnt_;

        /// <summary>
        /// Direct_ and RCnt_ come before the four floats here but after them in the record. Copying
        /// the field order into a positional call would put the values in the wrong places, so name
        /// the arguments as the defaults of OwnedTurretsFile do.
        /// </summary>
        public Turret_InfoB(int TIdx_, int WakeLvl_, int HLvl_, int ALvl_, int Pos_, int Direct_, int RCnt_, float HPL_, float AttackL_, float HPW_, float AttackW_)
        {
            this.TIdx_ = TIdx_;
            this.WakeLvl_ = WakeLvl_;
            this.HLvl_ = HLvl_;
            this.ALvl_ = ALvl_;
            this.Pos_ = Pos_;
            this.Direct_ = Direct_;
            this.RCnt_ = RCnt_;
            this.HPL_ = HPL_;
            this.AttackL_ = AttackL_;
            this.HPW_ = HPW_;
            this.AttackW_ = AttackW_;
        }
    }

    /// <summary>Per turret number: whether it was ever made, and the parts held.</summary>
    [Serializable]
    public struct TurretPart_Info
    {
        /// <summary>
        /// The array index is the turret number, since the record itself has none. The defaults set
        /// the flag for index 0 alone.
        /// </summary>
        public bool TurretFlag_;
        public int PartCnt_;

        public TurretPart_Info(bool TurretFlag_, int PartCnt_)
        {
            this.TurretFlag_ = TurretFlag_;
            this.PartCnt_ = PartCnt_;
        }
    }

    /// <summary>The parameters of the battle being played; never saved.</summary>
    public struct Wave_Info
    {
        /// <summary>
        /// The record has numbered groups for two bosses, four enemy kinds and three items; code
        /// that adds a value to one group usually needs it in its siblings as well.
        /// </summary>
        public int Wave_;
        public int Level_;
        public float CoreHP_;
        public float CoreHPStd_;
        public float WTime_;
        public float WRestTime_;
        public int SpawnCnt_;
        public int Boss1Kind_;
        public int Boss2Kind_;
        public int Boss1Cnt_;
        public int Boss2Cnt_;
        public float Boss1Time_;
        public float Boss2Time_;
        public float Boss1SpawnTime_;
        public float Boss2SpawnTime_;
        public bool BossOnly;
        public float Boss1EAttack_;
        public float Boss1EHP_;
        public float Boss1ESpeed_;
        public float Boss2EAttack_;
        public float Boss2EHP_;
        public float Boss2ESpeed_;
        public float SpawnTime_;
        public float SpawnTime1_;
        public float SpawnTime2_;
        public int EKind1_;
        public int ELevel1_;
        public float EHP1_;
        public float EAttack1_;
        public float ESpeed1_;
        public int EKind2_;
        public int ELevel2_;
        public float EHP2_;
        public float EAttack2_;
        public float ESpeed2_;
        public int EKind3_;
        public int ELevel3_;
        public float EHP3_;
        public float EAttack3_;
        public float ESpeed3_;
        public int EKind4_;
        public int ELevel4_;
        public float EHP4_;
        public float EAttack4_;
        public float ESpeed4_;
        public int Item1Kind_;
        public float Item1cnt_;
        public int Item2Kind_;
        public float Item2cnt_;
        public int Item3Kind_;
        public float Item3cnt_;

        /// <summary>
        /// The parameters follow the field order exactly, with long runs of neighbours of the same
        /// type, so a value left out or moved in a positional call can shift others unnoticed. A
        /// new field needs its parameter and its assignment here too, or it stays zero.
        /// </summary>
        public Wave_Info(int Wave_, int Level_, float CoreHP_, float CoreHPStd_, float WTime_, float WRestTime_, int SpawnCnt_, int Boss1Kind_, int Boss2Kind_, int Boss1Cnt_, int Boss2Cnt_, float Boss1Time_, float Boss2Time_, float Boss1SpawnTime_, float Boss2SpawnTime_, bool BossOnly, float Boss1EAttack_, float Boss1EHP_, float Boss1ESpeed_, float Boss2EAttack_, float Boss2EHP_, float Boss2ESpeed_, float SpawnTime_, float SpawnTime1_, float SpawnTime2_, int EKind1_, int ELevel1_, float EHP1_, float EAttack1_, float ESpeed1_, int EKind2_, int ELevel2_, float EHP2_, float EAttack2_, float ESpeed2_, int EKind3_, int ELevel3_, float EHP3_, float EAttack3_, float ESpeed3_, int EKind4_, int ELevel4_, float EHP4_, float EAttack4_, float ESpeed4_, int Item1Kind_, float Item1cnt_, int Item2Kind_, float Item2cnt_, int Item3Kind_, float Item3cnt_)
        {
            this.Wave_ = Wave_;
            this.Level_ = Level_;
            this.CoreHP_ = CoreHP_;
            this.CoreHPStd_ = CoreHPStd_;
            this.WTime_ = WTime_;
            this.WRestTime_ = WRestTime_;
            this.SpawnCnt_ = SpawnCnt_;
            this.Boss1Kind_ = Boss1Kind_;
            this.Boss2Kind_ = Boss2Kind_;
            this.Boss1Cnt_ = Boss1Cnt_;
            this.Boss2Cnt_ = Boss2Cnt_;
            this.Boss1Time_ = Boss1Time_;
            this.Boss2Time_ = Boss2Time_;
            this.Boss1SpawnTime_ = Boss1SpawnTime_;
            this.Boss2SpawnTime_ = Boss2SpawnTime_;
            this.BossOnly = BossOnly;
            this.Boss1EAttack_ = Boss1EAttack_;
            this.Boss1EHP_ = Boss1EHP_;
            this.Boss1ESpeed_ = Boss1ESpeed_;
            this.Boss2EAttack_ = Boss2EAttack_;
            this.Boss2EHP_ = Boss2EHP_;
            this.Boss2ESpeed_ = Boss2ESpeed_;
            this.SpawnTime_ = SpawnTime_;
            this.SpawnTime1_ = SpawnTime1_;
            this.SpawnTime2_ = SpawnTime2_;
            this.EKind1_ = EKind1_;
            this.ELevel1_ = ELevel1_;
            this.EHP1_ = EHP1_;
            this.EAttack1_ = EAttack1_;
            this.ESpeed1_ = ESpeed1_;
            this.EKind2_ = EKind2_;
            this.ELevel2_ = ELevel2_;
            this.EHP2_ = EHP2_;
            this.EAttack2_ = EAttack2_;
            this.ESpeed2_ = ESpeed2_;
            this.EKind3_ = EKind3_;
            this.ELevel3_ = ELevel3_;
            this.EHP3_ = EHP3_;
            this.EAttack3_ = EAttack3_;
            this.ESpeed3_ = ESpeed3_;
            this.EKind4_ = EKind4_;
            this.ELevel4_ = ELevel4_;
            this.EHP4_ = EHP4_;
            this.EAttack4_ = EAttack4_;
            this.ESpeed4_ = ESpeed4_;
            this.Item1Kind_ = Item1Kind_;
            this.Item1cnt_ = Item1cnt_;
            this.Item2Kind_ = Item2Kind_;
            this.Item2cnt_ = Item2cnt_;
            this.Item3Kind_ = Item3Kind_;
            this.Item3cnt_ = Item3cnt_;
        }
    }

    /// <summary>Boss tickets, advert tickets and their recharge timers.</summary>
    [Serializable]
    public struct BossPlayStru
    {
        /// <summary>
        /// ClsData gives BossPlayTime no first value, so both ticket counts and all three times are
        /// 0 until something sets them.
        /// </summary>
        public int Cnt_;
        public int AdCnt_;
        public float timeStd_;
        public float timeRest_;
        public float timeRestAD_;

        public BossPlayStru(int Cnt_, int AdCnt_, float timeStd_, float timeRest_, float timeRestAD_)
        {
            this.Cnt_ = Cnt_;
            this.AdCnt_ = AdCnt_;
            this.timeStd_ = timeStd_;
            this.timeRest_ = timeRest_;
            this.timeRestAD_ = timeRestAD_;
        }
    }

    /// <summary>One row of the boss table; never saved.</summary>
    public struct WaveBoss_Info
    {
        /// <summary>
        /// Not read from the table: BossTable.Read stores the wave its caller passes, so all rows
        /// filled by one call carry the same number, and the boss row is known by its index in
        /// WaveBossPlay.
        /// </summary>
        public int Wave_;
        public float WTime_;
        public int Boss1Kind_;
        public int Boss2Kind_;
        public float Boss1Time_;
        /// <summary>
        /// Filled from the same attribute as Boss1Time_, "B1T", so the two are equal in every row
        /// that was read to its end.
        /// </summary>
        public float Boss2Time_;
        public float Boss1SpawnTime_;
        /// <summary>
        /// Unlike Boss2Time_ this has an attribute of its own, "B2ST", and may differ from the
        /// value of boss 1.
        /// </summary>
        public float Boss2SpawnTime_;
        public float Boss1EAttack_;
        public float Boss1EHP_;
        public float Boss1ESpeed_;
        public float Boss2EAttack_;
        public float Boss2EHP_;
        public float Boss2ESpeed_;
        public int Item1Kind_;
        /// <summary>
        /// A float, but BossTable parses the three item counts as whole numbers: "2" becomes 2,
        /// while "2.5" or "2.0" throws a FormatException and ends the read.
        /// </summary>
        public float Item1cnt_;
        public int Item2Kind_;
        public float Item2cnt_;
        public int Item3Kind_;
        public float Item3cnt_;

        /// <summary>
        /// Here all values of boss 1 come before those of boss 2, while the fields mix the two.
        /// BossTable does not call this; it resets a row and sets its fields one by one, so a row
        /// whose attribute fails keeps the values stored before it and zeros after.
        /// </summary>
        public WaveBoss_Info(int Wave_, float WTime_, int Boss1Kind_, float Boss1Time_, float Boss1SpawnTime_, float Boss1EAttack_, float Boss1EHP_, float Boss1ESpeed_, int Boss2Kind_, float Boss2Time_, float Boss2SpawnTime_, float Boss2EAttack_, float Boss2EHP_, float Boss2ESpeed_, int Item1Kind_, float Item1cnt_, int Item2Kind_, float Item2cnt_, int Item3Kind_, float Item3cnt_)
        {
            this.Wave_ = Wave_;
            this.WTime_ = WTime_;
            this.Boss1Kind_ = Boss1Kind_;
            this.Boss1Time_ = Boss1Time_;
            this.Boss1SpawnTime_ = Boss1SpawnTime_;
            this.Boss1EAttack_ = Boss1EAttack_;
            this.Boss1EHP_ = Boss1EHP_;
            this.Boss1ESpeed_ = Boss1ESpeed_;
            this.Boss2Kind_ = Boss2Kind_;
            this.Boss2Time_ = Boss2Time_;
            this.Boss2SpawnTime_ = Boss2SpawnTime_;
            this.Boss2EAttack_ = Boss2EAttack_;
            this.Boss2EHP_ = Boss2EHP_;
            this.Boss2ESpeed_ = Boss2ESpeed_;
            this.Item1Kind_ = Item1Kind_;
            this.Item1cnt_ = Item1cnt_;
            this.Item2Kind_ = Item2Kind_;
            this.Item2cnt_ = Item2cnt_;
            this.Item3Kind_ = Item3Kind_;
            this.Item3cnt_ = Item3cnt_;
        }
    }

    /// <summary>An advert reward slot: cool-down, time left, rewards and the date stamp of the last save.</summary>
    [Serializable]
    public struct ADInfoStru
    {
        public int Kind_;
        public float timeStd_;
        public float timeRest_;
        /// <summary>
        /// The three rewards are doubles in the record but floats in the constructor, so a double
        /// argument needs a cast there; assigning the field directly keeps the full precision.
        /// </summary>
        public double Money_;
        public double Res1_;
        public double Dia_;
        /// <summary>
        /// Null in a default record, and so in each element of ClsData.ADInfo until it is set; test
        /// for null before parsing it.
        /// </summary>
        public string? SDate;

        public ADInfoStru(int Kind_, float timeStd_, float timeRest_, float Money_, float Res1_, float Dia_, string? SDate)
        {
            this.Kind_ = Kind_;
            this.timeStd_ = timeStd_;
            this.timeRest_ = timeRest_;
            this.Money_ = Money_;
            this.Res1_ = Res1_;
            this.Dia_ = Dia_;
            this.SDate = SDate;
        }
    }

    /// <summary>One entry of the endless top five.</summary>
    [Serializable]
    public struct BestKillStru
    {
        public int Killcnt_;
        public int Mode_;
        /// <summary>
        /// In a default record this is DateTime.MinValue; the defaults of BestKillFile put the
        /// current time of the game's clock here, even for entries with no kills.
        /// </summary>
        public DateTime Rtime_;

        public BestKillStru(int Killcnt_, int Mode_, DateTime Rtime_)
        {
            this.Killcnt_ = Killcnt_;
            this.Mode_ = Mode_;
            this.Rtime_ = Rtime_;
        }
    }
}
