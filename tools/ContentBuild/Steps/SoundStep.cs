using System.Text.Json;

namespace ContentBuild;

/// <summary>Renders content/sounds into two bundles, and lists the same sounds in the "SoundInfo" config.</summary>
internal static class SoundStep
{
    private const string MusicBundle = "sound_music";
    private const string EffectBundle = "sound_effects";

    public static void Run(ContentPlan plan)
    {
        var folder = plan.SourceFolder("sounds");
        var synth = Fingerprint.OfCode("Sound");
        List<SoundSource> sounds = Directory.Exists(folder) ? [.. SoundBook.Read(folder)] : [];
        foreach (var sound in sounds)
        {
            var wav = plan.Cached([synth, sound.Fingerprint], sound.RenderWav);
            plan.Resources.Add(
                sound.IsMusic ? MusicBundle : EffectBundle,
                new Asset(sound.Name, BundleFormat.Audio, wav, folder)
            );
        }
        plan.AddJson(ContentPlan.ConfigBundle, "SoundInfo", SoundInfo(sounds), folder);
    }

    /// <summary>The game plays effects from the first effect entry only, and each item of it is itself a JSON text.</summary>
    private static string SoundInfo(List<SoundSource> sounds)
    {
        var names = sounds.ToLookup(sound => sound.IsMusic, sound => sound.Name);
        var effects = names[false]
            .Select(name => JsonSerializer.Serialize(new { Name = name, Index = new[] { name } }));
        object[] arrSoundInfo = [Entry("BGM", MusicBundle, names[true]), Entry("Effect", EffectBundle, effects)];
        return JsonSerializer.Serialize(new { arrSoundInfo });

        static object Entry(string type, string path, IEnumerable<string> indexList) =>
            new
            {
                type,
                path,
                indexList,
            };
    }
}
