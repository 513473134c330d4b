using System.Collections;

namespace OrvelSoft;

// Blocks that burst, and specials that are made, fired and mixed.
public sealed partial class BlockEffectManager
{
    private const float CreationFlashDelay = 0.2f;

    /// <summary>
    /// The bursts of fruit that splash at full size at once. Past them, as when blasts clear rows of a board, each further
    /// one is <see cref="CrowdedBurstScale"/> as big: the splashes of neighbouring cells overlap there, the board is awash
    /// with juice all the same, and every splash less wide spares the pixels that it would lay over the others.
    /// </summary>
    internal const int FullSizeBursts = 20;

    internal const float CrowdedBurstScale = 0.75f;

    /// <summary>
    /// What the board may hold, in bursts, before further bursts and line blasts are drawn light: bursts at
    /// <see cref="LightBurstScale"/> and without their glint, line blasts as <see cref="BlockEffect4.SetLight"/> says.
    /// A line blast counts as <see cref="BurstsOfALineBlast"/>: its beam crosses a row of splashes, and its glow, darts and
    /// sparks fill as many pixels. So it is when a bonus time fires a score of lines at once, whose first few still show
    /// in full; a cascade of a few specials stays below it.
    /// </summary>
    internal const int LightLoad = 2 * FullSizeBursts;

    internal const int BurstsOfALineBlast = 4;

    internal const float LightBurstScale = 0.6f;

    /// <summary>The bursts and line blasts shown, each line blast as <see cref="BurstsOfALineBlast"/> bursts.</summary>
    private int EffectLoad =>
        _listBlockEffectExplode.CountShown() + BurstsOfALineBlast * _listBlockEffect4.CountShown();

    /// <summary>The burst of a removed fruit. Anything else, and a block of a square match, shows none.</summary>
    public void PlayExplode(Vector3 position, E_Block eBlock, E_SpecialBlock eSpecialBlock)
    {
        if (!eBlock.IsPlainColor() || eSpecialBlock == E_SpecialBlock.SPECIAL_SQUARE)
            return;

        var isLight = EffectLoad >= LightLoad;
        var isCrowded = _listBlockEffectExplode.CountShown() >= FullSizeBursts;
        var pop = _listBlockEffectExplode.ShowAt(position);
        pop.SetSize(
            isLight ? LightBurstScale
                : isCrowded ? CrowdedBurstScale
                : 1,
            isGlinting: !isLight
        );
        pop.SetData(eBlock, eSpecialBlock);
        pop.Play();
    }

    /// <summary>The ripple on a cell that gives its block to a new special. Only the first position counts.</summary>
    public void PlayExplodeGround(Vector3 position, Vector3 goal, E_Block eBlock, E_SpecialBlock eSpecialBlock) =>
        PlayExplodeGround(position);

    public void PlayScenePop(Vector3 position, E_Block eBlock) =>
        _listBlockEffectScenePop.ShowAt(position).Play(eBlock);

    /// <summary>The flash of a new line blast or bomb, once its blocks have gathered.</summary>
    public void PlayCreateSpecialBlock(Vector3 position, E_Block eBlock) =>
        CallAfter(CreationFlashDelay, () => _listCreateSpecialBlock.ShowAt(position).Play(eBlock));

    /// <summary>The flash of a new colour bomb, once its blocks have gathered.</summary>
    public void PlayCreateSpecial5(Vector3 position, E_Block eBlock) =>
        CallAfter(CreationFlashDelay, () => _listCreateSpecial5.ShowAt(position).Play(eBlock));

    /// <summary>Slides copies of a match's blocks into the cell of its new special.</summary>
    public void PlayCreateSpecialBlock(IEnumerable<BlockSprite?> blockSprites, Vector3 target)
    {
        foreach (var blockSprite in blockSprites)
        {
            if (blockSprite is not { IsAlive: true })
                continue;

            PlayCreateSpecialBlock(blockSprite, target, GameConfig.Instance.specialBlockCreateSeconds);
            PlayExplodeGround(blockSprite.Object.Position);
        }
        PlayExplodeGround(target);
    }

    /// <summary>Slides a copy of what the model holds in a sprite's cell to a target.</summary>
    public void PlayCreateSpecialBlock(BlockSprite? blockSprite, Vector3 target, float seconds)
    {
        if (
            blockSprite is { IsAlive: true }
            && ThreeMatchModel.Instance.GetBlockInfo(blockSprite.row, blockSprite.column) is { } block
        )
            ShowCopy(blockSprite.Object.Position, block.eBlock, block.eSpecialBlock).Move(target, seconds);
    }

    public void Play4(Vector3 position, E_SpecialBlock eSpecialBlock, E_Block eBlock) =>
        ShowLineBlast(position).Play(eSpecialBlock, eBlock);

    public void Play4x4(Vector3 position, E_Block eBlock) => ShowLineBlast(position).Play(eBlock);

    public void PlayCrossItem(Vector3 position) => ShowLineBlast(position).PlayCross();

    /// <summary>A line blast, drawn light where the board holds its fill of effects (<see cref="LightLoad"/>).</summary>
    private BlockEffect4 ShowLineBlast(Vector3 position)
    {
        var isLight = EffectLoad >= LightLoad;
        var blast = _listBlockEffect4.ShowAt(position);
        blast.SetLight(isLight);
        return blast;
    }

    public void PlayBomb(Vector3 position, E_Block eBlock) => _listBlockEffectBomb.ShowAt(position).Play(eBlock);

    public void PlayBombx4(Vector3 position, E_Block eBlock) => _listBlockEffectBombx4.ShowAt(position).Play(eBlock);

    public void PlayBombxBomb(Vector3 position, E_Block eBlock) =>
        _listBlockEffectBombxBomb.ShowAt(position).Play(eBlock);

    /// <summary>A colour bomb's sparks fly to its targets, which then swell.</summary>
    public void Play5(Vector3 position, IReadOnlyList<BlockSprite?> targets) =>
        _listBlockEffect5.ShowAt(position).Play(position, targets, OnFlyToBlock5);

    /// <summary>A colour bomb's sparks fly to the blocks that its mix turns into specials.</summary>
    public void Play5x(Vector3 position, IReadOnlyList<BlockSprite?> targets) =>
        _listBlockEffect5.ShowAt(position).Play(position, targets, OnFlyToBlock5x);

    public void Play5x5(Vector3 position, BlockEffect5x5.E_AnimationType eType) =>
        _listBlockEffect5x5.Take().Play(eType, position);

    private void PlayExplodeGround(Vector3 position) => _listBlockEffectExplodeGround.ShowAt(position, z: 1).Play();

    private BlockEffectBlock ShowCopy(Vector3 position, E_Block eBlock, E_SpecialBlock eSpecialBlock)
    {
        var copy = _listBlock.ShowAt(position);
        copy.SetBlock(eBlock, eSpecialBlock);
        return copy;
    }

    private void OnFlyToBlock5(IReadOnlyList<BlockSprite?> targets, BlockEffect5 effect)
    {
        OVSound.Instance.effect.Play(SoundFileName.nubb_used_remove);
        StartRoutine(HideParticleBlock5(targets, effect));
    }

    private void OnFlyToBlock5x(IReadOnlyList<BlockSprite?> targets, BlockEffect5 effect)
    {
        OVSound.Instance.effect.Play(SoundFileName.spnubb_used);
        CallAfter(GameConfig.Instance.bomb5EffectArriveDelay * 0.2f, effect.Hide);
    }

    private IEnumerator HideParticleBlock5(IReadOnlyList<BlockSprite?> targets, BlockEffect5 effect)
    {
        var copies = new List<BlockEffectBlock>();
        foreach (var target in targets)
        {
            if (target is { IsAlive: true, index: >= 0 })
                copies.Add(ShowCopy(target.Object.Position, target.eBlock, target.eSpecialBlock));
        }
        copies.ForEach(copy => copy.ByBomb5());

        var step = YieldInstructionCache.WaitForSeconds(GameConfig.Instance.bomb5EffectArriveDelay / 2);
        yield return step;
        effect.Hide();
        yield return step;
        copies.ForEach(copy => copy.Hide());
    }
}
