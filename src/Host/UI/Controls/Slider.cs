namespace Host;

/// <summary>A value from 0 to 1 shown along its rect: a progress bar, or if it is interactable a control.</summary>
public sealed class Slider : Component, IDragHandler
{
    private float value;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The image whose fill amount shows the value.</summary>
    public Image? Filling { get; init; }

    /// <summary>A child that is moved between the rect's left and right edges.</summary>
    public SceneObject? Knob { get; init; }

    public bool Interactable { get; set; } = true;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    private Rect Track => Object?.Get<UiRect>()?.Area ?? default;

    void IDragHandler.OnGrab(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnEnable()
    {
        Get<Graphic>()?.BlocksPointer |= Interactable;
        Show();
    }

    private void Follow(PointerEvent pointer)
    {
        if (Interactable)
            Value = (pointer.PositionIn(Object).X - Track.Left) / Track.Width;
    }

    private void Show()
    {
        Filling?.FillAmount = value;
        Knob?.LocalPosition = Knob.LocalPosition.WithX(Track.Left + Track.Width * value);
    }
}
