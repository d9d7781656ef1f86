/*
 * Builds the saucer, its beam and the mark it burns, along with their animations. Two layers of
 * animators run at once: one on the saucer plays arrival, beam, hovering and departure, while
 * others below it keep the lamps, the pilot and the beam's rings going. The clips reach the parts
 * by name through Flying, which moves the craft, and Shining, which sizes the beam. Arrive ends at
 * the hovering place, BeamOn leads into Hover, and Leave leads into Gone, which switches the
 * saucer off.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>
/// The flying saucer, with its pilot and its beam. Its object stays on the ground, under the place where it hovers.
/// </summary>
static class Saucer
{
    public const float HEIGHT = 3.7f;

    /// <summary>
    /// Used both to name the child objects and to address them in poses, so a part and its
    /// animation must share the constant.
    /// </summary>
    const string CRAFT = "Craft", BEAM = "Beam", LAMPS = "Lamps", PILOT = "Pilot", ARM = "Arm";
    const string HOVER = "Ufo-Hover", GONE = "Ufo-Gone";
    const int RINGS = 3;
    /// <summary>
    /// The beam hangs from 3.4, while the hull's underside is at 3.7 - 0.36 = 3.34, so its top is
    /// tucked inside the hull. BEAM_TOP and BEAM_FOOT are radii.
    /// </summary>
    const float BEAM_LENGTH = HEIGHT - 0.3f, BEAM_TOP = 0.5f, BEAM_FOOT = 1.25f;

    static Color Glow => Color.Hex(0x9BFF6A);

    /// <summary>
    /// Returns the helper for the outer animator; the inner ones need no control from the caller.
    /// </summary>
    public static AnimatorHelper Build(SceneObject parent)
    {
        SceneObject saucer = parent.Child("Saucer").Hidden();
        // The working parts have an animator of their own, so that they run on evenly from state to state.
        SceneObject works = saucer.Child("Works").With(new Animator().State("Running", Running));
        SceneObject craft = works.Child(CRAFT).At(0f, HEIGHT, 0f).Showing(Hull);
        craft.Child(LAMPS).Glowing(Lamps);
        craft.Child(PILOT).At(0f, 0.25f, 0f).Showing(Pilot).Child(ARM).At(0.16f, 0.14f, 0.05f).Showing(Arm);
        craft.Child("Canopy").Glowing(Canopy);

        // The origin is at the top and the mesh reaches downwards, so scaling its height makes the
        // beam grow out of the saucer. It stays hidden until Shining shows it.
        SceneObject beam = works.Child(BEAM).At(0f, BEAM_LENGTH, 0f).Glowing(Beam).Hidden();
        // Start values of 0, 1/3 and 2/3 spread the rings along the beam. Without the cast,
        // integer division would make them all 0 and the rings would move as one.
        for (int i = 0; i < RINGS; i++)
            beam.Child($"Ring {i}").With(new Animator().State("Rising", Rising)).Glowing(Ring).Require<Animator>()
                .Play("Rising", startTime: (float)i / RINGS);

        return new Animator()
            .State("Ufo-Intro", Arrive)
            .State("Ufo-BeamIntro", BeamOn, then: HOVER).State(HOVER, Hover)
            .State("Ufo-BeamOutro", Leave, then: GONE).State(GONE, Gone)
            .AsHelperOn(saucer);
    }

    /// <summary>What the beam leaves on the ground: a scorched portrait of the pilot.</summary>
    public static SceneObject Mark(SceneObject parent) => parent.Child("Mark").At(0f, 0.02f, 0f).Backdrop(Scorch).Hidden()
        .With(new Animator().State("Burn", Burn));

    /// <summary>
    /// Height stays at 1 while the width and depth grow from 0.3, so the mark spreads over the
    /// ground.
    /// </summary>
    static Clip Burn => field ??= Clip.Once(0.4f)
        .At(0f, Pose.Empty.Scale(Pose.SELF, 0.3f, 1f, 0.3f)).At(0.4f, Pose.Empty.Scale(Pose.SELF, 1f), Easing.Overshoot);

    /// <summary>
    /// Offsets are from the hovering place, so the last key of all zeros brings the craft to rest
    /// there. It starts at a twentieth of its size and is full size by 0.7 seconds, as size
    /// defaults to 1.
    /// </summary>
    static Clip Arrive => field ??= Clip.Once(2.2f).On(0f, CharacterEffects.Sound(Sounds.Whoosh))
        .At(0f, Flying(-9f, 12f, -40f, roll: -20f, size: 0.05f))
        .At(0.7f, Flying(3f, 4f, -12f, roll: -25f), Easing.Flow)
        .At(1.3f, Flying(-1.5f, 0.9f, -1f, roll: 24f), Easing.Flow)
        .At(1.8f, Flying(0.3f, -0.2f, 0f, roll: -10f), Easing.Flow)
        .At(2.2f, Flying(0f, 0f, 0f));

    /// <summary>
    /// Shorter than the quickest scan, since its end starts the prisoner floating whatever else he has been told.
    /// </summary>
    static Clip BeamOn => field ??= Clip.Once(0.6f).On(0f, CharacterEffects.Sound(Sounds.Beam))
        .At(0f, Shining(0.15f, 0.02f)).At(0.25f, Shining(0.15f, 1f), Easing.In).At(0.6f, Shining(1f, 1f), Easing.Overshoot);

    /// <summary>
    /// The first key matches the end of BeamOn. With no key at 2.4, the stretch after 1.8 leads
    /// back to the first.
    /// </summary>
    static Clip Hover => field ??= Clip.Looping(2.4f)
        .At(0f, Shining(1f, 1f).With(Flying(0f, 0f, 0f)), Easing.Flow)
        .At(0.6f, Shining(0.94f, 1f).With(Flying(0.05f, 0.05f, 0f, roll: 3f)), Easing.Flow)
        .At(1.8f, Shining(1.04f, 1f).With(Flying(-0.05f, -0.04f, 0f, roll: -3f)), Easing.Flow);

    /// <summary>
    /// The beam is narrowed, drawn up and hidden by 0.35 seconds, before the craft moves off. The
    /// craft first dips to the right, then shoots away to the left; the sound at 0.85 falls on that
    /// turn.
    /// </summary>
    static Clip Leave => field ??= Clip.Once(1.7f).On(0.85f, CharacterEffects.Sound(Sounds.Whoosh))
        .At(0f, Shining(1f, 1f).With(Flying(0f, 0f, 0f)))
        .At(0.2f, Shining(0.12f, 1f), Easing.In)
        .At(0.35f, Shining(0.12f, 0.02f).Hide(BEAM).With(Flying(0f, 0.1f, 0f)))
        .At(0.85f, Flying(0.6f, -0.45f, 0.3f, roll: 18f))
        .At(1.25f, Flying(-3.5f, 3f, -10f, roll: 28f), Easing.In)
        .At(1.7f, Flying(-6f, 13f, -45f, roll: 28f, size: 0.001f), Easing.Linear);

    /// <summary>
    /// A stun sends the saucer off twice, at the hit and at the end. Switched off, it does not come back for the second.
    /// </summary>
    static Clip Gone => field ??= Clip.Once(0.5f).At(0f, Leave.PoseAt(Leave.Length)).On(0.4f, saucer => saucer.SetActive(false));

    /// <summary>
    /// The lamps go from 0 to 360 at an even speed, so the loop's seam does not show. The pilot has
    /// no key at 3 seconds and swings back to his first pose by then.
    /// </summary>
    static Clip Running => field ??= Clip.Looping(3f)
        .At(0f, Pose.Empty.Turn(LAMPS, 0f, 0f).Turn(PILOT, -12f, -18f, 5f)).At(1.5f, Pose.Empty.Turn(PILOT, -12f, 18f, -5f))
        .At(3f, Pose.Empty.Turn(LAMPS, 0f, 360f), Easing.Linear)
        .Playing(Waving, 0f, 2.9f);

    /// <summary>
    /// Built anew on each read, but Running reads it once and is itself kept.
    /// </summary>
    static Clip Waving => Clip.Looping(0.5f).At(0f, Pose.Empty.Turn(ARM, 0f, 0f, -15f)).At(0.25f, Pose.Empty.Turn(ARM, 0f, 0f, -60f));

    /// <summary>
    /// Moves a ring from the foot of the beam to its top while it narrows from 1.25 to 0.5. Both
    /// changes are even, so the ring keeps to the beam's sloping wall: halfway up its radius is
    /// 0.875.
    /// </summary>
    static Clip Rising => field ??= Clip.Looping(1.8f)
        .At(0f, Pose.Empty.Move(Pose.SELF, 0f, -BEAM_LENGTH).Scale(Pose.SELF, BEAM_FOOT))
        .At(1.8f, Pose.Empty.Move(Pose.SELF, 0f, 0f).Scale(Pose.SELF, BEAM_TOP), Easing.Linear);

    /// <summary>
    /// Addresses the craft alone; the beam is its sibling and does not sway or roll with it.
    /// </summary>
    static Pose Flying(float x, float y, float z, float roll = 0f, float size = 1f) =>
        Pose.Empty.Move(CRAFT, x, y, z).Turn(CRAFT, 0f, 0f, roll).Scale(CRAFT, size);

    /// <summary>
    /// Also makes the beam visible, so a pose meant to put it out must hide it afterwards, as Leave
    /// does.
    /// </summary>
    static Pose Shining(float width, float length) => Pose.Empty.Show(BEAM).Scale(BEAM, width, length, width);

    /// <summary>
    /// Neighbouring profiles share their end points, such as (1.45, 0.08), so the differently
    /// coloured bands meet without a gap.
    /// </summary>
    static Mesh Hull => field ??= new ModelBuilder()
        .Lathe([(0f, -0.36f), (0.6f, -0.36f), (1.45f, -0.08f)], Iron.Lighter(0.2f), 20)
        .Lathe([(1.45f, -0.08f), (1.54f, 0f), (1.45f, 0.08f)], Purple, 20)
        .Lathe([(1.45f, 0.08f), (1.1f, 0.22f), (0.68f, 0.3f), (0f, 0.3f)], Steel.Lighter(0.55f), 20)
        .Torus(0.66f, 0.06f, Purple, 16, 4).At(0f, 0.3f, 0f)
        .ToMesh();

    /// <summary>
    /// Five lamps stand 72 degrees apart. The pink set starts on the opposite side, and with an odd
    /// number that puts them midway between the yellow ones, 36 degrees from each neighbour.
    /// </summary>
    static Mesh Lamps => field ??= new ModelBuilder()
        .Sphere(0.11f, Yellow, 6, 4).At(0f, 0.17f, 1.22f).Around(5)
        .Sphere(0.11f, Pink, 6, 4).At(0f, 0.17f, -1.22f).Around(5)
        .ToMesh();

    /// <summary>Dark within, so that the pilot stands out against the town.</summary>
    static Mesh Canopy => field ??= new ModelBuilder()
        .Dome(0.65f, Navy, 16, 5).InsideOut()
        .Dome(0.68f, Glass.WithAlpha(0.15f), 16, 5)
        .All().Scaled(1f, 1.3f, 1f).At(0f, 0.3f, 0f)
        .ToMesh();

    /// <summary>
    /// Grouping the stalk and its bead lets the mirroring copy both to the other side.
    /// </summary>
    static Mesh Pilot => field ??= new ModelBuilder()
        .Cone(0.2f, 0.25f, Purple, 0.1f, 8).On(0f, 0f, 0f)
        .Ellipsoid(0.3f, 0.23f, 0.24f, Glow).At(0f, 0.42f, 0f)
        .Ellipsoid(0.1f, 0.065f, 0.05f, Ink, 8, 4).Turned(25f, 0f, 30f).At(0.13f, 0.45f, 0.195f).Mirrored()
        .Box(0.12f, 0.025f, 0.04f, Ink).At(0f, 0.31f, 0.2f)
        .Group(feeler => feeler.Rod(new(0.1f, 0.6f, 0f), new(0.17f, 0.74f, 0f), 0.015f, Glow).Sphere(0.045f, Yellow, 5, 3).At(0.17f, 0.75f, 0f))
        .Mirrored()
        .ToMesh();

    /// <summary>
    /// Begins at the origin, so turning the arm swings it from the shoulder.
    /// </summary>
    static Mesh Arm => field ??= new ModelBuilder().Limb(Vector3.Zero, new(0.1f, 0.32f, 0.15f), 0.03f, 0.06f, Glow, 5).ToMesh();

    /// <summary>
    /// The wall is made twice, once inside out, so that its far side can be seen from within. The
    /// foot stops 0.04 above the ground, clear of the mark at 0.02.
    /// </summary>
    static Mesh Beam => field ??= new ModelBuilder()
        .Lathe([(BEAM_FOOT, 0.04f - BEAM_LENGTH), (BEAM_TOP, 0f)], Glow.WithAlpha(0.16f), 20)
        .Lathe([(BEAM_FOOT, 0.04f - BEAM_LENGTH), (BEAM_TOP, 0f)], Glow.WithAlpha(0.45f), 20).InsideOut()
        .Ring(0f, BEAM_FOOT, Glow.WithAlpha(0.6f), 20).At(0f, 0.04f - BEAM_LENGTH, 0f)
        .ToMesh();

    /// <summary>
    /// The radius is 1, so the scale set in Rising is the ring's actual radius.
    /// </summary>
    static Mesh Ring => field ??= new ModelBuilder().Torus(1f, 0.022f, Glow.Lighter(0.6f), 20, 3).ToMesh();

    /// <summary>
    /// Drawn upright in layers 0.003 apart, which keeps the flat shapes from flickering through one
    /// another, and laid down as a whole at the end. The face is given as one half and mirrored.
    /// </summary>
    static Mesh Scorch => field ??= new ModelBuilder()
        .Decal(Polygons.Star(1.6f, 1.3f, 14), Iron.Darker(0.2f))
        .Disc(1.18f, Glow, 24).At(0f, 0f, 0.003f)
        .Disc(1.08f, Ink, 24).At(0f, 0f, 0.006f)
        .Decal([(0f, -0.95f), (0.3f, -0.75f), (0.72f, 0.05f), (0.7f, 0.55f), (0.35f, 0.88f), (0f, 0.95f)], Glow)
        .At(0f, 0f, 0.009f).Mirrored()
        .Disc(0.2f, Ink).Scaled(1.5f, 1f, 1f).Turned(0f, 0f, 45f).At(0.32f, 0.12f, 0.012f).Mirrored()
        .Panel(0.3f, 0.09f, Ink).At(0f, -0.55f, 0.012f)
        .All().Lying(180f)
        .ToMesh();
}
