namespace OrvelSoft;

/// <summary>Plays music and effects by name: <c>OVSound.Instance.effect.Play("menu_select")</c>. "SoundInfo" lists them.</summary>
public sealed class OVSound : Config<OVSound>
{
    private const string MusicType = "BGM";

    public SoundConfig[] arrSoundInfo = [];

    private readonly Dictionary<string, OVEffectPlayer> _dicEffect = [];
    private OVSoundPlayerBase _dummy = null!;
    private OVBGMPlayer _bgm = null!;
    private OVEffectPlayer? _effect;

    public OVBGMPlayer bgm => _bgm;

    /// <summary>The player of the first group of effects; a silent one until there is such a group.</summary>
    public OVSoundPlayerBase effect => _effect ?? _dummy;

    /// <summary>Whether the players know their sounds. From then on, a sound that cannot be played is an error.</summary>
    public bool HasSoundInfo { get; private set; }

    /// <summary>Builds the players, once the config has loaded.</summary>
    public void ParseSoundInfo()
    {
        HasSoundInfo = true;
        foreach (var entry in arrSoundInfo)
        {
            if (entry.type == MusicType)
            {
                _bgm.SetData(entry);
                continue;
            }

            var player = Object.Add<OVEffectPlayer>();
            player.SetData(entry);
            _dicEffect.TryAdd(entry.type, player);
            _effect ??= player;
        }
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        _dummy = Object.Add<OVSoundPlayerBase>();
        _bgm = Object.Add<OVBGMPlayerFadeInOut>();
    }
}
