namespace Cellwatch.Engine;

/// <summary>A control point of a <see cref="SplinePath"/>, in the path's own space.</summary>
public sealed class PathPoint(Vector3 position)
{
    public PathPoint(float x, float y, float z) : this(new Vector3(x, y, z)) { }

    public Vector3 Position { get; } = position;

    /// <summary>
    /// The Bezier handle towards the previous point, as an offset. Unset, the path curves smoothly through; zero makes a corner.
    /// </summary>
    public Vector3? HandleIn { get; init; }

    public Vector3? HandleOut { get; init; }
}
