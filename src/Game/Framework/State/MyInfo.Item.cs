namespace OrvelSoft;

public sealed partial class MyInfo
{
    /// <summary>The counts of the engine's items, by the server's sub id.</summary>
    public sealed class ItemProperties
    {
        private readonly Dictionary<int, int> _counts = [];

        public int GetItemCount(int itemsub_id_) => _counts.GetValueOrDefault(itemsub_id_);

        public void SetItemCount(int itemsub_id_, int nCount_) => _counts[itemsub_id_] = nCount_;

        public void SetItemCount(List<ItemData> items) =>
            items.ForEach(item => SetItemCount(item.itemsub_id, item.item_cnt));
    }
}
