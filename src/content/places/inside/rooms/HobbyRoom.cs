/*
 * Fits out the crafts room: Build passes Decor to RoomShell, then places the workbench, the
 * sculpture and a crate from Clutter. Decor gathers the posters from Signs and three paint stains
 * from Splat, which returns an open builder so that each stain can have its own colour, place and
 * size. The room's own meshes are built once and kept.
 */
namespace Cellwatch.Content;

/// <summary>The room for arts and crafts, whose every masterpiece is about leaving.</summary>
static class HobbyRoom
{
    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Workbench", Workbench, new(new(1.4f, 0, 0.8f), 0))
            .Furnished("Sculpture", Sculpture, new(new(-1.6f, 0, 1.3f), 10))
            .Furnished("Crate", Clutter.Crate, new(new(-2.85f, 0, 0.9f), 12));
    }

    static Mesh Decor => field ??= RoomShell.Decor("HOBBIES", Palette.Pink)
        .Add(Signs.EscapePlan).At(2.5f, 2.7f, 0.05f).Scaled(1.3f)
        .Add(Signs.HeartPoster).Turned(0, 0, 6).At(1.1f, 2.85f, 0.05f).Scaled(1.2f)
        .Add(Signs.BeachPoster).Turned(0, 0, -5).At(-0.2f, 2.6f, 0.05f).Scaled(1.2f)
        .Add(Signs.Bunting(2.4f, 5)).At(-2.2f, 3.7f, 0.1f)
        .Add(Splat(Palette.Blue)).At(2f, Scenery.PAINT * 3, 2.6f)
        .Add(Splat(Palette.Yellow)).At(-2.2f, Scenery.PAINT * 3, 3.4f)
        .Add(Splat(Palette.Green)).At(1.7f, Scenery.PAINT * 3, 7.3f).Scaled(0.7f)
        .ToMesh();

    /// <summary>
    /// The stain is drawn upright, its blobs spun round the forward axis, and only then laid flat;
    /// All makes the last step take in the whole stain and not just the last disc. The five blobs
    /// centre about 0.27 out, on the rim of the 0.26 disc, so they merge with it, while the three
    /// drops at 0.5 stay clear.
    /// </summary>
    static ModelBuilder Splat(Color paint) => new ModelBuilder()
        .Disc(0.26f, paint.Lighter(0.3f))
        .Disc(0.11f, paint.Lighter(0.3f), 8).At(0.25f, 0.1f, 0).Around(5, Vector3.Forward)
        .Disc(0.06f, paint.Lighter(0.3f), 6).At(0.5f, 0, 0).Around(3, Vector3.Forward)
        .All().Lying();

    /// <summary>
    /// The top's upper face is at 0.8 + 0.12 = 0.92, where things stand. The yellow pot is at 1.2,
    /// one pot height of 0.28 further up, and so rests across the red and blue ones.
    /// </summary>
    static Mesh Workbench => field ??= new ModelBuilder()
        .Box(3.2f, 0.12f, 1f, Palette.Wood.Lighter(0.15f)).On(0, 0.8f, 0)
        .Box(0.14f, 0.8f, 0.8f, Palette.Wood.Darker(0.15f)).On(1.4f, 0, 0).Mirrored()
        .Cylinder(0.15f, 0.28f, Palette.Red, 8).On(1.25f, 0.92f, 0.15f)
        .Cylinder(0.15f, 0.28f, Palette.Blue, 8).On(0.9f, 0.92f, 0.2f)
        .Cylinder(0.15f, 0.28f, Palette.Yellow, 8).On(1.08f, 1.2f, 0.17f)
        .Lathe([(0.12f, 0), (0.25f, 0.25f), (0.09f, 0.5f), (0.15f, 0.62f), (0, 0.55f)], Palette.Teal, 8).At(0.1f, 0.92f, 0)
        .Add(Clutter.Teddy).At(-0.9f, 0.92f, 0).Scaled(0.85f)
        .ToMesh();

    /// <summary>A golden key, as tall as its sculptor.</summary>
    static Mesh Sculpture => field ??= new ModelBuilder()
        .Box(0.8f, 0.7f, 0.8f, Palette.White, 0.04f).On(0, 0, 0).Shaded()
        .Text("ART", 0.2f, Palette.Navy).At(0, 0.38f, 0.41f)
        .Rod(new(0, 0.7f, 0), new(0, 1.75f, 0), 0.085f, Palette.Yellow, 8)
        .Torus(0.27f, 0.09f, Palette.Yellow).Turned(0, 90).At(0, 2f, 0)
        .Box(0.32f, 0.13f, 0.1f, Palette.Yellow).At(-0.18f, 0.88f, 0).Repeated(2, 0, 0.24f)
        .ToMesh();
}
