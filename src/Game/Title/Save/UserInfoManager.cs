namespace Zav;

/// <summary>
/// The one owner of the saved player: the <see cref="UserInfo"/> record and the best result of each stage, a file each.
/// Every change is written before its call returns, so nothing is left to do at pause or quit.
/// </summary>
public sealed partial class UserInfoManager : Component
{
    public const string USER_INFO_FILE = "userinfozav.json";
    public const string STAGE_INFO_FILE = "userstageinfozav.json";

    /// <summary>The preference that is 1 while every save also goes to the cloud.</summary>
    public const string AutoSaveKey = "autoSaveOnOff";

    private static readonly WorldLocal<UserInfoManager> instance = new();

    public UserInfo userInfo = new();

    /// <summary>The best result by stage number.</summary>
    public Dictionary<int, StageClearInfo> userStageInfo = [];

    public int totalRoundOfCurrentStage;

    /// <summary>The files whose last write failed, so that what the player has done since is not yet kept.</summary>
    private readonly SortedSet<string> unsaved = [];

    /// <summary>How many of the data folder's damaged files the player has been told of.</summary>
    private int damageToldOf;

    public static UserInfoManager Instance => instance.Value;

    public static bool IsAutoSaveOn => PreferenceStore.GetInt(AutoSaveKey, 0) == 1;

    internal static UserInfoManager Build(SceneObject parent) =>
        parent.Child(nameof(UserInfoManager)).Add<UserInfoManager>();

    /// <summary>Where a save file lies, for showing. <see cref="DataFolder"/> itself takes the plain name.</summary>
    public string GetPath(string fileName) => $"{DataFolder.Current}/{fileName}";

    /// <summary>False, leaving the record as it is, if there is no file. A damaged one is moved aside and counts as none.</summary>
    public bool LoadUserInfo() => TryLoad(USER_INFO_FILE, ref userInfo);

    /// <inheritdoc cref="LoadUserInfo"/>
    public bool LoadStageInfo() => TryLoad(STAGE_INFO_FILE, ref userStageInfo);

    public bool LoadAll() => LoadUserInfo() & LoadStageInfo();

    /// <summary>Starts a new player, in memory and in both files.</summary>
    public void Init()
    {
        userInfo = new();
        userStageInfo = [];
        CalculateLastClearedStageNum();
        SaveAll();
    }

    /// <inheritdoc cref="Init"/>
    public void RemoveAll() => Init();

    /// <summary>Whether a file of the saved player could not be written, and no later write has mended it.</summary>
    public bool HasUnsavedProgress => unsaved.Count > 0;

    public void SaveUserInfo()
    {
        Written(USER_INFO_FILE, DataFolder.Current.Write(USER_INFO_FILE, Json.Write(userInfo)));
        if (IsAutoSaveOn)
            OVGameServices.SaveUserInfo();
    }

    public void SaveStageInfo()
    {
        Written(STAGE_INFO_FILE, DataFolder.Current.Write(STAGE_INFO_FILE, Json.Write(userStageInfo)));
        if (IsAutoSaveOn)
            OVGameServices.SaveStageInfo();
    }

    public void SaveAll()
    {
        SaveStageInfo();
        SaveUserInfo();
    }

    public void SetBgmMute(bool isMute) => Change(user => user.isBgmMute = isMute);

    public void SetEffectMute(bool isMute) => Change(user => user.isEffectMute = isMute);

    /// <summary>Switches the permanent kind of infinite hearts.</summary>
    public void SetHeartInifite(bool isOn) => Change(user => user.hasInfiniteHeart = isOn);

    public void SetAdRemoved(bool isOn) => Change(user => user.hasAdRemover = isOn);

    public bool IsAdRemoved() => userInfo.hasAdRemover;

    public bool IsEU() => GameConfig.Instance.isEU;

    protected override void OnWake()
    {
        if (instance.Value.Exists())
        {
            DestroyComponent();
            return;
        }

        instance.Value = this;
        var (hadUser, hadStages) = (LoadUserInfo(), LoadStageInfo());
        CalculateLastClearedStageNum();
        if (hadUser && hadStages)
        {
            CheckBugs();
            return;
        }

        // Losing one file must cost neither the other nor the cloud's copy, which is now the only one.
        if (IsAutoSaveOn)
        {
            PreferenceStore.SetInt(AutoSaveKey, 0);
            PreferenceStore.Save();
        }
        if (!hadStages)
            SaveStageInfo();
        if (!hadUser)
            SaveUserInfo();
    }

    /// <summary>Preferences that could not be written count as unsaved progress too.</summary>
    internal void NotePreferencesWritten(bool isWritten) => Written(Preferences.FileName, isWritten);

    // The player is told as soon as there is a screen to tell it on, and can play on only once the files are written.
    // Another message of the system goes first; one that the boot took away is shown again.
    protected override void OnUpdate()
    {
        if (Container.Registered is not { uiCamera: not null } container || container.systemPopup?.IsShow() == true)
            return;

        var damaged = DataFolder.Current.Damaged;
        var told = damaged.Count;
        if (told > damageToldOf)
            container.ShowDamagedSaves(damaged.Skip(damageToldOf), () => damageToldOf = told);
        else if (unsaved.Count > 0)
            container.ShowSaveFault(
                string.Join("\n", unsaved.Select(file => DataFolder.Current.FaultOf(file) ?? file)),
                // Where the folder also refuses, room must be made there first.
                unsaved.All(DataFolder.Current.IsInTheWay),
                RetrySaving
            );
    }

    // Whatever could not be written is tried once more on the way out.
    protected override void OnQuit()
    {
        if (unsaved.Count > 0)
            RetrySaving();
    }

    private void RetrySaving()
    {
        unsaved.Clear();
        SaveAll();
        NotePreferencesWritten(Preferences.Save());
    }

    private void Written(string fileName, bool isWritten)
    {
        if (isWritten)
            unsaved.Remove(fileName);
        else
            unsaved.Add(fileName);
    }

    private static bool TryLoad<T>(string fileName, ref T record)
        where T : class
    {
        var loaded = DataFolder.Current.Load(fileName, Json.Read<T>);
        record = loaded ?? record;
        return loaded is not null;
    }

    private void Change(Action<UserInfo> change)
    {
        change(userInfo);
        SaveUserInfo();
    }
}
