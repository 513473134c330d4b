namespace Host;

/// <summary>Dips while it is held, and clicks when the pointer is let go on it.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    private const float DipSeconds = 0.06f;

    private static readonly Color disabledShade = new(0.72f, 0.72f, 0.72f);

    private bool isHeld;
    private float dip;
    private Vector3 restScale;
    private Vector3? dippedScale;

    public event Action? Clicked;

    /// <summary>The image on its object, which catches the pointer. If there is none, an invisible one is added.</summary>
    public Image Face => field ??= Get<Image>() ?? Object.Add(new Image { Color = Color.Clear });

    /// <summary>A button that is not interactable is dimmed and ignores the pointer, but still blocks it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                PrepareFace();
        }
    } = true;

    /// <summary>What it shrinks to while it is held; 1 for a button that keeps still.</summary>
    public float PressedScale { get; set; } = 0.92f;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => isHeld = Interactable;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => isHeld = false;

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnWake() => PrepareFace();

    protected override void OnLateUpdate()
    {
        if (isHeld || dip > 0)
            ShowDip(Maths.MoveTowards(dip, isHeld ? 1 : 0, Time.RealDelta / DipSeconds));
    }

    protected override void OnDisable()
    {
        isHeld = false;
        if (dip > 0)
            ShowDip(0);
    }

    private void PrepareFace()
    {
        Face.BlocksPointer = true;
        Face.Shade = Interactable ? Color.White : disabledShade;
    }

    private void ShowDip(float depth)
    {
        // A tween or an animation may be scaling the button too: the dip goes on top of whatever that set last.
        if (Object.LocalScale != dippedScale)
            restScale = Object.LocalScale;

        dip = depth;
        var factor = float.Lerp(1, PressedScale, dip);
        Object.LocalScale = restScale * new Vector3(factor, factor, 1);
        dippedScale = dip > 0 ? Object.LocalScale : null;
        Face.Reach = 1 / factor;
    }
}
