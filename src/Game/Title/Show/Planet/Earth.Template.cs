namespace Zav;

public partial class Earth
{
    /// <summary>The depth of what hides the sky and its clouds, but not the hills.</summary>
    public const float OverSkyZ = 800;

    /// <summary>The depth of the ground. What lies on it takes a negative local z.</summary>
    public const float GroundZ = 600;

    private const float HillsZ = 700;

    // Each piece of ground is opaque to some 945 units from the centre, and neighbours overlap well inside that.
    private const float OpaqueRadius = 930;
    private const int Pieces = 3;
    private const int TreeProp = 1;
    private const int FirstLowProp = 4;

    /// <summary>The props on each ground piece. The middle one leaves room for Zav to start in.</summary>
    private static readonly (int Prop, float Clockwise, float Scale)[][] RimProps =
    [
        [(2, -18, 0.9f), (6, -13.5f, 0.8f), (3, -3, 1), (4, 2.5f, 0.8f), (1, 11, 0.85f), (5, 19, 0.8f)],
        [(1, -15.5f, 1), (6, -10.5f, 0.8f), (4, 9, 0.8f), (2, 16, 1), (5, 20, 0.7f)],
        [(4, -19, 0.9f), (3, -10, 0.9f), (5, -1, 0.9f), (1, 7, 0.95f), (2, 11.5f, 0.75f), (6, 19, 0.9f)],
    ];

    private static readonly Clip Sway = Clip.Loop("sway", 3.4).Wave("", Channel.Angle, 1.4);

    [Template("planets", Name = "earth_ingame" + PlanetLook.TemplateEndings)]
    internal static SceneObject BuildForStage(SceneObject parent, string name)
    {
        var look = PlanetLook.OfTemplate(name);
        var planet = Build<Earth>(parent.Child(name), look);
        planet.PlantRim(look);
        var pieces = Array.ConvertAll(planet.arrayTransSurface, piece => piece.Get<SpriteRenderer>()!);
        planet.earth.Child("Cover", z: GroundZ).Add(new OpaqueDisc(OpaqueRadius, pieces));
        return planet.Object;
    }

    /// <summary>Stands the world's props along the rim.</summary>
    internal void PlantRim(PlanetLook look)
    {
        foreach (var (piece, props) in arrayTransSurface.Zip(RimProps))
        {
            foreach (var (prop, clockwise, scale) in props)
                AddProp(piece, look, prop, clockwise, scale);
        }
    }

    /// <summary>Gives an object a bare planet: sky, weather, hills and ground.</summary>
    internal static T Build<T>(SceneObject root, PlanetLook look)
        where T : Earth, new()
    {
        PlanetSky.Build(root, look);
        var body = root.Child("Body", Centre);
        return root.Add(
            new T
            {
                earth = body,
                arrayTransBack = Ring("hills", Background.BackSpacing, HillsZ),
                arrayTransSurface = Ring("ground", Background.SurfaceSpacing, GroundZ),
            }
        );

        SceneObject[] Ring(string part, float spacing, float z)
        {
            var pieces = new SceneObject[Pieces];
            for (var i = 0; i < Pieces; i++)
                pieces[i] = body.SpriteChild(part, look.SpriteOf(part), z: z).Object;
            Background.Spread(pieces, spacing);
            return pieces;
        }
    }

    /// <summary>Stands one of the world's six props on the rim of a ground piece.</summary>
    internal static void AddProp(SceneObject piece, PlanetLook look, int number, float clockwise, float scale = 1)
    {
        var (foot, isLow) = (Place(clockwise, Radius - 4), number >= FirstLowProp);
        var prop = piece.SpriteChild("Prop", $"worlds/{look.World}_prop_{number}", foot.X, foot.Y, isLow ? -20 : -10);
        prop.Color = look.Light;
        prop.Object.LocalAngle = -clockwise;
        prop.Object.SetLocalScale(scale);
        prop.Object.Add<DecorationObject>();
        if (isLow)
            prop.Object.Add<Deco_GrassSpriteModifier>();
        if (number == TreeProp && look.World is not (E_Theme.desert or E_Theme.ice))
            prop.Object.Add(new Animator(Sway)).Play(Sway.Name, normalizedTime: Rng.Visual.Fraction());
    }
}
