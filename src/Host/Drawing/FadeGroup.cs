namespace Host;

/// <summary>Multiplies the opacity of everything drawn on and below its object.</summary>
public sealed class FadeGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;
}
