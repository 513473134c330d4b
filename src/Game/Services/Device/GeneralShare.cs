namespace OrvelSoft;

/// <summary>Offers the game's page, or a picture, to other apps.</summary>
public sealed class GeneralShare
{
    private const string PictureFile = "ShareImage.png";
    private const string GameName = "ZAV: Match 3 Puzzle";

    /// <summary>Shares the game's name and the address of its page; <paramref name="text"/> is not used.</summary>
    public void shareText(string title, string text) =>
        PhoneServices
            .Get<IDevice>()
            .Share(
                new(
                    UILanguage.Pick(GameName, "자브: 매치 3 퍼즐", GameName),
                    title,
                    GameSettings.Current.StorePageAddress
                )
            );

    /// <summary>Shares a PNG picture; without it, if it can't be written.</summary>
    public void shareImageWithText(string title, string text, byte[] picture)
    {
        var isWritten = DataFolder.Current.Write(PictureFile, picture);
        OVDebug.Log($"[GeneralShare] File exist : {isWritten}");
        OVDebug.Log($"[GeneralShare] file path : {DataFolder.Current}/{PictureFile}");
        PhoneServices.Get<IDevice>().Share(new(title, title, text, isWritten ? PictureFile : null));
    }
}
