namespace Zav;

// Once a day the bar offers a box that opens after a rewarded ad.
public sealed partial class Lobby_TopCanvas
{
    private static bool IsLuckyBoxDue => User.userInfo.lastLuckyBoxTime.Date != Time.LocalNow.Date;

    public void OnClickLuckyBox() => AnalyticsManager.EventLog("menu", "menu", "광고 보기");

    /// <summary>Today's box is taken.</summary>
    public void AfterLuckyBox()
    {
        User.SetLuckyBoxTimeNow();
        SetOffers();
    }
}
