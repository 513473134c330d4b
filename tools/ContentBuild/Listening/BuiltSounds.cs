using System.Text.Json;
using OrvelSoft;

namespace ContentBuild;

/// <summary>The sounds of a built content folder, as the game gets them.</summary>
internal static class BuiltSounds
{
    /// <summary>The bundle whose sounds the game loops, and the bundle of effects, which it plays once.</summary>
    public static readonly (string Bundle, bool IsLoop)[] Bundles = [("sound_music", true), ("sound_effects", false)];

    /// <summary>Every sound of the folder's sound bundles; a bundle that is missing is an error.</summary>
    /// <exception cref="InvalidDataException">A bundle or a sound in it cannot be read.</exception>
    public static IEnumerable<(Waveform Sound, bool IsLoop)> Read(string contentFolder)
    {
        foreach (var (name, isLoop) in Bundles)
        {
            var path = Path.Combine(contentFolder, ContentFolder.ResourceBundles, name);
            var bundle = Bundle.Open(path) ?? throw new InvalidDataException($"{path} is missing or no bundle");
            foreach (var asset in bundle.AssetNames.Order(StringComparer.Ordinal))
            {
                var clip = bundle.Load<AudioClip>(asset) ?? throw new InvalidDataException($"{asset} is no sound");
                yield return (Waveform.Read(asset, clip.ReadWav()), isLoop);
            }
        }
    }

    /// <summary>The volume at which the game plays its music, from the folder's built "GameConfig".</summary>
    /// <exception cref="InvalidDataException">The config is missing, or names no music volume.</exception>
    public static double MusicVolume(string contentFolder)
    {
        var path = Path.Combine(contentFolder, ContentPlan.JsonBundles, ContentPlan.ConfigBundle);
        var config =
            Bundle.Open(path)?.Load<TextAsset>(nameof(GameConfig))
            ?? throw new InvalidDataException($"{path} is missing or holds no {nameof(GameConfig)}");
        using var json = JsonDocument.Parse(config.Text);
        return json.RootElement.TryGetProperty(nameof(GameConfig.bgmVolume), out var volume)
            ? volume.GetDouble()
            : throw new InvalidDataException($"{nameof(GameConfig)} in {path} has no {nameof(GameConfig.bgmVolume)}");
    }

    /// <summary>Measures every sound of the folder, on all cores, in the order of <see cref="Read"/>.</summary>
    public static List<SoundReading> Measure(string contentFolder) =>
        [.. Read(contentFolder).AsParallel().AsOrdered().Select(each => SoundMeter.Measure(each.Sound, each.IsLoop))];
}
