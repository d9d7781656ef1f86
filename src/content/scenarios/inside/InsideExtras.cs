/*
 * Places small characters in the inside rooms, each an actor that idles in one looping clip, some
 * with a prop in hand or on the body. The public methods take the day's object and hang the
 * character from it; Painter, Crooner and Hula also register a harmless sight, while Reader,
 * Napper and Gamer leave the look to the caller. Meshes, clips and fixed poses are built on first
 * use and then shared.
 */
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>The people of the inside rooms who are merely enjoying their evening.</summary>
static class InsideExtras
{
    /// <summary>
    /// Modelled around the point where it is gripped: the handle runs from 0.15 below the hand to
    /// 0.3 above it, and the bristles sit on top.
    /// </summary>
    static Mesh Brush => field ??= new ModelBuilder()
        .Capsule(new(0f, -0.15f, 0f), new(0f, 0.3f, 0f), 0.02f, Palette.Wood, 4, 1)
        .Ellipsoid(0.045f, 0.09f, 0.045f, Palette.Yellow, 6, 4).At(0f, 0.36f, 0f)
        .ToMesh();

    static Mesh Beret => field ??= new ModelBuilder()
        .Ellipsoid(0.33f, 0.1f, 0.3f, Palette.Red, 10, 4).Turned(0f, 0f, 14f).At(-0.04f, 0.02f, 0f)
        .Rod(new(-0.05f, 0.1f, 0f), new(-0.08f, 0.2f, 0f), 0.02f, Palette.Red, 4)
        .ToMesh();

    /// <summary>
    /// The first rod is one front leg and its mirror image the other; the second rod is the single
    /// leg at the back.
    /// </summary>
    static Mesh Easel => field ??= new ModelBuilder()
        .Rod(new(0.42f, 0f, 0f), new(0.05f, 2f, -0.12f), 0.04f, Palette.Wood).Mirrored()
        .Rod(new(0f, 0f, -0.7f), new(0f, 1.9f, -0.14f), 0.04f, Palette.Wood)
        .Box(1.05f, 0.06f, 0.16f, Palette.Wood).At(0f, 0.72f, 0.03f)
        .Add(Signs.BeachPoster).At(0f, 1.3f, 0.03f)
        .ToMesh();

    /// <summary>
    /// Opposite quarters are red and yellow, since a ring of one colour would not seem to turn. Its
    /// centre lies 0.26 ahead of its pivot, so turning the object swings the ring around the body.
    /// </summary>
    static Mesh Hoop => field ??= new ModelBuilder()
        .Torus(0.58f, 0.045f, Palette.Yellow, 16, 5).Painted((point, yellow) => point.X * point.Z > 0f ? Palette.Red : yellow)
        .At(0f, 0f, 0.26f)
        .ToMesh();

    static Mesh Microphone => field ??= new ModelBuilder()
        .Limb(new(0f, -0.14f, 0f), new(0f, 0.16f, 0f), 0.03f, 0.045f, Palette.Ink, 6, 1)
        .Sphere(0.085f, Palette.Steel, 8, 5).At(0f, 0.21f, 0f)
        .ToMesh();

    /// <summary>
    /// Shifted 0.28 to the left of the right hand that holds it. Reading keeps the hands 0.28 to
    /// either side, so the book ends up midway between them.
    /// </summary>
    static Mesh Book => field ??= new ModelBuilder()
        .Box(0.62f, 0.42f, 0.05f, Palette.Red)
        .Box(0.58f, 0.4f, 0.05f, Palette.White).At(0f, 0.02f, -0.035f)
        .Text("LOCKS", 0.11f, Palette.White).At(0f, 0f, 0.03f)
        .All().Turned(0f, 12f).At(-0.28f, 0.08f, 0.06f)
        .ToMesh();

    static Pose Seated => field ??= SitOn(Furniture.SEAT_HEIGHT);

    /// <summary>
    /// Each later pose sets just the parts that change. The left hand goes to the face and is then
    /// flung out to the side, like a kiss thrown at the picture.
    /// </summary>
    static Clip Painting => field ??= Act.From(Dabbing(1.15f))
        .Repeat(4, 0.2f, Dabbing(1.4f), Dabbing(1.15f))
        .To(0.4f, Proud.With(Faces.Puzzled).Lean(-6f, 0f, 8f).Head(-6f, 30f, 12f).Gaze(1f).With(ThumbUp)).Hold(0.8f)
        .To(0.3f, Faces.Blissful.Head(-14f).Hand(Left, -0.08f, 1.4f, 0.37f).Elbow(Left, 0f)).Hold(0.2f)
        .To(0.25f, Pose.Empty.Hand(Left, -0.65f, 1.6f, 0.3f), Easing.Overshoot).Hold(0.5f)
        .Loop(0.4f);

    /// <summary>
    /// Eyes and head swing together from side to side as if along lines of print; the look up sets
    /// the nod back to 0, or the head would stay turned by 7 degrees.
    /// </summary>
    static Clip Reading => field ??= Act.From(Seated.Hands(0.28f, 1f, 0.44f).Head(2f).Gaze(-0.7f, -0.8f))
        .Repeat(3, 0.5f, Pose.Empty.Gaze(0.7f, -0.8f).Nod(0f, 7f), Pose.Empty.Gaze(-0.7f, -0.8f).Nod(0f, -7f))
        .To(0.3f, Faces.Sly.Head(-12f).Nod(0f)).Hold(0.9f)
        .Loop();

    /// <summary>
    /// Sinks sideways for 2.2 s, easing in, and jerks upright in 0.18 s; the joke is in that
    /// contrast.
    /// </summary>
    static Clip Napping => field ??= Act.From(Seated.With(Faces.Asleep).With(HandsOnBelly).Lean(-8f).Head(-12f))
        .To(2.2f, Pose.Empty.Lean(-4f, 0f, -22f).Head(-4f, 0f, -18f), Easing.In)
        .To(0.18f, Faces.Shocked.Lean(-6f).Head(-8f), Easing.Overshoot).Hold(0.5f)
        .To(0.5f, Faces.Bored).Hold(0.4f)
        .Loop(0.6f);

    static Clip Crooning => field ??= Act.From(Swaying(1f))
        .Repeat(2, 0.5f, Swaying(-1f).Hand(Left, -0.1f, 1.05f, 0.3f), Swaying(1f))
        .To(0.4f, Singing.With(Faces.Crying).Crouch(0.2f).Lean(-18f).Hand(Left, -0.6f, 1.75f, 0.1f).Trembling(), Easing.Overshoot)
        .Hold(1.2f)
        .Loop(0.5f);

    /// <summary>
    /// The right hand holds the microphone at the mouth. Swaying and the tearful finish build on
    /// this pose and leave that hand alone.
    /// </summary>
    static Pose Singing => field ??= Stand.With(Faces.Laughing).Talking().Feet(0.25f, yaw: 14f).Head(-10f)
        .Hand(Right, 0.2f, 1.16f, 0.42f).Grip(Right, -15f, 0f, 25f).Hand(Left, -0.75f, 1.25f, 0.25f);

    static Clip Gaming => field ??= Act.From(Stand.With(Faces.Angry).Feet(0.24f).Lean(6f).ReachBoth(0.2f, 1.15f, 0.55f))
        .Repeat(4, 0.22f, Pose.Empty.Hips(0.07f, -0.04f).Head(0f, 0f, 10f), Pose.Empty.Hips(-0.07f, -0.01f).Head(0f, 0f, -10f))
        .Play(Clips.Cheer)
        .Loop();

    /// <summary>
    /// Eight poses fill the 0.7 s circle, the fifth at 0.35 s being half a turn on. A ninth would
    /// equal the first, so the loop closes without it, but the hoop does need its end key to reach
    /// 360 degrees. "Hoop" must match the child's name in Hula.
    /// </summary>
    static Clip Twirling => field ??= Enumerable.Range(0, 8)
        .Aggregate(Clip.Looping(0.7f), (clip, i) => clip.At(0.7f * i / 8, Gyrating(i / 4f), Easing.Flow))
        .At(0f, Pose.Empty.Turn("Hoop", 0f)).At(0.7f, Pose.Empty.Turn("Hoop", 0f, 360f), Easing.Linear);

    /// <summary>A harmless sight: a painter of faraway places.</summary>
    public static void Painter(SceneObject day)
    {
        SceneObject sight = day.Child("Painter").At(InsideRooms.Hobbies).HarmlessSight("Painter", 2.2f, fieldOfView: 21f);
        sight.Child("Easel").At(0.6f, 0f, 0f).Turned(-18f).Showing(Easel);
        new Actor(sight, Looks.Patch with { Hair = Hair.Bald }).At(-0.55f, 0f, 0.25f).Turned(20f)
            .Holding(Right, "Brush", Brush).Idling(Painting).Crown.Child("Beret").Showing(Beret);
    }

    /// <summary>A harmless sight: a guard who has the dance floor to himself.</summary>
    public static void Crooner(SceneObject day)
    {
        SceneObject sight = day.Child("Crooner").At(InsideRooms.DanceFloor).HarmlessSight("Crooner", fieldOfView: 20f);
        new Actor(sight, Looks.Warden).Holding(Right, "Microphone", Microphone).Idling(Crooning);
        // Hung from the sight and not from the singer, so the notes do not sway with him.
        sight.Child("Notes").At(-0.4f, 1.8f, 0.3f).With(Emitters.Notes(-0.4f, Palette.Yellow, Palette.Teal, Palette.White));
    }

    /// <summary>A harmless sight: a guard in a hoop.</summary>
    public static void Hula(SceneObject day) =>
        new Actor(day.Child("Hula").At(InsideRooms.Weights).HarmlessSight("Hula", fieldOfView: 20f), Looks.Rookie).Idling(Twirling)
            .Object.Child("Hoop").At(0f, 0.85f, 0f).Showing(Hoop);

    public static void Reader(SceneObject day, Look look) =>
        new Actor(day.Child("Reader").At(InsideRooms.RightSofa.Moved(0.41f, 0f, 0f)), look)
            .Holding(Right, "Book", Book).Idling(Reading);

    /// <summary>
    /// Moved along the sofa from its own spot; the pose supplies the seat's height.
    /// </summary>
    public static void Napper(SceneObject day, Look look) =>
        new Actor(day.Child("Napper").At(InsideRooms.LeftSofa.Moved(0.8f, 0f, 0f)), look).Idling(Napping);

    public static void Gamer(SceneObject day, Look look) => new Actor(day.Child("Gamer").At(InsideRooms.Arcade), look).Idling(Gaming);

    /// <summary>
    /// Side runs from -1 to 1 and scales hips and roll together: 1 gives 0.07 and 8 degrees.
    /// </summary>
    static Pose Swaying(float side) => Singing.Hips(side * 0.07f, -0.04f).Lean(-4f, 0f, side * 8f);

    /// <summary>
    /// Only the height of the brush hand varies, so going from 1.15 to 1.4 and back makes an
    /// upright stroke.
    /// </summary>
    static Pose Dabbing(float height) => Stand.With(HandsOnHips).With(Faces.Smug).Lean(0f, 15f, -6f).Head(-6f, 18f).Gaze(1f)
        .Reach(Right, 0.68f, height, 0.35f).Elbow(Right, 0f).Grip(Right, -10f, 0f, -70f);

    /// <summary>
    /// Counts in half turns, as SinCosPi does: 0 gives x 0 and z 1, and 0.5 gives x 1 and z 0.
    /// </summary>
    static Pose Gyrating(float halfTurns)
    {
        (float x, float z) = float.SinCosPi(halfTurns);
        // The hips go opposite to (x, z): at 0 they are 0.09 back while the hoop's centre is 0.26
        // ahead, so the body meets the ring's near side. The head undoes the bend, 9 against -19
        // at that moment, and keeps a steady tilt of -10.
        return Stand.With(HandsUp).With(Faces.Grin).Feet(0.25f, yaw: 14f).Hips(x * -0.09f, -0.05f, z * -0.09f)
            .Bend(z * 9f, 0f, x * -9f).Head(-10f - z * 9f, 0f, x * 9f);
    }
}
