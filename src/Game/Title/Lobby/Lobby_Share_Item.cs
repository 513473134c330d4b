namespace Zav;

/// <summary>Makes the button on its object a link.</summary>
public sealed class Lobby_Share_Item : Component
{
    public required string urlAos { get; init; }

    protected override void OnStart() => Get<Button>()!.Clicked += () => PhoneServices.Get<IBrowser>().Open(urlAos);
}
