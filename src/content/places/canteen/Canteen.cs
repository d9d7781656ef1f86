namespace Cellwatch.Content;

/// <summary>An eight-sided dining hall got up as a diner, with the kitchen straight ahead of the watch post.</summary>
public static class Canteen
{
    /// <summary>From the watch post to the middle of each wall.</summary>
    const float RADIUS = 20f;

    // Open floor, clear for 2 units all round. A day that leaves a side free puts a long table there.
    public static Spot FarLeft => Spot.Seen(-43, 14);
    public static Spot MiddleLeft => Spot.Seen(-8, 13.4f);
    public static Spot MiddleRight => Spot.Seen(8, 13.4f);
    public static Spot FarRight => Spot.Seen(43, 14);

    /// <summary>The floor below the microwave, which each day brings for itself and stands at <see cref="WORKTOP"/>.</summary>
    public static Spot Microwave => Wall(-1).Moved(-4f, 0, 1f);

    /// <summary>Each day brings the machine too.</summary>
    public static Spot Vending => Wall(1).Moved(4f, 0, 1f);

    public const float WORKTOP = 0.9f;

    /// <summary>Behind the serving counter, <paramref name="x"/> to the player's right of its middle.</summary>
    public static Spot Serving(float x) => Wall(0).Moved(-x, 0, Kitchen.COUNTER_Z - 0.85f);

    /// <summary>On the other side of it, facing it.</summary>
    public static Spot Queueing(float x) => Wall(0).Moved(-x, 0, Kitchen.COUNTER_Z + 1.15f).Turned(180);

    /// <summary>Builds the whole place, with its light, below <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        SceneObject canteen = root.Child("Canteen");
        Daylight.Lunchtime(canteen);
        Clouds.Build(canteen);
        WatchPost.Build(canteen);
        DiningFloor.Build(canteen);
        Kitchen.Build(canteen.Child("Kitchen").At(Wall(0)));
        for (int number = -3; number <= 4; number++)
            CanteenWall.Build(canteen.Child($"Wall {number}").At(Wall(number)), number);
    }

    /// <summary>Walls are numbered from 0 straight ahead, growing to the right.</summary>
    internal static Spot Wall(int number) => Spot.Seen(number * 45, RADIUS);
}
