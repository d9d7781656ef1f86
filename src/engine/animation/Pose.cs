using System.Collections.Immutable;

namespace Cellwatch.Engine;

public enum Channel
{
    /// <summary>An offset from the local position at rest.</summary>
    Position,

    /// <summary>Euler angles on top of the local rotation at rest. They blend as angles, so 0 to 360 is a whole turn.</summary>
    Rotation,

    /// <summary>A factor on the local scale at rest.</summary>
    Scale,
    Color,
    Alpha,
    Active,
}

/// <summary>One property of the first object of that name below an animator.</summary>
public readonly record struct Property(string Target, Channel Channel);

/// <summary>Values for some properties of the objects below an animator. Never changed: every call makes a new pose.</summary>
public sealed class Pose
{
    /// <summary>The target that names the animator's own object.</summary>
    public const string SELF = "";

    /// <summary>
    /// The target whose move and yaw carry the animator's own object for good, measured from where it stood when the state
    /// began. Only the first layer travels.
    /// </summary>
    public const string TRAVEL = "(travel)";

    Pose(ImmutableDictionary<Property, Vector4> values) => Values = values;

    public static Pose Empty { get; } = new(ImmutableDictionary<Property, Vector4>.Empty);

    public ImmutableDictionary<Property, Vector4> Values { get; }

    public Pose Move(string target, float x, float y, float z = 0f) => Set(target, Channel.Position, new(x, y, z, 0f));

    public Pose Move(string target, Vector3 offset) => Move(target, offset.X, offset.Y, offset.Z);

    public Pose Turn(string target, float pitch, float yaw = 0f, float roll = 0f) => Set(target, Channel.Rotation, new(pitch, yaw, roll, 0f));

    public Pose Scale(string target, float scale) => Scale(target, scale, scale, scale);

    public Pose Scale(string target, float x, float y, float z = 1f) => Set(target, Channel.Scale, new(x, y, z, 0f));

    public Pose Tint(string target, Color color) => Set(target, Channel.Color, color.ToVector());

    public Pose Fade(string target, float alpha) => Set(target, Channel.Alpha, new(alpha));

    public Pose Show(string target, bool shown = true) => Set(target, Channel.Active, new(shown ? 1f : 0f));

    public Pose Hide(string target) => Show(target, shown: false);

    public Pose Set(string target, Channel channel, Vector4 value) => new(Values.SetItem(new Property(target, channel), value));

    /// <summary>This pose, with the other's values wherever it has any.</summary>
    public Pose With(Pose other) => new(Values.SetItems(other.Values));

    /// <summary>Left for right: targets that end in "Left" and "Right" swap, and moves and turns are reflected.</summary>
    public Pose Mirrored() => new(Values.ToImmutableDictionary(
        entry => entry.Key with { Target = OtherSide(entry.Key.Target) },
        entry => entry.Value * entry.Key.Channel switch
        {
            Channel.Position => new Vector4(-1, 1, 1, 1),
            Channel.Rotation => new Vector4(1, -1, -1, 1),
            _ => Vector4.One,
        }));

    static string OtherSide(string target) =>
        target.EndsWith("Left", StringComparison.Ordinal) ? target[..^"Left".Length] + "Right"
        : target.EndsWith("Right", StringComparison.Ordinal) ? target[..^"Right".Length] + "Left"
        : target;
}
