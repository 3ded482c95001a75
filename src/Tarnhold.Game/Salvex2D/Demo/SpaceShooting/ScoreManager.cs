using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The score: what skills may spend, and the total that only grows and is recorded at the game over.</summary>
public sealed class ScoreManager : Component
{
    public int Score;
    public int accumulatedScore;

    protected override void OnFirstFrame()
    {
        accumulatedScore = Score;
        UpdateScore();
    }

    public void AddScore(int add)
    {
        Score += add;
        accumulatedScore += add;
        UpdateScore();
    }

    public void UpdateScore() => SpaceShooterLibs.GetDefaultValues(World).UIManager!.UpdateScore(Score, accumulatedScore);

    public int GetAccumulatedScore() => accumulatedScore;
}
