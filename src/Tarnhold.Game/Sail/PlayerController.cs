using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Sail;

/// <summary>
/// A touch joystick on the left half of the screen that walks a character over a ground: the knob follows the
/// touch within its base, and the character turns and walks from where the touch began towards where it is now.
/// </summary>
public sealed class PlayerController : Component
{
    public enum POINT_TYPE
    {
        START_POINT = 0,
        END_POINT = 1,
    }

    public Ray3 screenRay;
    public RaycastHit3 rayCastHit;
    public Vector3 screenToWorldPoint;
    public Camera? view_Camera;
    public SceneObject? player;
    public CharacterController? chController;
    public Animator? chAnimator;
    public SceneObject? joyStickBack;
    public float radiusOfJoyStickBack;
    public SceneObject? joyStickFront;
    public Vector3 dirVector;
    public float moveSpeed = 1.5f;
    public float joyStickSpeed = 3;
    public Vector3 startPointXZ, endPointXZ;
    public int screenHalfWidth;

    private bool touching;

    protected override void OnFirstFrame()
    {
        chController = player?.Get<CharacterController>();
        screenHalfWidth = (int)World.Screen.Width / 2;
    }

    protected override void OnFrame()
    {
        var input = World.Input;
        if (input.TouchCount == 0)
        {
            // A touch that ended: the knob goes home.
            if (touching) Ended();
            return;
        }
        // The pointer is held around the screen's centre; the touch's pixels run from the left edge.
        var p = input.Pointer;
        var pixelX = p.X + World.Screen.Width / 2;
        if (pixelX > screenHalfWidth) return;
        var camera = view_Camera ?? throw new InvalidOperationException("The joystick has no camera.");
        screenRay = Ground.ScreenPointToRay(camera, p);
        var w = camera.ScreenToWorld(p);
        screenToWorldPoint = new Vector3(w, 0);
        if (input.WentDown(Key.Mouse0) || !touching)
        {
            touching = true;
            startPointXZ = new Vector3(w.X, 0, w.Y);
            FollowTouchPoint();
            return;
        }
        endPointXZ = new Vector3(w.X, 0, w.Y);
        FollowTouchPoint();
        RotateCharacter();
        MoveCharacter();
    }

    private void Ended()
    {
        touching = false;
        JoyStickRePos();
    }

    public void CalcScreenToWorldPoint(POINT_TYPE _TYPE)
    {
        var xz = new Vector3(screenToWorldPoint.X, 0, screenToWorldPoint.Y);
        switch (_TYPE)
        {
            case POINT_TYPE.START_POINT:
                startPointXZ = xz;
                break;
            case POINT_TYPE.END_POINT:
                endPointXZ = xz;
                break;
        }
    }

    public void MoveCharacter()
    {
        CalcDirVector();
        chController?.Move(dirVector * World.Time.Delta * moveSpeed);
    }

    /// <summary>The unit direction from the touch's start to its current point, when the touch is over the ground.</summary>
    public bool CalcDirVector()
    {
        if (!Ground.Raycast(World, screenRay, out rayCastHit)) return false;
        var d = endPointXZ - startPointXZ;
        dirVector = d == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(d);
        return true;
    }

    public void RotateCharacter()
    {
        if (CalcDirVector() && player is not null) Ground.LookAlong(player, dirVector);
    }

    /// <summary>Knob and base both go to the touch point.</summary>
    public void JoyStickPosInit()
    {
        joyStickFront?.Position = screenToWorldPoint;
        joyStickBack?.Position = screenToWorldPoint;
    }

    public void JoyStickRePos()
    {
        if (joyStickFront is not null && joyStickBack is not null) joyStickFront.Position = joyStickBack.Position;
    }

    /// <summary>The knob eases towards the ground point under the touch, but never out of its base.</summary>
    public void FollowTouchPoint()
    {
        if (!Ground.Raycast(World, screenRay, out rayCastHit) || joyStickFront is null) return;
        var hit = new Vector3(rayCastHit.Point.X, rayCastHit.Point.Z, 0);
        var q = Vector3.Lerp(joyStickFront.Position, hit, Math.Clamp(World.Time.Delta * joyStickSpeed, 0, 1));
        if (ChkMovableJoyStick(q)) joyStickFront.Position = q;
    }

    public bool ChkMovableJoyStick(Vector3 _toWorldPoint) =>
        joyStickBack is not null && Vector3.Distance(joyStickBack.Position, _toWorldPoint) <= radiusOfJoyStickBack;

    // Operations with no effect.
    public void StopCharacter()
    {
    }
}
