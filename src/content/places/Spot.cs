namespace Cellwatch.Content;

/// <summary>A point of a place, and the way that whoever stands there faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    /// <summary>On the ground, at a heading and a distance from the foot of the watch post, facing it.</summary>
    public static Spot Seen(float heading, float distance) =>
        new(Quaternion.Euler(0, heading, 0) * Vector3.Forward * distance, heading + 180f);

    /// <summary>A point given from here: x to this spot's right, z ahead of it.</summary>
    public Vector3 Point(float x, float y, float z) => Point(new Vector3(x, y, z));

    public Vector3 Point(Vector3 local) => Position + Quaternion.Euler(0, Yaw, 0) * local;

    /// <summary>The reverse of <see cref="Point(Vector3)"/>: where a point is for somebody who stands here.</summary>
    public Vector3 Local(Vector3 point) => Quaternion.Euler(0, -Yaw, 0) * (point - Position);

    public Spot Moved(float x, float y, float z) => this with { Position = Point(x, y, z) };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };
}

/// <summary>An oval on the floor with nothing in a runner's way.</summary>
public readonly record struct RunningLoop(Spot Center, float HalfWidth, float HalfDepth)
{
    /// <summary>The point after a share of a lap, which starts nearest to the watch post and sets off to the player's left.</summary>
    public Vector3 Point(float lap) => Center.Point(float.SinPi(lap * 2f) * HalfWidth, 0f, float.CosPi(lap * 2f) * HalfDepth);

    public Vector3[] Points(int count)
    {
        RunningLoop loop = this;
        return [.. Enumerable.Range(0, count).Select(i => loop.Point((float)i / count))];
    }
}
