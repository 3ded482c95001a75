using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

/// <summary>
/// The menu scene's second manager: the result popup and the rewards it grants, the core level-up popup, the
/// menu's core level, experience and wave title, and the wave selector. <see cref="ClsTHObjMgr"/> shows and hides
/// the popups themselves.
/// </summary>
public sealed partial class ClsTHObjMgr2 : Component
{
    public static ClsTHObjMgr2? instance { get => Singleton.Live(field); private set; }

    // The menu's core and wave texts.
    public required Label TxtWaveLevel { get; init; }
    public required Label TxtCoreLvl { get; init; }
    public required Label TxtCoreExp { get; init; }
    public required Picture ImgCoreExpBar { get; init; }

    // The result popup.
    public required Label NextWaveTitle { get; init; }
    public required Picture NextWaveTitleImgS { get; init; }
    public required Picture NextWaveTitleImgF { get; init; }
    public required SceneObject NextWaveRewardImg { get; init; }
    public required Label NextWaveMsg { get; init; }
    public required Picture NextWaveImg1 { get; init; }
    public required Picture NextWaveImg2 { get; init; }
    public required Picture NextWaveImg3 { get; init; }
    public required Label NextWaveTxt1 { get; init; }
    public required Label NextWaveTxt2 { get; init; }
    public required Label NextWaveTxt3 { get; init; }
    public required Label NextWaveResultMsg { get; init; }
    public required Label NextWaveAdMsg { get; init; }
    public required SceneObject NextWaveRAd { get; init; }

    // The core level-up popup.
    public required Label CLvlTitle { get; init; }
    public required Label CLvlMsg { get; init; }
    public required Picture CLvlImg1 { get; init; }
    public required Picture CLvlImg2 { get; init; }
    public required Picture CLvlImg3 { get; init; }
    public required Label CLvlTxt1 { get; init; }
    public required Label CLvlTxt2 { get; init; }
    public required Label CLvlTxt3 { get; init; }

    // The wave selector.
    public required Label txtWaveReData { get; init; }
    public required Label WaveInfo { get; init; }
    public required Label WaveMax { get; init; }
    public required Slider WaveSlider { get; init; }
    public required Label WaveMsg { get; init; }

    // Number texts use the device's separators.
    private static CultureInfo Culture => ClsComFun.Culture;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>Core level, then experience and wave title.</summary>
    public void SetCoreLevel()
    {
        TxtCoreLvl.Text = CoreInfo.Level_.ToString(Culture);
        SetCoreExp();
        SetWaveTxt();
    }

    /// <summary>Experience in percent with two decimals and no sign ("05.20"), and the bar, full once it is reached.</summary>
    public void SetCoreExp()
    {
        float percent = CoreInfo.GetExp_ * 100f / CoreInfo.Exp_;
        TxtCoreExp.Text = percent.ToString("00.00", Culture);
        ImgCoreExpBar.FillAmount = CoreInfo.Exp_ <= CoreInfo.GetExp_ ? 1 : CoreInfo.GetExp_ / CoreInfo.Exp_;
    }

    /// <summary>"Boss:" and the stage, the endless title, or the survival day.</summary>
    public void SetWaveTxt() => TxtWaveLevel.Text = G_GameMode switch
    {
        2 => "Boss:" + RaceInfo.Boss1.ToString(Culture),
        3 => G_Lang_S![38],
        _ => G_Lang_S![36].Replace("###", RaceInfo.Wave.ToString(Culture), StringComparison.Ordinal),
    };
}
