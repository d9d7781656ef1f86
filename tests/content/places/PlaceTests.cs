/*
 * Builds the five places without a day's scenarios and probes them with rays from a fixed eye
 * point. Places pairs a build method with the spots where prisoners stand or run, and Names feeds
 * its keys to the theories. Showing puts the chosen place into a fresh host and steps it once
 * before anything is cast. A last test runs the courtyard's traffic through stop and start.
 */
using Cellwatch.Content;

namespace Cellwatch.Tests.Content;

public sealed class PlaceTests
{
    static readonly Vector3 s_eye = new(0, 7, 0);

    /// <summary>
    /// Makes a new dictionary on each access. The build methods in it are just references, and
    /// nothing is built until Showing calls one. Running tracks are represented by 16 points along
    /// them.
    /// </summary>
    static Dictionary<string, (Action<SceneObject> Build, Vector3[] Stages)> Places => new()
    {
        ["cell block"] = (CellBlock.Build,
        [
            CellBlock.Money.Position, CellBlock.Toilet.Position, CellBlock.Digging.Position,
            CellBlock.ArmWrestle.Position, .. CellBlock.Chase.Points(16), .. CellBlock.Naked.Points(16),
        ]),
        ["canteen"] = (Canteen.Build,
        [
            Canteen.FarLeft.Position, Canteen.MiddleLeft.Position, Canteen.MiddleRight.Position, Canteen.FarRight.Position,
            Canteen.Microwave.Point(1.2f, 0, 0.6f), Canteen.Vending.Position,
        ]),
        ["sports ground"] = (SportsGround.Build,
        [
            SportsGround.CentreCircle.Position, SportsGround.UnderHoop.Position, SportsGround.RightCourt.Position,
            SportsGround.Lawn.Position, SportsGround.WallFoot.Point(0, 0, 1), SportsGround.Sandpit.Position, SportsGround.Goal.Position,
        ]),
        ["inside rooms"] = (InsideRooms.Build,
        [
            InsideRooms.Weights.Position, InsideRooms.Television.Position, InsideRooms.Selfie.Position, InsideRooms.DanceFloor.Position,
            InsideRooms.TableTennis.Point(1.45f, 0, 0), InsideRooms.TableTennis.Point(-1.45f, 0, 0), InsideRooms.Hobbies.Position,
        ]),
        ["courtyard"] = (Courtyard.Build,
        [
            Courtyard.Fight.Position, Courtyard.Phone.Position, Courtyard.BusStop.Position, Courtyard.Gate.Position,
            Courtyard.OutsideGate.Position, Courtyard.OutsideGate.Point(0, 0, 10), Courtyard.OutsideGate.Point(0, 0, 21),
        ]),
    };

    public static TheoryData<string> Names => [.. Places.Keys];

    [Theory, MemberData(nameof(Names))]
    public void Nothing_stands_between_the_rig_and_a_prisoner_on_stage(string place)
    {
        using HeadlessHost host = Showing(Places[place].Build);

        foreach (Vector3 stage in Places[place].Stages)
        {
            // One height low on the body and one at the top of it, so that neither a low wall nor
            // something hanging may hide him.
            foreach (float height in (float[])[0.5f, 1.9f])
            {
                // The ray is exactly as long as the way to the point, so what stands behind the
                // prisoner does not count.
                Vector3 sight = stage + Vector3.Up * height - s_eye;
                // Turning the hit into text makes a failure name the object that is in the way.
                Assert.Null(Casts.Ray(s_eye, sight, sight.Length(), LayerMask.Everything)?.Collider.Object.ToString());
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void A_shot_below_the_skyline_always_raises_dust(string place)
    {
        using HeadlessHost host = Showing(Places[place].Build);

        for (int yaw = -50; yaw <= 50; yaw += 2)
        {
            // Starting at 5 in steps of 2, the last pitch is 33. With 51 yaws and 15 pitches that
            // makes 765 rays for a place.
            for (int pitch = 5; pitch <= 34; pitch += 2)
            {
                CastHit? hit = Casts.Ray(s_eye, Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward, 100, LayerMask.Everything);
                // The first thing hit must carry the ground tag. A ray that hits nothing gives
                // null, which is not equal to the tag and fails as well.
                Assert.True(hit?.Collider.Object.Tag == TagsAndLayers.TAG_GROUND, $"Nothing at yaw {yaw}, pitch {pitch}.");
            }
        }
    }

    [Fact]
    public void Stopped_traffic_leaves_the_road_clear()
    {
        using HeadlessHost host = Showing(Courtyard.Build);
        Transform traffic = Scenes.Live<CarController>()[0].Transform;
        // A road without any cars would count as clear too, so the test first shows that it is not
        // clear while traffic runs.
        bool IsRoadClear() => traffic.Children.All(car => MathF.Abs(car.Position.X) > 40);
        host.RunFor(6);
        Assert.False(IsRoadClear());

        GameplayEvents.SendStopCarsEvent();
        // Cars are not expected to vanish at once: they get 6 seconds to leave the stretch within
        // 40 units of the centre.
        host.RunFor(6);
        Assert.True(IsRoadClear());

        GameplayEvents.SendPlayCarEvent();
        host.RunUntil(() => !IsRoadClear(), limit: 3);
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose of it.
    /// </summary>
    static HeadlessHost Showing(Action<SceneObject> build)
    {
        var host = new HeadlessHost();
        build(new SceneObject("Day"));
        host.Step();
        return host;
    }
}
