/*
 * Draws two kinds of floor on the walker's road: its start or end, and a teleport's entry or exit.
 * In both classes `Initialize` reads the tile code, copies the animated looks from
 * `TileTrellResourceInspector` under the sprite if it holds none yet, and switches them on or off
 * to suit the code. The copies stay for later `Initialize` calls until `Hide` destroys them and
 * clears the fields. The static build methods make the looks that the inspector's templates wrap,
 * and their clips carry the names that the instance methods play.
 */
using static OrvelSoft.E_Tile;
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>
/// The road's start, a mat with a flag, and its end, a pad with the treasure chest on it, which gleams while it waits.
/// Both fill their cells, so that they show round the block that stands on them.
/// </summary>
public sealed class TileSpriteTrellRoadPosition : TileSpriteChildBase
{
    internal const string TreasureIdle = "trell_treasure_idle";

    private Animator? _aniTreasure;

    public Animator? aniTreasure => _aniTreasure;

    /// <summary>
    /// Both bounds are exclusive: the MIN and MAX codes themselves do not count as an end, and any
    /// code outside them is drawn as a start.
    /// </summary>
    public static bool IsEnd(E_Tile code) => code > TRELL_ROAD_POSITION_END_MIN && code < TRELL_ROAD_POSITION_END_MAX;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        if (!IsEnd(eTile))
        {
            // A sprite that showed an end before may still hold its chest, so it is switched off
            // here and kept for a later end; with no chest yet, nothing happens.
            _aniTreasure?.Object.SetActive(false);
            SetSprite(Sprite.Named(SpriteName.Trell.road_start));
            return;
        }
        SetSprite(Sprite.Named(SpriteName.Trell.road_end));
        // Copied only when the field is null, so a second `Initialize` without a `Hide` between
        // reuses the same chest.
        _aniTreasure ??= TileTrellResourceInspector.Instance.TRELL_ROAD_POSITION.aniTreasure.Copy(trans);
        _aniTreasure.Object.SetActive(true);
        _aniTreasure.Play(TreasureIdle);
    }

    public override void Hide()
    {
        base.Hide();
        _aniTreasure?.Object.Destroy();
        // Without this reset the `??=` in `Initialize` would keep the destroyed chest instead of
        // copying a new one.
        _aniTreasure = null;
    }

    /// <summary>A chest whose lid lifts a crack now and then, letting a gleam of gold out.</summary>
    internal static Animator BuildLook(SceneObject parent)
    {
        // The tracks share one 2.4-second loop and must stay in step: the chest rocks from 1.45 to
        // 1.6, the lid is open from 1.55 to 1.75, and the gleam starts with the lid at 1.55 but
        // fades until 2.1, outlasting it by 0.35 seconds.
        var look = Build(
            parent,
            StateMachine.Of(
                Clip.Loop(TreasureIdle, 2.4)
                    .Swap(
                        Body,
                        (0, SpriteName.Trell.treasure),
                        (1.55, SpriteName.Trell.treasure_open),
                        (1.75, SpriteName.Trell.treasure)
                    )
                    .Scale(Body, (0, 1), (1.2, 1.04, Ease.InOutSine), (2.4, 1, Ease.InOutSine))
                    .Turn(Body, (1.45, 0), (1.5, -4), (1.55, 3), (1.6, 0))
                    .Show("Gleam", 1.55, 2.1)
                    .Scale("Gleam", (1.55, 0.2), (1.75, 0.9, Ease.OutBack), (2.1, 0.3))
                    .Alpha("Gleam", (1.55, 1), (2.1, 0))
                    .Spin("Gleam", 90)
            ),
            SpriteName.Trell.treasure
        );
        var gleam = look.Object.SpriteChild("Gleam", SpriteName.Fx.spark, 8, 12, z: -0.02f);
        gleam.Blend = Blend.Additive;
        // Starts switched off, since the clip shows the gleam only from 1.55 seconds on.
        gleam.Object.SetActive(false);
        return look;
    }
}

/// <summary>A teleport on the road: an entry whose swirl turns and draws the walker in, or the exit it comes out of.</summary>
public sealed class TileSpriteTrellNubbTeleport : TileSpriteChildBase
{
    internal const string EntryIdle = "block_fueltank_idle";
    internal const string EntryActive = "block_fueltank_active";
    internal const string ExitIdle = "trell_teleport_exit_idle";

    private Animator? _aniTileEntry;
    private SceneObject? _goTileExit;
    private bool _bEntryTeleport;

    public bool isEntry => _bEntryTeleport;

    public Animator? aniTileEntry => _aniTileEntry;

    public override void Initialize(E_Tile eTile)
    {
        base.Initialize(eTile);
        var looks = TileTrellResourceInspector.Instance.TRELL_NUBB_TELEPORT;
        // Both looks are copied whatever the code is, so a later `Initialize` with the other kind
        // only has to swap which one is active.
        _aniTileEntry ??= looks.aniEntry.Copy(trans);
        _goTileExit ??= looks.goExit.Copy(trans);
        _aniTileEntry.Object.LocalPosition = Vector3.Zero;
        _goTileExit.LocalPosition = Vector3.Zero;
        _bEntryTeleport = OVUtility.IsTeleportEntry(eTile);
        _aniTileEntry.Object.SetActive(_bEntryTeleport);
        _goTileExit.SetActive(!_bEntryTeleport);
        if (_bEntryTeleport)
            _aniTileEntry.Play(EntryIdle);
    }

    /// <summary>The swirl spins up and swallows what comes in, then turns slowly again.</summary>
    public void GetFuelTank()
    {
        // The one-shot clip does not return to idle by itself, so the callback starts the idle
        // loop again; without a copied entry the call does nothing.
        if (_aniTileEntry is { } entry)
            StartRoutine(AnimationPlayer.PlayAnimator(entry, EntryActive, () => entry.Play(EntryIdle)));
    }

    public override void Hide()
    {
        base.Hide();
        _aniTileEntry?.Object.Destroy();
        _goTileExit?.Destroy();
        (_aniTileEntry, _goTileExit) = (null, null);
    }

    internal static Animator BuildEntry(SceneObject parent)
    {
        // The clips find their targets by path, so "Body/Swirl" and "Glow" must match the children
        // added below. As the swirl sits under the body, it also follows the body's own squeeze to
        // 0.9 and swell to 1.08.
        var look = Build(
            parent,
            StateMachine.Of(
                Clip.Loop(EntryIdle, 3).Spin("Body/Swirl", -360).Wave("Body/Swirl", Channel.Scale, 0.04, 2),
                Clip.Once(EntryActive, 0.6)
                    .Spin("Body/Swirl", -1080)
                    .Scale("Body/Swirl", (0, 1), (0.15, 1.3, Ease.OutQuad), (0.6, 1, Ease.InOutSine))
                    .Scale(Body, (0, 1), (0.1, 0.9), (0.3, 1.08, Ease.OutBack), (0.6, 1))
                    .Show("Glow", 0, 0.6)
                    .Scale("Glow", (0, 0.5), (0.3, 1.25, Ease.OutQuad), (0.6, 1.1))
                    .Alpha("Glow", (0, 0), (0.15, 1), (0.6, 0))
            ),
            SpriteName.Trell.teleport_well
        );
        var body = look.Object.FindChild(Body)!;
        body.SpriteChild("Swirl", SpriteName.Trell.teleport_swirl, z: -0.01f);
        var glow = look.Object.SpriteChild("Glow", SpriteName.Trell.teleport_glow, z: -0.02f);
        glow.Blend = Blend.Additive;
        // Only the active clip shows the glow, so it stays off while the entry idles.
        glow.Object.SetActive(false);
        return look;
    }

    /// <summary>The exit: a bright ring whose rays turn slowly and breathe.</summary>
    internal static SceneObject BuildExit(SceneObject parent)
    {
        var exit = parent.Child("Exit");
        exit.SpriteChild("Ring", SpriteName.Trell.teleport_exit);
        var rays = exit.SpriteChild("Rays", SpriteName.Trell.teleport_rays, z: -0.01f);
        // The animator sits on the rays themselves and its clip uses an empty path, so the rays
        // turn while the ring stays still.
        rays.Object.Add(
            new Animator(StateMachine.Of(Clip.Loop(ExitIdle, 4).Spin("", 360).Wave("", Channel.Scale, 0.06, 2)))
        );
        return exit;
    }
}
