namespace SiblingModes.Tests;

/// <summary>The game's house rules hold in the modes' assembly as well.</summary>
public sealed class HouseRuleTests
{
    [Fact]
    public void The_modes_keep_no_state_outside_their_world() =>
        Assert.Empty(StaticStateTests.SharedState(typeof(OrvelSoft.SiblingModes).Assembly));

    /// <summary>Their code is of the framework and engine (<c>OrvelSoft</c>), and none of it names the title's types.</summary>
    [Fact]
    public void The_modes_name_no_title_type() =>
        Assert.Empty(LayeringTests.TitleTypesNamedBelowTheTitle(typeof(OrvelSoft.SiblingModes).Assembly));
}
