namespace OrvelSoft;

/// <summary>How far a path search has got with a cell.</summary>
public enum NodeState
{
    Untested = 0,
    Open = 1,
    Closed = 2,
}
