using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>A rug that bends: a chain of strips, hinged at its back edge and centred on its object.</summary>
static class Rug
{
    public const string NAME = "Rug", TEETER = "Carpet-Teeter", FLOP = "Carpet-Flop";
    public const float HALF_WIDTH = 0.85f, HALF_DEPTH = 0.76f;

    /// <summary>When, in the lift, the front edge leaves the ground and when it is up.</summary>
    public const float LIFT_STARTS = 1.25f, LIFT_ENDS = 1.95f;

    public const int LIFT_STEPS = 6;

    /// <summary>When, in the confiscation, the back edge is pulled and when it has reached the guard's chest.</summary>
    public const float PULL_STARTS = 1.15f, PULL_ENDS = 1.4f;

    const int STRIPS = 8, MOLEHILLS = 6;
    const float STRIP = HALF_DEPTH * 2f / STRIPS, UPRIGHT = 86f;
    const string EXIT = "Exit sign", DUST = "Dust";

    /// <summary>The middle of the back edge, on the ground and in the guard's hands.</summary>
    public static Vector3 Hinge => new(0f, 0.045f, -HALF_DEPTH);

    public static Vector3 Confiscated => new(0f, 1.1f, -HALF_DEPTH - 0.12f);

    public static AnimatorHelper Build(SceneObject parent)
    {
        SceneObject rug = parent.Child(NAME), strip = rug;
        for (int i = 0; i < STRIPS; i++)
        {
            strip = strip.Child(StripName(i)).At(i == 0 ? Hinge : Vector3.Forward * STRIP).Showing(Strips[i]);
            if (i == STRIPS / 2)
                strip.Child(EXIT).Showing(ExitSign).Hidden();
        }
        for (int i = 0; i < MOLEHILLS; i++)
            rug.Child(MolehillName(i)).At(1.2f + float.SinPi(i * 0.5f) * 0.22f, 0f, -0.7f - i * 0.6f).Showing(Burrow.Molehill)
                .Hidden();
        rug.Child(DUST).At(0f, 0.1f, 0.2f).Hidden().Add(Burrow.Clods());
        return rug.Animated(("Flat", Clip.Empty), ("Carpet-Lift", Lift), (TEETER, Teeter), (FLOP, Flop),
            ("Carpet-Confiscate", Confiscate));
    }

    /// <summary>The middle of the front edge, a share of the way through the lift.</summary>
    public static Vector3 FrontEdge(float lifted) => Enumerable.Range(0, STRIPS)
        .Aggregate(Hinge, (point, i) => point + Quaternion.Euler(-Slope(i, lifted), 0f, 0f) * Vector3.Forward * STRIP);

    static Clip Lift => field ??= Enumerable.Range(0, LIFT_STEPS + 1)
        .Aggregate(Clip.Once(LIFT_ENDS + 0.5f).At(0f, Peeled(0f)), (clip, step) =>
            clip.At(Maths.Lerp(LIFT_STARTS, LIFT_ENDS, (float)step / LIFT_STEPS), Peeled((float)step / LIFT_STEPS), Easing.Linear));

    static Clip Teeter => field ??= Clip.Looping(1.1f).At(0f, Peeled(1f)).At(0.55f, Bent(_ => UPRIGHT - 7f));

    static Clip Flop => field ??= Enumerable.Range(0, MOLEHILLS)
        .Aggregate(
            Clip.Once(2f).At(0f, Peeled(1f).Hide(DUST))
                .At(0.25f, Bent(i => 30f + i * 7f).Hide(EXIT), Easing.In)
                .At(0.4f, Peeled(0f).Show(DUST), Easing.Linear).On(0.4f, CharacterEffects.Sound(Sounds.Thud))
                .At(0.5f, Bent(i => Math.Max(i - 4, 0) * 9f), Easing.Out).At(0.62f, Peeled(0f), Easing.In),
            (clip, i) => clip.At(0f, Pose.Empty.Show(MolehillName(i)).Scale(MolehillName(i), 0f))
                .At(0.6f + i * 0.2f, Pose.Empty.Scale(MolehillName(i), 0f)).On(0.6f + i * 0.2f, CharacterEffects.Sound(Sounds.Dig))
                .At(0.85f + i * 0.2f, Pose.Empty.Scale(MolehillName(i), 1f), Easing.Overshoot));

    /// <summary>Whipped away like a tablecloth, shaken out, and rolled up.</summary>
    static Clip Confiscate => field ??= Clip.Once(PULL_ENDS + 1f)
        .At(0f, Bent(_ => 0f).Move(StripName(0), Vector3.Zero).Hide(DUST))
        .At(PULL_STARTS, Bent(_ => 0f).Move(StripName(0), Vector3.Zero).Show(DUST))
        .At(PULL_ENDS, Bent(i => -50f + i * 6f).Move(StripName(0), Confiscated - Hinge), Easing.Out)
        .At(PULL_ENDS + 0.2f, Bent(i => 20f - i * 9f))
        .At(PULL_ENDS + 0.4f, Bent(i => -45f + i * 9f))
        .At(PULL_ENDS + 0.85f, Bent(i => 20f - i * (52f + i * 1.2f)), Easing.Out);

    static Mesh[] Strips => field ??= [.. Enumerable.Range(0, STRIPS).Select(Strip)];

    static Mesh ExitSign => field ??= new ModelBuilder()
        .Add(Signs.Board("EXIT", 0.3f, Green, White)).At(0f, 0.3f, 0f)
        .Decal([(0f, -0.6f), (0.3f, -0.3f), (0.11f, -0.3f), (0.11f, -0.08f), (-0.11f, -0.08f), (-0.11f, -0.3f), (-0.3f, -0.3f)],
            White)
        .All().Turned(0f, 90f).At(0f, -0.06f, 0f)
        .ToMesh();

    static string StripName(int index) => $"Strip {index}";

    static string MolehillName(int index) => $"Molehill {index}";

    /// <summary>The front strips rise first.</summary>
    static float Slope(int strip, float lifted) => Maths.Clamp01(lifted * 1.7f - (STRIPS - 1 - strip) * 0.1f) * UPRIGHT;

    static Pose Peeled(float lifted) => Bent(strip => Slope(strip, lifted)).Show(EXIT, lifted > 0.8f);

    /// <param name="slope">The degrees by which each strip rises from the ground.</param>
    static Pose Bent(Func<int, float> slope) => Enumerable.Range(0, STRIPS)
        .Aggregate(Pose.Empty, (pose, i) => pose.Turn(StripName(i), (i > 0 ? slope(i - 1) : 0f) - slope(i)));

    /// <summary>Together the strips make a stepped diamond inside a border, with a fringe down both sides.</summary>
    static Mesh Strip(int index)
    {
        const float WIDTH = HALF_WIDTH * 2f;
        int fromEdge = Math.Min(index, STRIPS - 1 - index);
        ModelBuilder strip = new ModelBuilder()
            .Box(WIDTH, 0.03f, STRIP + 0.012f, Purple)
            .Box(0.14f, 0.015f, 0.05f, Cream).At(HALF_WIDTH + 0.06f, 0f, -STRIP / 4f).Repeated(2, 0f, 0f, STRIP / 2f).Mirrored();
        (float Width, Color Color)[] bands = fromEdge == 0
            ? []
            : [(WIDTH - 0.26f, Gold), (WIDTH - 0.4f, Red), (fromEdge * 0.4f - 0.15f, Cream), (fromEdge * 0.4f - 0.45f, Teal)];
        for (int layer = 0; layer < bands.Length && bands[layer].Width > 0f; layer++)
            strip.Tile(bands[layer].Width, STRIP + 0.012f, bands[layer].Color).At(0f, 0.019f + layer * Scenery.PAINT, 0f);
        return strip.All().At(0f, 0f, STRIP / 2f).ToMesh();
    }
}
