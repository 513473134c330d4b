namespace OrvelSoft;

/// <summary>A slate: dug out, it aims at one block for each of its cells, and sends a comet to each.</summary>
/// <param name="sound">Played as it is dug out.</param>
/// <param name="state">In which it fires and vanishes.</param>
public abstract class BoruSlateBase(string sound, string state) : BoruSkillTileBase
{
    /// <summary>How far above its place it has risen when it fires.</summary>
    internal const float VolleyHeight = 28;

    private readonly List<BlockInfo> _listTarget = [];

    protected IReadOnlyList<BlockInfo> targets => _listTarget;

    /// <summary>The blocks that it could take from anywhere, the best first, skipping any that is aimed at meanwhile.</summary>
    protected static IEnumerable<BlockInfo> AnyBlocks()
    {
        while (Model.GetChangeTargetEverywhere(Boru.blockInfoSlateTargetList) is { } block)
            yield return block;
    }

    /// <summary>Chooses its targets at once, before anything is seen.</summary>
    public override void ShowExcavateAni()
    {
        PlaySound(sound);
        foreach (
            var block in FindCandidates().Where(block => !Boru.blockInfoSlateTargetList.Contains(block)).Take(cellSize)
        )
        {
            Boru.blockInfoSlateTargetList.Add(block);
            _listTarget.Add(block);
        }
        base.ShowExcavateAni();
    }

    /// <summary>The blocks that it would like to aim at, the best first.</summary>
    protected abstract IEnumerable<BlockInfo> FindCandidates();

    /// <summary>Sends the comets off, and calls back when all have landed: at once if there is no target.</summary>
    protected abstract void PlayVolley(Vector3 from, Action onArrive);

    /// <summary>The comets have landed.</summary>
    protected abstract void HitTargets();

    protected override void OnBaseExcavateAniDone()
    {
        Play(state, Hide);
        StartRoutine(DelayEffectPlay());
    }

    private IEnumerator DelayEffectPlay()
    {
        yield return Wait.Seconds(VolleyDelay);
        PlayVolley(trans.Position + new Vector3(0, VolleyHeight, 0), OnArrive);
    }

    private void OnArrive()
    {
        // Comets fly on when their stage is left, and must not touch the next board.
        if (!IsAlive)
            return;

        HitTargets();
        _listTarget.Clear();
        isCompletePlayExcavateAni = true;
    }
}
