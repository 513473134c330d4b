/*
 * Builds animators in code, each from a set of named clips and a sprite tree made by
 * ObstacleLook.Build. The clip names must equal the strings that the obstacle classes pass to
 * Play, and the paths in the clips must equal the names of the child objects added here. A change
 * to either side has to be made on both.
 */
using static OrvelSoft.ObstacleLook;

namespace OrvelSoft;

/// <summary>The animators of the road mode's obstacles: two levers, the signal lamp and the cannon tower.</summary>
internal static class GarroLeverLook
{
    public const string ThornOff = "block_lever_off_idle";
    public const string FanOff = "block_steam_lever_off_idle";
    private const string Handle = "Body/Handle";

    /// <summary>How far the stick leans to either side.</summary>
    private const double Lean = 38;

    /// <summary>A lever's handle leans left, stands up, or leans right; "_2" swings it right while its trap lies.</summary>
    public static Animator Lever(SceneObject parent, string prefix, string look)
    {
        // An empty prefix gives "block_lever_" and "steam_" gives "block_steam_lever_", the two
        // name families the lever classes play.
        string name = $"block_{prefix}lever_";
        var states = StateMachine.Of(
            Clip.Still(name + "off_idle").Turn(Handle, (0, Lean)),
            Swing(name + "left2center", Lean, 0),
            Swing(name + "center2right", 0, -Lean).Scale(Body, (0.15, 1), (0.22, 1.12), (0.3, 1)),
            Swing(name + "center2right_2", 0, -Lean),
            Swing(name + "right2center", -Lean, 0),
            Swing(name + "center2left", 0, Lean)
        );
        var lever = Build(parent, states, $"garro/{look}_base");
        // The child's name has to stay "Handle", since the clips turn it by the path
        // "Body/Handle".
        lever.Object.FindChild(Body)?.SpriteChild("Handle", $"garro/{look}_stick", 0, -6, -0.01f);
        return lever;
    }

    /// <summary>
    /// Turns the handle over 0.3 seconds, going a little past the end angle before it settles,
    /// while the body swells to 1.06 and returns to 1.
    /// </summary>
    private static Clip Swing(string state, double from, double to) =>
        Clip.Once(state, 0.3)
            .Turn(Handle, (0, from), (0.3, to, Ease.OutBack))
            .Scale(Body, (0, 1), (0.1, 1.06), (0.3, 1));

    public static Animator Lamp(SceneObject parent) =>
        Build(
            parent,
            StateMachine.Of(
                Showing(BlockSpriteGarroSignalLamp.IdleRed, SpriteName.Garro.lamp_red),
                Clip.Once(BlockSpriteGarroSignalLamp.GoBlue, 0.25)
                    .Swap(Body, (0, SpriteName.Garro.lamp_green))
                    .Scale(Body, (0, 1), (0.08, 1.1), (0.25, 1)),
                Clip.Once(BlockSpriteGarroSignalLamp.GoRed, 0.25)
                    .Swap(Body, (0, SpriteName.Garro.lamp_red))
                    .Scale(Body, (0, 1), (0.08, 1.1), (0.25, 1))
            ),
            SpriteName.Garro.lamp_red
        );

    public static Animator Tower(SceneObject parent)
    {
        // Top is 0, so the cannon sprite is taken to point up, and positive angles turn it left.
        // The names match the results of BlockSpriteGarroAttackTower.Side.
        var sides = new[] { ("right", -90.0), ("left", 90.0), ("top", 0.0), ("bottom", 180.0) };
        // Each side gives one idle and one shot clip, eight in all. The shot repeats the side's
        // angle, so the barrel keeps its aim as it shortens to 0.8 and springs back.
        var states = StateMachine.Of([
            .. sides.Select(side => Clip.Still($"block_cannon_idle_{side.Item1}").Turn("Body/Barrel", (0, side.Item2))),
            .. sides.Select(side =>
                Clip.Once($"block_cannon_shot_{side.Item1}", 0.3)
                    .Turn("Body/Barrel", (0, side.Item2))
                    .Scale("Body/Barrel", (0, 1), (0.05, 0.8), (0.3, 1))
                    .Show("Body/Barrel/Flash", 0, 0.12)
            ),
        ]);
        var tower = Build(parent, states, SpriteName.Garro.tower_base);
        // An object without a sprite that holds both cannon and flash, so one turn moves them
        // together and the flash stays at the muzzle.
        var barrel = tower.Object.FindChild(Body)!.Child("Barrel", y: 10, z: -0.01f);
        barrel.SpriteChild("Cannon", SpriteName.Garro.tower_cannon);
        // Starts hidden; a shot clip shows it for its first 0.12 seconds.
        barrel.SpriteChild("Flash", SpriteName.Garro.tower_flash, 0, 30, -0.01f).Object.SetActive(false);
        return tower;
    }

    /// <summary>
    /// The picture pops up to 1.2, stays opaque until 0.35 and has faded out at 0.5, so nothing is
    /// left to see when the clip ends.
    /// </summary>
    public static Animator DoubleShot(SceneObject parent) =>
        Build(
            parent,
            StateMachine.Of(
                Clip.Once(BlockSpriteGarroAttackTower.DoubleShot, 0.5)
                    .Scale(Body, (0, 0.5), (0.15, 1.2, Ease.OutBack), (0.5, 1))
                    .Alpha(Body, (0, 1), (0.35, 1), (0.5, 0))
            ),
            SpriteName.Garro.tower_double
        );
}
