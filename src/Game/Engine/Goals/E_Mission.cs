namespace OrvelSoft;

/// <summary>What limits a round.</summary>
public enum E_Mission
{
    LIFE = 0,
    MOVE = 1,
    TIME = 2,
}
