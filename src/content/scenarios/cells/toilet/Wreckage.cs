/*
 * Models the mallet, the seat and the two damaged toilets. Cracked furnishes a toilet that stays
 * still until the action it returns is run, which then plays a jolt, a splash and some chips
 * together. Smashed needs no such call: its animator goes from Erupt to Spout, and Spout loops.
 * The clips move parts by child name, and the Spouting pose keeps the duck on top of the water in
 * both geyser clips.
 */
namespace Cellwatch.Content;

/// <summary>The vandal's mallet, and what it does to a toilet.</summary>
static class Wreckage
{
    /// <summary>
    /// A clip finds its part by these names, so the children made in Cracked and Smashed must use
    /// the same ones.
    /// </summary>
    const string CHINA = "China", JET = "Jet", DUCK = "Duck";
    /// <summary>
    /// The length of the jet at full scale. The mesh and the duck's position both use it, so they
    /// stay in step if it changes.
    /// </summary>
    const float JET_HEIGHT = 1.7f;

    /// <summary>Held at its origin, with the head above.</summary>
    public static Mesh Mallet => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.15f, 0f), new(0f, 0.75f, 0f), 0.045f, Palette.Wood, 6, 1)
        .Cylinder(0.21f, 0.54f, Palette.Red).Turned(0f, 90f).At(0f, 0.78f, 0f)
        .Cylinder(0.225f, 0.08f, Palette.Iron).Turned(0f, 90f).At(0f, 0.78f, 0.25f).MirroredInDepth()
        .ToMesh();

    /// <summary>As a collar, with the lid standing up behind the head.</summary>
    public static Mesh Seat => field ??= new ModelBuilder()
        .Torus(0.32f, 0.075f, Plumbing.SeatColor).Scaled(1f, 0.7f, 1.15f).Turned(0f, 20f)
        .Group(lid => lid
            .Cylinder(0.36f, 0.05f, Plumbing.SeatColor, 12)
            .Cylinder(0.27f, 0.06f, Palette.White, 12)
            .Box(0.42f, 0.08f, 0.1f, Palette.Steel).At(0f, 0f, 0.33f))
        .Turned(0f, 80f).At(0f, 0.46f, -0.42f)
        .ToMesh();

    static Color Water => Color.Hex(0x5CC3F5);
    static Mesh Shard => field ??= new ModelBuilder().Extrusion([(-0.5f, -0.3f), (0.5f, -0.2f), (0f, 0.6f)], 0.2f, Palette.White)
        .ToMesh();

    /// <summary>
    /// The column stops at 1.55, and six balls of foam centred at 1.58 hide its open end. The paint
    /// grows lighter with height, by about 0.39 at the top of the column.
    /// </summary>
    static Mesh Jet => field ??= new ModelBuilder()
        .Lathe([(0.1f, 0f), (0.13f, 1f), (0.2f, JET_HEIGHT - 0.15f)], Water, 8)
        .Painted((point, color) => color.Lighter(point.Y * 0.25f))
        .Sphere(0.16f, Water.Lighter(0.75f), 6, 4).At(0.19f, JET_HEIGHT - 0.12f, 0f).Around(6)
        .ToMesh();

    /// <summary>
    /// Begins already squashed, since the mallet has just landed. Width and height trade off to
    /// keep the bulk about the same: 1.15 x 1.15 x 0.75 is 0.99, and 0.94 x 0.94 x 1.12 is 0.99. It
    /// ends at normal size, ready for another blow.
    /// </summary>
    static Clip Jolt => field ??= Clip.Once(0.45f)
        .At(0f, Pose.Empty.Scale(CHINA, 1.15f, 0.75f, 1.15f))
        .At(0.14f, Pose.Empty.Scale(CHINA, 0.94f, 1.12f, 0.94f))
        .At(0.45f, Pose.Empty.Scale(CHINA, 1f), Easing.Overshoot);

    /// <summary>
    /// Its last pose is the first of Spout, so the change from one to the other is smooth.
    /// </summary>
    static Clip Erupt => field ??= Clip.Once(0.5f).At(0f, Spouting(0.05f, 0f)).At(0.5f, Spouting(1f, 0f), Easing.Overshoot);

    static Clip Spout => field ??= Clip.Looping(1.1f).At(0f, Spouting(1f, 0f)).At(0.3f, Spouting(0.88f, 14f))
        .At(0.55f, Spouting(1.04f, 0f)).At(0.8f, Spouting(0.92f, -14f));

    /// <summary>Furnishes a cracked toilet, and returns what makes it take a blow.</summary>
    public static Action<SceneObject> Cracked(SceneObject toilet)
    {
        // This duck is a child of the china, so it is squashed and stretched along with it.
        toilet.Child(CHINA).Showing(Plumbing.CrackedToilet).Child("Duck").At(0.12f, 1.06f, -0.42f).Turned(-30f)
            .Showing(Clutter.Duck);
        Animator animator = toilet.Add(new Animator().State("Jolt", Jolt));
        // With a rate of 0 it gives no steady stream, only the 12 drops of a burst.
        ParticleEmitter splash = toilet.Child("Splash").At(0f, 0.55f, 0f).Add(Spray(burst: 12, rate: 0f, (2.5f, 4f)));
        ParticleEmitter chips = toilet.Child("Chips").At(0f, 0.55f, 0f).Add(Shards(3));
        return _ =>
        {
            animator.Play("Jolt");
            splash.Play();
            chips.Play();
        };
    }

    /// <summary>Furnishes a heap of china, with a geyser on which the duck rides.</summary>
    public static SceneObject Smashed(SceneObject toilet)
    {
        toilet.Child(CHINA).Showing(Plumbing.SmashedToilet);
        toilet.Child("Flood").At(0.1f, 0.005f, 0.6f).Scaled(1.5f, 1f, 1.5f).Backdrop(Plumbing.Puddle);
        toilet.Child("Shards").At(0f, 0.5f, 0f).With(Shards(22));
        toilet.Child(JET).Glowing(Jet);
        // Hangs beside the jet and not under it, or the jet's changing height would squash the
        // duck as well. Its spray is a child, and so rides with it.
        toilet.Child(DUCK).Turned(15f).Scaled(1.25f).Showing(Clutter.Duck).Child("Spray")
            .With(Spray(burst: 10, rate: 36f, (1.2f, 2.4f)));
        return toilet.With(new Animator().State("Erupt", Erupt, then: "Spout").State("Spout", Spout));
    }

    /// <summary>
    /// The height is a share of JET_HEIGHT: at 0.88 the jet is squeezed to 0.88 of its length and
    /// the duck sits at 0.88 x 1.7, about 1.5.
    /// </summary>
    static Pose Spouting(float height, float roll) => Pose.Empty.Scale(JET, 1f, height).Move(DUCK, 0f, height * JET_HEIGHT)
        .Turn(DUCK, roll, 0f, roll);

    static ParticleEmitter Spray(int burst, float rate, (float, float) speed) => new()
    {
        Mesh = Emitters.Ball,
        Colors = [Water, Water.Lighter(0.4f)],
        IsLit = false,
        Burst = burst,
        Rate = rate,
        Size = (0.08f, 0.16f),
        Speed = speed,
        Spread = 55f,
        Gravity = 9f,
        Floor = 0.03f,
    };

    /// <summary>
    /// The count is the whole supply, as no rate is set: 3 chips for a blow, 22 for the final
    /// smash.
    /// </summary>
    static ParticleEmitter Shards(int count) =>
        new()
        {
            Mesh = Shard,
            Burst = count,
            Size = (0.12f, 0.26f),
            Speed = (2.5f, 4.5f),
            Spread = 45f,
            Gravity = 10f,
            Spin = 600f,
            Floor = 0.05f
        };
}
