/*
 * Builds a sheet of 5 by 4 coloured squares and hangs it under a parent. After each frame it moves
 * to a point CLEARANCE from the hips towards the main camera, so the place given in Cover lasts
 * only until then. The running count in m_flickers then picks which way the sheet is mirrored.
 */
namespace Cellwatch.Content;

/// <summary>The flickering squares that keep the undressed runner decent, from whichever side he is seen.</summary>
sealed class Mosaic(Transform hips) : Component
{
    const int COLUMNS = 5, ROWS = 4;
    const float TILE = 0.135f;

    /// <summary>How far towards the camera the squares float, to clear a belly and a pair of running knees.</summary>
    const float CLEARANCE = 0.55f;

    const float FLICKERS_A_SECOND = 7f;

    float m_flickers;

    public static void Cover(SceneObject parent, Transform hips, Color skin) =>
        parent.Child("Mosaic").At(0f, 0.72f, 0.36f).Showing(Tiles(skin), new Material { IsLit = false, CastsShadow = false })
            .With(new Mosaic(hips)).With(new Pixelation());

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        m_flickers += Time.Delta * FLICKERS_A_SECOND;
        Vector3 center = hips.ToWorldPoint(new Vector3(0f, -0.02f, 0f));
        Transform.Position = Maths.MoveTowards(center, camera.Transform.Position, CLEARANCE);
        // Four mirrorings follow in turn, with x flipped on odd counts and y on the last two of
        // each four, so the pattern repeats every 4 / 7 = 0.57 s.
        Transform.LocalScale = new Vector3((int)m_flickers % 2 == 0 ? 1f : -1f, (int)m_flickers % 4 < 2 ? 1f : -1f, 1f);
    }

    static Mesh Tiles(Color skin)
    {
        Color[] shades = [skin, skin.Darker(0.14f), skin.Lighter(0.45f), Color.Lerp(skin, Palette.Red, 0.25f), skin.Darker(0.26f),
            Palette.Cream];
        var sculpt = new Sculpt();
        for (int i = 0; i < COLUMNS * ROWS; i++)
        {
            var corner = new Vector3(i % COLUMNS - COLUMNS / 2f, i / COLUMNS - ROWS / 2f, 0f) * TILE;
            sculpt.Of(Bone.Hips, shades[(i * 7 + i * i / 3) % shades.Length])
                .Decal(corner, (0f, 0f), (TILE, 0f), (TILE, TILE), (0f, TILE));
        }
        Mesh tiles = sculpt.ToMesh();
        // Leaves behind the bones that Sculpt works with, as the squares follow the hips through
        // OnAfterFrame instead.
        return new Mesh(tiles.Positions, tiles.Normals, tiles.Colors, tiles.Indices);
    }
}
