using OrvelSoft.Item;

namespace OrvelSoft;

/// <summary>Holds the boosters' effects: the bursts on a cell, the extra moves' flight and the passive items' pictures.</summary>
public sealed partial class ItemInspector : OVBundledSceneSingleton<ItemInspector>
{
    public enum E_SpriteType
    {
        OFF,
        ON,
    }

    /// <summary>The size of a band of item types.</summary>
    public const short ITEM_SPLIT_VALUE = 1000;

    public Animator hammerAni = null!;
    public Animator lighteningAni = null!;
    public Animator eggAni = null!;
    public float hammerWaitTime = 0.5f;
    public float lighteningWaitTime = 0.8f;
    public float eggWaitTime = 0.4f;
    public ItemSprite[] arrSpriteItem_Passive = [];
    public Rig skeletonItem = BoosterRigs.ExtraMoves;

    /// <summary>The pictures of each band, from the passive items' on.</summary>
    private List<ItemSprite[]> listItems = [];

    /// <summary>Plays a booster's burst at a world position, a moment from now. The swap has none.</summary>
    public void PlayItemEffect(E_Item type, Vector3 position)
    {
        var (effect, delay, seconds) = type switch
        {
            E_Item.InGame_RemoveBlock => (hammerAni, hammerWaitTime, 0.55f),
            E_Item.InGame_ChangeBlock => (lighteningAni, lighteningWaitTime, 0.4f),
            E_Item.InGame_RemoveByCross => (eggAni, eggWaitTime, 0.4f),
            _ => default,
        };
        if (effect is not null)
            StartRoutine(PlayEffect(effect, position, delay, seconds));
    }

    /// <summary>Makes a switched-off copy of the extra moves' effect.</summary>
    public Skeleton CreateItemSkeletonAnim(SceneObject parent, int sortingOrder, string layerName)
    {
        var effect = parent.Child("ItemEffect");
        effect.Layer = Enum.Parse<Layer>(layerName);
        effect.SetActive(false);
        return effect.Add(new Skeleton(skeletonItem) { SortingOrder = sortingOrder });
    }

    public Sprite? GetSpriteFromType(E_ItemType itemType)
    {
        var (band, index) = Math.DivRem((int)itemType, ITEM_SPLIT_VALUE);
        return listItems.ElementAtOrDefault(band - 1)?.ElementAtOrDefault(index).imgOn;
    }

    public E_GameMode GetUsableGameMode() => Container.Instance.lobbyMode!.selectedGameMode;

    /// <summary>The picture of the selected mode's item in a slot, if that item may also be used in <paramref name="mode"/>.</summary>
    public Sprite? GetSpriteFromMode(E_ItemUseType useType, int slot, E_GameMode mode) =>
        MyInfo.Instance.item.GetItemDef(useType, slot, GetUsableGameMode()) is { } item && item.IsUsableMode(mode)
            ? GetSpriteFromType(item.eItemType)
            : null;

    public void InActiveEffects()
    {
        foreach (var effect in new[] { hammerAni, lighteningAni, eggAni })
            effect.Object.SetActive(false);
    }

    protected override void OrvelAwake() => listItems = [arrSpriteItem_Passive];

    private IEnumerator PlayEffect(Animator effect, Vector3 position, float delay, float seconds)
    {
        yield return Wait.Seconds(delay);
        effect.Object.Position = position;
        effect.Object.SetActive(true);
        effect.SetTrigger("On");
        yield return Wait.Seconds(seconds);
        InActiveEffects();
    }

    public readonly record struct ItemSprite(Sprite? imgOn);
}
