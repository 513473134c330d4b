namespace OrvelSoft;

/// <summary>A layer that is charged during a turn and fires in its own step afterwards.</summary>
public class BlockSpriteSequence : BlockSpriteObstacleBase
{
    /// <summary>Whether it is charged.</summary>
    public virtual bool IsFire()
    {
        OVDebug.LogError("자식 클래스에서 꼭 오버라이드할 것");
        return false;
    }

    /// <summary>Fires if it is charged, and calls back either way.</summary>
    public virtual void Fire(Action onComplete_) { }
}
