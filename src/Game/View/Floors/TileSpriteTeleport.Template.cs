/*
 * Builds the portal's objects and the animations that the rest of the class plays by name. Portal
 * hangs a beam, a ring, a flare and the arrows under one Gate and adds an Animator, whose states
 * are an idle and an active clip for each direction. The clips reach those children by path, so a
 * child renamed in Portal must be renamed in the clips too. StateName spells the names both when
 * the clips are made and when they are played, which keeps the two in step.
 */
namespace OrvelSoft;

// A portal is laid out facing up; each state turns it its own way. Arrows drift into an entry and out of an exit.
public partial class TileSpriteTeleport
{
    private const int Arrows = 2;
    private const double IdleSeconds = 1.4;
    private const double ArrowTravel = 22;

    private static readonly StateMachine entryStates = States(isEntry: true);
    private static readonly StateMachine exitStates = States(isEntry: false);

    /// <param name="art">What its sprites are named after: "entry", "exit", "belt_entry" or "belt_exit".</param>
    internal static Template<Animator> Portal(string art, bool isEntry) =>
        new(
            "Portal",
            parent =>
            {
                var root = parent.Child("Portal");
                var gate = root.Child("Gate");
                gate.SpriteChild("Beam", $"floors/portal_{art}_beam", z: 2);
                gate.SpriteChild("Ring", $"floors/portal_{art}_ring", z: 1);
                gate.SpriteChild("Flare", $"floors/portal_{art}_flare", z: -1).Alpha = 0;
                for (var i = 0; i < Arrows; i++)
                    gate.SpriteChild($"Arrow{i}", $"floors/portal_{art}_arrow").FlipY = isEntry;
                return root.Add(new Animator(isEntry ? entryStates : exitStates));
            }
        );

    /// <summary>
    /// An idle entry facing LEFT, for example, gives block_tindle_warp_in_idle_left.
    /// </summary>
    private static string StateName(bool isEntry, bool isActive, E_Direction facing) =>
        $"block_tindle_warp_{(isEntry ? "in" : "out")}_{(isActive ? "active" : "idle")}_{Facing(facing).Name}";

    private static (string Name, int Angle) Facing(E_Direction facing) =>
        facing switch
        {
            E_Direction.LEFT => ("left", 90),
            E_Direction.RIGHT => ("right", -90),
            E_Direction.TOP => ("up", 0),
            _ => ("down", 180),
        };

    /// <summary>
    /// Four directions with two clips each make eight states. The turn is put on Gate, so beam,
    /// ring, flare and arrows rotate together.
    /// </summary>
    private static StateMachine States(bool isEntry) =>
        StateMachine.Of([
            .. from facing in Enum.GetValues<E_Direction>()
            from clip in new[]
            {
                Idle(StateName(isEntry, isActive: false, facing), isEntry),
                Active(StateName(isEntry, isActive: true, facing), isEntry),
            }
            select clip.Turn("Gate", (0, Facing(facing).Angle)),
        ]);

    private static Clip Idle(string name, bool isEntry) =>
        Drifting(Clip.Loop(name, IdleSeconds), isEntry)
            .Wave("Gate/Beam", Channel.Alpha, 0.15)
            .Wave("Gate/Beam", Channel.ScaleY, 0.1);

    /// <summary>
    /// The last keys fall at 0.35, the clip's length, with ring and beam back at scale 1 and the
    /// flare at alpha 0, so the return to idle shows no jump in them.
    /// </summary>
    private static Clip Active(string name, bool isEntry) =>
        Drifting(Clip.Once(name, 0.35), isEntry)
            .Stretch("Gate/Ring", (0, 1, 1), (0.08, 1.12, 1.35), (0.22, 0.97, 0.92), (0.35, 1, 1))
            .Stretch("Gate/Beam", (0, 1, 1), (0.08, 1.05, 1.7), (0.35, 1, 1))
            .Alpha("Gate/Flare", (0, 0), (0.06, 1), (0.35, 0))
            .Scale("Gate/Flare", (0, 0.7), (0.35, 1.2, Ease.OutQuad));

    /// <summary>Each arrow makes its way once in the clip, fading in and out.</summary>
    private static Clip Drifting(Clip clip, bool isEntry) =>
        clip.Each(
            Arrows,
            (drifting, i) =>
            {
                // The arrow's progress from 0 up to 1, with the second arrow half a clip ahead:
                // 0.35 seconds into the idle clip they are at 0.25 and 0.75. In an entry that puts
                // them at Y 16.5 and 5.5, moving down to 0. Alpha is 0 at both ends, which hides
                // the leap back to the start.
                double Way(float time) => (time / clip.Length + (double)i / Arrows) % 1;
                return drifting
                    .Drive($"Gate/Arrow{i}", Channel.Y, time => ArrowTravel * (isEntry ? 1 - Way(time) : Way(time)))
                    .Drive($"Gate/Arrow{i}", Channel.Alpha, time => Math.Min(1.5 * double.SinPi(Way(time)), 1));
            }
        );
}
