namespace Game.Tests;

public class SabboTests
{
    [Fact]
    public void A_machine_lights_a_crystal_of_its_colour_across_the_fruit()
    {
        using var game = Sabbo(
            """
            R G B Y R
            G B Y R G
            laserR0 . . . crR
            """
        );

        Assert.Equal(["(0, 0) > (4, 0) 0 RED GOAL_CRYSTAL lit"], Segments(game));
        Assert.True(View(game).IsCompleteMission());
    }

    private static TestGame Sabbo(string board, string settings = "goals: crR") =>
        TestGame.OnBoard($"mode: Sabbo\n{settings}\n{board}");

    private static SabboView View(TestGame game) => (SabboView)game.View;

    /// <summary>Every segment of the last trace, by the cell that sent it.</summary>
    private static string[] Segments(TestGame game)
    {
        var view = View(game);
        return
        [
            .. view
                .laserMachineList.Cast<BlockSpriteSabboObjectBase>()
                .Concat(view.sabboObjectList)
                .SelectMany(thing => thing.outputList.Select(output => $"{thing.coordinate} > {output}")),
        ];
    }
}
