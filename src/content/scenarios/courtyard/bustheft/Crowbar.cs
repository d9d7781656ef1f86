namespace Cellwatch.Content;

/// <summary>The crowbar jammed in the bus's door. It belongs to the bus, so it stays there when the thief is stopped.</summary>
static class Crowbar
{
    public const string NAME = "Crowbar";

    const float REST_YAW = -42f, REST_PITCH = -14f;

    // The swing of the bar and the roll of the bus at a full heave, in degrees.
    const float SWING = 16f, ROLL = 5f;

    /// <summary>Where it bites, on the door.</summary>
    static Vector3 Tip => new(-0.03f, 0.5f, 0f);

    static Vector3 Door => new(-PrisonBus.WIDTH / 2f, 0.3f, PrisonBus.DOOR_Z);

    static Mesh Model => field ??= new ModelBuilder()
        .Rod(new(0, 0, -0.05f), new(0, 0, 0.2f), 0.04f, Palette.Steel, 6)
        .Wire([new(0, 0, 0.2f), new(0, 0, 1.15f), new(0, 0.06f, 1.28f), new(0, 0.18f, 1.3f)], 0.05f, Palette.Red, 6)
        .Limb(new(0, 0.18f, 1.3f), new(0, 0.28f, 1.16f), 0.05f, 0.02f, Palette.Steel, 6, 1)
        .ToMesh();

    public static void Jam(SceneObject door) => door.Child(NAME).At(Tip).Turned(REST_YAW, REST_PITCH).Showing(Model);

    /// <summary>The bus and the bar under a heave, from -1 (a push) to 1 (a pull).</summary>
    public static Pose Heaved(float heave) => Pose.Empty.Turn(NAME, -heave * SWING).Turn("Body", 0f, 0f, heave * ROLL);

    /// <summary>Springs from the door as it gives, and is not seen again.</summary>
    public static Clip Springing => field ??= Clip.Once(0.5f)
        .At(0f, Pose.Empty.Move(NAME, 0f, 0f).Turn(NAME, 0f).Show(NAME))
        .At(0.5f, Pose.Empty.Move(NAME, -0.6f, 6f).Turn(NAME, -540f).Hide(NAME), Easing.Linear);

    /// <summary>A point some way along the bar under that heave, in the space of the bus.</summary>
    public static Vector3 Along(float distance, float heave) => Quaternion.Euler(0f, 0f, heave * ROLL)
        * (Door + Tip + Quaternion.Euler(REST_PITCH - heave * SWING, REST_YAW, 0f) * Vector3.Forward * distance);
}
