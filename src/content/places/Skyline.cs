/*
 * Rings the place with copies of four tower meshes across the front and one hill mesh all the way
 * round, with sizes and angles varied by arithmetic on the index, so the view is the same on every
 * build.
 */
namespace Cellwatch.Content;

/// <summary>The far city and the hills behind it, for the places under the open sky.</summary>
public static class Skyline
{
    static readonly Mesh[] s_towers =
        [Tower(8, 17, 0xA9C6E8), Tower(7, 23, 0xB9C3EC), Tower(10, 13, 0xB4D6E4), Tower(6.5f, 20, 0xD3C6E6)];

    public static void Build(SceneObject place)
    {
        SceneObject skyline = place.Child("Skyline");
        for (int i = 0; i < 25; i++)
        {
            // Distance and model both follow i * 3 % 4, so a given model keeps its distance: the
            // first at 70, the second at 73, the third at 76, the fourth at 79.
            Spot spot = Spot.Seen(i * 6.5f - 78, 70 + i * 3 % 4 * 3).Turned(i * 17 % 40 - 20);
            skyline.Child("Tower").At(spot).Scaled(0.8f + i % 3 * 0.1f).Backdrop(s_towers[i * 3 % s_towers.Length]);
        }
        for (int i = 0; i < 12; i++)
            skyline.Child("Hill").At(Spot.Seen(i * 30 + 8, 120)).Scaled(48, 13 + i % 3 * 4, 25).Backdrop(Hill);
    }

    static Mesh Hill => field ??= new ModelBuilder().Dome(1, Palette.Grass, 12, 4).ToMesh();

    /// <summary>
    /// Windows go on the +z side only, which Build leaves within 20 degrees of facing the player.
    /// Rounding the row count down keeps the lowest row above ground: height 17 gives 7 rows, the
    /// last at 2.2.
    /// </summary>
    static Mesh Tower(float width, float height, uint paint)
    {
        var wall = Color.Hex(paint);
        return new ModelBuilder()
            .Box(width, height, width, wall).On(0, 0, 0)
            .Box(width * 0.55f, 1.6f, width * 0.55f, wall.Lighter(0.2f)).On(0, height, 0)
            .Rod(new(0, height, 0), new(0, height * 1.22f, 0), 0.12f, wall, 3)
            .Panel(width * 0.18f, 1.1f, wall.Lighter(0.6f)).At(-width * 0.28f, height - 1.6f, width / 2 + 0.05f)
            .Repeated(3, width * 0.28f).Repeated((int)(height / 2.2f), 0, -2.2f)
            .ToMesh();
    }
}
