namespace Zav;

public static partial class ZavRig
{
    private static readonly Rig feverGlow = Rig.Of(Sprites)
        .Bone("glow", sprite: "fever_glow")
        .Bone("rays", sprite: "fever_rays")
        .Playing(Clip.Loop("glow", 1).Wave("glow", Channel.Scale, 0.07, cycles: 2).Spin("rays", -30));

    /// <summary>Adds the glow of fever just behind a flying Zav. It is switched off until its object is activated.</summary>
    public static SceneObject BuildFeverGlow(Skeleton zav)
    {
        var glow = zav.Object.Child("FeverGlow", 5, 92, z: 0.1f).Add(new Skeleton(feverGlow));
        (glow.SortingLayer, glow.SortingOrder) = (zav.SortingLayer, zav.SortingOrder);
        glow.Play("glow", loop: true);
        glow.Object.SetActive(false);
        return glow.Object;
    }
}
