/*
 * Furnishes the television corner and tells other code where its screen is. Build passes Decor to
 * RoomShell, places the set, sofas, lamp and fern, then hangs the test card as a separate glowing
 * object in front of the set. ScreenAt ties the set, the card and the public Screen spot together,
 * so a programme lines up with the picture.
 */
namespace Cellwatch.Content;

/// <summary>The television corner.</summary>
static class Lounge
{
    public const float SCREEN_WIDTH = 1.9f, SCREEN_HEIGHT = 1.2f;

    /// <summary>The middle of the test card. A programme goes just in front of it.</summary>
    public static Spot Screen => InsideRooms.Television.Moved(0, ScreenAt.Y, ScreenAt.Z - 1.9f);

    /// <summary>
    /// Measured from the foot of the television. The navy case ends at z 0.39 and the cream
    /// surround lies at 0.4, so 0.41 keeps the card in front of both.
    /// </summary>
    static Vector3 ScreenAt => new(0, 2.05f, 0.41f);

    public static void Build(SceneObject room)
    {
        RoomShell.Build(room, Decor);
        room.Furnished("Television", Set, new(new(0, 0, 2.7f), 0))
            .Furnished("Sofa", Sofa, new(new(2.35f, 0, 3.3f), -62))
            .Furnished("Sofa", Sofa, new(new(-2.35f, 0, 3.3f), 62))
            .Furnished("Lamp", Upholstery.StandardLamp, new(new(2.6f, 0, 0.9f), 0))
            .Furnished("Fern", Plants.Fern, new(new(-2.7f, 0, 0.9f), 0));
        // The 2.7 repeats the television's own z above; move one without the other and the card
        // leaves the set.
        room.Child("Test Card").At(ScreenAt + new Vector3(0, 0, 2.7f)).Glowing(TestCard);
    }

    static Mesh Sofa => field ??= Upholstery.Sofa(Palette.Red.Lighter(0.1f), seats: 2).ToMesh();

    static Mesh Decor => field ??= RoomShell.Decor("TV ROOM", Palette.Teal)
        .Add(Upholstery.Rug(2.1f, 1.25f, Palette.Teal.Lighter(0.4f))).At(0, 0, 4.7f)
        .Add(Signs.BeachPoster).At(-2.5f, 2.7f, 0.05f).Scaled(1.3f)
        .Add(Signs.Clock).At(2.5f, 3.2f, 0.1f).Scaled(0.6f)
        .ToMesh();

    static Mesh Set => field ??= new ModelBuilder()
        .Box(2f, 1.2f, 0.75f, Palette.Wood.Lighter(0.2f), 0.04f).On(0, 0, 0).Shaded()
        .Panel(0.85f, 0.85f, Palette.Wood.Lighter(0.4f)).At(0.46f, 0.6f, 0.38f).Mirrored()
        .Disc(0.05f, Palette.Soil, 6).At(0.14f, 0.65f, 0.39f).Mirrored()
        .Box(2.35f, 1.66f, 0.78f, Palette.Navy, 0.12f).On(0, 1.18f, 0)
        .Panel(SCREEN_WIDTH + 0.1f, SCREEN_HEIGHT + 0.1f, Palette.Cream).At(0, ScreenAt.Y, 0.4f)
        .Disc(0.045f, Palette.Yellow, 8).At(-0.85f, 1.33f, 0.4f).Repeated(3, 0.15f)
        .Dome(0.16f, Palette.Steel, 8, 2).At(0, 2.84f, 0)
        .Rod(new(0, 2.9f, 0), new(0.5f, 3.45f, 0), 0.025f, Palette.Iron).Mirrored()
        .Sphere(0.07f, Palette.Red, 6, 4).At(0.5f, 3.45f, 0).Mirrored()
        .ToMesh();

    /// <summary>
    /// Six bars fill the screen from edge to edge: indices 0 to 5 less 2.5 give centres from -2.5
    /// to 2.5 bar widths, so the outer edges fall at plus and minus 0.95, half of SCREEN_WIDTH.
    /// Another colour would need the 6 and the 2.5 changed as well.
    /// </summary>
    static Mesh TestCard => field ??= new[] { Palette.Blue, Palette.Red, Palette.Pink, Palette.Green, Palette.Teal, Palette.Yellow }
        .Index()
        .Aggregate(new ModelBuilder(), (card, bar) =>
            card.Panel(SCREEN_WIDTH / 6, SCREEN_HEIGHT, bar.Item).At((bar.Index - 2.5f) * SCREEN_WIDTH / 6, 0, 0))
        .ToMesh();
}
