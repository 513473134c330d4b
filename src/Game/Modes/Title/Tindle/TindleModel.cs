namespace OrvelSoft;

/// <summary>The water of a Tindle board. So far it holds only the wet cells, toward which fever digs.</summary>
public sealed partial class TindleModel : OVSingleton<TindleModel>
{
    private readonly List<TileInfo> _listTileInfoWater = [];

    public bool IsWarterBlock(TileInfo tileInfo) => _listTileInfoWater.Contains(tileInfo);
}
