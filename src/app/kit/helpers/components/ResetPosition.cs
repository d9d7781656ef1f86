namespace BDGameplay;

/// <summary>Puts its object back where it began whenever it has strayed far enough, as for an endless belt.</summary>
public sealed class ResetPosition : Component
{
    public float distanceToReset = 5f;
    public Vector3 startPosition;

    protected override void OnFirstFrame() => startPosition = Transform.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(Transform.Position, startPosition) >= distanceToReset)
            Transform.Position = startPosition;
    }
}
