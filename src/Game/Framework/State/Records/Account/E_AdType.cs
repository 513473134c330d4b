namespace OrvelSoft;

/// <summary>The places in which the server offers an advert.</summary>
public enum E_AdType
{
    HEART_SHOP = 101,
    GAME_FAILED = 102,
    LOBBY = 103,
    MAIL = 104,
}
