namespace OrvelSoft;

// What flies from one place to another.
public sealed partial class BlockEffectManager
{
    /// <summary>Sends a fever letter from a square match to its place on the panel.</summary>
    public void PlaySquare(Vector3 position, Vector3 target, float waitSeconds, int typeNum)
    {
        _listBlockEffectSquare.ShowAt(position).Play(position, target, waitSeconds, typeNum);
        PlayExplodeGround(position);
    }

    /// <summary>Sends a fever letter from the panel to a block, where it calls back and bursts.</summary>
    public void Play2x2Fly(Vector3 position, int textNum, BlockSprite blockSprite, Action? onFly) =>
        _list2x2Skill.ShowAt(position).PlayFly(blockSprite, textNum, onFly);

    public void Play2x2Explode(Vector3 position) => _list2x2Skill.ShowAt(position, z: 5000).PlayExplode();

    /// <param name="isVemmTime">In bonus time it flies above everything else.</param>
    public void PlayFlyParticle(
        BlockEffectFlyParticle.E_Type eType,
        float seconds,
        Vector3 position,
        Vector3 target,
        Action? onArrive,
        bool isVemmTime = false
    )
    {
        var particle = _listFlyParticle.ShowAt(position);
        particle.ChangeLayer(isVemmTime ? Layer.Highlight : Layer.Default);
        particle.Play(eType, seconds, position.WithZ(0), target, onArrive);
    }

    public void PlayFlyParticleGemTree(
        BlockEffectFlyParticleCandy.E_Type eType,
        float seconds,
        Vector3 position,
        Vector3 target,
        Action? onArrive
    ) => _listFlyParticleCandy.ShowAt(position).Play(eType, seconds, position.WithZ(0), target, onArrive);

    /// <summary>Throws paint of one of the seven fruit colours. For any other, nothing flies and nothing arrives.</summary>
    public void PlayFlyParticlePaint(E_Block eBlock, Vector3 position, Vector3 target, Action? onArrive)
    {
        if (Juice.IsFruit(eBlock))
            _listFlyParticlePaint.ShowAt(position).Play(eBlock, position.WithZ(0), target, onArrive);
    }

    public void PlaySlateNubb(
        Vector3 position,
        IReadOnlyList<BlockInfo> targets,
        Template particle,
        BlockEffectSlateNubb.DelegateFlyToBlock? onArrive,
        bool isIce = false
    ) => _listSlateNubb.ShowAt(position).Play(position, targets, particle, onArrive, isIce);

    public void PlaySlateDolgarru(
        Vector3 position,
        IReadOnlyList<BlockInfo> targets,
        BlockEffectSlateDolgarru.DelegateFlyToBlock? onArrive
    ) => _listSlateDolgarru.ShowAt(position).Play(position, targets, onArrive);

    /// <summary>Sends a block to a cell, where it takes the place of what the cell holds.</summary>
    public void PlayCreateTrellSoleBlock(
        Coordinate cell,
        Vector3 position,
        E_Block eBlock,
        E_SpecialBlock eSpecialBlock,
        Action? onComplete
    ) => ShowCopy(position, eBlock, eSpecialBlock).MoveTrellBlock(cell, eBlock, eSpecialBlock, onComplete);
}
