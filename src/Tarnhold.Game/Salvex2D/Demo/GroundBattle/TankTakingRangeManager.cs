using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

/// <summary>The area round the tank where the soldier may board it; inside, a message says how.</summary>
public sealed class TankTakingRangeManager : Component
{
    public bool InRange;

    public SceneObject? TakeTankMessage;

    protected override void OnFirstFrame()
    {
        TakeTankMessage ??= World.Find(GroundBattleLibs.TakeTankMessageName);
        TakeTankMessage?.SetActive(false);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == GroundBattleLibs.PlayerTag) SetInRange(true);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == GroundBattleLibs.PlayerTag) SetInRange(false);
    }

    public void SetInRange(bool value)
    {
        InRange = value;
        TakeTankMessage?.SetActive(value);
    }
}
