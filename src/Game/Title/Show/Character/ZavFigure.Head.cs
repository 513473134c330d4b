/*
 * Builds the joints of the neck, head and face for one pose. Head rounds the direction of the face
 * to one of three drawings, takes the matching positions from HeadView, and mirrors the whole head
 * to look left. Eye and Cheek supply the parts that come in pairs. A part that a view or
 * expression lacks keeps its joint but gets a null sprite, since the list must have the same bones
 * in the same order for every pose, parents first.
 */
using static Zav.ZavPose;

namespace Zav;

internal sealed partial class ZavFigure
{
    private IEnumerable<Joint> Head()
    {
        // Looking left is looking right in a mirror. Between two drawings the features slide a little, so a turn flows.
        var mirror = pose.Face > FrontView + 0.5 ? -1 : 1;
        // Folds the left half of the range back onto the right: a Face of 3 becomes 1, the
        // mirrored half view, and 4 becomes 0, the mirrored side view.
        var face = mirror < 0 ? 2 * FrontView - pose.Face : pose.Face;
        // Halves round to the even number, so 0.5 still gives the side view and 1.5 already the
        // front view.
        var nearest = Math.Round(face);
        var view = HeadView.Nearest(nearest);
        var ears = pose.Ears + Trail(1, 22);
        // The trunk is turned by -Lean, so adding Lean here cancels that: Reach pushes the head 25
        // degrees below straight ahead however far the body leans. The neck's own angle does the
        // same, which leaves only the nod.
        var neck = new Complex(Turned(6, 0), 32) + pose.Reach * Rotation(pose.Lean - 25);

        return
        [
            new("trunk/neck", neck.Real, neck.Imaginary) { Angle = pose.Lean - pose.Nod },
            new("neck/head", Turned(2, 0), 29) { ScaleX = mirror },
            new("head/crest", 0, 0, $"crest_{view.Name}", Depth.Head)
            {
                Angle = ears * 0.2 * view.Profile,
                ScaleY = 1 - ears / 500,
            },
            Cheek("head/farCheek", view.FarCheek, side: -1, Depth.Head),
            new("head/skull", 0, 0, $"head_{view.Name}", Depth.Head),
            new("head/nearEar", view.Ear.X, view.Ear.Y, "ear", Depth.Head) { Angle = 48 - 20 * view.Profile + ears },
            new("head/farEar", -view.Ear.X, view.Ear.Y, view.Profile == 0 ? "ear" : null, Depth.Head)
            {
                Angle = -48 - ears,
            },
            new("head/features", (nearest - face) * 7, 0),
            .. Eye("near", view.NearEye, size: 1, side: 1, view, mirror),
            .. Eye("far", view.FarEye, size: 1 - 0.1 * view.Profile, side: -1, view, mirror),
            Cheek("features/nearCheek", view.NearCheek, side: 1, Depth.Features),
            new("features/mouth", view.Mouth.X, view.Mouth.Y, SpriteName("mouth", pose.Mouth), Depth.Features),
            new("features/nose", view.Nose.X, view.Nose.Y, "nose", Depth.Features) { Angle = -18 * view.Profile },
        ];
    }

    private IEnumerable<Joint> Eye(string name, Vector2 at, double size, int side, HeadView view, int mirror)
    {
        var isOpen = pose.Eyes is EyeShape.Open or EyeShape.Wide or EyeShape.Keen;
        var isWide = pose.Eyes == EyeShape.Wide;
        // From the side both eyes look ahead by 0.7; from the front each turns inwards by 0.25.
        // The pose's gaze is multiplied by mirror because the head's negative scale would
        // otherwise reverse it on screen.
        var gaze = Math.Clamp(0.7 * view.Profile + 0.25 * side * (1 - view.Profile) + pose.Gaze.X * mirror, -1, 1);

        // Size goes into ScaleX here and into both axes through Scaled, so the far eye in profile
        // becomes narrower as well as smaller: 0.81 wide and 0.9 high.
        var eye = new Joint($"features/{name}Eye", at.X, at.Y, isOpen ? "eye" : null, Depth.Features) { ScaleX = size };
        yield return eye.Scaled(size * (isWide ? 1.12 : 1));
        var iris = new Joint(
            $"{name}Eye/{name}Iris",
            gaze * 2.3,
            pose.Gaze.Y * 2.2 - 0.4,
            isOpen ? "iris" : null,
            Depth.Features
        );
        yield return iris.Scaled(isWide ? 0.74 : 1);
        yield return new($"{name}Eye/{name}Lid", 0, 0, SpriteName("lid", pose.Eyes), Depth.Features) { ScaleX = side };
    }

    /// <summary>
    /// Fully opaque from a Cheeks value of 0.25, while the size keeps growing from 0.6 to 1.16.
    /// </summary>
    private Joint Cheek(string path, Vector2 at, int side, Depth depth) =>
        new Joint(path, at.X, at.Y, "cheek", depth) { ScaleX = side, Alpha = Math.Min(pose.Cheeks * 4, 1) }.Scaled(
            0.6 + 0.56 * pose.Cheeks
        );

    /// <summary>
    /// The sprite's name comes from the enum member, as in lid_happy, so renaming a member also
    /// changes which sprite is asked for.
    /// </summary>
    private static string SpriteName(string part, Enum shape) => $"{part}_{shape.ToString().ToLowerInvariant()}";

    /// <summary>Where the features sit on one drawing of the head.</summary>
    /// <param name="Profile">1 from the side, 0 from the front.</param>
    private sealed record HeadView(
        string Name,
        double Profile,
        Vector2 NearEye,
        Vector2 FarEye,
        Vector2 Nose,
        Vector2 Mouth,
        Vector2 Ear,
        Vector2 NearCheek,
        Vector2 FarCheek
    )
    {
        /// <summary>
        /// Expects a rounded value: HalfView matches exactly 1, and 1.1 would fall through to the
        /// front view.
        /// </summary>
        public static HeadView Nearest(double face) =>
            face switch
            {
                <= SideView => new(
                    "side",
                    1,
                    new(-4, 2),
                    new(27, 6),
                    new(54, -8),
                    new(22, -18),
                    new(-31, 4),
                    new(-7, -26),
                    new(26, -12)
                ),
                HalfView => new(
                    "half",
                    0.5,
                    new(-11, 2),
                    new(23, 5),
                    new(22, -11),
                    new(12, -20),
                    new(-36, 8),
                    new(-26, -21),
                    new(37, -13)
                ),
                _ => new(
                    "front",
                    0,
                    new(-18, 3),
                    new(18, 3),
                    new(0, -10),
                    new(0, -19),
                    new(-40, 13),
                    new(-32, -22),
                    new(32, -22)
                ),
            };
    }
}
