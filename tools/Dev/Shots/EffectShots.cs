/*
 * Makes one shot per cue of EffectStage, sampling the effect at even steps.
 */
namespace Dev;

/// <summary>A strip of frames for each effect, over a board.</summary>
internal sealed class EffectShots : IShotList
{
    private const int Frames = 6;

    public IEnumerable<Shot> Shots =>
        EffectStage.Cues.Select(cue => new Shot($"effects/{cue.Name}", shoot => Strip(shoot, cue)));

    private static void Strip(Shoot shoot, EffectCue cue)
    {
        cue.Play(EffectStage.Open(shoot.Host), () => { });
        var frames = cue.Seconds > 1 ? 2 * Frames : Frames;
        // A 1.3-second cue takes 12 frames, so the step is 1.3 / 13 = 0.1 seconds.
        var step = cue.Seconds / (frames + 1);
        shoot.Host.Run(step);
        shoot.SaveStrip(frames, step);
    }
}
