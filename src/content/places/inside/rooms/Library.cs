/*
 * Furnishes a reading room: Build passes Decor, with its rug and bookcases, to RoomShell, then
 * places one kept Armchair mesh twice, turned opposite ways, with a lamp between.
 */
namespace Cellwatch.Content;

/// <summary>The quiet rooms at either end of the wing.</summary>
static class Library
{
    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Armchair", Armchair, new(new(1.5f, 0, 4.4f), -20))
            .Furnished("Armchair", Armchair, new(new(-1.5f, 0, 4.4f), 20))
            .Furnished("Lamp", Upholstery.StandardLamp, new(new(0, 0, 3.7f), 0));
    }

    static Mesh Armchair => field ??= Upholstery.Sofa(Palette.Green.Darker(0.15f), seats: 1).ToMesh();

    /// <summary>
    /// Each Repeated doubles the books so far, 2, 4, then 8. They start at 0.2, the lowest board's
    /// top, and steps of 1.52 and 0.76 reach 0.96, 1.72 and 2.48, the tops of the next three
    /// boards. Changing the 0.76 between boards means changing both steps.
    /// </summary>
    static Mesh Decor => field ??= RoomShell.Decor("BOOKS", Palette.Gold)
        .Add(Upholstery.Rug(2.2f, 1.5f, Palette.Red.Lighter(0.55f))).At(0, 0, 5.2f)
        .Group(bookcase => bookcase
            .Panel(2.6f, 3.2f, Palette.Soil).On(0, 0, 0.1f)
            .Box(0.12f, 3.2f, 0.5f, Palette.Wood).On(1.3f, 0, 0.3f).Mirrored()
            .Box(2.7f, 0.1f, 0.52f, Palette.Wood).On(0, 0.1f, 0.3f).Repeated(5, 0, 0.76f)
            .Add(Clutter.Books).Scaled(1.3f).At(-0.8f, 0.2f, 0.35f).Repeated(2, 0.85f).Repeated(2, 0, 1.52f).Repeated(2, 0.65f, 0.76f))
        .At(1.95f, 0, 0).Mirrored()
        .Add(Signs.Board("SHH!", 0.22f, Palette.White, Palette.Red)).At(0, 3f, 0.05f)
        .ToMesh();
}
