/*
 * Holds reward rows and draws one at random by weight. Ids fall into bands of a thousand: two
 * bands feed weighted draws through GetReward, and a third is returned whole. Link resolves each
 * row's currency and item.
 */
namespace OrvelSoft;

/// <summary>The rewards of ads, in bands of ids.</summary>
public sealed class OVData_adsBrix : OVData_Table<OVData_adsBrixRow>
{
    public List<OVData_adsBrixRow> listadsBrixRow = [];

    public override IReadOnlyList<OVData_adsBrixRow> Rows => listadsBrixRow;

    /// <summary>Draws a row with a chance in proportion to its rate; none if no row has one.</summary>
    public static OVData_adsBrixRow? GetReward(IReadOnlyList<OVData_adsBrixRow> rows)
    {
        var remainder = Rng.Game.Range(0, rows.Sum(row => row.rate));
        // The drawn number is lowered by each rate in turn, and the row that takes it below zero
        // wins. With rates 10, 30 and 60, a draw of 35 becomes 25, then -5, so the second row
        // wins. A zero rate can't win.
        return rows.FirstOrDefault(row => (remainder -= row.rate) < 0);
    }

    public OVData_adsBrixRow? GetRewardAd() => GetReward(Band(81000));

    public OVData_adsBrixRow? GetRewardCardOpen() => GetReward(Band(82000));

    public OVData_adsBrixRow[] GetRewardGarageList() => Band(83000);

    /// <summary>
    /// The upper bound is exclusive: 81000 covers 81000 to 81999.
    /// </summary>
    private OVData_adsBrixRow[] Band(int firstId) =>
        [.. Rows.Where(row => row.id >= firstId && row.id < firstId + 1000)];
}

public sealed class OVData_adsBrixRow : OVData_Row
{
    public int goods_id;
    public int item_id;
    public int count;
    public int rate;

    public OVData_goodsBrixRow? goods_id_ref { get; private set; }

    public OVData_itemBrixRow? item_id_ref { get; private set; }

    internal override void Link(OVDataManager tables)
    {
        goods_id_ref = tables.GetgoodsBrixRow(goods_id);
        item_id_ref = tables.GetitemBrixRow(item_id);
    }
}
