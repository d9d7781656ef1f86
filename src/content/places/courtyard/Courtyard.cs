namespace Cellwatch.Content;

/// <summary>
/// The prison's yard. Ahead are a wire fence and the gate; beyond them a road runs along x, with the town behind it.
/// </summary>
public static class Courtyard
{
    /// <summary>Where the fence and the front walls stand.</summary>
    public const float FENCE_Z = 17f;

    public const float GATE_WIDTH = 6.4f, GATE_HEIGHT = 3.5f;

    /// <summary>The middles of the road's lanes. Traffic in the near one goes towards +x.</summary>
    public const float NEAR_LANE_Z = 19.6f, FAR_LANE_Z = 23.2f;

    /// <summary>
    /// The foot of the shut gate's middle, facing the yard. Opposite it a side street runs along +z, clear to z = 60.
    /// </summary>
    public static Spot Gate => new(new(6.5f, 0, FENCE_Z + 0.55f), 180);

    /// <summary>Where somebody who has climbed the gate lands. From here the road is in view for 22 units towards -x.</summary>
    public static Spot OutsideGate => new(new(Gate.Position.X, 0, 18.7f), -90);

    /// <summary>The painted bus stop, facing the gate. A bus that has driven in stands here the other way round.</summary>
    public static Spot BusStop => new(new(10.2f, 0, 10.2f), -27);

    /// <summary>Open ground, clear for 3 units all round and to the sky.</summary>
    public static Spot Fight => Spot.Seen(-15, 12.6f);

    public static Spot Alien => Fight;

    /// <summary>Open ground on the left, clear for 2.5 units all round.</summary>
    public static Spot Phone => Spot.Seen(-42, 14.5f);

    public static Spot Rug => Phone;

    /// <summary>Benches, for extras: each spot is on the ground below the middle of a seat.</summary>
    public static Spot FenceBench => new(new(-0.6f, 0, 15.9f), 180);

    public static Spot ShadyBench => new(new(-9.6f, 0, 15.9f), 180);

    /// <summary>Beside the vegetable patch, for an extra.</summary>
    public static Spot Gardening => Spot.Seen(9, 10.4f);

    /// <summary>Builds the whole place, with its light, gate and traffic, below <paramref name="root"/>.</summary>
    public static void Build(SceneObject root)
    {
        SceneObject yard = root.Child("Courtyard");
        Daylight.Outdoors(yard);
        Clouds.Build(yard);
        WatchPost.Build(yard);
        Yard.Build(yard);
        Perimeter.Build(yard);
        SlidingGate.Build(yard);
        Street.Build(yard);
        Traffic.Build(yard);
        Skyline.Build(yard);
    }
}
