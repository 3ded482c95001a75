using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>Puts the ten how-to-play lines on the how-to-play panel.</summary>
public sealed class ClsHowToPlay : Component
{
    /// <summary>The lines the panel shows; the count is fixed, whatever the number of labels.</summary>
    public const int LineCount = 10;

    public static ClsHowToPlay? instance { get => Singleton.Live(field); private set; }

    /// <summary>The panel's labels, at least ten.</summary>
    public required Label[] t1 { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    public void SetHowToPlay()
    {
        for (var i = 0; i < LineCount; i++) t1[i].Text = ClsData.G_Lang_H![i];
    }
}
