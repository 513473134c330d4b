namespace OrvelSoft;

/// <summary>Keeps the design's width of 640 units in view on a screen narrower than the design.</summary>
public sealed class DynamicScreen : Component
{
    private const float DesignHalfHeight = Screen.Height / 2f;

    public bool refreshEnabled = true;
    public float PIXELS_TO_UNITS = 1;

    /// <summary>The screen's size in pixels. The desktop's window letterboxes to the design, so by default it is that.</summary>
    public Vector2 screenPixels = Screen.Size;

    /// <summary>Half the height in units that the camera sees, for a screen of that many pixels.</summary>
    public static float OrthographicSize(Vector2 screenPixels, float pixelsToUnits = 1) =>
        screenPixels.X / screenPixels.Y < (float)Screen.Width / Screen.Height
            ? Screen.Width / screenPixels.X * (screenPixels.Y / Screen.Height) * DesignHalfHeight
            : DesignHalfHeight / pixelsToUnits;

    protected override void OnWake()
    {
        if (Get<Camera>() is not { } camera)
        {
            OVDebug.LogError($"{Object.Name} has no camera for its screen.");
            return;
        }

        if (refreshEnabled)
            camera.Enabled = false;
        camera.Zoom = DesignHalfHeight / OrthographicSize(screenPixels, PIXELS_TO_UNITS);
        if (refreshEnabled)
            StartRoutine(EnableNextFrame(camera));
    }

    private static IEnumerator EnableNextFrame(Camera camera)
    {
        yield return null;
        camera.Enabled = true;
    }
}
