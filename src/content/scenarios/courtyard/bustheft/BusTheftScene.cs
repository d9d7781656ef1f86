using static Cellwatch.Content.Scenarios;
using static ScenarioAction;

namespace Cellwatch.Content;

/// <summary>A prisoner is at the door of the bus with a crowbar. Left to it, he leaves through the gate without opening it.</summary>
static class BusTheftScene
{
    const string STUMBLE = "Stumble";

    public static SceneObject Build(SceneObject day)
    {
        // The root stays at the origin, so that the bus's route is given in the courtyard's own terms.
        SceneObject root = day.Child("Bus theft");
        SceneObject stop = root.Child("Stop").At(Courtyard.BusStop);
        stop.Child("Doorstep").At(-1.2f, 0f, 1.4f).ScanBox(3f, 2.9f, 3.6f);
        // A tick of its own, since the zoom point may leave with the bus and the view comes back here.
        Markers.Tick.Instantiate(stop.Transform).At(-2f, 3.1f, 1.4f);

        SceneObject cast = root.Child("Cast");
        SceneObject bus = PrisonBus.Build(cast).At(Courtyard.BusStop);
        SceneObject body = bus.Transform.Find("Body")!.Object
            .Solid(Vector3.Up * PrisonBus.HEIGHT / 2f, new(PrisonBus.WIDTH, PrisonBus.HEIGHT, PrisonBus.LENGTH));
        Crowbar.Jam(body.Transform.Find("DoorLeft")!.Object);
        GetawayEffects.AddExhaust(body);
        new Actor(body, Looks.Patch, StolenBusClips.DRIVER).At(-0.95f, 0.7f, 1.8f).Turned(-95f)
            .Idling(ThiefClips.WavingGoodbye).Hidden();

        var theft = new ScenarioCourtyardBusTheft
        {
            m_data = new ScenarioData
            {
                clientId = "courtyard_bus_theft",
                title = "CourtyardBusTheft.Title",
                decisions = [Bad(LET_GO), Good(SHOOT_STUN), Good(CALL_GUARDS)],
                zoomInFOV = 32f,
            },
            m_startMotion = true,
            m_interestPoint = stop.Transform,
            m_zoomPoint = stop.Point("Zoom", -2.1f, 1.3f, 1.1f),
            m_newLookAtPoint = bus.Point(StolenBusClips.LOOKOUT, -0.4f, 1.8f, 2f),
            m_camera = stop.CloseUp(new(-7f, 2.8f, -1.8f), new(-1.9f, 1.15f, 2.7f), 54f),
            m_debriObject = GetawayEffects.Debris(root),
            m_destroyOnCompleted = cast,
        };
        Actor thief = new Actor(cast.Child("Kerb").At(Courtyard.BusStop), Looks.Patch, "Thief")
            .At(ThiefClips.Stance.Position).Turned(ThiefClips.Stance.Yaw)
            .Arrestable().Shootable(theft.StopShakingBus)
            .State("Character-BusSteal", () => ThiefClips.Prying)
            .State(STUMBLE, () => ThiefClips.Stumbling)
            .State("Character-GetOnBus", () => ThiefClips.Boarding);
        theft.m_prisonerAnimator = thief.Helper;
        theft.m_busAniamtorHelper = new Animator { ShortestBlend = 0.05f, HeldTargets = { Crowbar.NAME } }
            .State("Empty", Clip.Empty)
            .State("Bus-Shake", () => StolenBusClips.Shaking)
            .State("Bus-OpenDoors", () => StolenBusClips.Opening.On(0f, _ => thief.Helper.Play(STUMBLE)))
            .State("Bus-CloseDoors", () => StolenBusClips.Closing)
            .State("Bus-RunningOut", () => StolenBusClips.Charging)
            .State("Bus-RunningOut 1", () => StolenBusClips.BreakingOut)
            .State("Bus-RunningOut 2", () => StolenBusClips.Leaving)
            .AsHelperOn(bus);
        return root.With(theft);
    }
}
