using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.State;

/// <summary>The music on/off switch, the twin of <see cref="ClsSoundMgr"/>; the scene binds <see cref="SwitchMusic"/>.</summary>
public sealed class ClsMusicMgr : SoundSwitch
{
    public Slider? m_musicSlider => Switch;

    public SceneObject? m_musicButton { get; init; }

    protected override bool On
    {
        get => ClsData.SoundSetting.BgmEffect;
        set => ClsData.SoundSetting.BgmEffect = value;
    }

    protected override float Volume
    {
        set => ClsData.SoundSetting.BgmVolume = value;
    }

    public void SwitchMusic() => Flip();
}
