namespace OrvelSoft;

/// <summary>A component singleton that stands in a scene, or is made from the bundled template of its class's name.</summary>
public abstract class OVBundledSceneSingleton<T> : OVComponentSingleton<T>
    where T : OVBundledSceneSingleton<T>, new()
{
    /// <summary>The instance, for callers that run while it exists. Those that can't be sure ask <c>Registered</c>.</summary>
    public static T Instance => Registered!;

    /// <summary>The template's name, from the first <c>Create</c> on; until then there is none to unload.</summary>
    private static readonly WorldLocal<string> _strName = new(() => "");

    private static string AssetName => typeof(T).Name;

    /// <summary>Makes the instance over the next frames; if it exists, completes inside this call.</summary>
    public static void Create(Action? onComplete)
    {
        _strName.Value = AssetName;
        if (Registered is not null)
        {
            onComplete?.Invoke();
            return;
        }

        ResourceManager.Instance.assetBundleLoaderResource.GetAssetFromAssetBundleAsync<Template>(
            AssetName,
            bLoadWithDependencies: true,
            template =>
            {
                CreateFrom(template);
                onComplete?.Invoke();
            },
            onFail: () => OVDebug.LogError($"No bundle holds the template {AssetName}.")
        );
    }

    /// <summary>A copy that stood in a scene and was never asked for by <c>Create</c> has no template to unload.</summary>
    private protected override void OnReleased()
    {
        if (_strName.Value != "")
            ResourceManager.UnloadResource(_strName.Value);
    }

    private static void CreateFrom(Template? template)
    {
        Registered = template is null ? CreateBare() : template.Copy().Get<T>();
        if (Registered is null)
            OVDebug.LogError($"{AssetName} Component is null");
    }
}
