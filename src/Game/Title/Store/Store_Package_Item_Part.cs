/*
 * Shows one booster's picture and amount; a package row builds a fixed set of these and hides
 * those it has no booster for.
 */
namespace Zav;

/// <summary>The place of one booster in a package's row.</summary>
public sealed record Store_Package_Item_Part(SceneObject go, Image image, Text count)
{
    public void Show(RewardInfo booster)
    {
        image.Sprite = ResourceLoader.Instance.GetRewardSprite(booster.type);
        count.Value = $"x{booster.count}";
    }

    internal static Store_Package_Item_Part Build(SceneObject parent, Xy at, float width)
    {
        var slot = parent.ImageChild("Booster", SpriteName.Store.slot, at, (width, 34)).Object;
        // A width of 140 puts the picture at x -48 and leaves the label 86.
        return new(
            slot,
            Kit.Picture(slot, null, at: (22 - width / 2, 0), size: (44, 44)),
            Kit.Label(slot, at: (20, 1), width: width - 54, fontSize: 24)
        );
    }
}
