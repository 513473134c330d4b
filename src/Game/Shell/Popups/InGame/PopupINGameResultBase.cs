namespace OrvelSoft;

/// <summary>A banner at the end of a stage, which plays as the stage's type asks and then goes on by itself.</summary>
public abstract class PopupINGameResultBase : AbstractPopup
{
    /// <summary>The character that cheers the end of a ruins stage.</summary>
    public Skeleton? _skeletonNubb;

    protected Action? _onShow;

    /// <param name="onShow">Runs once, before the banner hides.</param>
    public void SetData(Action? onShow) => _onShow = onShow;

    public override void Show()
    {
        base.Show();
        switch (MyInfo.Instance.stage.GetStageType())
        {
            case E_StageType.SPECIAL_DUNGEON:
                ShowSpecial();
                break;
            case E_StageType.RUINS:
                ShowRuins();
                break;
            default:
                ShowNormal();
                break;
        }
        DoNext();
    }

    protected abstract void ShowNormal();

    protected abstract void ShowSpecial();

    protected abstract void ShowRuins();

    protected virtual void DoNext() { }

    protected override void OrvelAwake() => _bApplyAndroidBackButton = false;

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;
}
