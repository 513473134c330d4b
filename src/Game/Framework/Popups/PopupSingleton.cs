/*
 * Opens message popups on two templates, PopupNormal and PopupOkCancel. Each ShowNormal overload
 * ends in Configure, directly or through another overload, and hands it a callback that sets size,
 * buttons and actions before the text. The ShowPopup with three actions bypasses Configure and
 * shows a PopupOkCancel.
 */
using static OrvelSoft.PopupNormal;

namespace OrvelSoft;

/// <summary>The game's one popup registry, with the many ways of opening its two message popups.</summary>
public sealed class PopupSingleton : PopupRegistry<PopupSingleton, AbstractPopup>
{
    public void ShowNormal(string strText_, E_PopupNormalType ePopupNormalType_ = E_PopupNormalType.SMALL) =>
        ShowNormal(strText_, ePopupNormalType_, null, null);

    /// <summary>
    /// The one action is passed for both OK and close, so the caller can't tell which was used.
    /// </summary>
    public void ShowNormal(string strText_, Action? OnOkCloseButton_) =>
        ShowNormal(strText_, OnOkCloseButton_, OnOkCloseButton_);

    /// <summary>
    /// Of two actions, OK comes first and close second.
    /// </summary>
    public void ShowNormal(string strText_, Action? OnOkButton_, Action? OnCloseButton_) =>
        ShowNormal(strText_, E_PopupNormalType.SMALL, OnOkButton_, OnCloseButton_);

    public void ShowNormal(
        string strText_,
        E_PopupNormalType ePopupNormalType_,
        Action? OnOkButton_,
        Action? OnCloseButton_
    ) =>
        Configure(popup =>
            popup.Set(ePopupNormalType_, E_ButtonType.OK, OnOkButton_, OnCloseButton_).SetText(strText_)
        );

    /// <summary>
    /// The second argument is a button type despite its name, and only its enum type selects this
    /// overload over the one above; the size stays SMALL.
    /// </summary>
    public void ShowNormal(
        string strText_,
        E_ButtonType ePopupNormalType_,
        Action? OnOkButton_,
        Action? OnCloseButton_
    ) =>
        Configure(popup =>
            popup.Set(E_PopupNormalType.SMALL, ePopupNormalType_, OnOkButton_, OnCloseButton_).SetText(strText_)
        );

    /// <summary>
    /// With three actions the cancel action comes first: (text, size, a, b, c) makes a cancel, b OK
    /// and c close.
    /// </summary>
    public void ShowNormal(
        string strText_,
        E_PopupNormalType ePopupNormalType_,
        Action? OnCancelButton_,
        Action? OnOkButton_,
        Action? OnCloseButton_
    ) =>
        Configure(popup =>
            popup
                .Set(ePopupNormalType_, E_ButtonType.CANCEL_OK, OnCancelButton_, OnOkButton_, OnCloseButton_)
                .SetText(strText_)
        );

    public void ShowNormal(
        string strText_,
        E_ButtonType ePopupNormalType_,
        Action? OnCancelButton_,
        Action? OnOkButton_,
        Action? OnCloseButton_
    ) =>
        Configure(popup =>
            popup
                .Set(E_PopupNormalType.SMALL, ePopupNormalType_, OnCancelButton_, OnOkButton_, OnCloseButton_)
                .SetText(strText_)
        );

    /// <param name="onLoadStart_">Runs when the popup is up, before it is filled.</param>
    public void ShowNormal(Action? onLoadStart_, string strText_, Action? OnOkCloseButton_) =>
        Configure(popup =>
        {
            // If this throws, the popup is left unfilled, because Set and SetText come after it.
            onLoadStart_?.Invoke();
            popup.Set(E_PopupNormalType.SMALL, E_ButtonType.OK, OnOkCloseButton_, OnOkCloseButton_).SetText(strText_);
        });

    /// <param name="nStringTableId_">A row of the framework's string table.</param>
    public void ShowNormal(int nStringTableId_, Action? OnOkButton_ = null) =>
        ShowNormal(nStringTableId_, OnOkButton_, OnOkButton_);

    /// <inheritdoc cref="ShowNormal(int, Action)"/>
    public void ShowNormal(int nStringTableId_, Action? OnOkButton_, Action? OnCloseButton_) =>
        Configure(popup =>
            popup
                .Set(E_PopupNormalType.SMALL, E_ButtonType.OK, OnOkButton_, OnCloseButton_)
                .SetText(TableText(nStringTableId_))
        );

    /// <summary>
    /// No close action is passed, so OnOkButton is tied to the OK button alone.
    /// </summary>
    public void ShowPopup(string strMessage, string strButtonText, Action? OnOkButton = null) =>
        Configure(popup =>
            popup.Set(E_PopupNormalType.BIG, E_ButtonType.OK, OnOkButton, null).SetMessage(strMessage, strButtonText)
        );

    /// <summary>
    /// The order here is close, OK, cancel, the reverse of ShowNormal's; all three share a type, so
    /// the compiler won't catch a swap.
    /// </summary>
    public void ShowPopup(string strMessage, Action? OnCloseButton, Action? OnOkButton, Action? OnCancelButton) =>
        Show<PopupOkCancel>(null, popup => popup.Set(OnCloseButton, OnOkButton, OnCancelButton).SetMessage(strMessage));

    /// <summary>
    /// A missing row or a null text gives "", so the popup still opens, but blank.
    /// </summary>
    private static string TableText(int nStringTableId) =>
        OVDataManager.Instance.GetstringtableBrixRow(nStringTableId)?.GetLocalString() ?? "";

    /// <summary>
    /// The delegate's type tells Show which popup to open, so the lambdas above need no type
    /// argument.
    /// </summary>
    private void Configure(DelegatePopup<PopupNormal> configure) => Show(null, configure);
}
