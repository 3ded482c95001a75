/*
 * Fills the labels of three help pages from the short text table on the first frame, then shows
 * page 1. After that ShowImg1, ShowImg2 and ShowImg3 only switch pages through Show and do not
 * read the texts again, so a changed table appears only after another call of PlayHelpWrite.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>Three help pages, one shown at a time, their texts from the short text table.</summary>
public sealed class ClsPlayHelp : Component
{
    public static ClsPlayHelp? instance { get => Singleton.Live(field); private set; }

    public required SceneObject ImgHelp1 { get; init; }
    public required SceneObject ImgHelp2 { get; init; }
    public required SceneObject ImgHelp3 { get; init; }
    public required Label txtH1Desc { get; init; }
    public required Label txtH2Desc1 { get; init; }
    public required Label txtH2Desc2 { get; init; }
    public required Label txtH3Desc01 { get; init; }
    public required Label txtH3Desc02 { get; init; }
    public required Label txtH3Desc03 { get; init; }
    public required Label txtH3Desc04 { get; init; }
    public required Label txtH3Desc1 { get; init; }
    public required Label txtH3Desc2 { get; init; }
    public required Label txtH3Desc3 { get; init; }
    public required Label txtH3Desc4 { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        PlayHelpWrite();
        ShowImg1();
    }

    public void PlayHelpWrite()
    {
        // The table must be loaded before the first frame: with a null table the first read
        // throws, and OnFirstFrame then never reaches ShowImg1. Index 25 is the highest one read.
        var s = ClsData.G_Lang_S!;
        txtH1Desc.Text = s[17];
        txtH2Desc1.Text = s[18];
        txtH2Desc2.Text = s[19];
        txtH3Desc01.Text = s[20];
        txtH3Desc02.Text = s[21];
        txtH3Desc03.Text = s[22];
        txtH3Desc04.Text = s[23];
        // These four indices leave the run of 17 to 23 used above, so they cannot be worked out by
        // counting on from it.
        txtH3Desc1.Text = s[7];
        txtH3Desc2.Text = s[8];
        txtH3Desc3.Text = s[9];
        txtH3Desc4.Text = s[25];
    }

    public void ShowImg1() => Show(1);

    public void ShowImg2() => Show(2);

    public void ShowImg3() => Show(3);

    public void SetGamePlayTotalInit()
    {
    }

    private void Show(int page)
    {
        // Every call sets all three pages, so no earlier page has to be remembered: page 2 gives
        // false, true, false.
        ImgHelp1.SetActive(page == 1);
        ImgHelp2.SetActive(page == 2);
        ImgHelp3.SetActive(page == 3);
    }
}
