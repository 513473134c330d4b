namespace OrvelSoft;

/// <summary>The result of a stage that gives no stars. This title has none.</summary>
public abstract class PopupGameClearEtcStageBase : PopupGameClearBase;
