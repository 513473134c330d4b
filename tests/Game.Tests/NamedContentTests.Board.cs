/*
 * These tests spell out the names that the board builds at run time and check that the content
 * holds them, since a search for literals in the source can't find them. The first looks up clip
 * names under the class that plays them, and the second compares sprite names with the built
 * index. Both make their lists from the same colour words. The third keeps no list: it reads the
 * members of the modes' inspectors through reflection while a host collects errors. Names in the
 * two lists are copies, so a state or picture added to the board is checked only once it is added
 * here too.
 */
using System.Reflection;
using System.Text.Json;

namespace Game.Tests;

public partial class NamedContentTests
{
    /// <summary>
    /// The order matters at the front: the shine clips skip the first word, because the clip for
    /// "tindle" is the bare "ani_tindle_shine". The other six give "ani_tindle_shine_kemble" to
    /// "ani_tindle_shine_boru". With another word in front, that word's clip would go unchecked and
    /// "ani_tindle_shine_tindle" would be asked for.
    /// </summary>
    private static readonly string[] colourWords = ["tindle", "kemble", "oxley", "garro", "sabbo", "trell", "boru"];

    /// <summary>
    /// The board's sprites, layers and effects put most of their state names together from a colour, a level, a side or
    /// a size, so that no literal in the code gives them away. Each is written out here in full, on what plays it.
    /// </summary>
    [Fact]
    public void Every_state_that_the_board_puts_together_exists_on_what_plays_it()
    {
        // Keyed by class name, which is why each entry below gives its owner by nameof: a clip
        // that exists only on another class does not count.
        var known = animations.Value.Clips;
        // Used for the teleport alone: two ways, two poses and four sides make 16 names, such as
        // "block_tindle_warp_in_idle_left".
        string[] sides = ["left", "right", "up", "down"];
        // Each entry is matched as text, so the order of its digits is part of the name: "486"
        // asks for "block_disturb_guard_broken_486", and "468" would be another clip.
        string[] guarded = ["4", "6", "8", "2", "1", "3", "9", "7", "248", "268", "486", "426", "46", "28"];

        (string Owner, IEnumerable<string> Names)[] wanted =
        [
            (
                nameof(BlockSprite),
                [
                    "ani_tindle_normal",
                    "ani_tindle_drop_default",
                    "ani_tindle_drop_nubb",
                    "ani_tindle_width",
                    "ani_tindle_length",
                    "ani_tindle_bomb",
                    "ani_tindle_nubb",
                    "ani_tindle_look",
                    "ani_tindle_special",
                    "ani_tindle_special_special",
                    "ani_tindle_shuffle_disappear",
                    "ani_tindle_shuffle_regen",
                    "ani_tindle_hint",
                    "ani_tindle_hint_top",
                    "ani_tindle_hint_right",
                    "ani_tindle_hint_bottom",
                    "ani_tindle_hint_left",
                    "ani_tindle_shine",
                    .. colourWords.Skip(1).Select(word => $"ani_tindle_shine_{word}"),
                    "ani_tindle_shine_nubb",
                    "BlockPharaoh_generate",
                ]
            ),
            (nameof(BlockSpriteCountBomb), ["block_bomb_idle", "block_bomb_danger", "block_bomb_explosion"]),
            (
                nameof(BlockSpriteBox),
                Enumerable
                    .Range(1, 5)
                    .SelectMany(tier =>
                        new[] { $"block_disturb_wood_tier_{tier}_idle", $"block_disturb_wood_tier_{tier}_broken" }
                    )
            ),
            (nameof(BlockSpriteStone), ["block_stone", "block_stone_crack", "block_stone_broken"]),
            (
                nameof(BlockSpriteJail),
                ["block_prison_idle", "block_prison2_idle", "block_prison_broken", "block_prison_broken_2"]
            ),
            (nameof(BlockSpriteIce), ["block_disturb_ice", "block_disturb_ice_broken"]),
            (nameof(BlockSpriteBronzeDice), ["block_dice_idle", "block_dice_roll", "block_dice_broken"]),
            (nameof(BlockSpriteWheel), ["block_disturb_wheel_idle", "block_disturb_wheel_broken"]),
            (
                nameof(BlockSpriteGuardBox),
                [
                    "block_disturb_guard_defence",
                    "block_disturb_guard_bobmbox",
                    .. guarded.Select(keys => $"block_disturb_guard_broken_{keys}"),
                ]
            ),
            (nameof(BlockSpriteBlockGenerator), ["block_foot_machine_idle", "block_foot_machine_drop"]),
            (
                nameof(BlockSpriteSpring),
                from size in new[] { "small", "middle", "large" }
                from pose in new[] { "bounce", "1tier", "2tier", "3tier" }
                select $"block_spring_{size}_{pose}"
            ),
            (
                nameof(BlockSpriteBlockPaintPot),
                from word in colourWords
                from state in new[] { "1_idle", "2_idle", "3_idle", "2_up", "3_up", "boom_idle", "boom" }
                select $"block_paintbaket_{word}_{state}"
            ),
            (
                nameof(BlockSpriteNubbMachine),
                [
                    "block_colorlock_broken",
                    .. colourWords.SelectMany(word =>
                        new[] { $"block_colorlock_{word}_idle", $"block_colorlock_{word}_charging" }
                    ),
                ]
            ),
            (
                nameof(BlockSpriteIceMachine),
                from tier in Enumerable.Range(1, 3)
                from pose in new[] { "idle", "open", "close" }
                select $"block_icemachine_tier{tier}_{pose}"
            ),
            (nameof(BlockSpriteOil), ["block_disturb_oil", "block_disturb_oil_delete"]),
            (
                nameof(TileSpriteTeleport),
                from way in new[] { "in", "out" }
                from pose in new[] { "idle", "active" }
                from side in sides
                select $"block_tindle_warp_{way}_{pose}_{side}"
            ),
            (nameof(BlockEffectRandomBox), colourWords.Select(word => $"block_randombox_open_{word}")),
            (nameof(BlockEffectExplode), ["Eff_normal_block"]),
            (nameof(BlockEffect4), ["block_effect_stone_linex3"]),
            (nameof(BlockEffectBombx4), ["block_effect_stone_linex3"]),
            (nameof(BlockEffect5x5), ["Eff_make_line_rainbow"]),
            (nameof(BlockEffectScore), ["Effect_Score"]),
            (nameof(ConveyerBeltTileSprite), ["tileAnimation"]),
            (
                nameof(BlockEffectScenePop),
                ["pop_red", "pop_purple", "pop_yellow", "pop_blue", "pop_green", "pop_orange"]
            ),
        ];

        // Comparing with true covers two failures at once: an owner that has the clips but not
        // this one gives false, and an owner that is not known at all gives null. In the second
        // case each of its names is listed, so a long run of names on one class points to the
        // class and not to the clips.
        var missing =
            from want in wanted
            from name in want.Names
            where known.GetValueOrDefault(want.Owner)?.Contains(name) != true
            select $"\"{name}\" on {want.Owner}";
        AssertNone(missing);
    }

    /// <summary>The pictures that the board's layers and floors name by a colour, a level, a side or a shape.</summary>
    [Fact]
    public void Every_sprite_that_the_board_puts_together_exists()
    {
        using var index = JsonDocument.Parse(
            File.ReadAllText(Path.Combine(ContentFolder.Default, SpriteInfo.IndexFile))
        );
        // Deferred, so the names are read from the parsed document only when the comparison at the
        // end runs; the document has to stay open until then.
        var sprites = index.RootElement.EnumerateArray().Select(sprite => sprite.GetProperty("Name").GetString()!);
        // Straight belts have one picture each, while bends have a second one ending in "_anti",
        // so the two are kept apart: 8 plain names and 4 more for the bends.
        string[] straights = ["leftright", "rightleft", "topbottom", "bottomtop"];
        string[] bends = ["leftbottom", "lefttop", "righttop", "rightbottom"];
        string[] banks = ["long", "short", "ahead", "behind", "cape", "bay"];
        // The same keys as for the guard's broken clips, and "all" besides, which only the
        // pictures have.
        string[] guarded = ["4", "6", "8", "2", "1", "3", "9", "7", "248", "268", "486", "426", "46", "28", "all"];

        // The second argument of Range is a count and not an end: Range(0, 4) gives 0 to 3, and
        // Range(1, 6) gives 1 to 6. The string at the end is walked letter by letter, which gives
        // "show/letter_z_on", then a and v.
        string[] wanted =
        [
            .. colourWords.Select(word => $"blocks/{word}_shine"),
            "blocks/rainbow_shine",
            .. Enumerable.Range(1, 5).Select(tier => $"obstacles/cookie_{tier}"),
            .. Enumerable.Range(1, 5).Select(level => $"obstacles/stone_{level}"),
            .. Enumerable.Range(1, 6).Select(pips => $"obstacles/dice_{pips}"),
            .. guarded.Select(sides => $"obstacles/guard_{sides}"),
            .. Enumerable.Range(0, 4).Select(charge => $"obstacles/ice_machine_{charge}"),
            .. from word in colourWords
            from part in new[] { "0", "1", "2", "3", "lid" }
            select $"obstacles/juicer_{word}_{part}",
            .. new[] { "small", "middle", "large" }.Select(size => $"obstacles/spring_pad_{size}"),
            .. straights.Concat(bends).Select(shape => $"floors/belt_{shape}"),
            .. bends.Select(shape => $"floors/belt_{shape}_anti"),
            .. from form in new[] { "straight", "bend" }
            from phase in Enumerable.Range(0, 4)
            select $"floors/track_{form}_{phase}",
            .. from bank in banks from side in Enumerable.Range(0, 4) select $"water/bank_{bank}_{side}",
            .. "zav".Select(letter => $"show/letter_{letter}_on"),
        ];

        AssertNone(wanted.Except(sprites));
    }

    /// <summary>
    /// The inspectors put most of their pictures' names together from a colour, an angle, a side or a level, and hold
    /// them for the layers to pick from. Every one that they offer is read here, on every mode.
    /// </summary>
    [Fact]
    public void Every_picture_that_a_mode_s_inspector_offers_exists()
    {
        using var bench = new KindBench();
        // Only a query so far: no Instance is read until the loop below runs, which puts the
        // making of the inspectors inside the span where errors are collected. FlattenHierarchy is
        // needed to find a static property that a base class declares. An inspector whose Instance
        // is null is passed over.
        var inspectors =
            from type in gameTypes
            where !type.IsAbstract && type.Name.EndsWith("ResourceInspector") && IsBundledSingleton(type.BaseType)
            select type.GetProperty(
                        "Instance",
                        BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy
                    )!
                .GetValue(null) into inspector
            where inspector is not null
            select inspector;
        // Counts members and not pictures: a list of sprites adds one, whatever its length, and a
        // null adds nothing.
        var read = 0;
        var errors = bench.Host.CollectErrors(() =>
        {
            foreach (var inspector in inspectors)
            {
                // The inspector comes first as a holder of its own pictures, then the items it
                // holds, one level deep; an item inside an item is not opened. OfType drops the
                // nulls, which IsInspectorItem could not take.
                foreach (var holder in MembersOf(inspector).OfType<object>().Where(IsInspectorItem).Prepend(inspector))
                    read += MembersOf(holder).Count(value => value is Sprite or IEnumerable<Sprite?>);
            }
        });

        // Without this, a query that matched no inspector would raise no errors and the test would
        // pass having read nothing.
        Assert.True(read > 100, $"Only {read} pictures were read.");
        AssertNone(errors);
    }

    /// <summary>The values of its public fields and properties, each read once.</summary>
    private static IEnumerable<object?> MembersOf(object holder)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var type = holder.GetType();
        // Indexers are left out because they can't be read without arguments, and so are the
        // properties declared in the assembly of Component, which are not the inspector's own. The
        // list is made at once, so that the getters run during this call and not again each time
        // the result is walked.
        return type.GetFields(Public)
            .Select(field => field.GetValue(holder))
            .Concat(
                type.GetProperties(Public)
                    .Where(property =>
                        property.GetIndexParameters().Length == 0 && property.DeclaringType != typeof(Component)
                    )
                    .Where(property => property.DeclaringType?.Assembly != typeof(Component).Assembly)
                    .Select(property => property.GetValue(holder))
            )
            .ToList();
    }

    /// <summary>
    /// Goes by the name of the value's own class, not of its base or of the member's declared type,
    /// so an item class must keep "InspectorItem" in its name to be opened.
    /// </summary>
    private static bool IsInspectorItem(object value) => value.GetType().Name.Contains("InspectorItem");
}
