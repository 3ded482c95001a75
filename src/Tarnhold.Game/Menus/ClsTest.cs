/*
 * Offers one working operation, SetWaveLevel, which changes the shared race record and calls no
 * save itself.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>A developer's panel: raises the best day to the current one, in memory only.</summary>
public sealed class ClsTest : Component
{
    public static ClsTest? instance { get => Singleton.Live(field); private set; }

    public Label? txtWave { get; init; }
    public Slider? sliWave { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Taking the larger value means the best is never lowered: Wave 12 with WaveMax 30 leaves 30,
    /// while Wave 31 makes it 31.
    /// </summary>
    public void SetWaveLevel() => LogMgr.Try("ClsTest::SetWaveLevel Error=", () =>
        ClsData.RaceInfo.WaveMax = Math.Max(ClsData.RaceInfo.WaveMax, ClsData.RaceInfo.Wave));

    public void ShowWaveLevel()
    {
    }
}
