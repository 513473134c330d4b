namespace OrvelSoft;

/// <summary>The game's timings, limits and tuning. Until "GameConfig" has loaded, nearly all of them read 0.</summary>
public sealed partial class GameConfig : Config<GameConfig>
{
    /// <summary>The game server's base address, to which script names are appended. Empty unless the settings give one.</summary>
    public static string gameServerURL => GameSettings.Current.ServerAddress;

    public static string DEV_GAME_SERVER_URL => GameSettings.Current.DevServerAddress;

    public static string DEV_CDN_SERVER_URL => GameSettings.Current.DevDownloadAddress;

    /// <summary>The time scale of normal play.</summary>
    public float appTimeScale { get; set; }

    /// <summary>How long each new block of a column waits behind the one before it.</summary>
    public float blockFallDelaySeconds { get; set; }

    public byte blockHalfSize { get; set; }

    /// <summary>The quality preset in force.</summary>
    public QualityConfig qualityConfig { get; set; }

    /// <summary>The whole flight of a collected goal item to the goal panel.</summary>
    public float missionEffectTotalSeconds =>
        missionMoveToCenterSeconds + missionShowAtCenterSeconds + missionMoveToUISeconds + 0.5f;

    /// <summary>How long the mix of two colour bombs takes.</summary>
    public float bomb5x5TotalDelay => 2.3f;

    public QualityConfig GetQualityPreset(OVUtility.E_DeviceQuality quality) =>
        quality switch
        {
            OVUtility.E_DeviceQuality.Low => qualityLow,
            OVUtility.E_DeviceQuality.High => qualityHigh,
            _ => qualityMedium,
        };

    /// <summary>The score of a plain block. Every colour is worth the same.</summary>
    public int GetDefaultScore(E_Block eBlock) => Zav.ScoreConfig.Instance.GetScore(E_ScoreType.DefaultBlockScore);

    /// <summary>Whether the consent rules apply in the country of this two-letter code, in either case.</summary>
    public bool IsEuropeanUnion(string? code) =>
        code is { Length: 2 } && arrayStrIsoCodeForEU.Contains(code, StringComparer.OrdinalIgnoreCase);

    public override void OnComplete()
    {
        appTimeScale = 1;
        blockHalfSize = BLOCK_SIZE / 2;
        blockFallDelaySeconds = blockFallSeconds * 1.7f;
        base.OnComplete();
    }
}
