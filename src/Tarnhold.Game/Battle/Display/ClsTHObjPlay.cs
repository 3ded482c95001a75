using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The battle's display and its clock: the wave title, the core's level, experience and hit-point bars, the wave's
/// time bar and the enemy counters, the pause popup and the bottom button panel, and the one-second ticker that
/// counts the wave down, raises the core's level and declares a won wave or boss battle.
/// </summary>
public sealed partial class ClsTHObjPlay : Component
{
    public static ClsTHObjPlay? instance { get => Singleton.Live(field); private set; }

    public required SceneObject PanInfo { get; init; }
    public required SceneObject PanInfoBattle { get; init; }
    public required SceneObject PanPlayerInfo1 { get; init; }
    public required SceneObject PanPlaybuttom { get; init; }
    public required SceneObject PanPopupPause { get; init; }
    public required Label TxtWaveRestTime { get; init; }
    public required Label TxtWaveLevel { get; init; }
    public required Label TxtCoreHP { get; init; }
    public required Label TxtECCnt { get; init; }
    public required Label TxtETCnt { get; init; }
    public required Label TxtEKillCnt { get; init; }
    public required Label TxtCoreLvl { get; init; }
    public required Label TxtCoreExp { get; init; }
    public required Picture ImgCoreExpBar { get; init; }
    public required Picture ImgWaveRestBar { get; init; }

    /// <summary>The zombie marker that travels the time bar, from x −300 at the wave's start to 300 at its end.</summary>
    public required SceneObject ImgWaveRestBarZIcon { get; init; }

    public required Picture ImgCoreHPBar { get; init; }
    public required Slider CSlider { get; init; }

    /// <summary>Shown only in an endless battle.</summary>
    public required SceneObject GoKill { get; init; }

    /// <summary>Half the time bar's span: the marker runs from −300 to 300.</summary>
    private const float MarkerSpan = 300;

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        PanInfo.SetActive(true);
        PanPlayerInfo1.SetActive(false);
        PanInfoBattle.SetActive(false);
        PanPlaybuttom.SetActive(false);
        PanPopupPause.SetActive(false);
        ClsData.G_ScreenW = World.Screen.Width;
        ClsData.G_ScreenH = World.Screen.Height;
        ScreenSetWidth(ClsData.G_ScreenW, ClsData.G_ScreenH / ClsData.G_ScreenW);
        GoKill.SetActive(ClsData.G_GameMode == 3);
        SetCoreExp();
        Invoke(StartBattleInfo, 2);
        TxtCoreLvl.Text = Decimal(ClsData.CoreInfo.Level_);
        CSlider.Value = ClsData.G_PlayCameraSize;
        SetWaveTxt();
    }

    protected override void OnFirstFrame()
    {
        PanPlayerInfo1.SetActive(true);
        PanInfoBattle.SetActive(true);
        PanPlaybuttom.SetActive(true);
        TxtCoreHP.Text = "CORE BASE LIFE";
    }

    /// <summary>The wave title by mode: the day of survival, the boss stage, or the endless battle.</summary>
    public void SetWaveTxt() => TxtWaveLevel.Text = ClsData.G_GameMode switch
    {
        1 => LangS(36).Replace("###", Decimal(ClsData.RaceInfo.Wave), StringComparison.Ordinal),
        2 => "Boss:" + Decimal(ClsData.RaceInfo.Boss1),
        3 => LangS(38),
        _ => "",
    };

    /// <summary>Level, experience in percent, the core's hit-point bar and, but in an endless battle, the wave's time bar.</summary>
    public void SetCoreExp()
    {
        ref var core = ref ClsData.CoreInfo;
        ref var wave = ref ClsData.Wave_Info_Default;
        TxtCoreLvl.Text = Decimal(core.Level_);
        TxtCoreExp.Text = (core.GetExp_ * 100 / core.Exp_).ToString("00.00", World.Culture);
        ImgCoreExpBar.FillAmount = core.Exp_ <= core.GetExp_ ? 1 : core.GetExp_ / core.Exp_;
        ImgCoreHPBar.FillAmount = wave.CoreHP_ <= 0 ? 0 : wave.CoreHP_ / wave.CoreHPStd_;
        if (ClsData.G_GameMode == 3) return;
        float fill = 1, x = MarkerSpan;
        if (wave.WRestTime_ > 0)
        {
            fill = (wave.WTime_ - wave.WRestTime_) / wave.WTime_;
            x = fill * 2 * MarkerSpan - MarkerSpan;
        }
        ImgWaveRestBar.FillAmount = fill;
        ImgWaveRestBarZIcon.LocalPosition = new Vector3(x, 0, 0);
    }

    /// <summary>Scales the information panel and the bottom panel for the screen.</summary>
    public void ScreenSetWidth(float w_, float whRate_)
    {
        var s = GetScreenWH(w_, whRate_);
        PanInfo.LocalScale = new Vector2(s.X, s.Y);
        PanPlaybuttom.LocalScale = new Vector2(s.X, s.Y);
    }

    /// <summary>The panels' scale (s, s, 1) by the screen's width and its height-to-width ratio.</summary>
    public static Vector3 GetScreenWH(float w_, float whRate_) => ScreenScale.Of(w_, whRate_);

    public void PanPopupPauseSet(bool Flag_) => PanPopupPause.SetActive(Flag_);

    public void PanPlaybuttomSet(bool Flag_) => PanPlaybuttom.SetActive(Flag_);

    private string Decimal(int n) => n.ToString(World.Culture);

    private static string LangS(int index) => ClsData.G_Lang_S is { } texts && index < texts.Length ? texts[index] : "";

    // Operations that do nothing.

    public void CameraReSet(float BLVaue_)
    {
    }
}
