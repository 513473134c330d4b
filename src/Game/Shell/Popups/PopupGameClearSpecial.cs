namespace OrvelSoft;

/// <summary>The result screen of a cleared stage.</summary>
public sealed partial class PopupGameClearSpecial : AbstractPopup;
