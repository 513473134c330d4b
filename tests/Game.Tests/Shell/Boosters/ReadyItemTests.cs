/*
 * Checks the bar of items chosen before a stage, and which item types have a picture. The first
 * test fills four slots by hand, marks each as remembered in the preferences, then calls Show to
 * reselect and CheckItemUse to spend, in that order.
 */
using OrvelSoft.Item;

namespace Game.Tests;

public class ReadyItemTests
{
    [Fact]
    public void The_bar_reselects_what_is_owned_or_affordable_and_forgets_the_rest()
    {
        using var host = GameDriving.NewHost().Boot();
        Container.Instance.currentLevel = 1;
        string[] keys =
        [
            "readyItemMoveAutoUes",
            "readyItemLineAutoUes",
            "readyItemBombAutoUes",
            "readyItemNubbAutoUes",
        ];
        int[] owned = [2, 0, 0, 1];
        var slots = new List<SlotDef>();
        ReadyItem bar = null!;

        // The framework's tables are empty, and say so.
        host.CollectErrors(() => (bar, slots) = (ReadyItem.Build(host.World.Root), MyInfo.Instance.item.listItemSlot));
        for (var slot = 0; slot < keys.Length; slot++)
        {
            var item = new ItemDef(slot, 0, "", "", E_ItemType.PASSIVE_ADD_MOVE + slot, 1, slot, [E_GameMode.NONE]);
            item.count = owned[slot];
            slots[slot] = new(false, item);
            PreferenceStore.SetInt(keys[slot], 1);
        }
        // Slot 0 uses one of its two. Slot 1 owns none and is bought for 30, which takes the
        // rubies from 100 to 70. Of the 50 in coinBrix that leaves 20, too little for slot 2. Slot
        // 3 uses its last one and has its key cleared.
        bar._listItemPrice = [30, 30, 30, 30];
        MyInfo.Instance.account.coinBrix = 50;
        FlowSteps.OwnRubies(100);

        bar.Show();
        bar.CheckItemUse();

        Assert.Equal([true, true, false, true], slots.Take(4).Select(slot => slot.equipmentState));
        Assert.Equal([1, 1, 0, 0], keys.Select(key => PreferenceStore.GetInt(key)));
        Assert.Equal([1, 0, 0, 0], slots.Take(4).Select(slot => slot.itemDef[0].count));
        Assert.Equal(70, FlowSteps.Saved.rubyCount);
    }

    /// <summary>
    /// Types without a picture must give null and not throw, on both sides of the passive range.
    /// </summary>
    [Theory]
    [InlineData(-10, false)]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    [InlineData(1006, false)]
    [InlineData(2000, false)]
    public void Only_passive_items_have_a_picture(int type, bool hasPicture)
    {
        using var host = GameDriving.NewHost().Boot();

        Assert.Equal(hasPicture, ItemInspector.Instance.GetSpriteFromType((E_ItemType)type) is not null);
    }
}
