using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// The first scene's manager: process-wide settings and the data folder, then the logo for a second, then the
/// start panel with its blinking text.
/// </summary>
public sealed partial class ClsLogo : Component
{
    public static ClsLogo? instance { get => Singleton.Live(field); private set; }

    public required SceneObject PanLogo { get; init; }
    public required SceneObject PanStart { get; init; }
    public SceneObject? ImgStart { get; init; }
    public required SceneObject ImgStart2 { get; init; }
    public required SceneObject ImgLoading { get; init; }
    public required SceneObject PanVersion { get; init; }
    public required SceneObject btnVersionCancel { get; init; }
    public required SceneObject txtStartClick { get; init; }
    public required Label VersionDesc { get; init; }

    /// <summary>The remote database's address, for the version check; the host's setting unless the scene sets one.</summary>
    public string? RemoteDbPath { get; set; }

    /// <summary>The product's store page, opened by the upgrade panel; the host's setting unless the scene sets one.</summary>
    public string? Appurl { get; set; }

    public string IOSurl { get; set; } = "";

    public string Winurl { get; set; } = "";

    protected override void OnCreated()
    {
        // A second copy destroys its object but still sets up the process, as the first one would.
        if (Singleton.Claim(instance, this)) instance = this;
        RemoteDbPath ??= World.App.Settings.RemoteDatabase;
        Appurl ??= World.App.Settings.StorePage;
        World.Time.NeverSleep = true;
        World.Time.TargetFrameRate = 60;
        ClsFile.UseDataFolder(World);
        ClsData.G_RootPAthdataPath = "jar:file://" + World.App.DataPath + "!/assets/";
        ImgLoading.SetActive(false);
    }

    protected override void OnFirstFrame() => LogMgr.Try("ClsLogo::Start Error=", () =>
    {
        ClsData.G_ScreenW = World.Screen.Width;
        ClsData.G_ScreenH = World.Screen.Height;
        ScreenSetWidth(ClsData.G_ScreenW, ClsData.G_ScreenH / ClsData.G_ScreenW);
        PanVersion.SetActive(false);
        PanLogo.SetActive(true);
        PanStart.SetActive(false);
        Invoke(LogoDisabled, 1);
        StartRoutine(IEStartClick());
    });

    /// <summary>Scales the start widgets for the screen's width and shape.</summary>
    public void ScreenSetWidth(float w, float whRate)
    {
        var s = GetScreenWH(w, whRate);
        var scale = new Vector2(s.X, s.Y);
        txtStartClick.LocalScale = scale;
        ImgStart2.LocalScale = scale;
        PanVersion.LocalScale = scale;
        ImgLoading.LocalScale = scale;
    }

    /// <summary>The start widgets' scale (s, s, 1) for a screen width and height-to-width ratio.</summary>
    public static Vector3 GetScreenWH(float w, float whRate) => ScreenScale.Of(w, whRate);

    public void LogoDisabled()
    {
        PanStart.SetActive(true);
        PanLogo.SetActive(false);
    }

    public void GameStartClick() => LogMgr.Try("ClsLogo::GameStartClick Error=", () =>
    {
        ImgLoading.SetActive(true);
        LoadingSceneManager.instance!.LoadScene("TarnholdMenu");
    });

    /// <summary>The start text blinks for as long as the scene lives.</summary>
    private IEnumerable<Wait> IEStartClick()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            txtStartClick.SetActive(false);
            yield return Wait.Seconds(0.4);
            txtStartClick.SetActive(true);
            yield return Wait.Seconds(0.4);
        }
    }
}
