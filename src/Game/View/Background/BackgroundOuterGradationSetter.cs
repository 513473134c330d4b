namespace OrvelSoft;

/// <summary>The screen's size in design sizes.</summary>
public interface IGetScreenSizeRatio
{
    float GetScreenRatioX();

    float GetScreenRatioY();
}

/// <summary>Stretches the shades at the rim of a backdrop from the design size to the screen's.</summary>
public sealed class BackgroundOuterGradationSetter : TransformBehaviour, IGetScreenSizeRatio
{
    public BackgroundOuterGradationDefine[]? arrOuterGradationDefine;

    private bool _bAlreadyBgGradationDefinesSet;
    private Vector2 _ratio;

    public float GetScreenRatioX() => _ratio.X;

    public float GetScreenRatioY() => _ratio.Y;

    /// <summary>Only the first call does anything.</summary>
    public void DoBackgroundGradationDefinesSetting()
    {
        if (_bAlreadyBgGradationDefinesSet)
            return;

        _bAlreadyBgGradationDefinesSet = true;
        if (arrOuterGradationDefine is null)
        {
            OVDebug.LogError($"{Object.Name}에 있는 arrOuterGradationDefine의 바인딩이 Null 입니다.");
            return;
        }

        _ratio = Screen.Size / new Vector2(GameConfig.DESIRED_WIDTH, GameConfig.DESIRED_HEIGHT);
        foreach (ref var define in arrOuterGradationDefine.AsSpan())
            define.Fit(this);
    }

    protected override void OrvelOnDestroy()
    {
        foreach (ref var define in arrOuterGradationDefine.AsSpan())
            define.Dispose();
    }
}

/// <summary>One shade of a <see cref="BackgroundOuterGradationSetter"/>.</summary>
public record struct BackgroundOuterGradationDefine(SceneObject? goTarget)
{
    public IGetScreenSizeRatio? ratioSource { get; private set; }

    /// <summary>Scales the target's size and its distance from the screen's centre.</summary>
    public void Fit(IGetScreenSizeRatio source)
    {
        ratioSource = source;
        if (goTarget is not { IsAlive: true } target)
            return;

        var ratio = new Vector3(source.GetScreenRatioX(), source.GetScreenRatioY(), 1);
        target.LocalScale *= ratio;
        target.LocalPosition = (target.Position * ratio).WithZ(target.LocalPosition.Z);
    }

    public void Dispose() => this = default;
}
