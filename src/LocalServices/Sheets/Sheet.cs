namespace LocalServices;

/// <summary>A titled card over a dark cover. It keeps the pointer and the back key from the game until it is closed.</summary>
internal sealed class Sheet
{
    private static readonly WorldLocal<List<Sheet>> open = new(() => []);

    private readonly SceneObject canvas;
    private readonly Action onDismissed;

    /// <param name="onDismissed">Runs when the player closes it by its X or the back key.</param>
    public Sheet(string title, Xy size, Action onDismissed)
    {
        this.onDismissed = onDismissed;
        canvas = Overlay.NewCanvas(nameof(Sheet), Overlay.SheetOrder);
        var cover = canvas.ImageChild("Cover", sprite: null, size: Screen.Size);
        (cover.Color, cover.BlocksPointer) = (Overlay.Night.WithAlpha(0.92f), true);

        Card = canvas.ImageChild("Card", "ui/panel", size: size).Object;
        Card.Write(title, at: (0, size.Y / 2 - 66), size: (size.X - 130, 50), fontSize: 36).Wrap = false;
        Card.ImageChild("Close", "ui/close", at: (size.X / 2 - 20, size.Y / 2 - 20)).Object.Add<Button>().Clicked +=
            Dismiss;

        canvas.Add(new FadeGroup { Alpha = 0 }).TweenAlpha(1, 0.15f).InRealTime();
        Card.SetLocalScale(0.85f);
        Card.TweenScale(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        open.Value.Add(this);
        HandOverBackKey();
    }

    public SceneObject Card { get; }

    /// <summary>Closes the sheet and then acts; only the first call does anything.</summary>
    public void Close(Action then)
    {
        if (!open.Value.Remove(this))
            return;

        HandOverBackKey();
        canvas.Destroy();
        then();
    }

    public void Dismiss() => Close(onDismissed);

    private static void HandOverBackKey() => Input.BackKeyOwner = open.Value is [.., var top] ? top.Dismiss : null;
}
