/*
 * Runs a small scene in which wheel, keys and mouse buttons choose, place and remove decoration
 * sprites on a theme's planet. Start defines and loads the scene, and BuildScene adds the editor
 * with its helpers already set. OnWake then copies the planet and looks up what hangs on it, and
 * OnStart shows the first sprite. From there OnUpdate turns input into calls of SetDecoNum,
 * SpawnNewObject and RemoveDecoByPos, which share the chosen number and the list of placed
 * decorations.
 */
namespace Zav.Editor;

/// <summary>A designer's tool, in a scene of its own, for trying decorations out on a theme's planet.</summary>
public sealed class WorldmapEditor : Component
{
    public const string DecoTag = "Deco";
    public const string DecoLayerName = "DecoLayer";

    private const string PlanetFolder = "content/planets";
    /// <summary>
    /// Measured in world units from the given point; a decoration at exactly this distance is out
    /// of reach.
    /// </summary>
    private const float RemovalReach = 25;
    private const float AlertSeconds = 3;

    private static readonly WorldLocal<WorldmapEditor?> instance = new();

    public Image imageDecoNow = null!;
    public Text textAlert = null!;
    public E_Theme nowTheme;
    public int nowArrayLength;
    public int nowDecoNum;
    public List<SceneObject> decoList = [];

    private WorldmapEditorInspector _inspector = null!;
    private Lobby_Background _lb = null!;
    private SceneObject _decoTrans = null!;
    private Camera cam = null!;

    /// <summary>None in the game.</summary>
    public static WorldmapEditor? Instance => instance.Value;

    public SceneObject? templateToDeco => _lb.earth?.Object;

    /// <summary>Starts the editor in the current, empty world.</summary>
    public static void Start(E_Theme theme)
    {
        Scenes.Define(nameof(WorldmapEditor), root => BuildScene(root, theme));
        Scenes.Load(nameof(WorldmapEditor), additive: false);
    }

    /// <summary>Moves the choice of decoration on by <paramref name="value"/>, as far as there are any.</summary>
    public void SetDecoNum(int value)
    {
        // The choice stops at the ends and does not wrap: with six sprites, a step of 1 from
        // number 5 stays at 5. Math.Clamp throws if its upper bound is below 0, so nowArrayLength
        // must be at least 1 by now, which is why OnWake sets it first.
        nowDecoNum = Math.Clamp(nowDecoNum + value, 0, nowArrayLength - 1);
        imageDecoNow.Sprite = _inspector.GetGroundDecoSprite(nowTheme, nowDecoNum);
        imageDecoNow.SetNativeSize();
    }

    public SpriteRenderer CreateNewObject() => _inspector.groundDecoTemplate.Copy(_decoTrans);

    /// <summary>Stands the chosen decoration on a world point, upright on the planet.</summary>
    public void SpawnNewObject(float x, float y, float z)
    {
        var deco = CreateNewObject();
        deco.Sprite = _inspector.GetGroundDecoSprite(nowTheme, nowDecoNum);
        deco.Object.Position = new(x, y, z);
        // The bearing is read from the position, so the position has to be set first. At a bearing
        // of 90 the angle is 0 and the sprite stands unturned.
        deco.Object.Angle = Earth.BearingOf(deco.Object.Position) - 90;
        // RemoveDecoByPos searches this list alone, so a decoration left out of it could not be
        // removed by hand.
        decoList.Add(deco.Object);
    }

    /// <summary>Removes the decoration nearest to a world point, if it is near enough.</summary>
    public void RemoveDecoByPos(float x, float y)
    {
        // MinBy gives null for an empty list, which the pattern catches. The distance ignores z.
        if (decoList.MinBy(Distance) is not { } nearest || Distance(nearest) >= RemovalReach)
            return;

        // Leaves the list before it is destroyed, so that the next search does not meet a dead
        // object.
        decoList.Remove(nearest);
        nearest.Destroy();

        float Distance(SceneObject deco) => Vector2.Distance(deco.Position.XY(), new(x, y));
    }

    /// <summary>Turns the planet back to its start and returns the first free path for its template. It writes nothing.</summary>
    public string SaveTemplate()
    {
        _lb.SetRotation(0);
        // Numbers are tried from 0 upwards until a path names no file: with jungle0 and jungle1
        // taken, the answer ends in jungle2. Since no file is made here, calling again gives the
        // same path until something else takes it.
        return Enumerable
            .InfiniteSequence(0, 1)
            .Select(number => Path.Combine(PlanetFolder, $"{nowTheme}{number}"))
            .First(path => !File.Exists(path));
    }

    public IEnumerator TextOffRoutine()
    {
        yield return Wait.Seconds(AlertSeconds);
        textAlert.Object.SetActive(false);
    }

    protected override void OnWake()
    {
        instance.Value = this;
        cam = TestTouchRotation.PlanetCamera;
        // The array is built without NONE, so the cast works only while a theme's number equals
        // its place among the others.
        _lb.earth = _inspector.arrayThemeBaseTemplate[(int)nowTheme].Copy(_lb.Object);
        _lb.Init();
        // The layer is a child of the planet, so it can be found only after the copy above.
        _decoTrans = SceneObject.Find(DecoLayerName)!;
        nowArrayLength = _inspector.GetGroundLength(nowTheme);
        decoList = SceneObject.FindAllWithTag(DecoTag);
    }

    /// <summary>
    /// A step of 0 leaves the number as it is and just fills the preview.
    /// </summary>
    protected override void OnStart() => SetDecoNum(0);

    protected override void OnUpdate()
    {
        Input.WantsTyping = true;
        // The wheel counts as one step however far it turned. E and Q typed in the same frame
        // cancel out, while a positive wheel together with E gives 2.
        var step = Math.Sign(Input.Wheel) + (WasTyped('e') ? 1 : 0) - (WasTyped('q') ? 1 : 0);
        if (step != 0)
            SetDecoNum(step);

        var point = cam.ScreenToWorld(Input.Pointer);
        // Placing comes before removing, so with both in one frame the search already includes the
        // new decoration, at distance 0.
        if (WasTyped(' ') || Input.WasPressed(SideButton.Middle))
            SpawnNewObject(point.X, point.Y, 0);
        if (WasTyped('w') || Input.WasPressed(SideButton.Right))
            RemoveDecoByPos(point.X, point.Y);
    }

    /// <summary>
    /// Case is ignored so that Shift or Caps Lock does not disable the keys.
    /// </summary>
    private static bool WasTyped(char key) => Input.Typed.Contains(key, StringComparison.OrdinalIgnoreCase);

    private static void BuildScene(SceneObject root, E_Theme theme)
    {
        var camera = root.Child("Camera");
        camera.Tag = TestTouchRotation.CameraTag;
        camera.Add(new Camera { Mask = Layer.Backdrop });
        // The cameras divide the scene by layer: the one above shows the backdrop, this one the
        // UI, with an order of its own.
        root.Child("UiCamera").Add(new Camera { Mask = Layer.UI, Order = 1 });

        var canvas = RootScene.UiCanvas(root, "Editor", CanvasOrder.Lobby);
        var touch = TestTouchRotation.Build(canvas);
        // The wheel chooses the decoration here.
        touch.wheelSensitivity = 0;

        var tray = Kit.Panel(canvas, at: (0, -440), size: (620, 240)).Object;
        const string keys = "Wheel, Q, E: choose\nSpace, middle button: place\nW, right button: remove\nDrag: turn";
        Kit.Body(tray, keys, at: (110, 0), width: 330, height: 160, fontSize: 23).Alignment = Anchor.Left;
        var preview = Kit.Picture(tray, null, at: (-175, 0));
        preview.Object.SetLocalScale(0.7f);

        var editor = root.Child(nameof(WorldmapEditor));
        // The initializer runs before Add, so the theme, the inspector and the background are in
        // place when OnWake uses them. The inspector joins the same object while the initializer
        // runs, and so ahead of the editor.
        editor.Add(
            new WorldmapEditor
            {
                nowTheme = theme,
                imageDecoNow = preview,
                textAlert = Kit.Label(canvas, at: (0, 500), width: 600),
                _inspector = editor.Add<WorldmapEditorInspector>(),
                _lb = Lobby_Background.Build(root, touch),
            }
        );
    }
}
