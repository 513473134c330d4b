namespace Zav;

/// <summary>Shows the one of its lettered images that is in the player's language, or else the English one.</summary>
public sealed class ImageTextLocalizer : Component
{
    public SceneObject en = null!;
    public SceneObject? kr;
    public SceneObject? jp;

    protected override void OnStart()
    {
        var native = MyInfo.LocalizationProperties.currentLanguage switch
        {
            MyInfo.LocalizationProperties.E_LanguageIndex.KOR => kr.OrNull(),
            MyInfo.LocalizationProperties.E_LanguageIndex.JP => jp.OrNull(),
            _ => null,
        };
        foreach (var image in (SceneObject?[])[en, kr, jp])
            image.OrNull()?.SetActive(image == (native ?? en));
    }
}
