namespace OrvelSoft;

/// <summary>Sets how far a press on the interface may wander before it is a drag.</summary>
public sealed class EventSystemInitialize : Component
{
    private const float inchToCm = 2.54f;

    public float dragThresholdCM = 0.5f;

    protected override void OnWake() => Input.DragThreshold = (int)(dragThresholdCM * Screen.Dpi / inchToCm);
}
