using static OrvelSoft.E_ObstacleBlock;

[assembly: OrvelSoft.KindTable(typeof(OrvelSoft.KembleKinds))]

namespace OrvelSoft;

/// <summary>The Kemble mode's obstacle and floor kinds, one description each, in the order of their codes.</summary>
internal static class KembleKinds
{
    /// <summary>The cells under a monster.</summary>
    public static readonly ObstacleKind MonsterPosition = new(
        KEMBLE_MONSTER_POSITION_MIN,
        KEMBLE_MONSTER_POSITION_MAX,
        ObstacleRules.None
    )
    {
        Note = "every cell of one monster, whose row in `config:` has that \"obstacle\"",
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKembleMonster>(),
        Signs =
        [
            .. Enumerable
                .Range(0, 30)
                .Select(monster => new StageSign($"m{monster}", $"KEMBLE_MONSTER_POSITION_{monster}")),
        ],
        Worth = 0,
        Lacks =
        [
            (KindPart.Picture, "it marks a monster's cells, and the mode draws the monster over them"),
            (KindPart.Sample, "a monster is made from its row of the mode's config, as kemble-1 has them"),
            (KindPart.Price, SiblingKinds.Unpriced),
        ],
    };

    /// <summary>A barrel that throws bombs when it breaks.</summary>
    public static readonly ObstacleKind BombBox = new(KEMBLE_BOMB_BOX_MIN, KEMBLE_BOMB_BOX_MAX, ObstacleRules.Crumbling)
    {
        Note = "a barrel that throws bombs when it breaks",
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKembleBombBox>(),
        Signs = [.. StageSigns.Levels("barrel", 3, level => $"KEMBLE_BOMB_BOX_{level}")],
        Values = [BlockSpriteKembleBombBox.KEY_ADD_BOMB_COUNT, BlockSpriteKembleBombBox.KEY_BOMB_TYPE],
        Sounds = [SoundFileName.wooden_box, SoundFileName.trelltreasure_move],
        Sample = "barrel1 barrel2 barrel3",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A bomb that hurts the monsters around it.</summary>
    public static readonly ObstacleKind Bomb = new(
        KEMBLE_BOMB_MIN,
        KEMBLE_BOMB_MAX,
        ObstacleRules.Remove | ObstacleRules.ResolveAll | ObstacleRules.Loose
    )
    {
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKembleBomb>(),
        Signs = [new("bone", nameof(KEMBLE_BOMB)), new("bone3", nameof(KEMBLE_BOMB_3))],
        Sounds = [SoundFileName.kemble_bonamite],
        Sample = "bone bone3",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A mine that goes off beside a monster.</summary>
    public static readonly ObstacleKind Mine = new(
        KEMBLE_MINE_MIN,
        KEMBLE_MINE_MAX,
        ObstacleRules.Remove | ObstacleRules.ResolveAll | ObstacleRules.Loose
    )
    {
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKembleMine>(),
        Signs = [new("mine", nameof(KEMBLE_MINE))],
        Sounds = [SoundFileName.kemble_landmine],
        Sample = "mine",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A puff that a monster lays on a block.</summary>
    public static readonly ObstacleKind PuriPuri = new(
        E_ObstacleBlock.KEMBLE_PURI_PURI_MIN,
        E_ObstacleBlock.KEMBLE_PURI_PURI_MAX,
        ObstacleRules.Crumbling
    )
    {
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKemblePuriPuri>(),
        Signs = [new("puff", nameof(E_ObstacleBlock.KEMBLE_PURI_PURI))],
        Sounds = [SoundFileName.wooden_box],
        Sample = "puff",
        Worth = 3,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A poison cloud that a monster lays.</summary>
    public static readonly ObstacleKind DarkCloud = new(
        KEMBLE_DARK_CLOUD_MIN,
        KEMBLE_DARK_CLOUD_MAX,
        ObstacleRules.Execute
    )
    {
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKembleDarkCloud>(),
        Signs = [new("cloud", nameof(KEMBLE_DARK_CLOUD))],
        Sounds = [ExtraSoundFileName.kemble_cloud_clear],
        Sample = "cloud",
        Worth = 0,
        Lacks = [(KindPart.Price, SiblingKinds.Unpriced)],
    };

    /// <summary>A pyramid that the sphinx raises from a block.</summary>
    public static readonly ObstacleKind Pyramid = new(
        E_ObstacleBlock.KEMBLE_PYRAMID_MIN,
        E_ObstacleBlock.KEMBLE_PYRAMID_MAX,
        ObstacleRules.Crumbling
    )
    {
        Mode = E_GameMode.KEMBLE,
        Layer = ObstacleLayer.Of<BlockSpriteKemblePyramid>(),
        Signs = [new("pyr", nameof(E_ObstacleBlock.KEMBLE_PYRAMID))],
        Sample = "pyr",
        Worth = 3,
        Lacks = [(KindPart.Sound, "it crumbles without a sound of its own"), (KindPart.Price, SiblingKinds.Unpriced)],
    };
}
