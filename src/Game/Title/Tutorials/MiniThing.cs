/*
 * Turns a lesson's word into the sprites that show it. Of looks the word up in the Words table and
 * otherwise reads it as a fruit's letter with an optional mark; Build then stacks the sprites
 * under a new scene object. MiniBoard.Place calls the two in turn and picks the dictionary and the
 * layer by Kind in between. A table entry is shared by the cells that use its word, so nothing
 * about a single cell may be stored in it.
 */
namespace Zav;

/// <summary>Something that a <see cref="MiniBoard"/> can show in a cell, known to the lessons by a short word.</summary>
/// <param name="Sprites">From back to front.</param>
internal sealed record MiniThing(MiniThing.Role Kind, params string[] Sprites)
{
    /// <summary>
    /// MiniBoard.Place tells only Floor from the rest: a floor and a piece can share a cell, while
    /// Falls and Stands replace each other.
    /// </summary>
    public enum Role
    {
        Falls,
        Stands,
        Floor,
    }

    /// <summary>The letters of the fruit, in the order of <see cref="E_Block"/>.</summary>
    public const string Fruit = "PRVYBGO";

    /// <summary>
    /// Case matters: "a" is found here, while a capital from Fruit goes on to the second half of
    /// Of. "." and "bare" have no sprites: the first fills a place in a grid without showing
    /// anything, and the second, being a floor, leaves nothing in place of the floor it replaces.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, MiniThing> Words = new Dictionary<string, MiniThing>
    {
        ["@"] = new(Role.Falls, SpriteName.Blocks.rainbow_bg, SpriteName.Blocks.rainbow),
        ["hive"] = new(Role.Falls, SpriteName.Obstacles.hive_crown),
        ["cookie1"] = new(Role.Stands, SpriteName.Obstacles.cookie_1),
        ["cookie2"] = new(Role.Stands, SpriteName.Obstacles.cookie_2),
        ["guard"] = new(Role.Stands, SpriteName.Obstacles.guard_486),
        ["bombbox"] = new(Role.Stands, SpriteName.Obstacles.guard_all),
        ["gas"] = new(Role.Stands, SpriteName.Obstacles.gas),
        ["zav"] = new(Role.Stands, SpriteName.Obstacles.zav_machine_tank, SpriteName.Obstacles.zav_machine_kemble),
        ["juicer2"] = new(Role.Stands, SpriteName.Obstacles.juicer_oxley_2),
        ["juicer3"] = new(Role.Stands, SpriteName.Obstacles.juicer_oxley_3),
        ["juicer0"] = new(Role.Stands, SpriteName.Obstacles.juicer_oxley_0),
        ["freezer0"] = new(Role.Stands, SpriteName.Obstacles.ice_machine_0),
        ["freezer3"] = new(Role.Stands, SpriteName.Obstacles.ice_machine_3),
        ["palm2"] = new(Role.Stands, SpriteName.Obstacles.palm_island, SpriteName.Obstacles.palm_2),
        ["palm3"] = new(Role.Stands, SpriteName.Obstacles.palm_island, SpriteName.Obstacles.palm_3),
        ["palm0"] = new(Role.Stands, SpriteName.Obstacles.palm_island, SpriteName.Obstacles.palm_0),
        ["nut"] = new(Role.Stands, SpriteName.Effects.coconut),
        ["fish"] = new(Role.Stands, SpriteName.Water.fish_sad),
        ["saved"] = new(Role.Stands, SpriteName.Water.fish_happy),
        ["shut"] = new(Role.Stands, SpriteName.Water.wheel_stand, SpriteName.Water.wheel, SpriteName.Water.wheel_bar),
        ["open"] = new(Role.Stands, SpriteName.Water.wheel_stand, SpriteName.Water.wheel),
        ["hot"] = new(Role.Stands, SpriteName.Water.volcano_hot),
        ["cold"] = new(Role.Stands, SpriteName.Water.volcano_cold),
        ["z"] = new(Role.Stands, SpriteName.Show.letter_z_glow, SpriteName.Show.letter_z_on),
        ["a"] = new(Role.Stands, SpriteName.Show.letter_a_glow, SpriteName.Show.letter_a_on),
        ["v"] = new(Role.Stands, SpriteName.Show.letter_v_glow, SpriteName.Show.letter_v_on),
        ["z?"] = new(Role.Stands, SpriteName.Show.letter_z_off),
        ["v?"] = new(Role.Stands, SpriteName.Show.letter_v_off),
        ["a?"] = new(Role.Stands, SpriteName.Show.letter_a_off),
        ["."] = new(Role.Stands),
        ["bare"] = new(Role.Floor),
        ["exit"] = new(Role.Floor, SpriteName.Floors.exit_badge, SpriteName.Floors.exit_arrow) { Drop = 42 },
        ["ice"] = new(Role.Floor, SpriteName.Floors.ice_2),
        ["iced_idol"] = new(Role.Floor, SpriteName.Floors.idol_1x1, SpriteName.Floors.ice_1),
        ["earth"] = new(Role.Floor, SpriteName.Water.ground_1),
        ["bed"] = new(Role.Floor, SpriteName.Tutorial.bed),
        ["water"] = new(Role.Floor, SpriteName.Tutorial.water),
    };

    /// <summary>How far below the middle of its cell it hangs.</summary>
    private float Drop { get; init; }

    /// <summary>
    /// A word, or a fruit's letter: alone, with - or | for a line blast, with * for a bomb, or with # when it is frozen.
    /// </summary>
    public static MiniThing Of(string word)
    {
        if (Words.TryGetValue(word, out var thing))
            return thing;

        // The letter's position is cast to the enum, so "R*" gives (E_Block)1 and the sprites
        // ending in _bomb_bg and _bomb_whole. The word must have at least one character.
        var fruit = $"blocks/{((E_Block)Fruit.IndexOf(word[0])).Word()}";
        return word[1..] switch
        {
            "" => new(Role.Falls, fruit),
            "-" => new(Role.Falls, $"{fruit}_line_bg", fruit, $"{fruit}_horizontal"),
            "|" => new(Role.Falls, $"{fruit}_line_bg", fruit, $"{fruit}_vertical"),
            "*" => new(Role.Falls, $"{fruit}_bomb_bg", $"{fruit}_bomb_whole"),
            "#" => new(Role.Stands, fruit, SpriteName.Obstacles.ice),
            _ => throw new ArgumentException($"A lesson names the unknown thing \"{word}\"."),
        };
    }

    public SceneObject Build(SceneObject parent, Vector2 at)
    {
        var look = parent.Child("Thing", at);
        foreach (var name in Sprites)
        {
            // Whatever its pivot, a sprite is centred.
            var bounds = Sprite.Named(name).Bounds;
            // Bounds that start at (-10, 0) with size (20, 40) have their middle at (0, 20), so
            // the sprite moves by (0, -20).
            var offset = -(bounds.Min + bounds.Size / 2);
            // y points up, so Drop is subtracted: "exit" in the bottom row, whose centre is at
            // -102, hangs at -144, below the tiles' edge at -136.
            look.SpriteChild("Layer", name, offset.X, offset.Y - Drop);
        }
        return look;
    }
}
