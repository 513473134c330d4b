namespace OrvelSoft;

/// <summary>Plays a group of effects over one another. An effect's clip is loaded on first use, and kept.</summary>
public sealed class OVEffectPlayer : OVSoundPlayerBase
{
    /// <summary>Ten blocks that burst together make one sound, not a sound ten times as loud.</summary>
    private const float RestartGuardSeconds = 0.1f;

    private static readonly WorldLocal<bool> effectMute = new();

    private readonly Dictionary<string, EffectItem> dicEffectItem = [];

    /// <summary>One switch for all effect players. The choice is saved.</summary>
    public override bool mute
    {
        get => effectMute.Value;
        set
        {
            UserInfoManager.Instance.SetEffectMute(value);
            base.mute = effectMute.Value = value;
        }
    }

    public void SetData(SoundConfig config)
    {
        dicEffectItem.Clear();
        foreach (var effect in ItemsOf(config).Select(Json.Read<OVEffectConfig>))
        {
            // Of several clips, only the first is ever played.
            if (effect.Index is not [var assetName, ..])
                OVDebug.LogError($"The effect {effect.Name} has no clip.");
            else if (!dicEffectItem.TryAdd(effect.Name, new(assetName)))
                OVDebug.LogError($"The effect {effect.Name} is listed twice.");
        }
    }

    public override void Play(string strIndex)
    {
        if (!dicEffectItem.TryGetValue(strIndex, out var effect))
        {
            ReportSilence($"There is no sound effect {strIndex}.");
            return;
        }
        if (mute || effect.isPlaying)
            return;

        effect.isPlaying = true;
        if (effect.audioClip is { } loaded)
            PlaySound(effect, loaded);
        else
            LoadClip(effect.assetName, clip => PlaySound(effect, clip));
    }

    private void PlaySound(EffectItem effect, AudioClip? clip)
    {
        effect.audioClip = clip;
        if (clip is null)
        {
            effect.isPlaying = false;
            return;
        }

        CallAfter(RestartGuardSeconds, () => effect.isPlaying = false);
        audioSource.PlayOneShot(clip);
    }

    private sealed record EffectItem(string assetName)
    {
        public AudioClip? audioClip { get; set; }

        /// <summary>While its clip loads, and just after it has started, an effect cannot start again.</summary>
        public bool isPlaying { get; set; }
    }
}
