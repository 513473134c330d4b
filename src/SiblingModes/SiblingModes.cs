using static OrvelSoft.SceneResources;

namespace OrvelSoft;

/// <summary>
/// Puts the five modes that only the samples open into the game's table of modes, and their obstacle and floor kinds
/// among the game's. Call it once at start, before the first world boots; calling it again changes nothing.
/// </summary>
public static class SiblingModes
{
    public static void Register()
    {
        BoardKinds.Add(typeof(SiblingModes).Assembly);
        GameModes.Register(new(E_GameMode.KEMBLE, Kemble.Build, () => [Of<BlockKembleResourceInspector>()]));
        GameModes.Register(
            new(
                E_GameMode.GARRO,
                Garro.Build,
                () => [Of<BlockGarroResourceInspector>(), Of<TileGarroResourceInspector>()],
                IsRoad: tile => tile is not null && GarroModel.Instance.roadTileInfoList.Contains(tile)
            )
        );
        GameModes.Register(new(E_GameMode.SABBO, Sabbo.Build, () => [Of<BlockSabboResourceInspector>()]));
        GameModes.Register(
            new(
                E_GameMode.TRELL,
                Trell.Build,
                () => [Of<BlockTrellResourceInspector>(), Of<TileTrellResourceInspector>()],
                BuildBlockPart: block => block.goTrellSole.Add<BlockSpriteTrellSole>()
            )
        );
        GameModes.Register(new(E_GameMode.RUINS, Ruins.Build, () => [Of<BlockRuinsResourceInspector>()]));
    }
}
