namespace Tarnhold.Game.Turrets;

public sealed partial class ClsCoreInfoMgr
{
    /// <summary>
    /// One turret set: the grade of its members, their turret numbers ("0,1,2"), the bonus kind (1 turret attack,
    /// 2 turret hit points, 3 money per kill, 4 to 6 less zombie attack, hit points or speed), the bonus in percent,
    /// the bonus in force (0 until complete) and whether it is complete.
    /// </summary>
    public struct struTurretSet
    {
        public int Kind;
        public string Tidx;
        public int RewardKind;
        public float RewardStd;
        public float Reward;
        public bool isReward;

        public struTurretSet(int Kind, string Tidx, int RewardKind, float RewardStd, float Reward, bool isReward)
        {
            this.Kind = Kind;
            this.Tidx = Tidx;
            this.RewardKind = RewardKind;
            this.RewardStd = RewardStd;
            this.Reward = Reward;
            this.isReward = isReward;
        }
    }
}
