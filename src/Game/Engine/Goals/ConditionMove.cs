namespace OrvelSoft;

/// <summary>The move counter.</summary>
public sealed partial class ConditionMove : DisplayBehaviour
{
    private int _nRemainCount;

    public bool IsRemainCount() => _nRemainCount > 0;

    public void SetRemainCount(int count) => _nRemainCount = count;

    public void AddRemainCount(int count) => _nRemainCount += count;
}
