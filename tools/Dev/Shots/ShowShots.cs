/*
 * Builds the list of shots for the show above the board. Planet opens one look of the show and
 * does nothing more, while Strip and Whole wrap a begin action that starts a movement once the
 * show is open. Strip hands the opened show to its action, lets time run and saves crops of the
 * rim; Whole's actions reach the scene through static instances instead, and it saves the entire
 * screen. The small methods between them are such actions, and some queue later steps with
 * CallAfter, which fall due while the frames are being taken.
 */
using SkiaSharp;
using static Zav.E_ZavSpeedLevel;

namespace Dev;

/// <summary>The show above the board: every planet, and Zav's run with all that it meets.</summary>
internal sealed class ShowShots : IShotList
{
    /// <summary>
    /// Seven themes in three variants each: Planet takes the theme from map % 7 and the variant
    /// from map / 7, so map 16 is named with theme 2 and variant 2.
    /// </summary>
    private const int Looks = 21;
    private const int Frames = 12;
    private const int Columns = 3;
    private const int RimTop = 130;
    private const int RimHeight = 300;

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(0, Looks).Select(Planet),
            Strip("food", 0.09, show => Meet(show, RUN1, E_Object.FOOD), after: 1.25),
            Strip("acorn", 0.09, show => Meet(show, RUN1, E_Object.OBSTACLE), after: 1.2),
            Strip("star", 0.09, CatchStar, after: 1.3),
            Strip("run", 0.2, show => show.SetSpeedUp(RUN3)),
            Strip("fly", 0.2, show => show.SetSpeedUp(FLY)),
            Strip("signs", 0.4, RollSigns),
            Strip("exit", 0.12, show => show.EndGame()),
            Strip("praise", 0.2, SpeedUpByStages),
            Whole("fever", () => Array.ForEach([0, 1, 2], InGame_Fever.Instance.ArriveEffect)),
            Whole("bonus-time", BeginBonusTime),
            Whole("shuffle", () => InGame_PraiseText.Instance.Show(E_PraiseAnimation.shuffle)),
            Whole("offer", () => InGame_TopCanvas.Instance.ShowAd()),
        ];

    private static Shot Planet(int map) =>
        new($"show/planet-{(E_Theme)(map % 7)}-{map / 7}", shoot => shoot.Host.OpenShow(map));

    private static void Meet(InGame_Background show, E_ZavSpeedLevel level, E_Object thing)
    {
        show.SetSpeedUp(level);
        InGame_SpawnCalculator.Instance.SetObjectToSpawn(thing, thing);
    }

    private static void CatchStar(InGame_Background show)
    {
        show.SetSpeedUp(RUN1);
        InGame_SpawnCalculator.Instance.SetStarToSpawn(new(HudLayout.Score, 0), null);
    }

    /// <summary>
    /// The second sign is due 2.2 seconds in, and twelve frames 0.4 seconds apart cover about 4.4,
    /// so one strip holds both signs.
    /// </summary>
    private static void RollSigns(InGame_Background show)
    {
        show.SetSpeedUp(RUN1);
        InGame_ScoreSignBoard.Instance.Show(20000);
        show.CallAfter(2.2f, () => InGame_RoundObject.Instance.Show(2));
    }

    /// <summary>
    /// Both later speeds must fall within the strip: twelve frames 0.2 seconds apart cover about
    /// 2.2 seconds, and the last change comes at 1.4.
    /// </summary>
    private static void SpeedUpByStages(InGame_Background show)
    {
        show.SetSpeedUp(RUN2);
        show.CallAfter(0.7f, () => show.SetSpeedUp(RUN3));
        show.CallAfter(1.4f, () => show.SetSpeedUp(FLY));
    }

    private static void BeginBonusTime()
    {
        InGame_Background.Instance.SetFinalFly();
        InGame_PraiseText.Instance.Show(E_PraiseAnimation.zavtime);
        InGame_Skip.Instance.Show();
    }

    /// <summary>The whole screen: a strip of the beginning, and a picture from the middle and from afterwards.</summary>
    private static Shot Whole(string name, Action begin) =>
        new(
            $"show/{name}",
            shoot =>
            {
                shoot.Host.OpenShow();
                begin();
                shoot.SaveStrip(frames: 6, secondsApart: 0.12, suffix: "entrance");
                shoot.Save();
                // The strip and the plain picture come first, while the effect is still young;
                // this wait then separates them from the "after" picture.
                shoot.Host.Run(1.6);
                shoot.Save("after");
            }
        );

    /// <summary>Frames of the planet's rim alone, at full size.</summary>
    private static Shot Strip(string name, double secondsApart, Action<InGame_Background> begin, double after = 0.1) =>
        new(
            $"show/{name}",
            shoot =>
            {
                begin(shoot.Host.OpenShow());
                // The wait skips the approach, so that the few frames fall on the meeting itself:
                // "food" starts 1.25 seconds in and covers about one second from there.
                shoot.Host.Run(after);
                var rim = SKRect.Create(0, RimTop, Screen.Width, RimHeight);
                shoot.SaveCrops(rim, Frames, Columns, secondsApart);
            }
        );
}
