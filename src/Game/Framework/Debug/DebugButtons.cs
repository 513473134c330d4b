/*
 * Matches buttons to reusable slots by call order: the first Button call of a frame gets slot 0,
 * the next slot 1, and a missing slot is made. OnLateUpdate hides the slots that no call claimed
 * and restarts the count. A click waits in its slot until the next Show returns it.
 */
namespace OrvelSoft;

/// <summary>Immediate-mode buttons anywhere on the screen. Each stays for as long as it is asked for every frame.</summary>
internal sealed class DebugButtons : OVSceneSingleton<DebugButtons>
{
    private readonly List<Slot> slots = [];
    private SceneObject overlay = null!;
    private int used;

    /// <summary>Shows a button about a screen point. True once for each click.</summary>
    public bool Button(Vector2 centre, Vector2 size, string caption)
    {
        if (used == slots.Count)
            slots.Add(new(overlay));
        return slots[used++].Show(centre, size, caption);
    }

    protected override void OrvelAwake() => overlay = DebugPanel.Overlay(Object, _ => { }).Object;

    protected override void OnLateUpdate()
    {
        // With five slots and two calls, slots 2 to 4 are hidden.
        foreach (var slot in slots[used..])
            slot.Hide();
        used = 0;
    }

    private sealed class Slot
    {
        private readonly UiRect rect;
        private string caption = "";
        private bool wasClicked;

        public Slot(SceneObject overlay)
        {
            rect = overlay.RectChild("Button");
            // The |= keeps an earlier click until Show reads it; caption and height are read
            // afresh on each run.
            rect.Object.Add(new DebugPanel { Describe = panel => wasClicked |= panel.Button(caption, rect.Height) });
        }

        public bool Show(Vector2 centre, Vector2 size, string text)
        {
            caption = text;
            rect.Object.SetActive(true);
            (rect.AnchoredPosition, rect.Width, rect.Height) = (centre, size.X, size.Y);
            var clicked = wasClicked;
            wasClicked = false;
            return clicked;
        }

        public void Hide()
        {
            // Drops an unread click, which would otherwise be reported when the slot is next
            // shown.
            wasClicked = false;
            rect.Object.SetActive(false);
        }
    }
}
