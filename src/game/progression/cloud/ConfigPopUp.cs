using System.Text.Json;
using BassFishing.Engine.Storage;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Cloud;
using BassFishing.Online.Contracts;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Cloud;

/// <summary>What the panel does once it is signed in.</summary>
public enum TaskType { SaveData, LoadData, RecoverData }

/// <summary>The backup panel: saves to the cloud, loads, and takes another id's progress over. It logs no id or record.</summary>
public sealed class ConfigPopUp : Component
{
    const float NoIdAlpha = 112f / 255f;

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public BackHomeBtnPU backHomeBtn = null!;
    public Label userIDLabel = null!;
    public Widget copyBtnSprite = null!, loadBtnSprite = null!;
    public Label inputHintLabel = null!;
    public Label finalSavedLabel = null!;
    public TextInput idInput = null!;

    /// <summary>The menu's name plate, whose wallet shows what a restored record holds.</summary>
    public UserName namePlate = null!;

    string userID = "";
    TaskType taskType = TaskType.RecoverData;
    string inputID = "";

    static DataManger Data => DataManger.Instance;

    static CloudAuthManager Cloud => CloudAuthManager.Instance;

    static WaitAndCover Modal => WaitAndCover.Instance;

    public void Show()
    {
        InitContents();
        Node.Active = true;
        backHomeBtn.Show();
    }

    public void Hide() => Node.Active = false;

    public void CopyIDOnClipBoad()
    {
        if (userID == "")
            return;
        World.Device.Clipboard = userID;
        Tell("CopyedIDToClipBoad", Info_IC.Normal);
    }

    public void SaveDataToCloud() => Begin(TaskType.SaveData);

    public void LoadDataFromCloud()
    {
        if (userID != "")
            Confirm(OnYNLoadData);
    }

    public void OnSubmit()
    {
        inputID = idInput.Text.Trim();
        if (!Limits.IsKey(inputID))
            Tell("CloudLoadError", Info_IC.Warning);
        else if (inputID == userID)
            Tell("AlreadyAffectedID", Info_IC.Warning);
        else
            Confirm(OnYNRecoverData);
    }

    static string PathOf(string id) => $"users/{id}";

    static void Write(DataHolderForCloudSave record, string id, Action<bool> onWritten) =>
        Cloud.Write(PathOf(id), JsonSerializer.Serialize(record, Json), onWritten);

    static void Confirm(Action<bool> onAnswer) =>
        Prompts.Ask("ConfirmLoadDataFromCloudTittle", "ConfirmLoadDataFromCloud", "BtnYes", "BtnNo", onAnswer.Invoke);

    static void Uncover()
    {
        Modal.UnCoverAll();
        Modal.StopWait();
    }

    void InitContents()
    {
        userID = Data.GAMEDATA.userID;
        inputHintLabel.Key = "InputIDHere";
        userIDLabel.Text = World.Ui.Text("UserID") + (userID == "" ? World.Ui.Text("NoIDYet") : userID);
        copyBtnSprite.Alpha = loadBtnSprite.Alpha = userID == "" ? NoIdAlpha : 1f;
        SetFinalSavedTime();
    }

    void SetFinalSavedTime()
    {
        finalSavedLabel.Text = World.Ui.Text("LastSaved");
        if (Data.GAMEDATA.lastSavedTime == "")
            return;
        var time = KVGameUtils.StringToDateTime(Data.GAMEDATA.lastSavedTime);
        finalSavedLabel.Text += $"{time.Day}/{time.Month}/{time.Year} {time.Hour}:{time.Minute}:{time.Second}";
    }

    void OnYNLoadData(bool isYes)
    {
        if (isYes)
            Begin(TaskType.LoadData);
    }

    void OnYNRecoverData(bool isYes)
    {
        if (isYes)
            Begin(TaskType.RecoverData);
    }

    void Begin(TaskType task)
    {
        Modal.CoverAll(isTween: true);
        Modal.ShowWait();
        taskType = task;
        if (Cloud.IsSignedIn())
            OnLoginAnonimousFinished(true, Cloud.UserId);
        else
            Cloud.LoginAnonymous(OnLoginAnonimousFinished);
    }

    void OnLoginAnonimousFinished(bool isSuccessed, string signedInID)
    {
        if (!isSuccessed || signedInID == "")
            End("CloudLoginError", Info_IC.Warning);
        else if (taskType == TaskType.SaveData)
            SaveData(signedInID);
        else if (taskType == TaskType.LoadData)
            LoadData(Data.GAMEDATA.userID);
        else
            RecoverDataFromUserID(inputID);
    }

    /// <summary>A player without an id takes the signed-in one only once a record is stored under it, so no id is shown that leads nowhere.</summary>
    void SaveData(string signedInID)
    {
        var id = Data.GAMEDATA.userID == "" ? signedInID : Data.GAMEDATA.userID;
        Write(Data.CreateDataHolderForCloud(), id, isWritten =>
        {
            if (!isWritten)
            {
                End("CloudDataSaveError", Info_IC.Warning);
                return;
            }
            End("CloudDataSaveSucceed", Info_IC.Normal);
            Data.GAMEDATA.userID = id;
            Data.GAMEDATA.lastSavedTime = KVGameUtils.DateTimeToString(Time.LocalNow);
            Data.SaveData();
            InitContents();
        });
    }

    void LoadData(string id) => Read(id, record =>
    {
        Apply(record, isRecover: false);
        End("CloudLoadSucceed", Info_IC.Normal);
    });

    void RecoverDataFromUserID(string id) => Read(id, record =>
    {
        if (!Data.IsAffectableOnRecover(record))
        {
            End("RecoverDataExpire", Info_IC.Warning);
            return;
        }
        Data.GAMEDATA.userID = id;
        Apply(record, isRecover: true);
        Data.SaveData();

        // The record is marked as taken only once this device holds it, so that a kill between the two leaves it somewhere.
        World.Service<SaveStore>().Flush();
        Uncover();
        record.lastLoadedTime = KVGameUtils.DateTimeToString(Time.LocalNow);
        SaveDataOnRecover(record, id);
    });

    /// <summary>
    /// The transfer stands whatever comes of this. The screen is not covered, so the player may have gone fishing by then.
    /// </summary>
    void SaveDataOnRecover(DataHolderForCloudSave record, string id) => Write(record, id, _ =>
    {
        if (!IsDestroyed)
            End("CloudLoadSucceed", Info_IC.Normal);
    });

    /// <summary>Goes on only with a record that the game can take; anything else ends the task as a failed load.</summary>
    void Read(string id, Action<DataHolderForCloudSave> onRead) => Cloud.Read(PathOf(id), json =>
    {
        if (Parse(json) is { } record && Data.CreateDataHolderForLocalSave(record) is not null)
            onRead(record);
        else
            End("CloudLoadError", Info_IC.Warning);
    });

    DataHolderForCloudSave? Parse(string? json)
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<DataHolderForCloudSave>(json, Json);
        }
        catch (JsonException)
        {
            Log.LogError("What the cloud holds is not a player's record");
            return null;
        }
    }

    /// <summary>The home page refreshes itself, on <see cref="DataManger.CloudDataApplied"/>.</summary>
    void Apply(DataHolderForCloudSave record, bool isRecover)
    {
        Data.AffectCloudDataToLocal(record, isRecover);
        InitContents();
        namePlate.UpdateCurrencyNums();
    }

    void End(string notice, Info_IC icon)
    {
        Uncover();
        Tell(notice, icon);
    }

    void Tell(string notice, Info_IC icon) => Modal.ShowInfoPopup(World.Ui.Text(notice), icon);
}
