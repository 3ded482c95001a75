using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

/// <summary>A text that fades out after a delay and then goes.</summary>
public sealed class DesappearText : Component
{
    public float DisappearAfterSeconds = 2;

    /// <summary>Alpha lost a second.</summary>
    public float DisappearSpeed_sec = 1;

    public Label? MainText;
    public float startedTime;

    // Kept apart from the label's 256 steps, so that the fade takes the time it says.
    private float alpha = 1;

    protected override void OnFirstFrame()
    {
        MainText = Get<Label>() ?? Object.GetInChildren<Label>();
        alpha = MainText?.Color.Alpha ?? 1;
        startedTime = (float)World.Time.Now;
    }

    protected override void OnFrame()
    {
        if (MainText is null || World.Time.Now < startedTime + DisappearAfterSeconds) return;
        alpha -= World.Time.Delta * DisappearSpeed_sec;
        MainText.Color = MainText.Color.WithAlpha(Math.Max(0, alpha));
        if (alpha <= 0) Object.Destroy();
    }
}
