namespace Zav;

/// <summary>The sign boards at the ends of a map.</summary>
public enum E_SignBoard
{
    Start,
    Back,
    Next,
    CommingSoon,
}
