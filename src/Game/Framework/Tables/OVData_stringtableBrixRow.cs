/*
 * Holds one text in Korean and English, and picks between them at each call, so a change of
 * language shows at the next one.
 */
using static OrvelSoft.MyInfo.LocalizationProperties;

namespace OrvelSoft;

/// <summary>One of the framework's texts.</summary>
public sealed class OVData_stringtableBrixRow
{
    public int id;
    public string kor = "";
    public string en = "";

    public string GetLocalString()
    {
        if (currentLanguage is E_LanguageIndex.KOR or E_LanguageIndex.ENG)
            return currentLanguage == E_LanguageIndex.KOR ? kor : en;

        // Other languages don't fall back to English.
        OVDebug.LogError($"언어에 맞는 스트링 테이블이 없습니다 [ E_LanguageIndex = {currentLanguage}");
        return "";
    }
}
