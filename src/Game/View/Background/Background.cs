namespace OrvelSoft;

/// <summary>What lies behind the board: its frame in the current theme, and the glow on that frame in fever.</summary>
public sealed partial class Background : TransformBehaviour
{
    // In the water mode the frame stands in front of the water.
    private const int FrameZOverWater = -7000;
    private const int FrameZ = -50;

    public SceneObject goRoot = null!;

    /// <summary>The parent of all pieces of the frame.</summary>
    public SceneObject trsBGO = null!;

    public Template<SpriteRenderer> templateStaticChild = null!;

    private Vector3? _vecOriginalLocalPosition;

    /// <summary>As of the last <see cref="LoadBackgroundImage"/>.</summary>
    public E_StageColor stageColor { get; private set; }

    /// <summary>The rest position of screen shakes: where the background stood when this was first read.</summary>
    public Vector3 originalLocalPosition => _vecOriginalLocalPosition ??= trans.LocalPosition;

    /// <summary>It is drawn by the board's camera and sorted by depth, so its parent must not lie in a canvas.</summary>
    internal static Background Build(SceneObject parent)
    {
        var root = parent.Child(nameof(Background));
        root.Layer = Layer.Default;
        var background = root.Add<Background>();
        background.goRoot = root;
        background.trsBGO = root.Child("Frame", z: FrameZ);
        // The frame changes only when a section is laid, so the host may keep it in a texture with the floor.
        background.trsBGO.Add<Cacheable>();
        background.templateStaticChild = Template.Of(frame => frame.SpriteChild("Edge", sprite: null));
        return background;
    }

    /// <summary>Loads the current stage's background objects, then calls back.</summary>
    public void LoadBackgroundImage(E_GameMode eGameMode, Action? onLoadCallback)
    {
        var stage = MyInfo.Instance.stage;
        stageColor = stage.eStageColorCurrent;
        BgoManager.Instance.Set(stageColor, stage.getThemeIdCurrent, SetBgo);

        void SetBgo()
        {
            trsBGO.LocalPosition = trsBGO.LocalPosition.WithZ(
                eGameMode == E_GameMode.TINDLE ? FrameZOverWater : FrameZ
            );
            onLoadCallback?.Invoke();
        }
    }

    public void SetDefaultPosition() => trans.LocalPosition = trans.LocalPosition with { X = 0 };
}
