/*
 * Fades a banner label in, holds it and fades it out, as a small state machine stepped in OnFrame.
 * OnCreated finds the label and makes it transparent before the first step. The fades advance
 * alpha by the frame's length, while the stay is measured against a time stamp; at the end the
 * object destroys itself.
 */
using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

/// <summary>The stage banner: it fades in, stays a while, fades out and goes.</summary>
public sealed class StageClearTextTimer : Component
{
    public enum EState
    {
        Appear = 0,
        Stay = 1,
        Disappear = 2,
    }

    public float AppearTime = 1;
    public float StayTime = 3;
    public float DisappearTime = 1;
    public float timeStamp;
    public EState state = EState.Appear;
    public Label? TextGui;

    // The label keeps its alpha in 256 steps; the fade keeps its own, so that its timing does not drift.
    private float alpha;

    private float Now => (float)World.Time.Now;

    protected override void OnCreated()
    {
        // The label may sit on this object or on a child, even an inactive one.
        TextGui = Get<Label>() ?? Object.GetInChildren<Label>(includeInactive: true);
        alpha = 0;
        if (TextGui is not null) TextGui.Color = TextGui.Color.WithAlpha(0);
    }

    protected override void OnFirstFrame() => timeStamp = Now;

    protected override void OnFrame()
    {
        if (TextGui is null) return;
        var a = alpha;
        var dt = World.Time.Delta;
        switch (state)
        {
            case EState.Appear:
                // With AppearTime 2 and frames of 0.5 s, alpha gains 0.25 a frame and is full
                // after four.
                a = Math.Min(1, a + dt / AppearTime);
                if (a >= 1)
                {
                    state = EState.Stay;
                    // The stay counts from the moment the banner is fully visible, not from its
                    // creation.
                    timeStamp = Now;
                }
                break;
            case EState.Stay:
                if (Now >= timeStamp + StayTime) state = EState.Disappear;
                break;
            case EState.Disappear:
                a = Math.Max(0, a - dt / DisappearTime);
                if (a <= 0) Object.Destroy();
                break;
        }
        alpha = a;
        TextGui.Color = TextGui.Color.WithAlpha(a);
    }

    public void SetStage(int stage)
    {
        // Needs the label that OnCreated looks up; without one the call does nothing.
        if (TextGui is not null) TextGui.Text = "STAGE LEVEL " + stage.ToString(CultureInfo.InvariantCulture) + " START!!";
    }

    public void DestroyText() => Object.Destroy();
}
