using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.State;

/// <summary>
/// The effects on/off switch: a slider on its own object that is 0 or 1, with a button and a background picture
/// that show the state. The scene binds <see cref="SwitchSound"/> to the slider's change.
/// </summary>
public sealed class ClsSoundMgr : Component
{
    public required Sprite BtnEnabled { get; init; }
    public required Sprite BtnDisabled { get; init; }
    public required Sprite BGEnabled { get; init; }
    public required Sprite BGDisabled { get; init; }
    public required Picture Btn { get; init; }
    public required Picture BG { get; init; }

    /// <summary>The slider on this object, taken before the first frame.</summary>
    public Slider? m_soundSlider { get; private set; }

    protected override void OnFirstFrame()
    {
        m_soundSlider = Object.Require<Slider>();
        if (ClsData.SoundSetting.SoundEffect) SetV1();
        else SetV0();
    }

    // The switch stores full or no volume (100 or 0), not the 0-to-1 scale of the volume sliders; a source
    // plays anything above 1 at full volume.

    public void SetV1()
    {
        m_soundSlider!.Value = 1;
        ClsData.SoundSetting.SoundVolume = 100;
        Btn.Sprite = BtnEnabled;
        BG.Sprite = BGEnabled;
    }

    public void SetV0()
    {
        m_soundSlider!.Value = 0;
        ClsData.SoundSetting.SoundVolume = 0;
        Btn.Sprite = BtnDisabled;
        BG.Sprite = BGDisabled;
    }

    /// <summary>Only a value of exactly 1 switches effects on; the settings are not saved here.</summary>
    public void SwitchSound()
    {
        if (m_soundSlider!.Value == 1)
        {
            ClsData.SoundSetting.SoundEffect = true;
            SetV1();
        }
        else
        {
            ClsData.SoundSetting.SoundEffect = false;
            SetV0();
        }
    }
}
