namespace LocalServices;

/// <summary>Saved games as "cloud-" files: in the data folder, or in the folder that the settings name.</summary>
public sealed class LocalCloud : ICloud
{
    private const string Prefix = "cloud-";

    public void Read(string name, Action<string, string?> answer) =>
        World.Current.Post(() =>
        {
            var text = "";
            var fault = Use(folder =>
            {
                text = Find(folder, name)?.text ?? "";
                return null;
            });
            answer(text, fault);
        });

    public void Commit(string name, string description, string text, Action<string?> answer)
    {
        var ours = new SavedGame
        {
            device = $"{Environment.MachineName}:{DataFolder.Current}",
            committed = Time.UtcNow,
            description = description,
            text = text,
        };
        World.Current.Post(() =>
            answer(
                Use(folder =>
                {
                    // This device's own version is always replaced, so that a clock put back can't lock it in.
                    if (
                        Find(folder, name) is { } theirs
                        && theirs.device != ours.device
                        && theirs.committed > ours.committed
                    )
                        return "Conflict";
                    return folder.Write(Prefix + name, Json.Write(ours)) ? null : "InternalError";
                })
            )
        );
    }

    private static SavedGame? Find(DataFolder folder, string name) => folder.Load(Prefix + name, Json.Read<SavedGame>);

    /// <summary>Does something with the cloud's folder; returns what went wrong, or null.</summary>
    private static string? Use(Func<DataFolder, string?> act)
    {
        if (PhoneServices.Get<IAccount>().Player is null)
            return "AuthenticationError";
        if (Settings.Current.Fails(ServiceKind.Cloud))
            return "TimeoutError";
        if (Settings.Current.CloudFolder == "")
            return act(DataFolder.Current);

        try
        {
            // Held only for the moment, because other devices share it.
            using var folder = new DiskFolder(Settings.Current.CloudFolder);
            return act(folder);
        }
        catch (DataFolderException fault)
        {
            Log.Warning(fault.Message);
            return "InternalError";
        }
    }

    private sealed class SavedGame
    {
        public string device = "";
        public DateTime committed;
        public string description = "";
        public string text = "";
    }
}
