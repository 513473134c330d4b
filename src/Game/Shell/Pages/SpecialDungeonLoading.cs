namespace OrvelSoft;

/// <summary>The loading page: Zav on the run, under a tip.</summary>
public sealed partial class SpecialDungeonLoading : DisplayBehaviour
{
    private static readonly WorldLocal<SpecialDungeonLoading?> instance = new();

    public SceneObject Inner = null!;
    public Image imgCollectionTip = null!;

    /// <summary>The tips, of which one is shown. The first is for a new player.</summary>
    public List<SceneObject> listLoadingPage = null!;

    /// <summary>None until the loading screen has first needed it.</summary>
    public static SpecialDungeonLoading? Instance => instance.Value.OrNull();

    /// <param name="isPreShow">Makes no difference.</param>
    public void ShowLoading(bool isPreShow)
    {
        Show();
        Inner.SetActive(true);
        imgCollectionTip.Sprite = ResourceLoader.Instance.GetCollectionTipSprite();
        var chosen = Container.Instance.currentLevel == 1 ? 0 : Rng.Visual.Range(0, listLoadingPage.Count);
        foreach (var (index, page) in listLoadingPage.Index())
            page.SetActive(index == chosen);
    }

    public void HideByTheme() => Inner.SetActive(false);

    protected override void OrvelAwake() => instance.Value = Instance ?? this;
}
