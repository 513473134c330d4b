/*
 * Builds the table of usable items from the item rows, the lock settings in GameConfig and the
 * string table, and keeps a count on each definition. The table is built when listItemSlot is
 * first read and stays until InitItemDef replaces it or ClearItem drops it; neither carries counts
 * over, so SetItemCount has to follow. Lookups go through Items, the slots flattened in table
 * order, and take the first match. Overloads without a game mode use the mode that the stage state
 * reports.
 */
using OrvelSoft.Item;
using static OrvelSoft.Item.E_ItemType;
using Row = OrvelSoft.OVData_itemBrixRow.E_id;

namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The framework's items by slot, with their counts. This title keeps its boosters in its own save.</summary>
    public sealed class ItemProperties
    {
        /// <summary>How far an item's description lies behind its name in the string table.</summary>
        private const int DescriptionOffset = 5;
        /// <summary>
        /// Each name must keep its description exactly DescriptionOffset further on: 11001 is
        /// described by 11006.
        /// </summary>
        private const int LineName = 11001;
        private const int BombName = 11002;
        private const int NubbName = 11003;
        private const int MoveName = 11004;

        /// <summary>
        /// Null means not built, and the next read of listItemSlot builds it.
        /// </summary>
        private List<SlotDef>? _listItemSlot;

        /// <summary>Built on first use.</summary>
        public List<SlotDef> listItemSlot => _listItemSlot ??= BuildSlots();

        private static E_GameMode SelectedMode => Instance.stage.GetGameMode();

        /// <summary>
        /// Evaluated afresh on each use, so it follows a rebuilt table, and using it builds a
        /// missing one.
        /// </summary>
        private IEnumerable<ItemDef> Items => listItemSlot.SelectMany(slot => slot.itemDef);

        public void InitItemDef() => _listItemSlot = BuildSlots();

        /// <summary>Empties every slot, so that none held elsewhere offers an item, and builds the table again on next use.</summary>
        public void ClearItem()
        {
            _listItemSlot?.ForEach(slot => slot.itemDef.Clear());
            _listItemSlot?.Clear();
            _listItemSlot = null;
        }

        public SlotDef? GetSlotDef(E_ItemUseType eUseType, int slotIdx_) =>
            GetSlotDef(eUseType, slotIdx_, SelectedMode);

        /// <summary>
        /// Finds the item first and then the slot around it, so the mode decides which of a slot's
        /// alternatives counts.
        /// </summary>
        public SlotDef? GetSlotDef(E_ItemUseType eUseType, int slotIdx_, E_GameMode eGameMode) =>
            GetItemDef(eUseType, slotIdx_, eGameMode) is { } item
                ? listItemSlot.Find(slot => slot.itemDef.Contains(item))
                : null;

        public ItemDef? GetItemDef(E_ItemUseType eUseType, int slotIdx_) =>
            GetItemDef(eUseType, slotIdx_, SelectedMode);

        /// <summary>
        /// All three conditions are needed: PASSIVE_LINE_BLOCK and ACTIVE_HAMMER both have slot
        /// index 1, and the alternatives at index 0 differ only in use type and mode.
        /// </summary>
        public ItemDef? GetItemDef(E_ItemUseType eUseType, int slotIdx_, E_GameMode eGameMode) =>
            Items.FirstOrDefault(item =>
                item.GetItemUseType() == eUseType && item.slotIdx == slotIdx_ && item.IsUsableMode(eGameMode)
            );

        public ItemDef? GetItemDef(E_ItemType eItemType) => Items.FirstOrDefault(item => item.eItemType == eItemType);

        public static E_GameMode[]? GetGameMode(List<int>? modes) => modes?.Select(mode => (E_GameMode)mode).ToArray();

        /// <summary>
        /// An id that no definition carries counts as 0.
        /// </summary>
        public int GetItemCount(int itemsub_id_) =>
            Items.FirstOrDefault(item => item.itemsub_id == itemsub_id_)?.count ?? 0;

        /// <summary>
        /// Of two entries with the same id, the later one sets the count; ids the table lacks are
        /// passed over.
        /// </summary>
        public void SetItemCount(List<ItemData> items) =>
            items.ForEach(item => SetItemCount(item.itemsub_id, item.item_cnt));

        /// <summary>Sets the count of every item that shares the id.</summary>
        public void SetItemCount(int itemsub_id_, int nCount_)
        {
            foreach (var item in Items.Where(item => item.itemsub_id == itemsub_id_))
                item.count = nCount_;
        }

        /// <summary>Spends one.</summary>
        public void SetItemCount(E_ItemType eItemType) => GetItemDef(eItemType)?.count -= 1;

        /// <summary>
        /// The first slot gathers six alternatives under index 0 and one name text, and the lookup
        /// picks among them by use type and mode.
        /// </summary>
        private static List<SlotDef> BuildSlots()
        {
            var config = GameConfig.Instance;
            return
            [
                Slot(
                    Define(PASSIVE_ADD_MOVE, 0, Row.READY_MOVE, config.itemLockReadyWing, MoveName),
                    Define(PASSIVE_ADD_TIME, 0, Row.READY_TIME, config.itemLockReadyWing, MoveName),
                    Define(PASSIVE_ADD_LIFE, 0, Row.READY_LIFE, config.itemLockReadyWing, MoveName),
                    Define(ACTIVE_ADD_MOVE, 0, Row.INGAME_MOVE, config.itemLockIngameWing, MoveName),
                    Define(ACTIVE_ADD_TIME, 0, Row.INGAME_TIME, config.itemLockIngameWing, MoveName),
                    Define(ACTIVE_ADD_LIFE, 0, Row.INGAME_LIFE, config.itemLockIngameWing, MoveName)
                ),
                Slot(Define(PASSIVE_LINE_BLOCK, 1, Row.READY_LINE, config.itemLockReadyLine, LineName)),
                Slot(Define(PASSIVE_BOMB_BLOCK, 2, Row.READY_BOMB, config.itemLockReadyBomb, BombName)),
                Slot(Define(PASSIVE_GOLDEN_NUBB, 3, Row.READY_NUBB, config.itemLockReadyNubb, NubbName)),
                Slot(Define(ACTIVE_HAMMER, 1, Row.INGAME_HAMMER, config.itemLockIngameHammer)),
                Slot(Define(ACTIVE_UFO, 2, Row.INGAME_UFO, config.itemLockIngameUFO)),
                Slot(Define(ACTIVE_CROSS, 3, Row.INGAME_CROSS, config.itemLockIngameCross)),
                Slot(Define(ACTIVE_SWAP, 4, Row.INGAME_SWAP, config.itemLockIngameSwap)),
            ];
        }

        /// <summary>
        /// Definitions missing for want of a row are dropped here, but the slot itself stays,
        /// possibly empty.
        /// </summary>
        private static SlotDef Slot(params ItemDef?[] alternatives) =>
            new() { itemDef = [.. alternatives.OfType<ItemDef>()] };

        /// <summary>None, if the item table lacks the row.</summary>
        private static ItemDef? Define(E_ItemType type, int slot, Row id, int firstStage, int? nameId = null) =>
            OVDataManager.Instance.GetitemBrixRow((int)id) is { } row
                ? new(
                    slot,
                    row.value,
                    TextOf(nameId),
                    TextOf(nameId + DescriptionOffset),
                    type,
                    firstStage,
                    row.itemsub_id,
                    GetGameMode(row.mode_type_arr)
                )
                : null;

        /// <summary>
        /// Null plus DescriptionOffset is still null, so an item without a name id has no
        /// description either; a missing string row also gives an empty text.
        /// </summary>
        private static string TextOf(int? id) =>
            id is null ? "" : OVDataManager.Instance.GetstringtableBrixRow(id.Value)?.GetLocalString() ?? "";
    }
}
