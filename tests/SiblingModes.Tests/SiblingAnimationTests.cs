/*
 * Looks for animation names built in code that the object playing them does not have. Separate
 * queries for the Kemble monsters, the Garro monsters, the reflectors and the Garro tower each
 * give a line of text for a missing name. They are joined into a single check, so one run reports
 * the gaps of all four together.
 */
namespace SiblingModes.Tests;

public sealed class SiblingAnimationTests
{
    /// <summary>Names that the modes put together at run time, each from every one of its inputs.</summary>
    [Fact]
    public void Every_animation_name_that_the_modes_put_together_exists_on_what_plays_it()
    {
        static IEnumerable<string> Lacking(string what, IEnumerable<string> have, IEnumerable<string> named) =>
            named.Except(have).Select(name => $"\"{name}\" on {what}");

        // GetValues sorts by number, so Skip(1) leaves out the enum's first value.
        var kemble =
            from kind in Enum.GetValues<KembleMonster.E_Index>().Skip(1)
            from name in new[]
            {
                KembleMonsterRig.Idle,
                KembleMonsterRig.Damage,
                KembleMonsterRig.Death,
                KembleMonsterRig.Avoid,
                // A skill plays the clip of its own name.
                "near_block",
                "random_block",
                "swap_move",
                "near_move",
                "random_move",
                "match_avoid",
            }
            where KembleMonsterRig.Of(kind).Find(name) is null
            select $"\"{name}\" on the Kemble monster {kind}";

        // The names are read by reflection, so a public field added to GarroMonsterAniName is
        // checked with no change here, as long as it holds a string.
        var garro =
            from kind in Enum.GetValues<GarroMonster.E_Index>().Skip(1)
            let names = GarroMonsterAniName.Of(kind, default)
            from field in typeof(GarroMonsterAniName).GetFields()
            let name = (string)field.GetValue(names)!
            where GarroMonsterRig.Of(kind).Find(name) is null
            select $"\"{name}\" ({field.Name}) on the Garro monster {kind}";

        var mirror = NamedContentTests.StatesOf(typeof(ReflectorStates), "mirrorStates");
        var body = NamedContentTests.StatesOf(typeof(ReflectorStates), "bodyStates");
        // MirrorEnd and BodyEnd depend only on the colour, so each colour yields their names six
        // times (three direction counts by two values of isCorrect), and Distinct below drops the
        // repeats. An empty name is passed over, not reported.
        var reflectors =
            from directions in new[] { 4, 8, 0 }
            from color in Enum.GetValues<E_LaserColor>()
            from isCorrect in new[] { true, false }
            from named in new[]
            {
                (Name: ReflectorStates.Mirror(directions, color, isCorrect), On: "a mirror", Have: mirror),
                (Name: ReflectorStates.MirrorEnd(color), On: "a mirror", Have: mirror),
                (Name: ReflectorStates.Body(directions, color, isCorrect), On: "a lens or prism", Have: body),
                (Name: ReflectorStates.BodyEnd(color), On: "a lens or prism", Have: body),
            }
            where named.Name != "" && !named.Have.Contains(named.Name)
            select $"\"{named.Name}\" on {named.On}";

        // If no clips are listed for GarroLeverLook, the empty fallback makes the tower's names
        // come out as missing instead of throwing.
        var tower = Lacking(
            "the Garro tower",
            NamedContentTests.animations.Value.Clips.GetValueOrDefault(nameof(GarroLeverLook)) ?? [],
            from side in Enum.GetValues<E_Direction>()
            from state in new[] { "idle", "shot" }
            select $"block_cannon_{state}_{BlockSpriteGarroAttackTower.Side(side)}"
        );

        NamedContentTests.AssertNone(kemble.Concat(garro).Concat(reflectors.Distinct()).Concat(tower.Distinct()));
    }
}
