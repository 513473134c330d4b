namespace OrvelSoft;

/// <summary>A page before the title, which goes away for good a second after it is done.</summary>
public abstract class TitlePage : DisplayBehaviour
{
    private Action? _actionNextStep;

    protected bool HasNextStep => _actionNextStep is not null;

    public void SetNextStep(Action? action) => _actionNextStep = action;

    protected void NextStep() =>
        CallAfter(
            1,
            () =>
            {
                Object.Destroy();
                Once.Take(ref _actionNextStep)?.Invoke();
            }
        );
}
