namespace OrvelSoft;

/// <summary>The stage's goals.</summary>
public sealed partial class CollectMission : DisplayBehaviour
{
    private readonly Dictionary<E_CollectMissionType, int> _dicWanted = [];
    private readonly Dictionary<E_CollectMissionType, int> _dicShown = [];

    public bool IsAvailable(E_CollectMissionType eType) => _dicWanted.GetValueOrDefault(eType) > 0;

    public void AddCollectCount(E_CollectMissionType eType, int nCount) =>
        _dicWanted[eType] = _dicWanted.GetValueOrDefault(eType) - nCount;

    public void AddDisplayCount(E_CollectMissionType eType, int nCount) =>
        _dicShown[eType] = _dicShown.GetValueOrDefault(eType) + nCount;

    public void CollectScaleUp(E_CollectMissionType eType) =>
        Object.TweenScale(1.2f, 0.1f).Then(() => Object.TweenScale(1, 0.1f));
}
