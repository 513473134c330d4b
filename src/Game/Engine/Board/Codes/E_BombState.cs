namespace OrvelSoft;

/// <summary>Whether a bomb stands alone or was swapped with another, which widens its blast.</summary>
public enum E_BombState
{
    BOMB = 0,
    BOMB_MIX = 1,
}
