namespace OrvelSoft;

/// <summary>Loads pictures from the web into images, and keeps each for the whole run.</summary>
public sealed class UrlImageLoader : OVSingleton<UrlImageLoader>
{
    private readonly Dictionary<string, Sprite> _dicProfileImage = [];

    /// <summary>A known picture is set at once. One that can't be had leaves the image as it is.</summary>
    public void LoadImage(string? strUrl, Image imageTarget, Component? behaviour, float fLoadDelay)
    {
        if (string.IsNullOrEmpty(strUrl))
            return;

        if (_dicProfileImage.TryGetValue(strUrl, out var known))
            imageTarget.Sprite = known;
        else
            OVUtility.SetStartRoutine(DownloadImage(strUrl, imageTarget, fLoadDelay), behaviour);
    }

    /// <summary>Loads nothing: no rule makes an address of a user id.</summary>
    public void LoadImageByUserId(Image imageTarget, string strUserId, Component? behaviour, float fLoadDelay) =>
        LoadImage("", imageTarget, behaviour, fLoadDelay);

    private IEnumerator DownloadImage(string strUrl, Image imageTarget, float fLoadDelay)
    {
        yield return YieldInstructionCache.WaitForSeconds(fLoadDelay);
        using var download = new Download(strUrl);
        yield return download;
        if (Sprite.FromPicture(strUrl, download.Bytes) is { } sprite)
            imageTarget.Sprite = _dicProfileImage[strUrl] = sprite;
    }
}
