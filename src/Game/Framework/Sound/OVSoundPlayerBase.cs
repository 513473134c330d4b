namespace OrvelSoft;

/// <summary>What the sound players share. By itself it is the silent player, which only says what it was asked.</summary>
public class OVSoundPlayerBase : Component
{
    protected AudioSource audioSource = null!;
    protected string strPath = "";

    public virtual bool mute
    {
        get => audioSource.Mute;
        set => audioSource.Mute = value;
    }

    public virtual void Play(string strIndex) => ReportSilence($"{strIndex} 사운드는 _dummy에서 플레이했습니다.");

    public virtual void Stop() => ReportSilence("Stop()을 _dummy에서 호출했습니다.");

    /// <summary>Takes the entry's path; false if it has none.</summary>
    public virtual bool IsContainPath(SoundConfig config)
    {
        if (string.IsNullOrEmpty(config.path))
        {
            OVDebug.LogError("Path가 없습니다.");
            return false;
        }

        strPath = config.path;
        return true;
    }

    /// <summary>The entry's items; null if it has none.</summary>
    public virtual List<string>? IsContainIndexList(SoundConfig config)
    {
        if (config.indexList is { Count: > 0 })
            return config.indexList;

        OVDebug.LogError("IndexList가 없습니다.");
        return null;
    }

    /// <summary>A sound that is asked for in vain is an error, unless the list of sounds has yet to load.</summary>
    protected static void ReportSilence(string message)
    {
        if (OVSound.Instance.HasSoundInfo)
            OVDebug.LogError(message);
        else
            OVDebug.LogWarning(message);
    }

    /// <summary>Fetches a clip from the resource bundles. One that is not there is logged, and arrives as null.</summary>
    protected static void LoadClip(string assetName, Action<AudioClip?> onLoaded)
    {
        ResourceManager.Instance.assetBundleLoaderResource.GetAssetFromAssetBundleAsync<AudioClip>(
            assetName,
            true,
            Deliver,
            () => Deliver(null)
        );

        void Deliver(AudioClip? clip)
        {
            if (clip is null)
                OVDebug.LogError($"The sound clip {assetName} could not be loaded.");
            onLoaded(clip);
        }
    }

    /// <summary>The items of an entry that is complete.</summary>
    protected List<string> ItemsOf(SoundConfig config) =>
        (IsContainPath(config) ? IsContainIndexList(config) : null) ?? [];

    protected void SetAudioSource(bool bLoop, float nVol) =>
        audioSource = Object.Add(new AudioSource { Loop = bLoop, Volume = nVol });

    protected override void OnWake() => SetAudioSource(bLoop: false, nVol: 1);
}
