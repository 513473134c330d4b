/*
 * Draws a card with a random tip, which reports back through the callbacks given to Show. A plain
 * card offers its close button from the start; a rewarded one hides it behind a progress bar until
 * CountDown has finished.
 */
namespace LocalServices;

/// <summary>A card that can be closed at once. A rewarded one pays only if it was left up for three seconds.</summary>
internal sealed class LocalFullScreenAd(bool rewarded) : IFullScreenAd
{
    private const float SecondsToEarn = 3;

    private static readonly Words wait = new(
        "Your reward is on its way ...",
        "곧 보상을 받을 수 있어요...",
        "Deine Belohnung kommt gleich ..."
    );
    private static readonly Words collect = new("Collect", "받기", "Abholen");

    public bool CanShow { get; private set; } = true;

    public void Show(Action onOpened, Action? onRewarded, Action onClosed)
    {
        // Never set back to true, so each instance reports itself as showable only until its first
        // Show.
        CanShow = false;
        var sheet = new Sheet(LocalAds.StandIn, size: (560, 800), onClosed);
        var card = sheet.Card;
        var rays = card.Draw("ui/rays", at: (0, 120), size: 440);
        rays.Color = Color.Hex(0xFFD93B);
        // 1200 degrees in 60 seconds is a slow turn of 20 degrees a second.
        rays.Object.TweenAngleBy(-1200, seconds: 60).InRealTime();
        card.Draw("title/hero", at: (0, 120), size: 400);

        var (picture, text) = LocalAds.AnyTip();
        var tip = card.ImageChild("Tip", "ui/inset", at: (0, -170), size: (470, 130)).Object;
        tip.Draw(picture, at: (-170, 0), size: 90);
        tip.Write(text, at: (52, 0), size: (330, 110), fontSize: 26);

        var leave = card.Offer(rewarded ? collect : Words.Close, "green", at: (0, -310), sheet.Dismiss, width: 260);
        if (rewarded)
            CountDown(card, leave, onRewarded);
        // Posted, so the caller hears of the opening in a later mail delivery, after Show has
        // returned.
        World.Current.Post(onOpened);
    }

    private static void CountDown(SceneObject card, Button leave, Action? onRewarded)
    {
        // The button and the waiting display share the same spot at -310, so only one of them may
        // be active at a time.
        leave.Object.SetActive(false);
        var waiting = card.Child("Waiting", y: -310);
        waiting.Write(wait, at: (0, 26), size: (460, 36), fontSize: 24);
        // The filling is 8 smaller than its back both ways, which leaves a rim of 4 all round.
        var filling = waiting
            .ImageChild("Bar", "ui/bar_back", at: (0, -18), size: (400, 32))
            .Object.ImageChild("Filling", "ui/bar_fill", size: (392, 24));
        (filling.Fill, filling.FillAmount) = (Fill.Bar, 0);

        // The tween goes with the sheet, so closing early earns nothing.
        waiting
            .TweenValue(0, 1, SecondsToEarn, amount => filling.FillAmount = amount)
            .InRealTime()
            .Then(() =>
            {
                // The reward is paid as soon as the bar is full, while the card is still open. The
                // button that then appears only dismisses the sheet.
                waiting.SetActive(false);
                leave.Object.SetActive(true);
                onRewarded?.Invoke();
            });
    }
}
