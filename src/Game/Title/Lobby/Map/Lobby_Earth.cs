namespace Zav;

/// <summary>One map's planet, with a winding road from sign board to sign board past thirty stage buttons.</summary>
public sealed class Lobby_Earth : Earth
{
    /// <summary>With this, the first sign board is on the screen before any turn, and the last at the largest opening angle.</summary>
    private const float Lean = -3.5f;
    private const float RoadZ = -5;
    private const float ButtonsZ = GroundZ - 50;

    /// <summary>The places on the stretch of road that each ground piece carries.</summary>
    private static readonly (float Clockwise, float Radius)[] RoadPlaces =
    [
        (-22.6f, 753),
        (-18.2f, 837),
        (-11.3f, 860),
        (-4.4f, 832),
        (-0.5f, 743),
        (0.8f, 637),
        (6.7f, 552),
        (17.4f, 557),
        (22.6f, 647),
    ];

    /// <summary>Holds all that stands on the road, and turns with the ground without wrapping around.</summary>
    public SceneObject transRoadParent = null!;

    [Template("planets", Name = "earth_lobby" + PlanetLook.TemplateEndings)]
    internal static SceneObject BuildMap(SceneObject parent, string name) =>
        Build(parent.Child(name), PlanetLook.OfTemplate(name), Lobby_Btn_Stage.Build).Object;

    /// <param name="addStage">Puts something on the place of a stage, given its number on the map.</param>
    internal static Lobby_Earth Build(SceneObject root, PlanetLook look, Action<SceneObject, int> addStage)
    {
        var planet = Build<Lobby_Earth>(root, look);
        planet.earth.LocalAngle = Lean;
        planet.PlantRim(look);
        foreach (var piece in planet.arrayTransSurface)
            piece.SpriteChild("Road", $"map/road_{look.World}", z: RoadZ).Color = look.Light;

        planet.transRoadParent = planet.earth.Child("RoadParent", z: ButtonsZ);
        Lobby_SignBoard.Build(planet.AddPlace(0), isNext: false);
        for (var stage = 1; stage <= TableData.STAGES_PER_MAP; stage++)
            addStage(planet.AddPlace(stage), stage);
        Lobby_SignBoard.Build(planet.AddPlace(TableData.STAGES_PER_MAP + 1), isNext: true);
        return planet;
    }

    private SceneObject AddPlace(int number)
    {
        var (piece, index) = Math.DivRem(number, RoadPlaces.Length);
        var clockwise = RoadPlaces[index].Clockwise + piece * Background.SurfaceSpacing;
        var place = transRoadParent.Child($"Place{number}", Place(clockwise, RoadPlaces[index].Radius));
        place.LocalAngle = -clockwise;
        return place;
    }
}
