namespace Tarnhold.Game.Progression;

// The saved records' field names, order and widths are the skill files' format: do not rename, reorder or retype.
public sealed partial class ClsSkillMgr
{
    /// <summary>
    /// A passive skill's levels: its kind (its index in the list), levels bought, the bonus in percent now and after
    /// the next level, and the price of the next level in the list's currency.
    /// </summary>
    [Serializable]
    public struct struSkill1
    {
        public int Kind;
        public int Level;
        public float Value;
        public float Value2;
        public float Cond;

        public struSkill1(int Kind, int Level, float Value, float Value2, float Cond)
        {
            this.Kind = Kind;
            this.Level = Level;
            this.Value = Value;
            this.Value2 = Value2;
            this.Cond = Cond;
        }
    }

    /// <summary>
    /// An active skill's levels: kind, levels bought (0 not owned), the shown attack, duration and cool-down, and
    /// the price of the next level (currency 1 money, any other diamonds).
    /// </summary>
    [Serializable]
    public struct struSkill3
    {
        public int Kind;
        public int Level;
        public float Attack_;
        public float RestTime;
        public float CoolTime;
        public int CondKind;
        public float CondValue;

        public struSkill3(int Kind, int Level, float Attack_, float RestTime, float CoolTime, int CondKind, float CondValue)
        {
            this.Kind = Kind;
            this.Level = Level;
            this.Attack_ = Attack_;
            this.RestTime = RestTime;
            this.CoolTime = CoolTime;
            this.CondKind = CondKind;
            this.CondValue = CondValue;
        }
    }
}
