/*
 * Shows that a press, move and release sent before any frame are spread over the next ones: the
 * second step already has the release's position, 90, while the pointer still counts as down until
 * the third.
 */
namespace Host.Tests;

public class InputTests
{
    [Fact]
    public void A_flick_between_two_frames_is_still_seen_as_press_move_release()
    {
        using var host = new HeadlessHost();
        Input.Send(new(InputKind.Press, new(1, 0)));
        Input.Send(new(InputKind.Move, new(50, 0)));
        Input.Send(new(InputKind.Release, new(90, 0)));

        var seen = Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                host.Step();
                return (Input.Pointer.X, Input.WasPointerPressed, Input.IsPointerDown, Input.WasPointerReleased);
            });

        Assert.Equal(
            [(1, true, true, false), (90, false, true, false), (90, false, false, true), (90, false, false, false)],
            seen.ToList()
        );
    }
}
