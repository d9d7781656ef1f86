/*
 * Puts three idle sights in the courtyard: a newspaper reader, a man balancing on a mat, and a
 * chatting pair. The methods hang a child object under the day's scene object, place it at the
 * spot given, and add actors with looping clips. Clips are put together from the poses further
 * down, Balancing from Tree and Wobbling, Reading from Absorbed. Poses, clips and meshes are built
 * on first use and then kept, so a second call shares them.
 */
using static Cellwatch.Content.Palette;
using static Cellwatch.Content.Poses;
using static Cellwatch.Content.Side;

namespace Cellwatch.Content;

/// <summary>Those in the courtyard whom not even a flying saucer can distract.</summary>
static class CourtyardLoafers
{
    const string PAPER = "Newspaper";

    /// <summary>A harmless sight: a guard on a bench, deep in his paper.</summary>
    public static void Reader(SceneObject day, Spot bench)
    {
        SceneObject sight = day.Child("Reader").At(bench).HarmlessSight("Reader", height: 1.6f, fieldOfView: 19f);
        new Actor(sight, Looks.Officer).Holding(Right, PAPER, Newspaper).Idling(Reading);
    }

    /// <summary>A harmless sight: a stout man on one leg.</summary>
    public static void Yogi(SceneObject day, Spot spot)
    {
        SceneObject sight = day.Child("Yogi").At(spot).Backdrop(Mat).HarmlessSight("Yogi", fieldOfView: 26f);
        // Raised by 0.03, the thickness of Mat, so that he stands on top of it; change both
        // together.
        new Actor(sight, Looks.Tiny).At(0f, 0.03f, 0f).Idling(Balancing);
    }

    public static void Gossips(SceneObject day, Spot spot)
    {
        // One parent holds both, so moving the spot moves the pair and keeps the 1.4 between them.
        SceneObject pair = day.Child("Gossips").At(spot);
        // Opposite turns of 55 degrees angle the two towards each other.
        new Actor(pair, Looks.Curly).At(-0.7f, 0f, 0f).Turned(55f).Idling(Clips.Talk);
        new Actor(pair, Looks.Rusty).At(0.7f, 0f, 0f).Turned(-55f).Idling(Clips.IdleBored);
    }

    /// <summary>
    /// The head and gaze steps start from Pose.Empty and name nothing else, so the seat and the
    /// grip on the paper come from Absorbed.
    /// </summary>
    static Clip Reading => field ??= Act.From(Absorbed)
        .Repeat(2, 0.7f, Pose.Empty.Head(4f, 14f).Gaze(0.7f, -0.7f), Pose.Empty.Head(8f, -14f).Gaze(-0.7f, -0.7f))
        .To(0.25f, Faces.Laughing.Head(-16f)).Repeat(3, 0.12f, Pose.Empty.Lean(2f), Pose.Empty.Lean(-6f))
        .To(0.3f, Faces.Stern.With(GlanceLeft).Hands(0.42f, 0.95f, 0.42f).Grip(Right, 30f)).Hold(0.6f)
        .Loop(0.4f);

    /// <summary>
    /// The sway grows from 4 degrees one way to 5 the other before Wobbling throws him to 22.
    /// </summary>
    static Clip Balancing => field ??= Act.From(Tree)
        .To(0.9f, Tree.Lean(0f, 0f, 4f)).To(0.9f, Tree.Lean(0f, 0f, -5f))
        .Repeat(3, 0.14f, Wobbling.Hand(Right, 0.8f, 1.55f, 0f).Hand(Left, -0.8f, 0.95f, 0f),
            Wobbling.Lean(0f, 0f, 8f).Hands(0.82f, 1.2f, 0.1f))
        .To(0.25f, Stand.With(Faces.Worried).With(Shrug).With(GlanceLeft).Feet(0.28f)).To(0.4f, GlanceRight)
        .To(0.5f, Stand.With(Faces.Blissful).With(Pleading).Squash(1.03f)).Hold(0.5f)
        .Loop(0.8f);

    static Pose Absorbed => field ??= Sit.Lean(-4f).Hands(0.42f, 1.08f, 0.45f).Grip(Right, 8f).Eyes(0.7f);

    static Pose Tree => field ??= Stand.With(Faces.Blissful).Hips(-0.08f, 0f).Foot(Right, 0.08f, 0.3f, 0.08f, 30f, 75f)
        .Hands(0.66f, 1.35f, 0.15f).Elbows(-20f).Head(-16f);

    /// <summary>
    /// Derived from Tree, so a change to the standing leg or hips there carries over into the
    /// wobble.
    /// </summary>
    static Pose Wobbling => field ??= Tree.With(Faces.Shocked).Foot(Right, 0.5f, 0.25f, 0f).Lean(0f, 0f, 22f);

    static Mesh Mat => field ??= new ModelBuilder().Box(1.5f, 0.03f, 0.8f, Pink).On(0f, 0f, 0f).ToMesh();

    /// <summary>
    /// Print sits at depth 0.016, just clear of the sheet's face at 0.01. The last shift of -0.42
    /// against a half width of 0.43 leaves the right edge at about 0.01, where the hand holds it.
    /// </summary>
    static Mesh Newspaper => field ??= new ModelBuilder()
        .Box(0.86f, 0.52f, 0.02f, White)
        .Text("NO UFOS", 0.12f, Ink).At(0f, 0.15f, 0.016f)
        .Panel(0.28f, 0.24f, Blue.Lighter(0.4f)).At(0.2f, -0.09f, 0.016f)
        .Panel(0.34f, 0.03f, Steel).At(-0.17f, -0.19f, 0.016f).Repeated(4, 0f, 0.065f)
        .All().At(-0.42f, 0.04f, 0.03f)
        .ToMesh();
}
