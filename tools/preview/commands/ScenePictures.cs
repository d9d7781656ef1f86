/*
 * Stages the named things in a studio, then takes either one picture or a grid of turned views
 * from the same position, and saves the sheet.
 */
namespace Cellwatch.Preview;

/// <summary>Scenes, and whatever else is named with them, as the player would see them.</summary>
static class ScenePictures
{
    public static void Single(Options options)
    {
        (int width, int height) = options.Size(540, 960);
        Viewpoint view = Stage(options, width, height);
        var sheet = new Sheet(width, height, columns: 1);
        sheet.Capture(view: view);
        sheet.Save(options.Output);
    }

    public static void Panorama(Options options)
    {
        (int width, int height) = options.Size(306, 544);
        Viewpoint view = Stage(options, width, height);
        var sheet = new Sheet(width, height, columns: 5);
        // Without a given pitch this makes three rows of five, one row for each pitch, because the
        // five yaws match the five columns.
        foreach (float pitch in options.Number("pitch") is { } only ? [only] : new[] { 2f, 16f, 34f })
        {
            for (float yaw = -50f; yaw <= 50f; yaw += 25f)
                sheet.Capture($"yaw {yaw}, pitch {pitch}", view with { Rotation = Quaternion.Euler(pitch, yaw, 0) });
        }
        sheet.Save(options.Output);
    }

    static Viewpoint Stage(Options options, int width, int height)
    {
        var studio = new Studio(options.AllNames, options);
        // Set before the frame runs, so that the frame already works with the picture's size.
        Display.Size = new Vector2(width, height);
        studio.RunFor(HeadlessHost.FRAME);
        Console.WriteLine($"{studio.Triangles} triangles");
        // The rig's view serves when no main camera exists; the options override either.
        return Framing.Adjusted(Camera.Main is { } camera ? Viewpoint.Of(camera) : Framing.Rig, options);
    }
}
