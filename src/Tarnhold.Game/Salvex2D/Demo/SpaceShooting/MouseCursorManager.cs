using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

/// <summary>The demo's own cursor object: it follows the mouse in the world while a game runs, in place of the system's.</summary>
public sealed class MouseCursorManager : Component
{
    private Camera? camera;

    public bool AutoStart = true;
    public bool gameStarted;

    protected override void OnFirstFrame()
    {
        if (AutoStart) StartGame();
        else EndGame();
    }

    protected override void OnFrame()
    {
        if (gameStarted) MoveOnMouseCursor();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && gameStarted) World.App.CursorVisible = false;
    }

    // The system's pointer comes back whatever ends the scene.
    protected override void OnDestroyed() => World.App.CursorVisible = true;

    public void StartGame()
    {
        World.App.CursorVisible = false;
        gameStarted = true;
    }

    public void EndGame()
    {
        World.App.CursorVisible = true;
        gameStarted = false;
    }

    public void MoveOnMouseCursor()
    {
        if (camera is not { IsAlive: true }) camera = World.Find(SpaceShooterLibs.MainCameraName)?.Get<Camera>();
        if (camera is null) return;
        var at = camera.ScreenToWorld(World.Input.Pointer);
        Object.Position = new Vector3(at, Object.Position.Z);
    }
}
