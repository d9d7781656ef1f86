namespace Cellwatch.Tests.Engine;

/// <summary>An empty canvas of 1080 by 1920 over a picture of half that size.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Root = NewCanvas(sortOrder: 0);

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; }

    protected static Vector2 Middle => new(270, 480);

    public void Dispose() => Host.Dispose();

    protected static SceneObject NewCanvas(int sortOrder) =>
        new SceneObject("Canvas").With(new CanvasScaler()).With(new Canvas { SortOrder = sortOrder });

    /// <summary>The object's left, bottom, right and top in the picture.</summary>
    protected static (float, float, float, float) Edges(SceneObject target)
    {
        Canvases.Arrange();
        Box box = Canvases.Placements.ToArray().Single(placement => placement.Object == target).Bounds;
        return (MathF.Round(box.Min.X), MathF.Round(box.Min.Y), MathF.Round(box.Max.X), MathF.Round(box.Max.Y));
    }
}
