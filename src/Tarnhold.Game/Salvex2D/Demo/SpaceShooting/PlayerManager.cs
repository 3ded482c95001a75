/*
 * Keeps the ship's life and carries it from start to game over. StartGame shows the ship and fills
 * its life; enemy shots then lower it through AddLife, and OnFrame notices zero and calls
 * PlayerGameOver. That method hides the ship, records the total score, shows the result and stops
 * the enemies and the cursor.
 */
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The ship's hearts: hits cost one after a short grace, the last one ends the game and records the score.</summary>
public sealed class PlayerManager : Component
{
    public float MaxLife = 5;
    public float InvincibleTimeAfterDamaged = 0.5f;
    public float Scale = 1;
    public bool IsGameOver;
    public Template? DestroyEffect;
    public float currLife = 1;
    public float lastLife;
    public float lastMaxLife;
    public float lastDamagedTimeStamp;

    private float Now => (float)World.Time.Now;

    private UIManager Display => SpaceShooterLibs.GetDefaultValues(World).UIManager!;

    protected override void OnFirstFrame()
    {
        // The ship stays hidden behind the menu until StartGame activates it.
        Object.SetActive(false);
        UpdateLifeUI();
    }

    protected override void OnFrame()
    {
        if (SpaceShooterLibs.ShowGameUI && currLife == 0) PlayerGameOver();
        Display.UpdateDamagedEffect(IsGameOver);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Tag != SpaceShooterLibs.EnemyProjectileTag) return;
        // The shot is used up even during the grace time, when it costs no life.
        other.Object.DestroyNow();
        var now = Now;
        // After a hit at 10.0 s, one at 10.3 s is ignored and does not extend the grace; one at
        // 10.5 s counts again.
        if (now < lastDamagedTimeStamp + InvincibleTimeAfterDamaged) return;
        lastDamagedTimeStamp = now;
        if (!SpaceShooterLibs.IsTestMode) AddLife(-1);
        Display.PlayDamagedEffect();
    }

    public void StartGame()
    {
        Object.SetActive(true);
        currLife = MaxLife;
        UpdateLifeUI();
    }

    public void AddLife(int add)
    {
        // Clamping lands on exactly 0, which the equality tests for game over rely on.
        currLife = Math.Clamp(currLife + add, 0, MaxLife);
        UpdateLifeUI();
    }

    public void UpdateLifeUI()
    {
        // The display is redrawn only when life or its maximum changed; a new Scale alone does not
        // get past this test.
        if (currLife == lastLife && MaxLife == lastMaxLife) return;
        lastLife = currLife;
        lastMaxLife = MaxLife;
        Display.UpdateLife(currLife, MaxLife, Scale);
    }

    public void CheckLife()
    {
        if (currLife == 0) PlayerGameOver();
    }

    public void PlayerGameOver()
    {
        IsGameOver = true;
        for (var i = 0; i < Object.ChildCount; i++) Object.Child(i).Get<Salvex2D>()?.DestroyLasers();
        Object.SetActive(false);
        var system = SpaceShooterLibs.GetGameSystem(World);
        var rank = RecordManager.AddRecord(system.Require<ScoreManager>().GetAccumulatedScore());
        Display.ShowGameoverUI(rank);
        if (DestroyEffect is not null) World.Spawn(DestroyEffect, Object.Parent, Object.Position);
        EnemySpawnManager.Of(World).EndGame();
        World.Find(SpaceShooterLibs.MouseCursorName)?.Get<MouseCursorManager>()?.EndGame();
    }
}
