using System.Collections;

namespace OrvelSoft;

// While the player thinks: the hint, and the blocks pulling faces.
public partial class GameViewBase
{
    private readonly List<BlockSprite> _listBlockSpriteOnHint = [];
    private readonly List<BlockSprite> _listBlockSpriteOnChangeFace = [];
    private Routine? _routineBlockMatchHint;
    private Routine? _routineBlockFaceChange;

    // The place, in the model's colour set, of the colour whose turn it is to pull faces.
    private int _nCurrentBlockChangeFace;

    /// <summary>The seconds before a hint, and between two.</summary>
    public virtual float GetHintTime() => config.blockMatchHintSeconds;

    public void StartBlockMatchHint() => ShowBlockMatchHint(model.GetBlockInfoMatchHint(bShowHintNubb: true));

    /// <summary>Repeats this hint until it is stopped, in place of any other.</summary>
    public void ShowBlockMatchHint(List<HintInfo>? listHint)
    {
        StopBlockMatchHint();
        _routineBlockMatchHint = StartRoutine(StartBlockMatchHintRoutine(listHint));
    }

    /// <summary>No further hint starts. One that is showing plays to its end.</summary>
    public void StopBlockMatchHint()
    {
        _routineBlockMatchHint?.Stop();
        _routineBlockMatchHint = null;
    }

    /// <summary>After a while, lets a few blocks of each colour in turn pull a face.</summary>
    public void StartBlockFaceChange()
    {
        StopBlockFaceChange();
        _routineBlockFaceChange = StartRoutine(StartBlockFaceChangeRoutine(config.blockFaceChangeRestartSeconds));
    }

    public void StopBlockFaceChange()
    {
        _routineBlockFaceChange?.Stop();
        _routineBlockFaceChange = null;
    }

    /// <summary>Puts the blocks that show a hint or pull a face back to rest at once.</summary>
    public void ResetHintAndChangeFaceAnimation()
    {
        foreach (var sprite in _listBlockSpriteOnChangeFace.Where(sprite => sprite.IsShowInHierachy()))
            sprite.OnShowHint();
        foreach (var sprite in _listBlockSpriteOnHint.Where(sprite => sprite.IsShowInHierachy()))
            sprite.SetDefaultAnimation();
        _listBlockSpriteOnChangeFace.Clear();
        _listBlockSpriteOnHint.Clear();
    }

    private IEnumerator StartBlockMatchHintRoutine(List<HintInfo>? listHint)
    {
        while (true)
        {
            yield return Wait.Seconds(GetHintTime());

            _listBlockSpriteOnHint.Clear();
            foreach (var (block, direction) in listHint ?? [])
            {
                if (block is null || GetShownSprite(block) is not { } sprite)
                    continue;

                sprite.Hint(direction);
                _listBlockSpriteOnHint.Add(sprite);
            }
        }
    }

    private IEnumerator StartBlockFaceChangeRoutine(float nSeconds)
    {
        while (true)
        {
            yield return Wait.Seconds(nSeconds);

            var colors = model.appearBlocks;
            PullFaces(colors[_nCurrentBlockChangeFace % colors.Length]);
            _nCurrentBlockChangeFace = (_nCurrentBlockChangeFace + 1) % colors.Length;
            nSeconds =
                _nCurrentBlockChangeFace == 0 ? config.blockFaceChangeRestartSeconds : config.blockFaceChangeSeconds;
        }
    }

    // From the visual source, so that how long the player thinks never changes which blocks come next.
    private void PullFaces(E_Block color)
    {
        _listBlockSpriteOnChangeFace.Clear();
        _listBlockSpriteOnChangeFace.AddRange(
            model
                .AllBlocks()
                .Where(block => block.eBlock == color && block.eSpecialBlock == E_SpecialBlock.NONE_SPECIAL)
                .Select(GetShownSprite)
                .OfType<BlockSprite>()
        );

        int count = Rng.Visual.Range(config.blockFaceChangeBlockCountMin, config.blockFaceChangeBlockCountMax + 1);
        var chosen = _listBlockSpriteOnChangeFace.OrderBy(_ => Rng.Visual.Fraction()).Take(count);
        foreach (var sprite in chosen.Except(_listBlockSpriteOnHint))
            sprite.ChangeFace();
    }
}
