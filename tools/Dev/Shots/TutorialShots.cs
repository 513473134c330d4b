using SkiaSharp;
using Zav;

namespace Dev;

/// <summary>Each tutorial as the player first sees it, and its little board as a row of frames.</summary>
internal sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        from type in Enum.GetValues<E_TutorialType>()
        where type != E_TutorialType.NONE
        select new Shot(
            $"tutorials/{type}",
            shoot =>
            {
                shoot.Host.Boot();
                TutorialManager.Instance.Show(type, onHide: null);
                shoot.Host.Run(1.1);
                shoot.Save("panel");
                shoot.SaveCrops(SKRect.Create(120, 348, 400, 320), frames: 10, columns: 10, secondsApart: 0.5);
            }
        );
}
