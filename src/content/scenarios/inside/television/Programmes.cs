/*
 * Draws three television pictures and animates them all in a one second loop. Build stacks them on
 * the screen with only the first one visible, and its Animator keeps running whichever is shown.
 * Changing channel is left to the poses Nature, Sports and Snow, which other clips mix in.
 */
using static Cellwatch.Content.Lounge;
namespace Cellwatch.Content;

/// <summary>What is on television: a giraffe, a football match, or snow.</summary>
static class Programmes
{
    const string NATURE = "Nature", SPORTS = "Sports", SNOW = "Snow";
    /// <summary>
    /// The depth between flat shapes. Whatever should cover something else needs a higher multiple,
    /// or the two would flicker or hide each other.
    /// </summary>
    const float LAYER = 0.004f;

    public static Pose Nature => Only(NATURE);
    public static Pose Sports => Only(SPORTS);
    public static Pose Snow => Only(SNOW);

    public static void Build(SceneObject screen)
    {
        screen.Child(NATURE).Glowing(Savannah).Child("Neck").At(0.05f, -0.15f, LAYER * 4).Glowing(GiraffeNeck);
        // This picture and the snow start hidden, in agreement with the tug of war, which opens on
        // Nature.
        screen.Child(SPORTS).Glowing(Pitch).Hidden().Child("Football").Glowing(Football);
        screen.Child(SNOW).Glowing(Speckles).Hidden();
        screen.Add(new Animator().State("Broadcast", Broadcast));
    }

    /// <summary>
    /// Hides all three before showing one, so the caller needn't know what was on. Show must come
    /// last, or the chosen picture would be hidden as well.
    /// </summary>
    static Pose Only(string shown) => Pose.Empty.Hide(NATURE).Hide(SPORTS).Hide(SNOW).Show(shown);

    /// <summary>
    /// The snow is a single mesh, mirrored eight times a second to look alive: the signs of X and Y
    /// run through ++, -+, +- and --, then repeat. The football makes one full turn per loop, so
    /// its angle matches at the seam, and its arc ends in front of the goal net.
    /// </summary>
    static Clip Broadcast => field ??= Enumerable.Range(0, 8)
        .Aggregate(Clip.Looping(1f), (clip, i) => clip.At(i / 8f, Pose.Empty.Scale(SNOW, 1 - i % 2 * 2, 1 - i / 2 % 2 * 2), Easing.Step))
        .At(0f, Pose.Empty.Turn("Neck", 0f).Turn("Football", 0f))
        .At(0.5f, Pose.Empty.Turn("Neck", 0f, 0f, 16f))
        .At(1f, Pose.Empty.Turn("Football", 0f, 0f, -360f), Easing.Linear)
        .Arcing("Football", 0f, 1f, new(-0.3f, -0.33f, LAYER * 5), new(0.55f, -0.1f, LAYER * 5), 0.45f);

    /// <summary>
    /// The giraffe has no neck here, because that part has to swing on its own. Repeating one leg
    /// by 0.1 and then the pair by 0.31 puts four legs at X 0.04, 0.14, 0.35 and 0.45.
    /// </summary>
    static Mesh Savannah => field ??= new ModelBuilder()
        .Panel(SCREEN_WIDTH, SCREEN_HEIGHT, Palette.Blue.Lighter(0.5f))
        .Panel(SCREEN_WIDTH, 0.3f, Palette.Grass).On(0f, -SCREEN_HEIGHT / 2, LAYER)
        .Disc(0.14f, Palette.White).At(0.68f, 0.36f, LAYER)
        .Panel(0.09f, 0.65f, Palette.Soil).At(-0.66f, -0.15f, LAYER * 2)
        .Disc(0.26f, Palette.Green.Darker(0.2f)).At(-0.66f, 0.26f, LAYER * 3)
        .Disc(0.17f, Palette.Gold).Scaled(1.8f, 1f, 1f).At(0.25f, -0.17f, LAYER * 2)
        .Panel(0.055f, 0.32f, Palette.Gold).At(0.04f, -0.39f, LAYER * 2).Repeated(2, 0.1f).Repeated(2, 0.31f)
        .Disc(0.045f, Palette.Soil, 5).At(0.16f, -0.2f, LAYER * 3).Repeated(2, 0.09f, 0.1f).Repeated(2, 0.17f, -0.02f)
        .ToMesh();

    /// <summary>
    /// Drawn around its lower end, so turning the object swings the head while the base stays on
    /// the body.
    /// </summary>
    static Mesh GiraffeNeck => field ??= new ModelBuilder()
        .Decal([(0.12f, 0.05f), (-0.08f, -0.04f), (-0.16f, 0.52f), (-0.05f, 0.54f)], Palette.Gold)
        .Disc(0.08f, Palette.Gold).Scaled(1.8f, 1f, 1f).At(-0.18f, 0.53f, 0f)
        .Panel(0.025f, 0.1f, Palette.Soil).At(-0.15f, 0.64f, LAYER).Repeated(2, 0.06f)
        .Disc(0.035f, Palette.Soil, 5).At(-0.03f, 0.13f, LAYER).Repeated(3, -0.03f, 0.12f)
        .Disc(0.02f, Palette.Ink, 6).At(-0.17f, 0.55f, LAYER)
        .ToMesh();

    /// <summary>
    /// Four stripes an eighth of the screen wide, set a quarter apart, leave equal gaps in the
    /// darker green. The first is centred at -7/16 of the width, so it begins exactly at the left
    /// edge.
    /// </summary>
    static Mesh Pitch => field ??= new ModelBuilder()
        .Panel(SCREEN_WIDTH, SCREEN_HEIGHT, Palette.Green.Darker(0.15f))
        .Panel(SCREEN_WIDTH / 8, SCREEN_HEIGHT, Palette.Green).At(SCREEN_WIDTH * -7 / 16, 0f, LAYER).Repeated(4, SCREEN_WIDTH / 4)
        .Panel(0.025f, 0.72f, Palette.White).At(0.3f, -0.1f, LAYER * 2).Repeated(5, 0.135f)
        .Panel(0.56f, 0.025f, Palette.White).At(0.57f, -0.32f, LAYER * 2).Repeated(5, 0f, 0.145f)
        .Text("GOAL!", 0.17f, Palette.Yellow).At(0.2f, 0.44f, LAYER * 2)
        .Panel(0.08f, 0.3f, Palette.Ink).At(-0.7f, -0.38f, LAYER * 2)
        .Panel(0.08f, 0.32f, Palette.Ink).Turned(0f, 0f, 60f).At(-0.53f, -0.3f, LAYER * 2)
        .Panel(0.24f, 0.32f, Palette.Red).At(-0.68f, -0.08f, LAYER * 3)
        .Panel(0.46f, 0.07f, Palette.Red).Turned(0f, 0f, 20f).At(-0.68f, 0.02f, LAYER * 3)
        .Disc(0.11f, Palette.SkinTan).At(-0.68f, 0.19f, LAYER * 4)
        .ToMesh();

    static Mesh Football => field ??= new ModelBuilder()
        .Disc(0.17f, Palette.White, 14)
        .Disc(0.06f, Palette.Ink, 5).At(0f, 0f, LAYER)
        .Disc(0.04f, Palette.Ink, 5).At(0f, 0.13f, LAYER).Around(5, Vector3.Forward)
        .ToMesh();

    /// <summary>
    /// Twelve columns by eight rows fill the screen, centred by the offsets 5.5 and 3.5. The grey
    /// comes from the fraction of a large multiple of a sine, which looks random but gives the same
    /// picture on every run.
    /// </summary>
    static Mesh Speckles => field ??= Enumerable.Range(0, 96)
        .Aggregate(new ModelBuilder(), (snow, i) => snow
            .Panel(SCREEN_WIDTH / 12, SCREEN_HEIGHT / 8, Palette.Iron.Lighter(Maths.Repeat(MathF.Sin(i * 13f) * 437f, 1f)))
            .At((i % 12 - 5.5f) * SCREEN_WIDTH / 12, (i / 12 - 3.5f) * SCREEN_HEIGHT / 8, 0f))
        .ToMesh();
}
