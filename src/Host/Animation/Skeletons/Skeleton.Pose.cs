/*
 * Works out the pose of the present clip at its time, blends it with a kept one while a mix lasts,
 * and draws it. Draw takes the result of Pose, multiplies it down the bone tree in Place, then
 * paints in the rig's draw order. The buffers are reused by each call, so a returned span holds
 * only until the next Pose.
 */
namespace Host;

// The pose follows from the clip and its time, so it is worked out only to be drawn or to be blended from.
public sealed partial class Skeleton
{
    private readonly Dictionary<Clip, int[]> bonesOfTracks = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly BonePose[] pose = new BonePose[rig.Bones.Length];
    private readonly BonePose[] mixedFrom = new BonePose[rig.Bones.Length];
    private readonly (Matrix3x2 ToPixels, Color Color)[] placed = new (Matrix3x2, Color)[rig.Bones.Length];
    private float mixLength;

    /// <summary>The present pose of each bone, relative to its parent.</summary>
    internal ReadOnlySpan<BonePose> Pose()
    {
        // Apply and Mix change poses in place, so each call starts again from the set-up.
        for (var i = 0; i < pose.Length; i++)
            pose[i] = rig.Bones[i].Setup;
        if (current is null)
            return pose;

        var (clip, bones) = (current.Clip, Bind(current.Clip));
        var time = clip.TimeAfter(seconds, current.Loop);
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i] >= 0)
                pose[bones[i]].Apply(clip.Tracks[i], time);
        }

        // A mixLength of 0 never gets here, which also avoids dividing by it. The weight of the
        // old pose falls from 1 to 0: with a length of 0.2 it is 0.5 at 0.1 seconds.
        if (seconds < mixLength)
        {
            var weight = 1 - Ease.InOutSine.At((float)seconds / mixLength);
            for (var i = 0; i < pose.Length; i++)
                pose[i].Mix(mixedFrom[i], weight);
        }
        return pose;
    }

    protected internal override void Draw(Painter painter)
    {
        Place(Pose(), Matrix3x2.CreateScale(FlipX ? -1 : 1, 1) * painter.Transform);
        foreach (var i in rig.DrawOrder)
        {
            if (placed[i].Color.A <= 0 || SpriteFor(pose[i].Sprite) is not { } sprite)
                continue;

            painter.Transform = placed[i].ToPixels;
            painter.DrawSprite(sprite, sprite.Bounds, placed[i].Color, rig.Bones[i].Blend);
        }
    }

    // A misspelt sprite is reported in a world that is never drawn, too.
    protected override void OnWake()
    {
        foreach (var bone in rig.Bones)
            SpriteFor(bone.Setup.Sprite);
    }

    /// <summary>
    /// One pass is enough because a parent's index is lower than its child's. A hidden bone's clear
    /// colour multiplies into its children and hides them too.
    /// </summary>
    private void Place(ReadOnlySpan<BonePose> bones, Matrix3x2 toPixels)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (outer, tint) = i == 0 ? (toPixels, Color) : placed[rig.Bones[i].Parent];
            placed[i] = (bones[i].ToParent * outer, bones[i].IsShown ? bones[i].Color * tint : Color.Clear);
        }
    }

    private Sprite? SpriteFor(string? name)
    {
        // Skins swap names before the prefix is added, and only once; a swap to null draws
        // nothing.
        if (name is not null && Skin is not null && rig.Skins[Skin].TryGetValue(name, out var instead))
            name = instead;
        if (name is null)
            return null;

        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = Sprite.Named(name.Contains('/') ? name : rig.SpritePrefix + name);
        return sprite;
    }

    /// <summary>
    /// Must run before current and seconds change, as Pose reads both. The old mixLength still
    /// applies then, so an interrupted blend is captured as it stands.
    /// </summary>
    private void BeginMix(float length)
    {
        if (length > 0)
            Pose().CopyTo(mixedFrom);
        mixLength = length;
    }

    /// <summary>
    /// Maps each track to a bone index, once per clip, so a missing bone is reported once; its -1
    /// stays and Pose skips that track.
    /// </summary>
    private int[] Bind(Clip clip)
    {
        if (bonesOfTracks.TryGetValue(clip, out var bones))
            return bones;

        bones = bonesOfTracks[clip] = new int[clip.Tracks.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = rig.IndexOf(clip.Tracks[i].Path);
            if (bones[i] < 0)
                Log.Error($"The clip '{clip}' of {this} finds no bone '{clip.Tracks[i].Path}'.");
        }
        return bones;
    }
}
