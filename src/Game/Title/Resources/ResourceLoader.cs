namespace Zav;

/// <summary>The title's catalogue of art.</summary>
public sealed class ResourceLoader : Component
{
    private static readonly WorldLocal<ResourceLoader> instance = new();

    /// <summary>The usual font, then the German one.</summary>
    public Font[] arrayFont = [Font.Default, Font.Default];

    public static ResourceLoader Instance => instance.Value;

    public Font GetFont() => arrayFont[World.Current.Options.Language == "de" ? 1 : 0];

    protected override void OnWake() => instance.Value = this;
}
