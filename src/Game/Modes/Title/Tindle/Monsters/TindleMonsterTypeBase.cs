namespace OrvelSoft;

/// <summary>What one kind of Tindle monster does.</summary>
public abstract class TindleMonsterTypeBase : TransformBehaviour
{
    public virtual void SetInfo(int[] arrOption, TindleMonster parent) =>
        OVDebug.LogError("자식클래스에서 오버라이드하여 arrOption_을 알맞게 사용할 것.");

    /// <summary>Plays its turn. The water waits until it has called back.</summary>
    public abstract void PlaySkillAni(Action onPlaySkillAni);

    public virtual void Clear() { }
}
