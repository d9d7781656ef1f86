/*
 * Makes the meshes, clips and emitters for digging: a spoon with its load, a hole that widens, a
 * row of molehills and bursts of dirt. Clips find their objects by child name, so the names given
 * in Hole and Molehills must be the ones that Dug and Burrow use. Meshes and clips are built once
 * on first use and shared, whereas Dirt returns a new emitter at each call.
 */
namespace Cellwatch.Content;

/// <summary>The digger's spoon, his hole, and the trail that shows where he went.</summary>
static class Tunnel
{
    const string PIT = "Pit", SPOIL = "Spoil";
    /// <summary>
    /// Sets both the number of mounds placed and the length of Burrow, which keeps the two in step.
    /// </summary>
    const int MOLEHILLS = 9;

    /// <summary>Held at its origin, with the bowl above and hollow towards -z.</summary>
    public static Mesh Spoon => field ??= new ModelBuilder()
        .Limb(new(0f, -0.16f, 0f), new(0f, 0.36f, 0f), 0.04f, 0.028f, Palette.Yellow, 6, 1)
        .Ellipsoid(0.13f, 0.19f, 0.06f, Palette.Yellow, 10, 5).At(0f, 0.5f, 0f)
        .Disc(0.1f, Palette.Gold, 10).Scaled(0.9f, 1.4f, 1f).Turned(180f).At(0f, 0.5f, -0.061f)
        .ToMesh();

    /// <summary>
    /// Sits at the height of the bowl, 0.5, and on its hollow side, so it needs no offset when hung
    /// from the spoon.
    /// </summary>
    public static Mesh Spoonful => field ??= new ModelBuilder().Ellipsoid(0.11f, 0.14f, 0.1f, Palette.Soil, 6, 3)
        .At(0f, 0.5f, -0.08f).ToMesh();

    /// <summary>
    /// White, so that the emitter's colours or Painted can tint it, and 1 across, so that a scale
    /// or particle size is its real width.
    /// </summary>
    static Mesh Clod => field ??= new ModelBuilder().Sphere(0.5f, Palette.White, 5, 3).Faceted().ToMesh();

    /// <summary>
    /// The layers are stacked to avoid flicker: cracks at 0.02, the dark floor at 0.035. That floor
    /// is 0.52 in radius and the rim's inner edge 0.5, so its border is tucked under the soil.
    /// </summary>
    static Mesh Pit => field ??= new ModelBuilder()
        .Decal([(-0.07f, 0.5f), (0.09f, 0.5f), (0.14f, 0.8f), (0.04f, 0.9f), (0.1f, 1.2f), (-0.06f, 0.88f),
            (0.03f, 0.77f)], Palette.Ink)
        .Lying(10f).At(0f, 0.02f, 0f).Around(7)
        .Lathe([(0.72f, 0f), (0.6f, 0.1f), (0.5f, 0.03f)], Palette.Soil, 9).Faceted()
        .Ring(0f, 0.52f, Palette.Ink.Darker(0.5f), 9).At(0f, 0.035f, 0f)
        .Box(0.3f, 0.06f, 0.22f, Palette.Concrete).Turned(10f, 28f).At(0f, 0.08f, 0.68f).Around(5)
        .ToMesh();

    static Mesh Mound => field ??= new ModelBuilder()
        .Lathe([(0.42f, 0f), (0.26f, 0.2f), (0f, 0.3f)], Palette.Soil, 7).Faceted()
        .Add(Clod).Painted(Palette.Soil.Lighter(0.15f)).Scaled(0.15f).At(0.1f, 0.06f, 0.38f).Around(3)
        .ToMesh();

    static Clip Scratch => field ??= Clip.Once(0f).At(0f, Dug(0.35f));
    /// <summary>
    /// Begins at the 0.35 that Scratch shows, so the hole does not jump, and grows evenly: after 2
    /// s it is at 0.675.
    /// </summary>
    static Clip Widen => field ??= Clip.Once(4f).At(0f, Dug(0.35f)).At(4f, Dug(1f), Easing.Linear);

    /// <summary>
    /// Mound i starts at 0.3 + 0.22i and is full size 0.25 s later, just after the next has
    /// started. The last, number 8, runs from 2.06 to 2.31 s, inside the clip's 2.58 s.
    /// </summary>
    static Clip Burrow => field ??= Enumerable.Range(0, MOLEHILLS).Aggregate(Clip.Once(MOLEHILLS * 0.22f + 0.6f), (clip, i) => clip
        .At(0.3f + i * 0.22f, Pose.Empty.Scale($"Molehill {i}", 0.001f))
        .At(0.55f + i * 0.22f, Pose.Empty.Scale($"Molehill {i}", 1f), Easing.Overshoot)
        .On(0.3f + i * 0.22f, CharacterEffects.Sound(Sounds.Dig)));

    public static AnimatorHelper Hole(SceneObject hole)
    {
        hole.Child(PIT).Backdrop(Pit);
        hole.Child(SPOIL).At(-0.6f, 0f, -0.85f).Scaled(1.3f, 1.6f, 1.2f).Showing(Mound);
        return hole.Animated(("Scratch", Scratch), ("FloorCrack-Increase", Widen));
    }

    /// <summary>They pop up one after another, out of the cell and along the wall to the door of the yard.</summary>
    public static SceneObject Molehills(SceneObject trail)
    {
        var way = trail.Add(new SplinePath
        {
            Points = [new(0f, 0f, 1.15f), new(1.2f, 0f, 2.3f), new(4.6f, 0f, 2.6f),
            new(7.6f, 0f, 2.9f)]
        });
        // Dividing by MOLEHILLS - 1 puts a mound at both ends: 0 gives the start and 8 the full
        // length. The turn of 70 degrees keeps the shared mesh from looking repeated.
        for (int i = 0; i < MOLEHILLS; i++)
            trail.Child($"Molehill {i}").At(way.LocalPointAt(way.Length * i / (MOLEHILLS - 1))).Turned(i * 70f).Showing(Mound);
        return trail.With(new Animator().State("Burrow", Burrow));
    }

    /// <summary>
    /// Stays quiet until someone calls Play, since it must not burst when the scene is switched on.
    /// </summary>
    public static ParticleEmitter Dirt(Vector3 direction, int clods) => new()
    {
        Mesh = Clod,
        Colors = [Palette.Soil, Palette.Soil.Lighter(0.15f)],
        PlaysOnEnable = false,
        Burst = clods,
        Direction = direction,
        Spread = 28f,
        Size = (0.1f, 0.2f),
        Speed = (1.8f, 3f),
        Gravity = 9f,
        Spin = 300f,
        Floor = 0.05f,
    };

    /// <summary>
    /// The pit spreads sideways but keeps its height, while the spoil heap grows in all directions.
    /// </summary>
    static Pose Dug(float share) => Pose.Empty.Scale(PIT, share, 1f, share).Scale(SPOIL, share);
}
