/*
 * Holds one slot of the spill, with a glow, a picture and a count, which is built empty and filled
 * by Popup_StarReward for each box.
 */
namespace Zav;

/// <summary>One of the things that spill from the star box.</summary>
public sealed record Popup_StarReward_Item(SceneObject Object, Image imageReward, Text textRewardCount)
{
    internal static Popup_StarReward_Item Build(SceneObject parent, string name)
    {
        // The spill clips move and scale this object by its name, which carries everything in the
        // slot along.
        var slot = parent.Child(name);
        Kit.Picture(slot, SpriteName.Ui.glow, size: (220, 220));
        return new(
            slot,
            Kit.Picture(slot, sprite: null, size: (140, 140)),
            Kit.Label(slot, at: (0, -84), width: 140, fontSize: 44)
        );
    }

    /// <param name="num">An <see cref="E_Reward"/>.</param>
    public void SetItemImage(int num) => imageReward.Sprite = ResourceLoader.Instance.GetRewardSprite((E_Reward)num);

    public void SetItemCount(int count) => textRewardCount.Value = $"{count}";

    public void SetActive(bool isActiveOn) => Object.SetActive(isActiveOn);
}
