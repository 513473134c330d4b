/*
 * Runs one three-second clip alongside particles that are timed by the same two constants, Merge
 * and Blast. Two orbs swing out and spiral together until Merge, one large orb swells until Blast,
 * and then the burst covers the board. Play starts clip and particles together; a GATHER play ends
 * by starting an EXPLODE play at the origin, which ends the chain.
 */
using static OrvelSoft.Sparkles;

namespace OrvelSoft;

/// <summary>Two colour bombs mixed: they circle each other, melt into one, and wash the whole board in colour.</summary>
public sealed class BlockEffect5x5 : BlockEffectBase
{
    /// <summary>
    /// Both the clip and the Charge particles count from this, so they move together when it
    /// changes.
    /// </summary>
    private const double Merge = 1.3;

    // When the board view lets the blocks burst.
    private const double Blast = 2.3;
    /// <summary>
    /// The clip's paths and the particles all hang under Board, so this one offset shifts the whole
    /// picture against the effect's position.
    /// </summary>
    private const float BoardMiddle = -129;

    /// <summary>
    /// The pair makes two and a half turns, 900 degrees, before it merges. Orb 0 swings out to 150
    /// and orb 1 to -150, so they stay opposite each other, and both are back at 0 at Merge.
    /// </summary>
    private static readonly Clip dance = Clip.Once("Eff_make_line_rainbow", Blast + 0.7)
        .Show("Board/Pair", until: Merge)
        .Turn("Board/Pair", (0, 0), (Merge, -900, Ease.InQuad))
        .Each(
            2,
            (clip, i) =>
                clip.MoveX($"Board/Pair/Orb{i}", (0, 0), (0.45, 150 - 300 * i, Ease.OutCubic), (Merge, 0, Ease.InCubic))
                    .Scale($"Board/Pair/Orb{i}", (0, 0), (0.3, 1, Ease.OutBack))
        )
        .Show("Board/Orb", Merge, Blast)
        .Scale(
            "Board/Orb",
            (Merge, 0.5),
            (Merge + 0.2, 1, Ease.OutBack),
            (Blast - 0.15, 1.35),
            (Blast, 0.4, Ease.InBack)
        )
        .Shake("Board/Orb", Channel.Angle, 14, cycles: 14, from: Merge);

    public enum E_AnimationType
    {
        /// <summary>Plays where it is placed, then once more in the middle of the screen.</summary>
        GATHER,
        EXPLODE,
    }

    public void Play(E_AnimationType eType, Vector3 position)
    {
        Show();
        SetPosition(position);
        // The second play of a GATHER reuses the same object, so its particles are started again
        // along with the clip.
        Object.GetAllInChildren<ParticleSystem>().ForEach(particles => particles.Play());
        if (Enum.IsDefined(eType))
            PlayState(dance.Name, eType == E_AnimationType.GATHER ? OnCenter : OnPlay);
    }

    internal static BlockEffect5x5 Build(SceneObject parent)
    {
        var effect = parent.Effect<BlockEffect5x5>(dance);
        var board = effect.Object.Child("Board", y: BoardMiddle);
        board.Particles(
            "Charge",
            After(
                Merge,
                Flash(SpriteName.Effects.rays, 330, Blast - Merge + 0.1) with
                {
                    Spin = 120,
                    AlphaOverLife = [(0.9, 1), (1, 0)],
                },
                Gather(70, Blast - Merge - 0.3, 340, 0.3).In(Juice.Rainbow),
                Ring(220, 0.4)
            )
        );

        var pair = board.Child("Pair");
        for (var i = 0; i < 2; i++)
            Orb(pair, $"Orb{i}", 1.5f)
                .Particles(
                    "Trail",
                    Tail(70, SpriteName.Effects.star, 1, scatter: 50).In(Juice.Rainbow) with
                    {
                        Life = 0.35,
                    }
                )
                .Object.MoveToBack();
        Orb(board, "Orb", 2.4f);

        // Starts 0.03 before the large orb vanishes, so that the glow is already there when it
        // goes.
        board.Particles(
            "Blast",
            After(
                Blast - 0.03,
                Glow(620, 0.35),
                Flash(SpriteName.Effects.rainbow_ring, 560, 0.65) with
                {
                    ScaleOverLife = [(0, 0.1), (1, 1, Ease.OutQuad)],
                },
                Flash(SpriteName.Fx.flare, 420, 0.35),
                (Stars(44, 420) with { Life = (0.5, 0.7), Scale = (0.9, 1.6) }).In(Juice.Rainbow)
            )
        );
        return effect;
    }

    /// <summary>
    /// The size goes on the halo and the body, not on the orb itself, whose own scale the clip
    /// overwrites.
    /// </summary>
    private static SceneObject Orb(SceneObject parent, string name, float size)
    {
        var orb = parent.Child(name);
        orb.Particles("Halo", Halo(60 * size));
        orb.SpriteChild("Body", SpriteName.Blocks.rainbow).Object.SetLocalScale(size);
        return orb;
    }

    private void OnCenter() => Play(E_AnimationType.EXPLODE, Vector3.Zero);
}
