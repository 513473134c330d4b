namespace Zav;

/// <summary>A booster's button in a stage, with a badge for how many the player owns.</summary>
public sealed class InGame_ItemBtn : Component
{
    private static readonly Color Yellow = Color.Hex(0xFFEB04);

    public Text textItemCount = null!;
    public E_Item type;

    public bool canUse => UserInfoManager.Instance.IsItemAvailable(type);

    internal static InGame_ItemBtn Build(SceneObject parent, E_Item type, Xy at, Action onClick)
    {
        var face = Kit.RoundButton(parent, Kit.Pale, SpriteName.Icons.booster_hammer, at, onClick, size: 92).Object;
        var badge = Kit.Picture(face, SpriteName.Ui.round_green, at: (33, -28), size: (42, 42)).Object;
        var count = Kit.Label(badge, "", at: (0, 2), width: 32, fontSize: 22, Kit.Green.Outline);
        return face.Add(new InGame_ItemBtn { type = type, textItemCount = count });
    }

    /// <summary>Shows the count of a booster, or a plus that invites to buy some.</summary>
    public void Init(E_Item type)
    {
        this.type = type;
        Get<KitButton>()!.Icon!.Sprite = ResourceLoader.Instance.GetItemSprite(type);
        textItemCount.Value = canUse ? $"{UserInfoManager.Instance.GetItemCount(type)}" : "+";
        textItemCount.Color = canUse ? Color.White : Yellow;
    }
}
