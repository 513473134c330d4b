/*
 * Checks that the launcher wraps a long message into lines of at most 70 characters.
 */
namespace Desktop.Tests;

public sealed class MessageBoxTests
{
    [Fact]
    public void The_message_box_breaks_a_long_message_at_spaces()
    {
        const string message =
            "The data folder '/home/someone/.local/share/zav' cannot be used: '/home/someone/.local/share/zav/.lock' is a link.";

        var lines = Launcher.Wrap(message).Split('\n');

        // This holds only if each break took the place of exactly one space.
        Assert.Equal(message, string.Join(' ', lines));
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 70));
        Assert.Equal(2, lines.Length);
    }
}
