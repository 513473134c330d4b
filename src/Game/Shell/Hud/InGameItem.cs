namespace OrvelSoft;

/// <summary>The HUD's bar of the four boosters that are used during play.</summary>
public sealed class InGameItem : Component
{
    /// <summary>The bar's local x while nothing has pushed it aside.</summary>
    public const float RestX = -339.7f;

    private const E_Item FirstItem = E_Item.InGame_RemoveBlock;
    private const int ItemCount = 4;

    public InGame_ItemBtn[] arrayItemBtn = null!;
    public bool bButtonEnabled;

    /// <summary>The index of the booster last pressed.</summary>
    public int nowClickedNum;

    public void SetAllItemCount()
    {
        for (var index = 0; index < arrayItemBtn.Length; index++)
            SetItemCount(FirstItem + index);
    }

    public void SetItemCount(E_Item itemType) => arrayItemBtn[itemType - FirstItem].Init(itemType);

    public void SetButtonEnabled(bool bEnabled) => bButtonEnabled = bEnabled;

    public SceneObject GetItemIcon(int num) => arrayItemBtn[num].Object;

    /// <summary>Pauses the game for a booster: to aim it or, with none owned, to buy some first.</summary>
    public void ButtonInput(int itemIndex)
    {
        if (!bButtonEnabled)
            return;

        var scene = Container.Instance.currentScene;
        OVSound.Instance.effect.Play(SoundFileName.btn_item_use);
        scene.PauseGame();
        if (arrayItemBtn[itemIndex].canUse)
            PlayItem(itemIndex, true);
        else
            Store_Item.Instance.Show(
                (E_Reward)(FirstItem + itemIndex),
                scene.ResumeGame,
                () => PlayItem(itemIndex, true)
            );
    }

    public void PlayItem(int itemIndex, bool state)
    {
        nowClickedNum = itemIndex;
        if (!state)
            return;

        PopupGameItem.Instance.Show();
        OnShowItemPopup();
    }

    public void OnShowItemPopup() => PopupGameItem.Instance.SetData(OnHideItemPopup, FirstItem + nowClickedNum);

    /// <summary>Does nothing: the popup resumes the game itself.</summary>
    public void OnHideItemPopup() { }

    internal static InGameItem Build(SceneObject parent)
    {
        var bar = parent.Child(nameof(InGameItem), RestX, HudLayout.BottomY).Add<InGameItem>();
        bar.arrayItemBtn = [.. Enumerable.Range(0, ItemCount).Select(BuildButton)];
        return bar;

        InGame_ItemBtn BuildButton(int index)
        {
            var x = HudLayout.FirstBooster.X - RestX + index * HudLayout.BoosterSpacing;
            return InGame_ItemBtn.Build(bar.Object, FirstItem + index, at: (x, 0), () => bar.ButtonInput(index));
        }
    }
}
