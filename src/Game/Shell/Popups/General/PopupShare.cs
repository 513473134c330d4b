namespace OrvelSoft;

/// <summary>The framework's share sheet: the game's own page, and the store pages of two other games. Nothing in this title opens it.</summary>
public sealed class PopupShare : OVBundledSceneSingleton<PopupShare>
{
    private const int TitleId = 32640;
    private const int ShareCaption = 32641;
    private const int FirstGameCaption = 32642;

    public SceneObject _goContent = null!;
    public Button _buttonShareBrixhold = null!;
    public Button _buttonShareGame1 = null!;
    public Button _buttonShareGame2 = null!;
    public SceneObject transRoot = null!;

    public void OnShareBrixhold() => new GeneralShare().shareText("MyGameApp", "Message");

    public void OnShareGame1() => OpenStorePage(1);

    public void OnShareGame2() => OpenStorePage(2);

    public void SetActive(bool b) => _goContent.SetActive(b);

    public void UpdateUI() { }

    /// <summary>Fits the sheet to a screen that is wider or taller than the design's.</summary>
    public void FitTo(float screenRatio)
    {
        if (screenRatio >= 0.65f)
            transRoot.SetLocalScale(0.7f);
        else if (screenRatio >= 0.625f)
            transRoot.SetLocalScale(0.9f);
        else if (screenRatio < 0.51f)
            transRoot.LocalPosition = transRoot.LocalPosition with { Y = 100 };
    }

    [Template("popup")]
    internal static PopupShare Build(SceneObject parent)
    {
        var root = RootScene.UiCanvas(parent, nameof(PopupShare), CanvasOrder.Popups);
        var content = root.Child("Content");
        Kit.Cover(content);
        var sheet = content.Child("Root");
        var panel = Kit.Panel(sheet, at: default, size: (520, 460)).Object;
        Kit.Title(panel, TitleId);
        return root.Add(
            new PopupShare
            {
                _goContent = content,
                transRoot = sheet,
                _buttonShareBrixhold = Kit.Button(panel, Kit.Blue, ShareCaption, at: (0, 70), size: (360, 86)),
                _buttonShareGame1 = Kit.Button(panel, Kit.Green, FirstGameCaption, at: (0, -40), size: (360, 86)),
                _buttonShareGame2 = Kit.Button(panel, Kit.Green, FirstGameCaption + 1, at: (0, -150), size: (360, 86)),
            }
        );
    }

    protected override void OrvelAwake()
    {
        _buttonShareBrixhold.Clicked += OnShareBrixhold;
        _buttonShareGame1.Clicked += OnShareGame1;
        _buttonShareGame2.Clicked += OnShareGame2;
        FitTo(Container.fScreenRatio);
    }

    /// <summary>This title loads no share table of the framework's, and then there is no page to open.</summary>
    private static void OpenStorePage(int row)
    {
        var tables = OVDataManager.Instance;
        if (tables.GetshareBrixDatabase() is not null && tables.GetshareBrixRow(row) is { } game)
            PhoneServices.Get<IBrowser>().Open(game.store_address_aos);
    }
}
