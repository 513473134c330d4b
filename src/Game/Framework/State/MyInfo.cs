namespace OrvelSoft;

/// <summary>The play state: the stage being played, the language and options, and what a game server has told us.</summary>
public sealed partial class MyInfo : OVSingleton<MyInfo>
{
    /// <summary>The id that means "none" in the framework's records and tables.</summary>
    public const int NO_ID = -999;

    public GameProperties game { get; private set; } = new();
    public BuddyProperties buddy { get; private set; } = new();
    public AccountProperties account { get; private set; } = new();
    public ItemProperties item { get; private set; } = new();
    public StageProperties stage { get; private set; } = new();
    public MyInfoUI ui { get; private set; } = new();
    public LocalizationProperties localization { get; private set; } = new();
    public OptionProperties option { get; private set; } = new();

    /// <summary>The root object keeps the stage number. Before it exists, no stage has been chosen.</summary>
    private static int CurrentLevel => Container.Registered?.currentLevel ?? 0;

    /// <summary>Starts every group afresh.</summary>
    public void ClearAll()
    {
        game = new();
        buddy = new();
        account = new();
        item = new();
        stage = new();
        ui = new();
        localization = new();
        option = new();
    }
}
