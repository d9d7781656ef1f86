/*
 * Expands the given names and photographs each model in a fresh studio from evenly spaced yaws,
 * gathering the pictures in one shared sheet that is saved at the end.
 */
namespace Cellwatch.Preview;

/// <summary>Models on a floor of one-metre squares, each framed from one or more sides.</summary>
static class ModelSheet
{
    const float FRONT_QUARTER = 205f;

    public static void Run(Options options)
    {
        List<string> names = Subjects.Expand(options.AllNames);
        // Up to three models get four sides each; more models, or a given yaw or viewpoint, mean
        // one side. Three models at four sides make 12 pictures, the most that keep the 440 pixel
        // default.
        int sides = options.Count("sides") ?? (names.Count > 3 || (options.Text("yaw") ?? options.Text("at")) is not null ? 1 : 4);
        (int width, int height) = (names.Count * sides) switch { 1 => options.Size(900, 900), <= 12 => options.Size(440, 440), _ => options.Size(300, 300) };
        var sheet = new Sheet(width, height, options.Count("columns") ?? (sides > 1 ? sides : names.Count > 12 ? 6 : 4));

        foreach (string name in names)
        {
            var studio = new Studio([name], options);
            Bounds bounds = studio.Bounds;
            studio.AddFloor(MathF.Min(bounds.Min.Y, 0f));
            for (int side = 0; side < sides; side++)
            {
                // Four sides from 205 give 205, 295, 385 and 475; the label wraps 385 to 25.
                float yaw = (options.Number("yaw") ?? FRONT_QUARTER) + 360f * side / sides;
                string label = side == 0 ? $"{name}  {studio.Triangles} tris"
                    : side == 1 ? $"{bounds.Size.X:0.##} x {bounds.Size.Y:0.##} x {bounds.Size.Z:0.##} m"
                    : $"yaw {yaw % 360f:0}";
                studio.LightFor(yaw);
                sheet.Capture(label, Framing.Around(bounds, yaw, pitch: 18f, (float)width / height, options));
            }
        }
        sheet.Save(options.Output);
    }
}
