/*
 * Fills the yard with a gardener, a knitter and a guard reading on duty. The gardener and the
 * knitter are set up as harmless sights with an actor inside, while the reader is a plain actor.
 * Repeating motions come from small pose functions, Pouring and Stitching, which take one number
 * and derive the whole body from it, so a clip merely swings that number back and forth. The water
 * is an emitter on the gardener's hand that his clip switches on and off by name.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Those who spend their time in the yard blamelessly.</summary>
static class YardHobbies
{
    /// <summary>
    /// Names the emitter's object and is what the poses show and hide, so both sides must use this
    /// constant.
    /// </summary>
    const string WATER = "Water";

    public static void Gardener(SceneObject day)
    {
        SceneObject sight = day.Child("Gardener").At(Courtyard.Gardening.Turned(25f)).HarmlessSight("Gardener", fieldOfView: 28f);
        Actor gardener = new Actor(sight, Looks.Knot).Holding(Right, "Can", WateringCan).Idling(Watering);
        // Hung from the hand, so the water follows the can. Its offset of 0.55 forward lies just
        // beyond the rose of WateringCan at 0.52. At 30 drops a second living 0.35 to 0.45
        // seconds, some 10 to 14 are in the air at once.
        gardener.Hand(Right).Child(WATER).At(0f, 0.02f, 0.55f).Add(new ParticleEmitter
        {
            Mesh = Drop,
            IsLit = false,
            Rate = 30f,
            Direction = Vector3.Forward,
            Spread = 20f,
            Speed = (0.8f, 1.3f),
            Lifetime = (0.35f, 0.45f),
            Gravity = 6f,
        });
    }

    public static void Knitter(SceneObject day)
    {
        SceneObject sight = day.Child("Knitter").At(Courtyard.FenceBench).HarmlessSight("Knitter", height: 1.8f, fieldOfView: 19f);
        // The scarf belongs to the sight and not to a hand, so it lies still while the needles
        // move.
        sight.Child("Scarf").Showing(Scarf);
        new Actor(sight, Looks.Professor).Holding(Left, "Needle", Needle).Holding(Right, "Needle", Needle).Idling(Knitting);
    }

    /// <summary>The guard on duty, who has noticed nothing.</summary>
    public static void Reader(SceneObject day) =>
        new Actor(day.Child("Reader").At(Courtyard.ShadyBench), Looks.Warden).Idling(Reading)
            .Chest.Child("Newspaper").At(0f, 0.3f, 0.5f).Showing(Newspaper);

    static Mesh Drop => field ??= new ModelBuilder().Sphere(0.04f, Palette.Blue.Lighter(0.3f), 5, 3).ToMesh();

    static Mesh Needle => field ??= new ModelBuilder().Rod(new(0, -0.15f, 0), new(0, 0.42f, 0), 0.016f, Palette.White).ToMesh();

    static Mesh WateringCan => field ??= new ModelBuilder()
        .Cylinder(0.16f, 0.3f, Palette.Teal).At(0, -0.2f, 0.1f)
        .Torus(0.13f, 0.025f, Palette.Teal.Darker(0.2f), 8, 4).Turned(0, 0, 90).At(0, -0.08f, 0.05f)
        .Rod(new(0, -0.28f, 0.22f), new(0, -0.02f, 0.5f), 0.035f, Palette.Teal)
        .Cone(0.035f, 0.08f, Palette.Yellow, 0.09f, 8).Turned(0, 50).At(0, 0, 0.52f)
        .ToMesh();

    /// <summary>A long sentence's worth: from his hands to the ground, and on across it.</summary>
    static Mesh Scarf => field ??= new ModelBuilder()
        .Add(Stripes(2)).Turned(0, 70).At(0, 0.86f, 0.44f)
        .Add(Stripes(3)).At(0, 0.04f, 0.66f)
        .Add(Stripes(3)).Turned(-65).At(0.03f, 0.03f, 1.75f)
        .Sphere(0.15f, Palette.Pink).On(0.7f, SEAT_HEIGHT, 0.05f)
        .Rod(new(0.7f, 0.6f, 0.1f), new(0.1f, 0.85f, 0.42f), 0.012f, Palette.Pink, 3)
        .ToMesh();

    /// <summary>
    /// Centred on its own origin, unlike a paper held at the edge, because it hangs from the chest
    /// and follows the body's lean.
    /// </summary>
    static Mesh Newspaper => field ??= new ModelBuilder()
        .Box(0.9f, 0.6f, 0.02f, Palette.White)
        .Text("ALL QUIET", 0.11f, Palette.Ink).At(0, 0.18f, 0.015f)
        .Panel(0.3f, 0.28f, Palette.Steel).At(0.22f, -0.09f, 0.015f)
        .Panel(0.38f, 0.03f, Palette.Iron).At(-0.18f, -0.21f, 0.015f).Repeated(4, 0, 0.08f)
        .ToMesh();

    /// <summary>
    /// Pouring shows the water and the proud pose hides it, so the flow stops while he admires his
    /// work and starts again as the loop returns to Pouring.
    /// </summary>
    static Clip Watering => field ??= Act.From(Pouring(0.3f))
        .To(0.9f, Pouring(0f)).To(0.9f, Pouring(0.3f)).To(0.9f, Pouring(0f))
        .To(0.5f, Proud.With(Faces.Happy).Hand(Right, 0.45f, 0.95f, 0.3f).Head(-5f, -15f, 8f).Hide(WATER)).Hold(1f)
        .Loop(0.5f);

    /// <summary>
    /// The repeat ends on Stitching(0.03), the pose it began with, so the strokes join up before he
    /// glances aside.
    /// </summary>
    static Clip Knitting => field ??= Act.From(Stitching(0.03f))
        .Repeat(6, 0.17f, Stitching(-0.03f), Stitching(0.03f))
        .To(0.3f, GlanceRight.With(Faces.Puzzled).Gaze(1f)).Hold(0.8f)
        .Loop();

    /// <summary>
    /// Reads two lines: the head takes 1.4 seconds to cross from -14 to 14, snaps back in 0.3, and
    /// crosses again a little lower.
    /// </summary>
    static Clip Reading => field ??= Act.From(Sit.Hands(0.46f, 1.1f, 0.46f).Lean(-6f).Head(0f, -14f))
        .To(1.4f, Pose.Empty.Head(4f, 14f)).To(0.3f, Pose.Empty.Head(4f, -14f)).To(1.4f, Pose.Empty.Head(8f, 14f))
        .To(0.3f, Faces.Laughing.Head(-12f).Panting()).Hold(0.9f)
        .Loop(0.4f);

    /// <summary>
    /// A pair is 0.4 long and starts at depth 0, so Stripes(3) reaches from 0 to 1.2. Strips can
    /// therefore be placed by their near end, as Scarf does.
    /// </summary>
    static ModelBuilder Stripes(int pairs) => new ModelBuilder()
        .Box(0.3f, 0.04f, 0.2f, Palette.Pink).At(0, 0, 0.1f)
        .Box(0.3f, 0.04f, 0.2f, Palette.Purple).At(0, 0, 0.3f)
        .All().Repeated(pairs, 0, 0, 0.4f);

    /// <summary>
    /// A larger x carries the can further to his right and tilts the body with it: 0.3 gives a
    /// reach of 0.4 and a lean of 9 degrees, 0 gives 0.1 and none.
    /// </summary>
    static Pose Pouring(float x) => Stand.With(Faces.Blissful).With(HandsOnHips).Feet(0.2f).Lean(8f, x * 30f).Head(-14f)
        .Reach(Right, x + 0.1f, 1.15f, 0.52f).Grip(Right, 30f).Show(WATER);

    /// <summary>
    /// The hands move against each other. A dip of 0.03 puts the right at 0.91 and the left at
    /// 0.85, with needle angles of 64 and -46; a dip of -0.03 swaps the heights and gives 46 and
    /// -64.
    /// </summary>
    static Pose Stitching(float dip) => Sit.Gaze(0f, -0.8f).Mouth(1f).Nod(dip * 60f)
        .Reach(Right, 0.17f, 0.88f + dip, 0.42f).Reach(Left, -0.17f, 0.88f - dip, 0.42f)
        .Grip(Right, 25f, 0f, 55f + dip * 300f).Grip(Left, 25f, 0f, dip * 300f - 55f);
}
