namespace Cellwatch.Tests.Support;

/// <summary>What a person can read on the screen.</summary>
public static class HostSight
{
    const float FAINTEST = 0.1f;

    extension(HeadlessHost host)
    {
        /// <summary>The texts that are in the picture and not faded out, without their tags, back to front.</summary>
        public List<string> VisibleTexts() => [.. Texts().Select(text => text.Block.PlainText)];

        /// <summary>Whether any visible text contains these words.</summary>
        public bool Shows(string words) => host.VisibleTexts().Exists(text => text.Contains(words, StringComparison.Ordinal));

        /// <summary>The visible texts that do not fit their rectangles, each with its object's path.</summary>
        public List<string> ClippedTexts() =>
            [.. Texts().Where(text => text.Block.Overflows).Select(text => $"{text.Object}: {text.Value}")];
    }

    internal static IEnumerable<Placement> Visible()
    {
        Canvases.Arrange();
        return Canvases.Placements.ToArray()
            .Where(placement => placement.Alpha > FAINTEST && !placement.Bounds.Intersection(placement.Clip).IsEmpty);
    }

    static IEnumerable<Text> Texts() =>
        Visible().Select(placement => placement.Object.Get<Text>()).OfType<Text>()
            .Where(text => text is { IsLive: true, Color.A: > FAINTEST, Value: not "" });
}
