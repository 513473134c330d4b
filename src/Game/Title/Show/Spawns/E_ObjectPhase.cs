namespace Zav;

public enum E_ObjectPhase
{
    NONE = -1,

    /// <summary>On its way to Zav.</summary>
    Spawned,

    /// <summary>Met, and still to be seen.</summary>
    Break,
    Released,
}
