using System.Numerics;
using Tarnhold.Engine.Scenes;

/// <summary>The game-over title: it falls from above and bounces, each leap eaten up by the growing fall.</summary>
public sealed class GameoverTextAnimation : Component
{
    public float beginPosY = 2000;

    /// <summary>Added to the fall speed every frame, whatever the frame's length.</summary>
    public float gravity = 100;

    public float reflection = 1.5f;
    public float currY;
    public float speed;
    public float reflectionPower;

    protected override void OnFirstFrame()
    {
        currY = beginPosY;
        UpdatePositionY(currY);
    }

    protected override void OnFrame() => FallingAnimationa();

    public void UpdatePositionY(float y)
    {
        var p = Object.LocalPosition;
        Object.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    public void FallingAnimationa()
    {
        speed += gravity;
        reflectionPower = Math.Max(0, reflectionPower - speed);
        currY = Math.Max(0, currY - (speed - reflectionPower) * World.Time.Delta);
        if (currY == 0)
        {
            reflectionPower = speed * reflection;
            speed = 0;
        }
        UpdatePositionY(currY);
    }
}
