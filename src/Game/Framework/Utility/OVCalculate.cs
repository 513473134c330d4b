using System.Diagnostics;

namespace OrvelSoft;

/// <summary>Small calculations of geometry, input, colour and folders.</summary>
public static partial class OVCalculate
{
    public enum E_TouchState
    {
        NONE,
        BEGAN,
        HOLD,
        ENDED,
    }

    /// <summary>A point on an arc from A to B about their midpoint, which a clockwise arc raises by 1.</summary>
    public static Vector3 GetSlerp(Vector3 a, Vector3 b, float t, bool isClockwise)
    {
        var centre = (a + b) / 2 + (isClockwise ? Vector3.UnitY : Vector3.Zero);
        return centre + Slerp(a - centre, b - centre, Maths.Clamp01(t));
    }

    public static void SetLocalPositionZ(SceneObject target, float z) =>
        target.LocalPosition = target.LocalPosition.WithZ(z);

    /// <summary>Moves an object, and keeps its depth.</summary>
    public static void SetLocalPosition(SceneObject target, float x, float y) =>
        target.LocalPosition = new(x, y, target.LocalPosition.Z);

    public static E_TouchState GetTouchStateOneFinger() =>
        Input.WasPointerPressed ? E_TouchState.BEGAN
        : Input.IsPointerDown ? E_TouchState.HOLD
        : Input.WasPointerReleased ? E_TouchState.ENDED
        : E_TouchState.NONE;

    /// <summary>The world point under the pointer.</summary>
    public static Vector2 GetTouchPosition() => GetScreenToWorldPoint(Input.Pointer);

    public static Vector2 GetScreenToWorldPoint(Vector2 point) => Container.Instance.mainCamera.ScreenToWorld(point);

    /// <summary>Shows a debug button over a world point during this frame. True once for each click.</summary>
    public static bool DrawOnGUIButtonOnSceneObject(Vector3 point, string caption, float width, float height)
    {
        var camera = Container.Instance.uiCamera;
        return DebugButtons.Instance.Button(
            camera.WorldToScreen(point),
            new Vector2(width, height) * camera.Zoom,
            caption
        );
    }

    /// <summary>The same, over an object.</summary>
    public static bool DrawOnGUIButtonOnSceneObject(SceneObject target, string caption, float width, float height) =>
        DrawOnGUIButtonOnSceneObject(target.Position, caption, width, height);

    /// <summary>A colour as RRGGBBAA.</summary>
    public static string GetHexFromColor(Color color)
    {
        return Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)]);

        static byte Byte(float part) => (byte)Maths.RoundToInt(Maths.Clamp01(part) * 255);
    }

    /// <summary>Reads RRGGBBAA from the start of a text.</summary>
    public static Color HexToColor(string hex)
    {
        var parts = Convert.FromHexString(hex[..8]);
        return new(parts[0] / 255f, parts[1] / 255f, parts[2] / 255f, parts[3] / 255f);
    }

    /// <summary>Makes the folders above a file. Unless the path names the C or D drive, they go under the data folder.</summary>
    public static void CreateLocalDirectory(string? strLocalPath_)
    {
        if (string.IsNullOrEmpty(strLocalPath_))
        {
            OVDebug.LogError("strLocalPath_ is null");
            return;
        }

        // A data folder in memory has no folders to make.
        var folder = Path.GetDirectoryName(strLocalPath_)?.Replace('\\', '/') ?? "";
        if (!folder.Contains('/') || DataFolder.Current is not DiskFolder)
            return;

        var dataFolder = OVUtility.GetPath("").Replace('\\', '/');
        var isComplete =
            folder.StartsWith(dataFolder, StringComparison.Ordinal)
            || folder is ['c' or 'C' or 'd' or 'D', ':', '/', ..];
        Directory.CreateDirectory(isComplete ? folder : $"{dataFolder}/{folder}");
    }

    /// <summary>Runs a program without a window, and waits for it. No shell sees the arguments, so they cannot start another.</summary>
    public static void ExecuteProcess(string command, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(command, arguments) { UseShellExecute = false, CreateNoWindow = true }
        );
        process?.WaitForExit();
    }

    /// <summary>Turns one vector into another, changing direction and length evenly.</summary>
    private static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from == Vector3.Zero || to == Vector3.Zero)
            return Vector3.Lerp(from, to, t);

        var start = Vector3.Normalize(from);
        var end = Vector3.Normalize(to);
        var cosine = Math.Clamp(Vector3.Dot(start, end), -1, 1);
        var aside = end - start * cosine;
        // Opposite vectors span no plane, so those turn in the screen's.
        if (aside.LengthSquared() < 1e-10f)
            aside = start.XY() == Vector2.Zero ? Vector3.UnitY : Vector3.Cross(start, Vector3.UnitZ);

        var (sin, cos) = MathF.SinCos(MathF.Acos(cosine) * t);
        return (start * cos + Vector3.Normalize(aside) * sin) * float.Lerp(from.Length(), to.Length(), t);
    }
}
