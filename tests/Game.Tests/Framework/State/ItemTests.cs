/*
 * Checks item definitions, the slots built from the item table, and the mission counters. The
 * class keeps no host of its own: the first test needs none, and each of the others creates the
 * one it needs, bare or booted. Slots are built on demand from the loaded table, so loading has to
 * come before a lookup that should find something.
 */
using OrvelSoft.Item;

namespace Game.Tests;

public class ItemTests
{
    [Theory]
    [InlineData(E_ItemType.PASSIVE_ADD_LIFE, E_ItemUseType.PASSIVE, 0)]
    [InlineData(E_ItemType.ACTIVE_SWAP, E_ItemUseType.ACTIVE, 6)]
    [InlineData(E_ItemType.GAMEOVER_ADD_LIFE, E_ItemUseType.GAMEOVER, 2)]
    public void An_item_knows_its_band_and_a_first_mode_of_none_means_all(E_ItemType type, E_ItemUseType use, int node)
    {
        // NONE in first place opens the item to RUINS but still not to COMMON.
        var item = new ItemDef(0, 0, "", "", type, 0, 0, [E_GameMode.NONE]);

        Assert.Equal((use, node), (item.GetItemUseType(), item.getNode));
        Assert.Equal((true, false), (item.IsUsableMode(E_GameMode.RUINS), item.IsUsableMode(E_GameMode.COMMON)));
    }

    [Fact]
    public void Without_the_item_table_the_slots_are_empty()
    {
        using var host = new HeadlessHost();
        var items = MyInfo.Instance.item;

        // No table has been loaded here, so the count is not kept: it reads 0 afterwards, though
        // the eight slots exist.
        host.CollectErrors(() => items.SetItemCount(101, 3));

        Assert.Equal((8, 0), (items.listItemSlot.Count, items.GetItemCount(101)));
        Assert.Null(items.GetSlotDef(E_ItemUseType.ACTIVE, 1, E_GameMode.OXLEY));
    }

    [Fact]
    public void Clearing_the_table_empties_the_slots_handed_out_and_the_next_use_builds_it_anew()
    {
        using var host = GameDriving.NewHost().Boot();
        var items = MyInfo.Instance.item;
        OVDataManager.Instance.LoadAllData(() => { });
        // The shipped item table lacks the rows of the move and time items, and says so each time the slots are built.
        SlotDef? LineSlot()
        {
            SlotDef? slot = null;
            host.CollectErrors(() => slot = items.GetSlotDef(E_ItemUseType.PASSIVE, 1, E_GameMode.OXLEY));
            return slot;
        }
        var before = LineSlot()!;

        items.ClearItem();

        // ClearItem empties the very list that was handed out earlier, so code holding a SlotDef
        // across a clear sees no items.
        Assert.Empty(before.itemDef);
        Assert.Equal(E_ItemType.PASSIVE_LINE_BLOCK, Assert.Single(LineSlot()!.itemDef).eItemType);
    }

    [Fact]
    public void The_mission_counts_drain_once()
    {
        using var host = new HeadlessHost();
        var counts = IngameMission.Instance;
        counts.Add(IngameMission.E_Type.CREATE_SPECIAL_BOMB);
        counts.Add(IngameMission.E_Type.USE_SPECIAL_5_5_MIX);
        counts.Add(IngameMission.E_Type.CREATE_SPECIAL_BOMB);

        // Two adds of one type merge into a count of 2, and type 10 comes before 7, so the records
        // are not sorted by number. Reading them also clears them.
        Assert.Equal([(10, 2), (7, 1)], counts.GetMissionCheckData().Select(record => (record.type, record.count)));
        Assert.Empty(counts.GetMissionCheckData());
    }
}
