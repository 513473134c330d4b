namespace Zav;

public static partial class ZavRig
{
    /// <summary>The base of the costume's skin names.</summary>
    public const string CostumeSkins = "zav";

    /// <summary>
    /// Zav as a character costume: the idle clip that costumes play first, and a face for each of the three skins
    /// "zav_01" to "zav_03".
    /// </summary>
    public static Rig Costume => costume.Value;

    private static readonly Lazy<Rig> costume = new(DressUp);

    /// <summary>Gives new costumes a Zav, whatever character they are asked for.</summary>
    public static void DressCostumes() =>
        CharacterManager.Instance.SetSkeletonSource(_ =>
            (SceneObject.Create("Zav").Add(new Skeleton(Costume)), CostumeSkins)
        );

    private static Rig DressUp()
    {
        var idle = Clip.Loop(CharacterManager.IDLE1, 1.6)
            .Scale("upright", (0, 1), (0.8, 1.04, Ease.InOutQuad), (1.6, 1));
        return Data.Playing(idle)
            .Skin($"{CostumeSkins}_01")
            .Skin($"{CostumeSkins}_02", ("mouth_smile", "mouth_grin"))
            .Skin($"{CostumeSkins}_03", ("mouth_smile", "mouth_open"), ("lid_open", "lid_happy"));
    }
}
