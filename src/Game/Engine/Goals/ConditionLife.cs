namespace OrvelSoft;

/// <summary>A counter of lives, which flashes red as it loses one.</summary>
public sealed class ConditionLife : ConditionMove
{
    public override bool Decrease()
    {
        ShowRed(true);
        HudClips.Pulse(imageNumberRemainRed.Object, () => ShowRed(false));
        return Spend();
    }

    /// <summary>Takes several lives with one flash; true if that leaves none.</summary>
    public bool Decrease(int nCount)
    {
        var isOut = nCount > 0 && Decrease();
        for (var i = 1; i < nCount; i++)
            isOut |= Spend();
        return isOut;
    }

    public override void WriteCount()
    {
        base.WriteCount();
        imageNumberRemainRed.SetNumber(remainCount);
    }

    private void ShowRed(bool isRed)
    {
        imageNumberRemainMove.Object.SetActive(!isRed);
        imageNumberRemainRed.Object.SetActive(isRed);
    }
}
