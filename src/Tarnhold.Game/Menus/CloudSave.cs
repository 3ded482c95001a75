using System.Globalization;
using System.Text;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Menus;

/// <summary>
/// Copies the play settings to and from the saved games of the game services. It asks first, then walks twelve
/// fixed slots one request at a time (only the first carries data) and ends with a result in the player's language.
/// </summary>
public sealed class CloudSave : Component
{
    /// <summary>The slots in the order a transfer walks them; the first holds the play settings.</summary>
    public static readonly IReadOnlyList<string> Slots =
    [
        "LcP5GkPse7db8mSgKct7hZE.icfg",
        "iop4RswS7XcBzq8Bmkd9MgfZE.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE01.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE02.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE03.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE04.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE05.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE06.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE07.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE08.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE09.icfg",
        "RgSz5lPeRhu8Lkv3ouNx5SZE10.icfg",
    ];

    /// <summary>The step after the last slot, and the step of a failed transfer.</summary>
    public const int AllDone = 13;
    public const int Failed = 99;

    public static CloudSave? instance { get => Singleton.Live(field); private set; }

    public required SceneObject PopUpCloud { get; init; }
    public required Label txtTitle { get; init; }
    public required Label txtMsg { get; init; }
    public required SceneObject BtnCloudOK { get; init; }
    public required SceneObject BtnCloudClose { get; init; }
    public required SceneObject CloudLoadMsg { get; init; }
    public required SceneObject CloudLoading { get; init; }

    public bool Cloudflag;

    public int CloudSaveData;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private IGameServices Services => World.App.GameServices;

    private static bool English => ClsData.PlaySetting.LangSelect == 0;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame() => PopUpCloud.SetActive(false);

    // ---- the popup's controls ----------------------------------------------------------------------------------

    /// <summary>Asks whether to save; a new question forgets the last transfer's result, so OK starts a new one.</summary>
    public void SaveToCloudPopupShow()
    {
        ClsData.G_CloudFlag = 1;
        ClsData.G_CloudFlagSub = 0;
        Ask("Cloud Save", English
            ? "Save the current game Data to the cloud?" + new string(' ', 16) + "When you save, the data in the cloud will change to the current game data."
            : "현재 게임 자료를 클라우드에 저장하시겠습니까?" + new string(' ', 20) + "저장하면 클라우드의 자료가 현재 게임 자료로 변경됩니다.");
    }

    /// <summary>Asks whether to load, as <see cref="SaveToCloudPopupShow"/> does for saving.</summary>
    public void LoadFromCloudPopupShow()
    {
        ClsData.G_CloudFlag = 2;
        ClsData.G_CloudFlagSub = 0;
        Ask("Cloud Load", English
            ? "Load the game's data in the cloud?" + new string(' ', 15) + "Loaded, the current game data will change to the data in the cloud."
            : "클라우드의 게임 자료를 로드하시겠습니까?" + new string(' ', 19) + "로드하면 현재 게임 자료가 클라우드의 자료로 변경됩니다.");
    }

    public void SaveToCloudPopupHide()
    {
        BtnCloudOK.SetActive(false);
        BtnCloudClose.SetActive(false);
        PopUpCloud.SetActive(false);
    }

    /// <summary>The OK button: after a finished transfer it closes the popup, otherwise it starts the one asked for.</summary>
    public void CloudStart()
    {
        if (ClsData.G_CloudFlagSub is 3 or 9)
        {
            PopUpCloud.SetActive(false);
            return;
        }
        if (ClsData.G_CloudFlag == 1) SaveToCloudStart();
        else if (ClsData.G_CloudFlag == 2) LoadFromCloudStart();
    }

    public void SetSprCloudSaveLoadingStart(bool flag) => ShowPart("CloudSave::SetSprCloudSaveLoadingStart Error=", CloudLoading, flag, loading: true);

    public void SetSprCloudLoadLoadingStart(bool flag) => ShowPart("CloudSave::SetSprCloudLoadLoadingStart Error=", CloudLoading, flag, loading: true);

    public void SetSprCloudSaveMsgStart(bool flag) => ShowPart("CloudSave::SetSprCloudSaveMsgStart Error=", CloudLoadMsg, flag, loading: false);

    public void SetSprCloudLoadMsgStart(bool flag) => ShowPart("CloudSave::SetSprCloudLoadMsgStart Error=", CloudLoadMsg, flag, loading: false);

    private void Ask(string title, string message)
    {
        txtTitle.Text = title;
        txtMsg.Text = message;
        CloudLoadMsg.SetActive(false);
        BtnCloudOK.SetActive(true);
        BtnCloudClose.SetActive(true);
        PopUpCloud.SetActive(true);
    }

    private static void ShowPart(string failed, SceneObject part, bool flag, bool loading) => LogMgr.Try(failed, () =>
    {
        part.SetActive(flag);
        if (loading) ClsData.G_PopUpFlag2 = flag;
        else ClsData.G_PopUpFlag1 = flag;
    });

    // ---- starting ----------------------------------------------------------------------------------------------

    private void SaveToCloudStart()
    {
        if (!Begin()) return;
        Show("Cloud Saving", English ? "Saving Data to the cloud." : "클라우드에 자료를 저장중입니다.");
        SetSprCloudSaveLoadingStart(true);
        SaveToCloud();
    }

    private void LoadFromCloudStart()
    {
        if (!Begin()) return;
        Show("Load Cloud ", English ? "Loading data from the cloud." : "클라우드의 자료를 로드중입니다.");
        SetSprCloudLoadLoadingStart(true);
        LoadFromCloud();
    }

    /// <summary>One transfer at a time, and only when signed in; otherwise sign-in starts and the player asks again.</summary>
    private bool Begin()
    {
        if (Cloudflag) return false;
        Cloudflag = true;
        if (!CheckLogin())
        {
            GameServicesManager.instance?.servicesLogin();
            Cloudflag = false;
            return false;
        }
        CloudSaveData = 1;
        return true;
    }

    private void Show(string title, string message)
    {
        txtTitle.Text = title;
        txtMsg.Text = message;
        BtnCloudOK.SetActive(false);
        BtnCloudClose.SetActive(false);
    }

    // ---- saving ------------------------------------------------------------------------------------------------

    private void SaveToCloud()
    {
        while (CloudSaveData != Failed)
        {
            if (CloudSaveData > Slots.Count)
            {
                End(saving: true, ok: true);
                return;
            }
            var name = GetFileName();
            if (name.Length > 0)
            {
                OpenSavedGame(name, bSave: true);
                return;
            }
        }
        End(saving: true, ok: false);
    }

    /// <summary>
    /// The slot of the current step, and the step moves on. The first slot is always written; the second is opened
    /// only beside a local file of its name; the other ten are always opened.
    /// </summary>
    private string GetFileName()
    {
        var step = CloudSaveData++;
        var name = Slots[step - 1];
        return step == 2 && !FileCheck(name) ? "" : name;
    }

    private void OnSavedGameOpenedToSave(SavedGameStatus status, SavedGame? game) => Step("CloudSave::OnSavedGameOpenedToSave=", SaveToCloud, () =>
    {
        if (status != SavedGameStatus.Success || game is null)
        {
            CloudSaveData = Failed;
            SaveToCloud();
            return;
        }
        var payload = CloudSaveData == 2 ? RecordJson.Write(Schemas.PlaySetting, ClsData.PlaySetting) : "";
        if (payload.Length > 0) SaveGame(game, StringToBytes(payload), World.Clock.Now.TimeOfDay);
        else SaveToCloud();
    });

    private void SaveGame(SavedGame game, byte[] savedData, TimeSpan totalPlaytime) => Step("CloudSave::SaveGame=", SaveToCloud, () =>
    {
        var description = "Saved game at " + World.Clock.Now.ToString(World.Culture);
        Services.CommitUpdate(World, game, totalPlaytime, description, savedData, OnSavedGameWritten);
    });

    private void OnSavedGameWritten(SavedGameStatus status, SavedGame? game) => Step("CloudSave::OnSavedGameWritten=", SaveToCloud, () =>
    {
        if (status != SavedGameStatus.Success) CloudSaveData = Failed;
        SaveToCloud();
    });

    // ---- loading -----------------------------------------------------------------------------------------------

    private void LoadFromCloud()
    {
        if (CloudSaveData != Failed && CloudSaveData <= Slots.Count)
        {
            OpenSavedGame(GetFileNameLoad(), bSave: false);
            return;
        }
        End(saving: false, ok: CloudSaveData != Failed);
    }

    private string GetFileNameLoad() => Slots[CloudSaveData++ - 1];

    private void OnSavedGameOpenedToRead(SavedGameStatus status, SavedGame? game) => Step("CloudSave::OnSavedGameOpenedToRead Error=", LoadFromCloud, () =>
    {
        if (status == SavedGameStatus.Success && game is not null)
        {
            LoadGameData(game);
            return;
        }
        ClsData.G_msg = "OnSavedGameOpenedToRead Error= " + status;
        ClsData.G_UserID = "CloudSaveData = " + CloudSaveData.ToString(CultureInfo.InvariantCulture);
        CloudSaveData = Failed;
        LoadFromCloud();
    });

    private void LoadGameData(SavedGame game) => Step("CloudSave::LoadGameData Error=", LoadFromCloud, () =>
        Services.ReadSavedGame(World, game, OnSavedGameDataRead));

    /// <summary>
    /// Slot 1's data replaces the play settings and is written to their file at once, as a language toggle writes
    /// it, so that the loaded language is still there after a restart. A slot 1 with no data, or data that is not
    /// the record, ends the load as failed and leaves the settings as they were.
    /// </summary>
    private void OnSavedGameDataRead(SavedGameStatus status, byte[] data) => Step("CloudSave::OnSavedGameDataRead Error=", LoadFromCloud, () =>
    {
        if (status != SavedGameStatus.Success)
        {
            CloudSaveData = Failed;
        }
        else if (CloudSaveData == 2)
        {
            if (data.Length == 0) CloudSaveData = Failed;
            else
            {
                ClsData.PlaySetting = RecordJson.Read(Schemas.PlaySetting, BytesToString(data));
                ClsFile.FileSavePlaySetting();
            }
        }
        LoadFromCloud();
    });

    // ---- shared ------------------------------------------------------------------------------------------------

    private void OpenSavedGame(string filename, bool bSave) => Step("CloudSave::OpenSavedGame=", bSave ? SaveToCloud : LoadFromCloud, () =>
    {
        if (bSave) Services.OpenSavedGame(World, filename, OnSavedGameOpenedToSave);
        else Services.OpenSavedGame(World, filename, OnSavedGameOpenedToRead);
    });

    /// <summary>A step that fails logs, marks the transfer failed and lets its loop end it.</summary>
    private void Step(string failed, Action loop, Action body)
    {
        try
        {
            body();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(failed + e.Message, true, 1);
            CloudSaveData = Failed;
            loop();
        }
    }

    private void End(bool saving, bool ok)
    {
        Cloudflag = false;
        ClsData.G_CloudFlagSub = ok ? 3 : 9;
        if (saving) SetSprCloudSaveLoadingStart(false);
        else SetSprCloudLoadLoadingStart(false);
        var (title, message) = (saving, ok) switch
        {
            (true, true) => ("Load Cloud OK", English ? "Saved the cloud data." : "클라우드에 자료를 저장 하였습니다."),
            (true, false) => ("Load Cloud Error", English ? "An error saving the Data in the cloud." : "클라우드에 자료를 저장하던중 오류가 발생했습니다."),
            (false, true) => ("Load Cloud OK", English ? "Loaded the cloud's data." : "클라우드의 자료를 로드하였습니다."),
            (false, false) => ("Load Cloud Error", English ? "An error loading data from the cloud." : "클라우드의 자료를 로드하던중 오류가 발생했습니다."),
        };
        txtTitle.Text = title;
        txtMsg.Text = message;
        BtnCloudOK.SetActive(true);
        BtnCloudClose.SetActive(true);
        if (saving) SetSprCloudSaveMsgStart(true);
        else SetSprCloudLoadMsgStart(true);
    }

    private static bool FileCheck(string Fnm)
    {
        try
        {
            return File.Exists(Path.Combine(ClsData.G_RootPAthpersistentDataPath, Fnm));
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("CloudSave::FileCheck=" + e.Message, true, 1);
            return false;
        }
    }

    private bool CheckLogin() => Services.IsAuthenticated;

    private static byte[] StringToBytes(string text) => Utf8.GetBytes(text);

    private static string BytesToString(byte[] bytes) => Utf8.GetString(bytes);

    private static string GetFileNameSub() => "";
}
