using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

public enum ESKillType
{
    Passive = 0,
    Active = 1,
}

/// <summary>One skill of the demo: bought level by level (passive), or run for a while and then cooled (active).</summary>
public sealed class CSkill
{
    public int Id;
    public ESKillType SkillType;
    public string Hotkey = "";
    public int BeginCost;
    public int AdditionalCost;
    public int MaxLevel;
    public int CurrLevel;
    public float CoolTime;
    public float DurationTime;
    public float RemainedCoolTime;
    public float RemainedDurationTime;
    public bool IsSkillActived;
    public Sprite? SkillImage;
    public Template? SkillObject;
    public SceneObject? SkillSlot;

    public int GetCost() => BeginCost + AdditionalCost * CurrLevel;

    public bool CanUseSkill(int score) => SkillType switch
    {
        ESKillType.Passive => CurrLevel < MaxLevel && score >= GetCost(),
        ESKillType.Active => RemainedCoolTime <= 0,
        _ => true,
    };
}
