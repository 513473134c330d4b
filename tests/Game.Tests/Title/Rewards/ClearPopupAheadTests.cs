using SkiaSharp;

namespace Game.Tests;

/// <summary>The clear popup is built while the round is set up, and opens at the end as if built then.</summary>
public sealed class ClearPopupAheadTests
{
    [Fact]
    public void The_copy_made_ahead_is_the_popup_that_opens_and_it_looks_as_one_made_at_the_end()
    {
        var (ahead, opened) = Cleared(isMadeAhead: true);
        var (atTheEnd, _) = Cleared(isMadeAhead: false);
        using (ahead)
        using (atTheEnd)
        {
            Assert.True(opened);
            Assert.Equal(atTheEnd.Bytes, ahead.Bytes);
        }
    }

    /// <summary>
    /// The screen a while after a stage's clear popup has opened, and whether the popup that opened is the copy that
    /// stood ready, unseen and switched off, before the stage was won.
    /// </summary>
    private static (SKBitmap Screen, bool IsTheCopyMadeAhead) Cleared(bool isMadeAhead)
    {
        using var host = GameDriving.NewHost().Boot();
        host.StartStage(1);
        var holder = PopupSingleton.Instance.Object.Children.Single(child => child.Name == "Premade");
        Assert.False(holder.IsActive);
        var madeAhead = holder.Children.Single();
        if (!isMadeAhead)
            holder.Destroy();
        host.Step();

        GameDriving.Mode.EndLevel();
        host.Run(4);
        var popup = PopupSingleton.Instance.Get<PopupGameClearSpecial>();
        return (host.DrawFrame(scale: 0.5f), popup is { Object.IsActive: true } && popup.Object == madeAhead);
    }
}
