namespace OrvelSoft;

/// <summary>The framework's base of a popup about a stage, which keeps one character slot a round. No popup of this title derives from it.</summary>
public abstract class PopupStageBase : AnimatorPopup
{
    protected CharacterData?[]? _arrCharacterData;

    public override void Show()
    {
        base.Show();
        _arrCharacterData = MyInfo.Instance.ui.GetCurrentStagePopupCharacterDataArray();
    }

    /// <summary>One empty slot a round in a special stage, else null.</summary>
    public CharacterData?[]? GetCharacterDataArray() => _arrCharacterData;

    public abstract string GetStageName();

    public abstract bool GetFriendsExpShowState();

    public abstract CharacterManager.E_CharacterPlace GetCharacterPlace();

    protected override void SetPopupShowType() => _ePopupShowType = E_PopupShowType.NONE_HIDE;

    protected override void OnHide()
    {
        base.OnHide();
        _arrCharacterData = null;
    }
}
