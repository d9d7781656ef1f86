/// <summary>Handlers for buttons and clip events that start an animator's default clip.</summary>
public sealed class AnimationHelperExample : Component
{
    /// <summary>Lets the clip go on when it is already under way.</summary>
    public void Play(Animator animation)
    {
        StateInfo current = animation.Current();
        bool isUnderWay = current.State is { } state && state == animation.States.First()
            && (state.Clip.IsLooping || current.NormalizedTime < 1f);
        if (isUnderWay)
            animation.IsEnabled = true;
        else
            RewindThenPlay(animation);
    }

    public void RewindThenPlay(Animator animation)
    {
        animation.IsEnabled = true;
        if (animation.States.FirstOrDefault() is { } state)
            animation.Play(state.Name);
    }
}
