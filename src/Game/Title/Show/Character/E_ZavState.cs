namespace Zav;

/// <summary>What Zav is about, in broad terms. Nothing keeps it up to date: the playing clip says more.</summary>
public enum E_ZavState
{
    NONE = -1,
    IDLE,
    RUN,
    FLY,
    EAT,
    BUTT,
}
