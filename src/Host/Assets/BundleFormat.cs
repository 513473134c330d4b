namespace Host;

/// <summary>A bundle is a zip file. Each entry is an asset's name plus one of these extensions, which gives its type.</summary>
public static class BundleFormat
{
    /// <summary>A <see cref="TextAsset"/>, in UTF-8.</summary>
    public const string Text = ".json";

    /// <summary>An <see cref="AudioClip"/>.</summary>
    public const string Audio = ".wav";

    /// <summary>A <see cref="FontData"/>.</summary>
    public const string Font = ".ttf";

    /// <summary>The picture of a <see cref="Sprite"/>; its measures are in the sprite index.</summary>
    public const string Picture = ".png";

    /// <summary>A <see cref="Host.Template"/>: the address of the method that builds it.</summary>
    public const string Template = ".template";

    /// <summary>A <see cref="BundleCatalogue"/>, as JSON.</summary>
    public const string Catalogue = ".catalogue";
}
