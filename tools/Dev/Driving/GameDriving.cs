using LocalServices;

namespace Dev;

/// <summary>Takes the real game, on a windowless host, to the places that tests, shots and bots start from.</summary>
public static partial class GameDriving
{
    /// <summary>A host with the offline phone services, unless the options bring others. The game is not yet started.</summary>
    public static HeadlessHost NewHost(WorldOptions? options = null)
    {
        options ??= new();
        return new(options.Services == PhoneServices.None ? options with { Services = OfflineServices.All } : options);
    }

    /// <summary>Whether the boot has ended and the title offers Play.</summary>
    public static bool IsPlayOffered => Container.Registered?.mainTitle is { _buttonPlay.Object.IsActive: true };

    /// <summary>Starts the game and runs it until the title offers Play.</summary>
    public static HeadlessHost Boot(this HeadlessHost host)
    {
        GameApp.Start();
        host.RunUntil(() => IsPlayOffered);
        return host;
    }

    /// <summary>Lets the title's entrance play, and clicks Play.</summary>
    public static void PressPlay(this HeadlessHost host)
    {
        host.Run(1);
        host.Click(Container.Instance.mainTitle!._buttonPlay);
    }
}
