namespace Cellwatch.Content;

/// <summary>A round hall under a glass dome, with two tiers of cells that all face the watch post.</summary>
public static class CellBlock
{
    /// <summary>From the watch post to the bars.</summary>
    public const float RADIUS = 19f;

    /// <summary>The height of the walkway and the upper cells.</summary>
    public const float UPPER_FLOOR = 3.7f;

    /// <summary>Bays are numbered from 0 straight ahead, growing to the right.</summary>
    internal const int BAYS = 30, LAST_CELL_BAY = 6, TOILET_BAY = 2, DIGGING_BAY = -3;

    /// <summary>Open floor to the left of the stairs, clear for 2 units all round.</summary>
    public static Spot Money => Spot.Seen(-12.5f, 14.8f);

    /// <summary>Open floor to the right of the stairs, clear for 2 units all round. It has no table of its own.</summary>
    public static Spot ArmWrestle => Spot.Seen(12.5f, 15.2f);

    /// <summary>The middle of an open cell, 3.4 wide. The way out is straight ahead, and is clear for 5 units.</summary>
    public static Spot Toilet => Bay(TOILET_BAY).Moved(0.35f, 0, -1.2f);

    /// <summary>The bare floor of another open cell. The way out is straight ahead, and is clear for 5 units.</summary>
    public static Spot Digging => Bay(DIGGING_BAY).Moved(0, 0, -1f);

    /// <summary>Its middle is bare, since an arrest may drag somebody across it.</summary>
    public static RunningLoop Chase => new(Spot.Seen(-35, 13.3f), 2.5f, 1.8f);

    public static RunningLoop Naked => new(Spot.Seen(36, 13.3f), 2.4f, 1.9f);

    /// <summary>Towards the front of its loop, so as to hide less of whoever runs behind it.</summary>
    public static Spot GamesTable => Naked.Center.Moved(0, 0, 0.2f);

    /// <summary>For an extra to sit on.</summary>
    public static Spot BottomStair => Spot.Seen(0, 12.8f);

    /// <summary>Beside the bucket, for an extra.</summary>
    public static Spot Mopping => Spot.Seen(11, 10.6f);

    /// <summary>
    /// Just inside the bars of a bay's cell, for an extra. Bays from -6 to 6 have cells, but for 0 and the lower 4 and -5.
    /// </summary>
    public static Spot InCell(int bay, bool upstairs = false) => Bay(bay).Moved(0, upstairs ? UPPER_FLOOR : 0, -0.7f);

    public static Spot OnWalkway(int bay) => Bay(bay).Moved(0, UPPER_FLOOR, 0.85f);

    /// <summary>Builds the whole place, with its light, below <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        SceneObject block = root.Child("Cell Block");
        Daylight.Indoors(block);
        Clouds.Build(block);
        WatchPost.Build(block);
        Hall.Build(block);
        for (int bay = 1 - BAYS / 2; bay <= BAYS / 2; bay++)
            CellBay.Build(block.Child($"Bay {bay}").At(Bay(bay)), bay);
    }

    static Spot Bay(int bay) => Spot.Seen(bay * 360f / BAYS, RADIUS);
}
