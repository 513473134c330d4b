namespace Host;

/// <summary>An open bundle of named assets; <see cref="BundleFormat"/> lists their types. A file may be open many times.</summary>
public sealed class Bundle
{
    private BundleFile? file;

    private Bundle(BundleFile file) => this.file = file;

    /// <summary>Empty once unloaded.</summary>
    public IEnumerable<string> AssetNames => file?.Names ?? [];

    /// <summary>Null when the file is missing or is no bundle.</summary>
    public static Bundle? Open(string path) => BundleFile.Open(path) is { } file ? new(file) : null;

    /// <summary>Opens a bundle that was fetched or deciphered. Null when the bytes are no bundle.</summary>
    public static Bundle? FromBytes(byte[] bytes) => BundleFile.Parse(bytes) is { } file ? new(file) : null;

    /// <summary>Null when there is no such asset of this type. One that is there but damaged is an error too.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (file is null || !file.Names.Contains(name))
            return null;
        if (file.IsPicture(name))
            return Sprite.Named(name) as T;

        var asset = file.Decode(name);
        if (asset is null)
            Log.Error($"The asset \"{name}\" is damaged, or was built for other code.");
        return asset as T;
    }

    /// <summary>Like <see cref="Load"/>, but done on the next frame, even if the bundle is unloaded before.</summary>
    public AssetRequest<T> LoadLater<T>(string name)
        where T : class => new(Load<T>(name));

    /// <summary>Closes the bundle. What was loaded from it stays usable for as long as something holds it.</summary>
    public void Unload() => file = null;
}
