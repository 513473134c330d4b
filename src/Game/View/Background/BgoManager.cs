/*
 * Keeps the colour and theme inspectors in step with the current stage. Background calls Set,
 * which builds an asset name for each of the four and has Replace keep the held inspector or swap
 * it for a copy of a template from the bundle loaders. The object's name links the steps: Replace
 * compares it to decide whether to reload, and Unload passes it to the loaders. An inspector that
 * was released is looked up again by the next Set.
 */
namespace OrvelSoft;

/// <summary>Holds the background-object inspectors of the stage's colour and theme. One that no bundle has stays null.</summary>
public sealed class BgoManager : OVSceneSingleton<BgoManager>
{
    private const string Common = "common";

    public enum E_InspectorType
    {
        COLOR = 0,
        THEME = 1,
    }

    public enum E_BgoType
    {
        BGO_COLOR_COMMON = 0,
        BGO_COLOR_CURRENT = 1,
        BGO_THEME_CURRENT = 2,
    }

    public BgoColorBaseResourceInspector? getColorCurrent { get; private set; }

    public BgoThemeBaseResourceInspector? getThemeCurrent { get; private set; }

    public BgoColorBaseResourceInspector? getColorCommon { get; private set; }

    public BgoThemeBaseResourceInspector? getThemeCommon { get; private set; }

    public Dictionary<int, BgoColorBaseResourceInspector> dicColorMaptool { get; } = [];

    public Dictionary<int, BgoThemeBaseResourceInspector> dicThemeMaptool { get; } = [];

    /// <summary>
    /// Order counts: Replace and Unload ask the first loader first and stop at the first that
    /// succeeds.
    /// </summary>
    private static AssetBundleLoaderBase[] Loaders =>
        [
            ResourceManager.Instance.assetBundleLoaderResource,
            ResourceManager.Instance.assetBundleLoaderDownloadResource,
        ];

    public static string GetThemeNameCurrent() =>
        MyInfo.Instance.stage.GetStageType() switch
        {
            E_StageType.NORMAL => $"{MyInfo.Instance.stage.getThemeIdCurrent}",
            E_StageType.SPECIAL_DUNGEON => "special1",
            E_StageType.RUINS => "ruins1",
            E_StageType.TIME_ATTACK => "time_attack1",
            _ => "",
        };

    /// <summary>Replaces the four inspectors and calls back, inside this call. The theme is the current stage's, whatever is passed.</summary>
    public void Set(E_StageColor eStageColor, int eStageTheme, Action? onSetComplete)
    {
        getColorCommon = Replace(getColorCommon, AssetName(E_InspectorType.COLOR, Common));
        getThemeCommon = Replace(getThemeCommon, AssetName(E_InspectorType.THEME, Common));
        // The D format writes the colour's number, so a colour of value 7 asks for
        // "BgoColorResourceInspector_7".
        getColorCurrent = Replace(getColorCurrent, AssetName(E_InspectorType.COLOR, $"{eStageColor:D}"));
        getThemeCurrent = Replace(getThemeCurrent, AssetName(E_InspectorType.THEME, GetThemeNameCurrent()));
        // Runs after the four are assigned, so the callback already sees the new stage's
        // inspectors.
        onSetComplete?.Invoke();
    }

    /// <summary>Destroys one inspector, if it exists, and unloads its asset.</summary>
    public void BgoRelease(E_BgoType type)
    {
        switch (type)
        {
            case E_BgoType.BGO_COLOR_COMMON:
                Unload(getColorCommon);
                getColorCommon = null;
                break;
            case E_BgoType.BGO_COLOR_CURRENT:
                Unload(getColorCurrent);
                getColorCurrent = null;
                break;
            case E_BgoType.BGO_THEME_CURRENT:
                Unload(getThemeCurrent);
                getThemeCurrent = null;
                break;
        }
    }

    /// <summary>Releases the stage's own two inspectors.</summary>
    public void BgoReleaseAll()
    {
        BgoRelease(E_BgoType.BGO_COLOR_CURRENT);
        BgoRelease(E_BgoType.BGO_THEME_CURRENT);
    }

    private static string AssetName(E_InspectorType type, string name) =>
        $"Bgo{(type == E_InspectorType.COLOR ? "Color" : "Theme")}ResourceInspector_{name}";

    private static void Unload(Component? inspector)
    {
        if (!inspector.Exists())
            return;

        inspector.Object.Destroy();
        foreach (var loader in Loaders)
        {
            if (loader.UnloadAsset(inspector.Object.Name))
                return;
        }
    }

    /// <summary>An inspector's object is named after its asset, which is how it is known again.</summary>
    private T? Replace<T>(T? held, string assetName)
        where T : Component
    {
        if (held.Exists() && held.Object.Name == assetName)
            return held;

        // The old one goes before the search, so when no loader has the asset the result is null
        // and not the old inspector.
        Unload(held);
        // Select is lazy: the second loader is asked only if the first returns null.
        var templates = Loaders.Select(loader => loader.GetAssetFromAssetBundle<Template>(assetName));
        if (templates.FirstOrDefault(found => found is not null) is not { } template)
            return null;

        var copy = OVUtility.InstantiateSceneObject(template, Object);
        // A template may name its object otherwise, as BuildCommon does with "Color". Without this
        // line the next Set would not recognise the copy, and Unload would ask the loaders for the
        // wrong asset.
        copy.Name = assetName;
        return copy.Get<T>();
    }
}
