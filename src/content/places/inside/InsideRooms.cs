namespace Cellwatch.Content;

/// <summary>The recreation wing at sunset: a fan of open rooms, each in its own colour, under a timber roof hung with lanterns.</summary>
public static class InsideRooms
{
    /// <summary>From the watch post to the rooms' back walls.</summary>
    public const float RADIUS = 20f;

    /// <summary>Rooms are numbered from 0 straight ahead, growing to the right.</summary>
    internal const int ROOMS = 16;

    /// <summary>No camera here looks behind the watch post, so the ring of rooms stops where the rig's view does.</summary>
    const int LAST_ROOM = 4;

    /// <summary>The mat in the gym.</summary>
    public static Spot Weights => Spot.Seen(-44, 14.8f);

    /// <summary>The rug in front of the television.</summary>
    public static Spot Television => Spot.Seen(-22.5f, 15.4f);

    /// <summary>Open floor in front of the lounge.</summary>
    public static Spot Selfie => Spot.Seen(-23.5f, 13.2f);

    public static Spot DanceFloor => Spot.Seen(0, 14.6f);

    /// <summary>The middle of the table, which runs from left to right.</summary>
    public static Spot TableTennis => Spot.Seen(22.5f, 14.8f);

    /// <summary>Open floor in the hobby room.</summary>
    public static Spot Hobbies => Spot.Seen(44, 14.8f);

    /// <summary>The middle seats of the two sofas near the post, for extras.</summary>
    public static Spot LeftSofa => Spot.Seen(-7, 9f).Turned(-12);

    public static Spot RightSofa => Spot.Seen(37, 9f).Turned(12);

    /// <summary>At the controls of a cabinet in the games room, for an extra.</summary>
    public static Spot Arcade => Room(1).Moved(-1.45f, 0, 1.75f).Turned(180);

    /// <summary>Builds the whole place, with its light, below <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        SceneObject wing = root.Child("Inside Rooms");
        Daylight.Sunset(wing);
        Clouds.Build(wing);
        // Sunk, so that the windows show more sunset than city.
        Skyline.Build(wing.Child("View").At(0, -6, 0));
        WatchPost.Build(wing);
        CommonFloor.Build(wing);
        for (int number = -LAST_ROOM; number <= LAST_ROOM; number++)
            Furnish(wing.Child($"Room {number}").At(Room(number)), number);
    }

    static void Furnish(SceneObject room, int number)
    {
        Action<SceneObject> build = number switch
        {
            -3 or 3 => Library.Build,
            -2 => Gym.Build,
            -1 => Lounge.Build,
            0 => DanceHall.Build,
            1 => GamesRoom.Build,
            2 => HobbyRoom.Build,
            _ => RoomShell.Spare,
        };
        build(room);
    }

    static Spot Room(int number) => Spot.Seen(number * 360f / ROOMS, RADIUS);
}
