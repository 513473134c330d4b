namespace Host;

/// <summary>
/// Plays clips by name, without states: it shows the rest pose until it is asked, and again once it is switched off.
/// <code>
/// var player = sign.Add(new ClipPlayer(swing, drop));
/// player.Play("drop");
/// while (player.IsPlaying("drop"))
///     yield return null;
/// </code>
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Clip[] clips;
    private readonly Playback playback;

    public ClipPlayer(params Clip[] clips) => (this.clips, playback) = (clips, new(this));

    /// <summary>Plays a clip from its start. A player that is not running plays nothing.</summary>
    public void Play(string name)
    {
        if (Array.Find(clips, each => each.Name == name) is not { } clip)
            Log.Error($"{this} has no clip '{name}'.");
        else if (IsRunning)
            playback.Start(clip);
    }

    /// <summary>Whether that clip has been started and has neither ended nor been replaced. A loop never ends.</summary>
    public bool IsPlaying(string name) =>
        playback.Clip is { } clip && clip.Name == name && (clip.IsLooping || !playback.HasEnded);

    protected override void OnAnimate() => playback.Advance(Object.World.Clock.Delta);

    protected override void OnDisable() => playback.Start(null);
}
