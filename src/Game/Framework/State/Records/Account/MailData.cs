/*
 * Holds one mail with its gift, and tells advert and package mails apart by the text of send_id.
 */
namespace OrvelSoft;

/// <summary>A mail and its gift.</summary>
public sealed class MailData
{
    public const string PACKAGE_SEND_ID_KEY = "packageIDX_";
    public const string AD_SEND_ID_KEY = "ad";

    public int idx;
    public string send_id = "";
    public int goods_id;
    public int itemsub_id;
    public int char_id;
    public int cnt;
    public string end_date = "";
    public string title = "";
    public string message = "";
    public bool is_ask;

    public bool IsAD_Mail() => send_id == AD_SEND_ID_KEY;

    /// <summary>
    /// The key may stand anywhere in send_id, and null gives false. GetPackageIdx then strips it,
    /// so "packageIDX_12" yields 12.
    /// </summary>
    public bool IsPackageMail() => send_id?.Contains(PACKAGE_SEND_ID_KEY) == true;

    /// <summary>The package that this mail delivers; 0 if none.</summary>
    public int GetPackageIdx() =>
        IsPackageMail() && int.TryParse(send_id.Replace(PACKAGE_SEND_ID_KEY, ""), out var index) ? index : 0;
}
