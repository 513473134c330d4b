namespace OrvelSoft;

/// <summary>Loops one music track at a time. A track's clip is loaded on first use, and kept.</summary>
public class OVBGMPlayer : OVSoundPlayerBase
{
    private readonly Dictionary<string, BGMItem> dicBGMItem = [];

    /// <summary>The track that should be heard, even while it is muted or loading; empty if none.</summary>
    public string nowBGMName { get; protected set; } = "";

    /// <summary>The choice is saved. Unmuting starts the current track again.</summary>
    public override bool mute
    {
        set
        {
            UserInfoManager.Instance.SetBgmMute(value);
            SetMuteUnsaved(value);
        }
    }

    /// <summary>Mutes or unmutes for a moment, such as an ad, that the player's saved choice must outlast.</summary>
    public void SetMuteUnsaved(bool value)
    {
        base.mute = value;
        if (value)
            audioSource.Stop();
        else if (nowBGMName != "")
            PlayBGM(nowBGMName);
    }

    public void SetData(SoundConfig config)
    {
        dicBGMItem.Clear();
        foreach (var name in ItemsOf(config))
        {
            if (!dicBGMItem.TryAdd(name, new(name)))
                OVDebug.LogError($"The track {name} is listed twice.");
        }
    }

    /// <summary>Changes to a track, unless it is the current one.</summary>
    public override void Play(string strIndex)
    {
        if (string.IsNullOrEmpty(strIndex) || strIndex == nowBGMName)
            return;

        nowBGMName = strIndex;
        PlayBGM(strIndex);
    }

    public override void Stop()
    {
        nowBGMName = "";
        audioSource.Stop();
    }

    protected virtual void PlaySound(BGMItem bgmItem)
    {
        audioSource.Stop();
        audioSource.Clip = bgmItem.audioClip;
        if (!mute && bgmItem.audioClip is not null)
            audioSource.Play();
    }

    protected override void OnWake() => SetAudioSource(bLoop: true, GameConfig.Instance.bgmVolume);

    private void PlayBGM(string strIndex)
    {
        if (!dicBGMItem.TryGetValue(strIndex, out var track))
            ReportSilence($"There is no music track {strIndex}.");
        else if (track.audioClip is not null)
            PlaySound(track);
        else
            LoadClip(track.index, clip => OnTrackLoaded(track, clip));
    }

    private void OnTrackLoaded(BGMItem track, AudioClip? clip)
    {
        track.audioClip = clip;
        // Another track, or silence, may have been asked for meanwhile.
        if (track.index == nowBGMName)
            PlaySound(track);
    }

    /// <param name="index">The track's name, which is also that of its clip.</param>
    protected sealed record BGMItem(string index)
    {
        public AudioClip? audioClip { get; set; }
    }
}
