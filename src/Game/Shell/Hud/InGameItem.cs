namespace OrvelSoft;

/// <summary>The HUD's booster bar. So far it has no slots, only the call with which the saved player refreshes them.</summary>
public sealed partial class InGameItem : Component
{
    public void SetAllItemCount() { }
}
