/*
 * Shows the boosters picked before a stage taking effect above the dark cover, and takes them from
 * the player's stock as they play. SetData turns the choice into up to two timed routines, moves
 * and then blocks, while SetMoveUpByAd plays the moves alone. Both set _bMoveEffectPlaying, which
 * makes Hide refuse until the base's BookingCloseRoutine clears it; after that a tap or the
 * time-out closes the popup, and closing runs _onHide.
 */
namespace OrvelSoft;

/// <summary>Plays and spends the boosters chosen before the stage. It also presents the moves that an ad has earned.</summary>
public sealed class PopupGameReadyItemHighlight : PopupGameReadyHighlightBase
{
    private const int ExtraMoves = 3;

    /// <summary>
    /// A booster added here needs a case in SetMode too, since PlayHighlightRoutine spends it
    /// whether or not SetMode knows it.
    /// </summary>
    private static readonly E_Item[] BlockBoosters =
    [
        E_Item.Ready_LineBlock,
        E_Item.Ready_BombBlock,
        E_Item.Ready_ColorBlock,
    ];

    public Button buttonBg = null!;

    private static GameConfig Config => GameConfig.Instance;

    /// <summary>The moves come first, then all the blocks together. With nothing to play it closes at once.</summary>
    public void SetData(Action? onHide)
    {
        // Stored before the early exit, so that the caller's action also runs when nothing plays.
        _onHide = onHide;
        E_Item[] blocks = [.. BlockBoosters.Where(Lobby_Ready_Popup.IsReadyItemUse)];
        var hasMoves = Lobby_Ready_Popup.IsReadyItemUse(E_Item.Ready_Move);
        if (MyInfo.Instance.stage.roundCurrent > 1 || (!hasMoves && blocks is []))
        {
            HideProcess();
            return;
        }

        // A running start time: with, say, a start delay of 1, 2 for the moves and 3 for the
        // blocks, the moves play at 1, the blocks at 3, and the touch lock is added to 6.
        var seconds = Config.inGameReadyItemStartDelay;
        if (hasMoves)
        {
            StartRoutine(PlayHighlightRoutine([E_Item.Ready_Move], seconds));
            seconds += Config.inGameReadyItemPlayTimeMoveUp;
        }
        if (blocks is not [])
        {
            HighlightManager.Instance.Regist(BlockEffectManager.Instance.Object);
            StartRoutine(PlayHighlightRoutine(blocks, seconds));
            seconds += Config.inGameReadyItemPlayTimeChangeBlock;
        }
        // Must come after the early exit above, whose Hide would be refused while this is set.
        _bMoveEffectPlaying = true;
        StartRoutine(BookingCloseRoutine(seconds + Config.inGameReadyItemTouchLock));
    }

    /// <summary>
    /// Goes straight to PlayMoveUp, so no item is spent and no booster use is logged.
    /// </summary>
    public void SetMoveUpByAd()
    {
        _bMoveEffectPlaying = true;
        StartRoutine(MoveUpByAdRoutine());
    }

    public override void HideProcess() => Hide();

    [Template("popup")]
    internal static PopupGameReadyItemHighlight Build(SceneObject parent)
    {
        var popup = parent.Child(nameof(PopupGameReadyItemHighlight)).Add<PopupGameReadyItemHighlight>();
        popup.imageBlackBg = Kit.Cover(popup.Object, popup.HideProcess);
        popup.buttonBg = popup.imageBlackBg.Get<Button>()!;
        popup.trsMoveEffect = popup.Object.Child("MoveEffect");
        return popup;
    }

    protected override void OrvelAwake()
    {
        base.OrvelAwake();
        destroyAfterUse = false;
    }

    /// <summary>Boosters that play together are reported as the first of them.</summary>
    private IEnumerator PlayHighlightRoutine(E_Item[] boosters, float delay)
    {
        // Logged ahead of the wait, whereas the items are spent after it, each just after its
        // effect starts.
        BoosterAnalytics.LogUse(boosters[0]);
        yield return Wait.Seconds(delay);
        foreach (var booster in boosters)
        {
            SetMode(booster);
            UserInfoManager.Instance.SpendItem(booster, 1);
        }
    }

    private IEnumerator MoveUpByAdRoutine()
    {
        yield return Wait.Seconds(Config.inGameReadyItemStartDelay);
        PlayMoveUp();
        yield return BookingCloseRoutine(Config.inGameReadyItemPlayTimeMoveUp);
    }

    private void SetMode(E_Item booster)
    {
        switch (booster)
        {
            case E_Item.Ready_Move:
                PlayMoveUp();
                break;
            case E_Item.Ready_LineBlock:
                CreateSpecialBlock(GameModeBase.RandomLineBlast(), 1);
                break;
            case E_Item.Ready_BombBlock:
                CreateSpecialBlock(E_SpecialBlock.SPECIAL_BOMB, 1);
                break;
            case E_Item.Ready_ColorBlock:
                CreateSpecialBlock(E_SpecialBlock.SPECIAL_5, 1);
                break;
        }
    }

    /// <summary>
    /// The HUD parts are lifted so that the rising count shows above the cover; Hide lowers them
    /// again through UnregistAll.
    /// </summary>
    private void PlayMoveUp()
    {
        var hud = GameRoomUI.Instance;
        AnimationPlayer.PlaySkeletonLate(skeletonAnimMoveEffect, BoosterRigs.MoveEffect, isFlip: false);
        foreach (
            var part in new[]
            {
                hud.mission.trsMissionPanel,
                hud.transTextCollectMissionParent,
                hud.mission.trsMoveEffect,
            }
        )
            HighlightManager.Instance.Regist(part);
        hud.mission.RemainCountUpProduct(ExtraMoves, onEnd: null);
    }
}
