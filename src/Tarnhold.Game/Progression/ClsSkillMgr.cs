using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.Progression;

/// <summary>
/// The skill manager of the menu scene: the passive skills bought with money and with diamonds, seven kinds each,
/// and the three active skills. It loads the three lists from their files when its object is created, so they are
/// there before any other object's first frame, and on its own first frame makes a row of the skill panel for each
/// record.
/// </summary>
public sealed partial class ClsSkillMgr : Component
{
    public static ClsSkillMgr? instance { get => Singleton.Live(field); private set; }

    public List<struSkill1> LstSkill1Data = [];
    public List<struSkill1> LstSkill2Data = [];
    public List<struSkill3> LstSkill3Data = [];

    /// <summary>The open tab of the panel: 1 money list, 2 diamond list, 3 active skills.</summary>
    public int SkillSubIdx = 1;

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        FileLoadSkill1();
        FileLoadSkill2();
        FileLoadSkill3();
    }

    /// <summary>
    /// The bonus in percent of passive kind k, from both lists: 0 turret attack, 1 turret hit points, 2 to 4 less
    /// zombie attack, hit points and speed, 5 money per kill, 6 attack speed.
    /// </summary>
    public static float SkillValue(int kind)
    {
        var mgr = instance ?? throw new InvalidOperationException("no skill manager is running");
        return mgr.LstSkill1Data[kind].Value + mgr.LstSkill2Data[kind].Value;
    }

    public void FileLoadSkill1() => MoneySkillsFile.Load();
    public void FileSaveSkill1() => MoneySkillsFile.Save();
    public void FileInitSkill1() => MoneySkillsFile.Init();

    public void FileLoadSkill2() => DiamondSkillsFile.Load();
    public void FileSaveSkill2() => DiamondSkillsFile.Save();
    public void FileInitSkill2() => DiamondSkillsFile.Init();

    public void FileLoadSkill3() => ActiveSkillsFile.Load();
    public void FileSaveSkill3() => ActiveSkillsFile.Save();
    public void FileInitSkill3() => ActiveSkillsFile.Init();
}
