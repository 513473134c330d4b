/*
 * Builds the scene objects of the score gauge and stores them in the fields that the rest of the
 * class drives. Build makes the root, the gauge picture, the number and their animators, then
 * BuildDial lays out the arc, the lines and the stars under a mirrored node. Build must set
 * aniGetScoreEffect before it calls BuildDial, because each star is handed that animator.
 */
namespace OrvelSoft;

public sealed partial class Score
{
    /// <summary>Turns the arc until its two ends are level.</summary>
    private const float DialTilt = -90 - (ScoreStar.StartAngle + FullTurn * 360 / 2);

    private static readonly StateMachine textStates = HudClips.OnTrigger("Play", HudClips.Bump("up", peak: 1.14));
    private static readonly StateMachine starStates = HudClips.OnTrigger("Play", HudClips.Bump("star", peak: 1.1));
    private static readonly StateMachine gaugeStates = HudClips.OnDemand(
        Clip.Once("gauge_light", 0.6).Alpha("Glow", (0, 0), (0.1, 1), (0.6, 0))
    );

    internal static Score Build(SceneObject parent)
    {
        var score = parent.Child(nameof(Score), HudLayout.Score).Add<Score>();
        score.Object.SetLocalScale(HudLayout.ScoreScale);
        score.goClearScoreBG = score.Object.Child("ClearBackdrop");

        var gauge = score.goScoreGauge = score.Object.ImageChild("Gauge", SpriteName.Hud.dial).Object;
        // Sits on the whole gauge and is shared by the stars, so whichever star lights up pulses
        // the gauge.
        score.aniGetScoreEffect = gauge.Add(new Animator(starStates));
        score.scoreText = Kit.Label(gauge, "0", at: (0, 14), width: 94, fontSize: 27);
        score.animScoreUp = score.scoreText.Object.Add(new Animator(textStates));

        // The arc is laid out hanging, and mirrored here into a dome.
        var mirror = gauge.Child("Mirror");
        mirror.LocalScale = new(1, -1, 1);
        score.BuildDial(mirror.Child("Dial"));
        return score;
    }

    private static Image Arc(SceneObject parent, string name, string sprite)
    {
        var arc = parent.ImageChild(name, sprite);
        (arc.Fill, arc.FillAmount) = (Fill.CounterClockwise, 0);
        (arc.FillStartAngle, arc.FillSweep) = (ScoreStar.StartAngle, FullTurn * 360 / FullFill);
        return arc;
    }

    private void BuildDial(SceneObject dial)
    {
        dial.LocalAngle = DialTilt;
        semiCircleScore = Arc(dial, "Filling", SpriteName.Hud.dial_fill);
        // The clip in gaugeStates finds its target by the name Glow below the animator's object,
        // so the name and the parent must stay as they are.
        semiCircleScoreEff = Arc(semiCircleScore.Object, "Glow", SpriteName.Hud.dial_glow);
        semiCircleScoreEff.Alpha = 0;
        aniGaugeLight = semiCircleScore.Object.Add(new Animator(gaugeStates));

        float[] evenGoals = [1, 2, 3];
        arrayStarLine = Array.ConvertAll(evenGoals, _ => dial.ImageChild("Line", SpriteName.Hud.dial_line).Rect);
        arrScoreStar = Array.ConvertAll(evenGoals, _ => ScoreStar.Build(dial, aniGetScoreEffect));
        // Each star turns back by the dial's tilt and flips again, which cancels both and leaves
        // its picture upright.
        foreach (var star in arrScoreStar)
            (star.trans.LocalAngle, star.trans.LocalScale) = (-DialTilt, new(1, -1, 1));
        PlaceStars(evenGoals);
    }
}
