namespace Host;

/// <summary>
/// What a <see cref="MeshRenderer"/> fills its mesh with, and named values for the game to set. Renderers may share one.
/// A value changes the drawing only if <see cref="TileSizeName"/> or <see cref="RenderTextureName"/> names it.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, RenderTexture?> renderTextures = [];

    /// <summary>Without one, the mesh has the renderer's plain colour.</summary>
    public Sprite? Texture { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The float that says how wide one repeat of the picture is, in units. Unset, the picture has its own size.</summary>
    public string TileSizeName { get; init; } = "";

    /// <summary>The render texture that is shown in place of <see cref="Texture"/>.</summary>
    public string RenderTextureName { get; init; } = "";

    /// <summary>Whether a value has that name, or is meant to.</summary>
    public bool Has(string name) =>
        name == TileSizeName
        || name == RenderTextureName
        || numbers.ContainsKey(name)
        || renderTextures.ContainsKey(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value));

    public Vector4 GetVector(string name) => numbers.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => numbers[name] = value;

    public void SetColor(string name, Color value) => SetVector(name, new(value.R, value.G, value.B, value.A));

    public RenderTexture? GetRenderTexture(string name) => renderTextures.GetValueOrDefault(name);

    public void SetRenderTexture(string name, RenderTexture? value) => renderTextures[name] = value;
}
