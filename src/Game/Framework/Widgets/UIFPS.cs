/*
 * Measures the frame rate in one endless routine, started by OnStart, and writes each reading to
 * the label.
 */
namespace OrvelSoft;

/// <summary>A frame-rate readout for developers.</summary>
public sealed class UIFPS : Component
{
    /// <summary>Seconds between readings.</summary>
    public float frequency = 0.5f;
    public Text label = null!;

    public int FramesPerSec { get; private set; }

    protected override void OnStart() => StartRoutine(FPS());

    private IEnumerator FPS()
    {
        while (true)
        {
            // Sampling both before the wait divides by the time that really passed: 30 frames in
            // 0.5 s give 60.
            var (frame, time) = (Time.Frame, Time.RealNow);
            yield return Wait.Seconds(frequency);
            FramesPerSec = Maths.RoundToInt((float)((Time.Frame - frame) / (Time.RealNow - time)));
            label.Value = $"{FramesPerSec} fps";
        }
    }
}
