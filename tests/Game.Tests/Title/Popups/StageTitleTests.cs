/*
 * Checks that the caption on the ready popup's ribbon fits beside the stage number, for short and
 * long numbers and several languages.
 */
namespace Game.Tests;

public sealed class StageTitleTests
{
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ko", 1)]
    [InlineData("ko", 990)]
    [InlineData("de", 1)]
    public void The_ribbon_sets_its_caption_at_full_size_and_clear_of_the_digits(string language, int stage)
    {
        using var host = GameDriving.NewHost(new() { Language = language }).Boot();
        Lobby_Ready_Popup.Instance.Show(stage);
        host.Run(1);

        var title = Lobby_Ready_Popup.Instance.title;
        var caption = title.imageLevelTitle.GetInChildren<Text>()!;
        // Both edges are turned into world coordinates, as caption and digits have parents of
        // their own. A negative gap would mean that they overlap.
        var captionEnd = caption.Object.LocalToWorld(new(caption.ShownArea.Right, 0, 0)).X;
        var digits = title.arrayImageStageNum.Where(digit => digit.Object.IsActiveSelf);
        var digitsStart = digits.Min(digit => digit.Object.LocalToWorld(new(digit.Rect.Area.Left, 0, 0)).X);
        // A scale of 1 means the text was not shrunk to fit.
        Assert.Equal(1, caption.ShownScale);
        Assert.InRange(digitsStart - captionEnd, 0, 20);
    }
}
