/*
 * Models flat things to hang on walls, as builders that the caller can still place, scale or add
 * to a larger model. Flat sheets lie in thin layers towards +z, with what must show on top further
 * out. The posters start from Poster, which takes the first two layers, so their pictures begin at
 * twice LAYER.
 */
namespace Cellwatch.Content;

/// <summary>Things for walls. Each is centred on its origin and faces +z.</summary>
public static class Signs
{
    /// <summary>
    /// Gap between sheets, large enough to keep them from flickering through each other.
    /// </summary>
    const float LAYER = 0.012f;

    /// <summary>A framed board as large as its text needs.</summary>
    public static ModelBuilder Board(string text, float letterHeight, Color board, Color ink)
    {
        // The letters are finished first because their bounds decide the size of the board.
        Mesh letters = new ModelBuilder().Text(text, letterHeight, ink).ToMesh();
        // The margins grow with the letters: at a height of 0.4 the text gets 0.44 more width and
        // 0.32 more height, half on either side.
        Vector2 size = letters.Bounds.Size.XY + new Vector2(1.1f, 0.8f) * letterHeight;
        float frame = letterHeight * 0.25f;
        // The box is 0.08 deep, so its face is at 0.04 and the layers count from there.
        return new ModelBuilder()
            .Box(size.X + frame, size.Y + frame, 0.08f, ink)
            .Panel(size.X, size.Y, board).At(0, 0, 0.04f + LAYER)
            .Add(letters).At(0, 0, 0.04f + LAYER * 2);
    }

    /// <summary>
    /// The marks go round the forward axis, 30 degrees apart. The face of the case is at 0.1, hence
    /// the depths of 0.11 to 0.13.
    /// </summary>
    public static ModelBuilder Clock => new ModelBuilder()
        .Cylinder(0.8f, 0.2f, Palette.Red, 20).Turned(0, 90)
        .Disc(0.66f, Palette.White, 20).At(0, 0, 0.11f)
        .Panel(0.06f, 0.13f, Palette.Navy).At(0, 0.53f, 0.12f).Around(12, Vector3.Forward)
        .Decal([(-0.05f, -0.04f), (0.04f, -0.05f), (0.27f, 0.2f), (0.22f, 0.25f)], Palette.Ink).At(0, 0, 0.13f)
        .Decal([(0.05f, 0), (0, -0.06f), (-0.42f, 0.23f), (-0.39f, 0.28f)], Palette.Ink).At(0, 0, 0.13f);

    /// <summary>
    /// Trunk and leaves cross the sand and each other, so they need layers of their own.
    /// </summary>
    public static ModelBuilder BeachPoster => Poster(Palette.Blue.Lighter(0.3f))
        .Disc(0.17f, Palette.Yellow).At(-0.17f, 0.27f, LAYER * 2)
        .Panel(0.76f, 0.3f, Palette.Gold.Lighter(0.4f)).At(0, -0.35f, LAYER * 2)
        .Panel(0.07f, 0.5f, Palette.Soil).At(0.14f, -0.12f, LAYER * 3)
        .Decal(Polygons.Star(0.25f, 0.08f, 6), Palette.Green).At(0.14f, 0.13f, LAYER * 4);

    /// <summary>
    /// Heart and text can share a layer, as the heart ends at -0.15, above the letters.
    /// </summary>
    public static ModelBuilder HeartPoster => Poster(Palette.Cream)
        .Decal([(0, -0.15f), (0.3f, 0.18f), (0.26f, 0.35f), (0.11f, 0.39f), (0, 0.28f),
            (-0.11f, 0.39f), (-0.26f, 0.35f), (-0.3f, 0.18f)],
            Palette.Red).At(0, 0, LAYER * 2)
        .Text("MUM", 0.22f, Palette.Navy).At(0, -0.32f, LAYER * 2);

    public static ModelBuilder StarPoster => Poster(Palette.Purple)
        .Decal(Polygons.Star(0.32f, 0.14f), Palette.Yellow).At(0, 0.12f, LAYER * 2)
        .Text("ROCK", 0.18f, Palette.White).At(0, -0.33f, LAYER * 2);

    /// <summary>
    /// The X is a layer further out than the route, so that it stays on top where the line ends.
    /// </summary>
    public static ModelBuilder EscapePlan => Poster(Palette.Navy.Lighter(0.2f))
        .Text("PLAN B", 0.14f, Palette.White).At(0, 0.36f, LAYER * 2)
        .Wire([new(0.26f, 0.15f, 0), new(0.26f, -0.3f, 0), new(0, -0.3f, 0), new(0, -0.05f, 0), new(-0.15f, -0.05f, 0)],
            0.03f, Palette.White, 3)
        .At(0, 0, LAYER * 2)
        .Text("X", 0.22f, Palette.Red).At(-0.24f, -0.05f, LAYER * 3);

    /// <summary>Days, scratched in fives.</summary>
    public static ModelBuilder Tally(int fives) => new ModelBuilder()
        .Panel(0.03f, 0.28f, Palette.Iron).At(-0.12f, 0, 0).Repeated(4, 0.08f)
        .Panel(0.4f, 0.03f, Palette.Iron).Turned(0, 0, 25)
        .All().Repeated(fives, -0.46f, -0.03f);

    /// <summary>Little flags on a sagging string that runs along x.</summary>
    public static ModelBuilder Bunting(float width, int flags)
    {
        // Used in turn, so a string of 9 flags shows all five and then the first four again.
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Blue];
        // A parabola that is 0 at both ends and lowest in the middle, at -0.1125 * width. A width
        // of 5.3 sags by about 0.6.
        Vector3 Along(float share) => new((share - 0.5f) * width, (share - 1f) * share * width * 0.45f, 0f);

        var bunting = new ModelBuilder();
        for (int i = 0; i < flags; i++)
        {
            // A flag ends where the next begins, so the row has no gaps. The cast keeps the
            // division from rounding down to 0.
            Vector3 from = Along((float)i / flags), to = Along((i + 1f) / flags), middle = (from + to) / 2f;
            bunting.Decal([(from.X, from.Y), (to.X, to.Y), (middle.X, middle.Y - 0.48f)], colors[i % colors.Length]).TwoSided();
        }
        return bunting;
    }

    /// <summary>
    /// The paper is 0.1 smaller each way, which leaves a white border of 0.05.
    /// </summary>
    static ModelBuilder Poster(Color paper) =>
        new ModelBuilder().Panel(0.86f, 1.1f, Palette.White).Panel(0.76f, 1f, paper).At(0, 0, LAYER);
}
