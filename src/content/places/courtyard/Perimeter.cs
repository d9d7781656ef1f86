/*
 * Encloses the courtyard with a wire fence, walls, two towers and prison buildings. Build works
 * out the front from the gate's position: the posts flank the gate, the fence fills the stretch to
 * FENCE_END, and walls take up what is left on both sides. The sides and back are laid out
 * symmetrically from HALF_WIDTH and BACK_Z. Meshes are made on first use and shared between their
 * copies, so a length used in one must match the spacing used in Build.
 */
using static Cellwatch.Content.Courtyard;

namespace Cellwatch.Content;

/// <summary>The fence, walls, towers and prison wings round the courtyard.</summary>
static class Perimeter
{
    public const float HALF_WIDTH = 21f;
    public const float BACK_Z = -8f;
    const float FENCE_END = -16f;
    const int FENCE_PANELS = 5;
    const float SIDE_LENGTH = FENCE_Z - BACK_Z;

    /// <summary>
    /// With the gate at x = 6.5 and 6.4 wide, the posts stand at 3 and 10. They are 0.7 wide, so an
    /// offset of 0.3 lets them reach 0.05 into the opening and leaves no slit.
    /// </summary>
    static float LeftPost => Gate.Position.X - GATE_WIDTH / 2 - 0.3f;
    static float RightPost => Gate.Position.X + GATE_WIDTH / 2 + 0.3f;
    /// <summary>
    /// (3 + 16) / 5 = 3.8, so the panels' middles run from -14.1 to 1.1.
    /// </summary>
    static float PanelLength => (LeftPost - FENCE_END) / FENCE_PANELS;

    public static void Build(SceneObject yard)
    {
        SceneObject perimeter = yard.Child("Perimeter");
        // Shots pass through the wire, and its shadow would only be a grey blur.
        for (int i = 0; i < FENCE_PANELS; i++)
            perimeter.Child("Fence").At(FENCE_END + (i + 0.5f) * PanelLength, 0, FENCE_Z).Backdrop(FencePanel);
        perimeter
            .Furnished("Gatepost", Gatepost, Front(LeftPost))
            .Furnished("Gatepost", Gatepost, Front(RightPost))
            .Furnished("Wall", RightWall, Front((RightPost + HALF_WIDTH) / 2))
            .Furnished("Wall", LeftWall, Front((FENCE_END - HALF_WIDTH) / 2));
        foreach (int side in (int[])[-1, 1])
        {
            // A turn of side * -90 makes both sides face the yard. The two halves of the main
            // building are 22 wide and centred at -11 and 11, so they meet in the middle and close
            // the back, where there is no wall.
            perimeter.Furnished("Side Wall", SideWall, new(new(side * HALF_WIDTH, 0, FENCE_Z - SIDE_LENGTH / 2), side * -90))
                .Furnished("Wing", Wing, new(new(side * (HALF_WIDTH + 3), 0, 2), side * -90))
                .Furnished("Main Building", Wing, new(new(side * 11, 0, BACK_Z), 0));
        }
        // The turns of 135 and 225 point the towers diagonally into the yard. One box, 9 high and
        // centred at 4.5, is the solid part and stands on the ground.
        foreach (Spot spot in (Spot[])[new(new(FENCE_END - 1, 0, FENCE_Z - 0.6f), 135), new(new(18.6f, 0, FENCE_Z - 1.3f), 225)])
            perimeter.Child("Tower").At(spot).Showing(Fencing.Tower).Solid(new(0, 4.5f, 0), new(2.6f, 9, 2.6f));
    }

    static Spot Front(float x) => new(new(x, 0, FENCE_Z), 180);

    static Mesh FencePanel => field ??= Fencing.Fence(PanelLength).ToMesh();

    static Mesh Gatepost => field ??= new ModelBuilder()
        .Box(0.7f, 4.3f, 0.75f, Palette.Plaster).On(0, 0, 0).Shaded(0.12f)
        .Box(0.8f, 0.9f, 0.82f, Palette.Teal.Lighter(0.2f)).On(0, 0, 0).Shaded()
        .Box(0.95f, 0.25f, 0.9f, Palette.Teal).On(0, 4.3f, 0)
        .Dome(0.24f, Palette.Red).Scaled(1, 1.6f, 1).At(0, 4.55f, 0)
        .ToMesh();

    static Mesh RightWall => field ??= Fencing.Wall(HALF_WIDTH - RightPost)
        .Add(Signs.Board("PLEASE DO\nNOT ESCAPE", 0.36f, Palette.White, Palette.Navy)).At(2.3f, 2.85f, 0.34f)
        .ToMesh();

    /// <summary>
    /// FENCE_END is negative, so the sum is the remaining length: 21 - 16 = 5.
    /// </summary>
    static Mesh LeftWall => field ??= Fencing.Wall(HALF_WIDTH + FENCE_END).ToMesh();

    static Mesh SideWall => field ??= Fencing.Wall(SIDE_LENGTH).Add(Mural).At(7, 0.9f, 0.33f).Mirrored().ToMesh();

    /// <summary>The inmates' idea of the world outside.</summary>
    static ModelBuilder Mural => new ModelBuilder()
        .Add(Rainbow(2.3f, Palette.Red)).Add(Rainbow(1.95f, Palette.Yellow)).Add(Rainbow(1.6f, Palette.Green))
        .Add(Rainbow(1.25f, Palette.Blue))
        .Decal(Polygons.Star(0.65f, 0.42f, 10), Palette.Yellow).At(2.3f, 2.25f, 0);

    /// <summary>
    /// The inner arc is reversed so that the outline runs out along one edge and back along the
    /// other without crossing itself. Bands are 0.35 thick, the same as the step between the
    /// mural's radii, so they touch.
    /// </summary>
    static ModelBuilder Rainbow(float radius, Color color) =>
        new ModelBuilder().Decal([.. Arc(radius), .. Arc(radius - 0.35f).Reverse()], color.Lighter(0.2f));

    static IEnumerable<(float, float)> Arc(float radius) =>
        Enumerable.Range(0, 13).Select(i => (float.CosPi(i / 12f) * radius, float.SinPi(i / 12f) * radius));

    /// <summary>A block of cells, with its front at z = 0.</summary>
    static Mesh Wing => field ??= new ModelBuilder()
        .Box(22, 10.5f, 8, Palette.Cream).On(0, 0, -4).Shaded(0.15f)
        .Box(22.6f, 0.5f, 8.6f, Palette.Teal).On(0, 10.5f, -4)
        .Box(22.1f, 0.9f, 8.1f, Palette.Teal.Lighter(0.2f)).On(0, 0, -4)
        .Group(window => window
            .Panel(1.5f, 1.7f, Palette.White)
            .Panel(1.26f, 1.46f, Palette.Blue.Lighter(0.45f)).At(0, 0, 0.02f)
            .Panel(0.08f, 1.46f, Palette.Iron).At(-0.32f, 0, 0.04f).Repeated(3, 0.32f))
        .At(-9, 2.6f, 0.02f).Repeated(7, 3).Repeated(3, 0, 3.1f)
        .ToMesh();
}
