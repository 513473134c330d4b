namespace Zav;

/// <summary>The flag that rolls by with the number of a stage's next round.</summary>
public sealed class InGame_RoundObject : InGame_RollingSign
{
    private static readonly WorldLocal<InGame_RoundObject> instance = new();

    public static InGame_RoundObject Instance => instance.Value;

    internal static InGame_RoundObject Build(SceneObject parent)
    {
        var marker = new InGame_RoundObject();
        marker.Assemble(parent, SpriteName.Show.round_flag);
        marker.tmRoundCount = Kit.Label(marker.transRoundObject, "", at: (36, 106), 60, fontSize: 42, Kit.Red.Outline);
        return marker;
    }

    protected override void OnWake() => instance.Value = this;
}
