/*
 * Builds the hen as a small tree of named parts and supplies the poses that move them. The root
 * carries the legs and the body, and the body carries the neck and both wings, so tipping the body
 * takes head and wings along while the feet stay planted. The poses touch the parts below the
 * root, which leaves the root free for a clip to move and turn her as a whole.
 */
using static Cellwatch.Content.Palette;

namespace Cellwatch.Content;

/// <summary>A live hen, with a neck and wings to pose. She stands on her origin and faces +z.</summary>
static class Hen
{
    public const string NAME = "Hen";
    const string BODY = "Hen Body", NECK = "Neck";

    static readonly Paired s_wing = new("Wing");

    public static Color Plumage => Color.Hex(0xFFFDF5);

    /// <summary>
    /// Returns the root, so that the caller can scale her or attach things to her. The numeric
    /// value of Side serves as the sign of x, which puts the wings on opposite flanks.
    /// </summary>
    public static SceneObject Build(SceneObject parent)
    {
        SceneObject hen = parent.Child(NAME).Showing(Legs), body = hen.Child(BODY).At(0, 0.3f, 0).Showing(Body);
        body.Child(NECK).At(0, 0.08f, 0.16f).Showing(Head);
        foreach (Side side in Rig.Sides)
            body.Child(s_wing[side]).At(0.19f * (int)side, 0.12f, 0).Showing(Wing);
        return hen;
    }

    /// <summary>
    /// Sets the body's turn back to zero as well as the neck's, so it also undoes Pecking. The
    /// glance turns the neck alone.
    /// </summary>
    public static Pose Upright(float glance = 0f) => Pose.Empty.Turn(BODY, 0f).Turn(NECK, -5f, glance);

    /// <summary>
    /// The neck hangs from the body, so the two turns add up: 48 + 62 = 110 degrees, which brings
    /// the beak a little past straight down.
    /// </summary>
    public static Pose Pecking => Pose.Empty.Turn(BODY, 48f).Turn(NECK, 62f);

    /// <summary>
    /// The signs are opposite so that both wings open outwards. At 0 they hang at her sides, and
    /// beyond 90 they rise above the shoulder.
    /// </summary>
    public static Pose Wings(float spread) => Pose.Empty.Turn(s_wing.Right, 0f, 0f, spread).Turn(s_wing.Left, 0f, 0f, -spread);

    public static Mesh Feather => field ??= new ModelBuilder().Ellipsoid(0.2f, 0.5f, 0.05f, White, 4, 3).ToMesh();

    /// <summary>
    /// Modelled from the ground up, with y = 0 under the feet, so that moving the root to a point
    /// stands her on it.
    /// </summary>
    static Mesh Legs => field ??= new ModelBuilder()
        .Rod(new(0.08f, 0, 0), new(0.08f, 0.2f, 0), 0.022f, Gold, 4).Mirrored()
        .Extrusion([(0, -0.03f), (0.07f, 0.13f), (-0.07f, 0.13f)], 0.03f, Gold).Turned(0, 90).At(0.08f, 0.015f, 0).Mirrored()
        .ToMesh();

    static Mesh Body => field ??= new ModelBuilder()
        .Ellipsoid(0.21f, 0.2f, 0.28f, Plumage).At(0, 0.03f, 0)
        .Ellipsoid(0.05f, 0.2f, 0.08f, Plumage, 6, 4).Turned(0, -25).At(0, 0.23f, -0.24f)
        .Ellipsoid(0.05f, 0.18f, 0.07f, Wood, 6, 4).Turned(20, -55).At(-0.04f, 0.16f, -0.32f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The origin is the neck joint, and the limb starts there, so a turn of the neck swings the
    /// head around its base.
    /// </summary>
    static Mesh Head => field ??= new ModelBuilder()
        .Limb(Vector3.Zero, new(0, 0.24f, 0.04f), 0.12f, 0.115f, Plumage)
        .Cone(0.055f, 0.15f, Gold, 0, 5).Turned(0, 90).At(0, 0.23f, 0.21f)
        .Ellipsoid(0.03f, 0.07f, 0.055f, Red, 6, 4).At(0, 0.37f, -0.04f).Repeated(3, 0, 0.005f, 0.075f)
        .Ellipsoid(0.035f, 0.065f, 0.035f, Red, 6, 4).At(0, 0.13f, 0.16f)
        .Sphere(0.03f, Ink, 6, 3).At(0.085f, 0.28f, 0.1f).Mirrored()
        .ToMesh();

    /// <summary>
    /// The centre lies 0.13 below the origin, which makes the shoulder the pivot. One mesh serves
    /// both sides, since it is symmetrical across x.
    /// </summary>
    static Mesh Wing => field ??=
        new ModelBuilder().Ellipsoid(0.04f, 0.17f, 0.19f, Wood.Lighter(0.3f), 8, 4).At(0, -0.13f, -0.02f).ToMesh();
}
