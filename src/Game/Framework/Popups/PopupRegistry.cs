namespace OrvelSoft;

/// <summary>
/// Finds, makes, shows and hides popups by class name, which is also the name of their bundled template. A request for
/// a registered popup is answered inside the call; any other on a later frame, once its template has loaded.
/// </summary>
public abstract class PopupRegistry<TRegistry, TPopup> : OVSceneSingleton<TRegistry>
    where TRegistry : PopupRegistry<TRegistry, TPopup>, new()
    where TPopup : AbstractPopup
{
    public delegate void DelegatePopup<in T>(T popup)
        where T : TPopup;

    private readonly Dictionary<string, TPopup> dicPopups = [];

    /// <summary>Copies of templates made ahead, not yet awake, each for the next popup of its class to take.</summary>
    private readonly Dictionary<string, SceneObject> premade = [];

    /// <summary>Holds the copies made ahead, switched off, so that they neither show nor wake.</summary>
    private SceneObject? _goPremade;

    public IReadOnlyDictionary<string, TPopup> popups => dicPopups;

    /// <summary>The frontmost popup that is switched on.</summary>
    public TPopup? currentPopup => SwitchedOn.MaxBy(popup => popup.Object.SiblingIndex);

    private IEnumerable<TPopup> SwitchedOn =>
        dicPopups.Values.Where(popup => popup.Exists() && popup.Object.IsActiveSelf);

    /// <summary>Finds or makes a popup and hands it over; if it can't be made, that is logged and nothing is called.</summary>
    public void Get(string strClass_, DelegatePopup<TPopup>? delegatePopup_)
    {
        if (Live(strClass_) is { } registered)
        {
            delegatePopup_?.Invoke(registered);
            return;
        }

        LoadTemplate(
            strClass_,
            template =>
            {
                SemiLoading.Instance.OrNull()?.Hide();
                if (template is null)
                    ReportMissing(strClass_);
                // An overlapping request may have made it meanwhile.
                else if ((Live(strClass_) ?? Make(strClass_, template)) is { } popup)
                    delegatePopup_?.Invoke(popup);
            }
        );
    }

    /// <inheritdoc cref="Get(string, DelegatePopup{TPopup})"/>
    public void Get<T>(DelegatePopup<T>? delegatePopup_)
        where T : TPopup => Get(typeof(T).Name, popup => delegatePopup_?.Invoke((T)popup));

    /// <summary>The registered popup of that class, if any. It never loads.</summary>
    public new T? Get<T>()
        where T : TPopup => Live(typeof(T).Name) as T;

    /// <inheritdoc cref="Get(string, DelegatePopup{TPopup})"/>
    public void Create<T>(DelegatePopup<T>? delegatePopup_)
        where T : TPopup => Get(delegatePopup_);

    /// <summary>Hides the previous popup if one is named, shows this one in front, and only then has it configured.</summary>
    public void Show<T>(string? strPrePopup_ = null, DelegatePopup<T>? delegatePopup_ = null)
        where T : TPopup =>
        Get<T>(popup =>
        {
            if (!string.IsNullOrEmpty(strPrePopup_))
                Hide(strPrePopup_);
            popup.prePopupName = strPrePopup_;
            ShowInFront(popup);
            delegatePopup_?.Invoke(popup);
        });

    /// <summary>Runs <paramref name="onComplete_"/> once the popup exists, then shows it in front.</summary>
    public void Show(string strClass_, Action? onComplete_) =>
        Get(
            strClass_,
            popup =>
            {
                onComplete_?.Invoke();
                ShowInFront(popup);
            }
        );

    public void Hide(string strClass_) => Shown(strClass_)?.Hide();

    public void Hide<T>()
        where T : TPopup => Hide(typeof(T).Name);

    public void HideImmediately<T>()
        where T : TPopup => Shown(typeof(T).Name)?.HideImmediately();

    public bool IsShow(string strClass_) => Shown(strClass_) is not null;

    public bool IsShow<T>()
        where T : TPopup => IsShow(typeof(T).Name);

    /// <summary>Hides every popup at once. The list is taken first, because hiding a popup can remove it.</summary>
    public void HideAll() => SwitchedOn.ToList().ForEach(popup => popup.HideImmediately());

    /// <summary>Forgets a popup; none and the empty key are ignored.</summary>
    public void Remove(string? strKey_) => dicPopups.Remove(strKey_ ?? "");

    /// <summary>
    /// Makes a copy of a popup's template ahead, unseen and not yet awake, which the popup's next making takes in place of
    /// a copy of its own: so that the frame in which it opens need not build it. Nothing if the popup exists or one is made.
    /// </summary>
    public void Premake<T>()
        where T : TPopup
    {
        var strClass = typeof(T).Name;
        if (Live(strClass) is not null || premade.GetValueOrDefault(strClass).OrNull() is not null)
            return;

        LoadTemplate(
            strClass,
            template =>
            {
                if (
                    template is null
                    || Live(strClass) is not null
                    || premade.GetValueOrDefault(strClass).OrNull() is not null
                )
                    return;
                if (_goPremade.OrNull() is null)
                {
                    _goPremade = Object.Child("Premade");
                    _goPremade.SetActive(false);
                }
                premade[strClass] = template.Copy(_goPremade);
            }
        );
    }

    /// <summary>Has the window ready the pictures of a popup made ahead, or of one that exists, before it shows.</summary>
    public void PreparePictures<T>()
        where T : TPopup
    {
        var strClass = typeof(T).Name;
        if ((Live(strClass)?.Object ?? premade.GetValueOrDefault(strClass).OrNull()) is { } popup)
            Screen.Prepare(popup);
    }

    /// <summary>Loads a popup's template, and makes nothing of it.</summary>
    public void PreloadAsync<T>(Action? onComplete_)
        where T : TPopup => LoadTemplate(typeof(T).Name, _ => onComplete_?.Invoke());

    public void SetAsLastSibling<T>()
        where T : TPopup => Get<T>()?.SetAsLastSibling();

    /// <summary>Does nothing: this title invites no friends.</summary>
    public void ShowInvite() { }

    private static void LoadTemplate(string strClass, AssetBundleData.DelegateAssetLoadComplete<Template> onLoaded) =>
        ResourceManager.Instance.assetBundleLoaderResource.GetAssetFromAssetBundleAsync(
            strClass,
            bLoadWithDependencies: true,
            onLoaded,
            onFail: () => ReportMissing(strClass)
        );

    private static void ReportMissing(string strClass) => OVDebug.LogError($"Popup is null - strClass_: {strClass}");

    private static void ShowInFront(TPopup popup)
    {
        popup.SetAsLastSibling();
        popup.Show();
    }

    private TPopup? Shown(string strClass) => Live(strClass) is { Object.IsActive: true } popup ? popup : null;

    /// <summary>The popup registered under a class name, unless something else has destroyed it since.</summary>
    private TPopup? Live(string strClass) => dicPopups.GetValueOrDefault(strClass).OrNull();

    /// <summary>The copy made ahead for a class, brought in among the popups, where it wakes; null if there is none.</summary>
    private SceneObject? TakePremade(string strClass)
    {
        if (!premade.Remove(strClass, out var copy) || copy.OrNull() is null)
            return null;

        copy.SetParent(Object, keepWorldPose: false);
        return copy;
    }

    private TPopup? Make(string strClass, Template template)
    {
        var copy = TakePremade(strClass) ?? template.Copy(Object);
        if (copy.Components.OfType<TPopup>().FirstOrDefault(found => found.GetType().Name == strClass) is not { } popup)
        {
            OVDebug.LogError($"The template {strClass} carries no popup of that class.");
            copy.Destroy();
            return null;
        }

        popup.assetName = strClass;
        copy.LocalPosition = copy.LocalPosition.WithZ(0);
        copy.LocalScale = Vector3.One;
        return dicPopups[strClass] = popup;
    }
}
