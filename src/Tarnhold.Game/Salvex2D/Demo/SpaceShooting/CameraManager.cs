using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Follows the ship, leaning toward the cursor, and zooms with the mouse wheel up to a limit that skills raise.</summary>
public sealed class CameraManager : Component
{
    public enum ECameraType
    {
        None = 0,
        FollowPlayer = 1,
        FreeCamera = 2,
    }

    /// <summary>The closest the wheel zooms in.</summary>
    public const float MinCameraSize = 5;

    /// <summary>What the test bench adds to the zoom limit, whatever was bought.</summary>
    public const float TestModeExtraSize = 30;

    /// <summary>Forward is positive: it zooms in.</summary>
    public const string WheelAxis = "Mouse ScrollWheel";

    public SceneObject? Player;
    public SceneObject? Cursor;
    public float MaxCameraSize = 20;
    public float MaxFollowCursorRange;
    public float CameraSpeed = 5;
    public float CameraSizeWheelSpeed = 2;
    public Vector2 CameraOffset;
    public bool UseCameraRange;

    /// <summary>Its position is the centre of the allowed area, its size the allowed extent.</summary>
    public RectF CameraRange;

    public float maxCameraSize;
    public float additionalCameraSize;
    public Camera? camera;

    public ECameraType CameraType { get; set; } = ECameraType.FollowPlayer;

    protected override void OnFirstFrame()
    {
        camera = Get<Camera>();
        maxCameraSize = MaxCameraSize;
    }

    protected override void OnFrame()
    {
        UpdateCamera();
        UpdateCameraSize();
    }

    public void UpdateCamera()
    {
        if (CameraType != ECameraType.FollowPlayer || Player is null || camera is null || Cursor is null) return;
        var anchor = Player.Position2 + CameraOffset;
        var c = Cursor.Position2;
        var aim = new Vector2(
            Math.Clamp(c.X, anchor.X - MaxFollowCursorRange, anchor.X + MaxFollowCursorRange),
            Math.Clamp(c.Y, anchor.Y - MaxFollowCursorRange, anchor.Y + MaxFollowCursorRange));
        var t = Math.Clamp(CameraSpeed * World.Time.Delta, 0, 1);
        var p = Object.Position;
        var x = p.X + (aim.X - p.X) * t;
        var y = p.Y + (aim.Y - p.Y) * t;
        if (UseCameraRange)
        {
            var r = CameraRange;
            x = Math.Clamp(x, r.X - r.Width / 2, r.X + r.Width - r.Width / 2);
            y = Math.Clamp(y, r.Y - r.Height / 2, r.Y + r.Height - r.Height / 2);
        }
        Object.Position = new Vector3(x, y, p.Z);
    }

    public void UpdateCameraSize()
    {
        if (camera is null) return;
        var size = camera.OrthographicSize - World.Input.Axis(WheelAxis) * CameraSizeWheelSpeed;
        camera.OrthographicSize = Math.Clamp(size, MinCameraSize, Math.Max(MinCameraSize, GetMaxCameraSize()));
    }

    public float GetMaxCameraSize() => SpaceShooterLibs.IsTestMode ? maxCameraSize + TestModeExtraSize : maxCameraSize + additionalCameraSize;

    public void SetAdditionalCameraSize(float add)
    {
        additionalCameraSize = add;
        if (camera is not null) camera.OrthographicSize = GetMaxCameraSize();
    }
}
