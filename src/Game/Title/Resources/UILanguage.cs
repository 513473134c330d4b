namespace Zav;

/// <summary>The three languages in which the title has texts and lettered art. Every other language gets English.</summary>
public static class UILanguage
{
    public static T Pick<T>(T english, T korean, T german) =>
        MyInfo.LocalizationProperties.currentLanguage switch
        {
            MyInfo.LocalizationProperties.E_LanguageIndex.KOR => korean,
            MyInfo.LocalizationProperties.E_LanguageIndex.DE => german,
            _ => english,
        };
}
