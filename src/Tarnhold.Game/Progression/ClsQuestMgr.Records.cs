namespace Tarnhold.Game.Progression;

// The saved record's field names, order and widths are the quest file's format: do not rename, reorder or retype.
public sealed partial class ClsQuestMgr
{
    /// <summary>
    /// A quest: its kind (its index in the list), the level to claim next, the reward's currency (1 money, any other
    /// diamonds), the counter amount needed per level, and the amount paid per claim.
    /// </summary>
    [Serializable]
    public struct struQuest
    {
        public int Kind;
        public int Level;
        public int ReWardKind;
        public int ReWardValue;
        public float ReWard;

        public struQuest(int Kind, int Level, int ReWardKind, int ReWardValue, float ReWard)
        {
            this.Kind = Kind;
            this.Level = Level;
            this.ReWardKind = ReWardKind;
            this.ReWardValue = ReWardValue;
            this.ReWard = ReWard;
        }
    }
}
