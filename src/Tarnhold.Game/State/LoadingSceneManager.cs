using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>Moves to the next scene and fills a progress bar while it loads.</summary>
public sealed class LoadingSceneManager : Component
{
    public static LoadingSceneManager? instance { get => Singleton.Live(field); private set; }

    public string nextScene = "";

    public required Picture progressBar { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Switches to the scene at the end of this frame. The progress routine starts too, but the switch replaces
    /// this manager before the routine gets past its first wait.
    /// </summary>
    public void LoadScene(string sceneName)
    {
        nextScene = sceneName;
        StartRoutine("LoadScene", LoadSceneSteps());
        World.LoadScene(sceneName, LoadMode.Single);
    }

    private IEnumerable<Wait> LoadSceneSteps()
    {
        yield return Wait.Frame;
        var op = World.LoadSceneInSteps(nextScene);
        op.AllowActivation = false;
        var timer = 0f;
        while (!op.IsDone)
        {
            yield return Wait.Frame;
            timer += World.Time.Delta;
            LogMgr.ShowLog("LoadingSceneManager::LoadScene error=" + op.Progress, true, 3);
            var t = Math.Clamp(timer, 0, 1);
            if (op.Progress >= 0.9f)
            {
                progressBar.FillAmount = Lerp(progressBar.FillAmount, 1, t);
                if (progressBar.FillAmount == 1f) op.AllowActivation = true;
            }
            else
            {
                progressBar.FillAmount = Lerp(progressBar.FillAmount, op.Progress, t);
                if (progressBar.FillAmount >= op.Progress) timer = 0;
            }
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
