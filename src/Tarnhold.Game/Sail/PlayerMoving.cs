using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

public enum HandlingType
{
    pointerPosition = 0,
    offset = 1,
}

/// <summary>The play area: insets from the view's edges, and the limits in world units they give.</summary>
public sealed class Borders
{
    public float minXOffset = 1.5f, maxXOffset = 1.5f, minYOffset = 1.5f, maxYOffset = 1.5f;
    public float minX, maxX, minY, maxY;
}

/// <summary>
/// The template ship's mover: it always flies forward at <see cref="moveSpeed"/>, and while the steering pad is
/// switched off a held pointer turns it towards the pointer.
/// </summary>
public sealed class PlayerMoving : Component
{
    public static PlayerMoving? instance { get => Common.Singleton.Live(field); private set; }

    public HandlingType handlingType = HandlingType.pointerPosition;
    public Borders borders = new();
    public Camera? mainCamera;
    public Vector3 distanseToPointer;

    /// <summary>The ship may be steered and may fire the ray.</summary>
    public bool controlIsActive = true;

    public SceneObject? PlayerBody;

    /// <summary>Heading in degrees.</summary>
    public float angle;

    /// <summary>The body's rotation: the heading less a quarter turn.</summary>
    public float angleBody = -90;

    public float moveSpeed = 2;

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame()
    {
        PlayerBody?.LocalRotation = angleBody;
        ClsData.G_PlayerBodyangle = angleBody;
        mainCamera = World.Find(LevelController.MainCameraName)?.Get<Camera>();
    }

    protected override void OnFrame()
    {
        if (!controlIsActive) return;
        if (!ClsData.G_JoyStickflag && World.Input.IsHeld(Key.Mouse0) && mainCamera is { } camera)
        {
            var d = camera.ScreenToWorld(World.Input.Pointer) - Object.Position2;
            angle = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
            angleBody = angle - 90;
            ClsData.G_PlayerBodyangle = angleBody;
            PlayerBody?.LocalRotation = angleBody;
        }
        angle = ClsData.G_PlayerBodyangle + 90;
        var rad = angle * (MathF.PI / 180f);
        var step = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * (moveSpeed * World.Time.Delta);
        Object.Translate(Rotate(step, Object.LocalRotation));
    }

    /// <summary>The limits from the main camera's view less the insets.</summary>
    public void ResizeBorders()
    {
        var camera = mainCamera ?? throw new InvalidOperationException("The ship has no main camera.");
        var half = new Vector2(World.Screen.Width, World.Screen.Height) / 2;
        var bottomLeft = camera.ScreenToWorld(-half);
        var bottomRight = camera.ScreenToWorld(new Vector2(half.X, -half.Y));
        var topLeft = camera.ScreenToWorld(new Vector2(-half.X, half.Y));
        borders.minX = bottomLeft.X + borders.minXOffset;
        borders.minY = bottomLeft.Y + borders.minYOffset;
        borders.maxX = bottomRight.X - borders.maxXOffset;
        borders.maxY = topLeft.Y - borders.maxYOffset;
    }

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var (s, c) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
