using System.Collections;

namespace OrvelSoft;

public static partial class AnimationPlayer
{
    /// <summary>Switches the skeleton on and plays an animation at normal speed. An empty name does nothing.</summary>
    public static void PlaySkeleton(Skeleton skeleton, string? name, bool bLoop = false)
    {
        if (string.IsNullOrEmpty(name))
            return;
        if (skeleton.Rig.Find(name) is null)
        {
            OVDebug.LogError($"{skeleton.Object.Name}에 {name}은 없는 애니메이션입니다.");
            return;
        }

        skeleton.Speed = 1;
        skeleton.Object.SetActive(true);
        skeleton.Enabled = true;
        skeleton.Play(name, bLoop);
    }

    /// <summary>Plays an animation once, and calls back at the skeleton's next completion, whichever animation that is of.</summary>
    public static void PlaySkeleton(Skeleton skeleton, string? name, Action? onEndAni)
    {
        PlaySkeleton(skeleton, name);
        skeleton.Completed += OnCompleted;

        void OnCompleted(string _)
        {
            skeleton.Completed -= OnCompleted;
            onEndAni?.Invoke();
        }
    }

    /// <inheritdoc cref="PlaySkeleton(Skeleton, string?, Action?)"/>
    public static void PlaySkeleton(Skeleton skeleton, string? name, string skinName, Action? onEndAni)
    {
        SetSkeletonSkin(skeleton, skinName);
        PlaySkeleton(skeleton, name, onEndAni);
    }

    /// <summary>Plays an animation once, unseen in its first frame, and mirrored if <paramref name="isFlip"/>.</summary>
    public static void PlaySkeletonLate(Skeleton skeleton, string? name, bool isFlip)
    {
        skeleton.Object.SetLocalScale(0);
        PlaySkeleton(skeleton, name);
        OVUtility.SetStartRoutine(CorAnimationScaleToOne(skeleton, isFlip));
    }

    public static IEnumerator CorAnimationScaleToOne(Skeleton skeleton, bool isFlip)
    {
        yield return null;
        skeleton.Object.LocalScale = new(isFlip ? -1 : 1, 1, 1);
    }

    public static void SetSkeletonSkin(Skeleton skeleton, string skinName)
    {
        skeleton.Skin = skinName;
        skeleton.ResetToSetupPose();
    }

    public static void StopSkeleton(Skeleton skeleton) => skeleton.Speed = 0;

    public static void ResumeSkeleton(Skeleton skeleton) => skeleton.Speed = 1;
}
