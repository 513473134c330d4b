namespace OrvelSoft;

/// <summary>Where a lifted object came from.</summary>
public readonly record struct HighlightObject(
    SceneObject sceneObject,
    SceneObject? prevParent,
    int prevSiblingIndex,
    Layer prevLayerIndex
);

/// <summary>Lifts objects above a dark cover, onto the layer that the highlight camera draws last, and puts them back.</summary>
public sealed class HighlightManager : OVSceneSingleton<HighlightManager>
{
    public enum E_Canvas
    {
        NORMAL,
        UPPER,
    }

    public SceneObject transCanvas = null!;
    public SceneObject transCanvasUpper = null!;

    private readonly List<HighlightObject> _listHighlightObject = [];

    /// <summary>The parts of lifted objects that were on another layer than their whole, such as effects that pass over the HUD.</summary>
    private readonly List<(SceneObject Part, Layer Layer)> _listOwnLayer = [];

    private PopupHighlightBlackCover? _popupBlackCover;
    private bool _bSetShowBlackCover;

    public void Regist(SceneObject? go, E_Canvas eCanvas = E_Canvas.NORMAL)
    {
        if (!go.Exists())
            return;

        var origin = new HighlightObject(go, go.Parent, go.SiblingIndex, go.Layer);
        if (!_listHighlightObject.Contains(origin))
            _listHighlightObject.Add(origin);
        foreach (var part in go.Descendants(includeInactive: true).Where(part => part.Layer != go.Layer))
            _listOwnLayer.Add((part, part.Layer));
        go.SetParent(eCanvas == E_Canvas.UPPER ? transCanvasUpper : transCanvas);
        SetLayerObjAndChild(go, Layer.Highlight);
    }

    /// <summary>Lifts an object, and shows the dark cover if this is the first since <see cref="UnregistAll"/>.</summary>
    public void RegistWithBlackBg(SceneObject? go)
    {
        if (!_bSetShowBlackCover)
        {
            _bSetShowBlackCover = true;
            ShowCover();
        }
        Regist(go);
    }

    /// <summary>Puts every object back, the last first, and hides the cover.</summary>
    public void UnregistAll()
    {
        for (var i = _listHighlightObject.Count - 1; i >= 0; i--)
            PutBack(_listHighlightObject[i]);
        _listHighlightObject.Clear();
        _listOwnLayer.ForEach(own => own.Part.Layer = own.Layer);
        _listOwnLayer.Clear();
        _popupBlackCover.OrNull()?.HideImmediately();
        _bSetShowBlackCover = false;
    }

    public void SetLayerObjAndChild(SceneObject go, Layer nLayerIndex) => go.SetLayerOfTree(nLayerIndex);

    internal static HighlightManager Build(SceneObject parent)
    {
        var manager = parent.Child(nameof(HighlightManager)).Add<HighlightManager>();
        manager.Object.Layer = Layer.Highlight;

        // The lower one is no canvas, so that lifted blocks keep their depth order. Equal depths draw in sibling order.
        manager.transCanvas = manager.Object.Child("Normal");
        manager.transCanvasUpper = manager.Object.Child("Upper").Add(new Canvas { SortingLayer = 1 }).Object;
        return manager;
    }

    private void PutBack(HighlightObject origin)
    {
        var (go, parent, siblingIndex, layer) = origin;
        if (!go.Exists())
            return;

        // It would have gone with its parent, had it not been lifted.
        if (!parent.Exists())
        {
            go.Destroy();
            return;
        }

        go.SetParent(parent);
        go.SiblingIndex = siblingIndex;
        SetLayerObjAndChild(go, layer);
    }

    private void ShowCover()
    {
        if (_popupBlackCover.Exists())
        {
            _popupBlackCover.Show();
            _popupBlackCover.SetAsLastSibling();
            return;
        }

        PopupSingleton.Instance.Show<PopupHighlightBlackCover>(
            null,
            cover =>
            {
                _popupBlackCover = cover;
                if (!Object.IsActive || !_bSetShowBlackCover)
                    cover.HideImmediately();
            }
        );
    }
}
