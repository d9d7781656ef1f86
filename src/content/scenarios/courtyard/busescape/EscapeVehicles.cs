namespace Cellwatch.Content;

/// <summary>
/// The bus that brings the new prisoners, and the police car that returns one of them. Their parent is at the world's origin.
/// </summary>
static class EscapeVehicles
{
    const float TURN_RADIUS = 3.7f, DRIVEWAY = 8.6f, ROUTE = 25f, DRIVE_SECONDS = 3.2f;

    /// <summary>The bus comes along the far lane, heading for -x.</summary>
    const float ROAD_YAW = 270f;

    public static Spot Parked => Courtyard.BusStop.Turned(180f);

    public static AnimatorHelper Bus(SceneObject parent) => PrisonBus.Build(parent).At(Parked)
        .Solid(new(0f, PrisonBus.HEIGHT / 2f, 0f), new(PrisonBus.WIDTH, PrisonBus.HEIGHT, PrisonBus.LENGTH))
        .Animated(("bus-off", SwitchOff), ("Bus-RunningIn", DriveIn));

    /// <param name="impact">Where the runner is when the car has been coming for 0.8 s.</param>
    public static AnimatorHelper PoliceCar(SceneObject parent, Vector3 impact)
    {
        SceneObject car = Cars.Police(parent).At(impact + new Vector3(-Cars.LENGTH / 2f - 0.35f, 0f, 0.3f)).Turned(90f).Hidden();
        car.Transform.Find("Body")!.Object.Add(new Animator().State("Flash", Flashing));
        return car.Animated(("PoliceCar-EscapeScenario", Intercept));
    }

    static Clip DriveIn => field ??= WriteDriveIn();

    static Clip SwitchOff => field ??= Clip.Once(0.9f)
        .At(0f, Rocked(4f).With(PrisonBus.DoorsShut)).At(0.2f, Rocked(-2f)).At(0.4f, Rocked(0.8f).With(PrisonBus.DoorsShut))
        .At(0.6f, Rocked(0f)).At(0.8f, PrisonBus.DoorsOpen);

    /// <summary>Afterwards it drives on, ahead of the traffic that starts again, until the prison's wall hides it.</summary>
    static Clip Intercept => field ??= Clip.Once(7f).On(0f, CharacterEffects.Sound(Sounds.Honk))
        .At(0f, Driven(-7f).With(Rocked(0f)))
        .At(0.8f, Driven(0f).With(Rocked(2f)), Easing.Linear)
        .At(0.95f, Driven(0.2f).With(Rocked(9f)), Easing.Out)
        .At(1.2f, Rocked(-6f)).At(1.5f, Rocked(0f))
        .At(2.2f, Driven(0.2f)).At(3.2f, Driven(5f), Easing.In).At(6.9f, Driven(42f), Easing.Linear)
        .On(6.9f, car => car.SetActive(false));

    static Clip Flashing => field ??= Clip.Looping(0.36f)
        .At(0f, Pose.Empty.Scale("LightLeft", 1.5f).Scale("LightRight", 0.8f))
        .At(0.18f, Pose.Empty.Scale("LightLeft", 0.8f).Scale("LightRight", 1.5f));

    static Pose Rocked(float pitch, float roll = 0f) => Pose.Empty.Turn("Body", pitch, 0f, roll);

    static Pose Driven(float distance) => Wheels.Rolled(distance, Cars.WHEEL_RADIUS).Move(Pose.SELF, distance, 0f);

    /// <summary>
    /// Where the bus is with some distance still to go: the road, a left turn, then straight through the gate to the stop.
    /// </summary>
    static Spot OnRoute(float left)
    {
        Spot turned = Parked.Moved(0f, 0f, -MathF.Min(left, DRIVEWAY));
        float bend = (ROAD_YAW - Parked.Yaw) * Maths.TO_RADIANS * TURN_RADIUS, inBend = Maths.Clamp(left - DRIVEWAY, 0f, bend);
        return turned.Moved(-TURN_RADIUS, 0f, 0f).Turned(inBend / TURN_RADIUS * Maths.TO_DEGREES)
            .Moved(TURN_RADIUS, 0f, -MathF.Max(left - DRIVEWAY - bend, 0f));
    }

    static Clip WriteDriveIn()
    {
        const int STEPS = 32;
        Clip clip = Clip.Once(DRIVE_SECONDS).On(0.9f, CharacterEffects.Sound(Sounds.Honk))
            .At(0f, Rocked(0f)).At(0.6f, Rocked(0f)).At(1.2f, Rocked(0f, -6f)).At(1.9f, Rocked(-1f, 3f)).At(2.4f, Rocked(0f, -1f))
            .At(DRIVE_SECONDS, Rocked(4f));
        for (int step = 0; step <= STEPS; step++)
        {
            float share = (float)step / STEPS, left = ROUTE * MathF.Pow(1f - share, 1.4f);
            Spot spot = OnRoute(left);
            Pose pose = Wheels.Rolled(-left, PrisonBus.WHEEL_RADIUS)
                .Move(Pose.SELF, spot.Position - Parked.Position).Turn(Pose.SELF, 0f, spot.Yaw - Parked.Yaw);
            clip = clip.At(share * DRIVE_SECONDS, pose, Easing.Linear);
        }
        return clip;
    }
}
