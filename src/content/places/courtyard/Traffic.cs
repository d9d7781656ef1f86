/*
 * Sends five cars along the street in a looping clip. Build parks each car at one end of its lane
 * and gives their parent an animator with a moving and a paused state, whose names come from
 * CarController. Moving then shifts each car by 2 * REACH, from x = -46 to 46 or back.
 */
using static Cellwatch.Content.Courtyard;

namespace Cellwatch.Content;

/// <summary>
/// The cars that pass the courtyard. They come from behind its walls, and wait there while the road has to be clear.
/// </summary>
static class Traffic
{
    const float REACH = 46f;
    const float CROSSING_SECONDS = 11f;
    const float ROUND_SECONDS = 24f;

    /// <summary>
    /// Moving finds cars by name, so names must differ. Start plus CROSSING_SECONDS must stay
    /// within ROUND_SECONDS: the last car arrives at 12.5 + 11 = 23.5.
    /// </summary>
    static (string Name, Mesh Model, int Direction, float Start)[] Trips =>
    [
        ("Taxi", Cars.Taxi, 1, 0f),
        ("Red Car", Cars.Red, -1, 2f),
        ("Ice Cream Van", Cars.IceCreamVan, 1, 6f),
        ("Surfer", Cars.Surfer, -1, 9f),
        ("Second Red Car", Cars.Red, 1, 12.5f),
    ];

    public static void Build(SceneObject yard)
    {
        SceneObject traffic = yard.Child("Traffic");
        foreach ((string name, Mesh model, int direction, _) in Trips)
            traffic.Child(name).At(-direction * REACH, 0, direction > 0 ? NEAR_LANE_Z : FAR_LANE_Z)
                .Turned(direction * 90).Showing(model);
        new Animator().State(CarController.ANIM_CARS_MOVING, Moving).State(CarController.ANIM_CARS_PAUSED, Clip.Empty)
            .AsHelperOn(traffic);
        traffic.Add<CarController>();
    }

    /// <summary>
    /// The second key holds a car at its start until its turn; the extra 0.01 keeps the Taxi's two
    /// opening keys apart.
    /// </summary>
    static Clip Moving => field ??= Trips.Aggregate(Clip.Looping(ROUND_SECONDS), (clip, trip) => clip
        .At(0, Driven(trip.Name, 0))
        .At(trip.Start + 0.01f, Driven(trip.Name, 0))
        .At(trip.Start + CROSSING_SECONDS, Driven(trip.Name, trip.Direction), Easing.Linear)
        .At(ROUND_SECONDS, Driven(trip.Name, trip.Direction)));

    static Pose Driven(string car, int direction) => Pose.Empty.Move(car, direction * REACH * 2, 0);
}
