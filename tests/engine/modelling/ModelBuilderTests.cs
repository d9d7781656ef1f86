/*
 * Builds shapes and judges the resulting meshes by geometry instead of by stored vertices. The
 * Solids table pairs a shape with its known volume, and its keys feed the theory, so a new entry
 * is tested without further work. The other tests check where modifiers apply and which way text
 * reads.
 */
namespace Cellwatch.Tests.Engine;

public class ModelBuilderTests
{
    static Color Paint => Color.White;

    /// <summary>
    /// The table is built anew at each read, so moving a shape in a test does not alter a later
    /// read. Curved volumes come from the exact formulas: the cup is 8π less a bore of π, or
    /// 21.991, and the capsule is 2π plus a sphere of 4π/3, or 10.472.
    /// </summary>
    static Dictionary<string, (ModelBuilder Shape, float Volume)> Solids => new()
    {
        ["box"] = (new ModelBuilder().Box(1, 2, 3, Paint), 6f),
        ["bevelled box"] = (new ModelBuilder().Box(1, 2, 3, Paint, bevel: 0.1f), 5.885f),
        ["cylinder"] = (new ModelBuilder().Cylinder(1, 2, Paint, sides: 48), 6.283f),
        ["cone"] = (new ModelBuilder().Cone(1, 3, Paint, sides: 48).Faceted(), 3.142f),
        ["ellipsoid"] = (new ModelBuilder().Ellipsoid(1, 2, 0.5f, Paint, 48, 24), 4.189f),
        ["capsule"] = (new ModelBuilder().Capsule(new(1, 2, 0), new(1, 0, 0), 1, Paint, 48, 12), 10.472f),
        ["torus"] = (new ModelBuilder().Torus(2, 0.5f, Paint, 48, 48), 9.87f),
        ["cup"] = (new ModelBuilder().Lathe([(0, 0), (2, 0), (2, 2), (1, 2), (1, 1), (0, 1)], Paint, 48), 21.991f),
        ["hollow outline"] = (new ModelBuilder().Extrusion([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)], 2, Paint), 10f),
        ["mirrored row"] = (new ModelBuilder().Box(1, 1, 1, Paint).At(2, 0, 0).Turned(30).Mirrored().Repeated(3, 0, 2), 6f),
        ["flipped group"] = (new ModelBuilder().Group(group => group.Box(1, 1, 1, Paint).Smooth()).Scaled(-2, 1, 1), 2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        // The move away from the origin matters: the volume sum below is independent of position
        // for a closed mesh, but shifts if a face is missing.
        Mesh mesh = Solids[name].Shape.All().At(1, 2, 3).ToMesh();

        float volume = 0f;
        foreach (int[] corners in mesh.Indices.Chunk(3))
        {
            (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // Adds the signed volume of the tetrahedron between the origin and the triangle;
            // triangles wound inwards would make the total negative.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            // The normal must point to the side given by the winding. A triangle without area
            // fails as well, since its cross product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Cross(b - a, c - a)) > 0f));
        }
        Assert.InRange(volume / Solids[name].Volume, 0.99f, 1.01f);
        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Length(), 0.001f));
    }

    [Fact]
    public void Placement_and_bones_apply_to_the_latest_shape_alone()
    {
        Mesh mesh = new ModelBuilder()
            .Box(1, 1, 1, Paint)
            .Box(4, 1, 1, Paint).On(5, 1, 0).Turned(0, 0, 90).Bone(1).Mirrored(bone: 2)
            .ToMesh();

        // The quarter turn stands the 4-long side upright on y 1, so its top is at 5.
        Assert.Equal(5f, mesh.Bounds.Max.Y, 0.001f);
        // The turned box lies around x 5 with bone 1 and its mirror around -5 with bone 2; the
        // first box keeps bone 0.
        Assert.Equal(mesh.Positions.Select(position => (byte)(position.X > 4 ? 1 : position.X < -4 ? 2 : 0)), mesh.Bones);
    }

    [Fact]
    public void Text_faces_forward_and_reads_from_there()
    {
        Mesh mesh = new ModelBuilder().Text("L ", 1, Paint).ToMesh();

        Assert.All(mesh.Normals, normal => Assert.Equal(1f, normal.Z, 0.001f));
        // Seen from the front, the reader's left is positive x. The trailing space takes the right
        // half, which leaves the L wholly on the positive side.
        Assert.True(mesh.Bounds.Min.X > 0f);
    }
}
