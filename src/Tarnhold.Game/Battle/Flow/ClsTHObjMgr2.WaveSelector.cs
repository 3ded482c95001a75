using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

// The wave selector of the settings panel: picks the survival day to play, from 1 to the best day reached. It
// saves nothing; the next victory, the pause popup's resume or the application's pause and quit write the day.
// Each change refreshes the home title below the panel, so that it names the day the start button plays.
public sealed partial class ClsTHObjMgr2
{
    /// <summary>Opens the selector on the day to be played.</summary>
    public void PlayWaveInfoClick()
    {
        WaveMsg.Text = G_Lang_L![31];
        WaveSlider.Max = RaceInfo.WaveMax;
        WaveSlider.Value = RaceInfo.Wave;
        WaveMax.Text = G_Lang_S![37] + "=" + RaceInfo.WaveMax.ToString(Culture);
        txtWaveReData.Text = RaceInfo.Wave.ToString(Culture);
        WaveInfo.Text = "UserID=" + G_UserID;
        WaveInfo.Object.SetActive(true);
        ClsTHObjMgr.instance?.panWaveInfoActive(true);
    }

    public void WaveListDown() => LogMgr.Try("ClsTHObjMgr2::WaveListDown Error=", () =>
    {
        RaceInfo.Wave = Math.Max(RaceInfo.Wave - 1, 1);
        WaveReSet(RaceInfo.Wave);
    });

    public void WaveListUp() => LogMgr.Try("ClsTHObjMgr2::WaveListUp Error=", () =>
    {
        RaceInfo.Wave = Math.Min(RaceInfo.Wave + 1, RaceInfo.WaveMax);
        WaveReSet(RaceInfo.Wave);
    });

    /// <summary>The slider's change handler too: the day becomes the value, halves to even.</summary>
    public void WaveReSet(float Widx) => LogMgr.Try("ClsTHObjMgr2::WaveReSet Error=", () =>
    {
        RaceInfo.Wave = (int)Rounding.HalfEven((double)Widx);
        if (WaveSlider.Value != RaceInfo.Wave) WaveSlider.Value = RaceInfo.Wave;
        txtWaveReData.Text = Widx.ToString(Culture);
        SetWaveTxt();
    });

    public void WaveReSetOK() => LogMgr.Try("ClsTHObjMgr2::WaveReSetOK Error=", () =>
    {
        if (txtWaveReData.Text.Length > 0) RaceInfo.Wave = int.Parse(txtWaveReData.Text, Culture);
        SetWaveTxt();
    });
}
