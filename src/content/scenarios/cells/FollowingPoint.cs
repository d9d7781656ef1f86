namespace Cellwatch.Content;

/// <summary>A point for the view to follow, chest high amid some runners. Unlike a child of theirs, it outlives an arrest.</summary>
/// <param name="lead">How far ahead of them it keeps, to make up for the view's lag.</param>
sealed class FollowingPoint(float lead, params Actor[] runners) : Component
{
    protected override void OnCreate() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Vector3 sum = Vector3.Zero;
        int count = 0;
        foreach (Actor runner in runners)
        {
            if (!runner.Object.IsAlive())
                continue;
            sum += runner.Transform.ToWorldPoint(new Vector3(0f, 1f, lead));
            count++;
        }
        if (count > 0)
            Transform.Position = sum / count;
    }
}
