namespace Host;

/// <summary>What another app is offered.</summary>
/// <param name="File">The name of an attachment in the data folder.</param>
public sealed record SharedItem(string Subject, string Title, string Text, string? File = null);

public sealed record LocalNotification(int Id, DateTime Due, string Name, string Title, string Label);

/// <summary>The small things that the device does for the game.</summary>
public interface IDevice
{
    /// <summary>Two letters, or empty if the country is not known.</summary>
    string CountryCode { get; }

    void ShowToast(string text);

    void SetClipboard(string text);

    void Share(SharedItem item);

    /// <summary>Replaces the notification of the same id, if there is one.</summary>
    void Schedule(LocalNotification notification);

    void CancelNotification(int id);
}

/// <summary>The desktop's clipboard, which only a world in a window has.</summary>
public interface IClipboard
{
    void SetText(string text);
}
