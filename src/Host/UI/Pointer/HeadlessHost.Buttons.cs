using System.Collections.Immutable;

namespace Host;

public sealed partial class HeadlessHost
{
    /// <summary>Where on a button a player aims, as fractions of its area: the middle, or around something on top of it.</summary>
    private static readonly ImmutableArray<Vector2> aims =
    [
        Anchor.Center,
        new(0.5f, 0.85f),
        new(0.5f, 0.15f),
        new(0.15f, 0.5f),
        new(0.85f, 0.5f),
        new(0.05f, 0.05f),
    ];

    /// <summary>Clicks a button with the pointer, as a player would.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, not interactable, off the screen or covered.</exception>
    public void Click(Button button)
    {
        if (!button.IsRunning || !button.Interactable)
            throw new InvalidOperationException($"{button} is {(button.IsRunning ? "not interactable" : "hidden")}.");

        var list = HitTest.Collect();
        if (FindAim(button, list) is not { } aim)
        {
            var cover = AimsAt(button)
                .Select(point => HitTest.UiAt(point, list))
                .FirstOrDefault(hit => hit is not null);
            throw new InvalidOperationException(
                cover is null ? $"{button} is not on the screen." : $"{button} is covered by '{cover.Value.Object}'."
            );
        }
        Click(aim);
    }

    /// <summary>The buttons that a player could press now.</summary>
    public List<Button> PressableButtons()
    {
        var list = HitTest.Collect();
        return SceneObject
            .FindAll<Button>()
            .FindAll(button => button is { IsRunning: true, Interactable: true } && FindAim(button, list) is not null);
    }

    private static Vector2? FindAim(Button button, DrawList list) =>
        AimsAt(button)
            .Where(point => PointerRouter.PressTarget(HitTest.UiAt(point, list)?.Object) == button.Object)
            .Select(point => (Vector2?)point)
            .FirstOrDefault();

    private static IEnumerable<Vector2> AimsAt(Button button)
    {
        var area = button.Face.Rect.Area;
        return from aim in aims
            from camera in Camera.All
            select camera.WorldToScreen(button.Face.Object.LocalToWorld((area.Min + area.Size * aim).WithZ(0)));
    }
}
