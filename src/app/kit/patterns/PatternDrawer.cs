namespace BDGameplay;

/// <summary>Shows each position movement of its object as a line between that movement's ends.</summary>
public sealed class PatternDrawer : LineDrawer
{
    protected override void OnFirstFrame()
    {
        foreach (PatternMovement movement in Object.Components.OfType<PatternMovement>())
        {
            if (movement.PatternType == PatternMovement.TYPE.POSITION)
                CreateLine()?.SetPositions(movement.Initial, movement.End);
        }
    }
}
