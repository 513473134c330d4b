using System.Collections;

namespace OrvelSoft;

/// <summary>Counts the whole seconds for which a stage has been played.</summary>
public sealed class GamePlayTimeChecker : OVSceneSingleton<GamePlayTimeChecker>
{
    private bool _bCheck;
    private Routine? _routineTimer;

    public int playSeconds { get; private set; }

    /// <summary>Starts counting from 0, also when it was counting already.</summary>
    public void StartTimer()
    {
        StopTimer();
        playSeconds = 0;
        _bCheck = true;
        _routineTimer = StartRoutine(AddTimeRoutine());
    }

    public void PauseTimer() => _bCheck = false;

    public void ResumeTimer() => _bCheck = true;

    public void StopTimer()
    {
        _routineTimer?.Stop();
        _routineTimer = null;
    }

    private IEnumerator AddTimeRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (_bCheck)
                playSeconds++;
        }
    }
}
