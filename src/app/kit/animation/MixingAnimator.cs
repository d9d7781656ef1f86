/// <summary>Swings the second key of a shape mix to and fro, so that the mixed shape breathes.</summary>
public sealed class MixingAnimator : Component
{
    /// <summary>Its curve needs at least two keys.</summary>
    internal ShapeMix VariableMixShapes = null!;

    protected override void OnFrame()
    {
        VariableMixShapes.Curve.SetValue(1, MathF.Sin(Time.Elapsed));
        VariableMixShapes.MarkStale();
    }
}
