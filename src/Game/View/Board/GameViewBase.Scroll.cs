using System.Collections;
using static OrvelSoft.E_Direction;

namespace OrvelSoft;

// Moving the board as a whole: from section to section, and in a shake.
public partial class GameViewBase
{
    private static readonly Vector3 SECTION_SIZE = new(
        GameConfig.MAP_SCROLL_HORIZONTAL,
        GameConfig.MAP_SCROLL_VERTICAL,
        0
    );

    private readonly List<ShakeInfo> _listShakeInfo = [];
    private int _nShakeCount;

    /// <summary>Travels from the last section, which a level opens on, to the first.</summary>
    public void ScrollAllSectionView(E_Direction eDirection) => ScrollAllSection(Object, eDirection);

    /// <summary>Moves any object as <see cref="ScrollAllSectionView"/> moves a view.</summary>
    public static void ScrollAllSection(SceneObject target, E_Direction eDirection, Action? onComplete = null)
    {
        var distance = GetSectionStep(eDirection) * (LevelMap.Instance.sections.Length - 1);
        target
            .TweenLocalPosition(target.LocalPosition + distance, config.sectionScrollSeconds)
            .Eased(Ease.InOutQuart)
            .Then(onComplete);
    }

    /// <summary>Travels on to the next section, which lies in that direction.</summary>
    public void ScrollNextSectionView(E_Direction eDirection) => ScrollNextSection(Object, eDirection, Object.Position);

    /// <summary>
    /// Moves any object by one section from a world position. Without a direction it goes to the origin.
    /// </summary>
    public static void ScrollNextSection(
        SceneObject target,
        E_Direction eDirection,
        Vector3 currentPosition,
        Action? onComplete = null
    )
    {
        var to = eDirection.IsStraight() ? currentPosition - GetSectionStep(eDirection) : Vector3.Zero;
        target.TweenPosition(to, config.sectionScrollSeconds).Eased(Ease.OutQuart).Then(onComplete);
    }

    /// <summary>Jolts the board, its background and any extra object a number of times, then puts them back.</summary>
    public void ShakeScreen(int nCount, float nRange, float nWaitSeconds, ShakeInfo extra = default)
    {
        var background = GameRoomUI.Instance.background;
        _listShakeInfo.Clear();
        _listShakeInfo.Add(new(background.Object, background.originalLocalPosition));
        _listShakeInfo.Add(new(Object, _vecLocalPosi));
        _listShakeInfo.Add(extra);
        _nShakeCount = nCount;
        StartRoutine(ShakeRoutine(nRange, nWaitSeconds));
    }

    /// <summary>From one section to the next; nothing unless the direction is a straight one.</summary>
    private static Vector3 GetSectionStep(E_Direction eDirection)
    {
        var (across, up) = eDirection.IsStraight() ? eDirection.Offset() : default;
        return new Vector3(across, up, 0) * SECTION_SIZE;
    }

    /// <summary>How far from its place a section starts, so that the last one is on screen.</summary>
    private static Vector3 GetStartOffset(LevelMapSection section, int nSectionCount, E_Direction eDirection)
    {
        int coordinate = eDirection.IsVertical() ? section.coordinateColumn : section.coordinateRow;
        int sectionsFromFirst = eDirection is TOP or RIGHT ? coordinate : -coordinate;
        return GetSectionStep(eDirection) * (sectionsFromFirst - (nSectionCount - 1));
    }

    private IEnumerator ShakeRoutine(float nRange, float nWaitSeconds)
    {
        yield return Wait.Seconds(nWaitSeconds);
        while (_nShakeCount > 0)
        {
            _nShakeCount--;
            Displace(Maths.Direction(Rng.Visual.Range(0f, 360f)) * MathF.Sqrt(Rng.Visual.Fraction()) * nRange);
            yield return Wait.Seconds(nWaitSeconds);
        }
        Displace(Vector2.Zero);
    }

    private void Displace(Vector2 jolt)
    {
        foreach (var (target, rest) in _listShakeInfo)
            target.OrNull()?.LocalPosition = rest + jolt.WithZ(0);
    }
}
