/*
 * Turns a panel's name into a heading, a caption and a small board that acts out one point of the
 * game. Build parses the name to an E_TutorialType, StringsOf gives the numbers of its texts, and
 * Of picks the Lesson that MiniBoard plays. Nothing here works out matches: a script lists by hand
 * which cells swap, burst and change. Cells are named by column letter and by row number from the
 * top, so whoever edits a grid must trace its script again, including where earlier falls have
 * left the pieces.
 */
using static Zav.E_TutorialType;

namespace Zav;

/// <summary>The panels of the <see cref="TutorialManager"/>: a heading, a little board that shows the point, and a caption.</summary>
internal static class Lessons
{
    /// <summary>
    /// Build cuts off exactly this many characters, so the template names below have to begin with
    /// it.
    /// </summary>
    private const string Prefix = "tutorial_";
    /// <summary>
    /// A type owns a block of ten string numbers: the first is the heading, the second the caption,
    /// and the third the words that some scripts announce. A type with the value 3 has 40030, 40031
    /// and 40032.
    /// </summary>
    private const int FirstString = 40000;
    private const int StringsEach = 10;

    /// <summary>Nothing matches here.</summary>
    private const string Calm = "G Y B P G / B R G Y R / Y P R B P / G B Y G Y";

    /// <summary>Dragging c3 up matches b2 to d2.</summary>
    private const string OneMove = "G Y B P G / B R G R Y / Y P R B P / G B Y G Y";

    /// <summary>Dragging c2 down matches b3 to d3, over a bottom row that is each lesson's own.</summary>
    private static string OverRow(string bottom) => "G Y B P G / B P R G B / Y R G R P / " + bottom;

    /// <summary>
    /// A word between the braces reaches Build with the prefix in front, and the rest of the name
    /// must be spelled like a member of E_TutorialType, or Enum.Parse throws. It also needs an arm
    /// in Of, which throws for a type it does not know. A new panel therefore takes four things:
    /// the enum member, its name here, its lesson, and its strings at the numbers that StringsOf
    /// gives.
    /// </summary>
    [Template(
        ResourceLoader.TemplateBundle,
        Name = Prefix
            + "{Ready_Move,Ready_LineBlock,Ready_BombBlock,Ready_ColorBlock,"
            + "InGame_RemoveBlock,InGame_ChangeBlock,InGame_RemoveByCross,InGame_SwapBlock,"
            + "Block_3,Block_4,Block_5,Block_22,Block_TL,Block_Combination,"
            + "Object_Honey,Object_Ice,Object_Cookie,Object_Guard,Object_ZavMachine,Object_FruitMachine,Object_PoisonGas,"
            + "Object_WaterWheel,Object_Fish,Object_IceMachine,Object_Coconut,Object_BombBox,Object_Volcano,Fever}"
    )]
    internal static SceneObject Build(SceneObject parent, string name)
    {
        // For "tutorial_Block_3" this parses "Block_3". The match is by exact case, and a name
        // shorter than the prefix fails at the slice.
        var type = Enum.Parse<E_TutorialType>(name[Prefix.Length..]);
        var heading = StringsOf(type);
        var panel = parent.Child(name);
        Kit.Label(panel, heading, at: (0, 212), width: 470, fontSize: 34).Color = Kit.Gold;
        // Adds to the string's number, not to its text: beside heading 40030 stands caption 40031.
        Kit.Body(panel, heading + 1, at: (0, -192), width: 490, height: 92, fontSize: 26);
        // The lesson is chosen only here, after the texts are up, and the same type drives both,
        // so that the board and the words cannot drift apart.
        MiniBoard.Build(panel, Of(type), at: (0, 22));
        return panel;
    }

    /// <summary>
    /// Rests on the numeric value of the enum member. Giving a member another value moves its panel
    /// to other strings, without any error here.
    /// </summary>
    private static int StringsOf(E_TutorialType type) => FirstString + StringsEach * (int)type;

    /// <summary>
    /// The array fixes the order of the steps, and later ones must allow for earlier ones. In
    /// Block_4, swapping b3 and b4 puts R in a4 to d4. These burst, and b4 becomes "R|" before the
    /// fall, so that it is no gap to refill. The fall then brings the R of c3 down to c4 and leaves
    /// an R in d3 above a G in d4. Swapping those two lines up b4, c4 and d4, which is why the
    /// Blast names them along with column b. Changing one letter of the grid can break this chain.
    /// </summary>
    private static Lesson Of(E_TutorialType type) =>
        type switch
        {
            Ready_Move => new(Calm, b => [b.Bring(E_Item.Ready_Move, "c2"), b.Announce(StringsOf(type) + 2)]),
            Ready_LineBlock => new(
                OneMove,
                b =>
                    [
                        b.Bring(E_Item.Ready_LineBlock, "b2"),
                        b.Change("b2=R-"),
                        b.Swap("c3", "c2"),
                        b.Blast("a2-e2"),
                        b.Fall(),
                    ]
            ),
            Ready_BombBlock => new(
                OneMove,
                b =>
                    [
                        b.Bring(E_Item.Ready_BombBlock, "c3"),
                        b.Change("c3=R*"),
                        b.Swap("c3", "c2"),
                        b.Blast("b1-d3 a2 e2 c4"),
                        b.Fall(),
                    ]
            ),
            Ready_ColorBlock => new(
                Calm,
                b =>
                    [
                        b.Bring(E_Item.Ready_ColorBlock, "c2"),
                        b.Change("c2=@"),
                        b.Swap("c2", "d2"),
                        b.Blast("b1 c2 d2 a3 c4 e4"),
                        b.Fall(),
                    ]
            ),
            InGame_RemoveBlock => new(
                "G Y B P G / B R G Y R / Y P cookie1 B P / G B Y G Y",
                b => [b.Use(E_Item.InGame_RemoveBlock, "c3"), b.Blast("c3"), b.Fall()]
            ),
            InGame_ChangeBlock => new(Calm, b => [b.Use(E_Item.InGame_ChangeBlock, "c3"), b.Blast("c3", and: "c3=R-")]),
            InGame_RemoveByCross => new(
                Calm,
                b => [b.Use(E_Item.InGame_RemoveByCross, "c2"), b.Blast("a2-e2 c1-c4"), b.Fall()]
            ),
            InGame_SwapBlock => new(Calm, b => [b.Bring(E_Item.InGame_SwapBlock, "c3"), b.Swap("c3", "c2")]),

            Block_3 => new(OneMove, b => [b.Swap("c3", "c2"), b.Pop("b2-d2"), b.Fall()]),
            Block_4 => new(
                "G Y B P G / B P Y R B / Y R R G P / R G R R Y",
                b =>
                    [
                        b.Swap("b3", "b4"),
                        b.Pop("a4-d4", and: "b4=R|"),
                        b.Fall(),
                        b.Swap("d3", "d4"),
                        b.Blast("b1-b4 c4 d4"),
                        b.Fall(),
                    ]
            ),
            Block_5 => new(
                "G Y B P G / B P Y G B / Y B R Y P / R R G R R",
                b =>
                    [
                        b.Swap("c3", "c4"),
                        b.Pop("a4-e4", and: "c4=@"),
                        b.Fall(),
                        b.Swap("c4", "d4"),
                        b.Blast("c4 d4 a4 b2 c2"),
                        b.Fall(),
                    ]
            ),
            Block_22 => new(
                ". z? a? v? . / B Y G P B / G R R B Y / Y R P R G",
                b => [b.Swap("d4", "c4"), b.Pop("b3-c4", and: "c4=z"), b.Collect("c4"), b.Change("b1=z"), b.Fall()]
            ),
            Block_TL => new(
                "G Y R P G / B P R G B / R R Y R R / Y B G R Y",
                b =>
                    [
                        b.Swap("d3", "c3"),
                        b.Pop("c1-c3 a3-b3", and: "c3=R*"),
                        b.Fall(),
                        b.Swap("d4", "d3"),
                        b.Blast("b2-d4 a3 e3 c1"),
                        b.Fall(),
                    ]
            ),
            Block_Combination => new(
                "G Y B P G / B R- B| Y R / Y P R G P / G B Y P Y",
                b => [b.Swap("b2", "c2"), b.Blast("a2-e2 c1-c4"), b.Fall()]
            ),
            Fever => new(
                ". z a v? . / B Y G P B / G R R B Y / Y R P R G",
                b =>
                    [
                        b.Swap("d4", "c4"),
                        b.Pop("b3-c4", and: "c4=v"),
                        b.Collect("c4"),
                        b.Change("d1=v"),
                        b.Fall(),
                        b.Announce(StringsOf(type) + 2),
                        b.Blast("a2 e2 b4 d4 e3"),
                        b.Fall(),
                    ]
            ),

            Object_Honey => new(
                "G Y hive P G / B P R G B / Y R B Y P / G B R P Y",
                b => [b.Swap("b3", "c3"), b.Pop("c2-c4"), b.Fall(), b.Collect("c4"), b.Fall()],
                Floors: "a4-e4=exit"
            ),
            Object_Ice => new(
                OverRow("G B Y P Y"),
                b => [b.Swap("c2", "c3"), b.Pop("b3-d3", and: "b3-d3=bare"), b.Fall()],
                Floors: "b3-d3=ice a4-e4=ice c3=iced_idol"
            ),
            Object_Cookie => new(
                OverRow("G cookie1 cookie2 cookie1 Y"),
                b => [b.Swap("c2", "c3"), b.Pop("b3-d3 b4 d4", and: "c4=cookie1"), b.Fall()]
            ),
            Object_Guard => new(
                "G Y B P G / B P guard G B / Y R G R P / G B R P Y",
                b => [b.Swap("c4", "c3"), b.Pop("b3-d3 c2"), b.Fall()]
            ),
            Object_BombBox => new(
                "G Y B P G / B R Y G B / R- G R Y bombbox / G B Y P Y",
                b => [b.Swap("b2", "b3"), b.Blast("a3-e3"), b.Fall()]
            ),
            Object_ZavMachine => new(
                "R Y B P R / B R G R Y / zav P R B P / G R Y G R",
                b =>
                    [b.Swap("c3", "c2"), b.Pop("b2-d2", and: "a3=zav"), b.Blast("a3"), b.Blast("a1 e1 b4 e4"), b.Fall()]
            ),
            Object_FruitMachine => new(
                OverRow("G B juicer2 P Y"),
                b =>
                    [
                        b.Swap("c2", "c3"),
                        b.Pop("b3-d3", and: "c4=juicer3"),
                        b.Fall(),
                        b.Blast("a2 e1 e3", and: "a2=V e1=V e3=V c4=juicer0"),
                    ]
            ),
            Object_PoisonGas => new(
                OverRow("gas gas Y P Y"),
                b => [b.Change("c4=gas"), b.Swap("c2", "c3"), b.Pop("b3-d3 b4-c4"), b.Fall()]
            ),
            Object_IceMachine => new(
                OverRow("G B freezer3 P Y"),
                b =>
                    [
                        b.Change("a2=B# b4=B# e1=G#"),
                        b.Swap("c2", "c3"),
                        b.Pop("b3-d3", and: "b4=B c4=freezer0"),
                        b.Fall(),
                    ]
            ),
            Object_Coconut => new(
                OverRow("G B palm2 P Y"),
                b =>
                    [
                        b.Swap("c2", "c3"),
                        b.Pop("b3-d3", and: "c4=palm3"),
                        b.Change("c4=palm0 c3=nut"),
                        b.Collect("c3"),
                        b.Fall(),
                    ]
            ),

            Object_Fish => Digging("fish", b => [b.Change("e3=saved"), b.Collect("e3")]),
            Object_Volcano => Digging("hot", b => [b.Blast("e3", and: "e3=cold")]),
            Object_WaterWheel => new(
                "G Y R P G / B R G R B / . . shut . fish / G B Y P Y",
                b =>
                    [
                        b.Swap("c1", "c2"),
                        b.Pop("b2-d2", and: "c3=open"),
                        b.Fall(),
                        b.Change("d3=water"),
                        b.Change("e3=water e3=saved"),
                        b.Collect("e3"),
                    ],
                Floors: "a3-c3=water d3-e3=bed"
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>A match digs the water a way to something at the far side.</summary>
    private static Lesson Digging(string waiting, Func<MiniBoard, IEnumerator[]> onceWet) =>
        new(
            $"G Y B P G / B P R G B / . R G R {waiting} / G B Y P Y",
            b =>
                [
                    b.Swap("c2", "c3"),
                    b.Pop("b3-d3", and: "b3-d3=bed"),
                    b.Change("b3-c3=water"),
                    b.Change("d3-e3=water"),
                    .. onceWet(b),
                ],
            Floors: "a3=water b3-d3=earth e3=bed"
        );
}
