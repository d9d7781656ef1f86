namespace Cellwatch.Content;

/// <summary>
/// The prison's playing field, on a headland late in the afternoon. A running track circles the watch post; beyond it lie the
/// court and its stands, with a fence and the sea on the left and a high wall on the right.
/// </summary>
public static class SportsGround
{
    /// <summary>The centre circle of the court, clear for 3 units all round and to the sky.</summary>
    public static Spot CentreCircle => FacingPost(Court.Centre);

    /// <summary>On the ground below the rim of the left hoop.</summary>
    public static Spot UnderHoop => FacingPost(Court.LeftHoop.Point(0, 0, Court.RIM_REACH));

    /// <summary>On the right half of the court, in view when a day starts.</summary>
    public static Spot RightCourt => Spot.Seen(3, 14.2f);

    /// <summary>Open grass on the right, clear for 2.5 units all round.</summary>
    public static Spot Lawn => Spot.Seen(37, 15.6f);

    /// <summary>On the ground against the face of the high wall, with its back to it.</summary>
    public static Spot WallFoot => Boundary.HighWall.Moved(1.6f, 0, 0.36f);

    public static Spot Sandpit => Spot.Seen(-49, 12.6f);

    public static Spot Goal => Spot.Seen(-48, 20.6f).Turned(-8);

    public static Spot Podium => Spot.Seen(24, 19.6f);

    /// <summary>Builds the whole place, with its light, below <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        SceneObject ground = root.Child("Sports Ground");
        Daylight.Afternoon(ground);
        Clouds.Build(ground);
        WatchPost.Build(ground);
        Field.Build(ground);
        RunningTrack.Build(ground);
        Court.Build(ground);
        Stands.Build(ground);
        Boundary.Build(ground);
        Seascape.Build(ground);
    }

    static Spot FacingPost(Vector3 point) => new(point, MathF.Atan2(-point.X, -point.Z) * Maths.TO_DEGREES);
}
