/*
 * Gives the game a phone's device functions on a desktop. Share joins the item's parts into one
 * text, hands it to SetClipboard and confirms with ShowToast. Scheduling and cancelling only edit
 * a dictionary, of which Notifications is a live view.
 */
namespace LocalServices;

/// <summary>A desktop as the device: toasts in the window, sharing by the clipboard, notifications only recorded.</summary>
public sealed class LocalDevice : IDevice
{
    private const float ToastSeconds = 2.5f;

    private static readonly Words copied = new(
        "Copied to the clipboard",
        "클립보드에 복사했어요",
        "In die Zwischenablage kopiert"
    );

    private readonly Dictionary<int, LocalNotification> notifications = [];
    private SceneObject? toast;

    public string CountryCode => Settings.Current.CountryCode;

    /// <summary>What a phone would announce, by id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Notifications => notifications;

    public void ShowToast(string text)
    {
        // The field still refers to a toast that has faded and destroyed itself, hence OrNull. A
        // toast still showing is replaced at once.
        toast.OrNull()?.Destroy();
        toast = Overlay.NewCanvas("Toast", Overlay.ToastOrder);
        var pill = toast.ImageChild("Pill", "ui/pill", at: (0, -400), size: (520, 72)).Object;
        pill.Write(text, at: default, size: (480, 60), fontSize: 26, Color.White);

        var fade = toast.Add(new FadeGroup { Alpha = 0 });
        fade.TweenAlpha(1, 0.15f).InRealTime();
        // The delegate binds this toast, not the field, so a newer toast is not destroyed by it.
        fade.TweenAlpha(0, 0.4f).After(ToastSeconds).InRealTime().Then(toast.Destroy);
    }

    public void SetClipboard(string text) => PhoneServices.Find<IClipboard>()?.SetText(text);

    public void Share(SharedItem item)
    {
        // Missing parts become empty texts, which the filter below drops, so no blank lines are
        // copied.
        string[] lines = [item.Subject, item.Text, item.File is null ? "" : $"{DataFolder.Current}/{item.File}"];
        SetClipboard(string.Join('\n', lines.Where(line => line != "")));
        ShowToast(copied);
    }

    public void Schedule(LocalNotification notification)
    {
        // A second notification with the same id replaces the first.
        notifications[notification.Id] = notification;
        Log.Info($"Noted {notification}.");
    }

    public void CancelNotification(int id) => notifications.Remove(id);
}
