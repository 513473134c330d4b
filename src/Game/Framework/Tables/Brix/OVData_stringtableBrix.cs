/*
 * Holds the framework's texts, one row per text with a Korean and an English version. The
 * constants on the row class name the ids that code looks up, and GetLocalString picks the version
 * for the current language. The other tables point at these rows by id and resolve them in their
 * Link methods.
 */
using static OrvelSoft.MyInfo.LocalizationProperties;

namespace OrvelSoft;

/// <summary>The framework's own texts, in Korean and English.</summary>
public sealed class OVData_stringtableBrix : OVData_Table<OVData_stringtableBrixRow>
{
    public List<OVData_stringtableBrixRow> liststringtableBrixRow = [];

    public override IReadOnlyList<OVData_stringtableBrixRow> Rows => liststringtableBrixRow;

    /// <summary>
    /// Gives the text of row 11001 for a mode from TINDLE to BORU, both included, and empty text
    /// for other modes or if that row is missing. The range test goes by the numeric values of
    /// E_GameMode, so reordering that enum changes which modes pass.
    /// </summary>
    public string GetGameModeString(E_GameMode eGameMode) =>
        eGameMode is >= E_GameMode.TINDLE and <= E_GameMode.BORU
            ? Find(OVData_stringtableBrixRow.LINE_BLOCK_ADD)?.GetLocalString() ?? ""
            : "";
}

public sealed class OVData_stringtableBrixRow : OVData_Row
{
    /// <summary>
    /// These numbers must match the row ids in the table data, since a lookup goes by number alone.
    /// </summary>
    public const int LINE_BLOCK_ADD = 11001;
    public const int BOMB_BLOCK_ADD = 11002;
    public const int COLOR_CANDY_ADD = 11003;
    public const int MOVE_COUNT_ADD = 11004;
    public const int LINE_BLOCK_ADD_INFO = 11006;
    public const int BOMB_BLOCK_ADD_INFO = 11007;
    public const int COLOR_CANDY_ADD_INFO = 11008;
    public const int MOVE_COUNT_ADD_INFO = 11009;
    public const int SALE = 13007;
    public const int NOT_ENOUGH_COIN = 13008;
    public const int AD_MORE_CARD = 17002;
    public const int CANT_MATCH = 21007;
    public const int AD_FAILED_TO_LOAD = 90002;
    public const int POPUP_OK = 90003;
    public const int PURCHASE_COMPLETION = 90004;
    public const int PURCHASE_DISCONNECT = 90005;
    public const int PURCHASE_USER_CANCELLED = 90006;
    public const int PURCHASE_UNKNOWN = 90007;
    public const int PURCHASE_PAYMENT_DECLINED = 90008;
    public const int PURCHASE_UNAVAILABLE = 90009;
    public const int PURCHASE_ALREADY_PROGRESS = 90010;
    public const int PURCHASE_NOT_AVAILABLE = 90011;
    public const int PURCHASE_PROBLEM = 90013;
    public const int PURCHASE_DUPLICATE = 90014;
    public const int LOGIN_SUCCESS = 90015;
    public const int LOGIN_FAILED = 90016;
    public const int SAVE_DATA_UPLOAD = 90019;
    public const int SAVE_DATA_UPLOAD_INFO = 90020;
    public const int SAVE_DATA_DOWNLOAD = 90021;
    public const int SAVE_DATA_DOWNLOAD_NO_DATA = 90022;
    public const int AUTO_SAVE_NEED_LOGIN = 90023;
    public const int AUTO_SAVE_WARRING_INFO = 90024;

    public string kor = "";
    public string en = "";

    /// <summary>
    /// The language is read on each call, so a switch shows the next time a text is fetched, but
    /// text already handed out stays in the old language.
    /// </summary>
    public string GetLocalString()
    {
        if (currentLanguage is E_LanguageIndex.KOR or E_LanguageIndex.ENG)
            return currentLanguage == E_LanguageIndex.KOR ? kor : en;

        // Any language other than Korean or English ends here: the error is logged and the caller
        // gets empty text instead of an exception or a fallback to English.
        OVDebug.LogError($"언어에 맞는 스트링 테이블이 없습니다 [ E_LanguageIndex = {currentLanguage}");
        return "";
    }
}
