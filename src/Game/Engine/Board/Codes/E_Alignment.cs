namespace OrvelSoft;

/// <summary>The axis of a line blast.</summary>
public enum E_Alignment
{
    NONE = 0,
    HORIZONTAL = 1,
    VERTICAL = 2,
}
