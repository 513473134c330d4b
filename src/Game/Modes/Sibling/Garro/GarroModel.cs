namespace OrvelSoft;

/// <summary>The road along which Garro's monsters walk.</summary>
public sealed partial class GarroModel : OVSingleton<GarroModel>
{
    /// <summary>Every road cell from the start, in walking order.</summary>
    public List<TileInfo> roadTileInfoList { get; } = [];
}
