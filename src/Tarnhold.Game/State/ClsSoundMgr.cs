using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.State;

/// <summary>
/// The effects on/off switch: a slider on its own object that is 0 or 1, with a button and a background picture
/// that show the state. The scene binds <see cref="SwitchSound"/> to the slider's change.
/// </summary>
public sealed class ClsSoundMgr : SoundSwitch
{
    public Slider? m_soundSlider => Switch;

    protected override bool On
    {
        get => ClsData.SoundSetting.SoundEffect;
        set => ClsData.SoundSetting.SoundEffect = value;
    }

    protected override float Volume
    {
        set => ClsData.SoundSetting.SoundVolume = value;
    }

    public void SwitchSound() => Flip();
}
