using System.Collections.Immutable;

namespace Cellwatch.Engine;

/// <summary>
/// Poses at times, in seconds. A property blends between the poses that mention it, and a loop blends from its last pose
/// back to its first. Never changed: every call makes a new clip.
/// </summary>
public sealed class Clip
{
    Track[]? m_tracks;

    Clip(float length, bool looping, ImmutableList<Keyframe> keyframes, ImmutableList<Cue> cues) =>
        (Length, IsLooping, Keyframes, Cues) = (length, looping, keyframes, cues);

    public readonly record struct Keyframe(float Time, Pose Pose, Easing Easing);

    /// <summary>An event on a clip. It is given the object of the animator that plays it.</summary>
    public readonly record struct Cue(float Time, Action<SceneObject> Action);

    /// <summary>No time and no poses: everything is at rest.</summary>
    public static Clip Empty { get; } = Once(0f);

    public float Length { get; }
    public bool IsLooping { get; }
    public ImmutableList<Keyframe> Keyframes { get; }
    public ImmutableList<Cue> Cues { get; }

    internal Track[] Tracks => m_tracks ??=
    [
        .. Keyframes
            .OrderBy(frame => frame.Time)
            .SelectMany(
                frame => frame.Pose.Values,
                (frame, entry) => (Property: entry.Key, Key: new Key(frame.Time, entry.Value, frame.Easing)))
            .GroupBy(entry => entry.Property, entry => entry.Key)
            .OrderBy(keys => keys.Key.Target, StringComparer.Ordinal).ThenBy(keys => keys.Key.Channel)
            .Select(keys => new Track(keys.Key, [.. keys], IsLooping ? Length : 0f)),
    ];

    /// <summary>A clip that holds its last pose when it has played.</summary>
    public static Clip Once(float length) => new(length, looping: false, [], []);

    public static Clip Looping(float length) => new(length, looping: true, [], []);

    public Clip At(float time, Pose pose, Easing easing = Easing.Smooth) =>
        new(Length, IsLooping, Keyframes.Add(new Keyframe(time, pose, easing)), Cues);

    public Clip On(float time, Action<SceneObject> action) => new(Length, IsLooping, Keyframes, Cues.Add(new Cue(time, action)));

    /// <summary>Plays another clip's poses and events from one time to another, over and over if it is shorter.</summary>
    public Clip Playing(Clip other, float from, float to)
    {
        Clip clip = this;
        for (float start = from; start < to && other.Length > 0f; start += other.Length)
        {
            foreach (Keyframe frame in other.Keyframes.Where(frame => start + frame.Time <= to))
                clip = clip.At(start + frame.Time, frame.Pose, frame.Easing);
            foreach (Cue cue in other.Cues.Where(cue => start + cue.Time <= to))
                clip = clip.On(start + cue.Time, cue.Action);
        }
        return clip;
    }

    /// <summary>The same clip with every pose changed.</summary>
    public Clip Map(Func<Pose, Pose> change) =>
        new(Length, IsLooping, Keyframes.ConvertAll(frame => frame with { Pose = change(frame.Pose) }), Cues);

    public Clip Mirrored() => Map(pose => pose.Mirrored());

    /// <summary>The same clip, stretched or squeezed to another length.</summary>
    public Clip Lasting(float length) => new(
        length,
        IsLooping,
        Keyframes.ConvertAll(frame => frame with { Time = frame.Time * length / Length }),
        Cues.ConvertAll(cue => cue with { Time = cue.Time * length / Length }));

    /// <summary>The pose that the clip shows after some seconds.</summary>
    public Pose PoseAt(float seconds) =>
        Tracks.Aggregate(Pose.Empty, (pose, track) => pose.Set(track.Property.Target, track.Property.Channel, track.Sample(Wrap(seconds))));

    internal float Wrap(float seconds) => IsLooping && Length > 0f ? seconds % Length : MathF.Min(seconds, Length);
}
