namespace Zav;

/// <summary>One map's planet with its sky: the pieces that a <see cref="Background"/> turns.</summary>
public partial class Earth : Component
{
    /// <summary>From the centre to the rim on which Zav stands.</summary>
    public const float Radius = 952;

    private const float WidestUncroppedRatio = 0.66f;

    public int mapNum;

    /// <summary>The far hills.</summary>
    public SceneObject[] arrayTransBack = [];

    /// <summary>The ground, with all that stands on it.</summary>
    public SceneObject[] arrayTransSurface = [];

    /// <summary>The planet's body, at <see cref="Centre"/>.</summary>
    public SceneObject earth = null!;

    public static Vector2 Centre => new(0, -750);

    /// <summary>A place measured from the centre, by an angle clockwise from the top.</summary>
    public static Vector2 Place(float clockwise, float radius) => Maths.Direction(90 - clockwise) * radius;

    /// <summary>The direction of a world point from the centre, in degrees counter-clockwise from the right.</summary>
    public static float BearingOf(Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(point.Y - Centre.Y, point.X - Centre.X));

    protected override void OnStart()
    {
        if (Container.fScreenRatio > WidestUncroppedRatio)
            earth.FindChild("frontBush")?.SetLocalScale(1);
    }
}
