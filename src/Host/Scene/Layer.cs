namespace Host;

/// <summary>Which cameras see an object.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    UI = 1 << 1,
    Distortion = 1 << 2,
    Backdrop = 1 << 3,
    Offscreen = 1 << 4,
    Highlight = 1 << 5,
    All = ~0,
}
