using System.Runtime.CompilerServices;

namespace OrvelSoft;

/// <summary>
/// Hands the material of the <see cref="MeshRenderer"/> beside it a picture of the scene behind, for distortion effects.
/// Each camera that draws such an effect gets a twin, which takes that picture at most once a frame for all of them.
/// </summary>
public sealed class RenderTextureCamera : Component
{
    private const string UvOffset = "_UVOffset";
    private const string SceneTexture = "_RenderTexture";

    private static readonly WorldLocal<Dictionary<Camera, Camera>> renderCameras = new(() => []);
    private static readonly WorldLocal<HashSet<Camera>> updatedRenderCameras = new(() => []);

    /// <summary>The bit of the <see cref="Layer"/> that the effect goes on.</summary>
    public int layerId = 2;
    public int width = 1024;
    public int height = 1024;

    /// <summary>The layers that the twin draws; below 0, those of its camera less the effect's own.</summary>
    public int cullingMask = -1;

    private MeshRenderer? _renderer;

    /// <summary>The twin of each camera that has drawn an effect.</summary>
    private static Dictionary<Camera, Camera> RenderCameras => renderCameras.Value;

    /// <summary>The twins that have rendered in this frame.</summary>
    private static HashSet<Camera> UpdatedRenderCameras => updatedRenderCameras.Value;

    /// <summary>The twin of the camera that is drawing now; none while none is.</summary>
    public Camera? GetOrCreateCamera()
    {
        // A twin that sees the effect gets no twin of its own, or there would be no end of them.
        if (Camera.Current is not { } mainCamera || RenderCameras.ContainsValue(mainCamera))
            return null;

        var twin = GetRenderCamera(mainCamera) ?? (RenderCameras[mainCamera] = CreateTwin(mainCamera));
        twin.Zoom = mainCamera.Zoom;
        if (UpdatedRenderCameras.Add(twin))
            twin.Render();
        return twin;
    }

    public Camera? GetRenderCamera(Camera mainCamera) => RenderCameras.GetValueOrDefault(mainCamera).OrNull();

    public RenderTexture CreateRenderTexture() => new(width, height);

    /// <summary>Destroys every twin and its texture. Those still needed are made again.</summary>
    public void DestroyAll()
    {
        foreach (var twin in RenderCameras.Values)
        {
            twin.Target?.Dispose();
            twin.Object.Destroy();
        }
        RenderCameras.Clear();
    }

    /// <inheritdoc cref="DestroyAll"/>
    public void RecreateRenderTexture() => DestroyAll();

    /// <summary>Sets the width for all effects. Textures that exist keep theirs until <see cref="DestroyAll"/>.</summary>
    public void SetTextureWidth(int newWidth) => ForAll(effect => effect.width = newWidth);

    /// <summary>As <see cref="SetTextureWidth"/>, for the height.</summary>
    public void SetTextureHeight(int newHeight) => ForAll(effect => effect.height = newHeight);

    protected override void OnEnable()
    {
        _renderer = Get<MeshRenderer>();
        _renderer?.Drawing += ShowScene;
    }

    protected override void OnStart() => Object.Layer = (Layer)(1 << layerId);

    protected override void OnUpdate()
    {
        if (_renderer?.Material is not { } material || !material.Has(UvOffset))
            return;

        var speed = material.GetVector(UvOffset).AsVector2();
        var offset = speed * (float)Time.Now;
        material.SetVector(UvOffset, new(speed, offset.X, offset.Y));
    }

    protected override void OnLateUpdate() => UpdatedRenderCameras.Clear();

    protected override void OnDisable() => _renderer?.Drawing -= ShowScene;

    protected override void OnDestroy() => DestroyAll();

    private void ShowScene()
    {
        if (GetOrCreateCamera() is { } twin && _renderer?.Material is { } material && material.Has(SceneTexture))
            material.SetRenderTexture(SceneTexture, twin.Target);
    }

    private Camera CreateTwin(Camera mainCamera) =>
        mainCamera
            .Object.Child(
                $"RRT Camera id{RuntimeHelpers.GetHashCode(this)} for {RuntimeHelpers.GetHashCode(mainCamera)}"
            )
            .Add(
                new Camera
                {
                    Enabled = false,
                    Target = CreateRenderTexture(),
                    Mask = cullingMask < 0 ? mainCamera.Mask & ~Object.Layer : (Layer)cullingMask,
                    Background = mainCamera.Background,
                }
            );

    private void ForAll(Action<RenderTextureCamera> change)
    {
        change(this);
        SceneObject.FindAll<RenderTextureCamera>().ForEach(change);
    }
}
