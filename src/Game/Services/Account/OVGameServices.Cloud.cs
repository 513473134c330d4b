namespace OrvelSoft;

// The cloud copies have the names and the text of the local saves. A manual save or load stops at its first failure.
public static partial class OVGameServices
{
    private const string UserFile = UserInfoManager.USER_INFO_FILE;
    private const string StageFile = UserInfoManager.STAGE_INFO_FILE;

    private static ICloud Cloud => PhoneServices.Get<ICloud>();

    private static string UserText => Json.Write(UserInfoManager.Instance.userInfo);

    private static string StageText => Json.Write(UserInfoManager.Instance.userStageInfo);

    /// <summary>The automatic save of the user record. It fails silently: the local file stays the reference.</summary>
    public static void SaveUserInfo() => Cloud.Commit(UserFile, "ZavUserInfo", UserText, _ => { });

    /// <summary>The automatic save of the stage results; it fails as silently.</summary>
    public static void SaveStageInfo() => Cloud.Commit(StageFile, "ZavStageInfo", StageText, _ => { });

    public static void SaveGameData(Action? onSuccess, Action<string>? onFailed)
    {
        Cloud.Commit(UserFile, "ZavSaveData1", UserText, Split(SaveStages, onFailed));

        void SaveStages() => Cloud.Commit(StageFile, "ZavSaveData2", StageText, Split(onSuccess, onFailed));
    }

    /// <param name="onSuccess">Gets the user text and the stage text; that of a file never saved is empty.</param>
    public static void LoadGameData(Action<string, string>? onSuccess, Action<string>? onFailed)
    {
        Read(UserFile, user => Read(StageFile, stages => onSuccess?.Invoke(user, stages)));

        void Read(string name, Action<string> then) =>
            Cloud.Read(name, (text, fault) => Split(() => then(text), onFailed)(fault));
    }
}
