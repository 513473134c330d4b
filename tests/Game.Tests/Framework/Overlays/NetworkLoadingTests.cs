/*
 * Checks the loading overlay of the booted game, which stays up as long as at least one key holds
 * it. Tests add and remove keys with the show and hide calls, let time pass through the host, and
 * compare the pair in Shown, which tells whether the overlay is up and whether its spinner is
 * active. The spinner has a delay of its own, so the moments at which the host runs matter.
 */
using static OrvelSoft.NetworkLoading;

namespace Game.Tests;

public sealed class NetworkLoadingTests : IDisposable
{
    private readonly HeadlessHost host = GameDriving.NewHost().Boot();

    private static NetworkLoading Busy => Container.Instance.networkLoading;

    private static (bool Up, bool Spinning) Shown => (Busy.IsShowSelf(), Busy.activeTarget.IsActive);

    public void Dispose() => host.Dispose();

    [Fact]
    public void It_stands_while_any_key_does_and_spins_while_a_key_that_asked_for_it_does()
    {
        Busy.ShowWithImage(E_Type.POPUP, bImageOn: true);
        Busy.ShowWithImage(E_Packet.KD_MAP, bImageOn: false);
        // Asking again with a key that is already held changes nothing: once POPUP is hidden the
        // spinner stops, and a single Hide then removes KD_MAP.
        Busy.ShowWithImage(E_Packet.KD_MAP, bImageOn: true);
        // The two runs enclose the spinner's delay, which ends between 0.4 and 0.6 seconds.
        host.Run(0.4);
        Assert.Equal((true, false), Shown);
        host.Run(0.2);
        Assert.Equal((true, true), Shown);

        Busy.Hide(E_Type.POPUP);
        Assert.Equal((true, false), Shown);
        Busy.Hide(E_Packet.KD_MAP);
        Assert.Equal((false, false), Shown);
        // Hiding a key that is no longer held must do no harm.
        Busy.Hide(E_Packet.KD_MAP);
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void A_request_that_ends_early_spins_nothing_but_leaves_the_spinner_to_another_that_asked_for_it()
    {
        Busy.ShowWithImage(E_Type.POPUP, bImageOn: true);
        Busy.ShowWithImage(E_Type.AD, bImageOn: false);
        host.Run(0.2);
        Busy.Hide(E_Type.POPUP);
        host.Run(1);
        Assert.Equal((true, false), Shown);

        // No time passes before the next check, so the spinner must start at once when the overlay
        // has already been up for longer than the delay.
        Busy.ShowWithImage(E_Type.POPUP, bImageOn: true);
        Busy.ShowWithImage(E_Type.IN_APP_PURCHASE, bImageOn: true);
        Busy.Hide(E_Type.POPUP);
        Assert.Equal((true, true), Shown);

        Busy.HideAll();
        // Show without a key is reported as one error and leaves the overlay down.
        Assert.Single(host.CollectErrors(Busy.Show));
        Assert.Equal((false, false), Shown);
    }

    [Fact]
    public void Keys_of_two_kinds_are_two_keys_but_any_kind_of_thirty_four_blocks_every_touch()
    {
        bool IsBlocking() => Busy.goTouchBlockForAlpha.IsActive;

        Busy.ShowWithImage(E_Packet.KD_DONE_GUIDE, bImageOn: false);
        Assert.True(IsBlocking());
        Busy.ShowWithImageImmediately(E_Type.MORRIN_WEBVIEW, bImageOn: true);
        // KD_DONE_GUIDE is still held here, yet the block is off: the latest request decides it.
        Assert.Equal((true, true, false), (Shown.Up, Shown.Spinning, IsBlocking()));
        Busy.ShowWithImage(E_Type.DAILY_REWARD, bImageOn: false);
        Assert.True(IsBlocking());

        // This packet key was never shown, so hiding it must not remove a key of the other enum.
        // After the next two hides only DAILY_REWARD is left.
        Busy.Hide(E_Packet.KD_MISSION_LIST);
        Busy.Hide(E_Packet.KD_DONE_GUIDE);
        Busy.Hide(E_Type.MORRIN_WEBVIEW);
        Assert.Equal((true, true), (Shown.Up, IsBlocking()));
    }
}
