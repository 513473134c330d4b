using System.Collections;

namespace OrvelSoft;

// The treasure over the road's end: its mark while the round runs, and its opening when the walker gets there.
public sealed partial class TrellView
{
    /// <summary>In front of the blocks and their obstacles, just behind the walker.</summary>
    private const float TreasureDepth = WalkerDepth + 0.5f;

    private Animator? _aniTreasure;

    /// <summary>The chest over the road's end, while the level runs.</summary>
    public Animator? treasure => _aniTreasure;

    /// <summary>Marks the road's end with its chest; a road without an end has none.</summary>
    private void CreateTreasure()
    {
        HideTreasure();
        if (Road.roadToGoList.Count < 2)
            return;
        var end = GetEndPosition();
        if (!IsCompleteMission(end.row, end.column))
            return;
        _aniTreasure ??= TrellTreasureLook.Build(Object);
        _aniTreasure.Object.SetActive(true);
        _aniTreasure.Object.LocalPosition = OVUtility.GetVector3ByCoordnate(end.row, end.column, TreasureDepth);
        AnimationPlayer.PlayAnimator(_aniTreasure, TrellTreasureLook.Mark);
    }

    /// <summary>
    /// The walker has reached the treasure: it jumps for joy while the chest rises over its head and bursts open.
    /// </summary>
    public IEnumerator CelebrateTreasure()
    {
        CheerWalker();
        OVSound.Instance.effect.Play(ExtraSoundFileName.trell_arrive);
        if (_aniTreasure is not { } chest || !chest.Object.IsActive)
        {
            yield return Wait.Seconds((float)TrellTreasureLook.OpenSeconds);
            yield break;
        }
        AnimationPlayer.PlayAnimator(chest, TrellTreasureLook.Open);
        yield return Wait.Seconds((float)TrellTreasureLook.OpenSeconds / 2);
        OVSound.Instance.effect.Play(SoundFileName.trell_treasure_open);
        yield return Wait.Seconds((float)TrellTreasureLook.OpenSeconds / 2);
    }

    /// <summary>Where the treasure's piece leaves for its goal: the open chest, or the road's end.</summary>
    private Vector3 TreasurePosition()
    {
        var end = GetEndPosition();
        var cell = GetPosition(end.row, end.column);
        return _aniTreasure is { } chest && chest.Object.IsActive
            ? cell + new Vector3(TrellTreasureLook.Above.X, TrellTreasureLook.Above.Y, 0)
            : cell;
    }

    /// <summary>The emptied chest fades away.</summary>
    public void PackTreasure()
    {
        if (_aniTreasure is { } chest && chest.Object.IsActive)
            AnimationPlayer.PlayAnimator(chest, TrellTreasureLook.Gone);
    }

    private void HideTreasure() => _aniTreasure?.Object.SetActive(false);

    private void DestroyTreasure()
    {
        _aniTreasure?.Object.Destroy();
        _aniTreasure = null;
    }
}
