namespace Cellwatch.Content;

/// <summary>The fence, the wall, the towers and the gym round the sports ground.</summary>
static class Boundary
{
    const float PANEL = 3.7f, WALL_LENGTH = 21f;

    static Vector3 FarCorner => new(7.4f, 0, 23.8f);

    /// <summary>The middle of the wall, which begins at the far corner and faces the watch post.</summary>
    public static Spot HighWall => new Spot(FarCorner, 224).Moved(-WALL_LENGTH / 2, 0, 0);

    public static void Build(SceneObject place)
    {
        SceneObject boundary = place.Child("Boundary")
            .Furnished("Wall", Wall, HighWall)
            .Furnished("Gym", Gym, Spot.Seen(73, 22).Turned(-8));
        foreach (Spot spot in (Spot[])[new(FarCorner, 200), new(new(-23.4f, 0, 2), 90)])
            boundary.Child("Tower").At(spot).Showing(Fencing.Tower).Solid(new(0, 4.5f, 0), new(2.6f, 9, 2.6f));

        var end = new Spot(FarCorner, 180);
        foreach (int panels in (int[])[5, 4, 3])
        {
            // Shots pass through the wire, and its shadow would only be a grey blur.
            for (int i = 0; i < panels; i++, end = end.Moved(PANEL, 0, 0))
                boundary.Child("Fence").At(end.Moved(PANEL / 2, 0, 0)).Backdrop(FencePanel);
            end = end.Turned(-43);
        }
    }

    static Mesh FencePanel => field ??= Fencing.Fence(PANEL).ToMesh();

    static Mesh Wall => field ??= Fencing.Wall(WALL_LENGTH)
        .Add(Signs.Board("NO HIGH\nJUMPING", 0.34f, Palette.White, Palette.Red)).At(-3.3f, 2.7f, 0.34f)
        .Group(target => target
            .Disc(1.05f, Palette.Blue.Lighter(0.2f), 20).Disc(0.78f, Palette.White, 20).At(0, 0, 0.01f)
            .Disc(0.52f, Palette.Red, 16).At(0, 0, 0.02f).Disc(0.24f, Palette.Yellow).At(0, 0, 0.03f))
        .At(5.9f, 2.4f, 0.33f)
        .ToMesh();

    /// <summary>A hall with a barrel roof, its front at z = 0.</summary>
    static Mesh Gym => field ??= new ModelBuilder()
        .Box(9, 5, 10, Palette.Cream).On(0, 0, -5).Shaded(0.15f)
        .Box(9.1f, 0.9f, 10.1f, Palette.Purple.Lighter(0.3f)).On(0, 0, -5)
        .Extrusion([.. Polygons.Circle(4.9f, 24).Where(point => point.Y > -0.01f)], 10.6f, Palette.Purple.Lighter(0.15f))
        .Scaled(1, 0.55f, 1).At(0, 5, -5)
        .Text("GYM", 1.2f, Palette.White).At(1.4f, 5.95f, 0.33f)
        .Box(1.8f, 2.4f, 0.3f, Palette.Teal).On(0, 0, 0)
        .Group(window => window.Disc(0.85f, Palette.White, 16).Disc(0.7f, Palette.Blue.Lighter(0.45f), 16).At(0, 0, 0.02f))
        .At(2.9f, 3, 0.02f).Mirrored()
        .ToMesh();
}
