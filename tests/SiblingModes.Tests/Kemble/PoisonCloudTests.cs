/*
 * Checks where the poison cloud lands around a tile when road tiles block the squares near it.
 * Clouds are played through the effect manager and judged by the effects found under the manager's
 * object.
 */
using static Dev.EffectStage;

namespace SiblingModes.Tests;

public sealed class PoisonCloudTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost();

    public PoisonCloudTests() => Open(host);

    private static BlockEffectManager Effects => BlockEffectManager.Instance;

    private static List<BlockEffectBase> Shown => Effects.Object.GetAllInChildren<BlockEffectBase>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_poison_cloud_keeps_to_the_board_and_off_the_road()
    {
        // Of the squares that touch the corner's neighbours, only the one from (1, 1) to (2, 2) is clear.
        var (model, road) = (ThreeMatchModel.Instance, GarroModel.Instance.roadTileInfoList);
        road.AddRange(model.AllTiles().Where(tile => tile.row == 0 || tile.column == 0));
        Effects.PlayPoisonCloud(At(0, 0));
        Assert.Equal((At(1, 1) + At(2, 2)).XY() / 2, Assert.Single(Shown).Object.Position.XY());

        Effects.HidePoisonCloud();
        // Gives the hidden cloud time to go, since a leftover one would fail the empty check
        // below.
        host.Run(0.5);
        road.Add(model.GetTileInfo(2, 2)!);
        Effects.PlayPoisonCloud(At(0, 0));
        Assert.Empty(Shown);
    }
}
