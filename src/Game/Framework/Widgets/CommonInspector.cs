using static OrvelSoft.MyInfo.LocalizationProperties;

namespace OrvelSoft;

/// <summary>Chooses the font of every <see cref="OVText"/>: the game's own, or the device's for scripts that it lacks.</summary>
public sealed class CommonInspector : OVSceneSingleton<CommonInspector>
{
    public const string FONT_BASE = FontData.MainName;

    private const string PreferredSystemFont = "Arial";

    private Bundle? _assetBundle;
    private bool _bSetFontByCache;

    /// <summary>The font last applied.</summary>
    public Font? currentFont { get; private set; }

    /// <summary>A player who has chosen a language before keeps the font of that choice.</summary>
    public void SetInitializeFont() => _bSetFontByCache = VemmPreferences.IsExistLanguageSetting();

    /// <summary>Chooses and applies the font, unless that has been settled.</summary>
    public void SetFontByLanguage()
    {
        if (_bSetFontByCache)
            return;

        _bSetFontByCache = true;
        SetFontFromAssetBundle();
    }

    public void SetFontFromAssetBundle() => SetFont(LoadBundledFont(GetFontName()) ?? GetSystemFont());

    /// <summary>The asset name of the font for the language; empty when the device's has to serve.</summary>
    public string GetFontName() =>
        VemmPreferences.IsExistLanguageSetting()
        && currentLanguage is E_LanguageIndex.JP or E_LanguageIndex.TW or E_LanguageIndex.VN
            ? ""
            : FONT_BASE;

    public Font GetSystemFont() =>
        Font.FromSystem(
            Font.SystemNames.FirstOrDefault(name => name == PreferredSystemFont)
                ?? Font.SystemNames.FirstOrDefault()
                ?? PreferredSystemFont
        );

    /// <summary>Gives a font to the texts that are in the scene now.</summary>
    public void SetFont(Font font)
    {
        currentFont = font;
        foreach (var text in SceneObject.FindAll<OVText>())
            text.Font = font;
    }

    private Font? LoadBundledFont(string strName)
    {
        if (strName == "")
            return null;

        _assetBundle ??= Bundle.Open($"{AssetBundleUtility.BUNDLE_RESOURCE_REAL_PATH}/{FontData.BundleName}");
        return _assetBundle?.Load<FontData>(strName) is { } data ? Font.From(data) : null;
    }
}
