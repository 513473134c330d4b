using static OrvelSoft.E_ObstacleBlock;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.RuinsKinds))]

namespace OrvelSoft;

/// <summary>The Ruins mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class RuinsKinds
{
    /// <summary>A coin.</summary>
    public static readonly ObstacleKind NubbCoin = new(
        E_ObstacleBlock.RUINS_NUBB_COIN_MIN,
        E_ObstacleBlock.RUINS_NUBB_COIN_MAX,
        ObstacleRules.Crumbling | ObstacleRules.Loose
    )
    {
        Mode = E_GameMode.RUINS,
        Layer = ObstacleLayer.Of<BlockSpriteRuinsNubbCoin>(),
        Signs = [new("coin", nameof(E_ObstacleBlock.RUINS_NUBB_COIN))],
        Sounds = [SoundFileName.in_get_nubb],
        Sample = "coin",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A box that opens into coins.</summary>
    public static readonly ObstacleKind CoinBox = new(
        RUINS_COIN_BOX_MIN,
        RUINS_COIN_BOX_MAX,
        ObstacleRules.Influenced | ObstacleRules.Execute
    )
    {
        Note = "`cbox1` a green box and `cbox3` a red one, which open into coins",
        Mode = E_GameMode.RUINS,
        Layer = ObstacleLayer.Of<BlockSpriteRuinsCoinBox>(),
        Signs = [new("cbox1", nameof(RUINS_COIN_BOX_1)), new("cbox3", nameof(RUINS_COIN_BOX_3))],
        Sounds = [SoundFileName.box_hit, SoundFileName.boxopen_nubb],
        Sample = "cbox1 cbox3",
        Worth = 1,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };
}
