namespace OrvelSoft;

/// <summary>A row of the framework's language list. This title follows the system's language, and no list shows it.</summary>
public sealed class OptionLanguageItemBase : RecycledRow
{
    public Text textLanguage = null!;
    public SceneObject goSelect = null!;

    /// <summary>Leaves the row as it is.</summary>
    public override void Reload(RecyclingScrollView view, int index) { }

    public void SetIndex(int index) { }

    public void ShowSelectImage(bool b) => goSelect.SetActive(b);

    public void OnClick() => OVSound.Instance.effect.Play(SoundFileName.menu_select);

    internal static OptionLanguageItemBase Build(SceneObject parent)
    {
        var row = Kit.PictureButton(parent, SpriteName.Ui.pill, at: default, size: (360, 64));
        var item = new OptionLanguageItemBase
        {
            textLanguage = Kit.Label(row.Object, width: 280, fontSize: 26),
            goSelect = Kit.Picture(row.Object, SpriteName.Ui.check, at: (150, 0), size: (40, 40)).Object,
        };
        row.Clicked += item.OnClick;
        return row.Object.Add(item);
    }
}
