using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Progression;

// The three skill files, rows of the same kind as the core saves: name, shape, live list, defaults and messages.
// Each list holds one record per kind, at the kind's index, so a list of another length cannot be read.
public sealed partial class ClsSkillMgr
{
    /// <summary>The passive kinds in order: bonus added per level, first price in money, first price in diamonds.</summary>
    public static readonly (float Step, float MoneyPrice, float DiamondPrice)[] PassiveKinds =
    [
        (1, 1_000_000, 200), // turret attack
        (1, 1_000_000, 200), // turret hit points
        (0.1f, 1_000_000, 200), // zombie attack down
        (0.1f, 1_000_000, 200), // zombie hit points down
        (0.1f, 1_000_000, 200), // zombie speed down
        (1, 1_000_000, 200), // money per kill
        (0.1f, 2_000_000, 400), // attack speed
    ];

    /// <summary>The active kinds unbought: random bombs, bombs around the core, a drone; only shown, never run.</summary>
    private static readonly struSkill3[] ActiveDefaults =
    [
        new(Kind: 0, Level: 0, Attack_: 100, RestTime: 10, CoolTime: 900, CondKind: 1, CondValue: 10_000_000),
        new(Kind: 1, Level: 0, Attack_: 500, RestTime: 10, CoolTime: 900, CondKind: 2, CondValue: 1_000),
        new(Kind: 2, Level: 0, Attack_: 100, RestTime: 10, CoolTime: 900, CondKind: 1, CondValue: 2_000_000),
    ];

    private SaveFile<List<struSkill1>>? moneySkillsFile;
    private SaveFile<List<struSkill1>>? diamondSkillsFile;
    private SaveFile<List<struSkill3>>? activeSkillsFile;

    public SaveFile<List<struSkill1>> MoneySkillsFile => moneySkillsFile ??= new()
    {
        Name = "/SK1uqTv3rPfs9bN.icfg",
        Shape = SaveShape.List(Schemas.Skill1, PassiveKinds.Length),
        Get = () => LstSkill1Data,
        Set = v => LstSkill1Data = v,
        Defaults = () => LstSkill1Data = PassiveDefaults(diamonds: false),
        LoadFailed = "ClsSkillMgr::FileLoadSkill1 Error=",
        SaveFailed = "ClsSkillMgr::FileSaveSkill1 Error=",
        DefaultsFailed = "ClsSkillMgr::FileInitSkill1 Error=",
    };

    public SaveFile<List<struSkill1>> DiamondSkillsFile => diamondSkillsFile ??= new()
    {
        Name = "/SK2uqTv3rPfs9bN.icfg",
        Shape = SaveShape.List(Schemas.Skill1, PassiveKinds.Length),
        Get = () => LstSkill2Data,
        Set = v => LstSkill2Data = v,
        Defaults = () => LstSkill2Data = PassiveDefaults(diamonds: true),
        LoadFailed = "ClsSkillMgr::FileLoadSkill2 Error=",
        SaveFailed = "ClsSkillMgr::FileSaveSkill2 Error=",
        DefaultsFailed = "ClsSkillMgr::FileInitSkill2 Error=",
    };

    public SaveFile<List<struSkill3>> ActiveSkillsFile => activeSkillsFile ??= new()
    {
        Name = "/SK3dwkM8xR5YcAN.icfg",
        Shape = SaveShape.List(Schemas.Skill3, ActiveDefaults.Length),
        Get = () => LstSkill3Data,
        Set = v => LstSkill3Data = v,
        Defaults = () => LstSkill3Data = [.. ActiveDefaults],
        LoadFailed = "ClsSkillMgr::FileLoadSkill3 Error=",
        SaveFailed = "ClsSkillMgr::FileSaveSkill3 Error=",
        DefaultsFailed = "ClsSkillMgr::FileInitSkill3 Error=",
    };

    /// <summary>Every kind unbought: no bonus yet, one step after the first level, at the list's first price.</summary>
    private static List<struSkill1> PassiveDefaults(bool diamonds)
    {
        var list = new List<struSkill1>(PassiveKinds.Length);
        for (var k = 0; k < PassiveKinds.Length; k++)
        {
            var (step, money, diamond) = PassiveKinds[k];
            list.Add(new struSkill1(Kind: k, Level: 0, Value: 0, Value2: step, Cond: diamonds ? diamond : money));
        }
        return list;
    }
}
