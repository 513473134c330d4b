namespace OrvelSoft;

/// <summary>Holds one monster of a Tindle round, whatever its kind.</summary>
public sealed class TindleMonster : TransformBehaviour
{
    public enum E_Index
    {
        BEAVER,
    }

    public SceneObject transMonsterParent = null!;

    private AnimationPlayer.DelegateEndAnimation<TindleMonster>? delegatePlaySkillAni;
    private TindleMonsterTypeBase? _monster;

    /// <summary>It has finished its turn.</summary>
    public bool isCompleteExecuteSkill { get; set; }

    /// <summary>An unknown kind leaves the holder empty, and its turns end at once.</summary>
    public void SetInfo(E_Index eIndex, int[] arrOption)
    {
        _monster = eIndex == E_Index.BEAVER ? transMonsterParent.Add<TindleMonsterBeaver>() : null;
        _monster?.SetInfo(arrOption, this);
    }

    /// <summary>Plays its turn and calls back, which may be inside this call.</summary>
    public void PlaySkillAni(AnimationPlayer.DelegateEndAnimation<TindleMonster> onComplete)
    {
        delegatePlaySkillAni = onComplete;
        if (_monster is null)
            SkillAndCallback();
        else
            _monster.PlaySkillAni(SkillAndCallback);
    }

    /// <summary>Destroys the holder with its monster.</summary>
    public void Clear()
    {
        _monster?.Clear();
        _monster = null;
        Object.Destroy();
    }

    internal static TindleMonster Build(SceneObject parent)
    {
        var holder = parent.Child(nameof(TindleMonster));
        return holder.Add(new TindleMonster { transMonsterParent = holder.Child("Monster") });
    }

    private void SkillAndCallback() => delegatePlaySkillAni?.Invoke(new(this));
}
