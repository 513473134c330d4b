namespace OrvelSoft;

// Every popup pushes its close action when it opens and removes it when it closes; the back key runs the top one.
public sealed partial class Container
{
    /// <summary>While set, the back key does nothing.</summary>
    public bool isStopEscape;

    /// <summary>While set, losing the focus opens no pause popup.</summary>
    public bool isStopPause;

    private readonly List<Action> stackEscAction = [];

    /// <summary>Pushes a popup's close action, with the sound of a popup opening.</summary>
    public void AddStackEsc(Action action)
    {
        OVSound.Instance.effect.Play(SoundFileName.popup_open);
        stackEscAction.Add(action);
    }

    /// <summary>Removes the lowest entry that names the same method of the same object, if there is one.</summary>
    public void RemoveStackEsc(Action action) => stackEscAction.Remove(action);

    public void ClearStack() => stackEscAction.Clear();

    /// <summary>Whether nothing is open that the back key would close.</summary>
    public bool IsStackEmpty => stackEscAction.Count == 0;

    public void UpdateEscapeKey()
    {
        if (isStopEscape)
            return;

        if (stackEscAction is [.., var top])
            top();
        else if (!sceneLoading.IsShowInHierachy())
            OfferToLeave();
    }

    protected override void OnUpdate()
    {
        if (Input.WasBackPressed)
            UpdateEscapeKey();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!isStopPause && IsInGame() && currentScene.GetUserDraggable())
            InGame_PausePopup.Instance.Show(false);
    }

    private void OfferToLeave()
    {
        if (IsInGame())
            InGame_PausePopup.Instance.Show(false);
        else
            Lobby_Quit.Instance.Show();
    }
}
