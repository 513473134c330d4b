namespace Zav;

/// <summary>
/// The title's catalogue of art: which sprite or template stands for which state, kind or language. Nothing is looked up
/// before it is asked for, and each getter spells out the names that it expects.
/// </summary>
public sealed partial class ResourceLoader : Component
{
    /// <summary>Where its templates are shipped: <c>[Template(ResourceLoader.TemplateBundle, Name = "fever_line")]</c>.</summary>
    public const string TemplateBundle = "title";

    private static readonly WorldLocal<ResourceLoader> instance = new();
    private static readonly WorldLocal<BackgroundResourceLoader?> background = new();

    /// <summary>The usual font, then the German one.</summary>
    public Font[] arrayFont = [Font.Default, Font.Default];

    public static ResourceLoader Instance => instance.Value;

    /// <summary>The board's floor and frame in the current theme; null before the first <see cref="LoadBrl"/>.</summary>
    public static BackgroundResourceLoader? brl => background.Value;

    public Template goFeverLine => GetTemplate("fever_line");
    public Template goFeverDot => GetTemplate("fever_dot");
    public Template minimapItemTemplate => GetTemplate("minimap_item");
    public Template balloonTemplate => GetTemplate("balloon");

    internal static ResourceLoader Build(SceneObject parent) =>
        parent.Child(nameof(ResourceLoader)).Add<ResourceLoader>();

    /// <summary>A template of the <see cref="TemplateBundle"/>, or null.</summary>
    public static Template? FindTemplate(string name) =>
        Bundle.Open(Path.Combine(Assets.Folder, ContentFolder.ResourceBundles, TemplateBundle))?.Load<Template>(name);

    /// <summary><see cref="brl"/>, loaded for the current theme if nobody has asked for one yet.</summary>
    public static BackgroundResourceLoader RequireBrl()
    {
        if (!brl.Exists())
            Instance.LoadBrl(Container.Instance.nowThemeType);
        return brl!;
    }

    public Font GetFont() => UILanguage.Pick(arrayFont[0], arrayFont[0], arrayFont[1]);

    public Template GetMinimapItemTemplate() => minimapItemTemplate;

    public Template GetBalloonTemplate() => balloonTemplate;

    /// <summary>"product_StarterPackage", "product_NormalPackage" or "product_Ruby".</summary>
    public Template GetPackageProductTemplate(E_PackageProduct type) => GetTemplate($"product_{type}");

    public Rig GetSkeletonDataAsset() => ZavRig.Data;

    /// <summary>Makes <see cref="brl"/> serve a theme, unless it already does.</summary>
    public void LoadBrl(E_Theme theme)
    {
        if (brl.OrNull()?.nowTheme != theme)
            ChangeTheme(theme);
    }

    /// <summary>Swaps inside the call, so two swaps never overlap. If the theme's template is missing, the old one stays.</summary>
    public void ChangeTheme(E_Theme theme)
    {
        var loader = ResourceManager.Instance.assetBundleLoaderResource;
        var name = BackgroundResourceLoader.TemplateName(theme);
        if (
            loader.GetAssetFromAssetBundle<Template<BackgroundResourceLoader>>(
                name,
                bAutoLoad: true,
                bLoadWithDependencies: false
            )
            is not { } template
        )
        {
            OVDebug.LogError($"The theme stays as it is, because \"{name}\" cannot be loaded.");
            return;
        }

        var old = brl.OrNull();
        background.Value = template.Copy(Object);
        if (old is null)
            return;

        old.Object.Destroy();
        if (old.nowTheme != theme)
            loader.UnloadAsset(BackgroundResourceLoader.TemplateName(old.nowTheme));
    }

    protected override void OnWake()
    {
        instance.Value = this;
        MyInfo.Instance.localization.SetLanguage();
    }

    /// <summary>A missing template is an error, and makes empty objects.</summary>
    private static Template GetTemplate(string name)
    {
        if (FindTemplate(name) is { } template)
            return template;

        OVDebug.LogError($"The bundle \"{TemplateBundle}\" has no template \"{name}\".");
        return new Template(name, parent => parent.Child(name));
    }
}
