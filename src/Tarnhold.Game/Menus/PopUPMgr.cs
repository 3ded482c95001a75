/*
 * Shows and hides popup objects and mirrors most of those changes in flags on ClsData. The
 * version, data-load and cloud-message popups share flag 1, the two cloud-loading popups share
 * flag 2, and the quit request has flag 3. A shared flag therefore holds what its latest handler
 * wrote and does not tell which popup that was. Most handlers go through Show, which changes the
 * object first and the flag second.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>A switchboard of popups: each handler shows or hides one of them and notes it in a popup flag.</summary>
public sealed class PopUPMgr : Component
{
    public static PopUPMgr? instance { get => Singleton.Live(field); private set; }

    public SceneObject? SprVersionUP1 { get; init; }
    public SceneObject? SprVersionUP2 { get; init; }
    public SceneObject? SprDataSave { get; init; }
    public SceneObject? SprDataLoad { get; init; }
    public SceneObject? SprCloudSaveLoading { get; init; }
    public SceneObject? SprCloudSaveMsg { get; init; }
    public SceneObject? SprCloudLoadLoading { get; init; }
    public SceneObject? SprCloudLoadMsg { get; init; }
    public SceneObject? BtnDataSave { get; init; }
    public SceneObject? BtnDataLoad { get; init; }
    public SceneObject? BtnSkinSelect { get; init; }

    public float AdTime1 = -1;
    public float AdTime2 = -1;
    public int intADCount;
    public bool IsHideWorking;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    public void PopupDisabled()
    {
        // Unassigned popups are skipped. The three button objects are not in this list and keep
        // their state, and so do the popup flags.
        foreach (var popup in new[] { SprVersionUP1, SprVersionUP2, SprDataSave, SprDataLoad, SprCloudSaveLoading, SprCloudSaveMsg, SprCloudLoadLoading, SprCloudLoadMsg })
        {
            popup?.SetActive(false);
        }
    }

    /// <summary>
    /// Unlike its data-load counterpart, this writes no popup flag.
    /// </summary>
    public void SetDataSaveSelectFalse() => LogMgr.Try("PopUPMgr::SetDataSaveSelectFalse=", () => SprDataSave!.SetActive(false));

    public void SetDataLoadSelect() => LogMgr.Try("PopUPMgr::SetDataLoadSelect=", () =>
    {
        // A toggle: the flag is read back after the switch, so it matches the new state. A hidden
        // popup becomes shown with the flag true, and the next call hides it and sets false.
        SprDataLoad!.SetActive(!SprDataLoad.ActiveSelf);
        ClsData.G_PopUpFlag1 = SprDataLoad.ActiveSelf;
    });

    public void SetDataLoadSelectFalse() => LogMgr.Try("PopUPMgr::SetSprDataLoadSelectFalse=", () =>
    {
        SprDataLoad!.SetActive(false);
        ClsData.G_PopUpFlag1 = false;
    });

    public void SetVersionUP01Select(bool flag) => Show("PopUPMgr::SetVersionUP01Select=", SprVersionUP1, flag, () => ClsData.G_PopUpFlag1 = flag);

    public void SetVersionUP02Select(bool flag) => Show("PopUPMgr::SetVersionUP02Select=", SprVersionUP2, flag, () => ClsData.G_PopUpFlag1 = flag);

    public void SetPOPUPEnabled(int kind, bool flag)
    {
    }

    /// <summary>
    /// Loading uses flag 2, so a cloud message that writes flag 1 leaves the loading state
    /// untouched.
    /// </summary>
    public void SetSprCloudSaveLoadingStart(bool flag) => Show("PopUPMgr::SetSprCloudSaveLoadingStart=", SprCloudSaveLoading, flag, () => ClsData.G_PopUpFlag2 = flag);

    public void SetSprCloudLoadLoadingStart(bool flag) => Show("PopUPMgr::SetSprCloudLoadLoadingStart=", SprCloudLoadLoading, flag, () => ClsData.G_PopUpFlag2 = flag);

    public void SetSprCloudSaveMsgStart(bool flag) => Show("PopUPMgr::SetSprCloudSaveMsgStart=", SprCloudSaveMsg, flag, () => ClsData.G_PopUpFlag1 = flag);

    public void SetSprCloudLoadMsgStart(bool flag) => Show("PopUPMgr::SetSprCloudLoadMsgStart=", SprCloudLoadMsg, flag, () => ClsData.G_PopUpFlag1 = flag);

    /// <summary>Only notes that the quit popup is meant to show; nothing is shown.</summary>
    public void SetSprGameQuitStart(bool flag) => LogMgr.Try("PopUPMgr::SetSprGameQuitStart=", () => ClsData.G_PopUpFlag3 = flag);

    public void GameQuitOK() => LogMgr.Try("PopUPMgr::GameQuitOK error=", World.App.Quit);

    /// <summary>Closes the popups, except in a battle of the third mode.</summary>
    public void GoToListClick()
    {
        if (ClsData.G_GameMode != 3) PopupDisabled();
    }

    /// <summary>
    /// The order matters: an unassigned popup throws at SetActive, inside Try, so the note is not
    /// run and the flag keeps its previous value.
    /// </summary>
    private static void Show(string failed, SceneObject? popup, bool flag, Action note) => LogMgr.Try(failed, () =>
    {
        popup!.SetActive(flag);
        note();
    });
}
