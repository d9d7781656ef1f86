/// <summary>The latest play on one layer of an <see cref="AnimatorHelper"/>: requested, then active, then finished.</summary>
sealed class LayerData
{
    /// <summary>Requested, and not yet seen as the animator's current state.</summary>
    public AnimationHelperState? nextAnimationState;

    public AnimationHelperState? activeAnimationState;
    public Action? animationCompleteCallback;

    /// <summary>The normalised time last seen, from which the state resumes after a spell of being disabled.</summary>
    public float currentlClipTime;

    public float startTime;
    public bool animationStarted;
    public bool animationFinished;

    public void SetupNewActiveState()
    {
        (activeAnimationState, nextAnimationState) = (nextAnimationState, null);
        currentlClipTime = startTime;
        (animationStarted, animationFinished) = (true, false);
    }
}
