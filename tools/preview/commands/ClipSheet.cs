/*
 * Finds the animator states that the given patterns match and draws each as a row of evenly spaced
 * moments. Every state is played twice through Play, each time in a new Studio: the first pass
 * gathers bounds, from which one viewpoint is framed, and the second captures the pictures. Rows
 * are grouped into pages, and each page is saved to its own file.
 */
namespace Cellwatch.Preview;

/// <summary>A row of moments for each animator state of a model. Long lists go on to further files.</summary>
static class ClipSheet
{
    const int ROWS_A_PAGE = 8;

    public static void Run(Options options)
    {
        // Built only so that Studio.Animators has the model's animators to list.
        _ = new Studio([options.AllNames[0]], options);
        List<AnimatorState> all =
            [.. Studio.Animators.SelectMany(animator => animator.States.Where(state => animator.HasState(state.Name))).DistinctBy(state => state.Name)];
        // Rows follow the order of the patterns, and a state that two patterns match gets two
        // rows.
        List<AnimatorState> states =
            [.. options.Names.Skip(1).DefaultIfEmpty("*").SelectMany(pattern => all.Where(state => Subjects.Matches(pattern, state.Name)))];
        if (states.Count == 0)
            throw new UsageException($"There is no such state among: {string.Join(", ", all.Select(state => state.Name))}");

        int frames = options.Count("frames") ?? 8;
        (int width, int height) = options.Size(220, 240);
        var sheet = new Sheet(width, height, options.Count("columns") ?? frames);
        foreach ((int page, AnimatorState[] rows) in states.Chunk(ROWS_A_PAGE).Index())
        {
            foreach (AnimatorState state in rows)
            {
                // Played twice: first to learn how much room the whole clip needs.
                List<Vector3> reach = [];
                Play(state, frames, options, (studio, _) => reach.AddRange(studio.Bounds.Min, studio.Bounds.Max));
                // One view for the whole row, so that movement in the pictures is the model's and
                // not the camera's.
                Viewpoint view = Framing.Around(Bounds.Around([.. reach]), Yaw(options), pitch: 14f, (float)width / height, options);
                Play(state, frames, options, (_, time) => sheet.Capture(time == 0f ? state.Name : $"{time:0.00} s", view));
                sheet.NewRow();
            }
            // The first page keeps the requested name; "walk.png" goes on as "walk-2.png".
            sheet.Save(page == 0 ? options.Output : $"{Path.ChangeExtension(options.Output, null)}-{page + 1}.png");
        }
    }

    static float Yaw(Options options) => options.Number("yaw") ?? 215f;

    static void Play(AnimatorState state, int frames, Options options, Action<Studio, float> visit)
    {
        var studio = new Studio([options.AllNames[0]], options);
        studio.AddFloor();
        studio.LightFor(Yaw(options));
        studio.Play(state.Name);
        // A loop ends where it began; any other clip is followed to just before its exit.
        float interval = state.Clip.Length * 0.995f / (state.Clip.IsLooping ? frames : Math.Max(frames - 1, 1));
        // For a clip of 1 second and 8 frames, a loop is seen every 0.124 s up to 0.87 s, and any
        // other clip every 0.142 s up to 0.995 s. Visiting before running makes the first moment
        // time 0.
        for (int frame = 0; frame < frames; frame++)
        {
            visit(studio, frame * interval);
            studio.RunFor(interval);
        }
    }
}
