namespace Zav;

/// <summary>Floats over a stage button, and shows the gift that the stage holds.</summary>
public sealed class Lobby_Balloon : Component
{
    private static readonly Clip Sway = Clip.Loop("sway", 2.6).Wave("", Channel.Angle, 4);

    public SpriteRenderer sr = null!;

    /// <param name="num">0 for an item box, 1 for a collection piece.</param>
    public void Show(int num)
    {
        (Object.LocalPosition, Object.LocalAngle) = (new(0, -5.8f, 0), 0);
        sr.Sprite = ResourceLoader.Instance.GetBalloonSprite(num);
    }

    [Template(ResourceLoader.TemplateBundle, Name = "balloon")]
    internal static Lobby_Balloon Build(SceneObject parent)
    {
        var balloon = parent.Child(nameof(Lobby_Balloon));
        // Over the buttons' faces but under their numbers and stars, which it would hide where the road climbs.
        var picture = balloon.SpriteChild("Picture", null, z: -0.5f);
        picture.Object.Add(new Animator(Sway)).Play(Sway.Name, normalizedTime: Rng.Visual.Fraction());
        return balloon.Add(new Lobby_Balloon { sr = picture });
    }
}
