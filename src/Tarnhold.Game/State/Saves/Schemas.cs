/*
 * Ties the structs of the global state to their form in a save stream, as one table entry per
 * struct that both directions share. SaveWriter walks a schema's members in order to put down
 * names, then types, then values, while SaveReader checks the stream's class name against the
 * schema and looks each stored member up by name. The quoted strings are therefore the file
 * format, and the C# field names beside them can change without touching it. Altering a quoted
 * name makes older saves lose that value to zero, and altering a member's kind makes them
 * unreadable.
 */
using Tarnhold.Game.Progression;
using Tarnhold.Game.Sail;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.State.Saves;

/// <summary>
/// The saved records of the global state, one schema each: class name and members in declared field order, as
/// the save files hold them.
/// </summary>
public static class Schemas
{
    /// <summary>
    /// The class name is the nested type's runtime form, outer class, plus sign, inner class, and
    /// the reader compares it exactly. Eight floats make 32 value bytes in each record. The setters
    /// take the struct by ref because the reader fills one local record member by member; a
    /// by-value parameter would change a copy and lose the value.
    /// </summary>
    public static readonly RecordSchema<GameInfoS> GameInfo = new("ClsData+GameInfoS",
        Field.Float("Money", (GameInfoS r) => r.Money, (ref GameInfoS r, float v) => r.Money = v),
        Field.Float("Dia1", (GameInfoS r) => r.Dia1, (ref GameInfoS r, float v) => r.Dia1 = v),
        Field.Float("Dia2", (GameInfoS r) => r.Dia2, (ref GameInfoS r, float v) => r.Dia2 = v),
        Field.Float("Res1", (GameInfoS r) => r.Res1, (ref GameInfoS r, float v) => r.Res1 = v),
        Field.Float("Res2", (GameInfoS r) => r.Res2, (ref GameInfoS r, float v) => r.Res2 = v),
        Field.Float("Res3", (GameInfoS r) => r.Res3, (ref GameInfoS r, float v) => r.Res3 = v),
        Field.Float("Res4", (GameInfoS r) => r.Res4, (ref GameInfoS r, float v) => r.Res4 = v),
        Field.Float("Res5", (GameInfoS r) => r.Res5, (ref GameInfoS r, float v) => r.Res5 = v));

    /// <summary>
    /// Six ints and seven floats alternate here, 52 value bytes in all. The counts differ in kind:
    /// TCnt_ and TACnt_ are ints (code 8), while Item1cnt_, Item2cnt_ and Item3cnt_ are floats
    /// (code 11). Both take four bytes, but the reader compares the codes, so swapping one for the
    /// other makes existing records unreadable instead of misreading their bits.
    /// </summary>
    public static readonly RecordSchema<CoreInfoS> CoreInfo = new("ClsData+CoreInfoS",
        Field.Int("Level_", (CoreInfoS r) => r.Level_, (ref CoreInfoS r, int v) => r.Level_ = v),
        Field.Float("CoreHP_", (CoreInfoS r) => r.CoreHP_, (ref CoreInfoS r, float v) => r.CoreHP_ = v),
        Field.Float("Exp_", (CoreInfoS r) => r.Exp_, (ref CoreInfoS r, float v) => r.Exp_ = v),
        Field.Float("GetExp_", (CoreInfoS r) => r.GetExp_, (ref CoreInfoS r, float v) => r.GetExp_ = v),
        Field.Float("TRate_", (CoreInfoS r) => r.TRate_, (ref CoreInfoS r, float v) => r.TRate_ = v),
        Field.Int("TCnt_", (CoreInfoS r) => r.TCnt_, (ref CoreInfoS r, int v) => r.TCnt_ = v),
        Field.Int("TACnt_", (CoreInfoS r) => r.TACnt_, (ref CoreInfoS r, int v) => r.TACnt_ = v),
        Field.Int("Item1Kind_", (CoreInfoS r) => r.Item1Kind_, (ref CoreInfoS r, int v) => r.Item1Kind_ = v),
        Field.Float("Item1cnt_", (CoreInfoS r) => r.Item1cnt_, (ref CoreInfoS r, float v) => r.Item1cnt_ = v),
        Field.Int("Item2Kind_", (CoreInfoS r) => r.Item2Kind_, (ref CoreInfoS r, int v) => r.Item2Kind_ = v),
        Field.Float("Item2cnt_", (CoreInfoS r) => r.Item2cnt_, (ref CoreInfoS r, float v) => r.Item2cnt_ = v),
        Field.Int("Item3Kind_", (CoreInfoS r) => r.Item3Kind_, (ref CoreInfoS r, int v) => r.Item3Kind_ = v),
        Field.Float("Item3cnt_", (CoreInfoS r) => r.Item3cnt_, (ref CoreInfoS r, float v) => r.Item3cnt_ = v));

    /// <summary>
    /// All six members are ints, so neither the compiler nor the reader's type check notices a
    /// name, getter and setter that disagree. A setter for Boss1Max that wrote Boss1 would load
    /// without an error and leave Boss1Max at zero. Keep the three parts of each line on the same
    /// field.
    /// </summary>
    public static readonly RecordSchema<RaceInfoStru> RaceInfo = new("ClsData+RaceInfoStru",
        Field.Int("Wave", (RaceInfoStru r) => r.Wave, (ref RaceInfoStru r, int v) => r.Wave = v),
        Field.Int("WaveMax", (RaceInfoStru r) => r.WaveMax, (ref RaceInfoStru r, int v) => r.WaveMax = v),
        Field.Int("Boss1", (RaceInfoStru r) => r.Boss1, (ref RaceInfoStru r, int v) => r.Boss1 = v),
        Field.Int("Boss1Max", (RaceInfoStru r) => r.Boss1Max, (ref RaceInfoStru r, int v) => r.Boss1Max = v),
        Field.Int("Boss2", (RaceInfoStru r) => r.Boss2, (ref RaceInfoStru r, int v) => r.Boss2 = v),
        Field.Int("Boss2Max", (RaceInfoStru r) => r.Boss2Max, (ref RaceInfoStru r, int v) => r.Boss2Max = v));

    /// <summary>
    /// KillCnt, MakeTCnt and PlayTime are floats and the other three are ints, 24 value bytes
    /// together. The quoted spelling goes into the stream as it stands, so the lower-case start of
    /// makeStone is part of the format and must survive any tidying of names.
    /// </summary>
    public static readonly RecordSchema<PlayInfoStru> PlayInfo = new("ClsData+PlayInfoStru",
        Field.Float("KillCnt", (PlayInfoStru r) => r.KillCnt, (ref PlayInfoStru r, float v) => r.KillCnt = v),
        Field.Float("MakeTCnt", (PlayInfoStru r) => r.MakeTCnt, (ref PlayInfoStru r, float v) => r.MakeTCnt = v),
        Field.Int("AdView", (PlayInfoStru r) => r.AdView, (ref PlayInfoStru r, int v) => r.AdView = v),
        Field.Int("makeStone", (PlayInfoStru r) => r.makeStone, (ref PlayInfoStru r, int v) => r.makeStone = v),
        Field.Float("PlayTime", (PlayInfoStru r) => r.PlayTime, (ref PlayInfoStru r, float v) => r.PlayTime = v),
        Field.Int("WaveComplete", (PlayInfoStru r) => r.WaveComplete, (ref PlayInfoStru r, int v) => r.WaveComplete = v));

    /// <summary>
    /// Five bools of one byte each and two ints give 13 value bytes with no padding, so LangSelect
    /// starts at byte 5 of the values. The writer stores a bool as 0 or 1. A stream that lacks one
    /// of these members leaves it false, or 0 for the ints, because the reader starts from a
    /// default struct.
    /// </summary>
    public static readonly RecordSchema<PlaySettingStru> PlaySetting = new("ClsData+PlaySettingStru",
        Field.Bool("FirstGame", (PlaySettingStru r) => r.FirstGame, (ref PlaySettingStru r, bool v) => r.FirstGame = v),
        Field.Bool("TestMode", (PlaySettingStru r) => r.TestMode, (ref PlaySettingStru r, bool v) => r.TestMode = v),
        Field.Bool("IsGameCompleted", (PlaySettingStru r) => r.IsGameCompleted, (ref PlaySettingStru r, bool v) => r.IsGameCompleted = v),
        Field.Bool("IsTutorialMode", (PlaySettingStru r) => r.IsTutorialMode, (ref PlaySettingStru r, bool v) => r.IsTutorialMode = v),
        Field.Bool("IsUseTurningFource", (PlaySettingStru r) => r.IsUseTurningFource, (ref PlaySettingStru r, bool v) => r.IsUseTurningFource = v),
        Field.Int("LangSelect", (PlaySettingStru r) => r.LangSelect, (ref PlaySettingStru r, int v) => r.LangSelect = v),
        Field.Int("JoyPos", (PlaySettingStru r) => r.JoyPos, (ref PlaySettingStru r, int v) => r.JoyPos = v));

    /// <summary>
    /// Two bools, two floats and an int take 14 value bytes. A member missing from the stream is
    /// not an error: the volumes and GameSpeed then load as 0, not as some preset, so a caller that
    /// needs other starting values has to supply them after reading.
    /// </summary>
    public static readonly RecordSchema<SoundSettingStru> SoundSetting = new("ClsData+SoundSettingStru",
        Field.Bool("SoundEffect", (SoundSettingStru r) => r.SoundEffect, (ref SoundSettingStru r, bool v) => r.SoundEffect = v),
        Field.Bool("BgmEffect", (SoundSettingStru r) => r.BgmEffect, (ref SoundSettingStru r, bool v) => r.BgmEffect = v),
        Field.Float("SoundVolume", (SoundSettingStru r) => r.SoundVolume, (ref SoundSettingStru r, float v) => r.SoundVolume = v),
        Field.Float("BgmVolume", (SoundSettingStru r) => r.BgmVolume, (ref SoundSettingStru r, float v) => r.BgmVolume = v),
        Field.Int("GameSpeed", (SoundSettingStru r) => r.GameSpeed, (ref SoundSettingStru r, int v) => r.GameSpeed = v));

    /// <summary>
    /// Seven ints and four floats, 44 value bytes. In an array the first record also carries the
    /// member names and types; each later one has a 9-byte head instead (type byte, own id, id of
    /// that first record), so it takes 53 bytes. This works because all records of an array are
    /// written from the same schema.
    /// </summary>
    public static readonly RecordSchema<Turret_InfoB> OwnedTurret = new("ClsData+Turret_InfoB",
        Field.Int("TIdx_", (Turret_InfoB r) => r.TIdx_, (ref Turret_InfoB r, int v) => r.TIdx_ = v),
        Field.Int("WakeLvl_", (Turret_InfoB r) => r.WakeLvl_, (ref Turret_InfoB r, int v) => r.WakeLvl_ = v),
        Field.Int("HLvl_", (Turret_InfoB r) => r.HLvl_, (ref Turret_InfoB r, int v) => r.HLvl_ = v),
        Field.Int("ALvl_", (Turret_InfoB r) => r.ALvl_, (ref Turret_InfoB r, int v) => r.ALvl_ = v),
        Field.Int("Pos_", (Turret_InfoB r) => r.Pos_, (ref Turret_InfoB r, int v) => r.Pos_ = v),
        Field.Float("HPL_", (Turret_InfoB r) => r.HPL_, (ref Turret_InfoB r, float v) => r.HPL_ = v),
        Field.Float("AttackL_", (Turret_InfoB r) => r.AttackL_, (ref Turret_InfoB r, float v) => r.AttackL_ = v),
        Field.Float("HPW_", (Turret_InfoB r) => r.HPW_, (ref Turret_InfoB r, float v) => r.HPW_ = v),
        Field.Float("AttackW_", (Turret_InfoB r) => r.AttackW_, (ref Turret_InfoB r, float v) => r.AttackW_ = v),
        Field.Int("Direct_", (Turret_InfoB r) => r.Direct_, (ref Turret_InfoB r, int v) => r.Direct_ = v),
        Field.Int("RCnt_", (Turret_InfoB r) => r.RCnt_, (ref Turret_InfoB r, int v) => r.RCnt_ = v));

    /// <summary>
    /// The smallest record here, a bool and an int in five bytes. It still stays within the
    /// parser's limit of one declared value per stream byte: 100 of these in an array claim 100
    /// elements and 200 members, 300 slots, against at least 500 bytes of values.
    /// </summary>
    public static readonly RecordSchema<TurretPart_Info> TurretPart = new("ClsData+TurretPart_Info",
        Field.Bool("TurretFlag_", (TurretPart_Info r) => r.TurretFlag_, (ref TurretPart_Info r, bool v) => r.TurretFlag_ = v),
        Field.Int("PartCnt_", (TurretPart_Info r) => r.PartCnt_, (ref TurretPart_Info r, int v) => r.PartCnt_ = v));

    /// <summary>
    /// Rtime_ is the one date among these schemas. It is stored under primitive code 13 as eight
    /// bytes, which brings the record to 16 value bytes, and a save that held it as a text or a
    /// double would be refused. Killcnt_ is an int, unlike the float KillCnt of PlayInfo.
    /// </summary>
    public static readonly RecordSchema<BestKillStru> BestKill = new("ClsData+BestKillStru",
        Field.Int("Killcnt_", (BestKillStru r) => r.Killcnt_, (ref BestKillStru r, int v) => r.Killcnt_ = v),
        Field.Int("Mode_", (BestKillStru r) => r.Mode_, (ref BestKillStru r, int v) => r.Mode_ = v),
        Field.Date("Rtime_", (BestKillStru r) => r.Rtime_, (ref BestKillStru r, DateTime v) => r.Rtime_ = v));

    /// <summary>
    /// Two ints and three floats, 20 value bytes. The names timeStd_ and timeRest_ also occur in
    /// AdSlot, without any clash, since members are looked up within the one schema whose class
    /// name matched the record.
    /// </summary>
    public static readonly RecordSchema<BossPlayStru> BossPlay = new("ClsData+BossPlayStru",
        Field.Int("Cnt_", (BossPlayStru r) => r.Cnt_, (ref BossPlayStru r, int v) => r.Cnt_ = v),
        Field.Int("AdCnt_", (BossPlayStru r) => r.AdCnt_, (ref BossPlayStru r, int v) => r.AdCnt_ = v),
        Field.Float("timeStd_", (BossPlayStru r) => r.timeStd_, (ref BossPlayStru r, float v) => r.timeStd_ = v),
        Field.Float("timeRest_", (BossPlayStru r) => r.timeRest_, (ref BossPlayStru r, float v) => r.timeRest_ = v),
        Field.Float("timeRestAD_", (BossPlayStru r) => r.timeRestAD_, (ref BossPlayStru r, float v) => r.timeRestAD_ = v));

    /// <summary>
    /// SDate is the one text member among these schemas, and it makes the record's length vary. A
    /// null takes one byte, a string object already written in this stream takes a five-byte
    /// reference, and a new one is written out with its own id. Reuse goes by object identity, so
    /// two equal but separate strings are both written. Text has no primitive code either: the
    /// class head lists seven names and seven types but six codes, 8, 11, 11, 6, 6, 6.
    /// </summary>
    public static readonly RecordSchema<ADInfoStru> AdSlot = new("ClsData+ADInfoStru",
        Field.Int("Kind_", (ADInfoStru r) => r.Kind_, (ref ADInfoStru r, int v) => r.Kind_ = v),
        Field.Float("timeStd_", (ADInfoStru r) => r.timeStd_, (ref ADInfoStru r, float v) => r.timeStd_ = v),
        Field.Float("timeRest_", (ADInfoStru r) => r.timeRest_, (ref ADInfoStru r, float v) => r.timeRest_ = v),
        Field.Double("Money_", (ADInfoStru r) => r.Money_, (ref ADInfoStru r, double v) => r.Money_ = v),
        Field.Double("Res1_", (ADInfoStru r) => r.Res1_, (ref ADInfoStru r, double v) => r.Res1_ = v),
        Field.Double("Dia_", (ADInfoStru r) => r.Dia_, (ref ADInfoStru r, double v) => r.Dia_ = v),
        Field.Text("SDate", (ADInfoStru r) => r.SDate, (ref ADInfoStru r, string? v) => r.SDate = v));

    /// <summary>
    /// The struct is nested in ClsQuestMgr, so that name stands before the plus sign; moving the
    /// struct to another class must not change the string. ReWardKind and ReWardValue are ints
    /// while ReWard is a float, and the three are told apart by their full names.
    /// </summary>
    public static readonly RecordSchema<ClsQuestMgr.struQuest> Quest = new("ClsQuestMgr+struQuest",
        Field.Int("Kind", (ClsQuestMgr.struQuest r) => r.Kind, (ref ClsQuestMgr.struQuest r, int v) => r.Kind = v),
        Field.Int("Level", (ClsQuestMgr.struQuest r) => r.Level, (ref ClsQuestMgr.struQuest r, int v) => r.Level = v),
        Field.Int("ReWardKind", (ClsQuestMgr.struQuest r) => r.ReWardKind, (ref ClsQuestMgr.struQuest r, int v) => r.ReWardKind = v),
        Field.Int("ReWardValue", (ClsQuestMgr.struQuest r) => r.ReWardValue, (ref ClsQuestMgr.struQuest r, int v) => r.ReWardValue = v),
        Field.Float("ReWard", (ClsQuestMgr.struQuest r) => r.ReWard, (ref ClsQuestMgr.struQuest r, float v) => r.ReWard = v));

    /// <summary>
    /// Shares Kind and Level with Skill3, yet the two cannot be mixed up: the class name is
    /// compared before any member is read, so a Skill3 record offered to this schema throws instead
    /// of filling just the members they have in common.
    /// </summary>
    public static readonly RecordSchema<ClsSkillMgr.struSkill1> Skill1 = new("ClsSkillMgr+struSkill1",
        Field.Int("Kind", (ClsSkillMgr.struSkill1 r) => r.Kind, (ref ClsSkillMgr.struSkill1 r, int v) => r.Kind = v),
        Field.Int("Level", (ClsSkillMgr.struSkill1 r) => r.Level, (ref ClsSkillMgr.struSkill1 r, int v) => r.Level = v),
        Field.Float("Value", (ClsSkillMgr.struSkill1 r) => r.Value, (ref ClsSkillMgr.struSkill1 r, float v) => r.Value = v),
        Field.Float("Value2", (ClsSkillMgr.struSkill1 r) => r.Value2, (ref ClsSkillMgr.struSkill1 r, float v) => r.Value2 = v),
        Field.Float("Cond", (ClsSkillMgr.struSkill1 r) => r.Cond, (ref ClsSkillMgr.struSkill1 r, float v) => r.Cond = v));

    /// <summary>
    /// Five of the seven names differ from Skill1's, including Attack_ with its trailing underscore
    /// beside RestTime and CoolTime without one. A stored name that matches no member here is
    /// dropped silently, so a misspelling shows up as a zero after loading and not as an exception.
    /// </summary>
    public static readonly RecordSchema<ClsSkillMgr.struSkill3> Skill3 = new("ClsSkillMgr+struSkill3",
        Field.Int("Kind", (ClsSkillMgr.struSkill3 r) => r.Kind, (ref ClsSkillMgr.struSkill3 r, int v) => r.Kind = v),
        Field.Int("Level", (ClsSkillMgr.struSkill3 r) => r.Level, (ref ClsSkillMgr.struSkill3 r, int v) => r.Level = v),
        Field.Float("Attack_", (ClsSkillMgr.struSkill3 r) => r.Attack_, (ref ClsSkillMgr.struSkill3 r, float v) => r.Attack_ = v),
        Field.Float("RestTime", (ClsSkillMgr.struSkill3 r) => r.RestTime, (ref ClsSkillMgr.struSkill3 r, float v) => r.RestTime = v),
        Field.Float("CoolTime", (ClsSkillMgr.struSkill3 r) => r.CoolTime, (ref ClsSkillMgr.struSkill3 r, float v) => r.CoolTime = v),
        Field.Int("CondKind", (ClsSkillMgr.struSkill3 r) => r.CondKind, (ref ClsSkillMgr.struSkill3 r, int v) => r.CondKind = v),
        Field.Float("CondValue", (ClsSkillMgr.struSkill3 r) => r.CondValue, (ref ClsSkillMgr.struSkill3 r, float v) => r.CondValue = v));

    /// <summary>
    /// Values and conditions are doubles (code 6, eight bytes), positions are floats (code 11, four
    /// bytes). With five ints and a bool the record takes 61 value bytes. Nothing is aligned:
    /// isLock sits at byte 56 and WeaponIdx follows at 57. Narrowing a double to a float changes
    /// its code, and existing saves would then be refused.
    /// </summary>
    public static readonly RecordSchema<ClsShipMgr.struShipPartsList> ShipPart = new("ClsShipMgr+struShipPartsList",
        Field.Int("Kind", (ClsShipMgr.struShipPartsList r) => r.Kind, (ref ClsShipMgr.struShipPartsList r, int v) => r.Kind = v),
        Field.Int("Level", (ClsShipMgr.struShipPartsList r) => r.Level, (ref ClsShipMgr.struShipPartsList r, int v) => r.Level = v),
        Field.Double("Value1", (ClsShipMgr.struShipPartsList r) => r.Value1, (ref ClsShipMgr.struShipPartsList r, double v) => r.Value1 = v),
        Field.Double("Value2", (ClsShipMgr.struShipPartsList r) => r.Value2, (ref ClsShipMgr.struShipPartsList r, double v) => r.Value2 = v),
        Field.Int("CondKind1", (ClsShipMgr.struShipPartsList r) => r.CondKind1, (ref ClsShipMgr.struShipPartsList r, int v) => r.CondKind1 = v),
        Field.Double("Cond1", (ClsShipMgr.struShipPartsList r) => r.Cond1, (ref ClsShipMgr.struShipPartsList r, double v) => r.Cond1 = v),
        Field.Int("CondKind2", (ClsShipMgr.struShipPartsList r) => r.CondKind2, (ref ClsShipMgr.struShipPartsList r, int v) => r.CondKind2 = v),
        Field.Double("Cond2", (ClsShipMgr.struShipPartsList r) => r.Cond2, (ref ClsShipMgr.struShipPartsList r, double v) => r.Cond2 = v),
        Field.Float("PosX", (ClsShipMgr.struShipPartsList r) => r.PosX, (ref ClsShipMgr.struShipPartsList r, float v) => r.PosX = v),
        Field.Float("PosY", (ClsShipMgr.struShipPartsList r) => r.PosY, (ref ClsShipMgr.struShipPartsList r, float v) => r.PosY = v),
        Field.Bool("isLock", (ClsShipMgr.struShipPartsList r) => r.isLock, (ref ClsShipMgr.struShipPartsList r, bool v) => r.isLock = v),
        Field.Int("WeaponIdx", (ClsShipMgr.struShipPartsList r) => r.WeaponIdx, (ref ClsShipMgr.struShipPartsList r, int v) => r.WeaponIdx = v));

    /// <summary>
    /// Matches ShipPart up to Cond2, then puts Rate before the positions and has neither isLock nor
    /// WeaponIdx, for 60 value bytes. A member added here later reads as zero from older saves, and
    /// one removed is skipped when they are loaded, so both changes keep those saves readable.
    /// </summary>
    public static readonly RecordSchema<ClsShipMgr.struWeaponList> Weapon = new("ClsShipMgr+struWeaponList",
        Field.Int("Kind", (ClsShipMgr.struWeaponList r) => r.Kind, (ref ClsShipMgr.struWeaponList r, int v) => r.Kind = v),
        Field.Int("Level", (ClsShipMgr.struWeaponList r) => r.Level, (ref ClsShipMgr.struWeaponList r, int v) => r.Level = v),
        Field.Double("Value1", (ClsShipMgr.struWeaponList r) => r.Value1, (ref ClsShipMgr.struWeaponList r, double v) => r.Value1 = v),
        Field.Double("Value2", (ClsShipMgr.struWeaponList r) => r.Value2, (ref ClsShipMgr.struWeaponList r, double v) => r.Value2 = v),
        Field.Int("CondKind1", (ClsShipMgr.struWeaponList r) => r.CondKind1, (ref ClsShipMgr.struWeaponList r, int v) => r.CondKind1 = v),
        Field.Double("Cond1", (ClsShipMgr.struWeaponList r) => r.Cond1, (ref ClsShipMgr.struWeaponList r, double v) => r.Cond1 = v),
        Field.Int("CondKind2", (ClsShipMgr.struWeaponList r) => r.CondKind2, (ref ClsShipMgr.struWeaponList r, int v) => r.CondKind2 = v),
        Field.Double("Cond2", (ClsShipMgr.struWeaponList r) => r.Cond2, (ref ClsShipMgr.struWeaponList r, double v) => r.Cond2 = v),
        Field.Float("Rate", (ClsShipMgr.struWeaponList r) => r.Rate, (ref ClsShipMgr.struWeaponList r, float v) => r.Rate = v),
        Field.Float("PosX", (ClsShipMgr.struWeaponList r) => r.PosX, (ref ClsShipMgr.struWeaponList r, float v) => r.PosX = v),
        Field.Float("PosY", (ClsShipMgr.struWeaponList r) => r.PosY, (ref ClsShipMgr.struWeaponList r, float v) => r.PosY = v));
}
