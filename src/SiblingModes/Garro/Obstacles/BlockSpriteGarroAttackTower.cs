/*
 * Turns the tower by comparing its position with that of the wave's head monster, and plays an
 * idle clip when the side changes. Aim runs from SetInfo and then on each fixed step, and leaves
 * the side in _eDirection. Resolve asks the wave how many shots a hit gives and starts one delayed
 * routine per shot, which reads _eDirection only when it fires.
 */
namespace OrvelSoft;

/// <summary>A cannon tower beside the road that turns toward the leading monster, and fires when a match hits it.</summary>
public sealed class BlockSpriteGarroAttackTower : BlockSpriteObstacleBase
{
    public delegate GarroMonster? DelegateGetMonsterAtTheHead();

    internal const string DoubleShot = "skill_cannon_dubbleshot";

    private DelegateGetMonsterAtTheHead? _delegateGetMonsterAtTheHead;
    private E_Direction _eDirection;
    private Animator? _aniSkillDouble;

    public E_Direction direction => _eDirection;

    public override void SetInfo(E_ObstacleBlock eObstacleBlock_)
    {
        SetInfo(BlockGarroResourceInspector.Instance.GARRO_ATTACK_TOWER.aniObstacle, eObstacleBlock_);
        _delegateGetMonsterAtTheHead = () => (View as GarroView)?.wave.GetMonsterAtTheHead();
        // NONE equals no aim, so the next Aim that finds a monster plays its clip even if the side
        // is the same as before.
        _eDirection = E_Direction.NONE;
        Aim();
    }

    protected override void OnFixedStep() => Aim();

    private void Aim()
    {
        if (_delegateGetMonsterAtTheHead?.Invoke() is not { } head)
            return;
        // Tower minus monster, so a negative value means the monster is to the right or above.
        // With the tower at (0, 0) and the monster at (3, 1) this gives (-3, -1), and the larger 3
        // picks RIGHT. Equal distances go to top or bottom.
        var (dx, dy) = (trans.Position.X - head.position.X, trans.Position.Y - head.position.Y);
        var aim =
            Math.Abs(dx) > Math.Abs(dy)
                ? dx < 0
                    ? E_Direction.RIGHT
                    : E_Direction.LEFT
                : dy < 0
                    ? E_Direction.TOP
                    : E_Direction.BOTTOM;
        // Without this check the idle clip would be played on each fixed step, over a running shot
        // clip.
        if (aim == _eDirection)
            return;
        _eDirection = aim;
        Play($"block_cannon_idle_{Side(aim)}");
    }

    internal static string Side(E_Direction direction) =>
        direction switch
        {
            E_Direction.RIGHT => "right",
            E_Direction.LEFT => "left",
            E_Direction.TOP => "top",
            _ => "bottom",
        };

    public override void Resolve(E_ObstacleBlock eObstacleBlock_)
    {
        if (Scene.GetPlayingState() != E_PlayingState.PLAYING || View is not GarroView view)
            return;
        base.Resolve(eObstacleBlock_);
        int shots = view.wave.AttackMonster(coordinate.row, coordinate.column, GarroWave.E_Attack.ATTACK_TOWER);
        if (shots > 1)
        {
            _aniSkillDouble ??= BlockGarroResourceInspector.Instance.aniSkillGarroDouble.Copy(trans);
            _aniSkillDouble.Object.LocalPosition = Vector3.Zero;
            _aniSkillDouble.Play(DoubleShot);
        }
        // The first shot has a delay of 0, and each later one waits one interval more.
        for (int i = 0; i < shots; i++)
            StartRoutine(Shot(i * GameConfig.GARRO_ATTACK_TOWER_SKILL_SECONDS));
    }

    private IEnumerator Shot(float delay)
    {
        yield return Wait.Seconds(delay);
        if (_eDirection != E_Direction.NONE)
            Play($"block_cannon_shot_{Side(_eDirection)}");
    }

    protected override void OrvelOnDestroy()
    {
        base.OrvelOnDestroy();
        _aniSkillDouble?.Object.Destroy();
        _aniSkillDouble = null;
        _delegateGetMonsterAtTheHead = null;
    }
}
