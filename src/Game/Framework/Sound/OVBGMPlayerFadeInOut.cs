namespace OrvelSoft;

/// <summary>A music player that fades one track out before it fades the next one in.</summary>
public sealed class OVBGMPlayerFadeInOut : OVBGMPlayer
{
    public override void Stop()
    {
        nowBGMName = "";
        FadeTo(null);
    }

    protected override void PlaySound(BGMItem bgmItem)
    {
        if (!mute)
            FadeTo(bgmItem.audioClip);
    }

    /// <summary>Takes over from any running fade, at the volume that it has reached.</summary>
    private void FadeTo(AudioClip? next)
    {
        StopAllRoutines();
        StartRoutine(Fade(next));
    }

    private IEnumerator Fade(AudioClip? next)
    {
        if (audioSource.IsPlaying)
            yield return PlaySoundFadeOut();
        if (next is not null)
            yield return PlaySoundFadeIn(next);
    }

    private IEnumerator PlaySoundFadeOut()
    {
        yield return MoveVolume(0, GameConfig.Instance.bgmFadeOutTime);
        audioSource.Stop();
    }

    private IEnumerator PlaySoundFadeIn(AudioClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Volume = 0;
        audioSource.Play();
        yield return MoveVolume(Maths.Clamp01(GameConfig.Instance.bgmVolume), GameConfig.Instance.bgmFadeInTime);
    }

    /// <param name="fadeSeconds">The time between silence and full volume.</param>
    private IEnumerator MoveVolume(float target, float fadeSeconds)
    {
        var config = GameConfig.Instance;
        var step = config.bgmVolume * config.bgmFadeTickTime / fadeSeconds;
        while (step > 0 && audioSource.Volume != target)
        {
            audioSource.Volume = Maths.MoveTowards(audioSource.Volume, target, step);
            yield return Wait.Seconds(config.bgmFadeTickTime);
        }
        audioSource.Volume = target;
    }
}
