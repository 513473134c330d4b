namespace OrvelSoft;

/// <summary>The sorting orders of the root scene's canvases, from back to front, with room between for their parts.</summary>
public static class CanvasOrder
{
    public const int Lobby = 100;

    /// <summary>The collection book, between the lobby's two bars.</summary>
    public const int Book = Lobby + 10;

    public const int Hud = 200;
    public const int Title = 300;

    /// <summary>The intro of a stage, and the aiming of a booster.</summary>
    public const int Stage = 350;

    /// <summary>The popups that the <see cref="PopupSingleton"/> makes.</summary>
    public const int Registry = 400;

    /// <summary>The title's own popups and screens.</summary>
    public const int Popups = 500;

    /// <summary>The stores, which any of those popups may open.</summary>
    public const int Stores = 520;

    /// <summary>The hearts and rubies while a shop is open.</summary>
    public const int Wallet = 550;

    /// <summary>Gifts, which any screen or popup may hand over.</summary>
    public const int Rewards = 580;

    public const int Loading = 600;
    public const int Busy = 700;

    /// <summary>Alerts and questions, which any screen or popup may open.</summary>
    public const int Messages = 800;

    public const int System = 900;
}
