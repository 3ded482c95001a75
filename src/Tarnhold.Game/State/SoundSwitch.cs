using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.State;

/// <summary>
/// A 0/1 switch of one sound setting on a slider of its own object: on stores full volume (100) and the enabled
/// pictures, off no volume and the disabled ones. It neither saves nor starts or stops a sound.
/// </summary>
public abstract class SoundSwitch : Component
{
    public required Sprite BtnEnabled { get; init; }
    public required Sprite BtnDisabled { get; init; }
    public required Sprite BGEnabled { get; init; }
    public required Sprite BGDisabled { get; init; }
    public required Picture Btn { get; init; }
    public required Picture BG { get; init; }

    /// <summary>The slider on this object, taken before the first frame.</summary>
    protected Slider? Switch { get; private set; }

    /// <summary>The setting's on flag.</summary>
    protected abstract bool On { get; set; }

    /// <summary>The setting's volume.</summary>
    protected abstract float Volume { set; }

    protected override void OnFirstFrame()
    {
        Switch = Object.Require<Slider>();
        if (On) SetV1();
        else SetV0();
    }

    // The switch stores full or no volume (100 or 0), not the 0-to-1 scale of the volume sliders; a source
    // plays anything above 1 at full volume.

    public void SetV1()
    {
        Switch!.Value = 1;
        Volume = 100;
        Btn.Sprite = BtnEnabled;
        BG.Sprite = BGEnabled;
    }

    public void SetV0()
    {
        Switch!.Value = 0;
        Volume = 0;
        Btn.Sprite = BtnDisabled;
        BG.Sprite = BGDisabled;
    }

    /// <summary>Only a value of exactly 1 switches the sound on; the settings are not saved here.</summary>
    protected void Flip()
    {
        On = Switch!.Value == 1;
        if (On) SetV1();
        else SetV0();
    }
}
