/*
 * Builds the fruit machine's look and the clips for every colour it can have. All colours share
 * one state machine, and the colour is part of each state's name, so playing a state also picks
 * the pictures. The name helpers serve both Clips, which defines the states, and the class's
 * SetInfo, Resolve and Fire, which play them, so the two sides stay in step.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

public sealed partial class BlockSpriteBlockPaintPot
{
    /// <summary>
    /// The clips find the lid by this path, so it must match the "Lid" child that BuildLook puts
    /// under Body.
    /// </summary>
    private const string Lid = "Body/Lid";

    /// <summary>
    /// Holds seven clips for each colour while three hits fill the machine: three idle, two
    /// filling, one full and one firing.
    /// </summary>
    private static readonly StateMachine states = StateMachine.Of([.. BlockColors.All.SelectMany(Clips)]);

    internal static Animator BuildLook(SceneObject parent)
    {
        // Eight sparks, thrown in directions centred on 90, for the Emit in the firing clip.
        var fizz = Pieces(8, SpriteName.Fx.spark) with { Direction = (40, 140), Radius = 26, Scale = (0.3, 0.5) };
        var look = Build(parent, states, sprite: null, fizz);
        // The lid starts without a sprite, as does the body, because the colour is not known until
        // a state plays.
        look.Object.FindChild(Body)!.SpriteChild("Lid", null, y: 26);
        return look;
    }

    /// <summary>
    /// The number in the name is one more than the charge: an empty machine, at charge 0, uses
    /// `_1_idle`.
    /// </summary>
    private static string IdleState(E_Block color, int charge) => $"block_paintbaket_{color.Word()}_{charge + 1}_idle";

    /// <summary>
    /// Takes the charge being reached, so the first hit plays `_2_up` and then rests in `_2_idle`.
    /// </summary>
    private static string FillingState(E_Block color, int charge) => $"block_paintbaket_{color.Word()}_{charge + 1}_up";

    private static string FullState(E_Block color) => $"block_paintbaket_{color.Word()}_boom_idle";

    private static string FiringState(E_Block color) => $"block_paintbaket_{color.Word()}_boom";

    private static IEnumerable<Clip> Clips(E_Block color)
    {
        // The hit that completes the charge plays the full state directly, so filling clips exist
        // only for charges 1 and 2. The firing clip steps the jar from 3 down to 0 in literal
        // numbers, which must be edited if INFLUENCE_CURRENT_COUNT changes; it ends on the picture
        // of the empty idle state that Fire plays next.
        Clip[] clips =
        [
            .. Enumerable
                .Range(0, INFLUENCE_CURRENT_COUNT)
                .Select(charge => Showing(IdleState(color, charge), Jar(charge))),
            .. Enumerable.Range(1, INFLUENCE_CURRENT_COUNT - 1).Select(Filling),
            Clip.Loop(FullState(color), 0.3)
                .Swap(Body, (0, Jar(INFLUENCE_CURRENT_COUNT)))
                .Wave(Body, Channel.Angle, 4, cycles: 2)
                .Wave(Body, Channel.Scale, 0.04)
                .MoveY(Lid, (0, 0), (0.12, 5), (0.3, 0)),
            Clip.Once(FiringState(color), 0.5)
                .Swap(Body, (0, Jar(3)), (0.1, Jar(2)), (0.17, Jar(1)), (0.24, Jar(0)))
                .Stretch(Body, (0, 1.15, 0.85), (0.1, 0.88, 1.18), (0.3, 1.05, 0.95), (0.5, 1, 1))
                .MoveY(Lid, (0, 0), (0.2, 26, Ease.OutQuad), (0.42, 0, Ease.InQuad))
                .Turn(Lid, (0, 0), (0.2, 28), (0.42, 0))
                .Emit(Debris, 0.03),
        ];
        // Each clip sets the lid's sprite at its start, so any state can be played first and still
        // show the right colour.
        return clips.Select(clip => clip.Swap(Lid, (0, $"obstacles/juicer_{color.Word()}_lid")));

        // Runs from 0, empty, to INFLUENCE_CURRENT_COUNT, full, so each colour needs four jar
        // sprites.
        string Jar(int charge) => $"obstacles/juicer_{color.Word()}_{charge}";

        // Goes from the previous jar to the new one, for charge 1 from jar 0 to jar 1, while the
        // lid hops up by 7 and lands at 0.26.
        Clip Filling(int charge) =>
            Crack(FillingState(color, charge), Jar(charge - 1), Jar(charge))
                .MoveY(Lid, (0, 0), (0.12, 7, Ease.OutQuad), (0.26, 0, Ease.InQuad));
    }
}
