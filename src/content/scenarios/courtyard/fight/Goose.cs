/*
 * Builds a goose out of jointed meshes and animates it through an attack, a landing and a gloat.
 * Wings and neck hang from the bird, the head from the neck and the jaw from the head, so moving
 * the bird carries everything along. The pose helpers each turn their own joints, which lets a
 * clip lay flapping and pecking over a flight path. Win ends in Triumphant and Gloat starts from
 * it, so the victory runs on without a jump.
 */
namespace Cellwatch.Content;

/// <summary>The yard's real boss. It attacks from the air, and celebrates on its parent's origin: the loser's belly.</summary>
static class Goose
{
    const string BIRD = "Bird", NECK = "Neck", HEAD = "Head", JAW = "Jaw";

    /// <summary>The middle of the brawl, above the heads, as seen from the perch.</summary>
    static Vector3 Overhead => new(0.7f, 1.75f, -0.9f);

    /// <summary>
    /// The helper sits on the outer object, while the clips move the bird inside it. Positions in
    /// the clips are therefore measured from the perch, wherever the scene puts that.
    /// </summary>
    public static AnimatorHelper Build(SceneObject perch)
    {
        SceneObject goose = perch.Child("Goose");
        SceneObject bird = goose.Child(BIRD).Scaled(1.15f).Showing(Body);
        bird.Child("WingLeft").At(-0.17f, 0.46f, 0.05f).Showing(LeftWing);
        bird.Child("WingRight").At(0.17f, 0.46f, 0.05f).Showing(RightWing);
        bird.Child(NECK).At(0f, 0.44f, 0.22f).Showing(Neck)
            .Child(HEAD).At(0f, 0.5f, 0.05f).Showing(Head)
            .Child(JAW).At(0f, -0.03f, 0.08f).Showing(Jaw);
        // Equal limits fix the blend between states at 0.3 seconds.
        return new Animator { ShortestBlend = 0.3f, LongestBlend = 0.3f }
            .State("Hunter_Goose_Attack", () => Attack)
            .State("Goose_Win", () => Win, then: "Gloat")
            .State("Gloat", () => Gloat)
            .AsHelperOn(goose);
    }

    static Mesh Body => field ??= new ModelBuilder()
        .Ellipsoid(0.24f, 0.22f, 0.36f, Palette.White).Turned(0, -10).At(0, 0.38f, 0)
        .Cone(0.15f, 0.3f, Palette.White, 0, 6).Turned(0, -55).At(0, 0.47f, -0.39f)
        .Rod(new(0.1f, 0, 0), new(0.1f, 0.24f, 0), 0.028f, Palette.Gold).Mirrored()
        .Extrusion([(0, -0.04f), (0.1f, 0.2f), (-0.1f, 0.2f)], 0.04f, Palette.Gold).Turned(0, 90).At(0.11f, 0.02f, 0).Mirrored()
        .ToMesh();

    static Mesh Neck => field ??= new ModelBuilder()
        .Limb(Vector3.Zero, new(0, 0.48f, 0.04f), 0.11f, 0.07f, Palette.White)
        .Torus(0.095f, 0.035f, Palette.Red, 8, 4).At(0, 0.2f, 0.02f)
        .ToMesh();

    static Mesh Head => field ??= new ModelBuilder()
        .Ellipsoid(0.125f, 0.125f, 0.15f, Palette.White, 8, 5)
        .Cone(0.085f, 0.24f, Palette.Gold, 0.035f, 6).Scaled(1, 1, 0.55f).Turned(0, 90).At(0, 0.01f, 0.22f)
        .Sphere(0.032f, Palette.Ink, 6, 3).At(0.095f, 0.04f, 0.07f).Mirrored()
        .Rod(new(0.04f, 0.07f, 0.135f), new(0.125f, 0.125f, 0.02f), 0.018f, Palette.Ink, 4).Mirrored()
        .ToMesh();

    static Mesh Jaw => field ??= new ModelBuilder()
        .Cone(0.07f, 0.22f, Palette.Orange, 0.03f, 6).Scaled(1, 1, 0.4f).Turned(0, 90).At(0, -0.01f, 0.12f)
        .ToMesh();

    /// <summary>
    /// Lies towards +x with the shoulder near the origin, so turning the wing swings it from the
    /// body. The feather is repeated backwards and inwards to make three.
    /// </summary>
    static Mesh RightWing => field ??= new ModelBuilder()
        .Ellipsoid(0.3f, 0.045f, 0.16f, Palette.White, 8, 4).At(0.24f, 0, 0)
        .Ellipsoid(0.2f, 0.03f, 0.055f, Palette.Steel.Lighter(0.4f), 6, 3).Turned(20).At(0.52f, 0, 0.02f)
        .Repeated(3, -0.08f, 0, -0.09f)
        .ToMesh();

    static Mesh LeftWing => field ??= new ModelBuilder().Add(RightWing).Scaled(-1, 1, 1).ToMesh();

    /// <summary>
    /// The left wing mirrors the right across x, so sweep and raise change sign while twist keeps
    /// it. Wings(55f) therefore lifts both tips.
    /// </summary>
    static Pose Wings(float raised, float swept = 0f, float twist = 0f) =>
        Pose.Empty.Turn("WingRight", twist, swept, raised).Turn("WingLeft", twist, -swept, -raised);

    static Pose Folded => Wings(-8f, 78f);

    /// <summary>
    /// Turns the neck, head and jaw and nothing else, so it can be combined with Wings and Placed
    /// without overriding them.
    /// </summary>
    static Pose Craning(float neck, float head, float gape, float yaw = 0f) =>
        Pose.Empty.Turn(NECK, neck).Turn(HEAD, head, yaw).Turn(JAW, gape);

    static Pose Placed(Vector3 place, float yaw, float pitch = 0f) => Pose.Empty.Move(BIRD, place).Turn(BIRD, pitch, yaw);

    static Clip Flapping => field ??= Clip.Looping(0.24f).At(0f, Wings(55f)).At(0.12f, Wings(-30f));

    static Clip Pecking => field ??= Clip.Looping(0.3f).At(0f, Craning(15f, -10f, 40f)).At(0.12f, Craning(85f, -35f, 0f), Easing.In);

    /// <summary>
    /// The loop of 2.4 seconds holds exactly ten flaps of 0.24 and eight pecks of 0.3, so both come
    /// round in step at the seam; keep that ratio when changing a length. The keys make one pass
    /// each way, dipping at 0.45 and 1.65 and turning round between 0.9 and 1.2. From 2.1 the last
    /// 0.3 seconds lead back to the first key.
    /// </summary>
    static Clip Attack => field ??= Clip.Looping(2.4f)
        .Playing(Flapping, 0f, 2.39f).Playing(Pecking, 0f, 2.39f)
        .At(0f, Placed(Overhead + new Vector3(0.5f, 0.15f, 0f), -65f, 15f))
        .At(0.45f, Placed(Overhead + new Vector3(0.15f, -0.25f, 0.1f), -65f, 30f))
        .At(0.9f, Placed(Overhead + new Vector3(-0.3f, 0.1f, 0f), -50f, 10f))
        .At(1.2f, Placed(Overhead + new Vector3(-0.6f, 0.15f, 0f), 65f, 15f))
        .At(1.65f, Placed(Overhead + new Vector3(-0.25f, -0.25f, 0.1f), 65f, 30f))
        .At(2.1f, Placed(Overhead + new Vector3(0.2f, 0.1f, 0f), 50f, 10f));

    static Pose Triumphant => Placed(Vector3.Zero, 35f, -14f).With(Wings(40f, 0f, 50f)).With(Craning(-5f, -40f, 45f));

    /// <summary>
    /// Flapping stops at 0.65, just as the bird reaches the perch and honks. It rears up, dips at
    /// 1.05 and rears again, then holds Triumphant from 1.25 to the end.
    /// </summary>
    static Clip Win => field ??= Clip.Once(1.8f)
        .Playing(Flapping, 0f, 0.65f)
        .At(0f, Placed(Overhead, 0f).With(Craning(10f, 0f, 0f)))
        .At(0.3f, Placed(new Vector3(0.3f, 1.6f, 0.2f), 20f, -20f), Easing.Out)
        .At(0.65f, Placed(Vector3.Zero, 35f).With(Craning(35f, -25f, 0f)), Easing.In)
        .On(0.65f, CharacterEffects.Sound(Sounds.Honk))
        .At(0.85f, Triumphant, Easing.Overshoot)
        .At(1.05f, Wings(5f, 0f, 50f).With(Craning(10f, -25f, 5f)))
        .At(1.25f, Triumphant).At(1.8f, Triumphant);

    /// <summary>
    /// Triumphant at both 0 and 2.7 gives a rest of 0.3 seconds across the seam. In between it
    /// looks about, hops round and pecks: 1.6 to 2.19 leaves room for just under two pecks of 0.3
    /// before the next key at 2.3.
    /// </summary>
    static Clip Gloat => field ??= Clip.Looping(3f)
        .At(0f, Triumphant)
        .At(0.4f, Placed(Vector3.Zero, 50f).With(Folded).With(Craning(0f, 0f, 0f, -40f)))
        .At(1f, Placed(Vector3.Zero, 50f).With(Craning(0f, 0f, 0f, -40f)))
        .At(1.2f, Placed(Vector3.Up * 0.2f, 0f), Easing.Out)
        .At(1.4f, Placed(Vector3.Zero, -70f).With(Craning(0f, 0f, 0f)), Easing.In)
        .Playing(Pecking, 1.6f, 2.19f)
        .At(2.3f, Placed(Vector3.Zero, -70f, 10f).With(Folded))
        .At(2.5f, Placed(Vector3.Up * 0.2f, -10f), Easing.Out)
        .At(2.7f, Triumphant, Easing.In);
}
